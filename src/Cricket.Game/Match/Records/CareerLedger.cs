/*
 * Turns the start of a match, each ball and the result into additions to career counters kept
 * under text keys. Figures of single players go by name through BatsmanData and PlayerCareer, the
 * user's own through Player_Stats. EnterBall works out the ball's score once and shares it among
 * the striker, the bowler and the user's side. Nothing here remembers what was entered, so the
 * caller must report each event once.
 */
using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.Match;

/// <summary>Keeps the career counters of the user and of every player in step with the match.</summary>
static class CareerLedger
{
    public static void EnterAppearance(MatchTypes kind, CurrentMatchTeam usersSide, CurrentMatchTeam opponents)
    {
        foreach (var player in usersSide.Playing11.Concat(opponents.Playing11))
            BatsmanData.Add(StatKeys.MatchesPlayed, player.playerName);
        // Without a kind of match the players still get their appearance, but the user's totals
        // stay as they are.
        if (kind == MatchTypes.None)
            return;
        Player_Stats.MatchesPlayed++;
        // The key is put together from parts, for example _matchesPlayedWRTTeam, so a change to
        // MatchesOf moves the count to another counter.
        Player_Stats.Add($"{MatchesOf(kind)}PlayedWRTTeam", usersSide.TeamName);
    }

    public static void EnterResult(MatchTypes kind, CurrentMatchTeam usersSide, bool won)
    {
        // Anything that is not a win counts as lost. A draw must therefore be kept out by the
        // caller, as CountResult does when there is no winning team.
        if (kind == MatchTypes.None)
            return;
        var key = MatchesOf(kind) + (won ? "Won" : "Lost");
        Player_Stats.Add(key);
        Player_Stats.Add($"{key}WRTTeam", usersSide.TeamName);
    }

    public static void EnterBall(PerBallData ball, QV_Player striker, QV_Player bowler, InningType usersRole)
    {
        var score = BallScore.Of(ball);
        CreditStriker(ball, score, striker);
        ChargeBowler(ball, score, bowler);
        // Charged to WicketOf and not to the striker, because a run out can remove the
        // non-striker.
        Add(StatKeys.PlayerDismissals, ball.WicketOf, ball.IsWicket);
        Add(
            ball.IsRunOut ? StatKeys.PlayerRunOuts : StatKeys.PlayerCatches,
            ball.FielderInvolved,
            ball.IsFieldersWicket
        );
        // If the user has no role, only the players' counters change.
        if (usersRole == InningType.Batting)
            CreditUsersBatting(ball, score);
        else if (usersRole == InningType.Bowling)
            ChargeUsersBowling(ball, score);
    }

    static string MatchesOf(MatchTypes kind) =>
        kind == MatchTypes.SinglePlayerQuickMatch ? "_matches" : "_multiplayerMatches";

    static void CreditStriker(PerBallData ball, BallScore score, QV_Player striker)
    {
        // A no-ball counts as faced and a wide does not, while the bowler is credited with legal
        // balls only.
        Add(StatKeys.PlayerBallsFaced, striker, !ball.IsWide);
        Add(StatKeys.RunsScored, striker, score.OffTheBat);
        Add(BoundaryKey(ball), striker, ball.IsBatsmansBoundary);
    }

    static void ChargeBowler(PerBallData ball, BallScore score, QV_Player bowler)
    {
        Add(StatKeys.BallsDelivered, bowler, ball.IsLegal);
        Add(StatKeys.PlayerRunsGiven, bowler, score.AgainstBowler);
        Add(StatKeys.PlayerExtrasGiven, bowler, score.BowlersExtras);
        Add(StatKeys.PlayerWickets, bowler, ball.IsBowlersWicket);
    }

    static void CreditUsersBatting(PerBallData ball, BallScore score)
    {
        // Counts every ball, wides included, unlike the striker's balls faced.
        Player_Stats.BallsPlayed++;
        if (score.Total > 0)
            Player_Stats.RunsScored += score.Total;
        if (score.BowlersExtras > 0)
            Player_Stats.ExtrasScored += score.BowlersExtras;
        if (ball.IsBatsmansBoundary)
            Player_Stats.Add(BoundaryKey(ball));
        if (ball.IsWicket)
            Player_Stats.WicketsLost++;
    }

    static void ChargeUsersBowling(PerBallData ball, BallScore score)
    {
        Player_Stats.BallsDelivered++;
        if (score.Total > 0)
            Player_Stats.RunsGiven += score.Total;
        // A legal ball adds its byes, a wide or no-ball the bowler's extras.
        if (score.Extras > 0)
            Player_Stats.ExtrasGiven += ball.IsLegal ? score.Byes : score.BowlersExtras;
        if (ball.IsWicket)
            Player_Stats.Wickets++;
        if (ball.IsFieldersWicket)
            Player_Stats.Add(ball.IsRunOut ? StatKeys.RunOuts : StatKeys.Catches);
    }

    /// <summary>
    /// Answers Fours for any ball that is not a six, even a dot, so callers must also test
    /// IsBatsmansBoundary.
    /// </summary>
    static string BoundaryKey(PerBallData ball) => ball.isSix ? StatKeys.Sixes : StatKeys.Fours;

    static void Add(string key, QV_Player? player, bool counts) => Add(key, player, counts ? 1 : 0);

    static void Add(string key, QV_Player? player, int amount)
    {
        // A missing player or a zero amount writes nothing, which lets callers pass an unset
        // WicketOf or FielderInvolved, or a condition that is false.
        if (player is not null && amount != 0)
            PlayerCareer.Add(key, player.playerName, amount);
    }
}
