using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Cricket.Tools;

/// <summary>Plays two-phone matches through the real server, and checks that both phones end with the same cards.</summary>
static class DuelVerb
{
    public static Command Create()
    {
        var matches = Options.Of("--matches", "How many matches to play.", 1);
        var seed = Options.Of("--seed", "The first match's seed.", 1);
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
        var started = Stopwatch.StartNew();
        var agreedCards = Enumerable
            .Range(firstSeed, matches)
            .Select(seed => Agree(server, seed))
            .OfType<string>()
            .ToList();
        int With(string incident) => agreedCards.Count(cards => cards.Contains(incident, StringComparison.Ordinal));
        Console.WriteLine(
            JsonSerializer.Serialize(
                new
                {
                    matches,
                    agreed = agreedCards.Count,
                    withAWide = With(TwoPhoneMatch.WideSeen),
                    withAWicketOnAnOversLastBall = With(TwoPhoneMatch.LastBallWicketSeen),
                    secondsAMatch = Math.Round(started.Elapsed.TotalSeconds / Math.Max(matches, 1)),
                }
            )
        );
        return agreedCards.Count == matches ? 0 : 1;
    }

    /// <summary>The cards that both phones ended with, or null if they differ or the match failed.</summary>
    static string? Agree(TestServer server, int seed)
    {
        try
        {
            var cards = TwoPhoneMatch.Play(server.Address, seed);
            if (cards[0] == cards[1])
                return cards[0];
            Console.WriteLine($"Seed {seed}: the cards differ.\n{cards[0]}\n{cards[1]}");
        }
        catch (AggregateException faults)
        {
            Console.WriteLine(
                $"Seed {seed}:\n{string.Join('\n', faults.InnerExceptions.Select(fault => fault is { TargetSite.DeclaringType.Namespace: "Cricket.Tools" } ? fault.Message : fault.ToString()))}"
            );
        }
        return null;
    }
}
