/*
 * Decides how a match may be played again and starts it. Restart chooses between a rewarded video,
 * a restart without a fee and the popup that asks for one. The paid way goes through
 * RestartUsingCoins, which checks the balance before it calls RestartFunc and then takes the fee.
 * RestartFunc clears the old match and loads the gameplay scene, with LoadingScreen also serving
 * as the sign that a restart is already under way.
 */
namespace Cricket.Game.MatchScreens;

// Playing the same match again, for its fee or for a video.
public sealed partial class GUIManager
{
    const float AdWaitSeconds = 2;

    public required RematchPopup RematchPopupPanel { get; init; }

    public required RematchPopup InsuffecientCoinsForRematchPanel { get; init; }

    /// <summary>
    /// Added up afresh at each read: an over fee of 200 and a stadium fee of 100 give 300.
    /// </summary>
    public static int RematchFee => TheMatch.matchFeeDetails.actualOverFee + TheMatch.matchFeeDetails.actualStadiumFee;

    public void Restart()
    {
        // Without an ad manager the left side is null, which does not equal true, so the choice
        // falls through to the next cases. A restart from the pause screen skips the fee popup.
        if (AdsManagerWX.Current?._GetRewardedAdLoaded() == true)
            RematchWithRewardedVideo();
        else if (isPause || RematchFee == 0)
            RestartFunc();
        else
            RematchPopupPanel.Show($"MATCH FEE: {RematchFee} GOLD BALLS", Wallet.GetBalls());
    }

    public void RestartFunc()
    {
        // A second request while the scene loads must do nothing, or the steps below, taking back
        // a fixture among them, would run twice.
        if (LoadingScreen.ActiveSelf)
            return;

        // The result moved the cup on to its next fixture; a match restarted before the result did not.
        if (Cards.IsSettled)
            WorldCup.Of(Mode)?.TakeBackFixture();
        CallToDeleteTheGame();
        LoadingScreen.SetActive(true);
        TheMatch.CallOffTheChase();
        TheMatch.FinishResuming();
        UtilityMethods.LoadingSceneWithIntermediateLoadingScene(GameplayScene.Name);
    }

    /// <summary>As the menu does, it asks the player to wait only when there is an interstitial to wait for.</summary>
    public void ShowStaticInterstitialAd()
    {
        if (!AdsManagerWX.HasInterstitial)
            return;
        PopUpsManager.Instance.OpenWaitForRewardedADPanel();
        After(AdWaitSeconds, ShowAd);
    }

    /// <summary>
    /// The waiting panel is closed even when there is no ad manager, so the player is not left
    /// behind it.
    /// </summary>
    static void ShowAd()
    {
        AdsManagerWX.Current?.ShowInterstitialAd_NoVideo();
        PopUpsManager.Instance.CloseWaitForRewardedADPanel();
    }

    /// <summary>
    /// Meant to run once, since a second run would add each handler again and one click would act
    /// twice.
    /// </summary>
    void BindRematch()
    {
        RematchPopupPanel.Pay.Clicked += RestartUsingCoins;
        RematchPopupPanel.Video.Clicked += RestartUsingWatchVideo;
        InsuffecientCoinsForRematchPanel.Video.Clicked += RestartUsingWatchVideo;
        foreach (var bar in Breaks.View.MatchComplete.ActionBars)
        {
            // This button goes through the choice in Restart, while RematchForGold goes straight
            // to paying.
            bar.Rematch.Clicked += Restart;
            bar.RematchForGold.Clicked += RestartUsingCoins;
        }
    }

    void RestartUsingCoins()
    {
        RematchPopupPanel.SetActive(false);
        // A balance equal to the fee is enough. With 250 balls against a fee of 300 the second
        // popup opens and nothing is charged.
        if (Wallet.GetBalls() < RematchFee)
        {
            InsuffecientCoinsForRematchPanel.Show($"NEED {RematchFee} GOLD BALLS", Wallet.GetBalls());
            return;
        }
        // RestartFunc makes this check too, but returns nothing to tell of it. Without the check
        // here, a second click would still reach Deposit.Pay and be charged again.
        if (LoadingScreen.ActiveSelf)
            return;
        RestartFunc();
        Deposit.Pay(RematchFee);
    }

    /// <summary>
    /// Only starts the video; no restart happens here. The reward type is what tells this request
    /// from the one below.
    /// </summary>
    static void RestartUsingWatchVideo() => AdsManagerWX.Current?.ShowRewardedAd(AdRewardType.SingleUsePassForRematch);

    static void RematchWithRewardedVideo() => AdsManagerWX.Current?.ShowRewardedAd(AdRewardType.WatchAdToRematch);
}
