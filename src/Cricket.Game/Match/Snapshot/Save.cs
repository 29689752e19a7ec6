/*
 * Carries a match between the live game and its JSON file.
 */
namespace Cricket.Game.Match;

public sealed class Save
{
    public LeagueMatchesType isLeagueSeasonMatchSave;
}
