/*
 * Paints the crowd's texture and picks pieces of it for the stands. Paint fills the sheet with
 * four frames of four strips, and GroundMaterials has it repainted when the teams change. Strip
 * returns a piece of the first frame, from which the same people in a later frame lie a quarter of
 * the sheet further on for each step. Looks and habits come from Noise, keyed by a person's id and
 * a trait number, so they hold from frame to frame; a new trait needs a number of its own, or it
 * will go hand in hand with an old one.
 */
using SkiaSharp;

namespace Cricket.Art.Grounds;

/// <summary>A sheet of rows of people. Each frame of their movement is a band of the sheet, holding the same few rows.</summary>
static class CrowdPictures
{
    public const int Width = 2048;
    public const int Height = 1024;

    /// <summary>In metres. They are drawn larger than life, so that they read as people from the middle.</summary>
    public const float StripHeight = 1.6f;

    const int StripsPerFrame = 4;
    /// <summary>
    /// 1024 / 4 / 4 = 64. The divisions are whole, so Height has to stay a multiple of 16.
    /// </summary>
    const int StripPixels = Height / GroundModel.CrowdFrames / StripsPerFrame;
    const int People = 72;
    const float Spacing = (float)Width / People;
    /// <summary>
    /// About 28.4 pixels at 1.6 metres to 64 pixels, or 0.71 metres a person.
    /// </summary>
    const float MetresEach = Spacing * StripHeight / StripPixels;

    internal static readonly Color[] Skins = Colors(0xF2C9A5, 0xE2AE84, 0xC98F62, 0xA86F45, 0x865434, 0x5E3A25);
    /// <summary>
    /// A colour listed twice is picked twice as often, here as in Shirts.
    /// </summary>
    internal static readonly Color[] Hair = Colors(0x17120F, 0x17120F, 0x2E2018, 0x5A3B22, 0xB98F4E, 0x9A9A9A);
    static readonly Color[] Trousers = Colors(0x2B3448, 0x35507E, 0x1E222C, 0xA8987A, 0x56606E);
    internal static readonly Color[] Shirts = Colors(
        0xF7F7F4,
        0xF7F7F4,
        0xE8E2D2,
        0x20283A,
        0x35507E,
        0x8FB8E6,
        0xD8443E,
        0xF2B632,
        0x2E8F62,
        0xE98AA8,
        0x6B7280,
        0xF07A2E
    );

    /// <summary>Some whole people from the first frame, enough to fill a length.</summary>
    public static UvRect Strip(Random random, float metres, bool thin)
    {
        // The last strip is the thinly filled one; the upper bound of Next is exclusive, so other
        // requests get 0 to 2.
        var strip = thin ? StripsPerFrame - 1 : random.Next(StripsPerFrame - 1);
        // Rounded so that nobody is cut in half: 10 metres gives 14 people. Under about 0.36
        // metres it gives none, and a piece of no width.
        var count = MathF.Round(metres / MetresEach);
        // Starts on a person's edge and may run past the right side, which needs the texture to
        // repeat. One pixel at the top and two at the bottom are left out to keep neighbouring
        // strips from showing.
        return new(
            (float)random.Next(People) / People,
            (strip * StripPixels + 1f) / Height,
            count / People,
            (StripPixels - 3f) / Height
        );
    }

    public static void Paint(SKCanvas canvas, Color home, Color away)
    {
        for (var frame = 0; frame < GroundModel.CrowdFrames; frame++)
        {
            for (var strip = 0; strip < StripsPerFrame; strip++)
            {
                for (var seat = 0; seat < People; seat++)
                {
                    // Leaves the frame out, so that the same person sits in the same seat in all
                    // frames.
                    var id = strip * People + seat;
                    // Leaves about one seat in twenty empty, and half of them in the thin strip.
                    if (Noise.Unit(id, 1) > (strip == StripsPerFrame - 1 ? 0.5f : 0.95f))
                        continue;

                    // Supporters sit in knots of their own side.
                    var side = Noise.Unit(id / 9, 2) < 0.62f ? home : away;
                    var shirt = Noise.Unit(id, 3) < 0.5f ? side.Lighter(Noise.Unit(id, 4) * 0.2f) : Pick(Shirts, id, 4);
                    // The strip's last pixel row: frame 1, strip 2 gives 7 × 64 − 1 = 447.
                    var floor = (frame * StripsPerFrame + strip + 1) * StripPixels - 1;
                    using (
                        canvas.At(
                            (seat + 0.5f) * Spacing + Noise.Signed(id, 5) * 2,
                            floor,
                            0.92f + 0.1f * Noise.Unit(id, 6)
                        )
                    )
                        PaintPerson(canvas, id, frame, shirt);
                }
            }
        }
    }

    static void PaintPerson(SKCanvas canvas, int id, int frame, Color shirt)
    {
        var (skin, mood) = (Pick(Skins, id, 7), Noise.Unit(id, 8));
        // Neighbours are a beat apart, so the crowd does not move as one.
        var beat = (frame + id) % GroundModel.CrowdFrames;
        var (cheers, claps) = (mood < 0.16f, mood > 0.72f);
        // Up is negative, with the feet at 0. Raised hands reach −37 − 18 = −55, which at the
        // largest scale still fits the strip's 64 pixels.
        var shoulder = cheers ? -35f - beat % 2 * 2 : -29f;
        var (headX, headY) = (Noise.Signed(id, 9) + (mood < 0.5f && beat < 2 ? 0.9f : 0), shoulder - 8);

        // Knees and lap, then a trunk that narrows from sloping shoulders and darkens towards the seat.
        var legs = Pick(Trousers, id, 12);
        for (var side = -1; side <= 1; side += 2)
            canvas.Fill(side * 4.6f - 4, -11, 8, 11, legs.Times(1 - side * 0.1f), 3.5f);
        // Ends at −9 whatever the shoulder's height, so it overlaps the lap.
        canvas.Fill(-8, shoulder + 3, 16, -shoulder - 12, shirt, 3);
        canvas.Oval(0, shoulder + 5, 9.6f, 5.2f, shirt);
        canvas.Glow(0, -11, 8, 7, Color.Black.WithAlpha(0.3f));
        canvas.Fill(4, shoulder + 5, 4, -shoulder - 15, Color.Black.WithAlpha(0.14f), 2);
        if (Noise.Unit(id, 13) < 0.3f)
            canvas.Fill(-8, shoulder + 8, 16, 2.6f, Color.White.WithAlpha(0.65f), 0);
        for (var side = -1; side <= 1; side += 2)
        {
            var elbow = cheers ? new Vector2(side * 11.5f, shoulder - 6) : new(side * 10.5f, shoulder + 13);
            // Cheering hands swing the same way together; clapping hands part and meet on
            // alternate beats.
            var hand =
                cheers ? new Vector2(side * 9 + (beat < 2 ? -2.5f : 2.5f), shoulder - 18)
                : claps ? new(side * (beat % 2 == 0 ? 1.5f : 6), shoulder + 6)
                : new(side * 4, shoulder + 19);
            // The sleeve ends here and is painted last, over the bare arm.
            var cuff = Vector2.Lerp(new(side * 8, shoulder + 3.5f), elbow, 0.6f);
            canvas.Line(cuff.X, cuff.Y, elbow.X, elbow.Y, 3.6f, skin.Times(0.88f));
            canvas.Line(elbow.X, elbow.Y, hand.X, hand.Y, 3.1f, skin);
            canvas.Oval(hand.X, hand.Y, 2, 2, skin.Lighter(0.08f));
            canvas.Line(side * 7.6f, shoulder + 3.8f, cuff.X, cuff.Y, 4.8f, shirt.Times(0.88f));
        }
        using (canvas.At(headX, headY))
            PaintHead(canvas, id, skin, shirt, isShouting: cheers);
    }

    static void PaintHead(SKCanvas canvas, int id, Color skin, Color shirt, bool isShouting)
    {
        var (hair, style, dark) = (Pick(Hair, id, 11), Noise.Unit(id, 10), Color.Hex(0x1A1210));
        var (wearsHat, hasLongHair) = (style < 0.28f, style > 0.72f);
        // Painted first, to lie behind the neck and face.
        if (hasLongHair)
            canvas.Fill(-6.2f, -4, 12.4f, 14, hair, 4);
        canvas.Fill(-2.1f, 3, 4.2f, 7.5f, skin.Times(0.76f), 2);
        canvas.Oval(0, -1.3f, 5.4f, 5.6f, wearsHat ? shirt : hair);
        canvas.Oval(0, 1.3f, 4.6f, 5.3f, skin.Times(0.86f));
        canvas.Oval(-0.7f, 1, 3.8f, 4.8f, skin);
        if (!hasLongHair && Noise.Unit(id, 14) < 0.25f)
            canvas.Oval(0, 4.9f, 3.4f, 1.9f, hair.WithAlpha(0.7f));
        if (wearsHat)
            canvas.Oval(0, -2.7f, 7, 1.6f, shirt.Lighter(0.2f));

        // The large pair meet in the middle and read as one dark band.
        var eye = Noise.Unit(id, 15) < 0.2f ? new Vector2(2, 1.3f) : new(0.85f, 0.65f);
        for (var side = -1; side <= 1; side += 2)
            canvas.Oval(side * 2, 0.4f, eye.X, eye.Y, dark.WithAlpha(0.8f));
        canvas.Oval(0, 3.9f, 1.5f, isShouting ? 1.2f : 0.45f, Color.Hex(0x5A1E1A, 0.75f));
    }

    /// <summary>
    /// Relies on Noise.Unit staying below 1; exactly 1 would index past the end.
    /// </summary>
    static Color Pick(Color[] colors, int id, int trait) => colors[(int)(Noise.Unit(id, trait, 1) * colors.Length)];

    static Color[] Colors(params uint[] values) => Array.ConvertAll(values, value => Color.Hex(value));
}
