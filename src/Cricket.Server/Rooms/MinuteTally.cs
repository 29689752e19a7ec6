namespace Cricket.Server.Rooms;

/// <summary>How often each address has done something in the minute since its first time; not safe across threads.</summary>
sealed class MinuteTally(TimeProvider clock, int most)
{
    static readonly TimeSpan window = TimeSpan.FromMinutes(1);

    readonly Dictionary<string, (DateTimeOffset Since, int Count)> tallies = [];

    /// <summary>Whether the address has had all of its minute. The server's own machine never has.</summary>
    public bool IsSpent(string address) =>
        !OwnMachine.Is(address)
        && tallies.TryGetValue(address, out var tally)
        && clock.GetUtcNow() - tally.Since < window
        && tally.Count >= most;

    public void Count(string address)
    {
        var now = clock.GetUtcNow();
        if (tallies.Count > 10_000)
            foreach (var stale in tallies.Where(pair => now - pair.Value.Since >= window))
                tallies.Remove(stale.Key);
        tallies[address] =
            tallies.TryGetValue(address, out var tally) && now - tally.Since < window
                ? (tally.Since, tally.Count + 1)
                : (now, 1);
    }
}
