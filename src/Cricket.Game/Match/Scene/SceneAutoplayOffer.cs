using static Cricket.Game.MatchScreens.GUIMenuBlockers.BlockerMenus;

namespace Cricket.Game.Match;

sealed class SceneAutoplayOffer : IAutoplayOffer
{
    const int SessionsInADay = 3;

    static AutoplayManager Offer => AutoplayManager.Instance;

    public int OversPerStretch => Offer.NumOfOversPerAutoplay;

    public void Renew() => Offer.AutoplayCalculations();

    public void Close() => Offer.CrossClicked();

    public void Withdraw()
    {
        MatchData.Instance.AutoplayBtnGO.SetActive(false);
        Close();
    }

    public void ClearSelections()
    {
        var screens = GUIMenuBlockers.Instance;
        screens.HidePanel(bm_Inning_OpenerSelect);
        screens.HidePanel(bm_Inning_BowlerSelect);
        screens.HidePanel(bm_OverComplete_BowlerSelect);
        screens.HidePanel(bm_WicketDown_BatsmanSelect);
    }

    public void SessionPlayed(bool inningsGoesOn)
    {
        var dayGoesOn = Offer.fullDayAutoplay && inningsGoesOn && ++Offer.ThreeSessionAPCounter < SessionsInADay;
        if (!dayGoesOn)
            (Offer.ThreeSessionAPCounter, Offer.fullDayAutoplay) = (0, false);
        Offer.FullDayContinueDialogue.SetActive(dayGoesOn);
    }

    public void EndStretch()
    {
        Offer.AutoplayLoadingScreen.SetActive(false);
        Offer.AutoplayWaitLoadingBall.SetActive(false);
        GUIManager.Instance.AutoPlayStop();
        GUIManager.Instance.CallToSaveTheGame();
    }
}
