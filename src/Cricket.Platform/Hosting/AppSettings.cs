/*
 * Keeps two tables of text, one from the host and one from the file, and reads the environment
 * afresh at each lookup. Engine.Start calls Load first, because lookups before it miss the file's
 * values. Numbers and switches are parsed from the text on every call, so an override takes effect
 * at the next read.
 */
using System.Text.Json;

namespace Cricket.Platform;

/// <summary>
/// Addresses, ids and switches of the installation. A value named <c>ServerAddress</c> comes from the host, else
/// from the variable <c>CRICKET_SERVER_ADDRESS</c>, else from <c>appsettings.json</c> beside the program.
/// </summary>
public static class AppSettings
{
    const string FileName = "appsettings.json";

    static readonly Dictionary<string, string> fromFile = [];
    static readonly Dictionary<string, string> fromHost = [];

    public static string Text(string name, string fallback = "") =>
        fromHost.GetValueOrDefault(name)
        ?? Environment.GetEnvironmentVariable("CRICKET_" + JsonNamingPolicy.SnakeCaseUpper.ConvertName(name))
        ?? fromFile.GetValueOrDefault(name, fallback);

    /// <summary>
    /// A missing name yields empty text, which fails to parse, so absent and malformed values both
    /// give the fallback.
    /// </summary>
    public static int Number(string name, int fallback = 0) => int.TryParse(Text(name), out var n) ? n : fallback;

    public static bool Flag(string name, bool fallback = false) => bool.TryParse(Text(name), out var b) ? b : fallback;

    /// <summary>Changes a value for the rest of this run.</summary>
    public static void Override(string name, string value) => fromHost[name] = value;

    internal static void Load(IReadOnlyDictionary<string, string> overrides)
    {
        foreach (var (name, value) in overrides)
            Override(name, value);

        var path = Path.Combine(AppContext.BaseDirectory, FileName);
        if (!File.Exists(path))
            return;
        try
        {
            var options = new JsonDocumentOptions
            {
                CommentHandling = JsonCommentHandling.Skip,
                AllowTrailingCommas = true,
            };
            using var document = JsonDocument.Parse(File.ReadAllText(path), options);
            // Values of every JSON kind become text: true is stored as "True", which Flag still
            // parses, and a repeated name keeps its last value.
            foreach (var member in document.RootElement.EnumerateObject())
                fromFile[member.Name] = member.Value.ToString();
        }
        catch (JsonException fault)
        {
            throw new ContentException(FileName, (int?)fault.LineNumber + 1, fault.Message, fault);
        }
    }
}
