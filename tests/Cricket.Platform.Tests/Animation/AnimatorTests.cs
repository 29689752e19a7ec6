/*
 * Tests the animator's clips, events, triggers and fades by stepping frames at a chosen rate.
 * Swinger builds the usual subject: Idle, a one-second Swing that returns to Idle, a looping Run
 * with a fade, and Rest, which Run ignores. Its event handlers write to the shared log, and
 * TakeLog reads and empties that log, so each check sees only what fired since the last one.
 */
namespace Cricket.Platform.Tests.Animation;

public class AnimatorTests
{
    readonly List<string> log = [];

    [GameFact]
    public void EventsFireOnceInOrderAndOnTimeAtAnyFrameRateOrSpeed()
    {
        // The last pair is the hard one: at 5 frames a second and speed 8 a frame covers 1.6 clip
        // seconds, so the whole Swing and its three events fall into one frame.
        foreach (var (perSecond, speed) in new[] { (30, 1f), (144, 1f), (60, 2.5f), (5, 8f) })
        {
            Frames.PerSecond = perSecond;
            var animator = Swinger();
            animator.Speed = speed;
            var contactAt = 0.0;
            animator.On("contact", () => contactAt = Time.Now);
            var start = Time.Now;
            animator.SetTrigger("Swing");
            // A trigger is acted on in a later frame, not inside SetTrigger.
            Assert.Equal("Idle", animator.State);

            Frames.Run(2);

            Assert.Equal("start contact end", TakeLog());
            // Contact lies at 0.5 in the clip, so it is due after 0.5 / speed seconds and may be
            // late by one frame at most. At speed 2.5 it is due after 0.2 seconds.
            Assert.InRange(contactAt - start - 0.5 / speed, -0.001, 1.0 / perSecond);
            Assert.Equal("Idle", animator.State);
        }
    }

    [GameFact]
    public void AHandlerMayInterruptTheClipOrHideTheObject()
    {
        // Again 1.6 clip seconds a frame, so "end" at 0.6 would fire in the same frame as
        // "contact". Its absence from the log shows that the handler's change takes effect between
        // two events.
        Frames.PerSecond = 5;
        var interrupted = Swinger();
        interrupted.Speed = 8;
        interrupted.On("contact", () => interrupted.SetTrigger("Run")).SetTrigger("Swing");
        Frames.Step(3);
        Assert.Equal(("start contact", "Run"), (TakeLog(), interrupted.State));

        var hidden = Swinger();
        hidden.Speed = 8;
        hidden.On("contact", () => hidden.Object.SetActive(false)).SetTrigger("Swing");
        Frames.Step(3);
        Assert.Equal(("start contact", "Idle"), (TakeLog(), hidden.State));
    }

    [GameFact]
    public void TriggersWaitForAHiddenAnimatorAndTheLastAllowedOnePrevails()
    {
        var animator = Swinger();
        animator.Object.SetActive(false);
        // Swing is overtaken by Run, and Rest is ignored in Run, so Run wins. The empty log shows
        // that Swing never began, and the refused Rest is dropped, not kept for later.
        foreach (var trigger in new[] { "Swing", "Run", "Rest" })
            animator.SetTrigger(trigger);
        Frames.Step(2);
        animator.Object.SetActive(true);
        Frames.Step();

        Assert.Equal(("", "Run"), (TakeLog(), animator.State));
        Assert.False(animator.IsTriggerSet("Rest"));
        // Both clips count as playing during Run's fade of 0.2 seconds; after a further 0.3 only
        // Run is left.
        Assert.Equal(["Idle", "Run"], animator.Playing.ToArray().Select(each => each.Clip.Name));
        Frames.Run(0.3f);
        Assert.Equal(1, animator.Playing.Length);
    }

    [GameFact]
    public void APropertyClipRestartsWithItsObjectAndCanIgnoreTheTimeScale()
    {
        // Starts at a value the clip never applies, so that a later 0 or 1 must have come from
        // Apply.
        var shown = -1f;
        var wipe = new AnimationClip("Wipe", 1, new ClipEvent(1, "done")) { Apply = time => shown = time };
        var animator = new SceneObject().Add(new Animator(wipe) { Unscaled = true });
        Assert.Equal(["done"], animator.UnboundEvents);
        Assert.Empty(animator.On("done", () => log.Add("done")).UnboundEvents);

        // With game time stopped, only an unscaled animator can reach its event at the clip's end.
        Time.Scale = 0;
        Frames.Run(2);
        Assert.Equal(("done", 1), (TakeLog(), shown));

        animator.Object.SetActive(false);
        animator.Object.SetActive(true);
        // Checked before a frame has run: showing the object again applies time 0 at once.
        Assert.Equal(0, shown);
        Frames.Run(2);
        Assert.Equal("done", TakeLog());
    }

    [GameFact]
    public void EnteredSomeWayInAClipPassesOverItsEarlierEventsOrFiresThemAtOnceInOrder()
    {
        var animator = Swinger();
        // Entering at 0.55 skips the events at 0 and 0.5. A tenth of a second later the clip is at
        // 0.65, past "end" at 0.6.
        animator.Play("Swing", 0.55f);
        Frames.Run(0.1f);
        Assert.Equal("end", TakeLog());

        animator.Speed = 2;
        animator.PlayThrough("Swing", 0.55f);
        // PlayThrough fires the two earlier events before it returns and leaves the clip at 0.55.
        Assert.Equal(("start contact", "Swing", 0.55f), (TakeLog(), animator.State, animator.ClipTime));
        Frames.Run(0.1f);
        Assert.Equal("end", TakeLog());
    }

    [GameFact]
    public void AMisspeltNameThrowsWhereNobodyPlaysAndIsReportedAndIgnoredInTheWindow()
    {
        var animator = Swinger();
        (string Name, Action Call)[] misspelt =
        [
            ("Swnig", () => animator.SetTrigger("Swnig")),
            ("Swnig", () => animator.ResetTrigger("Swnig")),
            ("Swnig", () => animator.IsTriggerSet("Swnig")),
            ("Swnig", () => animator.IsIn("Swnig")),
            ("Swinging", () => animator.SetBool("Swinging", true)),
            ("Swinging", () => animator.GetInteger("Swinging")),
            ("contcat", () => animator.On("contcat", () => { })),
        ];
        Assert.All(
            misspelt,
            each => Assert.Contains($"\"{each.Name}\"", Assert.Throws<InvalidOperationException>(each.Call).Message)
        );

        // With a handler set, the same calls must report instead of throwing, one report for each
        // call, and the animator must still obey a correct trigger.
        List<Exception> reported = [];
        Faults.Handler = reported.Add;
        try
        {
            foreach (var each in misspelt)
                each.Call();
            animator.SetTrigger("Run");
            Frames.Step(2);
        }
        finally
        {
            // The handler is static and would turn later throws into reports, so it is cleared
            // even when a check fails.
            Faults.Handler = null;
        }
        Assert.Equal((misspelt.Length, "Run"), (reported.Count, animator.State));
    }

    Animator Swinger()
    {
        // The events are listed out of time order on purpose of the check: they must still fire as
        // start, contact, end.
        var swing = new AnimationClip("Swing", 1, new(0.6f, "end"), new(0, "start"), new(0.5f, "contact"));
        var animator = new Animator(
            new AnimationClip("Idle", 1) { Loops = true },
            new AnimatorState(swing) { Next = "Idle" },
            new AnimatorState(new AnimationClip("Run", 1) { Loops = true }) { Fade = 0.2f },
            new AnimatorState(new AnimationClip("Rest", 1)) { IgnoredIn = ["Run"] }
        );
        foreach (var mark in swing.Events)
            animator.On(mark.Name, () => log.Add(mark.Name));
        return new SceneObject().Add(animator);
    }

    string TakeLog()
    {
        var text = string.Join(' ', log);
        log.Clear();
        return text;
    }
}
