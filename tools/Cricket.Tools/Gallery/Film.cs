/*
 * Plays the game through Hands, whose frame step is PlayFrame, and copies selected frames into one
 * sheet of 4 by 3 cells. Start resets the counters and sets the spacing; until then PlayFrame only
 * runs the studio. Finish keeps playing until all 12 cells are filled, then saves.
 */
using SkiaSharp;

namespace Cricket.Tools;

/// <summary>Takes pictures while a script plays, and saves them side by side.</summary>
sealed class Film(Studio studio) : IDisposable
{
    const int Columns = 4;
    const int Frames = 12;
    const int Width = 480;
    const int Height = 270;

    readonly SKBitmap sheet = new(Columns * Width, Frames / Columns * Height);
    Func<bool>? begins;
    int interval;
    int played;
    int taken = Frames;

    public ScriptedPlayer Hands => field ??= new(PlayFrame);

    public void Start(int every, Func<bool>? from = null) => (interval, begins, played, taken) = (every, from, 0, 0);

    public void Finish(string name)
    {
        Hands.WaitUntil(() => taken == Frames);
        studio.Save(name, sheet);
    }

    public void Dispose() => sheet.Dispose();

    void PlayFrame()
    {
        studio.Run(0);
        // While begins returns false, played stays 0; afterwards an interval of 5 takes frames 0,
        // 5, 10 and so on.
        if (taken == Frames || (played == 0 && begins?.Invoke() == false) || played++ % interval != 0)
            return;

        using var picture = studio.Capture();
        using var image = SKImage.FromBitmap(picture);
        using var canvas = new SKCanvas(sheet);
        var cell = SKRect.Create(taken % Columns * Width, taken / Columns * Height, Width, Height);
        canvas.DrawImage(image, cell, new SKSamplingOptions(SKCubicResampler.Mitchell));
        taken++;
    }
}
