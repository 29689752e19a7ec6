namespace Cricket.Game.MatchScreens;

// When the match in progress is written to its file, and when the file goes.
public sealed partial class GUIManager
{
    /// <summary>
    /// Off until the line-ups have cleared what an earlier playing of the match left behind, and again once it has been
    /// settled, abandoned or restarted, so that nothing brings its file back.
    /// </summary>
    public bool ShouldSaveTheMatch { get; set; } = true;

    /// <summary>An online match has no file, and leaves alone the one that a real match of its mode may have.</summary>
    public void CallToSaveTheGame()
    {
        if (!ShouldSaveTheMatch || IsOnline || TheMatch.isMatchComplete)
            return;
        var side = TheMatch.BattingTeam;
        side.SaveBattingOrderofBattingTeam = [.. side.PlayersBattingOrder.Union(side.Playing11)];
        GameSaveLoadSystem.Current?.SaveGame();
    }

    public void CallToDeleteTheGame()
    {
        ShouldSaveTheMatch = false;
        Deposit.Keep();
        if (!IsOnline)
            GameSaveLoadSystem.DeleteSavedMatch(Mode);
    }

    public void SettingSavedDataOfGameplay()
    {
        var side = TheMatch.BattingTeam;
        SetScore(side.RunsScored, side.WicketsLost);
        SetOvers(side.OversFaced, side.BallsIntoOver);
        UpdateTargetScore();
        foreach (var ball in TheMatch.PerBallFullOverData)
        {
            Cards.AssignBallDetails(Cards.OverDetailsGO, ball);
            Cards.AssignBallDetails(OverBallsDetailGO, ball);
        }
    }
}
