namespace Cricket.Game.Match;

/// <summary>
/// How the runs of one delivery go into the book, as on an official card: a wide's runs are all extras charged to the
/// bowler, also when a batsman is stumped or run out off it, and a ball that took the bowler's wicket scores nothing.
/// </summary>
/// <param name="OffTheBat">The striker's runs.</param>
/// <param name="Byes">Byes and leg byes: extras that the bowler is not charged with.</param>
/// <param name="BowlersExtras">The run for a no-ball, or all the runs of a wide.</param>
public readonly record struct BallScore(int OffTheBat, int Byes, int BowlersExtras)
{
    const int Penalty = 1;

    public int Extras => Byes + BowlersExtras;

    public int AgainstBowler => OffTheBat + BowlersExtras;

    public int Total => OffTheBat + Extras;

    public static BallScore Of(PerBallData ball) =>
        ball switch
        {
            { IsWide: true } => new(0, 0, ball.runsScored + Penalty),
            { IsBowlersWicket: true } => default,
            _ => new(ball.runsScored, ball.byScore + ball.legByScore, ball.IsNoBall ? Penalty : 0),
        };
}
