/*
 * Draws the ladder as a row of boxes on rising steps, one for each level and a last one for the
 * prize. UpdateCountriesList rebuilds the row from the stored progress, so it must be called again
 * whenever that progress or the player's team changes. A press on a level's box travels through
 * its play callback to LevelChosen, and the listener decides whether the match opens.
 * LadderPrizeDialog is separate and leaves its Claim button for its owner to bind.
 */
using static Cricket.Game.Modes.DominationLadder;

namespace Cricket.Game.Modes;

/// <summary>The ladder's home: its levels on steps that rise to the prize.</summary>
public sealed class LadderView : ScreenFrame
{
    const float BoxHeight = 296;
    const float LowestStep = 12;
    /// <summary>
    /// Added to the riser for each level: level 0 stands on 12, level 13 on 129, and the prize,
    /// drawn as level 14, on 138.
    /// </summary>
    const float StepRise = 9;

    readonly CampaignBar campaign = new();
    readonly Row steps = new(0);
    readonly ScrollView SiblingPanel_ScrollRect;

    public LadderView(string title)
        : base(title)
    {
        Subtitle.Text = "The ladder";
        SiblingPanel_ScrollRect = new(steps.Pad(0, 0, 0, 10), Orientation.Horizontal) { FadedEdge = Theme.ScrollFade };
        Body.With(new Column(6, campaign, SiblingPanel_ScrollRect.Grow()));
        Footer.With(
            Quit,
            new Spacer(),
            Make.Caption("At the top"),
            new CurrencyChip(Pictures.GoldBall, $"{Prize}", 48),
            new CurrencyChip(Pictures.Pass, "World Cup pass", 48)
        );
    }

    public event Action<int>? LevelChosen;

    public TextButton Quit { get; } = Make.DangerButton("Quit", Icons.Exit);

    public void UpdateCountriesList(string myTeam)
    {
        var reached = Reached;
        // The old boxes go first; otherwise each call would add another whole ladder to the row.
        steps.DestroyChildren();
        for (var level = 0; level < Levels; level++)
        {
            var box = new T20WD_CountryBox(
                level,
                MatchAt(level, myTeam),
                FixtureBox.StateOf(level, reached),
                chosen => LevelChosen?.Invoke(chosen)
            );
            steps.Append(Step(box, level, reached));
        }
        // The prize takes the step after the last level, so its tread turns gold only when all 14
        // levels are won.
        steps.Append(Step(RewardInfoBox(isWon: reached >= Levels), Levels, reached));
        // Divided by 13, the index of the last level, so that 0 reached gives the start of the row
        // and 13 gives its end. Without the cast the division would drop the fraction.
        SiblingPanel_ScrollRect.NormalizedPosition = (float)reached / (Levels - 1);

        // Overs and difficulty are the same at every level, so level 0 will do. The level reached
        // would not: at the top it is 14, past the end of the 14 opponents left once the player's
        // own team is taken from the 15 names.
        campaign.ShowTerms(MatchAt(0, myTeam));
        // With 3 levels won this shows "Level 4", a bar about 0.21 full and "3/14".
        campaign.ShowProgress(
            reached >= Levels ? "World dominated" : $"Level {reached + 1}",
            (float)reached / Levels,
            $"{reached}/{Levels}"
        );
    }

    static PrizeTile RewardInfoBox(bool isWon) =>
        new PrizeTile("The prize", Pictures.BallChest, $"{Prize} GOLD BALLS \nWORLD CUP PASS") { IsWon = isWon }.Wide(
            264
        );

    /// <summary>A box on its step, which is gold once the player stands on it or above it.</summary>
    static Column Step(Widget box, int level, int reached)
    {
        var tread = level <= reached ? Theme.Gold : Theme.Sky;
        var riser = new Plate(Theme.Blue.WithAlpha(0.85f)) { FillEnd = Theme.Royal.WithAlpha(0.25f) };
        // The column is packed towards its lower end and the boxes are equally tall, so the riser
        // alone lifts each one above the last.
        return new Column(
            0,
            box.Tall(BoxHeight).Inset(6, 0, 6, 6),
            new Panel().On(tread).Tall(5),
            new Panel().On(riser).Tall(LowestStep + level * StepRise)
        )
        {
            Justify = Align.End,
        };
    }
}

/// <summary>One level of the ladder.</summary>
public sealed class T20WD_CountryBox : FixtureBox
{
    public T20WD_CountryBox(int level, TournamentMatch match, FixtureState state, Action<int> play)
        : base(
            state switch
            {
                FixtureState.Completed => Theme.Green.Darker(0.15f),
                FixtureState.Current => Theme.Gold,
                _ => Theme.Blue,
            }
        )
    {
        (Title.Text, State) = ($"LEVEL {level + 1}", state);
        Sides.With(new TeamPoster(TeamMark.RectangularFlag, 92) { Team = match.Opponent });
        Play.Does(() => play(level));
        // The reward is shown only on the level to be won next, since winning an earlier one again
        // does not climb.
        if (state == FixtureState.Current)
            ShowReward(match);
        // What follows is for won levels: the stored margin and a replay button.
        if (state != FixtureState.Completed)
            return;

        // The stored text already begins with "By", so the margin follows straight on below "WON".
        Result.Text = $"WON\n{CheckedStore.GetString(ResultKey(level))}";
        var again = Make.IconButton($"Replay level {level + 1}", Icons.Replay, 44).Does(() => play(level));
        CompletedGO.With(new Row(0, Result.Grow(), again));
    }
}

/// <summary>Waits at the top of the ladder until the prize has been claimed.</summary>
public sealed class LadderPrizeDialog : Dialog
{
    public LadderPrizeDialog()
        : base("World dominated", "You have beaten all fourteen nations.", hasClose: true, width: 680)
    {
        PrizeTile[] prizes =
        [
            new("The prize", Pictures.BallChest, $"{Prize} GOLD BALLS") { IsWon = true },
            new("Earned", Pictures.Pass, "T20 WORLD CUP PASS") { IsWon = true },
        ];
        Body.With(new Row(Theme.Gap).With(prizes.Select(tile => tile.Grow())).Tall(330));
        Buttons.With(Claim);
        // Closing claims nothing. The state stays Waiting, and the dialog comes back the next time
        // the ladder's home is opened.
        Close.Does(Hide);
    }

    public TextButton Claim { get; } = Make.MainButton("Claim", Icons.Gift);
}
