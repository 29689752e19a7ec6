/*
 * Carries out a declaration or a follow-on, whether a button or the computer's captain asks for
 * it. Both follow-on routes end in the same call on the match, and only the button's also hides
 * the break screen.
 */
namespace Cricket.Game.MatchScreens;

// A Test captain's two decisions: to declare, and to enforce the follow-on.
public sealed partial class GUIManager
{
    const float ComputerEnforcesFollowOn = 0.5f;

    public void DeclareBtnClick()
    {
        if (TheMatch.Autoplay)
        {
            AutoPlayStop();
            AutoplayManager.Instance.CrossClicked();
        }
        var side = TheMatch.BattingTeam;
        if (side.InningNum == 1)
            side.Inn1Declare = true;
        else
            side.Inn2Declare = true;
        Cards.isInningsDeclared = true;

        // The flags are set by now, and the over is closed before the innings that contains it.
        TheMatch.NextOver();
        TheMatch.TestMatchInningComplete();
    }

    public void AI_EnforceFollowOn()
    {
        // Enforces it about half the time.
        if (Rng.Value < ComputerEnforcesFollowOn)
            EnforceFollowOn();
    }

    public void AutoPlayStop()
    {
        // Saving comes last, so the stopped state is what gets saved.
        TheMatch.StopAutoplay();
        TheMatch.ForgetMilestone();
        CallToSaveTheGame();
    }

    void BindTestButtons()
    {
        Breaks.View.OverSummary.Declare.Clicked += DeclareBtnClick;
        Breaks.View.TestBreak.FollowOn.Clicked += FollowOnBtnClick;
    }

    static void FollowOnBtnClick()
    {
        EnforceFollowOn();
        Breaks.HideBlockerMenu();
    }

    static void EnforceFollowOn() => TheMatch.EnforceFollowOn();
}
