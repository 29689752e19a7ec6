/*
 * Shows a league's seasons side by side, under a strip of its franchises' crests. Show gathers the
 * crests from the seasons' fixtures, then adds a SeasonInfo box for each season; a press passes
 * that season and its position in the list to the caller's action.
 */
namespace Cricket.Game.Modes;

/// <summary>A league's franchises over a box for each of its seasons.</summary>
public sealed class SeasonListView : ScreenFrame
{
    readonly LeagueLook look;
    readonly Row crests = Make.CenteredRow(Theme.Gap);
    readonly Row boxes = new(Theme.Gap);

    public SeasonListView(LeagueLook look)
        : base(look.Title)
    {
        this.look = look;
        Subtitle.Text = "Seasons";
        Body.With(new Column(Theme.Gap, crests.On(look.Plate).Tall(128), boxes.Grow()));
    }

    public void Show(IReadOnlyList<LeagueSeason> seasons, Action<LeagueSeason, int> open)
    {
        // Reads the first-named team of each fixture, drops repeats and sorts by name, so the
        // strip does not depend on fixture order.
        var teams = seasons.SelectMany(season => season.Fixtures).Select(fixture => fixture.Team1).Distinct().Order();
        crests.With(teams.Select(team => new TeamImage(TeamMark.Logo, 100, team)));
        foreach (var (index, season) in seasons.Index())
            boxes.Append(new SeasonInfo(season, look, index).Grow().Does(() => open(season, index)));
    }

    sealed class SeasonInfo : Button
    {
        public SeasonInfo(LeagueSeason season, LeagueLook look, int index)
        {
            // Capped at the fixture count, so the bar never passes full.
            var (played, total) = (Math.Min(season.Progress, season.Fixtures.Count), season.Fixtures.Count);
            // The grounds repeat when there are more seasons than pictures: with 3 grounds, index
            // 3 takes picture 0 again.
            var picture = new Panel(
                Make.Photo(look.Grounds[index % look.Grounds.Count].Picture),
                Make.Badge(season.Year).FontSize(24).Tall(38).At(Anchor.TopRight, 12, 12)
            );
            var words = new Column(
                Theme.SmallGap,
                Make.Title($"SEASON {season.Name}"),
                new Row(0, Make.Strong($"MATCHES: {season.Matches}"), new Spacer(), Make.Small($"{played} played")),
                new Bar { Value = total == 0 ? 0 : (float)played / total }
            );
            this.Named($"Season {season.Name}")
                .With(new Column(12, picture.Grow(), words.Pad(12, 0, 12, 12)))
                .On(Theme.CardPlate with { FillEnd = look.Color })
                .Pad(Theme.SmallGap);
        }
    }
}
