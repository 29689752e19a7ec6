/*
 * Builds what a delivery needs under one root: the ground and boundary colliders, the delivered,
 * hit and thrown balls, the batsmen and a bowler of each type. BuildDelivery makes the hit ball
 * first, because the batsmen's animation keys need it, and then gathers the rest into the
 * Controller it returns. Along the way the builders store the trails, the ball marker and the shot
 * line in the MatchSettings passed in, so those settings must exist beforehand. The later steps
 * reach the balls and bowlers through the returned controller.
 */
namespace Cricket.Game.Scenes;

public static partial class GameplayScene
{
    /// <summary>The bowlers, the batsmen, the balls and the cycle that runs them.</summary>
    static Controller BuildDelivery(WicketsManager stumps, MatchSettings settings)
    {
        var root = new SceneObject("Delivery") { Layer = Layers.Play };
        BuildOutfield(root);
        var (balls, watcher, highlighter) = BuildHitBalls(root, settings);
        BuildThrow(root, settings);
        root.Add(new BattingInputManager());

        // The marker's parent faces the way the bowler does.
        var marker = new SceneObject("Pitch marker", new SceneObject("Pitch", root) { Yaw = 180 }, active: false)
        {
            Position = new(0, 0, -2.3f),
        };
        Markers.PitchSpot(marker);

        // The initializer runs before Add, so the ball, batsmen and bowlers built inside it are
        // added ahead of the controller that refers to them. There is one bowler for each enum
        // value from zero up, in ascending order; negative values are left out.
        var controller = root.Add(
            new Controller
            {
                ball = BuildDeliveredBall(root, settings),
                ballAfterHit = watcher,
                wicketManager = stumps,
                battingShotSelection = BuildBatsmen(root, balls, settings),
                bowlerMovement =
                [
                    .. Enum.GetValues<QV_PlayerBowlingData.BowlerType>()
                        .Where(type => type >= 0)
                        .Select(type => BuildBowler(root, type)),
                ],
                bowlerFollowObject = new SceneObject("Bowler follower", root) { Yaw = 180 }.Add(new ZFollow()),
                pitchCharacteristics = new(),
                ballOnPitchPosition = marker,
                ballOnPitchPositionarrow = Markers.PitchPointer(marker),
                BallRotatingHighlighter = highlighter,
            }
        );
        // The tools only draw and adjust, and nothing returned from here refers to them, so the
        // match is wired the same with the flag off.
        if (AppSettings.Flag("DrawDebugObjects"))
            BuildDeliveryTools(root, balls);
        return controller;
    }

    static void BuildOutfield(SceneObject root)
    {
        // The tag goes on the object and the layer on the collider. The layer must be one that the
        // hit ball's body lists in Senses, as Ground and Boundary are, or the ball would not sense
        // it.
        new SceneObject("Ground", root) { Tag = CollisionLayers.GroundTag }.Add(
            new PlaneCollider { Layer = CollisionLayers.Ground }
        );
        new SceneObject("Boundary", root) { Tag = CollisionLayers.BoundaryTag }.Add(
            new InwardWallCollider(World.BoundaryRadius) { Layer = CollisionLayers.Boundary }
        );
    }

    /// <summary>
    /// Makes the inactive ball object that the delivered, hit and thrown balls start from; each
    /// caller adds its own trail, shadow and behaviour.
    /// </summary>
    static SceneObject FlyingBall(string name, SceneObject root)
    {
        var ball = new SceneObject(name, root, active: false) { MovesInFixedSteps = true };
        BallModel.AddTo(ball);
        return ball;
    }

    static Ball BuildDeliveredBall(SceneObject root, MatchSettings settings)
    {
        var ball = FlyingBall("Delivered ball", root);
        settings.bowlingTrail = Trails.Bowling(ball).Object;
        BallMarks.Shadow(ball, root);
        // The Ball component sits on the root and only refers to the ball object, which starts
        // inactive.
        var delivered = root.Add(new Ball { ballObject = ball });
        // Bounce is called once, here, and its result's Show is what the event calls, so every
        // pitching of the ball goes to the same mark.
        delivered.Pitched += BallMarks.Bounce(root).Show;
        return delivered;
    }

    static (HitBalls, BallAfterHit, SceneObject Highlighter) BuildHitBalls(SceneObject root, MatchSettings settings)
    {
        var ball = FlyingBall("Hit ball", root);
        var body = ball.Add(
            new RigidBody(HitBalls.Surface) { Senses = CollisionLayers.Ground | CollisionLayers.Boundary }
        );
        // The watcher shares the ball's object and body, so Build can reach the hit ball through
        // the controller's ballAfterHit.
        var watcher = ball.Add(new BallAfterHit(body));
        // The ghost has a body of its own with the same surface as the real ball, but no model,
        // trail or shadow, and no Senses set.
        var ghost = new SceneObject("Ghost ball", root, active: false).Add(new RigidBody(HitBalls.Surface));
        settings.shotTrail = Trails.Shot(ball).Object;
        BallMarks.Shadow(ball, root, byDay: false);

        // As a child of the hit ball, the highlighter and its halo move with it.
        var highlighter = new SceneObject("Highlighter", ball);
        highlighter.Add(new BallRedMarker());
        settings.ballMarker = Markers.Halo(highlighter);
        return (new HitBalls(body, ghost, watcher), watcher, highlighter);
    }

    static void BuildThrow(SceneObject root, MatchSettings settings)
    {
        var ball = FlyingBall("Thrown ball", root);
        settings.throwTrail = Trails.Throw(ball).Object;
        BallMarks.Shadow(ball, root, byDay: false);
        // ThrowBallPath has to be on the same root as the controller: Build finds it with
        // controller.Object.Get when it lists the balls that heads turn to.
        root.Add(new ThrowBallPath { thrownBall = ball.Add(new ThrowBall()) });
    }

    static BattingShotSelection BuildBatsmen(SceneObject root, HitBalls balls, MatchSettings settings)
    {
        var aim = settings.shotLineArrow = new SceneObject("Shot line", root);
        aim.Add(new ShotLineArrow(Markers.ShotArrow(aim)));
        // The striker comes first in the array and the non-striker second.
        return root.Add(
            new BattingShotSelection
            {
                strinkerNonStriker =
                [
                    BuildBatsman(root, balls, isStriker: true),
                    BuildBatsman(root, balls, isStriker: false),
                ],
            }
        );
    }

    static BatsmanRunnerControl BuildBatsman(SceneObject root, HitBalls balls, bool isStriker)
    {
        var batsman = new SceneObject("Batsman", root) { MovesInFixedSteps = true, Position = World.Stance };
        // This frame lies between the batsman, which carries the mover, and the figure, so the
        // model can be shifted or turned without moving the batsman himself.
        var frame = new SceneObject("Model parent", batsman);
        var figure = Figure.Create(FigureRole.Batsman, frame);
        return batsman.Add(
            new BatsmanRunnerControl
            {
                isStriker = isStriker,
                immediateParent = frame,
                controller = batsman.Add(new CharacterMover()),
                batsmanCharacteristics = new(figure.Object.Add(new PlayerCharacteristics(figure))),
                battingAnimationKeys = frame.Add(new BattingAnimationKeys(figure, batsman, balls)),
            }
        );
    }

    static BowlerMovement BuildBowler(SceneObject root, QV_PlayerBowlingData.BowlerType type)
    {
        // Each bowler gets a run-up parent of his own at the root, and stands inactive on the pace
        // mark, whatever his type.
        var baseParent = new SceneObject("Run-up", root);
        var bowler = new SceneObject($"Bowler {type}", baseParent, active: false)
        {
            Position = World.PaceMark,
            Yaw = 180,
        };
        var figure = Figure.Create(FigureRole.Bowler, bowler);
        var keys = bowler.Add(new BowlingAnimationKeys(figure));
        // The keys must be connected to the animator of this very figure; without this call they
        // would not hear its events.
        keys.ListenTo(figure.Animator);
        return bowler.Add(
            new BowlerMovement
            {
                Figure = figure,
                animator = BowlerRunUp.Attach(bowler, figure),
                BowlerAnimKeys = keys,
                Characteristics = new(figure.Object.Add(new PlayerCharacteristics(figure))),
                characterController = bowler.Add(new CharacterMover()),
                BaseParent = baseParent,
            }
        );
    }

    static void BuildDeliveryTools(SceneObject root, HitBalls balls)
    {
        LineRenderer Line(string name) => new SceneObject(name, root).Add(new LineRenderer());

        var view = new DeliveryPanelView();
        new Canvas(UiLayer.Hud, view).Add(new DeliveryPanel(view, Line("Preview")));
        root.Add(new DeliveryTraces(balls, Line("Delivery trace"), Line("Bat trace"), Line("Shot trace")));
    }
}
