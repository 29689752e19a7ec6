/*
 * Follows the ladder of rewards won by watching videos, from the screen down to the stored
 * progress. Some tests click through the adverts as a player would, while the test of the whole
 * sequence grants the rewards directly and reads RewardLadder. Progress lives in the store, so it
 * must survive a restart, cope with values that make no sense and be written by the menu where it
 * is missing.
 */
using Cricket.Tools;

namespace Cricket.Game.Tests.Data;

public class RewardLadderTests
{
    static ScriptedPlayer Player { get; } = new() { Patience = 15 };

    /// <summary>
    /// Single throws unless exactly one ladder is on screen, so View and Ticks can be read only
    /// while the rewards screen is open.
    /// </summary>
    static RewardLadderView View => OnScreen.Widgets.OfType<RewardLadderView>().Single();

    static int Ticks => View.rewardButtonsData.Count(button => button.ShownWidgets().OfType<Tick>().Any());

    /// <summary>
    /// The second start goes on from the stored count of two, so the order of the two parts
    /// matters. With five videos to a list, the slider stands at 2 / 5 = 0.4 after the first part.
    /// </summary>
    [Fact]
    public void Five_videos_over_two_starts_win_five_rewards_and_bring_the_next_list() =>
        Installation.AcrossRestarts(
            static () =>
            {
                Player.StartAsNewPlayer();
                Player.Click("Rewards");
                WatchVideos(2);
                Assert.Equal((2, 5750), (Ticks, CurrencyManager.Wallet.GetBalls()));
                Assert.Equal(0.4, View.SliderHandle.Value, 0.01);
                Assert.Empty(OnScreen.TextProblems());
            },
            static () =>
            {
                Player.LaunchGame();
                Player.Click("Locker room", "Grounds");
                Assert.False(((Tile)Player.Find("Oval")).IsLocked);
                Assert.True(((Tile)Player.Find("Sydney")).IsLocked);

                Player.Click("Back", "Rewards");
                Player.WaitForText("2/5");
                WatchVideos(2);
                Assert.Equal((4, 28), (Ticks, CurrencyManager.Wallet.GetTrophies()));
                // The kit has been won but not put on: winning an item must not change what the
                // user wears.
                Assert.Equal(
                    (true, LockerRoomController.NoKit),
                    (LockerRoomController.kits[0].bought, LockerRoomController.GetCurrentKit())
                );

                WatchVideos(1);
                Assert.True(OnScreen.Shows("Set complete"));
                Player.Click("OK");
                // Sydney was locked earlier and now appears in the new list, which starts with no
                // ticks and an empty slider.
                Assert.True(OnScreen.Shows("0/5") && OnScreen.Shows("Sydney") && Ticks == 0);
                Assert.Equal(0, View.SliderHandle.Value, 0.01);
            }
        );

    [GameTheory]
    [InlineData("Fill")]
    [InlineData("NoFill")]
    public void A_video_that_is_closed_early_or_never_comes_wins_nothing_and_says_so(string service)
    {
        // Main and fallback service get the same behaviour, otherwise the second could supply the
        // video that the first did not.
        AppSettings.Override("MainAdService", service);
        AppSettings.Override("FallbackAdService", service);
        Player.StartAsNewPlayer();
        Player.Click("Rewards", "Watch");
        // While the advert is pending neither button may react, so a second video cannot be
        // started nor the screen left.
        Assert.False(Player.CanClick("Watch") || Player.CanClick("Back"));
        if (service == "Fill")
            Player.Click("Close advert");

        Player.WaitForText("No video was watched");
        Assert.Equal((0, true), (RewardLadder.Watched, Player.CanClick("Watch")));
    }

    [GameFact]
    public void The_fixed_lists_give_every_item_once_and_then_currency_repeats()
    {
        Player.StartAsNewPlayer();
        // The skill cards are taken away first so that owning them at the end proves that the
        // lists gave them.
        foreach (var card in LockerRoomController.skills)
            card.bought = false;
        // None of these three values is valid progress. The comparison below expects the very
        // first list to come first, so they must be read as a fresh start.
        Store.SetInt("RewardRefillCurrentNum", 99);
        Store.SetInt("RewardVideosWatched", -3);
        Store.SetString("RewardListComplete", "Perhaps");

        List<IReadOnlyList<RewardButtonDetails>> lists = [];
        for (var video = 0; video < 13 * RewardLadder.ListLength; video++)
        {
            // A count of zero marks the start of a list, so each list is recorded once, before its
            // first video is granted. The thirteenth must be the first of RandomRewardRefills
            // again, which shows that those lists repeat.
            if (RewardLadder.Watched == 0)
                lists.Add(RewardLadder.CurrentList);
            AdRewards.Grant(AdRewardType.WatchAdForDifferentRewards);
        }

        Assert.Equal(
            [.. RewardLadder.RewardRefills, .. RewardLadder.RandomRewardRefills, RewardLadder.RandomRewardRefills[0]],
            lists
        );
        Assert.All(
            LockerRoomController.AllItems.Except(LockerRoomController.shots),
            item => Assert.True(item.bought, item.name)
        );
    }

    [GameFact]
    public void The_menu_writes_the_starting_progress_only_where_none_is_stored()
    {
        Player.StartAsNewPlayer();
        // The fallback of -1 tells a stored 0 from a missing key, which a fallback of 0 would
        // hide.
        Assert.Equal(
            (0, 0, "False"),
            (
                Store.GetInt("RewardRefillCurrentNum", -1),
                Store.GetInt("RewardVideosWatched", -1),
                Store.GetString("RewardListComplete")
            )
        );

        // One key is kept and the other removed, so the reload must write 0 for the missing one
        // and leave the 3 alone.
        Store.SetInt("RewardVideosWatched", 3);
        Store.DeleteKey("RewardRefillCurrentNum");
        Stage.Load(SceneNames.Menu);
        Player.Wait(0.5f);
        Assert.Equal((0, 3), (Store.GetInt("RewardRefillCurrentNum", -1), RewardLadder.Watched));
    }

    static void WatchVideos(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var before = RewardLadder.Watched;
            Player.Click("Watch");
            // Waits for a different count, not a higher one, because the fifth video takes it from
            // 4 back to 0.
            Player.WaitUntil(() => RewardLadder.Watched != before);
            Player.Wait(1);
        }
    }
}
