namespace Cricket.Game.MatchScreens;

/// <summary>The pieces that several match screens share.</summary>
static class MatchParts
{
    /// <summary>The gold button that closes a screen. Enter presses it.</summary>
    public static TextButton Continue(string text = "Continue", Sprite? icon = null) =>
        Make.MainButton(text, icon ?? Icons.Next).Keyed(Key.Enter);

    public static Sprite RoleIcon(QV_Player player) =>
        PlayerLabels.RoleOf(player) switch
        {
            LineUpRole.WicketKeeper => Icons.Keeper,
            LineUpRole.AllRounder => Icons.AllRounder,
            LineUpRole.Bowler => Icons.Bowler,
            _ => Icons.Batsman,
        };

    /// <summary>A figure over its caption, in a hollow of its own.</summary>
    public static Widget Figure(string caption, Label value) =>
        Make.Stat(caption, value).On(Theme.Well).Pad(Theme.SmallGap).Grow();

    public static Plate TeamRow(string team) => Theme.TeamPlate(team).Rounded(4);

    /// <summary>Shows each item in the row of its index, and hides the rows left over.</summary>
    public static void ShowEach<TRow, TItem>(
        this IReadOnlyList<TRow> rows,
        IReadOnlyList<TItem> items,
        Action<TRow, TItem> show
    )
        where TRow : Widget
    {
        for (var i = 0; i < rows.Count; i++)
        {
            rows[i].SetActive(i < items.Count);
            if (i < items.Count)
                show(rows[i], items[i]);
        }
    }
}

/// <summary>A line of text on a plate that is there only while it has something to say.</summary>
public sealed class Notice : Label
{
    public Notice(Plate plate, float size = 18)
        : base("", Theme.ButtonText with { Size = size }) =>
        this.On(plate).Pad(20, 6).Aligned(Align.Center, Align.Center).PassThrough().Hidden();

    public void Show(string? text)
    {
        Text = text ?? "";
        SetActive(Text.Length > 0);
    }
}

/// <summary>A side's flag, name and score on its colour. The side that is batting has a bat beside its score, which beats.</summary>
public sealed class SideScoreRow : TeamBanner
{
    readonly Image bat = Make.Icon(Icons.Bat);

    public SideScoreRow(float height = 60)
        : base(height: height, mark: TeamMark.RectangularFlag)
    {
        Append(bat).SiblingIndex = Detail.SiblingIndex;
        Detail.FontSize(height * 0.4f);
    }

    public void Show(CurrentMatchTeam side, string name, string score, bool isBatting)
    {
        (Team, Title.Text, Detail.Text) = (side.TeamName, name, score);
        bat.SetActive(isBatting);
        Detail.Motion = isBatting ? Motion.Pulse : Motion.None;
    }
}

/// <summary>The two sides facing each other.</summary>
public sealed class VersusBar : Row
{
    readonly TeamBanner left;
    readonly TeamBanner right;

    public VersusBar(float height = 64, TeamMark mark = TeamMark.Logo)
        : base(Theme.SmallGap)
    {
        (left, right) = (new(height: height, mark: mark), new(height: height, mark: mark));
        this.With(
            left.Grow().Entering(Entrance.FromLeft),
            Make.Picture(Pictures.Versus, height),
            right.Grow().Entering(Entrance.FromRight)
        );
    }

    public void Show(CurrentMatchTeam first, CurrentMatchTeam second) =>
        (left.Team, right.Team) = (first.TeamName, second.TeamName);
}

/// <summary>Opens the batting side's scorecard and the bowling side's.</summary>
public sealed class ScorecardButtons : Row
{
    public ScorecardButtons()
        : base(12) => this.With(Batting, Bowling);

    public TextButton Batting { get; } = Make.Button("Batting", Icons.Bat);

    public TextButton Bowling { get; } = Make.Button("Bowling", Icons.Ball);
}
