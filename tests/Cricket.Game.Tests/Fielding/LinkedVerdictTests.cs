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
        QV_NetworkController.Instance.isMultiplayerMatch = true;
        var (ball, waitCover) = (Rules.CurrentBallDataStats, GUIMenuBlockers.Instance.multiplayerWaitBlocker);

        if (verdictComesFirst)
            SendVerdict();
        Assert.False(ball.IsWicket);
        Keeper.keeperAnimator.SetTrigger(wicket == WicketType.RunOut ? "wk_ReceiveThrow" : "wk_CollectMid");
        Frames.Run(1);
        Assert.Equal((!verdictComesFirst, !verdictComesFirst), (Time.Scale == 0, waitCover.ActiveSelf));
        if (!verdictComesFirst)
            SendVerdict();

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
            Keeper.MP_CheckRunOut(true, runCount: -7);
        }
    }
}
