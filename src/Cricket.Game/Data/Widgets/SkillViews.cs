namespace Cricket.Game.Data;

/// <summary>A skill card's level and, while it is in use, what it makes of its holder.</summary>
public sealed class SkillPanelView : Column
{
    readonly Stars stars = new(UpgradableShopItem.limit, 28);
    readonly Label playerNameTxt = Make.Strong().Verbatim();
    readonly Label percentageTxt = Make.Heading().FontSize(20).Colored(Theme.Gold);
    readonly Bar batting = new(thickness: 8);
    readonly Bar bowling = new(Theme.Red, 8);
    readonly Bar fielding = new(Theme.Green, 8);
    readonly Column equipedPanel;

    public SkillPanelView()
        : base(Theme.SmallGap)
    {
        equipedPanel = new Column(
            4,
            new Row(4, playerNameTxt.Grow(), percentageTxt),
            Gauge(Icons.Batsman, batting),
            Gauge(Icons.Bowler, bowling),
            Gauge(Icons.Field, fielding)
        );
        this.With(stars, equipedPanel);
    }

    /// <summary>The card is in use but its player is gone: the locker room must give it to someone.</summary>
    public event Action<int>? HolderMissing;

    public void SetView(int index)
    {
        var card = LockerRoomController.skills[index];
        stars.SetActive(card.bought);
        stars.Value = card.level;
        equipedPanel.SetActive(card is { bought: true, equiped: true });
        if (!equipedPanel.ActiveSelf)
            return;
        if (card.player is not { } player)
        {
            HolderMissing?.Invoke(index);
            return;
        }

        var level = player.playerAttributes.playerLevel;
        batting.Value = TeamStrength.PlayerBattingStrength(player, level) / 100;
        bowling.Value = TeamStrength.PlayerBowlingStrength(player, level) / 100;
        fielding.Value = TeamStrength.PlayerFieldingStrength(player, level) / 100;
        percentageTxt.Text = $"{(int)TeamStrength.PlayerCombineStrength(player, level)}%";
        playerNameTxt.Text = player.DisplayThisName;
    }

    static Row Gauge(Sprite icon, Bar bar) => new(Theme.SmallGap, Make.Icon(icon, 18), bar.Grow());
}

/// <summary>A player in the list of those who could be given a card. One who holds a card cannot be chosen.</summary>
public sealed class SkillPlayerDataUIView : TableRow
{
    readonly Image playerType;
    readonly Label playerName;

    public SkillPlayerDataUIView() => (playerType, playerName) = (IconColumn(), TextColumn("Player"));

    public void SetType(QV_Player player, int currentSkillIndex, bool isChosen)
    {
        var card = player.playerAttributes;
        (playerType.Sprite, playerName.Text) = (player.SkillRole.Icon, player.DisplayThisName);
        var isTaken = card.HoldsCard && card.slotNumber != currentSkillIndex;
        Background = isTaken ? Theme.RedPlate.Rounded(4) : null;
        Look = isChosen ? RowLook.Chosen : RowLook.Plain;
        Interactable = !isTaken && !isChosen;
    }
}
