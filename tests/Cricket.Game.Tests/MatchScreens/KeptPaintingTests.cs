/*
 * Plays a ball, and in one case its replay, while comparing two bitmaps: one kept up to date by
 * KeptPainting's patches, the other cleared and painted in full by UiPainter. The callback given
 * to ScriptedPlayer ticks the engine, updates the kept picture and gathers the figures, and at
 * every fifteenth watched frame it calls Compare. The kept bitmap carries over from frame to
 * frame, so it is cleared once, before the first update.
 */
using Cricket.Tools;
using SkiaSharp;

namespace Cricket.Game.Tests;

public class KeptPaintingTests
{
    /// <summary>Smooth edges come out a little differently where a patch's border cuts them.</summary>
    const int Tolerance = 90;

    /// <summary>Catches a widget that changes without saying so, or paints outside the box it declares.</summary>
    /// <param name="hitsASix">And watches its replay, whose wipe sweeps the whole picture.</param>
    [GameTheory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void PatchesKeepThePictureTrueThroughABallAndSpareMostOfIt(bool userBats, bool hitsASix)
    {
        if (hitsASix)
            BattingAnimationKeys.TestShotValues = new(120, 0.6f, 30);
        var format = new SKImageInfo(Display.Width, Display.Height, SKColorType.Rgba8888);
        using SKBitmap kept = new(format),
            fresh = new(format);
        using SKCanvas keptCanvas = new(kept),
            freshCanvas = new(fresh);
        using var painting = new KeptPainting(format.Width, format.Height);
        using var eraser = new SKPaint { BlendMode = SKBlendMode.Clear };
        keptCanvas.Clear();

        var (frames, isWatching, wipes) = (0, false, 0);
        List<float> repainted = [];
        var hands = new ScriptedPlayer(() =>
        {
            Engine.Tick(1 / 30f);
            // Frames on the way to the first ball are ticked but not painted, so they stay out of
            // the average.
            if (!isWatching)
                return;
            wipes += ActionReplayManager.Current?.overlay.IsWiping == true ? 1 : 0;
            painting.Update(keptCanvas);
            repainted.Add(painting.Patches.Sum(patch => patch.Area));
            if (++frames % 15 == 0)
                Compare();
        });
        var player = new Nets { UserBats = userBats, Replays = hitsASix ? Replays.Watched : Replays.Off }.Open(hands);
        player.GoOnUntil(() => MatchPlayer.HasBallToPlay);
        isWatching = true;
        player.PlayUntil(() =>
            MatchController.Instance.BattingTeam.BallsFaced > 0
            && (!hitsASix || MatchController.Instance.BattingTeam.RunsScored >= 6)
        );
        hands.Step(30);

        // A wipe repaints the whole picture, as it should.
        if (hitsASix)
            Assert.InRange(wipes, 15, int.MaxValue);
        else
            Assert.InRange(repainted.Average(), 1, format.Width * format.Height / 8);

        void Compare()
        {
            freshCanvas.Clear();
            UiPainter.Paint(freshCanvas);
            Span<byte> expected = fresh.GetPixelSpan(),
                actual = kept.GetPixelSpan();
            // Jumps over equal bytes. When the rest matches, the prefix runs to the end and stops
            // the loop before anything is indexed.
            for (var i = 0; (i += expected[i..].CommonPrefixLength(actual[i..])) < expected.Length; i++)
            {
                // A pixel has four bytes, so at a width of 1000 byte 8020 is pixel 2005: column 5,
                // row 2.
                if (Math.Abs(expected[i] - actual[i]) > Tolerance)
                    Assert.Fail($"Frame {frames} is stale at {i / 4 % format.Width}, {i / 4 / format.Width}.");
            }

            // Comes after the comparison because it erases the expected picture: expected looks
            // straight into fresh's pixels, so what survives was painted outside the boxes.
            for (var box = 0; box < painting.Covered.Count; box++)
                freshCanvas.DrawRect(painting.Covered[box], eraser);
            Assert.False(expected.ContainsAnyExcept((byte)0), $"Frame {frames} has paint outside the covered boxes.");
        }
    }
}
