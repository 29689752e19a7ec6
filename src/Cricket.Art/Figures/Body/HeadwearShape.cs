/*
 * Builds a cap, helmet or hat as meshes that hang wholly on the head bone. Build binds that bone
 * once and picks the parts; cap and helmet hand one Dome to Shell, Peak and Badge, which place
 * their points with Dome.At and so stay fitted to each other when the dome's numbers change. The
 * sculptor's pen is shared state, and Shade overwrites the colour that Use set, so Use has to come
 * first.
 */
using static Cricket.Art.Figures.Sculptor;

namespace Cricket.Art.Figures;

enum Headwear
{
    None,
    Cap,
    Helmet,
    Hat,
}

/// <summary>Helmet, cap and the umpire's hat.</summary>
sealed class HeadwearShape(Sculptor sculptor)
{
    static readonly Dome helmet = new(new(0, 1.722f, -0.004f), new(0.097f, 0.1f, 0.119f));
    static readonly Dome cap = new(new(0, 1.728f, -0.002f), new(0.084f, 0.086f, 0.106f));

    public void Build(Headwear headwear)
    {
        sculptor.Bind(Bone.Head);
        switch (headwear)
        {
            case Headwear.Cap:
                sculptor.Use(Tint.Gear);
                // Angle 0 is the front: the rim stands at 1.729 over the brow and falls to about
                // 1.696 at the back, where the bump is down to 0.03.
                Shell(cap, angle => 1.729f - (1 - Bump(angle, 0, 95)) * 0.034f);
                Peak(cap, 0.078f, droop: 0.02f);
                Badge(cap);
                break;
            case Headwear.Helmet:
                sculptor.Use(Tint.Gear, gloss: 0.55f);
                // The rim drops from 1.724 at 55 degrees to 1.642 at 110, which leaves the face
                // open.
                Shell(helmet, angle => 1.724f - Scalar.SmoothStep((MathF.Abs(angle) - 55) / 55) * 0.082f);
                Peak(helmet, 0.052f, droop: 0.006f);
                Badge(helmet);
                if (!sculptor.IsFar)
                    Grille();
                break;
            case Headwear.Hat:
                Hat();
                break;
        }
    }

    /// <summary>The dome down to a rim, below which it turns in to meet the head.</summary>
    void Shell(Dome dome, Func<float, float> rim)
    {
        var rows = sculptor.By(3, 6, 11);
        sculptor.Mesh.Surface(sculptor.By(6, 14, 32), rows, Point);

        Vector3 Point(float u, float v)
        {
            var angle = u * 360 - 180;
            // Nearer than the far level, the last row is spent on the lip: with 6 rows, v = 5/6
            // already gives 1, and the row at v = 1 repeats the rim's height, drawn in by a
            // quarter.
            var down = MathF.Min(v * rows / (sculptor.IsFar ? rows : rows - 1), 1);
            var point = dome.At(angle, float.Lerp(dome.Top, rim(angle), 1 - MathF.Cos(down * MathF.PI / 2)));
            var isLip = v == 1 && !sculptor.IsFar;
            sculptor.Shade(isLip ? 0.6f : 0);
            return isLip ? point - point.Flat * 0.25f : point;
        }
    }

    void Peak(Dome dome, float length, float droop)
    {
        var (columns, rows) = (sculptor.By(2, 8, 16), sculptor.By(1, 1, 3));
        sculptor.Shade(0);
        sculptor.Mesh.Surface(columns, rows, Point);
        sculptor.Shade(0.45f);
        // Flipping v reverses the winding, so this copy faces down. It lies 0.001 below the top at
        // the outer edge and 0.006 at the root.
        sculptor.Mesh.Surface(columns, rows, (u, v) => Point(u, 1 - v) - Vector3.Up * (0.001f + v * 0.005f));

        Vector3 Point(float u, float v)
        {
            var across = u * 2 - 1;
            var root = dome.At(across * 58, dome.Centre.Y + 0.006f) - Vector3.Forward * 0.003f;
            // Full length in the middle, still 0.99 of it at 0.5 across, and nothing at ±1, where
            // the peak ends against the shell.
            var reach = MathF.Sqrt(1 - MathF.Pow(MathF.Abs(across), 3)) * (1 + across * across * 0.25f);
            return root + new Vector3(0, -0.008f - droop * (0.3f + across * across), length * reach) * v;
        }
    }

    void Badge(Dome dome)
    {
        if (sculptor.IsFar)
            return;
        // Clears the darkening that Peak leaves on the pen for its underside.
        sculptor.Shade(0);
        sculptor.Mesh.Surface(3, 3, Point, ShirtPrint.Badge);

        Vector3 Point(float u, float v)
        {
            var point = dome.At(float.Lerp(-16, 16, u), dome.Centre.Y + float.Lerp(0.06f, 0.016f, v));
            return point + (point - dome.Centre).Normalized * 0.0012f;
        }
    }

    void Grille()
    {
        const int bars = 4;
        const float radius = 0.0032f;
        var segments = sculptor.By(0, 7, 14);
        sculptor.Use(0xB9C0CA, gloss: 0.9f);
        for (var bar = 0; bar < bars; bar++)
        {
            var down = bar / (bars - 1f);
            sculptor.Wire(t => Point(t * 2 - 1, down), segments, radius);
        }
        // The inner uprights start at 0.33, about the second bar, so the gap below the top bar
        // stays open in the middle.
        foreach (var across in (float[])[-0.62f, -0.22f, 0.22f, 0.62f])
            sculptor.Wire(t => Point(across, Scalar.Lerp(MathF.Abs(across) > 0.5f ? 0 : 0.33f, 1, t)), 3, radius);

        // The plates that bolt it to the shell.
        sculptor.Use(0x2A2E38, gloss: 0.4f);
        foreach (var side in Enum.GetValues<BodySide>())
            sculptor.Mesh.Ellipsoid(
                new Vector3(0.096f, 1.668f, -0.002f).For(side),
                new(0.008f, 0.036f, 0.03f),
                sculptor.By(0, 6, 10)
            );

        static Vector3 Point(float across, float down)
        {
            var (sin, cos) = MathF.SinCos(across * MathF.PI / 2);
            var front = float.Lerp(1.662f, 1.556f, down);
            // In single precision the cosine of a quarter turn comes out just below zero, and a
            // fractional power of that is NaN, hence the floor at 0.
            var y = float.Lerp(float.Lerp(1.686f, 1.645f, down), front, MathF.Pow(MathF.Max(cos, 0), 0.7f));
            return new(sin * 0.1f, y, cos * (0.146f - down * down * 0.018f));
        }
    }

    void Hat()
    {
        using var oval = sculptor.Mesh.Within(Matrix4x4.CreateScale(1, 1, 1.18f));
        var sides = sculptor.By(6, 14, 28);
        sculptor.Use(Tint.Gear);
        sculptor.Mesh.Lathe([new(0, 1.826f), new(0.06f, 1.824f), new(0.08f, 1.805f), new(0.087f, 1.752f)], sides);
        sculptor.Mesh.Lathe([new(0.086f, 1.734f), new(0.125f, 1.73f), new(0.162f, 1.718f)], sides);
        sculptor.Shade(0.25f);
        // Runs from the outer edge inwards, the reverse of the brim's top, so that it faces down.
        sculptor.Mesh.Lathe([new(0.162f, 1.718f), new(0.07f, 1.726f)], sides);
        sculptor.Use(0x1A1C24);
        sculptor.Mesh.Lathe([new(0.087f, 1.752f), new(0.089f, 1.732f)], sides);
    }

    /// <summary>Half an ellipsoid that hangs on almost straight below its middle.</summary>
    readonly record struct Dome(Vector3 Centre, Vector3 Radii)
    {
        public float Top => Centre.Y + Radii.Y;

        public Vector3 At(float angle, float y)
        {
            // Below the middle only 0.45 of the drop counts: at 1.642 on the helmet, rise is −0.36
            // and girth 0.93, where a true ellipsoid would have 0.6.
            var rise = (y - Centre.Y) / Radii.Y * (y < Centre.Y ? 0.45f : 1);
            var girth = MathF.Sqrt(MathF.Max(1 - rise * rise, 0));
            var (sin, cos) = MathF.SinCos(angle * Scalar.DegToRad);
            return new(-sin * Radii.X * girth, y, Centre.Z + cos * Radii.Z * girth);
        }
    }
}
