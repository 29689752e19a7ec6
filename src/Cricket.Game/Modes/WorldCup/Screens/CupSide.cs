namespace Cricket.Game.Modes;

/// <summary>One side of a cup fixture on a plate of its colours, or an empty place while it is not known.</summary>
sealed class CupSide : Row
{
    const float BeatenOpacity = 0.5f;

    static readonly Plate Vacant = Theme.Well.Outlined(Theme.Muted.WithAlpha(0.25f), 1);
    static readonly Plate EmptyFlag = new Plate(Theme.Muted.WithAlpha(0.14f)).Rounded(Plate.Round);

    /// <param name="result">Once there is one, the winners get a tick and the losers fade.</param>
    public CupSide(string team, string caption, WCMatchData? result, float height = 64)
        : base(10)
    {
        var isKnown = team.Length > 0;
        var flag = height * 0.72f;
        this.With(
                isKnown ? new TeamImage(TeamMark.RoundFlag, flag, team) : new Panel().On(EmptyFlag).Sized(flag),
                Make.Heading(caption).FontSize(height * 0.46f).Faded(isKnown ? 1 : 0.5f).Grow()
            )
            .On(isKnown ? Theme.TeamPlate(team).Rounded(8) : Vacant)
            .Pad(10, 0, 12, 0)
            .Tall(height);

        if (result?.matchResult != MatchResult.k_Win)
            return;
        if (result.Team1 == team)
            Append(Make.Icon(Icons.Check, 26));
        else
            Opacity = BeatenOpacity;
    }
}
