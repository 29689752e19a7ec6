using static Cricket.Game.Data.QV_BackendData;

namespace Cricket.Game.Modes;

/// <summary>
/// The result of one World Cup fixture, from which the tables and the knock-out pairings are worked out. It is stored
/// under these field names, in this order.
/// </summary>
public sealed class WCMatchData
{
    /// <summary>Stands for the counts of a fixture that the player's team was not in.</summary>
    public const int NotCounted = -1;

    /// <summary>In the unit of <see cref="winCondition"/>; −1 for a tie.</summary>
    public int winBy;
    public int matchIndex;

    /// <summary>0 for a semi-final or the final.</summary>
    public int groupNo;
    public int wicketsLostTeam1 = NotCounted;
    public int boundariesTeam1 = NotCounted;
    public int wicketsLostTeam2 = NotCounted;
    public WinCondition winCondition;

    /// <summary>From the first team's side, so never a loss.</summary>
    public MatchResult matchResult;

    /// <summary>The winners; in a tie, the player's team.</summary>
    public string Team1 = "";
    public string Team2 = "";

    /// <summary>Null if the fixture has no record, or one that cannot be read.</summary>
    public static WCMatchData? GetDataForMatch(int matchIndex, TournamentType tournamentType) =>
        RecordJson.Read<WCMatchData>(CheckedStore.GetString(KeyOf(matchIndex, tournamentType)));

    /// <summary>Replaces any record that the fixture had.</summary>
    public void SaveMatchData(TournamentType tournamentType) =>
        CheckedStore.SetString(KeyOf(matchIndex, tournamentType), RecordJson.Write(this));

    static string KeyOf(int matchIndex, TournamentType tournamentType) => $"{tournamentType}{matchIndex}";
}
