namespace Cricket.Art.Figures;

/// <summary>What is printed across a shirt.</summary>
public enum KitPattern
{
    Plain,
    Sash,
    Chevron,
    Band,
    Fade,
    Yoke,
    Stripes,
    Bolts,
}

/// <summary>A side's clothes.</summary>
/// <param name="Trim">Collar, cuffs, side panels and pattern.</param>
/// <param name="Gear">Helmet and cap.</param>
/// <param name="Team">Whose name is on the chest and whose badge is on the helmet; empty for nobody's.</param>
public sealed record Kit(
    Color Shirt,
    Color Trim,
    Color Lettering,
    Color Trousers,
    Color Gear,
    KitPattern Pattern,
    string Team = ""
)
{
    static readonly Color cream = Color.Hex(0xF4F1E6);

    public Color Pads { get; init; } = Gear;

    public bool LongSleeves { get; init; }

    public static Kit Umpire { get; } =
        new(Color.Hex(0xD8383F), Color.Hex(0x1A1C24), Color.White, Color.Hex(0x20232E), cream, KitPattern.Yoke)
        {
            LongSleeves = true,
        };

    /// <summary>The five kits that the locker room sells.</summary>
    public static IReadOnlyList<Kit> LockerRoom { get; } =
    [
        Sold(shirt: 0x0FB5C4, trim: 0x10265A, lettering: 0xFFFFFF, trousers: 0x10265A, KitPattern.Chevron),
        Sold(shirt: 0x1557D6, trim: 0xFF8A1F, lettering: 0xFFFFFF, trousers: 0x0E2A6B, KitPattern.Stripes),
        Sold(shirt: 0xD9262E, trim: 0xFFA21F, lettering: 0xFFFFFF, trousers: 0x4A0F18, KitPattern.Fade),
        Sold(shirt: 0x1B1D26, trim: 0xFFC531, lettering: 0xFFFFFF, trousers: 0x1B1D26, KitPattern.Bolts),
        Sold(shirt: 0x5B2BB5, trim: 0xFF4FA3, lettering: 0xFFFFFF, trousers: 0x2A1460, KitPattern.Sash),
    ];

    /// <summary>A team's coloured kit.</summary>
    public static Kit Of(string team)
    {
        var shirt = TeamColor_SO.GetTeamColor(team);
        var pattern = KitPattern.Sash + team.Sum(letter => letter) % (int)KitPattern.Bolts;
        return new(
            shirt,
            TeamColor_SO.GetTeamTrimColor(team),
            TeamColor_SO.GetTeamTextColor(team),
            Trousers: shirt.Darker(0.14f),
            Gear: shirt.Darker(0.22f),
            pattern,
            team
        )
        {
            Pads = shirt.Lighter(0.08f),
        };
    }

    /// <summary>A team's whites, with its colour on the helmet and the cap.</summary>
    public static Kit Whites(string team)
    {
        var colour = TeamColor_SO.GetTeamColor(team).Darker(0.35f);
        return new(cream, cream.Darker(0.06f), colour, cream, colour, KitPattern.Plain, team)
        {
            Pads = Color.Hex(0xFAFAF7),
        };
    }

    static Kit Sold(uint shirt, uint trim, uint lettering, uint trousers, KitPattern pattern) =>
        new(Color.Hex(shirt), Color.Hex(trim), Color.Hex(lettering), Color.Hex(trousers), Color.Hex(trousers), pattern);
}
