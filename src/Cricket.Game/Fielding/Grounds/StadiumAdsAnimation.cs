using BowlerType = Cricket.Game.Data.QV_PlayerBowlingData.BowlerType;

namespace Cricket.Game.Fielding;

/// <summary>Keeps the advertising at the bowler's end in the picture, whatever the length of his run-up.</summary>
public sealed class StadiumAdsAnimation : Singleton<StadiumAdsAnimation>
{
    public required IReadOnlyList<SceneObject> BowlingSideAds { get; init; }

    /// <summary>For a fast bowler, a medium pacer and a spinner.</summary>
    public required IReadOnlyList<float> BowlingSideAds_Zpos { get; init; }

    public void AdjustBowlingSideAdsPos(QV_Player Bowler)
    {
        var depth = Bowler.playerBowlingData.bowlerType switch
        {
            BowlerType.RAF or BowlerType.LAF => BowlingSideAds_Zpos[0],
            BowlerType.RAMF or BowlerType.LAMF => BowlingSideAds_Zpos[1],
            _ => BowlingSideAds_Zpos[2],
        };
        foreach (var board in BowlingSideAds)
            board.LocalPosition = board.LocalPosition with { Z = depth };
    }
}
