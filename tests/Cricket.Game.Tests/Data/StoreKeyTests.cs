using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Cricket.Game.Tests.Data;

/// <summary>
/// Each stored key is declared once, by the class that owns it, and everyone else names it through that class. A key
/// written out at a store call, or the same key declared by two classes, is how two parts of the game end up
/// reading different values, or one of them nothing, after a rename.
/// </summary>
public partial class StoreKeyTests
{
    /// <summary>The code that reads or writes the store: the game, its engine and the tools that set it up.</summary>
    static readonly string[] storeUsers = ["src/Cricket.Platform", "src/Cricket.Art", "src/Cricket.Game", "tools"];

    [GeneratedRegex("""const string (?<name>\w+) = "(?<value>[^"\\]*)";""")]
    private static partial Regex Declaration();

    /// <summary>A store call and the start of its key: a name, or a text written out.</summary>
    [GeneratedRegex("""\b(?:Checked)?Store\.\w+\(\s*(?<key>\$?"[^"]*"|[A-Za-z_][\w.]*)""")]
    private static partial Regex StoreCall();

    static IEnumerable<string> Problems(IReadOnlyDictionary<string, string> sources)
    {
        List<string> problems = [];
        HashSet<string> keyNames = [];
        foreach (var (path, text) in sources)
        foreach (System.Text.RegularExpressions.Match call in StoreCall().Matches(text))
        {
            var key = call.Groups["key"].Value;
            if (key.StartsWith('"') || key.StartsWith('$'))
                problems.Add(
                    $"{path}:{Line(text, call.Index)} names the key {key} itself instead of through its owner"
                );
            else
                keyNames.Add(key.Split('.')[^1]);
        }

        var declared = sources
            .SelectMany(source =>
                Declaration()
                    .Matches(source.Value)
                    .Where(declaration => keyNames.Contains(declaration.Groups["name"].Value))
                    .Select(declaration =>
                        (
                            Value: declaration.Groups["value"].Value,
                            Where: $"{source.Key}:{Line(source.Value, declaration.Index)}"
                        )
                    )
            )
            .GroupBy(declaration => declaration.Value)
            .Where(owners => owners.Count() > 1);
        foreach (var owners in declared)
            problems.Add(
                $"the key \"{owners.Key}\" is declared {owners.Count()} times: {string.Join(", ", owners.Select(owner => owner.Where))}"
            );
        return problems;
    }

    static int Line(string text, int index) => text.AsSpan(0, index).Count('\n') + 1;

    static string Root([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "../../.."));

    [Fact]
    public void EveryStoredKeyHasOneOwnerAndIsNamedThroughIt()
    {
        var root = Root();
        var sources = storeUsers
            .SelectMany(folder =>
                Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories)
            )
            .Where(path =>
                !path.Contains(
                    $"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}",
                    StringComparison.Ordinal
                )
            )
            .ToDictionary(path => Path.GetRelativePath(root, path), File.ReadAllText);

        Assert.Contains("src/Cricket.Game/FrontEnd/Settings/SettingController.cs", sources.Keys);
        Assert.Empty(Problems(sources));
    }

    [Fact]
    public void AKeyDeclaredTwiceOrWrittenOutAtAStoreCallIsFound()
    {
        var sources = new Dictionary<string, string>
        {
            ["Settings.cs"] = """
                const string ControlsKey = "BattingControls";
                int Read() => CheckedStore.GetInt(ControlsKey);
                """,
            ["Hud.cs"] = """
                const string SchemeKey = "BattingControls";
                void Write(int scheme) => CheckedStore.SetInt(SchemeKey, scheme);
                """,
            ["Streak.cs"] = """
                const string Label = "BattingControls";
                int Day(string claim) => Store.GetInt("BonusDay" + claim) + Store.GetInt($"{claim}Year");
                """,
        };

        Assert.Equal(
            [
                "Streak.cs:2 names the key \"BonusDay\" itself instead of through its owner",
                "Streak.cs:2 names the key $\"{claim}Year\" itself instead of through its owner",
                "the key \"BattingControls\" is declared 2 times: Settings.cs:1, Hud.cs:1",
            ],
            Problems(sources)
        );
    }
}
