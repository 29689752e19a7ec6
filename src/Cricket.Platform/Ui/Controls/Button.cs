using SkiaSharp;

namespace Cricket.Platform.Ui;

/// <summary>Anything that can be clicked. It has the looks of its plate and its children, and answers hover and press.</summary>
public class Button(params ReadOnlySpan<Widget> children) : Control(children)
{
    const float HoverGlow = 0.2f;
    const float PressShade = 0.18f;

    /// <summary>How many units smaller a button of any size gets when pressed.</summary>
    const float PressDepth = 5;

    // Added as light: a white veil would turn dark plates grey and pictures milky.
    static readonly Color HoverLight = Color.Hex(0x5A8CFF);

    readonly Eased hover = new();
    KeyCap? keyCap;

    public event Action? Clicked;

    /// <summary>Hears of every click by the player on a button that is not silent, before its handlers.</summary>
    public static Action<Button>? ClickSound { get; set; }

    /// <summary>One handler that can be replaced or cleared; it runs after those of <see cref="Clicked"/>.</summary>
    public Action? OnClick { get; set; }

    public bool IsSilent { get; set; }

    /// <summary>Clicks as the finger comes down, for controls where timing counts.</summary>
    public bool ClicksOnPress { get; set; }

    /// <summary>A key that stands in for a finger while the button is shown and uncovered.</summary>
    public Key Shortcut
    {
        get;
        set
        {
            field = value;
            keyCap?.DestroyNow();
            keyCap = value is Key.None or Key.Escape ? null : Append(new KeyCap(value));
        }
    }

    /// <summary>Shows <see cref="SelectedBackground"/>.</summary>
    public bool Selected
    {
        get;
        set => Restyle(ref field, value);
    }

    public Plate? SelectedBackground
    {
        get;
        set => Restyle(ref field, value);
    }

    /// <summary>For a set of choices in which the one that cannot be clicked is the one chosen.</summary>
    public bool SelectedWhenDisabled
    {
        get;
        set => Restyle(ref field, value);
    }

    public virtual bool LooksSelected => Selected || (SelectedWhenDisabled && !Interactable);

    protected override bool LooksDisabled => !Interactable && !LooksSelected;

    protected override Plate? CurrentBackground => LooksSelected ? SelectedBackground ?? Background : Background;

    /// <summary>Runs the handlers, even if the button is hidden or not interactable.</summary>
    public virtual void Click()
    {
        Clicked?.Invoke();
        OnClick?.Invoke();
    }

    protected internal override void OnPress(Vector2 point)
    {
        if (ClicksOnPress)
            ClickByPlayer();
    }

    protected internal override void OnRelease(bool isClick)
    {
        if (isClick && !ClicksOnPress)
            ClickByPlayer();
    }

    protected override void PaintOver(Painter painter)
    {
        if (IsPressed)
            Wash(painter, Color.Black.WithAlpha(PressShade));
        else
            Wash(painter, HoverLight.WithAlpha(HoverGlow * Hover(painter)), SKBlendMode.Plus);
    }

    private protected override Flourish CurrentFlourish(Painter painter)
    {
        var step = PressDepth / MathF.Max(MathF.Max(Frame.Width, Frame.Height), 64);
        var lift =
            IsPressed ? -1
            : CurrentBackground is null ? Hover(painter)
            : 0;
        return base.CurrentFlourish(painter).Then(new(Scale: 1 + step * lift));
    }

    float Hover(Painter painter) => hover.Toward(IsHovered && Interactable ? 1 : 0, painter);

    void ClickByPlayer()
    {
        if (!IsSilent)
            ClickSound?.Invoke(this);
        Click();
    }
}

/// <summary>
/// The name of a key on a small cap, hung on the bottom edge of its container. Its letters sit above the smallest size
/// that text may take, so that in the window the game opens at they still read at a glance in the middle of play.
/// </summary>
public sealed class KeyCap : Label
{
    static readonly TextStyle Lettering = new(Typeface.Bold, 16) { Align = Align.Center, Uppercase = true };
    static readonly Plate Cap = new(Platform.Color.Hex(0x0B1736, 0.92f))
    {
        Radius = 5,
        Border = Platform.Color.White.WithAlpha(0.55f),
        Ink = Platform.Color.White,
    };

    public KeyCap(Key key)
        : base(key.ToString().Replace("Digit", ""), Lettering) =>
        this.Floating().PassThrough().On(Cap).Pad(5, 0).Prefer(22, 0).Tall(22).At(Anchor.Bottom, 0, -11).Raised = true;
}
