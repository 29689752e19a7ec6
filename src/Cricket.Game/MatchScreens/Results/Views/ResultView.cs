/*
 * Lays out a finished match: a column of innings blocks on the left, the outcome card on the right
 * and the actions in the footer. The constructor fixes how many blocks and performer rows exist,
 * and MatchData later fills them through ShowInnings and ShowVerdict, writing the man of the match
 * and the reward straight to their controls. Each block remembers the innings it shows, so that
 * its two scorecard buttons can raise BattingCardAsked or BowlingCardAsked for the right side and
 * innings.
 */
namespace Cricket.Game.MatchScreens;

/// <summary>One innings on the result screen.</summary>
public sealed record InningsBlock(InningsSheet Sheet, string Score, bool IsFirstInnings);

/// <summary>Every innings of a finished match with its best players, beside the verdict and the reward.</summary>
public sealed class ResultView : ScreenFrame
{
    readonly Block[] blocks;
    readonly TeamImage[] flags = [new(TeamMark.RoundFlag, 120), new(TeamMark.RoundFlag, 120)];
    readonly Label verdict = Make.Score().FontSize(44).Centered().Colored(Theme.Gold);
    readonly Label resultLine = Make.Heading().FontSize(22).Centered().Wrapped();

    public ResultView(int innings, int performers)
        : base("Match summary", Backdrop.Glass, hasBack: false)
    {
        // Blocks are made once and refilled by ShowInnings. Each is given the screen itself,
        // because its buttons raise the screen's events.
        blocks = [.. Enumerable.Range(0, innings).Select(_ => new Block(this, performers))];
        var medal = new Row(
            12,
            Make.Picture(Pictures.MedalGold, 48),
            Make.CenteredColumn(2, Make.Caption("Man of the match"), ManOfTheMatch).Grow()
        );
        var outcome = new Card(
            Make.CenteredColumn(12, Make.CenteredRow(Theme.Gap, flags), verdict, resultLine).Grow(),
            medal.On(Theme.Well).Pad(12),
            Reward
        );
        // Four Test innings stand 12 apart to fit the height, where two limited-overs innings can
        // stand 32 apart.
        Body.With(new Row(24, Make.CenteredColumn(innings > 2 ? 12 : 32).With(blocks).Grow(), outcome.Wide(376)));
        Footer.With(Actions.Grow());
    }

    /// <summary>With the side, and whether its first innings is meant.</summary>
    public event Action<CurrentMatchTeam, bool>? BattingCardAsked;

    public event Action<CurrentMatchTeam, bool>? BowlingCardAsked;

    public Label ManOfTheMatch { get; } = Make.Strong().Verbatim();

    public RewardChips Reward { get; } = new(height: 48);

    public ResultActions Actions { get; } = new();

    /// <summary>
    /// MatchData passes lazy sequences, so copying them into a list here is what builds the innings
    /// sheets.
    /// </summary>
    public void ShowInnings(IEnumerable<InningsBlock> innings) =>
        blocks.ShowEach([.. innings], (block, shown) => block.Show(shown));

    /// <summary>The winners' flag over the verdict, or both sides' flags after a draw.</summary>
    public void ShowVerdict(MatchController match, string line)
    {
        var winners = match.WinningTeam;
        CurrentMatchTeam[] sides = winners is null ? [match.myTeam, match.enemyTeam] : [winners];
        flags.ShowEach(sides, (flag, side) => flag.Team = side.TeamName);
        // Goes by WinningTeam and not by the margin, so a knock-out settled on a tie-break reads
        // as won or lost here, although the summary's verdict calls it tied.
        verdict.Text =
            winners is null ? $"MATCH {WinMargin.NoWinner(MatchController.IsTest)}"
            : winners == match.myTeam ? "VICTORY!"
            : "YOU LOST!";
        resultLine.Text = winners is null ? "" : line;
    }

    sealed class Block : Column
    {
        const float RowHeight = 54;

        readonly Label label = Make.Caption().Inset(right: Theme.SmallGap);
        readonly TeamBanner banner;
        readonly PerformerRow[] batsmen;
        readonly PerformerRow[] bowlers;
        InningsBlock? innings;

        /// <summary>
        /// More than one performer means the two-innings layout, which has room for a taller
        /// banner; the Test layout has one performer and gets the lower one.
        /// </summary>
        public Block(ResultView screen, int performers)
            : base(3)
        {
            var isRoomy = performers > 1;
            banner = new(height: isRoomy ? 72 : 56);
            banner.Detail.FontSize(isRoomy ? 24 : 28);
            // Append adds the label last, so it then takes over the score's index to stand beside
            // it.
            banner.Append(label).SiblingIndex = banner.Detail.SiblingIndex;
            (batsmen, bowlers) = (Rows(Icons.Bat), Rows(Icons.Ball));

            // The event is read inside the lambda, at the click, so handlers subscribed after the
            // screen was built are still called.
            var batting = Half(batsmen, "Batting", () => Ask(screen.BattingCardAsked, sheet => sheet.Batting));
            var bowling = Half(bowlers, "Bowling", () => Ask(screen.BowlingCardAsked, sheet => sheet.Bowling));
            // Each row takes 54 plus a gap of 3, less the gap after the last: two performers need
            // 2 * 57 - 3 = 111, one needs 54.
            this.With(banner, new Row(12, batting, bowling).Tall(performers * (RowHeight + 3) - 3));

            PerformerRow[] Rows(Sprite icon) =>
                [.. Enumerable.Range(0, performers).Select(_ => new PerformerRow(icon).Tall(RowHeight))];

            static Row Half(PerformerRow[] rows, string card, Action open)
            {
                var button = new Button(Make.Icon(Icons.Scorecard)).Named(card).On(Theme.BluePlate.Rounded(4)).Wide(48);
                return new Row(3, new Column(3, rows).Grow(), button.Does(open)).Grow();
            }
        }

        public void Show(InningsBlock shown)
        {
            (innings, label.Text) = (shown, shown.Sheet.Label);
            (banner.Team, banner.Detail.Text) = (shown.Sheet.Batting.Side.TeamName, shown.Score);
            // Both arrays have one row per performer, so a single index serves the two. Place 0 is
            // the best of the ranking.
            for (var place = 0; place < batsmen.Length; place++)
            {
                batsmen[place].Show(shown.Sheet.Batting.Batsman(place));
                bowlers[place].Show(shown.Sheet.Bowling.Bowler(place));
            }
        }

        /// <summary>
        /// Does nothing before the first Show or while nobody listens. The side comes from the
        /// chosen half of the sheet, so the bowling button asks for the side that bowled, with the
        /// same innings flag as the batting button.
        /// </summary>
        void Ask(Action<CurrentMatchTeam, bool>? card, Func<InningsSheet, SideInnings> side)
        {
            if (innings is not null)
                card?.Invoke(side(innings.Sheet).Side, innings.IsFirstInnings);
        }
    }

    sealed class PerformerRow : Row
    {
        readonly Label player = new Label("", Theme.Strong with { Size = 19, Uppercase = true }).Verbatim();
        readonly Label figures = Make.Heading().RightAligned();
        readonly Label length = Make.Small().RightAligned();

        public PerformerRow(Sprite icon)
            : base(Theme.SmallGap) =>
            this.With(Make.Icon(icon, 20), player.Grow(), figures, length.Wide(48)).On(Theme.OddRow).Pad(12, 0);

        /// <summary>
        /// A row is hidden when its place is empty or its player took no part. With no performance
        /// the old texts stay behind, unseen, until the next Show overwrites them.
        /// </summary>
        public void Show(Performance? performance)
        {
            SetActive(performance is { TookPart: true });
            if (performance is not null)
                (player.Text, figures.Text, length.Text) = (
                    performance.Player.DisplayThisName,
                    performance.Figures,
                    performance.Length
                );
        }
    }
}

/// <summary>What can be done once a match is over.</summary>
public sealed class ResultActions : Row
{
    public ResultActions()
        : base(12) => this.With(Rematch, RematchForGold, new Spacer(), Double, Home);

    /// <summary>For a video if one is ready, and otherwise for the fee.</summary>
    public TextButton Rematch { get; } = Make.Button("Rematch", Icons.Video);

    public TextButton RematchForGold { get; } = Make.Button("Rematch", Pictures.GoldBall);

    public TextButton Double { get; } = Make.GoButton("Double reward", Icons.Video);

    public TextButton Home { get; } = MatchParts.Continue();

    /// <summary>
    /// Switches both rematch buttons together; MatchData allows them only offline and outside a
    /// tour. Which of them suits the player's balance is a separate matter, set by ShowFee.
    /// </summary>
    public void AllowRematch(bool allowed)
    {
        Rematch.SetActive(allowed);
        RematchForGold.SetActive(allowed);
    }

    /// <summary>Only a rematch that costs something wears the gold ball.</summary>
    public void ShowFee(int fee, bool isAffordable) =>
        (RematchForGold.Text, RematchForGold.Icon, RematchForGold.Interactable) =
            fee > 0
                ? ($"Rematch for {fee}", Pictures.GoldBall, isAffordable)
                : ("Free rematch", Icons.Replay, isAffordable);
}
