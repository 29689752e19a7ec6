namespace Cricket.Game.Match;

public sealed partial class MatchController
{
    /// <summary>Counts a milestone of one of the user's batsmen by hand. The first flag that is set decides which.</summary>
    public void AddThirtyFiftyCentury(bool hasHit30, bool hasHit50, bool hasHitCenteury, QV_Player batsman)
    {
        var milestone =
            hasHit30 ? Milestone.Thirty
            : hasHit50 ? Milestone.Fifty
            : hasHitCenteury ? Milestone.Century
            : null;
        if (UserBats && milestone is not null)
            CareerRecords.CountMilestone(milestone, batsman, forUser: true);
    }

    void RecordManage(QV_Player batsman, QV_Player bowledBy)
    {
        CareerRecords.EnterScore(batsman);
        if (Milestone.Claim(batsman._currentMatchBattingStats) is { } milestone)
            Celebrate(milestone, batsman);
        CareerRecords.EnterSpell(bowledBy, forUser: UserBowls);
        if (UserBats && _currentMatchType == MatchTypes.SinglePlayerQuickMatch)
            CareerRecords.EnterTotal(myTeam);
    }

    void Celebrate(Milestone milestone, QV_Player batsman)
    {
        CareerRecords.CountMilestone(milestone, batsman, forUser: UserBats);
        CareerRecords.EnterFastest(milestone, batsman);
        TFH_Info = milestone.Runs;
        Field?.Milestone(batsman);
        Scoreboard?.ShowMilestone(batsman, milestone.Title);
        Achievements_Goals.BatsmanAchievedAMilestone(milestone, batsman);
    }
}
