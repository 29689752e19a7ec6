namespace Cricket.Game.Fielding;

public sealed class ReplayCameraManager : Singleton<ReplayCameraManager>
{
    public void BowlerIsReleasingBall(SceneObject ballTrans)
    {
        // PENDING
    }

    public void BallAfterHitIsOn(SceneObject ballTrans)
    {
        // PENDING
    }
}
