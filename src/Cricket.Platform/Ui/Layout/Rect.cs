/*
 * Holds the geometry of layout and painting as immutable values. A rectangle is stored as a corner
 * and a size, from which its far sides and centre are worked out on demand. Intersect and Union
 * work from two opposite corners and do not clamp, while Shrink stops at zero size. A single float
 * converts to Edges, so a plain number can be given to Shrink.
 */
using SkiaSharp;

namespace Cricket.Platform.Ui;

/// <summary>An upright rectangle. In the interface y grows downward.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public Rect(Vector2 position, Vector2 size)
        : this(position.X, position.Y, size.X, size.Y) { }

    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Position + Size / 2;
    public float Area => Width * Height;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public static implicit operator SKRect(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    /// <summary>
    /// The right and bottom sides are excluded, so a point on the border of two adjoining boxes
    /// belongs to just one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// Rectangles that lie apart give a negative width or height, which IsEmpty catches and
    /// Overlaps relies on. Those that only touch give zero and do not overlap.
    /// </summary>
    public Rect Intersect(Rect other)
    {
        var corner = Vector2.Max(Position, other.Position);
        return new(corner, Vector2.Min(Position + Size, other.Position + other.Size) - corner);
    }

    public Rect Union(Rect other)
    {
        var corner = Vector2.Min(Position, other.Position);
        return new(corner, Vector2.Max(Position + Size, other.Position + other.Size) - corner);
    }

    /// <summary>
    /// Negative edges enlarge: -2 all round moves the corner out by 2 and adds 4 to each dimension.
    /// </summary>
    public Rect Shrink(Edges edges) =>
        new(X + edges.Left, Y + edges.Top, MathF.Max(Width - edges.Size.X, 0), MathF.Max(Height - edges.Size.Y, 0));

    /// <summary>The part of this rectangle that another gives in fractions.</summary>
    public Rect Part(Rect fractions) => new(Position + fractions.Position * Size, fractions.Size * Size);

    /// <summary>The upright box around this rectangle after a transformation.</summary>
    public Rect Transform(Matrix3x2 m) =>
        Around(
            Vector2.Transform(Center, m),
            Vector2.Abs(new(m.M11, m.M12)) * Width + Vector2.Abs(new(m.M21, m.M22)) * Height
        );
}

/// <summary>Distances from the four sides of a box.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float x, float y)
        : this(x, y, x, y) { }

    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all);
}
