using System.Globalization;
using System.Security.Cryptography;

namespace Cricket.Platform;

/// <summary>
/// Plays a <see cref="Recording"/> again without a window, in a run whose engine has not been started: on a copy of
/// the data folder it began with, from the same seed and calendar, with the same input and real time in each frame.
/// Faults are heard as the window hears them, so the run goes on past them as the player's did.
/// </summary>
public static class RunReplay
{
    /// <summary>How the replay ended.</summary>
    /// <param name="Faults">Each fault heard, as <see cref="Recording.Describe"/> writes it.</param>
    /// <param name="Expected">The fault that the recording was kept for, if it was.</param>
    /// <param name="StateHash">Of the data folder once the run was stopped.</param>
    /// <param name="IsWhole">The recording held the whole data folder and every frame up to its end.</param>
    public sealed record Outcome(
        IReadOnlyList<string> Faults,
        string? Expected,
        long Frames,
        string StateHash,
        bool IsWhole
    )
    {
        public bool Reproduced => Expected is not null && Faults.Contains(Expected);
    }

    public static Outcome Play(string recording, Action<string[]> launch)
    {
        using var lines = File.ReadLines(recording).GetEnumerator();
        if (!lines.MoveNext() || lines.Current != "cricket-replay 1")
            throw new FormatException($"{recording} is not a recording of the game.");

        var data = Directory.CreateTempSubdirectory("cricket-replay-");
        try
        {
            return Play(lines, data.FullName, launch);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    static Outcome Play(IEnumerator<string> lines, string data, Action<string[]> launch)
    {
        var (seed, clock, arguments, isWhole) = (0, 0L, Array.Empty<string>(), true);
        List<string> faults = [];
        string? expected = null;
        var started = false;
        while (lines.MoveNext())
        {
            var (word, rest) = lines.Current.IndexOf(' ') is var space and >= 0
                ? (lines.Current[..space], lines.Current[(space + 1)..])
                : (lines.Current, "");
            var values = rest.Split(' ');
            switch (word)
            {
                case "seed":
                    seed = int.Parse(rest, CultureInfo.InvariantCulture);
                    continue;
                case "clock":
                    clock = long.Parse(rest, CultureInfo.InvariantCulture);
                    continue;
                case "args":
                    arguments = rest.Length == 0 ? [] : [.. values.Select(Recording.Decode)];
                    continue;
                case "file":
                    File.WriteAllBytes(
                        Path.Combine(data, Path.GetFileName(Recording.Decode(values[0]))),
                        Convert.FromBase64String(values[1])
                    );
                    continue;
                case "missing" or "cut":
                    isWhole = false;
                    continue;
                case "fault":
                    expected = rest;
                    continue;
            }

            if (!started)
            {
                Engine.Start(
                    new EngineOptions
                    {
                        DataFolder = data,
                        Seed = seed,
                        Clock = new ManualClock(new DateTime(clock)),
                    }
                );
                Faults.Handler = fault => faults.Add(string.Join(' ', Recording.Describe(fault, Time.Frame)));
                launch(arguments);
                started = true;
            }
            switch (word)
            {
                case "in":
                    InputQueue.Replay(rest);
                    break;
                case "size":
                    Display.Resize(
                        int.Parse(values[0], CultureInfo.InvariantCulture),
                        int.Parse(values[1], CultureInfo.InvariantCulture)
                    );
                    break;
                case "frame":
                    Engine.Tick(float.Parse(rest, CultureInfo.InvariantCulture));
                    break;
                default:
                    throw new FormatException($"A recording has no line \"{word}\".");
            }
        }

        var frames = Time.Frame;
        if (started)
            Engine.Stop();
        return new(faults, expected, frames, HashOf(data), isWhole);
    }

    static string HashOf(string folder)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (
            var file in new DirectoryInfo(folder).EnumerateFiles().OrderBy(file => file.Name, StringComparer.Ordinal)
        )
        {
            hash.AppendData(System.Text.Encoding.UTF8.GetBytes(file.Name + "\n"));
            hash.AppendData(File.ReadAllBytes(file.FullName));
        }
        return Convert.ToHexString(hash.GetHashAndReset())[..16];
    }
}
