/*
 * Drives a scripted player over small hand-built canvases and checks what it can reach and what
 * the text checker lists. The first test clicks a row to open a popup, types and saves, then reads
 * the reason for each refused click from the ScriptException message. The second lays out one
 * sound label and several faulty ones and compares the reported problems.
 */
using Cricket.Tools;

namespace Cricket.Game.Tests.Scripting;

public class ScriptedPlayerTests
{
    [GameFact]
    public void ThePlayerScrollsAndTypesButCannotReachWhatIsCoveredOrDisabled()
    {
        var table = new Table<NameRow>(scrolls: true, clickable: true);
        // Forty rows put number 37 out of first view, so the click on it has to scroll.
        table.Fill(Enumerable.Range(0, 40), (row, i) => row.Player.Text = $"Player {i}");
        var name = Make.Field("Name");
        var save = Make.MainButton("Save");
        var screen = new ScreenFrame("Squad");
        var popup = new Popup("Rename").Hidden();
        screen.Body.With(table);
        popup.Body.With(name);
        popup.Buttons.With(save);
        _ = new Canvas(UiLayer.Screens, screen, popup);
        table.RowClicked += _ => popup.SetActive(true);
        // One click both copies the name to the row and disables the button, which sets up the
        // last two refusals.
        save.Clicked += () => (table.Rows[37].Player.Text, save.Interactable) = (name.Text, false);
        var player = new ScriptedPlayer { Patience = 0.5f };

        Assert.StartsWith("\"Save\" is not on the screen", Failure("Save"));
        player.Click("player 37");
        player.Type("Name", "Asha");
        player.Click("Save");

        Assert.Equal(["Rename", "Save"], OnScreen.Texts());
        // Nothing hides the popup after saving, so the renamed row still lies beneath it.
        Assert.StartsWith("\"Asha\" is covered by Rename", Failure("Asha"));
        Assert.StartsWith("\"Save\" is not interactable", Failure("Save"));

        string Failure(string control) => Assert.Throws<ScriptException>(() => player.Click(control)).Message;
    }

    [GameFact]
    public void TextThatIsCutOverlappedOrOffTheWindowIsListed()
    {
        _ = new Canvas(
            UiLayer.Screens,
            Make.Text("Fits well").At(Anchor.TopLeft),
            Make.Text("Far too long to fit").Wide(40).At(Anchor.Top),
            Make.Text("Under").At(Anchor.Center),
            Make.Text("Over").At(Anchor.Center, 10),
            Make.Text("Astray").At(Anchor.Right, -20)
        );

        Assert.Equal(
            ["\"Far too long to fit\" is cut short", "\"Under\" overlaps \"Over\"", "\"Astray\" runs off the window"],
            OnScreen.TextProblems()
        );
    }

    sealed class NameRow : TableRow
    {
        public NameRow() => Player = TextColumn("Player");

        public Label Player { get; }
    }
}
