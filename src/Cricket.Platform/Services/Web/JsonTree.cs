using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Cricket.Protocol;

namespace Cricket.Platform.Services;

/// <summary>Reading JSON that came from outside: whatever is missing or of another kind reads as null.</summary>
public static class JsonTree
{
    /// <summary>
    /// Null for anything but an object, and for an object with a text that no code can read: a JSON escape can name
    /// half of a character, and such a text throws wherever it is read, stored or written.
    /// </summary>
    public static JsonObject? ParseObject(string text)
    {
        try
        {
            var document =
                JsonNode.Parse(text, null, new JsonDocumentOptions { AllowDuplicateProperties = false }) as JsonObject;
            return document is null || IsReadable(document) ? document : null;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    static bool IsReadable(JsonNode? node) =>
        node switch
        {
            JsonObject members => members.All(pair => WholeText.IsWhole(pair.Key) && IsReadable(pair.Value)),
            JsonArray items => items.All(IsReadable),
            JsonValue value when value.GetValueKind() == JsonValueKind.String => WholeText.IsWhole(
                value.GetValue<string>()
            ),
            _ => true,
        };

    extension(JsonObject? parent)
    {
        public JsonObject? Child(string member) => parent?[member] as JsonObject;

        /// <summary>The objects of a list.</summary>
        public List<JsonObject>? Children(string member) =>
            (parent?[member] as JsonArray)?.OfType<JsonObject>().ToList();

        public int? Whole(string member) =>
            parent?[member] is JsonValue value && value.TryGetValue(out int whole) ? whole : null;

        /// <summary>A whole number, or a text that reads as one in decimal.</summary>
        public int? WholeInAnyForm(string member) =>
            parent.Whole(member)
            ?? (
                int.TryParse(
                    parent.Text(member),
                    NumberStyles.AllowLeadingSign,
                    CultureInfo.InvariantCulture,
                    out var whole
                )
                    ? whole
                    : null
            );

        public string? Text(string member) =>
            parent?[member] is JsonValue value && value.TryGetValue(out string? text) ? text : null;

        /// <summary>A text, a number or a truth value, as text.</summary>
        public string? Scalar(string member) => (parent?[member] as JsonValue)?.ToString();
    }
}
