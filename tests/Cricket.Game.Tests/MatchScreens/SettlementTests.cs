/*
 * Plays short matches to their end and checks what is stored for the tournament, season or ladder
 * they belong to, and what the wallet gains or pays. Play starts a match of one over a side and
 * lets the caller set its fixture before the first ball; Finish then scores both innings and goes
 * through the closing screens. Progress is read back from CheckedStore under literal keys, which
 * must match the ones the game writes. Fees and rewards are measured against the purse that Start
 * puts into the wallet.
 */
using Cricket.Tools;
using static Cricket.Game.MatchScreens.GUIMenuBlockers.BlockerMenus;

namespace Cricket.Game.Tests;

/// <summary>Matches of one over a side, and what their results do to the modes and the wallet.</summary>
public class SettlementTests : ScreensTest
{
    /// <summary>
    /// 4 + 4 + 2 = 10 in a full over, which sets a target of 11. Used as the reply too, it ties the
    /// match.
    /// </summary>
    const string Ten = "4 4 2 0 0 0";
    /// <summary>
    /// A reply of 1 to ten, so the player wins by 9 runs.
    /// </summary>
    const string Won = "1 0 0 0 0 0";
    /// <summary>
    /// Twelve from two balls passes ten with no wicket down, so the player loses by 10 wickets.
    /// </summary>
    const string Lost = "6 6";

    [GameFact]
    public void ATourFixtureIsStoredUnderTheKeysItsScreensReadAndASkipCountsAsALoss()
    {
        OldWorldTourKeys.ClearOnce();
        (TourDetails.WorldTourDetails.CurrentRegionIndex, TourDetails.WorldTourDetails.CurrentMatchIndex) = (1, 2);
        // The result is stored under region 1 and match 2. Finishing moves the tour on, which is
        // why the skipped match below is found under 1_3 and the index ends at 4.
        Play(MatchMode.WorldTourMatch, Won);
        Assert.Equal(
            ("by 9 RUNS", 1),
            (CheckedStore.GetString("WorldTourMatch_1_2_Result"), CheckedStore.GetInt("WorldTourMatch_1_2_Winner"))
        );
        Assert.False(Player.CanClick("Rematch"));

        Start(new() { Mode = MatchMode.WorldTourMatch });
        // The match is brought to its first ball before Pause is clicked.
        Player.GoOnToNextBall();
        Player.Click("Pause", "Skip match", "Continue");
        Player.WaitForMenu();
        Assert.Equal(
            ("MATCH SKIPPED", -1),
            (CheckedStore.GetString("WorldTourMatch_1_3_Result"), CheckedStore.GetInt("WorldTourMatch_1_3_Winner"))
        );
        Assert.Equal(
            (4, 1, 1),
            (
                CheckedStore.GetInt("WT_CurrentMatchIndex"),
                CheckedStore.GetInt("WT_MatchesWon"),
                CheckedStore.GetInt("WT_MatchesLost")
            )
        );
        Assert.False(GameSaveLoadSystem.HasSavedMatch(MatchMode.WorldTourMatch));
    }

    /// <summary>
    /// The season stands at fixture 3. Playing that one moves it to 4, even with a defeat, while a
    /// replay of fixture 2 stores its result and leaves the season at 3.
    /// </summary>
    [GameTheory]
    [InlineData(3, Lost, "IND LOST BY 10 WICKETS", 4)]
    [InlineData(2, Ten, "Match TIED!", 3)]
    public void OnlyTheFixtureThatASeasonHasReachedMovesItOn(int fixture, string reply, string result, int reached)
    {
        CheckedStore.SetInt("Season", 3);
        // The strings given here serve as keys: "Season" is the counter that moves on, and
        // "Fixture" becomes "Fixture_Result".
        Play(
            MatchMode.LeagueT20,
            reply,
            match =>
                (
                    match.isLeagueSeasonMatch,
                    match.SeasonMatchPlaying,
                    match.SeasonIndexPlaying,
                    match.SeasonLeagueMatchString
                ) = (LeagueMatchesType.LeagueSeasonMatch, "Season", fixture, "Fixture")
        );
        Assert.Equal((result, reached), (CheckedStore.GetString("Fixture_Result"), CheckedStore.GetInt("Season")));
    }

    [GameFact]
    public void ATiedMatchReadsAsATie()
    {
        Start(new() { Mode = MatchMode.T20, Overs = 1 });
        Player.Score($"{Ten} {Ten}");
        ScreensUntil(() => Screen == bm_MatchComplete_MatchStats);
        AssertShows("MATCH TIED!", "This match has been tied.");
        Player.AnswerScreensUntil(() => MatchData.Instance.MatchCompleteBG_SingleDay.ActiveInHierarchy);
        AssertShows("MATCH TIED");
    }

    [GameFact]
    public void TheTopOfTheLadderEarnsAPass()
    {
        CheckedStore.SetInt("CurrentT20WorldDominationMatch", 13);
        CheckedStore.SetInt("CurrentT20WorldDominationCurrentMatch", 13);
        Play(MatchMode.T20WorldDomination, Won);
        Assert.Equal("By 9 RUNS", CheckedStore.GetString("CurrentT20WorldDominationMatch_13_Result"));
        // The win at step 13 moves the ladder to 14, marks it completed and adds one pass.
        Assert.Equal(
            [14, 1, 1],
            new[] { "CurrentT20WorldDominationMatch", "T20WorldDominationCompleted", "T20WC_Pass" }.Select(key =>
                CheckedStore.GetInt(key)
            )
        );
    }

    [GameFact]
    public void ATiedSemiFinalGoesToTheSideWithMoreBoundaries()
    {
        WorldCup.T20.Stage = WorldCupStage.SemiFinalStage;
        CheckedStore.SetInt("CurrentT20WorldCupMatch", 30);
        // The reply also makes 10, from 6 + 1 + 1 + 1 + 1, but with one boundary against the two
        // fours in India's over, so India goes through and the cup moves to match 31.
        Play(MatchMode.T20WorldCup, "6 1 1 1 1 0", match => match._T20WcGroupNo = 0);

        AssertShows("INDIA WON BY BOUNDARY COUNT");
        Assert.Equal(
            """{"winBy":1,"matchIndex":30,"groupNo":0,"wicketsLostTeam1":0,"boundariesTeam1":2,"wicketsLostTeam2":0,"winCondition":3,"matchResult":1,"Team1":"India","Team2":"Australia"}""",
            CheckedStore.GetString("T20WC30")
        );
        Assert.Equal(31, CheckedStore.GetInt("CurrentT20WorldCupMatch"));
    }

    /// <summary>The gold ball on a button is a price: a rematch or a match that costs nothing does not wear it.</summary>
    [GameFact]
    public void OnlyAButtonThatCostsGoldBallsWearsTheGoldBall()
    {
        var (actions, card) = (new ResultActions(), new LadderMatchCard());
        foreach (
            var (fee, rematch, play) in (ReadOnlySpan<(int, string, string)>)
                [(500, "Rematch for 500", "500"), (0, "Free rematch", "Play")]
        )
        {
            actions.ShowFee(fee, isAffordable: true);
            card.Open(
                new("India", "Australia", 5, MatchController.MatchDifficulty.Hard, Stadium.Oval, default, default, fee)
            );
            Assert.Equal((rematch, play), (actions.RematchForGold.Text, card.Play.Text));
            Assert.Equal(
                (fee > 0, fee > 0),
                (actions.RematchForGold.Icon == Pictures.GoldBall, card.Play.Icon == Pictures.GoldBall)
            );
            // The free button has a picture as well; without this check a missing icon would pass
            // as "not the gold ball".
            Assert.NotNull(actions.RematchForGold.Icon);
        }
    }

    [GameFact]
    public void ARematchOfAFinalIsPaidForAndReplacesItsResultButARestartIsFree()
    {
        WorldCup.ODI.Stage = WorldCupStage.FinalStage;
        CheckedStore.SetInt("CurrentODIWorldCupMatch", 47);
        // The fee is set before the first ball so that the rematch offered at the end has a price.
        Play(MatchMode.ODIWorldCup, Won, match => match.matchFeeDetails.actualOverFee = 500);
        Assert.Equal((48, 3), Cup());

        // One gold ball short, so the rematch is refused; exactly 500 pays for it below and
        // empties the wallet.
        CurrencyManager.Wallet.SetBalls(499);
        Player.Click("Rematch for 500");
        AssertShows("NEED 500 GOLD BALLS", "You have 499 gold balls.");
        CurrencyManager.Wallet.SetBalls(500);
        Player.Click("Close", "Rematch", "Pay");
        // Paying takes the cup back from 48 to match 47, so that the final can be settled again.
        Assert.Equal((0, 47), (Balance, Cup().Fixture));

        // The old result is still in the match state while the opening scene plays; the new match must save all the same.
        Player.WaitUntil(() => !SceneNames.InGameplay);
        // The wait before this one sees the old scene go. Without it this condition would hold at
        // once, on the scene being left.
        Player.WaitUntil(() => SceneNames.InGameplay);
        Player.Press(Key.S);
        Player.GoOnToNextBall();
        Assert.True(GameSaveLoadSystem.HasSavedMatch(MatchMode.ODIWorldCup));
        // The wallet is empty by now, so a restart that asked for a fee could not go through.
        Player.Click("Pause", "Restart");
        Assert.Equal((0, 47), (Balance, Cup().Fixture));

        Player.WaitUntil(() => !SceneNames.InGameplay);
        Player.WinTossAndChoose(batsFirst: true);
        // This time the final is lost: the position becomes 2 instead of 3, and the entry stored
        // for match 47 has Australia as its first team.
        Finish(Lost);
        Assert.Equal((48, 2), Cup());
        Assert.Equal("Australia", WCMatchData.GetDataForMatch(47, QV_BackendData.TournamentType.ODIWC)?.Team1);

        static (int Fixture, int Position) Cup() =>
            (CheckedStore.GetInt("CurrentODIWorldCupMatch"), CheckedStore.GetInt("ODIWorldCupMyPosition"));
    }

    [GameFact]
    public void ARewardIsDoubledOnce()
    {
        Start(new() { Overs = 2 });
        Player.Score($"{Ten} {Maiden} {Maiden} {Maiden}");
        Player.GoOnTo(bm_MatchComplete_MatchStats);
        // Start set the wallet to Purse, so the difference is what the win has paid so far.
        var reward = Balance - Purse;

        MatchData.Instance.DoubleTheReward();
        // The second call must add nothing: the wallet ends at the purse plus twice the reward,
        // not more.
        MatchData.Instance.DoubleTheReward();
        AssertShows($"{2 * reward}");
        Player.AnswerScreensUntil(() => MatchData.Instance.MatchCompleteBG_SingleDay.ActiveInHierarchy);
        Assert.Equal((true, Purse + 2 * reward, false), (reward > 0, Balance, Player.CanClick("Double reward")));
    }

    /// <summary>
    /// The claim's interstitial is asked for with two seconds of waiting over the reward; on a desktop, which has no
    /// adverts, or once the player has gone on to the man of the match, there is no wait at all.
    /// </summary>
    [GameTheory]
    [InlineData("Phone", false, 2f)]
    [InlineData("Phone", true, 0f)]
    [InlineData("Desktop", false, 0f)]
    public void AClaimIsFollowedByAWholeWaitForItsAdvertOrByNone(string platform, bool goesOn, float waited)
    {
        // The platform is set before the adverts are activated and the match starts, so both run
        // under it.
        AppSettings.Override("DevicePlatform", platform);
        AdsManagerWX.Activate();
        Start(new() { Overs = 1 });
        Player.Score($"{Ten} {Won}");
        Player.GoOnTo(bm_MatchComplete_MatchStats);
        Player.Click("Claim");
        if (goesOn)
            Player.Click("Continue");

        var (since, waiting) = (Time.RealNow, 0f);
        // Six seconds outlast the two of the wait, so one that ran on or came twice would show in
        // the sum. Adding up the frames that show the message measures its length, to within a
        // tenth of a second.
        while (Time.RealNow < since + 6)
        {
            Player.Step();
            if (OnScreen.Shows("Please wait"))
                waiting += Time.RealDelta;
        }
        Assert.Equal(waited, waiting, tolerance: 0.1f);
    }

    [GameTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyTheFirstOfAForfeitAndALostConnectionCounts(bool opponentLeavesFirst)
    {
        Start(new() { Overs = 2 });
        if (opponentLeavesFirst)
            MatchData.Instance.MP_OtherPlayerLeftMatch();
        // In the second case this comes first and settles the match as a loss, so the opponent's
        // leaving afterwards wins nothing. In the first case the win already stands, and neither
        // this nor a second leaving changes it.
        MatchData.Instance.MP_MyInternetDisconnected();
        MatchData.Instance.MP_OtherPlayerLeftMatch();

        Assert.Equal(
            opponentLeavesFirst ? (1, 0) : (0, 1),
            (Player_Stats.MultiplayerMatchesWon, Player_Stats.MultiplayerMatchesLost)
        );
        Assert.Equal((opponentLeavesFirst, opponentLeavesFirst), (Balance > Purse, OnScreen.Shows("Team India wins!")));
        Player.Click("Home");
        Player.WaitForMenu();
    }

    /// <summary>
    /// The player's side bats first, as Start does by default. The prepare step runs after the toss
    /// and before any ball, while the fixture can still be set for the result to use.
    /// </summary>
    void Play(MatchMode mode, string reply, Action<MatchController>? prepare = null)
    {
        var match = Start(new() { Mode = mode, Overs = 1 });
        prepare?.Invoke(match);
        Finish(reply);
    }

    /// <summary>
    /// Expects a match of one over a side with no ball bowled yet: the first six balls are the
    /// player's innings and the reply is the opponent's. The rematch test calls it directly, since
    /// a restart has already opened its match.
    /// </summary>
    void Finish(string reply)
    {
        Player.Score($"{Ten} {reply}");
        Player.AnswerScreensUntil(() => MatchData.Instance.MatchCompleteBG_SingleDay.ActiveInHierarchy);
        Player.Wait(4);
    }
}
