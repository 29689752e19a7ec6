using Cricket.Tools;
using BowlerType = Cricket.Game.Data.QV_PlayerBowlingData.BowlerType;

namespace Cricket.Game.Tests;

public class StadiumTests
{
    [GameFact]
    public void TheGroundFollowsTheGraphicsSettingAndTheBowlersRunUp()
    {
        CheckedStore.SetInt(SettingController.QualityKey, 2);
        new Nets { Bowling = BowlerType.LAMF }.Open(new());
        var ground = MatchSettings.Instance.Stadium_Inst;

        Assert.True(ground.Extras.ActiveSelf && ground.AdObject.ActiveSelf);
        Assert.All(
            ground.BowlingSideAds,
            board => Assert.Equal(GroundModel.BowlingSideAdDepths[1], board.LocalPosition.Z)
        );

        CheckedStore.SetInt(SettingController.QualityKey, 1);
        StadiumProperties.Instance.StadiumQualityOptimization();
        Assert.False(ground.Extras.ActiveSelf);
    }
}
