namespace Cricket.Game.Match;

// What the screens, the cutscenes and the replay may change of the match, each as one named step.
public sealed partial class MatchController
{
    /// <summary>The milestone has been celebrated, or its moment has passed.</summary>
    public void ForgetMilestone() => TFH_Info = NoMilestone;

    /// <summary>The screens that close the match have done so.</summary>
    public void CompleteMatch() => isMatchComplete = true;

    /// <summary>A Test innings that ends in the middle of an over leaves no part of that over to carry on.</summary>
    public void DropUnfinishedOver()
    {
        if (overBalls != ballsInOver)
            overBalls = 0;
    }

    /// <summary>The score on show catches up with the batting side's total.</summary>
    public void ShowBattingTotal() => (matchScore, matchWickets) = (BattingTeam.RunsScored, BattingTeam.WicketsLost);

    /// <summary>A saved match goes on from the ball of its over where it was left.</summary>
    public void ResumeOverAt(int balls) => overBalls = balls;

    /// <summary>
    /// The end of a wicket's replay counts it for the side. The tally on show rises when a replay reaches the
    /// dismissal; one that has not got there yet has it raised now.
    /// </summary>
    public void CountWicketAfterReplay(bool tallyStillToRise)
    {
        BattingTeam.WicketsLost++;
        if (tallyStillToRise)
            matchWickets++;
    }
}
