using static Cricket.Game.Multiplayer.CricketCommunicationsManager;

namespace Cricket.Game.Multiplayer;

public enum BallDirection
{
    Up,
    Down,
    Right,
    Left,
}

/// <summary>The pace and movement of a ball bowled from the console, in the headset's terms.</summary>
public readonly record struct ConsoleDelivery(float speed, float swing, float spin)
{
    /// <summary>The fill of the power bar above which the bowler oversteps.</summary>
    public const float NoBallLine = 0.72f;

    const float LeastPower = 0.5f;
    const float PowerPerFill = 0.6944444f;

    /// <summary>The most that a spinner's straight ball still turns.</summary>
    const float StraightBallSpin = 0.05f;

    public static CricketCommunicationsManager.BowlerType KindOf(QV_PlayerBowlingData bowler) =>
        bowler.bowlerType switch
        {
            QV_PlayerBowlingData.BowlerType.RAF or QV_PlayerBowlingData.BowlerType.LAF => CricketCommunicationsManager
                .BowlerType
                .Fast,
            QV_PlayerBowlingData.BowlerType.RAOS or QV_PlayerBowlingData.BowlerType.LAOS => CricketCommunicationsManager
                .BowlerType
                .OffSpin,
            QV_PlayerBowlingData.BowlerType.RALS or QV_PlayerBowlingData.BowlerType.LALS => CricketCommunicationsManager
                .BowlerType
                .LegSpin,
            _ => CricketCommunicationsManager.BowlerType.MediumFast,
        };

    public static BowlerStance StanceOf(QV_PlayerBowlingData bowler) =>
        bowler.IsLeftHanded() ? BowlerStance.LeftHanded : BowlerStance.RightHanded;

    public static ConsoleDelivery Choose(QV_PlayerBowlingData bowler, BallDirection direction)
    {
        if (direction is BallDirection.Up or BallDirection.Down)
        {
            var sign = KindOf(bowler) == CricketCommunicationsManager.BowlerType.OffSpin ? -1 : 1;
            return new(
                direction == BallDirection.Up ? bowler.maxSpeed : bowler.minSpeed,
                0,
                bowler.IsSpinner ? sign * Rng.Range(0, StraightBallSpin) : 0
            );
        }

        var pace = Rng.Range(bowler.minSpeed, bowler.maxSpeed);
        var movement = Rng.Range(bowler.minSwing, bowler.maxSwing) * (direction == BallDirection.Left ? -1 : 1);
        return bowler.IsSpinner ? new(pace, 0, movement) : new(pace, movement, 0);
    }

    /// <summary>From half pace at an empty bar to full pace at the no-ball line.</summary>
    public static float SpeedMultiplier(float fill) => fill > NoBallLine ? 1 : fill * PowerPerFill + LeastPower;
}
