using System.Globalization;

namespace Cricket.Platform.Input;

/// <summary>
/// Where a host or a script puts what the player does, on the main thread. Positions are the window's: pixels from
/// the top left corner. Events take effect in order at the start of a frame; one that would undo another before
/// the game has seen it waits for the next frame, so no tap is ever lost.
/// </summary>
public static class InputQueue
{
    /// <summary>The finger that the mouse stands for. Real fingers take any other number.</summary>
    public const int Mouse = 0;

    static readonly Queue<Entry> entries = [];

    static InputQueue() => Engine.ReadingInput += Apply;

    enum Kind
    {
        PointerDown,
        PointerMove,
        PointerUp,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
        ReleaseAll,
    }

    /// <summary>This frame's input is in place. The interface acts on it before any component does.</summary>
    internal static event Action? Applied;

    /// <summary>An event has been queued, written as <see cref="Replay"/> reads it back.</summary>
    internal static event Action<string>? Queued;

    public static bool IsEmpty => entries.Count == 0;

    public static void PointerDown(Vector2 pixel, int finger = Mouse) => Add(Kind.PointerDown, pixel, finger);

    public static void PointerMove(Vector2 pixel, int finger = Mouse) => Add(Kind.PointerMove, pixel, finger);

    public static void PointerUp(Vector2 pixel, int finger = Mouse) => Add(Kind.PointerUp, pixel, finger);

    /// <summary>In notches; y is positive away from the player and x to the right.</summary>
    public static void Wheel(Vector2 notches) => Enqueue(new(Kind.Wheel, notches));

    /// <summary>Send the system's repeats too: text fields use them and the game does not see them.</summary>
    public static void KeyDown(Key key) => Enqueue(new(Kind.KeyDown, Key: key));

    public static void KeyUp(Key key) => Enqueue(new(Kind.KeyUp, Key: key));

    public static void Text(string text) => Enqueue(new(Kind.Text, Text: text));

    /// <summary>Lets go of every finger and key without clicking anything, for when the window loses the focus.</summary>
    public static void ReleaseAll() => Enqueue(new(Kind.ReleaseAll));

    /// <summary>Queues again an event that <see cref="Queued"/> wrote, exactly as it was first queued.</summary>
    internal static void Replay(string written)
    {
        var parts = written.Split(' ');
        if (parts.Length != 6)
            throw new FormatException($"Not a queued input: {written}");
        Enqueue(
            new(
                Enum.Parse<Kind>(parts[0]),
                new(
                    float.Parse(parts[1], CultureInfo.InvariantCulture),
                    float.Parse(parts[2], CultureInfo.InvariantCulture)
                ),
                int.Parse(parts[3], CultureInfo.InvariantCulture),
                Enum.Parse<Key>(parts[4]),
                Recording.Decode(parts[5])
            )
        );
    }

    static void Add(Kind kind, Vector2 pixel, int finger) =>
        Enqueue(new(kind, new(pixel.X, Display.Height - pixel.Y), finger));

    static void Enqueue(Entry entry)
    {
        entries.Enqueue(entry);
        Queued?.Invoke(
            string.Create(
                CultureInfo.InvariantCulture,
                $"{entry.Kind} {entry.Value.X:R} {entry.Value.Y:R} {entry.Finger} {entry.Key} {Recording.Encode(entry.Text)}"
            )
        );
    }

    static void Apply()
    {
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        for (var isFirst = true; entries.TryPeek(out var next) && (isFirst || !MustWait(next)); isFirst = false)
            Apply(entries.Dequeue());
        Applied?.Invoke();
    }

    static bool MustWait(Entry entry) =>
        entry.Kind switch
        {
            Kind.PointerDown or Kind.PointerMove or Kind.PointerUp => Pointer.HasChanged(entry.Finger),
            Kind.KeyDown or Kind.KeyUp => Keyboard.HasChanged(entry.Key),
            Kind.ReleaseAll => true,
            _ => false,
        };

    static void Apply(Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.PointerDown:
                Pointer.Press(entry.Finger, entry.Value);
                break;
            case Kind.PointerMove:
                Pointer.Move(entry.Finger, entry.Value);
                break;
            case Kind.PointerUp:
                Pointer.Release(entry.Finger, entry.Value);
                break;
            case Kind.Wheel:
                Pointer.Wheel += entry.Value;
                break;
            case Kind.KeyDown:
                Keyboard.Press(entry.Key);
                break;
            case Kind.KeyUp:
                Keyboard.Release(entry.Key);
                break;
            case Kind.Text:
                Keyboard.Type(entry.Text);
                break;
            case Kind.ReleaseAll:
                Pointer.CancelAll();
                Keyboard.ReleaseAll();
                break;
        }
    }

    readonly record struct Entry(
        Kind Kind,
        Vector2 Value = default,
        int Finger = Mouse,
        Key Key = Key.None,
        string Text = ""
    );
}
