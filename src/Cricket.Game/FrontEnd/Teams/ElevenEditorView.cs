/*
 * Shows the unpicked part of a squad, filtered by role, beside the picked eleven. The view changes
 * no team itself: the buttons in the rows raise Added or Removed, and the lists change only when
 * Show is called again with new ones. Show replaces both tables, the banner and the summary. Two
 * pieces of state last between calls: the unpicked players, which let a tab be filtered without a
 * new Show, and the touched row, shared by both tables so that only one row is highlighted.
 */
namespace Cricket.Game.FrontEnd;

/// <summary>The squad beside the playing eleven. A touched row shows the button that moves its player across.</summary>
public sealed class ElevenEditorView : ScreenFrame
{
    /// <summary>
    /// The position in this array is the tab's index, which FillSquad uses to look up the role. A
    /// null role lets every player through.
    /// </summary>
    static readonly (string Title, PlayerRole? Role)[] squadTabs =
    [
        ("All", null),
        ("Batsmen", PlayerRole.Batsman),
        ("Bowlers", PlayerRole.Bowler),
        ("All-round", PlayerRole.AllRounder),
        ("Keepers", PlayerRole.WicketKeeper),
    ];

    readonly Tabs tabs = new(squadTabs.Select(tab => tab.Title));
    readonly Table<SquadRow> squadRows = new(scrolls: true, clickable: true);
    readonly Table<ElevenRow> elevenRows = new(rowHeight: 38, clickable: true);
    readonly TeamBanner banner = new();
    readonly Label playerCounterTxt = Make.Heading().Colored(Theme.Gold);
    readonly Bar playerListStrengthPercentageSlider = new();
    readonly Label playerListStrengthPercentageTxt = Make.Heading();
    readonly Row roleCounts = new(Theme.Gap);
    List<QV_Player> unpicked = [];
    /// <summary>
    /// May be a row of either table, or null when none is touched. It is let go before the tables
    /// are refilled.
    /// </summary>
    PlayerEntryReferences? touched;

    public ElevenEditorView()
        : base("Playing eleven")
    {
        foreach (var tab in tabs.Buttons)
            tab.Pad(Theme.SmallGap, 0).Label.FontSize(17);
        elevenRows.Headings.SetActive(false);
        var summary = new Row(
            12,
            playerCounterTxt,
            new Spacer(),
            Make.Caption("Strength"),
            playerListStrengthPercentageSlider.Wide(140),
            playerListStrengthPercentageTxt
        );
        Body.With(
            new Row(
                24,
                new Column(
                    Theme.SmallGap,
                    new Row(Theme.SmallGap, banner.Grow(), ChangeTeam),
                    tabs,
                    new Card(squadRows.Grow(), roleCounts.Tall(52)).Pad(12).Grow()
                ).Grow(1.15f),
                new Card(summary.Tall(32), elevenRows.Grow()).Pad(Theme.Gap, 12).Grow()
            )
        );
        Footer.With(BestEleven, Clear, Statistics, new Spacer(), EditTeamBtn, upgradeTeamBtn, bestElevenSelectedBtn);

        tabs.Chosen += OpenTab;
        squadRows.RowClicked += Touch;
        elevenRows.RowClicked += Touch;
        Add(new WhenShown(() => OpenTab(0)));
    }

    public event Action<QV_Player>? Added;

    public event Action<QV_Player>? Removed;

    public TextButton ChangeTeam { get; } = Make.Button("Change team", Icons.Swap);
    public TextButton BestEleven { get; } = Make.Button("Best XI", Icons.Star);
    public TextButton Clear { get; } = Make.Button("Clear", Icons.Close);
    public TextButton Statistics { get; } = Make.Button("Stats", Icons.Chart);

    // These three are offered only to a full eleven.
    public TextButton EditTeamBtn { get; } = Make.Button("Rename", Icons.Edit);
    public TextButton upgradeTeamBtn { get; } = Make.GoButton("Upgrade", Icons.Card);
    public TextButton bestElevenSelectedBtn { get; } = Make.MainButton("Done", Icons.Check);

    public void Show(string team, List<QV_Player> squad, List<QV_Player> picks, IReadOnlySet<QV_Player> handPicked)
    {
        banner.Team = team;
        // Keeps the squad's order and leaves out whoever is picked: 15 players with 11 picks leave
        // 4.
        unpicked = [.. squad.Except(picks)];
        // Must come before the fills, or the highlight could stay on a row that now shows another
        // player.
        Touch(null);
        // Uses the tab that is already selected and leaves the scroll position alone, so a player
        // added from the Bowlers tab does not send the user back to the first one.
        FillSquad();
        elevenRows.Fill(
            picks,
            (row, player) =>
            {
                row.Show(player, handPicked.Contains(player));
                row.playerRemoveBtn.Does(() => Removed?.Invoke(player));
            }
        );
        ShowSummary(picks);
    }

    /// <summary>
    /// The number turns red while it is short: 3 of a needed 4 is red, 4 is white.
    /// </summary>
    static Column Count(string role, int picked, int needed) =>
        Make.Stat(role, Make.Heading($"{picked}").Colored(picked < needed ? Theme.Red.Lighter(0.2f) : Color.White))
            .Grow();

    void ShowSummary(List<QV_Player> picks)
    {
        // Strength is on a scale of 100, while the bar takes a fraction: 87.6 fills 0.876 of it
        // and reads 87%, the decimals being cut off.
        var strength = TeamStrength.teamCombinedStrength(picks);
        playerCounterTxt.Text = $"Playing {picks.Count}/{QV_Team.ElevenSize}";
        (playerListStrengthPercentageSlider.Value, playerListStrengthPercentageTxt.Text) = (
            strength / 100,
            $"{(int)strength}%"
        );
        roleCounts.DestroyChildren();
        // The counts need not add up to the number of picks, since the captain is counted besides
        // his playing role.
        roleCounts.With(
            Count("Batsmen", picks.Count(player => player.isBatsman), ElevenRules.LeastOfEach),
            Count("Bowlers", picks.Count(player => player.isBowler), ElevenRules.LeastOfEach),
            Count("Keepers", picks.Count(player => player.isWicketKeeper), 1),
            Count("Captain", picks.Count(player => player.isCaptain), 1)
        );
        // Depends on the number of picks alone; a role that is short colours its count but does
        // not hide the buttons.
        foreach (var button in (ReadOnlySpan<Button>)[EditTeamBtn, upgradeTeamBtn, bestElevenSelectedBtn])
            button.SetActive(picks.Count == QV_Team.ElevenSize);
    }

    void OpenTab(int tab)
    {
        // Selected is set first because FillSquad reads it to choose the role.
        tabs.Selected = tab;
        Touch(null);
        FillSquad();
        squadRows.Scroll?.NormalizedPosition = 1;
    }

    /// <summary>
    /// For the tab without a role, the player's own role is compared with itself, which is always
    /// true. On the Bowlers tab only players whose Role is Bowler remain.
    /// </summary>
    void FillSquad() =>
        squadRows.Fill(
            unpicked.Where(player => (squadTabs[tabs.Selected].Role ?? player.Role) == player.Role),
            (row, player) =>
            {
                row.Show(player);
                row.playerAddBtn.Does(() => Added?.Invoke(player));
            }
        );

    /// <summary>Touching the touched row lets go of it.</summary>
    void Touch(PlayerEntryReferences? row)
    {
        // With row A touched, touching B dims A and lights B; touching B again dims it and leaves
        // null, so the last line does nothing. Passing null always ends with no row touched.
        touched?.Highlight(false);
        touched = row == touched ? null : row;
        touched?.Highlight(true);
    }
}
