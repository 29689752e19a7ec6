namespace Cricket.Platform.Audio;

/// <summary>Sums all that is playing for the sound device, which calls <see cref="Mix"/> on a thread of its own.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Louder sums are rounded off instead of clipped.</summary>
    const float Knee = 0.8f;

    static readonly Lock gate = new();
    static readonly List<Voice> voices = [];

    /// <summary>Set by a host that has a device. Without one nothing is ever decoded.</summary>
    public static bool HasOutput { get; set; }

    /// <summary>Set by a host that has a device: opens it again as it was. Whatever is playing goes on.</summary>
    public static Action? Reopen { get; set; }

    /// <summary>Takes the sound back after something else, such as a video, may have held the device.</summary>
    public static void Restart() => Reopen?.Invoke();

    /// <summary>Fills a buffer with pairs of left and right samples.</summary>
    public static void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (Continue(voices[i], stereo))
                    continue;
                voices[i].Dispose();
                voices.RemoveAt(i);
            }
        }
        foreach (ref var sample in stereo)
        {
            if (MathF.Abs(sample) - Knee is var excess and > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    // Nothing may be thrown on the device's thread: it would end the program.
    static bool Continue(Voice voice, Span<float> stereo)
    {
        try
        {
            return voice.MixInto(stereo);
        }
        catch (Exception fault)
        {
            Faults.Warn($"A sound was cut short: {fault.Message}");
            return false;
        }
    }

    internal static Voice? Start(AudioClip clip, AudioSource source, float volume, bool loop)
    {
        if (!HasOutput)
            return null;
        var voice = new Voice(clip, source, volume) { Loop = loop };
        lock (gate)
            voices.Add(voice);
        return voice;
    }

    internal static void StopAll(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source)
                    voice.Stop();
            }
        }
    }
}
