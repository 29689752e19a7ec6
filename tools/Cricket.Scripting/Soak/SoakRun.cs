using System.Diagnostics;
using System.Text.Json;

namespace Cricket.Tools;

/// <summary>What to soak. Where a choice is left open, the matches take turns through all that it could be.</summary>
public sealed record SoakOptions
{
    public int Matches { get; init; } = 1;

    /// <summary>The first match's; each further match has the next.</summary>
    public int Seed { get; init; } = 1;

    public SoakMode? Mode { get; init; }

    /// <summary>An innings. In a mode that has only longer matches, he buys autoplay for most of them.</summary>
    public int Overs { get; init; } = 2;

    public MatchController.MatchDifficulty Difficulty { get; init; }

    public int FramesPerSecond { get; init; } = 60;

    public Replays? Replays { get; init; }

    /// <summary>The user's batsman times his strokes by the picture, as a person must.</summary>
    public bool WatchesThePicture { get; init; }
}

/// <summary>Plays matches one after another in a started engine, as one sitting of one player.</summary>
public static class SoakRun
{
    /// <summary>Enough for any match fee, and for autoplay.</summary>
    const int PocketMoney = 100_000;

    /// <summary>
    /// Plays until a campaign is over or a failure may have left the game in any state. Texts pass between runs.
    /// </summary>
    public static void PlaySitting(string optionsJson, Action<string> onReport)
    {
        var options = JsonSerializer.Deserialize<SoakOptions>(optionsJson) ?? new();
        using var run = new ToolRun(options.Seed);
        for (var i = 0; i < options.Matches; i++)
        {
            var report = Play(options with { Seed = options.Seed + i });
            onReport(JsonSerializer.Serialize(report));
            if (report.Failure is not null || report.EndedCampaign)
                return;
        }
    }

    public static MatchReport Play(SoakOptions options)
    {
        var modes = Enum.GetValues<SoakMode>();
        var report = new MatchReport(options.Seed) { Mode = options.Mode ?? modes[options.Seed % modes.Length] };
        var watcher = new MatchWatcher(report);
        var ballClock = new BallClock();
        var hands = new ScriptedPlayer(() =>
        {
            Engine.Tick(1f / options.FramesPerSecond);
            watcher.Watch();
            ballClock.Tick();
        });
        var route = new ModeRoute(hands, report.Mode, options.Overs, options.Difficulty);
        var player = new MatchPlayer(hands, options.Seed)
        {
            Replays = options.Replays ?? (Replays)(options.Seed % 3),
            LongestLiveInnings = options.Overs,
            WatchesThePicture = options.WatchesThePicture,
        };
        var (clock, startedAt) = (Stopwatch.StartNew(), Time.RealNow);
        try
        {
            Rng.Seed(options.Seed);
            if (Stage.SceneName.Length == 0)
                hands.StartAsNewPlayer();
            CurrencyManager.Wallet.SetBalls(PocketMoney);
            route.Enter();
            var match = MatchController.Instance;
            player.PlayMatch();
            (report.Finished, report.UserWon) = (match.IsDecided, match.WinningTeam == match.myTeam);
            if (Enum.GetValues<MatchMode>().Where(GameSaveLoadSystem.HasSavedMatch).ToList() is [var left, ..])
                throw new ScriptException($"The finished match left a saved {left} behind.");
            route.Leave();
            report.EndedCampaign = route.IsPlayedOut;
        }
        catch (ScriptException stall)
        {
            report.Stall = $"{MatchWatcher.Describe()}\n{stall}";
        }
        catch (Exception fault)
        {
            report.Exception = $"{MatchWatcher.Describe()}\n{fault}";
        }
        (report.GameSeconds, report.RealSeconds) = (Time.RealNow - startedAt, clock.Elapsed.TotalSeconds);
        (report.LiveBalls, report.SecondsByPhase) = (ballClock.Balls, new(ballClock.Seconds));
        return report;
    }
}
