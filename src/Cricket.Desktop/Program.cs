using Cricket.Game.Scenes;

namespace Cricket.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        try
        {
            Engine.Start(new EngineOptions());
            using var host = new DesktopHost();
            using var server = new LocalServer();
            Faults.Handler = FaultLog.Report;
            CricketGame.Launch(args);
            host.Run();
            Engine.Stop();
            return 0;
        }
        catch (Exception fault) when (fault is HostException or ContentException)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }
}
