using System.CommandLine;
using System.Text.Json;

namespace Cricket.Tools;

/// <summary>Lets the monkey loose on the game, and reports what broke and where he got to.</summary>
static class MonkeyVerb
{
    const int InputsPerLife = 5000;

    public static Command Create()
    {
        var inputs = Options.Of(
            "--inputs",
            $"How many in all. Each {InputsPerLife} are a new player with the next seed.",
            InputsPerLife
        );
        var sitting = Options.Of("--sitting", "Inputs between restarts of the game.", 2500);
        var seed = Options.Of("--seed", "The first player's seed. Odd seeds have a server.", 1);
        var hazard = Options.Of("--hazard", "What else goes wrong.", Hazard.None);
        var command = new Command(
            "monkey",
            "Random clicks, drags and keys without a window. The last line is a JSON summary."
        )
        {
            inputs,
            sitting,
            seed,
            hazard,
        };
        command.SetAction(given =>
            Run(
                given.GetValue(seed),
                given.GetValue(inputs),
                Math.Max(given.GetValue(sitting), 1),
                given.GetValue(hazard)
            )
        );
        return command;
    }

    static int Run(int seed, int inputs, int inputsPerSitting, Hazard hazard)
    {
        using var run = new ToolRun();
        var (total, failures) = (new SittingReport(), 0);
        for (; inputs > 0; inputs -= InputsPerLife, seed++)
        {
            var life = MonkeyLife.Play(seed, Math.Min(inputs, InputsPerLife), inputsPerSitting, hazard);
            foreach (var problem in life.TextProblems.Except(total.TextProblems))
                Console.Error.WriteLine($"Text: {problem}");
            Console.Error.WriteLine($"Seed {seed}, {life.Inputs} inputs: {life.Failure ?? "clean"}");
            failures += life.Failure is null ? 0 : 1;
            total.Add(life);
        }

        Console.WriteLine(
            JsonSerializer.Serialize(
                new
                {
                    inputs = total.Inputs,
                    failures,
                    textProblems = total.TextProblems.Count,
                    gameHours = Math.Round(total.GameSeconds / 3600, 1),
                    places = total.Places,
                }
            )
        );
        return failures == 0 ? 0 : 1;
    }
}
