/*
 * Plays the start of a match, from the fly-over through the toss to the first ball, and checks the
 * scenes, their casts and the screens that interrupt them. A Viewer records scenes when its
 * PlayFrame is handed to the ScriptedPlayer that drives the game. The cup test enters the match
 * with a player that has no viewer, then attaches one through a second player. The toss tests jump
 * straight to the toss scene and repeat it until chance has given the outcomes they need.
 */
using Cricket.Tools;
using static Cricket.Game.Fielding.QV_SoundManager;
using static Cricket.Game.MatchScreens.GUIMenuBlockers.BlockerMenus;
using static Cricket.Tools.MatchScreensScript;

namespace Cricket.Game.Tests;

public class OpeningTests
{
    /// <summary>
    /// Scene names in order of play, separated by spaces, as compared whole with the viewer's
    /// record.
    /// </summary>
    const string FlyOver = "StartCamAnimation";
    const string FlyOverAndCup = "StartCamAnimation WC_BattingShots WC_TrophyHighlight";

    public OpeningTests() => SkipFirstTimeHelp();

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewMatchRunsThroughEachSceneOnceToOneFirstBall(bool skips)
    {
        var viewer = new Viewer(skips);
        var hands = new ScriptedPlayer(viewer.PlayFrame);
        var match = hands.EnterMatch(new());
        var began = Time.RealNow;

        // Stops as soon as there is a ball to play, before it is faced, which is why no balls are
        // expected below.
        new MatchPlayer(hands, seed: 2).GoOnUntil(() => MatchPlayer.HasBallToPlay);

        Assert.Equal($"{FlyOver} Commentary Toss TeamEnteringScene2 TeamEnteringScene3", viewer.Scenes);
        // The two ranges don't overlap, so a skip that saved no time would fail.
        Assert.InRange(Time.RealNow - began, skips ? 0 : 40, skips ? 32 : 65);
        // The captains may stand in either order, but must be the first two of the cast.
        Assert.Equivalent(
            new[] { match.myTeam.TeamCaptain, match.enemyTeam.TeamCaptain }.Select(Name),
            viewer.CastOf("Toss")[..2].Select(Name)
        );
        // Strict, so that nobody besides the eleven fielders may walk on.
        Assert.Equivalent(
            match.BowlingTeam.Playing11.Select(Name),
            viewer.CastOf("TeamEnteringScene2").Select(Name),
            strict: true
        );
        Assert.Equal([match.striker, match.nonStriker], viewer.CastOf("TeamEnteringScene3"));
        Assert.Equal((0, 2), (match.BattingTeam.BallsFaced, match.BattingTeam.PlayersBattingOrder.Count));

        // Assert.Equivalent compares objects member by member; names keep that to a plain
        // comparison of strings.
        static string? Name(QV_Player? player) => player?.playerName;
    }

    [GameFact]
    public void ACupIsIntroducedAtItsFirstMatchAtItsFinalAndOnASkip()
    {
        (WorldCup Cup, WorldCupStage Stage, int Played, bool Skips, string Scenes)[] openings =
        [
            (WorldCup.T20, WorldCupStage.GroupStage, 0, false, FlyOverAndCup),
            (WorldCup.T20, WorldCupStage.SemiFinalStage, 1, false, FlyOver),
            (WorldCup.ODI, WorldCupStage.FinalStage, 1, false, FlyOverAndCup),
            (WorldCup.ODI, WorldCupStage.GroupStage, 1, true, FlyOverAndCup),
        ];
        // The cup's scenes are due when its stored flag is 0, at the final even with the flag at
        // 1, and when the viewer skips; the semi-final has none of these and gets the fly-over
        // alone.
        foreach (var (cup, stage, played, skips, scenes) in openings)
        {
            cup.Stage = stage;
            // Stage and flag must both be in place before the match is entered.
            CheckedStore.SetInt(cup.FirstMatchCutsceneKey, played);
            new ScriptedPlayer().EnterMatch(new() { Mode = cup.Mode });
            var viewer = new Viewer(skips);

            new ScriptedPlayer(viewer.PlayFrame).GoOnTo(bm_MatchStart_TeamsLineUp);

            Assert.Equal((scenes, 0), (viewer.Scenes, Time.Scale));
        }
    }

    [GameFact]
    public void TheCoinLandsAsTheCommentatorSaysAndAsTheResultHasIt()
    {
        var hands = new ScriptedPlayer();
        HashSet<(bool CallsHeads, bool Wins)> tosses = [];
        // Calls alternate between heads and tails until each has been both won and lost, four
        // pairs in all. The bound stops the loop with a failure if chance withholds one.
        for (var toss = 0; tosses.Count < 4; toss++)
        {
            Assert.InRange(toss, 0, 60);
            hands.EnterMatch(new());
            CutSceneManager.Instance.EnableCutScene(CutSceneManager.CutSceneStyle.cs_Toss);
            hands.GoOnTo(bm_Toss_HeadTailSelect);
            var callsHeads = toss % 2 == 0;
            hands.Click(callsHeads ? "Heads" : "Tails");
            var wins = GUIMenuBlockers.Instance.playerWonToss;
            tosses.Add((callsHeads, wins));

            // The coin shows heads if heads was called and won, or tails was called and lost:
            // false == false gives true.
            var isHeads = callsHeads == wins;
            var verdict = isHeads ? CommentarySequenceTypes.c_Toss_HeadsWin : CommentarySequenceTypes.c_Toss_TailWin;
            hands.WaitUntil(() => QV_SoundManager.Instance.currentCommentarySequenceType == verdict, within: 4);
            var coin = CutSceneManager
                .Instance.Object.SelfAndDescendants()
                .Single(each => each is { Name: "Coin", ActiveInHierarchy: true });
            // The coin's up axis points skyward for heads and down for tails, so the model itself
            // is checked against the verdict.
            Assert.Equal(isHeads, coin.Up.Y > 0);
            hands.WaitUntil(() => OpenScreen == (wins ? bm_Toss_BatBowlSelect : bm_AiWonTheToss), within: 4);
        }
    }

    /// <summary>The scene stands still for the call and for the choice, but nobody in it does.</summary>
    [GameFact]
    public void EveryoneAtTheTossBreathesWhileTheCallAndTheChoiceAreAwaited()
    {
        var hands = new ScriptedPlayer();
        // The choice is offered only after a won toss, so lost ones are played again, within a
        // bound. The wait for the call is checked every time.
        for (var toss = 0; ; toss++)
        {
            Assert.InRange(toss, 0, 20);
            hands.EnterMatch(new());
            CutSceneManager.Instance.EnableCutScene(CutSceneManager.CutSceneStyle.cs_Toss);
            hands.GoOnTo(bm_Toss_HeadTailSelect);
            AssertEveryoneLives();
            hands.Click("Heads");
            hands.WaitUntil(() => OpenScreen is bm_Toss_BatBowlSelect or bm_AiWonTheToss, within: 8);
            if (OpenScreen != bm_Toss_BatBowlSelect)
                continue;
            AssertEveryoneLives();
            return;
        }

        // Over a wait of 1 the scene's clock must not advance, yet each actor's hips or one of the
        // hands must move by more than 0.005. The poses are copied into a list first, since a lazy
        // query would read them only after the wait.
        void AssertEveryoneLives()
        {
            var director = CutSceneManager.Instance.script.Director;
            var (clock, before) = (director.Clock, director.Actors.Select(Pose).ToList());
            hands.Wait(1);
            Assert.Equal(clock, director.Clock);
            Assert.All(
                before.Zip(director.Actors),
                pair =>
                    Assert.True(
                        pair.First.Zip(Pose(pair.Second)).Max(moved => Vector3.Distance(moved.First, moved.Second))
                            > 0.005f,
                        $"The {pair.Second.Figure.Role} stood still"
                    )
            );
        }

        static Vector3[] Pose(Actor actor) =>
            [
                actor.Figure.HipsPosition,
                actor.Figure.HandPosition(BodySide.Left),
                actor.Figure.HandPosition(BodySide.Right),
            ];
    }
}
