namespace Cricket.Game.Delivery;

/// <summary>
/// The player whom a bowler model shows, and the draws from his ranges of pace, swing and bounce. His card level
/// picks a band of each range. All values are shares of the game's own ranges.
/// </summary>
public sealed class BowlerCharacterstics(PlayerCharacteristics looks)
{
    static readonly QV_PlayerBowlingData nobody = new();

    public QV_Player? bowlerPlayerData { get; private set; }

    public int bowlerCardLevel { get; set; }

    public QV_PlayerBowlingData Data => bowlerPlayerData?.playerBowlingData ?? nobody;

    SkillRange Speed => Range(Data.minSpeed, Data.maxSpeed);

    /// <summary>Dresses the bowler, and the rest of his side with him.</summary>
    public void AssignBowlerData(QV_Player bowlerData)
    {
        bowlerPlayerData = bowlerData;
        looks.SetAllPlayerCharacteristics(bowlerData, true, false);
        FielderManager.Instance.SetFieldersPlayerCharacterstics(LiveMatch.Rules.BowlingTeam.Playing11);
        WicketKeeperControl.Instance.SetKeeperPlayerCharacterstics();
    }

    public float GetRandomSpeedForLevelInterval() => Speed.Draw();

    public float GetRandomSwingForLevelInterval() => Range(Data.minSwing, Data.maxSwing).Draw();

    public float GetRandomBounceFactorForLevelInterval() => Range(Data.minBounceFactor, Data.maxBounceFactor).Draw();

    public float GetLowestRandomSpeedForBowler() => Speed.DrawAround(Data.minSpeed);

    public float GetFastestRandomSpeedForBowler() => Speed.DrawAround(Data.maxSpeed);

    public float GetBowlerSpeedForLevelInterval(float fill) => Speed.AboveBand(fill);

    /// <summary>Half his usual pace at an empty meter, and all of it at a fill of 0.7.</summary>
    public float GetCurrentBowlSpeed(float fill) => (fill * 0.714285f + 0.5f) * Speed.Centre;

    SkillRange Range(float min, float max) => new(min, max, bowlerCardLevel, QV_BackendData.Tuning.maxSkillLevel);
}

/// <summary>A range cut into as many bands as there are card levels, with one of them chosen.</summary>
readonly record struct SkillRange(float Min, float Max, int Level, int Levels)
{
    public float Centre => Min + Band * Level;

    float Band => (Max - Min) / Math.Max(Levels, 1);

    public float Draw() => DrawAround(Centre);

    public float DrawAround(float centre) => Within(Rng.Range(centre - Band / 2, centre + Band / 2));

    public float AboveBand(float share) => Within(Centre + Band / 2 + Band * share);

    float Within(float value) => MathF.Max(MathF.Min(value, Max), Min);
}
