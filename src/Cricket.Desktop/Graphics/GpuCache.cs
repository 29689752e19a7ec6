namespace Cricket.Desktop;

/// <summary>Makes a thing's copy on the graphics card when it is first needed, and frees copies that have lain unused.</summary>
sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create, float keepSeconds) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    readonly Dictionary<TKey, (TValue Value, double LastUsed)> entries = [];

    public TValue this[TKey key]
    {
        get
        {
            var value = entries.TryGetValue(key, out var entry) ? entry.Value : create(key);
            entries[key] = (value, Time.RealNow);
            return value;
        }
    }

    /// <summary>Counts as a use of the copy, if there is one.</summary>
    public void Keep(TKey key)
    {
        if (entries.TryGetValue(key, out var entry))
            entries[key] = (entry.Value, Time.RealNow);
    }

    public void DropUnused() => DropUnusedSince(Time.RealNow - keepSeconds);

    public void DropUnusedSince(double moment)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUsed >= moment)
                continue;
            entry.Value.Dispose();
            entries.Remove(key);
        }
    }

    public void Dispose() => DropUnusedSince(double.MaxValue);
}
