namespace Cricket.Server.Accounts;

/// <summary>Bytes that each account may spend in a minute, counted from its first in that minute.</summary>
sealed class ByteBudget(TimeProvider clock, long perMinute)
{
    static readonly TimeSpan window = TimeSpan.FromMinutes(1);

    readonly Dictionary<long, (DateTimeOffset Since, long Bytes)> spent = [];

    /// <summary>Counts the bytes against the account's minute; false, counting nothing, once they would pass it.</summary>
    public bool Spend(long account, long bytes)
    {
        lock (spent)
        {
            var now = clock.GetUtcNow();
            if (spent.Count > 100_000)
                foreach (var stale in spent.Where(pair => now - pair.Value.Since >= window))
                    spent.Remove(stale.Key);
            var (since, sum) =
                spent.TryGetValue(account, out var tally) && now - tally.Since < window ? tally : (now, 0);
            if (sum + bytes > perMinute)
                return false;
            spent[account] = (since, sum + bytes);
            return true;
        }
    }
}
