/*
 * Stops a match at a chosen ball or screen, reopens it with Player.ResumeMatch and checks that the
 * screen, the scores and the next ball agree with the point where it stopped. Start and
 * Player.Score build the position and GoOnTo moves to the screen where the match is left. TheMatch
 * reads the current instance, so what has to survive is taken down as text before the resume and
 * compared with what the reopened match gives.
 */
using Cricket.Tools;
using static Cricket.Game.MatchScreens.GUIMenuBlockers;
using static Cricket.Game.MatchScreens.GUIMenuBlockers.BlockerMenus;

namespace Cricket.Game.Tests;

public class ResumeTests : ScreensTest
{
    /// <summary>
    /// Ten wickets end the innings, and the four in front gives it a total that a lost save would
    /// not reproduce.
    /// </summary>
    const string AllOut = "4 b b b b b b b b b b";

    /// <summary>
    /// Two cases reopen on another screen than the one they were left at: the figures of a man out
    /// on the sixth ball give way to the over's summary, and the choice of a bowler for a new
    /// innings to the summary of the innings just ended.
    /// </summary>
    [GameTheory]
    [InlineData(MatchMode.T20, true, "wd", bm_None, bm_None)]
    [InlineData(MatchMode.T20, false, "1 4 nb", bm_None, bm_None)]
    [InlineData(MatchMode.T20, true, "1 4 0 0 0 2", bm_OverComplete_MatchStats, bm_OverComplete_MatchStats)]
    [InlineData(MatchMode.T20, false, "1 4 0 0 0 2", bm_OverComplete_BowlerSelect, bm_OverComplete_BowlerSelect)]
    [InlineData(MatchMode.T20, true, "1 b", bm_WicketDown_BatsmanSelect, bm_WicketDown_BatsmanSelect)]
    [InlineData(MatchMode.T20, true, "1 4 0 0 0 b", bm_WicketDown_BatsmanMatchStats, bm_OverComplete_MatchStats)]
    [InlineData(MatchMode.T20, true, "1 4 0 0 0 b", bm_OverComplete_BowlerSelect, bm_OverComplete_BowlerSelect)]
    [InlineData(MatchMode.T20, false, "1 4 0 0 0 b", bm_WicketDown_BatsmanSelect, bm_WicketDown_BatsmanSelect)]
    [InlineData(MatchMode.T20, true, AllOut, bm_InningComplete_MatchStats, bm_InningComplete_MatchStats)]
    [InlineData(MatchMode.T20, false, AllOut, bm_Inning_BowlerSelect, bm_InningComplete_MatchStats)]
    [InlineData(
        MatchMode.TestMatch,
        true,
        AllOut,
        bm_TestMatchInningComplete_MatchStats,
        bm_TestMatchInningComplete_MatchStats
    )]
    [InlineData(MatchMode.TestMatch, true, AllOut, bm_Inning_OpenerSelect, bm_Inning_OpenerSelect)]
    public void AMatchReopensWhereItStoppedAndPlaysOn(
        MatchMode mode,
        bool batsFirst,
        string balls,
        BlockerMenus quitAt,
        BlockerMenus reopensAt
    )
    {
        Start(new() { Mode = mode, Overs = 20 }, batsFirst);
        Player.Score(balls);
        Player.GoOnTo(quitAt);
        var figures = Figures();

        var match = Player.ResumeMatch(mode);
        Assert.Equal((reopensAt, figures), (Screen, Figures()));
        // During an over the strip must show all its deliveries again, extras too: "1 4 nb" makes
        // three.
        if (reopensAt == bm_None)
            Assert.Equal(balls.Split(' ').Length, Hud.Strip.Chips.Deliveries.Count);

        Player.AnswerScreensUntil(() => MatchPlayer.HasBallToPlay, within: 60);
        Assert.All(
            [match.Striker, match.NonStriker],
            batsman => Assert.True(batsman.currentMatchBattingStats.isOnCrease)
        );
        Assert.Contains(match.Bowler, match.BowlingTeam.Playing11);
        // Two men are in besides those who are out, so one wicket means three names in the order,
        // and a new innings two.
        Assert.Equal(match.BattingTeam.WicketsLost + 2, match.BattingTeam.PlayersBattingOrder.Count);
        // The side, the match and the bowler each hold a count of the balls in this over; they
        // must agree after loading, also at 0 when a new over is due.
        Assert.Equal(match.BattingTeam.BallsIntoOver, match.overBalls);
        Assert.Equal(match.overBalls, match.Bowler.currentMatchBowlingStats.Ballsdelivered);
    }

    /// <summary>A day of three overs has a session for each.</summary>
    [GameTheory]
    [InlineData(1, bm_TestMatchSessionEnd_Stats, "LUNCH BREAK!", "Day 1 / Session 2")]
    [InlineData(1, bm_OverComplete_BowlerSelect, "", "Day 1 / Session 2")]
    [InlineData(3, bm_TestMatchDayEnd_Stats, "STUMPS DAY 1", "Day 2 / Session 1")]
    public void ATestsBreakIsNeitherRepeatedNorSkipped(int overs, BlockerMenus quitAt, string heading, string then)
    {
        Start(new() { Mode = MatchMode.TestMatch, Overs = 3 });
        // With one over to a session, one over reaches lunch and three reach stumps. The wicket on
        // the sixth ball puts the batsman's cards into the same gap as the break.
        Player.Score("0 0 0 0 0 b", overs);
        Player.GoOnTo(quitAt);

        Player.ResumeMatch(MatchMode.TestMatch);
        Assert.Equal(quitAt, Screen);
        AssertShows(heading);
        Player.GoOnToNextBall();
        AssertShows(then);
    }

    /// <summary>
    /// A declared innings comes back on its summary, not on the over it was declared at, and the last over of the
    /// fifth day comes back on its summary, whose close draws the match.
    /// </summary>
    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADeclarationAndTheLastOverOfATestReopenOnTheirSummaries(bool onTheFifthDay)
    {
        Start(new() { Mode = MatchMode.TestMatch, Overs = 3 });
        if (onTheFifthDay)
        {
            // Five days of three overs are 15 overs, so this stops on the summary of the last one.
            Player.Score(Maiden, times: 15);
            Player.GoOnTo(bm_OverComplete_MatchStats);
        }
        else
        {
            Player.Score("6 6 6 0 0 0");
            Player.Click("Declare");
        }

        Player.ResumeMatch(MatchMode.TestMatch);
        if (onTheFifthDay)
        {
            Assert.Equal((bm_OverComplete_MatchStats, "Day 5"), (Screen, TheMatch.currentDay.Name));
            ScreensUntil(() => MatchData.Instance.MatchCompleteBG_TestMatch.ActiveInHierarchy);
            Assert.Equal(Winner.Draw, TheMatch.WinnerIs);
            return;
        }
        Assert.Equal(bm_TestMatchInningComplete_MatchStats, Screen);
        AssertShows("IND: 18/0 (Dec)");
        // Going on from the summary must open the second innings with no ball faced, not take the
        // declared one further.
        Player.GoOnToNextBall();
        Assert.Equal(
            (MatchController.InningNumber.SecondInning, 0),
            (TheMatch.CurrentInning, TheMatch.BattingTeam.BallsFaced)
        );
    }

    [GameFact]
    public void LeavingKeepsOrDeletesTheFileAsAskedAndAStandInOpponentTouchesNone()
    {
        Start(new() { Mode = MatchMode.ODI });
        Player.Score("4 1");
        Leave(save: true);
        var saved = DataFolder.ReadText("ODIMatchSaved.json");

        Player.EnterMatch(
            new() { Mode = MatchMode.ODI },
            match => match.PlayAs(match._currentMatchType, isFakeMultiplayer: true)
        );
        Player.Score("6");
        // Home leads straight to the menu here, with no question about saving, and the match
        // counts as a multiplayer loss.
        Player.Click("Pause", "Home");
        Player.WaitForMenu();
        Assert.Equal((saved, 1), (DataFolder.ReadText("ODIMatchSaved.json"), Player_Stats.MultiplayerMatchesLost));

        // 4 + 1 = 5 come back from the first match; the 6 hit in between is not among them.
        Assert.Equal(5, Player.ResumeMatch(MatchMode.ODI).myTeam.RunsScored);
        Leave(save: false);
        Assert.False(GameSaveLoadSystem.HasSavedMatch(MatchMode.ODI));
    }

    /// <summary>
    /// Needs a match in play, where Pause can be clicked, and returns once the menu is there.
    /// </summary>
    void Leave(bool save)
    {
        Player.Click("Pause", "Home", save ? "Save & quit" : "Don't save");
        Player.WaitForMenu();
    }

    static string Figures() => $"{TheMatch.myTeam.Total()} {TheMatch.enemyTeam.Total()}";
}
