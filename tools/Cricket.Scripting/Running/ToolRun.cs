namespace Cricket.Tools;

/// <summary>A started engine on a manual clock and an empty data folder, which is removed afterwards.</summary>
public sealed class ToolRun : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("cricket-tools-");

    public ToolRun(int seed = 1) =>
        Engine.Start(
            new EngineOptions
            {
                DataFolder = data.FullName,
                Seed = seed,
                Clock = new ManualClock(new DateTime(2026, 6, 1, 12, 0, 0)),
            }
        );

    public void Dispose()
    {
        Engine.Stop();
        data.Delete(recursive: true);
    }
}
