using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.Multiplayer;

/// <summary>Finds a random opponent for a short match. When nobody comes, the computer steps in.</summary>
public sealed class QuickMatchMultiplayerSetting(QuickMultiplayerView view)
    : Singleton<QuickMatchMultiplayerSetting>,
        ILobbyScreen
{
    const int OversSelected = 2;
    const int timeToWait = 30;
    const int GiveUpAt = 5;
    const float BackButtonDelay = 2;
    const float FaceOffTime = 4;

    List<QV_Player> myTeam = [];
    Stadium StadiumSelected;
    Routine? counter;
    bool hasOpponent;

    static GameMenuManager Menu => GameMenuManager.Instance;

    public void ShowPreMatchMakingStatus(string statusMessage) => view.statusText.Text = statusMessage;

    public void OnJoinedLobby() => ShowPreMatchMakingStatus("Joining Match...");

    public void OnCreateRoomFailed() => EnableQuickButton();

    public void OnJoinRoomFailed(string errorMessage) => EnableQuickButton();

    public void OnAloneInRoom()
    {
        EnableQuickButton();
        StartCounter();
    }

    public void OnOpponentPresent(RoomPlayer opponent)
    {
        if (SquadProperties.Read(opponent) is { } eleven && AgreedStadium() is { } stadium)
        {
            RoomService.SetRoomOpen(false);
            SetMultiplayerQuickMatch(Plan(eleven, stadium), MatchTypes.MultiplayerRandomMatch);
            return;
        }

        // Whoever that was cannot be played; the wait goes on, and ends with the computer.
        QV_NetworkController.LeaveRoom();
        StartCounter();
    }

    // Once both are in the room messages are held, so a departure is only heard in the match.
    public void OnOpponentLeft() => StartCounter();

    public void OnDisconnected()
    {
        // A match against the computer that has been paid for needs no connection.
        if (!hasOpponent)
            Close();
    }

    protected override void OnCreate()
    {
        view.Back.Clicked += BackToMainMenu;
        view.Overs.Text = OversSelected.ToString();

        // The last ground is never drawn.
        ShowStadium(StadiumSelected = (Stadium)Rng.Range(0, (int)Stadium.Harare), DayTime.Day);
    }

    protected override void OnEnable()
    {
        (myTeam, hasOpponent) = (Lineup.Own(), false);
        (view.Sides.Mine.Team, view.Sides.Opponent.Team) = (myTeam[0].teamName, null);
        view.matchAmountFee.Amount.Text = Menu.QuickMultiplayerMatchFee.ToString();
        view.Back.SetActive(false);
        After(BackButtonDelay, EnableQuickButton);

        ShowPreMatchMakingStatus("Joining Lobby...");

        // The ground goes out with the squad: one who joins this phone's room reads both on arrival, which may be
        // before this phone has even heard that the room is there.
        var table = SquadProperties.Write(myTeam);
        table[ChallengeTerms.StadiumKey] = StadiumSelected;
        QV_NetworkController.SetPlayerCustomProperties(table);
        if (Menu.isLeagueMatch)
            QV_NetworkController.JoinOrCreateLeagueQuickMatch();
        else
            QV_NetworkController.JoinOrCreateQuickMatch();
    }

    /// <summary>The first player's ground; this phone's own if he named none, and null if he named a false one.</summary>
    Stadium? AgreedStadium() =>
        (RoomService.IsFirstPlayer ? null : RoomService.FirstPlayer?[ChallengeTerms.StadiumKey]) switch
        {
            null => StadiumSelected,
            int named when Enum.IsDefined((Stadium)named) => (Stadium)named,
            _ => null,
        };

    void EnableQuickButton() => view.Back.SetActive(!hasOpponent);

    void StartCounter()
    {
        if (!hasOpponent && counter is not { IsRunning: true })
            counter = Run(CountDown());
    }

    IEnumerator<Wait> CountDown()
    {
        for (var counterValue = timeToWait - 1; counterValue >= GiveUpAt; counterValue--)
        {
            ShowPreMatchMakingStatus($"Time Left : {counterValue} secs");
            yield return Wait.Seconds(1);
        }
        QV_NetworkController.LeaveRoom();
        StartFakeMultiplayerMatch();
    }

    void StartFakeMultiplayerMatch()
    {
        var teams = Menu.isLeagueMatch
            ? QV_BackendData.Tuning.availableLeagueTeams
            : QV_BackendData.Tuning.availableTeams;
        var opponent = Rng.Pick([.. teams.Where(team => team != myTeam[0].teamName)]);
        var plan = Plan(Lineup.Of(opponent), StadiumSelected) with
        {
            Pitch = Rng.Pick(Enum.GetValues<PitchCondition>()),
            DayTime = Rng.Pick(Enum.GetValues<DayTime>()),
        };
        SetMultiplayerQuickMatch(plan, MatchTypes.SinglePlayerQuickMatch);
    }

    MatchPlan Plan(List<QV_Player> opponent, Stadium stadium) =>
        OnlineMatchStart.Plan(
            GameMode.QuickMultiplayer,
            myTeam,
            opponent,
            OversSelected,
            stadium,
            Menu.QuickMultiplayerMatchFee
        );

    void SetMultiplayerQuickMatch(MatchPlan plan, MatchTypes type)
    {
        hasOpponent = true;
        counter?.Stop();
        OnlineMatchStart.Commit(plan, type);

        view.Sides.Opponent.Team = plan.EnemyTeam[0].teamName;
        view.Back.SetActive(false);
        ShowStadium(plan.Stadium, plan.DayTime);
        ShowPreMatchMakingStatus("Opponent found! Starting the match...");

        // A player who came in by a video without the fee plays for nothing.
        if (Currency.IsCurrenyAvailable(CurrenyEnum.currency_ball, plan.Fees.matchFee))
            CurrencyManager.Wallet.BuyFromBalls(plan.Fees.matchFee);
        After(FaceOffTime, ShowLoadingScreen);
    }

    void ShowLoadingScreen() => Run(OnlineMatchStart.LoadSceneAsync(view.loadingScreen));

    void ShowStadium(Stadium stadium, DayTime time) =>
        (view.StadiumImage.Sprite, view.StadiumName.Text) = (
            stadium.PictureAt(time),
            UtilityMethods.GetStadiumName(stadium)
        );

    void BackToMainMenu()
    {
        Close();
        Menu.StaticInterstitial_MenuSceneAnyBackClicked();
    }

    void Close()
    {
        MenuModesController.gameMode = GameMode.QuickMatch;
        Menu.CurrentMenuState = GameMenuManager.MenuState.OnMainMenuScreen;
        QV_NetworkController.LeaveRoom();
        Object.SetActive(false);
    }
}
