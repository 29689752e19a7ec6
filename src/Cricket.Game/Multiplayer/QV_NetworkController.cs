using Cricket.Protocol;

namespace Cricket.Game.Multiplayer;

/// <summary>
/// The game's one link to the room service. It joins the lobbies and rooms, hands each event to the screen that owns
/// the current flow, and says which side this phone plays in a two-phone match.
/// </summary>
public sealed partial class QV_NetworkController : Singleton<QV_NetworkController>
{
    public const int CodeLength = 7;

    const string gameVersion = "1.1";
    const string QuickLobby = RoomChannel.QuickLobby;
    const string LeagueQuickLobby = RoomChannel.LeagueQuickLobby;
    const string ChallengeLobby = RoomChannel.ChallengeLobby;
    const string VirtualRealityLobby = RoomChannel.VirtualRealityLobby;
    const int PlayersInRoom = 2;

    /// <summary>The eighth character of a virtual-reality room's name tells who made it: a headset or a phone.</summary>
    static readonly string vrParityString = $"{RoomChannel.HeadsetRoomLetter}";
    const string mobParityString = "M";

    /// <summary>Whether joining a quick-match lobby goes on to a random room.</summary>
    static bool allowRandomJoin;

    /// <summary>The match being set up or played is between two phones.</summary>
    public bool isMultiplayerMatch;

    /// <summary>The running two-phone match has lost its other side, or its connection.</summary>
    public bool isInternetDisconnected;

    public static new QV_NetworkController Instance => Current ?? Stage.CreateKept(new QV_NetworkController());

    public static bool IsConnected => RoomService.IsConnected;

    /// <summary>The player's eleven in role order.</summary>
    public List<QV_Player> my_team { get; private set; } = [];

    /// <summary>The codes of the headsets' rooms that can be joined.</summary>
    public List<string> roomRecordDigitalNamesList { get; } = [];

    CricketCommunicationsManager? cricketCommunicationScript;

    static bool isChallengeFriend => RoomService.LobbyName == ChallengeLobby;

    static bool isVRMultiMode => RoomService.LobbyName == VirtualRealityLobby;

    /// <summary>The menu's multiplayer buttons stay covered until the service is ready.</summary>
    public static void Connect()
    {
        RoomService.Listener = Instance;
        if (RoomService.IsConnected)
        {
            GameMenuManager.Current?.EnableAllMultiplayerButtons();
            return;
        }
        GameMenuManager.Current?.DisableAllMultiplayerButtons();
        RoomService.Connect(ServiceAddresses.Rooms, gameVersion);
    }

    public static void DisconnectRoomService() => RoomService.Disconnect();

    public static void JoinOrCreateQuickMatch() => JoinLobby(QuickLobby, thenRandomRoom: true);

    public static void JoinOrCreateLeagueQuickMatch() => JoinLobby(LeagueQuickLobby, thenRandomRoom: true);

    public static void JoinChallengeLobby() => JoinLobby(ChallengeLobby, thenRandomRoom: false);

    public static void JoinVRLobby() => JoinLobby(VirtualRealityLobby, thenRandomRoom: false);

    public static void CreateChallengeMatchRoom() => RoomService.CreateRoom(DrawCode(), PlayersInRoom);

    public static void JoinRoomChallange(string roomID) => RoomService.JoinRoom(roomID);

    public static void CreateVRMatchRoom() => RoomService.CreateRoom(DrawCode() + mobParityString, PlayersInRoom);

    /// <summary>Closes the room behind this phone and leaves it, and gives up any room that is still being sought.</summary>
    public static void LeaveRoom()
    {
        allowRandomJoin = false;
        RoomService.SetRoomOpen(false);
        RoomService.LeaveRoom();
        ResumeMessages();
    }

    /// <summary>Holds incoming messages while a scene loads, until their receivers exist.</summary>
    public static void HoldMessages() => RoomService.IsPaused = true;

    public static void ResumeMessages() => RoomService.IsPaused = false;

    /// <summary>Publishes a set-up screen's table; the match scene has not loaded yet.</summary>
    public static void SetPlayerCustomProperties(Dictionary<string, object> table)
    {
        table[MatchSynchronizer.GameLoaded] = false;
        RoomService.SetProperties(table);
    }

    public void JoinRoomVRMulti(string code) =>
        RoomService.JoinRoom(roomRecordDigitalNamesList.Remove(code) ? code + vrParityString : code);

    public void FillTeamData(IEnumerable<QV_Player> myTopEleven) => my_team = Lineup.SortPlayersList(myTopEleven);

    public void InstantiateCommunicationPrefab() =>
        cricketCommunicationScript = RoomService
            .Instantiate(CricketCommunicationsManager.Template, ownedByRoom: false)
            .Object.Get<CricketCommunicationsManager>();

    public CricketCommunicationsManager? GetCricketCommScript() =>
        cricketCommunicationScript is { IsDestroyed: false } ? cricketCommunicationScript : null;

    public bool IsMaster() => RoomService.IsFirstPlayer;

    public bool IsMultiplayerAndBatting() => isMultiplayerMatch && MatchController.Instance.UserBats;

    public bool IsMultiplayerAndBowling() => isMultiplayerMatch && MatchController.Instance.UserBowls;

    protected override void OnCreate()
    {
        RoomService.RegisterTemplate(MatchSynchronizer.Template, MatchSynchronizer.CreateFromTemplate);
        RoomService.RegisterTemplate(
            CricketCommunicationsManager.Template,
            CricketCommunicationsManager.CreateFromTemplate
        );
    }

    static void JoinLobby(string name, bool thenRandomRoom)
    {
        allowRandomJoin = thenRandomRoom;
        RoomService.JoinLobby(name);
    }

    static string DrawCode() => Rng.Range(1_000_000, 9_999_999).ToString();
}
