/*
 * Lists a season's fixtures as a grid of boxes under a summary of how far the player has come.
 * Show clamps the stored progress, fills the summary, rebuilds the boxes and scrolls to the
 * fixture that comes next. It leaves each box's state alone: whoever uses MatchBoxes calls
 * MatchInfo.Show to choose between play, unlock and rematch, and binds the buttons.
 */
namespace Cricket.Game.Modes;

/// <summary>The fixtures of one season of a league.</summary>
public sealed class SeasonFixturesView : ScreenFrame
{
    readonly LeagueLook look;
    readonly Grid grid = new(3, 12) { RowHeight = 172 };
    readonly ScrollView scroll;
    readonly Label year = Make.Badge();
    readonly Label matches = Make.Strong();
    readonly Bar progress = new();
    readonly Label played = Make.Small();

    public SeasonFixturesView(LeagueLook look)
        : base(look.Title)
    {
        this.look = look;
        scroll = new(grid.Pad(0, 0, 12, 0));
        var summary = new Row(Theme.Gap, year, matches, progress.Grow(), played).On(Theme.CardPlate).Pad(20, 0);
        Body.With(new Column(12, summary.Tall(48), scroll.Grow()));
    }

    /// <summary>
    /// In fixture order, so a box's position equals its fixture's Index. Each Show replaces the
    /// list and destroys the old boxes, so buttons have to be bound again afterwards.
    /// </summary>
    public IReadOnlyList<MatchInfo> MatchBoxes { get; private set; } = [];

    /// <summary>Makes a box for every fixture, scrolled to the one that the season has reached.</summary>
    public void Show(LeagueSeason season)
    {
        var total = season.Fixtures.Count;
        // Keeps the stored count within the list: with 60 fixtures, a stored 61 gives 60, hence
        // "60 played" and a full bar.
        var reached = Math.Clamp(season.Progress, 0, total);
        (Subtitle.Text, year.Text, matches.Text) = ($"SEASON {season.Name}", season.Year, $"MATCHES: {season.Matches}");
        (played.Text, progress.Value) = ($"{reached} played", total == 0 ? 0 : (float)reached / total);

        grid.DestroyChildren();
        MatchBoxes = [.. season.Fixtures.Select(fixture => grid.Append(new MatchInfo(fixture, look)))];
        // A finished season has no next fixture, so it centres on the last box: reached 60 of 60
        // gives index 59. An empty season has nothing to centre on.
        if (total > 0)
            scroll.CenterOn(MatchBoxes[Math.Min(reached, total - 1)]);
    }
}

/// <summary>One fixture of a season: its two franchises, and what the player can do about it.</summary>
public sealed class MatchInfo : Button
{
    readonly LeagueLook look;
    readonly Label ResultTxt = Make.Strong().FontSize(17).Colored(Theme.Gold).Verbatim();
    readonly Row sides;
    readonly Row ResultGO;

    public MatchInfo(LeagueFixture fixture, LeagueLook look)
    {
        (Fixture, this.look) = (fixture, look);
        var middle = Make.CenteredColumn(
            2,
            Make.Heading(fixture.Name).FontSize(18).Centered(),
            Make.Picture(Pictures.Versus, 56)
        );
        sides = new Row(0, Side(fixture.Team1), middle.Wide(112), Side(fixture.Team2));
        ResultGO = new Row(Theme.SmallGap, ResultTxt.Grow(), RematchBtn).Inset(left: 6);
        // The three share one panel, and Show leaves one of them active.
        var actions = new Panel(PlayBtn.Wide(168), LockedBtn.Wide(168), ResultGO).Tall(36);
        this.Named(fixture.Name).With(new Column(2, sides.Grow(), actions)).Pad(12, 8, 12, 10);
    }

    public LeagueFixture Fixture { get; }

    public TextButton PlayBtn { get; } = Make.MainButton("Play", Icons.Play).Compact();

    public TextButton LockedBtn { get; } = new TextButton("Unlock", Icons.Video, Theme.NavyPlate).Compact();

    public TextButton RematchBtn { get; } = Make.Button("Rematch", Icons.Replay).Compact();

    /// <summary>
    /// Playable wins over played: a fixture that is both offers Play and hides its old result. One
    /// that is neither is locked, faded and offers the unlock button.
    /// </summary>
    public void Show(bool playable, bool played)
    {
        var locked = !playable && !played;
        PlayBtn.SetActive(playable);
        ResultGO.SetActive(played && !playable);
        LockedBtn.SetActive(locked);
        ResultTxt.Text = Fixture.Result;
        sides.Faded(locked ? 0.55f : 1);
        Background =
            playable ? look.Plate.Outlined(Theme.Gold, 3)
            : locked ? Theme.CardPlate
            : look.Plate;
    }

    static Column Side(string team) =>
        new Column(
            2,
            new TeamImage(TeamMark.Logo, 76, team),
            Make.Strong(team).FontSize(15).Centered().Wrapped().Grow()
        ).Grow();
}
