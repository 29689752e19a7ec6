/*
 * Links the ladder's pages in the menu to the progress that DominationLadder stores. A player who
 * is not registered picks overs and difficulty on the registration page, and
 * StartT20WorldDomination stores them and opens the home page. From there a chosen level leads to
 * its match card, Quit wipes the entry after a question, and a waiting prize brings up the claim
 * dialog. Leaving goes to the main menu, unless OpenOnTheWay has set another way back.
 */
using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.Modes;

/// <summary>The domination ladder's screens in the menu, and the set-up of its matches.</summary>
public sealed class T20WorldDominationManager : Tournament
{
    const string Title = "T20 Domination";
    const string AnalyticsName = "T20_WD";

    readonly RegistrationView registration;
    readonly Picker<int> overs = RegistrationView.Choice(DominationLadder.OversOffered);
    readonly Picker<MatchDifficulty> difficulty = RegistrationView.Choice(DominationLadder.DifficultiesOffered);
    readonly LadderView home;
    readonly LadderPrizeDialog prize;
    readonly QuitQuestion question;

    // Drawn once for a visit to the menu, so that opening a level's card again does not change them.
    readonly PitchCondition PitchSelected = Rng.Pick(Enum.GetValues<PitchCondition>());
    readonly DayTime DayTimeSelected = Rng.Pick(Enum.GetValues<DayTime>());
    readonly Stadium StadiumSelected = (Stadium)Rng.Range(0, (int)Stadium.Harare);

    /// <summary>Where leaving goes in place of the main menu.</summary>
    Action? wayBack;

    public T20WorldDominationManager(GameMenuManager menu)
        : base(menu, MatchMode.T20WorldDomination, GameMenuManager.MenuState.T20WorldDominationScreen)
    {
        registration = AddPage(new RegistrationView(Title, Tiles.Ladder));
        registration.Options.With(
            new Row(12, new Card("Overs", overs).Grow(), new Card("Difficulty", difficulty).Grow())
        );
        home = AddPage(new LadderView(Title));
        prize = AddPage(new LadderPrizeDialog());
        question = AddPage(new QuitQuestion());
    }

    protected override bool IsRegistered => DominationLadder.IsRegistered;

    /// <summary>
    /// Registration is checked too, because Withdraw does not reset the prize state: a player who
    /// quits with the prize unclaimed still has Waiting in the store.
    /// </summary>
    protected override bool IsPrizeWaiting => IsRegistered && DominationLadder.State == PrizeState.Waiting;

    public override void Open()
    {
        // Withdraw deletes the ladder's own eleven, so it is seeded again for as long as the
        // player is not registered.
        if (!IsRegistered)
            StoredEleven.SeedFromQuickEleven(StoredEleven.DominationKey);
        base.Open();
    }

    /// <summary>Opens the ladder from another screen, to which leaving it returns.</summary>
    public void OpenOnTheWay(Action back)
    {
        wayBack = back;
        Open();
    }

    public override void Leave()
    {
        if (wayBack is not { } back)
        {
            base.Leave();
            return;
        }
        // Cleared before leaving, so that it serves one visit only and the next ordinary one ends
        // in the main menu. The local copy keeps the action for the call below.
        wayBack = null;
        Close();
        back();
        Menu.StaticInterstitial_MenuSceneAnyBackClicked();
    }

    /// <summary>Opens a level's match card. One that has been won may be played again, a locked one not yet.</summary>
    public void TeamButtonClicked(int level)
    {
        // The saved match is offered only if the level is open, as a locked one ends the test
        // first. When OfferSavedMatch returns true, no new match card opens.
        if (level > DominationLadder.Reached || Menu.OfferSavedMatch())
            return;
        // The copy changes only the setting and keeps WriteModeDetails from MatchAt, which stores
        // the level being played. The ladder later compares that with the level reached to tell a
        // replay from a climb.
        var match = DominationLadder.MatchAt(level, Menu.SelectedTeamName) with
        {
            Stadium = StadiumSelected,
            Pitch = PitchSelected,
            DayTime = DayTimeSelected,
        };
        PopUpsManager.Instance.OpenNEWMatchInfoPopPanel(match.Summary, match.Play, match.WatchRewardedVideoForMatch);
        Menu.InappPromotionEnroute();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Bind(registration, StartT20WorldDomination);
        home.Back.Does(Leave);
        home.LevelChosen += TeamButtonClicked;
        home.Quit.Does(() => question.Ask("QUIT?", $"Are you sure you want to quit {Title}?", QuitT20_WD));
        prize.Claim.Does(ClaimTournamentRewardsWithAd);
    }

    /// <summary>
    /// Puts the pickers back to 2 overs and Hard each time, so choices left from an earlier visit
    /// are not carried over.
    /// </summary>
    protected override void OpenRegistration()
    {
        (overs.Value, difficulty.Value) = (DominationLadder.OversOffered[0], DominationLadder.DifficultiesOffered[0]);
        registration.MySide.Show(Lineup.Own());
        registration.ShowOpponents("Beat them all, one by one", DominationLadder.Opponents(Menu.SelectedTeamName));
        Show(registration);
    }

    protected override void OpenHome()
    {
        // Rebuilt at each opening, since a match won or a new registration changes which levels
        // are open.
        home.UpdateCountriesList(Menu.SelectedTeamName);
        Show(home);
        prize.SetActive(IsPrizeWaiting);
    }

    protected override void PayPrize()
    {
        AnalyticsController.TourCompleteEvent(AnalyticsName);
        // Once this is stored IsPrizeWaiting is false, so OpenHome no longer brings up the dialog.
        DominationLadder.State = PrizeState.Claimed;
        // Only the 10000 balls are paid here. The World Cup pass was already added when the last
        // level was won, in T20WD_MatchCompleted.
        CurrencyManager.Wallet.IncreaseBalls(DominationLadder.Prize);
        PopUpsManager.Instance.ShowRewardPopUp($"X {DominationLadder.Prize}", ball: true, troph: false, D_Troph: false);
        prize.Hide();
    }

    void StartT20WorldDomination()
    {
        // Must come before OpenHome, which reads the terms and the level reached from the store.
        // It also sets the climb back to level 0.
        DominationLadder.Register(overs.Value, difficulty.Value);
        OpenHome();
        AnalyticsController.TourStartEvent(AnalyticsName);
    }

    void QuitT20_WD()
    {
        // Deletes the results, the terms, the ladder's eleven and its saved match, so the next
        // Open starts from registration.
        DominationLadder.Withdraw();
        Leave();
        AnalyticsController.TourQuitEvent(AnalyticsName);
    }
}
