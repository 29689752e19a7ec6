/*
 * Turns clicks in the team editor into changes of the playing eleven. Single adds and removals end
 * in Pick and Deselect, while whole-side replacements pass through ReplaceEleven, which asks
 * before saved matches, custom names or skill cards are lost. Changes are made to myTopElevenData
 * first, and AdoptPicks then copies them to myTopEleven and redraws. Nothing here writes to the
 * store; that waits for Commit.
 */
namespace Cricket.Game.FrontEnd;

// Moving players between the squad and the eleven.
public sealed partial class GameMenuManager
{
    const string TeamIsComplete =
        "Your team is complete,\n Please deselect a player from your team to select this player.";

    /// <summary>
    /// Not stored: a restored side returns through FillTheSelectedTeam with all its players marked
    /// as hand-picked.
    /// </summary>
    readonly HashSet<QV_Player> handPicked = [];

    ElevenEditorView def_PlayerPanel => defalutTeamSelectionScreen.Editor;

    /// <summary>
    /// Reads the eleven, not the picks, so just after a change of team it still answers for the old
    /// side.
    /// </summary>
    bool ElevenHoldsCards => myTopEleven.Exists(player => player.playerAttributes.HoldsCard);

    public void OnPlayerSeletedNew(QV_Player player)
    {
        if (ElevenIsFull)
        {
            PopUps.OpenErrorPop(PopUpsManager.Sorry, TeamIsComplete);
            return;
        }
        Pick([player], byHand: true);
        Sounds.BestElevenTeamSound();
    }

    public void OnPlayerDeSeletedNew(QV_Player player)
    {
        // When both matches and names are at stake, a yes only accepts the losses, and the player
        // must press remove again.
        if (WarnOfLosses(() => OnPlayerDeSeletedNew(player), repeatsAfterBoth: false))
            return;
        if (player.playerAttributes.HoldsCard)
            PopUps.OpenPlayerChangingConfirmationPanel(() => Deselect(player));
        else
            Deselect(player);
    }

    /// <summary>Picks the players of batting orders 0 to 10.</summary>
    public void SetBestEleven()
    {
        Cancel(BestElevenCaller);
        myTopElevenData.Clear();
        // Cleared before picking, or players picked again would keep their old marks through
        // AdoptPicks.
        handPicked.Clear();
        Pick(
            allPlayerInTeamList
                .Where(player => player.battingOrder < QV_Team.ElevenSize)
                .OrderBy(player => player.battingOrder),
            byHand: false
        );
        Sounds.BestElevenTeamSound();
    }

    public void BestElevenButtonClick() => ReplaceEleven(BestElevenButtonClick, SetBestEleven);

    public void ClearSelectedTeam() => ReplaceEleven(ClearSelectedTeam, ResetSelectedTeam);

    /// <summary>Draws the squad and the eleven again, as after a change of skill cards.</summary>
    public void RedrawEleven()
    {
        def_PlayerPanel.Show(SelectedTeamName, allPlayerInTeamList, myTopElevenData, handPicked);
        homeScreen.ShowSide(SelectedTeamName, myTopEleven);
    }

    void BindEditor()
    {
        def_PlayerPanel.Added += OnPlayerSeletedNew;
        def_PlayerPanel.Removed += OnPlayerDeSeletedNew;
        def_PlayerPanel.Back.Does(BackToMenuFromPlayerSelectionScreen);
        def_PlayerPanel.ChangeTeam.Does(BackToAllTeams);
        def_PlayerPanel.BestEleven.Does(BestElevenButtonClick);
        def_PlayerPanel.Clear.Does(ClearSelectedTeam);
        def_PlayerPanel.upgradeTeamBtn.Does(Def_TeamSelectionAndUpgradeDone);
        def_PlayerPanel.bestElevenSelectedBtn.Does(Def_TeamSelectionDone).Does(OfferGraphicsChoice);
    }

    void OfferGraphicsChoice()
    {
        if (CurrentMenuState == MenuState.OnMainMenuScreen)
            SettingController.Instance.ShowDefaultGraphicSetting();
    }

    /// <summary>
    /// After a yes to the warning, request runs this method again; by then the losses are accepted,
    /// so it goes on to the card check.
    /// </summary>
    void ReplaceEleven(Action request, Action replace)
    {
        if (WarnOfLosses(request))
            return;
        if (ElevenHoldsCards)
            PopUps.OpenResetBest11ConfirmationPanel(replace);
        else
            replace();
    }

    // In a tour or on the ladder the old side keeps its cards through a change of team; the new one is picked by hand.
    void BestElevenCaller()
    {
        if (!ElevenHoldsCards || isT20WorldCupMode)
            SetBestEleven();
        else
            AdoptPicks();
    }

    void ResetSelectedTeam()
    {
        LockerRoomController.Current?.ClearEverySkill();
        myTopElevenData.Clear();
        AdoptPicks();
        Sounds.ResetBestElevenTeamSound();
    }

    void Pick(IEnumerable<QV_Player> players, bool byHand)
    {
        // Except skips players already picked, so nobody enters twice; it sets no limit of eleven,
        // which callers must keep.
        foreach (var player in players.Except(myTopElevenData).ToList())
        {
            myTopElevenData.Add(player);
            if (byHand)
                handPicked.Add(player);
        }
        AdoptPicks();
    }

    void Deselect(QV_Player player)
    {
        myTopElevenData.Remove(player);
        if (player.playerAttributes.HoldsCard)
            LockerRoomController.Current?.ClearThisPlayerSkill(player);
        AdoptPicks();
    }

    /// <summary>
    /// Refills the list in place, so holders of myTopEleven see the new side, and drops hand-picked
    /// marks of players who left.
    /// </summary>
    void AdoptPicks()
    {
        myTopEleven.Clear();
        myTopEleven.AddRange(myTopElevenData);
        handPicked.IntersectWith(myTopElevenData);
        RedrawEleven();
    }
}
