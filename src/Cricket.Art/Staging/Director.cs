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

    readonly SceneObject set;
    readonly List<Actor> resting = [];
    readonly List<Actor> actors = [];
    readonly Queue<Cue> cues = [];
    Screenplay? playing;
    (Lighting Ground, int Shot, Lighting Scene)? daylight;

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
    /// By day, where the sun stands for each shot, whatever the match's sun, in a frame whose +z points from what the
    /// shot films to where its camera comes to rest: the faces it comes to are lit, as a film crew would light them.
    /// It is turned to the side the camera comes from. Under floodlights the towers light the scenes as they light the
    /// match.
    /// </summary>
    public Vector3? ToSun { get; init; }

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
        var (index, elapsed) = (0, Clock);
        while (index < shots.Count - 1 && elapsed >= shots[index].Seconds)
            elapsed -= shots[index++].Seconds;

        var framing = shots[index].FramingAt(elapsed, Clock);
        Camera.Lighting = ShotLight(index, shots[index]);
        Camera.Object.Position = set.TransformPoint(framing.Place);
        Camera.Object.LookAt(set.TransformPoint(framing.Aim));
        Camera.FieldOfView = framing.FieldOfView;
        Camera.Near = MathF.Max(MathF.Min(framing.Distance, framing.Height * 4) * NearPlaneShare, SmallestNearPlane);
    }

    /// <summary>
    /// The ground's light with the shot's own sun, placed as the shot begins and kept through it, so that shadows only
    /// move at a cut.
    /// </summary>
    Lighting? ShotLight(int index, CameraShot shot)
    {
        var ground = Lighting.Current;
        if (ToSun is not { } sun || ground.IsFloodlit)
            return null;
        if (daylight is not { } known || known.Shot != index || !ReferenceEquals(known.Ground, ground))
        {
            if (shot.Start.Bearing < shot.End.Bearing)
                sun = sun with { X = -sun.X };
            var toLens = Framing.Heading(shot.End.Bearing);
            var toSun = Quaternion.Euler(0, toLens.Yaw, 0).Rotate(sun);

            // Through the set, which may be mirrored.
            toSun = set.TransformPoint(toSun) - set.TransformPoint(Vector3.Zero);
            daylight = (ground, index, ground with { ToSun = toSun });
        }
        return daylight.Value.Scene;
    }
}
