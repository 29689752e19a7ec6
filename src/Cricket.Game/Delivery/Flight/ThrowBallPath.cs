namespace Cricket.Game.Delivery;

/// <summary>Works out a fielder's throw, two points to the metre, and sends the thrown ball along it.</summary>
public sealed class ThrowBallPath : Singleton<ThrowBallPath>
{
    /// <summary>A longer throw comes in on the bounce.</summary>
    const float LongestFullThrow = 25;
    const float BouncesAtShare = 0.75f;

    public required ThrowBall thrownBall { get; init; }

    public void CreatePath(Vector3 startP, Vector3 endP)
    {
        thrownBall.ThrowBallNow(PathBetween(startP, endP));
        if (!FielderManager.Instance.direct_hit)
            WicketKeeperControl.Instance.CollectThrowExternal(thrownBall);
        ShotCameraDirector.Instance.DefaultSettings(thrownBall.Object, ballThrowCam: true);
    }

    /// <summary>Takes a throw out of the air, unjudged.</summary>
    public void CancelThrow() => thrownBall.Object.SetActive(false);

    protected override void OnCreate() => BallLife.OnAbandon(this, BallLife.Stage.Ball, _ => CancelThrow());

    internal static List<Vector3> PathBetween(Vector3 start, Vector3 end)
    {
        if (Vector3.Distance(start, end) <= LongestFullThrow)
            return [.. Leg(start, end, lofted: false)];

        var bounce = Vector3.Lerp(start, end, BouncesAtShare).Flat;
        return [.. Leg(start, bounce, lofted: true), .. Leg(bounce, end, lofted: false)];
    }

    static IEnumerable<Vector3> Leg(Vector3 from, Vector3 to, bool lofted)
    {
        var length = Vector3.Distance(from, to);
        var count = Math.Max(2 * (int)length, 1);
        for (var i = 0; i < count; i++)
        {
            var point = Vector3.Lerp(from, to, (i + 1f) / count);
            yield return lofted ? point with { Y = LoftedHeight(from.Y, length, i, count) } : point;
        }
    }

    /// <summary>Up from the hand to about twice its height, and down to the ground.</summary>
    static float LoftedHeight(float hand, float length, int index, int count)
    {
        var half = count / 2f;
        var arc = hand * MathF.Sin((index + 1) * MathF.PI / count) + hand;
        var lift = hand / count * length;
        return index <= half ? arc + lift / 10 : arc + lift / 6 - hand * (index - half) / half;
    }
}
