/*
 * Lays out the longer breaks of a match: a plate for each side, a headline and a detail line, with
 * a Test version that adds the follow-on. The caller supplies the heading and the line through
 * Show, while each SidePlate works out its own score text from the side and from whether the match
 * is in its second half. TestBreakView adds its notice and button to the layout its base class has
 * built, and they are set by a separate call to ShowFollowOn.
 */
namespace Cricket.Game.MatchScreens;

/// <summary>A longer break: the two sides, a headline and a line that says where the match stands.</summary>
public class InningsBreakView : ScreenFrame
{
    readonly SidePlate mine = new();
    readonly SidePlate theirs = new();
    readonly Label headline = Make.Title().Centered();
    readonly Label detail = Make.Heading().Centered();

    public InningsBreakView(string title)
        : base(title, Backdrop.Glass, hasBack: false)
    {
        var sides = new Row(
            Theme.Gap,
            mine.Grow().Entering(Entrance.FromLeft),
            Make.Picture(Pictures.Versus, 96),
            theirs.Grow().Entering(Entrance.FromRight)
        );
        Lines = Make.CenteredColumn(
            Theme.SmallGap,
            sides.Inset(bottom: 24),
            headline.On(Theme.GoldPlate).Pad(40, 0).Tall(76),
            detail.On(Theme.Glass).Pad(32, 0).Tall(56).Inset(24, 0, 24)
        );
        Body.With(Lines.Wide(1040));
        Footer.With(Continue);
    }

    public TextButton Continue { get; } = MatchParts.Continue();

    /// <summary>
    /// Open to derived classes so that they can add to the column under the detail line, as
    /// TestBreakView does.
    /// </summary>
    protected Column Lines { get; }

    public void Show(MatchController match, string heading, string line)
    {
        mine.Show(match.myTeam, match.IsInSecondHalf);
        theirs.Show(match.enemyTeam, match.IsInSecondHalf);
        (headline.Text, detail.Text) = (heading, line);
        // An empty line hides the label. The string itself must not be null, as its length is read
        // here.
        detail.SetActive(line.Length > 0);
    }

    /// <summary>A side's flag over its name and what it has scored so far.</summary>
    sealed class SidePlate : Column
    {
        readonly TeamImage flag = new(TeamMark.RectangularFlag, 112) { CornerRadius = 8 };
        readonly Label team = Make.Title().FontSize(30).Centered().Verbatim();
        readonly Label scores = Make.Title().Centered();

        public SidePlate()
            : base(12) =>
            this.With(flag, team.Pad(20, 0).Tall(52), scores.Tall(44))
                .On(Theme.CardPlate)
                .Pad(Theme.Gap, 24, Theme.Gap, Theme.Gap);

        /// <summary>
        /// In the second half of a match a side already has a filed innings, so its score may have
        /// two parts.
        /// </summary>
        public void Show(CurrentMatchTeam side, bool hasFiledInnings)
        {
            (flag.Team, team.Text, team.Background) = (side.TeamName, side.TeamName, Theme.TeamPlate(side.TeamName));
            // Either figure is enough: a side with 1 run and 0 balls counted has batted and is not
            // shown as "Yet to bat".
            var hasBatted = side.BallsFaced > 0 || side.RunsScored > 0;
            var filed = new SideInnings(side, IsFiled: true).Total;
            // Filed and batting again gives both totals joined by "&"; filed only gives the filed
            // total; a first innings gives the total with its overs in brackets.
            scores.Text = (hasFiledInnings, hasBatted) switch
            {
                (true, true) => $"{filed} & {ScoreText.Total(side)}",
                (true, false) => filed,
                (false, true) => $"{ScoreText.Total(side)} ({ScoreText.Overs(side.BallsFaced)})",
                _ => "Yet to bat",
            };
            // Muted goes only with "Yet to bat"; the other cases set null, which clears it from an
            // earlier showing.
            scores.Color = hasFiledInnings || hasBatted ? null : Theme.Muted;
        }
    }
}

/// <summary>A Test's breaks, of which the one after the second innings may bring the follow-on.</summary>
public sealed class TestBreakView : InningsBreakView
{
    readonly Notice followOnNotice = new(Theme.RedPlate, 22);

    public TestBreakView()
        : base("Test match")
    {
        Lines.Append(followOnNotice.Inset(top: Theme.SmallGap));
        // The base constructor has already put Continue in the footer, so index 0 is what moves
        // this button ahead of it.
        Footer.Append(FollowOn.Hidden()).SiblingIndex = 0;
    }

    public TextButton FollowOn { get; } = Make.DangerButton("Enforce the follow-on", Icons.Replay);

    /// <summary>
    /// Show touches neither the button nor the notice, so call this at each showing or the state of
    /// the previous break stays. The two arguments are independent of each other.
    /// </summary>
    public void ShowFollowOn(bool offered, CurrentMatchTeam? enforcedBy)
    {
        FollowOn.SetActive(offered);
        followOnNotice.Show(enforcedBy is null ? null : $"{enforcedBy.TeamName} HAVE ENFORCED THE FOLLOW-ON");
    }
}
