/*
 * Plays the daily bonus through the menu and checks what a claim pays and which of the seven tiles
 * is claimed, ready or still to come. The first test restarts one Installation several times, so
 * the wallet and the run of claims must come back from what the earlier starts stored. The others
 * stay in one running game, write the stored progress themselves and reload the menu to have the
 * daily check run again. Helpers wait for that check before anything is read, because the tiles on
 * screen are the source of Week.
 */
using Cricket.Tools;

namespace Cricket.Game.Tests.Data;

public class DailyBonusTests
{
    static ScriptedPlayer Player { get; } = new() { Patience = 10 };

    /// <summary>
    /// Both currencies come as one tuple, so a single assertion also catches a payment made in the
    /// wrong currency.
    /// </summary>
    static (int Balls, int Trophies) Wallet =>
        (CurrencyManager.Wallet.GetBalls(), CurrencyManager.Wallet.GetTrophies());

    /// <summary>A letter for each tile: claimed, ready or not yet.</summary>
    static string Week => string.Concat(OnScreen.Widgets.OfType<DailyBonus>().Select(tile => $"{tile._claimState}"[0]));

    [Fact]
    public void A_run_of_days_grows_with_each_claim_and_starts_again_after_a_missed_day()
    {
        // The steps build on one another: the 1000 balls spent in the first start are why the
        // second opens with 4000, and the claims made there decide what the later starts show.
        using var game = new Installation();
        game.Run(static () =>
        {
            Player.StartAsNewPlayer();
            Assert.Equal(((5000, 20), "", true), (Wallet, Week, Player.CanClick("Share game")));
            CurrencyManager.Wallet.BuyFromBalls(1000);
        });
        game.Run(static () =>
        {
            Launch();
            Assert.Equal(((4000, 20), "rnnnnnn"), (Wallet, Week));
            Assert.Empty(OnScreen.TextProblems());

            Player.Click("Claim");
            Player.WaitForText("+500");
            Assert.Equal(((4500, 20), "crnnnnn"), (Wallet, Week));

            // The plain claim took day 1, and the video takes day 2 on the same date. The extra
            // grant that follows must pay nothing: trophies rise by 5 to 25 and stay there, and
            // the third tile remains not ready.
            Player.Click("Watch video");
            Player.WaitForText("Day 2 claimed");
            AdRewards.Grant(AdRewardType.dailyRewardClaim);
            Player.Click("Daily bonus");
            Player.WaitForText("Come back tomorrow");
            Assert.Equal(((4500, 25), "ccnnnnn"), (Wallet, Week));
        });
        game.Run(static () => AssertNothingToClaim("ccnnnnn"));
        game.Run(
            static () =>
            {
                Launch();
                Assert.Equal("ccrnnnn", Week);
                Player.Click("Claim");
                Assert.Equal((5500, 25), Wallet);
            },
            day: 1
        );
        // Here the date lies before that of the last claim. Turning the clock back must neither
        // offer a tile nor break the run, so the three claimed tiles stay as they were.
        game.Run(static () => AssertNothingToClaim("cccnnnn"), day: -1);
        // The last claim was made on day 1, so day 2 has passed without one and the run starts
        // again at the first tile.
        game.Run(
            static () =>
            {
                Launch();
                Assert.Equal("rnnnnnn", Week);
            },
            day: 3
        );
    }

    [GameFact]
    public void The_seventh_day_pays_both_currencies_and_its_video_begins_the_next_week()
    {
        // A new player holds 5000 balls and 20 trophies. The stored count and a claim dated
        // yesterday put him on the last tile of the week, which the reload then shows as ready.
        Player.StartAsNewPlayer();
        Store.SetInt("DailyClaim", 5);
        new DailyStreak(WallClock.Today.AddDays(-1)).Claim(withVideo: false);
        Store.SetInt("BonusMonthExtra", 13);
        AdRewards.Grant(AdRewardType.WatchAdForCurrentDayReward);
        ReturnToMenu();

        Player.Click("Claim");
        // The finished week gives way at once to a new one whose first tile is ready. The two
        // grants below then add 2500 balls and 20 trophies, which fits the seventh day's 2000 and
        // 20 paid again plus the 500 of a first day.
        Assert.Equal(((7000, 40), "rnnnnnn"), (Wallet, Week));
        AdRewards.Grant(AdRewardType.WatchAdForCurrentDayReward);
        AdRewards.Grant(AdRewardType.dailyRewardClaim);
        Assert.Equal(((9500, 60), "cnnnnnn"), (Wallet, Week));
    }

    [GameFact]
    public void A_claim_reset_to_long_ago_begins_a_new_run_and_the_item_of_the_day_is_written_only_when_missing()
    {
        Player.StartAsNewPlayer();
        Assert.Equal(7, CheckedStore.GetInt("DailyBonusCurrentGameItem"));
        CheckedStore.SetInt("DailyBonusCurrentGameItem", 3);
        Store.SetInt("DailyClaim", 3);
        new DailyStreak(WallClock.Today.AddDays(-1)).Claim(withVideo: false);

        // Yesterday's claim would let the run go on today; after the reset the first tile is the
        // ready one. The item of the day was changed from 7 to 3 beforehand, so finding 3 after
        // the reload shows that a stored item is not overwritten.
        DailyStreak.ResetPrevious();
        ReturnToMenu();
        Assert.Equal(("rnnnnnn", 3), (Week, CheckedStore.GetInt("DailyBonusCurrentGameItem")));
    }

    [GameFact]
    public void The_panel_keeps_out_of_the_way_of_the_team_choice_and_of_a_cup()
    {
        // No team has been picked at this point, so the daily check must finish without opening
        // the panel.
        Player.LaunchGame();
        Player.Wait(1);
        ReturnToMenu();
        Assert.False(DailyBonusManager.Instance.IsOpen);
        Player.PickTeam("India");
        Assert.True(Player.CanClick("Daily bonus"));

        MenuModesController.Set(GameMode.Tournament, MatchMode.ODIWorldCup);
        ReturnToMenu();
        Player.Wait(1);
        Assert.False(DailyBonusManager.Instance.IsOpen);
    }

    static void Launch()
    {
        CricketGame.Launch();
        Player.WaitForDailyCheck();
        Player.Wait(0.3f);
    }

    /// <summary>
    /// Loads the menu scene anew within the running game, which brings on another daily check
    /// without a restart.
    /// </summary>
    static void ReturnToMenu()
    {
        Stage.Load(SceneNames.Menu);
        Player.WaitForDailyCheck();
    }

    /// <summary>
    /// Tries both ways to a reward, the panel and a granted video, and expects the wallet to stay
    /// as it was after the launch. The wallet is read after Launch so that changes made while
    /// starting do not count.
    /// </summary>
    static void AssertNothingToClaim(string week)
    {
        Launch();
        var before = Wallet;
        Player.Click("Daily bonus");
        AdRewards.Grant(AdRewardType.dailyRewardClaim);
        Player.WaitForText("Come back tomorrow");
        Assert.Equal((before, week), (Wallet, Week));
        Assert.False(Player.CanClick("Claim") || Player.CanClick("Watch video"));
    }
}
