namespace Cricket.Game.Fielding;

/// <summary>A way of taking the ball: its animator state, the height of the hands and the frame on which they close.</summary>
public sealed record Take(string State, float Height, int Frame)
{
    const float FramesPerSecond = 60;

    public static readonly Take LowCollect = new("Collect_Low", 0.05f, 45);

    public static readonly IReadOnlyList<Take> Collects =
    [
        LowCollect,
        new("Collect_Mid", 0.95f, 30),
        new("Collect_High", 1.8f, 28),
    ];

    public static readonly IReadOnlyList<Take> Catches =
    [
        new("Catch_Low", 0.05f, 50),
        new("Catch_Mid", 1.05f, 50),
        new("Catch_High", 1.8f, 42),
    ];

    public static readonly IReadOnlyList<Take> Keeping =
    [
        new("wk_CollectLow", 0.25f, 35),
        new("wk_CollectMid", 0.7f, 22),
        new("wk_CollectHigh", 1.75f, 48),
        new("wk_CollectJump", 2.1f, 26),
    ];

    public static readonly Take ReceiveThrow = new("wk_ReceiveThrow", World.BallReceiver.Y, 25);

    /// <summary>From the start of the clip until the ball is held.</summary>
    public float Seconds => Frame / FramesPerSecond;

    /// <summary>The take that suits a ball's height best; of two that suit equally, the lower.</summary>
    public static Take For(float height, IReadOnlyList<Take> takes) =>
        takes.OrderBy(take => MathF.Abs(take.Height - height)).First();
}
