using Cricket.Tools;

namespace Cricket.Game.Tests.Match;

public class ClipEventTests
{
    [GameFact]
    public void EveryClipEventOfThePlayersHasAHandler()
    {
        new Nets().Open(new ScriptedPlayer());

        // A bowler binds his fielding events when he is first shown.
        foreach (var bowler in Controller.Instance.bowlerMovement)
            bowler.Object.SetActive(true);

        var animators = Stage
            .Roots.SelectMany(root => root.FindAll<Figure>(), (_, figure) => figure.Animator)
            .ToArray();
        var unbound = animators.SelectMany(
            animator => animator.UnboundEvents,
            (animator, name) => (animator.Object, name)
        );

        // Only the shot recorder listens for the start of a stroke and the end of its swing.
        Assert.True(animators.Length > 20);
        Assert.All(
            unbound,
            each => Assert.True(each.name is "EventStart" or "ShotEnd", $"Nothing hears {each.name} on {each.Object}")
        );
    }
}
