namespace Cricket.Art.Figures;

/// <summary>A bowler's own states, and a fielder's for when the ball is hit his way.</summary>
static class BowlerClips
{
    /// <summary>The integer that picks, of the actions that share a run-up trigger, the one of his pace.</summary>
    public const string Pace = "Pace";

    /// <summary>The boolean that has his follow-through veer off to the other side, for a bowler round the wicket.</summary>
    public const string AroundTheWicket = "AroundTheWicket";

    /// <summary>The delivery is decided this long before it is released.</summary>
    const float DecisionLead = 0.5f;
    const float CameraLead = 1.5f;
    const float Recovery = 9;

    public static IEnumerable<AnimatorState> States()
    {
        var runUps = BowlingAction
            .All.GroupBy(action => action.Variant, (variant, all) => RunUp(variant, [.. all]))
            .ToArray();
        string[] busy = [.. runUps.Select(state => state.Name), "bs_RunupIdle", "bs_Walk"];
        return
        [
            PoseClip.LoopAlive("bs_RunupIdle", 3.2f, AtTheMark).State(0.3f),
            // Played from its start, where he is still ready for the ball, which may yet come back to him.
            new PoseClip("bs_Idle", Recovery, () => BowlingMotion.Recovering(Recovery)) { Loops = true }.State(0.3f),
            Gait.At(World.BowlerWalkSpeed).Clip("bs_Walk").State(0.25f),
            Gait.At(5).Clip("bs_Run").State(),
            .. runUps,
            // The whole field is told to stand easy between balls; he has a ball to bowl.
            .. FielderClips.States().Select(state => state.Name == "Idle" ? state with { IgnoredIn = busy } : state),
        ];
    }

    static AnimatorState RunUp(int variant, BowlingAction[] actions) =>
        new(
            $"bs_Runup_{variant}",
            [.. actions.SelectMany(action => (PoseClip[])[Clip(action, false), Clip(action, true)])]
        )
        {
            Variant = animator =>
                Math.Max(Array.FindIndex(actions, action => (int)action.Pace == animator.GetInteger(Pace)), 0) * 2
                + (animator.GetBool(AroundTheWicket) ? 1 : 0),
            Fade = 0.15f,
            Next = "bs_Idle",
        };

    static PoseClip Clip(BowlingAction action, bool aroundTheWicket) =>
        new(
            action.Name,
            action.Length,
            () => new BowlingMotion(action, aroundTheWicket).Motion,
            new(0, "StartMovement"),
            new(action.ReleaseTime - CameraLead, "StartCameraLerp"),
            new(action.ReleaseTime - DecisionLead, "DetermineBall"),
            new(action.ReleaseTime, "ThrowBallBowler")
        );

    /// <summary>Rubs the ball on his trousers and finds his grip.</summary>
    static PoseMotion AtTheMark()
    {
        var ready = BowlingMotion.AtTheMark;
        var easy = ready.Left(Pose.Standing.LeftArm).Chest(12, 8);
        var high = easy.Hand(BodySide.Right, new(0.15f, 0.92f, 0.13f), twist: 70, curl: 0.7f);
        var low = easy.Hand(BodySide.Right, new(0.15f, 0.82f, 0.13f), twist: 70, curl: 0.7f);
        return Timeline.Through(
            (0, ready),
            (0.9f, ready.Shifted(0, 0, 0.03f)),
            (1.4f, low),
            (1.6f, high),
            (1.8f, low),
            (2, high),
            (2.6f, ready.Head(22)),
            (3.2f, ready)
        );
    }
}
