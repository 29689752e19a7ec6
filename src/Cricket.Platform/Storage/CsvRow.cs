using System.Globalization;

namespace Cricket.Platform.Storage;

/// <summary>
/// One line of a table. A missing column or a cell of the wrong kind is a <see cref="ContentException"/> that names
/// the file and line; so is an empty cell, unless the caller says what it stands for.
/// </summary>
public sealed class CsvRow(string path, int line, Dictionary<string, string> cells)
{
    public string this[string column] =>
        cells.GetValueOrDefault(column) ?? throw Fault($"the column \"{column}\" is missing");

    public bool Has(string column) => cells.ContainsKey(column);

    public int Int(string column, int? whenEmpty = null) =>
        Parse(column, whenEmpty, "a whole number", text => int.TryParse(text, out var value) ? value : null);

    public float Float(string column, float? whenEmpty = null) =>
        Parse(
            column,
            whenEmpty,
            "a number",
            text => float.TryParse(text, NumberStyles.Float, null, out var value) ? value : null
        );

    /// <summary>A value by its name in any letter case, or by its number.</summary>
    public T Choice<T>(string column, T? whenEmpty = null)
        where T : struct, Enum =>
        Parse(
            column,
            whenEmpty,
            $"a {typeof(T).Name}",
            text => Enum.TryParse<T>(text, ignoreCase: true, out var value) ? value : null
        );

    public ContentException Fault(string problem) => new(path, line, problem);

    T Parse<T>(string column, T? whenEmpty, string kind, Func<string, T?> parse)
        where T : struct =>
        (this[column] is { Length: > 0 } text ? parse(text) : whenEmpty)
        ?? throw Fault($"\"{this[column]}\" in the column \"{column}\" is not {kind}");
}
