/*
 * Rasterizes the sprites that code names, and those built from each team's name, and fails on one
 * that comes out practically empty; team names come from the content folders through Drawn, and
 * IsBlank judges each picture.
 */
using SkiaSharp;

namespace Cricket.Art.Tests.Interface;

public class SpriteTests
{
    [GameFact]
    public void EverySpriteThatCodeNamesDrawsSomething()
    {
        Type[] catalogues = [typeof(Icons), typeof(Pictures), typeof(Tiles), typeof(EventLogos), typeof(Brand)];
        var sprites = catalogues
            .SelectMany(type => type.GetProperties())
            .Select(property => property.GetValue(null))
            .OfType<Sprite>();

        Assert.DoesNotContain(sprites.Append("Flags/NA").Append("TeamLogos/Logo"), IsBlank);
    }

    [GameFact]
    public void EveryTeamHasItsMarksAndEveryNationItsTourBadges()
    {
        var nations = Drawn("Nations");
        var franchises = Drawn("Emblems");
        // Pinning both counts keeps the checks below from passing on an empty or shortened list.
        Assert.Equal((15, 24), (nations.Count, franchises.Count));
        Assert.Equal(nations, Drawn("Landmarks"));

        var marks = nations
            .Concat(franchises)
            .SelectMany(team => Enum.GetValues<TeamMark>().Select(mark => TeamSprites.Of(team, mark)));
        var badges = nations.SelectMany(host =>
            new Sprite[] { $"WorldTour_RegionsLogos/{host}", $"TestTour_RegionsLogos/{host}" }
        );
        Assert.DoesNotContain(marks.Concat(badges), IsBlank);
        Assert.All(
            new Sprite[] { "Flags/Atlantis", "Flags/", "TeamLogos/India", "../Flags/India" },
            sprite => Assert.False(sprite.Exists)
        );
    }

    /// <summary>
    /// Files whose name TeamColor_SO doesn't find are left out, so other art in the folder isn't
    /// counted as a team.
    /// </summary>
    static List<string> Drawn(string folder) =>
        [
            .. Content
                .List($"Sprites/{folder}")
                .Select(file => Path.GetFileNameWithoutExtension(file))
                .Where(name => TeamColor_SO.Find(name) is not null),
        ];

    /// <summary>
    /// Of 24 × 24 = 576 pixels, at least 20 need an alpha above 64 out of 255: with 19 the sprite
    /// counts as blank.
    /// </summary>
    static bool IsBlank(Sprite sprite)
    {
        using var image = sprite.Rasterize(24, 24);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Pixels.Count(pixel => pixel.Alpha > 64) < 20;
    }
}
