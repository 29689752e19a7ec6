/*
 * Holds the summary and both layouts of the full result, all built at once with only the summary
 * visible. MatchData picks the layout by mode and fills it, while the buttons are exposed for it
 * to bind. Results and ActionBars let it treat both layouts alike, as when it hides every Double
 * button after a reward is doubled.
 */
namespace Cricket.Game.MatchScreens;

/// <summary>The screen that ends a match. It opens first on the summary and, after the man of the match, on a full result.</summary>
public sealed class MatchCompleteView : Panel
{
    public MatchCompleteView() => this.With(Summary, LimitedOvers.Hidden(), Test.Hidden());

    public ResultSummaryView Summary { get; } = new();

    public ResultView LimitedOvers { get; } = new(innings: 2, performers: 2);

    public ResultView Test { get; } = new(innings: 4, performers: 1);

    public IEnumerable<ResultView> Results => [LimitedOvers, Test];

    public IEnumerable<ResultActions> ActionBars => Results.Select(result => result.Actions);
}

/// <summary>Who won, and the reward to be claimed.</summary>
public sealed class ResultSummaryView : Popup
{
    readonly VersusBar sides = new(height: 56, TeamMark.RectangularFlag);
    readonly Label SummaryText = Make.Heading().FontSize(26).Centered();

    public ResultSummaryView()
        : base("Result", width: 880)
    {
        Title.FontSize(40).Tall(64);
        Body.With(
            sides,
            SummaryText.Pad(28, 0).Tall(60),
            Make.Caption("Match reward").Centered().Inset(top: Theme.SmallGap),
            Reward
        );
        Buttons.With(Double, Claim);
    }

    public RewardChips Reward { get; } = new(height: 60);

    public TextButton Double { get; } = Make.GoButton("Double it", Icons.Video);

    public TextButton Claim { get; } = MatchParts.Continue("Claim", Icons.Gift);

    /// <summary>
    /// Leaves the reward chips alone; MatchData.ShowReward fills them, and does so again with the
    /// new amounts after doubling.
    /// </summary>
    public void Show(MatchController match, string verdict, string summary)
    {
        sides.Show(match.myTeam, match.enemyTeam);
        (Title.Text, SummaryText.Text) = (verdict, summary);
        SummaryText.Background = Theme.TeamPlate(match.WinningTeam?.TeamName ?? "");
    }
}
