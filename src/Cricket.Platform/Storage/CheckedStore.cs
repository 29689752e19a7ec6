using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Cricket.Platform.Storage;

/// <summary>
/// The <see cref="Store"/> with a digest beside each value, so that a value edited by hand reads as the caller's
/// default. Both share one key space: a checked value can also be read plainly.
/// </summary>
public static class CheckedStore
{
    const int SaltCount = 1024;
    const string DigestSuffix = "#digest";

    static string[]? salts;

    public static bool HasKey(string key) => Store.HasKey(key);

    public static int GetInt(string key, int fallback = 0) => Verified(key, Store.GetInt(key, fallback), fallback);

    public static float GetFloat(string key, float fallback = 0) =>
        Verified(key, Store.GetFloat(key, fallback), fallback);

    public static string GetString(string key, string fallback = "") =>
        Verified(key, Store.GetString(key, fallback), fallback);

    /// <summary>An integer that names a member of an enumeration; any other reads as the fallback.</summary>
    public static T GetEnum<T>(string key, T fallback = default)
        where T : struct, Enum =>
        (T)Enum.ToObject(typeof(T), GetInt(key, Convert.ToInt32(fallback))) is var value && Enum.IsDefined(value)
            ? value
            : fallback;

    /// <summary>One of the choices that were offered; any other integer reads as the first of them.</summary>
    public static int GetChoice(string key, IReadOnlyList<int> choices) =>
        GetInt(key, choices[0]) is var value && choices.Contains(value) ? value : choices[0];

    public static void SetInt(string key, int value)
    {
        Store.SetInt(key, value);
        Sign(key, value);
    }

    public static void SetFloat(string key, float value)
    {
        Store.SetFloat(key, value);
        Sign(key, value);
    }

    public static void SetString(string key, string value)
    {
        Store.SetString(key, value);
        Sign(key, value);
    }

    /// <summary>Adds to a counter that starts at 0, and answers its new value.</summary>
    public static int Add(string key, int amount)
    {
        var sum = GetInt(key) + amount;
        SetInt(key, sum);
        return sum;
    }

    public static void DeleteKey(string key)
    {
        Store.DeleteKey(key);
        Store.DeleteKey(key + DigestSuffix);
    }

    /// <summary>Builds the table that salts the digests. The first use does it if start-up has not.</summary>
    public static string[] BuildKeyTable()
    {
        var prefix = AppSettings.Text("DigestPrefix");
        return salts = [.. Enumerable.Range(0, SaltCount).Select(index => prefix + index)];
    }

    static T Verified<T>(string key, T value, T fallback) =>
        Store.HasKey(key) && Store.GetInt(key + DigestSuffix) == Digest(key, value) ? value : fallback;

    static void Sign<T>(string key, T value) => Store.SetInt(key + DigestSuffix, Digest(key, value));

    static int Digest<T>(string key, T value)
    {
        var saltIndex = 0;
        foreach (var letter in key)
            saltIndex = (saltIndex * 31 + letter) % SaltCount;

        Span<byte> hash = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(Encoding.UTF8.GetBytes($"{(salts ?? BuildKeyTable())[saltIndex]}\n{key}\n{value}"), hash);
        return BinaryPrimitives.ReadInt32LittleEndian(hash);
    }
}
