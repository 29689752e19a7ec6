/*
 * Draws the score strip and keeps its figures current. ShowSides names the two teams, ShowPlayers
 * refreshes the batsmen and the bowler, and callers write Score, Overs, Target, Mph and Kph
 * directly. ShowPlayers is cheap to repeat because the bowler's figures and each BatsmanLine
 * remember what they last displayed and return early when nothing differs. The over's chips and
 * the ball speed take turns in one space, starting with the chips.
 */
namespace Cricket.Game.MatchScreens;

/// <summary>The broadcast strip: the batting side and its score, the batsmen, the bowler with his over, and the bowling side.</summary>
public sealed class ScoreStripView : Column
{
    const float BarHeight = 60;

    readonly TeamBanner batting = new(height: BarHeight);
    readonly TeamBanner bowling = new(height: BarHeight);
    readonly BatsmanLine striker = new(isOnStrike: true);
    readonly BatsmanLine nonStriker = new(isOnStrike: false);
    readonly Label bowler = Make.Strong().FontSize(18).Verbatim();
    readonly Label BowlerCMData = Make.Strong().FontSize(18).RightAligned();
    readonly Widget speed;
    (QV_Player?, int, int, int) shownBowling;

    public ScoreStripView()
        : base(2)
    {
        // Hidden from the start to match Chips being visible, as ShowChips would leave them.
        speed = new Row(Theme.Gap, Make.Icon(Icons.Bolt, 20), Mph, Kph).Hidden();
        // The overs are set lower by 6 because their type, at 18, is much smaller than the score's
        // 40.
        var score = new Row(Theme.SmallGap, Score.Grow(), Overs.Inset(top: 6))
            .On(Theme.WhitePlate)
            .Pad(20, 0)
            .Wide(236);
        // Chips and speed lie in the same panel of height 26, so the strip keeps its layout when
        // they are swapped.
        var over = Make.CenteredColumn(
            2,
            new Row(Theme.SmallGap, bowler.Grow(), BowlerCMData),
            new Panel(Chips, speed).Tall(26)
        );
        var players = new Row(
            24,
            Make.CenteredColumn(2, striker, nonStriker).Grow(0.8f),
            new Panel().On(Theme.Muted.WithAlpha(0.3f)).Sized(1, 44),
            over.Grow()
        )
            .On(Theme.PlateOf(Theme.Navy))
            .Pad(24, 0, 28, 0);
        // The left inset of 176 equals the width of the batting banner, so the target begins where
        // that banner ends; change the two together. The row's gap of -10 makes neighbouring
        // plates overlap by 10.
        this.With(
            Target.On(Theme.GoldPlate).Pad(20, 0).Tall(26).Aligned(Align.Start).Inset(left: 176),
            new Row(-10, batting.Wide(176), score, players.Grow(), bowling.Wide(176)).Tall(BarHeight)
        );
        // The strip is only for reading, so it must not take clicks from what lies beneath it.
        IgnoresPointer = true;
    }

    public Label Score { get; } = Make.Score().FontSize(40);

    public Label Overs { get; } = Make.Strong().FontSize(18).RightAligned();

    /// <summary>The run rate, the target or the lead.</summary>
    public Label Target { get; } = new("", Theme.ButtonText with { Size = 17 });

    public OverStrip Chips { get; } = new(chipSize: 26);

    public Label Mph { get; } = Make.Heading().FontSize(20).Colored(Theme.Gold);

    public Label Kph { get; } = Make.Heading().FontSize(20);

    /// <summary>
    /// ShowPlayers leaves the banners alone, so this has to be called again when the sides change
    /// over.
    /// </summary>
    public void ShowSides(CurrentMatchTeam battingSide, CurrentMatchTeam bowlingSide)
    {
        (batting.Team, batting.Title.Text) = (battingSide.TeamName, battingSide.TeamShortName);
        (bowling.Team, bowling.Title.Text) = (bowlingSide.TeamName, bowlingSide.TeamShortName);
    }

    /// <summary>Called every frame, so a line is rewritten only when its figures have changed.</summary>
    public void ShowPlayers(QV_Player? onStrike, QV_Player? atOtherEnd, QV_Player? bowlingNow)
    {
        striker.Show(onStrike);
        nonStriker.Show(atOtherEnd);
        // With no bowler, or one without match figures, the previous bowler's line stays in place.
        if (bowlingNow?.currentMatchBowlingStats is not { } figures)
            return;
        // The player is part of the key, so a new bowler whose figures equal the last one's still
        // gets his name shown. Any further figure added to the text must join this tuple, or it
        // will go stale.
        var now = (bowlingNow, figures.wicketsScored, figures.runsGiven, figures.Ballsdelivered);
        if (now == shownBowling)
            return;
        // Before the first call the remembered player is null, so a bowler with no wickets, runs
        // or balls is still written once.
        shownBowling = now;
        bowler.Text =
            $"{bowlingNow.DisplayThisName} ({PlayerLabels.GetBowlerStyle(bowlingNow.playerBowlingData.bowlerType)})";
        // Two wickets for 31 runs read as 2-31, with the overs made from the balls delivered in
        // brackets.
        BowlerCMData.Text = $"{figures.wicketsScored}-{figures.runsGiven} ({ScoreText.Overs(figures.Ballsdelivered)})";
    }

    public void ShowSpeed() => SwapChipsForSpeed(true);

    public void ShowChips() => SwapChipsForSpeed(false);

    /// <summary>
    /// Both are set on every call, so one is visible and the other hidden whatever came before. The
    /// speed's figures are not touched here and must be written separately.
    /// </summary>
    void SwapChipsForSpeed(bool showsSpeed)
    {
        speed.SetActive(showsSpeed);
        Chips.SetActive(!showsSpeed);
    }

    /// <summary>
    /// One batsman's name and figures, rewritten only when the player, his runs or his balls faced
    /// differ from those last shown.
    /// </summary>
    sealed class BatsmanLine : Row
    {
        readonly Label player = Make.Strong().FontSize(18).Verbatim();
        readonly Label figures = Make.Strong().FontSize(18).RightAligned();
        (QV_Player?, int, int) shown;

        public BatsmanLine(bool isOnStrike)
            : base(6)
        {
            // The batsman off strike gets an image without a picture, which still takes its 18 of
            // width, so the two names line up.
            var bat = new Image(isOnStrike ? Icons.Bat : null) { Tint = Theme.Gold }.Sized(18);
            this.With(bat, player.Grow(), figures).Tall(24).Faded(isOnStrike ? 1 : 0.8f);
        }

        public void Show(QV_Player? batsman)
        {
            // A missing batsman or missing figures leave the old line standing. When the batsmen
            // change ends the player differs, so both lines are rewritten even if the figures
            // match.
            if (
                batsman?.currentMatchBattingStats is not { } batting
                || (batsman, batting.runScored, batting.BallsFaced) == shown
            )
                return;
            // For 45 runs off 30 balls the figures read 45(30).
            shown = (batsman, batting.runScored, batting.BallsFaced);
            (player.Text, figures.Text) = (batsman.DisplayThisName, $"{batting.runScored}({batting.BallsFaced})");
        }
    }
}
