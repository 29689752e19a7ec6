/*
 * Makes and caches the animator controllers of the figures by role. Player holds the states that a
 * role plays with, Actor puts the shared acts in front of those same states with their events
 * removed, and Preview picks a few of the batsman's actor states to show strokes. Controllers are
 * made on first use and then shared, so changes are made on copies of a state and not on the state
 * itself.
 */
using System.Collections.Concurrent;

namespace Cricket.Art.Figures;

/// <summary>The controllers of the roles, each made once and shared by all who play it.</summary>
static class FigureControllers
{
    const string FancyFlag = BatsmanAnimator.FancyIdle;

    /// <summary>
    /// Safe to ask from several threads: if two race, both may build a controller, but one is
    /// stored and both get that one.
    /// </summary>
    static readonly ConcurrentDictionary<FigureRole, AnimatorController> players = [];
    static readonly ConcurrentDictionary<FigureRole, AnimatorController> actors = [];
    /// <summary>
    /// Copied into an array so that the sequence runs once and the actors of all roles share the
    /// same states.
    /// </summary>
    static readonly Lazy<AnimatorState[]> acts = new(() => [.. ActorClips.States()]);
    static readonly Lazy<AnimatorController> preview = new(MakePreview);

    public static AnimatorController Preview => preview.Value;

    public static AnimatorController Player(FigureRole role) =>
        players.GetOrAdd(role, _ => new(StatesOf(role)) { Parameters = ParametersOf(role) });

    /// <summary>
    /// Asking Player from inside the factory also fills the players cache for that role.
    /// </summary>
    public static AnimatorController Actor(FigureRole role) =>
        actors.GetOrAdd(
            role,
            _ => new([.. acts.Value, .. Player(role).States.Select(WithoutEvents)]) { Parameters = ParametersOf(role) }
        );

    /// <summary>
    /// Uses the actor's states, so strokes shown here raise no events. A flag switches between the
    /// two idles.
    /// </summary>
    static AnimatorController MakePreview()
    {
        var batsman = Actor(FigureRole.Batsman);
        // Takes the first variant of a stroke, and sends it back to Idle whatever followed it
        // before.
        var strokes = Strokes.All.Select(stroke => batsman[stroke.Variants[0].Name] with { Next = "Idle" });
        return new([
            batsman["Idle"] with
            {
                Fade = 0.5f,
                Transitions = [new(Acts.FancyIdle, animator => animator.GetBool(FancyFlag))],
            },
            batsman[Acts.FancyIdle] with
            {
                Transitions = [new("Idle", animator => !animator.GetBool(FancyFlag))],
            },
            .. strokes,
        ])
        {
            Parameters = new HashSet<string> { FancyFlag },
        };
    }

    /// <summary>
    /// The cast throws if a state holds a clip of another kind than PoseClip.
    /// </summary>
    static AnimatorState WithoutEvents(AnimatorState state) =>
        state with
        {
            Clips = [.. state.Clips.Cast<PoseClip>().Select(clip => clip.WithoutEvents())],
            IgnoredIn = [],
        };

    /// <summary>
    /// Has to list the parameters that the states of the role read; roles without a case of their
    /// own fall to the fielder here and in StatesOf.
    /// </summary>
    static HashSet<string> ParametersOf(FigureRole role) =>
        role switch
        {
            FigureRole.Batsman => [BatsmanAnimator.IdleToMove],
            FigureRole.Bowler => [BowlerClips.Pace, BowlerClips.AroundTheWicket, .. Fielder],
            FigureRole.Keeper or FigureRole.Umpire => [],
            _ => [.. Fielder],
        };

    static string[] Fielder => [FielderAnimator.ReadyToCatch, FielderAnimator.CollectLowVariant];

    static IEnumerable<AnimatorState> StatesOf(FigureRole role) =>
        role switch
        {
            FigureRole.Batsman => BatsmanClips.States(),
            FigureRole.Bowler => BowlerClips.States(),
            FigureRole.Keeper => KeeperClips.States(),
            FigureRole.Umpire => UmpireClips.States(),
            _ => FielderClips.States(),
        };
}
