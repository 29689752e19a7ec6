/*
 * Shows the running controls and progress bars, and calls a batsman back to his crease.
 * EnableRunnerUI opens the panel, GUIManager's Update then calls UpdateRunning each frame while it
 * is active, and DisableRunnerUI closes it and resets the bars. A call back from the other phone
 * enters by mp_GetBackinCrease, which either acts at once or leaves is_mpGetBackInCrease set for
 * later.
 */
using static Cricket.Game.Delivery.BatsmanRunnerControl;
using static Cricket.Game.Delivery.Controller;

namespace Cricket.Game.MatchScreens;

// Running between the wickets, and getting back after a charge.
public sealed partial class GUIManager
{
    /// <summary>The other phone called its batsman back before the stroke had been played here.</summary>
    public bool is_mpGetBackInCrease { get; set; }

    public SceneObject GetBackInCreaseBtn => View.BackToCrease;

    public SceneObject takeRun => View.Running.Take;

    public SceneObject cancelRun => View.Running.Cancel;

    public void EnableRunnerUI()
    {
        View.Batting.SetActive(false);
        View.Running.SetActive(true);
        // The bowling user sees neither button, and calling off a run is offered only against the
        // computer.
        View.Running.Take.SetActive(!TheMatch.UserBowls);
        View.Running.Cancel.SetActive(!TheMatch.UserBowls && !IsTwoPhone);
    }

    public void DisableRunnerUI()
    {
        View.Running.SetActive(false);
        // Track leaves a bar alone when its runner is not running, so without this reset the next
        // run would open with the old progress.
        View.Running.Striker.Progress = View.Running.NonStriker.Progress = RunnerBar.AtRest;
    }

    public void SetBackToCreaseUsable(bool usable) => View.BackToCrease.Interactable = usable;

    /// <summary>Shows the back-to-crease button, usable, in place of the defence toggle, or the reverse.</summary>
    public void ShowBackToCrease(bool shown)
    {
        // Only a batting user gets the button. It is made usable again because GetBackinCrease
        // disables it after one press.
        View.BackToCrease.SetActive(shown && TheMatch.UserBats);
        View.BackToCrease.Interactable = true;
        View.Batting.Defend.SetActive(!shown);
    }

    public void UpdateSliderRunState(RunnerState state) =>
        View.Running.Striker.State = View.Running.NonStriker.State = state;

    public void GetBackinCrease()
    {
        // A replay must not add its own timing to the recorded list.
        if (!InReplay)
            BattingInput.getBackToCreaseTimer_BIPM.Add(BallCycle.CurrentBowler.BowlerAnimKeys.ballDeliveredTimer);
        View.BackToCrease.Interactable = false;
        View.Running.SetActive(false);
        Batsmen.brControl.ChangeRunnerState(RunnerState.rs_GetBackInCrease);
        Batsmen.brControl.BackToCreaseAnim();
        // Only the batting phone sends the call, so the phone that receives it does not send it
        // back.
        if (IsBattingPhone)
            Peer?.CallBackToTheCreaseRPC();
        is_mpGetBackInCrease = false;
    }

    public void mp_GetBackinCrease()
    {
        // During the run-up or while the ball is on its way the call is only noted;
        // GetBackinCrease clears the note when it runs.
        if (BallCycle.ballState is BallState.bs_Runup or BallState.bs_Bowled)
            is_mpGetBackInCrease = true;
        else
            GetBackinCrease();
    }

    void BindRunning()
    {
        View.Running.Take.Clicked += TakeRun;
        View.Running.Cancel.Clicked += () => BattingInput.Cancel_Run();
        View.BackToCrease.Clicked += GetBackinCrease;
    }

    void TakeRun()
    {
        BattingInput.Take_Run();
        // Once a run is taken, the way back is through the running controls, so the crease button
        // goes.
        View.BackToCrease.SetActive(false);
    }

    void UpdateRunning()
    {
        var (striker, nonStriker) = (Batsmen.strinkerNonStriker[0], Batsmen.strinkerNonStriker[1]);
        Track(striker, View.Running.Striker);
        Track(nonStriker, View.Running.NonStriker);
        // The one cancel button follows the striker alone, whatever the non-striker is doing.
        View.Running.Cancel.Interactable = striker.CanCancelRun();
    }

    static void Track(BatsmanRunnerControl runner, RunnerBar bar)
    {
        // A cancelled run still moves its bar. The distance must be above zero before progress is
        // asked for, and in any other state the bar keeps its last value.
        if (runner is { runnerState: RunnerState.rs_Running or RunnerState.rs_Cancelled, totalDist: > 0 })
            bar.Progress = runner.GetRunProgress();
    }
}
