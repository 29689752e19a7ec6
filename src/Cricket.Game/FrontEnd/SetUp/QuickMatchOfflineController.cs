/*
 * Fills in the shared two-step set-up for a quick match: its overs, analytics names and opponent.
 * The flag that comes to the centre of the carousel becomes the opponent, and its default eleven
 * goes to the side card and the plan. Each opening refills the carousel, since the player's own
 * team may have changed.
 */
namespace Cricket.Game.FrontEnd;

/// <summary>The set-up of an ODI or a T20 against a nation of the player's choice.</summary>
public sealed class QuickMatchOfflineController(SetUpView view, FlagCarousel opponents) : MatchSetUpScreen(view)
{
    string opponent = "";

    protected override GameMode Game => GameMode.QuickMatch;

    protected override MatchMode Mode => Menu.tempMatchMode;

    protected override IReadOnlyList<int> OversOffered =>
        Mode == MatchMode.T20 ? [2, 5, 10, 20] : [5, 10, 15, 20, 30, 50];

    protected override (string Stadium, string Final) StepEvents => ("OT_SelectStadium", "OT_FinalScreen");

    protected override GameMenuManager.MenuState ReturnState => GameMenuManager.MenuState.OnQuickMatchScreen;

    protected override void OnCreate()
    {
        base.OnCreate();
        opponents.Centred += team => SetOpponent(opponent = team);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        View.Title.Text = $"{Mode} MATCH";

        // Starting at the second leaves a flag to be seen on either side.
        string[] teams = [.. OtherTeams];
        // The earlier choice stands while it is still among the other teams; otherwise at least
        // two of them are needed.
        opponent = teams.Contains(opponent) ? opponent : teams[1];
        opponents.Fill(teams, opponent);
        SetOpponent(opponent);
    }

    /// <summary>
    /// The flag is stored only when the launcher writes the plan to the match, after the fee check,
    /// so opening the match card does not set it.
    /// </summary>
    protected override MatchPlan Plan() =>
        base.Plan() with
        {
            WriteModeDetails = _ => CheckedStore.SetInt(StoredKeys.OnBoardingDone, 1),
        };

    protected override void Leave()
    {
        Menu.BackToMaineMenu();
        MenuModesController.ResetToQuickMatch();
    }
}
