namespace Cricket.Game.MatchScreens;

// The full scorecards, which open over the pause screen, the over summary and the result.
public sealed partial class MatchData
{
    public required ScorecardsView Scorecards { get; init; }

    /// <summary>A two-phone match plays on behind its pause screen, so an open card has to keep up.</summary>
    public void BattingScorecardUpdateEveryBall()
    {
        if (Scorecards.IsShowingBatting)
            ShowBattingCard();
    }

    public void BowlingScorecardUpdateEveryBall()
    {
        if (Scorecards.IsShowingBowling)
            ShowBowlingCard();
    }

    void BindScorecards()
    {
        foreach (var buttons in new[] { Screens.OverSummary.Scorecards, Hud.PauseView.Scorecards })
        {
            buttons.Batting.Clicked += ShowBattingCard;
            buttons.Bowling.Clicked += ShowBowlingCard;
        }
        foreach (var screen in Screens.MatchComplete.Results)
        {
            screen.BattingCardAsked += (side, isFirstInnings) =>
                Scorecards.FullBattingCardFill(BattingSheetOf(side, isFirstInnings));
            screen.BowlingCardAsked += (side, isFirstInnings) =>
                Scorecards.FullBowlingCardFill(BowlingSheetOf(side, isFirstInnings));
        }
    }

    void ShowBattingCard() =>
        Scorecards.FullBattingCardFill(BattingSheetOf(TheMatch.BattingTeam, isFirstInnings: !TheMatch.IsInSecondHalf));

    void ShowBowlingCard() =>
        Scorecards.FullBowlingCardFill(BowlingSheetOf(TheMatch.BowlingTeam, isFirstInnings: !TheMatch.IsInSecondHalf));

    static InningsSheet BattingSheetOf(CurrentMatchTeam side, bool isFirstInnings) =>
        SheetOf(side, TheMatch.GetOppositionTeam(side), isFirstInnings);

    static InningsSheet BowlingSheetOf(CurrentMatchTeam side, bool isFirstInnings) =>
        SheetOf(TheMatch.GetOppositionTeam(side), side, isFirstInnings);

    /// <summary>Until a Test reaches its second half, a side's first innings is its live one.</summary>
    static InningsSheet SheetOf(CurrentMatchTeam batting, CurrentMatchTeam bowling, bool isFirstInnings)
    {
        var isFiled = isFirstInnings && TheMatch.IsInSecondHalf;
        return new(
            new(batting, isFiled),
            new(bowling, isFiled),
            TestInningsLabel(isFirstInnings),
            Mode.IsTest ? null : TheMatch.totalOvers
        );
    }
}
