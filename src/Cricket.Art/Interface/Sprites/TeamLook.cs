/*
 * Paints a team's flag as a disc, a rectangle or a waving cloth, and leaves the crest to
 * subclasses. TeamSprites takes a team's name from a sprite path, gets a look from Of and asks it
 * for one Artwork. Subclasses supply the bare flag through DrawCloth and DrawSquare; the code here
 * clips it, then adds gloss and edges on top.
 */
using SkiaSharp;

namespace Cricket.Art.Interface;

/// <summary>Draws one team's flags and crest. Square pictures are 200 units a side.</summary>
abstract class TeamLook(string name, TeamColorInformation colors)
{
    protected static readonly Vector2 Square = new(200);
    protected static readonly Rect Cloth = new(0, 0, 180, 120);

    protected string Name => name;

    protected Color Main => colors.m_color;

    protected Color Trim => colors.Trim;

    /// <summary>
    /// Colours are looked up first, so a team without them gets null even if it has a nation's
    /// picture. With colours, an existing "Nations/" picture makes it a nation and anything else a
    /// franchise.
    /// </summary>
    public static TeamLook? Of(string team) =>
        TeamColor_SO.Find(team) is not { } colors ? null
        : Sprite.Load($"Nations/{team}") is { Exists: true } flag ? new NationLook(team, colors, flag)
        : new FranchiseLook(team, colors);

    public abstract Artwork Crest();

    public Artwork RoundFlag() => new(Square, canvas => DrawRoundFlag(canvas, new(Vector2.Zero, Square)));

    public Artwork RectangularFlag() =>
        new(
            Cloth.Size,
            canvas =>
            {
                // Lies 1 unit inside the cloth, so the 2-unit stroke centred on it ends exactly at
                // 0 and at 180 by 120.
                const string outline = "M9 1H171Q179 1 179 9V111Q179 119 171 119H9Q1 119 1 111V9Q1 1 9 1Z";
                canvas.Within(outline, () => DrawCloth(canvas));
                Glaze(canvas, outline);
                canvas.StrokeShape(outline, Color.White.WithAlpha(0.45f), 2);
            }
        );

    public Artwork StickFlag() =>
        new(
            Square,
            canvas =>
            {
                DrawWavingCloth(canvas, new(26, 28, 168, 108));
                canvas.StrokeShape("M22 16V194", Color.Hex(0xDDE4F2), 7);
                // Drawn last to cover the top of the pole.
                canvas.FillShape(Brush.Circle(22, 13, 8), Theme.Gold.Lighter(0.4f), Theme.Gold.Darker(0.2f));
            }
        );

    /// <summary>Fills <see cref="Cloth"/> with the flag.</summary>
    protected abstract void DrawCloth(SKCanvas canvas);

    /// <summary>Fills a box with a square version of the flag.</summary>
    protected abstract void DrawSquare(SKCanvas canvas, Rect box);

    /// <summary>
    /// Translucent, so it must follow the flag; callers stroke the rim afterwards to keep its
    /// colour clear.
    /// </summary>
    protected static void Glaze(SKCanvas canvas, string outline) =>
        canvas.FillShape(outline, Color.White.WithAlpha(0.14f), Color.Black.WithAlpha(0.2f));

    protected void DrawRoundFlag(SKCanvas canvas, Rect box)
    {
        // For a box 200 wide the rim is 8 and the disc's radius 94, so the stroke reaches 98 and
        // stays inside the box.
        var rim = box.Width * 0.04f;
        var disc = Brush.Circle(box.Center.X, box.Center.Y, box.Width / 2 - rim * 0.75f);
        canvas.Within(disc, () => DrawSquare(canvas, box));
        Glaze(canvas, disc);
        canvas.StrokeShape(disc, Color.Hex(0xF2F6FF), rim);
    }

    /// <summary>The band across the foot of a crest.</summary>
    protected static void DrawRibbon(SKCanvas canvas, string words, Color cloth, Color edge)
    {
        const string tails = "M30 146H3L12 160L3 174H40ZM170 146H197L188 160L197 174H160Z";
        const string band = "M20 135H180L176 167H24Z";
        // Goes first so that only its outer half shows, as a dark border; the band then covers the
        // inner ends of the tails.
        canvas.StrokeShape(tails + band, Theme.Midnight, 5);
        canvas.FillShape(tails, edge.Darker(0.2f));
        canvas.FillShape(band, cloth.Lighter(0.08f), cloth.Darker(0.18f));
        canvas.StrokeShape(band, edge, 2.5f);
        canvas.Letter(words, new(30, 142.5f, 139, 17), Theme.InkOn(cloth));
    }

    void DrawWavingCloth(SKCanvas canvas, Rect box)
    {
        const int strips = 84;
        var width = box.Width / strips;
        // Painted once and drawn for each strip. The 504 pixels give each of the 84 strips 6 of
        // them.
        using var flat = Sprite.Painted(Cloth.Width, Cloth.Height, DrawCloth).Rasterize(504, 336);
        using var shade = new SKPaint();
        var steps = Enumerable.Range(0, strips + 1).ToList();
        var top = steps.Select(i => $"{box.X + i * width} {box.Y + Lift(i)}");
        var bottom = steps.Select(i => $"{box.X + i * width} {box.Bottom + Lift(i)}").Reverse();
        // The top edge runs left to right and the bottom one back, which closes the outline
        // without crossing. It also trims the stepped ends of the strips.
        canvas.Within(
            $"M{string.Join('L', top.Concat(bottom))}Z",
            () =>
            {
                for (var i = 0; i < strips; i++)
                {
                    // The extra unit above and below fills the outline where it slopes, as the
                    // lift changes by at most about 0.75 from one strip to the next.
                    var strip = new Rect(box.X + i * width, box.Y + Lift(i) - 1, width, box.Height + 2);
                    // Clips only ever narrow, so each strip must restore the canvas before the
                    // next one sets its own.
                    canvas.Save();
                    canvas.ClipRect(strip);
                    // The whole flag is drawn at this strip's height, and the clip leaves one
                    // slice of it.
                    canvas.DrawImage(
                        flat,
                        strip with
                        {
                            X = box.X,
                            Width = box.Width,
                        },
                        new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
                    );
                    // Darkens the cloth where the wave carries it down and lightens it where it
                    // goes up: strip 0 has slope -1, strip 35 has 1.
                    var slope = MathF.Cos(Phase(i));
                    shade.Color =
                        slope > 0 ? Color.Black.WithAlpha(slope * 0.22f) : Color.White.WithAlpha(-slope * 0.14f);
                    canvas.DrawPaint(shade);
                    canvas.Restore();
                }
            }
        );

        static float Phase(int strip) => MathF.PI + strip * MathF.Tau * 1.2f / strips;

        // Zero at the pole, so the cloth stays attached there; the second term lets the free end
        // sag by 10, less the wave.
        static float Lift(int strip) => MathF.Round(7 * MathF.Sin(Phase(strip)) + 10f * strip / strips, 2);
    }
}
