/*
 * Plays and parses small films that Film writes into memory. A frame's width tells which one is
 * showing, and the same bytes, cut short or altered, show how VideoClip treats bad input.
 */
using SkiaSharp;

namespace Cricket.Platform.Tests.Video;

public class VideoTests
{
    [GameFact]
    public void AFilmShowsItsFramesOnRealTimeAndEndsOnce()
    {
        var (player, ends) = (new SceneObject().Add(new VideoPlayer()), 0);
        player.Finished += () => ends++;
        Time.Scale = 0;
        player.Play(new VideoClip(new MemoryStream(Film())));

        // Each frame is one pixel wider than the one before.
        Assert.Equal(1, player.Frame?.Width);
        // Frames start at 0, 0.5, 1 and 1.5 s, so 1.2 s shows the third. Scaled time stands still
        // throughout, so only real time can move the film.
        Frames.Run(1.2f);
        Assert.Equal((3, 0), (player.Frame?.Width, ends));
        Frames.Run(2);
        // The film lasts 2 s and 3.2 s have passed by now. The count would show an end that was
        // reported again on later frames.
        Assert.Equal((false, 1), (player.IsPlaying, ends));
    }

    [Fact]
    public void ACutOrGarbledFilmIsRefusedAsBadData()
    {
        var film = Film();
        foreach (var length in (int[])[0, 3, 60, film.Length - 10])
            Assert.Throws<InvalidDataException>(() => new VideoClip(new MemoryStream(film[..length])));

        // The fixed seed makes each run damage the same bytes, so a failure can be repeated.
        var random = new Random(1);
        for (var attempt = 0; attempt < 500; attempt++)
        {
            // Damage goes into a fresh copy, so it doesn't add up. A changed byte may still leave
            // a readable film, and then no exception is right.
            byte[] garbled = [.. film];
            garbled[random.Next(200)] = (byte)random.Next(256);
            Assert.True(
                Record.Exception(() => new VideoClip(new MemoryStream(garbled))) is null or InvalidDataException
            );
        }
    }

    static byte[] Film()
    {
        using var file = new MemoryStream();
        Matroska.Write(file, 4, 4, length: 2, Enumerable.Range(0, 4).Select(i => new VideoFrame(i / 2f, Jpeg(i + 1))));
        return file.ToArray();

        static byte[] Jpeg(int width)
        {
            using var picture = new SKBitmap(width, 4);
            return picture.Encode(SKEncodedImageFormat.Jpeg, 50).ToArray();
        }
    }
}
