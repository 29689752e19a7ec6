/*
 * Takes an innings from the toss to its first ball. GoToTossFunc asks for the call, Call draws the
 * winner, and SelectHeadOrTailsFunc lets the winner choose or announces the computer's choice.
 * SettleRoles then starts the innings with the sides in their roles, OpenFirstSelection opens the
 * user's selection, and WalkIn leads on to play. With two phones the outcome comes from the master
 * client's two flags and not from the draw in Call, so that both phones agree on it.
 */
using static Cricket.Game.Fielding.CameraManager;
using static Cricket.Game.Fielding.CutSceneManager;
using static Cricket.Game.Fielding.QV_SoundManager;
using static Cricket.Game.MatchScreens.GUIMenuBlockers.BlockerMenus;

namespace Cricket.Game.MatchScreens;

// From the line-ups through the toss and the opening selections to the first ball of an innings.
public sealed partial class GUIMenuBlockers
{
    const int UserWinsTossPercent = 75;
    const int ComputerBatsFirstPercent = 25;
    const float WalkInFadeSeconds = 2;

    /// <summary>
    /// Can be true only when the user has lost the toss.
    /// </summary>
    bool AIwillBatFirst;

    public bool headsSelected { get; private set; }

    /// <summary>
    /// Drawn with two phones as well, but WonTheToss ignores it there.
    /// </summary>
    public bool playerWonToss { get; private set; }

    /// <summary>
    /// The master client sets this and tossWonByMasterClient in EnableMultiplayerMenus; the other
    /// phone receives both through MP_TossDecisions.
    /// </summary>
    public bool tossCalledByMasterClient { get; private set; }

    public bool tossWonByMasterClient { get; private set; }

    public SceneObject firstScreenContinue => View.LineUps.Continue;

    /// <summary>
    /// A winning call matches the coin and a losing one does not. If the user calls tails and
    /// loses, both sides are false, so the coin shows heads.
    /// </summary>
    public bool CoinShowsHeads => headsSelected == WonTheToss;

    /// <summary>
    /// With the flag the same on both phones, exactly one of them calls: the master when it is
    /// true, the other when it is false.
    /// </summary>
    public bool CallsTheToss => !IsTwoPhone || QV_NetworkController.Instance.IsMaster() == tossCalledByMasterClient;

    bool WonTheToss => IsTwoPhone ? QV_NetworkController.Instance.IsMaster() == tossWonByMasterClient : playerWonToss;

    /// <summary>Holds the toss scene, coin in hand, until the call is made.</summary>
    public void GoToTossFunc()
    {
        QV_SoundManager.Instance.StopCommentarySequence();
        Open(bm_Toss_HeadTailSelect);
        View.TossCall.Offer(isMine: CallsTheToss);
        // The phone that does not call reports its arrival, which unlocks the caller's buttons. If
        // that report came first, iAmWaiting is already false and the caller does not wait.
        if (!CallsTheToss)
            Peer?.CallReachedTossRPC();
        else if (IsTwoPhone && iAmWaiting)
            SwitchMultiplayerWait(true);
    }

    /// <summary>The coin has come down.</summary>
    public void SelectHeadOrTailsFunc()
    {
        if (!IsTwoPhone && !playerWonToss)
        {
            AnnounceComputersChoice();
            return;
        }
        Open(bm_Toss_BatBowlSelect);
        View.TossChoice.Offer(isMine: WonTheToss);
        if (!WonTheToss)
            Peer?.CallReachedBatBowlRPC();
    }

    public void StartMatchFirstBall()
    {
        var batting = TheMatch.UserBats;
        TheMatch.StartNewInnings(batting);
        SelectBatsmanFunc();
        SelectBowlerFunc();
        Hud.EnableSkipInitial(batting);
        // Without force the panel stays hidden while a cutscene or replay is running.
        EnableGameplayPanel(forceOn: false);
    }

    /// <summary>Puts the chosen batsmen at their ends. A match resumed before they were chosen has none yet.</summary>
    public void SelectBatsmanFunc()
    {
        if (TheMatch is not { striker: not null, nonStriker: not null })
            return;
        Batsmen.AssignStriker();
        Batsmen.AssignNonStriker();
    }

    static void SelectBowlerFunc()
    {
        if (TheMatch.bowler is not null)
            BallCycle.AssignNextBowler();
    }

    void BindToss()
    {
        View.TossCall.First.Clicked += () => Call(isHeads: true);
        View.TossCall.Second.Clicked += () => Call(isHeads: false);
        View.TossChoice.First.Clicked += SelectBatting;
        View.TossChoice.Second.Clicked += SelectBowling;
    }

    void Call(bool isHeads)
    {
        CommentryForHeadsnTails(isHeads);
        SelectHeadsOrTails();
    }

    void CommentryForHeadsnTails(bool isHeads)
    {
        headsSelected = isHeads;
        Commentate(isHeads ? CommentarySequenceTypes.c_Toss_CallsHeads : CommentarySequenceTypes.c_Toss_CallsTail);
        CheckWhoWonToss();
    }

    /// <summary>The coin is kind to the user, whatever he calls.</summary>
    void CheckWhoWonToss()
    {
        // A draw from 0 to 74 wins and one from 75 up loses.
        playerWonToss = Rng.Range(0, 100) < UserWinsTossPercent;
        // The second draw is made only after a lost toss, so the computer bats first in about a
        // quarter of a quarter of matches, roughly 6 in 100.
        AIwillBatFirst = !playerWonToss && Rng.Range(0, 100) < ComputerBatsFirstPercent;
    }

    /// <summary>
    /// Runs on both phones: from Call on the caller's, from MP_HeadTailSelectionComplete on the
    /// other. The check keeps the receiving phone from sending the message back.
    /// </summary>
    void SelectHeadsOrTails()
    {
        if (CallsTheToss)
            Peer?.CallHeadTailSelectionCompleteRPC();
        HideBlockerMenu();
    }

    void SelectBatting() => StartFirstInnings(userBats: true);

    void SelectBowling() => StartFirstInnings(userBats: false);

    void StartFirstInnings(bool userBats)
    {
        // Only the winner's phone sends the choice. The other gets here through
        // MP_BatBowlSelectionComplete, with the choice already turned round.
        if (WonTheToss)
            Peer?.CallBatBallSelectionCompleteRPC(userBats);
        HideBlockerMenu();
        SettleRoles(userBats);
        OpenFirstSelection();
    }

    void AnnounceComputersChoice()
    {
        View.ComputerToss.Show(TheMatch.enemyTeam, AIwillBatFirst);
        EnableBlockerMenu(bm_AiWonTheToss, hideGameUI: true, timescale: 1);
        SettleRoles(userBats: !AIwillBatFirst);
    }

    void SettleRoles(bool userBats)
    {
        // Comes first because BattingTeam and BowlingTeam, read below, depend on who bats.
        TheMatch.StartNewInnings(userBats);
        Cards.FillPlayerBattingTeam(TheMatch.BattingTeam);
        Cards.RemovebOthOpeners();
        Cards.FillPlayerBowlingTeam(TheMatch.BowlingTeam);

        var winner = WonTheToss ? TheMatch.myTeam : TheMatch.enemyTeam;
        QV_SoundManager.Instance.SetTossWinner(winner.TeamName);
        // If the user wins and bowls, the winner is myTeam while the other side bats, so the
        // commentary says that the winner elected to bowl.
        Commentate(
            winner == TheMatch.BattingTeam
                ? CommentarySequenceTypes.c_Toss_ElectedBat
                : CommentarySequenceTypes.c_Toss_ElectedBowl
        );
    }

    /// <summary>The user makes his own selection first, and then sees the other side's.</summary>
    void OpenFirstSelection()
    {
        Cards.BatsmanSelection();
        Cards.BowlerSelection();
        // Time keeps running here, unlike on the screens that Open shows, which stop it.
        EnableBlockerMenu(
            TheMatch.UserBats ? bm_Inning_OpenerSelect : bm_Inning_BowlerSelect,
            hideGameUI: true,
            timescale: 1
        );
    }

    /// <summary>The bowling card's confirm control. The batting card's commit closes its screen by itself.</summary>
    void SelectBowler()
    {
        Cards.BowlerSelected();
        HideBlockerMenu();
    }

    /// <summary>Both selections are made. The sides walk out for the first innings; a later one begins after a fade.</summary>
    static void WalkIn()
    {
        Time.Scale = 1;
        CameraManager.Instance.DisableAllCameras();
        // A Test has more than two innings, so it asks for the first by number; in other matches
        // whatever is not the last innings is the first.
        if (Mode.IsTest ? TheMatch.CurrentInning == MatchController.InningNumber.FirstInning : !TheMatch.lastInnings)
        {
            Cutscenes.EnableCutScene(CutSceneStyle.cs_TeamEnteringScene2);
            return;
        }

        CameraManager.Instance.EnableOverrideCamera(CameraStyle.c_MatchStart);
        ScreenFade.ToBlack(
            WalkInFadeSeconds,
            FadeDelay,
            () =>
            {
                // Waits for the fade's callback, so the state change and the next ball do not
                // start while the picture is still fading.
                MatchStateManager.Instance.ChangeMatchState(MatchStateManager.MatchState.MatchFirstBall);
                BowlNextBall();
            }
        );
    }
}
