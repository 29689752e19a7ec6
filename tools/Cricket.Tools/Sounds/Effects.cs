/*
 * Synthesises short effects from a few parts, namely struck modes, a falling drum tone, filtered
 * noise and a buzz, mixed with Add. The finished effects end with ToPeak, so the gains inside a
 * recipe set only the balance between its parts. The sound that starts a chain sets the length,
 * and Add drops what runs past it. Hiss seeds its noise anew on each call, which makes the effects
 * repeatable.
 */
namespace Cricket.Tools.Sounds;

/// <summary>Willow, leather, turf and buttons.</summary>
static class Effects
{
    /// <summary>From 0, a push, to 1, a full-blooded hit.</summary>
    public static Sound Bat(float force) =>
        Sound
            .Struck(
                (210, 0.5f, 0.018f),
                (640, 0.8f, 0.022f),
                (1080 + 160 * force, 1, 0.016f),
                (1790, 0.6f * force, 0.01f),
                (2900, 0.4f * force, 0.006f)
            )
            .Add(Hiss(0.03f).HighPass(1400).Decay(0.003f), gain: 1.6f * force)
            .Reverb(0.7f, 0.35f)
            .ToPeak(0.5f + 0.25f * force);

    public static Sound Bounce() =>
        Drum(150, 75, 0.03f).Add(Hiss(0.08f).BandPass(700, 0.8f).Decay(0.012f), gain: 1.5f).ToPeak(0.4f);

    public static Sound Gloves() =>
        Drum(230, 130, 0.022f)
            .Add(Hiss(0.08f).BandPass(1300, 0.9f).Decay(0.011f), gain: 2.2f)
            .Reverb(0.3f, 0.2f)
            .ToPeak(0.4f);

    /// <summary>The crack of the ball on the stumps, and the bails landing after it.</summary>
    public static Sound Stumps()
    {
        // The last knock starts at 0.53 s and rings for 7 * 0.025 = 0.175 s, so 0.8 s holds them
        // all.
        var sound = Sound.Silence(0.8f).Add(Hiss(0.05f).HighPass(900).Decay(0.007f), gain: 2);
        (float At, float Pitch, float Level)[] knocks =
        [
            (0, 820, 1),
            (0.028f, 1010, 0.8f),
            (0.075f, 690, 0.55f),
            (0.13f, 1900, 0.3f),
            (0.36f, 2150, 0.16f),
            (0.45f, 1750, 0.12f),
            (0.53f, 2300, 0.06f),
        ];
        // The other two modes are not whole multiples of the pitch, which sounds like a knock and
        // not a note: 820 Hz brings 2263 and 336 Hz.
        foreach (var (at, pitch, level) in knocks)
            sound.Add(
                Sound.Struck((pitch, 1, 0.025f), (pitch * 2.76f, 0.5f, 0.012f), (pitch * 0.41f, 0.4f, 0.02f)),
                at,
                level
            );
        return sound.Reverb(0.6f, 0.3f).ToPeak(0.75f);
    }

    /// <summary>The front foot landing and the arm coming over.</summary>
    public static Sound Release() => Whoosh(0.28f).Add(Drum(110, 60, 0.03f), gain: 0.2f).ToPeak(0.22f);

    /// <summary>
    /// The low band is fullest at 0.3 of the time and the high band at 0.7, so the sound brightens
    /// as it passes.
    /// </summary>
    public static Sound Whoosh(float seconds) =>
        Hiss(seconds)
            .BandPass(500, 1.2f)
            .Fade(seconds * 0.3f, seconds * 0.7f)
            .Add(Hiss(seconds).BandPass(1700, 1.5f).Fade(seconds * 0.7f, seconds * 0.3f), gain: 0.5f)
            .ToPeak(0.4f);

    /// <summary>The logo landing.</summary>
    public static Sound Flourish() =>
        Sound
            .Silence(1.8f)
            .Add(Bat(1))
            .Add(Drum(110, 45, 0.16f), gain: 0.6f)
            .Add(Chime(0.05f, 62, 69, 74, 78, 81), 0.04f)
            .Fade(0.001f, 0.4f)
            .ToPeak(0.65f);

    public static Sound Tick(float pitch, float level) =>
        Sound.Struck((pitch, 1, 0.009f), (pitch * 2.1f, 0.4f, 0.005f)).ToPeak(level);

    /// <summary>Bell-like notes, by MIDI number, one after another.</summary>
    public static Sound Chime(float gap, params int[] notes)
    {
        // The longest mode below rings for 7 * 0.1 = 0.7 s, so even the last note has room to die
        // away.
        var sound = Sound.Silence(gap * notes.Length + 0.7f);
        foreach (var (index, pitch) in notes.Select(Band.Pitch).Index())
            sound.Add(
                Sound.Struck((pitch, 1, 0.1f), (pitch * 2, 0.35f, 0.06f), (pitch * 4.02f, 0.12f, 0.03f)),
                index * gap
            );
        return sound.Reverb(0.5f, 0.4f).ToPeak(0.36f);
    }

    /// <summary>
    /// The second, lower buzz starts 0.02 s after the first has ended and is over at 0.41 s.
    /// </summary>
    public static Sound Refusal() =>
        Sound.Silence(0.45f).Add(Buzz(196, 0.13f)).Add(Buzz(147, 0.26f), 0.15f).ToPeak(0.3f);

    /// <summary>A skin whose pitch falls as it rings.</summary>
    public static Sound Drum(float from, float to, float decay) =>
        Sound.Tone(decay * 7, t => to + (from - to) * MathF.Exp(-t / 0.025f), Sound.Sine).Decay(decay);

    /// <summary>
    /// With a new generator each time, calls of equal length give the same samples, but in separate
    /// sounds that can be filtered independently.
    /// </summary>
    public static Sound Hiss(float seconds) => Sound.Noise(seconds, new Random(7));

    static Sound Buzz(float pitch, float seconds) =>
        Sound.Tone(seconds, _ => pitch, Sound.Saw).LowPass(900).Fade(0.01f, 0.08f);
}
