namespace Cricket.Game.Fielding;

public sealed partial class WicketKeeperControl : Singleton<WicketKeeperControl>
{
    public enum MP_StumpOutCheck
    {
        inWait = -1,
        none,
        isOut,
        isNotOut,
    }

    public enum MP_RunOutCheck
    {
        inWait = -1,
        none,
        isOut,
        isNotOut,
    }

    public int closestBallPos { get; private set; }
    public bool KeeperWillCollectThrownBall { get; set; }
    public MP_StumpOutCheck mp_StumpOutCheck { get; set; }
    public MP_RunOutCheck mp_RunOutCheck { get; set; }
    public int mp_runCount { get; set; }

    public void ResetKeeper()
    {
        // PENDING
    }

    public void ActivateKeeper()
    {
        // PENDING
    }

    public void MoveToWickets()
    {
        // PENDING
    }

    public void KeeperWalk()
    {
        // PENDING
    }

    public void SetKeeperPlayerCharacterstics()
    {
        // PENDING
    }

    public void DisableKeeper()
    {
        // PENDING
    }

    public void EnableKeeper()
    {
        // PENDING
    }

    public bool CheckRunOut()
    {
        // PENDING
        return false;
    }

    public void ForceRunOut()
    {
        // PENDING
    }

    public void MP_CheckStumpOut(bool stumpOut)
    {
        // PENDING
    }

    public void MP_CheckRunOut(bool runOut, int runCount)
    {
        // PENDING
    }
}
