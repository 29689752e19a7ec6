using System.Text.Json;

namespace Cricket.Tools;

/// <summary>One run of the game with the monkey at it, from its launch until it is closed or killed.</summary>
/// <param name="Settings">Where the server is, if there is one.</param>
public sealed record SittingPlan(
    int Seed,
    int Inputs,
    string DataFolder,
    DateTime Date,
    Dictionary<string, string> Settings
)
{
    /// <summary>With <c>CRICKET_MONKEY_TRACE=true</c>, every change of the match's state is printed.</summary>
    public bool IsTraced { get; init; } = AppSettings.Flag("MonkeyTrace");
}

public sealed record SittingReport
{
    public int Inputs { get; set; }

    public double GameSeconds { get; set; }

    public string? Failure { get; set; }

    public SortedSet<string> TextProblems { get; init; } = [];

    /// <summary>The menus, break screens and kinds of match that were reached.</summary>
    public SortedSet<string> Places { get; init; } = [];

    public void Add(SittingReport other)
    {
        Inputs += other.Inputs;
        GameSeconds += other.GameSeconds;
        Failure ??= other.Failure;
        TextProblems.UnionWith(other.TextProblems);
        Places.UnionWith(other.Places);
    }
}

public static class MonkeySitting
{
    /// <summary>About once in so many inputs, something changes around the game.</summary>
    const int InputsBetweenUpsets = 150;

    /// <summary>Waiting for the server costs more than many frames do.</summary>
    const int FramesBetweenReplies = 12;

    static readonly (int Width, int Height)[] windows = [(1280, 720), (1024, 768), (1920, 1080)];
    static readonly int[] frameRates = [15, 20, 30, 30, 60];
    static readonly int[] fortunes = [0, 40, 5000, 200_000, 200_000, 9_999_999];

    /// <summary>Plays the sitting in a run of its own.</summary>
    public static SittingReport Play(SittingPlan plan)
    {
        using var run = new RunContext();
        return JsonSerializer.Deserialize<SittingReport>($"{run.Call(PlayHere, JsonSerializer.Serialize(plan))}")
            ?? new();
    }

    static string PlayHere(string planJson)
    {
        var plan =
            JsonSerializer.Deserialize<SittingPlan>(planJson) ?? throw new ArgumentNullException(nameof(planJson));
        var (chance, report) = (new Random(plan.Seed), new SittingReport());
        var frameTime = 1f / frameRates[chance.Next(frameRates.Length)];
        var lastState = "";
        var hands = new ScriptedPlayer(() =>
        {
            Engine.Tick(frameTime);
            if (Time.Frame % FramesBetweenReplies == 0)
                Phone.AwaitNetwork();
            if (plan.IsTraced && MatchWatcher.Describe() is var state && state != lastState)
                Console.Error.WriteLine($"{Time.RealNow:0.00} s: {lastState = state}");
        })
        {
            Patience = 1,
        };
        var monkey = new Monkey(hands, chance);
        var keeper = new MonkeyKeeper(hands, chance);
        var watch = new MonkeyWatch(monkey, hands, report);
        try
        {
            Launch(plan);
            ResizeWindow(chance);
            while (monkey.Inputs < plan.Inputs && !Engine.QuitRequested)
            {
                monkey.Act();
                watch.Look();
                keeper.MaybeHelp();
                if (chance.Next(InputsBetweenUpsets) == 0)
                    Upset(chance);
            }

            // Every other sitting just ends, as if the program had been killed.
            if (Engine.QuitRequested || chance.Next(2) == 0)
                Engine.Stop();
        }
        catch (Exception fault)
        {
            report.Failure =
                $"{fault}\n{MatchWatcher.Describe()}\nLast inputs:\n  {string.Join("\n  ", monkey.RecentInputs)}";
        }
        (report.Inputs, report.GameSeconds) = (monkey.Inputs, Time.RealNow);
        return JsonSerializer.Serialize(report);
    }

    static void Launch(SittingPlan plan)
    {
        // Damaged files are expected, and are not what is being looked for.
        Faults.Warn = _ => { };
        Engine.Start(
            new()
            {
                DataFolder = plan.DataFolder,
                Seed = plan.Seed,
                Clock = new ManualClock(plan.Date),
                Settings = plan.Settings,
            }
        );
        CricketGame.Launch();
    }

    static void Upset(Random chance)
    {
        switch (chance.Next(4))
        {
            case 0:
                ResizeWindow(chance);
                break;
            case 1:
                WallClock.Provider = new ManualClock(WallClock.Now.AddHours(chance.Next(-30, 100)));
                break;
            default:
                var fortune = fortunes[chance.Next(fortunes.Length)];
                CurrencyManager.Wallet.SetBallsFromServer(fortune);
                CurrencyManager.Wallet.SetTrophiesFromServer(fortune / 100);
                break;
        }
    }

    static void ResizeWindow(Random chance)
    {
        var (width, height) = windows[chance.Next(windows.Length)];
        Display.Resize(width, height);
    }
}
