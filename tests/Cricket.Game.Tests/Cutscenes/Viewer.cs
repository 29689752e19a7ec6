/*
 * Records the scenes of a match in order, each with its cast, so that a test can compare the chain
 * with the one it expects. Look recognises a start by comparing the scene and the director's clock
 * with those of its previous call, so it has to run after each frame, through PlayFrame or a
 * handler. It also asserts that a scene's camera is in front and the match's controls are hidden.
 */
using static Cricket.Game.Fielding.CutSceneManager;

namespace Cricket.Game.Tests;

/// <summary>Notes every scene that starts and who is in it, and may press Skip the moment it is offered.</summary>
sealed class Viewer(bool skips)
{
    readonly List<(string Scene, QV_Player?[] Cast)> seen = [];
    string showing = "";
    float clock;

    /// <summary>Without their prefix, and "replay" for all that a replay shows.</summary>
    public string Scenes => string.Join(" ", seen.Select(each => each.Scene));

    static CutSceneManager Manager => CutSceneManager.Instance;

    /// <summary>
    /// Takes the latest showing of the scene, and throws if it was not shown.
    /// </summary>
    public QV_Player?[] CastOf(string scene) => seen.Last(each => each.Scene == scene).Cast;

    public void Forget() => seen.Clear();

    public void PlayFrame()
    {
        Frames.Step();
        Look();
    }

    /// <summary>To be called after every frame.</summary>
    public void Look()
    {
        if (CutSceneManager.Current is null)
            return;
        var (style, director, replay) = (
            Manager.currentCutScene,
            Manager.script.Director,
            ActionReplayManager.Instance
        );
        var scene =
            replay.isInReplayMode ? "replay"
            : style == CutSceneStyle.cs_None ? ""
            : style.ToString()["cs_".Length..];
        // A clock that runs backwards reveals the same scene starting again, which its unchanged
        // name would hide.
        var hasRestarted = director.Clock < clock && scene is not ("replay" or "StartCamAnimation");
        if (scene != "" && (scene != showing || hasRestarted))
            seen.Add(
                (scene, [.. director.Actors.Select(actor => actor.Figure.Object.Find<PlayerCharacteristics>()?.player)])
            );
        (showing, clock) = (scene, director.Clock);

        if (style != CutSceneStyle.cs_None)
        {
            Assert.Same(director.Camera, Camera.Front);
            Assert.False(GUIManager.Instance.View.ActiveSelf, $"The match's controls are over {style}.");
        }
        if (skips && (Manager.cutsceneCanvas.ActiveSelf || replay.overlay.SkipBtn.ActiveSelf))
        {
            InputQueue.KeyDown(Key.Enter);
            InputQueue.KeyUp(Key.Enter);
        }
    }
}
