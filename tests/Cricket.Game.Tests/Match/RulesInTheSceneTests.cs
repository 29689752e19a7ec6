/*
 * Plays matches through the real screens, with ScriptedPlayer doing the clicking. PlayUntil drives
 * live play: it bowls, answers screens or steps the scene until a condition holds, and OpenScreen
 * tells the tests where the match stands. Autoplay is called on the match directly, in places with
 * a forced outcome so that the result is known. Scores are compared as the card strings from
 * Scoring, and AssertBooksBalance checks the match's figures between stretches of play.
 */
using Cricket.Tools;
using static Cricket.Game.MatchScreens.GUIMenuBlockers.BlockerMenus;
using static Cricket.Tools.MatchScreensScript;

namespace Cricket.Game.Tests;

/// <summary>The rules with the real screens and players around them.</summary>
public class RulesInTheSceneTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the player is not shared and
    /// the constructor skips the help anew each time.
    /// </summary>
    readonly ScriptedPlayer player = new();

    public RulesInTheSceneTests() => SkipFirstTimeHelp();

    [GameTheory]
    [InlineData(MatchMode.T20, 2, 1)]
    [InlineData(MatchMode.T20, 20, 2)]
    [InlineData(MatchMode.ODI, 50, 3)]
    [InlineData(MatchMode.TestMatch, 30, 4)]
    [InlineData(MatchMode.TestMatch, 90, 5)]
    public void LiveOversAndAutoplayTakeTurnsUntilTheMatchIsComplete(MatchMode mode, int overs, int seed)
    {
        // Seeded before the match is entered, so that whatever is drawn on the way in is
        // repeatable too.
        Rng.Seed(seed);
        var match = player.EnterMatch(new MatchSetup { Mode = mode, Overs = overs });

        // The loop has no limit of its own: it ends on the match-complete screen, or through the
        // deadline in PlayUntil if play stalls.
        for (var summaries = 0; ; summaries++)
        {
            PlayUntil(() => OpenScreen is bm_OverComplete_MatchStats or bm_MatchComplete_MatchStats);
            if (OpenScreen == bm_MatchComplete_MatchStats)
                break;

            AutoplayTests.AssertBooksBalance(match);
            // Summaries 0 and 1 lead to autoplay, 2 to live play, and so on in threes; from
            // summary 4 autoplay runs with fullinnings set. Where the button is hidden, live play
            // takes over. That branch must first get off the summary, or the next PlayUntil would
            // return at once on the same screen.
            if (summaries % 3 < 2 && GUIMenuBlockers.Instance.View.OverSummary.Autoplay.ActiveSelf)
                match.AutoPlaySystem(fullinnings: summaries > 3);
            else
                PlayUntil(() => OpenScreen != bm_OverComplete_MatchStats);
        }

        Assert.True(match.IsDecided);
        Assert.False(GameSaveLoadSystem.HasSavedMatch(mode));
    }

    [GameFact]
    public void AMatchLeftInMidOverGoesOnFromThere()
    {
        var match = player.EnterMatch(new MatchSetup { Overs = 5 });
        PlayUntil(() => match is { overs: 1, overBalls: 2 });
        player.Step();
        // Taken as values before resuming, because ResumeMatch hands back the match to use from
        // there on.
        var before = (match.BattingTeam.Total(), match.Bowler.Bowling(), match.overBallData.Count);

        match = player.ResumeMatch(MatchMode.T20);

        Assert.Equal(before, (match.BattingTeam.Total(), match.Bowler.Bowling(), match.overBallData.Count));
        PlayUntil(() => OpenScreen == bm_OverComplete_MatchStats);
        // Eight legal balls came before the break, so the next summary must come after four more,
        // at 12.
        Assert.Equal(12, match.BattingTeam.BallsFaced);
        AutoplayTests.AssertBooksBalance(match);
    }

    [GameFact]
    public void ATenthWicketInAutoplayEndsTheInningsWithoutAskingForABatsman()
    {
        var match = player.EnterMatch(new MatchSetup { Overs = 20 });
        CurrencyManager.Wallet.SetBalls(100_000);
        player.WinTossAndChoose(batsFirst: true);
        (match.useTestRandomValue, match.testRandomValue) = (true, OutcomeNumber.Wicket);
        player.AutoplayUntil(() => match.myTeam.IsAllOut);

        // The condition is called again and again while screens are answered, so it doubles as a
        // recorder of the screens that were open on the way.
        List<GUIMenuBlockers.BlockerMenus> seen = [];
        player.AnswerScreensUntil(() =>
        {
            seen.Add(OpenScreen);
            return OpenScreen is bm_InningComplete_MatchStats or bm_Inning_BowlerSelect;
        });

        Assert.Equal((10, 10), (match.myTeam.WicketsLost, match.matchWickets));
        Assert.DoesNotContain(bm_WicketDown_BatsmanSelect, seen);
        Assert.False(match.IsDecided);
    }

    /// <summary>Autoplay enters many balls in a moment: the big screens then show its last ball's news, or none.</summary>
    [GameFact]
    public void AfterAutoplayTheBigScreensShowOnlyTheLastBallsNews()
    {
        var match = player.EnterMatch(new MatchSetup { Overs = 20 });
        var screen = MatchSettings.Instance.Stadium_Inst.Screen;
        PlayUntil(() => OpenScreen == bm_OverComplete_MatchStats);

        (match.useTestRandomValue, match.testRandomValue) = (true, OutcomeNumber.Six);
        match.AutoPlaySystem(fullinnings: false);
        Assert.Equal(ScreenEvent.Six, screen.Board?.Event);

        // The six from the stretch before must be cleared, not merely left unrepeated. A missing
        // board would give null rather than None and fail as well.
        match.testRandomValue = OutcomeNumber.Dot;
        match.AutoPlaySystem(fullinnings: false);
        Assert.Equal((ScreenEvent.None, 0), (screen.Board?.Event, match.PreviousBallDataStats.runsScored));
    }

    /// <summary>
    /// Bowls straight at the stumps at whatever pace the meter shows, and as a batsman offers no stroke. The marker
    /// stays wherever the last ball pitched, so it is moved onto the stumps' line first: left where a ball to a
    /// batsman of the other hand pitched, a straight ball runs down the leg side and is called wide for ever.
    /// </summary>
    void PlayUntil(Func<bool> isDone)
    {
        // Ten minutes of real time for each call, so a stalled screen fails with its state instead
        // of hanging the run.
        var deadline = Time.RealNow + 600;
        while (!isDone())
        {
            var match = MatchController.Instance;
            if (Time.RealNow > deadline)
                Assert.Fail(
                    $"Stalled at {OpenScreen} on {match.BattingTeam.Total()}, {match.CurrentInning}, {Controller.Instance.ballState}, time scale {Time.Scale}."
                );

            // One action is taken per pass, and the condition is checked again before the next.
            // Aiming comes before releasing, and the scene is stepped only when there is nothing
            // to click or answer.
            var bowling = GUIManager.Instance.View.Bowling;
            if (player.CanClick(bowling.Directions[1]))
            {
                var marker = Controller.Instance.ballOnPitchPosition;
                marker.Position = marker.Position with { X = 0 };
                player.Click(bowling.Directions[1]);
            }
            else if (player.CanClick(bowling.Release))
                player.Click(bowling.Release);
            else if (!player.AnswerScreen())
                player.Step();
        }
    }
}
