using System.Runtime.CompilerServices;

namespace Cricket.Tools;

/// <summary>The player could not do what the script said. The message tells what was on the screen.</summary>
public sealed class ScriptException(string problem) : Exception($"{problem}\n{OnScreen.Describe()}");

/// <summary>
/// Plays the game as a person does: by what is on the screen, and only through the pointer and the keys. A control
/// that is hidden, covered or not interactable therefore fails the script. Times are real seconds.
/// </summary>
/// <param name="playFrame">Plays one frame; by default a sixtieth of a second with nothing drawn.</param>
public class ScriptedPlayer(Action? playFrame = null)
{
    const int DragFrames = 8;
    const int MostWheelTurns = 200;

    readonly Action playFrame = playFrame ?? (() => Engine.Tick(1 / 60f));

    /// <summary>How long the player waits for a control to become usable.</summary>
    public float Patience { get; init; } = 5;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            playFrame();
    }

    public void Wait(float seconds)
    {
        for (var end = Time.RealNow + seconds; Time.RealNow < end; )
            Step();
    }

    public void WaitUntil(
        Func<bool> condition,
        float within = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryWait(condition, within))
            throw new ScriptException($"Still waiting after {within} s for {what}.");
    }

    public void WaitForText(string words, float within = 30) =>
        WaitUntil(() => OnScreen.Shows(words), within, $"the text \"{words}\"");

    /// <summary>Whether a control with this name or text could be clicked just now, without scrolling.</summary>
    public bool CanClick(string nameOrText) => OnScreen.ControlsCalled(nameOrText).Any(CanClick);

    public bool CanClick(Control control) => control.Interactable && control.FindOpenPoint() is not null;

    /// <summary>Waits for a usable control with this name or text, scrolling to it if need be.</summary>
    public Control Find(string nameOrText) => Reach(() => OnScreen.ControlsCalled(nameOrText), nameOrText).Control;

    /// <summary>Clicks each of the controls in turn.</summary>
    public void Click(params ReadOnlySpan<string> namesOrTexts)
    {
        foreach (var nameOrText in namesOrTexts)
            Click(Find(nameOrText));
    }

    public void Click(Control control) => ClickAt(PointOn(control));

    /// <summary>Points are in canvas units.</summary>
    public void ClickAt(Vector2 point)
    {
        PressAt(point);
        ReleaseAt(point);
    }

    public void PressAt(Vector2 point, int finger = InputQueue.Mouse) => Send(InputQueue.PointerDown, point, finger);

    public void MoveTo(Vector2 point, int finger = InputQueue.Mouse) => Send(InputQueue.PointerMove, point, finger);

    public void ReleaseAt(Vector2 point, int finger = InputQueue.Mouse) => Send(InputQueue.PointerUp, point, finger);

    public void Drag(Vector2 from, Vector2 to, int finger = InputQueue.Mouse)
    {
        PressAt(from, finger);
        for (var i = 1; i <= DragFrames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / DragFrames), finger);
        ReleaseAt(to, finger);
    }

    public void Slide(Slider slider, float value) => Drag(PointOn(slider), slider.PointOf(value));

    public void Hold(Key key) => Send(() => InputQueue.KeyDown(key));

    public void Release(Key key) => Send(() => InputQueue.KeyUp(key));

    public void Press(Key key)
    {
        Hold(key);
        Release(key);
    }

    /// <summary>Clicks a field, known by its name or placeholder, and types over what it holds.</summary>
    public void Type(string field, string text) => Type(Find(field), text);

    public void Type(Control field, string text)
    {
        Click(field);
        Hold(Key.Control);
        Press(Key.A);
        Release(Key.Control);
        Send(() => InputQueue.Text(text));
    }

    /// <summary>Waits until a control can be used, scrolling to it if need be, and tells where.</summary>
    public Vector2 PointOn(Control control) => Reach(() => [control], OnScreen.NameOf(control)).Point;

    /// <summary>Turns the wheel over the scroll view around a widget until the widget's middle is in view.</summary>
    public bool ScrollTo(Widget widget)
    {
        if (
            !widget.ActiveInHierarchy
            || OnScreen.Around(widget).Skip(1).OfType<ScrollView>().FirstOrDefault() is not { } view
        )
            return false;
        var axis = (int)view.Orientation;
        for (var turn = 0; turn < MostWheelTurns && !view.Bounds.Contains(widget.Bounds.Center); turn++)
        {
            var before = view.Distance;
            MoveTo(view.VisibleBounds.Center);
            Send(() => InputQueue.Wheel(new(0, MathF.Sign((view.Bounds.Center - widget.Bounds.Center)[axis]))));
            Wait(0.5f);
            if (view.Distance == before)
                return false;
        }
        return view.Bounds.Contains(widget.Bounds.Center);
    }

    static string WhyUnusable(Control? control) =>
        control switch
        {
            null => "is not on the screen",
            { ActiveInHierarchy: false } => "is hidden",
            { Canvas: null } => "is on no canvas",
            { Interactable: false } => "is not interactable",
            { VisibleBounds.IsEmpty: true } => "has no size or is out of view",
            _ => Canvas.WidgetAt(control.VisibleBounds.Center) is { } cover
                ? $"is covered by {OnScreen.NameOf(cover)}"
                : "lets the pointer through",
        };

    (Control Control, Vector2 Point) Reach(Func<IEnumerable<Control>> candidates, string name)
    {
        for (var deadline = Time.RealNow + Patience; Time.RealNow <= deadline; Step())
        {
            var usable = candidates().Where(control => control.Interactable).ToList();
            if ((usable.Find(CanClick) ?? usable.Find(ScrollTo)) is { } found && found.FindOpenPoint() is { } point)
                return (found, point);
        }
        throw new ScriptException($"\"{name}\" {WhyUnusable(candidates().FirstOrDefault())}.");
    }

    bool TryWait(Func<bool> condition, float within)
    {
        for (var deadline = Time.RealNow + within; !condition(); Step())
        {
            if (Time.RealNow >= deadline)
                return false;
        }
        return true;
    }

    void Send(Action<Vector2, int> enqueue, Vector2 point, int finger) =>
        Send(() => enqueue(point * Canvas.PixelsPerUnit, finger));

    void Send(Action enqueue)
    {
        enqueue();
        while (!InputQueue.IsEmpty)
            Step();
    }
}
