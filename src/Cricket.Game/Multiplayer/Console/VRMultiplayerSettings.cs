/*
 * Steers the room screen from the lobby to the console. Joining the lobby shows the room choice,
 * and the headset's arrival creates the communication object over which either side can start the
 * match. The start button and the headset's message both end in LoadVRGamePlay, which covers the
 * screen and loads the scene. If the headset leaves, the match is left too and the next visit to
 * the lobby says why.
 */
namespace Cricket.Game.Multiplayer;

/// <summary>Brings this phone and a headset into one room, and then loads the bowling console.</summary>
public sealed class VRMultiplayerSettings(VRRoomsView view) : RoomCodeScreen<VRMultiplayerSettings, VRRoomsView>(view)
{
    const float LoadDelay = 0.1f;

    /// <summary>The first page is to say so when it comes back.</summary>
    bool headsetLeft;

    static QV_NetworkController Network => QV_NetworkController.Instance;

    public void RefreshRoomList()
    {
        View.Rooms.Fill(Network.roomRecordDigitalNamesList, (row, code) => row.titleText.Text = code);
        View.NoRooms.SetActive(Network.roomRecordDigitalNamesList.Count == 0);
    }

    public override void OnJoinedLobby()
    {
        // The flag is used once and then cleared, so a later return to the lobby shows no stale
        // error.
        ShowRoomSelectScreen(ShowErrorMessage: headsetLeft);
        headsetLeft = false;
    }

    public override void OnAloneInRoom()
    {
        base.OnAloneInRoom();
        View.waitingForOppTextObj.SetActive(true);
    }

    /// <summary>A headset brings no eleven.</summary>
    public override void OnOpponentPresent(RoomPlayer opponent)
    {
        ShowStartMatchScreenWithOpponent(team: null);
        View.waitingForOppTextObj.SetActive(false);
        // Created as soon as the headset is present, because StartMatch needs the link and does
        // nothing without it.
        Network.InstantiateCommunicationPrefab();
    }

    public override void OnOpponentLeft()
    {
        // Set before leaving, since OnJoinedLobby reads it on the way back.
        headsetLeft = true;
        LeaveMatch();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        View.Create.Clicked += CreateMatch;
        View.Info.Clicked += ShowInfoScreen;
        // A click on a row just copies its code into the input field; it does not join.
        View.Rooms.RowClicked += row => View.roomIdInputField.Text = row.titleText.Text;
        View.Share.Clicked += OnShareButtonClick;
        View.startMatchButton.Clicked += StartMatch;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Network.FillTeamData(myTeam);
        CricketCommunicationsManager.OnMatchStarted += LoadVRGamePlay;
    }

    /// <summary>
    /// Undoes the subscription of OnEnable. The event is static, so without this a disabled screen
    /// would still load the console when a match starts.
    /// </summary>
    protected override void OnDisable() => CricketCommunicationsManager.OnMatchStarted -= LoadVRGamePlay;

    protected override void Update() => View.Info.SetActive(View.roomSelectScreen.ActiveSelf);

    protected override void JoinLobby() => QV_NetworkController.JoinVRLobby();

    protected override void JoinRoom(string code) => Network.JoinRoomVRMulti(code);

    void ShowInfoScreen() => View.ShowOnly(View.infoScreen);

    void CreateMatch()
    {
        QV_NetworkController.CreateVRMatchRoom();
        ShowRoomLoadingScreen("Creating Match ...");
    }

    void OnShareButtonClick() => ShareSheet.Share("Multiplayer Match ID : " + room_Name);

    void StartMatch()
    {
        if (Network.GetCricketCommScript() is not { } link)
            return;
        link.TriggerMatchStarted();
        // The message goes to the other side alone, so this side has to start its own load.
        LoadVRGamePlay();
    }

    void LoadVRGamePlay()
    {
        QV_NetworkController.HoldMessages();
        View.loadingScreen.Show(0);
        // The short wait lets the loading cover appear before the scene starts to load.
        After(LoadDelay, LoadSceneAsync);
    }

    void LoadSceneAsync() => Run(View.loadingScreen.Follow(Stage.LoadInBackground(SceneNames.Console)));
}
