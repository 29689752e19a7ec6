/*
 * Checks that in a match between two phones the bowling side takes run-outs and stumpings from the
 * verdict sent by the batting side. Each test opens a scene where the user bowls, plays on to the
 * moment he can bowl, and only then marks the match as multiplayer. It then calls the keeper's MP_
 * methods, or sets his mp_ fields, in place of the network, and starts the take or the throw that
 * needs the verdict. Results are read from the ball's own data, through the same singletons that
 * the scene uses.
 */
using Cricket.Tools;
using static Cricket.Game.Match.MatchController;
using static Cricket.Game.Tests.FieldingPractice;

namespace Cricket.Game.Tests;

public class LinkedVerdictTests
{
    [GameTheory]
    [InlineData(WicketType.RunOut, true)]
    [InlineData(WicketType.RunOut, false)]
    [InlineData(WicketType.StumpOut, true)]
    [InlineData(WicketType.StumpOut, false)]
    public void TheBowlingPhoneStandsStillOnlyUntilTheVerdictArrives(WicketType wicket, bool verdictComesFirst)
    {
        new Nets { UserBats = false }
            .Open(new())
            .GoOnUntil(() => MatchPlayer.HasBallToPlay);
        // Set only now, so that everything up to the bowler's turn runs as a match on one phone.
        QV_NetworkController.Instance.isMultiplayerMatch = true;
        var (ball, waitCover) = (Rules.CurrentBallDataStats, GUIMenuBlockers.Instance.multiplayerWaitBlocker);

        if (verdictComesFirst)
            SendVerdict();
        // A verdict that comes before the keeper has the ball must be kept, not applied at once.
        Assert.False(ball.IsWicket);
        Keeper.keeperAnimator.SetTrigger(wicket == WicketType.RunOut ? "wk_ReceiveThrow" : "wk_CollectMid");
        Frames.Run(1);
        // With the verdict already there the game neither freezes nor shows the cover; without it,
        // both happen until the verdict comes.
        Assert.Equal((!verdictComesFirst, !verdictComesFirst), (Time.Scale == 0, waitCover.ActiveSelf));
        if (!verdictComesFirst)
            SendVerdict();

        // The 2 runs are those in mp_runCount. The argument of -7 differs on purpose, so a score
        // taken from it would fail here.
        Assert.Equal((wicket, wicket == WicketType.RunOut ? 2 : 0), (ball.wicket, ball.runsScored));
        Assert.Equal((1f, false), (Time.Scale, waitCover.ActiveSelf));

        void SendVerdict()
        {
            if (wicket == WicketType.StumpOut)
            {
                Keeper.MP_CheckStumpOut(true);
                return;
            }
            Keeper.mp_runCount = 2;
            Keeper.MP_CheckRunOut(true, runCount: -7, runner: 0);
        }
    }

    // Here both batsmen stand at rest, so this phone's own reading would give the striker out.
    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBowlingPhoneGivesOutTheRunnerThatTheBattingPhoneJudged(bool isDirectHit)
    {
        new Nets { UserBats = false }
            .Open(new())
            .GoOnUntil(() => MatchPlayer.HasBallToPlay);
        QV_NetworkController.Instance.isMultiplayerMatch = true;
        var nonStriker = Cycle.battingShotSelection.strinkerNonStriker[1].batsmanCharacteristics.batsmanPlayerData;
        // If both were the same man, the last assertion would pass even with the wrong one given
        // out.
        Assert.NotEqual(Rules.Striker, nonStriker);

        if (isDirectHit)
        {
            (Side.direct_hit, Side.throw_at, Side.out_on_direct_hit) = (true, ThrowAt.keeperEnd, true);
            Keeper.mp_runOutRunner = 1;
            var stumps = Keeper.Object.Position;
            // Both points of the path are the keeper's own position, so the throw has no distance
            // to cover.
            ThrowBallPath.Instance.thrownBall.ThrowBallNow([stumps, stumps]);
        }
        else
        {
            // The verdict goes in before the take, so the keeper finds it waiting and time is not
            // stopped.
            Keeper.MP_CheckRunOut(true, runCount: 0, runner: 1);
            Keeper.keeperAnimator.SetTrigger("wk_ReceiveThrow");
        }
        Frames.Run(isDirectHit ? 2 : 1);

        Assert.Equal(
            (WicketType.RunOut, nonStriker),
            (Rules.CurrentBallDataStats.wicket, Rules.CurrentBallDataStats.WicketOf)
        );
    }
}
