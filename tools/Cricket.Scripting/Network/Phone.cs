using System.Collections.Concurrent;
using System.Reflection;

namespace Cricket.Tools;

/// <param name="Delay">Seconds added to everything this phone hears from the room service.</param>
public sealed record PhoneSetup(Func<Phone, string> Script, int Seed = 1, int FramesPerSecond = 60, float Delay = 0);

/// <summary>
/// One of several runs of the game that meet on one server. Each has its own statics, data and thread, and their
/// clocks advance together.
/// </summary>
public sealed class Phone
{
    /// <summary>The clocks meet this often, and messages cross only then.</summary>
    const float Beat = 1 / 30f;
    static readonly TimeSpan patience = TimeSpan.FromSeconds(30);

    readonly Barrier beat;
    readonly int framesPerSecond;
    double nextBeat;

    Phone(Barrier beat, ConcurrentDictionary<string, string> notes, int framesPerSecond)
    {
        (this.beat, Notes, this.framesPerSecond) = (beat, notes, framesPerSecond);
        Player = new(PlayFrame);
    }

    public ScriptedPlayer Player { get; }

    /// <summary>What the players tell each other outside the game, such as a room's code.</summary>
    public ConcurrentDictionary<string, string> Notes { get; }

    /// <summary>Plays the scripts side by side and answers what each returned. A script must capture nothing.</summary>
    public static string[] PlayTogether(
        string serverAddress,
        IEnumerable<KeyValuePair<string, string>> notes,
        params PhoneSetup[] phones
    )
    {
        using var beat = new Barrier(phones.Length);
        var shared = new ConcurrentDictionary<string, string>(notes);
        string Play(PhoneSetup setup)
        {
            using var context = new RunContext();
            var script = setup.Script.Method;
            var copy = context.CopyOf(script.DeclaringType!).Module.ResolveMethod(script.MetadataToken);
            return (string)
                context.Call(Live, copy, serverAddress, beat, shared, setup.Seed, setup.FramesPerSecond, setup.Delay)!;
        }

        Task<string>[] runs =
        [
            .. phones.Select(setup => Task.Factory.StartNew(() => Play(setup), TaskCreationOptions.LongRunning)),
        ];
        Task.WaitAll(runs);
        return [.. runs.Select(run => run.Result)];
    }

    /// <summary>Blocks until nothing is on its way between this run and the server.</summary>
    public static void AwaitNetwork()
    {
        WebChannel.WaitForReplies(patience);
        RoomService.Settle(patience);
    }

    public string AwaitNote(string name, float within = 60)
    {
        Player.WaitUntil(() => Notes.ContainsKey(name), within, $"the other phone's note \"{name}\"");
        return Notes[name];
    }

    static string Live(
        MethodInfo script,
        string serverAddress,
        Barrier beat,
        ConcurrentDictionary<string, string> notes,
        int seed,
        int framesPerSecond,
        float delay
    )
    {
        try
        {
            using var run = new ToolRun(seed);
            AppSettings.Override(ServiceAddresses.ServerSetting, serverAddress);
            RoomService.AddedDelay = delay;
            var target = script.IsStatic ? null : Activator.CreateInstance(script.DeclaringType!);
            return script.CreateDelegate<Func<Phone, string>>(target)(new Phone(beat, notes, framesPerSecond));
        }
        finally
        {
            beat.RemoveParticipant();
        }
    }

    void PlayFrame()
    {
        Engine.Tick(1f / framesPerSecond);
        for (; nextBeat <= Time.RealNow; nextBeat += Beat)
        {
            RoomService.Flush(patience);
            beat.SignalAndWait();
            AwaitNetwork();
            beat.SignalAndWait();
        }
    }
}
