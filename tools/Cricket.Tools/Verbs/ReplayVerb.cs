/*
 * Replays a recording headless and turns the result into printed lines and an exit code. Create
 * wires the command to Run, which checks the path and then has Play do the work inside a
 * RunContext. Play returns plain strings with the exit code as the last one, so Run prints all but
 * that one and parses it.
 */
using System.CommandLine;

namespace Cricket.Tools;

/// <summary>Plays a recorded run of the window again without one, and says whether its fault came back.</summary>
static class ReplayVerb
{
    public static Command Create()
    {
        var file = new Argument<FileInfo>("FILE")
        {
            Description = "A recording from the data folder's replays: latest.replay, or a fault's file.",
        };
        var command = new Command(
            "replay",
            "Plays a recorded run headless. With a fault's file, exits 0 only if the same fault is thrown in the same frame."
        )
        {
            file,
        };
        command.SetAction(given => Run(given.GetValue(file)!));
        return command;
    }

    static int Run(FileInfo file)
    {
        // Exit code 2 keeps a missing file apart from 1, which Play gives when an expected fault
        // did not come back.
        if (!file.Exists)
        {
            Console.Error.WriteLine($"{file.FullName} does not exist.");
            return 2;
        }
        using var run = new RunContext();
        var outcome = (string[])run.Call(Play, file.FullName)!;
        foreach (var line in outcome[..^1])
            Console.WriteLine(line);
        return int.Parse(outcome[^1], System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>In the run's own context: only strings come out of it.</summary>
    static string[] Play(string file)
    {
        var outcome = RunReplay.Play(file, arguments => CricketGame.Launch(arguments));
        List<string> lines = [];
        if (!outcome.IsWhole)
            lines.Add("The recording is not whole: the replay may part from the run.");
        foreach (var fault in outcome.Faults)
            lines.Add($"Fault: {Readable(fault)}");
        lines.Add($"Played {outcome.Frames} frames; the data folder's hash is {outcome.StateHash}.");
        if (outcome.Expected is { } expected)
            lines.Add(
                outcome.Reproduced ? $"Reproduced: {Readable(expected)}" : $"Not reproduced: {Readable(expected)}"
            );
        // Only an expected fault can make this 1: a recording without one ends in 0 even if faults
        // were listed above. Run relies on this being the last line added.
        lines.Add(outcome.Expected is null || outcome.Reproduced ? "0" : "1");
        return [.. lines];
    }

    /// <summary>A fault as a person reads it: frame, kind, message and the method that threw.</summary>
    static string Readable(string described) =>
        described.Split(' ') is [var frame, var kind, var message, var top]
            ? $"frame {frame}, {kind}: {Recording.Decode(message)} (in {Recording.Decode(top)})"
            : described;
}
