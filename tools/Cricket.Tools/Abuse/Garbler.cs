/*
 * Draws all its damage from the Random it is given, so the same seed and input give the same
 * damage as long as the order of the draws stays the same. Garble spoils one text and Damage a
 * whole folder. Both lean on WithWrongValues, which walks down a JSON document through Spoil,
 * while WithWrongSettings changes top-level members and keeps the document readable. Spoil notes
 * each change in Changes, to which callers may add their own.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Cricket.Tools;

/// <summary>Spoils texts and files: cuts them short, scrambles them, or gives a JSON document's members wrong values.</summary>
public sealed class Garbler(Random chance)
{
    static readonly int[] numbers = [-1, 0, 1, 2, 3, 7, 11, 12, 50, 1000, -1000, int.MaxValue, int.MinValue];

    static readonly string[] texts =
    [
        "",
        " ",
        "0",
        "-1",
        "India",
        "Atlantis",
        "{}",
        "[]",
        "null",
        ",,,",
        "9999-99-99",
        "99999999999999999999",
    ];

    /// <summary>
    /// Each must be valid JSON, as it goes through JsonNode.Parse. "null" parses to a null node.
    /// </summary>
    static readonly string[] otherKinds = ["null", "true", "1.5", "1e300", "\"x\"", "7", "[]", "[null]", "[1]", "{}"];

    static readonly string[] storedFloats = ["[\"NaN\"]", "[\"-Infinity\"]", "[\"-1\"]", "[\"1E+30\"]"];

    /// <summary>What has been spoilt, for the message of a failure.</summary>
    public List<string> Changes { get; } = [];

    public int Number() => Pick(numbers);

    /// <summary>
    /// One time in eight the text is cut, losing at least its last letter, and one in eight it is
    /// scrambled. Each letter is then redrawn with a chance of 3 in the length, so about three in a
    /// long text and all of them in a text of three or fewer.
    /// </summary>
    public string Garble(string text) =>
        chance.Next(8) switch
        {
            0 => text[..chance.Next(text.Length)],
            1 => string.Concat(text.Select(letter => chance.Next(text.Length) < 3 ? (char)chance.Next(256) : letter)),
            _ => WithWrongValues(text),
        };

    /// <summary>Damages the files of a data folder, and says how.</summary>
    public string Damage(DirectoryInfo folder)
    {
        List<string> damaged = [];
        // Sorted, because GetFiles promises no order and the draws must meet the same files on
        // each run.
        foreach (var file in folder.GetFiles().OrderBy(file => file.Name))
        {
            var isSettings = file.Name == Store.FileName;
            // The settings are never passed over; any other file is, half the time.
            if (!isSettings && chance.Next(2) == 0)
                continue;
            var text = File.ReadAllText(file.FullName);
            File.WriteAllText(
                file.FullName,
                isSettings && chance.Next(10) > 0 ? WithWrongSettings(text) : Garble(text)
            );
            damaged.Add(file.Name);
        }
        return $"Damaged: {string.Join(", ", damaged)}.";
    }

    /// <summary>The file stays one that the store can read: anything else is met by its last good copy.</summary>
    string WithWrongSettings(string json)
    {
        if (JsonTree.ParseObject(json) is not { } settings)
            return json;
        // The share is drawn once for the whole file: of 200 settings, 0.05 spoils about 10, and 1
        // spoils all.
        var share = Pick([0.01, 0.05, 0.2, 1]);
        // The list is a copy, since the loop writes to the object it was drawn from.
        foreach (var (key, value) in settings.Where(_ => chance.NextDouble() < share).ToList())
        {
            settings[key] = chance.Next(5) switch
            {
                0 => Pick(numbers),
                1 => Pick(texts),
                _ => value is JsonArray ? JsonNode.Parse(Pick(storedFloats)) : OutOfRange(value),
            };
        }
        return settings.ToJsonString();
    }

    string WithWrongValues(string json)
    {
        // With no members to spoil, the whole text is replaced.
        if (JsonTree.ParseObject(json) is not { Count: > 0 } document)
            return chance.Next(2) == 0 ? Pick(otherKinds) : Pick(texts);
        // One to three changes. An earlier one may have emptied the document, in which case Spoil
        // does nothing.
        for (var changes = chance.Next(1, 4); changes > 0; changes--)
            Spoil(document);
        return document.ToJsonString();
    }

    /// <summary>Goes some way down from a node, and spoils or removes what it finds there.</summary>
    void Spoil(JsonNode node)
    {
        var count = (node as JsonObject)?.Count ?? (node as JsonArray)?.Count ?? 0;
        if (count == 0)
            return;
        var index = chance.Next(count);
        // Five times in six it goes down into an object or array; otherwise that whole branch is
        // removed or replaced. An empty one below ends the walk with nothing changed.
        if (node[index] is JsonObject or JsonArray && node[index] is { } inner && chance.Next(6) > 0)
        {
            Spoil(inner);
        }
        else if (chance.Next(6) == 0)
        {
            // Noted before the removal, while the node still has its place in the document and so
            // its full path.
            Changes.Add($"{node[index]?.GetPath()} removed");
            (node as JsonObject)?.RemoveAt(index);
            (node as JsonArray)?.RemoveAt(index);
        }
        else
        {
            // Three times in four the value goes through OutOfRange, which mostly keeps its kind,
            // so that the damage gets past a check of types.
            node[index] = chance.Next(4) == 0 ? JsonNode.Parse(Pick(otherKinds)) : OutOfRange(node[index]);
            Changes.Add($"{node[index]?.GetPath()}={node[index]?.ToJsonString()}");
        }
    }

    /// <summary>
    /// A string may be garbled in its turn, so JSON stored inside a string gets wrong values too.
    /// Null, objects and arrays give way to any of otherKinds.
    /// </summary>
    JsonNode? OutOfRange(JsonNode? value) =>
        value?.GetValueKind() switch
        {
            JsonValueKind.Number => Pick(numbers),
            JsonValueKind.True => false,
            JsonValueKind.False => true,
            JsonValueKind.String => chance.Next(2) == 0 ? Pick(texts) : Garble($"{value}"),
            _ => JsonNode.Parse(Pick(otherKinds)),
        };

    T Pick<T>(ReadOnlySpan<T> items) => items[chance.Next(items.Length)];
}
