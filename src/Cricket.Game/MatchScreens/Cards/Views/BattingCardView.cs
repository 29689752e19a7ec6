/*
 * Draws the card on which openers and later batsmen are picked, and reports the taps on it.
 * SelectionView holds the frame: a prompt, a confirm button and a cover. BattingCardView adds the
 * side's banner and a table of players. It applies no selection itself: a tap leaves as a row
 * number through RowTapped, and the outcome comes back when the caller draws again through
 * ShowRows.
 */
namespace Cricket.Game.MatchScreens;

/// <summary>
/// MatchData works these out on each draw: Striker and NonStriker while the openers are being
/// picked, Next, NotOut and Out once somebody has come in.
/// </summary>
public enum BatterState
{
    Waiting,
    /// <summary>
    /// An opener's row stays clickable, since a second tap takes him off again.
    /// </summary>
    Striker,
    NonStriker,

    /// <summary>Picked to come in after a wicket.</summary>
    Next,
    NotOut,
    Out,
}

/// <summary>A card of players to choose from, which is covered while the choice is the other side's.</summary>
public abstract class SelectionView : ScreenFrame
{
    readonly Blocker cover = new();

    protected SelectionView(string title)
        : base(title, Backdrop.Glass, hasBack: false) => Footer.With(Prompt.Colored(Theme.Gold).Grow(), Confirm);

    /// <summary>With the row's place on the card.</summary>
    public event Action<int>? RowTapped;

    public Label Prompt { get; } = Make.Title().FontSize(28).Tall(56).Moving(Motion.Blink);

    public TextButton Confirm { get; } = MatchParts.Continue("Confirm", Icons.Check);

    /// <summary>
    /// Changes the caption of Confirm but not whether it is active, which the caller sets
    /// separately.
    /// </summary>
    public void AllowToChoose(bool allowed)
    {
        cover.SetActive(!allowed);
        Prompt.Opacity = allowed ? 1 : 0;
        Confirm.Text = allowed ? "Confirm" : "Continue";
    }

    /// <summary>
    /// Call it once for a table. A second handler would report each tap twice, and an opener would
    /// be picked and at once taken off.
    /// </summary>
    protected void Present<TRow>(Widget card, Table<TRow> rows)
        where TRow : TableRow, new()
    {
        Body.With(card, cover);
        // Only the position is sent, so the rows must stand in the order of the listener's list:
        // index 3 is read as battingRows[3].
        rows.RowClicked += row => RowTapped?.Invoke(row.SiblingIndex);
    }
}

/// <summary>The batting side: who is out, who is in and who is to come.</summary>
public sealed class BattingCardView : SelectionView
{
    readonly TeamBanner header = new();
    readonly Table<BatterRow> table = new(QV_Team.ElevenSize, rowHeight: 44, clickable: true);

    public BattingCardView()
        : base("Batting order") => Present(new Column(4, header, table.Grow()), table);

    public IReadOnlyList<Button> Rows => table.Rows;

    public void ShowSide(CurrentMatchTeam side, string inningsLabel) =>
        (header.Team, header.Detail.Text) = (side.TeamName, inningsLabel);

    public void ShowRows(IReadOnlyList<QV_Player> players, Func<QV_Player, BatterState> stateOf) =>
        table.Rows.ShowEach(players, (row, player) => row.Show(player, stateOf(player)));

    sealed class BatterRow : TableRow
    {
        readonly Image role;
        readonly Label player;
        readonly Label status;
        readonly Label hand;
        readonly Stars stars;
        readonly Bar strength;

        public BatterRow()
        {
            (role, player, status) = (IconColumn(), TextColumn("Batsman", 1.3f), TextColumn(weight: 0.8f));
            (hand, stars) = (
                TextColumn("Style").FontSize(16),
                Column("Skill card", new Stars(TeamStrength.NumOfUpgradesAllowed, 22).Wide(104))
            );
            strength = Column("Batting", new Bar(Theme.Green).Wide(200));
            status.Style = Theme.Heading with { Size = 18 };
        }

        /// <summary>
        /// A row belongs to no one player, because sending a man in reorders the list. Each call
        /// therefore sets everything again, including the nulls that clear an earlier colour.
        /// </summary>
        public void Show(QV_Player shown, BatterState state)
        {
            var card = shown.playerAttributes;
            (role.Sprite, player.Text) = (MatchParts.RoleIcon(shown), shown.DisplayThisName);
            hand.Text = PlayerLabels.HandInFull(shown);
            // Without a held card the stars show zero, though the strength below still counts
            // playerLevel.
            stars.Value = card.HoldsCard ? card.playerLevel : 0;
            strength.Value = TeamStrength.PlayerBattingStrength(shown, card.playerLevel) / 100;
            // Next gets an empty text just as Waiting does, and only Look tells the two apart.
            status.Text = state switch
            {
                BatterState.Striker => "STRIKER",
                BatterState.NonStriker => "NON-STRIKER",
                BatterState.NotOut => "(Not Out)",
                BatterState.Out => "(Out)",
                _ => "",
            };
            status.Color = state == BatterState.Out ? Theme.Red : null;

            // Gold is the pick, as everywhere; the team's colour marks the man who is still in.
            Interactable = state is not (BatterState.Out or BatterState.NotOut);
            Background = state == BatterState.NotOut ? MatchParts.TeamRow(shown.teamName) : null;
            Look = state switch
            {
                BatterState.Waiting => RowLook.Plain,
                BatterState.Out => RowLook.Out,
                _ => RowLook.Chosen,
            };
        }
    }
}
