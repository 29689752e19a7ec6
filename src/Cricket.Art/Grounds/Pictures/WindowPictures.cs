using SkiaSharp;

namespace Cricket.Art.Grounds;

/// <summary>Tiles of eight by eight windows.</summary>
static class WindowPictures
{
    const int Across = 8;
    const int Cell = 32;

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
                var glass = night
                    ? Color.Hex(0xFFD58C).Times(0.55f + 0.45f * Noise.Unit(window))
                    : Color.Hex(0x4F7396).Times(0.7f + 0.4f * Noise.Unit(window));
                canvas.Fill(0, 0, Cell, Cell, Color.Hex(night ? 0x555A66u : 0xC9CED6u));
                canvas.Shade(1, 2, Cell - 2, Cell - 4, glass.Times(night ? 1 : 0.45f), glass.Times(night ? 0.7f : 1));
            }
        );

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
            Across * Cell,
            Across * Cell,
            canvas =>
            {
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
