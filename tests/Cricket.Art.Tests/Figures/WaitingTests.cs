/*
 * Freezes time with two batsmen in different clips, runs more frames, and compares each right hand
 * with where it was.
 */
namespace Cricket.Art.Tests.Figures;

/// <summary>Behind a screen that holds the match, whoever waits goes on living, and nothing of play moves on.</summary>
public class WaitingTests
{
    [GameFact]
    public void WhilePlayIsHeldALoopBreathesOnAndAnActStaysWhereItWasLeft()
    {
        var waiting = Figure.Create(FigureRole.Batsman, null);
        var leaving = Figure.Create(FigureRole.Batsman, null);
        waiting.Animator.Play(BatsmanAnimator.OnCrease, 1);
        leaving.Animator.Play(BatsmanAnimator.LeaveBall, 0.2f);
        Frames.Step();

        Time.Scale = 0;
        // Read after time stops and before the frames run, so any difference arose while play was
        // held.
        var (breathing, still, clock) = (Pose(waiting), Pose(leaving), waiting.Animator.ClipTime);
        Frames.Run(1);

        Assert.True(Vector3.Distance(breathing, Pose(waiting)) > 0.01f, "The waiting batsman stood still");
        // The hand has moved though the clip time has not, so the breathing doesn't depend on the
        // clip advancing.
        Assert.Equal(clock, waiting.Animator.ClipTime);
        Assert.Equal(still, Pose(leaving));

        static Vector3 Pose(Figure figure) => figure.HandPosition(BodySide.Right);
    }
}
