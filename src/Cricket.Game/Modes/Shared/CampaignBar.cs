/*
 * Shows the player's team, the tournament's progress and the next match's terms in one strip. The
 * owner feeds it through two independent calls: ShowTerms for the team, overs, difficulty and fee,
 * and ShowProgress for the stage and bar.
 */
namespace Cricket.Game.Modes;

/// <summary>The head of a tournament's home: the player's side, how far it has come and what a match costs.</summary>
public sealed class CampaignBar : Row
{
    readonly TeamBanner team = new(height: 48);
    readonly Label stage = Make.Heading().FontSize(18);
    readonly Label progressText = Make.Heading().FontSize(18).Colored(Theme.Gold).RightAligned();
    readonly Bar progress = new(thickness: 10);
    readonly Label overs = Make.Heading().FontSize(20);
    readonly Label difficulty = Make.Heading().FontSize(20);
    readonly CurrencyChip fee = new(Pictures.GoldBall, height: 36);

    public CampaignBar()
        : base(28)
    {
        MatchFeeBGGO = new Row(Theme.SmallGap, Make.Caption("Match fee"), fee);
        this.With(
                team.Wide(290),
                Make.CenteredColumn(4, new Row(0, stage.Grow(), progressText), progress).Grow(),
                Make.Stat("Overs", overs),
                Make.Stat("Difficulty", difficulty),
                MatchFeeBGGO
            )
            .On(Theme.CardPlate)
            .Pad(12, 0, 20, 0)
            .Tall(64);
    }

    public Row MatchFeeBGGO { get; }

    /// <summary>
    /// The team comes from the menu's current selection and not from the match, so call this again
    /// after the player changes his side.
    /// </summary>
    public void ShowTerms(TournamentMatch match)
    {
        team.Team = GameMenuManager.Instance.SelectedTeamName;
        (overs.Text, difficulty.Text, fee.Amount.Text) = (
            $"{match.Overs}",
            $"{match.Difficulty}",
            $"{match.Matchfees}"
        );
    }

    /// <summary>
    /// The bar's share and the figures come separately from the caller and are not checked against
    /// each other here.
    /// </summary>
    public void ShowProgress(string reached, float share, string inFigures) =>
        (stage.Text, progress.Value, progressText.Text) = (reached, share, inFigures);
}
