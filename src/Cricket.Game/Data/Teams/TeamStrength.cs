/*
 * Turns the ranges in the players' batting and bowling data into ratings, for one player or as the
 * mean of a team. The player methods share one signature, so Mean can take any of them as a
 * Rating; the team methods choose the rating and whether it uses each player's own card level or
 * the top one. The Get methods start from a team name and fetch its default lists from
 * QV_BackendData. GetTeamRank stands apart: it is a fixed table that uses no player data.
 */
using Players = System.Collections.Generic.IReadOnlyList<Cricket.Game.Data.QV_Player>;

namespace Cricket.Game.Data;

/// <summary>
/// Ratings from 0 to 100, which grow with a player's card level. The "full" ratings are those at the top level.
/// Displays truncate them, so the arithmetic stays in single precision.
/// </summary>
public static class TeamStrength
{
    /// <summary>
    /// Also the top card level: levels run from 0 to 3, and AtLevel divides each range into this
    /// many steps.
    /// </summary>
    public const int NumOfUpgradesAllowed = 3;

    delegate float Rating(QV_Player player, int level);

    /// <summary>
    /// The weights 33, 33 and 34 add up to 100. The timing values are stored already scaled by
    /// 0.95, so a player with 1 throughout the table reaches 31.35 + 31.35 + 34 = 96.7.
    /// </summary>
    public static float PlayerBattingStrength(QV_Player player, int level)
    {
        var batting = player.playerBattingData;
        return 33 * AtLevel(batting.minEarlyTiming, batting.maxEarlyTiming, level)
            + 33 * AtLevel(batting.minLateTiming, batting.maxLateTiming, level)
            + 34 * AtLevel(batting.minShotPower, batting.maxShotPower, level);
    }

    /// <summary>
    /// Weighted like batting, but its ranges are stored unscaled, so 1 throughout gives the full
    /// 100.
    /// </summary>
    public static float PlayerBowlingStrength(QV_Player player, int level)
    {
        var bowling = player.playerBowlingData;
        return 33 * AtLevel(bowling.minBounceFactor, bowling.maxBounceFactor, level)
            + 33 * AtLevel(bowling.minSpeed, bowling.maxSpeed, level)
            + 34 * AtLevel(bowling.minSwing, bowling.maxSwing, level);
    }

    /// <summary>Everyone fields alike; only the card counts.</summary>
    public static float PlayerFieldingStrength(QV_Player player, int level) => AtLevel(0.6f, 0.9f, level) * 100;

    /// <summary>
    /// The order of the arms matters. A wicketkeeper is rated on batting alone even if he bowls,
    /// and a batsman who gets as far as the second arm must also bowl, so he gets the mean of both
    /// ratings.
    /// </summary>
    public static float PlayerCombineStrength(QV_Player player, int level) =>
        player switch
        {
            { isWicketKeeper: true } or { isBatsman: true, isBowler: false } => PlayerBattingStrength(player, level),
            { isBatsman: true } => (PlayerBattingStrength(player, level) + PlayerBowlingStrength(player, level)) * 0.5f,
            { isBowler: true } => PlayerBowlingStrength(player, level),
            _ => 0,
        };

    /// <summary>
    /// Each player counts at the level of the card he holds; the methods with Full in their names
    /// rate the same players as if all were at level 3.
    /// </summary>
    public static float teamCombinedStrength(Players players) => Mean(players, PlayerCombineStrength);

    public static float teamCombinedWithFullStrength(Players players) => FullMean(players, PlayerCombineStrength);

    public static float teamBattingStrength(Players players) => Mean(players, PlayerBattingStrength);

    public static float teamBattingWithFullStrength(Players players) => FullMean(players, PlayerBattingStrength);

    public static float teamBowlingStrength(Players players) => Mean(players, PlayerBowlingStrength);

    public static float teamBowlingWithFullStrength(Players players) => FullMean(players, PlayerBowlingStrength);

    public static float teamFieldingStrength(Players players) => Mean(players, PlayerFieldingStrength);

    public static float teamFieldingWithFullStrength(Players players) => FullMean(players, PlayerFieldingStrength);

    public static float GetTeamCombinedStrength(string team) => teamCombinedStrength(Eleven(team));

    public static float GetTeamCombinedWithFullStrength(string team) => teamCombinedWithFullStrength(Eleven(team));

    /// <summary>
    /// The batsmen's list leaves out all-rounders, as the bowlers' list does, so they affect a
    /// team's combined and fielding strength but not this one.
    /// </summary>
    public static float GetTeamBattingStrength(string team) => teamBattingStrength(Batsmen(team));

    public static float GetTeamBattingFullStrength(string team) => teamBattingWithFullStrength(Batsmen(team));

    public static float GetTeamBowlingStrength(string team) => teamBowlingStrength(Bowlers(team));

    public static float GetTeamBowlingWithFullStrength(string team) => teamBowlingWithFullStrength(Bowlers(team));

    public static float GetTeamFielingStrength(string team) => teamFieldingStrength(Eleven(team));

    public static float GetTeamFielingWithFullStrength(string team) => teamFieldingWithFullStrength(Eleven(team));

    /// <summary>
    /// Names must match exactly, including case. Null or a name not listed gets cat1 with 98
    /// points, second only to Australia's 100.
    /// </summary>
    public static TeamRank GetTeamRank(string? team) =>
        team switch
        {
            "Australia" => new(TeamCategory.cat1, 100),
            "India" => new(TeamCategory.cat1, 92),
            "England" => new(TeamCategory.cat1, 88),
            "New Zealand" => new(TeamCategory.cat1, 84),
            "South Africa" => new(TeamCategory.cat1, 80),
            "Pakistan" => new(TeamCategory.cat2, 70),
            "Sri Lanka" => new(TeamCategory.cat2, 60),
            "West Indies" => new(TeamCategory.cat2, 50),
            "Bangladesh" => new(TeamCategory.cat3, 30),
            "Afghanistan" => new(TeamCategory.cat3, 15),
            "Ireland" or "Zimbabwe" => new(TeamCategory.cat4, 5),
            "Scotland" or "Canada" or "Netherlands" => new(TeamCategory.cat5, 1),
            _ => new(TeamCategory.cat1, 98),
        };

    /// <summary>
    /// Level 0 gives min and level 3 gives max, in equal steps: from 0.3 to 0.6, level 1 gives 0.4.
    /// The level is not clamped, so one outside 0 to 3 leaves the range.
    /// </summary>
    static float AtLevel(float min, float max, int level) => (max - min) / NumOfUpgradesAllowed * level + min;

    static float FullMean(Players players, Rating rate) => Mean(players, rate, NumOfUpgradesAllowed);

    /// <summary>
    /// Without a level, each player is rated at his own; with one, all are rated at that level. An
    /// empty list gives 0, where the division would give NaN.
    /// </summary>
    static float Mean(Players players, Rating rate, int? level = null)
    {
        float sum = 0;
        foreach (var player in players)
            sum += rate(player, level ?? player.playerAttributes.playerLevel);
        return players.Count == 0 ? 0 : sum / players.Count;
    }

    /// <summary>
    /// A team that the data does not know becomes an empty list, here and in the two methods below,
    /// and so ends up with a strength of 0.
    /// </summary>
    static Players Eleven(string team) => QV_BackendData.Instance.GetTeamData(team)?.defaultTopeEleven ?? [];

    static Players Batsmen(string team) => QV_BackendData.Instance.GetTeamData(team)?.defaultBestBatsmenList ?? [];

    static Players Bowlers(string team) => QV_BackendData.Instance.GetTeamData(team)?.defaultBestBowlersList ?? [];
}

/// <summary>A nation's standing, which decides simulated cup matches.</summary>
public readonly record struct TeamRank(TeamCategory teamCategory, int ratingPoints);

/// <summary>The lower number is the stronger tier.</summary>
public enum TeamCategory
{
    /// <summary>
    /// Starts at 1, so a default TeamRank, whose category is 0, belongs to no tier.
    /// </summary>
    cat1 = 1,
    cat2,
    cat3,
    cat4,
    cat5,
}
