using System.Runtime.InteropServices;
using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Cricket.Server;

static class Program
{
    /// <summary>
    /// Threads that the pool starts at once when work needs them. Requests wait on the database, whose writes wait on
    /// the disk, and a thread that waits is one the rooms cannot use: past the pool's usual few, it adds threads only
    /// slowly, and every room message waits meanwhile. Measured under load, this kept the room clients' median at
    /// about 9 ms where it had been 25 to 45 ms.
    /// </summary>
    const int ReadyThreads = 64;

    static async Task<int> Main()
    {
        ThreadPool.GetMinThreads(out var workers, out var completions);
        ThreadPool.SetMinThreads(Math.Max(workers, ReadyThreads), completions);

        var stopped = new TaskCompletionSource();
        void Stop(PosixSignalContext signal) => signal.Cancel = stopped.TrySetResult();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

        try
        {
            await using var server = await GameServer.StartAsync(ReadOptions());
            Console.WriteLine($"Listening on {server.Address}");
            await stopped.Task;
            return 0;
        }
        catch (IOException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    /// <summary>The same settings as the game's: <c>CRICKET_*</c> variables over <c>appsettings.json</c>.</summary>
    static ServerOptions ReadOptions()
    {
        var file = new ConfigurationBuilder()
            .AddJsonFile(Path.Combine(AppContext.BaseDirectory, "appsettings.json"))
            .Build();
        string? Setting(string name) =>
            (
                Environment.GetEnvironmentVariable("CRICKET_" + JsonNamingPolicy.SnakeCaseUpper.ConvertName(name))
                ?? file[name]
            )
                is { Length: > 0 } value
                ? value
                : null;

        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        var folder = Path.Combine(Setting("DataDir") ?? Path.Combine(userData, "Cricket"), "server");
        return new ServerOptions(folder, Setting("VersionAccessToken") ?? "")
        {
            ListenAddress = Setting("ListenAddress") ?? ServerOptions.LoopbackAddress,
            AppVersion = int.TryParse(Setting("RequiredVersionCode"), out var version) ? version : 1,
            Logging = true,
        };
    }
}
