/*
 * Keeps two phones in step through the break screens. When a screen opens, MeetOtherPhone holds
 * back its control until the other phone is ready and reports this phone's own arrival. When one
 * closes, ContinueWithOtherPhone sends the selection made here or waits for the one made there.
 * The message handlers set the flags and release the controls, so play goes on whichever phone is
 * first.
 */
using static Cricket.Game.MatchScreens.GUIMenuBlockers.BlockerMenus;

namespace Cricket.Game.MatchScreens;

// Two phones show the same screens, and each selection is made on one of them. A message may arrive before the screen
// it belongs to is open, so arrivals are remembered in flags.
public sealed partial class GUIMenuBlockers
{
    /// <summary>
    /// True until OtherReachedTossWait reports that the other phone has come to the toss.
    /// </summary>
    bool iAmWaiting = true;
    bool OtherArriveAtOverComplete;
    bool bowlingSideReadyOnOverCompleteOut;
    bool otherReadyAtInningComplete;
    bool Opponent_LastInnings_InningsCompleteClick;
    bool Opponent_LastInn_FirstBowlerSelected;

    public required SceneObject multiplayerWaitBlocker { get; init; }

    public bool OtherReachedBatsmanSelectionVal { get; set; }

    /// <summary>
    /// False as well when there is no Peer, since null does not equal true.
    /// </summary>
    static bool OpponentHasOpened => Peer?.opponentInningStartSelectionComplete == true;

    public void SwitchMultiplayerWait(bool enable) => multiplayerWaitBlocker.SetActive(enable);

    public void MP_HideBlockerMenuParent() => View.HideAll();

    /// <summary>Both phones are in the scene. The room's first player draws the toss for both.</summary>
    public void EnableMultiplayerMenus()
    {
        firstScreenContinue.SetActive(true);
        SwitchMultiplayerWait(false);
        if (!QV_NetworkController.Instance.IsMaster())
            return;
        // Two separate draws, so the caller need not be the winner. With true and then false, the
        // master client calls and the other phone chooses.
        tossCalledByMasterClient = Rng.Range(0, 100) < 50;
        tossWonByMasterClient = Rng.Range(0, 100) < 50;
        Peer?.CallTossDecisionsRPC(tossCalledByMasterClient, tossWonByMasterClient);
    }

    void AwaitOtherPhone()
    {
        firstScreenContinue.SetActive(false);
        SwitchMultiplayerWait(true);
        View.TossCall.SetUsable(false);
        View.TossChoice.SetUsable(false);
        // Follows the locking above: a message handled earlier could unlock a control, only for
        // SetUsable(false) to lock it again.
        QV_NetworkController.ResumeMessages();
        if (QV_NetworkController.Instance.IsMaster())
            MatchSynchronizer.CreateForRoom();
    }

    void MeetOtherPhone(BlockerMenus opened)
    {
        switch (opened)
        {
            case bm_OverComplete_MatchStats:
                SwitchMultiplayerWait(!OtherArriveAtOverComplete);
                Peer?.CallReachAtOverCompleteRPC();
                break;
            // The bowling side must know the new batsman before it confirms. If he has not
            // arrived, MP_NewBatsmanOnOverEnd releases the control later.
            case bm_OverComplete_BowlerSelect when overEndFlow == OverEndFlow.isBowling__Out:
                HoldUnless(Peer?.mp_NewBatsmanSelectionOnOverEndCalled == true, View.BowlingCard.Confirm);
                Peer?.CallBowlerReadyForBowlerSelectionOnOverCompleteRPC();
                break;
            case bm_OverComplete_BowlerSelect:
                // The bowling phone can confirm at once; the batting phone waits for MP_NewBowler
                // to bring the name and close the screen.
                HoldUnless(TheMatch.UserBowls, View.BowlingCard.Confirm);
                break;
            case bm_WicketDown_BatsmanSelect when TheMatch.UserBowls:
                // The bowling phone does not choose a batsman, so it is held until his name
                // arrives.
                HoldUnless(false, View.BattingCard.Confirm);
                // This report is only for a wicket within an over. After one on the last ball, the
                // bowling side reports from its bowler selection instead.
                if (overEndFlow == OverEndFlow.none)
                    Peer?.CallReachedBatsmanSelectionRPC();
                break;
            case bm_WicketDown_BatsmanSelect when overEndFlow == OverEndFlow.isBatting__Out:
                HoldUnless(bowlingSideReadyOnOverCompleteOut, View.BattingCard.Confirm);
                break;
            // A wicket within an over leaves the button in view but dead until the other phone
            // arrives, where HoldUnless would hide it.
            case bm_WicketDown_BatsmanSelect:
                View.BattingCard.Confirm.SetActive(true);
                View.BattingCard.Confirm.Interactable = OtherReachedBatsmanSelectionVal;
                SwitchMultiplayerWait(!OtherReachedBatsmanSelectionVal);
                break;
            case bm_InningComplete_MatchStats:
                HoldUnless(otherReadyAtInningComplete, View.InningsComplete.Continue);
                Peer?.CallReadyAtInningCompleteRPC();
                break;
        }
    }

    /// <summary>Carries on from the screens at which two phones differ from one; false for all the others.</summary>
    bool ContinueWithOtherPhone(BlockerMenus closed)
    {
        switch (closed)
        {
            case bm_Inning_OpenerSelect or bm_Inning_BowlerSelect:
                if (closed == bm_Inning_BowlerSelect && TheMatch.lastInnings)
                    Peer?.CallLastInnFirstBowlerSelectedRPC();
                // Otherwise the other phone's selection starts the walk-in when it arrives.
                if (OpponentHasOpened)
                    WalkIn();
                return true;
            // Only the phone that chose the bowler sends him. On the batting phone the guard
            // fails, so the method returns false.
            case bm_OverComplete_BowlerSelect when TheMatch.UserBowls && Peer is { } peer:
                SendNewBowler(peer);
                return true;
            case bm_WicketDown_BatsmanSelect when TheMatch.UserBats && Peer is { } peer:
                SendNewBatsman(peer);
                return true;
            case bm_InningComplete_MatchStats:
                // Runs first because the wait below depends on who bowls in the innings that it
                // starts.
                StartSecondInnings();
                WaitToOpenLastInnings();
                return true;
            default:
                return false;
        }
    }

    void SendNewBowler(MatchSynchronizer peer)
    {
        // Noted before overEndFlow may change below, because the choice of message at the end
        // still depends on it.
        var afterWicket = overEndFlow == OverEndFlow.isBowling__Out;
        if (afterWicket && peer.mp_NewBatsmanSelectionOnOverEndCalled)
        {
            // Used up here, so that it cannot pass for an arrival at a later wicket. The batsman
            // whom MP_NewBatsmanOnOverEnd kept is then committed.
            peer.mp_NewBatsmanSelectionOnOverEndCalled = false;
            Cards.BatsmanSelected();
            overEndFlow = OverEndFlow.isBowling_Normal;
        }
        AfterNewBowler();
        Send(
            Cards.LastBowlerSelected,
            afterWicket ? peer.CallNewBowlerSelectionOnOutRPC : peer.CallNewBowlerSelectionRPC
        );
    }

    void SendNewBatsman(MatchSynchronizer peer)
    {
        var atOverEnd = overEndFlow == OverEndFlow.isBatting__Out;
        // The bowler is already here, so both gaps are filled and play continues as after a new
        // bowler. Otherwise it continues as after a new batsman, with the bowler still to come.
        if (atOverEnd && peer.mp_NewBowlerSelectionOnOutCalled)
        {
            peer.mp_NewBowlerSelectionOnOutCalled = false;
            Cards.BowlerSelected();
            WicketsManager.Instance.ResetWickets();
            AfterNewBowler();
        }
        else
        {
            AfterNewBatsman();
        }
        Send(
            Cards.LastBatsmanSelected,
            atOverEnd ? peer.CallNewBatsmanSelectionOnOverEndRPC : peer.CallNewBatsmanSelectionRPC
        );
    }

    /// <summary>The last innings opens in turn: the batting phone leaves the summary, the other picks its bowler, then come the openers.</summary>
    void WaitToOpenLastInnings()
    {
        // A message that came early is remembered in its flag, so neither phone waits for
        // something that has already happened.
        if (TheMatch.UserBowls)
        {
            HoldUnless(Opponent_LastInnings_InningsCompleteClick, View.BowlingCard.Confirm);
            return;
        }
        SwitchMultiplayerWait(!Opponent_LastInn_FirstBowlerSelected);
        Peer?.CallInningCompleteTickClickedRPC();
    }

    static void Send(QV_Player? player, Action<string, int, string, string> call)
    {
        // With nobody selected, nothing is sent.
        if (player is not null)
            call(player.playerName, player.playerAttributes.playerLevel, player.teamName, player.DisplayThisName);
    }

    /// <summary>
    /// Shows either the wait panel or the control, never both. Passing false holds the screen until
    /// a message handler releases it.
    /// </summary>
    void HoldUnless(bool isReady, SceneObject control)
    {
        SwitchMultiplayerWait(!isReady);
        control.SetActive(isReady);
    }

    void Release(SceneObject control) => HoldUnless(true, control);
}
