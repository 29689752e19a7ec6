namespace Cricket.Platform.Services;

/// <summary>The system clipboard; without a window, one of this run's own.</summary>
public static class Clipboard
{
    static string local = "";
    static Func<string> read = () => local;
    static Action<string> write = text => local = text;

    public static string Text
    {
        get => read();
        set => write(value);
    }

    public static void Attach(Func<string> readSystem, Action<string> writeSystem) =>
        (read, write) = (readSystem, writeSystem);
}
