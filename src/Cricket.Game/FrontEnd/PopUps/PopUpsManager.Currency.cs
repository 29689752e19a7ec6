namespace Cricket.Game.FrontEnd;

// Shortages, the videos that make up for them, and rewards.
public sealed partial class PopUpsManager
{
    const float VideoWaitSeconds = 2;
    const float RewardWaitSeconds = 1;
    const float RewardSecondsInMatch = 3;
    const string ShortOfBalls = "Not enough gold balls";

    Dialog? shortage;

    static AdsPackagesController Videos => AdsPackagesController.Instance;

    Dialog WaitForRewardAdPanel => field ??= BuildWait("Loading…");

    Dialog WaitForRewardPanel => field ??= BuildWait("Preparing your reward…");

    RewardDialog Reward => field ??= BuildReward();

    /// <summary>Starts a rewarded video, or says that there is none.</summary>
    public static void WatchVideo(AdRewardType reward)
    {
        if (AdsManagerWX.Current is { } ads)
            ads.ShowRewardedAd(reward);
        else
            Instance.OpenAdUnavailabelPopUp();
    }

    public void OpenWaitForRewardedADPanel()
    {
        OpenWait(WaitForRewardAdPanel);
        CloseAfter(VideoWaitSeconds, CloseWaitForRewardedADPanel);
    }

    public void CloseWaitForRewardedADPanel() => WaitForRewardAdPanel.Hide();

    /// <summary>Shows that a reward is on its way; it is paid as the wait ends.</summary>
    public void OpenWaitForReward_Panel()
    {
        if (WaitForRewardPanel.ActiveSelf)
            return;
        OpenWait(WaitForRewardPanel);
        CloseAfter(RewardWaitSeconds, PreparingRewardComplete);
    }

    public void CloseWaitForReward_Panel() => WaitForRewardPanel.Hide();

    public void OpenNotEnoughBallsPopUp() =>
        OpenShortage(
            ShortOfBalls,
            "Watch a video to earn some more.",
            Pictures.GoldBall,
            GameMenuManager.FreeGoldBalls
        );

    public void OpenNotEnoughTrophyPopUp() =>
        OpenShortage(
            "Not enough trophies",
            "Watch a video to earn some more.",
            Pictures.Trophy,
            GameMenuManager.FreeGoldTrophies
        );

    public void OpenNotEnoughBallToPlayPopUp() => OpenFeeShortage(Videos.WatchAdToPlay);

    public void OpenNotEnoughBallToQuickMultiplayerPopUp() => OpenFeeShortage(Videos.WatchAdToQuickMultiPlay);

    public void OpenNotEnoughBallToChallengeAFriendPopUp() => OpenFeeShortage(Videos.WatchAdToChallengeAFriend);

    /// <summary>A part of a match's fee is more than the player has. A video waives it, or the store can help.</summary>
    public void OpenNotEnoughCoins(int needed, Action watchVideo)
    {
        AnalyticsController.CustomAnalytics("LowCurrencyPopup_Viewed");
        shortage = Ask(
            ShortOfBalls,
            $"You have {CurrencyManager.Wallet.GetBalls()} gold balls.\nNeed {needed} gold balls.",
            Pictures.GoldBall,
            new(Make.Button("Cancel"), () => AnalyticsController.CustomAnalytics("LowCurrencyPopup_Cancelled")),
            new(Make.Button("Store", Icons.Cart), () => LockerRoomController.Current?.OpenLockerRoomScreen()),
            new(Make.GoButton("Watch video", Icons.Video), watchVideo)
        );
    }

    public void CloseNotEnoughBallsToPlayPanel() => shortage?.Hide();

    /// <summary>An item that was bought or won.</summary>
    public void ShowRewardPopUp(Sprite? sp, string str) => Reward.Present((sp, str));

    /// <param name="str">For gold balls and trophies together, the two amounts with a comma between them.</param>
    public void ShowRewardPopUp(string str, bool ball, bool troph, bool D_Troph)
    {
        var amounts = str.Split(',');
        (Sprite?, string)[] received = (ball, troph, D_Troph) switch
        {
            (true, false, false) => [(Pictures.BallPile, str)],
            (false, true, false) => [(Pictures.TrophyPile, str)],
            (true, true, false) =>
            [
                (Pictures.BallPile, amounts[0]),
                (Pictures.TrophyPile, amounts.ElementAtOrDefault(1) ?? ""),
            ],
            (false, false, true) => [(Pictures.Diamond, str)],
            _ => [],
        };
        if (received.Length == 0)
            return;

        Reward.Present(received);
        if (!SceneNames.InMenu)
            CloseAfter(RewardSecondsInMatch, Reward.Hide);
    }

    /// <summary>A match's reward that a video has doubled.</summary>
    public void ShowRewardPopUpAfterGame(int goldBalls, int trophies) =>
        ShowRewardPopUp($"{goldBalls},{trophies}", ball: true, troph: true, D_Troph: false);

    public void ShowRewardPopUpForBuyingSkill(string str) => ShowRewardPopUp(Pictures.SkillCard, str);

    public void ShowRewardPopUpForSkill(string str, int level)
    {
        ShowRewardPopUpForBuyingSkill(str);
        Reward.Level.Value = level;
        Reward.Level.SetActive(true);
    }

    public void OpenFreeShotsRewardedPanel() => ShowRewardPopUp(Pictures.Gift, "All special shots unlocked");

    static void OpenWait(Dialog panel)
    {
        panel.Open();
        GUIManager.Current?.RematchPopupPanel.SetActive(false);
        GUIManager.Current?.InsuffecientCoinsForRematchPanel.SetActive(false);
    }

    /// <summary>The reward decides whether this panel closes: a rematch keeps it up until the match reloads.</summary>
    void PreparingRewardComplete()
    {
        if (AdsManagerWX.Current is { } ads)
            ads.SetReward();
        else
            CloseWaitForReward_Panel();
    }

    // In real time: the break screens of a match stand at time scale 0, and nothing can be clicked meanwhile.
    void CloseAfter(float seconds, Action close)
    {
        Run(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.RealSeconds(seconds);
            close();
        }
    }

    void OpenFeeShortage(Action watchVideo)
    {
        AnalyticsController.CustomAnalytics("LowCurrencyPopup_Viewed");
        OpenShortage(ShortOfBalls, "Watch a video to play this match for free.", Pictures.GoldBall, watchVideo);
    }

    void OpenShortage(string title, string text, Sprite currency, Action watchVideo) =>
        shortage = Ask(
            title,
            text,
            currency,
            new(Make.Button("Cancel")),
            new(Make.GoButton("Watch video", Icons.Video), watchVideo)
        );

    Dialog BuildWait(string text)
    {
        var dialog = parentPanel.Append(new Dialog("Please wait", text, width: 480));
        dialog.Body.With(Make.Spinner());
        return dialog;
    }

    RewardDialog BuildReward()
    {
        var dialog = Closable(new RewardDialog());
        dialog.Ok.Does(() => Dismiss(dialog));
        return dialog;
    }
}
