namespace Cricket.Testing;

/// <summary>An empty folder that is deleted with everything in it when the test ends.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("cricket-test-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
