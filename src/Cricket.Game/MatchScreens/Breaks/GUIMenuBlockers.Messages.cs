using static Cricket.Game.Fielding.CutSceneManager;
using static Cricket.Game.MatchScreens.GUIMenuBlockers.BlockerMenus;

namespace Cricket.Game.MatchScreens;

// What the other phone's messages do to the break screens. A choice that is not the sender's to make, or that names a
// player who cannot play, is ignored.
public sealed partial class GUIMenuBlockers
{
    public void MP_TossDecisions(bool tossCalMC, bool tossWonMC)
    {
        if (!QV_NetworkController.Instance.IsMaster())
            (tossCalledByMasterClient, tossWonByMasterClient) = (tossCalMC, tossWonMC);
    }

    public void MP_HeadTailSelectionComplete()
    {
        if (Cutscenes.currentCutScene == CutSceneStyle.cs_Commentary)
            Cutscenes.SkipCutScene();
        if (currentBlocker == bm_Toss_HeadTailSelect && !CallsTheToss)
            SelectHeadsOrTails();
    }

    public void MP_BatBowlSelectionComplete(bool opponentIsBatting)
    {
        if (currentBlocker == bm_Toss_BatBowlSelect && !WonTheToss)
            StartFirstInnings(userBats: !opponentIsBatting);
    }

    public void OtherReachedTossWait()
    {
        iAmWaiting = false;
        SwitchMultiplayerWait(false);
        View.TossCall.SetUsable(true);
    }

    public void OtherReachedBatBowl() => View.TossChoice.SetUsable(true);

    public void OtherReachedBatsmanSelection()
    {
        OtherReachedBatsmanSelectionVal = true;
        SwitchMultiplayerWait(false);
        View.BattingCard.Confirm.Interactable = true;
    }

    public void BowlingSideReadyOnOverCompleteOut()
    {
        bowlingSideReadyOnOverCompleteOut = true;
        Release(View.BattingCard.Confirm);
    }

    public void OtherReachedAtInningComplete()
    {
        otherReadyAtInningComplete = true;
        Release(View.InningsComplete.Continue);
    }

    public void Opponent_LastInnings_InningsCompleteClickComplete()
    {
        Opponent_LastInnings_InningsCompleteClick = true;
        Release(View.BowlingCard.Confirm);
    }

    public void Opponent_LastInn_FirstBowlerSelectComplete()
    {
        Opponent_LastInn_FirstBowlerSelected = true;
        SwitchMultiplayerWait(false);
    }

    public void MP_OtherReachedOverComplete()
    {
        OtherArriveAtOverComplete = true;
        if (currentBlocker == bm_OverComplete_MatchStats)
            SwitchMultiplayerWait(false);
    }

    /// <summary>The other side's openers, or its first bowler. It repeats the bowler every over, to no further effect.</summary>
    public void MP_OpponentInningStartSelection(string player1, string player2)
    {
        if (Peer is not { opponentInningStartSelectionComplete: false } peer)
            return;
        if (Cards.TakeOpponentsBowler(player1))
            Cards.BowlerSelected();
        else if (!Cards.TakeOpponentsOpeners(player1, player2))
            return;

        peer.opponentInningStartSelectionComplete = true;
        SwitchMultiplayerWait(false);
        if (currentBlocker == bm_None)
            WalkIn();
    }

    public void MP_NewBatsman(string playerName)
    {
        if (currentBlocker != bm_WicketDown_BatsmanSelect || !Cards.TakeOpponentsBatsman(playerName))
            return;
        SwitchMultiplayerWait(false);
        Cards.BatsmanSelected();
    }

    public void MP_NewBowler(string playerName)
    {
        // The bowling phone does not wait for this one to finish reading the over's summary.
        if (IsBattingPhone && currentBlocker == bm_OverComplete_MatchStats)
            HideBlockerMenu();
        if (currentBlocker != bm_OverComplete_BowlerSelect || !Cards.TakeOpponentsBowler(playerName))
            return;
        SwitchMultiplayerWait(false);
        SelectBowler();
    }

    /// <summary>After a wicket on an over's last ball. He is kept until this phone has chosen its bowler.</summary>
    public void MP_NewBatsmanOnOverEnd(string playerName)
    {
        if (currentBlocker == bm_WicketDown_BatsmanSelect)
        {
            MP_NewBatsman(playerName);
        }
        else if (Peer is { } peer && Cards.TakeOpponentsBatsman(playerName))
        {
            peer.mp_NewBatsmanSelectionOnOverEndCalled = true;
            if (currentBlocker == bm_OverComplete_BowlerSelect)
                Release(View.BowlingCard.Confirm);
        }
    }

    /// <summary>After a wicket on an over's last ball. He is kept until this phone has chosen its batsman.</summary>
    public void MP_NewBowlerOnOut(string playerName)
    {
        if (currentBlocker == bm_OverComplete_BowlerSelect)
            MP_NewBowler(playerName);
        else if (Peer is { } peer && Cards.TakeOpponentsBowler(playerName))
            peer.mp_NewBowlerSelectionOnOutCalled = true;
    }
}
