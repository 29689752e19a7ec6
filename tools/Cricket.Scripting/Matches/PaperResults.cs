namespace Cricket.Tools;

/// <summary>Enters a result for the player without a match, to get a cup or the ladder quickly to a later round.</summary>
public static class PaperResults
{
    /// <summary>Decides the player's next fixture by 25 runs, and the other teams' up to the one after it.</summary>
    public static void Play(WorldCup cup, string myTeam, bool wins)
    {
        cup.SimulateMatches(myTeam);
        var fixture = cup.GetMatchDetails(cup.currentMatchIndex);
        var opponent = fixture.OpponentOf(myTeam);
        var match = MatchController.Instance;
        match.SelectMyTeam(myTeam, Lineup.Of(myTeam));
        match.SelectEnemyTeam(opponent, Lineup.Of(opponent));
        cup.MatchAgainst(opponent, fixture.GroupNumber).WriteModeDetails?.Invoke(match);
        match.DeclareResult(wins ? match.myTeam : match.enemyTeam, match.WinnerIs);
        cup.RecordFixture(match, new(WinCondition.k_Runs, 25));
        cup.SimulateMatches(myTeam);
    }

    public static void WinLevel()
    {
        CheckedStore.SetInt(DominationLadder.PlayingKey, DominationLadder.Reached);
        DominationLadder.T20WD_MatchCompleted($"{Rng.Range(2, 10)} WICKETS");
    }
}
