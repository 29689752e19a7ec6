namespace Cricket.Art.Interface;

/// <summary>The colours, lettering and plates that every screen shares.</summary>
public static class Theme
{
    public const float ScreenMargin = 32;
    public const float HeaderHeight = 80;
    public const float Gap = 16;
    public const float SmallGap = 8;

    /// <summary>
    /// How far in from its edges a strip that scrolls sideways lets what it cuts off fade away: about half a fixture box,
    /// so that a word cut in two is too faint to read.
    /// </summary>
    public const float ScrollFade = 120;
    public const float Lean = 0.2f;

    public static readonly Color Midnight = Color.Hex(0x060D24);
    public static readonly Color Navy = Color.Hex(0x0B1736);
    public static readonly Color Royal = Color.Hex(0x14285A);
    public static readonly Color Blue = Color.Hex(0x2650B4);
    public static readonly Color Sky = Color.Hex(0x5AB4FF);
    public static readonly Color Gold = Color.Hex(0xFFC531);
    public static readonly Color Green = Color.Hex(0x22B573);
    public static readonly Color Red = Color.Hex(0xE5484D);
    public static readonly Color Muted = Color.Hex(0xA9B9DE);

    static readonly Color Hairline = Color.Hex(0x9DBBFF, 0.2f);

    public static readonly TextStyle Score = new(Typeface.BlackItalic, 56) { Uppercase = true };
    public static readonly TextStyle Title = Score with { Size = 36 };
    public static readonly TextStyle Heading = Score with { Size = 24 };
    public static readonly TextStyle ButtonText = Score with { Size = 22, Align = Align.Center };
    public static readonly TextStyle Body = new(Typeface.Medium, 20);
    public static readonly TextStyle Strong = new(Typeface.Bold, 20);
    public static readonly TextStyle Paragraph = Body with { Wraps = true };
    public static readonly TextStyle Small = new(Typeface.Medium, 16) { Opacity = 0.75f };
    public static readonly TextStyle Caption = new(Typeface.Bold, 15) { Uppercase = true, Opacity = 0.72f };

    /// <summary>Holds a group of things on a screen.</summary>
    public static readonly Plate CardPlate = Graded(0x14295E, 0x0C1A42, 0.96f) with { Radius = 12, Border = Hairline };

    /// <summary>A darker hollow inside a card, and the track of bars.</summary>
    public static readonly Plate Well = new(Midnight.WithAlpha(0.55f)) { Radius = 8, Ink = Color.White };

    /// <summary>For the match display: dark enough to read on, with the ground showing through.</summary>
    public static readonly Plate Glass = Graded(0x14285A, 0x081129, 0.9f) with { Radius = 8, Border = Hairline };

    /// <summary>Dims what lies behind a pop-up.</summary>
    public static readonly Plate Scrim = new(Midnight.WithAlpha(0.74f)) { Ink = Color.White };

    public static readonly Plate GoldPlate = Slab(0xFFDC66, 0xFBB016) with { Ink = Navy };
    public static readonly Plate GreenPlate = Slab(0x27BE7A, 0x12894F);
    public static readonly Plate RedPlate = Slab(0xF0585D, 0xC22F3B);
    public static readonly Plate BluePlate = Slab(0x3263D2, 0x1E3F96);
    public static readonly Plate NavyPlate = Slab(0x264590, 0x1A3372) with { Border = Hairline };
    public static readonly Plate WhitePlate = Slab(0xFFFFFF, 0xD9E2F5) with { Ink = Navy };

    /// <summary>A card that has been chosen.</summary>
    public static readonly Plate ChosenCard = (Graded(0x2A52B0, 0x16307A) with { Radius = 12 }).Outlined(Gold, 3);

    public static readonly Plate OddRow = new(Color.Hex(0x1A3270, 0.97f)) { Radius = 4, Ink = Color.White };
    public static readonly Plate EvenRow = OddRow with { Fill = Color.Hex(0x122556, 0.97f) };
    public static readonly Plate ChosenRow = GoldPlate.Rounded(4);
    public static readonly Plate OwnRow = BluePlate.Rounded(4).Outlined(Sky, 1.5f);
    public static readonly Plate OutRow = OddRow with { Fill = Color.Hex(0x0A1430, 0.97f), Ink = Color.Hex(0x93A3C9) };

    /// <summary>A slanted plate in any colour, with the ink that reads on it.</summary>
    public static Plate PlateOf(Color color) =>
        new Plate(color.Lighter(0.1f))
        {
            FillEnd = color.Darker(0.16f),
            Radius = 4,
            Ink = InkOn(color),
        }.Slanted(Lean);

    /// <summary>A slanted plate in a team's colour; navy for an unknown team.</summary>
    public static Plate TeamPlate(string team) =>
        TeamColor_SO.Find(team) is { } colors
            ? PlateOf(colors.m_color) with
            {
                Ink = colors.textColorOnBg,
                Border = Hairline,
            }
            : NavyPlate;

    public static Color InkOn(Color background) => background.Luminance > 0.36f ? Navy : Color.White;

    static Plate Graded(uint top, uint bottom, float alpha = 1) =>
        new(Color.Hex(top, alpha)) { FillEnd = Color.Hex(bottom, alpha), Ink = Color.White };

    static Plate Slab(uint top, uint bottom) => (Graded(top, bottom) with { Radius = 6 }).Slanted(Lean);
}
