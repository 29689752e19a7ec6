namespace Cricket.Platform;

/// <summary>What a host decides about a run.</summary>
public sealed record EngineOptions
{
    /// <summary>Where progress is kept; by default <c>CRICKET_DATA_DIR</c> or the user's data folder.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Makes the run repeatable.</summary>
    public int? Seed { get; init; }

    /// <summary>Writes down the run from its launch; its seed and clock are the run's.</summary>
    public Recording? Recording { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Values that hold over <c>appsettings.json</c> and the environment.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();
}
