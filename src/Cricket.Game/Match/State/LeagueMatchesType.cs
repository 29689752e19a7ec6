/*
 * Tags a match's league kind; SnapshotCheck refuses undefined values.
 */
namespace Cricket.Game.Match;

public enum LeagueMatchesType
{
    None,
    QuickLeagueMatch,
    LeagueSeasonMatch,
}
