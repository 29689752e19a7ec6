namespace Cricket.Platform.Scenes;

/// <summary>
/// A component of which there is one at a time. It can be reached from the moment its object is first shown
/// (before any component shown with it is created) until it is destroyed. A second copy does not displace the first.
/// </summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    static T? current;

    /// <summary>The instance, for callers that may run without one.</summary>
    public static T? Current => current is { IsDestroyed: false } ? current : null;

    /// <summary>The instance, for callers that cannot run without one.</summary>
    public static T Instance =>
        Current ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in \"{Stage.SceneName}\".");

    internal sealed override void Announce() => current = Current ?? (T)this;
}
