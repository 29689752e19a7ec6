/*
 * Draws a franchise's crest, cloth and square picture from its name and its Main and Trim colours.
 * The name picks the emblem's path, and Design matches it exactly to choose an outline and a
 * motto. A name that matches no case gets the shield and its nickname, so a changed spelling
 * alters the crest without an error.
 */
using SkiaSharp;

namespace Cricket.Art.Interface;

sealed class FranchiseLook(string name, TeamColorInformation colors) : TeamLook(name, colors)
{
    const string Shield =
        "M100 10C120 22 144 26 170 26V98C170 142 142 174 100 192C58 174 30 142 30 98V26C56 26 80 22 100 10Z";
    const string Hexagon = "M100 9L176 50V142L100 192L24 142V50Z";
    const string Pennant = "M28 14H172L166 146L100 192L34 146Z";
    const string Gem = "M62 12H138L184 66L148 160L100 192L52 160L16 66Z";

    static readonly string Roundel = Brush.Circle(100, 96, 85);

    readonly Sprite emblem = $"Emblems/{name}";

    /// <summary>The crest's outline, and the word on its ribbon.</summary>
    (string Outline, string Motto) Design =>
        Name switch
        {
            "Islamabad Lions" or "Adelaide Stars" or "Melbourne Sixers" or "Mumbai Idols" or "Punjab Krakens" => (
                Roundel,
                Nickname
            ),
            "Peshawar Panthers" or "Perth Storm" or "Sydney Titans" or "Rajasthan Rhinos" or "Lucknow Super Gorillas" =>
                (Hexagon, Nickname),
            "Lahore Warriors" or "Melbourne Rebels" or "Delhi Cheetas" or "Sydney Strikers" => (Pennant, Nickname),
            "Quetta Raptors" or "Brisbane Heroes" or "Hobart Heat" or "Kolkata King Royales" => (Gem, Nickname),
            "Real Challengers Bangalore" => (Shield, "Challengers"),
            "Super Rising Hyderabad" => (Roundel, "Super Rising"),
            _ => (Shield, Nickname),
        };

    /// <summary>
    /// Drops the first word: "Kolkata King Royales" gives "King Royales". Without a space IndexOf
    /// returns −1, the slice starts at 0 and the whole name stays.
    /// </summary>
    string Nickname => Name[(Name.IndexOf(' ') + 1)..];

    public override Artwork Crest() =>
        new(
            Square,
            canvas =>
            {
                var (outline, motto) = Design;
                // A nearly black trim would vanish against the midnight outline, so a pale cream
                // stands in for it.
                var rim = Trim.Luminance < 0.05f ? Color.Hex(0xFFF3D6) : Trim;
                // Strokes are centred on the outline, so this one reaches 7 units outwards and the
                // later rim only 3.5, which leaves a dark edge of 3.5 around the crest.
                canvas.StrokeShape(outline, Theme.Midnight, 14);
                canvas.FillShape(outline, Main.Lighter(0.12f), Main.Darker(0.25f));
                // Shades the right half, from x = 100 on; the clip keeps it inside the crest.
                canvas.Within(outline, () => canvas.FillShape("M100 0H200V200H100Z", Color.Black.WithAlpha(0.12f)));
                canvas.StrokeShape(outline, rim, 7);
                emblem.Draw(canvas, new(38, 16, 124, 124));
                DrawRibbon(canvas, motto, Theme.Navy, rim);
            }
        );

    protected override void DrawCloth(SKCanvas canvas)
    {
        canvas.FillShape("M0 0H180V120H0Z", Main);
        canvas.FillShape("M22 0H38L8 120H-8ZM172 0H188L158 120H142ZM43 0H47L17 120H13ZM163 0H167L137 120H133Z", Trim);
        emblem.Draw(canvas, Rect.Around(Cloth.Center, new(100)));
    }

    protected override void DrawSquare(SKCanvas canvas, Rect box)
    {
        canvas.DrawColor(Main);
        emblem.Draw(canvas, box.Shrink(box.Width * 0.11f));
    }
}
