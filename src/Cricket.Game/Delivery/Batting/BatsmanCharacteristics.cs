namespace Cricket.Game.Delivery;

/// <summary>The player whom a batsman model shows, and how well he times and hits the ball.</summary>
public sealed class BatsmanCharacteristics(PlayerCharacteristics looks)
{
    public QV_Player? batsmanPlayerData { get; private set; }

    /// <summary>0 gives the low ends of his ranges and 1 the high ends. Only the tuning panel changes it.</summary>
    public int batsmanCardLevel { get; set; }

    public BattingSkill Skill { get; private set; } = new();

    public bool IsLefty => batsmanPlayerData is { playerName.Length: > 0, playerBattingData.IsLeftHanded: true };

    public void OverLoadBatsmanData(QV_Player playerData)
    {
        batsmanPlayerData = playerData;
        SetDataForLevel();
    }

    public void OverLoadBatsmanData(string team, string player)
    {
        if (QV_BackendData.Instance.GetPlayerData(team, player) is { } playerData)
            OverLoadBatsmanData(playerData);
    }

    /// <summary>Dresses the model and works out his skill afresh.</summary>
    public void SetDataForLevel()
    {
        if (batsmanPlayerData is not { } player)
            return;
        looks.SetAllPlayerCharacteristics(player, false, true);
        Skill = BattingSkill.Of(player.playerBattingData, batsmanCardLevel, QV_BackendData.Tuning);
    }
}

/// <summary>The six numbers by which a stroke's timing and power are judged.</summary>
/// <param name="shotPowerPercentageAtAnimationSpeed1X">The power of a stroke that needs no hurry.</param>
/// <param name="shotMaxPowerAtFastFramePercentage">The share of the late limit up to which hurrying adds power.</param>
/// <param name="maxAnimSpeed">The scale of the late limit.</param>
/// <param name="earlyTimingPercentage">The share of the ball's flight by which he may be early.</param>
/// <param name="lateTimingPercentage">The late limit, as a share of its scale.</param>
/// <param name="powerMultiplier">His strength.</param>
public sealed record BattingSkill(
    float shotPowerPercentageAtAnimationSpeed1X = 75,
    float shotMaxPowerAtFastFramePercentage = 25,
    float maxAnimSpeed = 32,
    float earlyTimingPercentage = 50,
    float lateTimingPercentage = 50,
    float powerMultiplier = 20
)
{
    public static BattingSkill Of(
        QV_PlayerBattingData batting,
        int level,
        QV_GameConfigurations.Configurations tuning
    ) =>
        new(
            tuning.shotPowerPercentageAtAnimationSpeed1X,
            tuning.shotMaxPowerAtFastFramePercentage,
            tuning.maxAnimSpeed,
            float.Lerp(batting.minEarlyTiming, batting.maxEarlyTiming, level) * tuning.earlyTimingPercentage,
            float.Lerp(batting.minLateTiming, batting.maxLateTiming, level) * tuning.lateTimingPercentage,
            float.Lerp(batting.minShotPower, batting.maxShotPower, level)
        );
}
