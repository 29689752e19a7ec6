/*
 * Runs the splash scene from preparation to menu. OnCreate readies the key table, the prompt and
 * the view; OnStart migrates the store, schedules the online services and starts the logo
 * animation. Meanwhile the backend's reply may reach TakeVersion, which keeps the server's version
 * and the starting currency. When the animation ends, PlayLogo copies the videos and LoadMenu
 * either opens the update prompt or goes on to the menu.
 */
namespace Cricket.Game.FrontEnd;

/// <summary>The start of the game: prepares the stored data and the services while the logo plays.</summary>
public sealed class SplashSequence(LoadingView view, Dialog updatePrompt) : Component
{
    const float ServicesDelay = 0.5f;
    const float RequestsDelay = 1;
    const float AdsDelay = 0.5f;

    // The whole animation leaves the version request two seconds to be answered.
    const float MoveSeconds = 0.8f;
    const float SwellSeconds = 0.6f;
    const float HoldSeconds = 1.6f;

    readonly AudioSource audioSource = new();
    /// <summary>
    /// Stays 0 until a valid reply arrives, so a late or unreadable one does not hold back an
    /// installation with a positive version.
    /// </summary>
    int serverVersionCode;

    static int currentVersionCode => AppSettings.Number("VersionCode", 1);

    protected override void OnCreate()
    {
        CheckedStore.BuildKeyTable();
        Object.Add(audioSource);
        updatePrompt.Buttons.With(
            Make.Button("Quit").Does(Engine.Quit),
            Make.MainButton("Update").Does(() => AddressOpener.Open(AppSettings.Text("ShareAddress")))
        );
        // Passing true draws a new tip and picture; LoadingView.DressedForThisRun passes false to
        // get the same ones again.
        view.TipsText.Text = UtilityMethods.getCurrentTipsText(true);
        view.Picture.Sprite = LoadingView.SplashImages[UtilityMethods.getCurrentSplashImage(true)].Picture;
        view.Logo.Opacity = 0;
        view.loadingSlider.SetActive(false);
        view.loadingText.SetActive(false);
    }

    /// <summary>
    /// The event is static and would keep this component reachable, so each subscription is paired
    /// with a removal in OnDisable.
    /// </summary>
    protected override void OnEnable() => WXMQVBackend.OnGetVersionComplete += TakeVersion;

    protected override void OnDisable() => WXMQVBackend.OnGetVersionComplete -= TakeVersion;

    protected override void OnStart()
    {
        Time.Scale = 1;
        // Comes before the writes below, because some migrations delete the whole store and would
        // take the screen size with them.
        StoreMigrations.Run();
        Deposit.Refund();
        Store.SetInt(StoredKeys.ScreenWidth, Display.Width);
        Store.SetInt(StoredKeys.ScreenHeight, Display.Height);
        _ = QV_BackendData.Instance;

        After(ServicesDelay, OnlineServices.Start);
        After(RequestsDelay, WXMQVBackend.Instance.GetVersion);
        After(RequestsDelay, GetAdsSettings);
        // The network is checked now, not when the delayed call runs a second later.
        if (Device.NetworkReachable)
            After(RequestsDelay, InitializeAnalytics);
        Run(PlayLogo());
    }

    static void InitializeAnalytics() =>
        AnalyticsService.CheckDependencies(available => UtilityMethods.isAnalyticsInitialized = available);

    static IEnumerable<Wait> Tween(float seconds, Action<float> apply)
    {
        for (var start = Time.Now; Time.Now < start + seconds; )
        {
            apply(Scalar.SmoothStep((float)(Time.Now - start) / seconds));
            yield return Wait.Frame;
        }
        // The loop stops once the time is up, usually without having applied exactly 1, so the end
        // state is set here.
        apply(1);
    }

    IEnumerator<Wait> PlayLogo()
    {
        PlaySound(SoundFiles.SplashMoving);
        foreach (
            var frame in Tween(
                MoveSeconds,
                t => (view.Logo.Opacity, view.Logo.Offset, view.Logo.Scale) = (t, new(-420 * (1 - t), 0), 0.8f)
            )
        )
            yield return frame;
        PlaySound(SoundFiles.SplashScaling);
        // The logo swells past its final size and settles: the scale is 0.8 at t = 0, 1.0 at 0.5,
        // about 1.02 at 0.75, and 1.0 again at 1.
        foreach (
            var frame in Tween(SwellSeconds, t => view.Logo.Scale = 0.8f + 0.2f * t + 0.1f * MathF.Sin(t * MathF.PI))
        )
            yield return frame;
        yield return Wait.Seconds(HoldSeconds);
        // The copying runs to its end within this step, so it waits until the animation is over
        // and cannot make the logo stutter.
        QVVideoLoader.StartCopying();
        LoadMenu();
    }

    void PlaySound(string file)
    {
        (audioSource.Mute, audioSource.Volume) = (
            SettingController.GetInGameOnOffStatus(),
            SettingController.GetInGameSoundSliderValue()
        );
        audioSource.Play(AudioClip.Find(file));
    }

    void GetAdsSettings()
    {
        UtilityMethods.showInterstitialAds = UtilityMethods.showBannerAds = true;
        UtilityMethods.showAppOpenAd = false;
        After(AdsDelay, AdsManagerWX.Activate);
    }

    /// <summary>
    /// All or nothing: a reply that does not parse leaves the version and the default currency
    /// values as they were.
    /// </summary>
    void TakeVersion(string body)
    {
        if (VersionReply.Parse(body) is not { } reply)
            return;
        serverVersionCode = reply.AppVersion;
        CurrencyManager.defaultGoldBallsValue = reply.GoldBalls;
        CurrencyManager.defaultTrophyValue = reply.Trophies;
        CurrencyManager.defaultDiamondValue = reply.Diamonds;
    }

    void LoadMenu()
    {
        // An installed 12 against a server's 13 opens the prompt and loads no scene; equal
        // versions go on. Without a network the menu is loaded directly, not through the loading
        // scene.
        if (currentVersionCode < serverVersionCode)
            updatePrompt.Open();
        else if (!Device.NetworkReachable)
            Stage.Load(SceneNames.Menu);
        else
        {
            UtilityMethods.PreviousScene = SceneNames.Splash;
            UtilityMethods.LoadingSceneWithIntermediateLoadingScene(SceneNames.Menu);
        }
    }
}
