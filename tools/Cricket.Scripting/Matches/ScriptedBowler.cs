using BallDirection = Cricket.Game.MatchScreens.GUIManager.BallDirection;

namespace Cricket.Tools;

/// <summary>What a scripted bowler means to bowl.</summary>
/// <param name="PitchPoint">Where he drags the marker.</param>
/// <param name="Fill">Where he stops the meter.</param>
public sealed record BallPlan(
    Vector3 PitchPoint,
    BallDirection Direction = BallDirection.bd_Straight,
    float Fill = 0.5f,
    bool SwitchesSide = false
);

/// <summary>Bowls with the mouse: he drags the marker, picks a delivery and stops the meter.</summary>
public sealed class ScriptedBowler(ScriptedPlayer hands, Random chance)
{
    static GUIManager Hud => GUIManager.Instance;

    public static bool IsAtHisMark => Hud.bowlerUIPanel.ActiveInHierarchy && !Hud.directed;

    /// <summary>About the off stump on any length, with a hand that sometimes slips and a meter that sometimes gets away.</summary>
    public BallPlan ChooseBall()
    {
        var cycle = Controller.Instance;
        var release = cycle.CurrentBowler.RunUp.Release;
        var line = (cycle.battingShotSelection.StrikerIsLefty() ? -0.12f : 0.12f) + chance.NextNormal() * 0.25f;
        var length = float.Lerp(-5.3f, -0.5f, chance.NextSingle());
        var x = float.Lerp(release.X, line, Scalar.InverseLerp(release.Z, World.ContactZ, length));
        return new(
            new(x, 0, length),
            (BallDirection)chance.Next(4),
            Fill: 0.55f + chance.NextNormal() * 0.07f,
            SwitchesSide: chance.Next(30) == 0
        );
    }

    static Vector2 SeenAt(Camera camera, Vector3 place) =>
        Canvas.FromScreen(camera.WorldToScreenPoint(place).AsVector2());

    public void Bowl(BallPlan ball)
    {
        hands.WaitUntil(() => IsAtHisMark);
        hands.AnswerScreen();
        var controls = Hud.View.Bowling;
        if (ball.SwitchesSide)
            hands.Press(Key.W);

        // He takes hold of the marker and puts it down where he wants the ball to land.
        var camera = Camera.Front!;
        hands.Drag(SeenAt(camera, Controller.Instance.ballOnPitchPosition.Position), SeenAt(camera, ball.PitchPoint));

        hands.Click(controls.Directions[(int)ball.Direction]);
        hands.WaitUntil(() => Hud.ballMeterFillBowler >= MathF.Min(ball.Fill, 0.89f));
        hands.Click(controls.Release);
    }
}
