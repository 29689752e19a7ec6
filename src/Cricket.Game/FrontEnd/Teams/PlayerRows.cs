namespace Cricket.Game.FrontEnd;

/// <summary>A player in one of the team screen's lists, which alternate dark text on light with light on dark.</summary>
public class PlayerEntryReferences : TableRow
{
    static readonly Plate even_Sprite_BG = RowPlate(0x9CC6FF, 0x7DB0F7, Color.Black);
    static readonly Plate odd_Sprite_BG = RowPlate(0x3468D8, 0x2753B8, Color.White);

    // The captain's violet and gold read poorly on the two blues of the stripes, so his rows are a pale gold and a
    // deeper navy: the violet stands out on the one and the gold on the other, both within the game's colours.
    static readonly Plate captainLight_Sprite_BG = RowPlate(0xFFE9A6, 0xFFD766, Color.Black);
    static readonly Plate captainDark_Sprite_BG = RowPlate(0x1E3F96, 0x17307A, Color.White);
    static readonly Plate highlightedSprite_BG = Theme.GreenPlate.Rounded(4);
    static readonly Color CaptainOnLight = Color.Bytes(80, 0, 255);
    static readonly Color CaptainOnDark = Color.Bytes(255, 200, 0);

    readonly Image avatarImage;
    readonly Label name;
    readonly Label type;

    public PlayerEntryReferences() => (avatarImage, name, type) = (IconColumn(), TextColumn("Player"), Centred("Type"));

    public QV_Player? Player { get; private set; }

    /// <param name="byHand">A hand-picked bowler shows how he bowls rather than how he bats.</param>
    public virtual void Show(QV_Player player, bool byHand = false)
    {
        Player = player;
        Name = player.DisplayThisName;
        name.Text = player.NameWithCaptaincy;
        avatarImage.Sprite = (byHand && player.IsAllRounder() ? PlayerRole.AllRounder : player.Role).Icon;
        type.Text =
            byHand && player.Role == PlayerRole.Bowler
                ? $"{player.playerBowlingData.bowlerType}"
                : PlayerLabels.Hand(player);
        Highlight(false);
    }

    public virtual void Highlight(bool touched)
    {
        var isLight = SiblingIndex % 2 == 0;
        var isCaptain = Player?.isCaptain == true;
        Background =
            touched ? highlightedSprite_BG
            : isLight && isCaptain ? captainLight_Sprite_BG
            : isCaptain ? captainDark_Sprite_BG
            : isLight ? even_Sprite_BG
            : odd_Sprite_BG;
        name.Color = avatarImage.Tint =
            touched || !isCaptain ? null
            : isLight ? CaptainOnLight
            : CaptainOnDark;
    }

    protected Label Centred(string heading) => Column(heading, Make.Text().FontSize(17).Centered().Wide(56));

    static Plate RowPlate(uint top, uint bottom, Color ink) =>
        new(Color.Hex(top))
        {
            FillEnd = Color.Hex(bottom),
            Radius = 4,
            Ink = ink,
        };
}

/// <summary>A player who could be picked.</summary>
public sealed class SquadRow : PlayerEntryReferences
{
    readonly Label bowl;
    readonly Bar bar = new Bar(Theme.Green, 10).Wide(88);
    readonly Label strength;

    public SquadRow()
    {
        bowl = Centred("Bowls");
        Column("Strength", new Panel(bar, playerAddBtn).Wide(104));
        strength = NumberColumn(width: 44);
    }

    public TextButton playerAddBtn { get; } = Make.MainButton("Add", Icons.Plus).Compact().Tall(30);

    public override void Show(QV_Player player, bool byHand = false)
    {
        base.Show(player, byHand);
        var rating = TeamStrength.PlayerCombineStrength(player, player.playerAttributes.playerLevel);
        (bar.Value, strength.Text) = (rating / 100, $"{(int)rating}%");
        bowl.Text = UtilityMethods.ReturnBasicBowlerType(player.playerBowlingData.bowlerType);
    }

    public override void Highlight(bool touched)
    {
        base.Highlight(touched);
        playerAddBtn.SetActive(touched);
        bar.SetActive(!touched);
    }
}

/// <summary>A member of the eleven.</summary>
public sealed class ElevenRow : PlayerEntryReferences
{
    readonly TopElevenPlayerDataSetter stars = new();
    readonly Panel skillsParent;

    public ElevenRow() => Column("", new Panel(skillsParent = new(stars), playerRemoveBtn).Wide(128));

    public TextButton playerRemoveBtn { get; } = Make.DangerButton("Remove", Icons.Minus).Compact().Tall(30);

    public override void Show(QV_Player player, bool byHand = false)
    {
        base.Show(player, byHand);
        stars.Show(player);
    }

    public override void Highlight(bool touched)
    {
        base.Highlight(touched);
        playerRemoveBtn.SetActive(touched);
        skillsParent.SetActive(!touched);
    }
}

/// <summary>A member of the eleven on the renaming page.</summary>
public sealed class RenameRow : PlayerEntryReferences
{
    readonly Image editMark;

    public RenameRow() => (editMark = IconColumn()).Sprite = Icons.Edit;

    public override void Highlight(bool touched)
    {
        base.Highlight(touched);
        editMark.SetActive(touched);
        Interactable = !touched;
    }
}
