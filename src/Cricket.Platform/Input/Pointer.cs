namespace Cricket.Platform.Input;

/// <summary>
/// This frame's fingers, in pixels with y up. The mouse, while its button is held, is one of them. Every press is
/// seen for at least one frame as begun and for another as ended, however short it was.
/// </summary>
public static class Pointer
{
    static readonly List<Touch> touches = [];

    /// <summary>In the order in which they came down.</summary>
    public static IReadOnlyList<Touch> Touches => touches;

    /// <summary>Where the mouse or the first finger is, or was last.</summary>
    public static Vector2 Position { get; private set; } = new(-1, -1);

    /// <summary>How far <see cref="Position"/> moved in this frame.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>Notches turned in this frame; y is positive away from the player.</summary>
    public static Vector2 Wheel { get; internal set; }

    /// <summary>The first finger came down in this frame.</summary>
    public static bool WasPressed => touches is [{ Phase: TouchPhase.Began }, ..];

    public static bool IsHeld => touches is [{ IsOver: false }, ..];

    public static bool WasReleased => touches is [{ IsOver: true }, ..];

    /// <summary>A control or a blocker lies under <see cref="Position"/>, or did when the first finger came down.</summary>
    public static bool IsOverInterface => touches is [var first, ..] ? first.BeganOnInterface : IsInterfaceAt(Position);

    /// <summary>Set by the interface, which knows what covers a pixel.</summary>
    internal static Func<Vector2, bool> IsInterfaceAt { get; set; } = _ => false;

    internal static void BeginFrame()
    {
        Delta = Wheel = Vector2.Zero;
        touches.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
    }

    /// <summary>Whether the finger came down or went up in this frame, so that its next change must wait.</summary>
    internal static bool HasChanged(int finger) =>
        IndexOf(finger) is var i and >= 0 && (touches[i].Phase == TouchPhase.Began || touches[i].IsOver);

    internal static void Press(int finger, Vector2 position)
    {
        if (IndexOf(finger) >= 0)
        {
            Move(finger, position);
            return;
        }
        if (touches.Count == 0)
            (Position, Delta) = (position, Vector2.Zero);
        touches.Add(
            new(finger, TouchPhase.Began, position, Vector2.Zero) { BeganOnInterface = IsInterfaceAt(position) }
        );
    }

    internal static void Move(int finger, Vector2 position)
    {
        var i = IndexOf(finger);
        if (i == 0 || touches.Count == 0)
            (Position, Delta) = (position, Delta + position - Position);
        if (i >= 0 && touches[i] is var touch && touch.Position != position)
            touches[i] = touch with
            {
                Phase = TouchPhase.Moved,
                Position = position,
                Delta = touch.Delta + position - touch.Position,
            };
    }

    internal static void Release(int finger, Vector2 position)
    {
        Move(finger, position);
        if (IndexOf(finger) is var i and >= 0)
            touches[i] = touches[i] with { Phase = TouchPhase.Ended };
    }

    internal static void CancelAll()
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (!touches[i].IsOver)
                touches[i] = touches[i] with { Phase = TouchPhase.Canceled };
        }
    }

    static int IndexOf(int finger)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].FingerId == finger)
                return i;
        }
        return -1;
    }
}
