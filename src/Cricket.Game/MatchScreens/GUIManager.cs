namespace Cricket.Game.MatchScreens;

public sealed partial class GUIManager : Singleton<GUIManager>
{
    public enum BallDirection
    {
        bd_Left,
        bd_Straight,
        bd_Right,
        bd_Slow,
    }

    public bool directed { get; set; }
    public bool is_mpGetBackInCrease { get; set; }
    public bool fullInningsAutoplay { get; set; }
    public bool isPause { get; set; }
    public bool ShouldSaveTheMatch { get; set; } = true;
    public SceneObject bowlerUIPanel { get; } = new("bowlerUIPanel", active: false);
    public SceneObject powerParent { get; } = new("powerParent", active: false);
    public SceneObject Bowling_SP_FirstBlocker { get; } = new("Bowling_SP_FirstBlocker", active: false);
    public SceneObject batsmanUIPanel { get; } = new("batsmanUIPanel", active: false);
    public SceneObject GetBackInCreaseBtn { get; } = new("GetBackInCreaseBtn", active: false);
    public SceneObject defenseToggle { get; } = new("defenseToggle", active: false);
    public SceneObject takeRun { get; } = new("takeRun", active: false);
    public SceneObject cancelRun { get; } = new("cancelRun", active: false);
    public SceneObject FieldSetterOKBtn { get; } = new("FieldSetterOKBtn", active: false);
    public SceneObject RematchPopupPanel { get; } = new("RematchPopupPanel", active: false);
    public SceneObject InsuffecientCoinsForRematchPanel { get; } =
        new("InsuffecientCoinsForRematchPanel", active: false);
    public SceneObject OverBallsDetailGO { get; } = new("OverBallsDetailGO", active: false);

    /// <summary>The shot stick was pulled: the offset from its centre, y up, 1 at the rim.</summary>
    public Action<Vector2>? ShotStickMoved { get; set; }

    /// <summary>What the button of the tuning panel does; the button is hidden while there is nothing.</summary>
    public Action? OpenTuningPanel { get; set; }

    public void SetScore(int score, int wickets)
    {
        // PENDING
    }

    public void SetOvers(int overs, int balls)
    {
        // PENDING
    }

    public void SetOversStats(IReadOnlyList<string> stats)
    {
        // PENDING
    }

    public string UpdateTargetScore()
    {
        // PENDING
        return "";
    }

    public void UpdateScorecardFlags(CurrentMatchTeam batting, CurrentMatchTeam bowling)
    {
        // PENDING
    }

    public void SetBattingTeamInScoreCard(CurrentMatchTeam batting)
    {
        // PENDING
    }

    public void UpdateInningBasicDetailEverywhere()
    {
        // PENDING
    }

    public void ShowBallSpeed(float ballFrames)
    {
        // PENDING
    }

    /// <summary>The figure that the six banner shows next.</summary>
    public void SetSixDistance(int metres)
    {
        // PENDING
    }

    public void SetBattingControls()
    {
        // PENDING
    }

    public void EnableBatsmanUI()
    {
        // PENDING
    }

    public void MP_BatsmanReadyForFirstBall()
    {
        // PENDING
    }

    public void StartBallFill(float fillAmount, BallDirection ballDirection)
    {
        // PENDING
    }

    public void SetShotTimingValues(float perf, float imPerf, float late)
    {
        // PENDING
    }

    public void SetEarlyLateSlider(float val)
    {
        // PENDING
    }

    public void ReSetEarlyLateSlider()
    {
        // PENDING
    }

    public void EnableRunnerUI()
    {
        // PENDING
    }

    public void DisableRunnerUI()
    {
        // PENDING
    }

    public void GetBackinCrease()
    {
        // PENDING
    }

    public void mp_GetBackinCrease()
    {
        // PENDING
    }

    public void UpdateSliderRunState(BatsmanRunnerControl.RunnerState state)
    {
        // PENDING
    }

    /// <summary>Lights the shot toggles; the plain stroke is lit when neither loft nor defence is.</summary>
    public void ShowShotChoice(bool loft, bool advance, bool defence)
    {
        // PENDING
    }

    /// <summary>Shows the stick's aiming slice, turned anticlockwise from straight down.</summary>
    public void ShowShotSlice(float degrees)
    {
        // PENDING
    }

    /// <summary>Puts the stick's handle back and hides its slice.</summary>
    public void CentreShotStick()
    {
        // PENDING
    }

    /// <summary>Shows the back-to-crease button, usable, in place of the defence toggle, or the reverse.</summary>
    public void ShowBackToCrease(bool shown)
    {
        // PENDING
    }

    public void SetTakeRunUsable(bool usable)
    {
        // PENDING
    }

    public void SetCancelRunUsable(bool usable)
    {
        // PENDING
    }

    public void SetBackToCreaseUsable(bool usable)
    {
        // PENDING
    }

    public void EnableBowlerUI()
    {
        // PENDING
    }

    public void DisableBowlerUI()
    {
        // PENDING
    }

    public void SetBallDirection(int dir)
    {
        // PENDING
    }

    public void EndBallFillBowler()
    {
        // PENDING
    }

    public void MP_BallDirUI(int sI)
    {
        // PENDING
    }

    public void MP_BallFillUI(float speed)
    {
        // PENDING
    }

    public void SetSpritesForBowlerType(QV_PlayerBowlingData.BowlerType bowlerType)
    {
        // PENDING
    }

    public void BowlerSideSwitchButton()
    {
        // PENDING
    }

    public void SwitchBowler(QV_Player bowler, string team, string player, bool skip)
    {
        // PENDING
    }

    public void Skip()
    {
        // PENDING
    }

    public void InvokeSkip(float time)
    {
        // PENDING
    }

    public void EnableSkip()
    {
        // PENDING
    }

    public void EnableSkipInitial(bool batting)
    {
        // PENDING
    }

    public void DisableSkip()
    {
        // PENDING
    }

    /// <summary>Sets the bowler's power meter, from 0 to 1.</summary>
    public void SetBowlerMeter(float fill)
    {
        // PENDING
    }

    /// <summary>Lights one arrow of the batsman's delivery strip.</summary>
    public void ShowDirectionArrow(BallDirection direction)
    {
        // PENDING
    }

    public void Restart()
    {
        // PENDING
    }

    public void RestartFunc()
    {
        // PENDING
    }

    public void InvokeRestartFunc()
    {
        // PENDING
    }

    public void ShowStaticInterstitialAd()
    {
        // PENDING
    }

    public void MP_ForfeitHomeCLick(bool isDisconnected)
    {
        // PENDING
    }

    public void SinglePlayerSaveandQuit()
    {
        // PENDING
    }

    public void SinglePlayerDoNotSaveQuit()
    {
        // PENDING
    }

    public void CallToSaveTheGame()
    {
        // PENDING
    }

    public void CallToDeleteTheGame()
    {
        // PENDING
    }

    public void AutoPlayStop()
    {
        // PENDING
    }

    public void DeclareBtnClick()
    {
        // PENDING
    }

    public void InningsCompleteBtnClick()
    {
        // PENDING
    }

    public void NextField()
    {
        // PENDING
    }

    public void PreviousField()
    {
        // PENDING
    }

    public void mp_FieldSetter(bool isActive)
    {
        // PENDING
    }

    public void SetFieldTypeName(string caption)
    {
        // PENDING
    }

    /// <summary>Says when the field on view may be used; null hides the notice.</summary>
    public void ShowFieldAvailableAfter(string? notice)
    {
        // PENDING
    }
}
