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

    /// <summary>The head, the trunk, and each leg above and below the knee.</summary>
    const int BodyParts = 6;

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
        Span<Capsule> body = stackalloc Capsule[BodyParts];
        Body(joints, body);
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

    /// <summary>Whether a ball of this radius at a point, in the figure's own space, would be in his head, trunk or legs.</summary>
    public static bool Touches(ReadOnlySpan<Joint> joints, Vector3 point, float radius)
    {
        Span<Capsule> body = stackalloc Capsule[BodyParts];
        Body(joints, body);
        foreach (var part in body)
        {
            if (part.Distance(point) < part.Radius + radius)
                return true;
        }
        return false;
    }

    static void Body(ReadOnlySpan<Joint> joints, Span<Capsule> body)
    {
        var head = joints[Skeleton.Of(Bone.Head)];
        body[0] = new(head.Point(new(0, 0.05f, 0.02f)), head.Point(new(0, 0.11f, 0)), 0.14f);
        body[1] = Flesh(joints, Bone.Hips, Bone.Neck, BodySide.Left, 0.15f);
        body[2] = Flesh(joints, Bone.Thigh, Bone.Shin, BodySide.Left, 0.1f);
        body[3] = Flesh(joints, Bone.Thigh, Bone.Shin, BodySide.Right, 0.1f);
        body[4] = Flesh(joints, Bone.Shin, Bone.Foot, BodySide.Left, 0.085f);
        body[5] = Flesh(joints, Bone.Shin, Bone.Foot, BodySide.Right, 0.085f);
    }

    static Capsule Flesh(ReadOnlySpan<Joint> joints, Bone from, Bone to, BodySide side, float radius) =>
        new(joints[Skeleton.Of(from, side)].Position, joints[Skeleton.Of(to, side)].Position, radius);

    readonly record struct Capsule(Vector3 From, Vector3 To, float Radius)
    {
        public Vector3 Escape(Vector3 point)
        {
            var away = Away(point);
            return away.Normalized * MathF.Max(Radius - away.Length(), 0);
        }

        public float Distance(Vector3 point) => Away(point).Length();

        Vector3 Away(Vector3 point)
        {
            var axis = To - From;
            return point - Vector3.LerpClamped(From, To, Vector3.Dot(point - From, axis) / axis.LengthSquared());
        }
    }
}
