/*
 * Plays a number of seeded matches, split over parallel jobs, and prints one JSON summary. Create
 * turns the options into a SoakOptions, Run gives each job its own stretch of seeds, and Play
 * works through a stretch in one or more RunContexts. Each match comes back as JSON through Take,
 * which adds it to the bag the jobs share. The summary and the exit code are worked out only after
 * the jobs have ended.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Text.Json;

namespace Cricket.Tools;

/// <summary>Has the scripted player play whole matches, and reports what broke and how fair they were.</summary>
static class SoakVerb
{
    public static Command Create()
    {
        // A default SoakOptions supplies the defaults below. Mode and replays get none: left out,
        // they are passed on as null.
        var usual = new SoakOptions();
        var matches = Choice("--matches", "How many to play.", usual.Matches);
        var seed = Choice("--seed", "The first match's seed.", usual.Seed);
        var mode = new Option<SoakMode?>("--mode") { Description = "By default each mode in turn." };
        var overs = Choice(
            "--overs",
            "Overs an innings. Where a mode has only longer matches, most overs are autoplayed.",
            usual.Overs
        );
        var difficulty = Choice("--difficulty", "The computer's strength.", usual.Difficulty);
        var fps = Choice("--fps", "Frames a second.", usual.FramesPerSecond);
        var replays = new Option<Replays?>("--replays") { Description = "By default each kind in turn." };
        var jobs = Choice("--jobs", "How many matches run side by side.", 1);
        var eye = new Option<bool>("--by-eye")
        {
            Description =
                "The user's batsman times his strokes by watching the picture, with a person's reaction time.",
        };

        var command = new Command("soak", "Plays whole matches without a window. The last line is a JSON summary.")
        {
            matches,
            seed,
            mode,
            overs,
            difficulty,
            fps,
            replays,
            jobs,
            eye,
        };
        // Frames and jobs are raised to at least 1; Run divides by jobs, so 0 would throw there.
        command.SetAction(given =>
            Run(
                new SoakOptions
                {
                    Matches = given.GetValue(matches),
                    Seed = given.GetValue(seed),
                    Mode = given.GetValue(mode),
                    Overs = given.GetValue(overs),
                    Difficulty = given.GetValue(difficulty),
                    FramesPerSecond = Math.Max(given.GetValue(fps), 1),
                    Replays = given.GetValue(replays),
                    WatchesThePicture = given.GetValue(eye),
                },
                Math.Max(given.GetValue(jobs), 1)
            )
        );
        return command;
    }

    static Option<T> Choice<T>(string name, string description, T usual) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };

    static int Run(SoakOptions options, int jobs)
    {
        ConcurrentBag<MatchReport> reports = [];
        Parallel.For(
            0,
            jobs,
            job =>
            {
                // Multiplying before dividing spreads the remainder without gap or overlap: 10
                // matches over 3 jobs give 0 to 3, 3 to 6 and 6 to 10, ends excluded. With more
                // jobs than matches some shares are empty and Play returns at once.
                var (first, end) = (options.Matches * job / jobs, options.Matches * (job + 1) / jobs);
                Play(options with { Seed = options.Seed + first, Matches = end - first }, reports);
            }
        );

        Console.WriteLine(JsonSerializer.Serialize(Summarize([.. reports])));
        // All is true for an empty bag, so --matches 0 exits with 0.
        return reports.All(report => report is { Finished: true, Failure: null }) ? 0 : 1;
    }

    /// <summary>After a failure or the end of a campaign the remaining matches are played in a fresh run.</summary>
    static void Play(SoakOptions remaining, ConcurrentBag<MatchReport> reports)
    {
        // Take changes remaining while a sitting runs, and that is what ends this loop. With seed
        // 5, 3 matches and a sitting that stops after seed 6, the next one starts at seed 7 with 1
        // match left, so a failed match is counted and not repeated.
        while (remaining.Matches > 0)
        {
            using var run = new RunContext();
            run.Call(SoakRun.PlaySitting, JsonSerializer.Serialize(remaining), (Action<string>)Take);
        }

        void Take(string json)
        {
            // A JSON null still gives a report, whose seed must be read before remaining moves on
            // below.
            var report = JsonSerializer.Deserialize<MatchReport>(json) ?? new(remaining.Seed);
            reports.Add(report);
            remaining = remaining with { Seed = remaining.Seed + 1, Matches = remaining.Matches - 1 };
            if (report.Failure is { } failure)
                Console.Error.WriteLine($"Seed {report.Seed} ({report.Mode}) failed: {failure}\n");
        }
    }

    /// <summary>
    /// The property names become the keys of the printed JSON. For timesRealTime, 7200 game seconds
    /// over 60 real ones give 120; the floor of 0.001 keeps the divisor above zero.
    /// </summary>
    static object Summarize(MatchReport[] reports) =>
        new
        {
            matches = reports.Length,
            finished = reports.Count(report => report.Finished),
            finishedByMode = reports
                .Where(report => report.Finished)
                .OrderBy(report => report.Mode)
                .CountBy(report => report.Mode)
                .ToDictionary(),
            stalls = reports.Count(report => report.Stall is not null),
            exceptions = reports.Count(report => report.Exception is not null),
            cardsThatDoNotAddUp = reports.Count(report => report.CardsThatDoNotAddUp.Count > 0),
            timesRealTime = Math.Round(
                reports.Sum(report => report.GameSeconds) / Math.Max(reports.Sum(report => report.RealSeconds), 0.001)
            ),
            userWins = reports.Count(report => report.UserWon),
            user = BattingTally.Summarize([.. reports.Select(report => report.User)]),
            computer = BattingTally.Summarize([.. reports.Select(report => report.Computer)]),
            time = BallClock.Summarize(reports),
        };
}
