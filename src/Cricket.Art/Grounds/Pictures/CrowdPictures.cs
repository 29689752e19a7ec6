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
    const int StripPixels = Height / GroundModel.CrowdFrames / StripsPerFrame;
    const int People = 72;
    const float Spacing = (float)Width / People;
    const float MetresEach = Spacing * StripHeight / StripPixels;

    static readonly Color[] Skins = Colors(0xF2C9A5, 0xE2AE84, 0xC98F62, 0xA86F45, 0x865434, 0x5E3A25);
    static readonly Color[] Hair = Colors(0x17120F, 0x17120F, 0x2E2018, 0x5A3B22, 0xB98F4E, 0x9A9A9A);
    static readonly Color[] Shirts = Colors(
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
        var strip = thin ? StripsPerFrame - 1 : random.Next(StripsPerFrame - 1);
        var count = MathF.Round(metres / MetresEach);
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
                    var id = strip * People + seat;
                    if (Noise.Unit(id, 1) > (strip == StripsPerFrame - 1 ? 0.5f : 0.95f))
                        continue;

                    // Supporters sit in knots of their own side.
                    var side = Noise.Unit(id / 9, 2) < 0.62f ? home : away;
                    var shirt = Noise.Unit(id, 3) < 0.5f ? side.Lighter(Noise.Unit(id, 4) * 0.2f) : Pick(Shirts, id, 4);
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
        var beat = (frame + id) % GroundModel.CrowdFrames;
        var (cheers, claps) = (mood < 0.16f, mood > 0.72f);
        var shoulder = cheers ? -35f - beat % 2 * 2 : -29f;
        var (headX, headY) = (Noise.Signed(id, 9) + (mood < 0.5f && beat < 2 ? 0.9f : 0), shoulder - 8);

        canvas.Fill(-9, -9, 18, 9, Color.Hex(0x2B3448), 3);
        canvas.Fill(-9.5f, shoulder, 19, -shoulder - 6, shirt, 5);
        canvas.Fill(3.5f, shoulder + 3, 6, -shoulder - 9, Color.Black.WithAlpha(0.16f), 3);
        for (var side = -1; side <= 1; side += 2)
        {
            var elbow = cheers ? new Vector2(side * 11.5f, shoulder - 6) : new(side * 10.5f, shoulder + 13);
            var hand =
                cheers ? new Vector2(side * 9 + (beat < 2 ? -2.5f : 2.5f), shoulder - 18)
                : claps ? new(side * (beat % 2 == 0 ? 1.5f : 6), shoulder + 6)
                : new(side * 4, shoulder + 20);
            canvas.Line(elbow.X, elbow.Y, hand.X, hand.Y, 3.8f, skin);
            canvas.Line(side * 8, shoulder + 3.5f, elbow.X, elbow.Y, 5, shirt.Times(0.88f));
        }

        var wearsHat = Noise.Unit(id, 10) < 0.3f;
        canvas.Fill(headX - 2.2f, headY + 3, 4.4f, 7, skin.Times(0.8f), 2);
        canvas.Oval(headX, headY - 1.5f, 6.1f, 6.2f, wearsHat ? shirt : Pick(Hair, id, 11));
        canvas.Oval(headX, headY + 1.2f, 5, 5.4f, skin);
        if (wearsHat)
            canvas.Oval(headX, headY - 2.8f, 7.6f, 1.7f, shirt.Lighter(0.2f));
        for (var side = -1; side <= 1; side += 2)
            canvas.Oval(headX + side * 2.1f, headY + 0.4f, 1, 0.8f, Color.Black.WithAlpha(0.6f));
    }

    static Color Pick(Color[] colors, int id, int trait) => colors[(int)(Noise.Unit(id, trait, 1) * colors.Length)];

    static Color[] Colors(params uint[] values) => Array.ConvertAll(values, value => Color.Hex(value));
}
