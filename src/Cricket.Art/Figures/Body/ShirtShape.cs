/*
 * Builds the shirt as two trunk panels and two sleeves, then the arms and, except at the far
 * level, the collar. Parted opens the panels at the armhole, and Sleeve calls it again on the same
 * rings, so its first ring lands on the panels' edges. ShoulderShare likewise gives both sides of
 * that seam the same bones, without which the cloth would split when an arm moves. Normals are
 * smoothed over panels and sleeves together, before the arms are added.
 */
using static Cricket.Art.Figures.Sculptor;

namespace Cricket.Art.Figures;

/// <summary>
/// The shirt and the arms. It is made as a real one is: a front and a back that part at each armhole, and sleeves sewn
/// to those edges, so that the shoulder is one surface however the arm is raised.
/// </summary>
sealed class ShirtShape(Sculptor sculptor)
{
    const float ArmholeTop = 1.497f;
    const float ArmholeBottom = 1.32f;
    const float ArmholeHalfDepth = 0.068f;

    // Down the arm from the shoulder.
    const float ShoulderEnds = 0.125f;
    const float SleeveEnds = 0.185f;
    const float CuffEnds = 0.207f;

    /// <summary>How far the armhole goes with the arm: see <see cref="BindShoulder"/>.</summary>
    const float SeamFollow = 0.5f;

    /// <summary>
    /// The sleeve's seam is taken from the rings between ArmholeTop and ArmholeBottom. A section
    /// must stand at each of the two and be Key, or the seam would not reach the ends of the
    /// armhole at the far level.
    /// </summary>
    static readonly Profile trunk = new(
        new(1.542f, 0.05f, 0.024f, 0.06f),
        new(1.524f, 0.108f, 0.042f, 0.074f),
        new(ArmholeTop, 0.178f, 0.066f, 0.088f) { Key = true },
        new(1.471f, 0.184f, 0.086f, 0.099f),
        new(1.408f, 0.183f, 0.116f, 0.114f) { Key = true },
        new(1.346f, 0.177f, 0.124f, 0.113f),
        new(ArmholeBottom, 0.174f, 0.124f, 0.111f) { Key = true },
        new(1.24f, 0.168f, 0.12f, 0.104f),
        new(1.15f, 0.161f, 0.114f, 0.096f),
        new(1.07f, 0.163f, 0.113f, 0.1f),
        new(1.01f, 0.173f, 0.115f, 0.116f),
        new(0.962f, 0.183f, 0.118f, 0.128f)
    )
    {
        Squareness = 0.3f,
    };

    /// <summary>
    /// Goes up the inside and down the outside, so the cloth folds over. The heights don't descend
    /// throughout, which AtHeight would need.
    /// </summary>
    static readonly Profile collar = new(
        new(1.535f, 0.055f, 0.046f, 0.066f),
        new(1.574f, 0.067f, 0.064f, 0.079f),
        new(1.536f, 0.098f, 0.096f, 0.098f)
    );

    /// <summary>
    /// Heights are in the upper arm's own space, negative down the arm. The first section, at 0.16,
    /// lies above the cuff at 0.207, so the arm's open end is hidden in the sleeve.
    /// </summary>
    static readonly Profile arm = new(
        new(-0.16f, 0.047f, 0.052f, 0.052f),
        new(-0.215f, 0.047f, 0.053f, 0.05f),
        new(-0.262f, 0.043f, 0.044f, 0.044f),
        new(-Skeleton.UpperArm, 0.043f, 0.04f, 0.044f) { Key = true },
        new(-0.335f, 0.046f, 0.048f, 0.044f),
        new(-0.39f, 0.043f, 0.048f, 0.044f),
        new(-0.47f, 0.031f, 0.038f, 0.035f),
        new(-0.53f, 0.023f, 0.031f, 0.03f),
        new(-0.56f, 0.02f, 0.03f, 0.029f)
    );

    /// <summary>Heights of the body, from the base of the neck to the hips.</summary>
    public static Profile TrunkProfile => trunk;

    /// <summary>Distances down the arm from the shoulder, to the wrist.</summary>
    public static Profile ArmProfile => arm;

    public void Build(bool longSleeves)
    {
        var first = sculptor.Mesh.VertexCount;
        var columns = sculptor.By(3, 8, 14);
        sculptor.Use(Tint.Shirt, gloss: 0.05f);
        sculptor.Loft(trunk, columns, (point, angle) => PanelPoint(point, angle, facing: 1), -90, 90);
        sculptor.Loft(trunk, columns, (point, angle) => PanelPoint(point, angle, facing: -1), 90, 270);
        // PanelPoint leaves the pen at a point of the back print; sleeves, arms and collar don't
        // set Uv and would take it over.
        sculptor.Mesh.Uv = ShirtPrint.Blank;
        Sleeve(BodySide.Left, longSleeves);
        Sleeve(BodySide.Right, longSleeves);
        // Sleeve adds its vertices with an upward normal and relies on this pass for the real
        // ones. Arm and Collar are lofts, which smooth their own.
        sculptor.Mesh.SmoothNormals(first);

        Arm(BodySide.Left, longSleeves);
        Arm(BodySide.Right, longSleeves);
        if (!sculptor.IsFar)
            Collar();
    }

    /// <param name="facing">1 for the front panel, −1 for the back.</param>
    Vector3 PanelPoint(Vector3 point, float angle, int facing)
    {
        var (y, outward) = (point.Y, MathF.Abs(point.X));
        var width = trunk.AtHeight(y).Width;
        if (y > 1.3f)
            BindShoulder(ShoulderShare(outward / width, y), point.X < 0 ? BodySide.Left : BodySide.Right);
        else if (y > 1.14f)
            sculptor.Bind(Bone.Spine, Bone.Chest, Scalar.InverseLerp(1.14f, 1.3f, y));
        else
            sculptor.Bind(Bone.Hips, Bone.Spine, Scalar.InverseLerp(0.99f, 1.14f, y));

        // Above the armhole the divisor stays at 0.178, the width at ArmholeTop, so the print
        // keeps its scale as the shoulders narrow. The facing sign turns the print round for the
        // back.
        var across = Math.Clamp(-facing * point.X / (y > ArmholeTop ? 0.178f : width), -1, 1);
        var panel = facing > 0 ? ShirtPrint.Front : ShirtPrint.Back;
        sculptor.Mesh.Uv = panel.At(0.5f + across * 0.49f, (ShirtPrint.Top - y) / ShirtPrint.Height);

        // The groove of the spine, and folds that hang from the ribs.
        var groove = Bump(Scalar.DeltaAngle(180, angle), 0, 12) * Bump(y, 1.25f, 0.18f);
        // The sign of X makes the folds lean opposite ways on the two halves of the body.
        var fold = y < 1.3f ? sculptor.Folds(angle * 7 + y * 1500 * MathF.Sign(point.X)) * Bump(y, 1.08f, 0.1f) : 0;
        sculptor.Shade(Armpit(point) + groove * 0.05f + fold * 0.07f);
        return Inward(Parted(point, angle, facing), groove * 0.008f + fold * 0.005f);
    }

    static Vector3 Parted(Vector3 point, float angle, int facing)
    {
        var up = ArmholeHeight(point.Y);
        // Zero at and beyond the ends of the armhole, where the panels meet and the root would be
        // of a negative number; the full 0.068 at mid-height, 1.4085.
        var gap = MathF.Abs(up) > 0.999f ? 0 : ArmholeHalfDepth * MathF.Sqrt(1 - up * up);
        var (sin, cos) = MathF.SinCos(angle * Scalar.DegToRad);
        // The factor in brackets is 1 at the panel's edge and 0 at its middle. It uses the same
        // bulge as Profile.Point, so the edge moves by the whole gap and the middle of the chest
        // or back stays put.
        return point + Vector3.Forward * (facing * gap * (1 - MathF.Abs(cos) * (1 + trunk.Squareness * sin * sin)));
    }

    /// <summary>From −1 at the armpit to 1 at the top of the shoulder.</summary>
    static float ArmholeHeight(float y) => (2 * y - ArmholeTop - ArmholeBottom) / (ArmholeTop - ArmholeBottom);

    /// <summary>
    /// Along the seam, where outward is 1, this is 0.25 at the armpit (1.32) and 0.5 from 1.4 up to
    /// the top of the armhole. It fades to nothing towards the neck and the middle of the chest.
    /// </summary>
    static float ShoulderShare(float outward, float y) =>
        SeamFollow
        * Scalar.InverseLerp(0.45f, 1, outward)
        * Scalar.InverseLerp(1.24f, 1.4f, y)
        * Scalar.InverseLerp(1.55f, ArmholeTop, y);

    /// <summary>
    /// Used by panels and sleeves alike, so the shadow runs on across the seam.
    /// </summary>
    static float Armpit(Vector3 point) => Bump(MathF.Abs(point.X), 0.185f, 0.035f) * Bump(point.Y, 1.32f, 0.05f) * 0.2f;

    /// <summary>At 0 the cloth stays with the chest, at 1 it swings half as far as the arm, and at 2 all the way.</summary>
    void BindShoulder(float share, BodySide side) => sculptor.Bind(Bone.Chest, Bone.Collar, Bone.Sleeve, share, side);

    void Sleeve(BodySide side, bool longSleeves)
    {
        using var mirrored = sculptor.Mesh.Within(Matrix4x4.CreateScale((int)side, 1, 1));
        // The right arm's pose serves both sides, since the scope above mirrors what is built for
        // the left.
        var limb = Skeleton.Bind[Skeleton.Of(Bone.UpperArm, BodySide.Right)];
        // Takes the rings that Loft used for the trunk, so the points match one for one. The limit
        // is a little over 1 to keep the end rings despite rounding. At the far level three rings
        // remain, which makes a seam of five points: down the front and back up, with the armpit
        // counted once.
        var edge = sculptor.Rings(trunk).Where(ring => MathF.Abs(ArmholeHeight(ring.Y)) < 1.001f).ToArray();
        (Vector3 Point, int Facing)[] seam =
        [
            .. edge.Select(ring => (Parted(trunk.Point(ring, -90), -90, 1), 1)),
            .. edge.Reverse().Skip(1).Select(ring => (Parted(trunk.Point(ring, -90), -90, -1), -1)),
        ];

        var steps = sculptor.By(1, 3, 6);
        sculptor.Use(Tint.Shirt, gloss: 0.05f);
        var first = sculptor.Mesh.VertexCount;
        for (var step = 0; step <= steps; step++)
            ShoulderRing((float)step / steps);
        if (sculptor.IsFar)
        {
            sculptor.Mesh.Stitch(first, steps + 1, seam.Length);
            return;
        }
        // Adds no bones of its own: the last shoulder ring ended at share 2, so this ring and the
        // cuff swing wholly with the sleeve bone.
        Ring(SleeveEnds, 0.059f);
        sculptor.Mesh.Stitch(first, steps + 2, seam.Length);

        sculptor.Use(longSleeves ? Tint.Shirt : Tint.Trim);
        first = sculptor.Mesh.VertexCount;
        // Repeats the ring above, because a vertex holds one colour and the trim needs a sharp
        // edge.
        Ring(SleeveEnds, 0.059f);
        Ring(longSleeves ? CuffEnds + 0.035f : CuffEnds, longSleeves ? 0.05f : 0.058f);
        sculptor.Mesh.Stitch(first, 2, seam.Length);

        // From the seam the cloth curves over the shoulder's muscle, or under the armpit, into a round tube.
        void ShoulderRing(float t)
        {
            foreach (var (start, facing) in seam)
            {
                // 0.125 at the top of the shoulder and 0.055 at the armpit, which puts the bend 0
                // and 0.07 down the arm.
                var lead = 0.09f + ArmholeHeight(start.Y) * 0.035f;
                var end = Around(start, facing, sculptor.IsFar ? CuffEnds : ShoulderEnds, 0.063f);
                var bend = Around(start, facing, ShoulderEnds - lead, 0.069f);
                // A quadratic Bézier curve: it leaves the seam towards bend and arrives at end
                // from bend's direction.
                var point = Vector3.Lerp(Vector3.Lerp(start, bend, t), Vector3.Lerp(bend, end, t), t);
                // The top of the shoulder goes over to the arm sooner than the armpit: halfway
                // along, the top has covered 0.75 of the way to 2 and the armpit 0.45.
                BindShoulder(
                    float.Lerp(ShoulderShare(1, start.Y), 2, t + t * (1 - t) * (0.4f + 0.6f * ArmholeHeight(start.Y))),
                    side
                );
                sculptor.Shade(Armpit(point));
                sculptor.Mesh.Add(point, Vector3.Up);
            }
        }

        void Ring(float down, float radius)
        {
            foreach (var (start, facing) in seam)
                sculptor.Mesh.Add(Around(start, facing, down, radius), Vector3.Up);
        }

        // Turns a seam point's height and panel into a place on a circle round the arm, so points
        // keep their order from ring to ring and Stitch doesn't twist the sleeve.
        Vector3 Around(Vector3 start, int facing, float down, float radius)
        {
            var up = Math.Clamp(ArmholeHeight(start.Y), -1, 1);
            var depth = MathF.Abs(up) > 0.999f ? 0 : facing * MathF.Sqrt(1 - up * up);
            return limb.Point(new(up * radius, -down, depth * radius));
        }
    }

    void Arm(BodySide side, bool longSleeves)
    {
        using var limb = sculptor.On(Bone.UpperArm, side);
        sculptor.Use(longSleeves ? Tint.Shirt : Tint.Skin, gloss: longSleeves ? 0 : 0.14f);
        sculptor.Loft(arm, sculptor.By(4, 8, 14), ArmPoint, inflate: longSleeves ? 0.004f : 0);

        Vector3 ArmPoint(Vector3 point, float angle)
        {
            var y = point.Y;
            // The split lies between the elbow's range and the wrist's, where both branches give
            // the forearm full weight, so nothing jumps there.
            if (y > -0.45f)
                sculptor.Bind(Bone.UpperArm, Bone.Forearm, Scalar.InverseLerp(-0.255f, -0.335f, y), side);
            else
                sculptor.Bind(Bone.Forearm, Bone.Hand, Scalar.InverseLerp(-0.51f, -0.575f, y), side);

            // Under the cuff, and in the crook of the elbow.
            var shade =
                Bump(y, -0.195f, 0.04f) * 0.22f + Bump(y, -Skeleton.UpperArm, 0.03f) * Bump(angle, 0, 60) * 0.14f;
            sculptor.Shade(sculptor.IsFar || longSleeves ? 0 : 0.03f + shade);
            return point;
        }
    }

    void Collar()
    {
        sculptor.Use(Tint.Trim);
        sculptor.Bind(Bone.Chest);
        // Leaves 24 degrees open at the throat. DeltaAngle counts 348 as −12, so both ends dip
        // equally, by about 0.035.
        sculptor.Loft(collar, sculptor.By(0, 10, 20), DipAtTheThroat, 12, 348);

        static Vector3 DipAtTheThroat(Vector3 point, float angle) =>
            point + new Vector3(0, -0.036f, 0.006f) * Bump(Scalar.DeltaAngle(0, angle), 0, 60);
    }
}
