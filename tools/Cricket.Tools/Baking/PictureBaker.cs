using Cricket.Desktop;
using SkiaSharp;

namespace Cricket.Tools;

/// <summary>The pictures of the grounds, kits and special shots that the menus show, and their backdrop.</summary>
static class PictureBaker
{
    public static void Bake(string content)
    {
        using var window = new GameWindow("Baking", hidden: true);
        using var run = new ToolRun();
        using var studio = new Studio(content);
        BakeBackdrop(studio, Path.Combine(content, "Sprites", "Brand", "Backdrop.jpg"));
        // Each ground's own picture, and the other time of day's for a match played then.
        var folder = Directory.CreateDirectory(Path.Combine(content, "Sprites", "Stadiums")).FullName;
        var day = Directory.CreateDirectory(Path.Combine(folder, "Day")).FullName;
        var night = Directory.CreateDirectory(Path.Combine(folder, "Night")).FullName;
        foreach (var stadium in Enum.GetValues<Stadium>())
        {
            var byNight = MenuPictures.ShownByNight.Contains(stadium);
            Portrait(studio, stadium, byNight, folder);
            Portrait(studio, stadium, !byNight, byNight ? day : night);
        }

        GearPictures.Bake(studio, Path.Combine(content, "Sprites"));
    }

    static void Portrait(Studio studio, Stadium stadium, bool night, string folder)
    {
        var ground = GroundPortrait.Pose(studio, stadium, night);
        File.WriteAllBytes(Path.Combine(folder, $"{stadium}.jpg"), Jpeg(studio, 1280, 720, quality: 80));
        ground.Object.DestroyNow();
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

    /// <summary>A floodlit ground, out of focus and in the theme's blues, so that it never competes with a screen.</summary>
    static void BakeBackdrop(Studio studio, string file)
    {
        const int Width = 1920;
        const int Height = 1080;
        var ground = new GroundModel((int)Stadium.Wexmarlow);
        ground.SetSky(night: true, 0);
        studio.Look(new(0, 2.2f, 50), new(0, 12, -70), 48);
        Display.Resize(Width, Height);
        using var sharp = studio.Capture();
        ground.Object.DestroyNow();

        using var picture = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(picture);
        using var blur = SKImageFilter.CreateBlur(4, 4, SKShaderTileMode.Clamp);
        using var tint = SKColorFilter.CreateBlendMode(Color.Hex(0x8CA8F4), SKBlendMode.Modulate);
        using var paint = new SKPaint { ImageFilter = blur, ColorFilter = tint };
        canvas.DrawBitmap(sharp, 0, 0, SKSamplingOptions.Default, paint);

        SKColor[] veil = [Theme.Royal.WithAlpha(0.4f), Theme.Royal.WithAlpha(0.58f), Theme.Midnight.WithAlpha(0.8f)];
        using var shader = SKShader.CreateLinearGradient(default, new(0, Height), veil, SKShaderTileMode.Clamp);
        using var wash = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawPaint(wash);
        using var data = picture.Encode(SKEncodedImageFormat.Jpeg, 90);
        File.WriteAllBytes(file, data.ToArray());
    }
}
