namespace Cricket.Art.Figures;

/// <summary>Carries a bowler from his mark through the crease, in step with his body's clip.</summary>
public static class BowlerRunUp
{
    const string Rest = "bs_idle";
    const string SetOff = "SetOff";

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
        animator.On(SetOff, () => MatchBody(root, bowler, animator.State));
        return root.Add(animator);
    }

    /// <summary>Puts the carrier where the follow-through ends.</summary>
    public static void PullUp(SceneObject root, BowlingAction action, bool isLeftArm) =>
        Place(root, action, isLeftArm ? -1 : 1, action.Length);

    /// <summary>
    /// The body's trigger names only the variant. It may have been taken already, with the wrong pace or for the wrong
    /// side of the wicket, which his steps must follow off the pitch.
    /// </summary>
    static void MatchBody(SceneObject root, Figure bowler, string runUp)
    {
        var (body, action) = (bowler.Animator, BowlingAction.Named(runUp.Replace("_Left", "")));
        var arm = runUp.EndsWith("_Left", StringComparison.Ordinal) ? -1 : 1;
        var around = AwayFromPitch(root, arm * action.Mark.X) * arm < 0;
        var sideChanged = body.GetBool(BowlerClips.AroundTheWicket) != around;
        body.SetInteger(BowlerClips.Pace, (int)action.Pace);
        body.SetBool(BowlerClips.AroundTheWicket, around);
        if (body.IsIn($"bs_Runup_{action.Variant}") && (body.Clip.Name != action.Name || sideChanged))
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
        var x = arm * action.Across(time);
        root.LocalPosition = new(
            x + AwayFromPitch(root, x) * action.Veering(time),
            0,
            action.Mark.Z - action.Distance(time)
        );
    }

    static float AwayFromPitch(SceneObject root, float x) => MathF.Sign(x + (root.Parent?.Position.X ?? 0));
}
