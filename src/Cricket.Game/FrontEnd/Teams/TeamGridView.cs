/*
 * Offers the teams of one group at a time and shows details of the marked one. A click in the grid
 * or a team centred in the carousel only raises Chosen; the subscriber answers by calling Mark,
 * which updates the page. Fill must come first, since it builds the buttons and opens a group.
 * Grid and carousel share shownTeams and the marked team, which is kept in selectedFlagImage.Team.
 */
namespace Cricket.Game.FrontEnd;

/// <summary>The teams on offer, as a grid or as a carousel, and the strengths of the one that is marked.</summary>
public sealed class TeamGridView : ScreenFrame
{
    readonly Panel TeamsTabsButtonHolder = new();
    readonly Grid grid = new(8, 10) { RowHeight = 168, CentersLastRow = true };
    readonly FlagCarousel carousel = new FlagCarousel(width: 1100, flagSize: 104).Hidden();
    readonly TextButton switchView = Make.Button("Carousel", Icons.Swap).Compact();
    readonly List<TeamButton> AllTeamButtons = [];
    readonly BatsmanPortrait batsman = new() { IsBust = true };
    readonly TeamImage selectedFlagImage = new(TeamMark.RectangularFlag, 56);
    readonly Label selectedTeamText = Make.Title();
    readonly TeamStrengthIndicator strengths = new();
    readonly Label prompt = Make.Heading("Pick the side you want to lead").Centered();
    readonly Row legend = new(6, PotentialMark(), Make.Small("Potential, when fully upgraded"));
    readonly Row details;
    /// <summary>
    /// The open group's teams, kept so that SwitchView can fill the carousel later.
    /// </summary>
    IReadOnlyList<string> shownTeams = [];

    public TeamGridView()
        : base("Select your team")
    {
        details = new Row(
            24,
            batsman.Wide(176),
            Make.CenteredColumn(Theme.SmallGap, selectedFlagImage.Aligned(Align.Start), selectedTeamText).Grow(),
            strengths.Wide(340).Pad(0, 12),
            DoneBtn
        );
        Body.With(
            new Column(
                12,
                new Row(Theme.Gap, TeamsTabsButtonHolder.Wide(640), new Spacer(), legend, switchView),
                new Panel(grid.With(FlagNativePanelGO, FlagPromoImgGO).Aligned(y: Align.Center), carousel).Grow(),
                new Panel(prompt, details.Pad(Theme.SmallGap, 0, 32, 0)).On(Theme.CardPlate).Tall(168)
            )
        );
        switchView.Does(SwitchView);
        carousel.Centred += team => Chosen?.Invoke(team);
    }

    public event Action<string>? Chosen;

    public TextButton DoneBtn { get; } = Make.MainButton("Confirm", Icons.Check);

    /// <summary>A cell of the grid for a native ad; hidden until it has one.</summary>
    public Panel FlagNativePanelGO { get; } = new Panel().Hidden();

    /// <summary>A cell of the grid for a promotion; hidden until it has one.</summary>
    public Panel FlagPromoImgGO { get; } = new Panel().Hidden();

    /// <summary>Reachable whenever this page is in front.</summary>
    public Control Landmark => switchView;

    /// <summary>Lists the teams with nothing marked, and opens the first group. Several groups get tabs.</summary>
    public void Fill(IReadOnlyList<string> teams, IReadOnlyList<TeamGroup> groups)
    {
        // Only the team buttons go; the ad and promotion panels remain children of the grid.
        AllTeamButtons.ForEach(button => button.DestroyNow());
        AllTeamButtons.Clear();
        foreach (var team in teams)
            AllTeamButtons.Add(grid.Append(new TeamButton(team)).Does(() => Chosen?.Invoke(team)));

        TeamsTabsButtonHolder.DestroyChildren();
        // A tab's number is its group's position in the list. A single group needs no tabs, but an
        // empty list would fail at groups[0] below.
        if (groups.Count > 1)
            TeamsTabsButtonHolder.Append(new Tabs(groups.Select(group => group.Name))).Chosen += tab =>
                ShowGroup(groups[tab]);
        // Returns to the grid first, which empties the carousel and spares ShowGroup from filling
        // it.
        if (carousel.ActiveSelf)
            SwitchView();
        Mark("");
        ShowGroup(groups[0]);
    }

    /// <summary>
    /// An empty name means no mark: the prompt replaces the details. Chosen is not raised here, so
    /// its handler can call this without a loop.
    /// </summary>
    public void Mark(string team)
    {
        foreach (var button in AllTeamButtons)
            button.Mark(button.Name == team);
        prompt.SetActive(team.Length == 0);
        details.SetActive(team.Length > 0);
        selectedFlagImage.Team = selectedTeamText.Text = team;
        strengths.Show(team);
        batsman.Player = QV_BackendData.Instance.GetTeamData(team)?.allPlayersList.Find(player => player.isCaptain);
    }

    static Image PotentialMark() => Make.Icon(Icons.Star, 16).Faded(0.7f);

    void ShowGroup(TeamGroup group)
    {
        shownTeams = group.Teams;
        grid.Columns = group.Columns;
        // Buttons of other groups are hidden, not destroyed, so a mark survives a change of tab.
        foreach (var button in AllTeamButtons)
            button.SetActive(group.Teams.Contains(button.Name));
        // Both panels go to the end before either is placed. Otherwise, with the promotion still
        // at 1 and new tiles 3 and 7, moving it from 1 to 7 after placing the ad at 3 would pull
        // the ad back to 2.
        FlagPromoImgGO.SiblingIndex = FlagNativePanelGO.SiblingIndex = int.MaxValue;
        FlagNativePanelGO.SiblingIndex = group.AdTile;
        FlagPromoImgGO.SiblingIndex = group.PromoTile;
        if (carousel.ActiveSelf)
            carousel.Fill(shownTeams, selectedFlagImage.Team);
    }

    /// <summary>
    /// Exactly one view is active, so the grid's state decides the direction. It is read before the
    /// grid is toggled, and the button then names the view not shown.
    /// </summary>
    void SwitchView()
    {
        var toCarousel = grid.ActiveSelf;
        grid.SetActive(!toCarousel);
        legend.SetActive(!toCarousel);
        carousel.SetActive(toCarousel);
        carousel.Fill(toCarousel ? shownTeams : [], selectedFlagImage.Team);
        switchView.Text = toCarousel ? "Grid" : "Carousel";
    }

    sealed class TeamButton : Button
    {
        /// <summary>A name longer than this needs a third line.</summary>
        const int LongName = 20;

        readonly Label teamName;
        readonly Label strength;

        /// <summary>
        /// A name of 20 characters still gets size 17 and height 38; one of 21 gets 14 and 56. The
        /// cast drops the fraction of the strength, so 87.9 reads 87.
        /// </summary>
        public TeamButton(string team)
        {
            teamName = Make.Strong(team).FontSize(team.Length > LongName ? 14 : 17).Wrapped().Centered();
            strength = Make.Heading($"{(int)TeamStrength.GetTeamCombinedWithFullStrength(team)}").FontSize(17);
            (SelectedBackground, SelectedWhenDisabled) = (Theme.GoldPlate.Rounded(12), true);
            var crest = new Image(TeamSprites.Of(team, TeamMark.Logo));
            // Mark and ShowGroup find buttons by this name, so it must equal the team's string
            // exactly.
            this.Named(team)
                .On(Theme.CardPlate)
                .Pad(4, 8, 4, 10)
                .With(
                    new Column(
                        0,
                        crest.Grow(),
                        teamName.Tall(team.Length > LongName ? 56 : 38),
                        Make.CenteredRow(4, PotentialMark(), strength).Tall(18)
                    )
                );
        }

        public void Mark(bool chosen)
        {
            // The marked team cannot be clicked again, so it does not raise Chosen twice in a row
            // from the grid.
            Interactable = !chosen;
            teamName.Color = strength.Color = chosen ? Color.Black : Color.White;
        }
    }
}
