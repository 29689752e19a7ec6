namespace Cricket.Game.Scenes;

public static partial class GameplayScene
{
    /// <summary>For the later steps, which hand it their markers and trails.</summary>
    static MatchSettings? settings;

    /// <summary>The ground with its stumps and umpires, and the rules' links to the rest of the scene.</summary>
    static WicketsManager BuildMatch()
    {
        var root = new SceneObject("Match");
        settings = root.Add(BuildGround());
        root.Add(BuildUmpires());
        root.Add(new MatchStateManager());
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
        return BuildStumps();
    }

    static MatchSettings BuildGround()
    {
        return new()
        {
            Stadium_Inst = new SceneObject("Stadium"), // PENDING
            EntranceConfettiGO = Cannons("Entrance confetti", new(0, 0, 0), apart: 9),
            UmpireConfettiGO = Cannons("Umpire confetti", UmpiresPlace, apart: 5),
            BowlerCelebConfettiGO = Cannons("Bowler confetti", World.Center, apart: 6),
        };

        static SceneObject Cannons(string name, Vector3 place, float apart)
        {
            var effect = Confetti.Cannons(name, parent: null, apart);
            effect.Position = place;
            return effect;
        }
    }

    static Vector3 UmpiresPlace => new(0, 0, 9.5f);

    static UmpireManager BuildUmpires() =>
        new()
        {
            UmpireAnimator = new SceneObject("Umpire") { Position = UmpiresPlace }.Add(
                new Animator(new AnimationClip("us_Idle", 0))
            ), // PENDING
            LegUmpireAnimator = new SceneObject("Umpire").Add(new Animator(new AnimationClip("us_Idle", 0))),
        };

    static WicketsManager BuildStumps()
    {
        // Each set faces away from the pitch, which is the way it falls.
        var root = new SceneObject("Stumps");
        var keeperEnd = new Stumps("Keeper's end", root) { Object = { Position = World.StrikerStumps, Yaw = 180 } };
        var bowlerEnd = new Stumps("Bowler's end", root) { Object = { Position = World.BowlerStumps } };
        var size = World.StumpsColliderSize;
        keeperEnd.Object.Add(
            new BoxCollider(size) { Layer = CollisionLayers.Stumps, Center = Vector3.Up * size.Y / 2 }
        );
        return root.Add(new WicketsManager(keeperEnd, bowlerEnd));
    }
}
