using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Cricket.Desktop;

namespace Cricket.Tools;

/// <summary>Plays one fixed over in the real window and reports what its frames cost.</summary>
sealed class BenchVerb(DesktopHost host)
{
    const int Seed = 2;

    /// <summary>Every frame stands for the same time, so every machine draws the same pictures.</summary>
    const float FrameSeconds = 1 / 30f;

    /// <summary>In the further matches a frame is drawn now and then: enough to make all that the renderer keeps.</summary>
    const int FramesBetweenGlimpses = 150;

    readonly List<(double FrameMs, double UpdateMs, double Bytes, string Phase)> frames = new(capacity: 8192);
    bool isMeasuring;

    public static Command Create()
    {
        var night = new Option<bool>("--night") { Description = "Play under floodlights." };
        var ground = new Option<Stadium>("--ground");
        var quality = new Option<QualityLevel>("--quality") { DefaultValueFactory = _ => QualityLevel.Medium };
        var matches = new Option<int>("--matches")
        {
            Description = "Whole matches to play afterwards, to see if memory grows.",
        };
        var scenes = new Option<CutSceneManager.CutSceneStyle[]>("--scene")
        {
            Description = "Cutscenes to play by themselves afterwards, each measured apart.",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("bench", "Measures one over in the window, at 1280 × 720.")
        {
            night,
            ground,
            quality,
            matches,
            scenes,
        };
        command.SetAction(given =>
        {
            using var run = new ToolRun(Seed);
            using var host = new DesktopHost();
            var setup = new MatchSetup
            {
                Overs = 5,
                Ground = given.GetValue(ground),
                TimeOfDay = given.GetValue(night) ? MatchController.DayTime.Night : MatchController.DayTime.Day,
            };
            Console.WriteLine(
                JsonSerializer.Serialize(
                    new BenchVerb(host).Measure(
                        setup,
                        given.GetValue(quality),
                        given.GetValue(matches),
                        given.GetValue(scenes) ?? []
                    )
                )
            );
        });
        return command;
    }

    static double Percentile(IEnumerable<double> values, double share)
    {
        double[] sorted = [.. values.Order()];
        return Math.Round(sorted[(int)((sorted.Length - 1) * share)], 2);
    }

    object Measure(MatchSetup setup, QualityLevel quality, int matches, CutSceneManager.CutSceneStyle[] scenes)
    {
        using var process = Process.GetCurrentProcess();
        CricketGame.Launch();
        Engine.Tick(FrameSeconds);
        host.Draw();
        var firstFrameMs = (DateTime.Now - process.StartTime).TotalMilliseconds;

        var hands = new ScriptedPlayer(PlayFrame);
        MatchScreensScript.SkipFirstTimeHelp();
        hands.WaitForMenu();
        CheckedStore.SetInt(SettingController.QualityKey, (int)quality);
        Display.Quality = quality;
        var loading = Stopwatch.StartNew();
        var match = hands.EnterMatch(setup);

        host.Draw();
        var matchLoadMs = loading.Elapsed.TotalMilliseconds;

        var player = new MatchPlayer(hands, Seed);
        player.GoOnUntil(() => MatchPlayer.HasBallToPlay);
        isMeasuring = true;
        var processorTime = Environment.CpuUsage.TotalTime;
        player.PlayUntil(() => match.BattingTeam.OversFaced > 0);
        processorTime = Environment.CpuUsage.TotalTime - processorTime;
        isMeasuring = false;

        var rehearsed = scenes.ToDictionary(scene => scene.ToString(), scene => Rehearse(hands, setup, scene));
        var autoplay = TimeAutoplay(hands);
        var memory = Enumerable.Range(0, matches).Select(PlayAndWeigh).ToList();
        process.Refresh();
        return new
        {
            frames = frames.Count,
            quality = Display.Quality.ToString(),
            frameMsMedian = Percentile(frames.Select(frame => frame.FrameMs), 0.5),
            frameMsP99 = Percentile(frames.Select(frame => frame.FrameMs), 0.99),
            updateMsMedian = Percentile(frames.Select(frame => frame.UpdateMs), 0.5),
            bytesPerFrame = Percentile(frames.Select(frame => frame.Bytes), 0.5),

            // Of all cores together; unlike the frame times, it hardly depends on what else the machine is doing.
            processorMsMean = Math.Round(processorTime.TotalMilliseconds / frames.Count, 2),
            peakRssMb = process.PeakWorkingSet64 >> 20,
            firstFrameMs = Math.Round(firstFrameMs),
            matchLoadMs = Math.Round(matchLoadMs),
            autoplayMs = Math.Round(autoplay.Ms),
            autoplayOvers = autoplay.Overs,
            rssMbAfterEachMatch = memory.Select(after => after.RssMb),
            heapMbAfterEachMatch = memory.Select(after => after.HeapMb),

            // Two builds may not play the same over, so what each part of it costs is told apart.
            phases = frames
                .GroupBy(frame => frame.Phase)
                .OrderByDescending(phase => phase.Count())
                .ToDictionary(
                    phase => phase.Key,
                    phase => new
                    {
                        frames = phase.Count(),
                        frameMsMedian = Percentile(phase.Select(frame => frame.FrameMs), 0.5),
                        frameMsP99 = Percentile(phase.Select(frame => frame.FrameMs), 0.99),
                        drawMsMedian = Percentile(phase.Select(frame => frame.FrameMs - frame.UpdateMs), 0.5),
                    }
                ),
            rehearsed,
        };
    }

    /// <summary>Plays one cutscene by itself, at the match's ground and time of day, and times every frame of it.</summary>
    object Rehearse(ScriptedPlayer hands, MatchSetup setup, CutSceneManager.CutSceneStyle scene)
    {
        Rehearsal.Start(hands, scene, new() { Ground = setup.Ground, TimeOfDay = setup.TimeOfDay });
        var (first, processorTime) = (frames.Count, Environment.CpuUsage.TotalTime);
        isMeasuring = true;
        hands.WaitUntil(() => !Rehearsal.PlaysOn(scene), within: 30);
        isMeasuring = false;
        processorTime = Environment.CpuUsage.TotalTime - processorTime;
        var timed = frames.Skip(first).ToList();
        frames.RemoveRange(first, timed.Count);
        return new
        {
            frames = timed.Count,
            frameMsMedian = Percentile(timed.Select(frame => frame.FrameMs), 0.5),
            frameMsP99 = Percentile(timed.Select(frame => frame.FrameMs), 0.99),
            drawMsMedian = Percentile(timed.Select(frame => frame.FrameMs - frame.UpdateMs), 0.5),
            processorMsMean = Math.Round(processorTime.TotalMilliseconds / timed.Count, 2),
        };
    }

    /// <summary>The cutscene that is playing, or else the view that the match cut to last.</summary>
    static string PhaseNow() =>
        CutSceneManager.Current?.currentCutScene is { } scene and not CutSceneManager.CutSceneStyle.cs_None
            ? scene.ToString()
            : CameraManager.Current?.currentCameraStyle.ToString() ?? "none";

    static (double Ms, int Overs) TimeAutoplay(ScriptedPlayer hands)
    {
        var player = new Nets
        {
            Match = new() { Mode = MatchMode.ODI, Overs = 50 },
        }.Open(hands);
        player.PlayUntil(() => hands.CanClick("Autoplay"));
        var (match, start) = (MatchController.Instance, Stopwatch.GetTimestamp());
        var side = match.BattingTeam;
        match.AutoPlaySystem(fullinnings: true);
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds, side.OversFaced);
    }

    (long RssMb, long HeapMb) PlayAndWeigh(int number)
    {
        var played = 0;
        var hands = new ScriptedPlayer(() =>
        {
            PlayFrame();
            if (++played % FramesBetweenGlimpses == 0)
                host.Draw();
        });
        hands.EnterMatch(
            new()
            {
                Ground = (Stadium)(number % GroundModel.Count),
                TimeOfDay = number % 2 == 0 ? MatchController.DayTime.Day : MatchController.DayTime.Night,
            }
        );
        new MatchPlayer(hands, Seed + number).PlayMatch();
        hands.WaitForMenu();
        host.Draw();
        return (Environment.WorkingSet >> 20, GC.GetTotalMemory(forceFullCollection: true) >> 20);
    }

    void PlayFrame()
    {
        host.PumpEvents();
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        Engine.Tick(FrameSeconds);
        var (update, bytes) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocated);
        if (!isMeasuring)
            return;
        host.Draw();
        frames.Add((Stopwatch.GetElapsedTime(start).TotalMilliseconds, update.TotalMilliseconds, bytes, PhaseNow()));
    }
}
