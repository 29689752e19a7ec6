namespace Cricket.Game.MatchScreens;

// The batting controls, the panels before the first ball, the delivery strip and the timing meter.
public sealed partial class GUIManager
{
    internal const string SkipControlChoiceKey = "DoNotShowControlsPanelAgain";
    const int TouchControls = 0;
    const int JoystickControls = 1;
    const int DeliveryStripSteps = 20;
    const float DeliveryStripStepSeconds = 0.05f;
    const float FirstBallDelay = 2;
    const float TimingHelpDelay = 0.6f;
    const float TimingLabelSeconds = 2;

    bool BatsmanReadyForFirstBall;
    bool hasTappedToContinue;

    public SceneObject batsmanUIPanel => View.Batting;

    /// <summary>The shot stick is being pulled: the offset from its centre, y up, 1 at the rim.</summary>
    public Action<Vector2>? ShotStickMoved
    {
        get => View.Batting.Stick.Moved;
        set => View.Batting.Stick.Moved = value;
    }

    static BattingInputManager BattingInput => BattingInputManager.Instance;

    static GameplayTutorial Tutorial => GameplayTutorial.Instance;

    public void SetBattingControls()
    {
        // A scheme that the game does not know leaves the display as it is.
        if (CheckedStore.GetInt(SettingController.ControlsKey) is var scheme and (TouchControls or JoystickControls))
            View.Batting.ShowStick(scheme == JoystickControls);
        BattingInput.ApplyBattingControls();
    }

    public void EnableBatsmanUI()
    {
        if (!IsTwoPhone)
        {
            BattingInput.ResetBattingInput();
            if (TheMatch.UserBats && TheMatch.AwaitsFirstBall && View.ActiveSelf)
                OfferFirstBallPanels();
        }
        else if (TheMatch.UserBats && TheMatch.BattingTeam.BallsFaced == 0 && !BatsmanReadyForFirstBall)
        {
            BatsmanReadyForFirstBall = true;
            View.TapToContinue.SetActive(true);
        }
        View.Batting.SetActive(true);
    }

    /// <summary>Holds the first ball of an innings until the player has tapped, which he is asked to do once.</summary>
    public void ShowTapToContinue() => View.TapToContinue.SetActive(!hasTappedToContinue);

    public void MP_BatsmanReadyForFirstBall()
    {
        Breaks.SwitchMultiplayerWait(false);
        BatsmanReadyForFirstBall = true;
    }

    /// <summary>Lights the shot toggles; the plain stroke is lit when neither loft nor defence is.</summary>
    public void ShowShotChoice(bool loft, bool advance, bool defence) =>
        View.Batting.ShowChoice(loft, advance, defence);

    /// <summary>Shows the stick's aiming slice, turned anticlockwise from straight down.</summary>
    public void ShowShotSlice(float degrees) => View.Batting.Stick.ShowSlice(degrees);

    public void CentreShotStick() => View.Batting.Stick.HideSlice();

    /// <summary>Shows the batsman how hard and which way the computer is about to bowl, and then lets it run in.</summary>
    public void StartBallFill(float fillAmount, BallDirection ballDirection)
    {
        if (!ActionReplayManager.Instance.isSkippedReplay)
            Run(FillBall(Scalar.Clamp01(fillAmount), ballDirection));
    }

    public void ShowDirectionArrow(BallDirection direction) => View.Delivery.LightArrow(direction);

    public void SetShotTimingValues(float perf, float imPerf, float late) =>
        View.Timing.Bands = new(perf, imPerf, late);

    /// <summary>Shows how a stroke was timed, from 0 (earliest) to 1 (latest).</summary>
    public void SetEarlyLateSlider(float val)
    {
        View.Timing.Mark(val);
        Tutorial.SetTimingSlider(val, View.Timing.Bands);
        if (IsTwoPhone || TheMatch.UserBats)
            View.TimingLabel.Show(View.Timing.Bands.Classify(val));
        After(TimingHelpDelay, Tutorial.ShowTimingSliderTutorial);
        After(TimingLabelSeconds, View.TimingLabel.Hide);
    }

    public void ReSetEarlyLateSlider() => View.Timing.Mark(null);

    void BindBatting()
    {
        var controls = View.Batting;
        controls.Loft.Clicked += () => BattingInput.ToggleLoft();
        controls.Advance.Clicked += () => BattingInput.ToggleAdvance();
        controls.Defend.Clicked += () => BattingInput.ToggleDefense();
        controls.Stroke.Clicked += () => BattingInput.ActivateStroke();
        controls.PlayShot.Clicked += () => BattingInput.PlayShotButtonClick();

        View.TapToContinue.Clicked += IsTwoPhone ? TapToContinueOff : SP_TapToContinueBtn;
        View.ControlChoice.Touch.Clicked += () => SelectControls(TouchControls);
        View.ControlChoice.Joystick.Clicked += () => SelectControls(JoystickControls);
        View.ControlChoice.DoNotShowAgain.Changed += ticked =>
            CheckedStore.SetInt(SkipControlChoiceKey, ticked ? 1 : 0);
    }

    void OfferFirstBallPanels()
    {
        if (Tutorial.Batting.IsBehindThePlayer)
            ShowTapToContinue();
        if (CheckedStore.GetInt(SkipControlChoiceKey) != 0)
            return;
        Time.Scale = 0;
        View.ControlChoice.Highlight(stick: CheckedStore.GetInt(SettingController.ControlsKey) == JoystickControls);
        View.ControlChoice.SetActive(true);
    }

    void SelectControls(int scheme)
    {
        View.ControlChoice.SetActive(false);
        CheckedStore.SetInt(SettingController.ControlsKey, scheme);
        SetBattingControls();
        Tutorial.AbandonStep();
        Time.Scale = 1;
        SettingController.Current?.ControlsSelection();
    }

    void TapToContinueOff()
    {
        View.TapToContinue.SetActive(false);
        Peer?.CallBatsmanReadyForFirstBallRPC();
    }

    void SP_TapToContinueBtn()
    {
        hasTappedToContinue = true;
        View.TapToContinue.SetActive(false);
        FieldWindowSmall.SetActive(true);
        if (!TheMatch.UserBats)
            return;
        Time.Scale = 1;
        BallCycle.InvokeDelayedBowlStart(FirstBallDelay);
    }

    IEnumerator<Wait> FillBall(float target, BallDirection direction)
    {
        var strip = View.Delivery;
        strip.Clear();

        // Nobody sees the strip behind a replay's wipe, and the logo waits on the bowler, so it fills at once.
        var steps = ActionReplayManager.Instance.isInReplayMode ? 1 : DeliveryStripSteps;
        while (true)
        {
            yield return Wait.Seconds(DeliveryStripStepSeconds);
            if (ActionReplayManager.Instance.isSkippedReplay)
                yield break;
            if (strip.Fill >= target)
                break;
            strip.Fill += target / steps;
        }
        strip.Fill = target;
        strip.LightArrow(direction);
        BallCycle.BowlerUICallBack();
    }

    /// <summary>Against the computer, the bowler has no use for the batsman's meter.</summary>
    void RefreshTimingMeter() => View.Timing.SetActive(IsTwoPhone || TheMatch.UserBats);
}
