namespace Cricket.Game.Multiplayer;

/// <summary>The marker that a drag moves over the console's pitch, to where the ball is to land.</summary>
public sealed class BallPointerManager(Widget pointer) : Component
{
    const float HalfWidth = 1.2f;
    const float Length = 7;
    const float moveSpeed = 1;
    const float lerpSpeed = 60;

    /// <summary>A drag across moves the marker this many times less than one along.</summary>
    const float SidewaysDamping = 7;

    static readonly Vector2 start = new(0, 5.6f);

    Vector2 handle = start;
    Vector2 marker = start;

    /// <summary>Across the pitch from 0 to 1, and along it from 0.5 to 1 in hundredths.</summary>
    public Vector2 LockPointerPosition() =>
        new((marker.X / HalfWidth + 1) * 0.5f, MathF.Round((marker.Y * 0.0714285f + 0.5f) * 100) / 100);

    protected override void OnEnable() => Draw();

    protected override void Update()
    {
        if (!Pointer.IsHeld || Pointer.WasPressed || Pointer.Delta == Vector2.Zero)
            return;
        handle += Pointer.Delta * new Vector2(1 / SidewaysDamping, 1) * Time.Delta * moveSpeed;
        handle = Vector2.Clamp(handle, new(-HalfWidth, 0), new(HalfWidth, Length));
        marker = Vector2.Lerp(marker, handle, Scalar.Clamp01(Time.Delta * lerpSpeed));
        Draw();
    }

    void Draw() => pointer.Region = new((marker.X / HalfWidth + 1) / 2, 1 - marker.Y / Length, 0, 0);
}
