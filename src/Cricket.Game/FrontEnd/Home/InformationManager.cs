/*
 * Owns the information dialog and the canvas for the rating prompt. The constructor fills the
 * dialog and wires its buttons; the version and the addresses come from AppSettings.
 */
namespace Cricket.Game.FrontEnd;

/// <summary>The information screen: version, privacy policy, rating and sharing.</summary>
public sealed class InformationManager : Singleton<InformationManager>
{
    const string Credits = "All players in this game are fictional. Thank you for playing.";

    readonly Dialog informationScreen = new("About", Credits, hasClose: true, width: 720);

    public InformationManager()
    {
        // Append puts the logo last, and index 0 then moves it ahead of the credits that the
        // dialog was created with.
        informationScreen.Body.Append(new Image(Brand.Logo).Tall(140)).SiblingIndex = 0;
        informationScreen.Body.With(Make.Caption("VERSION: " + AppSettings.Text("Version")).Centered());
        informationScreen.Buttons.With(
            Make.Button("Privacy", Icons.Lock).Does(PrivacyPolicy),
            Make.Button("Share", Icons.Share).Does(OnShareButtonClick),
            Make.MainButton("Rate us", Icons.Star).Does(OpenRatePanel)
        );
        informationScreen.Close.Does(informationScreen.Hide);
        informationScreen.In(new Canvas(UiLayer.TopBar + 1));
    }

    /// <summary>The canvas of the rating prompt.</summary>
    public Canvas ratePanel { get; } = MenuLayer.Panel(UiLayer.TopBar + 2);

    public static void OnShareButtonClick() => ShareSheet.Share(AppSettings.Text("ShareAddress"));

    public void OpenInformationScreen()
    {
        informationScreen.Open();
        // Skipped when there is no GameMenuManager, so the dialog opens without one too.
        GameMenuManager.Current?.StaticInterstitial_info_Setings_Quit();
    }

    public void OpenRatePanel()
    {
        // The dialog is closed first, so the prompt does not open on top of it.
        informationScreen.Hide();
        ratePanel.SetActive(true);
    }

    static void PrivacyPolicy() => AddressOpener.Open(AppSettings.Text("PrivacyPolicyAddress"));
}
