namespace Cricket.Platform;

/// <summary>Repeatable disorder for art: the same arguments always give the same value, and play's own chance is untouched.</summary>
public static class Noise
{
    /// <summary>From 0 to 1.</summary>
    public static float Unit(int x, int y = 0, int seed = 0)
    {
        var h = unchecked((uint)x * 0x8DA6B343 ^ (uint)y * 0xD8163841 ^ (uint)seed * 0xCB1AB31F) + 0x9E3779B9;
        h = unchecked((h ^ h >> 16) * 0x7FEB352D);
        h = unchecked((h ^ h >> 15) * 0x846CA68B);
        return ((h ^ h >> 16) >> 8) / (float)(1 << 24);
    }

    /// <summary>From −1 to 1.</summary>
    public static float Signed(int x, int y = 0, int seed = 0) => Unit(x, y, seed) * 2 - 1;

    public static Vector3 Signed3(int x, int y = 0) => new(Signed(x, y, 1), Signed(x, y, 2), Signed(x, y, 3));

    /// <summary>Rolling hills from 0 to 1, about one to a unit, that repeat after <paramref name="period"/> units.</summary>
    public static float Smooth(float x, float y, int seed = 0, int period = 4096)
    {
        var (left, top) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (Scalar.SmoothStep(x - left), Scalar.SmoothStep(y - top));
        return float.Lerp(float.Lerp(At(0, 0), At(1, 0), u), float.Lerp(At(0, 1), At(1, 1), u), v);

        float At(int right, int down) => Unit(Wrap(left + right), Wrap(top + down), seed);
        int Wrap(int cell) => (cell % period + period) % period;
    }

    /// <summary>Like <see cref="Smooth"/>, with finer and fainter layers on top.</summary>
    public static float Fractal(float x, float y, int layers, int seed = 0, int period = 4096)
    {
        var (sum, total) = (0f, 0f);
        for (var layer = 0; layer < layers; layer++)
        {
            var scale = 1 << layer;
            sum += Smooth(x * scale, y * scale, seed + layer, period * scale) / scale;
            total += 1f / scale;
        }
        return sum / total;
    }
}
