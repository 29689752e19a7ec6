namespace Cricket.Platform.Scenes;

/// <summary>The scene that is loaded, the objects kept from earlier ones, and the way to the next.</summary>
public static class Stage
{
    static readonly Dictionary<string, Action> builders = [];
    static readonly HashSet<SceneObject> kept = [];
    static readonly Queue<SceneObject> doomed = [];
    static List<Component>? assembled;
    static SceneLoad? pending;

    /// <summary>After a scene's objects have been created and enabled, before they start.</summary>
    public static event Action<string>? SceneLoaded;

    public static string SceneName { get; private set; } = "";

    /// <summary>The objects without a parent, kept ones included.</summary>
    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

    public static void Register(string sceneName, Action build) => builders[sceneName] = build;

    /// <summary>Replaces the scene at the end of this frame. Of several requests the last holds.</summary>
    public static void Load(string sceneName) => Request(sceneName, SceneLoad.Complete);

    /// <summary>Like <see cref="Load"/>, but a few frames later, for screens that show progress.</summary>
    public static SceneLoad LoadInBackground(string sceneName) => Request(sceneName, progress: 0);

    /// <summary>Lets an object without a parent outlive scene changes.</summary>
    public static void Keep(SceneObject root) => kept.Add(root);

    /// <summary>
    /// Builds a group of objects with their components asleep, so that they can be wired to one another, and then
    /// creates and enables them in the order in which they were added. A scene is built in the same way.
    /// </summary>
    public static T Assemble<T>(Func<T> build)
    {
        if (assembled is not null)
            return build();

        List<Component> components = assembled = [];
        T result;
        try
        {
            result = build();
        }
        finally
        {
            assembled = null;
        }
        Wake(components);
        return result;
    }

    public static void Assemble(Action build) =>
        Assemble(() =>
        {
            build();
            return true;
        });

    /// <summary>
    /// Makes an object that outlives scenes, with one component that is created before this returns, even in the
    /// middle of assembling something else.
    /// </summary>
    public static T CreateKept<T>(T component)
        where T : Component
    {
        var outer = assembled;
        assembled = null;
        try
        {
            var root = new SceneObject(typeof(T).Name);
            Keep(root);
            return root.Add(component);
        }
        finally
        {
            assembled = outer;
        }
    }

    internal static void Wake(List<Component> components)
    {
        if (assembled is not null)
        {
            assembled.AddRange(components);
            return;
        }
        foreach (var component in components)
        {
            if (component.AwaitsCreation)
                component.Announce();
        }
        foreach (var component in components)
            component.Create();
        foreach (var component in components)
            component.SyncEnabled();
    }

    internal static void DestroyAtFrameEnd(SceneObject target) => doomed.Enqueue(target);

    internal static void EndFrame()
    {
        while (doomed.TryDequeue(out var target))
        {
            kept.Remove(target);
            target.DestroyNow();
        }
        if (pending?.Advance() == true)
            Switch(pending);
    }

    internal static void Clear()
    {
        kept.Clear();
        Unload();
    }

    static SceneLoad Request(string sceneName, float progress) =>
        builders.ContainsKey(sceneName)
            ? pending = new SceneLoad(sceneName, progress)
            : throw new ArgumentException($"No scene is named \"{sceneName}\".", nameof(sceneName));

    static void Switch(SceneLoad load)
    {
        pending = null;
        Unload();
        Store.Flush();
        SceneName = load.SceneName;
        Assemble(builders[load.SceneName]);
        load.IsDone = true;
        SceneLoaded?.Invoke(SceneName);
    }

    static void Unload()
    {
        // All are hidden before any is destroyed: a disabled step may still call on its neighbours.
        var leaving = RootList.Where(root => !kept.Contains(root)).ToArray();
        foreach (var root in leaving)
            Faults.Guard(root, static target => target.SetActive(false));
        foreach (var root in leaving)
            Faults.Guard(root, static target => target.DestroyNow());
    }
}
