namespace Cricket.Game.Data;

public static class QV_CSVReader
{
    /// <summary>The rows of a shipped table, by its path without the extension.</summary>
    public static List<CsvRow> Read(string path) => Csv.Load(path + ".csv");
}
