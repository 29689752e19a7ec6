namespace Cricket.Game.MatchScreens;

/// <summary>
/// A side's batting and bowling in one innings: the live figures, or those that were filed away when a Test moved on
/// to its second half.
/// </summary>
public readonly record struct SideInnings(CurrentMatchTeam Side, bool IsFiled = false)
{
    public int Runs => IsFiled ? Side.RunsScored_I1 : Side.RunsScored;

    public int Wickets => IsFiled ? Side.WicketsLost_I1 : Side.WicketsLost;

    public int Balls => IsFiled ? Side.BallsFaced_I1 : Side.BallsFaced;

    public int Extras => IsFiled ? Side.Extras_I1 : Side.Extras;

    public string Total => $"{Runs}/{Wickets}";

    public List<QV_Player> BattingOrder => IsFiled ? Side.PlayersBattingOrder_I1 : Side.PlayersBattingOrder;

    public List<QV_Player> BowlingOrder => IsFiled ? Side.PlayerBowlingOrder_I1 : Side.PlayerBowlingOrder;

    public QV_Player?[] TopBatsmen => IsFiled ? Side._TopThreeBatsmen_I1 : Side._TopThreeBatsmen;

    public QV_Player?[] TopBowlers => IsFiled ? Side._TopThreeBowlers_I1 : Side._TopThreeBowlers;

    public CM_BattingStats BattingOf(QV_Player player) =>
        IsFiled ? player._currentMatchBattingStats_I1 : player._currentMatchBattingStats;

    public CM_BowlingStats BowlingOf(QV_Player player) =>
        IsFiled ? player._currentMatchBowlingStats_I1 : player._currentMatchBowlingStats;

    /// <summary>The batsman in a place of the top three, if anyone holds it.</summary>
    public Performance? Batsman(int place) =>
        TopBatsmen[place] is { } player && BattingOf(player) is var batting
            ? new(player, $"{batting.runScored}", $"({batting.BallsFaced})", TookPart: batting.BallsFaced > 0)
            : null;

    /// <summary>The bowler in a place of the top three, if anyone holds it.</summary>
    public Performance? Bowler(int place) =>
        TopBowlers[place] is { } player && BowlingOf(player) is var bowling
            ? new(
                player,
                $"{bowling.runsGiven}/{bowling.wicketsScored}",
                $"({ScoreText.Overs(bowling.Ballsdelivered)})",
                TookPart: bowling.Ballsdelivered > 0
            )
            : null;
}

/// <summary>What a player did in an innings: "64" "(38)" with the bat, "21/3" "(4.0)" with the ball.</summary>
public sealed record Performance(QV_Player Player, string Figures, string Length, bool TookPart);
