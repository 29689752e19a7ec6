/*
 * Sets two teams against each other, with flags and stars in a top row and below it one Rating for
 * each strength function. Show on the outer class takes both team names, works out the stars from
 * the combined strength and hands the names to each Rating, which calls its own function for
 * either team. Nothing is kept but what the widgets display, so Show has to run again whenever one
 * of the teams changes.
 */
namespace Cricket.Game.Modes;

/// <summary>Two teams' stars and ratings side by side, with the better of each pair in gold.</summary>
public sealed class StrengthComparison : Column
{
    /// <summary>
    /// Divides a strength into stars: 80 gives 4 stars and 72 gives 3.6, as the division keeps its
    /// fraction.
    /// </summary>
    const float StrengthPerStar = 20;

    readonly TeamImage myFlag = new(TeamMark.RoundFlag, 30);
    readonly TeamImage enemyFlag = new(TeamMark.RoundFlag, 30);

    public StrengthComparison()
        : base(3) =>
        this.With(new Row(6, myFlag, myStars, new Spacer(), enemyStars, enemyFlag).Tall(34))
            .With(Ratings.Select(rating => rating.Grow()));

    public Stars myStars { get; } = new(size: 20);

    public Stars enemyStars { get; } = new(size: 20);

    public IReadOnlyList<Rating> Ratings { get; } =
    [
        new("Overall", TeamStrength.GetTeamCombinedStrength),
        new("Batting", TeamStrength.GetTeamBattingStrength),
        new("Bowling", TeamStrength.GetTeamBowlingStrength),
        new("Fielding", TeamStrength.GetTeamFielingStrength),
    ];

    public void Show(string myTeam, string enemyTeam)
    {
        (myFlag.Team, enemyFlag.Team) = (myTeam, enemyTeam);
        myStars.Value = TeamStrength.GetTeamCombinedStrength(myTeam) / StrengthPerStar;
        enemyStars.Value = TeamStrength.GetTeamCombinedStrength(enemyTeam) / StrengthPerStar;
        foreach (var rating in Ratings)
            rating.Show(myTeam, enemyTeam);
    }

    public sealed class Rating : Row
    {
        readonly Func<string, float> strengthOf;
        /// <summary>
        /// Fills towards the left, so that both bars grow outwards from the name between them.
        /// </summary>
        readonly Bar myBar = new(thickness: 8) { Direction = FillDirection.Leftward };
        readonly Bar enemyBar = new(thickness: 8);

        public Rating(string name, Func<string, float> strengthOf)
            : base(Theme.SmallGap)
        {
            this.strengthOf = strengthOf;
            this.With(Mine, myBar.Grow(), Make.Caption(name).Centered().Wide(76), enemyBar.Grow(), Theirs)
                .On(Theme.Well)
                .Pad(Theme.SmallGap, 0);
        }

        public Label Mine { get; } = Make.Heading().FontSize(20).Centered().Wide(36);

        public Label Theirs { get; } = Make.Heading().FontSize(20).Centered().Wide(36);

        /// <summary>The figures are compared as they are shown, so 72.9 and 72.1 are level.</summary>
        public void Show(string myTeam, string enemyTeam)
        {
            var (mine, theirs) = ((int)strengthOf(myTeam), (int)strengthOf(enemyTeam));
            ShowSide(Mine, myBar, mine, against: theirs);
            ShowSide(Theirs, enemyBar, theirs, against: mine);
        }

        static void ShowSide(Label figure, Bar bar, int value, int against)
        {
            // Each side is coloured from its own point of view: for 80 against 72 the 80 is gold
            // and the 72 muted, while equal figures are both white.
            var color =
                value > against ? Theme.Gold
                : value < against ? Theme.Muted
                : Color.White;
            figure.Colored(color).Text = $"{value}";
            bar.SetColor(color);
            // A figure of 72 gives 0.72. The float divisor matters, since whole-number division
            // would turn 72 into 0.
            bar.Value = value / 100f;
        }
    }
}
