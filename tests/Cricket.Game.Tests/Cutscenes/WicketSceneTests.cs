/*
 * Bowls real balls through FieldingPractice until the wanted event happens, then checks the
 * scenes, their cast and the score that came of it. A test hangs its observers on
 * practice.Watching before it plays: a Viewer that notes the scenes, or a handler that counts
 * frames. Since the outcome of a ball is not fixed, several tests try up to 80 balls and fail if
 * none brings the event. Match state is read through the shared controllers, so what a test needs
 * from before the ball has to be saved first.
 */
using Cricket.Tools;
using static Cricket.Game.Match.MatchController;
using static Cricket.Game.Tests.FieldingPractice;

namespace Cricket.Game.Tests;

/// <summary>Real dismissals, from the ball to the next batsman's first.</summary>
public class WicketSceneTests
{
    [GameTheory]
    [InlineData(Replays.Off, false)]
    [InlineData(Replays.Off, true)]
    [InlineData(Replays.Watched, false)]
    [InlineData(Replays.Watched, true)]
    public void EachKindOfWicketPlaysItsChainWithTheRealPlayersAndCountsOnce(Replays replays, bool skips)
    {
        var viewer = new Viewer(skips);
        var practice = new FieldingPractice(
            new() { Replays = replays, Bowling = QV_PlayerBowlingData.BowlerType.RAOS }
        );
        practice.Watching += viewer.Look;
        // The replay part brings its own trailing space, so the names stay one space apart with
        // replays off as well.
        var aftermath = $"BowlingCelebrate {(replays == Replays.Off ? "" : "replay ")}BatsmanGoingOut";

        Take("Bowled PlayerDance", () => practice.Face(null));
        Take("StumpOut PlayerDance", () => practice.Face(null, afterShot: LeaveTheCrease));
        Take("Catchout", () => practice.Hit(LiveBallTests.Skier));
        Take("RunOut", RunRecklessly);
        // A reckless run can end in an appeal at either end, so the bowler's is accepted in place
        // of the keeper's.
        Take("WicketKeeperAppeal", RunRecklessly, otherwise: "BowlerAppeal");

        BallResult RunRecklessly() =>
            practice.Hit(LiveBallTests.ToMidWicket, afterHit: () => LiveBallTests.KeepRunning(practice));

        // Plays the same kind of ball until a wicket begins with the wanted scenes; other outcomes
        // are ignored. The viewer is cleared before each ball, so its chain belongs to that ball
        // alone.
        void Take(string opening, Func<BallResult> play, string? otherwise = null)
        {
            for (var attempt = 0; attempt < 80; attempt++)
            {
                viewer.Forget();
                var result = play();
                // What comes before the celebration is the opening: "Bowled PlayerDance
                // BowlingCelebrate BatsmanGoingOut" gives "Bowled PlayerDance".
                var first = viewer.Scenes.Split(" BowlingCelebrate")[0];
                if (!result.Ball.IsWicket || (first != opening && first != otherwise))
                    continue;

                // After the last ball of an over the next batsman is not shown walking in.
                var walkIn = Rules.overBalls == 0 && result.Ball.IsLegal ? "( DrinksBreak)?" : " BatsmanGoingIn";
                // Anchored at both ends, so an extra or repeated scene fails as surely as a
                // missing one.
                Assert.Matches($"^{first} {aftermath}{walkIn}$", viewer.Scenes);
                // The wicket counts once, and the ball is added to the over only if it was legal.
                Assert.Equal((1, result.Ball.IsLegal ? 1 : 0), (result.Wickets, result.Balls));
                AssertCast(viewer, result.Ball);
                return;
            }
            Assert.Fail($"No wicket began with {opening}.");
        }
    }

    /// <summary>The ground sees the stumps broken long before the replay ends, when the side's total counts the wicket.</summary>
    [GameFact]
    public void TheBigScreensCountAWicketFromTheMomentItFalls()
    {
        var practice = new FieldingPractice(
            new() { Replays = Replays.Watched, Bowling = QV_PlayerBowlingData.BowlerType.RAOS }
        );
        var screen = MatchSettings.Instance.Stadium_Inst.Screen;
        var (down, framesAfterTheFall, framesBehind) = (0, 0, 0);
        practice.Watching += () =>
        {
            if (!Rules.CurrentBallDataStats.IsWicket)
                return;
            framesAfterTheFall++;
            // The side's total may still lack the wicket, so the board is held to the total from
            // before the ball plus one. A missing board counts as behind.
            if (screen.Board is not { } board || board.Wickets != down + 1)
                framesBehind++;
        };

        for (var attempt = 0; attempt < 80 && framesAfterTheFall == 0; attempt++)
        {
            // Saved before each ball, as the handler above compares with it while the ball is
            // played.
            down = Rules.BattingTeam.WicketsLost;
            practice.Face(null);
        }

        Assert.True(framesAfterTheFall > 0, "No wicket fell.");
        Assert.Equal(0, framesBehind);
    }

    /// <summary>The celebration fades to black; the replay's wipe then crosses its own opening picture, not black.</summary>
    [GameFact]
    public void TheReplaysWipeAfterAWicketSweepsOverAPicture()
    {
        var practice = new FieldingPractice(
            new() { Replays = Replays.Watched, Bowling = QV_PlayerBowlingData.BowlerType.RAOS }
        );
        var (isOpening, wasCovered, framesOpening, framesBlack) = (false, false, 0, 0);
        practice.Watching += () =>
        {
            var overlay = Replay.overlay;
            // Uses wasCovered from the frame before, so the opening includes the frame in which
            // the wipe first covers the picture. After that wasCovered stays set until replay mode
            // ends, which keeps a later wipe of the same replay out of the count.
            isOpening = Replay.isInReplayMode && overlay.IsWiping && !wasCovered;
            wasCovered = Replay.isInReplayMode && (wasCovered || overlay.IsHoldingCovered);
            if (!isOpening)
                return;
            framesOpening++;
            // With no front camera nothing is drawn, which is the black that this test looks for.
            framesBlack += Camera.Front is null ? 1 : 0;
        };

        for (var attempt = 0; attempt < 80 && framesOpening == 0; attempt++)
            practice.Face(null);

        Assert.True(framesOpening > 0, "No wicket was replayed.");
        Assert.Equal(0, framesBlack);
    }

    [GameTheory]
    [InlineData(ThrowAt.keeperEnd, "WicketKeeperAppeal")]
    [InlineData(ThrowAt.bowlerEnd, "BowlerAppeal")]
    public void AnAppealThatFailsEndsOnTheUmpireAndPlayGoesOn(ThrowAt end, string scene)
    {
        var viewer = new Viewer(skips: false);
        var practice = new FieldingPractice(new() { Replays = Replays.Watched });
        // The appeal is answered by the umpire at that end: the leg umpire for the keeper's, the
        // other for the bowler's.
        var umpire =
            end == ThrowAt.keeperEnd ? UmpireManager.Instance.LegUmpireAnimator : UmpireManager.Instance.UmpireAnimator;
        var sawSignal = false;
        practice.Watching += viewer.Look;
        practice.Watching += () =>
            sawSignal |= umpire.IsIn("us_NotOut") && StagingTests.IsInPicture(umpire.Object.Position + Vector3.Up);

        // An easy single to the deep, whose throw is then made to hit and to look close.
        var result = practice.Hit(
            new(15, 0.05f, 17),
            afterHit: () =>
            {
                viewer.Forget();
                practice.Hands.Press(Key.R);
                practice.Hands.WaitUntil(() => Cycle.ballState == Controller.BallState.bs_Thrown);
                (Side.direct_hit, Side.throw_at) = (true, end);
                var thrown = ThrowBallPath.Instance.thrownBall.Object;
                // Waits first for the thrown ball to appear and then for it to go. Without the
                // first wait the second would be met at once, before the throw was in the air.
                practice.Hands.WaitUntil(() => thrown.ActiveSelf);
                practice.Hands.WaitUntil(() => !thrown.ActiveSelf);
                Cycle.wicketManager.Object.SetActive(false);
                CutSceneManager.Instance.EnableCutScene(Enum.Parse<CutSceneManager.CutSceneStyle>($"cs_{scene}"));
            }
        );

        Assert.Equal((scene, true, 0, 1), (viewer.Scenes, sawSignal, result.Wickets, result.Ball.runsScored));
        // The wicket manager was switched off by hand above, so finding it active again shows that
        // play has been restored.
        Assert.True(Cycle.wicketManager.Object.ActiveSelf && GUIManager.Instance.View.ActiveSelf);
    }

    /// <summary>
    /// The scores lie just below 30, 50 and 100, so a hit for three or more crosses each of them.
    /// </summary>
    [GameTheory]
    [InlineData(29, Replays.Off, "BatsmanCelebMilestoneT")]
    [InlineData(47, Replays.Watched, "replay BatsmanCelebMilestoneF")]
    [InlineData(98, Replays.Skipped, "replay BatsmanCelebMilestoneH")]
    public void AMilestoneIsCelebratedOnceAndNoBallIsBowledBehindIt(int runs, Replays replays, string scenes)
    {
        var viewer = new Viewer(skips: replays == Replays.Skipped);
        var practice = new FieldingPractice(new() { Replays = replays });
        practice.Watching += viewer.Look;
        // Saved before the ball, since the strike may have changed by the time the cast is
        // checked.
        var scorer = Rules.Striker;
        PutStrikerOn(runs);

        practice.Hit(new(42, 0.08f, 34));

        // The last name in the chain is the celebration, with or without a replay before it, and
        // its first actor must be the man who scored.
        Assert.Equal((scenes, scorer), (viewer.Scenes, viewer.CastOf(scenes.Split(' ')[^1])[0]));
        Assert.Equal(
            (NoMilestone, GUIMenuBlockers.BlockerMenus.bm_None),
            (Rules.TFH_Info, MatchScreensScript.OpenScreen)
        );
    }

    [GameFact]
    public void ABatsmanRunOutAsHeReachesFiftyStillWalksOff()
    {
        var viewer = new Viewer(skips: false);
        var practice = new FieldingPractice(new());
        practice.Watching += viewer.Look;
        PutStrikerOn(49);

        var result = practice.Hit(new(15, 0.05f, 17), afterHit: () => LiveBallTests.KeepRunning(practice));

        Assert.True(result is { Wickets: 1, Runs: > 0 });
        Assert.EndsWith("BowlingCelebrate BatsmanGoingOut BatsmanGoingIn", viewer.Scenes);
        Assert.DoesNotContain("Milestone", viewer.Scenes);
    }

    /// <summary>
    /// Claims the milestones that the new score has already passed until none is left. A batsman
    /// put on 47 has his thirty used up, so the next ball can bring only a new one.
    /// </summary>
    static void PutStrikerOn(int runs)
    {
        var innings = Rules.Striker.currentMatchBattingStats;
        innings.runScored = runs;
        while (Milestone.Claim(innings) is not null) { }
    }

    /// <summary>
    /// Moves the batsman 1.5 forward after his shot, out of his ground, so that he can be stumped.
    /// </summary>
    static void LeaveTheCrease() => Cycle.battingShotSelection.brControl.Object.Position += Vector3.Forward * 1.5f;

    static void AssertCast(Viewer viewer, PerBallData ball)
    {
        Assert.Equal(ball.WicketOf, viewer.CastOf("BatsmanGoingOut")[0]);
        // OfType drops the actors who stand for no player, which leaves the fielding side to be
        // compared regardless of order.
        Assert.Equal(
            Rules.BowlingTeam.Playing11.ToHashSet(),
            viewer.CastOf("BowlingCelebrate").OfType<QV_Player>().ToHashSet()
        );
        if (ball.wicket == WicketType.CatchOut)
            Assert.Equal(ball.FielderInvolved, viewer.CastOf("Catchout")[0]);
        // The walk-in is missing after the last ball of an over, and CastOf would throw for it.
        // The new batsman is the last in the batting order so far.
        if (viewer.Scenes.EndsWith("BatsmanGoingIn"))
            Assert.Equal(Rules.BattingTeam.PlayersBattingOrder[^1], viewer.CastOf("BatsmanGoingIn")[0]);
    }
}
