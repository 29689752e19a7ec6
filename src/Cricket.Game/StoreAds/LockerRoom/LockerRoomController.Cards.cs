/*
 * Handles granting, upgrading, handing out and taking back skill cards. A card button bound in
 * BindCards leads to Purchase, to the allotment panel or to Free. The panel keeps its card in
 * currentSkill and the chosen row in currentPlayerIndex until ApplySkill passes both to Assign. An
 * assignment is held twice, in the card's record and in the holder's playerAttributes, so both
 * sides have to change together. ShowCardChange then stores the eleven and redraws.
 */
namespace Cricket.Game.StoreAds;

// Skill cards. Each can be given to one player of the eleven, who then plays at the card's level.
public sealed partial class LockerRoomController
{
    const string CardsGrantedKey = "SkillCardsGranted";
    const string FullyUpgraded = "SKILL CARD FULLY UPGRADED";

    UpgradableShopItem currentSkill = skills[0];
    int currentPlayerIndex;

    static List<QV_Player> Eleven => Menu.myTopEleven;

    /// <summary>Gives a card's level to the member of the eleven whom it names, if he is there.</summary>
    public void GetSkillDataFromGameMenuManager(int skill)
    {
        // The link is rebuilt from the stored name, as BindCards has dropped card.player. If no
        // member has that name, the card and the eleven stay as they are.
        var card = skills[skill];
        if (Menu.GetPlayerByName(card.selectedPlayerName) is not { } holder)
            return;
        (holder.playerAttributes.slotNumber, holder.playerAttributes.playerLevel) = (skill, card.level);
        card.player = holder;
    }

    /// <summary>Grants a card without payment.</summary>
    public void GrantSkill(int skill)
    {
        skills[skill].bought = true;
        skills[skill].Save();
        ShowEverything();
    }

    public void ClearThisPlayerSkill(QV_Player player)
    {
        // A slot number that matches no card gives null here, so Free is skipped and just the
        // player's own attributes are cleared.
        if (skills.ElementAtOrDefault(player.playerAttributes.slotNumber) is { } card)
            Free(card);
        player.playerAttributes.Clear();
        ShowEverything();
    }

    public void ClearEverySkill()
    {
        // Free does not redraw, so the eleven is stored and drawn once, after the loop.
        foreach (var card in skills)
            Free(card);
        ShowCardChange();
    }

    /// <summary>
    /// Called from OnStart ahead of the delayed SetInitialValues. That reloads the catalogue from
    /// the store, so the grants must be saved by then.
    /// </summary>
    static void GrantCardsOnFirstStart()
    {
        if (CheckedStore.GetInt(CardsGrantedKey) == 1)
            return;
        CheckedStore.SetInt(CardsGrantedKey, 1);
        foreach (var card in skills)
        {
            card.bought = true;
            card.Save();
        }
    }

    /// <summary>
    /// Clears the linked player and then anyone in the eleven who still carries this card's index,
    /// because card.player may be null. The card is saved, but storing the eleven and redrawing are
    /// left to the caller.
    /// </summary>
    static void Free(UpgradableShopItem card)
    {
        card.player?.playerAttributes.Clear();
        foreach (var holder in Eleven.Where(player => player.playerAttributes.slotNumber == card.index))
            holder.playerAttributes.Clear();
        card.Unassign();
        card.Save();
    }

    /// <summary>
    /// Gives -1 when nobody is without a card. Assign and SelectThisPlayer accept that, since
    /// ElementAtOrDefault turns it into null.
    /// </summary>
    static int FirstPlayerWithoutCard() => Eleven.FindIndex(player => !player.playerAttributes.HoldsCard);

    /// <summary>
    /// Meant to run once, from OnCreate: a second call would add the handlers again, and one click
    /// would then act twice.
    /// </summary>
    void BindCards()
    {
        foreach (var (card, row) in skills.Zip(view.Cards))
        {
            // The catalogue outlives the menu, but the players of an earlier visit do not.
            card.player = null;

            row.buyBtn.Clicked += () => BuySkill(card);
            row.updateBtn.Clicked += () => UpgradeSkill(card);
            row.WatchRewardedVideoBtn.Clicked += () => WatchVideoFor(card, AdRewardType.WatchAdForSkillCard1);
            row.useBtn.Clicked += () => UseThisSkill(card);
            row.changeBtn.Clicked += () => ChangeThisSkill(card);
            row.unuseBtn.Clicked += () => UnUseThisSkill(card);
            row.Panel.HolderMissing += _ => Assign(card, FirstPlayerWithoutCard());
        }
        skillAllotmentPanel.Back.Clicked += CloseSkillAllotmentPanel;
        skillAllotmentPanel.Players.RowClicked += row => SelectThisPlayer(row.SiblingIndex);
        skillAllotmentPanel.applyBtn.Clicked += ApplySkill;
    }

    void BuySkill(UpgradableShopItem card) =>
        Purchase(
            card,
            () =>
            {
                GrantSkill(card.index);
                Sounds.SuccessSound();
                PopUps.ShowRewardPopUpForBuyingSkill("Skill \nPurchased");
                AnalyticsController.ItemBought("Skills", card.name);
            }
        );

    void UpgradeSkill(UpgradableShopItem card)
    {
        // The level is remembered so that the offer lapses if it changes while the question is
        // open. If a video lifts the card from 2 to 3 meanwhile, the price for level 2 is no
        // longer taken.
        var level = card.level;
        if (card.limitExceeded)
        {
            PopUps.ShowRewardPopUpForBuyingSkill(FullyUpgraded);
            return;
        }
        Purchase(
            $"upgrading {card.name}",
            UpgradableShopItem.upgradePrice[level],
            inTrophies: true,
            () => card.level == level,
            () =>
            {
                RaiseLevel(card);
                AnalyticsController.ItemBought("Skill Bought", card.level.ToString());
            }
        );
    }

    /// <summary>
    /// Shared by paid upgrades and by the fifth video. The video count restarts at 0 for the next
    /// level, and the new level is copied to the holder before ShowCardChange stores the eleven.
    /// </summary>
    void RaiseLevel(UpgradableShopItem card)
    {
        card.IncreaseLevelOfItem(1);
        card.Videos = 0;
        card.Save();
        GetSkillDataFromGameMenuManager(card.index);
        ShowCardChange();
        Sounds.SuccessSound();
        PopUps.ShowRewardPopUpForSkill(card.limitExceeded ? FullyUpgraded : "SKILL CARD\nUPGRADED", card.level);
    }

    void UseThisSkill(UpgradableShopItem card) => OpenSkillAllotmentPanel(card, FirstPlayerWithoutCard());

    void ChangeThisSkill(UpgradableShopItem card) =>
        OpenSkillAllotmentPanel(card, Eleven.FindIndex(player => player.playerAttributes.slotNumber == card.index));

    void UnUseThisSkill(UpgradableShopItem card)
    {
        Free(card);
        ShowCardChange();
    }

    /// <summary>
    /// currentSkill and the number of rows must be set before SelectThisPlayer, which reads both.
    /// </summary>
    void OpenSkillAllotmentPanel(UpgradableShopItem card, int preselected)
    {
        currentSkill = card;
        skillAllotmentPanel.SetActive(true);
        skillAllotmentPanel.Subtitle.Text = card.name;
        skillAllotmentPanel.Team.Team = Menu.SelectedTeamName;
        skillAllotmentPanel.Players.Resize(Eleven.Count);
        SelectThisPlayer(preselected);
    }

    void CloseSkillAllotmentPanel() => skillAllotmentPanel.SetActive(false);

    /// <summary>
    /// A position of -1 marks no row as chosen and passes null to ShowPlayer.
    /// </summary>
    void SelectThisPlayer(int position)
    {
        currentPlayerIndex = position;
        foreach (var (row, player) in skillAllotmentPanel.Players.Rows.Zip(Eleven))
            row.SetType(player, currentSkill.index, isChosen: row.SiblingIndex == position);
        skillAllotmentPanel.ShowPlayer(Eleven.ElementAtOrDefault(position), currentSkill);
    }

    void ApplySkill()
    {
        Assign(currentSkill, currentPlayerIndex);
        // Selecting the same place again redraws the rows and the player now that he holds the
        // card; the panel stays open.
        SelectThisPlayer(currentPlayerIndex);
    }

    /// <summary>With nobody at that place in the eleven, the card is left unassigned.</summary>
    void Assign(UpgradableShopItem card, int position)
    {
        // Taking the card from its former holder first keeps it from being held by two players.
        Free(card);
        if (Eleven.ElementAtOrDefault(position) is { } holder)
        {
            (card.equiped, card.player, card.selectedPlayerIndex, card.selectedPlayerName) = (
                true,
                holder,
                position,
                holder.DisplayThisName
            );
            (holder.playerAttributes.slotNumber, holder.playerAttributes.playerLevel) = (card.index, card.level);
            card.Save();
        }
        ShowCardChange();
    }

    /// <summary>The stored eleven carries each player's card and level, so it is written again too.</summary>
    void ShowCardChange()
    {
        Menu.StoreEleven();
        Menu.RedrawEleven();
        ShowEverything();
    }

    /// <summary>
    /// The bar shows the summed levels as a share of the highest possible sum, so eleven cards at
    /// half the limit give 0.5. The cast to float prevents a whole-number division.
    /// </summary>
    void CalculateSkillLevelForMenuBar()
    {
        strength.mainMenuSkillBar.Value =
            (float)skills.Sum(card => card.level) / (skills.Count * UpgradableShopItem.limit);
        strength.SetTeamInfo();
    }
}
