using static Cricket.Game.Multiplayer.CricketCommunicationsManager;

namespace Cricket.Game.Multiplayer;

/// <summary>
/// Every message between the bowling console and the headset's batting application, with the kinds of its values,
/// spelt as the headset spells them. Both sides name a message from here, and either refuses one that is not declared
/// here or that carries other kinds of value. An enumeration travels as its whole number.
/// </summary>
public static class ConsoleCalls
{
    // The match's start.
    public static readonly RemoteCall MatchStarted = new("MatchStarted");
    public static readonly RemoteCall ReadyToExchangeData = new("ReadyToExchangeData");
    public static readonly RemoteCall SendingMatchStartDataOnRequest = new("SendingMatchStartDataOnRequest");
    public static readonly RemoteCall<int> ReceiveOversSettings = new("ReceiveOversSettings");
    public static readonly RemoteCall<string> RecieveStreamURL = new("RecieveStreamURL");

    // The batsman, the bowler and each delivery.
    public static readonly RemoteCall<BatsmanHandedness> ReceiveBatsmanHandednessData = new(
        "ReceiveBatsmanHandednessData"
    );
    public static readonly RemoteCall<BowlerStance> ReceiveBowlerStance = new("ReceiveBowlerStance");
    public static readonly RemoteCall<BowlerType> ReceiveBowlerType = new("ReceiveBowlerType");
    public static readonly RemoteCall<BowlingSide> ReceiveBowlingSide = new("ReceiveBowlingSide");

    /// <summary>The pitching point across and along the pitch, the pace, the swing and the spin.</summary>
    public static readonly RemoteCall<float, float, float, float, float> ReceiveBowlingData = new("ReceiveBowlingData");

    // What the headset reports.
    public static readonly RemoteCall<int, int> ReceiveRunsData = new("ReceiveRunsData");
    public static readonly RemoteCall<OutType, int> ReceiveOutData = new("ReceiveOutData");
    public static readonly RemoteCall WideBall = new("WideBall");
    public static readonly RemoteCall NoBall = new("NoBall");
    public static readonly RemoteCall FreeHit = new("FreeHit");
    public static readonly RemoteCall<int, int> ReceiveOversData = new("ReceiveOversData");
    public static readonly RemoteCall NextBall = new("NextBall");
    public static readonly RemoteCall<MatchOverType> MatchEnd = new("MatchEnd");
}
