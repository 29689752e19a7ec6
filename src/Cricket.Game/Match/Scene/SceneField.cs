/*
 * Turns what happens in the match into animation, commentary, crowd noise, cameras and umpire's
 * signals, and reports the state of the batsmen's running. It holds no state of its own: it
 * reaches the scene's managers through their shared instances at each use. Boundary and Dismissal
 * stage the moment itself, SignalBall lets the umpire signal the ball, and ClearBall,
 * SixthBallBowled and BeginOver move the scene on. Which dismissal scene or commentary plays is
 * decided by SceneOf and CommentaryOn.
 */
using static Cricket.Game.Fielding.CutSceneManager;
using static Cricket.Game.Fielding.QV_SoundManager;
using static Cricket.Game.Match.MatchController;
using static Cricket.Game.Match.UmpireManager;

namespace Cricket.Game.Match;

/// <summary>The players, umpires, cameras and sound of the match scene.</summary>
sealed class SceneField : IMatchField
{
    /// <summary>
    /// Half the volume of the roar for a four or a wicket, which is played at 1.
    /// </summary>
    const float SixRoarVolume = 0.5f;

    static MatchController Match => MatchController.Instance;

    static Controller Delivery => Controller.Instance;

    static BattingShotSelection Batsmen => Delivery.battingShotSelection;

    static FielderManager Fielders => FielderManager.Instance;

    static QV_NetworkController Network => QV_NetworkController.Instance;

    static QV_SoundManager Sound => QV_SoundManager.Instance;

    /// <summary>
    /// Null for the bowling side of a multiplayer match, so callers must be ready to have no count
    /// from this scene.
    /// </summary>
    public int? RunsCompleted => Network.IsMultiplayerAndBowling() ? null : Batsmen.brControl.runCount;

    public RunAttempt RunAttempt =>
        Batsmen.brControl switch
        {
            { triedToTakeRun: false } => RunAttempt.None,
            { CancelledRunout: true } => RunAttempt.CalledOff,
            _ => RunAttempt.Running,
        };

    public float ShotDistance => Batsmen.brControl.battingAnimationKeys.ShotDistance;

    public static void SelectWideCamera() =>
        CameraManager.Instance.SelectCamera(CameraManager.CameraStyle.c_MatchStart, false);

    public void BeginInnings()
    {
        var input = BattingInputManager.Instance;
        // The computer bats only against a user who bowls, and not in multiplayer, where the
        // batting side is another person.
        input.aiEnabled = Match.UserBowls && !Network.isMultiplayerMatch;
        if (Match.UserBats)
            input.aiAdvance = false;
        Delivery.AutoCreateBowlingLineUp();
    }

    public void ShowWholeGround() => SelectWideCamera();

    public void Boundary(bool isSix)
    {
        Sound.PlayCommentarySequence(isSix ? CommentarySequenceTypes.c_Runs_Six : CommentarySequenceTypes.c_Runs_Four);
        Roar(isSix ? SixRoarVolume : 1);
        Batsmen.brControl.battingAnimationKeys.shotStarted = false;
        Delivery.ChangeBallState(Controller.BallState.bs_Boundary);
        // Only a four passes null to deactivate the other fielders; for a six the fielder walks to
        // a stop.
        if (isSix)
            Fielders.WalkToStopFielder();
        else
            Fielders.DeActivateOtherFielders(null);
        GUIManager.Instance.DisableRunnerUI();
        // A replay shows the same boundary again, so only the live one is sent to the other phone.
        if (Network.IsMultiplayerAndBatting() && !ActionReplayManager.Instance.isInReplayMode)
            MatchSynchronizer.Current?.CallStopFielder(true);
    }

    public void Reprieve(bool offNoBall) =>
        Sound.PlayCommentarySequence(
            offNoBall ? CommentarySequenceTypes.c_Wicket_Noball : CommentarySequenceTypes.c_Wicket_Freehit
        );

    public void Dismissal(WicketType how, QV_Player batsman)
    {
        // A run out has no commentary in CommentaryOn, so nothing is spoken for it here.
        if (CommentaryOn(how) is { } commentary)
            Sound.PlayCommentarySequence(commentary);

        // These scenes bring stumps of their own.
        if (how is WicketType.RunOut or WicketType.StumpOut)
            Delivery.wicketManager.Object.SetActive(false);
        // The catch scene is placed at the catcher before it is enabled below. With no active
        // fielder it is enabled where it stands.
        if (how == WicketType.CatchOut && Fielders.currentActiveFielder is { } catcher)
            CutSceneManager.Instance.PlaceCatchScene(catcher.Object);
        CutSceneManager.Instance.EnableCutScene(SceneOf(how));
        if (how is WicketType.Bowled or WicketType.LBW)
            Roar(1);
        // The same field serves a dismissal and a milestone, so the later of the two calls decides
        // whom it names.
        Delivery.BatsmanCelebrating = batsman;
    }

    public void Milestone(QV_Player batsman) => Delivery.BatsmanCelebrating = batsman;

    public void SignalBall(PerBallData ball)
    {
        var umpire = UmpireManager.Instance;
        // The delay is reset once, before the first signal, because one ball can need several: a
        // no-ball with a run out asks for two.
        umpire.ResetUmpireDelay();
        if (ball.IsWide)
            umpire.PlaySignalAnimAutoDelay(UmpireSignal.us_WideBall);
        // Outside Tests a no-ball is signalled as a free hit.
        if (ball.IsNoBall)
            umpire.PlaySignalAnimAutoDelay(IsTest ? UmpireSignal.us_NoBall : UmpireSignal.us_FreeHit);
        if (ball.byScore > 0)
            umpire.PlaySignalAnimAutoDelay(UmpireSignal.us_ByeScore);

        // A direct hit has a scene of its own, in which the umpire gives his decision.
        if (ball.IsWicket && !Fielders.direct_hit)
            umpire.PlaySignalAnimAutoDelay(UmpireSignal.us_Out);
    }

    public void ChangeEnds() => Batsmen.SwitchStrikerNonStriker();

    public void ClearBall(PerBallData ball)
    {
        // Both batsmen lose their run-out mark and run count before the scene moves on to the next
        // ball. After other balls this step leaves them alone.
        if (ball.IsRunOut)
        {
            foreach (var runner in Batsmen.strinkerNonStriker)
                (runner.PlayerRunOut, runner.runCount) = (false, 0);
        }
        Batsmen.BallIncrementActions();
    }

    public void SixthBallBowled()
    {
        // Skipped only when the user bats against the computer.
        if (Network.isMultiplayerMatch || Match.UserBowls)
            Delivery.BolwerSwitchToDefaultSide();
    }

    public void BeginOver() => Batsmen.OverIncrementActions();

    static void Roar(float volume)
    {
        // A true status keeps the crowd silent.
        if (!SettingController.GetCrowdOnOffStatus())
            Sound.PlaySoundEffect(SoundClips.k_SixAudience, volume);
    }

    static CommentarySequenceTypes? CommentaryOn(WicketType how) =>
        how switch
        {
            WicketType.Bowled => CommentarySequenceTypes.c_Out_Bowled,
            WicketType.CatchOut => CommentarySequenceTypes.c_Out_Catch,
            WicketType.RunOut => null,
            _ => CommentarySequenceTypes.c_Out_Generic,
        };

    static CutSceneStyle SceneOf(WicketType how) =>
        (how, DirectHitAt: Fielders.direct_hit ? Fielders.throw_at : ThrowAt.none) switch
        {
            (WicketType.Bowled, _) => CutSceneStyle.cs_Bowled,
            (WicketType.CatchOut, _) => CutSceneStyle.cs_Catchout,
            (WicketType.StumpOut, _) => CutSceneStyle.cs_StumpOut,
            (WicketType.RunOut, ThrowAt.keeperEnd) => CutSceneStyle.cs_WicketKeeperAppeal,
            (WicketType.RunOut, ThrowAt.bowlerEnd) => CutSceneStyle.cs_BowlerAppeal,
            (WicketType.RunOut, _) => CutSceneStyle.cs_RunOut,
            _ => CutSceneStyle.cs_BowlingCelebrate,
        };
}
