/*
 * Builds crowd noises by scattering many short random voices, claps and whistles over silence and
 * then setting the overall level. Bed makes a loop, while Cheer, Applause and SlowClap are single
 * events that fade in and out. They all draw from one generator seeded by the constructor, so the
 * result depends on the seed and on the order of the draws: one draw more or fewer changes
 * everything random after it, as does an earlier call on the same crowd.
 */
namespace Cricket.Tools.Sounds;

/// <summary>Thousands of people, made of a few hundred buzzing throats shaped into vowels, with hands and whistles.</summary>
sealed class Crowd(int seed)
{
    const float LoopSeconds = 14;

    /// <summary>
    /// The first two resonances of each vowel in hertz, on which Voice centres its filters. Cheer
    /// takes only the first three entries.
    /// </summary>
    static readonly (float First, float Second)[] vowels =
    [
        (730, 1100),
        (660, 1700),
        (530, 1850),
        (570, 850),
        (400, 2000),
        (440, 1020),
    ];

    readonly Random random = new(seed);

    /// <summary>A loop of people talking; from 0, a hush, to 1, a din.</summary>
    public Sound Bed(float excitement)
    {
        var bed = Sound.Silence(LoopSeconds);
        // Syllables average 0.26 s, so about 2600 * 0.26 / 14 = 48 sound at any moment. Wrapping
        // carries those that cross the end round to the start.
        for (var i = 0; i < 2600; i++)
        {
            var syllable = Voice(Between(0.12f, 0.4f), Between(95, 230) * (1 + excitement * 0.4f), Pick(vowels));
            bed.Add(syllable, Between(0, LoopSeconds), Between(0.2f, 1), wrap: true);
        }
        // Brings the murmur to a known level, so that the shouts, whistles and roar added below
        // keep their proportion to it.
        bed.ToRms(1);
        for (var i = 0; i < 4 + 30 * excitement; i++)
            bed.Add(
                Voice(Between(0.6f, 1.4f), Between(200, 380), Pick(vowels)).ToRms(0.4f),
                Between(0, LoopSeconds),
                wrap: true
            );
        for (var i = 0; i < 5 * excitement; i++)
            bed.Add(Whistle(), Between(0, LoopSeconds), 0.25f, wrap: true);
        bed.Add(Roar(LoopSeconds), gain: 0.6f);
        return bed.Reverb(1.8f, 2).Wrapped(LoopSeconds).ToRms(0.025f + 0.04f * excitement);
    }

    /// <summary>Everyone shouts at once, and then tails off.</summary>
    public Sound Cheer(float seconds, float pitch, float applause)
    {
        var cheer = Sound.Silence(seconds);
        for (var i = 0; i < 320; i++)
        {
            // The power crowds the starts towards the beginning: in a 4.5 s cheer about half the
            // voices start within 0.48 s, and none after 2.7 s.
            var start = MathF.Pow(random.NextSingle(), 2.5f) * seconds * 0.6f;
            cheer.Add(
                Voice(Between(0.3f, 0.55f) * seconds, pitch * Between(0.65f, 1.6f), vowels[random.Next(3)]),
                start
            );
        }
        cheer.ToRms(1).Add(Roar(seconds).Fade(0.3f, seconds * 0.7f), gain: 0.9f);
        for (var i = 0; i < 6; i++)
            cheer.Add(Whistle(), Between(0.4f, seconds * 0.6f), 0.35f);
        cheer.Add(Clapping(seconds, 140).ToRms(applause).Fade(seconds * 0.3f, seconds * 0.4f));
        return cheer.Fade(0.12f, seconds * 0.4f).Reverb(1.4f, 1.5f).ToRms(0.13f).Limit(0.7f);
    }

    public Sound Applause(float seconds) =>
        Clapping(seconds, 200)
            .ToRms(1)
            .Add(Roar(seconds), gain: 0.4f)
            .Fade(0.4f, seconds * 0.55f)
            .Reverb(1.2f, 1.2f)
            .ToRms(0.09f)
            .Limit(0.7f);

    /// <summary>Clapping in time, and ever faster, as the bowler turns at his mark.</summary>
    public Sound SlowClap()
    {
        var sound = Sound.Silence(4.2f);
        // The gap shrinks by a tenth after each beat, from 0.52 s to 0.47 and 0.42, but not below
        // 0.24.
        for (float beat = 0.05f, gap = 0.52f; beat < 3.9f; beat += gap, gap = MathF.Max(gap * 0.9f, 0.24f))
        {
            for (var i = 0; i < 70; i++)
                sound.Add(Clap(), beat + Between(0, 0.04f) + Between(0, 0.04f));
        }
        return sound.Fade(1, 1.4f).Reverb(1.1f, 1.2f).ToPeak(0.28f);
    }

    Sound Voice(float seconds, float pitch, (float First, float Second) vowel)
    {
        var (arch, slide, waver) = (Between(0.03f, 0.2f), Between(-0.2f, 0.08f), Between(4, 8));
        float PitchAt(float t) =>
            pitch * (1 + arch * Sound.Sine(t / seconds / 2) + slide * t / seconds + 0.015f * Sound.Sine(waver * t));

        var throat = Sound.Tone(seconds, PitchAt, Sound.Saw).Add(Sound.Noise(seconds, random), gain: 0.3f);
        var size = Between(0.88f, 1.2f);
        // Filters change a sound in place, so the first two bands need copies; the last may use up
        // the throat itself.
        return throat
            .Copy()
            .BandPass(vowel.First * size, 5)
            .Add(throat.Copy().BandPass(vowel.Second * size, 7), gain: 0.8f)
            .Add(throat.BandPass(2700 * size, 8), gain: 0.35f)
            .Fade(seconds * 0.2f, seconds * 0.5f);
    }

    /// <summary>Those too far away to be told apart.</summary>
    Sound Roar(float seconds) => Sound.Noise(seconds, random).BandPass(650, 0.6f).LowPass(3000).ToRms(1);

    Sound Whistle()
    {
        // The 0.42 of a cycle below takes the pitch from 0.8 of this value up to 1.05 and back to
        // 0.92.
        var (pitch, seconds) = (Between(1900, 2900), Between(0.35f, 0.8f));
        return Sound
            .Tone(seconds, t => pitch * (0.8f + 0.25f * Sound.Sine(t / seconds * 0.42f)), Sound.Sine)
            .Fade(0.08f, 0.15f);
    }

    Sound Clapping(float seconds, int clapsASecond)
    {
        var sound = Sound.Silence(seconds);
        for (var i = 0; i < seconds * clapsASecond; i++)
            sound.Add(Clap(), Between(0, seconds));
        return sound;
    }

    Sound Clap() =>
        Sound.Noise(0.04f, random).Decay(0.006f).BandPass(Between(800, 2400), 1.8f).ToPeak(Between(0.2f, 1));

    float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    T Pick<T>(T[] items) => items[random.Next(items.Length)];
}
