namespace Cricket.Art.Figures;

/// <summary>Carries a bowler from his mark through the crease, in step with his body's clip.</summary>
public static class BowlerRunUp
{
    const string Rest = "bs_idle";
    const string SetOff = "SetOff";

    /// <summary>How far he veers off the pitch for each metre of his follow-through.</summary>
    const float Veer = 0.48f;

    /// <summary>
    /// Gives the object that carries a bowler's figure an animator with a trigger for each action, plain and with
    /// "_Left". It moves the object within its parent, and leaves it alone at any other time.
    /// </summary>
    public static Animator Attach(SceneObject root, Figure bowler)
    {
        var runUps = BowlingAction.All.SelectMany(action =>
            (AnimatorState[])[RunUp(root, action, action.Name, 1), RunUp(root, action, action.Name + "_Left", -1)]
        );
        var animator = new Animator([new AnimationClip(Rest, 0), .. runUps]);
        animator.On(SetOff, () => MatchBody(bowler, animator.State.Replace("_Left", "")));
        return root.Add(animator);
    }

    /// <summary>Puts the carrier where the follow-through ends.</summary>
    public static void PullUp(SceneObject root, BowlingAction action, bool isLeftArm) =>
        Place(root, action, isLeftArm ? -1 : 1, action.Length);

    /// <summary>The body's trigger names only the variant. It may have been taken already, with the wrong pace.</summary>
    static void MatchBody(Figure bowler, string actionName)
    {
        var (body, action) = (bowler.Animator, BowlingAction.Named(actionName));
        body.SetInteger(BowlerClips.Pace, (int)action.Pace);
        if (body.IsIn($"bs_Runup_{action.Variant}") && body.Clip.Name != action.Name)
            body.Play(body.State, float.Epsilon, fade: 0.15f);
    }

    static AnimatorState RunUp(SceneObject root, BowlingAction action, string name, int arm) =>
        new(
            new AnimationClip(name, action.Length, new ClipEvent(0, SetOff))
            {
                Apply = time => Place(root, action, arm, time),
            }
        )
        {
            Next = Rest,
        };

    static void Place(SceneObject root, BowlingAction action, int arm, float time)
    {
        var z = action.Mark.Z - action.Distance(time);
        var approach = Scalar.InverseLerp(0, action.TimeOf(Beat.BackFoot), time);
        var x = arm * Scalar.Lerp(action.Mark.X, action.Crease.X, Scalar.SmoothStep(approach));
        var runOn = MathF.Max(action.Distance(time) - action.Distance(action.TimeOf(Beat.Through)), 0);
        var awayFromPitch = MathF.Sign(x + (root.Parent?.Position.X ?? 0));
        root.LocalPosition = new(x + awayFromPitch * runOn * Veer, 0, z);
    }
}
