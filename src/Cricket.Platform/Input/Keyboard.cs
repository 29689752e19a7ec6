namespace Cricket.Platform.Input;

/// <summary>Something typed: a piece of text, or a key that may be repeating.</summary>
public readonly record struct Keystroke(Key Key, string Text, bool WithControl);

/// <summary>This frame's keys. While a text field is being edited, the game sees none of them.</summary>
public static class Keyboard
{
    static readonly HashSet<Key> held = [];
    static readonly HashSet<Key> pressed = [];
    static readonly HashSet<Key> released = [];
    static readonly List<Keystroke> strokes = [];

    /// <summary>A text field has the keys. The host switches the system's text input on and off by this.</summary>
    public static bool IsTyping { get; internal set; }

    /// <summary>The arrow keys as a direction with y up, each part −1, 0 or 1.</summary>
    public static Vector2 Arrows => new(Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up));

    internal static IReadOnlyList<Keystroke> Strokes => strokes;

    internal static bool AnyPressed => pressed.Count > 0;

    public static bool WasPressed(Key key) => pressed.Contains(key);

    public static bool IsHeld(Key key) => !IsTyping && held.Contains(key);

    public static bool WasReleased(Key key) => released.Contains(key);

    internal static void BeginFrame()
    {
        pressed.Clear();
        released.Clear();
        strokes.Clear();
    }

    internal static bool HasChanged(Key key) => pressed.Contains(key) || released.Contains(key);

    internal static void Press(Key key)
    {
        if (held.Add(key) && !IsTyping)
            pressed.Add(key);
        strokes.Add(new(key, "", held.Contains(Key.Control)));
    }

    internal static void Release(Key key)
    {
        if (held.Remove(key) && !IsTyping)
            released.Add(key);
    }

    internal static void Type(string text) => strokes.Add(new(Key.None, text, WithControl: false));

    internal static void ReleaseAll()
    {
        released.UnionWith(held);
        held.Clear();
    }

    static int Axis(Key negative, Key positive) => (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0);
}
