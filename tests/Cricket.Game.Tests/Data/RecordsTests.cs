/*
 * Covers the stored figures of a career and the rules that rate players and place drinks breaks.
 * Wallet and career entries depend on the current match mode, so the tests switch
 * MenuModesController.matchMode between writes and then read the stored keys directly. The two
 * theories need no running game: they pass values to TeamStrength and DrinksBreak and compare the
 * answers.
 */
namespace Cricket.Game.Tests.Data;

public class RecordsTests
{
    [GameFact]
    public void The_wallet_is_filled_once_and_announces_only_gains()
    {
        var wallet = new SceneObject().Add(new CurrencyManager()).myWallet;
        var (changes, gains) = (0, 0);
        // The handlers are attached before the first frame, so whatever the filling of the wallet
        // raises is counted too.
        Currency.OnBallsValueChange += _ => changes++;
        Currency.OnBallsAnimate += _ => gains++;
        Frames.Step();

        wallet.BuyFromBalls(1000);
        wallet.IncreaseBalls(0);
        MenuModesController.matchMode = MatchMode.TestTourMatch;
        wallet.IncreaseBalls(30);
        // A second manager must not fill the wallet again: the balance stays at 5000 - 1000 + 30 =
        // 4030. The key read at the end holds 30, the amount gained after the mode was switched.
        new SceneObject().Add(new CurrencyManager());
        Frames.Step();

        Assert.Equal((4030, 20, 3, 1), (wallet.GetBalls(), wallet.GetTrophies(), changes, gains));
        Assert.Equal(30, CheckedStore.GetInt("TT_CurrentGoldBalls"));
    }

    [GameFact]
    public void Each_mode_keeps_its_own_career_and_the_odi_one_has_no_prefix()
    {
        MenuModesController.matchMode = MatchMode.T20;
        Player_Stats.RunsScored += 12;
        // The stored key is the mode's prefix, the name of the record and the player's name run
        // together, here T20_bestFiguresA Smith.
        BowlerData.SetBestBowlingFigures("_bestFigures", "A Smith", "30/3");
        Player_Stats.SetHighestRunsWRTTeam("_highestRunsScoredWRTTeam", "India", "180/6");
        Assert.Equal(6, Player_Stats.GetWicketsofHighestRunsWRTTeam("_highestRunsScoredWRTTeam", "India"));
        // The entry holds the text 30/3, and asking for it as a whole number gives 0 rather than
        // an error.
        Assert.Equal(0, BowlerData.GetKeyValue<int>("_bestFigures", "A Smith"));

        MenuModesController.matchMode = MatchMode.ODI;
        Player_Stats.RunsScored += 5;

        Assert.Equal((12, 5), (Store.GetInt("T20_runsScored"), Store.GetInt("_runsScored")));
        Assert.Equal("30/3", Store.GetString("T20_bestFiguresA Smith"));
        // The figures saved under T20 are not seen from ODI, so the text for an empty record comes
        // back.
        Assert.Equal("0/0", Player_Stats.GetText("_bestFigures", "A Smith"));
    }

    /// <summary>
    /// The batting minimums 0.4, 0.5 and 0.6 average 0.5 and the maximums 0.8, in line with 50.1 at
    /// level 0 and 80.1 at level 3. An all-rounder gets the mean of both skills, (50.1 + 20) / 2 =
    /// 35.05. A keeper is rated on his batting even if he is marked as a bowler, and a player
    /// without a role gets 0.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, 0, 50.1)]
    [InlineData(true, false, false, 3, 80.1)]
    [InlineData(false, true, false, 0, 20)]
    [InlineData(true, true, false, 0, 35.05)]
    [InlineData(true, true, true, 0, 50.1)]
    [InlineData(false, false, false, 3, 0)]
    public void A_player_is_rated_by_his_role_and_card(bool bats, bool bowls, bool keeps, int level, double expected)
    {
        var player = new QV_Player
        {
            isBatsman = bats,
            isBowler = bowls,
            isWicketKeeper = keeps,
            playerBattingData =
            {
                minEarlyTiming = 0.4f,
                maxEarlyTiming = 0.7f,
                minLateTiming = 0.5f,
                maxLateTiming = 0.8f,
                minShotPower = 0.6f,
                maxShotPower = 0.9f,
            },
            playerBowlingData =
            {
                minSpeed = 0.2f,
                minSwing = 0.2f,
                minBounceFactor = 0.2f,
            },
        };

        Assert.Equal(expected, TeamStrength.PlayerCombineStrength(player, level), 3);
    }

    /// <summary>
    /// The rule takes balls bowled, so each completed over is passed as over * 6. Breaks do not
    /// scale evenly with length: 20 overs have one after the 5th, 50 overs have three and 2 overs
    /// have none.
    /// </summary>
    [Theory]
    [InlineData(2, new int[0])]
    [InlineData(5, new[] { 2 })]
    [InlineData(20, new[] { 5 })]
    [InlineData(50, new[] { 5, 10, 15 })]
    public void Drinks_follow_fixed_overs(int totalOvers, int[] after) =>
        Assert.Equal(
            after,
            Enumerable.Range(1, totalOvers).Where(over => DrinksBreak.IsDueInLimitedOvers(totalOvers, over * 6))
        );
}
