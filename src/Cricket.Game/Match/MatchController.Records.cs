/*
 * Enters a ball's two players in the career records: the batsman's score, the bowler's spell and,
 * if the user bats in a single-player quick match, the side's total. A milestone claimed on the
 * way goes to Celebrate, which counts it before showing it.
 */
namespace Cricket.Game.Match;

public sealed partial class MatchController
{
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
        // Stays until a dismissal in live play or a new match puts NoMilestone back.
        TFH_Info = milestone.Runs;
        Field?.Milestone(batsman);
        Scoreboard?.ShowMilestone(batsman, milestone.Title);
        Achievements_Goals.BatsmanAchievedAMilestone(milestone, batsman);
    }
}
