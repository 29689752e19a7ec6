/*
 * Holds colours as unclamped sRGB floats, blends them channel by channel in that encoding, and
 * converts them to bytes for SkiaSharp or to linear light for shading and luminance.
 */
namespace Cricket.Platform;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    /// <summary>
    /// Its hidden colour is black, so a Lerp halfway to White gives grey 0.5 at alpha 0.5.
    /// </summary>
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From the form 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        Bytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb).WithAlpha(alpha);

    public static Color Bytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color a, Color b, float t) =>
        new(Scalar.Lerp(a.R, b.R, t), Scalar.Lerp(a.G, b.G, t), Scalar.Lerp(a.B, b.B, t), Scalar.Lerp(a.A, b.A, t));

    public static implicit operator SkiaSharp.SKColor(Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>The colour in linear light, for shading.</summary>
    public Vector3 Linear => new(ToLinear(R), ToLinear(G), ToLinear(B));

    /// <summary>How bright the colour looks, from 0 to 1.</summary>
    public float Luminance => Vector3.Dot(Linear, new Vector3(0.2126f, 0.7152f, 0.0722f));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Both ends share this alpha, so only R, G and B change; amount is clamped by Lerp.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>
    /// Clamping keeps the cast in range, and adding 0.5 rounds to nearest: 0.5 becomes 128.
    /// </summary>
    static byte Byte(float channel) => (byte)(Scalar.Clamp01(channel) * 255 + 0.5f);

    /// <summary>
    /// The sRGB decoding curve, straight near black: 0.5 becomes about 0.214.
    /// </summary>
    static float ToLinear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
}
