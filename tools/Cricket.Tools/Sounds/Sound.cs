namespace Cricket.Tools.Sounds;

/// <summary>A mono sound being worked on. Operations change it in place and return it, so that they can be chained.</summary>
sealed class Sound(float[] samples)
{
    public const int Rate = 32000;

    public float[] Samples { get; } = samples;

    public float Seconds => (float)Samples.Length / Rate;

    public float Peak => Samples.Max(MathF.Abs);

    public float Rms => MathF.Sqrt(Samples.Average(sample => sample * sample));

    public static Sound Silence(float seconds) => new(new float[Count(seconds)]);

    /// <summary>From a function of the time in seconds, which is asked in order.</summary>
    public static Sound Of(float seconds, Func<float, float> wave) =>
        new([.. Enumerable.Range(0, Count(seconds)).Select(i => wave((float)i / Rate))]);

    public static Sound Noise(float seconds, Random random) => Of(seconds, _ => random.NextSingle() * 2 - 1);

    /// <summary>An oscillator: a pitch in hertz over time, and the shape of one cycle from 0 to 1.</summary>
    public static Sound Tone(float seconds, Func<float, float> pitch, Func<float, float> shape)
    {
        var phase = 0f;
        return Of(seconds, t => shape(phase = (phase + pitch(t) / Rate) % 1));
    }

    public static float Sine(float phase) => MathF.Sin(MathF.Tau * phase);

    public static float Saw(float phase) => 2 * phase - 1;

    /// <summary>Something struck: each mode rings at its pitch and dies away over its time.</summary>
    public static Sound Struck(params (float Pitch, float Level, float Decay)[] modes) =>
        Of(
            modes.Max(mode => mode.Decay) * 7,
            t => modes.Sum(mode => mode.Level * Sine(mode.Pitch * t) * MathF.Exp(-t / mode.Decay))
        );

    /// <summary>Mixes another sound in. What runs past the end is lost, or in a loop comes round to the start.</summary>
    public Sound Add(Sound other, float at = 0, float gain = 1, bool wrap = false)
    {
        var start = Count(at);
        var length = wrap ? other.Samples.Length : Math.Min(other.Samples.Length, Samples.Length - start);
        for (var i = 0; i < length; i++)
            Samples[(start + i) % Samples.Length] += other.Samples[i] * gain;
        return this;
    }

    public Sound Shape(Func<float, float> gainAt)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= gainAt((float)i / Rate);
        return this;
    }

    public Sound Decay(float seconds) => Shape(t => MathF.Exp(-t / seconds));

    public Sound Fade(float rise, float fall) =>
        Shape(t => Scalar.SmoothStep(t / rise) * Scalar.SmoothStep((Seconds - t) / fall));

    public Sound ToPeak(float peak) => Gain(peak / Peak);

    public Sound ToRms(float rms) => Gain(rms / Rms);

    /// <summary>Rounds off whatever would pass a ceiling.</summary>
    public Sound Limit(float ceiling) => new([.. Samples.Select(sample => ceiling * MathF.Tanh(sample / ceiling))]);

    public Sound LowPass(float pitch) => Filter(pitch, 0.707f, (cos, _) => ((1 - cos) / 2, 1 - cos, (1 - cos) / 2));

    public Sound HighPass(float pitch) => Filter(pitch, 0.707f, (cos, _) => ((1 + cos) / 2, -1 - cos, (1 + cos) / 2));

    public Sound BandPass(float pitch, float q) => Filter(pitch, q, (_, alpha) => (alpha, 0, -alpha));

    public Sound Copy() => new([.. Samples]);

    /// <summary>Adds the echoes of a large space, and the time they need to die away.</summary>
    public Sound Reverb(float seconds, float level)
    {
        var dry = Silence(Seconds + seconds).Add(this);
        var wet = Silence(dry.Seconds);
        foreach (var delay in (float[])[0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f, 0.0671f])
            wet.Add(dry.Echo(delay, MathF.Pow(0.001f, delay / seconds), through: 0), gain: 1 / 6f);
        return dry.Add(wet.Echo(0.005f, 0.7f, through: 1).Echo(0.0017f, 0.7f, through: 1).LowPass(4500), gain: level);
    }

    /// <summary>
    /// A loop of the given length: everything after it is laid over its start. It touches zero at the seam, too briefly
    /// to be heard, since the encoder does not keep the two ends in step.
    /// </summary>
    public Sound Wrapped(float seconds) => Silence(seconds).Add(this, wrap: true).Fade(0.002f, 0.002f);

    /// <summary>Without the quiet at either end.</summary>
    public Sound Trimmed()
    {
        var (floor, margin) = (Peak * 0.06f, Count(0.06f));
        var first = Math.Max(Array.FindIndex(Samples, sample => MathF.Abs(sample) > floor) - margin, 0);
        var last = Math.Min(Array.FindLastIndex(Samples, sample => MathF.Abs(sample) > floor) + margin, Samples.Length);
        return new(Samples[first..last]);
    }

    static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    Sound Gain(float gain) => Shape(_ => gain);

    /// <summary>A comb filter, or with the sound let through an all-pass.</summary>
    Sound Echo(float delay, float feedback, float through)
    {
        var line = new float[Count(delay)];
        var result = new float[Samples.Length];
        for (var i = 0; i < result.Length; i++)
        {
            var delayed = line[i % line.Length];
            var stored = line[i % line.Length] = Samples[i] + delayed * feedback;
            result[i] = delayed - stored * feedback * through;
        }
        return new(result);
    }

    Sound Filter(float pitch, float q, Func<float, float, (float, float, float)> numerator)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * pitch / Rate);
        var alpha = sin / (2 * q);
        var (b0, b1, b2) = numerator(cos, alpha);
        float x1 = 0,
            x2 = 0,
            y1 = 0,
            y2 = 0;
        foreach (ref var sample in Samples.AsSpan())
        {
            var y = (b0 * sample + b1 * x1 + b2 * x2 + 2 * cos * y1 - (1 - alpha) * y2) / (1 + alpha);
            (x2, x1, y2, y1, sample) = (x1, sample, y1, y, y);
        }
        return this;
    }
}
