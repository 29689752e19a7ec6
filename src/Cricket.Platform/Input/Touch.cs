namespace Cricket.Platform.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>Taken away rather than lifted, as when the window loses the focus.</summary>
    Canceled,
}

/// <summary>One finger in one frame, in pixels from the window's bottom left corner.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    /// <summary>The finger came down on a control or a blocker, so it is not meant for the scene behind.</summary>
    public bool BeganOnInterface { get; init; }

    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
