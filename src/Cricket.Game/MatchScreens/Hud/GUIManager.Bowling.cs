/*
 * Takes the bowling user through a delivery: EnableBowlerUI resets the controls, a direction
 * button starts the power meter swinging, and the release button freezes it and hands its value to
 * the ball cycle as the speed factor. The flag directed and the routine swingingMeter carry the
 * state between the taps, so a release without both is ignored. The rest manages the walk back,
 * where the visibility of the SkipWalk button itself tells whether there is a walk to skip.
 */
using static Cricket.Game.Fielding.QV_SoundManager;
using static Cricket.Game.MatchScreens.GameplayTutorial;

namespace Cricket.Game.MatchScreens;

// A delivery in two taps, direction and power, and the bowler's walk back to his mark.
public sealed partial class GUIManager
{
    const string SpinKey = "Spin";
    /// <summary>
    /// With a step of 0.05 each 0.1 seconds, the climb from 0 to 0.9 takes about 18 steps, or 1.8
    /// seconds.
    /// </summary>
    const float MeterStep = 0.05f;
    const float MeterStepSeconds = 0.1f;

    /// <summary>The meter turns here, well into the stretch that gives a no-ball.</summary>
    const double MeterTop = 0.9;

    /// <summary>
    /// Null until the first direction is chosen. It must be stopped before another is started, or
    /// both would go on adding to the same fill.
    /// </summary>
    Routine? swingingMeter;

    /// <summary>The ball cycle takes the value less one.</summary>
    public enum BallDirection
    {
        bd_Left,
        bd_Straight,
        bd_Right,
        bd_Slow,
    }

    /// <summary>A direction has been chosen for this ball.</summary>
    public bool directed { get; set; }

    public SceneObject bowlerUIPanel => View.Bowling;

    public SceneObject powerParent => View.Bowling.Power;

    /// <summary>The bowler's power meter, from 0 to 1.</summary>
    public float ballMeterFillBowler
    {
        get => View.Bowling.Meter.Fill;
        set => View.Bowling.Meter.Fill = value;
    }

    bool filling => swingingMeter is { IsRunning: true };

    public void EnableBowlerUI()
    {
        var isFirstBall = TheMatch.BattingTeam.BallsFaced == 0;
        // Between two phones the first ball waits until the other side reports its batsman ready;
        // MP_BatsmanReadyForFirstBall lifts the wait.
        if (IsTwoPhone && isFirstBall && !BatsmanReadyForFirstBall)
            Breaks.SwitchMultiplayerWait(true);

        View.Bowling.SetActive(true);
        View.Bowling.AskForDirection();
        Tutorial.StartBowlingTutorial(TutorialMenus.tm_Bowling_PlaceBall, 0);
        if (isFirstBall)
            Commentate(
                TheMatch.lastInnings
                    ? CommentarySequenceTypes.c_SecondInningsStarting
                    : CommentarySequenceTypes.c_InningsFirstBall
            );

        // The meter is stopped before it is zeroed, so that one left over from the last ball
        // cannot move the fill again.
        swingingMeter?.Stop();
        ballMeterFillBowler = 0;
        directed = false;
        BowlerSideSwitchButton();
    }

    public void DisableBowlerUI() => View.Bowling.SetActive(false);

    /// <summary>
    /// Stops the meter first, so that the speed factor is the value the bowler saw, and sets that
    /// factor before the callback tells the ball cycle that the bowler's choice is complete.
    /// </summary>
    public void EndBallFillBowler()
    {
        swingingMeter?.Stop();
        View.Delivery.LightArrow(null);
        BallCycle.SetSpeedFactor(ballMeterFillBowler);
        BallCycle.BowlerUICallBack();
        if (!BallCycle.enableUserInput)
            EnableBatsmanUI();
    }

    /// <summary>
    /// Undoes the shift made in SetBallDirection: -1 arrives for bd_Left and becomes 0, and 2
    /// becomes 3, bd_Slow.
    /// </summary>
    public void MP_BallDirUI(int sI) => View.Bowling.AskForPower((BallDirection)(sI + 1));

    public void MP_BallFillUI(float speed) => View.Delivery.Fill = speed;

    public void SetSpritesForBowlerType(QV_PlayerBowlingData.BowlerType bowlerType) =>
        View.Bowling.ShowDeliveriesOf(bowlerType);

    public void BowlerSideSwitchButton()
    {
        // The button offers the side the bowler is not on: from ps_Right it points left, otherwise
        // right.
        if (TheMatch.UserBowls)
            View.Bowling.OfferSideSwitch(toLeft: BallCycle.GetBowlerPitchSide() == Controller.PitchSide.ps_Right);
    }

    public void SwitchBowler(QV_Player bowler, bool skip)
    {
        if (skip)
            Skip();
        var isSpinner = bowler.playerBowlingData.IsSpinner;
        // OnStart reads this back, where 1 means spin, to show the right kind of bowler before any
        // has been switched in.
        Store.SetInt(SpinKey, isSpinner ? 1 : 0);
        View.BowlerKind.Show(isSpinner);
        BallCycle.LoadCurrentBowlerPlayerData(bowler);
    }

    /// <summary>Puts the bowler straight back on his mark, with a click whether the player or the ball cycle asked.</summary>
    public void Skip()
    {
        // No button means no walk in progress, so repeated calls do nothing.
        if (!View.SkipWalk.ActiveSelf)
            return;
        ActionReplayManager.Instance.ReplaySkippedFalse();
        BallCycle.BowlerSkipToStart();
        DisableSkip();
        Cards._ButtonClick(isSpecialClick: false);
    }

    /// <summary>
    /// Skip looks at the button when the delay is over, so a walk that has ended by then with no
    /// other begun needs no cancelling.
    /// </summary>
    public void InvokeSkip(float time) => After(time, Skip);

    public void EnableSkip()
    {
        if (View.SkipWalk.ActiveSelf)
            return;
        View.Batting.SetActive(false);
        View.SkipWalk.SetActive(true);
        View.BowlerKind.SetActive(true);
    }

    public void DisableSkip()
    {
        if (!View.SkipWalk.ActiveSelf)
            return;
        // Brings back the batting controls that EnableSkip put away, unless the ball cycle has
        // user input enabled.
        if (!BallCycle.enableUserInput)
            EnableBatsmanUI();
        View.SkipWalk.SetActive(false);
        View.BowlerKind.SetActive(false);
    }

    /// <summary>Readies the display, and the inputs of the user's role, for the first ball of an innings.</summary>
    public void EnableSkipInitial(bool batting)
    {
        Time.Scale = 1;
        // Makes ShowTapToContinue ask for the tap again in the new innings.
        hasTappedToContinue = false;
        View.Batting.SetActive(false);
        View.SkipWalk.SetActive(true);
        ShowBackToCrease(false);
        if (batting)
        {
            BallCycle.DisableUserBowlingInputs();
            BattingInput.EnableUserBattingInputs();
        }
        else
        {
            BallCycle.EnableUserBowlingInputs();
            BattingInput.DisableUserBattingInputs();
        }
    }

    void BindBowling()
    {
        // The position of a button is cast to BallDirection, so the buttons must stand in the
        // order of that enum. Each handler keeps its own index.
        foreach (var (index, button) in View.Bowling.Directions.Index())
            button.Clicked += () => SetBallDirection((BallDirection)index);
        View.Bowling.Release.Clicked += SetBowlerFill;
        View.Bowling.SideSwitch.Clicked += () => BallCycle.BowlerSwitchSide();
        View.SkipWalk.Clicked += Skip;
    }

    void SetBallDirection(BallDirection direction)
    {
        directed = true;
        // Sends -1 for left, 0 for straight, 1 for right and 2 for slow.
        BallCycle.SetBallDirection((int)direction - 1);
        View.Bowling.AskForPower(direction);
        View.Delivery.Clear();
        swingingMeter?.Stop();
        swingingMeter = Run(FillBallBowler());

        BallCycle.BallTipRotation = false;
        BallCycle.ballOnPitchPositionarrow.SetActive(false);
        Tutorial.HideTutorial();
        Tutorial.StartBowlingTutorial(TutorialMenus.tm_Bowling_SelectSpeed, 1);
    }

    void SetBowlerFill()
    {
        // Ignores a tap that comes before a direction is chosen or when no meter is swinging, so
        // one ball is not released twice.
        if (!directed || !filling)
            return;
        EndBallFillBowler();
        Tutorial.HideTutorial();
    }

    /// <summary>
    /// Swings the fill up and down until it is stopped from outside, for the loop has no end of its
    /// own. Between the bounds the step keeps its sign: after 0.9 comes 0.85, and the fall goes on
    /// until 0 or below. The bounds are tested with &gt;= and &lt;= because repeated additions of
    /// 0.05 need not land on them exactly.
    /// </summary>
    IEnumerator<Wait> FillBallBowler()
    {
        var step = MeterStep;
        while (true)
        {
            yield return Wait.Seconds(MeterStepSeconds);
            if (ballMeterFillBowler >= MeterTop)
                step = -MeterStep;
            else if (ballMeterFillBowler <= 0)
                step = MeterStep;
            ballMeterFillBowler += step;
        }
    }
}
