namespace Cricket.Game.Modes;

/// <summary>A tour's goals. Each time it is shown it lists those of the tour that is the current match mode.</summary>
public sealed class GoalListView : ScreenFrame
{
    public GoalListView()
        : base("Goals")
    {
        Rows = [.. TourGoals.All.Select(goal => new GoalRow(goal))];
        Body.With(new Grid(2, Theme.SmallGap, [.. Rows]));
        foreach (var row in Rows)
            row.Add(new Achievements_UI_Manager(row));
    }

    public IReadOnlyList<GoalRow> Rows { get; }
}

/// <summary>One goal, with the one of its three buttons that says how it stands.</summary>
public sealed class GoalRow : Row
{
    const float ButtonWidth = 132;

    public GoalRow(TourGoal goal)
        : base(Theme.Gap)
    {
        AchievementName = Make.Heading(goal.Name).FontSize(22);
        Badge = Make.Icon(IconOf(goal), 44);
        LockedBtn.Interactable = false;
        this.On(Theme.CardPlate)
            .Pad(Theme.Gap, Theme.SmallGap)
            .With(
                Badge,
                Make.CenteredColumn(2, AchievementName, Make.Small(goal.Feat)).Grow(),
                Make.CenteredRow(4, Make.Picture(Pictures.GoldBall, 24), Make.Strong($"{TourGoals.Reward}")),
                LockedBtn,
                ClaimBtn,
                ClaimedBtn
            );
    }

    public Image Badge { get; }

    public Label AchievementName { get; }

    public TextButton LockedBtn { get; } = Make.Button("Locked", Icons.Lock).Compact().Wide(ButtonWidth);

    public TextButton ClaimBtn { get; } = Make.GoButton("Claim", Icons.Gift).Compact().Wide(ButtonWidth);

    public Row ClaimedBtn { get; } =
        Make.CenteredRow(Theme.SmallGap, Make.Icon(Icons.Check, 20), Make.Caption("Claimed")).Wide(ButtonWidth);

    static Sprite IconOf(TourGoal goal) => goal.IsForBatting ? Icons.Batsman : Icons.Bowler;
}
