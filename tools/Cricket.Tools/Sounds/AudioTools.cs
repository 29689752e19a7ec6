/*
 * Carries sounds between memory and files by way of other programs, passing headerless float
 * samples through a scratch folder that sox reads or fills. Record lets its caller have a WAV
 * written and reads it back, while WriteOgg goes through a 16-bit WAV to the encoder. Both rely on
 * Run, which turns a failing exit code into an IOException.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Cricket.Tools.Sounds;

/// <summary>The outside programs that read and write sound files: sox and oggenc.</summary>
static class AudioTools
{
    /// <summary>
    /// Raw files have no header, so sox must be told this just before the raw file's name, whether
    /// it reads or writes it.
    /// </summary>
    static readonly string[] rawSamples = ["-t", "f32", "-c", "1", "-r", $"{Sound.Rate}"];

    /// <summary>Has a program write a WAV file at a path of our choosing, and reads it.</summary>
    public static Sound Record(Action<string> writeWave) =>
        InScratchFolder(folder =>
        {
            var (wave, raw) = (Path.Combine(folder, "in.wav"), Path.Combine(folder, "out.raw"));
            writeWave(wave);
            // Half volume leaves headroom, since resampling can push peaks past full scale.
            Run("sox", ["-v", "0.5", wave, .. rawSamples, raw]);
            return new Sound(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(raw)).ToArray());
        });

    public static void WriteOgg(Sound sound, string path, int rate, int quality) =>
        InScratchFolder(folder =>
        {
            var (raw, wave) = (Path.Combine(folder, "in.raw"), Path.Combine(folder, "out.wav"));
            File.WriteAllBytes(raw, MemoryMarshal.AsBytes(sound.Samples.AsSpan()));
            Run("sox", ["-D", .. rawSamples, raw, "-b", "16", "-r", $"{rate}", wave]);

            // A fixed serial number keeps an unchanged sound's file unchanged. The encoder makes the folders.
            Run("oggenc", ["--quiet", "--serial", "1", "-q", $"{quality}", "-o", path, wave]);
            return path;
        });

    public static void Run(string program, string[] arguments, string input = "")
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start) ?? throw new IOException($"{program} did not start.");
        process.StandardInput.Write(input);
        process.StandardInput.Close();
        // Reading to the end has to come before the wait: a program that filled the error pipe
        // would block, and the wait would never end.
        var complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new IOException($"{program} failed: {complaint}");
    }

    static T InScratchFolder<T>(Func<string, T> work)
    {
        var folder = Directory.CreateTempSubdirectory("cricket-sound");
        try
        {
            return work(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
