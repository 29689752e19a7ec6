/*
 * Photographs the batsman once for each kit and each special shot of the locker room, and saves
 * every picture as a PNG under the sprites folder, at the path its shop item gives. One set and
 * one camera serve all the pictures, while each gets a fresh figure on a stand of its own. The
 * camera draws into a target larger than the final picture, and Save shrinks what it finds there.
 */
using SkiaSharp;

namespace Cricket.Tools;

/// <summary>The locker room's pictures: the batsman in each kit, and at the finish of each special shot.</summary>
static class GearPictures
{
    const int Size = 256;
    /// <summary>
    /// The target is 768 pixels a side, so each saved pixel blends about nine drawn ones, which
    /// smooths the edges.
    /// </summary>
    const int Oversampling = 3;
    const float FieldOfView = 20;

    /// <summary>Seconds into a stroke at which its shape says most.</summary>
    const float StrokeMoment = 0.62f;

    public static void Bake(Studio studio, string sprites)
    {
        var set = new SceneObject("Set") { Layer = Layers.Preview };
        var picture = new RenderTarget(Size * Oversampling, Size * Oversampling);
        var camera = new SceneObject("Camera", set).Add(
            new Camera
            {
                Sees = Layers.Preview,
                Background = Color.Clear,
                Lighting = Lighting.Studio,
                FieldOfView = FieldOfView,
                Target = picture,
            }
        );

        void Photograph(ShopItem item, Kit kit, float centre, float height, Action<Figure> pose)
        {
            var stand = new SceneObject("Stand", set) { Yaw = 200 };
            var figure = Figure.CreatePreview(stand);
            figure.Outfit = figure.Outfit with { Kit = kit };
            // Backs the camera off until the given height just fills the view: half of it over the
            // tangent of half the angle. At 20 degrees, a height of 1.05 needs a distance of about
            // 2.98, and 2.4 about 6.81.
            camera.Object.LocalPosition = new(0, centre, -height / 2 / MathF.Tan(FieldOfView / 2 * Scalar.DegToRad));
            pose(figure);
            // Only the drawing is wanted: it fills the camera's target, which is read next, and
            // the studio's own frame is thrown away.
            studio.Capture().Dispose();
            Save(picture.Image!, Path.Combine(sprites, item.itemImage.Path + ".png"));
            // Has to go before the next figure is made, or both would stand on the same spot in
            // the picture.
            stand.DestroyNow();
        }

        foreach (var kit in LockerRoomController.kits)
        {
            Photograph(
                kit,
                Kit.LockerRoom[kit.index],
                centre: 1.38f,
                height: 1.05f,
                figure =>
                {
                    figure.Bat.SetActive(false);
                    figure.Animator.SetBool("Fancy_Idle", true);
                    studio.Run(0.6f);
                }
            );
        }
        foreach (var shot in LockerRoomController.shots)
        {
            Photograph(
                shot,
                Kit.LockerRoom[(int)Kits.FishEye],
                centre: 1.05f,
                height: 2.4f,
                figure =>
                {
                    // The shot's index picks its trigger, so the names have to stay in the order
                    // of those indices.
                    figure.Animator.SetTrigger(LockerRoomController.animationNames[shot.index]);
                    studio.Run(StrokeMoment);
                }
            );
        }
    }

    static void Save(SKImage large, string path)
    {
        using var raster = large.ToRasterImage();
        using var pixels = SKBitmap.FromImage(raster);
        using var small = pixels.Resize(
            new SKSizeI(Size, Size),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
        );
        using var data = small.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, data.ToArray());
    }
}
