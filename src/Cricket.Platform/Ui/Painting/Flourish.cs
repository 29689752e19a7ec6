namespace Cricket.Platform.Ui;

public enum Entrance
{
    None,
    Fade,
    FromLeft,
    FromRight,
    FromTop,
    FromBottom,

    /// <summary>Grows into place with a little overshoot.</summary>
    Pop,
}

/// <summary>Movement that goes on, in real time, for as long as a widget is shown.</summary>
public enum Motion
{
    None,
    Spin,
    Pulse,
    Blink,

    /// <summary>Up and down, for arrows and hands that point at something.</summary>
    Bob,

    /// <summary>From side to side.</summary>
    Sway,
}

/// <summary>A passing change to how a widget is drawn. It is worked out from the clock, so it costs nothing unseen.</summary>
readonly record struct Flourish(float Opacity = 1, Vector2 Shift = default, float Scale = 1, float Radians = 0)
{
    public const float EntranceSeconds = 0.2f;

    const float SlideDistance = 48;

    static readonly Flourish Still = new(Opacity: 1);

    public static Flourish Of(Entrance entrance, float progress)
    {
        if (progress >= 1)
            return Still;
        var toGo = 1 - MathF.Max(progress, 0);
        var opacity = 1 - toGo * toGo;
        var slide = SlideDistance * toGo * toGo * toGo;
        return entrance switch
        {
            Entrance.FromLeft => new(opacity, new(-slide, 0)),
            Entrance.FromRight => new(opacity, new(slide, 0)),
            Entrance.FromTop => new(opacity, new(0, -slide)),
            Entrance.FromBottom => new(opacity, new(0, slide)),
            Entrance.Pop => new(opacity, Scale: 1 + toGo * toGo * (0.4f - 0.6f * toGo)),
            _ => new(opacity),
        };
    }

    public static Flourish Of(Motion motion, float seconds) =>
        motion switch
        {
            Motion.Spin => new(Radians: seconds * MathF.Tau),
            Motion.Pulse => new(Scale: 1 + 0.05f * Wave(seconds)),
            Motion.Blink => new(Opacity: 0.7f + 0.3f * Wave(seconds)),
            Motion.Bob => new(Shift: new(0, 8 * Wave(seconds))),
            Motion.Sway => new(Shift: new(24 * Wave(seconds * 0.6f), 0)),
            _ => Still,
        };

    public Flourish Then(Flourish next) =>
        new(Opacity * next.Opacity, Shift + next.Shift, Scale * next.Scale, Radians + next.Radians);

    public Matrix3x2 About(Vector2 center) =>
        Matrix3x2.CreateScale(Scale, center)
        * Matrix3x2.CreateRotation(Radians, center)
        * Matrix3x2.CreateTranslation(Shift);

    static float Wave(float seconds) => MathF.Sin(seconds * MathF.Tau);
}
