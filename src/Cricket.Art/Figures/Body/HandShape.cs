namespace Cricket.Art.Figures;

/// <summary>A hand, bare or in a glove, as a right hand hanging from its wrist with the palm to −x.</summary>
/// <param name="Padding">Added all round the fingers and the palm.</param>
/// <param name="Spread">Widens the whole hand and lengthens the fingers.</param>
sealed record HandShape(float Padding, float Spread, Tint Palm, Tint Fingers, float CuffLength)
{
    const uint Leather = 0xF5F5F2;

    /// <summary>How much further apart bare fingers are, for each metre beyond the knuckles.</summary>
    const float BareFingersFan = 3;

    static readonly Profile palm = new(
        new(0.012f, 0.017f, 0.026f, 0.025f),
        new(-0.025f, 0.019f, 0.037f, 0.034f),
        new(-0.065f, 0.017f, 0.043f, 0.04f) { Key = true },
        new(-0.092f, 0.013f, 0.042f, 0.039f),
        new(-0.102f, 0, 0.034f, 0.032f)
    )
    {
        Squareness = 0.35f,
    };

    /// <summary>From the index to the little finger: where each leaves the palm, and its length.</summary>
    static readonly (float Z, float Length)[] fingers =
    [
        (0.031f, 0.083f),
        (0.0105f, 0.09f),
        (-0.01f, 0.085f),
        (-0.0295f, 0.07f),
    ];

    public static HandShape Bare { get; } = new(Padding: 0, Spread: 1, Tint.Skin, Tint.Skin, CuffLength: 0);

    public static HandShape Batting { get; } =
        new(Padding: 0.006f, Spread: 1.14f, Tint.None, Tint.Trim, CuffLength: 0.055f);

    public static HandShape Keeping { get; } =
        new(Padding: 0.01f, Spread: 1.5f, Tint.Trim, Tint.None, CuffLength: 0.09f);

    public void Build(Sculptor sculptor, BodySide side)
    {
        using var hand = sculptor.On(Bone.Hand, side);
        using var spread = sculptor.Mesh.Within(Matrix4x4.CreateScale(1, 1, Spread));
        Use(sculptor, Palm);
        sculptor.Bind(Bone.Hand, side);
        sculptor.Loft(palm, sculptor.By(4, 8, 12), inflate: Padding + (sculptor.IsFar ? 0.008f : 0));
        if (sculptor.IsFar)
            return;

        // The first two fingers of a glove carry its colour.
        for (var i = 0; i < fingers.Length; i++)
        {
            Use(sculptor, i < 2 || this == Keeping ? Fingers : Palm);
            Finger(
                sculptor,
                side,
                i == 0 ? Bone.Index : Bone.Fingers,
                fingers[i].Z,
                fingers[i].Length * MathF.Sqrt(Spread)
            );
        }

        Use(sculptor, Palm);
        sculptor.Bind(Bone.Thumb, side);
        using (sculptor.Mesh.At(new(-0.006f, -0.018f, 0.018f), Quaternion.Euler(-32, 0, -10)))
            sculptor.Loft(Digit(0, 0.088f, 0.016f + Padding, 0.0095f + Padding), sculptor.By(0, 5, 10));
        if (CuffLength > 0)
            Cuff(sculptor, side);
    }

    void Finger(Sculptor sculptor, BodySide side, Bone root, float z, float length)
    {
        const float knuckle = -Skeleton.Palm;
        const float middle = knuckle - Skeleton.Finger;
        var digit = Digit(knuckle + 0.014f, length + 0.014f, 0.0105f + Padding, 0.008f + Padding);
        sculptor.Loft(digit, sculptor.By(0, 4, 10), Bend);

        Vector3 Bend(Vector3 point, float angle)
        {
            if (point.Y > (knuckle + middle) / 2)
                sculptor.Bind(Bone.Hand, root, Scalar.InverseLerp(knuckle + 0.012f, knuckle - 0.012f, point.Y), side);
            else
                sculptor.Bind(root, root + 1, Scalar.InverseLerp(middle + 0.012f, middle - 0.012f, point.Y), side);
            // Bare fingers fan a little apart towards their tips, as a relaxed hand's do; padded ones lie together.
            var fan = Padding > 0 ? 0 : MathF.Max(knuckle - point.Y, 0) * BareFingersFan;
            return point with { Z = z * (1 + fan) + point.Z / Spread };
        }
    }

    void Cuff(Sculptor sculptor, BodySide side)
    {
        var mouth = 0.03f + CuffLength * 0.2f;
        var cuff = new Profile(new(CuffLength, 0.02f), new(CuffLength, mouth), new(-0.012f, 0.027f, 0.034f, 0.033f));
        sculptor.Use(Tint.Gear);
        sculptor.Bind(Bone.Forearm, Bone.Hand, 0.3f, side);
        sculptor.Loft(cuff, sculptor.By(0, 8, 12));
    }

    static Profile Digit(float top, float length, float root, float tip) =>
        new(
            new(top, root),
            new(top - length * 0.3f, root),
            new(top - length * 0.6f, (root + tip) / 2),
            new(top - length + tip * 0.8f, tip),
            new(top - length, 0)
        );

    static void Use(Sculptor sculptor, Tint tint)
    {
        if (tint == Tint.None)
            sculptor.Use(Leather, gloss: 0.15f);
        else
            sculptor.Use(tint, gloss: 0.12f);
    }
}
