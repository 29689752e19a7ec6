using Cricket.Protocol;

namespace Cricket.Game.Multiplayer;

/// <summary>
/// Keeps two phones' matches in step. Each runs the whole match; the side that decides a thing sends it, and the
/// other plays it through the same entry points as its own input.
/// </summary>
public sealed partial class MatchSynchronizer(NetworkObject view) : Singleton<MatchSynchronizer>
{
    public const string Template = "MatchSynchronizer";
    public const string GameLoaded = "GameLoaded";

    /// <summary>The other phone's openers or opening bowler for this innings have arrived.</summary>
    public bool opponentInningStartSelectionComplete;

    /// <summary>After a wicket on an over's last ball: the other phone's bowler has arrived and is yet to be applied.</summary>
    public bool mp_NewBowlerSelectionOnOutCalled;

    /// <summary>After a wicket on an over's last ball: the other phone's batsman has arrived and is yet to be applied.</summary>
    public bool mp_NewBatsmanSelectionOnOverEndCalled;

    bool allPlayersJoined;

    bool IsFromFirstPlayer => view.Sender == RoomService.FirstPlayer;

    /// <summary>For the room's first player; the other phone's copy comes through the room.</summary>
    public static void CreateForRoom() => RoomService.Instantiate(Template, ownedByRoom: true);

    public static NetworkObject CreateFromTemplate()
    {
        var view = new SceneObject(Template).Add(new NetworkObject());

        // An object of the room can be announced at any time, but it has a match to speak to only in the match scene.
        if (SceneNames.InGameplay && Current is null)
            view.Object.Add(new MatchSynchronizer(view));
        return view;
    }

    protected override void OnCreate()
    {
        ReceiveMatchFlow();
        ReceiveDeliveries();
        ReceiveFielding();
        ReceiveStateChecks();
    }

    protected override void OnStart()
    {
        WatchDeadBalls();
        JoinSceneCall();
    }

    protected override void OnDestroy() => StopWatching();

    protected override void Update()
    {
        if (allPlayersJoined || !CheckAllPlayerLoadedLevel())
            return;
        allPlayersJoined = true;
        Screens.EnableMultiplayerMenus();
    }

    static void JoinSceneCall()
    {
        RoomService.SetProperties(new Dictionary<string, object> { [GameLoaded] = true });
        QV_NetworkController.ResumeMessages();
    }

    static bool CheckAllPlayerLoadedLevel() =>
        RoomService.Players.Count > 1 && RoomService.Players.All(player => player[GameLoaded] is true);

    void Send(RemoteCall call) => view.Call(call, RelayTarget.OthersBuffered);

    void Send<T>(RemoteCall<T> call, T a) => view.Call(call, RelayTarget.OthersBuffered, a);

    void Send<T1, T2>(RemoteCall<T1, T2> call, T1 a, T2 b) => view.Call(call, RelayTarget.OthersBuffered, a, b);

    void Send<T1, T2, T3>(RemoteCall<T1, T2, T3> call, T1 a, T2 b, T3 c) =>
        view.Call(call, RelayTarget.OthersBuffered, a, b, c);

    void Send<T1, T2, T3, T4>(RemoteCall<T1, T2, T3, T4> call, T1 a, T2 b, T3 c, T4 d) =>
        view.Call(call, RelayTarget.OthersBuffered, a, b, c, d);
}
