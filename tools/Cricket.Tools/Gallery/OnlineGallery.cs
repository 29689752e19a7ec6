/*
 * Photographs the screens that need a server: accounts, multiplayer lobbies and the bowler's
 * console. Each method starts its own TestServer, connects a player to it and starts him as a new
 * player, and the server is disposed of when the method ends. Most pictures come from
 * studio.Visit, whose first string names the picture while the rest are buttons pressed in order
 * to get there. The steps therefore depend on the screen that the last one left open.
 */
namespace Cricket.Tools;

static class OnlineGallery
{
    [Gallery("online/account")]
    static void Account(Studio studio)
    {
        using var server = new TestServer();
        var player = server.Connect();
        player.StartAsNewPlayer("New Zealand");
        foreach (
            var (name, team, wins) in new[]
            {
                ("CoverDrive", "India", 41),
                ("Googly99", "Pakistan", 28),
                ("nightwatchman", "England", 9),
                ("SillyPoint", "West Indies", 4),
            }
        )
            server.AddAccount(name, team, wins);
        // With 12 wins the player stands between the accounts with 28 and 9, third of five when
        // ordered by wins. The accounts have to be on the server before the leaderboard is opened.
        Player_Stats.MatchesWon = 12;

        studio.Visit(player, "empty", "Log in");
        player.Type("User name", "Kiwi Keeper");
        player.Type("Password", "straight-bat");
        studio.Visit(player, "question", "Log in");
        // Taken before the server's answer is waited for, so that the waiting state is still on
        // the screen.
        studio.Visit(player, "waiting", "Cancel", "Sign up");
        player.WaitForText("Register Successfully!");
        studio.Visit(player, "welcome");
        studio.Visit(player, "leaderboard", "OK", "Leaderboard");
        player.Click("Game services");
        player.Wait(6);
        studio.Visit(player, "game-services");
    }

    [Gallery("multiplayer/lobbies")]
    static void Lobbies(Studio studio)
    {
        using var server = new TestServer();
        var player = server.Connect();
        player.StartAsNewPlayer();
        studio.Visit(player, "challenge", "Multiplayer", "Challenge a friend");
        player.Click("Join match");
        // No match has been created on this server yet, so the code matches none and "Join now"
        // gives the wrong-code notice.
        player.Type("Match code", "7654321");
        studio.Visit(player, "challenge-wrong-code", "Join now");
        studio.Visit(player, "challenge-terms", "Back", "Create match");
        studio.Visit(player, "challenge-card", "Continue");
        studio.Visit(player, "challenge-waiting", "Play");
        player.Click("Back");
        // Leaving a waiting room takes a moment, so the next steps hold until "Create match" can
        // be pressed again.
        player.WaitUntil(() => player.CanClick("Create match"));
        studio.Visit(player, "headset", "Back", "Multiplayer", "VR match");
        studio.Visit(player, "headset-help", "How it works");
        studio.Visit(player, "headset-rooms", "Back", "Join match");
        studio.Visit(player, "headset-waiting", "Back", "Create match");
        player.Click("Back");
        player.WaitUntil(() => player.CanClick("Create match"));
        studio.Visit(player, "quick-waiting", "Back", "Multiplayer", "Quick multiplayer");
        player.WaitForText("Opponent found");
        studio.Visit(player, "quick-found");
        player.WaitForText("Loading ...");
        studio.Run(0.3f);
        studio.Shot("quick-loading");
    }

    [Gallery("multiplayer/console")]
    static void Console(Studio studio)
    {
        using var server = new TestServer();
        var player = server.Connect();
        player.StartAsNewPlayer();
        // The console's scene is loaded directly, without going through a headset room first.
        Stage.Load(SceneNames.Console);
        studio.Visit(player, "overs");
        studio.Visit(player, "bowler", "Confirm");
        studio.Visit(player, "delivery", "Start the over");
        studio.Visit(player, "power", "Quicker");
        studio.Visit(player, "bowled", "Bowl");
        // Nobody is on the other side to leave, so the panel is opened by hand.
        VR_GamePlayManager.Instance.ShowOpponentLeftPanel();
        studio.Visit(player, "opponent-left");
    }

    /// <summary>Each kind of bowler has his own pictures of his deliveries, and of the one chosen.</summary>
    [Gallery("multiplayer/console-deliveries")]
    static void ConsoleDeliveries(Studio studio)
    {
        using var server = new TestServer();
        var player = server.Connect();
        player.StartAsNewPlayer();
        (string Kind, string Name, string Delivery)[] kinds =
        [
            ("ARM FAST", "fast", "Swing right"),
            ("MEDIUM FAST", "medium-fast", "Swing left"),
            ("LEG SPIN", "leg-spin", "Flighted"),
            ("OFF SPIN", "off-spin", "Flatter"),
        ];
        foreach (var (kind, name, delivery) in kinds)
        {
            // Loading the scene afresh puts the console back at its first step, so the next kind
            // of bowler can be chosen.
            Stage.Load(SceneNames.Console);
            player.Click("Confirm");
            // Matches on the end of the text, so whatever stands before the kind in a row does not
            // matter. "ARM FAST" does not catch "MEDIUM FAST", as that ends in "IUM FAST". If no
            // bowler of the kind is listed, it is passed over without pictures.
            var row = OnScreen.Widgets.OfType<Label>().FirstOrDefault(label => label.Text.EndsWith(kind));
            if (row is null)
                continue;
            player.Click(row.Text, "Start the over");
            studio.Visit(player, $"delivery-{name}");
            studio.Visit(player, $"chosen-{name}", delivery);
        }
    }
}
