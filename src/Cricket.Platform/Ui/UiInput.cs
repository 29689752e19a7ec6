/*
 * Routes pointer and keyboard input to controls through press, drag and release calls. Once Attach
 * has subscribed it, Dispatch runs whenever the input queue reports its input applied: it settles
 * focus, follows touches, turns the wheel, hands strokes to the focused field, then releases and
 * presses shortcut buttons. Fingers and shortcut keys each keep a record of the control they hold,
 * and both go through the same Press and Release, so a control's IsPressed flag keeps two sources
 * from holding it together. Hover is worked out separately by UpdateHover.
 */
namespace Cricket.Platform.Ui;

/// <summary>Hands each frame's fingers, wheel and keys to the controls, before any component is updated.</summary>
public static class UiInput
{
    /// <summary>A finger that has moved this far, in canvas units, is scrolling and no longer clicking.</summary>
    const float DragThreshold = 10;

    static readonly Dictionary<int, (Control Control, Vector2 Start)> fingers = [];
    static readonly List<(Key Key, Button Button)> keys = [];

    /// <summary>The control under the mouse at the last painting, by which a host can choose a cursor.</summary>
    public static Control? Hovered { get; private set; }

    /// <summary>The field that has the keyboard.</summary>
    public static InputField? Focused
    {
        get;
        set
        {
            if (field == value)
                return;
            // The new field and the typing flag are in place before the old field is told, so its
            // handler already sees the new state.
            var before = field;
            field = value;
            Keyboard.IsTyping = value is not null;
            before?.OnFocusLost();
        }
    }

    /// <summary>The control that a press at a point of the canvas would reach.</summary>
    public static Control? ControlAt(Vector2 point) => Nearest<Control>(Canvas.WidgetAt(point), static _ => true);

    /// <summary>
    /// Call it once: a second call would subscribe Dispatch again and handle the same input twice.
    /// </summary>
    internal static void Attach()
    {
        Pointer.IsInterfaceAt = static pixel => Canvas.WidgetAt(Canvas.FromScreen(pixel)) is not null;
        InputQueue.Applied += Dispatch;
    }

    internal static void UpdateHover()
    {
        // While a finger holds a control, hover stays as it was, even if the pointer slides over
        // others.
        var control = fingers.Count > 0 ? Hovered : ControlAt(Canvas.FromScreen(Pointer.Position));
        if (control == Hovered)
            return;
        Hovered?.IsHovered = false;
        Hovered = control;
        Hovered?.IsHovered = true;
    }

    static T? Nearest<T>(Widget? widget, Func<T, bool> suits)
        where T : Widget
    {
        for (; widget is not null; widget = widget.Container)
        {
            if (widget is T match && suits(match))
                return match;
        }
        return null;
    }

    static ScrollView? ScrollerAround(Widget? widget) => Nearest<ScrollView>(widget, static view => view.CanScroll);

    static bool Answers(Control control) => control is { ActiveInHierarchy: true, Interactable: true };

    static void Dispatch()
    {
        if (Focused is { } field && !Answers(field))
            Focused = null;
        for (var i = 0; i < Pointer.Touches.Count; i++)
            Follow(Pointer.Touches[i]);
        if (Pointer.Wheel != Vector2.Zero)
            ScrollerAround(Canvas.WidgetAt(Canvas.FromScreen(Pointer.Position)))?.Turn(Pointer.Wheel);
        // Strokes come after touches, so a press elsewhere has already dropped the focus. Focused
        // is read anew for each stroke, since handling one may change it.
        for (var i = 0; i < Keyboard.Strokes.Count; i++)
            Focused?.Handle(Keyboard.Strokes[i]);
        // Releasing comes first, so a button pressed below stays down at least until the next
        // dispatch.
        ReleaseShortcuts();
        if (Keyboard.AnyPressed)
            PressShortcut();
    }

    static void Follow(Touch touch)
    {
        var point = Canvas.FromScreen(touch.Position);
        if (touch.Phase == TouchPhase.Began)
        {
            Begin(touch.FingerId, point);
            return;
        }
        if (!fingers.TryGetValue(touch.FingerId, out var grip))
            return;
        // Flips the vertical axis and turns pixels into canvas units: at 2 pixels per unit, (8, 6)
        // becomes (4, -3).
        if (touch.Delta != Vector2.Zero && grip.Control.ActiveInHierarchy)
            Drag(touch.FingerId, point, touch.Delta * new Vector2(1, -1) / Canvas.PixelsPerUnit);
        // Drag may have handed the finger to a scroll view, so the grip is read again as it is
        // removed. Only a touch that ended over its own control can click.
        if ((touch.IsOver || !grip.Control.ActiveInHierarchy) && fingers.Remove(touch.FingerId, out grip))
            Release(grip.Control, touch.Phase == TouchPhase.Ended && ControlAt(point) == grip.Control);
    }

    static void Begin(int finger, Vector2 point)
    {
        var control = ControlAt(point);
        if (control != Focused)
            Focused = null;
        if (control is null || control.IsPressed)
            return;
        // Recorded even if Press then refuses a disabled control, so a drag that starts on one can
        // still scroll the view around it.
        fingers[finger] = (control, point);
        Press(control, point);
    }

    static void Drag(int finger, Vector2 point, Vector2 delta)
    {
        var (control, start) = fingers[finger];
        var mayScroll = !(control.KeepsDrag && control.IsPressed) && Vector2.Distance(point, start) > DragThreshold;
        // A view that is already pressed is not taken again, which also makes the handover happen
        // once per drag. The view gets the whole travel so far: from (100, 100) to (100, 111) is
        // 11 units, over the threshold, so its first delta is (0, 11).
        if (mayScroll && ScrollerAround(control) is { IsPressed: false } view)
        {
            fingers[finger] = (view, start);
            Release(control, isClick: false);
            Press(view, start);
            (control, delta) = (view, point - start);
        }
        if (control.IsPressed)
            control.OnDrag(point, delta);
    }

    static void Press(Control control, Vector2 point)
    {
        if (!Answers(control))
            return;
        control.IsPressed = true;
        control.OnPress(point);
    }

    static void Release(Control control, bool isClick)
    {
        if (!control.IsPressed)
            return;
        // Cleared before the callback, so a nested release of the same control does nothing.
        control.IsPressed = false;
        if (!control.IsDestroyed)
            control.OnRelease(isClick && Answers(control));
    }

    static void PressShortcut()
    {
        // All are chosen before any is pressed, so that one key cannot go on to press what its first button opened.
        var buttons = Canvas
            .Shown.Reverse()
            .SelectMany(canvas => canvas.ShownWidgets().Reverse())
            .OfType<Button>()
            .Where(button =>
                Keyboard.WasPressed(button.Shortcut)
                && Answers(button)
                && !button.IsPressed
                && button.FindOpenPoint() is not null
            )
            .DistinctBy(button => button.Shortcut)
            .ToList();
        // Later widgets come first in the list, so of two buttons sharing a shortcut the later one
        // is pressed.
        foreach (var button in buttons)
        {
            keys.Add((button.Shortcut, button));
            Press(button, button.Bounds.Center);
        }
    }

    static void ReleaseShortcuts()
    {
        // Runs backwards because RemoveAt shifts the entries after it.
        for (var i = keys.Count - 1; i >= 0; i--)
        {
            var (key, button) = keys[i];
            if (Keyboard.IsHeld(key) && button.ActiveInHierarchy)
                continue;
            keys.RemoveAt(i);
            Release(button, isClick: button.FindOpenPoint() is not null);
        }
    }
}
