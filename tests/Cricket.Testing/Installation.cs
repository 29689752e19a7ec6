using System.Reflection;

namespace Cricket.Testing;

/// <summary>
/// The game installed on a device. Each run is a real start: fresh statics, and nothing carried over but the
/// data folder.
/// </summary>
public sealed class Installation : IDisposable
{
    static readonly DateTime FirstDay = new(2026, 6, 1, 12, 0, 0);

    readonly TemporaryFolder folder = new();

    /// <summary>
    /// Starts the engine, plays the script and quits. The script must capture no variable, and its <c>this</c> is a
    /// new one.
    /// </summary>
    /// <param name="day">Days since the installation, by the device's calendar.</param>
    public void Run(Action script, int day = 0)
    {
        using var context = new RunContext();
        var copy = context.CopyOf(script.Method.DeclaringType!).Module.ResolveMethod(script.Method.MetadataToken);
        context.Call(Play, copy, folder.Path, FirstDay.AddDays(day));
    }

    /// <summary>Plays each script in a start of its own, on one new installation.</summary>
    public static void AcrossRestarts(params Action[] scripts)
    {
        using var game = new Installation();
        foreach (var script in scripts)
            game.Run(script);
    }

    public void Dispose() => folder.Dispose();

    static void Play(MethodInfo script, string dataFolder, DateTime now)
    {
        Engine.Start(
            new()
            {
                DataFolder = dataFolder,
                Seed = 1,
                Clock = new ManualClock(now),
            }
        );
        script.CreateDelegate<Action>(script.IsStatic ? null : Activator.CreateInstance(script.DeclaringType!))();
        Engine.Stop();
    }
}
