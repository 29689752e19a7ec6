/*
 * Builds a head in the figure's standing pose, with heights in metres from the ground. Build lofts
 * neck and skull at all levels of detail, and nearer ones add nose, ears and, if asked for, a
 * shell of hair and glasses. The point callbacks bend the shared profiles to the given Features
 * and set the UV, shade or bones of each vertex. Hair and glasses are laid out from the skull's
 * own sections, so a change to that profile moves them too.
 */
using static Cricket.Art.Figures.Sculptor;

namespace Cricket.Art.Figures;

/// <summary>Neck, skull, nose, ears, hair and glasses. Eyes, brows, lips and beard are painted: see <see cref="FacePrint"/>.</summary>
sealed class HeadShape(Sculptor sculptor, Features features)
{
    public const float Crown = 1.803f;
    public const float EyeLevel = 1.688f;
    public const float MouthLevel = 1.614f;
    public const float Chin = 1.562f;

    /// <summary>How far forward the nose leaves the face.</summary>
    const float Bridge = 0.094f;

    /// <summary>
    /// Near the chin the reach to the back turns negative: at 1.572 the section begins 1 centimetre
    /// in front of the axis. That draws the underside of the jaw forward from the neck.
    /// </summary>
    static readonly Profile skull = new(
        new(Crown, 0),
        new(1.796f, 0.03f, 0.036f, 0.042f),
        new(1.777f, 0.056f, 0.068f, 0.074f) { Key = true },
        new(1.748f, 0.071f, 0.086f, 0.093f),
        new(1.712f, 0.076f, 0.095f, 0.1f) { Key = true },
        new(EyeLevel, 0.076f, 0.091f, 0.098f),
        new(1.662f, 0.075f, 0.094f, 0.09f),
        new(1.635f, 0.07f, 0.096f, 0.072f),
        new(1.612f, 0.064f, 0.097f, 0.05f) { Key = true },
        new(1.59f, 0.052f, 0.094f, 0.026f),
        new(1.572f, 0.036f, 0.092f, -0.01f),
        new(Chin, 0, 0.065f, -0.06f)
    )
    {
        Squareness = 0.16f,
    };

    /// <summary>
    /// Both ends are hidden, the upper in the skull and the lower in the shirt.
    /// </summary>
    static readonly Profile neck = new(
        new(1.65f, 0.05f, 0.04f, 0.066f),
        new(1.59f, 0.054f, 0.045f, 0.062f),
        new(1.54f, 0.054f, 0.044f, 0.064f),
        new(1.48f, 0.066f, 0.066f, 0.07f)
    );

    /// <summary>
    /// The negative reach to the back keeps the whole nose at the front of the face.
    /// </summary>
    static readonly Profile nose = new(
        new(1.704f, 0.005f, 0.091f, -0.08f),
        new(1.685f, 0.008f, 0.098f, -0.08f),
        new(1.664f, 0.011f, 0.109f, -0.08f),
        new(1.651f, 0.017f, 0.115f, -0.082f),
        new(1.643f, 0.018f, 0.11f, -0.084f),
        new(1.638f, 0.008f, 0.097f, -0.088f)
    );

    /// <summary>The height of the hair's edge at an angle from the face: forehead, temple, sideburn, over the ear, nape.</summary>
    public static float Hairline(float angle)
    {
        // Angles must rise from 0 to 180, as the search below relies on it.
        ReadOnlySpan<Vector2> edge =
        [
            new(0, 1.752f),
            new(42, 1.756f),
            new(58, 1.722f),
            new(70, 1.706f),
            new(76, 1.672f),
            new(85, 1.674f),
            new(92, 1.706f),
            new(108, 1.7f),
            new(128, 1.645f),
            new(180, 1.626f),
        ];
        angle = MathF.Abs(angle);
        var i = 0;
        // Stops at the last pair, so i + 1 stays in range. An angle of 50 falls between 42 and 58,
        // half way, and gives 1.739.
        while (i < edge.Length - 2 && edge[i + 1].X < angle)
            i++;
        return Scalar.Lerp(edge[i].Y, edge[i + 1].Y, Scalar.InverseLerp(edge[i].X, edge[i + 1].X, angle));
    }

    /// <summary>A head a little broader than life reads better from a distance.</summary>
    public static MeshBuilder.TransformScope Broadened(Sculptor sculptor) =>
        sculptor.Mesh.Within(Matrix4x4.CreateScale(1.08f, 1, 1.02f));

    /// <param name="hair">The style that shows; under a hat the painted hair is enough.</param>
    public void Build(int hair, bool glasses)
    {
        using var broadened = Broadened(sculptor);
        sculptor.Use(Tint.Skin, gloss: 0.16f);
        sculptor.Mesh.Uv = FacePrint.Blank;
        sculptor.Loft(neck, sculptor.By(4, 8, 14), NeckPoint);

        // NeckPoint changed bones and shade from point to point, and FacePoint sets neither, so
        // both are set afresh for the skull.
        sculptor.Bind(Bone.Head);
        sculptor.Shade(0);
        sculptor.Loft(skull, sculptor.By(6, 14, 36), FacePoint);
        // FacePoint left the UV on the face, which nose, ears and hair must not pick up.
        sculptor.Mesh.Uv = FacePrint.Blank;
        if (sculptor.IsFar)
            return;

        sculptor.Loft(nose, sculptor.By(0, 4, 8), NosePoint, -110, 110);
        Ear(BodySide.Left);
        Ear(BodySide.Right);
        // A negative style adds no shell.
        if (hair >= 0)
            Hair(hair);
        if (glasses)
            Glasses();
    }

    Vector3 NeckPoint(Vector3 point, float angle)
    {
        if (point.Y > 1.57f)
            sculptor.Bind(Bone.Neck, Bone.Head, Scalar.InverseLerp(1.57f, 1.64f, point.Y));
        else
            sculptor.Bind(Bone.Chest, Bone.Neck, Scalar.InverseLerp(1.49f, 1.57f, point.Y));
        // Darkest under the chin, at 0.26, fading to 0.06 round the sides.
        sculptor.Shade(0.06f + Bump(point.Y, 1.58f, 0.04f) * Bump(angle, 0, 80) * 0.2f);
        return point;
    }

    Vector3 FacePoint(Vector3 point, float angle)
    {
        // Taken before the point moves, so the painted features stretch with the jaw and chin.
        sculptor.Mesh.Uv = FacePrint.UvOf(angle, point.Y);
        var (side, y) = (MathF.Abs(angle), point.Y);
        // Offsets in metres: hollows for the eyes, a slight brow, cheekbones with a hollow below,
        // then fuller lips over a crease.
        var relief =
            Bump(side, 24, 16) * Bump(y, EyeLevel, 0.012f) * -0.005f
            + Bump(side, 20, 26) * Bump(y, 1.708f, 0.008f) * 0.002f
            + Bump(side, 44, 16) * Bump(y, 1.662f, 0.014f) * 0.003f
            + Bump(side, 48, 18) * Bump(y, 1.625f, 0.018f) * -0.003f
            + Bump(side, 0, 18) * Bump(y, MouthLevel + 0.004f, 0.012f) * 0.003f
            + Bump(side, 0, 20) * Bump(y, 1.596f, 0.007f) * -0.003f;
        point += point.Flat.Normalized * relief;
        // The jaw's share grows from nothing at 1.675 to its full value at 1.6. A chin of 1.1
        // lowers the lowest point, 0.073 below 1.635, by 7.3 millimetres.
        point.X *= float.Lerp(1, features.Jaw, Scalar.InverseLerp(1.675f, 1.6f, y));
        point.Y -= MathF.Max(1.635f - y, 0) * (features.Chin - 1);
        return point;
    }

    Vector3 NosePoint(Vector3 point, float angle)
    {
        sculptor.Shade(Bump(point.Y, 1.638f, 0.006f) * 0.3f);
        // Only what stands out beyond the bridge is lengthened, so the root stays in the face. At
        // 1.35 a tip at 0.115 moves to about 0.122.
        return new(
            point.X * features.NoseWidth,
            point.Y,
            point.Z + MathF.Max(point.Z - Bridge, 0) * (features.NoseLength - 1)
        );
    }

    void Ear(BodySide side)
    {
        using var ear = sculptor.Mesh.At(
            new Vector3(0.077f, 1.672f, -0.008f).For(side),
            Quaternion.Euler(-12, (int)side * -22, 0)
        );
        sculptor.Shade(0.05f);
        sculptor.Mesh.Ellipsoid(Vector3.Zero, new(0.007f, 0.029f, 0.017f), sculptor.By(0, 6, 10));
        if (!sculptor.IsCloseUp)
            return;
        sculptor.Shade(0.26f);
        // The dark hollow stands 0.7 millimetres out of the ear, just enough to be seen.
        sculptor.Mesh.Ellipsoid(new Vector3(0.0035f, 0, 0.002f).For(side), new(0.0042f, 0.018f, 0.009f), 8);
    }

    /// <summary>A shell over the painted hair: a crop, a quiff swept up from the forehead, or a mop of curls.</summary>
    void Hair(int style)
    {
        sculptor.Use(Tint.Hair, gloss: 0.1f);
        sculptor.Mesh.Surface(sculptor.By(0, 16, 48), sculptor.By(0, 5, 14), HairPoint);

        Vector3 HairPoint(float u, float v)
        {
            var angle = u * 360 - 180;
            // Crop and quiff stop at 1.71, or 1.67 at the nape, and leave sideburns and neck to
            // the paint. Curls have no such limit behind 100 degrees and follow the hairline down.
            var edge = MathF.Max(
                Hairline(angle),
                style == 2 && MathF.Abs(angle) > 100 ? 0 : 1.71f - Bump(MathF.Abs(angle), 180, 50) * 0.04f
            );
            // Rows crowd towards the crown, where the skull is nearly flat: half way through v,
            // the height has fallen only 29 percent.
            var y = float.Lerp(Crown, edge, 1 - MathF.Cos(v * MathF.PI / 2));
            var scalp = skull.Point(skull.AtHeight(y), angle);
            var top = Scalar.InverseLerp(1.72f, 1.79f, y);
            var tufts =
                style == 2
                    ? MathF.Sin(scalp.X * 190) * MathF.Sin(scalp.Y * 170) + MathF.Sin(scalp.Z * 180)
                    : MathF.Sin(scalp.X * 260 + scalp.Z * 60);
            var depth = style switch
            {
                0 => 0.006f + top * (0.007f + tufts * 0.001f),
                1 => 0.005f
                    + top * (0.013f + tufts * 0.002f)
                    + Bump(scalp.Z, 0.07f, 0.04f) * Bump(scalp.X, 0.012f, 0.05f) * 0.02f,
                _ => 0.018f + top * 0.008f + tufts * 0.003f,
            };
            // Hollows between tufts are darker and their ridges lighter. Curls swing from −2 to 2,
            // so their shade runs from 0.28 to 0.
            sculptor.Shade(0.14f - tufts * 0.07f);
            var outward = (scalp - new Vector3(0, 1.68f, 0)).Normalized;
            // Full depth for the first three quarters of the way down, then rounding off to
            // nothing. The last millimetre sinks the edge into the scalp, so no gap shows under
            // it.
            return scalp + outward * (depth * MathF.Sqrt(Scalar.Clamp01((1 - v) * 4)) - 0.001f);
        }
    }

    /// <summary>Wrap-around sunglasses.</summary>
    void Glasses()
    {
        // Frame and lens both follow this one section, so the lens hangs straight down instead of
        // sinking into the eye sockets.
        var line = skull.AtHeight(EyeLevel + 0.012f);
        sculptor.Use(0x1B2440, gloss: 1);
        sculptor.Mesh.Surface(sculptor.By(0, 12, 28), 2, Lens);
        sculptor.Use(0xF2F2F2, gloss: 0.6f);
        // The wire lies 2 millimetres off the skull by the ears and swings out to 13 at the front,
        // to meet the lens.
        sculptor.Wire(
            t =>
                skull.Point(line, float.Lerp(-100, 100, t), 0.002f + Bump(t, 0.5f, 0.3f) * 0.011f)
                + Vector3.Up * 0.004f,
            12,
            0.003f
        );

        Vector3 Lens(float u, float v)
        {
            var angle = float.Lerp(-62, 62, u);
            // Deepest before each eye, 36 millimetres at 27 degrees, and 10 over the nose, which
            // leaves a bridge.
            var depth = 0.01f + Bump(MathF.Abs(angle), 27, 22) * 0.026f;
            return skull.Point(line, angle, 0.012f - MathF.Abs(angle) * 0.00008f + Bump(v, 0.5f, 0.4f) * 0.002f)
                + Vector3.Up * (0.004f - v * depth);
        }
    }
}
