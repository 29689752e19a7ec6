/*
 * Runs the account form and the steps that sign-up and login have in common. Button clicks and
 * backend replies arrive as events: clicks are wired once in OnCreate, while the static backend
 * events are joined in OnEnable and left in OnDisable. AcceptToken turns a reply into a stored
 * name and token, and the Show methods switch between waiting, welcome and error. The key given on
 * opening is kept, because later steps use it to decide whether to report play time.
 */
namespace Cricket.Game.Online;

/// <summary>
/// The account screen and the chains of requests behind it. A sign-up sends the guest's progress to the new
/// account; a login replaces this installation's progress by the account's.
/// </summary>
public sealed partial class UserRegistrationController(AccountView view) : Singleton<UserRegistrationController>
{
    public const string UsernameKey = "Username";

    const string OpenedFromMenu = "menu";
    const int ShortestPassword = 6;
    const int Accepted = 200;

    /// <summary>The key passed by the button that opened the screen.</summary>
    public string checkForLeaderboardOtherwisePlayerStats { get; set; } = "";

    static WXMQVBackend Backend => WXMQVBackend.Instance;

    static GameMenuManager Menu => GameMenuManager.Instance;

    /// <summary>The tour whose screens lie under this one, if any.</summary>
    static ITournament? OpenTour =>
        Menu.isWorldTourMode ? Menu.Tournaments.GetValueOrDefault(MatchMode.WorldTourMatch)
        : Menu.isTestTourMode ? Menu.Tournaments.GetValueOrDefault(MatchMode.TestTourMatch)
        : null;

    public void OpenSignUpScreen(string openingKey)
    {
        // The key is stored even when the screen stays closed, since
        // ReportToPartnerUnlessOpenedFromMenu reads it later.
        checkForLeaderboardOtherwisePlayerStats = openingKey;
        if (WXMQVBackend.IsLoggedIn)
            ReportToPartner();
        else
            ShowScreen();
    }

    public void OpenLeaderboardFromButton()
    {
        if (WXMQVBackend.IsLoggedIn)
            LeaderBoardController.Instance.OpenLeaderBoard();
        else
            ShowScreen();
    }

    public void CloseSignUpScreen()
    {
        // Once logged in, the player returns to the tour underneath; a guest is taken out of it
        // instead. Without a tour only the screen is hidden.
        HideScreen();
        if (WXMQVBackend.IsLoggedIn)
            OpenTour?.Open();
        else
            OpenTour?.Leave();
    }

    protected override void OnCreate()
    {
        view.signUpScreen.Back.Clicked += CloseSignUpScreen;
        view.PlayAsGuestGO.Clicked += CloseSignUpScreen;
        view.SignUp.Clicked += ContinueToRigester;
        view.LogIn.Clicked += OpenConfirmationPanel;
        view.CancelLogin.Clicked += CloseConfirmationPanel;
        view.ConfirmLogin.Clicked += ContinueToLogin;
        view.nameInputField.Submitted += _ => view.pswdInputField.Focus();
    }

    protected override void OnEnable()
    {
        // These events are static, so each handler added here needs its match in OnDisable, or a
        // disabled controller would still react and a second enabling would handle each reply
        // twice. The team match events are absent because a sign-up joins them only while it
        // waits.
        WXMQVBackend.onPostRegisterComplete += WXMQVBackend_onPostRegisterComplete;
        WXMQVBackend.onPostRegisterFailed += ShowFailure;
        WXMQVBackend.onPostLoginComplete += WXMQVBackend_onPostLoginComplete;
        WXMQVBackend.onPostLoginFailed += ShowFailure;
        WXMQVBackend.onGetProfileComplete_Register += WXMQVBackend_onGetProfileComplete_Register;
        WXMQVBackend.onGetProfileFailed_Register += WXMQVBackend_onGetProfileFailed_Register;
        WXMQVBackend.onGetProfileComplete += WXMQVBackend_onGetProfileComplete;
        WXMQVBackend.onGetProfileFailed += WXMQVBackend_onGetProfileFailed;
    }

    protected override void OnDisable()
    {
        WXMQVBackend.onPostRegisterComplete -= WXMQVBackend_onPostRegisterComplete;
        WXMQVBackend.onPostRegisterFailed -= ShowFailure;
        WXMQVBackend.onPostLoginComplete -= WXMQVBackend_onPostLoginComplete;
        WXMQVBackend.onPostLoginFailed -= ShowFailure;
        WXMQVBackend.onGetProfileComplete_Register -= WXMQVBackend_onGetProfileComplete_Register;
        WXMQVBackend.onGetProfileFailed_Register -= WXMQVBackend_onGetProfileFailed_Register;
        WXMQVBackend.onGetProfileComplete -= WXMQVBackend_onGetProfileComplete;
        WXMQVBackend.onGetProfileFailed -= WXMQVBackend_onGetProfileFailed;
        // A sign-up may be stopped while waiting for its team reply. Removing a handler that was
        // not added does nothing, so this needs no test.
        StopAwaitingTeamMatch();

        // Quitting in the middle of a login must not leave the guest's progress logged in to that account.
        if (WXMQVBackend.Current is { IsAwaitingProfile: true })
            AbandonLogin();
    }

    static void ReportToPartner() =>
        TovixWebReportingManager.Instance.PostUpdateGameHistory((int)TovixWebReportingManager.playTime);

    void ReportToPartnerUnlessOpenedFromMenu()
    {
        if (checkForLeaderboardOtherwisePlayerStats != OpenedFromMenu)
            ReportToPartner();
    }

    void ShowScreen()
    {
        view.LoginInfoText.Text = "* If you do not have account please sign up first or play as guest.";
        view.signUpScreen.SetActive(true);
    }

    /// <summary>
    /// The password is wiped but the name is kept, because ShowWelcome reads the name after hiding
    /// the screen.
    /// </summary>
    void HideScreen()
    {
        view.signUpScreen.SetActive(false);
        view.pswdInputField.Text = "";
    }

    /// <summary>
    /// Checks lengths only: a name of one character and a password of six pass, a password of five
    /// does not. On failure the error is already shown, so callers just return.
    /// </summary>
    bool CheckFields()
    {
        var areSound = view.nameInputField.Text.Length > 0 && view.pswdInputField.Text.Length >= ShortestPassword;
        if (!areSound)
            ShowError("User name cannot be empty string and password should be greater than 6 characters");
        return areSound;
    }

    /// <summary>Takes the token of a registration or login that was accepted, or tells the player why it was not.</summary>
    bool AcceptToken(string body)
    {
        var reply = JsonTree.ParseObject(body);
        // A token counts only together with status 200. A reply with another status and a message
        // shows that message; one with neither a usable token nor a message ends in the general
        // failure.
        var token = reply.Whole("statusCode") == Accepted ? reply.Child("data").Text("token") : null;
        if (token is { Length: > 0 })
        {
            // The name is taken from the input field, not from the reply, so the field must still
            // hold what was sent.
            var name = view.nameInputField.Text;
            (QV_BackendData.Instance.UserName, QV_BackendData.Instance.Token) = (name, token);
            CheckedStore.SetString(UsernameKey, name);
            Menu.RefreshLoginButtons();
        }
        else if (reply.Text("message") is { Length: > 0 } message)
        {
            ShowError(message);
        }
        else
        {
            ShowFailure("The reply held no token.");
        }
        // Reached for accepted and refused replies alike, after any new token has been stored.
        ReportToPartner();
        return token is { Length: > 0 };
    }

    void ShowWait(string message)
    {
        view.textLoginSignup.Text = message;
        view.signupLoginWaitPanel.SetActive(true);
    }

    void ShowWelcome(string heading)
    {
        TurnOffSignUpLoginWaitPanel();
        HideScreen();
        PopUpsManager.Instance.OpenErrorPop(heading, "Welcome, " + view.nameInputField.Text);
    }

    /// <summary>
    /// The raw error goes to the log only; the player sees a general text. The signature fits the
    /// backend's Failed events, which call this directly.
    /// </summary>
    void ShowFailure(string error)
    {
        CustomLogs.LogWarning(error);
        ShowError("Some error occured, Please try later.");
    }

    /// <summary>
    /// The wait panel is closed before the pop-up opens, or it would stay up after the error. The
    /// form itself is left as it was, so the player can try again.
    /// </summary>
    void ShowError(string message)
    {
        TurnOffSignUpLoginWaitPanel();
        PopUpsManager.Instance.OpenErrorPop("SORRY!", message);
    }

    void TurnOffSignUpLoginWaitPanel() => view.signupLoginWaitPanel.SetActive(false);
}
