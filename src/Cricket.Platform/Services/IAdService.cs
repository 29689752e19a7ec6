namespace Cricket.Platform.Services;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    AppOpen,
}

public enum AdOutcome
{
    Completed,
    Skipped,
    Failed,
}

public enum BannerPlace
{
    OffScreen,
    Top,
    Bottom,
}

/// <summary>An advertising service. Every answer comes on the main thread in a later frame; null means no fill.</summary>
public interface IAdService
{
    /// <summary>The answer of the service's consent step.</summary>
    bool CanRequestAds { get; }

    void Initialize(Action<bool> completed);

    void Load(AdFormat format, AdRequest request, Action<IFullScreenAd?> loaded);

    /// <summary>A banner arrives off screen, and survives scene changes.</summary>
    void LoadBanner(bool fullWidth, AdRequest request, Action<IBanner?> loaded);

    void LoadNative(AdRequest request, Action<NativeAd?> loaded);
}

public sealed record AdRequest(string UnitId, string Keyword = "");

/// <summary>An advert that can be shown once. It runs in real time and takes all input.</summary>
public interface IFullScreenAd
{
    bool CanShow { get; }

    /// <summary>A reward is <paramref name="earned"/> before the advert has <paramref name="ended"/>.</summary>
    void Show(Action earned, Action<AdOutcome> ended);
}

public interface IBanner
{
    void MoveTo(BannerPlace place);
}

/// <summary>The pieces of an advert that the game lays out itself.</summary>
public sealed record NativeAd(
    string Advertiser,
    string Headline,
    string CallToAction,
    Sprite Image,
    Sprite Icon,
    Sprite ChoicesLogo,
    Color Tint
)
{
    /// <summary>To be called when one of the advert's click areas is pressed.</summary>
    public Action Click { get; init; } = () => { };
}
