/*
 * Carries a sign-up from the form to the first upload. Registration is posted, its accepted token
 * is stored, and the stored elevens are announced through GetTeamMatch. After the first team reply
 * and a short delay the profile is fetched, and its handler fills the user and team documents from
 * local figures and posts them. The isSigningUp flag is set when the token is accepted and cleared
 * when the profile succeeds or fails; the delayed fetch runs only while it is set.
 */
namespace Cricket.Game.Online;

// Register, have the backend make the team documents, fetch them with the profile, fill them and send them back.
public sealed partial class UserRegistrationController
{
    const float SignUpWelcomeDelay = 2;
    const float ProfileDelay = 1.5f;
    const float ProfileDelayAfterFailure = 0.5f;

    void ContinueToRigester()
    {
        if (!CheckFields())
            return;
        Backend.RegisterUser(view.nameInputField.Text, view.pswdInputField.Text);
        ShowWait("Signing up...");
    }

    void WXMQVBackend_onPostRegisterComplete(string body)
    {
        if (!AcceptToken(body))
            return;
        Backend.isSigningUp = true;
        After(SignUpWelcomeDelay, ShowSignupWelcomePanel);
        ReportToPartnerUnlessOpenedFromMenu();

        // Both sides are announced, whichever section of the menu the player happens to be in.
        var hasNation = Announce(MatchMode.ODI, StoredEleven.QuickKey);
        var hasFranchise = Announce(MatchMode.LeagueT20, StoredEleven.LeagueKey);
        if (hasNation || hasFranchise)
        {
            // Two announcements share these events, so the first reply, good or bad, moves the
            // sign-up on. The handlers remove themselves, so a second reply cannot start a second
            // profile fetch.
            WXMQVBackend.onGetTeamMatchComplete += WXMQVBackend_onGetTeamMatchComplete;
            WXMQVBackend.onGetTeamMatchFailed += WXMQVBackend_onGetTeamMatchFailed;
        }
        else
        {
            InvokeGetProfileOnSignup();
        }
    }

    static bool Announce(MatchMode mode, string elevenKey)
    {
        // With no stored eleven nothing is sent. If this holds for both sides, no team reply will
        // come and the caller fetches the profile directly.
        if (StoredEleven.Read(elevenKey) is not { } eleven)
            return false;
        Backend.GetTeamMatch(mode, eleven[0].teamName, eleven);
        return true;
    }

    void WXMQVBackend_onGetTeamMatchComplete(string body)
    {
        StopAwaitingTeamMatch();
        Backend.GetTeamMatch(MenuModesController.matchMode);
        After(ProfileDelay, InvokeGetProfileOnSignup);
    }

    void WXMQVBackend_onGetTeamMatchFailed(string error)
    {
        StopAwaitingTeamMatch();
        After(ProfileDelayAfterFailure, InvokeGetProfileOnSignup);
    }

    void StopAwaitingTeamMatch()
    {
        WXMQVBackend.onGetTeamMatchComplete -= WXMQVBackend_onGetTeamMatchComplete;
        WXMQVBackend.onGetTeamMatchFailed -= WXMQVBackend_onGetTeamMatchFailed;
    }

    static void InvokeGetProfileOnSignup()
    {
        // This runs after a delay, during which a completed login may have cleared the flag; the
        // sign-up fetch is then dropped.
        if (Backend.isSigningUp)
            Backend.GetProfile(forLogin: false);
    }

    void WXMQVBackend_onGetProfileComplete_Register(string body)
    {
        Backend.isSigningUp = false;
        Backend.PostUpdatePurchase();

        // Uploads are refused in the tournament modes, and this one must go whatever screen is open.
        var mode = MenuModesController.matchMode;
        MenuModesController.matchMode = MatchMode.ODI;
        if (Backend.userStats is { } user)
        {
            StatisticsDocuments.FillUserInAllModes(user);
            Backend.PostPlayerStatsUpdate();
        }
        foreach (var team in Backend.AllTeamsData)
        {
            StatisticsDocuments.FillTeamInAllModes(team);
            Backend.PostTeamMatchStatsUpdate(team);
        }
        // The mode is tested as each upload is requested, so it must stay ODI until the last team
        // is posted.
        MenuModesController.matchMode = mode;
        ReportToPartnerUnlessOpenedFromMenu();
    }

    void WXMQVBackend_onGetProfileFailed_Register(string error)
    {
        Backend.isSigningUp = false;
        ShowFailure(error);
    }

    void ShowSignupWelcomePanel() => ShowWelcome("Register Successfully!");
}
