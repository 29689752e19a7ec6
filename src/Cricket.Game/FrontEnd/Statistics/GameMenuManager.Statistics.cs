namespace Cricket.Game.FrontEnd;

// The statistics panel: the career screen, and from there any team's record and any of its players'.
public sealed partial class GameMenuManager
{
    // The career screen changes the mode as the player looks through the formats.
    (MenuState State, MenuState Previous, GameMode Game, MatchMode Match) beforeStatistics;

    public required StatisticsView playerStatePanel { get; init; }

    public void ShowPlayerStats()
    {
        if (CurrentMenuState != MenuState.PlayerStats)
            beforeStatistics = (
                CurrentMenuState,
                PreviousState,
                MenuModesController.gameMode,
                MenuModesController.matchMode
            );

        PlayerStatsController.Instance.ShowPlayerStats();
        CurrentMenuState = MenuState.PlayerStats;
        playerStatePanel.ShowCareer();
    }

    public void ShowTeamStatsTeamSeletcion() => playerStatePanel.ShowTeams(_availableTeams);

    public void ShowTeamStats(string team)
    {
        playerStatePanel.ShowSquad(QV_BackendData.Instance.GetTeamData(team)?.allPlayersList.ConvertAll(AsShown) ?? []);
        playerStatePanel.ShowFigures(team, Figures("RECORD", Player_Stats.catogory4, team));
    }

    public void PlayerSelectedForStats(QV_Player player) =>
        playerStatePanel.ShowFigures(
            player.DisplayThisName,
            Figures("BATTING", BatsmanData.allKeys, player.playerName),
            Figures("BOWLING", BowlerData.allKeys, player.playerName),
            Figures("FIELDING", FeilderData.allKeys, player.playerName)
        );

    public void BackScreenFromPlayerStats() =>
        (CurrentMenuState, PreviousState, MenuModesController.gameMode, MenuModesController.matchMode) =
            beforeStatistics;

    /// <summary>Labelled as the career screen labels its rows; the card's title already names the team or player.</summary>
    static FigureGroup Figures(string heading, IEnumerable<string> keys, string owner) =>
        new(heading, [.. keys.Select(key => (CareerFigures.RemoveUnderScore(key), Player_Stats.GetText(key, owner)))]);

    /// <summary>The player's own copy, which may carry a custom name, if he is in the selected squad.</summary>
    QV_Player AsShown(QV_Player player) =>
        allPlayerInTeamList.Find(mine => mine.playerName == player.playerName) ?? player;

    void BindStatistics()
    {
        homeScreen.Statistics.Does(ShowPlayerStats);
        def_PlayerPanel.Statistics.Does(ShowPlayerStats);
        playerStatePanel.Teams.Does(ShowTeamStatsTeamSeletcion);
        playerStatePanel.TeamChosen += ShowTeamStats;
        playerStatePanel.PlayerChosen += PlayerSelectedForStats;
        playerStatePanel.Back.Does(BackFromPlayerStats);
    }

    void BackFromPlayerStats()
    {
        if (playerStatePanel.Career.ActiveSelf)
            BackScreenFromPlayerStats();
        else
            ShowPlayerStats();
    }
}
