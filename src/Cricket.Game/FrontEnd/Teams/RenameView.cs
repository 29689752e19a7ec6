/*
 * Shows the eleven with one player selected and collects a new name for him. Show fills the rows
 * and selects a player, and a click on another row moves the selection. The portrait's Player
 * holds that selection, which Submit reads when it raises NameEntered. The view changes no name
 * itself: the subscriber does, then calls Show again.
 */
namespace Cricket.Game.FrontEnd;

/// <summary>The eleven, the selected player as he looks, and the dialogue in which he gets a new name.</summary>
public sealed class RenameView : ScreenFrame
{
    const int LongestName = 20;

    readonly TeamBanner banner = new(height: 48, mark: TeamMark.RectangularFlag);
    readonly Table<RenameRow> rows = new(rowHeight: 38, clickable: true);
    readonly BatsmanPortrait playerTobeDisplayed = new();
    readonly Label playerCustomizeNameText = Make.Strong().FontSize(32).Centered().Verbatim();
    readonly Dialog CustomizeplayerNamePopUp = new("Player name", message: null);
    readonly InputField PlayerCustomizedNameInputField = Make.Field("New name");

    /// <summary>
    /// There is no back button because accepted names are stored at once, leaving Done as the way
    /// out.
    /// </summary>
    public RenameView()
        : base("Rename players", hasBack: false)
    {
        rows.Headings.SetActive(false);
        rows.RowClicked += SelectPlayerToCustomize;
        Body.With(
            new Row(
                24,
                new Column(Theme.SmallGap, banner, rows.Grow()).Grow(),
                new Card(playerTobeDisplayed.Grow(), playerCustomizeNameText).Grow()
            )
        );
        Footer.With(Make.Button("Edit name", Icons.Edit).Does(OpenCustomizeplayerNamePopUpScreen), Done);

        PlayerCustomizedNameInputField.MaxLength = LongestName;
        PlayerCustomizedNameInputField.Submitted += _ => Submit();
        CustomizeplayerNamePopUp.Body.With(PlayerCustomizedNameInputField);
        CustomizeplayerNamePopUp.Buttons.With(
            Make.Button("Cancel").Does(CustomizeplayerNamePopUp.Hide),
            Make.MainButton("Save").Does(Submit)
        );
        Append(CustomizeplayerNamePopUp);
    }

    public event Action<QV_Player, string>? NameEntered;

    public TextButton Done { get; } = Make.MainButton("Done", Icons.Check);

    public void Show(List<QV_Player> eleven, QV_Player selected)
    {
        banner.Team = selected.teamName;
        rows.Fill(eleven, (row, player) => row.Show(player, byHand: true));
        // Rows follow the order of the eleven, so the index carries over; selected must be in the
        // list, as an index of -1 would throw.
        SelectPlayerToCustomize(rows.Rows[eleven.IndexOf(selected)]);
    }

    void SelectPlayerToCustomize(RenameRow selected)
    {
        // Visits all rows so that the former selection is cleared; RenameRow also makes the
        // selected row unclickable.
        foreach (var row in rows.Rows)
            row.Highlight(row == selected);
        playerTobeDisplayed.Player = selected.Player;
        playerCustomizeNameText.Text = selected.Player?.DisplayThisName ?? "";
    }

    void OpenCustomizeplayerNamePopUpScreen()
    {
        PlayerCustomizedNameInputField.Text = "";
        CustomizeplayerNamePopUp.Open();
        PlayerCustomizedNameInputField.Focus();
    }

    void Submit()
    {
        // Hidden before the event, so a refusal's message does not meet an open dialogue; to try
        // again the player presses Edit name. Empty text is passed on for the subscriber to
        // refuse.
        CustomizeplayerNamePopUp.Hide();
        if (playerTobeDisplayed.Player is { } player)
            NameEntered?.Invoke(player, PlayerCustomizedNameInputField.Text);
    }
}
