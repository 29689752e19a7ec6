using static Cricket.Game.Delivery.LiveMatch;
using TutorialMenus = Cricket.Game.MatchScreens.GameplayTutorial.TutorialMenus;

namespace Cricket.Game.Delivery;

// The mark on the pitch at which the ball will land, and the user's hand on it. Its parent faces the way the bowler
// does, so that its local x runs to the right of the screen and its local z towards the batsman.
public sealed partial class Controller
{
    const float PulseRate = 2.5f;
    const float PlacedSize = 0.5f;
    const float ExpertHidesBelow = 0.55f;
    const float SwingHintDelay = 1;

    /// <summary>Metres across and along the pitch for one press of an arrow key.</summary>
    static readonly Vector2 keyStep = new(0.1f, 0.4f);

    /// <summary>Metres a second across and along the pitch while an arrow key is held.</summary>
    static readonly Vector2 keySpeed = new(0.9f, 3.5f);

    /// <summary>A key held this long glides the marker on from its first step.</summary>
    const float GlideAfter = 0.3f;

    static readonly Vector2 nearestPlace = new(-1.1f, -0.5f);
    static readonly Vector2 furthestPlace = new(1.1f, 5.6f);

    bool validStart;
    bool isPlacingByKeys;
    float arrowsHeldFor;

    public required SceneObject ballOnPitchPosition { get; init; }

    /// <summary>Shown over the marker while it can be moved.</summary>
    public required SceneObject ballOnPitchPositionarrow { get; init; }

    /// <summary>The halo that picks out the hit ball. A replay hides it.</summary>
    public required SceneObject BallRotatingHighlighter { get; init; }

    /// <summary>The marker is not yet placed for good, and is shown at its full size.</summary>
    public bool BallTipRotation { get; set; } = true;

    /// <summary>For developers: the marker can still be moved after the direction is chosen.</summary>
    public bool enableBallPlace { get; set; }

    /// <summary>
    /// The right-hand corners belong to the controls. A finger may start on the right only between them; the mouse,
    /// which cannot press two things at once, may start anywhere above the lower one.
    /// </summary>
    static bool IsPlacingArea(Touch press) =>
        press.Position.X < 0.75f * Display.Width
        || IsBetween(press.Position.Y / Display.Height, 0.45, press.FingerId == InputQueue.Mouse ? 1 : 0.8);

    void PlaceBallOnTouch()
    {
        if (!Hud.bowlerUIPanel.ActiveInHierarchy || MatchData.Instance.PauseScreenGO.ActiveInHierarchy)
            return;

        if (Pointer.WasPressed)
            validStart = IsPlacingArea(Pointer.Touches[0]);
        else if (validStart && Pointer.Touches is [var touch, ..])
            DragMarker(PitchMove(touch.Delta));

        var arrows = Keyboard.Arrows;
        MoveMarker(
            arrows
                * (
                    arrowsHeldFor == 0 ? keyStep
                    : arrowsHeldFor >= GlideAfter ? keySpeed * Time.RealDelta
                    : Vector2.Zero
                )
        );
        arrowsHeldFor = arrows == Vector2.Zero ? 0 : arrowsHeldFor + Time.RealDelta;
        var keysReleased = isPlacingByKeys && arrows == Vector2.Zero;
        isPlacingByKeys = arrows != Vector2.Zero;

        if (Pointer.WasReleased || keysReleased)
            FinishPlacing();
    }

    /// <summary>
    /// How far the marker goes, in its own frame, for a drag across the screen: across the pitch for the drag's
    /// sideways part and along it for the upward part, each as far as the pitch moves under the pointer where the
    /// marker is, so that it keeps up with the finger.
    /// </summary>
    Vector2 PitchMove(Vector2 drag)
    {
        if (Camera.Front is not { } camera || drag == Vector2.Zero)
            return Vector2.Zero;
        var (place, frame) = (ballOnPitchPosition.Position, ballOnPitchPosition.Parent!.Rotation);
        var seen = camera.WorldToScreenPoint(place);
        var across = camera.WorldToScreenPoint(place + frame.Rotate(Vector3.Right)) - seen;
        var along = camera.WorldToScreenPoint(place + frame.Rotate(Vector3.Forward)) - seen;
        return new(MetresFor(drag.X, across.X), MetresFor(drag.Y, along.Y));
    }

    /// <param name="pixelsAMetre">How far the screen moves for a metre of pitch, behind the camera or edge-on as 0.</param>
    static float MetresFor(float pixels, float pixelsAMetre) => MathF.Abs(pixelsAMetre) < 1 ? 0 : pixels / pixelsAMetre;

    /// <summary>Each way, a drag that would take the marker out of bounds leaves it where it is.</summary>
    void DragMarker(Vector2 by)
    {
        var place = ballOnPitchPosition.LocalPosition;
        var (x, z) = (place.X + by.X, place.Z + by.Y);
        ballOnPitchPosition.LocalPosition = new(
            x > nearestPlace.X && x < furthestPlace.X ? x : place.X,
            place.Y,
            z > nearestPlace.Y && z < furthestPlace.Y ? z : place.Z
        );
    }

    /// <summary>The arrows keep the marker in bounds.</summary>
    void MoveMarker(Vector2 by)
    {
        var place = ballOnPitchPosition.LocalPosition;
        var moved = Vector2.Clamp(new Vector2(place.X, place.Z) + by, nearestPlace, furthestPlace);
        if (by != Vector2.Zero)
            ballOnPitchPosition.LocalPosition = new(moved.X, place.Y, moved.Y);
    }

    void FinishPlacing()
    {
        validStart = false;
        GameplayTutorial.Instance.HideTutorial();
        Cancel(TutorialBallSwing);
        After(SwingHintDelay, TutorialBallSwing);
    }

    static void TutorialBallSwing()
    {
        if (!Hud.powerParent.ActiveSelf)
            GameplayTutorial.Instance.StartBowlingTutorial(TutorialMenus.tm_Bowling_SelectSwing, 0);
    }

    void PulseMarker()
    {
        var size = BallTipRotation ? 1 : PlacedSize;
        var scale = Vector3.LerpClamped(ballOnPitchPosition.LocalScale, new(size, 1, size), Time.RealDelta * PulseRate);
        ballOnPitchPosition.LocalScale = scale;

        // An expert gets only a glimpse of where the ball will land.
        if (
            !BallTipRotation
            && scale.X <= ExpertHidesBelow
            && Rules.matchDifficulty == MatchController.MatchDifficulty.Expert
        )
            ballOnPitchPosition.SetActive(false);
    }
}
