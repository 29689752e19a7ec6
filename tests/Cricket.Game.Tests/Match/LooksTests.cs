/*
 * Proves that a look draws no random number by seeding the shared generator, running the look, and
 * comparing the generator's next value with the first one that seed gives. The looks run in turn
 * on one entered match, so each finds the scene as the ones before it left it. The helpers at the
 * end build a player and a second ground for two of the looks.
 */
using Cricket.Tools;
using static Cricket.Game.Fielding.CutSceneManager.CutSceneStyle;
using static Cricket.Game.Match.WicketsManager;
using static Cricket.Tools.MatchScreensScript;

namespace Cricket.Game.Tests;

/// <summary>
/// What only changes the look or the sound may be done any number of times, on one phone and not the other, in a
/// replay or not at all, so it must leave play's chance where it was.
/// </summary>
public class LooksTests
{
    const int Seed = 17;

    readonly ScriptedPlayer player = new();

    public LooksTests() => SkipFirstTimeHelp();

    [GameFact]
    public void NothingThatOnlyShowsOrSoundsDrawsFromPlaysChance()
    {
        var match = player.EnterMatch(new MatchSetup { Mode = MatchMode.TestMatch, Overs = 30 });
        player.Step();
        // Set directly instead of playing three innings, so that the target is refreshed in the
        // innings that chases it.
        match.CurrentInning = MatchController.InningNumber.FourthInning;
        // This holds only while Rng yields the same sequence as Random for a seed; with another
        // generator even a look that draws nothing would fail.
        var firstOfPlay = new Random(Seed).NextSingle();

        (string What, Action Look)[] looks =
        [
            ("the chase line", () => GUIManager.Instance.UpdateTargetScore()),
            ("the loading tip", () => UtilityMethods.getCurrentTipsText(change: true)),
            ("the loading picture", () => UtilityMethods.getCurrentSplashImage(change: true)),
            ("the sound of bat on ball", () => CutSceneManager.Instance.cutSceneAK.BallHitBatSoundPlay()),
            (
                "the commentary on a new field",
                () =>
                {
                    GUIManager.Instance.NextField();
                    GUIManager.Instance.View.FieldSetter.Ok.Click();
                }
            ),
            (
                "the tilt of a struck stump",
                () => WicketsManager.Instance.HitWicket(WicketsTarget.wt_KeeperEnd, WicketsOrder.wo_Center, 1)
            ),
            ("a player's glasses and cap", () => MakeAPlayerOf(match.myTeam)),
            ("the sky and the outfield", () => DressAGround().DestroyNow()),
            ("the captains at the toss", () => CutSceneManager.Instance.EnableCutScene(cs_Toss)),
            ("the pair shown walking out", () => CutSceneManager.Instance.EnableCutScene(cs_TeamsEntry)),
        ];
        Assert.All(
            looks,
            look =>
            {
                // Seeding again for each look keeps a draw by one from failing the next.
                Rng.Seed(Seed);
                look.Look();
                // Reading the value is itself a draw: after a look that drew once it would give
                // the second number of the sequence, not the first.
                Assert.True(Rng.Value == firstOfPlay, $"{look.What} drew from play's chance");
            }
        );
    }

    static void MakeAPlayerOf(CurrentMatchTeam side)
    {
        var known = side.Playing11[0];
        // Without a player made, the look would pass having done nothing.
        Assert.NotNull(PlayerMaker.MakeAplayer(known.playerName, 1, 0, known.teamName, known.playerDisplayName));
    }

    /// <summary>A second ground dressed for the same match, beside the one that is played on.</summary>
    static SceneObject DressAGround()
    {
        var root = new SceneObject();
        var confetti = new SceneObject("Confetti", root, active: false);
        root.Add(
            new MatchSettings
            {
                Stadium_Inst = new GroundModel(0, root),
                EntranceConfettiGO = confetti,
                UmpireConfettiGO = confetti,
                BowlerCelebConfettiGO = confetti,
            }
        );
        // The ground and the confetti hang from this root, so the caller clears them all away by
        // destroying it.
        return root;
    }
}
