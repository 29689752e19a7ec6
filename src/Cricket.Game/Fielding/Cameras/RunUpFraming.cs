namespace Cricket.Game.Fielding;

/// <summary>
/// Tilts and zooms the view from behind the bowler so that it holds just him and the far wicket, however long his
/// run. While the user aims, it closes in on the pitch, and it stays closed in once he has let the bowler go: the
/// flight onto the pitch view then carries on from that picture, where widening again for the run-up would have
/// the view zoom out only to fly straight back in.
/// </summary>
public sealed class RunUpFraming(Camera camera) : Component
{
    /// <summary>How long a bowler who has taken his mark, or changed sides, is shown before the view closes in.</summary>
    const float Establishing = 1;
    const float ClosingRate = 3;

    /// <summary>Clear of the keeper's head, with room for the timing meter.</summary>
    static readonly Vector3 Top = World.StrikerStumps + Vector3.Up * 3.5f;
    static readonly Vector3 AimingTop = World.StrikerStumps + Vector3.Up * 2.9f;
    static readonly Vector3 AimingBottom = Vector3.Forward * World.CreaseZ;

    float shownFor;
    float closeness;
    bool wasOverTheWicket;

    protected override void OnEnable() => shownFor = closeness = 0;

    protected override void LateUpdate()
    {
        var bowler = Controller.Instance.CurrentBowler;
        shownFor = bowler.RunUp.IsOverTheWicket == wasOverTheWicket ? shownFor + Time.Delta : 0;
        wasOverTheWicket = bowler.RunUp.IsOverTheWicket;
        var isAiming =
            MatchController.Instance.UserBowls
            && (shownFor > Establishing || bowler.bowlerState == BowlerMovement.BowlerState.bs_Runup);
        closeness = Scalar.Lerp(closeness, isAiming ? 1 : 0, Scalar.Damp(ClosingRate, Time.Delta));

        var share = Scalar.SmoothStep(closeness);
        var top = Scalar.Lerp(Dip(Top), Dip(AimingTop), share);
        var bottom = Scalar.Lerp(Dip(bowler.Object.DrawPosition), Dip(AimingBottom), share);
        Object.Rotation = Quaternion.Euler((top + bottom) / 2, (Top - Object.Position).Yaw, 0);
        camera.FieldOfView = Math.Clamp(bottom - top, 6, 30);
    }

    /// <summary>Degrees below the camera's horizon.</summary>
    float Dip(Vector3 point) =>
        MathF.Atan2(Object.Position.Y - point.Y, Vector3.FlatDistance(Object.Position, point)) * Scalar.RadToDeg;
}
