using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.FrontEnd;

/// <summary>A row of buttons, one for each value. The chosen one is gold and cannot be pressed.</summary>
public class Picker<T>(float gap = 4) : Row(gap)
    where T : struct
{
    readonly List<(T Value, Button Button)> options = [];

    /// <summary>The player pressed a button.</summary>
    public event Action? Changed;

    public T Value
    {
        get;
        set
        {
            field = value;
            foreach (var option in options)
                option.Button.Interactable = !option.Value.Equals(value);
        }
    }

    /// <summary>Replaces the buttons; set <see cref="Value"/> afterwards.</summary>
    public Picker<T> Offer(IEnumerable<T> values, Func<T, Button> makeButton)
    {
        DestroyChildren();
        options.Clear();
        foreach (var value in values)
            Append(Option(value, makeButton(value))).Grow();
        return this;
    }

    protected Button Option(T value, Button button)
    {
        options.Add((value, button));
        button.SelectedWhenDisabled = true;
        return button.Does(() =>
        {
            Value = value;
            Changed?.Invoke();
        });
    }
}

public static class Pickers
{
    /// <summary>Starts at Hard.</summary>
    public static Picker<MatchDifficulty> Difficulty() => Of(level => Make.Choice($"{level}"), MatchDifficulty.Hard);

    /// <summary>Starts at a random pitch.</summary>
    public static Picker<PitchCondition> Pitch() =>
        Of(pitch => Illustrated($"{pitch}", pitch.Picture), Rng.Pick(Enum.GetValues<PitchCondition>()));

    /// <summary>Starts at a random time of day.</summary>
    public static Picker<DayTime> DayTime() =>
        Of(time => Illustrated(time.Caption, time.Picture), Rng.Pick(Enum.GetValues<DayTime>()));

    /// <summary>A button for a number of overs, with its fee under it.</summary>
    public static Button OversButton(int overs, int fee) =>
        Plated(
                Make.CenteredColumn(
                    0,
                    Make.Title($"{overs}").FontSize(28).Centered(),
                    Make.Strong(fee == 0 ? "FREE" : $"{fee}*").FontSize(15).Centered()
                )
            )
            .Named($"{overs} overs");

    static Picker<T> Of<T>(Func<T, Button> makeButton, T first)
        where T : struct, Enum
    {
        var picker = new Picker<T>().Offer(Enum.GetValues<T>(), makeButton);
        picker.Value = first;
        return picker;
    }

    static Button Illustrated(string text, Sprite picture) =>
        Plated(Make.CenteredRow(Theme.SmallGap, Make.Picture(picture, 48), Make.Heading(text).FontSize(18)))
            .Named(text)
            .Pad(Theme.SmallGap, 0);

    static Button Plated(Widget content) =>
        new Button(content) { SelectedBackground = Theme.GoldPlate.Rounded(8) }
            .On(Theme.NavyPlate.Rounded(8))
            .Tall(68);
}
