namespace Cricket.Platform.Rendering;

public sealed partial class MeshBuilder
{
    /// <summary>A flat triangle.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = FaceNormal(b - a, c - a);
        Triangle(Add(a, normal), Add(b, normal), Add(c, normal));
    }

    /// <summary>A flat face from its top left corner clockwise, showing a part of the texture or the pen's one point of it.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, UvRect? picture = null)
    {
        var normal = FaceNormal(c - a, d - b);
        Quad(
            Add(a, normal, picture?.At(0, 0)),
            Add(b, normal, picture?.At(1, 0)),
            Add(c, normal, picture?.At(1, 1)),
            Add(d, normal, picture?.At(0, 1))
        );
    }

    /// <summary>A rectangle given by half its width and half its height, as seen from its front.</summary>
    public void Panel(Vector3 centre, Vector3 right, Vector3 up, UvRect? picture = null) =>
        Quad(centre - right + up, centre + right + up, centre + right - up, centre - right - up, picture);

    public void Box(Vector3 centre, Vector3 size)
    {
        var (x, y, z) = (Vector3.UnitX * size.X / 2, Vector3.UnitY * size.Y / 2, Vector3.UnitZ * size.Z / 2);
        Panel(centre - z, x, y);
        Panel(centre + z, -x, y);
        Panel(centre + x, z, y);
        Panel(centre - x, -z, y);
        Panel(centre + y, x, z);
        Panel(centre - y, x, -z);
    }

    /// <summary>A smooth sheet. Seen from its front, u runs right and v down, each from 0 to 1; the function may also set the pen.</summary>
    public void Surface(int columns, int rows, Func<float, float, Vector3> point, UvRect? picture = null)
    {
        var first = VertexCount;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (u, v) = ((float)column / columns, (float)row / rows);
                Add(point(u, v), Vector3.Up, picture?.At(u, v));
            }
        }
        Stitch(first, rows + 1, columns + 1);
        SmoothNormals(first);
    }

    /// <summary>Turns an outline of (radius, height) points, from the top down, about the y axis. A repeated point makes a sharp edge.</summary>
    public void Lathe(ReadOnlySpan<Vector2> outline, int sides = 16, UvRect? picture = null)
    {
        var first = VertexCount;
        for (var row = 0; row < outline.Length; row++)
        {
            var here = outline[row];
            var slope =
                (here - outline[Math.Max(row - 1, 0)]).Normalized
                + (outline[Math.Min(row + 1, outline.Length - 1)] - here).Normalized;
            for (var side = 0; side <= sides; side++)
            {
                var u = (float)side / sides;
                var (sin, cos) = MathF.SinCos(u * MathF.Tau);
                var outward = new Vector3(-sin, 0, cos);
                Add(
                    outward * here.X + Vector3.Up * here.Y,
                    outward * -slope.Y + Vector3.Up * slope.X,
                    picture?.At(u, (float)row / (outline.Length - 1))
                );
            }
        }
        Stitch(first, outline.Length, sides + 1);
    }

    public void Sphere(Vector3 centre, float radius, int sides = 16, UvRect? picture = null) =>
        Ellipsoid(centre, new Vector3(radius), sides, picture);

    public void Ellipsoid(Vector3 centre, Vector3 radii, int sides = 16, UvRect? picture = null)
    {
        Span<Vector2> outline = stackalloc Vector2[Math.Max(sides / 2, 2) + 1];
        for (var i = 0; i < outline.Length; i++)
            (outline[i].X, outline[i].Y) = MathF.SinCos(MathF.PI * i / (outline.Length - 1));
        using (Within(Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(centre)))
            Lathe(outline, sides, picture);
    }

    /// <summary>A rod between two points, tapered if it is given a second radius.</summary>
    public void Tube(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8, bool caps = true)
    {
        var top = new Vector2(endRadius ?? radius, Vector3.Distance(from, to));
        var foot = new Vector2(radius, 0);
        using (At(from, Quaternion.LookRotation(to - from) * Quaternion.Euler(90, 0, 0)))
            Lathe(caps ? [top with { X = 0 }, top, top, foot, foot, Vector2.Zero] : [top, foot], sides);
    }

    /// <summary>A flat ring that faces up; with no inner radius, a disc.</summary>
    public void Disc(Vector3 centre, float radius, float innerRadius = 0, int sides = 24)
    {
        using (At(centre))
            Lathe([new(innerRadius, 0), new(radius, 0)], sides);
    }

    // Not Normalized: the faces of a small prop have areas below its threshold for zero.
    static Vector3 FaceNormal(Vector3 a, Vector3 b) => Vector3.Cross(a.Normalized, b.Normalized).Normalized;
}

/// <summary>A part of a texture, in shares of its width and height from the top left.</summary>
public readonly record struct UvRect(float Left, float Top, float Width, float Height)
{
    public static readonly UvRect Whole = new(0, 0, 1, 1);

    /// <summary>One cell of a sheet, counted along its rows.</summary>
    public static UvRect Cell(int index, int columns, int rows) =>
        new((float)(index % columns) / columns, (float)(index / columns) / rows, 1f / columns, 1f / rows);

    public Vector2 At(float u, float v) => new(Left + Width * u, Top + Height * v);
}
