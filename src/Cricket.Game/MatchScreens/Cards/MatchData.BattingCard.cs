using static Cricket.Game.MatchScreens.GUIMenuBlockers;

namespace Cricket.Game.MatchScreens;

// The card on which the openers and each new batsman are chosen.
public sealed partial class MatchData
{
    /// <summary>The card from top to bottom: those who have come in, in their order, and then those still to bat.</summary>
    List<QV_Player> battingRows = [];

    /// <summary>Picked on the card and not yet sent in.</summary>
    QV_Player? NextBatsmanSelected;

    public QV_Player? LastBatsmanSelected { get; set; }

    public QV_Player? LastWicketPlayer { get; set; }

    public bool isBatsmanSelected { get; set; }

    /// <summary>The row that the next batsman to come in moves up to.</summary>
    public int BattingCardEntryPos { get; set; }

    bool IsChoosingOpeners => !battingRows.Exists(HasComeIn);

    BattingCardView BattingTeamCard => Screens.BattingCard;

    public void FillPlayerBattingTeam(CurrentMatchTeam team)
    {
        NextBatsmanSelected = null;
        if (!TheMatch.savedMatchLoaded)
        {
            (BattingCardEntryPos, isBatsmanSelected) = (0, false);
            team.PlayersBattingOrder.Clear();
            foreach (var player in team.Playing11)
                player.currentMatchBattingStats.isOnCrease = false;
        }
        battingRows = [.. team.PlayersBattingOrder.Union(PlayerLabels.ByRole(team.Playing11))];
        BattingTeamCard.ShowSide(team, TestInningsLabel(isFirst: !TheMatch.IsInSecondHalf));
        DrawBattingCard();
    }

    public void RemovebOthOpeners()
    {
        TheMatch.ClearTheCrease();
        DrawBattingCard();
    }

    /// <summary>Hands the card to whoever is to choose. The computer opens with its first two.</summary>
    public void BatsmanSelection()
    {
        BattingTeamCard.AllowToChoose(TheMatch.UserBats);
        BattingTeamCard.Confirm.SetActive(TheMatch.UserBowls);
        if (TheMatch is { UserBowls: true, striker: null, nonStriker: null } && !IsTwoPhone)
        {
            SelectBatsman(0);
            SelectBatsman(1);
        }
    }

    public void PlayerGotOut(QV_Player player)
    {
        (LastWicketPlayer, isBatsmanSelected) = (player, false);
        ProposeNextBatsman();
    }

    public void ProposeNextBatsman()
    {
        if (battingRows.FindIndex(player => !HasComeIn(player)) is var next and >= 0)
        {
            BatsmanSelection();
            SelectBatsman(next);
        }
    }

    /// <summary>Repeats a tap that the batting phone made on its card.</summary>
    public void FindBatsmanGOFromText(string name)
    {
        if (IsBowlingPhone && battingRows.FindIndex(player => player.DisplayThisName == name) is var row and >= 0)
            SelectBatsman(row);
    }

    /// <summary>Picks the batsman that the batting phone has named. Answers false, picking nobody, if he cannot come in.</summary>
    public bool TakeOpponentsBatsman(string playerName)
    {
        if (!IsBowlingPhone || YetToBat(playerName) is not { } player)
            return false;
        NextBatsmanSelected = player;
        return true;
    }

    /// <summary>Sends in the pair that the batting phone has named. Answers false if they cannot open.</summary>
    public bool TakeOpponentsOpeners(string strikerName, string nonStrikerName)
    {
        var (striker, nonStriker) = (YetToBat(strikerName), YetToBat(nonStrikerName));
        if (!IsBowlingPhone || !IsChoosingOpeners || striker is null || nonStriker is null || striker == nonStriker)
            return false;
        TheMatch.SendIn(striker, nonStriker);
        NextBatsmanSelected = nonStriker;
        BatsmanSelected();
        return true;
    }

    /// <summary>Sends in whoever has been picked, and closes the card.</summary>
    public void BatsmanSelected()
    {
        if (NextBatsmanSelected is not { } picked)
            return;

        var opens = IsChoosingOpeners;
        if (opens)
            SendInOpeners();
        else
            SendInNewBatsman(picked);
        (LastBatsmanSelected, NextBatsmanSelected, isBatsmanSelected) = (picked, null, true);
        BallCycle.BatsmanCelebrating = picked;
        Breaks.SelectBatsmanFunc();
        DrawBattingCard();

        if (!opens)
            ClearRunnersAfterWicket();
        else if (IsBattingPhone)
            AnnounceOpening(TheMatch.Striker.playerName, TheMatch.NonStriker.playerName);
        CloseBattingCard();
    }

    static bool HasComeIn(QV_Player player) =>
        player.currentMatchBattingStats is { isOnCrease: true } or { hasDismissed: true };

    QV_Player? YetToBat(string playerName) =>
        battingRows.Find(player => player.playerName == playerName && !HasComeIn(player));

    void SelectBatsman(int row)
    {
        var player = battingRows[row];
        if (HasComeIn(player))
            return;

        if (IsChoosingOpeners)
        {
            PickOpener(player);
        }
        else
        {
            NextBatsmanSelected = player;
            if (!IsTwoPhone)
                BattingTeamCard.Confirm.SetActive(true);
        }
        DrawBattingCard();
        if (IsBattingPhone)
            Peer?.CallBatsmanClickRPC(player.DisplayThisName);
    }

    /// <summary>A tap takes an opener off again, or fills the first free end.</summary>
    void PickOpener(QV_Player player)
    {
        var (striker, nonStriker) = (TheMatch.striker, TheMatch.nonStriker);
        if (player == striker)
            striker = null;
        else if (player == nonStriker)
            nonStriker = null;
        else if (striker is null)
            striker = player;
        else
            nonStriker ??= player;
        TheMatch.SendIn(striker, nonStriker);

        NextBatsmanSelected = TheMatch.striker is null ? null : TheMatch.nonStriker;
        BattingTeamCard.Confirm.SetActive(NextBatsmanSelected is not null && !IsBowlingPhone);
    }

    void SendInOpeners()
    {
        TheMatch.BattingTeam.PlayersBattingOrder.Clear();
        SendIn(TheMatch.Striker);
        SendIn(TheMatch.NonStriker);
    }

    /// <summary>He takes the place of the man who is out, at whichever end the strike rules have left that.</summary>
    void SendInNewBatsman(QV_Player player)
    {
        if (TheMatch.nonStriker is null or { currentMatchBattingStats.hasDismissed: true })
            TheMatch.SendIn(TheMatch.striker, player);
        else
            TheMatch.SendIn(player, TheMatch.nonStriker);
        SendIn(player);
    }

    void SendIn(QV_Player player)
    {
        battingRows.Remove(player);
        battingRows.Insert(Math.Min(BattingCardEntryPos++, battingRows.Count), player);
        TheMatch.BattingTeam.PlayersBattingOrder.Add(player);
        player.currentMatchBattingStats.isOnCrease = true;

        BatsmanData.Add(StatKeys.InningsPlayed, player.playerName);
        if (TheMatch.UserBats)
            Player_Stats.InningsPlayed++;
    }

    static void ClearRunnersAfterWicket()
    {
        foreach (var runner in Batsmen.strinkerNonStriker)
            (runner.CancelledRunout, runner.PlayerRunOut, runner.runCount) = (false, false, 0);
        if (TheMatch.PreviousBallDataStats.wicket == MatchController.WicketType.StumpOut)
            Batsmen.brControl.BackinCreaseToIdle();
    }

    /// <summary>Tells the other phone who opens for this one, and waits if it has not said the same yet.</summary>
    static void AnnounceOpening(string first, string second)
    {
        if (Peer is not { } peer)
            return;
        if (!peer.opponentInningStartSelectionComplete)
            Breaks.SwitchMultiplayerWait(true);
        peer.CallOpponentInningStartSelectionCompleteRPC(first, second);
    }

    static void CloseBattingCard()
    {
        var afterWicket = Breaks.currentBlocker == BlockerMenus.bm_WicketDown_BatsmanSelect;
        if (TheMatch.Autoplay || (IsBowlingPhone && !afterWicket))
            return;

        // At the end of an over the bowler's selection leads on instead.
        if (afterWicket && Breaks.overEndFlow is not (OverEndFlow.isBatting__Out or OverEndFlow.isBowling__Out))
            Cutscenes.EnableCutScene(CutSceneManager.CutSceneStyle.cs_BatsmanGoingIn);
        Breaks.HideBlockerMenu();
    }

    void DrawBattingCard()
    {
        var opens = IsChoosingOpeners;
        BattingTeamCard.Prompt.Text =
            !opens ? "Select Batsman"
            : TheMatch.striker is null ? "Select Striker"
            : TheMatch.nonStriker is null ? "Select Non-Striker"
            : "";
        BattingTeamCard.ShowRows(battingRows, player => opens ? OpenerState(player) : StateOf(player));

        static BatterState OpenerState(QV_Player player) =>
            player == TheMatch.striker ? BatterState.Striker
            : player == TheMatch.nonStriker ? BatterState.NonStriker
            : BatterState.Waiting;

        BatterState StateOf(QV_Player player) =>
            player.currentMatchBattingStats.hasDismissed ? BatterState.Out
            : player.currentMatchBattingStats.isOnCrease ? BatterState.NotOut
            : player == NextBatsmanSelected ? BatterState.Next
            : BatterState.Waiting;
    }
}
