namespace Cricket.Game.Data;

/// <summary>
/// The career screen. It shows one match mode at a time, by making that the current one; the menu puts the mode back
/// when the player leaves.
/// </summary>
public sealed class PlayerStatsController(CareerView view) : Singleton<PlayerStatsController>
{
    const int PlayersSection = 1;
    const int MultiplayerTab = 1;

    static readonly IReadOnlyList<string>[] careerStatsTable =
    [
        Player_Stats.careerInBatting,
        Player_Stats.careerInBowling,
        Player_Stats.careerInFielding,
    ];

    List<QV_Player> SortedListPerMatchPlayed = [];
    int currentSelectedPlayerIndex;

    static GameMenuManager Menu => GameMenuManager.Instance;

    /// <summary>The teams that the user has played as.</summary>
    static List<string> ListedTeams =>
        [.. Menu._availableTeams.Where(team => CheckedStore.GetInt(StoredKeys.MyTeam(team)) == 1)];

    public void ShowPlayerStats()
    {
        MenuModesController.Set(GameMode.QuickMatch, Menu.isLeagueMatch ? MatchMode.LeagueT20 : CareerView.Modes[0]);
        view.modesBtns.Selected = currentSelectedPlayerIndex = 0;
        view.modesBtns.SetActive(!Menu.isLeagueMatch);
        view.ShowStats(PlayersSection);
        PopulateStats();
        StartPlayerStats();
    }

    /// <summary>Reads the figures again, after an account's have replaced them.</summary>
    public void PlayerStatsUpdate()
    {
        if (view.ActiveInHierarchy)
            StartPlayerStats();
    }

    protected override void OnCreate()
    {
        view.selectionBtns.Chosen += view.ShowStats;
        view.modesBtns.Chosen += index => SetMode(CareerView.Modes[index]);
        view.careerStatsBtns.Chosen += ShowCareerStats;
        view.matchStatSelectionBtns.Chosen += SelectMatchStats;
        view.playerCellList.RowClicked += row => ShowThisPlayerStats(row.SiblingIndex);
    }

    void SetMode(MatchMode mode)
    {
        MenuModesController.matchMode = mode;
        StartPlayerStats();
    }

    void StartPlayerStats()
    {
        // Matches between two phones count as ODIs or as league matches.
        view.matchStatSelectionBtns.Buttons[MultiplayerTab]
            .SetActive(MenuModesController.matchMode is MatchMode.ODI or MatchMode.LeagueT20);
        SelectMatchStats(0);
        ShowCareerStats(0);
        ShowThisPlayerStats(currentSelectedPlayerIndex);
    }

    void SelectMatchStats(int tab)
    {
        view.matchStatSelectionBtns.Selected = tab;
        view.ShowTeams(ListedTeams.Select(team => TeamRecord.Of(team, tab == MultiplayerTab)));
    }

    void ShowCareerStats(int tab)
    {
        view.careerStatsBtns.Selected = tab;
        view.ShowCareer(
            tab < careerStatsTable.Length ? CareerFigures.Of(careerStatsTable[tab]) : CareerFigures.OfTeams(ListedTeams)
        );
    }

    /// <summary>Lists the squad by matches played, most first. The squad's own order changes with it, so the team screen then shows the same order.</summary>
    void PopulateStats()
    {
        var squad = Menu.allPlayerInTeamList;
        var byMatches = squad
            .OrderByDescending(player => BatsmanData.GetKeyValue<int>(StatKeys.MatchesPlayed, player.playerName))
            .ToList();
        squad.Clear();
        squad.AddRange(byMatches);
        SortedListPerMatchPlayed = squad;
        view.ShowSquad(SortedListPerMatchPlayed);
    }

    void ShowThisPlayerStats(int index)
    {
        currentSelectedPlayerIndex = index;
        foreach (var row in view.playerCellList.Rows)
            row.Selected = row.SiblingIndex == index;
        view.ShowPlayer(SortedListPerMatchPlayed.ElementAtOrDefault(index));
    }
}
