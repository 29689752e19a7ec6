namespace Cricket.Tools;

/// <summary>The view by which a ground is known: from high in the stands, towards its pavilion and its skyline.</summary>
static class GroundPortrait
{
    public static GroundModel Pose(Studio studio, Stadium stadium, bool night)
    {
        var number = (int)stadium;
        var ground = new GroundModel(number);
        ground.SetSky(night, number % GroundModel.SkyVariants);
        ground.SetOutfield(1 + number % 2, number % GroundModel.OutfieldsPerPack);
        studio.Look(new(15, 11, 34), new(-20, 15, -52), 52);
        return ground;
    }
}
