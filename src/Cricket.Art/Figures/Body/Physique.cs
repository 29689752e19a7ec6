namespace Cricket.Art.Figures;

/// <summary>
/// A build, as the girth of the flesh on each bone. The bones keep their lengths, so every build shares one mesh and
/// meets the ball at the same place.
/// </summary>
sealed record Physique(float Chest, float Waist, float Arms, float Legs, float Neck, float Head)
{
    /// <summary>Athletic, wiry, powerful, stocky and rangy.</summary>
    public static IReadOnlyList<Physique> All { get; } =
    [
        new(Chest: 1, Waist: 1, Arms: 1, Legs: 1, Neck: 1, Head: 1),
        new(Chest: 0.92f, Waist: 0.9f, Arms: 0.88f, Legs: 0.92f, Neck: 0.92f, Head: 0.97f),
        new(Chest: 1.13f, Waist: 1.03f, Arms: 1.16f, Legs: 1.07f, Neck: 1.14f, Head: 1.02f),
        new(Chest: 1.1f, Waist: 1.2f, Arms: 1.1f, Legs: 1.1f, Neck: 1.12f, Head: 1.05f),
        new(Chest: 1.02f, Waist: 0.94f, Arms: 0.96f, Legs: 0.95f, Neck: 1, Head: 0.95f),
    ];

    /// <summary>For each bone, what carries a vertex from the bind pose into the bone's space, fleshed out.</summary>
    public Matrix4x4[] Unbind => field ??= MakeUnbind();

    Matrix4x4[] MakeUnbind()
    {
        var matrices = new Matrix4x4[Skeleton.BoneCount];
        foreach (var bone in Enum.GetValues<Bone>())
        {
            foreach (var side in Enum.GetValues<BodySide>())
                matrices[Skeleton.Of(bone, side)] =
                    Skeleton.InverseBind[Skeleton.Of(bone, side)] * Matrix4x4.CreateScale(Girth(bone));
        }
        return matrices;
    }

    Vector3 Girth(Bone bone) =>
        bone switch
        {
            Bone.Hips or Bone.Haunch => Round((Waist + Legs) / 2),
            Bone.Spine => new((Waist + Chest) / 2, 1, Waist),
            Bone.Chest => new((1 + Chest) / 2, 1, Chest),
            Bone.Neck => Round(Neck),
            Bone.Head => new(Head, 1, 1),
            Bone.Collar or Bone.Sleeve => new(Arms),
            Bone.UpperArm => Round(Arms),
            Bone.Forearm => Round((1 + Arms * 2) / 3),
            Bone.Thigh => Round(Legs),
            Bone.Shin => Round((1 + Legs) / 2),
            _ => Vector3.One,
        };

    static Vector3 Round(float girth) => new(girth, 1, girth);
}
