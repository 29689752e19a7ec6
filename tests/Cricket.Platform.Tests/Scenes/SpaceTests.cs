/*
 * Checks the conventions of space: left-handed axes, angles in degrees, parents that mirror, and
 * drawing between fixed steps. Near allows a distance of 0.001, since rotations round.
 */
namespace Cricket.Platform.Tests.Scenes;

public class SpaceTests
{
    [Fact]
    public void TheWorldIsLeftHandedAndZeroNeverBecomesNaN()
    {
        Near(Vector3.UnitX, Quaternion.Euler(0, 90, 0).Rotate(Vector3.Forward));
        Near(-Vector3.UnitY, Quaternion.Euler(90, 0, 0).Rotate(Vector3.Forward));
        Near(new(20, 250, 35), Quaternion.Euler(20, 250, 35).EulerAngles);
        // Straight down is parallel to the usual up axis, which leaves a look rotation no sideways
        // axis to build on.
        Near(-Vector3.UnitY, Quaternion.LookRotation(-Vector3.UnitY).Rotate(Vector3.Forward));
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(0, Vector3.Angle(Vector3.Zero, Vector3.Up));
    }

    [GameFact]
    public void AChildOfAMirroredParentFacesWhereItIsDrawn()
    {
        var parent = new SceneObject { LocalScale = new(-1, 1, 1), Yaw = 180 };
        var child = new SceneObject("", parent) { LocalPosition = new(1, 0, 2) };
        // Local (1, 0, 2) is mirrored to (-1, 0, 2), and the half turn then makes it (1, 0, -2).
        Near(new(1, 0, -2), child.Position);

        child.LookAt(new(4, 0, 2));
        Near(new(4, 0, 2), child.TransformPoint(new(0, 0, 5)));
        // From (1, 0, -2) to (4, 0, 2) is (3, 0, 4), of length 5.
        Near(new(0.6f, 0, 0.8f), child.Forward);

        parent.Position = Vector3.Up;
        Near(new(1, 1, -2), child.Position);
    }

    [GameFact]
    public void WhatMovesInStepsIsDrawnEvenlyAndWhatIsPlacedIsDrawnThere()
    {
        var ball = new SceneObject { MovesInFixedSteps = true };
        ball.Add(new Roller());
        Frames.PerSecond = 144;
        Frames.Step(10);
        for (var frame = 0; frame < 10; frame++)
        {
            var before = ball.DrawPosition.X;
            Frames.Step();
            // The roller moves 1 unit in each of 50 fixed steps a second, so an even share per
            // frame is about 0.347; without blending, a frame would show 0 or 1.
            Assert.Equal(50f / 144, ball.DrawPosition.X - before, 0.001f);
        }

        ball.Position = Vector3.Up;
        Assert.Equal(Vector3.Up, ball.DrawPosition);
    }

    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"{actual} is not {expected}");

    sealed class Roller : Component
    {
        protected internal override void FixedUpdate() => Object.Position += Vector3.UnitX;
    }
}
