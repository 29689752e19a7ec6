/*
 * Holds a player's batting hand, style and the ranges that TeamStrength turns into a batting
 * rating. The row constructor scales the timing ranges while reading; the parameterless one leaves
 * the ranges at 0 and both enums UNDEFINED.
 */
namespace Cricket.Game.Data;

/// <summary>How a player bats. The ranges run from 0 to 1; his card level picks a point in each.</summary>
public sealed class QV_PlayerBattingData
{
    public BatsmanType batsmanType;
    public BattingStyle battingStyle;

    /// <summary>Already applied to the four timing values.</summary>
    public float timingMultiplier = 0.95f;
    /// <summary>
    /// This and the next three are stored scaled: 0.8 in the table becomes 0.76 here. Multiplying
    /// again on use would count the factor twice.
    /// </summary>
    public float minEarlyTiming;
    public float maxEarlyTiming;
    public float minLateTiming;
    public float maxLateTiming;
    public float minShotPower;
    public float maxShotPower;

    public QV_PlayerBattingData() { }

    public QV_PlayerBattingData(CsvRow row)
    {
        batsmanType = row.Choice<BatsmanType>(QV_Constants.BATSMAN_TYPE, BatsmanType.UNDEFINED);
        battingStyle = row.Choice<BattingStyle>(QV_Constants.BATTING_STYLE, BattingStyle.UNDEFINED);
        minEarlyTiming = row.Float(QV_Constants.MIN_EARLY_TIMING, 0) * timingMultiplier;
        maxEarlyTiming = row.Float(QV_Constants.MAX_EARLY_TIMING, 0) * timingMultiplier;
        minLateTiming = row.Float(QV_Constants.MIN_LATE_TIMING, 0) * timingMultiplier;
        maxLateTiming = row.Float(QV_Constants.MAX_LATE_TIMING, 0) * timingMultiplier;
        // Shot power is stored as the table has it, without the timing factor.
        minShotPower = row.Float(QV_Constants.MIN_SHOT_POWER, 0);
        maxShotPower = row.Float(QV_Constants.MAX_SHOT_POWER, 0);
    }

    public enum BatsmanType
    {
        UNDEFINED,
        LHB,
        RHB,
    }

    public enum BattingStyle
    {
        UNDEFINED,
        Aggressive,
        Defensive,
        Moderate,
    }

    /// <summary>
    /// An UNDEFINED hand counts as right-handed.
    /// </summary>
    public bool IsLeftHanded => batsmanType == BatsmanType.LHB;
}
