namespace Cricket.Game.Fielding;

/// <summary>
/// Turns the wide view between overs, as little as will do, so that the whole face of one of the ground's big screens
/// shows clear of the controls, with the pitch still in the middle of the picture. It stays where it stands, so what
/// stood in front of a screen still does.
/// </summary>
public sealed class WideFraming(Camera camera) : Component
{
    const float FarthestTurn = 12;
    const float TurnStep = 0.5f;

    /// <summary>Its face is twenty metres across and ten high, and faces the middle.</summary>
    static readonly Vector2 ScreenFace = new(9, 4.5f);

    /// <summary>Where the pitch has to stay: its middle and both wickets.</summary>
    static readonly Vector3[] pitch = [Vector3.Zero, World.StrikerStumps, World.BowlerStumps];

    /// <summary>
    /// Whether the controls leave a point of the picture, from 0 to 1 each way, to be seen: the minimap and the delivery
    /// panel under it take the left of its upper half, the buttons its right, the score strip its foot and the timing
    /// meter the middle of its top.
    /// </summary>
    public static bool IsClearOfTheControls(Vector3 seen) =>
        seen is { Z: > 0, X: > 0.14f and < 0.86f, Y: > 0.16f and < 0.97f }
        && (seen.Y < 0.91f || seen.X is < 0.35f or > 0.65f);

    protected override void OnStart() => Frame(MatchSettings.Instance.Stadium_Inst.ScreenPlaces);

    /// <summary>Keeps the view as it was built if no small turn shows a screen whole.</summary>
    public void Frame(IReadOnlyList<Vector3> screens)
    {
        var built = Object.Rotation;
        var faces = screens.Select(Face).ToList();
        for (var step = 0; step * TurnStep <= FarthestTurn; step++)
        {
            foreach (var turn in Turns(step * TurnStep))
            {
                Object.Rotation = Quaternion.AngleAxis(turn.X, Vector3.Up) * built * Quaternion.Euler(turn.Y, 0, 0);
                if (Array.TrueForAll(pitch, InMiddle) && faces.Exists(face => face.TrueForAll(IsClear)))
                    return;
            }
        }
        Object.Rotation = built;
    }

    bool IsClear(Vector3 point) => IsClearOfTheControls(camera.WorldToViewportPoint(point));

    bool InMiddle(Vector3 point) =>
        camera.WorldToViewportPoint(point) is { Z: > 0, X: > 0.25f and < 0.75f, Y: > 0.2f and < 0.7f };

    /// <summary>Across, then up or down, then both, each way: the yaw in x and the pitch in y, in degrees.</summary>
    static IEnumerable<Vector2> Turns(float by)
    {
        if (by == 0)
        {
            yield return Vector2.Zero;
            yield break;
        }
        foreach (var sign in (float[])[1, -1])
        {
            yield return new(sign * by, 0);
            yield return new(0, sign * by);
        }
        foreach (var (across, up) in ((float, float)[])[(1, 1), (1, -1), (-1, 1), (-1, -1)])
            yield return new(across * by, up * by);
    }

    static List<Vector3> Face(Vector3 middle)
    {
        var across = Vector3.Normalize(new(-middle.Z, 0, middle.X));
        List<Vector3> points = [];
        for (var x = -1; x <= 1; x++)
        for (var y = -1; y <= 1; y++)
            points.Add(middle + across * ScreenFace.X * x + Vector3.Up * ScreenFace.Y * y);
        return points;
    }
}
