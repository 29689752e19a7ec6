using System.Reflection;
using System.Runtime.Loader;

namespace Cricket.Platform;

/// <summary>
/// A private copy of the game's assemblies, and so of all their statics. Tests and tools give each run one: a
/// restart is a new context on the same data folder, and two phones are two contexts. Only framework types
/// (strings, numbers, delegates) can be passed in and out.
/// </summary>
public sealed class RunContext() : AssemblyLoadContext(isCollectible: true), IDisposable
{
    /// <summary>The copy, inside this context, of a type from outside it.</summary>
    public Type CopyOf(Type type) =>
        LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!;

    /// <summary>Calls this context's copy of a static method.</summary>
    public object? Call(Delegate staticMethod, params object?[] arguments)
    {
        if (!staticMethod.Method.IsStatic)
            throw new ArgumentException("Only a static method can be called in another run.", nameof(staticMethod));

        var module = CopyOf(staticMethod.Method.DeclaringType!).Module;
        var copy = module.ResolveMethod(staticMethod.Method.MetadataToken)!;
        return copy.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    public void Dispose() => Unload();

    protected override Assembly? Load(AssemblyName name) =>
        name.Name is { } simpleName && HoldsGameState(simpleName)
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, simpleName + ".dll"))
            : null;

    // The server and its messages keep no statics, and runs that play each other must share one server.
    static bool HoldsGameState(string name) =>
        name.StartsWith("Cricket.", StringComparison.Ordinal) && name is not ("Cricket.Server" or "Cricket.Protocol");
}
