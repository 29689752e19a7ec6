/*
 * Tests sound without a sound device. One test follows when a source stops playing in real time;
 * another pulls mixed samples straight from the mixer through Listen and measures pitch, level and
 * smoothness. The last checks that unreadable sound data is reported under the clip's name.
 */
namespace Cricket.Platform.Tests.Audio;

public class AudioTests
{
    /// <summary>Half a second of 440 Hz at half volume, in mono at 22,050 samples a second.</summary>
    static AudioClip Tone =>
        new("Tone", () => File.OpenRead(Path.Combine(AppContext.BaseDirectory, "Audio", "Tone.ogg")));

    [GameFact]
    public void ASourceKeepsRealTimeWithNoDevice()
    {
        var source = new SceneObject().Add(new AudioSource());
        // Stopped game time must not hold up sound, so the durations are measured with RealNow.
        Time.Scale = 0;
        source.Play(Tone);
        AssertPlaysFor(0.5f);

        source.PlayOneShot(Tone);
        AssertPlaysFor(0.5f);

        source.Loop = true;
        source.Play();
        // 2.2 seconds are four passes of the half-second tone and 0.2 of a fifth, which leaves 0.3
        // once looping is off.
        Frames.Run(2.2f);
        source.Loop = false;
        AssertPlaysFor(0.3f);

        source.Play();
        source.Object.SetActive(false);
        Assert.False(source.IsPlaying);

        void AssertPlaysFor(float seconds)
        {
            var start = Time.RealNow;
            Frames.Until(() => !source.IsPlaying);
            Assert.Equal(seconds, Time.RealNow - start, 0.02);
        }
    }

    [GameFact]
    public void TheMixerKeepsPitchLoopsWithoutAClickAndNeverClips()
    {
        Mixer.HasOutput = true;
        var source = new SceneObject().Add(new AudioSource { Loop = true, Volume = 0.5f });
        source.Play(Tone);
        var left = Listen(2);
        // Counts upward zero crossings, one per wave: 440 Hz for 2 seconds gives 880, with 2
        // either way for the edges.
        Assert.InRange(left.Zip(left.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 }), 878, 882);
        // Half volume in the file times 0.5 on the source gives a peak near 0.25.
        Assert.InRange(left.Max(), 0.22f, 0.28f);
        // A bad loop seam would show as a jump between neighbouring samples.
        Assert.InRange(left.Zip(left.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.04f);

        for (var shot = 0; shot < 8; shot++)
            source.PlayOneShot(Tone);
        // Nine tones at once would add up to more than 1, yet the peak has to stay within it.
        Assert.InRange(Listen(0.2f).Max(), 0.9f, 1);

        source.Stop();
        // The first 300 samples are left out, as the sound need not be silent at once after Stop.
        Assert.All(Listen(0.1f).Skip(300), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void AFileThatIsNoSoundIsReportedByName()
    {
        var clip = new AudioClip("Sounds/Bat.ogg", () => new MemoryStream(new byte[500]));
        Assert.Contains("Sounds/Bat.ogg", Assert.Throws<ContentException>(() => clip.Length).Message);
    }

    static float[] Listen(float seconds)
    {
        // Two values per sample, left and right in turn, so the even indexes below are the left
        // channel.
        var stereo = new float[(int)(seconds * Mixer.SampleRate) * 2];
        Mixer.Mix(stereo);
        return [.. stereo.Where((_, index) => index % 2 == 0)];
    }
}
