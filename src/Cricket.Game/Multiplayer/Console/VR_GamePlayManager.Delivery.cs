/*
 * Takes the bowler through one ball. ShowGamePlayPanel dresses the four buttons, SetBall fixes the
 * delivery and the pitching point and starts the power bar, and BowlNow sends the result. The
 * fields carry the choice from SetBall to BowlNow, so the calls must come in that order.
 */
namespace Cricket.Game.Multiplayer;

// One delivery: place the marker, pick a direction, stop the power bar.
public sealed partial class VR_GamePlayManager
{
    /// <summary>The time the power bar takes to fill and empty again.</summary>
    const float PowerCycle = 1.5f;

    /// <summary>
    /// Both lists follow BallDirection, as they are paired with the buttons by position.
    /// </summary>
    static readonly string[] paceDeliveries = ["Quicker", "Slower", "Swing right", "Swing left"];
    static readonly string[] spinDeliveries = ["Flatter", "Flighted", "Turn right", "Turn left"];

    ConsoleDelivery delivery;
    Vector2 pitchingPoint;
    float powerTime;

    protected override void Update()
    {
        // The bar moves while its panel is visible. With a cycle of 1.5 seconds it is full at 0.75
        // seconds and empty again at 1.5.
        if (view.ballSpeedSelectorPanel.ActiveInHierarchy)
            view.powerBarImg.Value = Scalar.PingPong((powerTime += Time.Delta) * 2 / PowerCycle, 1);
    }

    void ShowGamePlayPanel()
    {
        SetSpritesForBowlerType(ConsoleDelivery.KindOf(Bowling));
        foreach (var (button, name) in view.Directions.Zip(Bowling.IsSpinner ? spinDeliveries : paceDeliveries))
            button.Text = name;
        ShowStep(view.ballTypeSelectorPanel);
        ShowUnlessOver(AllUIPanels.gamePlay_panel);
    }

    void SetBall(BallDirection direction)
    {
        delivery = ConsoleDelivery.Choose(Bowling, direction);
        // Read now, because the next step hides the marker.
        pitchingPoint = ballPointer.LockPointerPosition();
        view.selectedBall.Sprite = ConsoleDeliveryArt.SelectedOf(ConsoleDelivery.KindOf(Bowling))[direction];
        view.selectedBallName.Text = view.Directions[(int)direction].Text;
        view.powerBarImg.Value = powerTime = 0;
        ShowStep(view.ballSpeedSelectorPanel);
    }

    void BowlNow()
    {
        var fill = view.powerBarImg.Value;
        // An overstepped ball is announced first and then still bowled, at the full multiplier of
        // 1. Below the line the fill scales the pace: 0.36 gives 0.36 × 0.6944444 + 0.5, or about
        // 0.75.
        if (fill > ConsoleDelivery.NoBallLine)
            Link?.TriggerNoBall();
        Link?.SendBowlingData(
            pitchingPoint.X,
            pitchingPoint.Y,
            delivery.speed * ConsoleDelivery.SpeedMultiplier(fill),
            delivery.swing,
            delivery.spin
        );
        ShowStep(view.streamScreen);
    }

    void SetSpritesForBowlerType(CricketCommunicationsManager.BowlerType kind)
    {
        var sprites = ConsoleDeliveryArt.NormalOf(kind);
        foreach (var direction in Enum.GetValues<BallDirection>())
            view.Directions[(int)direction].Icon = sprites[direction];
    }

    /// <summary>
    /// Activates the given step and turns the other two off; the marker shows during the choice of
    /// delivery alone.
    /// </summary>
    void ShowStep(Widget step)
    {
        view.ballPointer.SetActive(step == view.ballTypeSelectorPanel);
        foreach (var panel in new[] { view.ballTypeSelectorPanel, view.ballSpeedSelectorPanel, view.streamScreen })
            panel.SetActive(panel == step);
    }
}
