/*
 * Turns a team's strengths into four bars of stars. Show asks TeamStrength for each strength as it
 * is and as it would be at full level, and hands both to a StrengthBar, which draws them as two
 * sets of stars on the same spots. The figures are read only when Show is called, so a later
 * change in the team needs another call.
 */
namespace Cricket.Game.Data;

/// <summary>A team's four strengths as stars, with what the top card level would make of each shining faintly behind.</summary>
public sealed class TeamStrengthIndicator : Column
{
    readonly StrengthBar batting = new("Batting");
    readonly StrengthBar bowling = new("Bowling");
    readonly StrengthBar fielding = new("Fielding");
    readonly StrengthBar combined = new("Overall");

    public TeamStrengthIndicator()
        : base(4) => this.With(batting.Grow(), bowling.Grow(), fielding.Grow(), combined.Grow());

    public void Show(string team)
    {
        batting.SetLevels(TeamStrength.GetTeamBattingStrength(team), TeamStrength.GetTeamBattingFullStrength(team));
        bowling.SetLevels(TeamStrength.GetTeamBowlingStrength(team), TeamStrength.GetTeamBowlingWithFullStrength(team));
        fielding.SetLevels(
            TeamStrength.GetTeamFielingStrength(team),
            TeamStrength.GetTeamFielingWithFullStrength(team)
        );
        combined.SetLevels(
            TeamStrength.GetTeamCombinedStrength(team),
            TeamStrength.GetTeamCombinedWithFullStrength(team)
        );
    }

    internal sealed class StrengthBar : Row
    {
        /// <summary>
        /// Five icons of 20 points make 100, so the two constants must change together.
        /// </summary>
        const int IconCount = 5;
        const float PointsPerIcon = 20;

        readonly Image[] current = Icons(opacity: 1);
        readonly Image[] full = Icons(opacity: 0.28f);
        readonly Label percentage = Make.Heading().FontSize(20).RightAligned();

        /// <summary>
        /// Each spot stacks an empty star, the faint full-level star and the present one, in that
        /// order.
        /// </summary>
        public StrengthBar(string name)
            : base(4) =>
            this.With(Make.Caption(name).Grow())
                .With(current.Zip(full, (now, best) => new Panel(new Image(Pictures.StarOff), best, now).Sized(28)))
                .With(percentage.Wide(60));

        /// <summary>How full each star is, now and at the top card level.</summary>
        internal IEnumerable<(float Now, float Full)> Fills =>
            current.Zip(full, (now, best) => (now.FillAmount, best.FillAmount));

        public string Percentage => percentage.Text;

        /// <summary>Each star stands for a fifth, filled in proportion: 40 % is two whole stars, and nothing is none.</summary>
        public void SetLevels(float level, float fullLevel)
        {
            // At 50 points the stars get 2.5, 1.5, 0.5, -0.5 and -1.5. For two and a half stars,
            // FillAmount must take 1 and over as full and anything below 0 as empty.
            for (var i = 0; i < IconCount; i++)
                (current[i].FillAmount, full[i].FillAmount) = (
                    level / PointsPerIcon - i,
                    fullLevel / PointsPerIcon - i
                );
            // The cast cuts the fraction off: 79.9 shows as 79%.
            percentage.Text = $"{(int)level}%";
        }

        static Image[] Icons(float opacity) =>
            [.. Enumerable.Range(0, IconCount).Select(_ => new Image(Pictures.StarOn).Faded(opacity))];
    }
}
