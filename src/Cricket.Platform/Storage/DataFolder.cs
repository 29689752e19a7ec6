using System.Text;

namespace Cricket.Platform.Storage;

/// <summary>
/// The player's own files, by plain name. A file is written beside its target and renamed over it, so a crash
/// leaves the old contents or the new, never a mixture. Trouble is reported and never thrown: the game plays on.
/// </summary>
public static partial class DataFolder
{
    const string LastGoodSuffix = ".bak";

    static string? lastWarning;

    public static string Root { get; private set; } = "";

    public static string PathOf(string name) => Path.Combine(Root, Path.GetFileName(name));

    public static bool Exists(string name) =>
        staged.TryGetValue(name, out var text) ? text.Length > 0 : File.Exists(PathOf(name));

    /// <summary>The file's text, or null if there is none or it cannot be read.</summary>
    public static string? ReadText(string name)
    {
        if (!Exists(name))
            return null;
        if (!staged.TryGetValue(name, out var text))
            Attempt("read", name, () => text = File.ReadAllText(PathOf(name)));
        return text;
    }

    /// <summary>
    /// Reads a file written with <c>keepLastGood</c>. If <paramref name="parse"/> answers null, the file is set
    /// aside and the last good copy takes its place.
    /// </summary>
    public static T? ReadOrRecover<T>(string name, Func<string, T?> parse)
        where T : class
    {
        foreach (var candidate in new[] { name, name + LastGoodSuffix }.Where(Exists))
        {
            if (ReadText(candidate) is not { } text || parse(text) is not { } value)
            {
                SetAside(candidate);
                continue;
            }
            if (candidate != name)
                WriteText(name, text);
            return value;
        }
        return null;
    }

    public static bool WriteText(string name, string text, bool keepLastGood = false) =>
        WriteBytes(name, Encoding.UTF8.GetBytes(text), keepLastGood);

    /// <summary>Replaces a file with one that only the user can read. Answers whether it worked.</summary>
    public static bool WriteBytes(string name, byte[] bytes, bool keepLastGood = false)
    {
        staged.Remove(name);
        return Attempt("write", name, () => Replace(PathOf(name), bytes, keepLastGood));
    }

    /// <summary>Moves a damaged file out of the way, where it can still be looked at.</summary>
    public static void SetAside(string name)
    {
        staged.Remove(name);
        var aside = Enumerable
            .Range(1, int.MaxValue - 1)
            .Select(n => $"{name}.damaged{n}")
            .First(file => !Exists(file));
        if (Attempt("set aside", name, () => File.Move(PathOf(name), PathOf(aside))))
            Faults.Warn($"{PathOf(name)} could not be understood and was set aside as {aside}.");
    }

    internal static void Open(string? folder) =>
        Root = Path.GetFullPath(
            folder
                ?? (AppSettings.Text("DataDir") is { Length: > 0 } chosen ? chosen : null)
                ?? Path.Combine(
                    Environment.GetFolderPath(
                        Environment.SpecialFolder.LocalApplicationData,
                        Environment.SpecialFolderOption.DoNotVerify
                    ),
                    "Cricket"
                )
        );

    static void Replace(string path, byte[] bytes, bool keepLastGood)
    {
        Directory.CreateDirectory(Root);
        var temporary = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var file = new FileStream(temporary, options))
            file.Write(bytes);
        Rename(temporary, path, keepLastGood);
    }

    static void Rename(string from, string to, bool keepLastGood)
    {
        if (keepLastGood && File.Exists(to))
            File.Replace(from, to, to + LastGoodSuffix);
        else
            File.Move(from, to, overwrite: true);
    }

    static bool Attempt(string verb, string name, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // A full or read-only disk fails at every save; once is enough to say so.
            var warning = $"Could not {verb} {PathOf(name)}: {fault.Message}";
            if (warning != lastWarning)
                Faults.Warn(lastWarning = warning);
            return false;
        }
    }
}
