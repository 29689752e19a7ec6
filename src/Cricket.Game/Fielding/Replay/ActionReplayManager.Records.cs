/*
 * Holds the records of the live ball from which its replay is bowled. Save_BallParameters_Replay
 * opens them for a new ball, the stroke, shot and fielding saves overwrite their own parts, and
 * the run timers are added when the ball ends.
 */
namespace Cricket.Game.Fielding;

public partial class ActionReplayManager
{
    public BallParameters ball_parameters { get; } = new();
    public BatAnimParameters bat_anim_parameters { get; private set; } = BatAnimParameters.None;
    public ShotParameters shot_parameters { get; private set; } = new(0, 0, 0);
    public RunScoreParameters runScore_Parameters { get; private set; } = new();
    public FieldParameters field_Parameters { get; } = new();

    /// <summary>The first record of a ball, so whatever the ball before left is dropped here.</summary>
    public void Save_BallParameters_Replay(int sI, Vector3 pitchPos)
    {
        ball_parameters.sI = sI;
        ball_parameters.ballOnPitchPosition = pitchPos;
        ball_parameters.isStumpOut = false;
        // Only these two flags are cleared; the rest of the last stroke stays until the next
        // stroke is saved.
        bat_anim_parameters = bat_anim_parameters with { shotInputGiven = false, advance = false };
        ResetRunParameters_Replay();
    }

    /// <summary>
    /// The input manager's shotInputGiven replaces whatever the caller's stroke carried.
    /// </summary>
    public void Save_BatAnimParameters_Replay(BatAnimParameters stroke) =>
        bat_anim_parameters = stroke with { shotInputGiven = BattingInputManager.Instance.shotInputGiven };

    public void Save_ShotParameters_Replay(float angle, float height, float speed) =>
        shot_parameters = new(angle, height, speed);

    /// <summary>Called once, by whatever ends the ball.</summary>
    public void Save_RunParameters_Replay()
    {
        var input = BattingInputManager.Instance;
        // These calls append, so saving twice for one ball would turn two recorded presses into
        // four.
        runScore_Parameters.runPressedTimer.AddRange(input.runTakenTimer);
        runScore_Parameters.cancelRunPressedTimer.AddRange(input.runCancelTimer);
        runScore_Parameters.getBackToCreaseTimer.AddRange(input.getBackToCreaseTimer_BIPM);
    }

    public void Save_FieldParameters(int animNum) => field_Parameters.collectLowRandomAnimNumberForReplay = animNum;

    /// <summary>
    /// Runs both when a ball's record opens and when a replay completes, so the timers start empty.
    /// </summary>
    void ResetRunParameters_Replay() => runScore_Parameters = new();
}
