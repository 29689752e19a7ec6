using System.Text.Json.Serialization;

namespace Cricket.Game.Data;

/// <summary>A cricketer, with his figures in the current match. Saved matches store these fields by name.</summary>
public sealed class QV_Player
{
    /// <summary>The batting order of a player outside the default eleven.</summary>
    public const int ReserveOrder = 12;

    /// <summary>The key of his career statistics; never changed by the user.</summary>
    public string playerName = "";
    public string teamName = "";
    public string shortTeamName = "";
    public string playerDisplayName = "";
    public string playerUserDefinedDisplayName = "";
    public string DisplayThisName = "";
    public bool isWicketKeeper;
    public bool isBatsman;
    public bool isBowler;
    public bool isCaptain;
    public int battingOrder;
    public QV_PlayerBowlingData playerBowlingData = new();
    public QV_PlayerBattingData playerBattingData = new();
    public string skinTone = "";
    public string hairType = "";
    public string facialType = "";

    // The _I1 records keep the first innings of a Test while the second is played.
    public CM_BattingStats _currentMatchBattingStats = new();
    public CM_BattingStats _currentMatchBattingStats_I1 = new();
    public CM_BowlingStats _currentMatchBowlingStats = new();
    public CM_BowlingStats _currentMatchBowlingStats_I1 = new();
    public CM_FeildingStats _currentMatchFeildingStats = new();
    public CM_FeildingStats _currentMatchFeildingStats_I1 = new();
    public QV_Player_Attributes _playerAttributes = new();
    public int _wearsGlasses;
    public int _wearsCap;

    /// <summary>His line of the teams table, from which a fresh copy can be made. A restored player has none.</summary>
    [JsonIgnore]
    public readonly CsvRow? _playerDataReferenceFromCSV;

    public QV_Player() { }

    public QV_Player(CsvRow row, string playerName, string teamName, string shortTeamName)
    {
        _playerDataReferenceFromCSV = row;
        this.playerName = playerName;
        this.teamName = teamName;
        this.shortTeamName = shortTeamName;
        DisplayThisName = playerDisplayName = row[QV_Constants.PLAYER_DISPLAY_NAME];
        isWicketKeeper = row.Int(QV_Constants.WICKET_KEEPER, 0) == 1;
        isBatsman = row.Int(QV_Constants.BATSMAN, 0) == 1;
        isBowler = row.Int(QV_Constants.BOWLER, 0) == 1;
        isCaptain = row.Int(QV_Constants.CAPTAIN, 0) == 1;
        battingOrder = row.Int(QV_Constants.BATTING_ORDER, ReserveOrder);
        skinTone = row[QV_Constants.SKIN_TONE];
        hairType = row[QV_Constants.HAIR_TYPE];
        facialType = row[QV_Constants.FACIAL_TYPE];
        playerBowlingData = new QV_PlayerBowlingData(row);
        playerBattingData = new QV_PlayerBattingData(row);
        using var looks = Rng.ForLooks();
        _wearsGlasses = Rng.Range(0, 4);
        _wearsCap = Rng.Range(0, 6);
    }

    public QV_Player_Attributes playerAttributes => _playerAttributes;

    public CM_BattingStats currentMatchBattingStats => _currentMatchBattingStats;

    public CM_BowlingStats currentMatchBowlingStats => _currentMatchBowlingStats;

    /// <summary>His one role where he can be listed only once: keeping wicket comes first.</summary>
    public PlayerRole Role =>
        isWicketKeeper ? PlayerRole.WicketKeeper
        : IsAllRounder() ? PlayerRole.AllRounder
        : isBatsman ? PlayerRole.Batsman
        : isBowler ? PlayerRole.Bowler
        : PlayerRole.None;

    /// <summary>His role with bat and ball, which the skill cards and squads show; keeping wicket counts only alone.</summary>
    public PlayerRole SkillRole =>
        IsAllRounder() ? PlayerRole.AllRounder
        : isBatsman ? PlayerRole.Batsman
        : isBowler ? PlayerRole.Bowler
        : Role;

    /// <summary>The same cricketer as the table has him, without card, custom name or figures.</summary>
    public QV_Player FreshCopy() =>
        new(
            _playerDataReferenceFromCSV ?? throw new InvalidOperationException($"{playerName} is not from the table."),
            playerName,
            teamName,
            shortTeamName
        );

    public bool IsAllRounder() => isBatsman && isBowler;

    public string GetPlayerNameToDisplay() =>
        playerUserDefinedDisplayName.Length > 0 ? playerUserDefinedDisplayName : playerDisplayName;

    /// <summary>Gives him a name of the user's choosing; the empty text restores his own.</summary>
    public void Rename(string customName)
    {
        playerUserDefinedDisplayName = customName;
        DisplayThisName = GetPlayerNameToDisplay();
    }

    public override string ToString() => playerName;

    /// <summary>The skill card he holds.</summary>
    public sealed class QV_Player_Attributes
    {
        public const int NoCard = -1;

        public int slotNumber = NoCard;
        public int playerLevel;

        public bool HoldsCard => slotNumber >= 0;

        public void Clear() => (slotNumber, playerLevel) = (NoCard, 0);
    }
}

/// <summary>In the order in which a side bats.</summary>
public enum PlayerRole
{
    Batsman,
    WicketKeeper,
    AllRounder,
    Bowler,
    None,
}
