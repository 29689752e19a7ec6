/*
 * Puts textures on the two placard pictures; every setter goes through Show and replaces both, so
 * the latest call wins.
 */
namespace Cricket.Game.Fielding;

/// <summary>Chooses what the crowd's placards say.</summary>
public sealed class CrowdPropsController(Placards placards) : Singleton<CrowdPropsController>
{
    public void SetSixFourTexture() => Show(placards.Four, placards.Six);

    public void SetOutTexture() => Show(placards.Out, placards.Out);

    public void SetFourTexture() => Show(placards.Four, placards.Four);

    public void SetSixTexture() => Show(placards.Six, placards.Six);

    protected override void OnStart() => SetSixFourTexture();

    /// <summary>
    /// The first texture goes to FourPicture and the second to SixPicture, whatever each one shows.
    /// </summary>
    void Show(Texture onRedCards, Texture onYellowCards) =>
        (placards.FourPicture.Texture, placards.SixPicture.Texture) = (onRedCards, onYellowCards);
}
