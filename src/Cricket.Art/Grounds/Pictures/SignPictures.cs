/*
 * Paints a ground's signs on one 1024-pixel sheet and gives out the part of it that each sign
 * uses. The box fields and BoardBox fix the layout for both sides: Sheet paints into those boxes,
 * and the UvRect members turn the same boxes into texture coordinates through Within. A box that
 * moves must still overlap no other. TurfLogo stands apart and makes a texture of its own for one
 * brand.
 */
using SkiaSharp;

namespace Cricket.Art.Grounds;

/// <summary>One sheet with all that is printed or lit about a ground: boards, its name, lamps and a clock.</summary>
static class SignPictures
{
    const int Size = 1024;
    const int BoardWidth = 512;
    const int BoardHeight = 64;

    /// <summary>
    /// A brand's place in the list fixes its board. Twelve fill two columns of six rows, down to
    /// 384; a seventh row would reach 448 and run into NameBox, which begins at 400.
    /// </summary>
    static readonly (string Name, uint Ground, uint Ink, string Emblem)[] Brands =
    [
        (Interface.Brand.Name.ToUpperInvariant(), 0x14285A, 0xFFC531, Emblems.Star),
        ("ZESTRA COLA", 0xD8232E, 0xFFFFFF, Emblems.Drop),
        ("AERONIA AIR", 0xFFFFFF, 0x1256B8, Emblems.Plane),
        ("VOLTARO", 0xFFC81E, 0x15171F, Emblems.Bolt),
        ("KESTRIL BANK", 0x0D7A52, 0xFFFFFF, Emblems.Diamond),
        ("PINGARA 5G", 0x6B2BC4, 0xFFFFFF, Emblems.Bars),
        ("GRIPWELL TYRES", 0x15171F, 0xFF7A1E, Emblems.Diamond),
        ("AQUALUME", 0x18A5E0, 0xFFFFFF, Emblems.Drop),
        ("TIFFIN TRAIL", 0xF26A1B, 0xFFFFFF, Emblems.Star),
        ("ORBIQ MOTORS", 0xF1F3F7, 0xC4202C, Emblems.Diamond),
        ("STRIDEX", 0x1146B4, 0xFFFFFF, Emblems.Bolt),
        ("HILLMIST TEA", 0xE22C7C, 0xFFFFFF, Emblems.Bars),
    ];

    static readonly SKRect NameBox = SKRect.Create(0, 400, 512, 64);
    static readonly SKRect LampBox = SKRect.Create(800, 512, 192, 128);
    static readonly SKRect ClockBox = SKRect.Create(800, 672, 128, 128);

    public static UvRect GroundName => Within(NameBox);

    public static UvRect LampBank => Within(LampBox);

    /// <summary>
    /// Lamps are spaced 32 pixels apart, so this height takes in the top row of six.
    /// </summary>
    public static UvRect LampRow => Within(LampBox with { Bottom = LampBox.Top + 32 });

    public static UvRect Clock => Within(ClockBox);

    /// <summary>
    /// Numbers past the end wrap round, so 13 gives board 1. The number must not be negative, since
    /// % keeps the sign.
    /// </summary>
    public static UvRect Brand(int number) => Within(BoardBox(number % Brands.Length));

    /// <summary>The colour of the light a brand's lit board throws about it.</summary>
    public static Color LightOf(int number) =>
        Color.Lerp(Color.Hex(Brands[number % Brands.Length].Ground), Color.White, 0.35f);

    public static Texture Sheet(string groundName) =>
        new(
            Size,
            Size,
            canvas =>
            {
                // The name gets no backing of its own, so this navy is what it stands on.
                canvas.Clear(Theme.Navy);
                for (var brand = 0; brand < Brands.Length; brand++)
                    PaintBoard(canvas, brand);
                canvas.Write(groundName, NameBox.MidX, NameBox.MidY, 52, Theme.Gold, Typeface.Black, 480);
                PaintLamps(canvas);
                PaintClock(canvas);
            }
        )
        {
            Sharpening = 0.6f,
        };

    /// <summary>A brand as it is painted on the grass.</summary>
    public static Texture TurfLogo(int brand) =>
        new(
            512,
            192,
            canvas =>
            {
                // The index is not wrapped here as it is in Brand, so it must lie from 0 to 11.
                var (name, ground, ink, emblem) = Brands[brand];
                var words = name.Split(' ');
                canvas.Fill(6, 6, 500, 180, Color.White, 26);
                canvas.Fill(14, 14, 484, 164, Color.Hex(ground), 20);
                using (canvas.At(84, 96, 2.3f))
                    canvas.Shape(emblem, Color.Hex(ink));
                // Just the first word is painted, KESTRIL for KESTRIL BANK. Kept to 320 pixels
                // about 316, it starts no further left than 156, clear of the emblem, which ends
                // by 144.
                canvas.Write(words[0], 316, 96, 116, Color.Hex(ink), maxWidth: 320);
            }
        )
        {
            Sharpening = 1.4f,
        };

    /// <summary>
    /// Boards run in rows of two: board 5 falls in column 1 of row 2, at (512, 128).
    /// </summary>
    static SKRect BoardBox(int brand) =>
        SKRect.Create(brand % 2 * BoardWidth, brand / 2 * BoardHeight, BoardWidth, BoardHeight);

    /// <summary>
    /// Two pixels come off each edge, so that texture filtering does not draw in the colours of a
    /// neighbouring box.
    /// </summary>
    static UvRect Within(SKRect box) =>
        new((box.Left + 2) / Size, (box.Top + 2) / Size, (box.Width - 4) / Size, (box.Height - 4) / Size);

    static void PaintBoard(SKCanvas canvas, int brand)
    {
        var (name, ground, ink, emblem) = Brands[brand];
        var box = BoardBox(brand);
        canvas.Shade(
            box.Left,
            box.Top,
            box.Width,
            box.Height,
            Color.Hex(ground).Lighter(0.08f),
            Color.Hex(ground).Darker(0.1f)
        );
        canvas.Write(
            name,
            box.MidX + 26,
            box.MidY,
            50,
            Color.Hex(ink),
            brand % 3 == 1 ? Typeface.Black : Typeface.BlackItalic,
            370
        );
        using (canvas.At(box.Left + 58, box.MidY))
            canvas.Shape(emblem, Color.Hex(ink));
    }

    static void PaintLamps(SKCanvas canvas)
    {
        canvas.Fill(LampBox.Left, LampBox.Top, LampBox.Width, LampBox.Height, Color.Hex(0x66707E));
        // Six lamps to a row: lamp 8 is in column 2 of row 1, centred at (880, 560).
        for (var lamp = 0; lamp < 24; lamp++)
            canvas.Oval(
                LampBox.Left + 16 + lamp % 6 * 32,
                LampBox.Top + 16 + lamp / 6 * 32,
                13,
                13,
                Color.Hex(0xF4F8FF)
            );
    }

    static void PaintClock(SKCanvas canvas)
    {
        using var frame = canvas.At(ClockBox.MidX, ClockBox.MidY);
        canvas.Oval(0, 0, 58, 58, Theme.Gold);
        canvas.Oval(0, 0, 51, 51, Color.White);
        for (var hour = 0; hour < 12; hour++)
        {
            var (sin, cos) = MathF.SinCos(hour * MathF.Tau / 12);
            canvas.Line(sin * 39, cos * 39, sin * 46, cos * 46, 4, Theme.Navy);
        }
        // Y grows downwards, so both hands point up: the short one left and the long one right, at
        // about ten past ten.
        canvas.Line(0, 0, -20, -16, 7, Theme.Navy);
        canvas.Line(0, 0, 30, -22, 5, Theme.Navy);
    }

    static class Emblems
    {
        public const string Star = "M0 -24 L7 -8 L24 -7 L11 5 L15 22 L0 13 L-15 22 L-11 5 L-24 -7 L-7 -8 Z";
        public const string Drop = "M0 -25 C10 -10 18 -2 18 7 A18 17 0 0 1 -18 7 C-18 -2 -10 -10 0 -25 Z";
        public const string Plane = "M26 -20 L10 22 L0 8 L-9 17 L-8 3 L18 -14 L-13 0 L-26 -4 Z";
        public const string Bolt = "M8 -25 L-17 4 H-2 L-8 25 L17 -6 H2 Z";
        /// <summary>
        /// The inner square is wound the opposite way to the outer one, which leaves a hole in the
        /// middle.
        /// </summary>
        public const string Diamond = "M0 -24 L24 0 L0 24 L-24 0 Z M0 -10 L-10 0 L0 10 L10 0 Z";
        public const string Bars = "M-22 20 V4 H-11 V20 Z M-5 20 V-8 H6 V20 Z M12 20 V-22 H23 V20 Z";
    }
}
