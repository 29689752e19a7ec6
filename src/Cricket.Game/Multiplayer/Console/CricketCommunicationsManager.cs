/*
 * Carries typed messages between the console and the headset over one network object. A sending
 * method calls the matching ConsoleCalls entry on the other side, and there the handler registered
 * in OnCreate raises a static event. Listeners therefore need no reference to the object, but a
 * static event keeps them alive until they unsubscribe. A message that arrives while nobody
 * listens is dropped, not kept for later, so subscribe before the other side may send.
 */
using Cricket.Protocol;

namespace Cricket.Game.Multiplayer;

/// <summary>
/// The messages between the bowling console and a headset's batting application, as <see cref="ConsoleCalls"/>
/// declares them. Either side can send any of them, each through an object of its own; whichever copy receives one
/// raises the same static event.
/// </summary>
public sealed class CricketCommunicationsManager(NetworkObject view) : Component
{
    public const string Template = "CricketCommunications";

    /// <summary>
    /// These values travel as whole numbers, so their order is part of the protocol: inserting or
    /// reordering a member changes what the headset reads.
    /// </summary>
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

    /// <summary>
    /// Travels by number: MediumFast is 0, Fast 1, LegSpin 2 and OffSpin 3. It is a coarser set
    /// than QV_PlayerBowlingData.BowlerType, from which ConsoleDelivery.KindOf maps.
    /// </summary>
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

    /// <summary>
    /// The headset reports this by number along with the total of outs, so the order must stay as
    /// it is on both sides.
    /// </summary>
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

    /// <summary>
    /// The events are raised on the receiving side. A sender hears nothing of its own message and
    /// must act for itself, as VRMultiplayerSettings.StartMatch does.
    /// </summary>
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

    /// <summary>
    /// The network object is added first because the manager takes it in its constructor and
    /// registers its handlers on it. The caller gets the network object back and can reach the
    /// manager through the scene object that holds both.
    /// </summary>
    public static NetworkObject CreateFromTemplate()
    {
        var view = new SceneObject(Template).Add(new NetworkObject());
        view.Object.Add(new CricketCommunicationsManager(view));
        return view;
    }

    public void TriggerMatchStarted() => Send(ConsoleCalls.MatchStarted);

    public void TriggerReadyToExchangeData() => Send(ConsoleCalls.ReadyToExchangeData);

    /// <summary>
    /// Asks the other side for its opening data: it arrives there as OnSendingDataOnRequest, and
    /// the answer comes back in separate messages.
    /// </summary>
    public void RequestMatchStartData() => Send(ConsoleCalls.SendingMatchStartDataOnRequest);

    public void SendOversSettings(int overs) => view.Call(ConsoleCalls.ReceiveOversSettings, RelayTarget.Others, overs);

    public void SendStreamURL(string url) => view.Call(ConsoleCalls.RecieveStreamURL, RelayTarget.Others, url);

    public void SendBatsmanHandedness(BatsmanHandedness hand) =>
        view.Call(ConsoleCalls.ReceiveBatsmanHandednessData, RelayTarget.Others, hand);

    public void SendBowlerStance(BowlerStance stance) =>
        view.Call(ConsoleCalls.ReceiveBowlerStance, RelayTarget.Others, stance);

    public void SendBowlerType(BowlerType type) => view.Call(ConsoleCalls.ReceiveBowlerType, RelayTarget.Others, type);

    public void SendBowlingSide(BowlingSide side) =>
        view.Call(ConsoleCalls.ReceiveBowlingSide, RelayTarget.Others, side);

    /// <summary>
    /// Five values of one type, so a swapped pair would still compile and be accepted; keep the
    /// order of the declaration. The console passes the pitching point from
    /// BallPointerManager.LockPointerPosition, where the untouched marker at (0, 5.6) gives 0.5
    /// across and 0.9 along, and a speed already scaled by the power bar.
    /// </summary>
    public void SendBowlingData(float positionX, float positionZ, float speed, float swing, float spin) =>
        view.Call(ConsoleCalls.ReceiveBowlingData, RelayTarget.Others, positionX, positionZ, speed, swing, spin);

    /// <summary>
    /// The runs of this ball come first and the running total second; both are whole numbers, so
    /// nothing but the order tells them apart.
    /// </summary>
    public void SendRunsData(int runsTaken, int totalRuns) =>
        view.Call(ConsoleCalls.ReceiveRunsData, RelayTarget.Others, runsTaken, totalRuns);

    public void SendOutData(OutType outType, int totalOuts) =>
        view.Call(ConsoleCalls.ReceiveOutData, RelayTarget.Others, outType, totalOuts);

    public void TriggerWideBall() => Send(ConsoleCalls.WideBall);

    public void TriggerNoBall() => Send(ConsoleCalls.NoBall);

    public void TriggerFreeHit() => Send(ConsoleCalls.FreeHit);

    /// <summary>
    /// Two whole numbers again: the overs passed, then the balls played in the current over.
    /// </summary>
    public void SendOversData(int overPassed, int ballsPlayedInOver) =>
        view.Call(ConsoleCalls.ReceiveOversData, RelayTarget.Others, overPassed, ballsPlayedInOver);

    public void TriggerNextBall() => Send(ConsoleCalls.NextBall);

    public void TriggerMatchEnd(MatchOverType reason) => view.Call(ConsoleCalls.MatchEnd, RelayTarget.Others, reason);

    /// <summary>
    /// Each handler is a lambda that looks up its event when the message arrives, so listeners who
    /// subscribe after this call are still heard. Passing the event's delegate itself would fix the
    /// listeners at this moment. The null-conditional call covers an event without listeners. A new
    /// message needs a declaration in ConsoleCalls, an event, a sending method and a registration
    /// here.
    /// </summary>
    protected override void OnCreate()
    {
        view.On(ConsoleCalls.MatchStarted, () => OnMatchStarted?.Invoke());
        view.On(ConsoleCalls.ReadyToExchangeData, () => OnReadyToExchangeData?.Invoke());
        view.On(ConsoleCalls.SendingMatchStartDataOnRequest, () => OnSendingDataOnRequest?.Invoke());
        view.On(ConsoleCalls.ReceiveOversSettings, overs => OnOversSettingReceived?.Invoke(overs));
        view.On(ConsoleCalls.RecieveStreamURL, url => OnStreamURLReceived?.Invoke(url));
        view.On(ConsoleCalls.ReceiveBatsmanHandednessData, hand => OnBatsmanHandednessReceived?.Invoke(hand));
        view.On(ConsoleCalls.ReceiveBowlerStance, stance => OnBowlingStanceReceived?.Invoke(stance));
        view.On(ConsoleCalls.ReceiveBowlerType, type => OnBowlerTypeReceived?.Invoke(type));
        view.On(ConsoleCalls.ReceiveBowlingSide, side => OnBowlingSideReceived?.Invoke(side));
        view.On(
            ConsoleCalls.ReceiveBowlingData,
            (positionX, positionZ, speed, swing, spin) =>
                OnBowlingDataReceived?.Invoke(positionX, positionZ, speed, swing, spin)
        );
        view.On(
            ConsoleCalls.ReceiveRunsData,
            (runsTaken, totalRuns) => OnRunsDataReceived?.Invoke(runsTaken, totalRuns)
        );
        view.On(ConsoleCalls.ReceiveOutData, (outType, totalOuts) => OnOutDataReceived?.Invoke(outType, totalOuts));
        view.On(ConsoleCalls.WideBall, () => OnWideBall?.Invoke());
        view.On(ConsoleCalls.NoBall, () => OnNoBall?.Invoke());
        view.On(ConsoleCalls.FreeHit, () => OnFreeHit?.Invoke());
        view.On(
            ConsoleCalls.ReceiveOversData,
            (overPassed, ballsPlayedInOver) => OnOversDataReceived?.Invoke(overPassed, ballsPlayedInOver)
        );
        view.On(ConsoleCalls.NextBall, () => OnNextBall?.Invoke());
        view.On(ConsoleCalls.MatchEnd, reason => OnMatchEnd?.Invoke(reason));
    }

    /// <summary>
    /// Serves the messages that carry no value; those with values call the network object directly,
    /// since their RemoteCall has type arguments.
    /// </summary>
    void Send(RemoteCall call) => view.Call(call, RelayTarget.Others);
}
