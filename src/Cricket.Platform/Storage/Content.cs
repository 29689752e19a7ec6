namespace Cricket.Platform.Storage;

/// <summary>The read-only files shipped in <c>content/</c>, by path with forward slashes and extension.</summary>
public static class Content
{
    static readonly string root = Path.Combine(AppContext.BaseDirectory, "content");

    // Paths are looked up in this index and never handed to the file system, so a name that came from a server
    // or another player cannot reach outside the folder, and case matters on every system.
    static readonly Lazy<Dictionary<string, string>> files = new(() =>
        (Directory.Exists(root) ? Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories) : []).ToDictionary(
            file => Path.GetRelativePath(root, file).Replace('\\', '/')
        )
    );

    public static bool Exists(string path) => files.Value.ContainsKey(path);

    /// <summary>The paths of all files in and below a folder, sorted.</summary>
    public static IEnumerable<string> List(string folder) =>
        files
            .Value.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

    public static string ReadText(string path) => File.ReadAllText(Locate(path));

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(Locate(path));

    public static Stream Open(string path) => File.OpenRead(Locate(path));

    static string Locate(string path) =>
        files.Value.GetValueOrDefault(path) ?? throw new ContentException(path, null, "the file is missing");
}
