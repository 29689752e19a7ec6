using static Cricket.Game.Delivery.BattingShotSelection;

namespace Cricket.Tools;

/// <summary>
/// Plays a stroke in slow motion and notes where the bat is between the clip's events. The match searches these
/// records for the stroke that meets a ball, so they must be made again whenever a stroke's clip changes.
/// </summary>
public sealed class ShotRecorder(Figure batsman, SceneObject immediateParent) : Component
{
    const float SlowMotion = 0.1f;

    /// <summary>A tenth of a millimetre, which keeps the files short and alike on every machine.</summary>
    const float Precision = 10_000;

    BattingShotInformation record = new();
    float rate;
    int count;
    bool start;
    bool shotStart;

    /// <summary>Sets up a batsman with a recorder, in the frame in which he stands in a match.</summary>
    public static ShotRecorder Create()
    {
        var frame = new SceneObject("Model parent");
        var batsman = Figure.Create(FigureRole.Batsman, frame);
        return frame.Add(new ShotRecorder(batsman, frame));
    }

    /// <summary>Writes every variant of every stroke into a content folder, in place of those that are there.</summary>
    public static void Bake(string contentFolder)
    {
        var folder = Directory.CreateDirectory(Path.Combine(contentFolder, ShotLibrary.Folder));
        foreach (var old in folder.GetFiles("*.json"))
            old.Delete();

        using var run = new ToolRun();
        var recorder = Create();
        foreach (var stroke in Strokes.All)
        {
            var name = Enum.Parse<BattingShotName>(stroke.Name);
            for (var version = 0; version < stroke.Variants.Count; version++)
            {
                var json = RecordJson.Write(recorder.RecordFrames(name, version));
                File.WriteAllText(Path.Combine(contentFolder, ShotLibrary.PathOf(name, version)), json + "\n");
            }
        }
    }

    /// <summary>Runs the engine until the variant has been played and recorded.</summary>
    public BattingShotInformation RecordFrames(
        BattingShotName shotCat,
        int shotVersion,
        int fps = BattingShotInformation.UsualFps
    )
    {
        record = new()
        {
            parentName = shotCat,
            index = shotVersion,
            unlocked = true,
            fpsOverride = fps,
        };
        batsman.Animator.Play(record.Trigger);
        Time.Scale = SlowMotion;

        // A whole number of frames to a sample, so that each is taken at its very moment.
        do Engine.Tick(1f / fps);
        while (start);
        Time.Scale = 1;
        return record;
    }

    protected override void OnCreate() =>
        batsman
            .Animator.On(nameof(EventStart), EventStart)
            .On(nameof(ShotStart), ShotStart)
            .On(nameof(ShotEnd), ShotEnd);

    // After the figure's own late update, which places the bat.
    protected override void LateUpdate()
    {
        if (!start || batsman.Animator.ClipTime * rate < count - 0.01f)
            return;
        count++;
        if (shotStart)
            Sample();
    }

    static Vector3 Rounded(Vector3 v) => Vector3.Round(v * Precision) / Precision;

    void EventStart() => (start, count, rate) = (true, 0, record.fpsOverride);

    void ShotStart()
    {
        shotStart = true;
        record.centerFrame = record.firstFrameStartPos = count;
    }

    void ShotEnd()
    {
        record.playFramesCount = count - record.firstFrameStartPos;
        start = shotStart = false;
    }

    void Sample()
    {
        var turn = Quaternion.Inverse(immediateParent.Rotation) * batsman.Bat.Rotation;
        record.batPositions.Add(Rounded(immediateParent.InverseTransformPoint(batsman.Bat.Position)));
        record.batRotation.Add(Rounded(turn.EulerAngles));
        record.batQuaternions.Add((Vector4.Round(turn.AsVector4() * Precision) / Precision).AsQuaternion());
    }
}
