using static Cricket.Game.Fielding.QV_SoundManager;
using WicketType = Cricket.Game.Match.MatchController.WicketType;

namespace Cricket.Game.Fielding;

public partial class WicketKeeperControl
{
    /// <summary>The runner whom the last run-out check was about; his runs are those of the ball.</summary>
    public BatsmanRunnerControl _brc
    {
        get => field ?? Runners[0];
        private set;
    }

    static PerBallData ThisBall => MatchController.Instance.CurrentBallDataStats;

    static List<BatsmanRunnerControl> Runners => Controller.Instance.battingShotSelection.strinkerNonStriker;

    /// <summary>Stumpings come off spinners only, and not off a ball on which he ran or cannot be out.</summary>
    public bool CheckStumpOut()
    {
        var striker = Runners[0];
        var isOut =
            Controller.Instance.IsBowlerSpinner()
            && !striker.triedToTakeRun
            && ThisBall is { IsWicket: false, isFreeHit: false, IsNoBall: false }
            && CreaseRules.IsStumped(OutOfGround(striker), striker.shotAnimator.IsIn(BatsmanAnimator.BackToCrease));
        if (isOut)
            ForceStumpOut();
        return isOut;
    }

    public void ForceStumpOut()
    {
        var match = MatchController.Instance;
        var striker = match.Striker;
        match.Out(WicketType.StumpOut, striker);
        striker.currentMatchBattingStats.FielderInvolved = match.BowlingTeam.WicketKeeper?.playerName ?? "";
    }

    /// <summary>The stumps are broken, by the keeper or by a direct hit: counts the runs and judges the batsman.</summary>
    public bool CheckRunOut()
    {
        if (Replay.isInReplayMode)
            return RepeatRunOut();

        _brc = RunnerInDanger();
        ThisBall.runsScored += _brc.runCount;
        var isOut = CreaseRules.IsRunOut(OutOfGround(_brc), _brc.triedToTakeRun, _brc.runnerState);
        FielderManager.Instance.out_on_direct_hit = isOut;
        Verdicts.Link?.CallDirectHitOutOrNotOutRPC(isOut, _brc.runCount, JudgedRunner);
        if (isOut)
            RunOut(_brc);
        else
            CallRuns(_brc.runCount);
        return isOut;
    }

    /// <summary>
    /// The bowling phone's run-out: the runner whom the batting phone judged is out, wherever this phone's
    /// batsmen happen to stand.
    /// </summary>
    public void ForceRunOut() => RunOut(mp_runOutRunner >= 0 ? Runners[mp_runOutRunner] : RunnerInDanger());

    int JudgedRunner => Runners.IndexOf(_brc);

    void RunOut(BatsmanRunnerControl runner)
    {
        _brc = runner;
        Replay.Save_RunParameters_Replay();
        Replay.runScore_Parameters.isRunOut = true;
        GiveRunOut(runner.batsmanCharacteristics.batsmanPlayerData);
    }

    static float OutOfGround(BatsmanRunnerControl runner) => runner.Object.Position.Z + World.RunningZ;

    /// <summary>Whoever is making for the keeper's end, even when it is the other end that was hit.</summary>
    static BatsmanRunnerControl RunnerInDanger()
    {
        var striker = Runners[0];
        return striker is { IsMakingForBowlersEnd: true, triedToTakeRun: true } ? Runners[1] : striker;
    }

    /// <summary>A replay shows the live verdict and leaves the live runs, however the batsmen ran this time.</summary>
    static bool RepeatRunOut()
    {
        if (!Replay.runScore_Parameters.isRunOut || !Replay.replayIterationOut)
            return false;
        var runs = ThisBall.runsScored;
        FielderManager.Instance.out_on_direct_hit = true;
        GiveRunOut(ThisBall.WicketOf);
        ThisBall.runsScored = runs;
        return true;
    }

    static void GiveRunOut(QV_Player? batsman)
    {
        foreach (var runner in Runners)
            runner.PlayerRunOut = true;
        MatchController.Instance.Out(WicketType.RunOut, batsman ?? MatchController.Instance.Striker);
    }

    static void CallRuns(int runs)
    {
        var isOffTheMark = MatchController.Instance.Striker.currentMatchBattingStats.runScored > 0;
        QV_SoundManager.Instance.PlayCommentarySequence(
            runs switch
            {
                0 => CommentarySequenceTypes.c_DotBall,
                <= 3 when !isOffTheMark => CommentarySequenceTypes.c_BatsmanFirstRun,
                1 => CommentarySequenceTypes.c_Runs_OneRunTaken_Single,
                2 => CommentarySequenceTypes.c_Runs_TwoRunsTaken,
                3 => CommentarySequenceTypes.c_Runs_ThreeRunsTaken,
                _ => CommentarySequenceTypes.c_None,
            }
        );
    }

    /// <summary>He has taken the delivery and sweeps at the stumps.</summary>
    void StumpsCheck()
    {
        if (Replay.isSkippedReplay)
            return;
        if (Verdicts.AreReceived)
        {
            if (!Controller.Instance.battingShotSelection.mp_hitSuccess)
                AwaitStumpingVerdict();
            return;
        }
        if (BattingInputManager.Instance.ShotPlayed)
            return;

        var record = Replay.ball_parameters;
        if (!Replay.isInReplayMode)
        {
            record.isStumpOut = CheckStumpOut();
            Verdicts.Link?.CallKeeperCollectedOnStump(record.isStumpOut);
        }
        else if (Replay.replayIterationOut && record.isStumpOut)
            ForceStumpOut();
    }

    /// <summary>He has taken a throw and breaks the stumps.</summary>
    void WicketsHit()
    {
        if (Replay.isSkippedReplay)
            return;
        if (Verdicts.AreReceived)
        {
            AwaitRunOutVerdict();
            return;
        }
        var isOut = CheckRunOut();
        Verdicts.Link?.CallKeeperCollectedOnRun(isOut, _brc.runCount, JudgedRunner);
    }
}
