/*
 * Supplies the pieces that lobby screens share: a card for each side, the two cards face to face,
 * and a cover for scene loading. The cards are driven by setting Team, and the cover either by
 * single calls to Show or by running Follow as a coroutine.
 */
namespace Cricket.Game.Multiplayer;

/// <summary>One side of a match that is being arranged: a team, or the search for one.</summary>
public sealed class LobbySideCard : Panel
{
    readonly TeamImage flag = new(TeamMark.RoundFlag, 168);
    readonly TeamBanner banner = new(height: 52);
    readonly Widget team;
    readonly Widget waiting = Make.CenteredColumn(
        20,
        Make.Spinner(72),
        Make.Heading("Waiting for an opponent").FontSize(20).Centered()
    );

    public LobbySideCard(string caption)
    {
        team = Make.CenteredColumn(24, flag, banner).Entering(Entrance.Pop);
        this.With(Make.Caption(caption).At(Anchor.Top), team, waiting).On(Theme.CardPlate).Pad(20).Sized(400, 340);
        // Goes through the setter so that a new card starts out waiting, with the team part
        // hidden.
        Team = null;
    }

    /// <summary>Null while nobody is there.</summary>
    public string? Team
    {
        set
        {
            team.SetActive(value is not null);
            waiting.SetActive(value is null);
            // Null becomes an empty name, because flag and banner are set even while they are
            // hidden.
            flag.Team = banner.Team = value ?? "";
        }
    }
}

/// <summary>The player's team against the opponent's.</summary>
public sealed class FaceOff : Row
{
    public FaceOff()
        : base(40)
    {
        Justify = Align.Center;
        this.With(Mine, Make.Picture(Pictures.Versus, 140), Opponent);
    }

    public LobbySideCard Mine { get; } = new("You");
    public LobbySideCard Opponent { get; } = new("Opponent");
}

/// <summary>Covers a screen while the next scene loads.</summary>
public sealed class SceneLoadCover : Blocker
{
    readonly Label loadingText = Make.Heading().Centered();
    readonly Bar loadingSlider = new(Theme.Gold);

    public SceneLoadCover() =>
        this.With(
                new Image(Brand.Backdrop, ImageFit.Cover),
                Make.CenteredColumn(24, new Image(Brand.Logo).Tall(180), loadingText, loadingSlider.Wide(480))
            )
            .Entering(Entrance.Fade)
            .Hidden();

    public void Show(float progress)
    {
        SetActive(true);
        // The cast cuts off the fraction, so 0.999 shows as 99% and 100% appears only at full
        // progress.
        loadingText.Text = $"Loading ... {(int)(progress * 100)}% ";
        loadingSlider.Value = progress;
    }

    /// <summary>
    /// Updates the cover once per frame until the load is done. It does not hide the cover
    /// afterwards, and a load already done never shows it.
    /// </summary>
    public IEnumerator<Wait> Follow(SceneLoad load)
    {
        while (!load.IsDone)
        {
            Show(load.Progress);
            yield return Wait.Frame;
        }
    }
}
