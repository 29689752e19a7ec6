namespace Cricket.Platform.Ui;

/// <summary>A widget that answers the pointer. A press on anything inside it is a press on it.</summary>
public abstract class Control(params ReadOnlySpan<Widget> children) : Widget(children)
{
    const float DisabledOpacity = 0.45f;

    /// <summary>When off, the control still stops the pointer but does nothing.</summary>
    public bool Interactable
    {
        get;
        set => Restyle(ref field, value);
    } = true;

    public bool IsHovered
    {
        get;
        internal set => Restyle(ref field, value);
    }

    /// <summary>A finger or a key is holding it.</summary>
    public bool IsPressed
    {
        get;
        internal set => Restyle(ref field, value);
    }

    /// <summary>Whether a drag that began here stays here rather than scrolling what lies around.</summary>
    protected internal virtual bool KeepsDrag => false;

    protected override bool StopsPointer => true;

    protected virtual bool LooksDisabled => !Interactable;

    /// <summary>A point of the canvas at which a press would reach this control, unless it is hidden or covered.</summary>
    public Vector2? FindOpenPoint()
    {
        if (!ActiveInHierarchy || VisibleBounds is not { IsEmpty: false } area)
            return null;
        ReadOnlySpan<float> fractions = [0.5f, 0.15f, 0.85f];
        foreach (var y in fractions)
        {
            foreach (var x in fractions)
            {
                var point = area.Position + area.Size * new Vector2(x, y);
                if (UiInput.ControlAt(point) == this)
                    return point;
            }
        }
        return null;
    }

    /// <summary>Points are in canvas units.</summary>
    protected internal virtual void OnPress(Vector2 point) { }

    protected internal virtual void OnDrag(Vector2 point, Vector2 delta) { }

    /// <summary>Follows every press. It is a click if the finger was lifted on the control.</summary>
    protected internal virtual void OnRelease(bool isClick) { }

    private protected override Flourish CurrentFlourish(Painter painter) =>
        base.CurrentFlourish(painter).Then(new(Opacity: LooksDisabled ? DisabledOpacity : 1));
}

/// <summary>Keeps the pointer and key shortcuts from whatever lies under it, even inside a button.</summary>
public class Blocker(params ReadOnlySpan<Widget> children) : Control(children);

/// <summary>An unseen area that reports drags, in canvas units with y down.</summary>
public class DragArea(params ReadOnlySpan<Widget> children) : Control(children)
{
    /// <summary>With the distance moved in this frame.</summary>
    public event Action<Vector2>? Dragged;

    public event Action? Released;

    protected internal override bool KeepsDrag => true;

    protected internal override void OnDrag(Vector2 point, Vector2 delta) => Dragged?.Invoke(delta);

    protected internal override void OnRelease(bool isClick) => Released?.Invoke();
}
