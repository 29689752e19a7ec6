using Cricket.Tools;

namespace Cricket.Game.Tests.Match;

public class ClipEventTests
{
    [GameFact]
    public void EveryClipEventInTheMatchSceneHasAHandler()
    {
        new Nets().Open(new ScriptedPlayer());

        var animators = Stage.Roots.SelectMany(root => root.FindAll<Animator>()).ToArray();
        var unbound = animators.SelectMany(
            animator => animator.UnboundEvents,
            (animator, name) => (animator.Object, name)
        );

        // Only the shot recorder listens for the end of a swing.
        Assert.True(animators.Length > 20);
        Assert.All(unbound, each => Assert.True(each.name == "ShotEnd", $"Nothing hears {each.name} on {each.Object}"));
    }
}
