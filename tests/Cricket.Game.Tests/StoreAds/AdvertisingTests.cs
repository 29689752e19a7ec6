/*
 * Plays through the adverts, rewards and rating prompts as a user would, by clicking texts and
 * letting game time pass, then compares the wallet and the screen with what is due. Settings such
 * as the advert service or the device platform are overridden before the game is started. The
 * amounts build on a new player's 5000 balls and 20 trophies. Some tests also swap a static hook,
 * such as the mixer's or the address opener's, for a recorder.
 */
using Cricket.Tools;

namespace Cricket.Game.Tests.StoreAds;

public class AdvertisingTests
{
    readonly ScriptedPlayer player = new();

    static Currency Wallet => CurrencyManager.Wallet;

    /// <summary>
    /// The rows part two kinds of failure. NoFill on the main service passes the request to the
    /// fallback, but FailToShow ends the attempt unpaid although the fallback has a video.
    /// </summary>
    [GameTheory]
    [InlineData("Fill", "NoFill", true)]
    [InlineData("NoFill", "Fill", true)]
    [InlineData("NoFill", "NoFill", false)]
    [InlineData("FailToShow", "Fill", false)]
    public void AVideoComesFromTheFirstServiceThatHasOneAndOnlyThenPays(string main, string fallback, bool pays)
    {
        AppSettings.Override("MainAdService", main);
        AppSettings.Override("FallbackAdService", fallback);
        player.StartAsNewPlayer();
        player.Click("Locker room", "Trophies", "Watch for 50 and 3", "Continue");
        player.Wait(8);

        // The offer is 50 balls and 3 trophies, so a paid video takes 5000 and 20 to 5050 and 23.
        Assert.Equal(pays ? (5050, 23) : (5000, 20), (Wallet.GetBalls(), Wallet.GetTrophies()));
        Assert.Equal(pays, OnScreen.Shows("Congratulations"));
        player.Click("OK", "Back");
    }

    [GameTheory]
    [InlineData("Fill", true)]
    [InlineData("NoFill", false)]
    public void ANativeAdvertTakesTheStandBysPlaceOnlyOnceOneHasLoaded(string service, bool fills)
    {
        AppSettings.Override("MainAdService", service);
        player.StartAsNewPlayer();
        player.Wait(3);
        player.Click("Tournaments", "Leagues");
        player.PickTeam("Karachi Knights");
        player.Wait(1);
        // Exactly one of the two is clickable in either case, so the place is neither empty nor
        // shared.
        Assert.Equal((fills, !fills), (player.CanClick("Native advert"), player.CanClick("More of our games")));
    }

    [GameFact]
    public void OnADesktopNoAdvertIsShownAndTheRewardJustFollowsOnTheLadderToo()
    {
        AppSettings.Override("DevicePlatform", "Desktop");
        player.StartAsNewPlayer();
        player.Click("Locker room", "Trophies", "Watch for 50 and 3", "Continue");
        // A few steps are enough for an advert to appear, yet too early to judge the reward, which
        // is checked after the wait.
        player.Step(5);
        Assert.False(OnScreen.Shows("Advertisement"));
        player.Wait(2);
        Assert.Equal((5050, 23), (Wallet.GetBalls(), Wallet.GetTrophies()));

        player.Click("OK", "Back", "Rewards", "Watch");
        player.Wait(4);
        Assert.Equal((1, false), (RewardLadder.Watched, OnScreen.Shows("Advertisement")));
    }

    [GameFact]
    public void VideosDoubleARewardAndStartARematchFromTheFrozenResultAndBannersStayOffTheControls()
    {
        player.StartAsNewPlayer();
        MatchScreensScript.SkipFirstTimeHelp();
        player.Wait(1);
        // The reserved strip is at the top in the menu and moves to the bottom once a match is
        // running.
        Assert.True(Canvas.Reserved is { Top: > 0, Bottom: 0 });
        player.StartQuickMatch(MatchMode.T20, 2);
        player.Step(2);
        Assert.True(Canvas.Reserved is { Top: 0, Bottom: > 0 });

        var summary = GUIMenuBlockers.Instance.View.MatchComplete.Summary;
        var match = new MatchPlayer(player, seed: 1);
        match.PlayUntil(() => summary.ActiveInHierarchy);
        // Both are read before the click, because the check is on the difference: doubling must
        // add exactly one further reward.
        var (reward, balls) = (MatchData.Instance.rewardGoldBalls, Wallet.GetBalls());
        player.Click(summary.Double);
        player.Wait(12);
        Assert.True(reward > 0);
        Assert.Equal(balls + reward, Wallet.GetBalls());

        match.GoOnUntil(() => player.CanClick("Rematch"));
        // Kept for comparison, since a rematch builds a new GUIManager. While it reloads Current
        // may be null, and the pattern below waits through that as well.
        var finished = GUIManager.Instance;
        player.Click("Rematch");
        // The advert may already be up after Rematch; the extra button is pressed only when it is
        // not.
        if (!OnScreen.Shows("Advertisement"))
            player.Click("Watch video");
        player.WaitUntil(() => GUIManager.Current is { } fresh && fresh != finished);
        Assert.Equal(balls + reward, Wallet.GetBalls());
    }

    [GameFact]
    public void ARematchForAVideoKeepsTheRewardPanelUpUntilTheMatchReloadsAndEveryRewardTakesTheSoundBack()
    {
        AppSettings.Override("DevicePlatform", "Desktop");
        var restarts = 0;
        // Counts reopenings of the sound output in place of doing them. One is expected by the
        // time the reward is being prepared.
        Mixer.Reopen = () => restarts++;
        player.StartAsNewPlayer();
        MatchScreensScript.SkipFirstTimeHelp();
        player.StartQuickMatch(MatchMode.T20, 2);
        var finished = GUIManager.Instance;

        AdsManagerWX.Instance.ShowRewardedAd(AdRewardType.SingleUsePassForRematch);
        player.Wait(1.5f);
        Assert.Equal((true, 1), (OnScreen.Shows("Preparing your reward…"), restarts));
        player.WaitUntil(() => GUIManager.Current is { } fresh && fresh != finished);
    }

    [GameFact]
    public void AHighRatingPaysOnceAndALowOneOpensAMail()
    {
        List<string> opened = [];
        AddressOpener.Launcher = opened.Add;
        player.StartAsNewPlayer();
        player.Click("Information", "Rate us", "Fair", "Rate now");
        // Assert.Single both proves that one address was opened and hands it over for the prefix
        // check. The slash and spaces of the subject must arrive escaped.
        Assert.StartsWith("mailto:support@example.com?subject=FEEDBACK%2FSUGGESTION%20-%20", Assert.Single(opened));

        player.Click("Information", "Rate us", "Superb", "Rate now");
        Assert.True(OnScreen.Shows("Thank you"));
        // The question gives way to the thanks rather than lying under it.
        Assert.DoesNotContain(
            OnScreen.Widgets,
            widget => widget is Label { PlainText: "How are you enjoying the game?" }
        );
        // No rating is picked this time, yet an address opens again and makes three. The balance
        // of 5300 is 5000 plus a single 300, so the repeat pays nothing.
        player.Click("Information", "Rate us", "Rate now");
        Assert.Equal(
            (3, 5300, RatePanelManager.NeverAskAgain),
            (opened.Count, Wallet.GetBalls(), Store.GetInt(RatePanelManager.CounterKey))
        );
    }

    [GameFact]
    public void OnlyAWinFromTheSecondMatchOnAsksForARatingAndFiveStarsEndTheAsking()
    {
        player.StartAsNewPlayer();
        MatchScreensScript.SkipFirstTimeHelp();
        Wallet.SetBalls(50_000);
        Wallet.SetTrophies(500);

        // Plays one match to the given result, rates if asked, returns to the menu and tells
        // whether the question came up.
        bool IsAskedAfter(bool win)
        {
            player.StartQuickMatch(MatchMode.T20, 5);
            player.AutoplayToVerdict(favoursPlayer: win);
            var prompt = MatchData.Instance.RateUsPanelGO;
            // Stops at whichever comes first, the prompt or the end of gameplay. Still being in
            // gameplay afterwards therefore means that the prompt was shown.
            player.AnswerScreensUntil(() => !SceneNames.InGameplay || prompt.ActiveSelf);
            var isAsked = SceneNames.InGameplay;
            if (isAsked)
            {
                var balls = Wallet.GetBalls();
                player.Click("Rate now");
                Assert.Equal(balls + RatePanelManager.Reward, Wallet.GetBalls());
            }
            player.AnswerScreensUntil(() => !SceneNames.InGameplay);
            player.WaitForMenu();
            return isAsked;
        }

        // The first win is too early, the loss does not ask, the third match asks and is rated,
        // and that rating silences the fourth. The matches depend on this order, which Select and
        // ToList keep.
        bool[] results = [true, false, true, true];
        Assert.Equal([false, false, true, false], results.Select(IsAskedAfter).ToList());
    }

    [GameFact]
    public void BoardsComeOnAt45And52And59Seconds()
    {
        SceneObject[] boards = [new(active: false), new(active: false), new(active: false)];
        var handler = new SceneObject().Add(new ThreeD_AdsHandling(boards));
        // Select waits for the boards one after another as the comparison draws the values, so the
        // waits are about 45, 7 and 7 seconds, each within the limit of 50.
        Assert.Equal(
            [45, 52, 59],
            boards.Select(board =>
            {
                Frames.Until(() => board.ActiveSelf, within: 50);
                return (int)Math.Round(Time.Now);
            })
        );
        // By about 67 seconds the handler has no board left to bring on and must have removed
        // itself.
        Frames.Run(8);
        Assert.True(handler.IsDestroyed);
    }
}
