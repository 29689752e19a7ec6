/*
 * Holds a fixed catalogue of batting strokes as data, plus a lookup by name. Each entry ties a
 * name to a range of degrees, a use, a motion, and the contact heights and lines that suit it. The
 * motions are put together from presets brought into scope by the static usings, while the
 * lower-case names are arrays of this class, so `Straight` and `straight` in one entry are
 * unrelated values. Static initialisers run in textual order, so the arrays must stay above the
 * list that reads them; below it they would still be null when the entries are built.
 */
using static Cricket.Art.Figures.Backlift;
using static Cricket.Art.Figures.Drive;
using static Cricket.Art.Figures.FollowThrough;
using static Cricket.Art.Figures.Footwork;
using static Cricket.Art.Figures.StrokeUse;
using static Cricket.Art.Figures.SwingPlane;

namespace Cricket.Art.Figures;

/// <summary>
/// Every stroke a batsman can play. Between them, those of each eighth of the field reach any fair ball. A swipe names
/// only the eighth, so a range that crossed into the next would send the ball far from where it was aimed.
/// </summary>
public static class Strokes
{
    // Contact heights, and lines from the batsman's stance towards the off side; the most typical first.
    static readonly float[] low = [0.24f];
    /// <summary>
    /// Several entries share this one instance, as they do most of these arrays. `readonly` fixes
    /// only the reference, so the elements must never be written to.
    /// </summary>
    static readonly float[] full = [0.24f, 0.65f];
    /// <summary>
    /// Lies between the usual 0.65 and 1.1, and only FullTossDrive uses it.
    /// </summary>
    static readonly float[] waist = [0.82f];
    /// <summary>
    /// Same two heights as `full` in reverse. Since the first is the most typical, merging the two
    /// would change which height DeepBackwardPoint prefers.
    /// </summary>
    static readonly float[] waistFirst = [0.65f, 0.24f];
    /// <summary>
    /// Prefers the higher contact: SquareCut takes 1.1 as typical and 0.65 as its second choice.
    /// </summary>
    static readonly float[] lifting = [1.1f, 0.65f];
    /// <summary>
    /// The mirror of `lifting`: the cuts that use it are typically met at 0.65 and only then at
    /// 1.1.
    /// </summary>
    static readonly float[] rising = [0.65f, 1.1f];
    static readonly float[] high = [1.15f];
    /// <summary>
    /// The single height of Hook, which therefore has no lower contact to fall back on.
    /// </summary>
    static readonly float[] overhead = [1.3f];
    static readonly float[] any = [0.24f, 0.65f, 1.1f];
    /// <summary>
    /// Holds the same heights as `any` and `shortFirst`; the three differ only in order. This one
    /// starts at 0.65 and leaves 0.24 to last.
    /// </summary>
    static readonly float[] anyShort = [0.65f, 1.1f, 0.24f];
    static readonly float[] aboveTheHead = [1.5f, 1.15f];
    /// <summary>
    /// Larger values lie further towards the off side, so 0.88 is wider than 0.5.
    /// </summary>
    static readonly float[] off = [0.88f, 0.5f];
    static readonly float[] wideOff = [1.02f, 0.88f];
    static readonly float[] straight = [0.5f, 0.12f];
    /// <summary>
    /// `straight` reversed: InsideOutLoft typically meets the ball at 0.12, close to the stance,
    /// although it sends it to the off side.
    /// </summary>
    static readonly float[] straightFromLeg = [0.12f, 0.5f];
    /// <summary>
    /// The same three lines as `allFromOff` and `allFromLeg`, but starting from the middle one.
    /// Choose between them by where the stroke's typical ball is, not by reach.
    /// </summary>
    static readonly float[] all = [0.5f, 0.12f, 0.88f];
    static readonly float[] allFromOff = [0.88f, 0.5f, 0.12f];
    static readonly float[] allFromLeg = [0.12f, 0.5f, 0.88f];
    static readonly float[] shortFirst = [1.1f, 0.65f, 0.24f];
    /// <summary>
    /// Heights, despite the name: DefenceLeg passes it in the height position and gives its line
    /// separately as 0.05.
    /// </summary>
    static readonly float[] onThePads = [0.45f, 0.24f, 1.1f];

    /// <summary>
    /// Ranges run low to high in degrees: near 0 is square on the off side, 90 straight, 180 square
    /// on the leg side and 270 straight behind. None wraps past 360 or crosses 45, 135, 180, 225 or
    /// 315, so CoverDrive stops at 44 and CoverDriveLoft starts at 47. Heights come before lines,
    /// and both are float arrays, so take care not to swap them. The use argument decides the kind,
    /// not the name: Slog is `Loft` without the suffix. `HeadDown` goes only with `Ground` and
    /// `Lofted` only with `Loft`. A `with` expression copies a preset, leaving other strokes'
    /// motion untouched.
    /// </summary>
    public static IReadOnlyList<Stroke> All { get; } =
    [
        new("LateCut", (285, 314), Ground, new(Late, Held, Slanted, Dab, 85), anyShort, allFromOff),
        new("Cut", (320, 358), Ground, new(Across, Open, Flat, Chopped, 65), rising, allFromOff),
        new("SquareCut", (2, 25), Ground, new(Wider, Wide, Flat, Punched, 45), lifting, off),
        new(
            "SquareDrive",
            (2, 30),
            Ground,
            new(Reach, Laid, Slanted, CheckedSquare) { Drive = HeadDown },
            full,
            allFromOff
        ),
        new("OffDrive", (50, 80), Ground, new(Forward, Gully, Upright, Full) { Drive = HeadDown }, any, all),
        new(
            "CoverDrive",
            (22, 44),
            Ground,
            new(ToTheLine, Straight, Upright, Checked) { Drive = HeadDown },
            any,
            allFromOff
        ),
        new("StraightDrive", (85, 95), Ground, new(Forward, Straight, Upright, Checked) { Drive = HeadDown }, any, all),
        new(
            "OnDrive",
            (100, 130),
            Ground,
            new(Forward, Straight, Upright, Presented) { Drive = HeadDown },
            any,
            allFromLeg
        ),
        new("Slog", (137, 168), Loft, new(Heave, Wound, Slanted, Slogged) { Drive = Lofted }, any, all),
        new("Pull", (150, 178), Both, new(Swivel, Straight, Flat, RolledRound, -55), lifting, all),
        new("Hook", (190, 224), Both, new(Away, Aloft, Flat, High with { Chest = 34 }, -85), overhead, all),
        new(
            "LegGlance",
            (228, 262),
            Ground,
            new(Inside, Picked, Upright, Turned with { Chest = 57 }, -50),
            anyShort,
            allFromLeg
        ),
        new("DilScoop", (262, 278), Loft, new(KneelUnder, Hanging, Ramp, Scoop, 0), full, straight),
        new("DefenceStraight", (82, 98), Defence, new(Forward, Guarded, Upright, Dead), any, straight),
        new("DefenceLeg", (100, 130), Defence, new(ToLeg, Picked, Upright, Pushed, -40), onThePads, [0.05f]),
        new("DefenceOff", (48, 80), Defence, new(Tall, Guarded, Upright, Dead), anyShort, [0.88f]),
        new(
            "LateCutLoft",
            (284, 314),
            Loft,
            new(Crouched, Open with { Late = true }, Slanted, Lifted, 80),
            any,
            allFromOff
        ),
        new("CutLoft", (320, 358), Loft, new(Room, UpOverPoint, Flat, SwungUpAcross, 55), rising, allFromOff),
        new("SquareDriveLoft", (2, 30), Loft, new(ReachAcross, Aloft, Slanted, High) { Drive = Lofted }, full, wideOff),
        new(
            "OffDriveLoft",
            (62, 85),
            Loft,
            new(Squared, Aloft, Upright, HighOverTheShoulder) { Drive = Lofted },
            full,
            all
        ),
        new(
            "CoverDriveLoft",
            (47, 68),
            Loft,
            new(ToCover, CoverAloft, Slanted, OverCover) { Drive = Lofted },
            any,
            allFromOff
        ),
        new(
            "StraightDriveLoft",
            (85, 95),
            Loft,
            new(Long, Aloft, Upright, OverTheTopAndDown) { Drive = Lofted },
            full,
            straight
        ),
        new(
            "OnDriveLoft",
            (100, 130),
            Loft,
            new(Forward, Raised, Upright, High with { Chest = 30 }) { Drive = Lofted },
            full,
            [0.12f, 0.5f]
        ),
        new("SlogUnloft", (137, 168), Ground, new(Heave, Overhead, Flat, KeptDown) { Drive = HeadDown }, any, all),
        new("StraightSixLoft", (86, 94), Loft, new(Charge, Aloft, Upright, High), anyShort, all),
        new(
            "SweepWhileStanding",
            (184, 220),
            Ground,
            new(Stooping, LowSweep, Flat, Swept with { Chest = 50, Rise = 0.45f }, -70),
            full,
            all
        ),
        new(
            "Sweep",
            (191, 224),
            Ground,
            new(KneelInLine, Straight, Flat, SweptRound, -65) { Drive = HeadDown },
            low,
            all
        ),
        new("AdvanceFineLegLoft", (228, 258), Loft, new(Skip, Ladled, Slanted, ScoopedFine, -55), full, straight),
        new(
            "LegSideLoft",
            (184, 216),
            Loft,
            new(Clearing, Shouldered, Slanted, Wrapped) { Drive = Lofted },
            full,
            allFromLeg
        ),
        new("OffSideLoft", (10, 44), Loft, new(RockedBack, Slashing, Slanted, SlashedOn), shortFirst, allFromOff),
        new("OnSideLoft", (108, 134), Loft, new(Clearing, Shouldered, Slanted, Heaved) { Drive = Lofted }, any, all),
        new("SwitchHit", (5, 44), Loft, new(Hop, Straight, Reversed, Round.Mirrored, 55), full, [0.12f, 0.5f]),
        new("UpperCut", (292, 314), Loft, new(TallLeaningBack, Open, Flat, Upper, 70), high, off),
        new("StraightShotLoft", (72, 89), Loft, new(Tall, Aloft, Upright, HighOverTheHead), shortFirst, straight),
        new("OneKneeOffSideLoft", (15, 44), Loft, new(StrideAndKneel, Aloft, Slanted, Full), full, off),
        new("OneHandedCutLoft", (335, 358), Loft, new(Reach, Gully, Flat, OneHanded, 55), rising, [0.95f]),
        new("UpperCutBackLoft", (272, 305), Loft, new(Under, Open, Flat, SlashedUp, 55), lifting, all),
        new(
            "HelicopterShotLoft",
            (108, 134),
            Loft,
            new(OpenUp, Whirl, Upright, Helicopter with { Chest = 40 }),
            full,
            straight
        ),
        new("OneHandHorizontalSlapLoft", (46, 80), Loft, new(Back, Cocked, Flat, Slap), lifting, off),
        new("OffScoopLoft", (280, 312), Loft, new(KneelAcross, Straight, Ramp, OverTheSlips, 35), full, all),
        new("OvertheHeadLoft", (262, 278), Loft, new(Sink, Hanging, Ramp, Ramped, 0), aboveTheHead, straight),
        new(
            "ReverseScoop",
            (290, 314),
            Loft,
            new(CrouchReversed, Straight, Reversed, RampedOverTheFrontShoulder, 50),
            full,
            straight
        ),
        new("ReverseSweep", (316, 350), Ground, new(Kneel, LowToLeg, Reversed, Low.Mirrored, 70), low, straight),
        new(
            "SweetSweep",
            (228, 258),
            Both,
            new(KneelLong, Paddled, Upright, Glance with { Chest = 70 }, -80),
            full,
            all
        ),
        new("FullTossDrive", (66, 88), Ground, new(Standing, LevelAtTheWaist, Slanted, RolledLevel), waist, all),
        new(
            "BlockHoleDefence",
            (75, 105),
            Defence,
            new(Jammed, Straight with { Late = true }, Upright, Dead),
            [0.1f],
            straight
        ),
        new("DeepBackwardPoint", (330, 358), Both, new(Guide, Angled, Slanted, Guided, 70), waistFirst, allFromOff),
        new("DeepFineLegPull", (228, 260), Loft, new(Helping, Wound, Flat, HelpedUp, -90), rising, all),
        new("SweepLoft", (226, 252), Loft, new(KneelTall, Aloft, Flat, SweptUp, -70) { Drive = Lofted }, low, all),
        new(
            "MidOnLoft",
            (100, 125),
            Loft,
            new(Press, Whipped, Upright, WhippedLow with { Chest = 45 }),
            full,
            straight
        ),
        new("UpperCutLoft", (316, 345), Loft, new(Away, Aloft, Flat, UpperOverPoint, 65), high, off),
        new(
            "CowCornerLoft",
            (136, 160),
            Loft,
            new(KneelOpen, Wound, Slanted, High with { Chest = 40 }) { Drive = Lofted },
            full,
            all
        ),
        new(
            "FlickShot",
            (140, 178),
            Ground,
            new(Flick, Flicking, Upright, Flicked with { Chest = 65 }) { Drive = HeadDown },
            full,
            [0.12f, 0.4f]
        ),
        new(
            "InsideOutLoft",
            (46, 64),
            Loft,
            new(MakingRoom, Freed, Upright, High) { Drive = Lofted },
            full,
            straightFromLeg
        ),
    ];

    /// <summary>
    /// Scans the list from the start with an exact, case-sensitive comparison, so "OvertheHeadLoft"
    /// is found but "OverTheHeadLoft" is not. An unknown name makes `First` throw
    /// InvalidOperationException rather than return null. If two entries shared a name, the earlier
    /// would hide the later, so names must stay unique, and renaming an entry breaks callers that
    /// pass the old text.
    /// </summary>
    public static Stroke Named(string name) => All.First(stroke => stroke.Name == name);
}
