using System.Reflection;
using Cricket.Tools;

namespace Cricket.Game.Tests.Scripting;

public class WindowlessTests
{
    /// <summary>What only the window's program and the tools bring: the window, graphics and the server.</summary>
    static readonly string[] shownOrServed =
    [
        "Cricket.Desktop",
        "Cricket.Server",
        "Cricket.Tools",
        "SDL3-CS",
        "Silk.NET.Core",
        "Silk.NET.OpenGL",
        "Microsoft.AspNetCore.Hosting",
        "Microsoft.AspNetCore.Server.Kestrel",
    ];

    /// <summary>Every assembly that these tests and the scripted player reach by reference, ours followed through.</summary>
    static SortedSet<string> Reached(params Assembly[] from)
    {
        var reached = new SortedSet<string>(StringComparer.Ordinal);
        var open = new Stack<Assembly>(from);
        while (open.TryPop(out var assembly))
            foreach (var name in assembly.GetReferencedAssemblies())
                if (reached.Add(name.Name!) && name.Name!.StartsWith("Cricket.", StringComparison.Ordinal))
                    open.Push(Assembly.Load(name));
        return reached;
    }

    [Fact]
    public void TheGamesTestsAndTheScriptedPlayerLoadNoWindowGraphicsOrServer()
    {
        var reached = Reached(typeof(WindowlessTests).Assembly, typeof(ScriptedPlayer).Assembly);

        Assert.Contains("Cricket.Game", reached);
        Assert.Empty(reached.Intersect(shownOrServed));
    }
}
