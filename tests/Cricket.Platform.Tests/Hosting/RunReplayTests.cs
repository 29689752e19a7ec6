namespace Cricket.Platform.Tests.Hosting;

public class RunReplayTests
{
    [Fact]
    public void AFaultKeptByTheWindowIsThrownAgainInTheSameFrameAndOnlyFromTheSameRun()
    {
        var data = Directory.CreateTempSubdirectory("cricket-recorded-");
        try
        {
            File.WriteAllText(Path.Combine(data.FullName, "progress.txt"), "three wickets");
            string kept;
            using (var window = new RunContext())
                kept = (string)window.Call(PlayAsTheWindowDoes, data.FullName)!;

            var replayed = Replay(kept);
            Assert.True(replayed.Reproduced, string.Join('\n', replayed.Faults));
            Assert.Single(replayed.Faults);
            Assert.True(replayed.IsWhole);

            // Another seed draws another number, so the same inputs throw another message.
            var elsewhere = Path.Combine(data.FullName, "other-seed.replay");
            File.WriteAllLines(
                elsewhere,
                File.ReadLines(kept)
                    .Select(line => line.StartsWith("seed ", StringComparison.Ordinal) ? "seed 12345" : line)
            );
            Assert.False(Replay(elsewhere).Reproduced);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>In a fresh run, as the replay tool does. Only strings cross between runs.</summary>
    static RunReplay.Outcome Replay(string file)
    {
        using var replay = new RunContext();
        var outcome = (string[])replay.Call(PlayAgain, file)!;
        return new(outcome[2..], outcome[0], 0, "", outcome[1] == "whole");
    }

    static string[] PlayAgain(string file)
    {
        var outcome = RunReplay.Play(file, _ => new SceneObject().Add(new Tripwire()));
        return [outcome.Expected ?? "", outcome.IsWhole ? "whole" : "part", .. outcome.Faults];
    }

    /// <summary>Starts on the folder with a recording, gives each frame its own length, and keeps the one fault.</summary>
    static string PlayAsTheWindowDoes(string data)
    {
        string? kept = null;
        using var recording = new Recording([]);
        Engine.Start(
            new EngineOptions
            {
                DataFolder = data,
                Seed = recording.Seed,
                Clock = recording.Clock,
                Recording = recording,
            }
        );
        Faults.Handler = fault => kept ??= Recording.Current!.KeepFault(fault);
        Display.Resize(1000, 600);
        new SceneObject().Add(new Tripwire());
        for (var frame = 0; frame < 60; frame++)
        {
            if (frame == 20)
                InputQueue.PointerMove(new(300, 200));
            if (frame == 37)
                InputQueue.KeyDown(Key.Space);
            if (frame == 38)
                InputQueue.KeyUp(Key.Space);
            Engine.Tick(0.012f + frame % 7 * 0.003f);
        }
        Engine.Stop();
        return kept ?? throw new InvalidOperationException("The fault was not kept.");
    }

    /// <summary>Throws on the space bar, with a message that tells the seed, the frames' times, the pointer and the data apart.</summary>
    sealed class Tripwire : Component
    {
        protected internal override void Update()
        {
            if (Keyboard.WasPressed(Key.Space))
                throw new InvalidOperationException(
                    $"Tripped: {Rng.Range(0, 1_000_000)} at {Time.Now:R} by {Pointer.Position} on {WallClock.Now:O} with {DataFolder.ReadText("progress.txt")}"
                );
        }
    }
}
