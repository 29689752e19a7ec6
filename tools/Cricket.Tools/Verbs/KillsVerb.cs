using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Cricket.Tools;

/// <summary>Kills the game in the middle of matches, and checks that the wallet is whole and the match goes on.</summary>
static class KillsVerb
{
    public static Command Create()
    {
        var matches = Options.Of("--matches", "How many to play; they take turns through the modes.", 10);
        var moments = Options.Of("--moments", "How many moments of each match to restart from.", 10);
        var seed = Options.Of("--seed", "The first match's seed.", 1);
        var real = Options.Of("--real", "Play each match in a process, and kill that once.", false);
        var victim = new Option<string?>("--victim") { Hidden = true };
        var command = new Command("kills", "Restarts the game from random moments. The last line is a JSON summary.")
        {
            matches,
            moments,
            seed,
            real,
            victim,
        };
        command.SetAction(given =>
        {
            if (given.GetValue(victim) is not { } folder)
                return Run(
                    Enumerable.Range(given.GetValue(seed), given.GetValue(matches)),
                    given.GetValue(real) ? Kill : match => KillTrial.Play(match, given.GetValue(moments))
                );
            KillTrial.PlayAsVictim(folder, given.GetValue(seed));
            return 0;
        });
        return command;
    }

    static List<string?> Kill(int seed) =>
        [
            KillTrial.KillProcess(
                seed,
                new ProcessStartInfo(
                    "dotnet",
                    [typeof(KillsVerb).Assembly.Location, "kills", "--seed", $"{seed}", "--victim"]
                )
            ),
        ];

    static int Run(IEnumerable<int> seeds, Func<int, List<string?>> trial)
    {
        var (kills, failures) = (0, 0);
        foreach (var seed in seeds)
        {
            var verdicts = trial(seed);
            foreach (var verdict in verdicts.OfType<string>())
                Console.Error.WriteLine($"Seed {seed}: {verdict}\n");
            kills += verdicts.Count;
            failures += verdicts.Count(verdict => verdict is not null);
        }
        Console.WriteLine(JsonSerializer.Serialize(new { kills, failures }));
        return failures == 0 ? 0 : 1;
    }
}
