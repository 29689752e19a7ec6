namespace Cricket.Game.Match;

/// <summary>
/// The breaks in play that the rules ask for. Every call is answered before it returns, and may call back into the
/// rules: closing the over summary is what runs <see cref="MatchController.NextOver"/>.
/// </summary>
public interface IMatchFlow
{
    bool IsOverSummaryOpen { get; }

    /// <summary>The sixth legal ball is dead and took no wicket: drinks, if they are due, and the over summary.</summary>
    void EndOver();

    void OpenOverSummary();

    /// <summary>Closes the over, and with it perhaps the session, the day, the innings or the match.</summary>
    void CloseOverSummary();

    /// <summary>Sends the next batsman in without asking.</summary>
    void BringInNextBatsman();

    /// <summary>Gives the next over to a bowler without asking.</summary>
    void BringOnNextBowler();

    /// <summary>The roles are set for a new innings, whose openers and first bowler are now to be chosen.</summary>
    void ChooseOpeners();

    /// <summary>The overs of a first innings are used up: the players walk off, and the innings summary follows.</summary>
    void WalkOffAfterInnings();

    void OpenInningsSummary();

    void OpenTestInningsSummary();

    /// <summary>Lets the computer's captain close his Test innings. Answers whether he did.</summary>
    bool LetComputerDeclare();

    void ShowWin(bool byBattingSide);

    void ShowDraw();
}
