using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.FrontEnd;

/// <summary>Everything a set-up screen decides about a single-player match.</summary>
public sealed record MatchPlan(GameMode Game, MatchMode Mode, List<QV_Player> MyTeam, List<QV_Player> EnemyTeam)
{
    /// <summary>Overs an innings or, in a Test, overs a day.</summary>
    public required int Overs { get; init; }

    public required MatchDifficulty Difficulty { get; init; }

    public required Stadium Stadium { get; init; }

    public required PitchCondition Pitch { get; init; }

    public required DayTime DayTime { get; init; }

    /// <summary>The gold balls to take now are <see cref="MatchFeeDetails.matchFee"/>.</summary>
    public required MatchFeeDetails Fees { get; init; }

    /// <summary>Writes what only one mode needs, such as a cup's group or a season's fixture.</summary>
    public Action<MatchController>? WriteModeDetails { get; init; }

    public bool HasBothSides => MyTeam.Count == QV_Team.ElevenSize && EnemyTeam.Count == QV_Team.ElevenSize;

    public void WriteTo(MatchController match)
    {
        MenuModesController.Set(Game, Mode);
        match.FinishResuming();
        match.SelectMyTeam(MyTeam[0].teamName, MyTeam);
        match.SelectEnemyTeam(EnemyTeam[0].teamName, EnemyTeam);
        match.ResetPerBallStats();
        match.Schedule(Overs, DayTime);
        match.matchDifficulty = Difficulty;
        match.matchStadium = Stadium;
        match.matchPitchCondition = Pitch;
        match.matchFeeDetails = Fees;

        // The match state can outlive a match, and a stale value would file this result under a season.
        match.isLeagueSeasonMatch = Game switch
        {
            GameMode.QuickLeagueMatch => LeagueMatchesType.QuickLeagueMatch,
            GameMode.LeagueSeasonMatch => LeagueMatchesType.LeagueSeasonMatch,
            _ => LeagueMatchesType.None,
        };
        WriteModeDetails?.Invoke(match);
    }
}
