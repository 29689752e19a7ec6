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

    /// <summary>
    /// Cards of frames turn their pictures over out of step; cards of rotation sway from the start on one picture;
    /// cards of both begin to sway within two seconds. A card that does not repeat stops on its last picture. They go
    /// on while a screen holds the match.
    /// </summary>
    [GameFact]
    public void TheCrowdMovesCardByCardEachInItsOwnWay()
    {
        var hands = new ScriptedPlayer();
        new Nets().Open(hands);
        var ground = MatchSettings.Instance.Stadium_Inst;
        var cards = ground.Object.FindAll<QV_CrowdAnimator>().Zip(ground.CrowdCards).ToList();
        var kinds = cards.Select(card => card.First.type).Distinct().Order();
        var still = cards.First(card => card.First.type == QV_CrowdAnimator.AnimationType.k_Rotation).Second;
        new SceneObject("Crowd card that stops", ground.Object).Add(new QV_CrowdAnimator(still) { repeat = false });

        hands.Wait(2.1f);
        Assert.Equal(Enum.GetValues<QV_CrowdAnimator.AnimationType>(), kinds);
        Assert.All(
            cards,
            card => Assert.Equal(card.First.type != QV_CrowdAnimator.AnimationType.k_Frames, card.Second.Sways)
        );
        var turning = cards.Where(card => card.First.type != QV_CrowdAnimator.AnimationType.k_Rotation);
        Assert.True(turning.Select(card => card.Second.Frame).Distinct().Count() > 1);
        Assert.Equal(GroundModel.CrowdFrames - 1, still.Frame);

        // A screen that holds the match does not hold the stands.
        Time.Scale = 0;
        var frames = turning.Select(card => card.Second.Frame).ToList();
        hands.Wait(0.5f);
        Assert.NotEqual(frames, turning.Select(card => card.Second.Frame));
    }
}
