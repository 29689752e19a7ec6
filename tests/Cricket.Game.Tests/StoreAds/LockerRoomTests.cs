/*
 * Buys and uses what the locker room sells: kits, shots unlocked by videos, and skill cards. The
 * constructor starts a new player with 5000 balls and 20 trophies and opens the locker room, so
 * each test begins on that screen. The tests click through the shop and then compare the wallet
 * with the game's own state, such as the batsman's outfit or the team's strength.
 */
using Cricket.Tools;

namespace Cricket.Game.Tests.StoreAds;

public class LockerRoomTests
{
    readonly ScriptedPlayer player = new();

    public LockerRoomTests()
    {
        player.StartAsNewPlayer();
        player.Click("Locker room");
    }

    static Currency Wallet => CurrencyManager.Wallet;

    [GameFact]
    public void AKitIsAskedForPaidOnceAndWornInTheNextMatch()
    {
        // Three ways not to buy come first: too few balls, too few trophies, and a change of mind.
        // The balance must still be 5000 after them.
        player.Click("Kits", "Buy Blue Tiger");
        player.WaitForText("Not enough gold balls");
        player.Click("Cancel", "Buy Hell Fire");
        player.WaitForText("Not enough trophies");
        player.Click("Cancel", "Buy Fish Eye", "Cancel");
        Assert.Equal(5000, Wallet.GetBalls());

        player.Click("Buy Fish Eye", "Continue", "OK");
        // Asking directly for the kit already owned must neither open the question nor charge
        // again. One purchase at 3000 leaves 2000.
        LockerRoomController.Instance.BuyKit(0);
        Assert.False(OnScreen.Shows("Are you sure?"));
        Assert.Equal((2000, Kit.LockerRoom[0]), (Wallet.GetBalls(), MenuBatsman.Instance.Figure.Outfit.Kit));
        Assert.Empty(OnScreen.TextProblems());

        // The catalogue is loaded afresh before the match, so the choice of kit has to outlast the
        // objects that the purchase changed.
        LockerRoomController.LoadCatalogue();
        player.Click("Back");
        player.StartQuickMatch(MatchMode.T20, 2);
        Assert.Equal(Kit.LockerRoom[0].Shirt, PlayerCharacteristics.KitOf("India").Shirt);
    }

    [GameFact]
    public void FiveWholeVideosUnlockAShotAndOneClosedEarlyCountsNothing()
    {
        var shot = LockerRoomController.shots[(int)Shots.SwitchHit];
        player.Click("Shots", "Switch Hit");
        player.Wait(0.3f);
        Assert.Equal("SwitchHit_0", MenuBatsman.Instance.Figure.Animator.State);
        player.Click("Close", "Video for Switch Hit", "Close advert");
        player.Wait(8);
        // The state is checked before each video. The first pass thus proves that the advert
        // closed early counted for nothing, and the last that four videos do not unlock the shot.
        for (var watched = 0; watched < ShopItem.VideosToUnlock; watched++)
        {
            Assert.Equal((false, watched), (shot.bought, shot.Videos));
            player.Click("Video for Switch Hit");
            player.Wait(8);
        }
        // The 20 trophies are untouched, so the videos alone paid for the shot.
        Assert.Equal((true, "5/5", 20), (shot.bought, shot.VideoProgress, Wallet.GetTrophies()));
    }

    [GameFact]
    public void ACardRaisesItsHolderAndMovingItFreesHimForGood()
    {
        var eleven = GameMenuManager.Instance.myTopEleven;
        var (first, third) = (eleven[0].DisplayThisName, eleven[2].DisplayThisName);
        var before = TeamStrength.teamCombinedStrength(eleven);
        // With the starting 20 this makes 30, which the three upgrades below use up exactly.
        Wallet.IncreaseTrophies(10);
        player.Click("Use Skill 1", "Apply", "Back");
        player.Click(
            "Upgrade Skill 1",
            "Continue",
            "OK",
            "Upgrade Skill 1",
            "Continue",
            "OK",
            "Upgrade Skill 1",
            "Continue"
        );
        player.WaitForText("CARD FULLY UPGRADED");
        player.Click("OK");
        Assert.Equal((0, 3), (Wallet.GetTrophies(), eleven[0].playerAttributes.playerLevel));
        Assert.True(TeamStrength.teamCombinedStrength(eleven) > before);

        player.Click("Use Skill 2");
        // A player who holds one card is not offered for a second.
        Assert.False(player.CanClick(first));
        player.Click("Back", "Change Skill 1", third, "Apply");
        // Reloading the menu makes the check run on a team built again, which is why myTopEleven
        // is read anew below. Assert.Single also proves that the first holder gave the card up.
        Stage.Load(SceneNames.Menu);
        player.Wait(1);
        var holder = Assert.Single(GameMenuManager.Instance.myTopEleven, member => member.playerAttributes.HoldsCard);
        Assert.Equal((third, 3), (holder.DisplayThisName, holder.playerAttributes.playerLevel));
        var strengthNow = TeamStrength.teamCombinedStrength(GameMenuManager.Instance.myTopEleven);
        var widget = OnScreen.Widgets.OfType<UpgradeButtonSetup>().Single();
        // The skill bar shows levels gained out of the levels of all cards together, here 3 from
        // one card; the other slider shows strength as a share of 100.
        Assert.Equal(
            (3f / (LockerRoomController.skills.Count * UpgradableShopItem.limit), strengthNow / 100),
            (widget.mainMenuSkillBar.Value, widget.percetageSlider.Value)
        );
    }
}
