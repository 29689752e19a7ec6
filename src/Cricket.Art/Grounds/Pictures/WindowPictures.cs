using SkiaSharp;

namespace Cricket.Art.Grounds;

/// <summary>Tiles of eight by eight windows.</summary>
static class WindowPictures
{
    const int Across = 8;
    const int Cell = 32;
    const int Density = 2;

    /// <summary>A patch of windows that begins at any one of the tile's.</summary>
    public static UvRect Floors(int start, int windows, int floors) =>
        UvRect.Cell(start % (Across * Across), Across, Across) with
        {
            Width = (float)windows / Across,
            Height = (float)floors / Across,
        };

    /// <summary>Glass from floor to ceiling, for the boxes of a stand.</summary>
    public static Texture Boxes(bool night) =>
        Tile(
            (canvas, window) =>
            {
                var glass = Color.Hex(night ? 0xFFE2A8u : 0x6C93B8u).Times(0.72f + 0.28f * Noise.Unit(window / 2));
                canvas.Fill(0, 0, Cell, Cell, Color.Hex(night ? 0x2A3044u : 0xC9CED6u));
                canvas.Shade(
                    1,
                    2,
                    Cell - 2,
                    Cell - 4,
                    glass.Times(night ? 1.1f : 0.4f),
                    glass.Times(night ? 0.72f : 1)
                );
                for (var guest = 0; guest < 3; guest++)
                {
                    if (Noise.Unit(window, guest, 1) < 0.5f)
                        continue;
                    PaintGuest(canvas, 7 + guest * 9 + Noise.Signed(window, guest) * 2, window * 3 + guest);
                }

                // By day the tinted glass dims the guests behind it; at night the boxes are lit and they show plainly.
                canvas.Fill(1, 2, Cell - 2, Cell - 4, glass.WithAlpha(night ? 0.12f : 0.4f));
                canvas.Glow(Cell / 2, 4, 7, 2.5f, Color.White.WithAlpha(night ? 1 : 0.45f));
                canvas.Fill(1, 23, Cell - 2, 7, Color.White.WithAlpha(0.2f));
            }
        );

    /// <summary>Someone standing at the glass, in a shirt of his own, from the waist up.</summary>
    static void PaintGuest(SKCanvas canvas, float x, int id)
    {
        var shirt = Pick(CrowdPictures.Shirts, id, 1);
        var skin = Pick(CrowdPictures.Skins, id, 2);
        canvas.Fill(x - 3.2f, 17, 6.4f, 13, shirt, 2);
        canvas.Fill(x - 3.2f, 17, 1.2f, 13, shirt.Darker(0.25f), 1);
        canvas.Fill(x - 0.7f, 16, 1.4f, 1.6f, skin.Darker(0.15f));
        canvas.Oval(x, 14.2f, 1.9f, 2.1f, skin);
        canvas.Oval(x, 12.7f, 2, 1.1f, Pick(CrowdPictures.Hair, id, 3));
    }

    static Color Pick(Color[] colors, int id, int trait) => colors[(int)(Noise.Unit(id, trait, 7) * colors.Length)];

    /// <summary>Windows in a wall that takes its building's colour.</summary>
    public static Texture Town(bool night) =>
        Tile(
            (canvas, window) =>
            {
                var glass =
                    !night ? Color.Hex(0x6F8BA8).Times(0.75f + 0.4f * Noise.Unit(window, 1))
                    : Noise.Unit(window, 2) < 0.42f ? Color.Hex(0xFFE3A0)
                    : Color.Hex(0x10162A);
                canvas.Fill(0, 0, Cell, Cell, night ? Color.Hex(0x222B48) : Color.White);
                canvas.Fill(5, 8, Cell - 10, Cell - 15, glass);
            }
        );

    static Texture Tile(Action<SKCanvas, int> paintWindow) =>
        new(
            Across * Cell * Density,
            Across * Cell * Density,
            canvas =>
            {
                canvas.Scale(Density);
                for (var window = 0; window < Across * Across; window++)
                {
                    using (canvas.At(window % Across * Cell, window / Across * Cell))
                        paintWindow(canvas, window);
                }
            }
        )
        {
            Repeats = true,
        };
}
