/*
 * Fills the menu's league panels: a quick league match, and seasons for three leagues. The leagues
 * differ only in their look and their two canvases, and LeagueMatchesManager receives them all
 * with the single season set-up they share.
 */
using static Cricket.Game.Data.QV_BackendData;

namespace Cricket.Game.Scenes;

public static partial class MenuScene
{
    static void BuildLeagues(GameMenuManager menu)
    {
        var opponents = new TeamStepper(TeamMark.Logo, height: 144);
        var quick = menu.QuickLeagueMatchPanel;
        quick.Add(new LeagueMatchController(quick.Append(new SetUpView(opponents)), opponents));

        var season = menu.LeagueSeasonMatchesPanel;
        var setUp = season.Add(new LeagueSeasonMatchSettings(season.Append(new SeasonSetUpView())));
        LeagueLists[] leagues =
        [
            BuildLeagueLists(Leagues.PSL, menu.PSLSeasonsPanel, menu.PSLSeasonMatchesPanel),
            BuildLeagueLists(Leagues.IPL, menu.IPLSeasonsPanel, menu.IPLSeasonMatchesPanel),
            BuildLeagueLists(Leagues.BBL, menu.BBLSeasonsPanel, menu.BBLSeasonMatchesPanel),
        ];
        menu.LeagueMatchParentPanel.Add(new LeagueMatchesManager(leagues, setUp));
    }

    /// <summary>
    /// Appends one view to each canvas, both with the same look, and returns them with their
    /// league, so another league needs only one more call.
    /// </summary>
    static LeagueLists BuildLeagueLists(Leagues league, Canvas seasons, Canvas fixtures)
    {
        var look = LeagueLook.Of(league);
        return new(league, seasons.Append(new SeasonListView(look)), fixtures.Append(new SeasonFixturesView(look)));
    }
}
