namespace Cricket.Art.Staging;

/// <summary>
/// What one actor does in a scene, written as a list of moves of which the last goes on for ever. He travels at the
/// speed of his gait, so his feet do not slide, and where he is follows from the time alone.
/// </summary>
public sealed class Part(FigureRole role, Billing billing)
{
    /// <summary>He starts, stops and rounds corners over this long, as his gait fades in and out.</summary>
    const float EasingSeconds = 0.3f;
    const int EasingSamples = 6;
    const float TurningSeconds = 0.4f;

    readonly List<Move> moves = [];

    // Where the moves written so far have brought him.
    Vector3 mark;
    float facing;
    float clock;

    public FigureRole Role => role;

    public Billing Billing => billing;

    /// <summary>What an extra wears.</summary>
    public Outfit? Outfit { get; init; }

    /// <summary>Speeds up all he does, so that a group does not march in step.</summary>
    public float Pace { get; init; } = 1;

    public bool IsBareheaded { get; init; }

    public bool HasBat { get; init; } = role == FigureRole.Batsman;

    public bool HasBall { get; init; }

    public SceneObject? InRightHand { get; init; }

    /// <summary>Held by the waist and kept upright, as a trophy is.</summary>
    public SceneObject? InBothHands { get; init; }

    internal IReadOnlyList<Move> Moves => moves;

    public Part At(Vector3 place, float yaw = 0)
    {
        (mark, facing) = (place, yaw);
        return this;
    }

    /// <summary>He turns as his next move begins.</summary>
    public Part Face(float yaw) => At(mark, yaw);

    public Part Face(Vector3 point) => Face((point - mark).Yaw);

    /// <param name="from">How far into the act he already is.</param>
    public Part Do(string act, float seconds = 0, float from = 0)
    {
        moves.Add(new(clock, act, from, mark, Vector3.Zero, facing));
        return Until(clock + seconds);
    }

    /// <summary>Sets off in the direction he faces.</summary>
    public Part Go(string gait, float seconds = 0)
    {
        moves.Add(new(clock, gait, 0, mark, Framing.Heading(facing) * SpeedOf(gait) * Pace, facing));
        return Until(clock + seconds);
    }

    public Part Go(string gait, Vector3 to) => Face(to).Go(gait, Vector3.FlatDistance(mark, to) / SpeedOf(gait) / Pace);

    /// <summary>Keeps up the last move until a time of the scene.</summary>
    public Part Until(float time)
    {
        clock = MathF.Max(clock, time);
        mark = moves[^1].PlaceAt(clock);
        return this;
    }

    public Vector3 PlaceAt(float time)
    {
        var sum = Vector3.Zero;
        for (var sample = 0; sample < EasingSamples; sample++)
        {
            var then = time - EasingSeconds * (sample + 0.5f) / EasingSamples;
            sum += moves[MoveAt(then)].PlaceAt(then);
        }
        return sum / EasingSamples;
    }

    public float YawAt(float time)
    {
        var yaw = moves[0].Yaw;
        for (var i = 1; i <= MoveAt(time); i++)
        {
            var turned = Scalar.SmoothStep((time - moves[i].Start) / TurningSeconds);
            yaw += Scalar.DeltaAngle(moves[i - 1].Yaw, moves[i].Yaw) * turned;
        }
        return yaw;
    }

    internal int MoveAt(float time)
    {
        var index = 0;
        while (index + 1 < moves.Count && moves[index + 1].Start <= time)
            index++;
        return index;
    }

    static float SpeedOf(string gait) =>
        gait switch
        {
            Acts.Trudge or Acts.TrudgeWithBat => Acts.TrudgeSpeed,
            Acts.Stroll or Acts.WalkWithBat or Acts.WalkLoosening => Acts.WalkSpeed,
            Acts.WalkClapping or Acts.WalkWaving or Acts.WalkRaisingBat => Acts.WalkSpeed,
            Acts.Jog or Acts.JogCheering => Acts.JogSpeed,
            Acts.Sprint or Acts.Aeroplane => Acts.SprintSpeed,
            Acts.RunWithBat or Acts.RunBatIn => Acts.RunWithBatSpeed,
            _ => throw new ArgumentException($"\"{gait}\" is done on the spot.", nameof(gait)),
        };

    internal readonly record struct Move(
        float Start,
        string Act,
        float From,
        Vector3 Place,
        Vector3 Velocity,
        float Yaw
    )
    {
        public Vector3 PlaceAt(float time) => Place + Velocity * (time - Start);
    }
}
