namespace Cricket.Platform.Ui;

/// <summary>A stick moved by a finger or by the arrow keys. It springs back when let go or hidden.</summary>
public class Joystick : Control
{
    Vector2 dragged;

    public Joystick(Widget knob)
    {
        Name = "Stick";
        Knob = Append(knob.At(Anchor.Center).PassThrough());
        Add(new KeyReader(this));
    }

    public Widget Knob { get; }

    /// <summary>Where the stick points, with y up and a length of at most 1.</summary>
    public Vector2 Direction { get; private set; }

    public bool IsHeld { get; private set; }

    /// <summary>How far from the centre, in canvas units, a finger gives the full length.</summary>
    public float Reach { get; init; } = 56;

    protected internal override bool KeepsDrag => true;

    protected internal override void OnPress(Vector2 point)
    {
        var pull = (ToLocal(point) - Box.Center) / Reach * new Vector2(1, -1);
        dragged = pull.Length() > 1 ? pull.Normalized : pull;
        Refresh();
    }

    protected internal override void OnDrag(Vector2 point, Vector2 delta) => OnPress(point);

    protected internal override void OnRelease(bool isClick) => Refresh();

    void Refresh()
    {
        var arrows = Interactable ? Keyboard.Arrows : Vector2.Zero;
        if (IsPressed)
            Point(dragged, held: true);
        else if (arrows != Vector2.Zero && (IsHeld || FindOpenPoint() is not null))
            Point(arrows.Normalized, held: true);
        else
            Point(Vector2.Zero, held: false);
    }

    void Point(Vector2 direction, bool held)
    {
        (Direction, IsHeld) = (direction, held);
        Knob.Offset = Direction * new Vector2(Reach, -Reach);
    }

    sealed class KeyReader(Joystick stick) : Component
    {
        protected override void OnEnable() => InputQueue.Applied += stick.Refresh;

        protected override void OnDisable()
        {
            InputQueue.Applied -= stick.Refresh;
            stick.Point(Vector2.Zero, held: false);
        }
    }
}
