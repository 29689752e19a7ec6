namespace Cricket.Platform.Scenes;

/// <summary>A scene change under way.</summary>
public sealed class SceneLoad(string sceneName, float progress)
{
    internal const float Complete = 1;
    const float ProgressPerFrame = 0.25f;

    public string SceneName { get; } = sceneName;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; } = progress;

    public bool IsDone { get; internal set; }

    /// <summary>Answers whether the scene is to be switched now.</summary>
    internal bool Advance()
    {
        var wasReady = Progress >= Complete;
        Progress = MathF.Min(Progress + ProgressPerFrame, Complete);
        return wasReady;
    }
}
