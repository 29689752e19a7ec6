using static Cricket.Game.Data.QV_PlayerBattingData;
using static Cricket.Game.Data.QV_PlayerBowlingData;

namespace Cricket.Game.MatchScreens;

/// <summary>The groups into which a card sorts an eleven, in the order in which it lists them.</summary>
public enum LineUpRole
{
    Batsman,
    WicketKeeper,
    AllRounder,
    Bowler,
}

/// <summary>How the cards describe and order players.</summary>
public static class PlayerLabels
{
    public static LineUpRole RoleOf(QV_Player player) =>
        player switch
        {
            { isBowler: true, isBatsman: true } => LineUpRole.AllRounder,
            { isBowler: true } => LineUpRole.Bowler,
            { isWicketKeeper: true } => LineUpRole.WicketKeeper,
            _ => LineUpRole.Batsman,
        };

    public static List<QV_Player> ByRole(IEnumerable<QV_Player> eleven) => [.. eleven.OrderBy(RoleOf)];

    /// <summary>The specialists from the bottom of the eleven up, then the all-rounders likewise.</summary>
    public static IEnumerable<QV_Player> Bowlers(IEnumerable<QV_Player> eleven) =>
        eleven.Reverse().Where(player => player.isBowler).OrderBy(player => player.isBatsman);

    public static string Style(QV_Player player) =>
        RoleOf(player) switch
        {
            LineUpRole.AllRounder => $"{Hand(player)}/{player.playerBowlingData.bowlerType}",
            LineUpRole.Bowler => $"{player.playerBowlingData.bowlerType}",
            _ => Hand(player),
        };

    /// <summary>"LHB" or "RHB", as every list of players gives his batting hand; his stance is read the same way.</summary>
    public static string Hand(QV_Player player) =>
        player.playerBattingData.IsLeftHanded ? nameof(BatsmanType.LHB) : nameof(BatsmanType.RHB);

    /// <summary>His batting hand in full, as the cards give it.</summary>
    public static string HandInFull(QV_Player player) =>
        player.playerBattingData.IsLeftHanded ? "LEFT HAND BATSMAN" : "RIGHT HAND BATSMAN";

    public static string ReturnBowlerTypeAbbrev(BowlerType type) =>
        type switch
        {
            BowlerType.RAF => "RIGHT ARM FAST",
            BowlerType.LAF => "LEFT ARM FAST",
            BowlerType.RAMF => "RIGHT ARM MEDIUM FAST",
            BowlerType.LAMF => "LEFT ARM MEDIUM FAST",
            BowlerType.RAOS => "RIGHT ARM OFF SPIN",
            BowlerType.LAOS => "LEFT ARM OFF SPIN",
            BowlerType.RALS => "RIGHT ARM LEG SPIN",
            BowlerType.LALS => "LEFT ARM LEG SPIN",
            _ => "",
        };

    public static string GetBowlerStyle(BowlerType type) =>
        type switch
        {
            BowlerType.RAF or BowlerType.LAF => "F",
            BowlerType.RAMF or BowlerType.LAMF => "MF",
            BowlerType.RAOS or BowlerType.LAOS => "OS",
            BowlerType.RALS or BowlerType.LALS => "LS",
            _ => "",
        };
}
