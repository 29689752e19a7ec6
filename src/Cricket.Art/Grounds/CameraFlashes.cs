/*
 * Scatters nine glare patches over the stands, turned to the camera, at places taken from noise on
 * the time step, so that they hold still between steps.
 */
namespace Cricket.Art.Grounds;

/// <summary>Sparks of light from the cameras in the crowd.</summary>
sealed class CameraFlashes(Material glare) : EffectRenderer(glare)
{
    const int AtOnce = 9;
    const float FlashesASecond = 8;

    public override void Build(MeshBuilder mesh, Camera camera)
    {
        var moment = (int)(Time.AmbientNow * FlashesASecond);
        for (var flash = 0; flash < AtOnce; flash++)
        {
            // Half a metre up for each metre out, as the seats rise.
            var row = Noise.Unit(moment, flash, 1) * 7;
            var place = Site.Point(Noise.Unit(moment, flash) * Site.Bays, Site.Front + row, 3.2f + row * 0.5f);
            mesh.Panel(place, camera.Object.Right * 0.7f, camera.Object.Up * 0.7f, UvRect.Whole);
        }
    }
}
