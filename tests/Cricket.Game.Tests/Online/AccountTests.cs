/*
 * Checks sign-up, login, log-out, rankings, the wallet, game services and notifications through a
 * player connected to a test server of its own. Submit fills in the account form, and the tests
 * then read the shared state that the replies change: the checked store, the wallet, the locker
 * room and the backend's fields. Where a reply must be malformed or unusual, a CannedServer takes
 * the test server's place through an AppSettings override, which has to be set before the request
 * goes out.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Cricket.Protocol;
using Cricket.Tools;

namespace Cricket.Game.Tests.Online;

public sealed class AccountTests : IDisposable
{
    const string Password = "straight-bat";

    readonly TestServer server = new();
    readonly ScriptedPlayer player;

    /// <summary>
    /// The player is connected before each test body runs, so a test that overrides an address does
    /// so on a running game.
    /// </summary>
    public AccountTests() => player = server.Connect();

    public void Dispose() => server.Dispose();

    [GameFact]
    public void AGuestsProgressGoesUpAtSignUpAndComesBackAtLoginOnAnotherMachine()
    {
        player.StartAsNewPlayer("Sri Lanka");
        player.Click("Tournaments", "Leagues");
        player.PickTeam("Lahore Warriors");
        player.Click(
            "Back",
            "Locker room",
            "Upgrade Skill 2",
            "Continue",
            "OK",
            "Kits",
            "Buy Fish Eye",
            "Continue",
            "OK",
            "Back"
        );
        // The opener's name is part of a statistic's key. It travels to the second phone as a
        // note, because the static script cannot capture it.
        var opener = GameMenuManager.Instance.myTopEleven[0].playerName;
        // The figures planted here, 77, 3 and 2, all differ, so a value restored under the wrong
        // key would show.
        CheckedStore.SetInt("T20_runsScored" + opener, 77);
        CheckedStore.SetInt("T20_matchesWon", 3);
        CheckedStore.SetInt("LeagueT20_matchesWonWRTTeamLahore Warriors", 2);

        Submit(player, "Asha", "Sign up");
        player.WaitForText("Register Successfully!", within: 3);
        // Leaves time for the progress to go up before the server is stopped.
        player.Wait(3);
        // Flushing first makes the file on disk current, so the check that the token is not
        // written there has something to find.
        Store.Flush();
        Assert.DoesNotContain(QV_BackendData.Instance.Token, DataFolder.ReadText(Store.FileName));
        // The restart shows that the account is kept through a stop of the server.
        server.Stop();
        server.Start();

        var restored = Phone.PlayTogether(
            server.Address,
            [new("opener", opener)],
            new PhoneSetup(static phone =>
            {
                // Canada is chosen so that Sri Lanka in the result can come only from the account.
                phone.Player.StartAsNewPlayer("Canada");
                Submit(phone.Player, "Asha", "Log in", "Continue");
                phone.Player.WaitForText("Login Successfully!", within: 5);
                var wallet = CurrencyManager.Wallet;
                return string.Join(
                    ' ',
                    wallet.GetBalls(),
                    wallet.GetTrophies(),
                    LockerRoomController.GetCurrentKit(),
                    LockerRoomController.skills[1].level,
                    GameMenuManager.Instance.SelectedTeamName,
                    StoredEleven.Read(StoredEleven.LeagueKey)?[0].teamName,
                    CheckedStore.GetInt("T20_runsScored" + phone.Notes["opener"]),
                    CheckedStore.GetInt("T20_matchesWon"),
                    CheckedStore.GetInt("LeagueT20_matchesWonWRTTeamLahore Warriors")
                );
            })
        );
        // The kit took 3000 of 5000 balls and the skill 5 of 20 trophies, which gives 2000 and 15.
        // Then come kit 0, level 1 for the second skill, the chosen team, the league team and the
        // three planted figures.
        Assert.Equal(["2000 15 0 1 Sri Lanka Lahore Warriors 77 3 2"], restored);
    }

    [GameFact]
    public void ARefusalOrADeadServerSaysSorryAndLeavesAGuest()
    {
        // An account with this name already exists, so the sign-up below is refused by the server
        // and not by the form.
        server.AddAccount("Taken", "India", wins: 1);
        player.StartAsNewPlayer();
        player.Click("Leaderboard", "Sign up");
        player.WaitForText("User name cannot be empty");
        player.Click("OK", "Play as guest");

        Submit(player, "Taken", "Sign up");
        player.WaitForText("already taken");
        // The form still holds the name and password, so pressing Sign up again sends the same
        // request to a server that is gone.
        server.Stop();
        player.Click("OK", "Sign up");
        player.WaitForText("Some error occured");
        player.Click("OK", "Play as guest");
        Assert.True(player.CanClick("Log in") && !WXMQVBackend.IsLoggedIn);
    }

    [GameFact]
    public void ALogOutForgetsTheAccountAndLoggingInAgainBringsItBack()
    {
        player.StartAsNewPlayer("Sri Lanka");
        player.Click("Locker room", "Kits", "Buy Fish Eye", "Continue", "OK", "Back");
        Submit(player, "Asha", "Sign up");
        player.WaitForText("Register Successfully!", within: 3);
        player.Click("OK");
        player.Wait(2);

        player.Click("Log out", "Log out");
        player.WaitForText("Select your team");
        var backend = WXMQVBackend.Instance;
        // Everything of the account is gone: statistics, teams and current team are empty, the
        // wallet is back at the starting 5000, and -1 means that no kit is worn.
        Assert.Equal(
            (null, 0, "", 5000, -1),
            (
                backend.userStats,
                backend.AllTeamsData.Count,
                backend.CurrentTeam,
                CurrencyManager.Wallet.GetBalls(),
                Kit()
            )
        );

        // A different team is picked before the login, so the return of Sri Lanka shows that the
        // account's team replaces the local one.
        player.PickTeam("Canada");
        Submit(player, "Asha", "Log in", "Continue");
        player.WaitForText("Login Successfully!", within: 5);
        Assert.Equal(
            (2000, 0, "Sri Lanka", "Sri Lanka"),
            (CurrencyManager.Wallet.GetBalls(), Kit(), backend.CurrentTeam, GameMenuManager.Instance.SelectedTeamName)
        );

        static int Kit() => LockerRoomController.GetCurrentKit();
    }

    [GameFact]
    public void ASignUpFromACupUploadsTheCareerAndLaterTeamRequestsLeaveTheModeAlone()
    {
        player.StartAsNewPlayer("Ireland");
        CheckedStore.SetInt("T20_matchesWon", 3);
        // The match mode is shared static state. Signing up from a cup must still send the T20
        // career, and must leave the mode as the player had it.
        MenuModesController.matchMode = MatchMode.T20WorldCup;
        Submit(player, "Asha", "Sign up");
        player.WaitForText("Register Successfully!", within: 3);
        player.Wait(2);
        var backend = WXMQVBackend.Instance;
        Assert.Equal((MatchMode.T20WorldCup, false), (MenuModesController.matchMode, backend.isSigningUp));

        MenuModesController.matchMode = MatchMode.T20;
        // These answers arrive after the sign-up is over, and must not put the cup mode back.
        backend.GetTeamMatch(MatchMode.T20);
        backend.GetUserStats();
        player.Wait(2);
        Assert.Equal(MatchMode.T20, MenuModesController.matchMode);
        // The 3 was planted in the local store, so finding it in the backend's statistics means
        // that it went up and came back.
        Assert.Equal(3, (int)backend.userStats!["T20"]!["singlePlayer"]!["total_matches_won"]!);
    }

    [GameFact]
    public void OnlyTheRankingAskedForLastIsShown()
    {
        // The partner's ranking requests below are made for this user.
        AppSettings.Override("PartnerUserId", "p-17");
        player.StartAsNewPlayer();
        Submit(player, "Asha", "Sign up");
        player.Click("OK");
        List<string> answered = [];
        WXMQVBackend.onGetScoresComplete += answered.Add;
        TovixWebReportingManager.OnGetLeaderBoardRankingsDataComplete += answered.Add;

        // Each service is asked twice with no frame between, so its first request is still open
        // when the second one replaces it.
        WXMQVBackend.Instance.GetScore(10, "ba_total_six");
        WXMQVBackend.Instance.GetScore(10, "ba_total_four");
        TovixWebReportingManager.Instance.GetLeaderBoardRankings("sixes");
        TovixWebReportingManager.Instance.GetLeaderBoardRankings("fours");
        player.Wait(3);

        // Four requests give two answers. Both replaced names, "ba_total_six" and "sixes", contain
        // "six", so one search rules out either.
        Assert.Equal(2, answered.Count);
        Assert.All(answered, body => Assert.DoesNotContain("six", body));
        Assert.Contains(answered, body => body.Contains("\"ba_total_four\"", StringComparison.Ordinal));
        Assert.Contains(answered, body => body.Contains("\"fours\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// A missing or null document counts as an answer without a team, while a list where an object
    /// belongs counts as a failure.
    /// </summary>
    [GameTheory]
    [InlineData("""{"statusCode":200,"data":{"team_name":"India"}}""", "India", true)]
    [InlineData("""{"statusCode":200,"data":null}""", null, true)]
    [InlineData("""{"statusCode":200}""", null, true)]
    [InlineData("""{"statusCode":200,"data":[{"team_name":"India"}]}""", null, false)]
    public void ATeamTheBackendHasNoDocumentForIsStillAnAnswer(string reply, string? team, bool isAnswered)
    {
        player.StartAsNewPlayer();
        using var backend = new CannedServer(_ => reply);
        AppSettings.Override(ServiceAddresses.ServerSetting, backend.Address);
        // The token is set by hand in place of a login.
        QV_BackendData.Instance.Token = "abc";
        List<bool> outcomes = [];
        // The handlers are kept in variables so that the finally block can remove these same
        // delegates. The events are static, and handlers left on them would also hear later tests.
        Action<string> answered = _ => outcomes.Add(true);
        Action<string> failed = _ => outcomes.Add(false);
        WXMQVBackend.onGetTeamMatchComplete += answered;
        WXMQVBackend.onGetTeamMatchFailed += failed;
        try
        {
            WXMQVBackend.Instance.GetTeamMatch(MatchMode.T20, "India", []);
            player.Wait(2);
        }
        finally
        {
            WXMQVBackend.onGetTeamMatchComplete -= answered;
            WXMQVBackend.onGetTeamMatchFailed -= failed;
        }

        // Comparing the whole list also catches a reply that is reported twice, or both as
        // answered and as failed.
        Assert.Equal([isAnswered], outcomes);
        Assert.Equal(team, WXMQVBackend.Instance.teamMatchStats.Text("team_name"));
    }

    /// <summary>
    /// The profiles are, in order: no JSON at all, wrong kinds and figures out of range, a lone
    /// surrogate in the team name, another in a purchase, and the largest int. The first and the
    /// two with surrogates are refused. The others are accepted, with their bad values dropped or
    /// brought into range.
    /// </summary>
    [GameTheory]
    [InlineData("<html>", false)]
    [InlineData(
        """{"data":{"userStat":{"currency_ball":null,"batsman":7},"teamMatch":[3,{"team_name":1}],"purchase":{"purchaseItems":{"token":"x","GraphicsQuality":9,"boughtFishEye":null,"currency_trophies":-5,"levelSkill1":99,"selectedPlayerNameSkill2":"7"}}}}""",
        true
    )]
    [InlineData(
        """{"data":{"userStat":{},"current_team":"\uD800","teamMatch":[],"purchase":{"purchaseItems":{}}}}""",
        false
    )]
    [InlineData(
        """{"data":{"userStat":{},"teamMatch":[],"purchase":{"purchaseItems":{"boughtFishEye":"\uDC00"}}}}""",
        false
    )]
    [InlineData(
        """{"data":{"userStat":{},"teamMatch":[],"purchase":{"purchaseItems":{"currency_diamonds":2147483647}}}}""",
        true
    )]
    public void ALyingProfileCostsNoLocalProgress(string profile, bool isAccepted)
    {
        player.StartAsNewPlayer();
        // The path is in the request's first line, so the profile goes to getProfile, and other
        // requests get a login reply with the token "abc".
        using var liar = new CannedServer(request =>
            request.Contains("getProfile") ? profile : """{"statusCode":200,"data":{"token":"abc"}}"""
        );
        AppSettings.Override(ServiceAddresses.ServerSetting, liar.Address);
        // Read before the login, because one profile tries to set it to 9.
        var quality = CheckedStore.GetInt("GraphicsQuality");

        Submit(player, "Asha", "Log in", "Continue");
        player.WaitForText(isAccepted ? "Login Successfully!" : "Some error occured");

        // A refused profile also takes back the token that the login had just granted.
        Assert.Equal(isAccepted ? "abc" : "", QV_BackendData.Instance.Token);
        // The null ball count and the -5 trophies must not replace the starting 5000 and 20, nor
        // may a refused profile.
        Assert.Equal(
            (5000, 20, quality),
            (
                CurrencyManager.Wallet.GetBalls(),
                CurrencyManager.Wallet.GetTrophies(),
                CheckedStore.GetInt("GraphicsQuality")
            )
        );
        // One profile sends level 99, and another the largest int as diamonds.
        Assert.InRange(LockerRoomController.skills[0].level, 0, UpgradableShopItem.limit);
        Assert.InRange(CheckedStore.GetInt(nameof(CurrenyEnum.currency_diamonds)), 0, ServiceLimits.LargestFigure);

        // Whatever came before, the wallet still changes and goes up.
        CurrencyManager.Wallet.IncreaseBalls(1);
        // Read from the stored table and not from the wallet, so 5000 + 1 shows that the change
        // was written.
        Assert.Equal(5001, JsonTree.ParseObject(CheckedStore.GetString("user_purchases"))!.Whole("currency_ball"));
    }

    [GameFact]
    public void AWalletStopsAtNothingAndAtItsCeilingInsteadOfWrapping()
    {
        player.StartAsNewPlayer();
        var wallet = CurrencyManager.Wallet;
        // Adding 100 to the largest int would wrap to a negative number in plain int arithmetic.
        // The wallet has to stop at LargestFigure, for trophies as well.
        wallet.SetBalls(int.MaxValue);
        wallet.IncreaseBalls(100);
        wallet.IncreaseTrophies(int.MaxValue);
        wallet.IncreaseTrophies(int.MaxValue);
        Assert.Equal(
            (ServiceLimits.LargestFigure, ServiceLimits.LargestFigure),
            (wallet.GetBalls(), wallet.GetTrophies())
        );

        // A price above the balance brings the balls to 0 and not below, and taking 5 diamonds
        // from none leaves 0.
        wallet.BuyFromBalls(int.MaxValue);
        wallet.IncreaseDiamondTrophies(-5);
        var table = JsonTree.ParseObject(CheckedStore.GetString("user_purchases"))!;
        // The stored table is checked beside the wallet, so neither may hold a negative figure.
        Assert.Equal((0, 0, 0), (wallet.GetBalls(), table.Whole("currency_ball"), table.Whole("currency_diamonds")));
    }

    [GameFact]
    public void AnAccountWhoseTableLacksTheLockerRoomTakesOverTheShotsOfThisInstallation()
    {
        player.StartAsNewPlayer();
        // A shot and a stadium are both marked as bought and saved on this installation, but the
        // login carries over just the shot.
        var (shot, ground) = (LockerRoomController.shots[(int)Shots.DilScoop], LockerRoomController.stadiums[1]);
        (shot.bought, ground.bought) = (true, true);
        shot.Save();
        ground.Save();
        // This local hides the field of the same name, so the address below is the canned
        // server's. Its purchase table has a ball count and nothing for the locker room.
        using var server = new CannedServer(request =>
            request.Contains("getProfile")
                ? """{"statusCode":200,"data":{"userStat":{},"teamMatch":[],"purchase":{"purchaseItems":{"currency_ball":900}}}}"""
                : """{"statusCode":200,"data":{"token":"abc"}}"""
        );
        AppSettings.Override(ServiceAddresses.ServerSetting, server.Address);

        Submit(player, "Asha", "Log in", "Continue");
        player.WaitForText("Login Successfully!");

        var table = JsonTree.ParseObject(CheckedStore.GetString("user_purchases"))!;
        // The shot stays bought and is written to the table as "True", while the stadium is reset
        // and written as "False". The skill is at level 0, and the last 0 is a current kit of -1,
        // meaning none, plus 1.
        Assert.Equal(
            (true, "True", false, "False", 0, 0),
            (
                shot.bought,
                table.Text(shot.BoughtKey),
                ground.bought,
                table.Text(ground.BoughtKey),
                table.Whole(LockerRoomController.skills[0].LevelKey),
                LockerRoomController.GetCurrentKit() + 1
            )
        );
    }

    /// <summary>
    /// Both rows carry the same records, with text swapped for numbers or a boolean, so both must
    /// give the same result.
    /// </summary>
    [GameTheory]
    [InlineData("""{"levelSkill1":"3","boughtFishEye":true,"currency_ball":"900"}""")]
    [InlineData("""{"levelSkill1":3,"boughtFishEye":"True","currency_ball":900}""")]
    public void ALoginKeepsEveryRecordWhateverKindTheAccountSentItAs(string purchases)
    {
        player.StartAsNewPlayer();
        // The first piece stops inside the open purchase object. The row's purchases follow, and
        // "}}}" closes the purchase, the data and the reply.
        using var server = new CannedServer(request =>
            request.Contains("getProfile")
                ? """{"statusCode":200,"data":{"userStat":{"singlePlayer":{"total_matches_won":"4"}},"teamMatch":[],"purchase":{"purchaseItems":"""
                    + purchases
                    + "}}}"
                : """{"statusCode":200,"data":{"token":"abc"}}"""
        );
        AppSettings.Override(ServiceAddresses.ServerSetting, server.Address);

        Submit(player, "Asha", "Log in", "Continue");
        player.WaitForText("Login Successfully!");

        var card = LockerRoomController.skills[0];
        // The level is read both from the store and from the card, so a login that updated only
        // one of them would fail.
        Assert.Equal(
            (3, 3, true, 900, 4),
            (
                CheckedStore.GetInt(card.LevelKey),
                card.level,
                LockerRoomController.kits[(int)Kits.FishEye].bought,
                CurrencyManager.Wallet.GetBalls(),
                CheckedStore.GetInt(StatKeys.MatchesWon)
            )
        );
    }

    [GameFact]
    public void AMatchPlayedWhileLoggedInRaisesTheAccountsRanking()
    {
        // The name looks like a markup tag, and has to appear on the board letter by letter.
        server.AddAccount("<color=red>Rival</color>", "India", wins: 50);
        player.StartAsNewPlayer("Ireland");
        MatchScreensScript.SkipFirstTimeHelp();
        Submit(player, "Asha", "Sign up");
        player.Click("OK");
        player.StartQuickMatch(MatchMode.T20, 2);
        new MatchPlayer(player, seed: 2).PlayMatch();
        player.WaitForMenu();
        var best = CheckedStore.GetInt("T20_bestBattingFigures");
        // The rival has 0 runs, so a best above 0 is what puts Asha first in the ranking below.
        Assert.True(best > 0);

        player.ClickUnlessChosen("Home");
        player.Click("Leaderboard");
        player.WaitForText("<color=red>Rival</color>");
        player.Click("Max runs");
        player.Wait(1);
        // The two ranked rows are followed by the player's own row, so Asha appears twice.
        Assert.Contains(
            $"1 Asha Ireland {best} 2 <color=red>Rival</color> India 0 1 Asha Ireland {best}",
            string.Join(' ', OnScreen.Texts())
        );

        player.Click("Game services");
        player.Wait(5.5f);
        // Each ranked statistic must have reached its own board, not just the one that was opened.
        Assert.All(
            RankedStatistic.All,
            statistic => Assert.NotNull(GameServicesManager.LocalService.BestScore(statistic.GameServiceBoard))
        );
    }

    [GameFact]
    public void APartnersPlayerIsReportedEveryMinuteAndRankedByThePartner()
    {
        AppSettings.Override("PartnerUserId", "p-17");
        List<string> reports = [];
        TovixWebReportingManager.onPostGameHistoryUpdateComplete += _ => reports.Add("log");
        // The second event records the game's clock in whole seconds, so the list shows when each
        // report went out as well as how many there were.
        TovixWebReportingManager.onPostUpdateGameHistoryUpdateComplete += _ => reports.Add($"{Time.RealNow:0}");
        player.StartAsNewPlayer();
        // Wins under two different keys, 4 and 5, which the partner's board shows added up as 9.
        CheckedStore.SetInt("_matchesWon", 4);
        CheckedStore.SetInt("T20WorldCup_matchesWon", 5);
        player.Wait(120);
        // One opening log, then an update each minute of the 120 seconds.
        Assert.Equal(["log", "60", "120"], reports);

        // The accent, the space and the percent sign must come back unchanged from the partner's
        // ranking.
        Submit(player, "Zoë 100%", "Sign up");
        player.Click("OK", "Leaderboard");
        player.WaitForText("Zoë 100%");
        Assert.Contains("1 Zoë 100% India 9", string.Join(' ', OnScreen.Texts()));
    }

    [GameFact]
    public void AServiceThatAlreadyCountsThePlayerInOpensItsBoardsAndTakesTheScores()
    {
        var service = new LocalGameService();
        // The service is signed in before the manager exists, so the manager has to find that out
        // for itself and cannot wait for a sign-in of its own.
        service.SignIn(_ => { });
        Frames.Step(1);
        var (shown, posted) = (0, 0);
        service.ShowRequested += () => shown++;
        service.ScorePosted += () => posted++;

        var manager = new SceneObject().Add(new GameServicesManager(service));
        manager.ShowLeaderboard();
        Frames.Run(5.5f);
        manager.ShowLeaderboard();
        Frames.Run(5.5f);
        // The board opens on both requests, while each score is posted once and not again at the
        // second.
        Assert.Equal((2, RankedStatistic.All.Count), (shown, posted));
    }

    [GameFact]
    public void EachStartReplacesTheScheduledNotifications()
    {
        // Builds a new scene root, service and controller, as a fresh start of the game would, and
        // steps two frames so that they can do their scheduling.
        LocalNotificationService Start()
        {
            var root = new SceneObject();
            var service = root.Add(new LocalNotificationService());
            root.Add(new LocalNotificationController(service));
            Frames.Step(2);
            return service;
        }

        Start();
        // The second start is the one examined. Had it added to the first one's notifications, the
        // count would be above 18.
        var scheduled = Start().Scheduled;
        Assert.Equal(18, scheduled.Count);
        // 36 hours after today's midnight is noon tomorrow, and the last allowed time is 21:00
        // nine days from today.
        Assert.All(
            scheduled,
            notification =>
                Assert.InRange(
                    notification.FireTime,
                    WallClock.Now.Date.AddHours(36),
                    WallClock.Now.Date.AddDays(9).AddHours(21)
                )
        );
    }

    /// <summary>
    /// Opens the form with the menu's Log in button and fills it in. The buttons then decide what
    /// is sent: "Sign up" for a new account, or "Log in" and "Continue" for an existing one.
    /// </summary>
    static void Submit(ScriptedPlayer player, string name, params ReadOnlySpan<string> buttons)
    {
        player.Click("Log in");
        player.Type("User name", name);
        player.Type("Password", Password);
        player.Click(buttons);
    }

    /// <summary>Answers every request with a body chosen by its first line.</summary>
    sealed class CannedServer : IDisposable
    {
        readonly TcpListener listener = new(IPAddress.Loopback, 0);

        public CannedServer(Func<string, string> answer)
        {
            listener.Start();
            // Runs beside the game and serves one connection at a time, so the next client is
            // accepted only after the current one has closed.
            Task.Run(async () =>
            {
                while (true)
                {
                    using var client = await listener.AcceptTcpClientAsync();
                    var reader = new StreamReader(client.GetStream());
                    // A client that closes without sending anything gives null here, which is
                    // passed on as empty text.
                    var body = answer(await reader.ReadLineAsync() ?? "");
                    await client
                        .GetStream()
                        .WriteAsync(
                            Encoding.UTF8.GetBytes(
                                $"HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}"
                            )
                        );
                    // Reads the rest of the request until the client closes. Closing a socket with
                    // unread data can reset the connection and lose the reply.
                    await reader.ReadToEndAsync();
                }
            });
        }

        /// <summary>
        /// The endpoint prints as address and port, so this gives the loopback address with the
        /// port the system chose.
        /// </summary>
        public string Address => $"http://{listener.LocalEndpoint}/";

        /// <summary>
        /// Closing the listener makes the waiting accept throw, which is what ends the endless
        /// loop.
        /// </summary>
        public void Dispose() => listener.Dispose();
    }
}
