using static Cricket.Game.Data.QV_BackendData;

namespace Cricket.Game.Modes;

public enum WorldCupStage
{
    GroupStage,
    SemiFinalStage,
    FinalStage,
    None,
}

/// <summary>How far the player's team got. Stored as numbers.</summary>
public enum WorldCupPosition
{
    GroupElemination,
    SemiFinalist,
    RunnersUp,
    Winner,
    None,
}

/// <summary>One of the two World Cups, and what is stored of it. <see cref="CupRules"/> has their differences.</summary>
public sealed partial class WorldCup
{
    WorldCup(MatchMode mode, TournamentType type, CupRules rules) => (Mode, Type, Rules) = (mode, type, rules);

    public static WorldCup T20 { get; } = new(MatchMode.T20WorldCup, TournamentType.T20WC, CupRules.T20);

    public static WorldCup ODI { get; } = new(MatchMode.ODIWorldCup, TournamentType.ODIWC, CupRules.ODI);

    public MatchMode Mode { get; }

    public TournamentType Type { get; }

    public CupRules Rules { get; }

    /// <summary>The stage of the match being played, set as the cup advances to it.</summary>
    public WorldCupStage Stage { get; set; }

    public WorldCupPosition Position
    {
        get => CheckedStore.GetEnum<WorldCupPosition>(PositionKey);
        set => CheckedStore.SetInt(PositionKey, (int)value);
    }

    public bool IsKnockOut => Stage is WorldCupStage.SemiFinalStage or WorldCupStage.FinalStage;

    /// <summary>The index of the next fixture.</summary>
    public string FixtureKey => $"Current{Mode}Match";

    public string PositionKey => $"{Mode}MyPosition";

    public string WinnerKey => $"{Mode}Winner";

    public string CompletedKey => $"{Mode}Completed";

    /// <summary>1 once a match of this cup has been completed, after which the opening scenes are left out.</summary>
    public string FirstMatchCutsceneKey => $"{Mode}FirstMatchCutscene";

    public static WorldCup? Of(MatchMode mode) =>
        mode switch
        {
            MatchMode.T20WorldCup => T20,
            MatchMode.ODIWorldCup => ODI,
            _ => null,
        };

    /// <summary>Stores the player's fixture, winner first (his own side first in a tie), and moves on to the next.</summary>
    public void RecordFixture(MatchController match, WinMargin margin)
    {
        var first = match.WinningTeam ?? match.myTeam;
        var second = match.GetOppositionTeam(first);
        if (Stage == WorldCupStage.FinalStage)
            RecordFinal(first.TeamName, userWon: first == match.myTeam);

        new WCMatchData
        {
            winBy = margin.By,
            matchIndex = CheckedStore.GetInt(FixtureKey),
            groupNo = this == T20 ? match._T20WcGroupNo : match._ODIWcGroupNo,
            wicketsLostTeam1 = first.WicketsLost,
            boundariesTeam1 = first.BoundriesHit,
            wicketsLostTeam2 = second.WicketsLost,
            winCondition = margin.Condition,
            matchResult = match.WinningTeam is null ? MatchResult.k_Tie : MatchResult.k_Win,
            Team1 = first.TeamName,
            Team2 = second.TeamName,
        }.SaveMatchData(Type);
        CheckedStore.Add(FixtureKey, 1);
        CheckedStore.SetInt(FirstMatchCutsceneKey, 1);
    }

    /// <summary>For a rematch: the fixture just recorded is played again, and its record replaced.</summary>
    public void TakeBackFixture()
    {
        CheckedStore.Add(FixtureKey, -1);
        if (Stage != WorldCupStage.FinalStage)
            return;

        // Otherwise the prize could be claimed now, and again after the final's next result.
        (State, Position) = (PrizeState.Running, WorldCupPosition.RunnersUp);
        CheckedStore.SetString(WinnerKey, "");
    }

    void RecordFinal(string champions, bool userWon)
    {
        Position = userWon ? WorldCupPosition.Winner : WorldCupPosition.RunnersUp;
        Crown(champions);
    }

    void Crown(string champions)
    {
        CheckedStore.SetString(WinnerKey, champions);
        State = PrizeState.Waiting;
    }
}
