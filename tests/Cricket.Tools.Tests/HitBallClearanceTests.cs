using Cricket.Tools;

namespace Cricket.Tools.Tests;

/// <summary>A ball worked round to the leg side goes on past the batsman who hit it, not through his legs or hips.</summary>
public sealed class HitBallClearanceTests
{
    [GameFact]
    public void ABallHitToTheLegSideGoesPastTheBatsman()
    {
        const float ball = 0.08f;
        float[] finish = [0.54f, 0.6f, 0.7f, 0.85f];
        var root = new SceneObject();
        var batsman = Figure.CreateActor(FigureRole.Batsman, root);
        batsman.Animator.Speed = 0;
        batsman.Object.LocalPosition = World.Stance;
        Cricket.Testing.Frames.Step();

        List<string> through = [];
        foreach (var stroke in Strokes.All.Where(stroke => stroke.MinAngle > 90 && stroke.MaxAngle < 270))
        {
            var hit = StrokeBall.Of(stroke);
            // The first metre and a half or so after the bat, against the body as it goes through with the stroke.
            var near = hit.Flight.Skip(1).TakeWhile(point => Vector3.Distance(point, hit.Contact) < 1.6f).ToList();
            var touched = finish.Any(moment =>
            {
                batsman.Animator.Play(stroke.Variants[0].Name, moment);
                return near.Any(point => batsman.Touches(point, ball));
            });
            if (touched)
                through.Add(stroke.Name);
        }

        Assert.Empty(through);
    }
}
