namespace Cricket.Game.StoreAds;

public sealed class AdsPackagesController : Singleton<AdsPackagesController>
{
    public AdRewardType currentRewardType;

    public void SetCurrentRewardType(bool fullInnings)
    {
        // PENDING
    }

    public void WatchAdToPlay()
    {
        // PENDING
    }

    public void WatchAdToQuickMultiPlay()
    {
        // PENDING
    }

    public void WatchAdToChallengeAFriend()
    {
        // PENDING
    }

    public void WatchAdToDoubleTheReward()
    {
        // PENDING
    }

    public void WatchAdToDoubleTheRewardOnPlayerLeft()
    {
        // PENDING
    }

    public void WatchAdToClaimDailyReward()
    {
        // PENDING
    }

    public void WatchAdToAutoPlay()
    {
        // PENDING
    }

    public void WatchAdToClaimMatchCompleteEarnings()
    {
        // PENDING
    }

    public void ClaimRewardScreenComplete()
    {
        // PENDING
    }
}
