using System.Buffers;
using System.Text.Json;

namespace Cricket.Platform.Storage;

/// <summary>
/// The settings store: integers, floats and texts under case-sensitive keys. A value read as another kind than it
/// was written gives the caller's default. It lives in memory and is written whole, soon after any change.
/// </summary>
public static class Store
{
    public const string FileName = "settings.json";
    const float SaveDelay = 1;

    static Dictionary<string, object> values = [];
    static double? saveDue;

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteKey(string key)
    {
        if (values.Remove(key))
            Changed();
    }

    public static void DeleteAll()
    {
        values.Clear();
        Changed();
    }

    /// <summary>Has the changes written at the end of this frame; asking many times costs one write.</summary>
    public static void Save()
    {
        if (saveDue is not null)
            saveDue = Time.RealNow;
    }

    /// <summary>
    /// Replaces a file that must agree with the store, as a saved match must with the wallet. It reads as written at
    /// once, and reaches the disk at the end of the frame with the store's own changes: all of them or none.
    /// </summary>
    public static void WriteFile(string name, string text)
    {
        DataFolder.Stage(name, text);
        saveDue = Time.RealNow;
    }

    /// <summary>Like <see cref="WriteFile"/>, for a file that is to go.</summary>
    public static void DeleteFile(string name)
    {
        if (DataFolder.Exists(name))
            WriteFile(name, "");
    }

    /// <summary>Writes any changes now. If the disk refuses, they stay in memory and are tried again.</summary>
    public static void Flush()
    {
        if (saveDue is not null)
            saveDue = DataFolder.Commit(FileName, Serialize()) ? null : Time.RealNow + SaveDelay;
    }

    internal static void Load()
    {
        DataFolder.FinishCommit(FileName);
        values = DataFolder.ReadOrRecover(FileName, Parse) ?? [];
        saveDue = null;
    }

    internal static void FlushIfDue()
    {
        if (Time.RealNow >= saveDue)
            Flush();
    }

    static T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    static void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        values[key] = value;
        Changed();
    }

    static void Changed() => saveDue ??= Time.RealNow + SaveDelay;

    // A float is written as ["1.5"], which keeps it apart from a whole number and lets it be infinite.
    static byte[] Serialize()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                json.WritePropertyName(key);
                if (value is int whole)
                    json.WriteNumberValue(whole);
                else if (value is string text)
                    json.WriteStringValue(text);
                else
                    json.WriteRawValue($"[\"{value:R}\"]");
            }
            json.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    static Dictionary<string, object>? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            Dictionary<string, object> parsed = [];
            foreach (var member in document.RootElement.EnumerateObject())
            {
                parsed[member.Name] = member.Value.ValueKind switch
                {
                    JsonValueKind.Number => member.Value.GetInt32(),
                    JsonValueKind.String => member.Value.ToString(),
                    _ => (object)float.Parse(member.Value.EnumerateArray().Single().ToString()),
                };
            }
            return parsed;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }
}
