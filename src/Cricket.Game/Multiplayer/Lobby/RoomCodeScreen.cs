/*
 * Drives the pages on which a phone makes a room or joins one by code. OnEnable publishes the
 * squad, shows the loading page and calls JoinLobby; the ILobbyScreen callbacks then choose the
 * next page through RoomCodeView.ShowOnly. Derived screens supply JoinLobby, JoinRoom(string) and
 * what happens when an opponent is present or leaves. GoBack reads which page is active, so the
 * visible page is also the screen's state.
 */
namespace Cricket.Game.Multiplayer;

/// <summary>Where this phone stands in a room that has yet to start.</summary>
public enum RoomStanding
{
    HostAlone,
    Guest,
    HostWithOpponent,
    HostDeserted,
}

/// <summary>What challenging a friend and bowling to a headset share: making a room, or joining one by its code.</summary>
public abstract class RoomCodeScreen<TSelf, TView>(TView view) : Singleton<TSelf>, ILobbyScreen
    where TSelf : RoomCodeScreen<TSelf, TView>
    where TView : RoomCodeView
{
    /// <summary>
    /// What has been typed, kept by SetRoomID; room_Name is instead read from the room the phone is
    /// in.
    /// </summary>
    string roomIDName = "";

    protected static GameMenuManager Menu => GameMenuManager.Instance;

    protected TView View => view;

    protected List<QV_Player> myTeam { get; private set; } = [];

    /// <summary>The code of the room this phone is in.</summary>
    protected string room_Name =>
        RoomService.RoomName is { } name ? name[..Math.Min(name.Length, QV_NetworkController.CodeLength)] : "";

    public virtual void OnJoinedLobby() => ShowRoomSelectScreen(ShowErrorMessage: false);

    public virtual void OnCreateRoomFailed() => ShowRoomSelectScreen(ShowErrorMessage: true);

    public void OnJoinRoomFailed(string errorMessage)
    {
        // The refused code stays in the field, so the button is locked until SetRoomID runs again,
        // on an edit or from JoinMatch, and judges the text anew.
        view.joinNowButton.Interactable = false;
        view.idStatusText.Text = "Error : " + errorMessage;
        view.ShowOnly(view.roomJoinDetailsScreen);
    }

    public virtual void OnAloneInRoom() => ShowStartMatchScreen(RoomStanding.HostAlone);

    public abstract void OnOpponentPresent(RoomPlayer opponent);

    public abstract void OnOpponentLeft();

    public virtual void OnDisconnected() => BackToMainMenu();

    protected abstract void JoinLobby();

    protected abstract void JoinRoom(string code);

    protected override void OnCreate()
    {
        view.Back.Clicked += GoBack;
        view.Join.Clicked += JoinMatch;
        view.joinNowButton.Clicked += JoinRoom;
        view.roomIdInputField.Changed += SetRoomID;
        // Submitting the field bypasses the button, so JoinRoom itself checks that the button is
        // enabled.
        view.roomIdInputField.Submitted += _ => JoinRoom();
    }

    protected override void OnEnable()
    {
        myTeam = Lineup.Own();
        view.Sides.Mine.Team = myTeam[0].teamName;
        // Sent before JoinLobby, so that the squad is already set when an opponent meets this
        // phone in a room.
        QV_NetworkController.SetPlayerCustomProperties(SquadProperties.Write(myTeam));
        ShowRoomLoadingScreen("Loading ...");
        JoinLobby();
    }

    protected void ShowRoomSelectScreen(bool ShowErrorMessage)
    {
        view.roomCreateFailedTextObj.SetActive(ShowErrorMessage);
        view.ShowOnly(view.roomSelectScreen);
    }

    protected void ShowRoomLoadingScreen(string message)
    {
        view.loadingStatusText.Text = message;
        view.ShowOnly(view.roomLoadingScreen);
    }

    /// <summary>Also opens the room to others while this phone is alone in it, and closes it when it is not.</summary>
    protected void ShowStartMatchScreen(RoomStanding standing, string? opponentTeam = null)
    {
        RoomService.SetRoomOpen(standing is RoomStanding.HostAlone or RoomStanding.HostDeserted);
        view.mID_Text.Text = room_Name;
        view.Sides.Opponent.Team = opponentTeam;
        // Each of the four standings shows one thing below the start area: the code, the wait
        // text, the start button or the departure notice.
        view.matchID_Obj.SetActive(standing == RoomStanding.HostAlone);
        view.waitTextObj.SetActive(standing == RoomStanding.Guest);
        view.startMatchButton.SetActive(standing == RoomStanding.HostWithOpponent);
        view.opponentLeftText.Text = "Opponent Has Left The Match!\nFind Other!";
        view.opponentLeftText.SetActive(standing == RoomStanding.HostDeserted);
        view.ShowOnly(view.startMatchScreen);
    }

    protected void ShowStartMatchScreenWithOpponent(string? team) =>
        ShowStartMatchScreen(RoomService.IsFirstPlayer ? RoomStanding.HostWithOpponent : RoomStanding.Guest, team);

    protected void JoinMatch()
    {
        // Judges afresh the text left from an earlier visit, so the button fits it and an old
        // error goes.
        SetRoomID(view.roomIdInputField.Text);
        view.ShowOnly(view.roomJoinDetailsScreen);
    }

    /// <summary>Does nothing until a whole code has been given.</summary>
    protected void JoinRoom()
    {
        if (!view.joinNowButton.Interactable)
            return;
        ShowRoomLoadingScreen("Joining Match ...");
        JoinRoom(roomIDName);
    }

    /// <summary>The lobby is joined again once the room is left, and that brings back the first page.</summary>
    protected void LeaveMatch()
    {
        QV_NetworkController.LeaveRoom();
        ShowRoomLoadingScreen("Quiting Match ...");
    }

    protected virtual void BackToMainMenu()
    {
        Menu.CurrentMenuState = GameMenuManager.MenuState.OnMainMenuScreen;
        Object.SetActive(false);
        QV_NetworkController.LeaveRoom();
    }

    protected virtual void ShowRoomSelectScreenOnBackPress() => ShowRoomSelectScreen(ShowErrorMessage: false);

    void SetRoomID(string value)
    {
        roomIDName = value;
        // Only a minimum length is checked: a longer text, up to the 16 characters RoomCodeView
        // allows, also enables the button and is passed on whole.
        view.joinNowButton.Interactable = value.Length >= QV_NetworkController.CodeLength;
        view.idStatusText.Text = view.joinNowButton.Interactable ? "" : "Enter 7 Character Code";
    }

    void GoBack()
    {
        // ShowOnly leaves one page active, so at most one of these tests holds; the last branch
        // takes the code page and pages that a derived view adds.
        if (view.startMatchScreen.ActiveSelf)
            LeaveMatch();
        else if (view.roomLoadingScreen.ActiveSelf)
            BackToMainMenuFromLoading();
        else if (view.roomSelectScreen.ActiveSelf)
            BackToMainMenu();
        else
            ShowRoomSelectScreenOnBackPress();
    }

    void BackToMainMenuFromLoading()
    {
        // Leaving from the loading page is the one way out in this class that calls Connect, and
        // it does so after BackToMainMenu has left the room.
        BackToMainMenu();
        QV_NetworkController.Connect();
    }
}
