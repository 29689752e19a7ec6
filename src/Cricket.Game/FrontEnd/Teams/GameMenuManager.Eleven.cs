namespace Cricket.Game.FrontEnd;

// The playing eleven: committing it, restoring it and tying the skill cards to it.
public sealed partial class GameMenuManager
{
    public string SelectedTeamName { get; private set; } = "";

    /// <summary>The eleven that is stored and that the modes play with, in the order picked.</summary>
    public List<QV_Player> myTopEleven { get; } = [];

    /// <summary>The selected team's squad: the menu's own copies of its players.</summary>
    public List<QV_Player> allPlayerInTeamList { get; private set; } = [];

    /// <summary>The picks in the editor. They differ from the eleven only between a change of team and the first pick.</summary>
    List<QV_Player> myTopElevenData { get; } = [];

    bool ElevenIsFull => myTopElevenData.Count == QV_Team.ElevenSize;

    /// <summary>A member of the eleven by his own or his shown name.</summary>
    public QV_Player? GetPlayerByName(string name) => myTopEleven.ElementAtOrDefault(GetPlayerIndexByName(name));

    public int GetPlayerIndexByName(string name) =>
        myTopEleven.FindIndex(player => player.playerName == name || player.DisplayThisName == name);

    /// <summary>
    /// Brings the current mode's stored eleven up to date. Only a commit gives a mode its first one: until then the
    /// eleven at hand is still another mode's.
    /// </summary>
    public void StoreEleven()
    {
        if (HasStoredEleven && ElevenRules.FirstBroken(myTopEleven) is null)
            StoredEleven.Write(QV_Constants.TOP_ELEVEN_DATA, myTopEleven);
    }

    /// <summary>Commits the eleven, if the rules allow it, and returns to the screen that the player came from.</summary>
    public void Def_TeamSelectionDone()
    {
        if (!Commit())
            return;
        ReturnFromTeamScreen();
        PlayGameWithFriendLink();
    }

    /// <summary>Commits the eleven and goes on to its skill cards.</summary>
    public void Def_TeamSelectionAndUpgradeDone()
    {
        if (!Commit())
            return;
        ReturnFromTeamScreen();
        LockerRoomController.Current?.OpenLockerRoomScreen();
    }

    public void AttahchSkillsToPlayer()
    {
        foreach (var card in LockerRoomController.skills.Where(card => card.selectedPlayerIndex >= 0))
            LockerRoomController.Current?.GetSkillDataFromGameMenuManager(card.index);
    }

    public void SetPlayerIndexesToSkill()
    {
        foreach (var (position, player) in myTopEleven.Index())
        {
            if (CardOf(player) is { } card)
                card.selectedPlayerIndex = position;
        }
    }

    static UpgradableShopItem? CardOf(QV_Player player) =>
        LockerRoomController.skills.ElementAtOrDefault(player.playerAttributes.slotNumber);

    bool Commit()
    {
        if (!ElevenIsFull)
            return false;
        if (ElevenRules.FirstBroken(myTopElevenData) is { } refusal)
        {
            PopUps.OpenErrorPop(PopUpsManager.Sorry, refusal);
            return false;
        }

        StoredEleven.Write(QV_Constants.TOP_ELEVEN_DATA, myTopEleven);
        StoredEleven.SeedFromQuickEleven(StoredEleven.WorldTourKey);
        StoredEleven.SeedFromQuickEleven(StoredEleven.TestTourKey);
        StoredEleven.SeedFromQuickEleven(StoredEleven.DominationKey);
        if (quickModes.Contains(MenuModesController.matchMode))
            CheckedStore.SetString(StoredKeys.DefaultModeTeamName, SelectedTeamName);
        CheckedStore.SetInt(StoredKeys.MyTeam(SelectedTeamName), 1);

        AttahchSkillsToPlayer();
        SetPlayerIndexesToSkill();
        QV_NetworkController.Instance.FillTeamData(myTopEleven);
        WXMQVBackend.Instance.GetTeamMatch(MenuModesController.matchMode);
        CustomizedPlayerInTeam = false;
        return true;
    }

    void ReturnFromTeamScreen()
    {
        var cameFrom = PreviousState;
        PreviousState = MenuState.None;
        if (cameFrom == MenuState.OnQuickMatchScreen)
            OpenSetUp(tempMatchMode, QuickMatch_OflinePanel, MenuState.OnODIScreen);
        else if (cameFrom == MenuState.TestMatchScreen)
            OpenSetUp(MatchMode.TestMatch, TestMatchPanel, MenuState.OnTestMatchScreen);
        else if (isLeagueMatch)
            OpenLeagueHome();
        else if (CurrentTournament is var (mode, screen))
        {
            CurrentMenuState = screen;
            Tournaments[mode].ReturnFromTeamScreen();
        }
        else
            CurrentMenuState = MenuState.OnMainMenuScreen;
    }

    void FillTheSelectedTeam(List<QV_Player> eleven)
    {
        myTopEleven.Clear();
        myTopEleven.AddRange(eleven);
        Def_TeamBtnClick(eleven[0].teamName);
        SelectDefTeam(chosenTeam);
        AttahchSkillsToPlayer();
        Pick(eleven, byHand: true);
    }
}
