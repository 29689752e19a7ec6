using Band = Cricket.Game.Delivery.TimingWindows.Band;

namespace Cricket.Tools;

/// <summary>The kind of bowling faced at the nets.</summary>
public enum Pace
{
    Fast,
    Medium,
    Spin,
}

/// <summary>How the batsman asks for his stroke.</summary>
public enum StrokeInput
{
    Swipe,
    Keys,
}

/// <summary>One ball faced at the nets, as the timing meter judged it.</summary>
/// <param name="Lead">Seconds before the ball reached the bat at which the stroke was asked for.</param>
/// <param name="PixelsShort">How far down the screen from the batsman's crease line the ball was drawn at that moment.</param>
/// <param name="ShadowPixelsShort">The same for the point on the ground beneath it.</param>
/// <param name="Refused">The ball had come too close: the batsman had already let it go.</param>
sealed record Faced(
    float Lead,
    float PixelsShort,
    float ShadowPixelsShort,
    bool Refused,
    bool Hit,
    float Timing,
    Band Band
)
{
    /// <summary>He never saw enough of the ball to play at it.</summary>
    public bool Unseen { get; init; }
}
