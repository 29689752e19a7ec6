/*
 * Carries a login from the confirmation question to the account's data being in use.
 * ContinueToLogin posts the name and password; an accepted token leads to a profile request, whose
 * answer either fills the statistics, teams and open screens or abandons the login.
 * IsAwaitingProfile links the request to the welcome routine, which waits for it to fall.
 */
namespace Cricket.Game.Online;

public sealed partial class UserRegistrationController
{
    const float LoginWelcomeDelay = 4;

    void OpenConfirmationPanel()
    {
        if (CheckFields())
            view.confirmantionPanel.SetActive(true);
    }

    void CloseConfirmationPanel() => view.confirmantionPanel.SetActive(false);

    void ContinueToLogin()
    {
        Backend.PostLogin(view.nameInputField.Text, view.pswdInputField.Text);
        ShowWait("Logging in...");
        CloseConfirmationPanel();
    }

    void WXMQVBackend_onPostLoginComplete(string body)
    {
        if (!AcceptToken(body))
            return;
        // Raised before the request and the routine start, so the welcome cannot find it still
        // down and appear too early.
        Backend.IsAwaitingProfile = true;
        Backend.GetProfile(forLogin: true);
        OpenSignUpScreen(checkForLeaderboardOtherwisePlayerStats);
        Run(ShowLoginWelcomePanel());
    }

    /// <summary>
    /// The welcome needs both the delay and the profile: a profile that is done after 1 second is
    /// greeted at 4, one done after 6 at about 6.
    /// </summary>
    IEnumerator<Wait> ShowLoginWelcomePanel()
    {
        yield return Wait.Seconds(LoginWelcomeDelay);
        yield return Wait.Until(() => !Backend.IsAwaitingProfile);
        ShowWelcome("Login Successfully!");
    }

    void WXMQVBackend_onGetProfileFailed(string error)
    {
        // Must come before AbandonLogin, which lowers IsAwaitingProfile; a welcome routine still
        // running would take that as success.
        StopRoutines();
        AbandonLogin();
        Menu.RefreshLoginButtons();
        ShowFailure(error);
    }

    /// <summary>With the token kept, the next upload would overwrite the account with the guest's progress.</summary>
    static void AbandonLogin()
    {
        QV_BackendData.Instance.Token = "";
        Backend.IsAwaitingProfile = false;
    }

    void WXMQVBackend_onGetProfileComplete(string body)
    {
        if (Backend.userStats is { } user)
            StatisticsDocuments.ReadUser(user);
        foreach (var team in Backend.AllTeamsData)
            StatisticsDocuments.ReadTeam(team);

        MarkOwnTeams();
        AdoptAccountTeams();
        PlayerStatsController.Current?.PlayerStatsUpdate();
        LockerRoomController.Current?.SetInitialValues();
        OpenTour?.Open();
        ReportToPartnerUnlessOpenedFromMenu();
    }

    /// <summary>The account knows its teams but not their elevens, so each starts again with its best.</summary>
    static void AdoptAccountTeams()
    {
        // A team outside the available list is passed over, leaving the stored eleven as it was.
        if (QV_BackendData.Tuning.availableTeams.Contains(Backend.CurrentTeam))
        {
            StoredEleven.Write(StoredEleven.QuickKey, Lineup.Of(Backend.CurrentTeam));
            CheckedStore.SetString(StoredKeys.DefaultModeTeamName, Backend.CurrentTeam);
        }
        if (QV_BackendData.Tuning.availableLeagueTeams.Contains(Backend.CurrentLeagueTeam))
            StoredEleven.Write(StoredEleven.LeagueKey, Lineup.Of(Backend.CurrentLeagueTeam));
        Menu.SetupTeamsAndPlayers();
    }

    /// <summary>The statistics screen lists the teams marked as the player's own.</summary>
    static void MarkOwnTeams()
    {
        // Every available team's mark is removed first, so that teams owned before the login do
        // not stay marked. OfType then drops documents that yield no team name.
        foreach (var team in QV_BackendData.Tuning.availableTeams)
            CheckedStore.DeleteKey(StoredKeys.MyTeam(team));
        foreach (var team in Backend.AllTeamsData.Select(document => document.Text("team_name")).OfType<string>())
            CheckedStore.SetInt(StoredKeys.MyTeam(team), 1);
    }
}
