namespace Cricket.Platform;

/// <summary>
/// What becomes of an exception thrown by a callback. Headless runs set no handler, so it ends the run; the window
/// sets one that reports it, so that one bad callback does not cost the player his match.
/// </summary>
public static class Faults
{
    public static Action<Exception>? Handler { get; set; }

    /// <summary>Hears of trouble the game recovers from, such as a damaged or unwritable file.</summary>
#pragma warning disable RS0030 // Until a host says otherwise, a warning goes where a developer will see it.
    public static Action<string> Warn { get; set; } = Console.Error.WriteLine;
#pragma warning restore RS0030

    public static void Guard(Action? callback)
    {
        if (callback is not null)
            Guard(callback, static action => action());
    }

    public static void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception fault) when (Handler is not null)
        {
            Handler(fault);
        }
    }

    /// <summary>
    /// A promise between two parts of the game is broken, such as a misspelt name. Where nobody is playing it throws,
    /// so a test or a tool run stops on it; in the window it is reported, and the caller goes on without it.
    /// </summary>
    public static void Refuse(string broken) => Refuse(new InvalidOperationException(broken));

    /// <summary>As <see cref="Refuse(string)"/>, with a fault of a kind that its hearers can tell apart.</summary>
    public static void Refuse(Exception fault)
    {
        if (Handler is null)
            throw fault;
        Handler(fault);
    }

    internal static bool Report(Exception fault)
    {
        Handler?.Invoke(fault);
        return Handler is not null;
    }
}
