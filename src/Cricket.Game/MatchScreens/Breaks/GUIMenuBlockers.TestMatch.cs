/*
 * Runs the breaks of a Test: declarations between overs, the innings summary with its follow-on,
 * and the steps from session to session and day to day. EndSession shows a break, and
 * StartNextSession or StartNextDay carries on from it. EndSession clears
 * Cards.isSessionCompleteTickClicked and those two set it, which tells a resumed match whether the
 * break was already taken.
 */
using static Cricket.Game.Fielding.CutSceneManager;
using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.MatchScreens;

// The breaks that only a Test has: lunch, tea, stumps, declarations and the follow-on.
public sealed partial class GUIMenuBlockers
{
    /// <summary>Whether the computer, batting, declares now.</summary>
    public bool CheckDeclareScenario() => Mode.IsTest && TheMatch.UserBowls && Declarations.ComputerDeclares(TheMatch);

    void OfferDeclaration()
    {
        // The button is for a batting user only. The computer declares through the same click
        // handler, when the user bowls.
        Cards.DeclareBtnGO.SetActive(TheMatch.UserBats && Declarations.IsAllowed(TheMatch));
        if (!TheMatch.Autoplay && CheckDeclareScenario())
            Hud.DeclareBtnClick();
    }

    void PrepareTestInningsSummary()
    {
        AutoplayManager.Instance.EndDayAutoplay();

        // Autoplay opens this screen twice and a resume opens it again, but the computer makes up its mind once.
        var canFollowOn = Declarations.CanEnforceFollowOn(TheMatch);
        if (canFollowOn && TheMatch.UserBats && !Cards.isInningsCompleteForSave)
            Hud.AI_EnforceFollowOn();
        // Reads isFollowOn, so the computer's decision has to come before it.
        View.TestBreak.ShowFollowOn(
            offered: canFollowOn && TheMatch.UserBowls,
            enforcedBy: canFollowOn && TheMatch.isFollowOn ? TheMatch.BowlingTeam : null
        );

        // Set after the check above, which takes false to mean that this summary has not been
        // shown yet. StartNextTestInnings clears it.
        Cards.isInningsCompleteForSave = true;
        Cards.isInningsCompleteTickClicked = false;
    }

    void EndSession()
    {
        if (TheMatch.IsDayOver && TheMatch.currentDay.IsLast)
        {
            TheMatch.DrawMatch();
            ShowDrawnMatch();
            return;
        }

        Cards.isSessionCompleteTickClicked = false;
        Cards.SessionCompleteDetailsUpdate(TheMatch.currentSession);
        // Autoplay shows no break, so the session moves on at once.
        if (TheMatch.Autoplay)
        {
            MoveOnASession();
            return;
        }
        DisableGameplayPanel();
        Cutscenes.EnableCutScene(
            TheMatch.currentSession switch
            {
                SessionNumber.FirstSession => CutSceneStyle.cs_LunchBreak,
                SessionNumber.SecondSession => CutSceneStyle.cs_TeaBreak,
                _ => CutSceneStyle.cs_DayEnd,
            }
        );
    }

    void StartNextSession()
    {
        MoveOnASession();
        Cards.isSessionCompleteTickClicked = true;
        OverCompleteHide();
    }

    void StartNextDay()
    {
        if (TheMatch.Autoplay)
        {
            StartNextSession();
            return;
        }

        // The walk-out turns the day over as it ends.
        Cards.isSessionCompleteTickClicked = true;
        Cutscenes.EnableCutScene(CutSceneStyle.cs_TeamsEntry);
    }

    void StartNextTestInnings()
    {
        Cards.isInningsDeclared = Cards.isInningsCompleteForSave = false;
        if (TheMatch.IsDayOver && TheMatch.currentDay.IsLast)
        {
            TheMatch.DrawMatch();
            ShowDrawnMatch();
            return;
        }

        // An innings can end together with a session. The finished session has to be left here, or
        // the new innings would begin in it.
        if (TheMatch.IsSessionOver)
            MoveOnASession();
        Cards.isInningsCompleteTickClicked = true;
        StartNextInnings();
    }

    static void MoveOnASession()
    {
        if (TheMatch.currentSession == SessionNumber.ThirdSession)
        {
            TheMatch.UpdateTheDay();
            return;
        }
        // Relies on the sessions being declared in playing order, so that FirstSession steps to
        // SecondSession. The day's copy is written together with the match's to keep them equal.
        TheMatch.currentDay.sessionNumber = ++TheMatch.currentSession;
        Hud.UpdateInningBasicDetailEverywhere();
    }
}
