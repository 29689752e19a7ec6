/*
 * Connects the pages of one cup with its stored state. The constructor builds the pages, and
 * OnCreate binds their buttons, including those of the registration and prize parts. OpenHome
 * brings the cup up to date before it shows anything, while the tables and knock-out pages are
 * filled from the cup each time they are opened. The way from a fixture to its match is left to
 * the match maker, which gets Show and BackToHome as callbacks.
 */
namespace Cricket.Game.Modes;

/// <summary>The screens of one World Cup in the menu. This part has its home, and the ways on from there.</summary>
public sealed partial class WorldCupManager : Tournament
{
    readonly WorldCup cup;
    readonly T20WorldDominationManager ladder;
    readonly CupRegistrationView registration;
    readonly CupHomeView home;
    readonly PointsTableView tables;
    readonly KnockOutView knockOuts;
    readonly CupPrizesView prizes;
    readonly WorldCupMatchMaker matchMaker;
    readonly ZeroPassDialog zeroPassPanel;
    readonly CongratulationsDialog congratulations;
    readonly QuitQuestion question;

    public WorldCupManager(GameMenuManager menu, WorldCup cup, T20WorldDominationManager ladder)
        : base(menu, cup.Mode, cup.Rules.Screen)
    {
        (this.cup, this.ladder) = (cup, ladder);
        registration = AddPage(new CupRegistrationView(Rules));
        home = AddPage(new CupHomeView(Rules));
        tables = AddPage(new PointsTableView(Rules));
        knockOuts = AddPage(new KnockOutView(Rules));
        prizes = AddPage(new CupPrizesView(Rules));
        matchMaker = new(
            cup,
            AddPage(new CupStadiumView(Rules.Title)),
            AddPage(new CupMatchView(Rules.Title)),
            Show,
            BackToHome
        );
        // The home page must exist by now, since AddSquadViewer binds its Squads button.
        if (Rules.ShowsSquads)
            AddSquadViewer();
        zeroPassPanel = AddPage(new ZeroPassDialog());
        congratulations = AddPage(new CongratulationsDialog());
        question = AddPage(new QuitQuestion());
    }

    protected override bool IsRegistered => cup.IsRegistered;

    CupRules Rules => cup.Rules;

    /// <summary>
    /// IsRegistered decides here between the introduction and a banner, before the page itself is
    /// opened.
    /// </summary>
    public override void Open()
    {
        PlayVideoIfUserUnRegistered();
        Enter();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Runs whether or not the player has entered, and leaves existing values alone.
        cup.WriteMissingDefaults();
        Object.Add(matchMaker);
        BindRegistration();
        BindPrizes();
        home.Back.Does(Leave);
        home.FixtureChosen += matchMaker.WorldCupMatchClicked;
        home.PointsTable.Does(OpenPointsTablePanel);
        home.KnockOuts.Does(OpenKnockOutPanel);
        home.Quit.Does(() => AskToGiveUp("QUIT?", "quit", Quit));
        home.Restart.Does(() => AskToGiveUp("RESTART?", "Restart", Restart));
        tables.Back.Does(BackToHome);
        tables.KnockOuts.Does(OpenKnockOutPanel);
        // Shows the home page directly, without the interstitial call that BackToHome makes.
        knockOuts.Back.Does(() => Show(home));
        knockOuts.PointsTable.Does(OpenPointsTablePanel);
    }

    /// <summary>The other teams' fixtures are played here, as the player comes to look at them.</summary>
    protected override void OpenHome()
    {
        // This comes first because it can decide the final. If the player is out after the group
        // stage, it runs on to the end, crowns the champions and sets the prize waiting, which the
        // check below then sees.
        cup.SimulateMatches(Menu.SelectedTeamName);
        home.Show(cup, Menu.SelectedTeamName);
        if (IsPrizeWaiting)
            OpenPrizes();
        else
            Show(home);
    }

    /// <summary>The way in without the introduction.</summary>
    void Enter() => base.Open();

    /// <summary>
    /// Shows the home page as it was last filled. Nothing is simulated or refreshed, unlike in
    /// OpenHome.
    /// </summary>
    void BackToHome()
    {
        Show(home);
        Menu.StaticInterstitial_MenuSceneAnyBackClicked();
    }

    void OpenPointsTablePanel()
    {
        // Standings are worked out anew from the records at each call, so the page has the latest
        // results.
        tables.Show(cup.Standings, Menu.SelectedTeamName);
        Show(tables);
    }

    void OpenKnockOutPanel()
    {
        knockOuts.FillKnockOutDetails(cup);
        Show(knockOuts);
    }

    void AddSquadViewer()
    {
        var squads = AddPage(new SquadsView(Rules.Title));
        squads.Back.Does(() => Show(home));
        home.Squads.Does(() =>
        {
            // Only the first group is listed, so this page suits a cup whose teams all share one
            // table.
            squads.UpdateTeam_List(cup.Groups[0], Menu.SelectedTeamName);
            Show(squads);
        });
    }

    /// <summary>
    /// The verb goes into the middle of the question, and the action is handed on to be run on
    /// confirmation.
    /// </summary>
    void AskToGiveUp(string header, string verb, Action confirmed) =>
        question.Ask(header, $"Are you sure you want to {verb} {Rules.NameInQuestions}?", confirmed);

    void Quit()
    {
        // The cup is withdrawn before leaving, so whatever opens next finds it unregistered.
        cup.Withdraw();
        Leave();
        AnalyticsController.TourQuitEvent(Rules.AnalyticsName);
    }

    void Restart()
    {
        cup.Withdraw();
        // Enter is used because Open would play the introduction again, the cup being unregistered
        // by now.
        Enter();
    }
}
