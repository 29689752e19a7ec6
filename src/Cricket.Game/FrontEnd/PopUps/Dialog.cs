/*
 * Builds pop-ups that start hidden and appear on Open, and a variant of them that lists prizes.
 * Present fills that variant and opens it in one call; it clears the earlier prizes first, so one
 * instance can serve again and again.
 */
namespace Cricket.Game.FrontEnd;

/// <summary>A pop-up with a picture over its message. Hidden until opened; the one opened last lies uppermost.</summary>
public class Dialog : Popup
{
    public Dialog(string title, string? message, Sprite? picture = null, bool hasClose = false, float width = 600)
        : base(title, message, width, hasClose)
    {
        SetActive(false);
        if (picture is null)
            return;

        // The path tells a glyph from artwork: one that starts with "Icons" is tinted gold at 64,
        // any other picture keeps its own colours at 104.
        var isIcon = picture.Path.StartsWith(nameof(Icons), StringComparison.Ordinal);
        Body.Append(
            new Image(picture) { Tint = isIcon ? Theme.Gold : Color.White }.Sized(isIcon ? 64 : 104)
        ).SiblingIndex = 0;
    }

    public void Open()
    {
        SiblingIndex = int.MaxValue;
        SetActive(true);
    }

    public void Hide() => SetActive(false);
}

/// <summary>Shows what the player has received.</summary>
public sealed class RewardDialog : Dialog
{
    readonly Row prizes = Make.CenteredRow(48);

    public RewardDialog()
        : base("Congratulations", message: null)
    {
        Body.With(prizes, Level);
        Buttons.With(Ok);
    }

    public TextButton Ok { get; } = Make.MainButton("OK");

    /// <summary>A skill card's level.</summary>
    public Stars Level { get; } = new(UpgradableShopItem.limit, 36);

    public void Present(params IEnumerable<(Sprite? Picture, string Text)> received)
    {
        prizes.DestroyChildren();
        foreach (var (picture, text) in received)
        {
            var shine = new Panel(new Image(Pictures.Burst), Make.Picture(picture, 112)).Sized(168);
            prizes.Append(new Column(0, shine, Make.Title(text).Centered()));
        }
        // Clears the stars that an earlier skill card may have left on show.
        // ShowRewardPopUpForSkill therefore sets and shows Level after Present, not before.
        Level.SetActive(false);
        Open();
    }
}
