/*
 * Renders whole tunes from one chord for each bar and a melody string. Play lays accompaniment and
 * drums bar by bar on two separate sounds, adds the melody to the first, gives only that one
 * reverb and then mixes in the dry drums. MenuLoop folds the tail back over the start to make a
 * loop, whereas the cup tunes go through Finished, which fades them out. The drum noise comes from
 * a fixed seed, so a tune comes out the same on each bake.
 */
namespace Cricket.Tools.Sounds;

/// <summary>
/// Plays a tune over its chords with plucked strings, bass, drums and a brass lead. Notes are MIDI numbers, and a
/// melody has one entry for each quaver: a note, "-" to hold it or "." to rest.
/// </summary>
sealed class Band(float beatsAMinute, int[][] chords, string melody)
{
    const int QuaversInBar = 8;

    /// <summary>
    /// Each chord is root, third and fifth, in that order: Accompany takes the bass from the first
    /// and picks the plucked strings by index.
    /// </summary>
    static readonly int[] D = [50, 54, 57],
        G = [43, 47, 50],
        A = [45, 49, 52],
        Bm = [47, 50, 54],
        Em = [52, 55, 59];

    readonly Random random = new(3);

    /// <summary>
    /// A quaver is half a beat, hence 60 / 2 = 30: at 120 beats a minute it lasts 0.25 s.
    /// </summary>
    float Quaver => 30 / beatsAMinute;

    float Seconds => chords.Length * QuaversInBar * Quaver;

    public static Sound MenuLoop()
    {
        var band = new Band(
            108,
            [D, A, Bm, G, D, A, G, A, Bm, G, D, A, Em, G, D, A],
            """
            .  .  .  .  .  .  .  .    .  .  .  .  .  .  .  .    .  .  .  .  .  .  .  .    .  .  .  .  .  .  62 64
            66 -  -  69 -  -  66 -    64 -  -  -  .  .  61 64   67 -  -  66 -  -  62 -    64 -  -  -  -  .  66 69
            71 -  -  69 -  -  66 -    67 -  -  71 -  -  74 -    74 -  -  69 -  -  66 -    69 -  -  -  -  .  66 64
            67 -  -  66 -  -  64 -    62 -  -  64 -  -  67 -    66 -  -  -  62 -  -  -    64 -  -  -  -  -  .  .
            """
        );
        // What Play returns is longer than the bars, by 1 s of room and 1.5 s of reverb; Wrapped
        // lays that over the start. ToRms can raise peaks, so Limit comes last.
        return band.Play(lead: 0.2f).Wrapped(band.Seconds).ToRms(0.1f).Limit(0.7f);
    }

    public static Sound CupOpening() =>
        new Band(
            120,
            [Bm, G, D, A, Bm, G, A, A],
            """
            59 -  -  59 66 -  -  -    67 -  66 -  62 -  -  -    62 -  -  62 69 -  -  -    69 -  67 -  64 -  -  -
            66 -  -  66 71 -  -  -    71 -  69 -  67 -  71 -    73 -  -  -  69 -  73 -    76 -  -  -  -  -  -  -
            """
        ).Finished();

    public static Sound CupVictory() =>
        new Band(
            126,
            [D, G, D, A, G, D, A, D, G, D, A, D],
            """
            62 .  62 66 69 -  -  -    71 .  71 69 71 -  74 -    69 -  -  66 62 -  66 -    64 -  -  -  -  .  64 66
            67 -  71 -  74 -  71 -    69 -  74 -  78 -  74 -    76 -  -  74 73 -  76 -    74 -  -  -  -  .  69 69
            71 -  74 -  79 -  -  -    78 -  74 -  69 -  -  -    76 -  73 -  69 -  73 -    74 -  -  -  -  -  -  -
            """
        ).Finished();

    public static float Pitch(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    /// <summary>Three slightly mistuned voices, which together sound like a section.</summary>
    static Sound Brass(int note, float seconds, float brightness)
    {
        var sound = Sound.Silence(seconds);
        foreach (var tuning in (float[])[0.996f, 1, 1.005f])
            sound.Add(
                Sound.Tone(
                    seconds,
                    t => Pitch(note) * tuning * (1 + 0.004f * MathF.Min(t * 3, 1) * Sound.Sine(5.5f * t)),
                    Sound.Saw
                ),
                gain: 0.4f
            );
        return sound.LowPass(brightness).LowPass(brightness * 1.5f);
    }

    Sound Finished() => Play(lead: 0.34f).Fade(0.01f, 1.6f).ToRms(0.12f).Limit(0.7f);

    Sound Play(float lead)
    {
        // The extra second holds what rings on past the last bar, which Add would otherwise cut
        // off.
        var tune = Sound.Silence(Seconds + 1);
        var drums = Sound.Silence(Seconds + 1);
        foreach (var (bar, chord) in chords.Index())
        {
            var start = bar * QuaversInBar * Quaver;
            Accompany(tune, chord, start);
            Beat(drums, start, withFill: bar % 4 == 3);
        }

        var notes = melody.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        foreach (var (at, text) in notes.Index())
        {
            // A note lasts through the dashes right after it: "66 - - 69" gives 3 quavers, or 0.83
            // s at 108 beats a minute. Dashes and dots do not parse as numbers, so they only take
            // up time.
            var held = 1 + notes.Skip(at + 1).TakeWhile(next => next == "-").Count();
            if (int.TryParse(text, out var note))
                tune.Add(Brass(note, held * Quaver + 0.04f, 2400).Fade(0.03f, 0.1f), at * Quaver, lead);
        }
        return tune.Reverb(1.5f, 0.8f).Add(drums);
    }

    void Accompany(Sound tune, int[] chord, float start)
    {
        // The held chord runs 0.3 s into the next bar, so that its fall overlaps the next chord's
        // rise.
        foreach (var note in chord)
            tune.Add(Brass(note + 12, QuaversInBar * Quaver + 0.3f, 900).Fade(0.3f, 0.4f), start, 0.07f);
        foreach (var (quaver, voice) in ((int[])[0, 2, 1, 2, 0, 2, 1, 2]).Index())
            tune.Add(Pluck(chord[voice] + 24), start + quaver * Quaver, 0.16f);
        foreach (var quaver in (int[])[0, 3, 6])
        {
            var bass = Sound.Tone(Quaver * 2, _ => Pitch(chord[0] - 12), Sound.Saw).LowPass(320);
            tune.Add(bass.Fade(0.008f, 0.2f), start + quaver * Quaver, 0.4f);
        }
    }

    void Beat(Sound drums, float start, bool withFill)
    {
        foreach (var quaver in (int[])[0, 3, 4])
            drums.Add(Effects.Drum(140, 52, 0.08f), start + quaver * Quaver, 0.5f);
        foreach (var quaver in (int[])[2, 6])
            drums.Add(Sound.Noise(0.25f, random).BandPass(1700, 0.8f).Decay(0.04f), start + quaver * Quaver, 0.45f);
        for (var half = 0; half < QuaversInBar * 2; half++)
        {
            var at = start + half * Quaver / 2;
            drums.Add(Sound.Noise(0.08f, random).HighPass(6500).Decay(0.013f), at, half % 2 == 0 ? 0.09f : 0.04f);
            // Semiquavers 7 and 11 get a drum in every bar; a fill adds 12 to 15, whose starting
            // pitch falls from 300 to 270 Hz.
            if (half is 7 or 11 || (withFill && half >= 12))
                drums.Add(Effects.Drum(420 - half * 10, 300 - half * 8, 0.045f), at, 0.22f);
        }
    }

    /// <summary>
    /// Overtone n rings at n times the pitch, with 1/n² of the level, and dies n times as fast: the
    /// fifth has 0.04 and 0.032 s.
    /// </summary>
    static Sound Pluck(int note) =>
        Sound
            .Struck([.. Enumerable.Range(1, 5).Select(n => (Pitch(note) * n, 1f / n / n, 0.16f / n))])
            .Fade(0.003f, 0.05f);
}
