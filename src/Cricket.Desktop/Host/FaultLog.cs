namespace Cricket.Desktop;

/// <summary>Reports exceptions that the game survives. One that recurs in every frame is told only once.</summary>
static class FaultLog
{
    static readonly HashSet<string> told = [];

    public static void Report(Exception fault)
    {
        if (told.Add(fault.StackTrace ?? fault.Message))
            Console.Error.WriteLine($"Unexpected fault: {fault}");
    }
}
