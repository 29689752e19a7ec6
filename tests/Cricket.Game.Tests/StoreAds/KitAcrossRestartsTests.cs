/*
 * Buys a kit in one run of the game and checks in the next that it is still owned, paid for and
 * worn. AcrossRestarts takes the two runs as separate actions, in order, so the second has only
 * what the installation kept.
 */
using Cricket.Tools;

namespace Cricket.Game.Tests.StoreAds;

public class KitAcrossRestartsTests
{
    static readonly ScriptedPlayer Player = new();

    [Fact]
    public void ABoughtKitIsStillWornAfterTheGameIsStartedAgain() =>
        Installation.AcrossRestarts(
            () =>
            {
                Player.StartAsNewPlayer("Ireland");
                Player.Click("Locker room", "Kits", "Buy Fish Eye", "Continue", "OK");
                Assert.True(OnScreen.Shows("Your side wears this"));
            },
            () =>
            {
                // LaunchGame is used here because StartAsNewPlayer would begin with a new player
                // instead of the one who bought the kit.
                Player.LaunchGame();
                Assert.Equal(
                    ((int)Kits.FishEye, 2000, Kit.LockerRoom[0].Shirt),
                    (
                        LockerRoomController.GetCurrentKit(),
                        CurrencyManager.Wallet.GetBalls(),
                        MenuBatsman.Instance.Figure.Outfit.Kit.Shirt
                    )
                );
                MatchScreensScript.SkipFirstTimeHelp();
                Player.StartQuickMatch(MatchMode.T20, 2);
                Assert.Equal(Kit.LockerRoom[0].Shirt, PlayerCharacteristics.KitOf("Ireland").Shirt);
            }
        );
}
