// The one owner of the system's generators.
#pragma warning disable RS0030

namespace Cricket.Platform;

/// <summary>
/// The game's one source of chance: the same seed and inputs give the same match. Whatever only changes the look
/// (crowd, confetti) keeps a <see cref="Random"/> of its own, so that drawing never alters play.
/// </summary>
public static class Rng
{
    static Random source = new();
    static Random looks = new();

    /// <summary>A float from 0 to 1.</summary>
    public static float Value => source.NextSingle();

    public static void Seed(int seed) => (source, looks) = (new Random(seed), new Random(~seed));

    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => min <= max ? source.Next(min, max) : source.Next(max, min) + 1;

    /// <summary>A float between two bounds, given in either order.</summary>
    public static float Range(float a, float b) => a + (b - a) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Draws from a sequence of its own until disposed, so that two machines can draw alike.</summary>
    public static SeededDraws WithSeed(int seed)
    {
        var draws = new SeededDraws(source);
        source = new Random(seed);
        return draws;
    }

    /// <summary>
    /// Draws from a sequence kept for choices that only change what is seen, until disposed. A camera that chooses
    /// by where the ball happens to be in some frame must not change the match.
    /// </summary>
    public static SeededDraws ForLooks()
    {
        var draws = new SeededDraws(source);
        source = looks;
        return draws;
    }

    public readonly struct SeededDraws(Random outer) : IDisposable
    {
        public void Dispose() => source = outer;
    }
}
