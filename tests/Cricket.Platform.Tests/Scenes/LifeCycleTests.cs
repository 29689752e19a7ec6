/*
 * Checks the order of component callbacks, and how statics and singletons live. Spy attaches a
 * Recorder, which writes each callback into the test's log; TakeLog returns the text and empties
 * the log, so each comparison covers only the events since the last one. The tests step frames
 * before reading, as part of the work waits for a frame.
 */
namespace Cricket.Platform.Tests.Scenes;

public class LifeCycleTests
{
    readonly List<string> log = [];

    [GameFact]
    public void ASceneIsCreatedThenEnabledThenStartedAndUnloadedInReverse()
    {
        Stage.Register(
            "one",
            () =>
            {
                Spy("a");
                Spy("b");
                // Its object is inactive, so it logs nothing, not even its creation.
                Spy("hidden", new SceneObject(active: false));
                Stage.Keep(Spy("kept").Object);
            }
        );
        Stage.Register("two", () => { });

        Stage.Load("one");
        Frames.Step(2);
        Assert.Equal(
            "a.create b.create kept.create a.enable b.enable kept.enable a.start b.start kept.start",
            TakeLog()
        );

        Stage.Load("two");
        Frames.Step();
        // Both are disabled before either is destroyed, with a ahead of b each time. Stage.Keep
        // holds kept past the end of its scene, so it gets neither call.
        Assert.Equal("a.disable b.disable a.destroy b.destroy", TakeLog());
    }

    [GameFact]
    public void EnabledFollowsTheParentsAndFiresOnlyOnAChange()
    {
        var parent = new SceneObject(active: false);
        var child = Spy("c", new SceneObject("", parent));
        Assert.True(child.Object.ActiveSelf && !child.Object.ActiveInHierarchy);

        parent.SetActive(true);
        parent.SetActive(true);
        parent.SetActive(false);
        Frames.Step();
        // The second SetActive(true) changes nothing, and no start is logged because the parent is
        // inactive again before the frame.
        Assert.Equal("c.create c.enable c.disable", TakeLog());

        child.Enabled = false;
        parent.SetActive(true);
        Frames.Step();
        Assert.Empty(log);

        child.Enabled = true;
        Frames.Step(2);
        Assert.Equal("c.enable c.start", TakeLog());
    }

    [GameTheory]
    [InlineData(QualityLevel.Low)]
    [InlineData(QualityLevel.High)]
    public void RunsShareNoStatics(QualityLevel quality)
    {
        // Whichever case runs second would find the other's quality and frame count here if
        // statics leaked between runs.
        Assert.Equal((0, QualityLevel.Medium), (Time.Frame, Display.Quality));
        Display.Quality = quality;
        Frames.Step();
    }

    [GameFact]
    public void ADestroyedInstanceReadsAsAbsentFromTheEndOfTheFrame()
    {
        var first = new SceneObject().Add(new Only());
        new SceneObject().Add(new Only()).Remove();
        first.Object.Destroy();
        // Destroy waits for the end of the frame, and adding a second instance did not replace the
        // first.
        Assert.Same(first, Only.Current);

        Frames.Step();
        Assert.Null(Only.Current);
        // The new component is added before Instance is read, since arguments are evaluated from
        // left to right.
        Assert.Same(new SceneObject().Add(new Only()), Only.Instance);
    }

    Recorder Spy(string name, SceneObject? on = null) => (on ?? new SceneObject()).Add(new Recorder(name, log));

    string TakeLog()
    {
        var text = string.Join(' ', log);
        log.Clear();
        return text;
    }

    sealed class Only : Singleton<Only>;

    sealed class Recorder(string name, List<string> log) : Component
    {
        protected override void OnCreate() => log.Add(name + ".create");

        protected override void OnEnable() => log.Add(name + ".enable");

        protected override void OnStart() => log.Add(name + ".start");

        protected override void OnDisable() => log.Add(name + ".disable");

        protected override void OnDestroy() => log.Add(name + ".destroy");
    }
}
