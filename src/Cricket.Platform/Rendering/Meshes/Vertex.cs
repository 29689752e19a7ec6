using System.Runtime.InteropServices;

namespace Cricket.Platform.Rendering;

/// <summary>One corner of a triangle, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>(0, 0) is the top left of the texture, (1, 1) its bottom right.</summary>
    public Vector2 Uv;

    /// <summary>sRGB red, green, blue and alpha; multiplies the material's colour.</summary>
    public Byte4 Color;

    public BoneWeights Bones;

    /// <summary>Palette slot, gloss, glow and sway: see the builder's properties of those names.</summary>
    public Byte4 Finish;
}

[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct Byte4(byte X, byte Y, byte Z, byte W)
{
    public static Byte4 From(Color c) => new(Unit(c.R), Unit(c.G), Unit(c.B), Unit(c.A));

    /// <summary>0 to 1 as 0 to 255.</summary>
    public static byte Unit(float value) => (byte)(Scalar.Clamp01(value) * 255 + 0.5f);
}

/// <summary>The one or two bones that move a vertex.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct BoneWeights(byte First, byte Second, ushort SecondShare)
{
    public static BoneWeights Single(int bone) => new((byte)bone, (byte)bone, 0);

    /// <summary>All <paramref name="first"/> at 0, all <paramref name="second"/> at 1.</summary>
    public static BoneWeights Blend(int first, int second, float t) =>
        new((byte)first, (byte)second, (ushort)(Scalar.Clamp01(t) * ushort.MaxValue));
}
