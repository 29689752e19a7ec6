/*
 * Fills the three-place arrays of an innings in place, for batsmen and bowlers alike. Both entry
 * points hand Rank a list of players, the array to fill and a comparison; Rank picks the best
 * remaining player for each place in turn. The results are a snapshot, so the update has to run
 * again after the figures change.
 */
namespace Cricket.Game.MatchScreens;

/// <summary>Ranks the best three batsmen and bowlers of an innings. Places that nobody can fill stay empty.</summary>
public static class TopThree
{
    public static void UpdateTopThreeBatsmen(SideInnings innings) =>
        Rank(
            innings.BattingOrder,
            innings.TopBatsmen,
            (challenger, holder, place) => BatsBetter(innings.BattingOf(challenger), innings.BattingOf(holder), place)
        );

    public static void UpdateTopThreeBowlers(SideInnings innings) =>
        Rank(
            innings.BowlingOrder,
            innings.TopBowlers,
            (challenger, holder, _) => BowlsBetter(innings.BowlingOf(challenger), innings.BowlingOf(holder))
        );

    /// <summary>
    /// The first player left is taken unopposed and loses the place only to one who beats him, so
    /// ties keep list order and someone who has not yet taken part can still fill a place.
    /// </summary>
    static void Rank(List<QV_Player> order, QV_Player?[] places, Func<QV_Player, QV_Player, int, bool> beats)
    {
        // A copy, because placed players are removed from it and the innings' own order must stay
        // whole.
        List<QV_Player> unplaced = [.. order];
        for (var place = 0; place < places.Length; place++)
        {
            QV_Player? best = null;
            foreach (var player in unplaced)
            {
                if (best is null || beats(player, best, place))
                    best = player;
            }
            // Written even when nobody is left, so an earlier holder is cleared.
            places[place] = best;
            if (best is not null)
                unplaced.Remove(best);
        }
    }

    static bool BatsBetter(CM_BattingStats challenger, CM_BattingStats holder, int place)
    {
        if (challenger.BallsFaced == 0)
            return false;
        if (challenger.runScored != holder.runScored)
            return challenger.runScored > holder.runScored;
        // On equal runs the unbeaten batsman ranks higher: 50 not out goes above 50 out.
        if (challenger.hasDismissed != holder.hasDismissed)
            return holder.hasDismissed;

        // Below the first place, two unbeaten batsmen on the same score keep their batting order.
        return (place == 0 || challenger.hasDismissed) && challenger.BallsFaced < holder.BallsFaced;
    }

    /// <summary>
    /// A holder who has not bowled gives way to anyone who has, whatever the figures.
    /// </summary>
    static bool BowlsBetter(CM_BowlingStats challenger, CM_BowlingStats holder) =>
        challenger.Ballsdelivered > 0 && (holder.Ballsdelivered == 0 || Merit(challenger).CompareTo(Merit(holder)) > 0);

    /// <summary>
    /// Compared from left to right with the larger winning, hence the minus signs: 2 wickets for 20
    /// beats 2 for 25 because -20 is above -25.
    /// </summary>
    static (int, int, int) Merit(CM_BowlingStats bowling) =>
        (bowling.wicketsScored, -bowling.runsGiven, -bowling.Ballsdelivered);
}
