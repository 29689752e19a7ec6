namespace Cricket.Game.MatchScreens;

/// <summary>The side of a control from which a hand points at it.</summary>
public enum Approach
{
    FromLeft,
    FromRight,
    FromAbove,
    FromBelow,
}

/// <summary>
/// Keeps a hand beside the control it points at, the tip of its finger just off the control's edge, so that the face of
/// the control, its label and its key stay in sight wherever the window's shape puts the control. The hand bobs along
/// its finger and never reaches the control.
/// </summary>
public sealed class PointingHand(Image hand, Func<Rect> control, Approach approach) : Component
{
    public const float Size = 88;

    /// <summary>The tip of the finger from the picture's centre, as the picture is drawn, pointing up.</summary>
    static readonly Vector2 Fingertip = new Vector2(-10.5f, -41.5f) * (Size / 100);

    /// <summary>Room for the bob and for the picture's square, which reaches past the finger.</summary>
    const float Clearance = 18;

    public static Image At(Widget control, Approach approach) => At(() => control.Bounds, approach);

    /// <summary>Points at a box on the window, worked out afresh each frame.</summary>
    public static Image At(Func<Rect> control, Approach approach)
    {
        var hand = Make.Picture(Pictures.Hand, Size).Moving(Motion.Bob).At(Anchor.TopLeft);
        hand.Add(new PointingHand(hand, control, approach));
        return hand;
    }

    /// <summary>Where the hand's centre goes, and how far it turns, to point at a box from one side.</summary>
    public static (Vector2 Centre, float Degrees) Beside(Rect box, Approach approach)
    {
        var (edge, degrees) = approach switch
        {
            Approach.FromLeft => (new Vector2(box.X, box.Center.Y), 90f),
            Approach.FromRight => (new Vector2(box.Right, box.Center.Y), -90f),
            Approach.FromAbove => (new Vector2(box.Center.X, box.Y), 180f),
            _ => (new Vector2(box.Center.X, box.Bottom), 0f),
        };
        var radians = degrees * Scalar.DegToRad;
        var pointing = new Vector2(MathF.Sin(radians), -MathF.Cos(radians));
        var tip = Vector2.Transform(Fingertip, Matrix3x2.CreateRotation(radians));
        return (edge - pointing * Clearance - tip, degrees);
    }

    protected override void LateUpdate()
    {
        if (hand.Container is not { } room)
            return;
        var (centre, degrees) = Beside(control(), approach);
        hand.Angle = degrees;
        hand.Offset = room.ToLocal(centre - new Vector2(Size / 2));
    }
}
