/*
 * Builds the account screen as three layers: the form, the question before a login and the wait
 * cover. The property initialisers run before the constructor body, which can therefore arrange
 * finished widgets. No behaviour is attached here; UserRegistrationController reads the fields and
 * shows or hides the layers.
 */
namespace Cricket.Game.Online;

/// <summary>The account screen, with the question before a login and the cover while a request is out.</summary>
public sealed class AccountView : Panel
{
    public AccountView()
    {
        pswdInputField.IsMasked = true;
        nameInputField.MaxLength = 32;

        var benefits = Make.CenteredColumn(
            20,
            new Image(Brand.Logo).Tall(170),
            Benefit(Icons.Shirt, "Keep your wallet, kits and skill cards safe"),
            Benefit(Icons.Chart, "Carry your career to any machine"),
            Benefit(Icons.Podium, "Take your place on the leaderboards")
        );
        var form = new Card(
            "Your account",
            Make.Caption("User name"),
            nameInputField,
            Make.Caption("Password"),
            pswdInputField,
            LoginInfoText,
            new Row(12, LogIn.Grow(), SignUp.Grow()),
            PlayAsGuestGO
        );
        signUpScreen.Body.With(new Row(64, benefits.Grow(), form.Wide(540).Aligned(y: Align.Center)).Pad(48, 0));
        confirmantionPanel.Buttons.With(CancelLogin, ConfirmLogin);
        // Built here and not in an initialiser because it wraps textLoginSignup, and a property
        // initialiser cannot refer to another instance member.
        signupLoginWaitPanel = Make.WaitCover(textLoginSignup);
        // All three layers start hidden, so nothing is seen until one of them is activated.
        this.With(signUpScreen.Hidden(), confirmantionPanel.Hidden(), signupLoginWaitPanel.Hidden());
    }

    public ScreenFrame signUpScreen { get; } = new("Account");
    public InputField nameInputField { get; } = Make.Field("User name").Named("User name");
    public InputField pswdInputField { get; } = Make.Field("At least 6 characters").Named("Password");
    public Label LoginInfoText { get; } = Make.Small().Wrapped();
    public TextButton SignUp { get; } = Make.MainButton("Sign up");
    public TextButton LogIn { get; } = Make.Button("Log in");
    public TextButton PlayAsGuestGO { get; } = Make.Choice("Play as guest");
    /// <summary>
    /// Asked before the request goes out, because a successful login goes straight on to fetch the
    /// profile and write it over the local teams, with no further question.
    /// </summary>
    public Popup confirmantionPanel { get; } =
        new("Log in?", "The account's wallet, items and career will replace those on this machine.");
    public TextButton CancelLogin { get; } = Make.Button("Cancel");
    public TextButton ConfirmLogin { get; } = Make.MainButton("Continue");
    public Widget signupLoginWaitPanel { get; }
    public Label textLoginSignup { get; } = Make.Heading();

    static Row Benefit(Sprite icon, string text) => new(Theme.Gap, Make.Icon(icon, 36), Make.Text(text).FontSize(22));
}
