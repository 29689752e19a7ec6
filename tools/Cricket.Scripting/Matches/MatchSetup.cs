using static Cricket.Game.Match.MatchController;

namespace Cricket.Tools;

/// <summary>A match as a set-up screen would leave it, without the menu or its fee.</summary>
public sealed record MatchSetup
{
    public string UserTeam { get; init; } = "India";

    public string Opponents { get; init; } = "Australia";

    public MatchMode Mode { get; init; } = MatchMode.T20;

    /// <summary>An innings or, in a Test, a day.</summary>
    public int Overs { get; init; } = 2;

    public MatchDifficulty Difficulty { get; init; }

    public Stadium Ground { get; init; }

    public PitchCondition Pitch { get; init; }

    public DayTime TimeOfDay { get; init; }

    /// <summary>Replaces any match in progress. The match scene can be loaded next.</summary>
    public MatchController Apply()
    {
        MatchController.Current?.Object.DestroyNow();
        MenuModesController.matchMode = Mode;
        MenuModesController.gameMode = Mode.IsTournament ? GameMode.Tournament : GameMode.QuickMatch;
        if (GameSaveLoadSystem.Current is null)
            Stage.CreateKept(new GameSaveLoadSystem());

        var match = MatchController.Instance;
        match.PlayAs(MatchTypes.SinglePlayerQuickMatch, isFakeMultiplayer: false);
        match.Schedule(Overs, TimeOfDay);
        match.matchDifficulty = Difficulty;
        match.matchStadium = Ground;
        match.matchPitchCondition = Pitch;
        match.SelectMyTeam(UserTeam, ElevenOf(UserTeam));
        match.SelectEnemyTeam(Opponents, ElevenOf(Opponents));
        return match;
    }

    /// <summary>Sets the match up and readies its first ball with no scene at all, to be fed or simulated.</summary>
    public MatchController Begin(bool userBatsFirst = true)
    {
        var match = Apply();
        match.Unattended.Begin(userBatsFirst);
        return match;
    }

    static List<QV_Player> ElevenOf(string teamName) =>
        QV_BackendData.Instance.GetTeamData(teamName) is { } team
            ? [.. team.defaultTopeEleven]
            : throw new ArgumentException($"There is no team named \"{teamName}\".", nameof(teamName));
}
