/*
 * Plays each fielding and keeping clip on a real figure and compares it with the timings and
 * heights that the game's code holds as constants, so that a changed clip cannot slip out of step
 * with them.
 */
using Cricket.Art.Figures;

namespace Cricket.Game.Tests;

/// <summary>The figures' clips keep the beats and heights that the fielding and the batting reckon with.</summary>
public class ClipBeatTests
{
    [GameFact]
    public void EveryTakeHoldsTheBallOnTheFrameAndAtTheHeightThatTheFieldingExpects()
    {
        (FigureRole Role, Take Take, string Event)[] takes =
        [
            .. Take.Collects.Concat(Take.Catches).Select(take => (FigureRole.Fielder, take, "BallCollected")),
            .. Take.Keeping.Select(take => (FigureRole.Keeper, take, "StumpsCheck")),
            (FigureRole.Keeper, Take.ReceiveThrow, "ThrowReceived"),
        ];
        foreach (var (role, take, heard) in takes)
        {
            var figure = Figure.Create(role, null);
            foreach (var (variant, clip) in figure.Animator.Controller[take.State].Clips.Index())
            {
                // The clip's event may come up to 0.06 s after the take's own time, but not before
                // it.
                Assert.InRange(clip.TimeOf(heard) - take.Seconds, 0, 0.06f);
                // Only some controllers have this parameter, and it counts variants from one while
                // Index() counts from zero.
                if (figure.Animator.Controller.Parameters.Contains(FielderAnimator.CollectLowVariant))
                    figure.Animator.SetInteger(FielderAnimator.CollectLowVariant, variant + 1);
                figure.Animator.SetTrigger(take.State);
                // The animator must advance to the take's frame before the ball's position means
                // anything.
                Frames.Step(take.Frame);
                var held = figure.BallPosition;
                Assert.True(
                    Vector3.Distance(held, new(0, take.Height, 0.34f)) < 0.08f,
                    $"{clip.Name} holds the ball at {held}, not at {take.Height}"
                );
            }
            figure.Object.DestroyNow();
        }
    }

    [GameFact]
    public void AChargeEndsWhenTheBattingStartsTheStroke()
    {
        var batsman = Figure.Create(FigureRole.Batsman, null);
        var charge = batsman.Animator.Controller["Advance"].Clips[0];
        // The batting starts its stroke at ChargeTime, so the clip has to finish the advance at
        // that moment.
        Assert.Equal(StrokeChoice.ChargeTime, charge.TimeOf("AdvanceComplete"), 0.001f);
    }
}
