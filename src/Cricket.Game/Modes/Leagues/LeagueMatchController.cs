/*
 * Gives MatchSetUpScreen what a single league match needs: its modes, the overs on offer, its
 * event names and the menu state to return to. OnCreate sets the starting conditions and passes
 * changes of opponent to SetOpponent, and OnEnable offers the other teams again.
 */
namespace Cricket.Game.Modes;

/// <summary>The set-up of a single match between the player's franchise and another, outside any season.</summary>
public sealed class LeagueMatchController(SetUpView view, TeamStepper opponents) : MatchSetUpScreen(view)
{
    protected override GameMode Game => GameMode.QuickLeagueMatch;

    protected override MatchMode Mode => MatchMode.LeagueT20;

    protected override IReadOnlyList<int> OversOffered => LeagueSeason.OversOffered;

    protected override (string Stadium, string Final) StepEvents => ("League_SelectStad", "League_FinalScreen");

    protected override GameMenuManager.MenuState ReturnState => GameMenuManager.MenuState.OnLeagueMatchScreen;

    protected override void OnCreate()
    {
        base.OnCreate();
        View.Title.Text = "League match";
        // Set on creation and not in OnEnable, so enabling the screen again does not overwrite the
        // player's choice.
        View.Pitch.Value = MatchController.PitchCondition.Dry;
        View.DayTime.Value = MatchController.DayTime.Night;
        opponents.Changed += SetOpponent;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        opponents.Offer(OtherTeams, opponents.Team);
    }

    protected override void Leave() => Menu.BackToMaineMenu();
}
