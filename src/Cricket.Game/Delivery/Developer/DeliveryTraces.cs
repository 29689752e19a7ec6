namespace Cricket.Game.Delivery;

/// <summary>For developers: draws the ball's path so far, the bat of the chosen stroke, and the path the fielders expect.</summary>
sealed class DeliveryTraces(HitBalls balls, LineRenderer delivery, LineRenderer swing, LineRenderer shot) : Component
{
    protected override void OnStart()
    {
        var cycle = Controller.Instance;
        cycle.ball.Stepped += index => Show(delivery, cycle.ball.ballPath.Take(index + 1));
        cycle.battingShotSelection.StrokeChosen += CreateBatSwing;
        balls.Predicted += path => Show(shot, path);
    }

    static void Show(LineRenderer line, IEnumerable<Vector3> points)
    {
        line.Points.Clear();
        line.Points.AddRange(points);
    }

    void CreateBatSwing(BattingShotSelection.BattingShotInformation variant) =>
        Show(
            swing,
            variant.batPositions.Select(
                Controller.Instance.battingShotSelection.brControl.immediateParent.TransformPoint
            )
        );
}
