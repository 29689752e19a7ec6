/*
 * Builds a stadium's ground, aims the studio's view at it and sets out a match on the field,
 * leaving the capture to the caller. Players and stumps hang under the ground's object, so the
 * caller clears them all away by destroying that one object. Sky and outfield are chosen from the
 * stadium's number and never by chance, so that a ground looks the same at every bake.
 */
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
        studio.Look(new(11, 7, 26), new(-20, 14, -52), 54);
        SetField(studio, ground.Object);
        return ground;
    }

    /// <summary>A match in progress, which gives the picture its scale.</summary>
    static void SetField(Studio studio, SceneObject parent)
    {
        Vector3[] fielders =
        [
            new(-9, 0, -13),
            new(2.5f, 0, -13),
            new(14, 0, -9),
            new(8, 0, 2),
            new(-12, 0, 9),
            new(-19, 0, -6),
            new(-32, 0, -42),
            new(-52, 0, -8),
            new(22, 0, -48),
        ];
        foreach (var place in fielders)
            Place(FigureRole.Fielder, "Australia", place);
        Place(FigureRole.Keeper, "Australia", new(0, 0, World.KeeperFastZ));
        Place(FigureRole.Batsman, "India", World.Stance);
        Place(FigureRole.Batsman, "India", new(-World.RunningX, 0, World.RunningZ));
        Place(FigureRole.Umpire, null, new(0, 0, 9.5f));
        foreach (var end in (Vector3[])[World.StrikerStumps, World.BowlerStumps])
            new Stumps("Stumps", parent).Object.Position = end;
        // Comes after everyone is placed, so that all of them have half a second of movement
        // behind them when the picture is taken.
        studio.Run(0.5f);

        void Place(FigureRole role, string? team, Vector3 place)
        {
            // Faces the origin: a fielder at (14, 0, -9) looks along (-14, 0, 9). Without a team,
            // he keeps the outfit he was created with.
            var figure = Figure.Create(
                role,
                new SceneObject("Player", parent) { Position = place, Yaw = (-place).Yaw }
            );
            if (team is not null)
                figure.Outfit = figure.Outfit with { Kit = Kit.Of(team) };
        }
    }
}
