using static Cricket.Game.Delivery.LiveMatch;

namespace Cricket.Game.Delivery;

/// <summary>Watches the hit ball for the two facts that make a four or a six: the bounce and the rope.</summary>
public sealed class BallAfterHit(RigidBody body) : Component
{
    bool ballHitBoundry;
    bool hasScored;

    public bool bounced { get; private set; }

    public void ResetBall()
    {
        ballHitBoundry = hasScored = false;
        if (IsReplaying)
            SetBounced(Replay.ball_parameters.ballBounced);
        else if (IsBowlingPhone)
            SetBounced(Controller.Instance.mp_BallBounce);
        else
            bounced = false;
    }

    public void SetBounced(bool hasBounced) =>
        bounced = Controller.Instance.bouncedThisPlay = Replay.ball_parameters.ballBounced = hasBounced;

    protected override void OnCreate() => body.Touched += OnTouched;

    // In the step itself and after the body's move, so that the verdict is the same at any frame rate.
    protected override void Simulate()
    {
        var cycle = Controller.Instance;
        if (hasScored || cycle.ballState != Controller.BallState.bs_InPlay || cycle.boundaryDist <= 0)
            return;
        if (!ballHitBoundry && Vector3.FlatDistance(Object.Position, cycle.shotHitPoint) <= cycle.boundaryDist)
            return;

        hasScored = true;
        if (bounced)
            Rules.ScoredFour();
        else
            Rules.ScoredSix();
        Hud.GetBackInCreaseBtn.SetActive(false);
    }

    void OnTouched(Collider collider)
    {
        if (collider.Tag == CollisionLayers.BoundaryTag)
            ballHitBoundry = true;
        else if (collider.Tag == CollisionLayers.GroundTag)
            OnBounce();
    }

    void OnBounce()
    {
        // The bowling phone and a replay are told of the bounce, and do not judge it.
        if (bounced || hasScored || IsBowlingPhone || IsReplaying || FielderManager.Instance.isBallInHandOfFielder)
            return;
        SetBounced(true);
        ToBowlingPhone?.CallBallBounceOnShot(true);
    }
}
