using System.Globalization;
using System.Text.RegularExpressions;

namespace Cricket.Platform.Storage;

/// <summary>Comma-separated tables whose first line names the columns.</summary>
public static partial class Csv
{
    public static List<CsvRow> Load(string contentPath) => Parse(Content.ReadText(contentPath), contentPath);

    /// <summary>The rows in file order. A line whose first cell is empty is no row.</summary>
    public static List<CsvRow> Parse(string text, string path)
    {
        var lines = LineEnd().Split(text);
        var header = Cells(lines[0]);
        List<CsvRow> rows = [];
        for (var line = 1; line < lines.Length; line++)
        {
            var cells = Cells(lines[line]);
            if (cells[0].Length == 0)
                continue;

            Dictionary<string, string> byColumn = [];
            foreach (var (column, cell) in header.Zip(cells))
                byColumn[column] = Normalise(cell);
            rows.Add(new CsvRow(path, line + 1, byColumn));
        }
        return rows;
    }

    // A comma splits only when an even number of quotes follows it.
    static List<string> Cells(string line)
    {
        List<string> cells = [];
        var quotesAhead = line.AsSpan().Count('"');
        var start = 0;
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == '"')
                quotesAhead--;
            if (line[i] != ',' || quotesAhead % 2 != 0)
                continue;
            cells.Add(line[start..i]);
            start = i + 1;
        }
        cells.Add(line[start..]);
        return cells;
    }

    // Numbers take their shortest form, so that "05" and "5" are the same key.
    static string Normalise(string cell)
    {
        var text = cell.Trim('"').Replace("\\", "");
        if (int.TryParse(text, out var whole))
            return whole.ToString();
        return float.TryParse(text, NumberStyles.Float, null, out var real) && float.IsFinite(real)
            ? real.ToString()
            : text;
    }

    [GeneratedRegex(@"\r\n|\n\r|\n|\r")]
    private static partial Regex LineEnd();
}
