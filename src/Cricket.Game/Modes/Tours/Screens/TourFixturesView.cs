/*
 * Shows one region of a tour, with the series score and a list of fixtures on the left and the
 * selected fixture's poster and details on the right. Show rebuilds the list from the progress and
 * makes the first selection. After that a press on a row calls Select, which changes the rows, the
 * footer controls and the details together. Only Select writes Selected, so it stays in step with
 * the row that is marked.
 */
namespace Cricket.Game.Modes;

/// <summary>A region's fixtures, and beside them the one that is selected.</summary>
public sealed class TourFixturesView : ScreenFrame
{
    const float LeastRowHeight = 72;

    readonly Image logo = Make.Picture(size: 72);
    readonly Label series = Make.Heading();
    readonly SeriesDots dots = new(28);
    readonly Column list = new(Theme.SmallGap);
    readonly ScrollView scroll;
    readonly VersusPoster poster = new(flagSize: 144);
    readonly Label number = Make.Badge().FontSize(22).Tall(36);
    readonly Label format = Make.Heading();
    readonly Label overs = Make.Heading();
    readonly Label oversCaption = Make.Caption().Centered();
    readonly Label difficulty = Make.Heading();
    readonly Label entryFee = Make.Heading();
    readonly CurrencyChip MatchFeesText = new(Pictures.GoldBall, height: 48);
    List<TourFixtureRow> MatchBoxes = [];

    public TourFixturesView()
        : base("")
    {
        scroll = new(list);
        var standing = new Row(12, logo, Make.CenteredColumn(0, Make.Caption("Series"), series).Grow(), dots);
        var details = new Row(
            Theme.Gap,
            Make.Stat("Format", format).Grow(),
            Make.CenteredColumn(0, overs.Centered(), oversCaption).Grow(),
            Make.Stat("Difficulty", difficulty).Grow(),
            Make.Stat("Entry fee", entryFee).Grow()
        );
        Body.With(
            new Row(
                Theme.Gap,
                new Column(Theme.SmallGap, standing.On(Theme.CardPlate).Pad(12, 0, 20, 0).Tall(84), scroll.Grow()).Wide(
                    540
                ),
                new Card(
                    new Panel(poster, number.At(Anchor.Top, y: 16)).Grow(),
                    details.On(Theme.Well).Pad(Theme.Gap, 0).Tall(84)
                )
                    .Pad(12)
                    .Grow()
            )
        );

        // The prize is always there, so that the page keeps its shape whichever buttons show.
        var prize = new CurrencyChip(Pictures.Diamond, $"{TourProgress.RegionPrizeDiamonds}", height: 48);
        Footer.With(
            new Row(12, Make.Caption("Region reward"), prize).Tall(56),
            new Spacer(),
            MatchFeesText,
            WatchVideo,
            PlayBtnGO,
            RegionRewardClaimBtnGO
        );
    }

    public TextButton WatchVideo { get; } = Make.GoButton("Play free", Icons.Video);

    public TextButton PlayBtnGO { get; } = Make.MainButton("Play", Icons.Play);

    public TextButton RegionRewardClaimBtnGO { get; } = Make.MainButton("Claim reward", Icons.Gift);

    public TourFixture? Selected { get; private set; }

    /// <summary>Selects the fixture to play, or the last one while the region's prize waits, or else the first.</summary>
    public void Show(TourProgress progress, TourRegion region)
    {
        // When the tour has no current region this is false for the region shown, and the
        // selection below starts at its first fixture.
        var isCurrent = region == progress.CurrentRegion;
        var prizeWaits = isCurrent && progress.IsRegionPrizeWaiting;
        Title.Text = $"{progress.Team} TOURING {region.Name}".ToUpperInvariant();
        (logo.Sprite, oversCaption.Text) = (progress.Tour.LogoOf(region), progress.Tour.OversCaption);
        series.Text = $"{ShortName(progress.Team)} {region.Wins} - {region.Losses} {ShortName(region.Name)}";
        dots.Show(region);
        RegionRewardClaimBtnGO.SetActive(prizeWaits);
        // Back and the claim button are set to opposite states, so a waiting prize takes away the
        // way back until Show runs again without one.
        Back.SetActive(!prizeWaits);

        // The old rows have to go first, because AddBox appends to this same list.
        list.DestroyChildren();
        MatchBoxes = [.. region.Fixtures.Select(fixture => AddBox(progress, fixture))];
        // An index past the end is held to the last row: with 5 fixtures an index of 5 becomes 4.
        // With no fixtures it becomes -1, for which ElementAtOrDefault gives null, and Select
        // takes that as nothing selected.
        Select(
            progress,
            MatchBoxes.ElementAtOrDefault(
                isCurrent ? Math.Min(progress.Details.CurrentMatchIndex, MatchBoxes.Count - 1) : 0
            )
        );
        // Has to follow Select, which has just set Selected. With no rows Find gives null and the
        // list is not scrolled.
        if (MatchBoxes.Find(box => box.Fixture == Selected) is { } selected)
            scroll.CenterOn(selected);
    }

    /// <summary>
    /// Falls back to the name as given when the team has no data or no short name.
    /// </summary>
    static string ShortName(string team) => QV_BackendData.Instance.GetTeamData(team)?.shortTeamName ?? team;

    /// <summary>
    /// The press handler holds on to this box and to the progress given to Show, so a row works
    /// with that same progress until the list is rebuilt.
    /// </summary>
    TourFixtureRow AddBox(TourProgress progress, TourFixture fixture)
    {
        var box = new TourFixtureRow(progress, fixture, ShortName(progress.Team));
        return list.Append(box.Prefer(0, LeastRowHeight).Grow().Does(() => Select(progress, box)));
    }

    void Select(TourProgress progress, TourFixtureRow? box)
    {
        Selected = box?.Fixture;
        // Frees the row selected before and disables the new one; a null box leaves them all free.
        foreach (var other in MatchBoxes)
            other.Interactable = other != box;
        // Paying, watching and playing are offered for the current fixture alone. The null test is
        // needed because with nothing selected and no current fixture the two would be equal, and
        // the controls would show.
        foreach (var control in (ReadOnlySpan<Widget>)[MatchFeesText, WatchVideo, PlayBtnGO])
            control.SetActive(Selected is not null && Selected == progress.CurrentFixture);
        if (Selected is not { } fixture)
            return;

        var match = progress.MatchOf(fixture);
        poster.Show(progress.Team, match.Opponent, fixture.Stadium, match.DayTime);
        (number.Text, format.Text, overs.Text) = ($"Match {fixture.Index + 1}", fixture.Format, $"{match.Overs}");
        (difficulty.Text, entryFee.Text) = ($"{match.Difficulty}", $"{fixture.EntryFee}");
        MatchFeesText.Amount.Text = $"{match.Matchfees}";
    }
}
