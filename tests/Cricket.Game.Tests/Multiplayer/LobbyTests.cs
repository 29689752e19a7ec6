/*
 * Drives the multiplayer lobby through its buttons against a test server that belongs to the
 * single test. The first test plays one player directly, stopping and starting the server under
 * it. The others hand one script per phone to Phone.PlayTogether, which returns the scripts'
 * strings in the order of the setups. Scripts are static lambdas and cannot capture locals, so
 * what one phone must tell another, and when, goes through notes. StadiumOfMatch and TermsOfMatch
 * wait for a match and turn it into text that can be compared.
 */
using Cricket.Tools;

namespace Cricket.Game.Tests.Multiplayer;

public sealed class LobbyTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so no room or account carries over from one test
    /// to the next.
    /// </summary>
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    static int Balls => CurrencyManager.Wallet.GetBalls();

    [GameFact]
    public void TheButtonsFollowTheServerAndAloneTheComputerStepsIn()
    {
        var player = server.Connect();
        player.StartAsNewPlayer();
        player.Click("Multiplayer", "Challenge a friend");
        player.WaitForText("Create match");
        // The server goes down while the lobby is open, so the button's state has to follow a loss
        // of connection and not just the state at start.
        server.Stop();
        player.Click("Multiplayer");
        player.Wait(3);
        Assert.False(player.CanClick("Quick multiplayer"));

        server.Start();
        player.Click("Quick multiplayer");
        player.WaitForText("Time Left : 29 secs");
        player.Click("Back");
        // 40 seconds outlast the 29 left on the clock, so a search that went on after Back would
        // show here as a fee, a match or a joined room.
        player.Wait(40);
        Assert.Equal((5000, true, false), (Balls, SceneNames.InMenu, RoomService.InRoom));

        player.Click("Multiplayer", "Quick multiplayer");
        player.WaitForText("Time Left : 5 secs");
        player.WaitUntil(() => SceneNames.InGameplay);
        var match = MatchController.Instance;
        // Nobody else searches, so the countdown ends in a match against the computer. It costs
        // the fee of 2000, from 5000 to 3000, and is marked fake, not multiplayer.
        Assert.Equal(
            (3000, true, false),
            (Balls, match.isFakeMultiplayer, QV_NetworkController.Instance.isMultiplayerMatch)
        );
        Assert.NotEqual(match.myTeam.TeamName, match.enemyTeam.TeamName);
    }

    [GameFact]
    public void AChallengeOutlivesAFriendWhoLeavesAndIsPlayedOnTheCreatorsTermsByOneWhoCameByLink()
    {
        // The notes fix the order: the host shares the link, the leaver joins by it and goes back,
        // the host sees that and writes "free", and just then does the friend open the same link.
        var terms = Phone.PlayTogether(
            server.Address,
            [],
            new PhoneSetup(static host =>
            {
                host.Player.StartAsNewPlayer("India");
                host.Player.Click(
                    "Multiplayer",
                    "Challenge a friend",
                    "Create match",
                    "5",
                    "Dubai",
                    "Green",
                    "Night",
                    "Continue",
                    "Play",
                    "Share"
                );
                // The clipboard holds what Share put there. The leaver cuts the match code out of
                // it, and the friend launches the whole link.
                host.Notes["link"] = Clipboard.Text;
                host.Player.WaitForText("Opponent Has Left The Match!", within: 60);
                // The note's presence is the signal, and its text is not read.
                host.Notes["free"] = "";
                host.Player.WaitUntil(() => host.Player.CanClick("Start match"), within: 60);
                host.Player.Click("Start match");
                // The suffix appears once the wallet is below the starting 5000, which tells who
                // was charged.
                return TermsOfMatch(host) + (Balls < 5000 ? " paid" : "");
            }),
            new PhoneSetup(
                static leaver =>
                {
                    leaver.Player.StartAsNewPlayer("Scotland");
                    leaver.Player.Click("Multiplayer", "Challenge a friend", "Join match");
                    // A wrong code is tried first, to show that the error leaves the form usable
                    // for the right one.
                    leaver.Player.Type("Match code", "0000000");
                    leaver.Player.Click("Join now");
                    leaver.Player.WaitForText("Error : ");
                    leaver.Player.Type("Match code", leaver.AwaitNote("link").Split('?')[1]);
                    leaver.Player.Click("Join now");
                    leaver.Player.WaitForText("Waiting for the host");
                    leaver.Player.Click("Back");
                    leaver.Player.WaitForText("Create match");
                    return "";
                },
                Seed: 2
            ),
            new PhoneSetup(
                static friend =>
                {
                    // This wait is longer than the host's 60 seconds, because the note is written
                    // only after the host has seen the leaver go.
                    friend.AwaitNote("free", within: 90);
                    CricketGame.Launch(friend.Notes["link"]);
                    friend.Player.WaitForMenu();
                    // Started by a link with no StartAsNewPlayer, this phone still has to choose
                    // its team here, on the way into the match.
                    friend.Player.Click("OK", "England", "Confirm", "Done");
                    return TermsOfMatch(friend) + (Balls < 5000 ? " paid" : "");
                },
                Seed: 3
            )
        );

        // Each line ends with the other side's team. The creator alone has paid, and the friend
        // plays on the creator's overs, ground, pitch and time of day.
        Assert.Equal(["5 Dubai Green Night England paid", "", "5 Dubai Green Night India"], terms);
    }

    [GameFact]
    public void AnOpponentWithAForgedElevenIsLeftBeforeAnyFee()
    {
        var outcome = Phone.PlayTogether(
            server.Address,
            [],
            new PhoneSetup(static phone =>
            {
                phone.Player.StartAsNewPlayer();
                phone.Player.Click("Multiplayer", "Quick multiplayer");
                phone.Player.WaitForText("Time Left");
                phone.Notes["waiting"] = "";
                // Ten seconds leave the forger time to join. The full wallet, the empty room and
                // the missing match are then read together.
                phone.Player.Wait(10);
                return $"{Balls} {RoomService.InRoom} {QV_NetworkController.Instance.isMultiplayerMatch}";
            }),
            new PhoneSetup(static forger =>
            {
                var eleven = SquadProperties.Write(Lineup.Of("England"));
                // One player of the eleven is raised from level 0 to 99, and the other entries
                // stay as written.
                eleven["3"] = eleven["3"].ToString()!.Replace("\"playerLevel\":0", "\"playerLevel\":99");
                // The forger calls the room service directly, since the menus would send a proper
                // eleven. It joins only after the honest phone has begun to wait, so that there is
                // a room to find.
                RoomService.Connect(ServiceAddresses.Rooms, "1.1");
                RoomService.SetProperties(eleven);
                forger.AwaitNote("waiting");
                RoomService.JoinLobby("QuickMatches");
                RoomService.JoinRandomRoom();
                forger.Player.WaitUntil(() => RoomService.InRoom);
                return "";
            })
        );
        Assert.Equal("5000 False False", outcome[0]);
    }

    /// <summary>The second phone can arrive before the first has even heard that its room exists.</summary>
    [GameFact]
    public void BothPhonesOfAQuickMatchPlayAtTheGroundOfTheRoomsFirstPlayer()
    {
        var grounds = Phone.PlayTogether(
            server.Address,
            [],
            new PhoneSetup(
                static host =>
                {
                    host.Player.StartAsNewPlayer("India");
                    host.Player.Click("Multiplayer", "Quick multiplayer");
                    host.Notes["searching"] = "";
                    return StadiumOfMatch(host);
                },
                Delay: 3
            ),
            new PhoneSetup(
                static guest =>
                {
                    guest.Player.StartAsNewPlayer("England");
                    guest.AwaitNote("searching");
                    // Counted from the host's click, so the host has asked first and the room is
                    // the host's.
                    guest.Player.Wait(7);
                    guest.Player.Click("Multiplayer", "Quick multiplayer");
                    return StadiumOfMatch(guest);
                },
                Seed: 7
            )
        );
        // The grounds are compared with each other, as neither script picks one.
        Assert.Equal(grounds[0], grounds[1]);
    }

    static string StadiumOfMatch(Phone phone)
    {
        phone.Player.WaitUntil(() => QV_NetworkController.Instance.isMultiplayerMatch, within: 60);
        return $"{MatchController.Instance.matchStadium}";
    }

    static string TermsOfMatch(Phone phone)
    {
        // The button is looked for only in the gameplay scene, because && skips the second test
        // until then.
        phone.Player.WaitUntil(() =>
            SceneNames.InGameplay && phone.Player.CanClick(GUIMenuBlockers.Instance.View.LineUps.Continue)
        );
        phone.Player.Wait(1);
        var match = MatchController.Instance;
        return $"{match.totalOvers} {match.matchStadium} {match.matchPitchCondition} {match.matchDayTime} {match.enemyTeam.TeamName}";
    }
}
