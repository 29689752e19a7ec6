/*
 * Lays out the ground, umpires and stumps, and gives the match rules their links to the scene
 * through MatchSurroundings. BuildMatch comes first in the scene's build, because the stumps and
 * settings it returns are passed to the steps after it. MatchController must already hold the
 * chosen stadium, which BuildGround reads.
 */
namespace Cricket.Game.Scenes;

public static partial class GameplayScene
{
    /// <summary>The ground with its stumps and umpires, and the rules' links to the rest of the scene.</summary>
    static (WicketsManager, MatchSettings) BuildMatch()
    {
        var root = new SceneObject("Match");
        var settings = root.Add(BuildGround());
        root.Add(BuildUmpires());
        root.Add(new MatchStateManager());
        // The settings object is also one of the snapshot parts, so it must be the same instance
        // that is returned and filled in by BuildDelivery.
        root.Add(
            new MatchSurroundings
            {
                Flow = new SceneFlow(),
                Scoreboard = new SceneScoreboard(),
                Field = new SceneField(),
                Replay = new SceneReplay(),
                AutoplayOffer = new SceneAutoplayOffer(),
                SnapshotParts = [new SceneSnapshot(), settings],
            }
        );
        return (BuildStumps(), settings);
    }

    static MatchSettings BuildGround() =>
        new()
        {
            Stadium_Inst = new GroundModel((int)MatchController.Instance.matchStadium),
            EntranceConfettiGO = BuildConfetti("Entrance confetti", World.Center, apart: 9),
            UmpireConfettiGO = BuildConfetti("Umpire confetti", World.Umpire, apart: 5),
            BowlerCelebConfettiGO = BuildConfetti("Bowler confetti", World.Center, apart: 6),
        };

    static SceneObject BuildConfetti(string name, Vector3 place, float apart)
    {
        // The effect is made without a parent, so the place given is its position in the scene
        // itself.
        var effect = Confetti.Cannons(name, parent: null, apart);
        effect.Position = place;
        return effect;
    }

    static UmpireManager BuildUmpires() =>
        new()
        {
            UmpireAnimator = BuildUmpire(World.Umpire, new(Skin: 0, Hair: 0, Beard: 2) { Individual = 3 }),
            LegUmpireAnimator = BuildUmpire(World.SquareLegUmpire, new(Skin: 4, Hair: 0, Beard: 1, Glasses: true)),
        };

    static Animator BuildUmpire(Vector3 place, Looks looks)
    {
        // The post is placed first and then turned, since LookAt works from where it stands. The
        // figure hangs below it and so faces the striker's stumps too.
        var post = new SceneObject("Umpire") { Position = place };
        post.LookAt(World.StrikerStumps);
        var umpire = Figure.Create(FigureRole.Umpire, post);
        umpire.Outfit = new(Kit.Umpire, looks);
        return umpire.Animator;
    }

    static WicketsManager BuildStumps()
    {
        // Each set faces away from the pitch, which is the way it falls.
        var root = new SceneObject("Stumps") { Layer = Layers.Play };
        // The nested braces set properties on the object that Stumps has already made; they do not
        // replace it.
        var keeperEnd = new Stumps("Keeper's end", root) { Object = { Position = World.StrikerStumps, Yaw = 180 } };
        var bowlerEnd = new Stumps("Bowler's end", root) { Object = { Position = World.BowlerStumps } };
        var size = World.StumpsColliderSize;
        // Only the keeper's end gets a collider. Its centre is half its height up, so the box
        // stands on the ground.
        keeperEnd.Object.Add(
            new BoxCollider(size) { Layer = CollisionLayers.Stumps, Center = Vector3.Up * size.Y / 2 }
        );
        return root.Add(new WicketsManager(keeperEnd, bowlerEnd));
    }
}
