/*
 * Connects the settings view to the store and to whatever each setting drives. OnCreate subscribes
 * to the view's controls and applies the stored sound; OnStart then applies quality, language,
 * replays and controls, and in a match the indicators too. A change by the player ends in the same
 * methods as that start, which store the value, show it and pass it on. The menu and the match
 * both use this class, so objects found in one scene only are reached through a null check or a
 * test of the scene.
 */
namespace Cricket.Game.FrontEnd;

/// <summary>Owns the player's settings. Each is stored under its own key and takes effect at once.</summary>
public sealed partial class SettingController(SettingsView view) : Singleton<SettingController>
{
    public const string LanguageKey = "CommentryLanguage";
    public const string English = "English";
    public const string Hindi = "Hindi";
    public const string QualityKey = "GraphicsQuality";
    public const string ControlsKey = "BattingControls";

    const string ReplayKey = "ReplayOn";
    const string FirstRunKey = "defaultGraphics";
    const int LowMemoryMegabytes = 2048;
    const float Delay = 1;

    /// <summary>The scene's players of each channel, which must follow a change in the middle of a sound.</summary>
    public required Dictionary<SoundConfigurations, AudioSource> sources { get; init; }

    /// <summary>
    /// Held from opening to closing and used once; null when the opener needs no call back.
    /// </summary>
    Action? whenClosed;

    /// <param name="whenClosed">Called as the player goes back from them.</param>
    public void OpenSettingScreen(Action? whenClosed = null)
    {
        this.whenClosed = whenClosed;
        view.Screen.SetActive(true);
        UserRegistrationController.Current?.checkForLeaderboardOtherwisePlayerStats = "";
        GameMenuManager.Current?.StaticInterstitial_info_Setings_Quit();
    }

    public void CloseSettingScreen()
    {
        view.Screen.SetActive(false);
        // The field is cleared before the call, so a callback that opens the settings again can
        // leave a new callback without having it wiped.
        var closed = whenClosed;
        whenClosed = null;
        closed?.Invoke();
    }

    /// <summary>Asks for a quality level, once in the life of the installation.</summary>
    public void ShowDefaultGraphicSetting()
    {
        if (CheckedStore.HasKey(FirstRunKey))
            return;
        // Marked before the note opens, so it counts as shown even if the player leaves without
        // choosing.
        CheckedStore.SetInt(FirstRunKey, 1);
        // The note says the level has been set, so it is: the screen must not name one level and run another.
        var level = Device.MemoryMegabytes <= LowMemoryMegabytes ? QualityLevel.Low : QualityLevel.Medium;
        // 2048 MB or less gives Low, anything above gives Medium. Going through the shared method
        // also stores the level and selects it in both pickers.
        SetGraphicsQuality((int)level);
        view.defaultSettingScreen.Message.Text = "Your Graphic Quality Has Been Set To " + level;
        view.defaultSettingScreen.Open();
    }

    public void SetGraphicsQuality(int quality)
    {
        Display.Quality = (QualityLevel)Math.Clamp(quality, 0, (int)QualityLevel.High);
        CheckedStore.SetInt(QualityKey, quality);
        // The settings screen and the first-run note each have a picker, and both must name the
        // same level whichever was used.
        view.Quality.Selected = view.FirstRunQuality.Selected = quality;
        view.HighGraphicsAlert.SetActive(Display.Quality == QualityLevel.High);
        StadiumProperties.Current?.StadiumQualityOptimization();
    }

    public void ToggleReplay() => SetReplays(CheckedStore.GetInt(ReplayKey) != 1);

    /// <summary>Shows the stored batting controls and applies them.</summary>
    public void ControlsSelection()
    {
        view.Controls.Selected = CheckedStore.GetInt(ControlsKey);
        GUIManager.Current?.SetBattingControls();
    }

    protected override void OnCreate()
    {
        view.Screen.Back.Does(CloseSettingScreen);
        view.Language.Chosen += choice => SelectLanguage(choice == 0 ? English : Hindi);
        view.Quality.Chosen += SetGraphicsQuality;
        view.FirstRunQuality.Chosen += SetGraphicsQuality;
        // The second's wait lets the player see his choice selected before the note goes.
        view.FirstRunQuality.Chosen += _ => After(Delay, view.defaultSettingScreen.Hide);
        view.Controls.Chosen += SelectControls;
        view.Replays.Changed += SetReplays;
        foreach (var (indicator, toggle) in view.Indicators)
            toggle.Changed += isOn => SetIndicator(indicator, isOn);
        foreach (var (channel, option) in view.Channels)
        {
            option.Switch.Changed += isOn => SwitchSoundOnOFF(channel, isOn);
            option.Volume.Changed += volume => ChangeSoundSliderValue(channel, volume);
            // Brings the view and the scene's source to the stored state at once, without waiting
            // for a change.
            ApplySound(channel);
        }
    }

    protected override void OnStart()
    {
        if (SceneNames.InGameplay)
        {
            // The ground dresses itself in its own start step.
            After(Delay, InvokeQualitySettings);
            // In a match the arrow starts off whatever was stored, while the other aids start as
            // stored.
            foreach (var indicator in BallIndicator.All)
                SetIndicator(indicator, indicator != BallIndicator.Arrow && indicator.IsOn);
        }
        else
            InvokeQualitySettings();

        // Anything stored other than Hindi, or nothing at all, becomes English, and SelectLanguage
        // writes that back.
        SelectLanguage(Store.GetString(LanguageKey) == Hindi ? Hindi : English);
        SetReplays(CheckedStore.GetInt(ReplayKey, 1) == 1);
        ControlsSelection();
    }

    void InvokeQualitySettings() => SetGraphicsQuality(CheckedStore.GetInt(QualityKey));

    void SwitchSoundOnOFF(SoundConfigurations channel, bool isOn)
    {
        CheckedStore.SetInt(channel.ToString(), isOn ? 1 : 0);
        ApplySound(channel);
    }

    void ChangeSoundSliderValue(SoundConfigurations channel, float volume)
    {
        CheckedStore.SetFloat(VolumeKey(channel), volume);
        ApplySound(channel);
    }

    void ApplySound(SoundConfigurations channel)
    {
        // The store is read afresh, so a caller must save its change first. The switch shows "on",
        // hence the negation of IsMuted.
        view.Channels[channel].Show(!IsMuted(channel), VolumeOf(channel));
        // A scene need not have a source for each channel; without one, only the view is updated.
        if (sources.TryGetValue(channel, out var source))
            (source.Mute, source.Volume) = (IsMuted(channel), VolumeOf(channel));
    }

    void SelectLanguage(string language)
    {
        Store.SetString(LanguageKey, language);
        // The positions must match the handler in OnCreate, where 0 stands for English and the
        // other choice for Hindi.
        view.Language.Selected = language == English ? 0 : 1;
        if (SceneNames.InGameplay)
            QV_SoundManager.Instance.CommentrySelection();
    }

    void SelectControls(int controls)
    {
        CheckedStore.SetInt(ControlsKey, controls);
        // Reads the value just stored, so a choice and the start of the scene share one way of
        // applying it.
        ControlsSelection();
    }

    void SetReplays(bool isOn)
    {
        CheckedStore.SetInt(ReplayKey, isOn ? 1 : 0);
        // Set silently, because a Changed event here would call this method again.
        view.Replays.SetSilently(isOn);

        // Two phones cannot keep in step through a replay.
        var isTwoPhone = SceneNames.InGameplay && QV_NetworkController.Instance.isMultiplayerMatch;
        view.ReplayOption.SetActive(!isTwoPhone);
        // The player's choice stays in the store during a two-phone match. With replays on, 1 is
        // stored but the manager gets false, and a later single-player match has them back.
        ActionReplayManager.Current?.isReplaysEnabled = isOn && !isTwoPhone;
    }

    void SetIndicator(BallIndicator indicator, bool isOn)
    {
        indicator.IsOn = isOn;
        // This method also handles the toggle's Changed event, so the toggle is set without
        // raising it.
        view.Indicators[indicator].SetSilently(isOn);
        indicator.Show(MatchSettings.Instance, isOn);
        MatchSettings.Instance.SetTrails();
    }
}
