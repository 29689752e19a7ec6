/*
 * Creates the cameras of a match in two groups: those for live play under one root, handed to
 * CameraManager, and those for replays under another, handed to ReplayCameraManager. Within
 * BuildCameras the local functions build on each other: Follower and Side call View for a plain
 * camera, then add the component that moves it. The shot director has a view of its own, with a
 * different priority. BuildCameras reads the controller's bowler follower, so the delivery must be
 * built before it.
 */
using Subject = Cricket.Game.Delivery.BowlerSideCam.Subject;

namespace Cricket.Game.Scenes;

public static partial class GameplayScene
{
    static void BuildCameras(Controller controller)
    {
        var root = new SceneObject("Cameras");
        // Looks along the pitch from 7 up: between z 29.5 and z -4.2 the line of sight falls 7
        // over 33.7, about 12 degrees.
        var pitch = View("Pitch", CameraManager.PitchFieldOfView, from: new(0, 7, 29.5f), at: new(0, 0, -4.2f));
        var wide = View("Match start", 42, from: new(-34, 17, 42), at: new(0, 4, -4));
        wide.Object.Add(new WideFraming(wide));
        var shot = View("Shot", 45);
        shot.Object.Add(BuildShotDirector(root));

        var bowler = controller.bowlerFollowObject.Object;
        var runUp = Follower("Bowler", 13, aim: new(0, 3.55f, 0), yaw: 180, distance: 27, height: 6.2f);
        runUp.Object.Add(new RunUpFraming(runUp));
        // The manager receives the cameras by their place in this list and not by name, so one
        // inserted in the middle shifts the index of those after it.
        root.Add(
            new CameraManager
            {
                cameras =
                [
                    pitch,
                    runUp,
                    shot,
                    Follower("Bowler walk", 30, aim: new(0, 1.2f, 0), yaw: 205, distance: 9, height: 1.1f),
                    wide,
                    View("Close shot", 30),
                    Side(Subject.Bowler, 15, offset: new(-2.4f, 1.75f, -5.6f), aim: new(0, 1.2f, 0)),
                    Side(Subject.Batsman, 17, offset: new(2.6f, 1.75f, 5.4f), aim: new(0, 1.08f, 0)),
                    // Close, and between the running lanes, so that no batsman is in the way. He stands clear of the logo.
                    Side(Subject.Umpire, 42, offset: new(0.2f, 1.5f, -2.8f), aim: new(-0.42f, 1.45f, 0)),
                ],
                transitionCam = View("Transition", 20),
            }
        );
        // View makes its objects inactive, so this leaves the wide view as the one live-play
        // camera that is active once the scene is built.
        wide.Object.SetActive(true);

        Camera View(string name, float fieldOfView, Vector3 from = default, Vector3 at = default)
        {
            // The position is set before LookAt, because the direction depends on where the object
            // stands. Left out, from and at are both the origin, as for the Shot and Transition
            // cameras.
            var view = new SceneObject(name, root, active: false) { Position = from };
            view.LookAt(at);
            return view.Add(new Camera { FieldOfView = fieldOfView, Priority = CameraPriority.Match });
        }

        Camera Follower(string name, float fieldOfView, Vector3 aim, float yaw, float distance, float height)
        {
            var target = new SceneObject($"{name} target", bowler) { Yaw = yaw };
            // The target is a child of the bowler follower and so travels with it. It takes x and
            // height from the aim, but z from the follower.
            target.Position = aim with { Z = bowler.Position.Z };
            // The camera starts the full distance behind the target, level with the aim. The
            // height goes to SmoothFollow alone: Bowler walk starts 9 behind at y 1.2, though its
            // height is 1.1.
            var camera = View(name, fieldOfView, from: aim - target.Forward * distance, at: aim);
            camera.Object.Add(
                new SmoothFollow
                {
                    target = target,
                    distance = distance,
                    height = height,
                }
            );
            return camera;
        }

        Camera Side(Subject subject, float fieldOfView, Vector3 offset, Vector3 aim)
        {
            // Offset and aim go to BowlerSideCam and not to View, so the camera is made at the
            // origin and its placing is left to that component.
            var camera = View($"{subject} side", fieldOfView);
            camera.Object.Add(
                new BowlerSideCam
                {
                    subject = subject,
                    Offset = offset,
                    Aim = aim,
                }
            );
            return camera;
        }
    }

    /// <summary>Each low point stands across the pitch from the strokes it serves, so that the ball goes away from it.</summary>
    static ShotCameraDirector BuildShotDirector(SceneObject root)
    {
        // The points differ only in x and z, since Point puts each of them at height 15.
        var points = new StadiumCameras(
            Point(0, 44),
            Point(-34, -14),
            Point(34, -14),
            [Point(-14, -22), Point(14, -22), Point(-9, 18), Point(9, 18)]
        );
        var view = new SceneObject("Shot view", points.straightCam.Object, active: false);
        var camera = view.Add(new Camera { Priority = CameraPriority.ShotView });
        // The director is returned without an owner; BuildCameras adds it to the Shot camera's
        // object, which is not the one that holds this view.
        return new() { points = points, shotCamera_followScr = view.Add(new SmoothFollowBall2(camera)) };

        LookAt Point(float x, float z) =>
            new SceneObject("Shot point", root) { Position = new(x, 15, z) }.Add(new LookAt());
    }

    static void BuildReplay()
    {
        var root = new SceneObject("Replay");
        var points = new StadiumReplayCameraPoints(
            // Far off with long lenses, so that bowler and batsman are seen at much the same size.
            bowlerCams: [Crane(10, 38), Crane(-12, 38), Crane(17, -26), Crane(-15, -28)],
            // Side-on to their quarters, so that the dolly does not run through the players at the wicket.
            groundStaticCams:
            [
                Crane(12, -17, afterHit: true),
                Crane(-12, -17, afterHit: true),
                Crane(-12, 6, afterHit: true),
                Crane(12, 6, afterHit: true),
            ],
            runOutCams_KS: SquareOf(World.StrikerStumps),
            runOutCams_BS: SquareOf(World.BowlerStumps)
        );
        var view = new SceneObject("Replay view", root, active: false);
        var camera = view.Add(new Camera { Priority = CameraPriority.Replay });
        var cameras = root.Add(
            new ReplayCameraManager
            {
                points = points,
                replayCamera = view.Add(new ReplayCamera(camera)),
                camLookTarget = new("Replay target", root),
            }
        );
        root.Add(new ActionReplayManager { overlay = new ReplayOverlay(), replay_camera_manager = cameras });

        ReplayCamAnimation1 Crane(float x, float z, bool afterHit = false)
        {
            // The point's height is the gantry's plus 2: 6.5 normally and 3.5 after the hit. The
            // second position is 1.3 times as far out in x, so Crane(10, 38) gets 10 and 13, and
            // Crane(-12, 6) gets -12 and -15.6. The start is also the LocalPosition, so both are
            // measured from the gantry.
            var start = new Vector3(x, 2, z);

            // On a gantry, to see over the heads of the fielders.
            var gantry = new SceneObject("Gantry", root) { Position = Vector3.Up * (afterHit ? 1.5f : 4.5f) };
            var point = new SceneObject("Replay point", gantry) { LocalPosition = start };
            point.Add(new LookAt());
            return point.Add(new ReplayCamAnimation1(start, start with { X = x * 1.3f }, afterHit));
        }

        // Level with the crease, as the third umpire sees it.
        SceneObject[] SquareOf(Vector3 stumps) => [RunOutPoint(stumps, 11), RunOutPoint(stumps, -11)];

        SceneObject RunOutPoint(Vector3 stumps, float x)
        {
            // CopySign gives the crease distance the sign of the stumps' z, so one constant serves
            // both ends. The point stands 11 to the side at height 2.2 and looks at 0.8 above the
            // middle of the crease, about 7 degrees down.
            var crease = new Vector3(0, 0.8f, MathF.CopySign(World.CreaseZ, stumps.Z));
            var point = new SceneObject("Run-out point", root) { Position = crease with { X = x, Y = 2.2f } };
            point.LookAt(crease);
            return point;
        }
    }
}
