/*
 * Passes autoplay requests on to the scene's AutoplayManager, which is looked up at each use, so
 * no reference is kept here. Withdrawing the offer also hides its button.
 */
using static Cricket.Game.MatchScreens.GUIMenuBlockers.BlockerMenus;

namespace Cricket.Game.Match;

sealed class SceneAutoplayOffer : IAutoplayOffer
{
    static AutoplayManager Offer => AutoplayManager.Instance;

    public int OversPerStretch => Offer.NumOfOversPerAutoplay;

    public void Renew() => Offer.AutoplayCalculations();

    public void Close() => Offer.CrossClicked();

    public void Withdraw()
    {
        MatchData.Instance.AutoplayBtnGO.SetActive(false);
        Close();
    }

    /// <summary>
    /// Hides the four selection screens without checking which is open, so it can be called at any
    /// stage of an over or innings.
    /// </summary>
    public void ClearSelections()
    {
        var screens = GUIMenuBlockers.Instance;
        screens.HidePanel(bm_Inning_OpenerSelect);
        screens.HidePanel(bm_Inning_BowlerSelect);
        screens.HidePanel(bm_OverComplete_BowlerSelect);
        screens.HidePanel(bm_WicketDown_BatsmanSelect);
    }

    public void SessionPlayed(bool inningsGoesOn) => Offer.SessionPlayed(inningsGoesOn);

    public void EndStretch() => Offer.EndStretch();
}
