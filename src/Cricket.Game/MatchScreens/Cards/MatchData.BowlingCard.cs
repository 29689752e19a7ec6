namespace Cricket.Game.MatchScreens;

// The card on which each over's bowler is chosen. Its rows are the bowling side's list of bowlers, in that order.
public sealed partial class MatchData
{
    /// <summary>Picked on the card; after the commit, the man who is bowling.</summary>
    QV_Player? NextBowlerSelected;

    /// <summary>He bowled the last over, so he cannot bowl this one.</summary>
    QV_Player? PreviousBowler;

    public QV_Player? LastBowlerSelected { get; set; }

    public bool isBowlerSelected { get; set; }

    /// <summary>The row that a Test's rotation has reached.</summary>
    public int currentBowlerTestMatch { get; set; } = -1;

    public int bowlerlistcount { get; set; }

    static List<QV_Player> Bowlers => TheMatch.BowlingTeam.BowlersList;

    BowlingCardView BowlingTeamCard => Screens.BowlingCard;

    public void FillPlayerBowlingTeam(CurrentMatchTeam team)
    {
        var isResumed = TheMatch.savedMatchLoaded && team.BowlersList.Count > 0;
        if (!isResumed)
            (team.BowlersList, isBowlerSelected) = ([.. PlayerLabels.Bowlers(team.Playing11)], false);
        team.PlayerBowlingOrder = team.BowlersList;
        NextBowlerSelected = PreviousBowler =
            isResumed && (isBowlerSelected || !TheMatch.AwaitsFirstBall) ? TheMatch.bowler : null;
        DrawBowlingCard();
    }

    /// <summary>Proposes the next over's bowler. The computer's proposal is final; the user may change his.</summary>
    public void BowlerSelection()
    {
        BowlingTeamCard.AllowToChoose(TheMatch.UserBowls);
        if (Mode.IsTest)
        {
            bowlerlistcount = Math.Max(Bowlers.Count, 1);
            Propose(currentBowlerTestMatch = (currentBowlerTestMatch + 1) % bowlerlistcount);
        }
        else if (
            TheMatch.BattingTeam.OversFaced < TheMatch.totalOvers
            || (TheMatch.SecondInningAboutToStart && TheMatch.UserBowls)
        )
        {
            Propose(GiveMeNextBowler());
        }
        DrawBowlingCard();
    }

    /// <summary>Repeats a tap that the bowling phone made on its card.</summary>
    public void FindBowlerGOFromText(string name)
    {
        if (IsBattingPhone)
            SelectBowler(Bowlers.FindIndex(player => player.DisplayThisName == name));
    }

    /// <summary>Picks the bowler that the bowling phone has named. Answers false, picking nobody, if it has no such bowler.</summary>
    public bool TakeOpponentsBowler(string playerName)
    {
        if (!IsBattingPhone || Bowlers.Find(player => player.playerName == playerName) is not { } bowler)
            return false;
        NextBowlerSelected = bowler;
        return true;
    }

    /// <summary>Gives the over to whoever has been picked. In the middle of an over it does nothing.</summary>
    public void BowlerSelected()
    {
        if (TheMatch.BattingTeam.BallsIntoOver != 0 || NextBowlerSelected is not { } bowler)
            return;

        TheMatch.GiveBallTo(LastBowlerSelected = PreviousBowler = bowler);
        isBowlerSelected = true;
        if (IsBowlingPhone)
            AnnounceOpening(bowler.playerName, "");
        else if (!IsTwoPhone && TheMatch.UserBats)
            GetFieldForAI();
    }

    /// <summary>
    /// The planned row stands if its bowler may bowl and the rest of the innings can still be shared out after him.
    /// Failing that the first row that does, or that may bowl at all; with none, the last pick stays.
    /// </summary>
    void Propose(int planned)
    {
        var allowed = Enumerable.Range(0, Bowlers.Count).Where(MayBowl).OrderBy(row => row != planned).ToList();
        if (allowed.Count > 0)
            SelectBowler(allowed.FirstOrDefault(LeavesEnoughBowling, allowed[0]));
    }

    bool MayBowl(int row) =>
        row >= 0 && Bowlers[row] != PreviousBowler && (Mode.IsTest || OversLeftTo(Bowlers[row]) > 0);

    void SelectBowler(int row)
    {
        if (!MayBowl(row))
            return;
        NextBowlerSelected = Bowlers[row];
        if (TheMatch.UserBowls)
            currentBowlerTestMatch = row;
        DrawBowlingCard();
        if (IsBowlingPhone)
            Peer?.CallBowlerClickRPC(NextBowlerSelected.DisplayThisName);
    }

    void DrawBowlingCard()
    {
        var card = BowlingTeamCard.Sheet;
        card.Show(BowlingSheetOf(TheMatch.BowlingTeam, isFirstInnings: !TheMatch.IsInSecondHalf));
        card.Mark(row => Bowlers[row] == NextBowlerSelected, isBarred: row => !MayBowl(row));
    }
}
