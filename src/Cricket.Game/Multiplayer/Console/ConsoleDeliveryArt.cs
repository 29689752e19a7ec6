using SkiaSharp;
using BowlerType = Cricket.Game.Multiplayer.CricketCommunicationsManager.BowlerType;

namespace Cricket.Game.Multiplayer;

/// <summary>The pictures of the four buttons of a delivery, in the order of <see cref="BallDirection"/>.</summary>
public sealed record BowlerUISprite(Sprite upSprite, Sprite downSprite, Sprite rightSprite, Sprite leftSprite)
{
    public Sprite this[BallDirection direction] =>
        direction switch
        {
            BallDirection.Up => upSprite,
            BallDirection.Down => downSprite,
            BallDirection.Right => rightSprite,
            _ => leftSprite,
        };
}

/// <summary>
/// Each kind of bowler draws his deliveries his own way, as seen from behind him with the batsman at the top. Pace
/// moves in the air: the fast man's quicker ball has speed lines and his swing starts early, the medium pacer's swing
/// comes late. Spin goes straight and breaks off the pitch, and a curl at the foot shows which way the ball turns:
/// the leg-spinner's straight balls drift to the right, the off-spinner's to the left.
/// </summary>
public static class ConsoleDeliveryArt
{
    const float Stroke = 4.5f;

    const string Straight = "M24 44 L24 6 M15 15 L24 6 L33 15";
    const string Dashed = "M24 44 L24 40 M24 33 L24 29 M24 22 L24 6 M15 15 L24 6 L33 15";
    const string LegCurl = " M14 44 A6 6 0 1 1 20 38";
    const string OffCurl = " M34 44 A6 6 0 1 0 28 38";

    static readonly SKColor Chosen = SKColor.Parse("#FFC531");

    static readonly (string Up, string Down, string Right, string Left) fast = (
        Straight + " M13 42 L13 28 M35 42 L35 28",
        Dashed,
        "M18 44 Q15 22 35 8 M35 19 L35 8 L24 8",
        "M30 44 Q33 22 13 8 M13 19 L13 8 L24 8"
    );

    static readonly (string Up, string Down, string Right, string Left) mediumFast = (
        Straight + " M17 44 L24 37 L31 44",
        Dashed + " M17 44 L24 37 L31 44",
        "M20 44 L20 24 Q20 12 34 8 M34 19 L34 8 L23 8",
        "M28 44 L28 24 Q28 12 14 8 M14 19 L14 8 L25 8"
    );

    static readonly (string Up, string Down, string Right, string Left) legSpin = (
        "M24 44 L24 24 L29 6 M21 13 L29 6 L33 16" + LegCurl,
        "M24 44 Q10 30 22 18 L27 6 M19 13 L27 6 L31 16" + LegCurl,
        "M17 44 L17 27 L36 8 M36 20 L36 8 L24 8" + LegCurl,
        "M31 44 L31 27 L12 8 M12 20 L12 8 L24 8" + LegCurl
    );

    static readonly (string Up, string Down, string Right, string Left) offSpin = (
        "M24 44 L24 24 L19 6 M27 13 L19 6 L15 16" + OffCurl,
        "M24 44 Q38 30 26 18 L21 6 M29 13 L21 6 L17 16" + OffCurl,
        "M17 44 L17 27 L36 8 M36 20 L36 8 L24 8" + OffCurl,
        "M31 44 L31 27 L12 8 M12 20 L12 8 L24 8" + OffCurl
    );

    public static BowlerUISprite fastBowler_NormalSprites { get; } = Set(fast, SKColors.White);

    public static BowlerUISprite fastBowler_SelectedSprites { get; } = Set(fast, Chosen);

    public static BowlerUISprite mediumFastBowler_NormalSprites { get; } = Set(mediumFast, SKColors.White);

    public static BowlerUISprite mediumFastBowler_SelectedSprites { get; } = Set(mediumFast, Chosen);

    public static BowlerUISprite legSpinnerBowler_NormalSprites { get; } = Set(legSpin, SKColors.White);

    public static BowlerUISprite legSpinnerBowler_SelectedSprites { get; } = Set(legSpin, Chosen);

    public static BowlerUISprite offSpinnerBowler_NormalSprites { get; } = Set(offSpin, SKColors.White);

    public static BowlerUISprite offSpinnerBowler_SelectedSprites { get; } = Set(offSpin, Chosen);

    /// <summary>The pictures on the buttons.</summary>
    public static BowlerUISprite NormalOf(BowlerType kind) =>
        kind switch
        {
            BowlerType.MediumFast => mediumFastBowler_NormalSprites,
            BowlerType.LegSpin => legSpinnerBowler_NormalSprites,
            BowlerType.OffSpin => offSpinnerBowler_NormalSprites,
            _ => fastBowler_NormalSprites,
        };

    /// <summary>The picture of the chosen delivery, while the power is set.</summary>
    public static BowlerUISprite SelectedOf(BowlerType kind) =>
        kind switch
        {
            BowlerType.MediumFast => mediumFastBowler_SelectedSprites,
            BowlerType.LegSpin => legSpinnerBowler_SelectedSprites,
            BowlerType.OffSpin => offSpinnerBowler_SelectedSprites,
            _ => fastBowler_SelectedSprites,
        };

    static BowlerUISprite Set((string Up, string Down, string Right, string Left) paths, SKColor color) =>
        new(Arrow(paths.Up, color), Arrow(paths.Down, color), Arrow(paths.Right, color), Arrow(paths.Left, color));

    static Sprite Arrow(string outline, SKColor color) => DeliveryArt.Arrow(outline, color, Stroke);
}
