namespace Cricket.Art.Tests.Figures;

public class KeeperShapeTests
{
    /// <summary>
    /// Going across to a ball down the leg side or outside off, the keeper stays low and his gloves and head lead the
    /// way he is going, so that the two directions are told apart at a glance.
    /// </summary>
    [Theory]
    [InlineData("wk_MoveRight", 1)]
    [InlineData("wk_MoveLeft", -1)]
    public void AKeeperGoingAcrossStaysLowAndLeadsWithHisGloves(string state, int way)
    {
        var clip = (PoseClip)FigureControllers.Player(FigureRole.Keeper)[state].Clips[0];
        var joints = new Joint[Skeleton.BoneCount];
        var (gloves, head, highest, frames) = (0f, 0f, 0f, 0);
        for (var time = 0f; time < clip.Length; time += 1 / 60f, frames++)
        {
            PoseSolver.Solve(clip.Motion(time), joints);
            var hips = joints[Skeleton.Of(Bone.Hips)].Position;
            gloves +=
                (PoseSolver.Grasp(joints, BodySide.Left).X + PoseSolver.Grasp(joints, BodySide.Right).X) / 2 - hips.X;
            head += joints[Skeleton.Of(Bone.Head)].Rotation.Rotate(Vector3.Forward).X;
            highest = MathF.Max(highest, hips.Y);
        }

        Assert.InRange(gloves / frames * way, 0.08f, 0.4f);
        Assert.InRange(head / frames * way, 0.2f, 1);
        Assert.InRange(highest, 0, 0.7f);
    }
}
