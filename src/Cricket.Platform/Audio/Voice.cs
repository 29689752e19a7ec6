using NVorbis;

namespace Cricket.Platform.Audio;

/// <summary>One playing of a clip, decoded as it goes and resampled to the mixer's rate.</summary>
sealed class Voice(AudioClip clip, AudioSource source, float volume) : IDisposable
{
    /// <summary>A change of volume, or a stop, is spread over a few milliseconds so that it does not click.</summary>
    const float GainStep = 1f / 256;

    readonly float[] block = new float[2048];
    VorbisReader reader = clip.OpenReader();
    int blockLength;
    int cursor;
    Vector2 previous;
    Vector2 next;
    float between = 1;
    float? gain;
    volatile bool stopping;

    public AudioSource Source => source;

    public bool Loop { get; set; }

    public void Stop() => stopping = true;

    /// <summary>Adds its next samples to a buffer, and answers whether it has more.</summary>
    public bool MixInto(Span<float> stereo)
    {
        var target = stopping ? 0 : source.Gain * volume;
        var level = gain ?? target;
        var step = (float)reader.SampleRate / Mixer.SampleRate;
        for (var i = 0; i < stereo.Length && !(stopping && level == 0); i += 2)
        {
            for (; between >= 1; between--)
            {
                previous = next;
                if (!ReadFrame(out next))
                    return false;
            }
            level = Scalar.MoveTowards(level, target, GainStep);
            var frame = Vector2.Lerp(previous, next, between) * level;
            stereo[i] += frame.X;
            stereo[i + 1] += frame.Y;
            between += step;
        }
        gain = level;
        return !(stopping && level == 0);
    }

    public void Dispose() => reader.Dispose();

    bool ReadFrame(out Vector2 frame)
    {
        frame = default;
        if (cursor >= blockLength && !Refill())
            return false;
        frame = new(block[cursor], block[cursor + Math.Min(1, reader.Channels - 1)]);
        cursor += reader.Channels;
        return true;
    }

    bool Refill()
    {
        cursor = 0;
        blockLength = reader.ReadSamples(block, 0, block.Length);
        if (blockLength == 0 && Loop)
        {
            // Seeking an Ogg stream is not exact to the sample, and a loop must be.
            reader.Dispose();
            reader = clip.OpenReader();
            blockLength = reader.ReadSamples(block, 0, block.Length);
        }
        return blockLength > 0;
    }
}
