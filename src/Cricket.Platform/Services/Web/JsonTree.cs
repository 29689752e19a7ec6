using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Cricket.Platform.Services;

/// <summary>Reading JSON that came from outside: whatever is missing or of another kind reads as null.</summary>
public static class JsonTree
{
    public static JsonObject? ParseObject(string text)
    {
        try
        {
            return JsonNode.Parse(text, null, new JsonDocumentOptions { AllowDuplicateProperties = false })
                as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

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
