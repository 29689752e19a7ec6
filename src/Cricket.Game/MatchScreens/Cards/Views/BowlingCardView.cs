namespace Cricket.Game.MatchScreens;

/// <summary>The bowling scorecard as a choice of who bowls next.</summary>
public sealed class BowlingCardView : SelectionView
{
    public BowlingCardView()
        : base("Next bowler")
    {
        Prompt.Text = "Select Bowler";
        Present(Sheet, Sheet.Table);
    }

    public BowlingScorecard Sheet { get; } = new(clickable: true);
}
