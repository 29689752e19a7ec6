using Cricket.Tools;

namespace Cricket.Game.Tests.Multiplayer;

public sealed class TwoPhoneMatchTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [GameTheory]
    [InlineData(3)]
    [InlineData(4)]
    public void BothPhonesEndWithTheSameCards(int seed)
    {
        var cards = TwoPhoneMatch.Play(server.Address, seed);
        Assert.Matches(@"England \d+/\d+ \([1-9][\s\S]*India \d+/\d+ \([1-9]", cards[0]);
        Assert.Equal(cards[0], cards[1]);
    }

    [GameFact]
    public void WhoeverStaysWinsByForfeitOnceAndCanPlayAgain()
    {
        var outcome = Phone.PlayTogether(
            server.Address,
            [],
            new PhoneSetup(static stayer =>
            {
                StartPlaying(stayer, "India");
                stayer.Player.WaitForText("Your opponent has left", within: 60);
                QV_NetworkController.DisconnectRoomService();
                stayer.Player.Wait(3);
                var record =
                    $"{CurrencyManager.Wallet.GetBalls() > 3000} {Player_Stats.MultiplayerMatchesWon}-{Player_Stats.MultiplayerMatchesLost}";
                stayer.Player.Click("Home");
                stayer.Player.WaitForMenu();
                stayer.Player.Click("Multiplayer", "Quick multiplayer");
                stayer.Player.WaitForText("Time Left");
                return record;
            }),
            new PhoneSetup(static leaver => StartPlaying(leaver, "England"), Seed: 2)
        );
        Assert.Equal("True 1-0", outcome[0]);
    }

    [GameFact]
    public void AnOpponentWhoLeavesWhileTheMatchLoadsStillForfeits()
    {
        var player = server.Connect();
        player.StartAsNewPlayer();
        player.Click("Multiplayer", "Quick multiplayer");
        player.WaitForText("Time Left");
        Phone.PlayTogether(
            server.Address,
            [],
            new PhoneSetup(static other =>
            {
                other.Player.StartAsNewPlayer("England");
                other.Player.Click("Multiplayer", "Quick multiplayer");
                other.Player.WaitForText("Opponent found");
                return "";
            })
        );

        player.WaitForText("Your opponent has left");
    }

    static string StartPlaying(Phone phone, string team)
    {
        phone.Player.StartAsNewPlayer(team);
        MatchScreensScript.SkipFirstTimeHelp();
        phone.Player.FindQuickOpponent(goesFirst: team == "India");
        new MatchPlayer(phone.Player, seed: 1).PlayUntil(() =>
            MatchController.Instance.overBalls == 1 || QV_NetworkController.Instance.isInternetDisconnected
        );
        return "";
    }
}
