/*
 * Sets up the fielding side and then calls the camera, replay and ground-dressing steps. Placed
 * fielders, bowlers and keeper are built differently, but the first two share AddFielderAI, which
 * expects a figure that already has its PlayerCharacteristics. BuildFielding takes the controller
 * for its bowlers and its follower object, so BuildDelivery must have run. The field editor's
 * camera is made before FielderManager, which holds its object.
 */
namespace Cricket.Game.Scenes;

public static partial class GameplayScene
{
    /// <summary>The fielding side, and the cameras, replays and sound through which the match is watched.</summary>
    static void BuildFielding(Controller controller, GroundModel ground)
    {
        var root = new SceneObject("Fielding") { Layer = Layers.Play };
        // Indices run from 0 to PlacedFielders - 1, while the object names count from 1.
        for (var index = 0; index < FielderManager.PlacedFielders; index++)
            BuildFielder(root, index);
        // The bowlers get a fielder's AI too, switched off for now. They share the index just past
        // the last placed fielder, and have no map icon.
        foreach (var bowler in controller.bowlerMovement)
            AddFielderAI(bowler.Object, bowler.Figure, FielderManager.PlacedFielders).Enabled = false;

        var landing = Markers.Landing(root);
        landing.SetActive(false);
        var overhead = BuildFieldEditor(root);
        root.Add(new FielderManager { topFieldCamera = overhead.Object, ballDropMarker = landing });
        root.Add(new MatchAmbience());
        BuildKeeper(root);
        BuildCameras(controller);
        BuildReplay();
        DressGround(ground);
    }

    static void BuildFielder(SceneObject parent, int index)
    {
        var fielder = new SceneObject($"Fielder {index + 1}", parent) { MovesInFixedSteps = true };
        var figure = Figure.Create(FigureRole.Fielder, fielder);
        // This must come before AddFielderAI, which fetches the component from the figure instead
        // of creating it. BuildBowler does the same for the bowlers.
        figure.Object.Add(new PlayerCharacteristics(figure));
        figure.Object.Add(new TurnEasing(fielder));
        // The centre is raised by half the height so that the capsule's foot is level with the
        // fielder's origin and not sunk below it.
        fielder.Add(
            new CapsuleCollider(0.3f, World.PlayerHeight)
            {
                Layer = CollisionLayers.Fielders,
                Center = Vector3.Up * World.PlayerHeight / 2,
            }
        );
        AddFielderAI(fielder, figure, index, new FielderMapIcon(fielder));
    }

    static FielderAI AddFielderAI(SceneObject body, Figure figure, int index, FielderMapIcon? icon = null) =>
        body.Add(
            new FielderAI
            {
                MyFieldIndex = index,
                animator = figure.Animator,
                MyCharacteristics = figure.Object.Get<PlayerCharacteristics>(),
                ballInHand = figure.Object.Add(new HeldBall(figure)),
                mapIcon = icon,
            }
        );

    static void BuildKeeper(SceneObject parent)
    {
        // Four depths, each repeated twice, give eight positions: 0 and 1 are fast, 2 and 3
        // medium, 4 to 7 spin. The order has to match that of the bowler types. The keeper starts
        // at the fast depth.
        float[] depths = [World.KeeperFastZ, World.KeeperMediumZ, World.KeeperSpinZ, World.KeeperSpinZ];
        var keeper = new SceneObject("Keeper", parent)
        {
            Position = Vector3.Forward * depths[0],
            MovesInFixedSteps = true,
        };
        var figure = Figure.Create(FigureRole.Keeper, keeper);
        keeper.Add(
            new WicketKeeperControl
            {
                keeperAnimator = figure.Animator,
                look = figure.Object.Add(new PlayerCharacteristics(figure)),
                characterController = keeper.Add(new CharacterMover()),

                // The bowler types come in pairs, right arm and left.
                keeperPositions = [.. depths.SelectMany(z => Enumerable.Repeat(Vector3.Forward * z, 2))],
            }
        );
    }

    static Camera BuildFieldEditor(SceneObject parent)
    {
        // Hangs 104 above the centre and looks straight down.
        var view = new SceneObject("Field camera", parent, active: false)
        {
            Position = Vector3.Up * 104,
            Rotation = Quaternion.Euler(90, 180, 0),
        };
        // A field of view of 70 degrees from 104 up spans about 146 on the ground along the axis
        // it is measured on. The near plane at 20 cuts away whatever is higher than 84. Sees names
        // only World and Map, so the Play layer, set on the delivery and fielding roots, is not
        // asked for.
        var camera = view.Add(
            new Camera
            {
                FieldOfView = 70,
                Near = 20,
                Priority = CameraPriority.FieldSetter,
                Sees = Layers.World | Layers.Map,
            }
        );
        view.Add(new FieldCamManager());
        FieldMap.BuildAreas(parent);
        parent.Add(
            new CustomFieldManager
            {
                _CustomFieldCamera = camera,
                Banner = new FieldInfoBanner(),
                CustomFieldBlocker = FieldMap.BuildBlocker(parent),
            }
        );
        return camera;
    }

    /// <summary>Round the ground, so that no two neighbouring stands move alike.</summary>
    static readonly QV_CrowdAnimator.AnimationType[] CrowdCardKinds =
    [
        QV_CrowdAnimator.AnimationType.k_Frames_Rotation,
        QV_CrowdAnimator.AnimationType.k_Frames,
        QV_CrowdAnimator.AnimationType.k_Frames_Rotation,
        QV_CrowdAnimator.AnimationType.k_Rotation,
    ];

    /// <summary>Each card turns over its pictures this much later than the one before, so they are out of step.</summary>
    const float CrowdCardStagger = 0.05f;

    static void DressGround(GroundModel ground)
    {
        // Extras and the advertising object are handed over as references, so StadiumProperties
        // acts on the ground's own objects.
        ground.Object.Add(
            new StadiumProperties { TurnOffForLowDevices = ground.Extras, InGameAdObject = ground.AdObject }
        );
        ground.Object.Add(
            new StadiumAdsAnimation
            {
                BowlingSideAds = ground.BowlingSideAds,
                BowlingSideAds_Zpos = GroundModel.BowlingSideAdDepths,
            }
        );
        // The kinds repeat every four cards while the delay keeps growing: card 5 takes kind 1,
        // k_Frames, and starts 0.25 late.
        foreach (var (index, card) in ground.CrowdCards.Index())
            ground.Object.Add(
                new QV_CrowdAnimator(card)
                {
                    type = CrowdCardKinds[index % CrowdCardKinds.Length],
                    startDelay = index * CrowdCardStagger,
                }
            );
        ground.Object.Add(new CrowdPropsController(ground.Placards));
        // This one goes on the advertising object and not on the ground, so it is active only
        // while that object is.
        ground.AdObject.Add(new ThreeD_AdsHandling(ground.AdBoards));
    }
}
