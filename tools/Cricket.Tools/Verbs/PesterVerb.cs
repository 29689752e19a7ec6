using System.CommandLine;
using System.Text.Json;

namespace Cricket.Tools;

/// <summary>Plays two-phone matches against a phone that sends nonsense.</summary>
static class PesterVerb
{
    public static Command Create()
    {
        var matches = Options.Of("--matches", "How many matches to play.", 1);
        var seed = Options.Of("--seed", "The first match's seed.", 1);
        var command = new Command("pester", "A hostile phone sends random messages. The last line is a JSON summary.")
        {
            matches,
            seed,
        };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(matches)));
        return command;
    }

    static int Run(int firstSeed, int matches)
    {
        using var run = new ToolRun();
        using var server = new TestServer();
        var (messages, failures) = (0, 0);
        foreach (var seed in Enumerable.Range(firstSeed, matches))
        {
            var (sent, faults) = HostilePeer.Play(server.Address, seed);
            Console.Error.WriteLine($"Seed {seed}, {sent} messages: {(faults.Length > 0 ? faults : "clean")}");
            messages += sent;
            failures += faults.Length > 0 ? 1 : 0;
        }
        Console.WriteLine(
            JsonSerializer.Serialize(
                new
                {
                    matches,
                    messages,
                    failures,
                }
            )
        );
        return failures == 0 ? 0 : 1;
    }
}
