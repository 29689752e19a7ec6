/*
 * Plays very short Test matches ball by ball through their screens and checks the headings,
 * totals, results and charges that follow. Each test starts from one shared setup, sometimes with
 * more overs, feeds the scripted player strings of balls and then answers screens until the one it
 * needs is up. Texts are checked after that point, because breaks, innings and results appear only
 * once the overs or wickets that cause them have been played.
 */
using Cricket.Tools;
using static Cricket.Game.MatchScreens.GUIMenuBlockers.BlockerMenus;

namespace Cricket.Game.Tests;

/// <summary>Tests of three overs a day, which have a session for each over and a follow-on margin of six.</summary>
public class TestMatchScreensTests : ScreensTest
{
    static readonly MatchSetup ShortTest = new() { Mode = MatchMode.TestMatch, Overs = 3 };

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void FiveDaysOfLunchTeaAndStumpsEndInADraw(bool declaresOnTheLastOver)
    {
        Start(ShortTest);
        foreach (var heading in new[] { "LUNCH BREAK!", "TEA BREAK!", "STUMPS DAY 1" })
        {
            Player.Score("1 0 0 0 0 0");
            Player.AnswerScreensUntil(() => Screens.TestBreak.ActiveInHierarchy);
            AssertShows(heading);
        }
        // Day 1 used three overs, so twelve maidens fill the remaining four days of three overs
        // each. The three singles before the breaks are the only runs, hence 3/0.
        Player.Score(Maiden, times: 12);
        if (declaresOnTheLastOver)
            Player.Click("Declare");

        ScreensUntil(() => MatchData.Instance.MatchCompleteBG_TestMatch.ActiveInHierarchy);
        Assert.Equal(("Day 5", Winner.Draw), (TheMatch.currentDay.Name, TheMatch.WinnerIs));
        AssertShows("MATCH DRAWN", declaresOnTheLastOver ? "3/0 (dec)" : "3/0");
        Assert.True(Balance >= Purse);
    }

    [GameFact]
    public void ADeclarationAndTheFollowOnWinByAnInnings()
    {
        Start(ShortTest);
        Player.Score("6 6 6 0 0 0");
        Player.Click("Declare");
        AssertShows("IND: 18/0 (Dec)", "India lead by 18 runs");
        Assert.False(Player.CanClick("Enforce the follow-on"));

        // All out for 4 leaves Australia 18 - 4 = 14 behind, beyond the margin of six, so the
        // follow-on is offered. Another 2 all out gives the innings margin: 18 - 4 - 2 = 12.
        Player.Score("4 b b b b b b b b b b");
        Player.GoOnTo(bm_TestMatchInningComplete_MatchStats);
        Player.Click("Enforce the follow-on");
        Player.Score("2 b b b b b b b b b b");

        ScreensUntil(() => MatchData.Instance.MatchCompleteBG_TestMatch.ActiveInHierarchy);
        AssertShows("IND won by an innings and 12 runs", "18/0 (dec)", "4/10 (f/o)", "2/10");
        var battingCards = OnScreen.ControlsCalled("Batting").Reverse().ToList();
        Assert.Equal(3, battingCards.Count);
        Player.Click(battingCards[1]);
        AssertShows("Australia", "[1st INNINGS]", "4/10");
    }

    [GameFact]
    public void TheComputerMakesUpItsMindAboutTheFollowOnOnce()
    {
        Start(ShortTest, batsFirst: false);
        Player.Score("6 6 b b b b b b b b b b");
        Player.Score("b", times: 10);
        Player.GoOnTo(bm_TestMatchInningComplete_MatchStats);

        // Either decision passes, since the computer is free to choose when 12 ahead. What must
        // hold is that resuming the saved match keeps the flag and the message as they were; eight
        // resumes give a repeated choice many chances to differ.
        var enforced = TheMatch.isFollowOn;
        for (var i = 0; i < 8; i++)
        {
            Player.ResumeMatch(MatchMode.TestMatch);
            Assert.Equal(
                (enforced, enforced),
                (TheMatch.isFollowOn, OnScreen.Texts().Contains("Australia HAVE ENFORCED THE FOLLOW-ON"))
            );
        }
    }

    [GameFact]
    public void ADayOfAutoplayIsPaidForOnceAndAsksAfterEachSession()
    {
        Start(ShortTest with { Overs = 6 });
        Player.Score(Maiden);
        Player.Autoplay("Complete Day");
        // Six overs a day make sessions of two. The first session ends by itself, with one over
        // already bowled by hand, and two clicks bring the other two, yet only one charge of 300
        // is taken.
        for (var session = 0; session < 2; session++)
        {
            Player.Click("Next session");
            Player.WaitUntil(() => !AutoplayManager.Instance.View.Loading.ActiveSelf);
        }
        Assert.Equal((6, Purse - 300, false), (TheMatch.myTeam.OversFaced, Balance, Player.CanClick("Next session")));
    }

    [GameFact]
    public void ASessionOfAutoplayIsPaidForOnceAndHandsBackAtTheBreak()
    {
        Start(ShortTest with { Overs = 15 });
        Player.Score(Maiden);
        Player.Autoplay("Complete Session");

        // Fifteen overs a day make sessions of five, so autoplay adds four overs to the one played
        // by hand.
        Assert.Equal(
            (5, Purse - 100, false, false),
            (TheMatch.myTeam.OversFaced, Balance, Player.CanClick("Next session"), TheMatch.Autoplay)
        );
        Player.AnswerScreensUntil(() => Screens.TestBreak.ActiveInHierarchy);
        AssertShows("LUNCH BREAK!");
        // The over after lunch is played by hand, so the count goes from 5 to 6 and the balance
        // stays put.
        Player.Score(Maiden);
        Assert.Equal((6, Purse - 100), (TheMatch.myTeam.OversFaced, Balance));
    }
}
