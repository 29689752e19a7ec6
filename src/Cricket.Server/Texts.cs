using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Cricket.Protocol;

namespace Cricket.Server;

/// <summary>What the server accepts as text from outside.</summary>
static class Texts
{
    public static bool IsWellFormed(string text) => WholeText.IsWhole(text);

    /// <summary>Whether every text and member name of a document can be read: a JSON escape can name a lone surrogate.</summary>
    public static bool IsWellFormed(JsonNode? node)
    {
        try
        {
            return node switch
            {
                JsonObject members => members.All(pair => IsWellFormed(pair.Key) && IsWellFormed(pair.Value)),
                JsonArray items => items.All(IsWellFormed),
                JsonValue value when value.TryGetValue(out string? text) => IsWellFormed(text),
                _ => true,
            };
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>
    /// A name that shows as what it is: no control, invisible or direction-changing character, and no blank at
    /// either end.
    /// </summary>
    public static bool IsPlainName(string name) =>
        IsWellFormed(name)
        && name.Length > 0
        && !char.IsWhiteSpace(name[0])
        && !char.IsWhiteSpace(name[^1])
        && name.EnumerateRunes()
            .All(rune =>
                Rune.GetUnicodeCategory(rune)
                    is not (
                        UnicodeCategory.Control
                        or UnicodeCategory.Format
                        or UnicodeCategory.LineSeparator
                        or UnicodeCategory.ParagraphSeparator
                        or UnicodeCategory.PrivateUse
                        or UnicodeCategory.OtherNotAssigned
                    )
                && (rune.Value == ' ' || !Rune.IsWhiteSpace(rune))
            );

    /// <summary>
    /// What two names that a reader cannot tell apart have in common: every character taken apart into its letters
    /// and marks, one case, one blank between words and none at the ends. The table is our own, since the runtime
    /// carries no normalisation of its own when it runs without culture data.
    /// </summary>
    public static string NameKey(string name)
    {
        var folded = Decompose(Decompose(name).ToUpperInvariant());
        return string.Join(' ', folded.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
    }

    static readonly Lazy<Dictionary<int, string>> decompositions = new(ReadDecompositions);

    static string Decompose(string text)
    {
        var table = decompositions.Value;
        var apart = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            if (HangulSyllable(rune.Value) is { } jamo)
                apart.Append(jamo);
            else if (table.TryGetValue(rune.Value, out var parts))
                apart.Append(parts);
            else
                apart.Append(rune.ToString());
        }
        return apart.ToString();
    }

    /// <summary>Korean syllables come apart by arithmetic rather than by table.</summary>
    static string? HangulSyllable(int code)
    {
        const int first = 0xAC00,
            count = 11172,
            trailing = 28,
            medial = 21 * 28;
        var index = code - first;
        if (index is < 0 or >= count)
            return null;
        var jamo = new StringBuilder();
        jamo.Append((char)(0x1100 + index / medial));
        jamo.Append((char)(0x1161 + index % medial / trailing));
        if (index % trailing > 0)
            jamo.Append((char)(0x11A7 + index % trailing));
        return jamo.ToString();
    }

    static Dictionary<int, string> ReadDecompositions()
    {
        using var stream = typeof(Texts).Assembly.GetManifestResourceStream("Decompositions.txt")!;
        using var reader = new StreamReader(stream);
        var table = new Dictionary<int, string>();
        while (reader.ReadLine() is { } line)
        {
            if (line.StartsWith('#') || line.Length == 0)
                continue;
            var codes = line.Split(' ').Select(hex => int.Parse(hex, NumberStyles.HexNumber)).ToArray();
            table[codes[0]] = string.Concat(codes.Skip(1).Select(char.ConvertFromUtf32));
        }
        return table;
    }
}
