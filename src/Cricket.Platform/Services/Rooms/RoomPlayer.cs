namespace Cricket.Platform.Services;

/// <summary>A player as the room service knows him: a number within the room, and what he has published.</summary>
public sealed class RoomPlayer
{
    readonly Dictionary<string, object> properties = [];

    /// <summary>From 1, never reused within a room.</summary>
    public int Number { get; internal set; }

    /// <summary>A published value, or null. It came from another machine: test its kind.</summary>
    public object? this[string key] => properties.GetValueOrDefault(key);

    internal void Merge(Dictionary<string, byte[]> encoded)
    {
        foreach (var (key, bytes) in encoded)
        {
            if (RoomValues.Decode(bytes) is [var value])
                properties[key] = value;
        }
    }
}
