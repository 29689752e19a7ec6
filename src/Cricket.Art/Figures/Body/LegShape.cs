using static Cricket.Art.Figures.Sculptor;

namespace Cricket.Art.Figures;

/// <summary>Trousers and shoes. Each leg widens into its half of the seat, and the two meet at a seam down the middle.</summary>
sealed class LegShape(Sculptor sculptor)
{
    /// <summary>The angle of a right limb's outer side.</summary>
    const float Outer = -90;

    /// <summary>So much of a leg, to either side of its outer seam, goes on to make the seat.</summary>
    const float SeatSpan = 120;
    const float Crotch = 0.83f;
    const float Knee = Skeleton.HipHeight - Skeleton.Thigh;

    static readonly Profile seat = new(
        new(1.02f, 0.152f, 0.098f, 0.098f),
        new(0.95f, 0.173f, 0.104f, 0.118f),
        new(0.89f, 0.181f, 0.098f, 0.116f),
        new(Crotch, 0.183f, 0.084f, 0.094f),
        new(0.7f, 0.175f, 0.08f, 0.08f)
    )
    {
        Squareness = 0.45f,
    };

    static readonly Profile leg = new(
        new(1.02f, 0.07f, 0.09f, 0.09f),
        new(0.95f, 0.085f, 0.1f, 0.112f),
        new(0.89f, 0.09f, 0.104f, 0.114f),
        new(Crotch, 0.09f, 0.104f, 0.104f) { Key = true },
        new(0.75f, 0.087f, 0.1f, 0.092f),
        new(0.63f, 0.077f, 0.085f, 0.077f),
        new(0.555f, 0.068f, 0.073f, 0.067f),
        new(Knee, 0.066f, 0.072f, 0.065f) { Key = true },
        new(0.465f, 0.065f, 0.066f, 0.068f),
        new(0.37f, 0.065f, 0.059f, 0.077f),
        new(0.25f, 0.057f, 0.054f, 0.063f),
        new(0.15f, 0.052f, 0.053f, 0.055f),
        new(0.082f, 0.052f, 0.064f, 0.057f)
    );

    // Lofted from the toe to the heel: a section's front is the sole and its back the upper.
    static readonly Profile shoe = new(
        new(0.216f, 0, 0, 0.008f),
        new(0.203f, 0.027f, 0.008f, 0.022f) { Key = true },
        new(0.165f, 0.044f, 0.012f, 0.034f),
        new(0.115f, 0.048f, 0.012f, 0.046f),
        new(0.05f, 0.043f, 0.012f, 0.078f) { Key = true },
        new(-0.01f, 0.04f, 0.012f, 0.088f),
        new(-0.055f, 0.034f, 0.012f, 0.08f) { Key = true },
        new(-0.07f, 0.018f, 0.011f, 0.06f),
        new(-0.074f, 0, 0, 0.02f)
    )
    {
        Squareness = 0.4f,
    };

    /// <summary>Heights of the seat, across both legs, from the waist to just below the crotch.</summary>
    public static Profile SeatProfile => seat;

    /// <summary>Heights of one leg, from the waist to the ankle.</summary>
    public static Profile LegProfile => leg;

    public void Build()
    {
        var first = sculptor.Mesh.VertexCount;
        foreach (var side in Enum.GetValues<BodySide>())
        {
            using var limb = sculptor.Mesh.Within(
                Matrix4x4.CreateTranslation(Skeleton.HipWidth, 0, 0) * Matrix4x4.CreateScale((int)side, 1, 1)
            );
            Leg(side);
            Shoe(side);
        }
        sculptor.Relight(first, RoundTheHips);

        static Vector3 RoundTheHips(Vector3 point, Vector3 normal) =>
            Vector3.Lerp(
                normal,
                new Vector3(point.X * 0.4f, -0.005f, point.Z).Normalized,
                Scalar.InverseLerp(0.74f, 0.87f, point.Y)
            );
    }

    void Leg(BodySide side)
    {
        sculptor.Use(Tint.Trousers);
        sculptor.Loft(leg, sculptor.By(6, 12, 18), LegPoint, Outer - 180, Outer + 180);
        if (sculptor.IsFar)
            return;

        sculptor.Use(Tint.Trim);
        sculptor.Loft(leg, 1, (point, angle) => LegPoint(point, angle) + Vector3.Right * 0.003f, Outer - 7, Outer + 7);

        Vector3 LegPoint(Vector3 point, float angle)
        {
            var y = point.Y;
            point = Vector3.Lerp(point, SeatPoint(y, angle - Outer), Scalar.InverseLerp(0.75f, Crotch, y));

            // The seam stays with the hips, or a stride would split it.
            var fromSeam = point.X + Skeleton.HipWidth;
            var free = MathF.Max(Scalar.InverseLerp(0, 0.1f, fromSeam), Scalar.InverseLerp(Crotch, 0.75f, y));
            if (y > 0.7f)
                sculptor.Bind(Bone.Hips, Bone.Haunch, Bone.Thigh, 2 * Scalar.InverseLerp(1.02f, 0.8f, y) * free, side);
            else
                sculptor.Bind(Bone.Thigh, Bone.Shin, Scalar.InverseLerp(Knee + 0.06f, Knee - 0.06f, y), side);

            var creased = (Bump(y, Knee, 0.11f) + Bump(y, 0.15f, 0.08f)) * (1 - Bump(angle, Outer, 30));
            var fold = sculptor.Folds(angle * 2 + y * 4200) * creased;
            var underHem = Bump(y, 0.96f, 0.04f) * 0.2f;
            sculptor.Shade(fold * 0.12f + underHem + Bump(fromSeam, 0, 0.04f) * Bump(y, 0.76f, 0.12f) * 0.2f);
            point.Y += Bump(fromSeam, 0, 0.05f) * Bump(y, Crotch, 0.04f) * 0.012f;
            return Inward(point, fold * 0.004f);
        }
    }

    /// <param name="round">Degrees round the leg from its outer seam.</param>
    static Vector3 SeatPoint(float y, float round)
    {
        var point = seat.Point(seat.AtHeight(y), Outer + 90 * Math.Clamp(round / SeatSpan, -1, 1));
        point.Z *= Scalar.InverseLerp(180, SeatSpan, MathF.Abs(round));
        return point - Vector3.Right * Skeleton.HipWidth;
    }

    void Shoe(BodySide side)
    {
        const float soleTop = 0.018f;
        using var foot = sculptor.Mesh.At(Vector3.Up * soleTop, Quaternion.Euler(90, 0, 0));
        sculptor.Use(0xF3F4F6, gloss: 0.2f);
        sculptor.Loft(shoe, sculptor.By(4, 8, 14), Upper);
        if (sculptor.IsFar)
            return;

        sculptor.Use(Tint.Gear);
        sculptor.Loft(shoe, sculptor.By(0, 6, 10), Sole, inflate: 0.003f);

        // A flash along each side, and the laces.
        Vector3 Upper(Vector3 point, float angle)
        {
            var flash = Bump(MathF.Abs(angle), 105, 22) * Bump(point.Y, 0.04f, 0.05f);
            var laces = Bump(MathF.Abs(angle), 180, 22) * Bump(point.Y, 0.1f, 0.035f);
            sculptor.Mesh.Color = Color.Lerp(Color.Hex(0xF3F4F6), Color.Hex(0x39415A), flash * 0.85f + laces * 0.4f);
            return Flexing(point);
        }

        Vector3 Flexing(Vector3 point)
        {
            sculptor.Bind(Bone.Foot, Bone.Toes, Scalar.InverseLerp(0.1f, 0.17f, point.Y), side);
            return point;
        }

        Vector3 Sole(Vector3 point, float angle) =>
            Flexing(
                new(
                    point.X * 1.04f,
                    point.Y * 1.02f,
                    Math.Clamp(MathF.Cos(angle * Scalar.DegToRad) * 3, -0.3f, 1) * soleTop
                )
            );
    }
}
