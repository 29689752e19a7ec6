namespace Cricket.Desktop;

/// <summary>
/// Keeps each exception that the game survives in the data folder, with the run that led to it, so that the replay
/// tool can throw it again. One that recurs in every frame is kept only once.
/// </summary>
static class FaultLog
{
    static readonly HashSet<string> told = [];

    public static void Report(Exception fault)
    {
        if (!told.Add(fault.StackTrace ?? fault.Message))
            return;
        var kept = Recording.Current?.KeepFault(fault);
        Console.Error.WriteLine(
            kept is null ? $"Unexpected fault: {fault}" : $"Unexpected fault, kept in {kept}: {fault.Message}"
        );
    }
}
