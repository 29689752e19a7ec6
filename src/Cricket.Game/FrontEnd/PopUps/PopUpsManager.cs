namespace Cricket.Game.FrontEnd;

/// <summary>
/// The one channel for modal messages, in the menu and in a match. A question takes the action that a yes carries
/// out. Each dialogue is built when it is first needed.
/// </summary>
public sealed partial class PopUpsManager : Singleton<PopUpsManager>
{
    /// <summary>The heading of every refusal.</summary>
    public const string Sorry = "SORRY!";

    const float ToastSeconds = 2;

    readonly Canvas parentPanel = new Canvas(UiLayer.Popups).Named("PopUps");

    /// <summary>What the general close hides. The wait panels are not among them: only their own closers end them.</summary>
    readonly List<Dialog> closable = [];

    Dialog? message;

    /// <summary>Whether any pop-up is in the player's way.</summary>
    public bool IsOpen => parentPanel.Children.Any(panel => panel is Dialog { ActiveSelf: true });

    Dialog errorPanel => field ??= Notice(Sorry, "");

    Dialog InternetNotConnectedPanel =>
        field ??= Notice("No connection", "Please check your internet connection and try again.", Icons.Offline);

    Dialog adUnavailablePopUpPanel =>
        field ??= Notice("No video", "No video is available right now. Please try again in a moment.", Icons.Video);

    Dialog underconstructionPanel => field ??= Notice("Coming soon", "This feature is not available yet.", Icons.Clock);

    Widget CopiedToast => field ??= BuildToast("Copied to the clipboard");

    public void OpenErrorPop(string heading, string msg)
    {
        errorPanel.Title.Text = heading.ToUpperInvariant();
        errorPanel.Message.Verbatim().Text = msg;
        errorPanel.Open();
    }

    public void OpenInternetNotConnectedPanel() => InternetNotConnectedPanel.Open();

    public void OpenAdUnavailabelPopUp() => adUnavailablePopUpPanel.Open();

    public void OpenUnderConstructionPanel() => underconstructionPanel.Open();

    /// <summary>The general close. In the menu it counts as a back press.</summary>
    public void ClosePopUpManager()
    {
        ClosePopUpManagerInGameplay();
        GameMenuManager.Current?.StaticInterstitial_MenuSceneAnyBackClicked();
    }

    public void ClosePopUpManagerInGameplay()
    {
        foreach (var dialog in closable)
            dialog.Hide();
    }

    protected override void OnEnable()
    {
        ShareSheet.Copied += ShowCopied;
        GameSaveLoadSystem.SavedMatchWasDamaged += ReportDamagedMatch;
    }

    protected override void OnStart() => GameMenuManager.Current?.StaticInterstitial_MenuSceneAnyBackClicked();

    protected override void OnDisable()
    {
        ShareSheet.Copied -= ShowCopied;
        GameSaveLoadSystem.SavedMatchWasDamaged -= ReportDamagedMatch;
    }

    T Closable<T>(T dialog)
        where T : Dialog
    {
        closable.Add(parentPanel.Append(dialog));
        dialog.Close.Does(() => Dismiss(dialog));
        return dialog;
    }

    /// <summary>Closes one pop-up and leaves what lies under it, such as the match card, for the player to go on with.</summary>
    static void Dismiss(Dialog dialog)
    {
        dialog.Hide();
        GameMenuManager.Current?.StaticInterstitial_MenuSceneAnyBackClicked();
    }

    Dialog Notice(string title, string text, Sprite? picture = null)
    {
        var dialog = Closable(new Dialog(title, text, picture));
        dialog.Buttons.With(Make.MainButton("OK").Does(() => Dismiss(dialog)));
        return dialog;
    }

    /// <summary>Opens a question in place of the last one. Any answer closes it and then acts.</summary>
    Dialog Ask(string title, string text, Sprite picture, params ReadOnlySpan<Answer> answers)
    {
        if (message is not null)
        {
            closable.Remove(message);
            message.Hide();
            message.Destroy();
        }

        var dialog = message = Closable(new Dialog(title, text, picture, width: 680));
        foreach (var (button, act) in answers)
        {
            dialog.Buttons.Append(button).Clicked += () =>
            {
                Dismiss(dialog);
                act?.Invoke();
            };
        }
        dialog.Open();
        return dialog;
    }

    void ReportDamagedMatch() => OpenErrorPop(Sorry, "The saved match is damaged and cannot be continued.");

    void ShowCopied() => CopiedToast.SetActive(true);

    static Widget BuildToast(string text)
    {
        // Just under the header, where the art of a screen lies rather than its buttons: the bottom row holds the
        // very share buttons that raise it.
        var plate = Theme.GreenPlate.Rounded(Plate.Round) with
        {
            Shadow = Theme.Midnight.WithAlpha(0.6f),
        };
        var toast = Make.Strong(text).On(plate).Pad(28, 12).At(Anchor.Top, y: Theme.HeaderHeight + Theme.SmallGap);
        toast.PassThrough().Entering(Entrance.FromTop).Hidden().Add(new SetMeFalseAfterInterval(ToastSeconds));
        return new Canvas(UiLayer.Overlays).Append(toast);
    }

    readonly record struct Answer(TextButton Button, Action? Act = null);
}
