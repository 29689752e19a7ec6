/*
 * Starts the engine, gives it a window, sound and a server, runs the game until it is asked to
 * quit, and returns the exit code. A HostException or ContentException ends it with its message
 * and code 1, while other exceptions pass through. What is held by using goes in reverse order:
 * the signal handlers first, then the server and the host, and the recording last.
 */
using System.Runtime.InteropServices;
using Cricket.Game.Scenes;

namespace Cricket.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        try
        {
            using var recording = new Recording(args);
            Engine.Start(
                new EngineOptions
                {
                    Seed = recording.Seed,
                    Clock = recording.Clock,
                    Recording = recording,
                }
            );
            using var host = new DesktopHost();
            using var server = new LocalServer();
            using var interrupt = QuitOn(PosixSignal.SIGINT);
            using var terminate = QuitOn(PosixSignal.SIGTERM);
            Faults.Handler = FaultLog.Report;
            CricketGame.Launch(args);
            host.Run();
            // Stops the engine while the host, the server and the recording still exist.
            Engine.Stop();
            return 0;
        }
        catch (Exception fault) when (fault is HostException or ContentException)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    /// <summary>Lets the frame finish and progress be written, as closing the window does.</summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            received =>
            {
                // A second signal is not held up, in case the game hangs.
                received.Cancel = !Engine.QuitRequested;
                // Must follow the line above: the first signal has to find QuitRequested still
                // false, or it would end the process at once.
                Engine.Quit();
            }
        );
}
