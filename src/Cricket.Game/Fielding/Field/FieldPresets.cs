/*
 * Loads field presets from JSON, and stops with a ContentException naming the file if one is
 * malformed. LimitedOvers and TestMatch build the paths, and Load hands each file's text to Parse,
 * which checks the positions and the id. The id has to match because FielderManager uses it as an
 * index into its joined list of presets.
 */
using System.Text.Json;
using FieldData = Cricket.Game.Fielding.FielderManager.FieldData;

namespace Cricket.Game.Fielding;

/// <summary>Reads the fields in <c>content/FieldGen</c>. A file's number is its place in the field setter's list.</summary>
static class FieldPresets
{
    const string Ground = "roma";

    /// <summary>
    /// No string converter is set, so fieldType is read as a number and reordering FieldType would
    /// change what the files mean.
    /// </summary>
    static readonly JsonSerializerOptions json = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        RespectRequiredConstructorParameters = true,
        RespectNullableAnnotations = true,
    };

    public static List<FieldData> LimitedOvers(string group, int first, int last) =>
        [
            .. Enumerable
                .Range(first, last - first + 1)
                .Select(n => Load($"FieldGen/{Ground}_Field_{group}_{n}.json", n)),
        ];

    /// <summary>As many as there are, and there must be one.</summary>
    public static List<FieldData> TestMatch()
    {
        // The count doubles as the next file number, so the first gap ends the list.
        List<FieldData> fields = [];
        do fields.Add(Load(PathOf(fields.Count), fields.Count));
        while (Content.Exists(PathOf(fields.Count)));
        return fields;

        static string PathOf(int n) => $"FieldGen/TestMatch/{Ground}_Field_testmatch_{n}.json";
    }

    internal static FieldData Parse(string path, string text, int number)
    {
        FieldData? field;
        try
        {
            field = JsonSerializer.Deserialize<FieldData>(text, json);
        }
        catch (JsonException fault)
        {
            throw new ContentException(path, (int?)fault.LineNumber + 1, "not a field", fault);
        }
        // A file that holds only null also fails here, so field is not null below.
        if (field?.fieldPositions.Count != FielderManager.PlacedFielders)
            throw new ContentException(path, null, $"a field has {FielderManager.PlacedFielders} positions");
        return field.id == number ? field : throw new ContentException(path, null, $"its id must be {number}");
    }

    static FieldData Load(string path, int number) => Parse(path, Content.ReadText(path), number);
}
