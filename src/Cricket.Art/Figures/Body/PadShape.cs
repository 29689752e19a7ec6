/*
 * Wraps a leg in lofts that stay open at the back, then, except at the far level, backs them with
 * a lining and adds two straps. The pad and lining shapers all choose their bones through Follow,
 * so layers at one height bend together at the knee. The straps have no shaper and keep whatever
 * bones the pen holds.
 */
using static Cricket.Art.Figures.Sculptor;

namespace Cricket.Art.Figures;

/// <summary>Leg guards: upright canes over the shin, rolls across the knee, and for a batsman a flap up the thigh.</summary>
static class PadShape
{
    const float Wrap = 112;
    const int Canes = 7;

    static readonly Profile shin = new(
        new(0.46f, 0.085f, 0.098f, 0.075f),
        new(0.36f, 0.086f, 0.092f, 0.085f),
        new(0.22f, 0.076f, 0.084f, 0.075f),
        new(0.1f, 0.068f, 0.086f, 0.066f)
    );

    static readonly Profile knee = new(
        new(0.585f, 0.08f, 0.092f, 0.07f),
        new(0.565f, 0.088f, 0.11f, 0.072f),
        new(0.542f, 0.084f, 0.102f, 0.07f),
        new(0.518f, 0.089f, 0.116f, 0.072f) { Key = true },
        new(0.495f, 0.084f, 0.102f, 0.07f),
        new(0.472f, 0.089f, 0.11f, 0.074f),
        new(0.45f, 0.082f, 0.092f, 0.074f)
    );

    static readonly Profile flap = new(
        new(0.71f, 0.088f, 0.104f, 0.08f),
        new(0.67f, 0.092f, 0.11f, 0.08f),
        new(0.575f, 0.083f, 0.098f, 0.07f)
    );

    public static void Build(Sculptor sculptor, BodySide side, bool withFlap)
    {
        using var limb = sculptor.Mesh.At(new((int)side * Skeleton.HipWidth, 0, 0));
        var columns = sculptor.By(3, Canes * 2, Canes * 4);
        sculptor.Use(Tint.Pads, gloss: 0.15f);
        sculptor.Loft(shin, columns, Caned, -Wrap, Wrap);
        sculptor.Loft(knee, sculptor.By(3, 7, 14), Rolled, -Wrap, Wrap);
        // Rounded runs before Caned, so Follow picks the bones by the lowered height.
        if (withFlap)
            sculptor.Loft(
                flap,
                columns,
                (point, angle) => Caned(Rounded(point, angle), angle),
                -Wrap * 0.85f,
                Wrap * 0.85f
            );
        if (sculptor.IsFar)
            return;

        // The lining, seen from behind, and the straps.
        sculptor.Shade(0.3f);
        foreach (var part in withFlap ? (Profile[])[shin, knee, flap] : [shin, knee])
        {
            var wrap = part == flap ? Wrap * 0.85f : Wrap;
            // Going from wrap to −wrap reverses the winding, so the lining faces the leg, and the
            // negative inflate keeps it 0.005 inside the pad.
            sculptor.Loft(
                part.Outline,
                5,
                (point, angle) => Lining(part == flap ? Rounded(point, angle) : point),
                wrap,
                -wrap,
                inflate: -0.005f
            );
        }
        sculptor.Bind(Bone.Shin, side);
        sculptor.Use(0xE9EAEE);
        Strap(new(0.4f, 0.073f, 0.06f, 0.083f));
        Strap(new(0.2f, 0.061f, 0.055f, 0.065f));

        // The ends at 70 and 290 degrees reach 42 degrees past the pad's edges at ±112, so they
        // are tucked under it.
        void Strap(CrossSection top) =>
            sculptor.Loft(new(top, top with { Y = top.Y - 0.04f }), sculptor.By(0, 5, 10), from: 70, to: 290);

        Vector3 Caned(Vector3 point, float angle)
        {
            // 1 in the groove between two canes and 0 on a crown: angle 0 gives |sin 3.5π| = 1, so
            // 0; angle 16 gives |sin 4π| = 0, so 1.
            var seam = sculptor.IsFar ? 0 : 1 - MathF.Abs(MathF.Sin((angle / Wrap + 1) / 2 * Canes * MathF.PI));
            Follow(point.Y);
            sculptor.Shade(seam * 0.2f);
            return point - point.Flat.Normalized * (seam * 0.006f);
        }

        Vector3 Rolled(Vector3 point, float angle)
        {
            Follow(point.Y);
            // These heights are the two waists of the knee profile, so they have to move with it.
            sculptor.Shade((Bump(point.Y, 0.542f, 0.008f) + Bump(point.Y, 0.495f, 0.008f)) * 0.24f);
            return point;
        }

        Vector3 Lining(Vector3 point)
        {
            Follow(point.Y);
            return point;
        }

        // Bind eases the share, so the 0.75 reached at 0.66 becomes about 0.84 of the thigh.
        void Follow(float y) => sculptor.Bind(Bone.Shin, Bone.Thigh, Scalar.InverseLerp(0.45f, 0.66f, y) * 0.75f, side);
    }

    /// <summary>
    /// Lowers the upper corners: at 95 degrees the flap's top falls from 0.71 to about 0.66, while
    /// its foot at 0.575 stays put.
    /// </summary>
    static Vector3 Rounded(Vector3 point, float angle) =>
        point with
        {
            Y = point.Y - (point.Y - 0.575f) * 0.6f * MathF.Pow(MathF.Abs(angle) / Wrap, 3),
        };
}
