/*
 * Checks sphere motion, shape casts and rigid bodies against results worked out by hand. The first
 * test advances a SphereMotion alone, with no scene. The others set colliders along z with Place,
 * then query them with Casts or let a RigidBody fly among them.
 */
namespace Cricket.Platform.Tests.Physics;

public class PhysicsTests
{
    static readonly SphereSurface ball = new(
        0.05f,
        Restitution: 0.45f,
        BounceGrip: 0.9f,
        RollsBelow: 1,
        RollingDrag: 3
    );

    [Fact]
    public void FlightFollowsTheParabolaAndEndsAtRestOnTheGround()
    {
        var motion = new SphereMotion(new(0, 0.5f, 0), new(0, 20, 40));
        // A hundred steps are two seconds, as 80 units at speed 40 show, so the fall is half of
        // gravity times 2 squared.
        for (var step = 0; step < 100; step++)
            motion = motion.Step(ball);
        Assert.Equal(0.5f + 20 * 2 - SphereMotion.Gravity * 2, motion.Position.Y, 0.001f);
        Assert.Equal(80, motion.Position.Z, 0.001f);

        for (var step = 0; step < 2000; step++)
        {
            motion = motion.Step(ball);
            Assert.True(motion.Position.Y >= ball.Radius);
        }
        Assert.Equal(Vector3.Zero, motion.Velocity);
    }

    [GameFact]
    public void CastsMeetTheNearestEnabledShapeOfTheirLayers()
    {
        var (near, far) = (LayerMask.Of(1), LayerMask.Of(2));
        var box = Place(new BoxCollider(Vector3.One) { Layer = near }, z: 5);
        Place(new CapsuleCollider(0.5f, 2) { Layer = near }, z: 8);
        Place(new InwardWallCollider(65) { Layer = far }, z: 0);
        var ray = new Ray(Vector3.Zero, Vector3.Forward);

        // The box is 1 wide and centred on z 5, so its face at 4.5 comes before the capsule at 7.5
        // and the wall at 65.
        Assert.Equal(4.5f, Casts.Ray(ray, 99, near | far)?.Distance ?? 0, 0.001f);
        Assert.Equal(65, Casts.Ray(ray, 99, far)?.Distance ?? 0, 0.001f);
        Assert.Null(Casts.Ray(ray, 4, near));
        Assert.Null(Casts.Ray(ray with { Origin = new(0.6f, 0, 0) }, 99, near));
        // At x 0.6 a ray misses the box, whose side is at 0.5, but a sphere of radius 0.15
        // overlaps it from the start, hence distance 0.
        Assert.Equal(0, Casts.Sphere(ray with { Origin = new(0.6f, 0, 5) }, 0.15f, 1, near)?.Distance);

        box.Enabled = false;
        // With the box off, the capsule's front at 8 - 0.5 stops the sphere's centre 0.15 earlier.
        Assert.Equal(7.35f, Casts.Sphere(ray, 0.15f, 99, near)?.Distance ?? 0, 0.001f);
    }

    [GameFact]
    public void AFastBodyReportsEachContactOnceAndPassesTheWall()
    {
        Place(new PlaneCollider(), z: 0).Object.Tag = "ground";
        Place(new InwardWallCollider(65), z: 0).Object.Tag = "wall";
        var body = new SceneObject { Position = Vector3.Up }.Add(new RigidBody(ball) { Senses = LayerMask.Default });
        List<string> contacts = [];
        body.Touched += collider => contacts.Add(collider.Tag);

        body.AddImpulse(new(0, 10, 45));
        Frames.Run(2.5f);

        Assert.Equal(["wall", "ground"], contacts);
        // This is beyond the wall at 65, so the contact was reported without stopping the body.
        Assert.True(body.Object.Position.Z > 100);
    }

    static Collider Place(Collider collider, float z) => new SceneObject { Position = new(0, 0, z) }.Add(collider);
}
