using Cricket.Protocol;

namespace Cricket.Game.Multiplayer;

/// <summary>
/// The messages between the bowling console and a headset's batting application. Either side can send any of them,
/// each through an object of its own; whichever copy receives one raises the same static event.
/// </summary>
public sealed class CricketCommunicationsManager(NetworkObject view) : Component
{
    public const string Template = "CricketCommunications";

    public enum BatsmanHandedness
    {
        RightHanded,
        LeftHanded,
    }

    public enum BowlerStance
    {
        RightHanded,
        LeftHanded,
    }

    public enum BowlerType
    {
        MediumFast,
        Fast,
        LegSpin,
        OffSpin,
    }

    public enum BowlingSide
    {
        OverTheWicket,
        AroundTheWicket,
    }

    public enum OutType
    {
        Bowled,
        CatchOut,
        Stumped,
    }

    public enum MatchOverType
    {
        AllOut,
        OversFinished,
        Cancelled,
    }

    public static event Action? OnMatchStarted;
    public static event Action? OnReadyToExchangeData;
    public static event Action? OnSendingDataOnRequest;
    public static event Action<int>? OnOversSettingReceived;
    public static event Action<string>? OnStreamURLReceived;
    public static event Action<BatsmanHandedness>? OnBatsmanHandednessReceived;
    public static event Action<BowlerStance>? OnBowlingStanceReceived;
    public static event Action<BowlerType>? OnBowlerTypeReceived;
    public static event Action<BowlingSide>? OnBowlingSideReceived;
    public static event Action<float, float, float, float, float>? OnBowlingDataReceived;
    public static event Action<int, int>? OnRunsDataReceived;
    public static event Action<OutType, int>? OnOutDataReceived;
    public static event Action? OnWideBall;
    public static event Action? OnNoBall;
    public static event Action? OnFreeHit;
    public static event Action<int, int>? OnOversDataReceived;
    public static event Action? OnNextBall;
    public static event Action<MatchOverType>? OnMatchEnd;

    public static NetworkObject CreateFromTemplate()
    {
        var view = new SceneObject(Template).Add(new NetworkObject());
        view.Object.Add(new CricketCommunicationsManager(view));
        return view;
    }

    public void TriggerMatchStarted() => Send("MatchStarted");

    public void TriggerReadyToExchangeData() => Send("ReadyToExchangeData");

    public void RequestMatchStartData() => Send("SendingMatchStartDataOnRequest");

    public void SendOversSettings(int overs) => Send("ReceiveOversSettings", overs);

    public void SendStreamURL(string url) => Send("RecieveStreamURL", url);

    public void SendBatsmanHandedness(BatsmanHandedness hand) => Send("ReceiveBatsmanHandednessData", hand);

    public void SendBowlerStance(BowlerStance stance) => Send("ReceiveBowlerStance", stance);

    public void SendBowlerType(BowlerType type) => Send("ReceiveBowlerType", type);

    public void SendBowlingSide(BowlingSide side) => Send("ReceiveBowlingSide", side);

    public void SendBowlingData(float positionX, float positionZ, float speed, float swing, float spin) =>
        Send("ReceiveBowlingData", positionX, positionZ, speed, swing, spin);

    public void SendRunsData(int runsTaken, int totalRuns) => Send("ReceiveRunsData", runsTaken, totalRuns);

    public void SendOutData(OutType outType, int totalOuts) => Send("ReceiveOutData", outType, totalOuts);

    public void TriggerWideBall() => Send("WideBall");

    public void TriggerNoBall() => Send("NoBall");

    public void TriggerFreeHit() => Send("FreeHit");

    public void SendOversData(int overPassed, int ballsPlayedInOver) =>
        Send("ReceiveOversData", overPassed, ballsPlayedInOver);

    public void TriggerNextBall() => Send("NextBall");

    public void TriggerMatchEnd(MatchOverType reason) => Send("MatchEnd", reason);

    protected override void OnCreate()
    {
        view.On("MatchStarted", () => OnMatchStarted?.Invoke());
        view.On("ReadyToExchangeData", () => OnReadyToExchangeData?.Invoke());
        view.On("SendingMatchStartDataOnRequest", () => OnSendingDataOnRequest?.Invoke());
        view.On("ReceiveOversSettings", (int overs) => OnOversSettingReceived?.Invoke(overs));
        view.On("RecieveStreamURL", (string url) => OnStreamURLReceived?.Invoke(url));
        view.On(
            "ReceiveBatsmanHandednessData",
            (int hand) => OnBatsmanHandednessReceived?.Invoke((BatsmanHandedness)hand)
        );
        view.On("ReceiveBowlerStance", (int stance) => OnBowlingStanceReceived?.Invoke((BowlerStance)stance));
        view.On("ReceiveBowlerType", (int type) => OnBowlerTypeReceived?.Invoke((BowlerType)type));
        view.On("ReceiveBowlingSide", (int side) => OnBowlingSideReceived?.Invoke((BowlingSide)side));
        view.OnValues(
            "ReceiveBowlingData",
            values =>
            {
                if (values is [float positionX, float positionZ, float speed, float swing, float spin])
                    OnBowlingDataReceived?.Invoke(positionX, positionZ, speed, swing, spin);
            }
        );
        view.On("ReceiveRunsData", (int runsTaken, int totalRuns) => OnRunsDataReceived?.Invoke(runsTaken, totalRuns));
        view.On(
            "ReceiveOutData",
            (int outType, int totalOuts) => OnOutDataReceived?.Invoke((OutType)outType, totalOuts)
        );
        view.On("WideBall", () => OnWideBall?.Invoke());
        view.On("NoBall", () => OnNoBall?.Invoke());
        view.On("FreeHit", () => OnFreeHit?.Invoke());
        view.On(
            "ReceiveOversData",
            (int overPassed, int ballsPlayedInOver) => OnOversDataReceived?.Invoke(overPassed, ballsPlayedInOver)
        );
        view.On("NextBall", () => OnNextBall?.Invoke());
        view.On("MatchEnd", (int reason) => OnMatchEnd?.Invoke((MatchOverType)reason));
    }

    void Send(string name, params object[] values) => view.Call(name, RelayTarget.Others, values);
}
