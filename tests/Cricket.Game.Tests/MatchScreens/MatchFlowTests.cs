/*
 * Drives matches through their screens, from the menu and the toss to the summaries, and checks
 * what is shown, the order in which screens open and what the wallet and the statistics hold. A
 * test enters a match through the inherited Start or through Player, scores balls written as a
 * string of tokens, then uses GoOnTo or ScreensUntil to answer screens up to the one it wants. The
 * match, the wallet and the statistics are reached through static members, so a figure needed for
 * a later comparison is read before the steps that change it.
 */
using Cricket.Tools;
using static Cricket.Game.MatchScreens.GUIMenuBlockers;
using static Cricket.Game.MatchScreens.GUIMenuBlockers.BlockerMenus;

namespace Cricket.Game.Tests;

public class MatchFlowTests : ScreensTest
{
    /// <summary>
    /// The screens whose order the wicket test compares; others that open in the same gap, such as
    /// a batsman's figures, are left out of it.
    /// </summary>
    static readonly BlockerMenus[] Selections =
    [
        bm_OverComplete_MatchStats,
        bm_OverComplete_BowlerSelect,
        bm_WicketDown_BatsmanSelect,
    ];

    [GameTheory]
    [InlineData(true, "INDIA WON BY 1 RUN", "INDIA WON BY 1 RUN")]
    [InlineData(false, "INDIA WON BY 9 WICKETS", "INDIA WON BY 9 WICKETS")]
    public void AQuickMatchRunsFromTheMenuToTheMenuAndPaysOnce(bool batsFirst, string summary, string result)
    {
        MatchScreensScript.SkipFirstTimeHelp();
        Player.StartAsNewPlayer("India");
        Player.StartQuickMatch(MatchMode.T20, overs: 2);
        Player.WinTossAndChoose(batsFirst);
        // Read once the toss is over, so that the later difference holds what the match pays and
        // nothing spent on entering it.
        var (before, reward) = (
            Balance,
            QV_BackendData.Economy.GetRewardsValue(
                GameMode.QuickMatch,
                MatchMode.T20,
                2,
                MatchResult.k_Win,
                GameCurrency.GoldBalls
            )
        );

        // Two overs bring 1 + 4 + 2 = 7, so the chase needs 8 from two overs, which is 4 an over.
        Player.Score("1 4 0 0 0 0 0 0 0 0 0 2");
        Player.GoOnTo(bm_InningComplete_MatchStats);
        AssertShows("NEED 8 RUNS TO WIN THE MATCH.", "REQUIRED RUN RATE 4 RUNS PER OVER.");
        // Batting first, India defends 7 against a reply of 6 and wins by 1 run. Chasing, it makes
        // 6 + 1 + 4 = 11 for the loss of one wicket and wins by 10 - 1 = 9 wickets.
        Player.Score(batsFirst ? $"6 0 0 0 0 0 {Maiden}" : "6 b 1 4");

        Assert.Contains(bm_WinningTeam_Stats, ScreensUntil(() => Screen == bm_MatchComplete_MatchStats));
        AssertShows("VICTORY!");
        Assert.Contains(summary, OnScreen.Texts());
        Assert.Contains(
            bm_ManOfTheMatch_Stats,
            ScreensUntil(() => MatchData.Instance.MatchCompleteBG_SingleDay.ActiveInHierarchy)
        );
        Assert.Contains(result, OnScreen.Texts());
        Assert.Equal("India", MatchData.Instance.ManofTheMatch_player?.teamName);

        // An extra run of the completion updates: the balance below must still have grown by a
        // single reward.
        MatchData.Instance.MatchCompleteUpdates();
        Player.AnswerScreensUntil(() => SceneNames.InMenu);
        Assert.True(reward > 0);
        Assert.Equal(before + reward, Balance);
        Assert.False(GameSaveLoadSystem.HasSavedMatch(MatchMode.T20));

        Player.WaitForMenu();
        Player.StartQuickMatch(MatchMode.T20, overs: 2);
        Player.GoOnTo(bm_Toss_HeadTailSelect);
        Assert.False(MatchData.Instance.IsSettled, "The next match was settled with the result of this one.");
    }

    [GameFact]
    public void TheLongestNamesFitOnEveryScreenOfANarrowWindow()
    {
        Display.Resize(1024, 768);
        // The two longest names meet in one match, so both sides' labels are under strain at once.
        var longest = QV_BackendData.Instance.GetAllTeamNames().OrderByDescending(name => name.Length).ToList();
        Player.EnterMatch(
            new()
            {
                Mode = MatchMode.LeagueT20,
                UserTeam = longest[0],
                Opponents = longest[1],
            }
        );
        // Wides and no-balls do not count towards the over. The first string has four balls that
        // do, and the second completes that over; the fourth string is one over of ten deliveries,
        // since three wides and a no-ball come on top of its six.
        foreach (var balls in new[] { "6 wd nb 4 6 c", "6 6", "6 6 6 6 6 6", "wd wd nb wd 4 1 1 1 1 b", "1 1 1 1 1 1" })
        {
            // ScreensUntil checks the text of the screens between balls, which leaves the display
            // during play to the check at the end of the round.
            ScreensUntil(() => ScorerScript.IsInPlay && Controller.Instance.AwaitsRunUp);
            Player.GoOnToNextBall();
            Player.Score(balls);
            Assert.Empty(OnScreen.TextProblems());
        }
        ScreensUntil(() => !SceneNames.InGameplay);
    }

    /// <summary>The line-ups name the ground in words, as the menus do.</summary>
    [GameFact]
    public void TheLineUpsNameTheGroundAsTheMenusDo()
    {
        Player.EnterMatch(new() { Ground = Stadium.BasinReserve });
        Player.GoOnTo(bm_MatchStart_TeamsLineUp);
        AssertShows("BASIN RESERVE");
    }

    [GameFact]
    public void AComputerThatWinsTheTossSaysWhatItChoseAndPlaysThat()
    {
        Player.EnterMatch(new());
        Player.GoOnTo(bm_Toss_HeadTailSelect);
        // Looks for a seed whose first draw is 75 or more, and the call is made under it, so the
        // player loses the toss on every run of the test.
        var losingSeed = Enumerable.Range(0, 100).First(seed => new Random(seed).Next(0, 100) >= 75);
        using (Rng.WithSeed(losingSeed))
            Player.Click("Tails");
        Player.GoOnTo(bm_AiWonTheToss);

        // The user bowls when the computer chose to bat, so the announcement can be checked
        // against the side that really bats, and so can the selection screen that follows.
        AssertShows($"AUSTRALIA HAVE WON THE TOSS AND ELECTED TO {(TheMatch.UserBowls ? "BAT" : "BOWL")} FIRST");
        Player.Click("Continue");
        Assert.Equal(TheMatch.UserBowls ? bm_Inning_BowlerSelect : bm_Inning_OpenerSelect, Screen);
    }

    [GameFact]
    public void OpenersCanBeChangedUntilTheyAreConfirmed()
    {
        Start(new());
        var (card, order) = (Screens.BattingCard, PlayerLabels.ByRole(TheMatch.myTeam.Playing11));
        // Rows 0 and 4 fill both places, the click on 7 displaces neither, and the second click on
        // 0 gives up the striker's place. Row 4 stays on as non-striker, so row 9 becomes the
        // striker below.
        foreach (var row in new[] { 0, 4, 7, 0 })
            Player.Click(card.Rows[row]);
        Assert.Equal(("Select Striker", false), (card.Prompt.Text, card.Confirm.ActiveSelf));

        Player.Click(card.Rows[9]);
        Player.Click("Confirm");
        Assert.Equal([order[9], order[4]], TheMatch.myTeam.PlayersBattingOrder);
        Assert.Equal(bm_Inning_BowlerSelect, Screen);
        // One innings for each confirmed opener; the choice that was taken back adds none.
        Assert.Equal(2, Player_Stats.InningsPlayed);
    }

    [GameTheory]
    [InlineData(true, "1 b", "7")]
    [InlineData(false, "1 b", "7")]
    [InlineData(true, "1 0 0 0 0 c", "6 7 5")]
    [InlineData(false, "1 0 0 0 0 c", "6 5 7")]
    public void AfterAWicketTheCardsOpenInOrder(bool batsFirst, string balls, string screens)
    {
        var match = Start(new() { Overs = 20 }, batsFirst);
        Player.Score(balls);
        // The bowler is remembered before the screens are answered, because an over's end replaces
        // him on the way.
        var (side, bowler) = (match.BattingTeam, match.bowler);

        // Intersect keeps the order in which the screens were first seen and drops repeats, so the
        // string of numbers shows the sequence.
        var seen = ScreensUntil(() => ScorerScript.IsInPlay).Intersect(Selections);
        Assert.Equal(screens, string.Join(' ', seen.Select(screen => (int)screen)));
        // The single brings the second opener on strike and he is the one out, which leaves the
        // first opener with the third man in the order. Who faces is not compared, as Equivalent
        // ignores order.
        Assert.Equivalent(
            new[] { side.PlayersBattingOrder[0].playerName, side.PlayersBattingOrder[2].playerName },
            new[] { match.Striker.playerName, match.NonStriker.playerName }
        );
        // With no balls in the over, the wicket fell on its sixth ball and another bowler must
        // have the ball; after "1 b" the same man carries on.
        Assert.Equal(side.BallsIntoOver == 0, match.bowler != bowler);
    }

    /// <summary>The card that walks him out speaks of the innings before this one, which he has not begun.</summary>
    [GameTheory]
    [InlineData(0, "0 - -")]
    [InlineData(2, "2 45 70")]
    public void ANewBatsmansCardCountsOnlyTheInningsBeforeThisOne(int before, string figures)
    {
        var match = Start(new() { Overs = 20 });
        // The whole eleven gets the same past, so it does not matter who walks in. 90 runs over 2
        // dismissals give the average of 45; with no innings before, nothing is written and the
        // card shows dashes.
        foreach (var player in match.myTeam.Playing11.Where(_ => before > 0))
        {
            BatsmanData.Add(StatKeys.InningsPlayed, player.playerName, before);
            BatsmanData.Add(StatKeys.RunsScored, player.playerName, 90);
            BatsmanData.Add(StatKeys.PlayerDismissals, player.playerName, 2);
            BatsmanData.SetKeyValue(StatKeys.PlayerBestScore, player.playerName, 70);
        }
        Player.Score("c");
        ScreensUntil(() => ScorerScript.IsInPlay);

        var texts = Screens
            .NewBatsman.SelfAndDescendants()
            .OfType<Label>()
            .Select(label => label.PlainText.ToUpperInvariant())
            .ToList();
        // A figure's label comes just before its caption in the tree, so the text one place
        // earlier is the value.
        string Figure(string caption) => texts[texts.IndexOf(caption) - 1];
        Assert.Equal(figures, $"{Figure("INNINGS")} {Figure("AVERAGE")} {Figure("BEST")}");
    }

    [GameTheory]
    [InlineData(20, true)]
    [InlineData(20, false)]
    [InlineData(50, true)]
    public void FiveBowlersFinishAnInningsWithinTheCapAndNeverBowlTwiceRunning(int overs, bool batsFirst)
    {
        MatchScreensScript.SkipFirstTimeHelp();
        var match = Player.EnterMatch(new() { Mode = overs == 50 ? MatchMode.ODI : MatchMode.T20, Overs = overs });
        // Leaves the side that bowls first with five bowlers. ToList completes the selection
        // before a flag is cleared, so the clearing cannot disturb the search.
        foreach (
            var spare in PlayerLabels.Bowlers((batsFirst ? match.enemyTeam : match.myTeam).Playing11).Skip(5).ToList()
        )
            spare.isBowler = false;
        Player.WinTossAndChoose(batsFirst);

        List<QV_Player> spells = [];
        for (var over = 0; over < overs; over++)
        {
            Player.Score(Maiden);
            spells.Add(match.Bowler);
        }
        // Five bowlers can cover the innings only if each bowls his full share: 4 overs out of 20,
        // or 10 out of 50.
        Assert.All(spells.CountBy(bowler => bowler), spell => Assert.Equal(overs / 5, spell.Value));
        Assert.DoesNotContain(spells.Zip(spells.Skip(1)), pair => pair.First == pair.Second);
        // A fast bowler opens, and the over at the halfway point goes to one who is not fast.
        Assert.True(spells[0].playerBowlingData.IsFast && !spells[overs / 2].playerBowlingData.IsFast);
    }

    [GameFact]
    public void TheCardRefusesTheLastBowlerAndThePauseScreenAgreesWithTheDisplay()
    {
        var match = Start(new() { Overs = 20 }, batsFirst: false);
        // Seven deliveries make one over, as the wide is bowled again: 4 + 1 + 2 = 7 runs.
        Player.Score("4 wd 0 0 0 0 2");
        var last = match.Bowler;
        Player.GoOnTo(bm_OverComplete_BowlerSelect);
        var choice = match.BowlingTeam.BowlersList.FindLast(bowler => bowler != last) ?? last;
        // The click on the last bowler comes after a valid choice and must not replace it.
        Player.Click(choice.DisplayThisName, last.DisplayThisName, "Confirm");
        Assert.Same(choice, match.bowler);

        // Adds 6 + 1 + 1 = 8 runs in two legal balls, so the total is 15 after 1.2 overs. The new
        // bowler has conceded 8 in 0.2 overs, a rate of 24 an over, which the bowling page shows
        // below.
        Player.Score("6 nb 1");
        Player.Step();
        AssertShows("15/0", "1.2 (20)", "0-8 (0.2)");
        Assert.Equal(["6", "0Nb", "1"], Hud.Strip.Chips.Deliveries);

        Player.Click("Pause");
        AssertShows("GAME PAUSED - T20 MATCH", "15/0 IN 1.2 OVERS (20)");
        Player.Click("Batting");
        AssertShows("15/0", "1.2(20)", "NOT OUT");
        Player.Click("Back", "Bowling");
        AssertShows("15/0", "0.2", "24");
        Assert.Empty(OnScreen.TextProblems());
        Player.Click("Back", "Settings");
        Assert.False(GUIManager.Instance.PauseView.ActiveInHierarchy);
        Player.Click("Back");
        AssertShows("GAME PAUSED - T20 MATCH");
        Player.Click("Resume");
        Assert.Equal(1, Time.Scale);
    }

    [GameFact]
    public void AutoplayTakesTheShownPriceAndAShortWalletLosesNothing()
    {
        var side = Start(new() { Overs = 20 }).myTeam;
        Player.Score(Maiden, times: 2);
        Player.Click("Autoplay");
        AssertShows("1000 Gold Balls", "400 Gold Balls", "0/0 - 2.0(20)");
        // Plays up to the end of the fifth over, not five more: two overs are already bowled, and
        // the side has faced 5 afterwards.
        Player.Autoplay("5 Overs");
        Assert.Equal((5, Purse - 1000), (side.OversFaced, Balance));

        // One short of the 300 that completing the innings costs by now. The refusal must leave
        // both the overs and the wallet as they were, while exactly 300 is enough below.
        CurrencyManager.Wallet.SetBalls(299);
        Player.Click("Complete Innings");
        AssertShows("Not enough gold balls");
        Player.Click("Not now");
        Assert.Equal((5, 299), (side.OversFaced, Balance));

        CurrencyManager.Wallet.SetBalls(300);
        Player.Autoplay("Complete Innings");
        Assert.Equal(0, Balance);
        Player.GoOnTo(bm_InningComplete_MatchStats);
        Assert.True(side.OversFaced == 20 || side.IsAllOut);
    }
}
