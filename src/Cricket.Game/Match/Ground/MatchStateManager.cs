/*
 * Records the stage the match has reached and shows or hides the players and umpires to suit.
 * OnStart enters the first stage, and ChangeMatchState stores each later one before acting on it.
 * Only InitialCamAndBlockers and MatchFirstBall touch the field; the other states are merely
 * recorded.
 */
namespace Cricket.Game.Match;

/// <summary>Keeps the field empty until the toss is over, and brings everyone on for the first ball.</summary>
public sealed class MatchStateManager : Singleton<MatchStateManager>
{
    public enum MatchState
    {
        none = -1,
        InitialCamAndBlockers,
        TossCamAndBlockers,
        MatchFirstBall,
        SecondInningFirstBall,
    }

    public MatchState matchState { get; private set; } = MatchState.none;

    public void ChangeMatchState(MatchState state)
    {
        matchState = state;
        if (state == MatchState.InitialCamAndBlockers)
            ClearTheField();
        else if (state == MatchState.MatchFirstBall)
            TakeTheField();
    }

    protected override void OnStart()
    {
        // With a saved match loaded, matchState stays at none and nobody is hidden here, so the
        // field is left as the resuming code has it.
        if (!MatchController.Instance.savedMatchLoaded)
            ChangeMatchState(MatchState.InitialCamAndBlockers);
    }

    public static void ClearTheField()
    {
        FielderManager.Instance.DisableAllFielders(exceptBowler: false);
        Controller.Instance.DisableAllBowlers();
        Controller.Instance.battingShotSelection.DisableBothBatsmen();
        UmpireManager.Instance.DisableUmpire();
        WicketKeeperControl.Instance.DisableKeeper();
    }

    static void TakeTheField()
    {
        CutSceneManager.Instance.DisableAllCutScenes();
        FielderManager.Instance.EnableAllFielders();
        Controller.Instance.battingShotSelection.EnableBothBatsmen();
        UmpireManager.Instance.EnableUmpire();
        WicketKeeperControl.Instance.EnableKeeper();
        GUIMenuBlockers.Instance.StartMatchFirstBall();
    }
}
