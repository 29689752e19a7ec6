/*
 * Checks the fielding rules that are plain calculations, with no match scene open: when field
 * settings unlock, how bad preset files are reported, the odds of a direct hit, stumped and
 * run-out judgements, and the camera quarter of a stroke. Each theory hands its row straight to
 * one rule and compares the answer, so the tests share no state and may run in any order. The rows
 * sit on or near the limits of the rules, which makes them the place to look when a threshold is
 * moved.
 */
using static Cricket.Game.Delivery.BatsmanRunnerControl;

namespace Cricket.Game.Tests;

public class FieldingRulesTests
{
    /// <summary>
    /// In these rows the normal field opens at 20 percent of the innings and the defensive one at
    /// 80, both inclusive: of 20 overs that is 4 and 16, of 5 overs 1 and 4. With 2 overs both
    /// notices name the 1st over, so at 50 percent nothing is locked.
    /// </summary>
    [Theory]
    [InlineData(20, 15, 2, "Available After 4 Overs", "Available After 16 Overs")]
    [InlineData(20, 20, 5, null, "Available After 16 Overs")]
    [InlineData(20, 80, 4, null, null)]
    [InlineData(5, 0, 2, "Available After 1 Over", "Available After 4 Overs")]
    [InlineData(2, 0, 2, "Available After 1st Over", "Available After 1st Over")]
    [InlineData(2, 50, 5, null, null)]
    public void RestrictionsLiftAsTheInningsGoesOn(
        int overs,
        float percent,
        int outside,
        string? normal,
        string? defensive
    )
    {
        var rules = new FieldRules(overs, percent);

        Assert.Equal(outside, rules.AllowedOutsideRing);
        Assert.Null(rules.LockNotice(FieldType.PowerPlay));
        Assert.Equal(normal, rules.LockNotice(FieldType.Normal));
        Assert.Equal(defensive, rules.LockNotice(FieldType.Defensive));
    }

    /// <summary>
    /// The rows are JSON that is cut off, a preset without positions, and one with a single
    /// position. The message must carry the file name, or nobody could tell which preset to mend.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("""{"id": 0, "stadiumName": "roma", "fieldType": 1}""")]
    [InlineData("""{"id": 0, "stadiumName": "roma", "fieldType": 1, "fieldPositions": [{"x": 1, "y": 0, "z": 2}]}""")]
    public void ABrokenPresetIsReportedByName(string json) =>
        Assert.Contains(
            "broken.json",
            Assert.Throws<ContentException>(() => FieldPresets.Parse("broken.json", json, 0)).Message
        );

    /// <summary>
    /// Negative z picks the keeper's end, zero and above the bowler's. The chance is still 0.15 at
    /// 36 metres, then 0.1 at about 45, 0.075 at 58 and 0.05 at 62.
    /// </summary>
    [Theory]
    [InlineData(10, -3, ThrowAt.keeperEnd, 0.15f)]
    [InlineData(20, 0, ThrowAt.bowlerEnd, 0.15f)]
    [InlineData(0, 36, ThrowAt.bowlerEnd, 0.15f)]
    [InlineData(45, -5, ThrowAt.keeperEnd, 0.1f)]
    [InlineData(0, -58, ThrowAt.keeperEnd, 0.075f)]
    [InlineData(62, 1, ThrowAt.bowlerEnd, 0.05f)]
    public void DirectHitsGetRarerWithDistance(float x, float z, ThrowAt end, float chance) =>
        Assert.Equal(new(end, chance), DirectHitOdds.From(new(x, 0, z)));

    /// <summary>
    /// Half a metre is enough to be stumped when he is not getting back, while a man getting back
    /// survives a full metre.
    /// </summary>
    [Theory]
    [InlineData(0.4f, false, false)]
    [InlineData(0.5f, false, true)]
    [InlineData(1.0f, true, false)]
    [InlineData(1.5f, true, true)]
    public void ABatsmanGettingBackIsHarderToStump(float distance, bool gettingBack, bool isOut) =>
        Assert.Equal(isOut, CreaseRules.IsStumped(distance, gettingBack));

    /// <summary>
    /// For a man who tried a run the state decides, not the distance: still running at 0 is out,
    /// following through at 5 is in. For one who did not, the limit lies between 1.1 and 1.3.
    /// </summary>
    [Theory]
    [InlineData(0, true, RunnerState.rs_Running, true)]
    [InlineData(0, true, RunnerState.rs_Cancelled, true)]
    [InlineData(5, true, RunnerState.rs_RunFollowThrough, false)]
    [InlineData(1.1f, false, RunnerState.rs_BatsmanIdle, false)]
    [InlineData(1.3f, false, RunnerState.rs_BatsmanIdle, true)]
    public void ARunnerIsOutUntilHeIsHome(float distance, bool tried, RunnerState state, bool isOut) =>
        Assert.Equal(isOut, CreaseRules.IsRunOut(distance, tried, state));

    /// <summary>
    /// Exactly 90 still belongs to quarter 0. Mirroring takes 30 from quarter 0 to 1 and 200 from 2
    /// to 3; a negative angle has no quarter, mirrored or not.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(90, false, 0)]
    [InlineData(30, true, 1)]
    [InlineData(200, false, 2)]
    [InlineData(200, true, 3)]
    [InlineData(-5, true, null)]
    public void CamerasSeeALeftHandersStrokeMirrored(float angle, bool lefty, int? quarter) =>
        Assert.Equal(quarter, ShotChart.Quarter(lefty ? ShotChart.Reflect(angle) : angle));
}
