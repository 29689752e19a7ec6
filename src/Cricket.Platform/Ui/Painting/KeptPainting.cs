using SkiaSharp;

namespace Cricket.Platform.Ui;

/// <summary>
/// Keeps a picture of the interface, clear where there is none, up to date at little cost: a dry run of the painting
/// finds the parts that would come out differently, and only those are painted again.
/// </summary>
public sealed class KeptPainting(int width, int height) : IDisposable
{
    /// <summary>Each patch takes a walk over all widgets, so patches are joined if that adds fewer pixels than this.</summary>
    const float PixelsWorthAWalk = 6000;

    readonly SKNoDrawCanvas dryRun = new(width, height);
    readonly List<Rect> covered = [];
    readonly List<Rect> patches = [];
    TileMap tiles = new(width, height);
    TileMap painted = new(width, height);

    /// <summary>Boxes of pixels, none overlapping, outside which the picture is clear.</summary>
    public IReadOnlyList<Rect> Covered => covered;

    /// <summary>The boxes of pixels that the last update painted.</summary>
    public IReadOnlyList<Rect> Patches => patches;

    /// <param name="picture">As the last update left it; clear for the first.</param>
    public void Update(SKCanvas picture)
    {
        tiles.Clear();
        UiPainter.Paint(dryRun, tiles);
        tiles.Compare(null, covered);
        tiles.Compare(painted, patches);
        JoinPatches();
        foreach (var patch in patches)
            Repaint(picture, patch);
        (painted, tiles) = (tiles, painted);
    }

    public void Dispose() => dryRun.Dispose();

    static void Repaint(SKCanvas picture, Rect patch)
    {
        var saved = picture.Save();
        try
        {
            picture.ClipRect(patch);
            picture.Clear();
            UiPainter.PaintCanvases(picture, tiles: null);
        }
        finally
        {
            picture.RestoreToCount(saved);
        }
    }

    void JoinPatches()
    {
        for (var i = patches.Count - 1; i > 0; i--)
        {
            for (var earlier = i - 1; earlier >= 0; earlier--)
            {
                var both = patches[earlier].Union(patches[i]);
                if (both.Area - patches[earlier].Area - patches[i].Area > PixelsWorthAWalk)
                    continue;
                patches[earlier] = both;
                patches.RemoveAt(i);
                break;
            }
        }
    }
}
