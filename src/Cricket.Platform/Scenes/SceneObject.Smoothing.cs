namespace Cricket.Platform.Scenes;

// What moves in fixed steps is drawn between its last two steps. The rules never see these poses.
public partial class SceneObject
{
    /// <summary>A longer move in one step is a jump to a new place, not motion.</summary>
    const float LongestStep = 3;

    static readonly List<SceneObject> stepped = [];

    Vector3 beforeStep;
    Vector3 afterStep;

    /// <summary>Set on balls and runners, so that they are drawn smoothly at any frame rate.</summary>
    public bool MovesInFixedSteps
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            SnapMotion();
            if (value)
                stepped.Add(this);
            else
                stepped.Remove(this);
        }
    }

    /// <summary>Where to draw the object in this frame.</summary>
    public Matrix4x4 DrawMatrix => LocalToWorld with { Translation = DrawPosition };

    /// <summary>Where the object is seen in this frame; cameras that follow it aim here.</summary>
    public Vector3 DrawPosition => Position + DrawOffset;

    Vector3 DrawOffset
    {
        get
        {
            var inherited = Parent?.DrawOffset ?? Vector3.Zero;

            // Anything that moved it since the last step put it exactly where it should be seen.
            if (!MovesInFixedSteps || LocalPosition != afterStep)
                return inherited;
            var lag = (beforeStep - afterStep) * (1 - Time.StepFraction);
            return inherited + (Parent is null ? lag : Vector3.TransformNormal(lag, Parent.LocalToWorld));
        }
    }

    /// <summary>Draws the object at its present place, with no glide from the previous one.</summary>
    public void SnapMotion() => beforeStep = afterStep = LocalPosition;

    internal static void BeginFixedStep()
    {
        foreach (var mover in stepped)
            mover.SnapMotion();
    }

    internal static void EndFixedStep()
    {
        foreach (var mover in stepped)
        {
            mover.afterStep = mover.LocalPosition;
            if (Vector3.Distance(mover.beforeStep, mover.afterStep) > LongestStep)
                mover.SnapMotion();
        }
    }
}
