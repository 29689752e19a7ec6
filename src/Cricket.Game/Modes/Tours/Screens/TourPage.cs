namespace Cricket.Game.Modes;

/// <summary>A screen that is drawn afresh from a tour's progress each time it opens.</summary>
public abstract class TourPage(string title) : ScreenFrame(title)
{
    public abstract void Show(TourProgress progress);
}

/// <summary>A caption and a figure over a bar.</summary>
public sealed class TourGauge : Column
{
    /// <summary>What the goals are counted out of.</summary>
    const int GoalSlots = 14;

    readonly Label figure = Make.Heading().RightAligned();
    readonly Bar bar;

    public TourGauge(string caption, Color color)
        : base(4)
    {
        Justify = Align.Center;
        this.With(new Row(0, Make.Caption(caption).Grow(), figure), bar = new(color));
    }

    public void ShowGoals(TourDetails tour) =>
        (figure.Text, bar.Value) = ($"{tour.GoalsCompleted}/{GoalSlots}", (float)tour.GoalsCompleted / GoalSlots);

    public void ShowCompletion(TourProgress progress) =>
        (figure.Text, bar.Value) = (progress.CompletionText, progress.TourCompletion);
}

/// <summary>Matches played, won, lost and drawn, or tied in a tour of one-day matches.</summary>
public sealed class TourTally : Row
{
    readonly Label played = Make.Title();
    readonly Label won = Make.Title().Colored(Theme.Green);
    readonly Label lost = Make.Title().Colored(Theme.Red);
    readonly Label drawn = Make.Title().Colored(Theme.Muted);
    readonly Label drawnCaption = Make.Caption("Drawn");

    public TourTally()
        : base(Theme.SmallGap) =>
        this.With(
                Cell("Played", played),
                Cell("Won", won),
                Cell("Lost", lost),
                new Column(0, drawn.Centered(), drawnCaption.Centered()) { Justify = Align.Center }
                    .On(Theme.Well)
                    .Grow()
            )
            .Prefer(0, 88);

    public void Show(TourDetails tour)
    {
        played.Text = $"{tour.MatchesWon + tour.MatchesLost + tour.MatchesDrawn}";
        (won.Text, lost.Text, drawn.Text) = ($"{tour.MatchesWon}", $"{tour.MatchesLost}", $"{tour.MatchesDrawn}");
        drawnCaption.Text = tour == TourDetails.TestTourDetails ? "Drawn" : "Tied";
    }

    static Column Cell(string caption, Label figure) => Make.Stat(caption, figure).On(Theme.Well).Grow();
}

/// <summary>A series at a glance: a disc for each fixture, coloured by how it went.</summary>
public sealed class SeriesDots(float size) : Row(size / 5)
{
    public SeriesDots Show(TourRegion region)
    {
        DestroyChildren();
        Justify = Align.Center;
        return this.With(region.Fixtures.Select(Dot));
    }

    Label Dot(TourFixture fixture)
    {
        var (letter, plate) = fixture.Outcome switch
        {
            TourOutcome.Won => ("W", Theme.GreenPlate),
            TourOutcome.Lost => ("L", Theme.RedPlate),
            TourOutcome.Drawn => (WinMargin.NoWinner(fixture.Keys.Tour.IsTest)[..1], Theme.WhitePlate),
            _ => ("", Theme.Well.Outlined(Theme.Muted.WithAlpha(0.4f), 1.5f)),
        };
        return Make.Strong(letter)
            .FontSize(MathF.Max(14, size / 2))
            .Centered()
            .On(plate.Rounded(Plate.Round))
            .Sized(size);
    }
}
