/*
 * Has speech programs say a line into a WAV file, which AudioTools.Record reads back, and then
 * cleans up the result. Say gives one commentary line, in Hindi through festival and otherwise
 * through flite, while Appeal layers six shouts into one.
 */
namespace Cricket.Tools.Sounds;

/// <summary>The commentators' voices, from the speech synthesisers flite and festival.</summary>
static class Speech
{
    /// <summary>This voice comes without an intonation of its own.</summary>
    const string HindiVoice = """
        (begin (voice_hindi_NSK_diphone)
               (Parameter.set 'Int_Method 'DuffInt) (Parameter.set 'Int_Target_Method Int_Targets_Default)
               (set! duffint_params '((start 165) (end 115))) (Parameter.set 'Duration_Stretch 1.15))
        """;

    public static Sound Say(CommentaryLanguage language, string line)
    {
        var sound =
            language == CommentaryLanguage.Hindi
                ? AudioTools.Record(wave => AudioTools.Run("text2wave", ["-eval", HindiVoice, "-o", wave], line))
                : English("awb", line, pitch: line.Contains('!') ? 165 : 132, stretch: 0.95f);
        // Rumble has to go before Trimmed, which would take it for speech if it were loud enough.
        // The fade softens the cut ends, and the common RMS evens out the loudness between lines.
        return sound.HighPass(110).HighPass(110).Trimmed().Fade(0.01f, 0.04f).ToRms(0.13f).Limit(0.75f);
    }

    /// <summary>Half the side going up at once.</summary>
    public static Sound Appeal()
    {
        var sound = Sound.Silence(1.8f);
        // The first voice has pitch 175 and stretch 1.5; the last has 270 and 1.9 and enters 0.15
        // s later. Trimming keeps the synthesiser's own leading silence from upsetting these
        // entries.
        foreach (var (index, voice) in ((string[])["awb", "rms", "kal16", "awb", "kal16", "awb"]).Index())
            sound.Add(
                English(voice, "How's that!", 175 + index * 19, 1.5f + index * 0.08f).Trimmed().ToRms(1),
                index * 0.03f
            );
        return sound.HighPass(200).Limit(4).Fade(0.01f, 0.2f).Reverb(0.9f, 0.9f).ToPeak(0.7f);
    }

    /// <summary>
    /// The pitch is a mean in hertz, around which the voice still varies; a larger stretch speaks
    /// more slowly.
    /// </summary>
    static Sound English(string voice, string line, float pitch, float stretch) =>
        AudioTools.Record(wave =>
            AudioTools.Run(
                "flite",
                [
                    "-voice",
                    voice,
                    "--setf",
                    $"int_f0_target_mean={pitch}",
                    "--setf",
                    "int_f0_target_stddev=24",
                    "--setf",
                    $"duration_stretch={stretch}",
                    "-t",
                    line,
                    "-o",
                    wave,
                ]
            )
        );
}
