namespace Cricket.Platform.Ui;

/// <summary>A button that is on or off, and looks selected while on.</summary>
public class Toggle(params ReadOnlySpan<Widget> children) : Button(children)
{
    bool isOn;

    /// <summary>Raised at once by a click or by code, but only on a change.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public override bool LooksSelected => isOn;

    internal ToggleGroup? Group { get; set; }

    public void SetSilently(bool on) => Set(on, notify: false);

    public override void Click()
    {
        IsOn = !IsOn || Group is not null;
        base.Click();
    }

    /// <summary>Lets a subclass follow every change, silent ones too.</summary>
    protected virtual void ShowState() { }

    void Set(bool on, bool notify)
    {
        if (!Restyle(ref isOn, on))
            return;
        ShowState();
        if (on && Group is not null)
        {
            foreach (var other in Group.Toggles)
            {
                if (other != this)
                    other.Set(false, notify);
            }
        }
        if (notify)
            Changed?.Invoke(on);
    }
}

/// <summary>Toggles of which at most one is on. The one going off hears of it first.</summary>
public sealed class ToggleGroup
{
    public ToggleGroup(params IEnumerable<Toggle> toggles)
    {
        Toggles = [.. toggles];
        foreach (var toggle in Toggles)
            toggle.Group = this;
    }

    public IReadOnlyList<Toggle> Toggles { get; }
}
