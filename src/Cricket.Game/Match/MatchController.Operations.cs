namespace Cricket.Game.Match;

// What the screens, the cutscenes and the replay may change of the match, each as one named step.
public sealed partial class MatchController
{
    /// <summary>How the match is played: alone, or between two phones, one of them perhaps the computer's.</summary>
    public void PlayAs(MatchTypes type, bool isFakeMultiplayer) =>
        (_currentMatchType, this.isFakeMultiplayer) = (type, isFakeMultiplayer);

    /// <summary>The overs of an innings (of a day, in a Test) and the light that the match is played in.</summary>
    public void Schedule(int overs, DayTime dayTime) => (totalOvers, matchDayTime) = (overs, dayTime);

    /// <summary>A match taken up from its snapshot: which side the player is on, and whether the chase is on.</summary>
    public void ResumeInnings(InningType mine, bool isChase) => (myInningType, lastInnings) = (mine, isChase);

    /// <summary>No chase is under way, as before a match is played again from its first ball.</summary>
    public void CallOffTheChase() => lastInnings = false;

    /// <summary>
    /// A match resumed between the innings of a limited-overs match goes back to the end of the first: nobody is at
    /// the crease or has the ball, no chase is under way, and the player is on the side he was on in the first innings.
    /// </summary>
    public void TakeBackTheChase()
    {
        ClearTheCrease();
        GiveBallTo(null);
        CallOffTheChase();
        myInningType = UserBats ? InningType.Bowling : InningType.Batting;
    }

    /// <summary>The match is being taken up from its snapshot.</summary>
    public void BeginResuming() => savedMatchLoaded = true;

    /// <summary>The resumed match has reached its first ball, or is not a resumed match at all.</summary>
    public void FinishResuming() => savedMatchLoaded = false;

    /// <summary>A match resumed before the first ball of its innings starts that innings afresh.</summary>
    public void ResumeBeforeFirstBall(bool isBefore) => allowToResetNewInningValues = isBefore;

    /// <summary>Puts a pair at the crease. Either end may be left empty while the openers are chosen.</summary>
    public void SendIn(QV_Player? striker, QV_Player? nonStriker) =>
        (this.striker, this.nonStriker) = (striker, nonStriker);

    /// <summary>Nobody is at the crease until the next pair is chosen.</summary>
    public void ClearTheCrease() => (striker, nonStriker) = (null, null);

    /// <summary>Hands the next over to a bowler, or to nobody until one is chosen.</summary>
    public void GiveBallTo(QV_Player? bowler) => this.bowler = bowler;

    /// <summary>
    /// Balls are entered as a simulated stretch enters them, without their scenes and replays, until autoplay stops.
    /// </summary>
    public void StartAutoplay() => Autoplay = true;

    public void StopAutoplay() => Autoplay = false;

    /// <summary>The side that led on the first innings makes the other bat again.</summary>
    public void EnforceFollowOn() => isFollowOn = BattingTeam.FollowOn = true;

    /// <summary>A Test taken up from its snapshot: whether the follow-on was enforced.</summary>
    public void ResumeFollowOn(bool enforced) => isFollowOn = enforced;

    /// <summary>A match taken up from its snapshot: which of <see cref="Winner"/> it stood at.</summary>
    public void ResumeResult(string winnerIs) => WinnerIs = winnerIs;

    /// <summary>Settles the match for one side, or for none; <paramref name="winnerIs"/> is one of <see cref="Winner"/>.</summary>
    public void DeclareResult(CurrentMatchTeam? winningTeam, string winnerIs) =>
        (WinningTeam, WinnerIs) = (winningTeam, winnerIs);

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
