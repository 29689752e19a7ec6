namespace Cricket.Game.FrontEnd;

/// <summary>Turns the back key into the quit question, unless another screen is in front.</summary>
public sealed class QuitGameController : Component
{
    readonly Dialog quitPanel = new("Quit game", "Do you really want to quit?", Icons.Exit, width: 640);
    readonly Control[] landmarks;

    /// <param name="landmarks">One control of each screen that the game may be left from. It is in front if that can be reached.</param>
    public QuitGameController(params Control[] landmarks)
    {
        this.landmarks = landmarks;
        quitPanel.With(new QuitPanelGamesPromoter());
        quitPanel.Buttons.With(Make.DangerButton("Yes").Does(Engine.Quit), Make.MainButton("No").Does(quitPanel.Hide));
        quitPanel.In(new Canvas(UiLayer.TopBar + 1));
    }

    protected override void Update()
    {
        if (Keyboard.WasPressed(Key.Escape))
            EscapeBtnQuitCheck();
    }

    void EscapeBtnQuitCheck()
    {
        if (quitPanel.ActiveSelf)
            quitPanel.Hide();
        else if (landmarks.Any(control => control.FindOpenPoint() is not null))
        {
            quitPanel.Open();
            GameMenuManager.Instance.StaticInterstitial_info_Setings_Quit();
        }
    }
}
