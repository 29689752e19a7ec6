namespace Cricket.Game.Fielding;

// On the bowling phone a verdict and the keeper's break of the stumps can come in either order. Whichever is second
// applies the verdict; if that is the message, the match stands still until it arrives.
public partial class WicketKeeperControl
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

    public MP_StumpOutCheck mp_StumpOutCheck { get; set; }

    public MP_RunOutCheck mp_RunOutCheck { get; set; }

    /// <summary>The runs completed, as the batting phone counted them. A negative count is ignored.</summary>
    public int mp_runCount
    {
        get;
        set => field = value >= 0 ? value : field;
    }

    /// <summary>
    /// The runner whom the batting phone judged, 0 the striker's and 1 the non-striker's; -1 until a verdict names
    /// one. The bowling phone gives him out rather than the one its own batsmen would suggest.
    /// </summary>
    public int mp_runOutRunner
    {
        get;
        set => field = value is 0 or 1 ? value : -1;
    } = -1;

    public void MP_CheckStumpOut(bool stumpOut)
    {
        var wasWaiting = mp_StumpOutCheck == MP_StumpOutCheck.inWait;
        mp_StumpOutCheck = stumpOut ? MP_StumpOutCheck.isOut : MP_StumpOutCheck.isNotOut;
        if (!wasWaiting)
            return;
        HoldMatch(false);
        ApplyStumpingVerdict();
    }

    public void MP_CheckRunOut(bool runOut, int runCount, int runner)
    {
        var wasWaiting = mp_RunOutCheck == MP_RunOutCheck.inWait;
        (mp_runCount, mp_runOutRunner) = (runCount, runner);
        mp_RunOutCheck = runOut ? MP_RunOutCheck.isOut : MP_RunOutCheck.isNotOut;
        if (!wasWaiting)
            return;
        HoldMatch(false);
        ApplyRunOutVerdict();
    }

    static void HoldMatch(bool isHeld)
    {
        Time.Scale = isHeld ? 0 : 1;
        GUIMenuBlockers.Instance.SwitchMultiplayerWait(isHeld);
    }

    void AwaitStumpingVerdict()
    {
        if (mp_StumpOutCheck is MP_StumpOutCheck.isOut or MP_StumpOutCheck.isNotOut)
        {
            ApplyStumpingVerdict();
            return;
        }
        mp_StumpOutCheck = MP_StumpOutCheck.inWait;
        HoldMatch(true);
    }

    void AwaitRunOutVerdict()
    {
        if (mp_RunOutCheck is MP_RunOutCheck.isOut or MP_RunOutCheck.isNotOut)
        {
            ApplyRunOutVerdict();
            return;
        }
        mp_RunOutCheck = MP_RunOutCheck.inWait;
        HoldMatch(true);
    }

    void ApplyStumpingVerdict()
    {
        if (mp_StumpOutCheck == MP_StumpOutCheck.isOut)
            ForceStumpOut();
        mp_StumpOutCheck = MP_StumpOutCheck.none;
    }

    void ApplyRunOutVerdict()
    {
        ThisBall.runsScored += mp_runCount;
        foreach (var runner in Runners)
            runner.runCount = mp_runCount;
        if (mp_RunOutCheck == MP_RunOutCheck.isOut)
            ForceRunOut();
        mp_RunOutCheck = MP_RunOutCheck.none;
    }
}
