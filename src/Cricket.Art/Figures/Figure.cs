namespace Cricket.Art.Figures;

/// <summary>
/// A cricketer, standing at his object's origin and facing +z. His bones are worked out only when he is drawn or a
/// hand or the bat is asked for. Mirror a parent in x for a left-hander: his lettering stays readable.
/// </summary>
public sealed partial class Figure : Component
{
    /// <summary>The bat's socket lies this far above the sweet spot.</summary>
    const float BladeLead = 0.15f;

    /// <summary>The ball flies larger than life, which would not fit a hand.</summary>
    const float HeldBallScale = 0.76f;

    static readonly Mesh batMesh = BatShape.Make(Skeleton.SweetSpot - BladeLead);

    readonly List<(SceneObject Socket, Bone Bone, BodySide Side)> sockets = [];
    readonly Wardrobe wardrobe;

    Figure(FigureRole role, SceneObject model, AnimatorController controller)
    {
        Role = role;
        Animator = model.Add(new Animator(controller));
        Ball = Socket(model, "Ball", Bone.Hand, BodySide.Right, active: role == FigureRole.Bowler);
        Bat = Socket(model, "Bat", Bone.Bat, BodySide.Left, active: role == FigureRole.Batsman);
        Bat.Add(new MeshRenderer(batMesh, BatShape.Material) { CastsShadow = true });
        Ball.Add(new MeshRenderer(BallModel.Mesh, BallModel.Material));
        Ball.LocalScale = new(HeldBallScale);
        wardrobe = new Wardrobe(role, model, this);
    }

    public FigureRole Role { get; }

    public Animator Animator { get; }

    public Outfit Outfit
    {
        get => wardrobe.Outfit;
        set => (wardrobe.Outfit, isSkinCurrent) = (value, false);
    }

    /// <summary>Takes off the helmet, cap or hat.</summary>
    public bool IsBareheaded
    {
        get => wardrobe.IsBareheaded;
        set => wardrobe.IsBareheaded = value;
    }

    /// <summary>His eyes are shut for a blink just now.</summary>
    public bool IsMidBlink => wardrobe.Mood == Mood.Blinking;

    /// <summary>The ball in his right hand; show and hide it.</summary>
    public SceneObject Ball { get; }

    /// <summary>The bat; show and hide it. It lies on the blade just above the sweet spot, with +z towards the toe.</summary>
    public SceneObject Bat { get; }

    /// <summary>Where the held ball is at this very moment, also in the middle of a clip event.</summary>
    public Vector3 BallPosition => HandPosition(BodySide.Right);

    /// <summary>Makes a figure for the match, with the states and events of its role, on a new child object.</summary>
    public static Figure Create(FigureRole role, SceneObject? parent) =>
        Create(role, parent, FigureControllers.Player(role));

    /// <summary>
    /// Makes a figure for a cutscene. He has the states of <see cref="Acts"/>, starting in <see cref="Acts.Stand"/>,
    /// and those of his role without their events.
    /// </summary>
    public static Figure CreateActor(FigureRole role, SceneObject? parent) =>
        Create(role, parent, FigureControllers.Actor(role));

    /// <summary>
    /// The velocity, in his own space, at which the rules carry a player through a state that is played by the ground
    /// covered (a shuffle, a side-step, a charge); none for one played by the clock.
    /// </summary>
    public static Vector3? Travel(FigureRole role, string state) =>
        FigureControllers.Player(role).States.FirstOrDefault(each => each.Name == state)?.Clips[0] is PoseClip clip
            ? clip.Travel
            : null;

    /// <summary>Makes the batsman of the menus, who has the boolean "Fancy_Idle" and the first variant of each stroke.</summary>
    public static Figure CreatePreview(SceneObject? parent) =>
        Create(FigureRole.Batsman, parent, FigureControllers.Preview);

    public Vector3 HandPosition(BodySide side) => Object.TransformPoint(PoseSolver.Grasp(Joints, side));

    /// <summary>The middle of his body, for a camera that keeps him in the picture whatever he is doing.</summary>
    public Vector3 HipsPosition => Object.TransformPoint(Joints[Skeleton.Of(Bone.Hips)].Position);

    /// <summary>Whether a ball of this radius at a point of the world would be inside his head, trunk or legs.</summary>
    public bool Touches(Vector3 point, float radius) =>
        BatClearance.Touches(Joints, Object.InverseTransformPoint(point), radius);

    /// <summary>A new object that stays in a hand, for a coin, a bottle or a trophy. Its +z is the thumb's side.</summary>
    public SceneObject Hold(BodySide side) => Socket(Object, "Hand", Bone.Hand, side, active: true);

    internal static Joint Blade(ReadOnlySpan<Joint> joints) =>
        joints[Skeleton.Of(Bone.Bat)].Child(Vector3.Forward * (Skeleton.SweetSpot - BladeLead));

    protected override void OnEnable() => PlaceSockets();

    protected override void LateUpdate()
    {
        wardrobe.IsMirrored = Object.LocalToWorld.GetDeterminant() < 0;
        var mood = Moods.In(Animator.State);
        wardrobe.Mood = mood == Mood.Calm && IsBlinking ? Mood.Blinking : mood;
        CountTravel();
        IdleWhilePlayIsHeld();
        FollowLookTarget();
        PlaceSockets();
    }

    static Figure Create(FigureRole role, SceneObject? parent, AnimatorController controller) =>
        Stage.Assemble(() =>
        {
            var model = new SceneObject(role.ToString(), parent);
            return model.Add(new Figure(role, model, controller));
        });

    SceneObject Socket(SceneObject model, string name, Bone bone, BodySide side, bool active)
    {
        var socket = new SceneObject(name, model, active);
        sockets.Add((socket, bone, side));
        return socket;
    }

    void PlaceSockets()
    {
        foreach (var (socket, bone, side) in sockets)
        {
            if (!socket.ActiveSelf)
                continue;
            (socket.LocalPosition, socket.LocalRotation) =
                bone == Bone.Bat ? Blade(Joints) : Joints[Skeleton.Of(bone, side)].Child(Skeleton.Grasp(side));
        }
    }
}
