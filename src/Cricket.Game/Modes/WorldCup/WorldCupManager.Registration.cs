/*
 * Leads from the registration page into a new cup. The start button, the last of the required
 * videos and a pass all end in StartWorldCup, which stores the chosen terms and opens the home
 * page. Video counts and passes live in CheckedStore, and ShowCounters copies them to the page.
 */
namespace Cricket.Game.Modes;

// The registration, and its three ways of starting a cup: outright, by videos and with a pass.
public sealed partial class WorldCupManager
{
    const string RegistrationVideo = "WCT20Registration";

    int Passes => CheckedStore.GetInt(cup.PassKey);

    protected override void OpenRegistration()
    {
        registration.Show(cup.Groups, Lineup.Own());
        ShowCounters();
        Show(registration);
    }

    void BindRegistration()
    {
        Bind(registration, StartWorldCup);
        registration.WatchVideo.Does(() => PopUpsManager.WatchVideo(Rules.EntryVideo));
        registration.Pass.Does(UsePass);
        zeroPassPanel.Ladder.Does(PlayWorldT20DominationMode);
        zeroPassPanel.LockerRoom.Does(zeroPassPanel.Hide).Does(GetPassFromStore);
        AdRewards.Register(this, Rules.EntryVideo, UpdateWatchvideoCounter);
    }

    void ShowCounters() => registration.ShowCounters(CheckedStore.GetInt(cup.VideoCounterKey), Passes);

    void PlayVideoIfUserUnRegistered()
    {
        if (IsRegistered)
            AdsManagerWX.Current?.ShowBannerAd();
        else
            PlayVideo(Rules.IntroVideo);
    }

    /// <summary>
    /// Banners are hidden first, so that none lies over the video.
    /// </summary>
    void PlayVideo(string video)
    {
        AdsManagerWX.Current?.HideAllBanners();
        Menu.PlayVideo(video);
    }

    void StartWorldCup()
    {
        PlayVideo(RegistrationVideo);
        // The cup must be registered before the home page opens, because OpenHome simulates
        // fixtures from the stored index, which this sets back to 0.
        cup.Register(registration.Overs.Value, registration.Difficulty.Value);
        OpenHome();
        AnalyticsController.TourStartEvent(Rules.AnalyticsName);
    }

    /// <summary>
    /// The count is stored, so videos watched on separate visits add up until Withdraw deletes it.
    /// </summary>
    void UpdateWatchvideoCounter()
    {
        var watched = CheckedStore.Add(cup.VideoCounterKey, 1);
        ShowCounters();

        // A video that pays late must not reset a cup that has been started meanwhile.
        if (watched == Rules.NeedToWatchVideos && registration.ActiveInHierarchy)
            StartWorldCup();
    }

    /// <summary>
    /// A pass is taken only when there is one. Without any, the player is offered the ladder if
    /// this cup's rules let it earn passes, and is otherwise sent to the store.
    /// </summary>
    void UsePass()
    {
        if (Passes > 0)
        {
            CheckedStore.Add(cup.PassKey, -1);
            StartWorldCup();
        }
        else if (Rules.LadderEarnsPasses)
            zeroPassPanel.Open();
        else
            GetPassFromStore();
    }

    static void GetPassFromStore()
    {
        var lockerRoom = LockerRoomController.Instance;
        lockerRoom.OpenLockerRoomScreen();
        lockerRoom.OpenPanels(LockerRoomController.WorldCupPanel);
        lockerRoom.ShowItems(LockerRoomController.PassesTab);
    }

    void PlayWorldT20DominationMode()
    {
        Close();
        // Coming back goes through Enter, so the introduction is not played a second time.
        ladder.OpenOnTheWay(back: Enter);
    }
}
