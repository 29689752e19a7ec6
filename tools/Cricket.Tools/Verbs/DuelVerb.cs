using System.CommandLine;
using System.Text.Json;

namespace Cricket.Tools;

/// <summary>Plays two-phone matches through the real server, and checks that both phones end with the same cards.</summary>
static class DuelVerb
{
    public static Command Create()
    {
        var matches = new Option<int>("--matches")
        {
            Description = "How many matches to play.",
            DefaultValueFactory = _ => 1,
        };
        var seed = new Option<int>("--seed") { Description = "The first match's seed.", DefaultValueFactory = _ => 1 };
        var command = new Command("duel", "Two scripted players play each other, some matches on a slow line.")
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
        var agreed = Enumerable.Range(firstSeed, matches).Count(seed => Agree(server, seed));
        Console.WriteLine(JsonSerializer.Serialize(new { matches, agreed }));
        return agreed == matches ? 0 : 1;
    }

    static bool Agree(TestServer server, int seed)
    {
        try
        {
            var cards = TwoPhoneMatch.Play(server.Address, seed);
            if (cards[0] != cards[1])
                Console.WriteLine($"Seed {seed}: the cards differ.\n{cards[0]}\n{cards[1]}");
            return cards[0] == cards[1];
        }
        catch (AggregateException faults)
        {
            Console.WriteLine(
                $"Seed {seed}:\n{string.Join('\n', faults.InnerExceptions.Select(fault => fault is { TargetSite.DeclaringType.Namespace: "Cricket.Tools" } ? fault.Message : fault.ToString()))}"
            );
            return false;
        }
    }
}
