/*
 * Switches the main menu between its tabs. Both the first display and each choice of a tab go
 * through SelectModeScreen, which keeps currentMode, the selected tab, the buttons and the visible
 * screen in step.
 */
namespace Cricket.Game.Core;

// The main menu's row of tabs.
public sealed partial class MenuModesController
{
    static readonly Color OpenTabText = Color.Bytes(115, 44, 5);

    /// <summary>
    /// The values serve as positions in modeBtns and modeScreens, so their order must match both.
    /// </summary>
    public enum MenuMode
    {
        Home,
        Modes,
        Tournaments,
        Story,
    }

    public required Tabs modeBtns { get; init; }

    public required IReadOnlyList<Widget> modeScreens { get; init; }

    public MenuMode currentMode { get; private set; }

    public void SelectModeScreen(MenuMode mode)
    {
        // This must come before currentMode is overwritten, since it needs the tab being left.
        // Choosing Tournaments while it is already open doesn't count as leaving.
        if (currentMode == MenuMode.Tournaments && mode != MenuMode.Tournaments)
            GameMenuManager.Instance.BackFromLeagueMatches();

        currentMode = mode;
        modeBtns.Selected = (int)mode;
        foreach (var (index, button) in modeBtns.Buttons.Index())
        {
            var isOpen = index == (int)mode;
            button.Interactable = !isOpen;
            button.Label.Color = isOpen ? OpenTabText : Color.White;
            modeScreens[index].SetActive(isOpen);
        }
    }

    protected override void OnCreate()
    {
        modeBtns.Chosen += index => SelectModeScreen((MenuMode)index);
        SelectModeScreen(MenuMode.Home);
    }
}
