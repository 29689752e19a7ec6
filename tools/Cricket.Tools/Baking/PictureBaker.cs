using Cricket.Desktop;
using SkiaSharp;

namespace Cricket.Tools;

/// <summary>The pictures of the grounds, kits and special shots that the menus show.</summary>
static class PictureBaker
{
    static readonly Stadium[] ShownByNight = [Stadium.EdenGardens, Stadium.Dubai, Stadium.Dhaka];

    public static void Bake(string content)
    {
        using var window = new GameWindow("Baking", hidden: true);
        using var run = new ToolRun();
        using var studio = new Studio(content);
        var folder = Directory.CreateDirectory(Path.Combine(content, "Sprites", "Stadiums")).FullName;
        foreach (var stadium in Enum.GetValues<Stadium>())
        {
            var ground = GroundPortrait.Pose(studio, stadium, ShownByNight.Contains(stadium));
            File.WriteAllBytes(Path.Combine(folder, $"{stadium}.jpg"), Jpeg(studio, 1280, 720, quality: 80));
            ground.Object.DestroyNow();
        }
        GearPictures.Bake(studio, Path.Combine(content, "Sprites"));
    }

    /// <summary>A picture drawn at twice its size and scaled down, which is smoother and packs smaller.</summary>
    public static byte[] Jpeg(Studio studio, int width, int height, int quality)
    {
        Display.Resize(width * 2, height * 2);
        using var large = studio.Capture();
        using var picture = large.Resize(new SKSizeI(width, height), new SKSamplingOptions(SKFilterMode.Linear));
        using var data = picture.Encode(SKEncodedImageFormat.Jpeg, quality);
        return data.ToArray();
    }
}
