using SkiaSharp;

namespace Cricket.Platform.Rendering;

/// <summary>
/// Looks along its object's +z. Enabled cameras are drawn in rising priority, and one that is wholly covered by a later
/// one costs nothing. Screen points are window pixels from the bottom left.
/// </summary>
public sealed class Camera : Component
{
    static readonly List<Camera> live = [];

    /// <summary>In the order in which they were enabled.</summary>
    public static IReadOnlyList<Camera> Live => live;

    /// <summary>The camera whose picture fills the window behind the interface, if any.</summary>
    public static Camera? Front
    {
        get
        {
            Camera? front = null;
            foreach (var camera in live)
            {
                if (camera.FillsWindow && camera.Priority >= (front?.Priority ?? float.MinValue))
                    front = camera;
            }
            return front;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1200;

    public float Priority { get; set; }

    public Viewport Viewport { get; set; } = Viewport.Whole;

    public Layers Sees { get; set; } = Layers.Match;

    /// <summary>What shows where nothing is drawn. With <see cref="Color.Clear"/> it is whatever lies behind.</summary>
    public Color Background { get; set; } = Color.Hex(0x0B1736);

    /// <summary>Draws into a picture that the interface can show, instead of into the window.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>Holds over <see cref="Lighting.Current"/>.</summary>
    public Lighting? Lighting { get; set; }

    public bool FillsWindow => Target is null && Viewport == Viewport.Whole && Background.A >= 1;

    /// <summary>The size of the picture.</summary>
    public Vector2 PixelSize =>
        Target is null
            ? new(Display.Width * Viewport.Width, Display.Height * Viewport.Height)
            : new(Target.Width, Target.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>From the world to a space in which the camera is at the origin, looking along +z.</summary>
    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Object.DrawPosition, Object.Forward, Object.Up);

    /// <summary>From view space to clip space, with depth from −1 to 1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var m = new Matrix4x4 { M11 = 1 / (HalfHeightAt(1) * Aspect), M22 = 1 / HalfHeightAt(1) };
            var depth = Far - Near;
            return m with { M33 = (Far + Near) / depth, M43 = -2 * Far * Near / depth, M34 = 1 };
        }
    }

    Vector2 PixelOrigin => Target is null ? new(Display.Width * Viewport.X, Display.Height * Viewport.Y) : Vector2.Zero;

    /// <summary>Half the height of what is seen at a distance along the line of sight.</summary>
    public float HalfHeightAt(float depth) => depth * MathF.Tan(FieldOfView * Scalar.DegToRad / 2);

    /// <summary>The pixel at which a point is seen; z is its distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var point = WorldToViewportPoint(world);
        return new(PixelOrigin + new Vector2(point.X, point.Y) * PixelSize, point.Z);
    }

    /// <summary>Like <see cref="WorldToScreenPoint"/>, with x and y from 0 to 1 across the picture.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Quaternion.Inverse(Object.Rotation).Rotate(world - Object.Position);
        var height = 2 * HalfHeightAt(local.Z);
        return height == 0 ? Vector3.Zero : new(0.5f + local.X / (height * Aspect), 0.5f + local.Y / height, local.Z);
    }

    /// <summary>The point seen at a pixel, at a distance in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector2 pixel, float depth)
    {
        var offset = ((pixel - PixelOrigin) / PixelSize * 2 - Vector2.One) * HalfHeightAt(depth);
        return Object.Position + Object.Rotation.Rotate(new(offset.X * Aspect, offset.Y, depth));
    }

    /// <summary>The line of sight through a pixel, from the near plane on.</summary>
    public Ray ScreenPointToRay(Vector2 pixel)
    {
        var origin = ScreenToWorldPoint(pixel, Near);
        return new(origin, (ScreenToWorldPoint(pixel, Far) - origin).Normalized);
    }

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable() => live.Remove(this);
}

/// <summary>A part of the window, in shares of its width and height from the bottom left.</summary>
public readonly record struct Viewport(float X, float Y, float Width, float Height)
{
    public static readonly Viewport Whole = new(0, 0, 1, 1);
}

/// <summary>A camera's picture, for the interface to show like any other. Its size is in pixels.</summary>
public sealed class RenderTarget(int width, int height)
{
    public int Width { get; set; } = width;

    public int Height { get; set; } = height;

    /// <summary>The latest picture, which the renderer owns. There is none without a window, or while the camera is off.</summary>
    public SKImage? Image { get; set; }
}
