using System.Diagnostics;
using System.Text.Json;

namespace Cricket.Tools;

/// <summary>What to soak. Where a choice is left open, the matches take turns through all that it could be.</summary>
public sealed record SoakOptions
{
    public int Matches { get; init; } = 1;

    /// <summary>The first match's; each further match has the next.</summary>
    public int Seed { get; init; } = 1;

    public MatchMode Mode { get; init; } = MatchMode.T20;

    public int Overs { get; init; } = 2;

    public MatchController.MatchDifficulty Difficulty { get; init; }

    public int FramesPerSecond { get; init; } = 60;

    public Replays? Replays { get; init; }
}

/// <summary>Plays matches one after another in a started engine, as one sitting of one player.</summary>
public static class SoakRun
{
    /// <summary>Enough for any match fee.</summary>
    const int PocketMoney = 100_000;

    /// <summary>Plays until the first failure, which may have left the game in any state. Texts pass between runs.</summary>
    public static void PlayUntilFailure(string optionsJson, Action<string> onReport)
    {
        var options = JsonSerializer.Deserialize<SoakOptions>(optionsJson) ?? new();
        using var run = new ToolRun(options.Seed);
        for (var i = 0; i < options.Matches; i++)
        {
            var report = Play(options with { Seed = options.Seed + i });
            onReport(JsonSerializer.Serialize(report));
            if (report.Failure is not null)
                return;
        }
    }

    public static MatchReport Play(SoakOptions options)
    {
        var report = new MatchReport(options.Seed);
        var watcher = new MatchWatcher(report);
        var hands = new ScriptedPlayer(() =>
        {
            Engine.Tick(1f / options.FramesPerSecond);
            watcher.Watch();
        });
        var player = new MatchPlayer(hands, options.Seed) { Replays = options.Replays ?? (Replays)(options.Seed % 3) };
        var (clock, startedAt) = (Stopwatch.StartNew(), Time.RealNow);
        try
        {
            Rng.Seed(options.Seed);
            Start(options, hands);
            var match = MatchController.Instance;
            player.PlayMatch();
            (report.Finished, report.UserWon) = (match.IsDecided, match.WinningTeam == match.myTeam);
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
        return report;
    }

    static void Start(SoakOptions options, ScriptedPlayer hands)
    {
        // The quick modes are entered from the menu, fee and all; the others would need a tournament around them.
        if (options.Mode is not (MatchMode.T20 or MatchMode.ODI))
        {
            hands.EnterMatch(
                new()
                {
                    Mode = options.Mode,
                    Overs = options.Overs,
                    Difficulty = options.Difficulty,
                }
            );
            return;
        }

        if (Stage.SceneName.Length == 0)
            hands.StartAsNewPlayer();
        hands.WaitForMenu();
        CurrencyManager.Wallet.SetBalls(PocketMoney);
        hands.StartQuickMatch(options.Mode, options.Overs, options.Difficulty);
    }
}
