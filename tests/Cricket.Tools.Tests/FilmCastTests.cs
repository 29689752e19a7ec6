namespace Cricket.Tools.Tests;

/// <summary>
/// The cups' films are made once for every player, so a cricketer in them who wore a side's kit would stand for that side
/// whichever the player leads.
/// </summary>
public sealed class FilmCastTests
{
    [Fact]
    public void NoFilmCastsASide()
    {
        Assert.Equal(QVVideoLoader.videoAssetNames.Order(), VideoBaker.Casts.Keys.Order());
        foreach (var (film, kits) in VideoBaker.Casts)
        {
            Assert.NotEmpty(kits);
            foreach (var kit in kits)
            {
                Assert.Equal("", kit.Team);
                var nearest = TeamColor_SO.Names.MinBy(team => Distance(kit.Shirt, TeamColor_SO.GetTeamColor(team)))!;
                Assert.True(
                    Distance(kit.Shirt, TeamColor_SO.GetTeamColor(nearest)) > 0.3f,
                    $"{film} has a shirt in {nearest}'s colour."
                );
            }
        }
    }

    static float Distance(Color a, Color b) => new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length();
}
