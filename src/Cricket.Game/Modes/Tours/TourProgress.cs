namespace Cricket.Game.Modes;

/// <summary>A side's way through a tour: its regions, read against the tour's stored figures.</summary>
public sealed class TourProgress(Tour tour, string team, PropertyList data)
{
    public const int RegionPrizeDiamonds = 10;
    public const int TourPrizeGoldBalls = 20000;

    public Tour Tour => tour;

    public TourDetails Details => tour.Details;

    /// <summary>The touring side.</summary>
    public string Team => team;

    public IReadOnlyList<TourRegion> Regions { get; } = TourRegion.Read(data, tour.Mode, team);

    /// <summary>None once the tour is over.</summary>
    public TourRegion? CurrentRegion =>
        Details.Season == PrizeState.Running ? Regions.ElementAtOrDefault(Details.CurrentRegionIndex) : null;

    /// <summary>The one fixture that can be played; none while a prize waits.</summary>
    public TourFixture? CurrentFixture => CurrentRegion?.Fixtures.ElementAtOrDefault(Details.CurrentMatchIndex);

    public bool IsRegionPrizeWaiting =>
        CurrentRegion is { } region && Details.CurrentMatchIndex >= region.Fixtures.Count;

    public int TotalMatchesInSeason => Regions.Sum(region => region.Fixtures.Count);

    public int CompletedMatches => Regions.Sum(PlayedIn);

    /// <summary>From 0 to 1.</summary>
    public float TourCompletion => Share(CompletedMatches, TotalMatchesInSeason);

    public string CompletionText => $"{100 * CompletedMatches / Math.Max(TotalMatchesInSeason, 1)}%";

    public FixtureState StateOf(TourRegion region) =>
        Details.Season == PrizeState.Running
            ? FixtureBox.StateOf(region.Index, Details.CurrentRegionIndex)
            : FixtureState.Completed;

    public FixtureState StateOf(TourFixture fixture) =>
        StateOf(Regions[fixture.Keys.RegionIndex]) is var state && state == FixtureState.Current
            ? FixtureBox.StateOf(fixture.Index, Details.CurrentMatchIndex)
            : state;

    public int PlayedIn(TourRegion region) =>
        region.Fixtures.Count(fixture => StateOf(fixture) == FixtureState.Completed);

    public float CompletionOf(TourRegion region) => Share(PlayedIn(region), region.Fixtures.Count);

    /// <summary>Who took a series, and its score with the larger number first.</summary>
    public string VerdictOn(TourRegion region) =>
        (region.Wins - region.Losses) switch
        {
            > 0 => $"{team.ToUpperInvariant()} {region.Wins}-{region.Losses}",
            < 0 => $"{region.Name.ToUpperInvariant()} {region.Losses}-{region.Wins}",
            _ => $"DRAWN {region.Wins}-{region.Losses}",
        };

    public TournamentMatch MatchOf(TourFixture fixture) =>
        new(tour.Mode, Regions[fixture.Keys.RegionIndex].Name, tour.OversOf(fixture), Details.Difficulty)
        {
            Stadium = fixture.Stadium,
        };

    /// <summary>Moves on from a finished region; after the last one the tour's prize waits.</summary>
    public void UpdateRegionIndexAndMatchIndex()
    {
        if (!IsRegionPrizeWaiting)
            return;
        Details.CurrentMatchIndex = 0;
        if (++Details.CurrentRegionIndex == Regions.Count)
            Details.Season = PrizeState.Waiting;
    }

    /// <summary>Removes every trace of the tour but the chosen overs.</summary>
    public void Forget()
    {
        foreach (var fixture in Regions.SelectMany(region => region.Fixtures))
        {
            CheckedStore.DeleteKey(fixture.Keys.Result);
            CheckedStore.DeleteKey(fixture.Keys.Winner);
        }
        Details.Forget();
        TourGoals.Forget(tour.Mode);
        CheckedStore.DeleteKey(tour.ElevenKey);
        GameSaveLoadSystem.DeleteSavedMatch(tour.Mode);
    }

    static float Share(int part, int whole) => whole == 0 ? 0 : (float)part / whole;
}
