/*
 * Groups the keys of StatKeys into read-only lists: the user's batting, bowling and fielding, a
 * team's record, and one player's career. The entries are bare keys without values, so a reader
 * passes each to GetText, which picks the stored form and adds the current match mode. A team's or
 * player's figures are found only if his or its name is passed along as the owner.
 */
namespace Cricket.Game.Data;

// The statistics that the screens list, in the order in which they show them.
public static partial class Player_Stats
{
    public static readonly IReadOnlyList<string> careerInBatting =
    [
        StatKeys.MatchesPlayed,
        StatKeys.InningsPlayed,
        StatKeys.Sixes,
        StatKeys.Fours,
        StatKeys.RunsScored,
        StatKeys.Thirties,
        StatKeys.Fifties,
        StatKeys.Hundreds,
        StatKeys.BallsPlayed,
        StatKeys.LongestSix,
        StatKeys.FastestThirty,
        StatKeys.FastestFifty,
        StatKeys.FastestCentury,
        StatKeys.BestBatting,
    ];

    public static readonly IReadOnlyList<string> careerInBowling =
    [
        StatKeys.MatchesPlayed,
        StatKeys.BallsDelivered,
        StatKeys.Wickets,
        StatKeys.RunsGiven,
        StatKeys.BestBowling,
        StatKeys.ExtrasGiven,
    ];

    public static readonly IReadOnlyList<string> careerInFielding =
    [
        StatKeys.MatchesPlayed,
        StatKeys.CatchesDropped,
        StatKeys.Catches,
        StatKeys.RunOuts,
    ];

    public static readonly IReadOnlyList<string> catogory3 =
    [
        StatKeys.TeamMatchesPlayed,
        StatKeys.TeamWins,
        StatKeys.TeamLosses,
        StatKeys.TeamHighestTotal,
        StatKeys.TeamMultiplayerMatchesPlayed,
        StatKeys.TeamMultiplayerWins,
        StatKeys.TeamMultiplayerLosses,
        StatKeys.TeamMultiplayerHighestTotal,
    ];

    /// <summary>
    /// Keeps seven of the eight entries, dropping TeamMultiplayerHighestTotal. Static fields are
    /// initialised from top to bottom, so this must stay below catogory3, and a key added at that
    /// list's end changes which one is dropped.
    /// </summary>
    public static readonly IReadOnlyList<string> catogory4 = [.. catogory3.SkipLast(1)];

    /// <summary>
    /// Keys such as Sixes are shared with the user's side, so without a player's name they read the
    /// user's figures.
    /// </summary>
    public static readonly IReadOnlyList<string> playerCareerStats =
    [
        StatKeys.MatchesPlayed,
        StatKeys.InningsPlayed,
        StatKeys.Sixes,
        StatKeys.Fours,
        StatKeys.RunsScored,
        StatKeys.Thirties,
        StatKeys.Fifties,
        StatKeys.PlayerHundreds,
        StatKeys.PlayerBallsFaced,
        StatKeys.PlayerBestScore,
        StatKeys.PlayerDismissals,
        StatKeys.BallsDelivered,
        StatKeys.PlayerWickets,
        StatKeys.PlayerRunsGiven,
        StatKeys.PlayerBestBowling,
        StatKeys.PlayerExtrasGiven,
        StatKeys.PlayerFiveWicketHauls,
        StatKeys.PlayerCatches,
        StatKeys.PlayerCatchesDropped,
        StatKeys.PlayerRunOuts,
    ];
}
