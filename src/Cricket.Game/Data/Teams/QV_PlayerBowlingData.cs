/*
 * Holds a player's bowling type, his animation and the ranges of speed, swing and bounce that
 * TeamStrength turns into a bowling rating. The row constructor reads them and derives the
 * animation variant from the action. The properties and methods at the end classify the bowler
 * from bowlerType alone, without looking at the action.
 */
namespace Cricket.Game.Data;

/// <summary>How a player bowls. The ranges run from 0 to 1; his card level picks a point in each.</summary>
public sealed class QV_PlayerBowlingData
{
    public BowlerType bowlerType;
    public BowlerAction bowlerAction;
    public int actionVariant;
    public float minSpeed;
    public float maxSpeed;
    public float minSwing;
    public float maxSwing;
    public float minBounceFactor;
    public float maxBounceFactor;

    public QV_PlayerBowlingData() { }

    public QV_PlayerBowlingData(CsvRow row)
    {
        bowlerType = row.Choice<BowlerType>(QV_Constants.BOWLER_TYPE, BowlerType.UNDEFINED);
        bowlerAction = row.Choice<BowlerAction>(QV_Constants.BOWLING_ACTION, BowlerAction.medium_0);
        // The variant repeats the number at the end of the action's name: spin_2 gives 2, fast_1
        // gives 1, and the fallback medium_0 gives 0. An action added with a higher number needs
        // its own arm, or it gets 0.
        actionVariant = bowlerAction switch
        {
            BowlerAction.spin_2 => 2,
            BowlerAction.spin_1 or BowlerAction.fast_1 or BowlerAction.medium_1 => 1,
            _ => 0,
        };
        minSpeed = row.Float(QV_Constants.MIN_SPEED, 0);
        maxSpeed = row.Float(QV_Constants.MAX_SPEED, 0);
        minSwing = row.Float(QV_Constants.MIN_SWING, 0);
        maxSwing = row.Float(QV_Constants.MAX_SWING, 0);
        minBounceFactor = row.Float(QV_Constants.MIN_BOUNCE_FACTOR, 0);
        maxBounceFactor = row.Float(QV_Constants.MAX_BOUNCE_FACTOR, 0);
    }

    /// <summary>Right or left arm; fast, medium fast, off spin or leg spin.</summary>
    public enum BowlerType
    {
        /// <summary>
        /// Lies below all the real types, so the comparison in IsSpinner leaves it out.
        /// </summary>
        UNDEFINED = -1,
        RAF,
        LAF,
        RAMF,
        LAMF,
        RAOS,
        LAOS,
        RALS,
        LALS,
    }

    /// <summary>The family of the bowling animation and its variant.</summary>
    public enum BowlerAction
    {
        medium_0,
        spin_0,
        spin_1,
        spin_2,
        fast_0,
        fast_1,
        medium_1,
    }

    public bool IsFast => bowlerType is BowlerType.RAF or BowlerType.LAF;

    public bool IsMedium => bowlerType is BowlerType.RAMF or BowlerType.LAMF;

    /// <summary>
    /// Relies on the order of the enum: the four spin types, RAOS to LALS, come last. A new pace
    /// type must go before RAOS.
    /// </summary>
    public bool IsSpinner => bowlerType >= BowlerType.RAOS;

    /// <summary>
    /// Covers all four left-arm types, the two spinners through isLeftHandSpinner.
    /// </summary>
    public bool IsLeftHanded() => bowlerType is BowlerType.LAF or BowlerType.LAMF || isLeftHandSpinner();

    public bool isLeftHandSpinner() => bowlerType is BowlerType.LAOS or BowlerType.LALS;
}
