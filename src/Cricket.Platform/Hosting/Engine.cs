namespace Cricket.Platform;

/// <summary>The frame loop. A host starts it, feeds it time and draws between ticks; nothing here needs a window.</summary>
public static class Engine
{
    /// <summary>First in a frame: queued pointer and key events are applied.</summary>
    public static event Action? ReadingInput;

    /// <summary>After the late updates and replies, at any time scale: room messages are handed over.</summary>
    public static event Action? Dispatching;

    /// <summary>After everything the game does in a frame: the place for writes that were gathered.</summary>
    public static event Action? FrameEnding;

    /// <summary>The program is about to end; the scene still exists.</summary>
    public static event Action? Quitting;

    public static bool QuitRequested { get; private set; }

    public static void Start(EngineOptions options)
    {
        AppSettings.Load(options.Settings);
        DataFolder.Open(options.DataFolder);
        options.Recording?.Begin();
        Store.Load();
        WallClock.Provider = options.Clock;
        if (options.Seed is { } seed)
            Rng.Seed(seed);
    }

    /// <summary>Plays one frame that took the given real time.</summary>
    public static void Tick(float realSeconds)
    {
        Recording.Current?.Frame(realSeconds);
        Time.BeginFrame(realSeconds);
        Faults.Guard(ReadingInput);
        while (Time.NextFixedStep())
        {
            SceneObject.BeginFixedStep();
            LiveComponents.ForEach(static component => component.FixedUpdate());
            LiveComponents.ForEach(static component => component.Simulate());
            SceneObject.EndFixedStep();
        }
        LiveComponents.ForEach(static component => component.Update());
        Scheduler.RunDue();
        LiveComponents.ForEach(static component => component.Animate());
        LiveComponents.ForEach(static component => component.LateUpdate());
        MainThread.RunPosted();
        Faults.Guard(Dispatching);
        Faults.Guard(FrameEnding);
        Faults.Guard(Stage.EndFrame);
        Store.FlushIfDue();
    }

    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Unloads everything and writes what is unsaved.</summary>
    public static void Stop()
    {
        Faults.Guard(Quitting);
        Stage.Clear();
        Store.Flush();
        Recording.Current?.Dispose();
    }
}
