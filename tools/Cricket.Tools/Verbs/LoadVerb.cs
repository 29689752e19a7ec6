using System.CommandLine;
using System.Text.Json;

namespace Cricket.Tools;

/// <summary>Measures a server of its own on this machine: quiet, then under attack.</summary>
static class LoadVerb
{
    public static Command Create()
    {
        var accounts = Options.Of("--accounts", "Players using their accounts at once.", 50);
        var rooms = Options.Of("--rooms", "Room clients, two to a room.", 200);
        var rate = Options.Of("--rate", "Messages a second from each room client.", 20);
        var seconds = Options.Of("--seconds", "How long each phase lasts.", 30);
        var only = Options.Of("--only", "Only the attacks whose names hold this text.", "");
        var apart = Options.Of(
            "--one-after-the-other",
            "Measure the quiet server first and the attacked one after, instead of both at once.",
            false
        );
        var command = new Command(
            "load",
            "Honest players against a loopback server, then the same beside a hostile machine. The last line is JSON."
        )
        {
            accounts,
            rooms,
            rate,
            seconds,
            only,
            apart,
        };
        command.SetAction(given =>
            Run(
                Math.Clamp(given.GetValue(accounts), 0, 200),
                Math.Clamp(given.GetValue(rooms), 0, 400),
                Math.Clamp(given.GetValue(rate), 1, 100),
                Math.Clamp(given.GetValue(seconds), 1, 300),
                given.GetValue(only) ?? "",
                given.GetValue(apart)
            )
        );
        return command;
    }

    static int Run(int accounts, int rooms, int rate, int seconds, string only, bool apart)
    {
        Task<LoadRun.Figures> Phase(string name, string? attack) =>
            LoadRun.Measure(name, accounts, rooms, rate, seconds, attack);

        // Other work on this machine comes and goes. Two servers measured at the same moment, each with honest players
        // of its own and only one of them attacked, see the same neighbours, so the difference between them is the
        // attack's.
        List<LoadRun.Figures> phases = apart
            ? [Phase("quiet", null).Result, Phase("under attack", only).Result]
            : [.. Task.WhenAll(Phase("quiet", null), Phase("under attack", only)).Result];
        Console.WriteLine(
            $"{"phase", -13} {"requests", 9} {"median ms", 9} {"p99 ms", 8} {"errors", 6} | {"messages", 9} {"median ms", 9} {"p99 ms", 8} {"errors", 6} | {"peak MB", 7}"
        );
        foreach (var figures in phases)
            Console.WriteLine(
                $"{figures.Phase, -13} {figures.AccountRequests, 9} {figures.AccountMedianMs, 9} {figures.AccountP99Ms, 8} {figures.AccountErrors, 6} | {figures.RoomMessages, 9} {figures.RoomMedianMs, 9} {figures.RoomP99Ms, 8} {figures.RoomErrors, 6} | {figures.PeakMegabytes, 7}"
            );
        Console.WriteLine($"Attacks: {phases[^1].Attacks}");
        Console.WriteLine(JsonSerializer.Serialize(phases));
        var (quiet, attacked) = (phases[0], phases[^1]);
        var held =
            attacked.AccountP99Ms <= 2 * quiet.AccountP99Ms
            && attacked.RoomP99Ms <= 2 * quiet.RoomP99Ms
            && attacked.PeakMegabytes <= 500
            && attacked.AccountErrors + attacked.RoomErrors == 0;
        return held ? 0 : 1;
    }
}
