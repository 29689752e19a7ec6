/*
 * Sets up a Test on the shared match set-up screen by overriding its mode, overs and step events.
 * A change in the opponent stepper runs SetOpponentTeam, which records the team and redraws the
 * comparison against the player's own.
 */
namespace Cricket.Game.Modes;

/// <summary>The set-up of a five-day Test, which weighs the two sides against each other.</summary>
public sealed class TestMatchScreenController(SetUpView view, TeamStepper opponents, StrengthComparison strengths)
    : MatchSetUpScreen(view)
{
    protected override GameMode Game => GameMode.QuickMatch;

    protected override MatchMode Mode => MatchMode.TestMatch;

    protected override IReadOnlyList<int> OversOffered { get; } = [30, 60, 90];

    /// <summary>
    /// Keeps the overs the view already holds if they are among those offered here; a value such as
    /// 20 is not, and falls back to the base's choice.
    /// </summary>
    protected override int OversAtOpening =>
        OversOffered.Contains(View.Overs.Value) ? View.Overs.Value : base.OversAtOpening;

    protected override (string Stadium, string Final) StepEvents => ("Test_SelectStadium", "Test_FinalScreen");

    protected override GameMenuManager.MenuState ReturnState => GameMenuManager.MenuState.TestMatchScreen;

    protected override void OnCreate()
    {
        base.OnCreate();
        View.Title.Text = "Test match";
        View.OversCard.Title.Text = "Overs a day";
        opponents.Changed += SetOpponentTeam;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        opponents.Offer(OtherTeams);
    }

    protected override void Leave()
    {
        Menu.BackToMaineMenu();
        MenuModesController.ResetToQuickMatch();
    }

    void SetOpponentTeam(string team)
    {
        SetOpponent(team);
        strengths.Show(Menu.SelectedTeamName, team);
    }
}
