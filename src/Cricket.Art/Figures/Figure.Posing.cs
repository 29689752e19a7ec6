namespace Cricket.Art.Figures;

public sealed partial class Figure : ISkin
{
    const float GazeRate = 9;

    /// <summary>How long his head takes to go over to something he starts or stops watching, easing in and out.</summary>
    const float GazeTakesUp = 0.8f;
    const float EyeHeight = 1.6f;
    const float BlinkSeconds = 0.12f;

    /// <summary>Successive multiples of it, less their whole part, spread evenly from 0 to 1.</summary>
    const float GoldenRatio = 0.618034f;

    static int createdSoFar;

    readonly float stagger = createdSoFar++ * GoldenRatio % 1;
    readonly Joint[] joints = new Joint[Skeleton.BoneCount];
    readonly Matrix4x4[] skin = new Matrix4x4[Skeleton.BoneCount];
    (int Version, float Held)? posedAt;
    bool isSkinCurrent;

    /// <summary>
    /// How far his loops have gone on in real time while play stood still behind a screen. It moves his pose alone, not
    /// his animator, so no event fires and nothing of play moves on; it is never taken back, so no loop jumps after.
    /// </summary>
    float heldSeconds;

    Vector3 gazeTurn;

    /// <summary>How far over to his gaze his head has gone, by time: 0 to 1 at an even pace.</summary>
    float gazeWeight;

    AnimationClip? lastClip;
    Vector3 lastPlace;

    /// <summary>Since his last travelling clip began, in his own space.</summary>
    Vector3 travelled;

    Vector3? ballToMeet;
    (StrokeClip Clip, PoseMotion Motion)? adjustedStroke;

    /// <summary>His head follows the first of these that is shown, while his clip leaves it free.</summary>
    public SceneObject[] LookTargets { get; set; } = [];

    public ReadOnlySpan<Matrix4x4> SkinMatrices
    {
        get
        {
            var posed = Joints;
            if (isSkinCurrent)
                return skin;
            var unbind = Outfit.Looks.Physique.Unbind;
            for (var i = 0; i < skin.Length; i++)
                skin[i] = unbind[i] * posed[i].Matrix;
            isSkinCurrent = true;
            return skin;
        }
    }

    /// <summary>Every three to five seconds, each man to his own beat, and in real time so that no pause finds his eyes shut.</summary>
    bool IsBlinking => (Time.RealNow + BlinkSeconds + stagger) % (3 + 2 * stagger) < BlinkSeconds;

    ReadOnlySpan<Joint> Joints
    {
        get
        {
            if (posedAt != (Animator.Version, heldSeconds))
            {
                PoseSolver.Solve(CurrentPose(), joints);
                posedAt = (Animator.Version, heldSeconds);
                isSkinCurrent = false;
            }
            return joints;
        }
    }

    /// <summary>
    /// Has the strokes that follow meet the ball at exactly this point of the world, rather than at their own contact
    /// points; none plays them as they are. He reckons from where he stands as the stroke begins, after any charge.
    /// </summary>
    public void MeetBall(Vector3? point)
    {
        ballToMeet = point;
        adjustedStroke = null;
    }

    Pose CurrentPose()
    {
        var playing = Animator.Playing;
        var pose = Sample(playing[0]);
        foreach (var playback in playing[1..])
            pose = Pose.CrossFade(pose, Sample(playback), playback.Weight);

        var attention = Scalar.SmoothStep(gazeWeight) * pose.Gaze;
        pose.HeadTurn = Vector3.Lerp(pose.HeadTurn, gazeTurn, attention);
        pose.ChestTurn.Y += (gazeTurn.Y - pose.ChestTurn.Y) * attention * 0.15f;
        if (!Bat.ActiveSelf)
            return pose;
        pose.LeftArm.Curl = 1;
        return playing.Length > 1 ? BatClearance.Cleared(pose) : pose;
    }

    Pose Sample(Playback playback)
    {
        var clip = (PoseClip)playback.Clip;
        if (clip is StrokeClip stroke && ballToMeet is { } ball)
        {
            if (adjustedStroke?.Clip != stroke)
                adjustedStroke = (stroke, stroke.Towards(Object.InverseTransformPoint(ball)));
            return adjustedStroke.Value.Motion(playback.Time);
        }
        if (clip.Travel is { } velocity)
        {
            var time = Vector3.Dot(travelled, velocity) / velocity.LengthSquared();
            return clip.Motion(clip.Loops ? Scalar.Repeat(time, clip.Length) : time);
        }
        return clip.Motion(
            clip.Staggered ? (playback.Time + (stagger * clip.Length + heldSeconds)) % clip.Length : playback.Time
        );
    }

    /// <summary>
    /// A man waiting behind a screen that holds the match goes on breathing and shifting his weight: whatever loop he
    /// is in plays on in real time. One caught in the middle of an act stays where it left him.
    /// </summary>
    void IdleWhilePlayIsHeld()
    {
        if (Time.Scale > 0 || Animator.Unscaled || Time.RealDelta <= 0)
            return;
        var looping = false;
        foreach (var playback in Animator.Playing)
            looping |= playback.Clip is PoseClip { Staggered: true };
        if (looping)
            heldSeconds += Time.RealDelta * Animator.Speed;
    }

    /// <summary>Holds a state at a moment of its clip as it is written, whatever point of a loop this figure keeps to.</summary>
    public void PlayMoment(string state, float time)
    {
        Animator.Play(state);
        var clip = (PoseClip)Animator.Clip;
        Animator.Play(
            state,
            clip.Staggered ? Scalar.Repeat(time - stagger * clip.Length - heldSeconds, clip.Length) : time
        );
    }

    void CountTravel()
    {
        var (clip, place) = (Animator.Clip, Object.DrawPosition);
        if (clip is PoseClip { Travel: not null })
        {
            var step = Object.InverseTransformPoint(Object.Position + place - lastPlace);
            travelled = clip == lastClip ? travelled + step : Vector3.Zero;
            posedAt = null;
        }
        (lastClip, lastPlace) = (clip, place);
    }

    void FollowLookTarget()
    {
        // A man turns his head to a ball, or back from one that is gone, as a person does, not in a flick; once he is
        // watching, he keeps up with it.
        var ease = Scalar.Damp(GazeRate, Time.Delta);
        var shift = Time.Delta / GazeTakesUp;
        if (Array.Find(LookTargets, static target => target.ActiveInHierarchy) is not { } target)
        {
            gazeWeight = Scalar.MoveTowards(gazeWeight, 0, shift);
            return;
        }

        var sight = Object.InverseTransformPoint(target.Position) - Vector3.Up * EyeHeight;
        var pitch = MathF.Atan2(-sight.Y, sight.Flat.Length()) * Scalar.RadToDeg;
        gazeTurn = Vector3.Lerp(gazeTurn, new(Math.Clamp(pitch, -45, 35), Math.Clamp(sight.Yaw, -85, 85), 0), ease);
        gazeWeight = Scalar.MoveTowards(gazeWeight, 1, shift);
    }
}
