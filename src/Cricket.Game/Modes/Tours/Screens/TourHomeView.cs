/*
 * Draws a tour's front page, with the team, its points and two gauges over a sideways scroll of
 * region boxes. Show fills the figures from the progress, then throws the old boxes away and has
 * RegionBox build one for each region. The page opens no region itself: the boxes raise
 * RegionChosen and leave the rest to its listeners.
 */
namespace Cricket.Game.Modes;

/// <summary>A tour's home: how the side stands, over a strip of the regions on its way.</summary>
public sealed class TourHomeView : TourPage
{
    readonly TeamBanner team = new(height: 56);
    readonly Label points = Make.Title().Colored(Theme.Gold);
    readonly TourGauge goals = new("Goals", Theme.Green);
    readonly TourGauge completion = new("Tour completion", Theme.Gold);
    readonly Row regions = new(12);
    readonly ScrollView scroll;

    public TourHomeView(Tour tour)
        : base(tour.Title)
    {
        scroll = new(regions.Pad(0, 0, 0, 14), Orientation.Horizontal) { FadedEdge = Theme.ScrollFade };
        var standing = new Row(
            40,
            team.Wide(320),
            Make.Stat("Tour points", points).Wide(140),
            goals.Grow(),
            completion.Grow()
        );
        Body.With(new Column(Theme.Gap, standing.On(Theme.CardPlate).Pad(Theme.Gap, 0, 32, 0).Tall(84), scroll.Grow()));
        Footer.With(PointsInformation, MyStats, SeasonResults, Goals, new Spacer(), Rewards);
    }

    /// <summary>
    /// Raised by a box's play button and by its fixtures button alike, so a listener learns the
    /// region but not which of the two was pressed.
    /// </summary>
    public event Action<TourRegion>? RegionChosen;

    public TextButton PointsInformation { get; } = Make.Button("Points", Icons.Info);

    public TextButton MyStats { get; } = Make.Button("My stats", Icons.Chart);

    public TextButton SeasonResults { get; } = Make.Button("Results", Icons.Scorecard);

    public TextButton Goals { get; } = Make.Button("Goals", Icons.Target);

    public TextButton Rewards { get; } = Make.GoButton("Rewards", Icons.Gift);

    public override void Show(TourProgress progress)
    {
        // Having no current region is taken as a completed tour. Otherwise the index counts from
        // 0, so index 2 among 7 regions reads "Region 3 of 7".
        Subtitle.Text = progress.CurrentRegion is { } current
            ? $"Region {current.Index + 1} of {progress.Regions.Count}"
            : "Completed";
        (team.Team, points.Text) = (progress.Team, $"{progress.Details.Points}");
        goals.ShowGoals(progress.Details);
        completion.ShowCompletion(progress);

        regions.DestroyChildren();
        foreach (var region in progress.Regions)
        {
            var box = regions.Append(RegionBox(progress, region));
            // This runs for each region up to the current one, and the last call decides. With
            // regions in index order and a current index of 2, boxes 0, 1 and 2 are centred in
            // turn and 2 stays; an index past the end leaves the last box centred.
            if (region.Index <= progress.Details.CurrentRegionIndex)
                scroll.CenterOn(box);
        }
    }

    /// <summary>
    /// Fills the parts for a current and for a completed region whatever the region's standing;
    /// only the State it sets tells the cases apart.
    /// </summary>
    FixtureBox RegionBox(TourProgress progress, TourRegion region)
    {
        var box = new FixtureBox(progress.Tour.Accent) { State = progress.StateOf(region) };
        (box.Title.Text, box.Note.Text) = (region.Name, $"{region.Index + 1}");
        box.Sides.With(
            new Column(
                Theme.SmallGap,
                new Image(progress.Tour.LogoOf(region)).Grow(),
                new SeriesDots(28).Show(region).Tall(32)
            )
        );
        box.Foot.Tall(96);

        // Append adds at the end, so the index moves the progress row ahead of what the part
        // already holds.
        box.CurrentGO.Append(Played(progress, region)).SiblingIndex = 0;
        box.Play.Does(() => RegionChosen?.Invoke(region));

        box.Result.Aligned(y: Align.Start).Tall(48).Text = progress.VerdictOn(region);
        var review = Make.Button("Fixtures").Compact().Named($"{region.Name} fixtures");
        box.CompletedGO.Append(review.At(Anchor.Bottom, y: 10).Does(() => RegionChosen?.Invoke(region)));
        return box;
    }

    /// <summary>
    /// Sets the region's completion as a bar beside the count of matches, such as 3/5.
    /// </summary>
    static Row Played(TourProgress progress, TourRegion region) =>
        new Row(
            Theme.SmallGap,
            new Bar(Theme.Green) { Value = progress.CompletionOf(region) }.Grow(),
            Make.Strong($"{progress.PlayedIn(region)}/{region.Fixtures.Count}").FontSize(17)
        ).Pad(Theme.SmallGap, 0);
}
