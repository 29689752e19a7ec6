/*
 * Connects the tour's pages to its stored figures and decides which page comes up. Open leads
 * through the base class to registration or home, and OpenHome puts a waiting prize first. Pages
 * are filled from Progress each time they are opened, and their buttons come back to the methods
 * here. Claiming the last region's prize sets the season to waiting, which brings up the rewards
 * page; quitting or restarting wipes the stored tour through Progress.Forget.
 */
namespace Cricket.Game.Modes;

/// <summary>
/// Runs the screens of one tour. The player registers a side, plays each region's fixtures in order, claims a prize for
/// every region and a last one for the tour, and may then begin again.
/// </summary>
public sealed class TourManager : Tournament
{
    readonly Tour tour;
    readonly TourRegistrationView registration;
    readonly TourHomeView home;
    readonly TourFixturesView fixtures;
    readonly TourPointsView pointsInformation;
    readonly TourStatisticsView myStats;
    readonly TourResultsView seasonResults;
    readonly GoalListView goals;
    readonly TourRewardsView rewards;
    readonly QuitQuestion quitQuestion;
    /// <summary>
    /// Kept for one side, because the list of regions leaves out the touring team's own country;
    /// Progress builds another when the menu's team changes. It reads the stored figures afresh on
    /// each access, so it stays valid after a match or a Forget.
    /// </summary>
    TourProgress? progress;

    public TourManager(GameMenuManager menu, Tour tour)
        : base(menu, tour.Mode, tour.State)
    {
        this.tour = tour;
        registration = AddPage(new TourRegistrationView(tour));
        home = AddPage(new TourHomeView(tour));
        fixtures = AddPage(new TourFixturesView());
        pointsInformation = AddPage(new TourPointsView());
        myStats = AddPage(new TourStatisticsView());
        seasonResults = AddPage(new TourResultsView());
        goals = AddPage(new GoalListView());
        rewards = AddPage(new TourRewardsView(tour));
        quitQuestion = AddPage(new QuitQuestion());
    }

    /// <summary>That of the side which the menu is working on.</summary>
    public TourProgress Progress =>
        progress?.Team == Menu.SelectedTeamName ? progress : progress = new(tour, Menu.SelectedTeamName, Data);

    /// <summary>
    /// The stored identifier is empty before registration and would equal an empty ServerID, which
    /// is why Open turns back first in that case.
    /// </summary>
    protected override bool IsRegistered => tour.Details.CurrentLocalID == tour.ServerID;

    protected override bool IsPrizeWaiting => tour.Details.Season == PrizeState.Waiting;

    /// <summary>
    /// Loaded on first use and then shared by the progress of whichever side is selected.
    /// </summary>
    PropertyList Data => field ??= PropertyList.Load(tour.Resource);

    public override void Open()
    {
        if (tour.ServerID.Length == 0)
            return;
        // Forget deletes the eleven under this key, and RestartTour passes through here again
        // afterwards.
        StoredEleven.SeedFromQuickEleven(tour.ElevenKey);
        base.Open();
    }

    public override void ReturnFromMatch()
    {
        Open();
        // Goes on to the fixtures only if Open ended on the home page, so a registration, a prize
        // or a finished tour is not covered up.
        if (home.ActiveInHierarchy && Progress.CurrentRegion is { } region)
            OpenFixtures(region);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (tour.Mode == MatchMode.WorldTourMatch)
            OldWorldTourKeys.ClearOnce();
        // Writes only keys that are absent, so a tour under way keeps its identifier and
        // difficulty.
        tour.Details.WriteMissingDefaults();

        Bind(registration, StartTour);
        BindHome();
        // The match is looked up at each press, not when the button is bound; with none to play
        // the press does nothing.
        fixtures.PlayBtnGO.Does(() => SelectedMatch()?.Play());
        fixtures.WatchVideo.Does(() => SelectedMatch()?.WatchRewardedVideoForMatch());
        fixtures.RegionRewardClaimBtnGO.Does(ClaimDiamondTrophyOnRegionComplete);
        rewards.Claim.Does(ClaimTournamentRewardsWithAd);
        rewards.Quit.Does(() =>
            quitQuestion.Ask("QUIT?", "Your results, points and goals in this tour will be lost.", QuitTour)
        );
        rewards.Restart.Does(RestartTour);
    }

    protected override void OpenRegistration()
    {
        registration.Show(Progress.Regions, Lineup.Own());
        Show(registration);
    }

    /// <summary>A prize that waits comes before the home page.</summary>
    protected override void OpenHome()
    {
        // The two prizes cannot wait at once: a region's needs a running season, and claiming the
        // last one ends it. The next call then falls through to the rewards page.
        if (Progress is { IsRegionPrizeWaiting: true, CurrentRegion: { } finished })
            OpenFixtures(finished);
        else if (IsPrizeWaiting)
            OpenPage(rewards);
        else
            OpenPage(home);
    }

    protected override void PayPrize()
    {
        AnalyticsController.TourCompleteEvent(tour.AnalyticsName);
        // Marked as claimed before the balls are credited, so IsPrizeWaiting is already false by
        // then. Nothing in this method checks that a prize is due; that is for the caller.
        tour.Details.Season = PrizeState.Claimed;
        CurrencyManager.Wallet.IncreaseBalls(TourProgress.TourPrizeGoldBalls);
        PopUpsManager.Instance.ShowRewardPopUp(
            $"X {TourProgress.TourPrizeGoldBalls}",
            ball: true,
            troph: false,
            D_Troph: false
        );
        // The page is filled only by Show, so it must be shown the progress again to reflect the
        // claimed season.
        rewards.Show(Progress);
    }

    void BindHome()
    {
        home.Back.Does(Leave);
        home.RegionChosen += OpenFixtures;
        home.PointsInformation.Does(() => Show(pointsInformation));
        home.Goals.Does(() => Show(goals));
        home.MyStats.Does(() => OpenPage(myStats));
        home.SeasonResults.Does(() => OpenPage(seasonResults));
        home.Rewards.Does(() => OpenPage(rewards));
        // Back opens the home page directly and not through OpenHome, which would send a player
        // with a waiting prize straight back to the page he is leaving.
        foreach (
            var page in (ReadOnlySpan<ScreenFrame>)[fixtures, pointsInformation, goals, myStats, seasonResults, rewards]
        )
            page.Back.Does(() => OpenPage(home));
    }

    void OpenPage(TourPage page)
    {
        page.Show(Progress);
        Show(page);
    }

    void OpenFixtures(TourRegion region)
    {
        fixtures.Show(Progress, region);
        Show(fixtures);
    }

    void StartTour()
    {
        // Zeroes the season and the other counters, so it has to run before OpenHome reads them.
        tour.Details.Register(tour.ServerID, registration.Difficulty.Value);
        AnalyticsController.TourStartEvent(tour.AnalyticsName);
        OpenHome();
    }

    /// <summary>None unless the fixture on show is the one to play, for a result is always filed under that one.</summary>
    TournamentMatch? SelectedMatch() =>
        fixtures.Selected is { } fixture && fixture == Progress.CurrentFixture ? Progress.MatchOf(fixture) : null;

    void ClaimDiamondTrophyOnRegionComplete()
    {
        if (Progress is not { IsRegionPrizeWaiting: true, CurrentRegion: { } region })
            return;
        AnalyticsController.TourRegionCompleteEvent(tour.Details.Abbreviation, region.Name);
        // Moves on before paying, so a second press finds no prize waiting. With 8 regions, the
        // index going from 7 to 8 equals the count and sets the season to waiting. The pattern
        // above holds on to the finished region, whose name could not be read from Progress
        // afterwards.
        Progress.UpdateRegionIndexAndMatchIndex();
        CurrencyManager.Wallet.IncreaseDiamondTrophies(TourProgress.RegionPrizeDiamonds);
        PopUpsManager.Instance.ShowRewardPopUp(
            $"X {TourProgress.RegionPrizeDiamonds}",
            ball: false,
            troph: false,
            D_Troph: true
        );
        OpenHome();
    }

    void QuitTour()
    {
        Progress.Forget();
        Leave();
        AnalyticsController.TourQuitEvent(tour.AnalyticsName);
    }

    void RestartTour()
    {
        // Removes the stored identifier, so IsRegistered is false by the time Open runs.
        Progress.Forget();
        Open();
    }
}
