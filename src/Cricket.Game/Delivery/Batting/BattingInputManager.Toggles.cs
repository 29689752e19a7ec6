/*
 * Holds the kind of shot chosen for the next stroke. The toggles go through Choose, which sets the
 * choices, shows them and hides two tutorial hints. SetChoices alone changes the state and leaves
 * the display as it was; the computer's plan is set that way.
 */
using static Cricket.Game.Delivery.LiveMatch;
using TutorialMenus = Cricket.Game.MatchScreens.GameplayTutorial.TutorialMenus;

namespace Cricket.Game.Delivery;

// The kind of shot. A loft and a charge go together; defence goes with neither.
public sealed partial class BattingInputManager
{
    /// <summary>
    /// SetChoices stores only None or Loft; a charge and defence are kept in flags of their own.
    /// </summary>
    public enum ShotInputType
    {
        None,
        Loft,
        Advance,
        Defense,
    }

    public ShotInputType shotInputType { get; private set; }

    public bool advanceInput { get; set; }

    public bool defenceInput { get; private set; }

    public bool IsLofting => shotInputType == ShotInputType.Loft;

    public void ToggleLoft() => Choose(!IsLofting, advanceInput, defence: false);

    public void ToggleAdvance() => Choose(IsLofting, !advanceInput, defence: false);

    /// <summary>
    /// With loft and charge on, this leaves defence alone on; a second call leaves the plain
    /// stroke.
    /// </summary>
    public void ToggleDefense() => Choose(loft: false, advance: false, !defenceInput);

    /// <summary>Back to the plain stroke along the ground.</summary>
    public void ActivateStroke() => Choose(loft: false, advanceInput, defence: false);

    public void ResetBattingInput()
    {
        ClearBattingToggles();
        ShowChoices();
    }

    public void ClearBattingToggles()
    {
        SetChoices(loft: false, advance: false, defence: false);
        // SetChoices does not touch the computer's own wish to charge, so it is cleared here.
        aiAdvance = false;
    }

    void Choose(bool loft, bool advance, bool defence)
    {
        SetChoices(loft, advance, defence);
        ShowChoices();
        HideTutorial(TutorialMenus.tm_Batting_SelectInput);
        HideTutorial(TutorialMenus.tm_Batting_SelectJCBattingInputHandAnim);
    }

    void SetChoices(bool loft, bool advance, bool defence) =>
        (shotInputType, advanceInput, defenceInput) = (
            loft ? ShotInputType.Loft : ShotInputType.None,
            advance,
            defence
        );

    void ShowChoices() => Hud.ShowShotChoice(IsLofting, advanceInput, defenceInput);
}
