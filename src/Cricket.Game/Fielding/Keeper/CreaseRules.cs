using static Cricket.Game.Delivery.BatsmanRunnerControl;

namespace Cricket.Game.Fielding;

/// <summary>Whether a batsman is out of his ground. Distances are from his crease point towards the bowler.</summary>
public static class CreaseRules
{
    const float StumpedBeyond = 0.4f;

    /// <summary>A batsman on his way back has his bat stretched out.</summary>
    const float StumpedGettingBackBeyond = 1.423f;

    const float StrandedBeyond = 1.2f;

    public static bool IsStumped(float distance, bool isGettingBack) =>
        distance > (isGettingBack ? StumpedGettingBackBeyond : StumpedBeyond);

    public static bool IsRunOut(float distance, bool triedToRun, RunnerState state) =>
        triedToRun ? state is RunnerState.rs_Running or RunnerState.rs_Cancelled : distance > StrandedBeyond;
}
