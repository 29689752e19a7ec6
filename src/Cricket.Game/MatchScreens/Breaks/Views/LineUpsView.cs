/*
 * Shows both elevens side by side over a strip of match conditions. The constructor lays out fixed
 * tables and empty labels once, and Show then refills all of them from the match, so the same view
 * can be shown again for another one. Each eleven goes through FillTeamStartLineups, which sorts
 * the players by role and gives each table row one player to display. The Continue button is only
 * exposed here; acting on it is up to the caller.
 */
namespace Cricket.Game.MatchScreens;

/// <summary>The two elevens and the conditions, before the toss.</summary>
public sealed class LineUpsView : ScreenFrame
{
    readonly VersusBar sides = new(height: 60);
    /// <summary>
    /// Both tables come from the same static helper, which a field initialiser can call because it
    /// needs no instance.
    /// </summary>
    readonly Table<LineUpRow> myTeamStartLineup = Eleven();
    readonly Table<LineUpRow> OpponentTeamStartLineup = Eleven();
    readonly Label ground = Value();
    readonly Label pitch = Value();
    readonly Label overs = Value();
    readonly Label difficulty = Value();
    readonly Image weather = Make.Picture(size: 52);

    public LineUpsView()
        : base("Line-ups", Backdrop.Glass, hasBack: false)
    {
        Body.With(
            new Column(
                Theme.SmallGap,
                sides,
                new Row(76, myTeamStartLineup.Grow(), OpponentTeamStartLineup.Grow()).Grow()
            )
        );
        Footer.With(
            new Row(
                Theme.SmallGap,
                weather,
                MatchParts.Figure("Ground", ground).Grow(1.5f),
                MatchParts.Figure("Pitch", pitch),
                MatchParts.Figure("Overs", overs),
                MatchParts.Figure("Difficulty", difficulty)
            )
                .Grow()
                .Inset(right: Theme.Gap),
            Continue
        );
    }

    public TextButton Continue { get; } = MatchParts.Continue("To the toss");

    /// <summary>
    /// The heading replaces the "Line-ups" title given to the base constructor.
    /// </summary>
    public void Show(MatchController match, string heading, bool isTest)
    {
        (Title.Text, Subtitle.Text) = (heading, "Playing elevens");
        sides.Show(match.myTeam, match.enemyTeam);
        FillTeamStartLineups(match.myTeam, myTeamStartLineup);
        FillTeamStartLineups(match.enemyTeam, OpponentTeamStartLineup);

        ground.Text = UtilityMethods.GetStadiumName(match.matchStadium).ToUpperInvariant();
        pitch.Text = $"{match.matchPitchCondition}".ToUpperInvariant();
        // In a Test totalOvers is the allowance for one day, not for the match: 90 reads "90 PER
        // DAY" there and plain "90" otherwise.
        overs.Text = isTest ? $"{match.totalOvers} PER DAY" : $"{match.totalOvers}";
        difficulty.Text = $"{match.matchDifficulty}".ToUpperInvariant();
        // Night and DaynNight have pictures of their own; any other value falls back to the day
        // picture.
        weather.Sprite = match.matchDayTime switch
        {
            MatchController.DayTime.Night => Pictures.Night,
            MatchController.DayTime.DaynNight => Pictures.DayNight,
            _ => Pictures.Day,
        };
    }

    /// <summary>
    /// The rows follow the order that ByRole gives, which need not be the order of Playing11.
    /// </summary>
    static void FillTeamStartLineups(CurrentMatchTeam team, Table<LineUpRow> table) =>
        table.Rows.ShowEach(PlayerLabels.ByRole(team.Playing11), (row, player) => row.Show(player));

    static Label Value() => Make.Heading().FontSize(20);

    /// <summary>
    /// The rows are made in advance, one for each place in an eleven, and the headings are hidden
    /// because icon, name and style need none.
    /// </summary>
    static Table<LineUpRow> Eleven()
    {
        var table = new Table<LineUpRow>(QV_Team.ElevenSize, rowHeight: 44);
        table.Headings.SetActive(false);
        return table;
    }

    sealed class LineUpRow : TableRow
    {
        readonly Image role;
        readonly Label player;
        readonly Label style;

        /// <summary>
        /// A tuple is evaluated from left to right, so the columns are created in the order icon,
        /// name, style. Reordering the calls would reorder the columns.
        /// </summary>
        public LineUpRow() =>
            (role, player, style) = (
                IconColumn(),
                TextColumn(),
                NumberColumn(width: 120).FontSize(16).Colored(Theme.Muted)
            );

        /// <summary>
        /// Rows are reused between showings, so each property is set every time, even when it has
        /// its ordinary value.
        /// </summary>
        public void Show(QV_Player shown)
        {
            role.Sprite = MatchParts.RoleIcon(shown);
            player.Text = shown.isCaptain ? $"{shown.DisplayThisName} (C)" : shown.DisplayThisName;
            // Null clears the gold that a captain shown earlier in this row would have left
            // behind.
            player.Color = shown.isCaptain ? Theme.Gold : null;
            style.Text = PlayerLabels.Style(shown);
        }
    }
}
