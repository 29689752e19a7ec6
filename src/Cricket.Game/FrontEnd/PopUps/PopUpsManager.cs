namespace Cricket.Game.FrontEnd;

public sealed partial class PopUpsManager : Singleton<PopUpsManager>
{
    public void OpenLogoutPanel()
    {
        // PENDING
    }

    public void OpenInternetNotConnectedPanel()
    {
        // PENDING
    }

    public void OpenWaitForReward_Panel()
    {
        // PENDING
    }

    public void OpenWaitForRewardedADPanel()
    {
        // PENDING
    }

    public void OpenSavedGamePopUpMenu()
    {
        // PENDING
    }

    public void OpenNotEnoughBallToPlayPopUp()
    {
        // PENDING
    }

    public void OpenNotEnoughBallToQuickMultiplayerPopUp()
    {
        // PENDING
    }

    public void OpenNotEnoughBallToChallengeAFriendPopUp()
    {
        // PENDING
    }

    public void OpenNotEnoughTrophyPopUp()
    {
        // PENDING
    }

    public void OpenNotEnoughBallsPopUp()
    {
        // PENDING
    }

    public void OpenAdUnavailabelPopUp()
    {
        // PENDING
    }

    public void OpenUnderConstructionPanel()
    {
        // PENDING
    }

    public void ClosePopUpManager()
    {
        // PENDING
    }

    public void ClosePopUpManagerInGameplay()
    {
        // PENDING
    }

    public void CloseWaitForReward_Panel()
    {
        // PENDING
    }

    public void CloseWaitForRewardedADPanel()
    {
        // PENDING
    }

    public void CloseNotEnoughBallsToPlayPanel()
    {
        // PENDING
    }

    public void OpenPopUpManager(Action confirmed)
    {
        // PENDING
    }

    public void OpenSaveQuitPopUpGameplay(Action saveAndQuit, Action quitWithoutSaving)
    {
        // PENDING
    }

    public void OpenSkipMatchPopUpGameplay(Action skip)
    {
        // PENDING
    }

    public void OpenErrorPop(string heading, string msg)
    {
        // PENDING
    }

    public void ShowRewardPopUp(string str, bool ball, bool troph, bool D_Troph)
    {
        // PENDING
    }

    public void ShowRewardPopUpAfterGame(string str)
    {
        // PENDING
    }

    public void ShowRewardPopUpForBuyingSkill(string str)
    {
        // PENDING
    }

    public void ShowRewardPopUpForSkill(string str, int level)
    {
        // PENDING
    }
}
