namespace Cricket.Game.FrontEnd;

// Choosing a team, and the warnings that guard what a change would lose.
public sealed partial class GameMenuManager
{
    const float BestElevenDelay = 0.5f;

    static readonly MatchMode[] quickModes = [MatchMode.ODI, MatchMode.T20, MatchMode.TestMatch];

    /// <summary>The team marked in the grid, which is not the player's until he confirms it.</summary>
    string chosenTeam = "";

    public required TeamScreen defalutTeamSelectionScreen { get; init; }

    /// <summary>A player has been renamed since the last commit.</summary>
    bool CustomizedPlayerInTeam { get; set; }

    TeamGridView def_TeamButtonPanel => defalutTeamSelectionScreen.Grid;

    static bool HasStoredEleven => StoredEleven.Read(QV_Constants.TOP_ELEVEN_DATA) is not null;

    /// <summary>Opens the team screen; <paramref name="returnTo"/> names the screen that follows it.</summary>
    public void OpenTeamScreen(MenuState returnTo) =>
        (CurrentMenuState, PreviousState) = (MenuState.DefaultTeamSelection, returnTo);

    public void BackToAllTeams()
    {
        // A new player has nowhere to go back to.
        def_TeamButtonPanel.Back.SetActive(HasStoredEleven || isLeagueMatch || CurrentTournament is not null);
        defalutTeamSelectionScreen.Show(def_TeamButtonPanel);
    }

    /// <summary>Rebuilds the grid for the current mode, with nothing chosen.</summary>
    public void CreateTeamFlagButtons()
    {
        chosenTeam = "";
        def_TeamButtonPanel.Title.Text =
            isWorldTourMode ? "PLEASE SELECT WORLD TOUR TEAM"
            : isTestTourMode ? "PLEASE SELECT TEST TOUR TEAM"
            : "PLEASE SELECT YOUR TEAM";
        def_TeamButtonPanel.Fill(
            _availableTeams,
            isLeagueMatch ? TeamGroup.Leagues(_availableTeams)
                : isT20WorldCupMode ? TeamGroup.OfCup(QV_BackendData.Instance.baseT20WCData)
                : isODIWorldCupMode ? TeamGroup.OfCup(QV_BackendData.Instance.baseODIWCData)
                : [TeamGroup.Nations(_availableTeams)]
        );
    }

    public void Def_TeamBtnClick(string team)
    {
        chosenTeam = team;
        def_TeamButtonPanel.Mark(team);
    }

    public void CountrySelectedTickClicked()
    {
        if (chosenTeam.Length == 0)
            return;
        if (chosenTeam != SelectedTeamName && WarnOfLosses(CountrySelectedTickClicked))
            return;

        if (chosenTeam == SelectedTeamName && !isT20WorldCupMode && !isODIWorldCupMode)
        {
            defalutTeamSelectionScreen.Show(def_PlayerPanel);
            return;
        }

        var keepsCards = isWorldTourMode || isTestTourMode || isT20WorldDominationMode;
        if (!keepsCards && LockerRoomController.skills.Any(card => card.player is not null))
            PopUps.OpenteamChangingConfirmationPanel(GiveUpCardsAndChangeTeam);
        else
            ChangeTeam();
    }

    /// <summary>Leaves the team screen, dropping whatever was not committed.</summary>
    public void BackToMenuFromPlayerSelectionScreen()
    {
        if (HasStoredEleven)
        {
            SetupTeamsAndPlayers();
            ReturnFromTeamScreen();
        }
        else if (isLeagueMatch)
            BackFromLeagueMatches();
        else if (CurrentTournament is { } tournament)
            Tournaments[tournament.Mode].Leave();
        else
            BackToAllTeams();
    }

    static string AnalyticsTag(MatchMode mode) =>
        mode switch
        {
            MatchMode.LeagueT20 => "_LT20",
            MatchMode.WorldTourMatch => "_WT",
            MatchMode.TestTourMatch => "_TT",
            MatchMode.T20WorldDomination => "T20_WD",
            MatchMode.T20WorldCup => "T20_WC",
            MatchMode.ODIWorldCup => "ODI_WC",
            _ => "_ODI",
        };

    void BindTeamChoice()
    {
        def_TeamButtonPanel.Chosen += Def_TeamBtnClick;
        def_TeamButtonPanel.DoneBtn.Does(CountrySelectedTickClicked);
        def_TeamButtonPanel.Back.Does(BackToMenuFromPlayerSelectionScreen);
    }

    void GiveUpCardsAndChangeTeam()
    {
        LockerRoomController.Current?.ClearEverySkill();
        LockerRoomController.Current?.UnEquipAllKits();
        ChangeTeam();
        LockerRoomController.Current?.SetInitialValues();
    }

    void ChangeTeam()
    {
        SelectDefTeam(chosenTeam);
        After(BestElevenDelay, BestElevenCaller);
        AnalyticsController.TeamSelected(chosenTeam, AnalyticsTag(MenuModesController.matchMode));
    }

    /// <summary>Builds a team's squad, with nobody picked. Members of the eleven keep their cards and names.</summary>
    void SelectDefTeam(string team)
    {
        var squad = QV_BackendData.Instance.GetTeamData(team)?.allPlayersList ?? [];
        SelectedTeamName = team;
        allPlayerInTeamList = squad.ConvertAll(player =>
            myTopEleven.Find(mine => (mine.teamName, mine.playerName) == (team, player.playerName))
            ?? player.FreshCopy()
        );
        myTopElevenData.Clear();
        RedrawEleven();
        defalutTeamSelectionScreen.Show(def_PlayerPanel);
    }

    /// <summary>
    /// Saved matches were played with the old eleven, and custom names live in it. If either would be lost, asks first
    /// and answers true; on a yes, <paramref name="change"/> is tried again.
    /// </summary>
    bool WarnOfLosses(Action change, bool repeatsAfterBoth = true)
    {
        var losesMatches =
            CheckedStore.HasKey(QV_Constants.TOP_ELEVEN_DATA) && quickModes.Any(GameSaveLoadSystem.HasSavedMatch);
        if (losesMatches && CustomizedPlayerInTeam)
            PopUps.OpenCustomPlayerLostAndSavedGamesLostPopupMenu(() => AcceptLosses(repeatsAfterBoth ? change : null));
        else if (CustomizedPlayerInTeam)
            PopUps.OpenCustomPlayerLostPopupMenu(() => AcceptLosses(change));
        else if (losesMatches)
            PopUps.OpenSavedGamesLostPopupMenu(() => AcceptLosses(change));
        return losesMatches || CustomizedPlayerInTeam;
    }

    void AcceptLosses(Action? change)
    {
        foreach (var mode in quickModes.Append(MatchMode.WorldTourMatch))
            GameSaveLoadSystem.DeleteSavedMatch(mode);
        CustomizedPlayerInTeam = false;
        LockerRoomController.Current?.ClearEverySkill();
        RedrawEleven();
        change?.Invoke();
    }
}
