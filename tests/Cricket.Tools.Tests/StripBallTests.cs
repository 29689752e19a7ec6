using Cricket.Tools;
using SkiaSharp;

namespace Cricket.Tools.Tests;

/// <summary>
/// The ball in every stroke's strip and on its chart: bowled to the stroke's own contact from a length that fits it,
/// and sent the way the game sends the stroke. Each check runs over all the strokes and names every one that fails.
/// </summary>
public sealed class StripBallTests
{
    static IEnumerable<StrokeBall> Balls(bool leftHanded) =>
        Strokes.All.Select(stroke => StrokeBall.Of(stroke, leftHanded));

    static bool Within(float angle, Stroke stroke, float slack = 0) =>
        angle >= stroke.MinAngle - slack && angle <= stroke.MaxAngle + slack;

    /// <summary>On the batsman's chart: 0 is square on his off side, which is +x for a right-hander, and 90 straight.</summary>
    static float ChartAngle(float offSide, float straight) =>
        Scalar.Repeat(MathF.Atan2(straight, offSide) * Scalar.RadToDeg, 360);

    [GameFact]
    public void EveryStrokeLeavesTheBatWithinItsRangeOfDirections()
    {
        var wrong = (
            from leftHanded in (bool[])[false, true]
            from ball in Balls(leftHanded)
            let away = ball.Flight.First(point => Vector3.FlatDistance(point, ball.Contact) > 3) - ball.Contact
            let angle = ChartAngle(leftHanded ? -away.X : away.X, away.Z)
            where !Within(angle, ball.Stroke)
            select $"{ball.Stroke.Name}{(leftHanded ? " (left-handed)" : "")} at {angle:0}"
        ).ToList();

        Assert.Empty(wrong);
    }

    /// <summary>The chart is read as a right-hander's wagon wheel: the bowler's end up, his off side to the right.</summary>
    [GameFact]
    public void EveryChartDrawsThePathWithinTheFanOnTheBatsmansSide()
    {
        var box = SKRect.Create(0, 0, 232, 236);
        using var chart = new SKBitmap(232, 236);
        using var canvas = new SKCanvas(chart);
        List<string> wrong = [];
        foreach (var ball in Balls(false).Concat(Balls(true)))
        {
            canvas.Clear();
            StrokeChart.Draw(canvas, box, ball);
            var bat = StrokeChart.Place(box, ball.Contact);
            var end = PathPixels(chart).MaxBy(pixel => SKPoint.Distance(pixel, bat));
            var (across, up) = (end.X - bat.X, bat.Y - end.Y);
            var angle = ChartAngle(ball.LeftHanded ? -across : across, up);
            // A short path, such as a defence's, is only a few pixels long.
            var slack = 2 + MathF.Atan2(2, SKPoint.Distance(end, bat)) * Scalar.RadToDeg;
            if (!Within(angle, ball.Stroke, slack))
                wrong.Add($"{ball.Stroke.Name}{(ball.LeftHanded ? " (left-handed)" : "")} at {angle:0}");
        }

        Assert.Empty(wrong);
    }

    static IEnumerable<SKPoint> PathPixels(SKBitmap chart)
    {
        for (var y = 0; y < chart.Height; y++)
        for (var x = 0; x < chart.Width; x++)
        {
            var color = chart.GetPixel(x, y);
            if (color is { Red: > 200, Green: > 180, Blue: < 110 })
                yield return new(x, y);
        }
    }

    [GameFact]
    public void LoftedStrokesRiseAndComeDownOutInTheFieldWhileGroundStrokesStayDown()
    {
        List<string> wrong = [];
        foreach (var ball in Balls(false))
        {
            var (stroke, top) = (ball.Stroke, ball.Flight.Max(point => point.Y));
            if (ball.Lofted != stroke.Lofted && (stroke.Lofted != stroke.Grounded))
                wrong.Add($"{stroke.Name} is shown {(ball.Lofted ? "in the air" : "on the ground")}");
            else if (ball.Lofted)
            {
                var carry = ball.Landing is { } landing ? Vector3.FlatDistance(landing, ball.Contact) : 0;
                if (top < ball.Contact.Y + 3 || carry is < 30 or > 90)
                    wrong.Add($"{stroke.Name} rises to {top:0.0} m and carries {carry:0} m");
            }
            else if (top > ball.Contact.Y + 0.05f || ball.Flight[^1].Y > World.BallRadius + 0.01f)
                wrong.Add($"{stroke.Name} rises to {top:0.00} m from {ball.Contact.Y:0.00} m");
        }

        Assert.Empty(wrong);
    }

    /// <summary>
    /// A ball met at the toes is pitched up and one met at the chest is short: the higher the contact the further from
    /// the bat the delivery lands, and the full toss does not land before it.
    /// </summary>
    [GameFact]
    public void EachDeliveryComesFromTheLengthOfItsStrokesContact()
    {
        var balls = Balls(false).ToList();
        List<string> wrong = [];
        foreach (var ball in balls)
        {
            var lastStep = Vector3.Distance(ball.Delivery[^2], ball.Contact);
            if (ball.Miss > 0.03f || lastStep > 0.4f)
                wrong.Add($"{ball.Stroke.Name} misses the bat by {ball.Miss:0.00} m, its last step {lastStep:0.00} m");
            if ((ball.Pitch is null) != (ball.Stroke.Name == "FullTossDrive"))
                wrong.Add($"{ball.Stroke.Name} pitches at {ball.Pitch}");
        }
        var lengths = balls
            .Where(ball => ball.Pitch is not null)
            .Select(ball => (ball.Stroke.Name, ball.Contact.Y, Length: ball.Pitch!.Value.Z - ball.Contact.Z))
            .OrderBy(ball => ball.Y)
            .ToList();
        foreach (var (lower, higher) in lengths.Zip(lengths.Skip(1)))
        {
            if (higher.Y > lower.Y + 0.01f && higher.Length <= lower.Length)
                wrong.Add(
                    $"{higher.Name} at {higher.Y:0.00} m lands {higher.Length:0.0} m out, {lower.Name} {lower.Length:0.0}"
                );
        }
        var (yorker, bouncer) = (lengths[0], lengths[^1]);
        Assert.True(yorker.Length < 1.5f, $"{yorker.Name} lands {yorker.Length:0.0} m from the bat");
        Assert.True(bouncer.Length > 5, $"{bouncer.Name} lands {bouncer.Length:0.0} m from the bat");
        Assert.Empty(wrong);
    }
}
