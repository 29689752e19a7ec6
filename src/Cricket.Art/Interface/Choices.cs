namespace Cricket.Art.Interface;

/// <summary>A row of equal buttons of which one is chosen: overs, difficulty, pitch.</summary>
public class Choices : Row
{
    public Choices(params IEnumerable<string> options)
        : this(Theme.SmallGap / 2, options.Select(option => Make.Choice(option))) { }

    public Choices(float gap, IEnumerable<TextButton> buttons)
        : base(gap)
    {
        Buttons = [.. buttons];
        foreach (var (index, button) in Buttons.Index())
            Append(button).Grow().Clicked += () => Choose(index);
        Selected = 0;
    }

    /// <summary>A button was clicked, even the one already chosen.</summary>
    public event Action<int>? Chosen;

    public IReadOnlyList<TextButton> Buttons { get; }

    /// <summary>The gold one, or −1 for none. Setting it raises nothing.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < Buttons.Count; i++)
                Buttons[i].Selected = i == value;
        }
    }

    void Choose(int index)
    {
        Selected = index;
        Chosen?.Invoke(index);
    }
}

/// <summary>Choices on a dark rail, for switching between pages.</summary>
public class Tabs : Choices
{
    public Tabs(params IEnumerable<string> titles)
        : base(
            0,
            titles.Select(title =>
                Make.Choice(title)
                    .On(
                        new(Color.Clear)
                        {
                            Ink = Theme.Muted,
                            Radius = 6,
                            SlantLeft = Theme.Lean,
                            SlantRight = Theme.Lean,
                        }
                    )
                    .Tall(44)
            )
        ) => this.On(Theme.Glass.Slanted(Theme.Lean)).Pad(4).Tall(52);
}
