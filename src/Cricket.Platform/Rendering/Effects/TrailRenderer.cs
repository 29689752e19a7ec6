namespace Cricket.Platform.Rendering;

/// <summary>A streak that starts at its object and runs back along where it has lately been. Hiding it wipes it.</summary>
public sealed class TrailRenderer(Material? material = null) : Ribbon(material ?? Plain)
{
    const float ShortestStep = 0.05f;

    readonly List<(Vector3 Point, double Time)> marks = [];

    /// <summary>How long a point of the trail lasts, in scaled seconds.</summary>
    public float Lifetime { get; set; } = 0.3f;

    protected override int PointCount => marks.Count;

    public void Clear() => marks.Clear();

    protected override Vector3 PointAt(int index) => marks[marks.Count - 1 - index].Point;

    protected internal override void LateUpdate()
    {
        var expired = 0;
        while (expired < marks.Count && Time.Now - marks[expired].Time > Lifetime)
            expired++;
        marks.RemoveRange(0, expired);

        var here = Object.DrawPosition;
        if (marks.Count == 0 || Vector3.Distance(marks[^1].Point, here) >= ShortestStep)
            marks.Add((here, Time.Now));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }
}
