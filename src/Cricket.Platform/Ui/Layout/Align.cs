namespace Cricket.Platform.Ui;

/// <summary>Where something goes along one axis of the room it is given.</summary>
public enum Align
{
    /// <summary>Fills the room, or is centred in it if its size is fixed.</summary>
    Stretch,
    Start,
    Center,
    End,
}

public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>The values index a <see cref="Vector2"/>.</summary>
public enum Orientation
{
    Horizontal,
    Vertical,
}

static class Alignment
{
    /// <summary>The share of the spare room that lies before the thing aligned.</summary>
    public static float Lead(this Align align) =>
        align switch
        {
            Align.Start => 0,
            Align.End => 1,
            _ => 0.5f,
        };
}
