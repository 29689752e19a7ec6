namespace Cricket.Art.Staging;

/// <summary>
/// Plays one screenplay at a time, in scaled time. All scenes share his camera and his troupe, which grows only when
/// a scene needs more actors of a role than any before it.
/// </summary>
public sealed class Director : Component
{
    const float SmallestNearPlane = 0.1f;

    /// <summary>The near plane moves out as the camera draws back, which keeps the far stands from flickering.</summary>
    const float NearPlaneShare = 0.04f;

    /// <summary>The scene goes on in its last shot through the fade that ends it.</summary>
    const float LastShotHeld = 2;
    const float FaceSampling = 0.1f;
    const float FaceHeight = 1.6f;
    const float WidthToHeight = 16 / 9f;

    /// <summary>A face turned further from the camera is not one it films.</summary>
    const float TurnedFromLens = 45;

    readonly SceneObject set;
    readonly List<Actor> resting = [];
    readonly List<Actor> actors = [];
    readonly Queue<Cue> cues = [];
    Screenplay? playing;
    (Lighting Ground, Lighting Scene)? daylight;
    List<Vector3> filmedFaces = [];

    /// <param name="studio">Shown for as long as a scene plays.</param>
    /// <param name="wings">A hidden object under which props wait for their scenes.</param>
    public Director(SceneObject studio, SceneObject wings, float cameraPriority)
    {
        (Studio, Wings) = (studio, wings);
        set = new("Set", studio);
        Camera = new SceneObject("Camera", studio).Add(new Camera { Priority = cameraPriority, Sees = Layers.Scenery });
    }

    public Camera Camera { get; }

    /// <summary>
    /// By day, how far to one side of a face its sun may stand, in degrees, for the face to count as lit. A scene has one
    /// sun, or its shadows would jump at every cut: the match's own where that lights the faces the scene films, or else
    /// the match's turned about the vertical as little as lights the most of them. Unset, or under floodlights, the
    /// scenes are lit as the match is.
    /// </summary>
    public float? SunWithin { get; init; }

    /// <summary>Those of the present scene, in the order of its parts.</summary>
    public IReadOnlyList<Actor> Actors => actors;

    /// <summary>Seconds into the present scene.</summary>
    public float Clock { get; private set; }

    SceneObject Studio { get; }

    SceneObject Wings { get; }

    /// <summary>Stages the first moment of a scene, in place of any other.</summary>
    public void Play(Screenplay screenplay)
    {
        Stop();
        (playing, Clock, daylight) = (screenplay, 0, null);
        set.LocalPosition = screenplay.Origin;
        set.Yaw = screenplay.Yaw;
        set.LocalScale = new(screenplay.IsMirrored ? -1 : 1, 1, 1);
        filmedFaces = FacesFilmed(screenplay);

        foreach (var (prop, place, yaw) in screenplay.Props)
        {
            prop.SetParent(set);
            (prop.LocalPosition, prop.LocalRotation) = (place, Quaternion.Euler(0, yaw, 0));
        }
        foreach (var part in screenplay.Parts)
            actors.Add(Hire(part));
        foreach (var cue in screenplay.Cues.OrderBy(cue => cue.Time))
            cues.Enqueue(cue);

        Studio.SetActive(true);
        Perform(screenplay);
    }

    public void Stop()
    {
        if (playing is null)
            return;
        Studio.SetActive(false);
        foreach (var prop in playing.Props)
            prop.Object.SetParent(Wings);
        foreach (var actor in actors)
            actor.Leave(Wings);

        // Taken from the front again, so that a player keeps his figure, and his shirt, from scene to scene.
        resting.InsertRange(0, actors);
        actors.Clear();
        cues.Clear();
        playing = null;
    }

    protected override void Update()
    {
        if (playing is null)
            return;
        Clock += Time.Delta;
        Perform(playing);
    }

    protected override void LateUpdate()
    {
        foreach (var actor in actors)
            actor.Carry();
    }

    Actor Hire(Part part)
    {
        var actor = resting.Find(each => each.Figure.Role == part.Role) ?? new(part, set);
        resting.Remove(actor);
        actor.Take(part);
        return actor;
    }

    void Perform(Screenplay screenplay)
    {
        for (var i = 0; i < actors.Count; i++)
            actors[i].Perform(Clock, stagger: Noise.Unit(i));
        screenplay.Motion?.Invoke(Clock);
        Film(screenplay.Shots);

        while (ReferenceEquals(playing, screenplay) && cues.TryPeek(out var cue) && cue.Time <= Clock)
            cues.Dequeue().Action();
    }

    void Film(IReadOnlyList<CameraShot> shots)
    {
        var (index, elapsed) = ShotAt(shots, Clock);
        var framing = shots[index].FramingAt(elapsed, Clock);
        Camera.Lighting = SceneLight();
        Camera.Object.Position = set.TransformPoint(framing.Place);
        Camera.Object.LookAt(set.TransformPoint(framing.Aim));
        Camera.FieldOfView = framing.FieldOfView;
        Camera.Near = MathF.Max(MathF.Min(framing.Distance, framing.Height * 4) * NearPlaneShare, SmallestNearPlane);
    }

    /// <summary>The ground's light with the scene's sun, found once for the scene and again if the ground's changes.</summary>
    Lighting? SceneLight()
    {
        var ground = Lighting.Current;
        if (SunWithin is not { } within || ground.IsFloodlit)
            return null;
        if (daylight is not { } known || !ReferenceEquals(known.Ground, ground))
            daylight = (ground, ground with { ToSun = SceneSun.Choose(ground.ToSun, filmedFaces, within) });
        return daylight.Value.Scene;
    }

    /// <summary>
    /// Which way, along the ground, each face looks that the scene's cameras film from in front, at moments through it:
    /// a performance planned, not played.
    /// </summary>
    List<Vector3> FacesFilmed(Screenplay screenplay)
    {
        var length = screenplay.Shots.Sum(shot => shot.Seconds) + LastShotHeld;
        List<Vector3> faces = [];
        for (var time = 0f; time < length; time += FaceSampling)
        {
            var (index, elapsed) = ShotAt(screenplay.Shots, time);
            var framing = screenplay.Shots[index].FramingAt(elapsed, time);
            var ahead = (framing.Aim - framing.Place).Normalized;
            foreach (var part in screenplay.Parts)
                Consider(part.PlaceAt(time), part.YawAt(time));
            foreach (var onlooker in screenplay.Onlookers)
                Consider(onlooker.Place, onlooker.Yaw);

            void Consider(Vector3 feet, float yaw)
            {
                var face = feet + Vector3.Up * FaceHeight;
                var facing = Framing.Heading(yaw);
                var inPicture = Vector3.Angle(face - framing.Place, ahead) < HalfWidth(framing.FieldOfView);
                if (inPicture && Vector3.Angle(facing, (framing.Place - face).Flat) <= TurnedFromLens)
                    faces.Add(set.TransformPoint(facing) - set.TransformPoint(Vector3.Zero));
            }
        }
        return faces;
    }

    /// <summary>Half the picture's width as an angle, for a field of view from top to bottom.</summary>
    static float HalfWidth(float fieldOfView) =>
        MathF.Atan(MathF.Tan(fieldOfView / 2 * Scalar.DegToRad) * WidthToHeight) * Scalar.RadToDeg;

    static (int Index, float Elapsed) ShotAt(IReadOnlyList<CameraShot> shots, float time)
    {
        var (index, elapsed) = (0, time);
        while (index < shots.Count - 1 && elapsed >= shots[index].Seconds)
            elapsed -= shots[index++].Seconds;
        return (index, elapsed);
    }
}

/// <summary>Where the sun of a scene stands by day.</summary>
public static class SceneSun
{
    const float Step = 5;

    /// <summary>
    /// The match's sun turned about the vertical as little as lights the most of the faces a scene films: those within
    /// <paramref name="within"/> degrees of it along the ground. Its height stays. With no face, it is the match's own.
    /// </summary>
    /// <param name="faces">Which way each face looks, along the ground.</param>
    public static Vector3 Choose(Vector3 toSun, IReadOnlyList<Vector3> faces, float within)
    {
        var (most, best) = (-1, 0f);
        for (var step = 0; step * Step <= 180; step++)
        {
            foreach (var turn in step == 0 ? [0f] : new[] { step * Step, -step * Step })
            {
                var flat = Quaternion.Euler(0, turn, 0).Rotate(toSun).Flat;
                var lit = faces.Count(face => Vector3.Angle(flat, face.Flat) <= within);
                if (lit > most)
                    (most, best) = (lit, turn);
            }
        }
        return Quaternion.Euler(0, best, 0).Rotate(toSun);
    }
}
