namespace Cricket.Testing;

/// <summary>Drives the engine's manual clock.</summary>
public static class Frames
{
    public static int PerSecond { get; set; } = 60;

    public static void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Engine.Tick(1f / PerSecond);
    }

    /// <summary>Plays for some seconds of real time.</summary>
    public static void Run(float seconds) => Step((int)MathF.Round(seconds * PerSecond));

    /// <summary>Plays until a condition holds, and fails if it does not within the given real time.</summary>
    public static void Until(
        Func<bool> condition,
        float within = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var deadline = Time.RealNow + within;
        while (!condition())
        {
            Assert.True(Time.RealNow < deadline, $"Still waiting after {within} s for {what}");
            Step();
        }
    }
}
