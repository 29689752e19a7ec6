namespace Cricket.Art.Figures;

/// <summary>
/// Keeps the bat out of the body. Each clip does so by itself, but halfway between two of them the bat may be anywhere.
/// </summary>
static class BatClearance
{
    const int Passes = 8;
    const float SampleStep = 0.05f;

    /// <summary>Nearer the hands than this, turning the bat would hardly move it, so the hands move instead.</summary>
    const float ShortestLever = 0.25f;

    public static Pose Cleared(Pose pose)
    {
        Span<Joint> joints = stackalloc Joint[Skeleton.BoneCount];
        for (var pass = 0; pass < Passes; pass++)
        {
            PoseSolver.Solve(pose, joints);
            var (along, escape) = DeepestPoint(joints);
            if (escape.Length() < 0.004f)
                break;

            var bat = joints[Skeleton.Of(Bone.Bat)];
            var handShare = along < ShortestLever ? 1 : 0.4f;
            var hand = bat.Position + escape * handShare;
            pose.LeftArm = pose.LeftArm.To(Torso.Of(pose).FromShoulder(BodySide.Left, hand));
            if (along >= ShortestLever)
                pose.Bat = Rotations.Between(pose.BatAxis, pose.BatAxis * along + escape * (1 - handShare)) * pose.Bat;
        }
        return pose;
    }

    /// <summary>How far down the bat it is deepest in the body, and the shortest way out from there.</summary>
    public static (float Along, Vector3 Escape) DeepestPoint(ReadOnlySpan<Joint> joints)
    {
        var head = joints[Skeleton.Of(Bone.Head)];
        ReadOnlySpan<Capsule> body =
        [
            new(head.Point(new(0, 0.05f, 0.02f)), head.Point(new(0, 0.11f, 0)), 0.14f),
            Flesh(joints, Bone.Hips, Bone.Neck, BodySide.Left, 0.15f),
            Flesh(joints, Bone.Thigh, Bone.Shin, BodySide.Left, 0.1f),
            Flesh(joints, Bone.Thigh, Bone.Shin, BodySide.Right, 0.1f),
            Flesh(joints, Bone.Shin, Bone.Foot, BodySide.Left, 0.085f),
            Flesh(joints, Bone.Shin, Bone.Foot, BodySide.Right, 0.085f),
        ];
        var (bat, deepest) = (joints[Skeleton.Of(Bone.Bat)], (Along: 0f, Escape: Vector3.Zero));
        for (var along = 0f; along <= Skeleton.BatToe; along += SampleStep)
        {
            var point = bat.Point(Vector3.Forward * along);
            foreach (var part in body)
            {
                if (part.Escape(point) is var escape && escape.LengthSquared() > deepest.Escape.LengthSquared())
                    deepest = (along, escape);
            }
        }
        return deepest;
    }

    static Capsule Flesh(ReadOnlySpan<Joint> joints, Bone from, Bone to, BodySide side, float radius) =>
        new(joints[Skeleton.Of(from, side)].Position, joints[Skeleton.Of(to, side)].Position, radius);

    readonly record struct Capsule(Vector3 From, Vector3 To, float Radius)
    {
        public Vector3 Escape(Vector3 point)
        {
            var axis = To - From;
            var away = point - Vector3.LerpClamped(From, To, Vector3.Dot(point - From, axis) / axis.LengthSquared());
            return away.Normalized * MathF.Max(Radius - away.Length(), 0);
        }
    }
}
