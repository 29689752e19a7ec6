using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Cricket.Platform;

/// <summary>
/// Everything a run is given, written as it goes so that the run can be played again without a window: the seed,
/// the calendar at launch, the data folder as it was, and each frame's real time, window size and queued input.
/// The window keeps one for its latest run, and a copy of it with the exception for each fault it survives.
/// </summary>
/// <remarks>
/// A line is a word and its values: <c>seed</c>, <c>clock</c>, <c>args</c> and a <c>file</c> for each one in the
/// data folder open the recording; then <c>in</c> for each queued input and <c>size</c> when the window's size
/// changed, before the <c>frame</c> that takes them; a fault's copy ends with <c>fault</c>.
/// </remarks>
public sealed class Recording : IDisposable
{
    /// <summary>Inside the data folder; the game's own files are beside it, so it is never copied into a recording.</summary>
    public const string Folder = "replays";

    public const string LatestRun = "latest.replay";

    const string Heading = "cricket-replay 1";

    /// <summary>An hour of play is about three megabytes. Past this the run goes on but is no longer written.</summary>
    const long MostBytes = 48 << 20;

    /// <summary>Progress and settings are some tens of kilobytes; what is bigger is a cache, such as the intro videos.</summary>
    const long MostDataBytes = 1 << 20;

    const int FaultsKept = 10;

    /// <summary>About two seconds: what a killed program loses.</summary>
    const int FramesBetweenFlushes = 120;

    readonly string[] arguments;
    readonly DateTime launch;
    StreamWriter? writer;
    (int Width, int Height) size;
    bool isCut;
    int faultsKept;
    long frames;

    public Recording(IReadOnlyList<string> arguments)
    {
        this.arguments = [.. arguments];
        launch = TimeProvider.System.GetLocalNow().DateTime;
        Seed = RandomNumberGenerator.GetInt32(int.MaxValue);
        Clock = new ManualClock(launch);
    }

    /// <summary>The recording that the running program writes, if any.</summary>
    public static Recording? Current { get; private set; }

    public int Seed { get; }

    /// <summary>The calendar moves with the frames, so a replay reads the same dates at the same moments.</summary>
    public TimeProvider Clock { get; }

    public static string FolderPath => Path.Combine(DataFolder.Root, Folder);

    /// <summary>Writes the heading and a copy of the data folder, before anything in it is read.</summary>
    internal void Begin()
    {
        Directory.CreateDirectory(FolderPath);
        writer = new StreamWriter(Path.Combine(FolderPath, LatestRun), append: false, new UTF8Encoding(false));
        writer.WriteLine(Heading);
        Write("seed", Seed.ToString(CultureInfo.InvariantCulture));
        Write("clock", launch.Ticks.ToString(CultureInfo.InvariantCulture));
        Write("args", [.. arguments.Select(Encode)]);
        long copied = 0;
        // Smallest first, so that progress and settings are always in, and only a large cache can be left out.
        var files = new DirectoryInfo(DataFolder.Root)
            .EnumerateFiles()
            .OrderBy(file => file.Length)
            .ThenBy(file => file.Name, StringComparer.Ordinal);
        foreach (var file in files)
        {
            if ((copied += file.Length) > MostDataBytes)
                Write("missing", Encode(file.Name));
            else
                Write("file", Encode(file.Name), Convert.ToBase64String(File.ReadAllBytes(file.FullName)));
        }
        writer.Flush();
        InputQueue.Queued += OnQueued;
        Current = this;
    }

    /// <summary>Called as each frame begins, with the real time it is given.</summary>
    internal void Frame(float realSeconds)
    {
        if ((Display.Width, Display.Height) != size)
        {
            size = (Display.Width, Display.Height);
            Write("size", Invariant(size.Width), Invariant(size.Height));
        }
        Write("frame", realSeconds.ToString("R", CultureInfo.InvariantCulture));
        if (++frames % FramesBetweenFlushes == 0)
            writer?.Flush();
    }

    /// <summary>Keeps a copy of the run so far, ended by the fault; gives its path, or null if it could not be written.</summary>
    public string? KeepFault(Exception fault)
    {
        if (writer is null || faultsKept >= FaultsKept)
            return null;
        try
        {
            writer.Flush();
            var name = $"fault-{launch:yyyyMMdd-HHmmss}-{++faultsKept}.replay";
            var path = Path.Combine(FolderPath, name);
            File.Copy(Path.Combine(FolderPath, LatestRun), path, overwrite: true);
            File.AppendAllText(path, Line("fault", [.. Describe(fault, Time.Frame)]));
            RemoveOldFaults();
            return path;
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>What a replay compares: the frame, the kind of exception, its message and the method that threw it.</summary>
    public static string[] Describe(Exception fault, long frame) =>
        [
            Invariant(frame),
            fault.GetType().FullName ?? fault.GetType().Name,
            Encode(fault.Message),
            Encode(TopFrame(fault)),
        ];

    public void Dispose()
    {
        InputQueue.Queued -= OnQueued;
        if (Current == this)
            Current = null;
        writer?.Dispose();
        writer = null;
    }

    static string TopFrame(Exception fault) =>
        new StackTrace(fault).GetFrame(0)?.GetMethod() is { } method
            ? $"{method.DeclaringType?.FullName}.{method.Name}"
            : "";

    void RemoveOldFaults()
    {
        foreach (
            var old in new DirectoryInfo(FolderPath)
                .EnumerateFiles("fault-*.replay")
                .OrderByDescending(file => file.LastWriteTimeUtc)
                .Skip(FaultsKept)
        )
            old.Delete();
    }

    void OnQueued(string input) => Write("in", input);

    void Write(string word, params string[] values)
    {
        if (writer is null || isCut)
            return;
        if (writer.BaseStream.Length > MostBytes)
        {
            isCut = true;
            writer.Write(Line("cut", []));
            return;
        }
        writer.Write(Line(word, values));
    }

    static string Line(string word, string[] values) =>
        values.Length == 0 ? word + "\n" : word + " " + string.Join(' ', values) + "\n";

    public static string Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    public static string Decode(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));

    static string Invariant(long number) => number.ToString(CultureInfo.InvariantCulture);
}
