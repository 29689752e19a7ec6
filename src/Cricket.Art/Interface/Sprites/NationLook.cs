/*
 * Draws a nation's crest, cloth and square picture from its flag, and a landmark badge for tours.
 * Heart chooses by name which stretch of the flag survives a narrow shape, and DrawSquare scales
 * the flag so that this stretch fills the box. Crest reuses DrawSquare inside its shield.
 */
using SkiaSharp;

namespace Cricket.Art.Interface;

sealed class NationLook(string name, TeamColorInformation colors, Sprite flag) : TeamLook(name, colors)
{
    /// <summary>The stretch of the flag's width, in fractions, that discs and shields show.</summary>
    (float From, float To) Heart =>
        Name switch
        {
            "Australia" or "New Zealand" => (0.04f, 0.96f),
            "Sri Lanka" => (0.06f, 0.98f),
            "Pakistan" => (0.14f, 0.88f),
            "Canada" => (0.13f, 0.87f),
            "Bangladesh" => (0.117f, 0.783f),
            "South Africa" or "Zimbabwe" => (0, 0.7f),
            "Ireland" or "Scotland" => (0, 1),
            "Afghanistan" => (0.1f, 0.9f),
            _ => (1 / 6f, 5 / 6f),
        };

    public override Artwork Crest() =>
        new(
            Square,
            canvas =>
            {
                const string shield =
                    "M100 22C116 32 136 35 158 35V102C158 144 134 174 100 192C66 174 42 144 42 102V35C64 35 84 32 100 22Z";
                // The bats come first so that the shield covers their middle.
                Sprite.Load("Emblems/CrossedBats").Draw(canvas, new(Vector2.Zero, Square));
                canvas.StrokeShape(shield, Theme.Midnight, 13);
                canvas.FillShape(shield, Main, Main.Darker(0.3f));
                // The flag ends at y = 138 while the shield runs down to 192, so the fill beneath
                // shows as its lower tip.
                canvas.Within(shield, () => DrawSquare(canvas, new(42, 22, 116, 116)));
                Glaze(canvas, shield);
                canvas.StrokeShape(shield, Theme.Gold, 7);
                DrawRibbon(canvas, Name, Main, Theme.Gold);
            }
        );

    /// <summary>The host's landmark in a medallion: at sunset for the world tour, on a clear morning for the Tests.</summary>
    public Artwork RegionBadge(bool isTestTour) =>
        new(
            Square,
            canvas =>
            {
                var disc = Brush.Circle(100, 94, 86);
                var (zenith, horizon, rim) = isTestTour
                    ? (0x2F86E0u, 0xE4F6FFu, Color.Hex(0xF4EFDD))
                    : (0x7A3AA8u, 0xFFD36Bu, Theme.Gold);
                canvas.StrokeShape(disc, Theme.Midnight, 13);
                canvas.Within(
                    disc,
                    () =>
                    {
                        canvas.FillShape("M0 0H200V140H0Z", Color.Hex(zenith), Color.Hex(horizon));
                        canvas.FillShape(Brush.Circle(138, 76, 24), Color.White.WithAlpha(0.55f));
                        Sprite.Load($"Landmarks/{Name}").Draw(canvas, new(10, 18, 180, 120));
                        // The ground starts at 137 and the landmark's box ends at 138, so the
                        // overlap leaves no gap between them.
                        canvas.FillShape("M0 137H200V190H0Z", Main, Main.Darker(0.4f));
                    }
                );
                canvas.StrokeShape(disc, rim, 7);
                // Drawn outside the clip because it hangs below the disc, down to 199 where the
                // disc ends at 180.
                DrawRoundFlag(canvas, new(72, 143, 56, 56));
            }
        );

    protected override void DrawCloth(SKCanvas canvas) => flag.Draw(canvas, Cloth);

    protected override void DrawSquare(SKCanvas canvas, Rect box)
    {
        // With the default Heart of 1/6 to 5/6, a box 116 wide at x = 42 gives a flag 174 wide
        // starting at 13. The flag overhangs the box on both sides, which Crest hides with its
        // clip.
        var width = box.Width / (Heart.To - Heart.From);
        flag.Draw(canvas, box with { X = box.X - Heart.From * width, Width = width }, ImageFit.Stretch);
    }
}
