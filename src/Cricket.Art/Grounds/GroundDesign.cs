/*
 * Describes fourteen grounds as data: a name, a grass colour and a list of features, each a
 * delegate that acts on a Site when called. GroundModel picks a factory from All by number, so the
 * order of All decides which ground a number means. Every call of a factory makes a fresh design;
 * GroundModel keeps one and makes its Site from it only when something first asks for it. Places
 * are given in bays counted round the ring, as a start and a number of bays, and a run that passes
 * bay 47 goes on from 0.
 */
using static Cricket.Art.Grounds.RoofShape;
using static Cricket.Art.Grounds.Scenery;
using static Cricket.Art.Grounds.TreeKind;

namespace Cricket.Art.Grounds;

/// <summary>Adds one thing to a ground: a stand, a row of masts, a mountain.</summary>
delegate void Feature(Site site);

/// <summary>What makes one ground unlike the others. Between them its stands, banks and pavilions fill all 48 bays.</summary>
sealed record GroundDesign(string Name, Color Grass, params Feature[] Features)
{
    /// <summary>
    /// These colours are shared by many grounds, so a change to one shows in several places: Sand
    /// is walls, land and houses in Dubai and, darkened, the land of Lahore and Kabul. A bare White
    /// in this class is this one, not Color.White.
    /// </summary>
    static readonly Color White = Color.Hex(0xF6F6F2);
    static readonly Color Cream = Color.Hex(0xEFE3C6);
    static readonly Color Sand = Color.Hex(0xD9BD8C);
    static readonly Color Brick = Color.Hex(0xB2573C);
    static readonly Color Slate = Color.Hex(0x5B6676);
    static readonly Color Glass = Color.Hex(0xA7C4DE);
    static readonly Color Meadow = Color.Hex(0x5E8C42);
    static readonly Color Forest = Color.Hex(0x1F7A4C);
    static readonly Color Azure = Color.Hex(0x2468D2);
    static readonly Color Aqua = Color.Hex(0x1DB0C4);
    static readonly Color Crimson = Color.Hex(0xCB2F3A);
    static readonly Color Amber = Color.Hex(0xF6B81E);
    static readonly Color Orange = Color.Hex(0xF07A22);

    /// <summary>In the order of the game's grounds.</summary>
    public static IReadOnlyList<Func<GroundDesign>> All { get; } =
    [
        Wexmarlow,
        Oval,
        Sydney,
        EdenGardens,
        Colombo,
        Lahore,
        Dubai,
        BasinReserve,
        Newlands,
        Barbados,
        Dhaka,
        Gwadar,
        Kabul,
        Harare,
    ];

    /// <summary>
    /// Adds up the character codes of the name, so OVAL gives 79 + 86 + 65 + 76 = 306. Unlike a
    /// string's hash code in .NET, the sum is the same in every run; renaming a ground changes it.
    /// </summary>
    public int Seed => Name.Sum(letter => letter);

    /// <summary>
    /// Takes the roof's colour before the seats' colour. Walls are left alone, so a design that
    /// wants others copies the result using "with", in brackets because At must be called on the
    /// copy.
    /// </summary>
    static Grandstand Roofed(RoofShape shape, Color roof, Color seats, params int[] tiers) =>
        new(seats, tiers) { Roof = new(shape, roof) };

    /// <summary>
    /// A pavilion is given no count, and the neighbouring runs leave it four bays. From bay 22 the
    /// runs are 4 + 9 + 3 + 8 + 4 + 11 + 3 + 6 = 48, where the pavilion at 46 takes 46, 47, 0 and
    /// 1. To widen one run, shorten another and move the starts between them. Both big screens
    /// stand over the plain stands of 13, and their last two numbers match those of the screen over
    /// the same kind of stand at Newlands.
    /// </summary>
    static GroundDesign Wexmarlow() =>
        new(
            "WEXMARLOW",
            Color.Hex(0x5CA23A),
            new Pavilion(PavilionStyle.Turrets, Brick, Slate).At(22),
            Roofed(Sails, White, Azure, 11, 9).At(26, 9),
            new Grandstand(Azure, 13).At(35, 3),
            Roofed(Cantilever, White, Theme.Royal, 11, 7, 9).At(38, 8),
            new Pavilion(PavilionStyle.Modern, White, White).At(46),
            Roofed(Cantilever, White, Theme.Royal, 11, 7, 9).At(2, 11),
            new Grandstand(Azure, 13).At(13, 3),
            Roofed(Sails, White, Azure, 11, 9).At(16, 6),
            Fittings.BigScreen(36.5f, 85.5f, 11.5f),
            Fittings.BigScreen(15, 85.5f, 11.5f),
            Floodlights.Masts(MastStyle.Pole, 4, 106, 52),
            Land(Meadow),
            Trees(8, 32, 110, Oak, Oak, Poplar),
            Town(0, 48, 110, 26, Cream, Brick, White),
            Landmarks.ChurchSpire(19.5f),
            // Low downs all round, too low to show over the stands from the middle, close the view from the air.
            new Hills(70, Color.Hex(0x4E7C46), Color.Hex(0x7FA466)) { Ruggedness = 0.25f }.At(0, 48)
        );

    /// <summary>
    /// The stands mirror each other across the line through bays 0 and 24: 2 to 8 answers 40 to 46,
    /// and 8 to 16 answers 32 to 40. Change them in pairs to keep that.
    /// </summary>
    static GroundDesign Oval() =>
        new(
            "OVAL",
            Color.Hex(0x55A03E),
            new Pavilion(PavilionStyle.ClockTower, Brick, Slate, Floors: 4).At(46),
            (Roofed(Cantilever, Slate, Forest, 10, 8) with { Walls = Cream }).At(2, 6),
            new Grandstand(Forest, 14) { Walls = Brick }.At(8, 8),
            Roofed(Crescent, White, Forest, 10, 6, 7).At(16, 16),
            new Grandstand(Forest, 14) { Walls = Brick }.At(32, 8),
            (Roofed(Cantilever, Slate, Forest, 10, 8) with { Walls = Cream }).At(40, 6),
            Fittings.BigScreen(15, 86.5f, 12),
            Floodlights.Masts(MastStyle.Leaning, 4, 104, 48),
            Land(Slate),
            Trees(0, 48, 50, Oak),
            Town(0, 48, 150, 28, Brick, Brick, Cream),
            Town(6, 10, 24, 130, Glass, White),
            Landmarks.Gasholder(33.5f)
        );

    /// <summary>
    /// The long stand starts at 33 and runs 30 bays, through 47 and 0, to end where the next
    /// begins: 33 + 30 − 48 = 15.
    /// </summary>
    static GroundDesign Sydney()
    {
        // Shared by the pavilion and both pitched roofs, so that they match.
        var copper = Color.Hex(0x3F9478);
        // The bridge's curve is a single arch: 0 at t = 0, 1 at t = 0.5 and 0 again at t = 1.
        return new(
            "SYDNEY",
            Color.Hex(0x62A63A),
            new Pavilion(PavilionStyle.ClockTower, Cream, copper, Floors: 2).At(22),
            (Roofed(Pitched, copper, Forest, 8, 6) with { Walls = Cream }).At(26, 7),
            Roofed(Cantilever, Color.Hex(0xB9835A), Forest, 12, 8, 11).At(33, 30),
            (Roofed(Pitched, copper, Forest, 8, 6) with { Walls = Cream }).At(15, 7),
            Fittings.BigScreen(15, 93, 26.2f),
            Floodlights.Masts(MastStyle.Pole, 6, 110, 62),
            Land(Meadow),
            Trees(14, 20, 50, Oak),
            Town(16, 9, 46, 170, Glass, White, Sand),
            Town(0, 48, 70, 26, Cream, Brick),
            Landmarks.Bridge(29, t => MathF.Sin(t * MathF.PI))
        );
    }

    /// <summary>
    /// The bridge's curve has two peaks with straight sides. At t = 0.25 and 0.75 it reaches 0.25 +
    /// 0.95 = 1.2; 0.2 away from either peak the Max cuts in and it stays at 0.25, as between 0.45
    /// and 0.55.
    /// </summary>
    static GroundDesign EdenGardens() =>
        new(
            "EDEN GARDENS",
            Color.Hex(0x5B9E32),
            Roofed(Cantilever, Azure, Orange, 12, 6, 8).At(20, 8),
            Roofed(Vaults, Color.Hex(0xCFE2F5), Azure, 16, 13).At(28, 7),
            new Grandstand(Amber, 16, 12).At(35, 3),
            Roofed(Vaults, Color.Hex(0xCFE2F5), Orange, 16, 13).At(38, 23),
            new Grandstand(Amber, 16).At(13, 3),
            Roofed(Vaults, Color.Hex(0xCFE2F5), Azure, 16, 13).At(16, 4),
            Fittings.BigScreen(36.5f, 99.5f, 26),
            Fittings.BigScreen(15, 92, 15),
            Floodlights.Masts(MastStyle.Lattice, 4, 113, 64),
            Land(Meadow),
            Trees(0, 48, 60, Oak, Palm),
            Town(0, 48, 120, 70, Cream, Sand, White),
            Landmarks.Bridge(30, t => 0.25f + 0.95f * MathF.Max(0, 1 - MathF.Abs(MathF.Abs(t - 0.5f) - 0.25f) * 5))
        )
        {
            // Replaces the default set at the end of the record. GroundModel passes it to Sky.Of
            // with every change of sky. Here red outweighs blue, which makes a warmer haze than
            // the default's pale blue.
            Air = Color.Hex(0xE2DFD4),
        };

    /// <summary>
    /// The big screen at 15 stands over the banks, which cover bays 6 to 17.
    /// </summary>
    static GroundDesign Colombo() =>
        new(
            "COLOMBO",
            Color.Hex(0x4FA338),
            new Pavilion(PavilionStyle.Turrets, White, Color.Hex(0xC4623A), Floors: 2).At(22),
            Roofed(Pitched, Azure, Amber, 9, 9).At(26, 8),
            Roofed(Pitched, Azure, Azure, 14).At(34, 8),
            Roofed(Cantilever, Amber, Azure, 10, 11).At(42, 12),
            Banks.At(6, 11),
            Roofed(Pitched, Azure, Amber, 9, 9).At(17, 5),
            Fittings.BigScreen(15, 92, 8),
            Floodlights.Masts(MastStyle.Lattice, 4, 102, 50),
            Land(Meadow),
            Trees(0, 48, 170, Palm, Palm, Oak),
            Town(0, 48, 70, 80, White, Cream),
            Landmarks.BulbTower(27.5f, Color.Hex(0x4FA878), Color.Hex(0xE0559C))
        );

    /// <summary>
    /// Two equal stands of 20 bays leave gaps of exactly four, at 22 and 46, for the pavilions. The
    /// brick minarets stand either side of the dome, 2.4 and 1.8 bays from it; the cream one at 17
    /// is well apart.
    /// </summary>
    static GroundDesign Lahore() =>
        new(
            "LAHORE",
            Color.Hex(0x66A238),
            new Pavilion(PavilionStyle.Domes, Brick, White).At(22),
            (Roofed(Vaults, Forest, Forest, 18) with { Walls = Brick }).At(26, 20),
            new Pavilion(PavilionStyle.Domes, Brick, White, Floors: 2).At(46),
            (Roofed(Vaults, Forest, Amber, 18) with { Walls = Brick }).At(2, 20),
            Fittings.BigScreen(15, 95, 23),
            Floodlights.Masts(MastStyle.Lattice, 6, 102, 50),
            Land(Sand.Darker(0.2f)),
            Trees(0, 48, 80, Oak, Poplar),
            Town(0, 48, 110, 38, Sand, Brick, Cream),
            Landmarks.GreatDome(29.5f, 220, Brick, White),
            Landmarks.Minaret(27.1f, 205, Brick),
            Landmarks.Minaret(31.3f, 205, Brick),
            Landmarks.Minaret(17, 190, Cream)
        )
        {
            Air = Color.Hex(0xE6DECB),
        };

    /// <summary>
    /// One stand closes the whole ring, so a pavilion or bank could go in only if its 48 bays were
    /// cut. The screens lie six bays either side of bay 24.
    /// </summary>
    static GroundDesign Dubai() =>
        new(
            "DUBAI",
            Color.Hex(0x52A240),
            (Roofed(Ring, White, Aqua, 13, 13) with { Walls = Sand }).At(0, 48),
            Fittings.BigScreen(30, 83, 14),
            Fittings.BigScreen(18, 83, 14),
            Land(Sand),
            Trees(0, 48, 50, Palm),
            Town(0, 48, 90, 220, Glass, Glass, Sand, White),
            Landmarks.Needle(27)
        )
        {
            Air = Color.Hex(0xEBE1CE),
        };

    /// <summary>
    /// Banks take 12 + 16 = 28 of the 48 bays. The hills run from 8 to 44 and leave the view open
    /// across bay 0.
    /// </summary>
    static GroundDesign BasinReserve() =>
        new(
            "BASIN RESERVE",
            Color.Hex(0x4C9C3C),
            Banks.At(6, 12),
            (Roofed(Pitched, Crimson.Darker(0.2f), Forest, 11) with { Walls = Cream }).At(18, 4),
            new Pavilion(PavilionStyle.ClockTower, Cream, Crimson.Darker(0.2f), Floors: 1).At(22),
            Banks.At(26, 16),
            Roofed(Cantilever, White, Amber, 9, 9).At(42, 12),
            Fittings.BigScreen(15, 92, 7),
            Floodlights.Masts(MastStyle.Pole, 4, 96, 42),
            Land(Meadow),
            Trees(4, 40, 190, Flame, Oak, Oak),
            Town(0, 48, 120, 22, White, Cream),
            new Hills(135, Color.Hex(0x2F6E30), Color.Hex(0x6C9E3C)).At(8, 36)
        );

    /// <summary>
    /// The mountain fills bays 19 to 34, and the town runs from 36 round to 16, so no houses are
    /// set in front of it. Keep the two runs apart if either moves.
    /// </summary>
    static GroundDesign Newlands() =>
        new(
            "NEWLANDS",
            Color.Hex(0x58A33C),
            (Roofed(Pitched, Slate, Aqua, 12) with { Walls = Brick }).At(19, 10),
            Banks.At(29, 9),
            Roofed(Cantilever, Aqua.Darker(0.25f), Azure, 10, 7, 8).At(38, 8),
            new Pavilion(PavilionStyle.Modern, Brick, White, Floors: 4).At(46),
            Roofed(Cantilever, Aqua.Darker(0.25f), Azure, 10, 10).At(2, 10),
            new Grandstand(Aqua, 13).At(12, 7),
            Fittings.BigScreen(16, 85.5f, 11.5f),
            Floodlights.Masts(MastStyle.Pole, 6, 104, 48),
            Land(Meadow),
            Trees(12, 28, 150, Oak, Oak, Poplar),
            Town(36, 28, 60, 24, White, Cream),
            new Hills(190, Color.Hex(0x376830), Color.Hex(0x86786C)) { Crest = TableMountain, Ruggedness = 0.7f }.At(
                19,
                15
            )
        );

    /// <summary>
    /// Height of the crest at t, the way along the range. The first term is a flat top: 0.45
    /// outside t = 0.17 to 0.67, rising steeply to 1 by about 0.24 and holding it to about 0.6. The
    /// second is a lone peak of 1.02 at t = 0.79, falling by 6 per unit, so it shows above the 0.45
    /// floor only within 0.095 of its middle. Max joins them without adding one to the other.
    /// </summary>
    static float TableMountain(float t) =>
        MathF.Max(
            0.45f + 0.55f * Scalar.SmoothStep((0.25f - MathF.Abs(t - 0.42f)) * 14),
            1.02f - MathF.Abs(t - 0.79f) * 6
        );

    /// <summary>
    /// Sea and town share the ring: the sea runs from 20 to 42 and the town from 42 round to 20, 22
    /// + 26 = 48 bays. Move one and the other has to follow.
    /// </summary>
    static GroundDesign Barbados() =>
        new(
            "BARBADOS",
            Color.Hex(0x68AA36),
            Roofed(Crescent, White, Amber, 9, 8).At(19, 10),
            Banks.At(29, 9),
            Roofed(Sails, Amber.Lighter(0.35f), Azure, 14).At(38, 8),
            new Pavilion(PavilionStyle.Modern, Aqua, White, Floors: 2).At(46),
            Roofed(Sails, Color.Hex(0xFF9D8A), Aqua, 14).At(2, 8),
            Roofed(Sails, White, Crimson, 12).At(10, 9),
            Fittings.BigScreen(15, 94, 20),
            Floodlights.Masts(MastStyle.Leaning, 4, 100, 46),
            Land(Meadow),
            Sea(20, 22),
            Trees(0, 48, 130, Palm),
            Town(42, 26, 80, 18, Color.Hex(0xFFC9B8), Color.Hex(0xBDEBE2), Color.Hex(0xFFF0A8))
        );

    /// <summary>
    /// Has no pavilion; roofed stands centred on bays 24 and 0 take the two ends, with plain stands
    /// of seven bays in pairs between them.
    /// </summary>
    static GroundDesign Dhaka() =>
        new(
            "DHAKA",
            Color.Hex(0x4E9B35),
            Roofed(Cantilever, Crimson, Forest, 10, 6, 7).At(20, 8),
            new Grandstand(Crimson, 19).At(28, 7),
            new Grandstand(Forest, 19).At(35, 7),
            Roofed(Vaults, Crimson, Forest, 11, 10).At(42, 12),
            new Grandstand(Amber, 19).At(6, 7),
            new Grandstand(Forest, 19).At(13, 7),
            Fittings.BigScreen(16, 92.5f, 15),
            Floodlights.Masts(MastStyle.Pole, 6, 101, 52),
            Land(Slate),
            Trees(0, 48, 40, Oak, Palm),
            Town(0, 48, 300, 85, Cream, White, Sand, Color.Hex(0xE5B9A6))
        )
        {
            Air = Color.Hex(0xD9DEDC),
        };

    /// <summary>
    /// Sea and cliffs meet without a gap: the sea runs from 42 round to 10, and the hills from 10
    /// to 42.
    /// </summary>
    static GroundDesign Gwadar() =>
        new(
            "GWADAR",
            Color.Hex(0x4DA63E),
            Banks.At(15, 7),
            new Pavilion(PavilionStyle.Domes, Cream, Aqua, Floors: 1).At(22),
            new Grandstand(Aqua, 7) { Walls = Sand }.At(26, 14),
            (Roofed(Sails, White, Orange, 10) with { Walls = Sand }).At(40, 16),
            new Grandstand(Aqua, 7) { Walls = Sand }.At(8, 7),
            Fittings.BigScreen(18, 86, 7),
            Floodlights.Masts(MastStyle.Pole, 4, 92, 40),
            Land(Sand),
            Sea(42, 16),
            Trees(0, 48, 40, Palm),
            new Hills(190, Color.Hex(0xA87C4C), Color.Hex(0xD6B07C)) { Crest = Cliffs, Ruggedness = 0.9f }.At(10, 32)
        )
        {
            Air = Color.Hex(0xE4E2D6),
        };

    /// <summary>
    /// Adds fine jags, 70 steps of noise along the range, to a slow swell of 11. The weights come
    /// to 0.41, so noise within −1 and 1 keeps the crest between 0.14 and 0.96 and the cliffs never
    /// sink to nothing.
    /// </summary>
    static float Cliffs(float t) => 0.55f + 0.25f * Noise.Smooth(t * 11, 0) + 0.16f * Noise.Smooth(t * 70, 3);

    /// <summary>
    /// The coloured stands mirror each other across bays 0 and 24, Crimson beside the pavilion and
    /// Forest beyond. The hills leave only bays 0 to 4 open.
    /// </summary>
    static GroundDesign Kabul() =>
        new(
            "KABUL",
            Color.Hex(0x6CA23E),
            new Pavilion(PavilionStyle.Domes, Sand, Azure, Floors: 2).At(22),
            new Grandstand(Crimson, 12) { Walls = Sand }.At(26, 8),
            new Grandstand(Forest, 12) { Walls = Sand }.At(34, 8),
            (Roofed(Vaults, Azure, Crimson, 9, 7) with { Walls = Sand }).At(42, 12),
            new Grandstand(Forest, 12) { Walls = Sand }.At(6, 8),
            new Grandstand(Crimson, 12) { Walls = Sand }.At(14, 8),
            Fittings.BigScreen(18, 84.5f, 11),
            Floodlights.Masts(MastStyle.Lattice, 4, 95, 44),
            Land(Sand.Darker(0.15f)),
            Trees(0, 48, 70, Poplar),
            Town(0, 48, 130, 31, Sand, Cream),
            new Hills(235, Color.Hex(0x76624E), White) { Ruggedness = 0.8f }.At(4, 44)
        );

    /// <summary>
    /// The town fills just bays 40 round to 6; beyond the rest of the ring there are only trees.
    /// </summary>
    static GroundDesign Harare() =>
        new(
            "HARARE",
            Color.Hex(0x6EA63A),
            Banks.At(14, 8),
            new Pavilion(PavilionStyle.Turrets, White, Brick, Floors: 1).At(22),
            (Roofed(Pitched, Forest, Crimson, 9) with { Walls = White }).At(26, 5),
            Banks.At(31, 11),
            Roofed(Cantilever, Crimson, Amber, 14).At(42, 12),
            new Grandstand(Crimson, 9).At(6, 8),
            Fittings.BigScreen(18, 92, 7),
            Floodlights.Masts(MastStyle.Pole, 6, 95, 42),
            Land(Color.Hex(0x8C9A4C)),
            Trees(0, 48, 260, Jacaranda, Jacaranda, Oak),
            Town(40, 14, 22, 75, Cream, White)
        );

    /// <summary>The colour of the horizon by day.</summary>
    public Color Air { get; init; } = Color.Hex(0xC9E0F4);
}
