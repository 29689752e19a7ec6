namespace Cricket.Game.Fielding;

/// <summary>The line in which the field editor says what to do, or why not.</summary>
public sealed class FieldInfoBanner : Canvas
{
    readonly Label FieldInfoText = Make.Heading();
    readonly Panel FieldInfoBG;

    public FieldInfoBanner()
        : base(UiLayer.Hud + 20)
    {
        FieldInfoBG = new Panel(FieldInfoText).Pad(32, 10).On(Theme.GoldPlate.Slanted()).PassThrough().Hidden();
        Append(FieldInfoBG.At(Anchor.Bottom, 0, Theme.ScreenMargin).Entering(Entrance.Pop));
    }

    /// <summary>Empty while the banner is hidden.</summary>
    public string Text => FieldInfoText.Text;

    public void Show(string message)
    {
        FieldInfoText.Text = message;
        FieldInfoBG.SetActive(true);
    }

    public void Hide()
    {
        FieldInfoText.Text = "";
        FieldInfoBG.SetActive(false);
    }
}
