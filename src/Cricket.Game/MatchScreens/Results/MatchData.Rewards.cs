namespace Cricket.Game.MatchScreens;

// Claiming and doubling a reward, and the endings of a two-phone match that do not come from the score.
public sealed partial class MatchData
{
    public const string DisconnectedText = "You have lost the connection, and with it the match.";

    bool isDoubled;

    /// <summary>A forfeit, a lost connection or walking out has ended the match; only the first of them counts.</summary>
    bool hasEndedEarly;

    public required RewardPopup rewardPopUpPanel { get; init; }

    public required EarlyEndPopup ForfeitScreen_GO { get; init; }

    public required EarlyEndPopup MyInternetDisconnected_GO { get; init; }

    public SceneObject MatchCompleteSummaryGO => Screens.MatchComplete.Summary;

    public void ShowRewardPopUp() => rewardPopUpPanel.SetActive(true);

    /// <summary>Closes the reward pop-up and, coming from the result summary, goes on to the man of the match.</summary>
    public void RewardPanelBackClicked()
    {
        rewardPopUpPanel.SetActive(false);
        if (!MatchCompleteSummaryGO.ActiveInHierarchy)
            return;
        MatchCompleteSummaryGO.SetActive(false);
        ActivateManOfTheMatchCutscene();
    }

    public void DoubleTheReward()
    {
        PayAgain();
        Screens.MatchComplete.Summary.Claim.SetActive(false);
        ShowRewardPopUp();
    }

    public void DoubleTheRewardOtherplayerLeft() => PayAgain();

    public void MP_OtherPlayerLeftMatch()
    {
        if (!CutMatchShort())
            return;
        (rewardGoldBalls, rewardGoldTrophies) = RewardFor(MatchResult.k_Win);
        Credit(rewardGoldBalls, rewardGoldTrophies);
        ShowReward();
        ForfeitScreen_GO.Show(TheMatch.myTeam, $"Team {TheMatch.myTeam.TeamName} wins!");
        Player_Stats.MultiplayerMatchesWon++;
        Player_Stats.Add(StatKeys.TeamMultiplayerWins, TheMatch.myTeam.TeamName);
    }

    public void MP_MyInternetDisconnected()
    {
        if (!CutMatchShort())
            return;
        MyInternetDisconnected_GO.Show(TheMatch.myTeam, DisconnectedText);
        CountOnlineLoss();
    }

    /// <summary>Walking out of an online match loses it.</summary>
    public void ConcedeOnlineMatch()
    {
        if (!hasEndedEarly && !TheMatch.isMatchComplete)
            CountOnlineLoss();
        hasEndedEarly = true;
    }

    IEnumerable<Button> DoubleButtons =>
        Screens.MatchComplete.ActionBars.Select(bar => bar.Double).Append(Screens.MatchComplete.Summary.Double);

    void BindRewards()
    {
        Screens.MatchComplete.Summary.Claim.Clicked += () =>
            AdsPackagesController.Instance.WatchAdToClaimMatchCompleteEarnings();
        rewardPopUpPanel.Continue.Clicked += RewardPanelBackClicked;
        foreach (var button in DoubleButtons)
            button.Clicked += () => AdsPackagesController.Instance.WatchAdToDoubleTheReward();
        ForfeitScreen_GO.Double.Clicked += () => AdsPackagesController.Instance.WatchAdToDoubleTheRewardOnPlayerLeft();
        ForfeitScreen_GO.Home.Clicked += () => Hud.MP_ForfeitHomeCLick(isDisconnected: false);
        MyInternetDisconnected_GO.Home.Clicked += () => Hud.MP_ForfeitHomeCLick(isDisconnected: true);
    }

    /// <summary>A reward, for a result or for a forfeit, can be doubled once.</summary>
    void PayAgain()
    {
        if (isDoubled || !IsSettled)
            return;
        isDoubled = true;
        Credit(rewardGoldBalls, rewardGoldTrophies);
        (rewardGoldBalls, rewardGoldTrophies) = (2 * rewardGoldBalls, 2 * rewardGoldTrophies);
        foreach (var button in DoubleButtons.Append(ForfeitScreen_GO.Double))
            button.SetActive(false);
        ShowReward();
    }

    void ShowReward()
    {
        RewardChips[] places =
        [
            Screens.MatchComplete.Summary.Reward,
            Result.Reward,
            rewardPopUpPanel.Reward,
            ForfeitScreen_GO.Reward,
        ];
        foreach (var place in places)
            place.Show(rewardGoldBalls, rewardGoldTrophies);
    }

    /// <summary>Stops the match where it stands. Answers false if it had ended already.</summary>
    bool CutMatchShort()
    {
        if (hasEndedEarly || IsSettled)
            return false;

        // Whatever ball is in the air can no longer bring a result or a reward of its own.
        hasEndedEarly = IsSettled = isResultFilled = true;
        QV_NetworkController.Instance.isInternetDisconnected = true;
        Breaks.MP_HideBlockerMenuParent();
        Breaks.DisableGameplayPanel();
        Breaks.SwitchMultiplayerWait(false);
        Scorecards.SetActive(false);
        PauseScreenGO.SetActive(false);
        Time.Scale = 0;
        return true;
    }

    static void CountOnlineLoss()
    {
        Player_Stats.MultiplayerMatchesLost++;
        Player_Stats.Add(StatKeys.TeamMultiplayerLosses, TheMatch.myTeam.TeamName);
    }

    static void Credit(int goldBalls, int trophies)
    {
        Wallet.IncreaseBalls(goldBalls);
        Wallet.IncreaseTrophies(trophies);
    }
}
