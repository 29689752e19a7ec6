/*
 * Shapes the shirt, arms, trousers and shoes as lofted tubes in one shared Sculptor. Build makes
 * the shirt first, then the arms, then seat and legs together, so that the hips can be relit as
 * one surface. A loft passes its points through a callback, which moves them and sets the bones,
 * shade or UV their vertices take. That state stays set until it is changed, so the order of calls
 * matters. Right limbs are the pattern and left ones their mirror image. The far level leaves out
 * collar, cuffs, stripes and soles.
 */
using static Cricket.Art.Figures.Sculptor;

namespace Cricket.Art.Figures;

/// <summary>The clothed body from the neck down, without the hands.</summary>
sealed class BodyShape(Sculptor sculptor)
{
    /// <summary>The angle of a right limb's outer side.</summary>
    const float Outer = -90;
    const float Knee = Skeleton.HipHeight - Skeleton.Thigh;

    /// <summary>
    /// Sections run from the neck down to the hem: height in metres, half width, then the reach to
    /// the front and to the back.
    /// </summary>
    static readonly Profile shirt = new(
        new(1.54f, 0.05f, 0.03f, 0.062f),
        new(1.522f, 0.1f, 0.046f, 0.076f),
        new(1.495f, 0.17f, 0.066f, 0.086f) { Key = true },
        new(1.455f, 0.212f, 0.09f, 0.1f),
        new(1.39f, 0.194f, 0.116f, 0.112f) { Key = true },
        new(1.32f, 0.173f, 0.124f, 0.11f),
        new(1.24f, 0.162f, 0.117f, 0.1f),
        new(1.15f, 0.151f, 0.108f, 0.088f) { Key = true },
        new(1.07f, 0.153f, 0.107f, 0.092f),
        new(1.01f, 0.166f, 0.11f, 0.11f),
        new(0.972f, 0.173f, 0.113f, 0.12f)
    )
    {
        Squareness = 0.3f,
    };

    /// <summary>
    /// It rises 3 centimetres and then turns down and outwards, so it folds over itself.
    /// </summary>
    static readonly Profile collar = new(
        new(1.535f, 0.052f, 0.044f, 0.064f),
        new(1.564f, 0.064f, 0.06f, 0.077f),
        new(1.528f, 0.094f, 0.086f, 0.092f)
    );

    /// <summary>
    /// The top is tucked 7 centimetres up inside the shirt, whose hem is at 0.972, and so stays
    /// hidden. The last section has no width and closes the seat between the thighs.
    /// </summary>
    static readonly Profile seat = new(
        new(1.04f, 0.14f, 0.095f, 0.085f),
        new(0.96f, 0.16f, 0.1f, 0.112f) { Key = true },
        new(0.905f, 0.145f, 0.084f, 0.108f),
        new(0.86f, 0.1f, 0.062f, 0.08f),
        new(0.825f, 0)
    )
    {
        Squareness = 0.25f,
    };

    /// <summary>
    /// Heights are from the ground, but sections are centred on the leg's own axis. The hem at
    /// 0.088 overlaps the shoe, whose ankle reaches 0.106.
    /// </summary>
    static readonly Profile leg = new(
        new(1f, 0.045f, 0.05f, 0.05f),
        new(0.94f, 0.08f, 0.09f, 0.104f) { Key = true },
        new(0.86f, 0.092f, 0.1f, 0.104f),
        new(0.75f, 0.087f, 0.096f, 0.088f),
        new(0.63f, 0.072f, 0.08f, 0.072f),
        new(0.555f, 0.063f, 0.069f, 0.062f),
        new(Knee, 0.061f, 0.068f, 0.06f) { Key = true },
        new(0.465f, 0.06f, 0.061f, 0.064f),
        new(0.37f, 0.061f, 0.054f, 0.076f),
        new(0.25f, 0.052f, 0.049f, 0.06f),
        new(0.15f, 0.046f, 0.048f, 0.05f),
        new(0.088f, 0.047f, 0.058f, 0.052f)
    );

    /// <summary>
    /// Heights are from the shoulder joint, negative down the arm.
    /// </summary>
    static readonly Profile sleeve = new(
        new(0.036f, 0),
        new(0.026f, 0.034f, 0.038f, 0.038f),
        new(0, 0.054f, 0.06f, 0.06f) { Key = true },
        new(-0.05f, 0.06f, 0.064f, 0.064f),
        new(-0.11f, 0.056f, 0.059f, 0.06f),
        new(-0.165f, 0.052f, 0.057f, 0.056f)
    );

    /// <summary>
    /// The first section repeats the sleeve's last, so the two join without a gap.
    /// </summary>
    static readonly Profile cuff = new(new(-0.165f, 0.052f, 0.057f, 0.056f), new(-0.188f, 0.05f, 0.055f, 0.053f));

    /// <summary>
    /// Begins 1.5 centimetres up inside the sleeve and narrower than it, which hides the open end.
    /// </summary>
    static readonly Profile arm = new(
        new(-0.15f, 0.045f, 0.052f, 0.05f),
        new(-0.21f, 0.043f, 0.049f, 0.046f),
        new(-0.262f, 0.039f, 0.039f, 0.04f),
        new(-Skeleton.UpperArm, 0.039f, 0.036f, 0.041f) { Key = true },
        new(-0.335f, 0.041f, 0.043f, 0.04f),
        new(-0.39f, 0.038f, 0.043f, 0.04f),
        new(-0.47f, 0.027f, 0.034f, 0.032f),
        new(-0.53f, 0.021f, 0.029f, 0.028f),
        new(-0.56f, 0.019f, 0.029f, 0.028f)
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

    public void Build(bool longSleeves)
    {
        // Leaves the mesh's UV on the blank part of the print. Arms, trousers and shoes set none
        // of their own and depend on that.
        Shirt();
        Arm(BodySide.Left, longSleeves);
        Arm(BodySide.Right, longSleeves);

        var first = sculptor.Mesh.VertexCount;
        sculptor.Use(Tint.Trousers);
        sculptor.Bind(Bone.Hips);
        sculptor.Loft(seat, sculptor.By(6, 12, 20), (point, _) => Shaded(point, TrouserShade(point)));
        foreach (var side in Enum.GetValues<BodySide>())
        {
            // The shift comes before the scale, so a side of −1 mirrors the shifted leg to the
            // other hip. Scaled first, both legs would stand on the same one.
            using var limb = sculptor.Mesh.Within(
                Matrix4x4.CreateTranslation(Skeleton.HipWidth, 0, 0) * Matrix4x4.CreateScale((int)side, 1, 1)
            );
            Leg(side);
            Shoe(side);
        }
        // Seat and thighs cut into each other, and their own normals would show the cut. From 0.72
        // up they give way to one rounded normal about the body's middle: half at 0.785, wholly at
        // 0.85. The shoes are in the range too, but lie too low to change.
        sculptor.Relight(first, RoundTheHips);

        static Vector3 RoundTheHips(Vector3 point, Vector3 normal) =>
            Vector3.Lerp(
                normal,
                new Vector3(point.X * 0.45f, -0.01f, point.Z).Normalized,
                Scalar.InverseLerp(0.72f, 0.85f, point.Y)
            );
    }

    void Shirt()
    {
        var first = sculptor.Mesh.VertexCount;
        sculptor.Use(Tint.Shirt, gloss: 0.05f);
        // Front and back are lofted apart because each has its own panel of the print, so vertices
        // on the side seams need two UVs.
        sculptor.Loft(
            shirt,
            sculptor.By(3, 8, 14),
            (point, angle) => ShirtPoint(point, angle, ShirtPrint.Front),
            -90,
            90
        );
        sculptor.Loft(
            shirt,
            sculptor.By(3, 8, 14),
            (point, angle) => ShirtPoint(point, angle, ShirtPrint.Back),
            90,
            270
        );
        // Runs over both halves to hide the side seams, and before the relighting, which starts
        // from the smoothed normals.
        sculptor.Mesh.SmoothNormals(first);
        sculptor.Relight(
            first,
            (point, normal) => AcrossSeam(normal, Vector3.Right * MathF.Sign(point.X), Bump(point.Y, 1.44f, 0.1f))
        );
        // ShirtPoint leaves the UV at its last point. This has to come before the far level
        // returns, or later shapes would pick up a spot of the print.
        sculptor.Mesh.Uv = ShirtPrint.Blank;
        if (sculptor.IsFar)
            return;

        sculptor.Use(Tint.Trim);
        sculptor.Bind(Bone.Chest);
        // The 24 degrees left open at the front are the neck opening.
        sculptor.Loft(collar, sculptor.By(0, 10, 20), DipAtTheThroat, 12, 348);

        // Lowers the collar by up to 36 millimetres at the front, fading out by 60 degrees to
        // either side. DeltaAngle makes 348 count as −12, so both ends dip alike.
        static Vector3 DipAtTheThroat(Vector3 point, float angle) =>
            point + new Vector3(0, -0.036f, 0.006f) * Bump(Scalar.DeltaAngle(0, angle), 0, 60);
    }

    /// <summary>
    /// Sets bones and UV for one point and returns it with grooves and folds pressed in. The bone
    /// ranges meet without a jump: all Spine at 1.14 and all Chest at 1.3.
    /// </summary>
    Vector3 ShirtPoint(Vector3 point, float angle, UvRect panel)
    {
        var (y, outward) = (point.Y, MathF.Abs(point.X));
        if (y > 1.3f)
        {
            // The collar bone takes hold only outwards and upwards together: half way in both, at
            // 0.155 out and 1.36 high, its weight is 0.25.
            var shoulder = Scalar.InverseLerp(0.1f, 0.21f, outward) * Scalar.InverseLerp(1.3f, 1.42f, y);
            sculptor.Bind(Bone.Chest, Bone.Collar, shoulder, point.X < 0 ? BodySide.Left : BodySide.Right);
        }
        else if (y > 1.14f)
            sculptor.Bind(Bone.Spine, Bone.Chest, Scalar.InverseLerp(1.14f, 1.3f, y));
        else
            sculptor.Bind(Bone.Hips, Bone.Spine, Scalar.InverseLerp(0.99f, 1.14f, y));

        // The sign makes both panels run from left to right for someone looking at them. Above
        // 1.39 the width stays that of the chest, so the print isn't squeezed towards the neck. On
        // the front, 0.097 to the right is half of 0.194 and gives u = 0.255.
        var across = point.X / shirt.AtHeight(MathF.Min(y, 1.39f)).Width * (panel == ShirtPrint.Front ? -1 : 1);
        sculptor.Mesh.Uv = panel.At(0.5f + Math.Clamp(across, -1, 1) * 0.49f, (ShirtPrint.Top - y) / ShirtPrint.Height);

        // The groove of the spine, and folds that hang from the ribs.
        var groove = Bump(Scalar.DeltaAngle(180, angle), 0, 12) * Bump(y, 1.25f, 0.18f);
        // A fold repeats about every 51 degrees round or 24 centimetres down. The sign of X slants
        // them opposite ways on the two sides.
        var fold = Folds(angle * 7 + y * 1500 * MathF.Sign(point.X)) * Bump(y, 1.08f, 0.1f);
        var armpit = Bump(outward, 0.18f, 0.035f) * Bump(y, 1.3f, 0.06f);
        return Shaded(Inward(point, groove * 0.008f + fold * 0.004f), armpit * 0.2f + groove * 0.05f + fold * 0.07f);
    }

    void Arm(BodySide side, bool longSleeves)
    {
        using var limb = sculptor.On(Bone.UpperArm, side);
        var sides = sculptor.By(4, 9, 16);
        sculptor.Use(Tint.Shirt, gloss: 0.05f);
        sculptor.Bind(Bone.UpperArm, side);
        var first = sculptor.Mesh.VertexCount;
        sculptor.Loft(
            sleeve,
            sides,
            (point, angle) => Shaded(point, Bump(angle, -Outer, 50) * Bump(point.Y, -0.13f, 0.07f) * 0.16f)
        );
        var shoulder = Skeleton.Bind[Skeleton.Of(Bone.UpperArm, side)];
        // Towards the body, turned from the arm's frame into that of the whole figure, where
        // Relight measures its points. The shirt loses the opposite direction from its normals, so
        // the two surfaces are lit alike where they meet.
        var inward = shoulder.Rotation.Rotate(Vector3.Right * -(int)side);
        sculptor.Relight(
            first,
            (point, normal) => AcrossSeam(normal, inward, Bump(Vector3.Distance(point, shoulder.Position), 0, 0.15f))
        );
        if (!sculptor.IsFar)
        {
            sculptor.Use(longSleeves ? Tint.Shirt : Tint.Trim);
            sculptor.Loft(cuff, sides);
        }

        sculptor.Use(longSleeves ? Tint.Shirt : Tint.Skin, gloss: longSleeves ? 0 : 0.14f);
        // A long sleeve is the same arm in shirt colour, 5 millimetres thicker. That still fits
        // inside the short sleeve above it.
        sculptor.Loft(arm, sides, ArmPoint, inflate: longSleeves ? 0.005f : 0);

        Vector3 ArmPoint(Vector3 point, float angle)
        {
            // The elbow's bend is spread over 8 centimetres, half and half at −0.295. At −0.45
            // both branches give the forearm alone, so the change of branch doesn't show.
            if (point.Y > -0.45f)
                sculptor.Bind(Bone.UpperArm, Bone.Forearm, Scalar.InverseLerp(-0.255f, -0.335f, point.Y), side);
            else
                sculptor.Bind(Bone.Forearm, Bone.Hand, Scalar.InverseLerp(-0.51f, -0.575f, point.Y), side);
            return Shaded(point, sculptor.IsFar ? 0 : Bump(point.Y, -0.17f, 0.04f) * 0.2f);
        }
    }

    void Leg(BodySide side)
    {
        sculptor.Use(Tint.Trousers);
        sculptor.Loft(leg, sculptor.By(5, 10, 18), LegPoint);
        if (sculptor.IsFar)
            return;

        sculptor.Use(Tint.Trim);
        // The stripe is a strip 14 degrees wide, raised 3 millimetres off the cloth. It goes
        // through LegPoint as well, so it bends with the leg beneath it.
        sculptor.Loft(leg, 1, LegPoint, Outer - 7, Outer + 7, inflate: 0.003f);

        Vector3 LegPoint(Vector3 point, float angle)
        {
            var y = point.Y;
            if (y > 0.75f)
                sculptor.Bind(Bone.Hips, Bone.Thigh, Scalar.InverseLerp(1.02f, 0.84f, y), side);
            else
                sculptor.Bind(Bone.Thigh, Bone.Shin, Scalar.InverseLerp(Knee + 0.06f, Knee - 0.06f, y), side);

            // Creases gather at the knee and above the shoe. They die away around the outer side,
            // where a ridge could break through the stripe.
            var creased = (Bump(y, Knee, 0.09f) + Bump(y, 0.15f, 0.07f)) * (1 - Bump(angle, Outer, 30));
            var fold = Folds(angle * 2 + y * 4200) * creased;
            // The point is measured from the leg's axis, but TrouserShade needs its distance from
            // the body's middle, so the hip's offset is added back.
            return Shaded(
                Inward(point, fold * 0.003f),
                fold * 0.08f + TrouserShade(point + Vector3.Right * Skeleton.HipWidth)
            );
        }
    }

    void Shoe(BodySide side)
    {
        const float soleTop = 0.018f;
        // Lays the profile down: its height now runs forward to the toe, and its front faces the
        // ground.
        using var foot = sculptor.Mesh.At(Vector3.Up * soleTop, Quaternion.Euler(90, 0, 0));
        sculptor.Use(0xF3F4F6, gloss: 0.2f);
        sculptor.Loft(shoe, sculptor.By(4, 8, 14), (point, _) => Flexing(point));
        if (sculptor.IsFar)
            return;

        sculptor.Use(Tint.Gear);
        sculptor.Loft(shoe, sculptor.By(0, 6, 10), Sole, inflate: 0.003f);

        Vector3 Flexing(Vector3 point)
        {
            // The toes take over between 10 and 17 centimetres ahead of the ankle, half at 13.5.
            // Upper and sole share this, so they flex together.
            sculptor.Bind(Bone.Foot, Bone.Toes, Scalar.InverseLerp(0.1f, 0.17f, point.Y), side);
            return point;
        }

        // Replaces the section's depth with a slab a little larger than the shoe. Within about 70
        // degrees of straight down the clamp gives 1, which is flat on the ground. At 90 degrees
        // it gives 0, 18 millimetres up, and on top −0.3, 23.4 millimetres up, inside the upper.
        Vector3 Sole(Vector3 point, float angle) =>
            Flexing(
                new(
                    point.X * 1.04f,
                    point.Y * 1.02f,
                    Math.Clamp(MathF.Cos(angle * Scalar.DegToRad) * 3, -0.3f, 1) * soleTop
                )
            );
    }

    /// <summary>From 0 on a ridge to 1 in a fold. Only the finest mesh has the vertices to show them.</summary>
    float Folds(float degrees) => sculptor.IsCloseUp ? 0.5f + 0.5f * MathF.Sin(degrees * Scalar.DegToRad) : 0;

    /// <summary>
    /// Sets the shade for the vertex about to be made and passes the point through, so a loft's
    /// callback can be one expression.
    /// </summary>
    Vector3 Shaded(Vector3 point, float amount)
    {
        sculptor.Shade(amount);
        return point;
    }

    /// <summary>Under the hem of the shirt, and between the thighs.</summary>
    static float TrouserShade(Vector3 point) =>
        Bump(point.Y, 0.98f, 0.04f) * 0.16f + Bump(point.X, 0, 0.04f) * Bump(point.Y, 0.78f, 0.12f) * 0.2f;

    /// <summary>Takes the part along an axis out of a normal, near the shoulder where sleeve and shirt cut each other.</summary>
    static Vector3 AcrossSeam(Vector3 normal, Vector3 facingTheSeam, float amount) =>
        normal - facingTheSeam * (MathF.Max(Vector3.Dot(normal, facingTheSeam), 0) * amount * 0.8f);

    /// <summary>
    /// Moves a point level towards the vertical axis of the space it is in, so a limb's points must
    /// still be in the limb's own space.
    /// </summary>
    static Vector3 Inward(Vector3 point, float depth) => point - point.Flat.Normalized * depth;
}
