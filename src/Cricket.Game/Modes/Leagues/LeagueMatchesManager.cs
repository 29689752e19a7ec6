namespace Cricket.Game.Modes;

/// <summary>The two lists of one league.</summary>
public sealed record LeagueLists(QV_BackendData.Leagues League, SeasonListView Seasons, SeasonFixturesView Fixtures);

/// <summary>
/// The seasons of the three leagues. The next fixture of a season is open, those before it can be played again, and a
/// video opens a later one.
/// </summary>
public sealed class LeagueMatchesManager(IReadOnlyList<LeagueLists> leagues, LeagueSeasonMatchSettings setUp)
    : Component
{
    /// <summary>The key of the one locked fixture that a video has opened, for this visit to the menu.</summary>
    string LeagueSeasonOneTimeOpenMatch = "";

    (LeagueSeason Season, SeasonFixturesView View)? listed;
    LeagueFixture? awaitingVideo;

    static GameMenuManager Menu => GameMenuManager.Instance;

    protected override void OnCreate()
    {
        foreach (var screens in leagues)
        {
            screens.Seasons.Back.Does(Menu.LeaguePanelBackClicked);
            screens.Fixtures.Back.Does(Menu.LeaguePanelBackClicked);
        }
        CreateLeagueSeasons();
        AdRewards.Register(this, AdRewardType.WatchAdForOpeningAleagueMatch, OpenMatchForOneTimePlay);
    }

    void CreateLeagueSeasons()
    {
        foreach (var (league, seasons, fixtures) in leagues)
            seasons.Show(
                LeagueSeason.GetSeasons(league),
                (season, place) => FillSeasonMatches(season, place, fixtures)
            );
    }

    void FillSeasonMatches(LeagueSeason season, int place, SeasonFixturesView view)
    {
        Menu.SeasonMatchesClicked(season.League);
        CreateSeasonMatches(season, view);
        AnalyticsController.OnButtonClickAnalytics($"Season_{place}");
    }

    void CreateSeasonMatches(LeagueSeason season, SeasonFixturesView view)
    {
        listed = (season, view);
        view.Show(season);
        foreach (var box in view.MatchBoxes)
        {
            foreach (var control in (ReadOnlySpan<Button>)[box, box.PlayBtn, box.LockedBtn, box.RematchBtn])
                control.Does(() => MatchBoxClicked(season, box.Fixture));
        }
        ShowWhatIsOpen();
    }

    void ShowWhatIsOpen()
    {
        if (listed is not var (season, view))
            return;
        var progress = season.Progress;
        foreach (var box in view.MatchBoxes)
            box.Show(
                playable: box.Fixture.Index == progress || box.Fixture.Key == LeagueSeasonOneTimeOpenMatch,
                played: box.Fixture.Index < progress
            );
    }

    void MatchBoxClicked(LeagueSeason season, LeagueFixture fixture)
    {
        if (fixture.Index <= season.Progress || fixture.Key == LeagueSeasonOneTimeOpenMatch)
            OpenLeagueSeasonMatchesScreen(fixture);
        else
            WatchAdToPlayThisMatch(fixture);
    }

    void WatchAdToPlayThisMatch(LeagueFixture fixture)
    {
        awaitingVideo = fixture;
        PopUpsManager.WatchVideo(AdRewardType.WatchAdForOpeningAleagueMatch);
    }

    void OpenMatchForOneTimePlay()
    {
        if (awaitingVideo is not { } fixture)
            return;
        (LeagueSeasonOneTimeOpenMatch, awaitingVideo) = (fixture.Key, null);
        ShowWhatIsOpen();

        // The set-up goes back to the list, so it must not open over any other screen.
        if (listed is { View.ActiveInHierarchy: true })
            OpenLeagueSeasonMatchesScreen(fixture);
    }

    void OpenLeagueSeasonMatchesScreen(LeagueFixture fixture)
    {
        setUp.Fixture = fixture;
        Menu.SeasonFixtureClicked();
    }
}
