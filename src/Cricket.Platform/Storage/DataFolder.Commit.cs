using System.Text;

namespace Cricket.Platform.Storage;

// Several files changed as one. Each is first written beside its target, the leading file last of all. From the moment
// that one exists the change has happened, and if the program dies while they are being renamed, the next start finishes.
public static partial class DataFolder
{
    const string NextSuffix = ".next";

    /// <summary>What the next commit writes. An empty text deletes the file.</summary>
    static readonly Dictionary<string, string> staged = [];

    internal static void Stage(string name, string text) => staged[name] = text;

    /// <summary>Writes a file, keeping its last good copy, and with it whatever has been staged.</summary>
    internal static bool Commit(string leader, byte[] bytes)
    {
        if (staged.Count == 0)
            return WriteBytes(leader, bytes, keepLastGood: true);

        var isWritten = Attempt(
            "write",
            leader,
            () =>
            {
                foreach (var (name, text) in staged)
                    Replace(PathOf(name + NextSuffix), Encoding.UTF8.GetBytes(text), keepLastGood: false);
                Replace(PathOf(leader + NextSuffix), bytes, keepLastGood: false);
                MoveIntoPlace(leader);
            }
        );
        if (isWritten)
            staged.Clear();
        return isWritten;
    }

    /// <summary>Completes a commit that was cut short, or drops one that had not got as far as its leading file.</summary>
    internal static void FinishCommit(string leader)
    {
        staged.Clear();
        if (Exists(leader + NextSuffix))
            Attempt("write", leader, () => MoveIntoPlace(leader));
        else if (Directory.Exists(Root))
            Attempt("tidy up after", leader, () => Array.ForEach(Waiting(), File.Delete));
    }

    static string[] Waiting() => Directory.GetFiles(Root, "*" + NextSuffix);

    static void MoveIntoPlace(string leader)
    {
        var last = PathOf(leader + NextSuffix);
        foreach (var next in Waiting().Where(path => path != last))
        {
            var target = next[..^NextSuffix.Length];
            if (new FileInfo(next).Length > 0)
            {
                Rename(next, target, keepLastGood: false);
                continue;
            }
            File.Delete(target);
            File.Delete(next);
        }
        Rename(last, PathOf(leader), keepLastGood: true);
    }
}
