using static Cricket.Game.Delivery.LiveMatch;
using CutScene = Cricket.Game.Fielding.CutSceneManager.CutSceneStyle;

namespace Cricket.Game.Delivery;

/// <summary>The thrown ball. It moves one point in each fixed step; a throw at the stumps is judged at the last.</summary>
public sealed class ThrowBall : Component
{
    /// <summary>Empty once the throw has arrived.</summary>
    public IReadOnlyList<Vector3> ballPath { get; private set; } = [];

    /// <summary>The index of the next point to be shown.</summary>
    public int ballMovePoints { get; private set; }

    public void ThrowBallNow(IReadOnlyList<Vector3> path)
    {
        ballPath = path;
        ballMovePoints = 1;
        Object.Position = path[0];
        Object.SetActive(true);
        WicketKeeperControl.Instance.KeeperWillCollectThrownBall = true;
    }

    protected override void FixedUpdate()
    {
        if (ballMovePoints < ballPath.Count)
            Object.Position = ballPath[ballMovePoints++];
        if (ballMovePoints < ballPath.Count)
            return;

        Object.SetActive(false);
        ballPath = [];
        if (FielderManager.Instance.direct_hit)
            HitStumps(FielderManager.Instance.throw_at == ThrowAt.bowlerEnd);
    }

    static void HitStumps(bool atBowlersEnd)
    {
        var (cycle, field) = (Controller.Instance, FielderManager.Instance);
        if (!IsBowlingPhone)
            field.out_on_direct_hit = false;

        if (atBowlersEnd)
            cycle.wicketManager.PlayWicketsBreakAnim_BowlerSide();
        else
            cycle.wicketManager.HitWicketKeeperComplete();

        if (!IsRunOut())
            Reprieve(atBowlersEnd);
        cycle.FlowAfterDirectHitDecision();
    }

    static bool IsRunOut()
    {
        var keeper = WicketKeeperControl.Instance;
        if (!IsBowlingPhone || IsReplaying)
            return keeper.CheckRunOut();

        // The batting phone has sent its verdict and the runs.
        var isOut = FielderManager.Instance.out_on_direct_hit;
        Rules.CurrentBallDataStats.runsScored += keeper.mp_runCount;
        if (isOut)
            keeper.ForceRunOut();
        return isOut;
    }

    static void Reprieve(bool atBowlersEnd)
    {
        if (!FielderManager.Instance.WereBatsmanRunning())
        {
            Hud.DisableRunnerUI();
            return;
        }

        // It was close, so the appeal is shown. That scene brings its own stumps.
        Controller.Instance.wicketManager.Object.SetActive(false);
        CutSceneManager.Instance.EnableCutScene(
            atBowlersEnd ? CutScene.cs_BowlerAppeal : CutScene.cs_WicketKeeperAppeal
        );
    }
}
