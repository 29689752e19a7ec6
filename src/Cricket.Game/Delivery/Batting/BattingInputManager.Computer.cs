using static Cricket.Game.Delivery.LiveMatch;

namespace Cricket.Game.Delivery;

// The computer at the crease. It decides during the run-up what it wants from the ball, and plays as the ball nears.
public sealed partial class BattingInputManager
{
    /// <summary>The computer bats on this phone.</summary>
    public bool aiEnabled { get; set; }

    /// <summary>It will charge at this ball.</summary>
    public bool aiAdvance { get; set; }

    /// <summary>It stands in for the power that the stroke's timing would give.</summary>
    public float aiShotPowerPercentage { get; private set; }

    public void SetAIShotParameters()
    {
        var plan = ComputerStroke.For(
            Rules.CalculateWhatHappenedOnBall(new PerBallData()),
            Striker.batsmanCharacteristics.Skill
        );
        SetChoices(plan.Lofts, advance: false, plan.Defends);
        (aiAdvance, aiShotPowerPercentage) = (plan.Charges, plan.Power);
    }

    public static void AIShotPlay(bool advance) => Batting.GetValidShotsForAI(advance);
}

/// <summary>The stroke with which the computer tries for an outcome. The ball and the field decide what it gets.</summary>
readonly record struct ComputerStroke(float Power, bool Lofts = false, bool Charges = false, bool Defends = false)
{
    const float StrongBatsman = 0.8f;

    public static ComputerStroke For(PerBallData outcome, BattingSkill skill)
    {
        var power = skill.shotPowerPercentageAtAnimationSpeed1X * DrawStrength(skill.powerMultiplier);
        return outcome switch
        {
            { IsWicket: true } => new(power * Rng.Range(0.5f, 0.85f), Lofts: true),
            { isFour: true } when Rng.Value > 0.25f => new(power * Rng.Range(1, 1.3f), Charges: InAHundred(10)),
            { isFour: true } => new(power * Rng.Range(0.7f, 0.9f), Lofts: true, Charges: InAHundred(10)),
            { isSix: true } => new(power, Lofts: true, Charges: InAHundred(15)),
            { runsScored: 2 or 3 } => new(power * Rng.Range(0.6f, 0.95f), Charges: InAHundred(5)),
            { runsScored: 1 } => new(power * Rng.Range(0.6f, 0.85f), Charges: InAHundred(5)),
            _ => new(power * Rng.Range(0.45f, 0.55f), Defends: true),
        };
    }

    static bool InAHundred(int times) => Rng.Range(0, 100) < times;

    static float DrawStrength(float strength) =>
        strength < StrongBatsman ? Rng.Range(strength, 0.84210527f)
        : Rng.Value < 0.2f ? Rng.Range(0.6f, strength)
        : Rng.Range(strength, 1);
}
