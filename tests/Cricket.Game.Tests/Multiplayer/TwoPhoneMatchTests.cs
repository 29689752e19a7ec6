/*
 * Plays quick matches between two phones, India's and England's, and checks that both see the same
 * match and that leaving, losing the link or drifting apart ends as it should. Each test passes
 * its scripts to Phone.PlayTogether and compares the returned strings, which come in the order of
 * the setups. The static helpers are those scripts: they pair the phones, let MatchPlayer bowl and
 * bat until a condition holds, then report. Where both must reach a point before either goes on,
 * each writes a note under its team's name and waits for the other's.
 */
using Cricket.Tools;

namespace Cricket.Game.Tests.Multiplayer;

public sealed class TwoPhoneMatchTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [GameTheory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(29)] // The first stroke of the match is stopped by the bowler.
    public void BothPhonesEndWithTheSameCards(int seed)
    {
        var cards = TwoPhoneMatch.Play(server.Address, seed);
        // Checked before the comparison, because two empty cards would be equal too. The figure in
        // brackets must start with 1 to 9 for both teams, so "(0" fails, and [\s\S]* lets the
        // match run across lines.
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
                // The leaver's script ends after the first ball, and its end is what this phone
                // sees as the opponent leaving.
                stayer.Player.WaitForText("Your opponent has left", within: 60);
                // Cutting the link after the win must not count a second result, which is why the
                // record is read 3 seconds later.
                QV_NetworkController.DisconnectRoomService();
                stayer.Player.Wait(3);
                // The fee leaves 3000 of the 5000 balls, so anything above 3000 shows that the
                // forfeit paid out.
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
    public void AfterTheResultBothPhonesMeetAgain()
    {
        var opponents = Phone.PlayTogether(
            server.Address,
            [],
            new PhoneSetup(static phone => PlayTwice(phone, "India")),
            new PhoneSetup(static phone => PlayTwice(phone, "England"), Seed: 2)
        );
        // Each phone reports the opponent of its second match, so the pair must have found each
        // other again.
        Assert.Equal(["England", "India"], opponents);
    }

    [GameFact]
    public void AnOpponentWhoLeavesWhileTheMatchLoadsStillForfeits()
    {
        var player = server.Connect();
        player.StartAsNewPlayer();
        player.Click("Multiplayer", "Quick multiplayer");
        player.WaitForText("Time Left");
        // PlayTogether returns only when the other phone's script is over, so by the next wait the
        // opponent has already been found and lost.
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

    [GameFact]
    public void BothPhonesSeeAMovedFielderAndALostLinkEndsTheMatchAsALoss()
    {
        var seen = Phone.PlayTogether(
            server.Address,
            [],
            new PhoneSetup(static phone => MoveAFielder(phone, "India"), Delay: 0.15f),
            new PhoneSetup(static phone => MoveAFielder(phone, "England"), Seed: 2, Delay: 0.15f)
        );
        // 15,5 is the spot on the ground that the bowling side clicked. Both phones cut their own
        // link, so both count a loss.
        Assert.Equal(["15,5 0-1", "15,5 0-1"], seen);
    }

    [GameFact]
    public void TheLoadingCoverShowsItsFigureAtOnceAndTheBattingPhoneDoesNotKeepTheBowlersWord()
    {
        var seen = Phone.PlayTogether(
            server.Address,
            [],
            new PhoneSetup(static phone => ReadyAfterTheRelease(phone, "India")),
            new PhoneSetup(static phone => ReadyAfterTheRelease(phone, "England"), Seed: 2)
        );
        // Which phone bats is not fixed here, so the answers are sorted, and "bats" comes before
        // "bowls". The space before the comma belongs to the text on the cover.
        Assert.Equal(["Loading ... 60% , bats, ready False", "Loading ... 60% , bowls"], seen.Order());
    }

    [GameFact]
    public void APhoneWhoseBookDriftsIsToldAtTheDeadBallWhereItParted()
    {
        var told = Phone.PlayTogether(
            server.Address,
            [],
            new PhoneSetup(static phone => PartAfterTheFirstBall(phone, "India")),
            new PhoneSetup(static phone => PartAfterTheFirstBall(phone, "England"), Seed: 2)
        );
        // The books differ from the first ball on, and the next dead ball is where both phones
        // must be told.
        Assert.All(told, message => Assert.StartsWith("The two phones' matches parted at dead ball 2. ", message));
    }

    /// <summary>India's phone alone books four runs after the first ball. Faults are heard as the window hears them.</summary>
    static string PartAfterTheFirstBall(Phone phone, string team)
    {
        string? told = null;
        // Only the first fault is kept, so later ones cannot hide where the matches parted.
        Faults.Handler = fault => told ??= fault.Message;
        StartPlaying(phone, team);
        if (team == "India")
            MatchController.Instance.BattingTeam.RunsScored += 4;
        // The fourth ball and a lost link are ways out for a phone that is never told. It then
        // reports "not told" and fails the test without hanging.
        new MatchPlayer(phone.Player, seed: 1).PlayUntil(() =>
            told is not null
            || MatchController.Instance.overBalls >= 4
            || QV_NetworkController.Instance.isInternetDisconnected
        );
        phone.Notes[team] = told ?? "not told";
        // Staying until the other has its answer keeps this phone's exit from ending the other's
        // match early.
        phone.AwaitNote(team == "India" ? "England" : "India", within: 60);
        return phone.Notes[team];
    }

    static string ReadyAfterTheRelease(Phone phone, string team)
    {
        var player = phone.Player;
        player.StartAsNewPlayer(team);
        MatchScreensScript.SkipFirstTimeHelp();
        // India searches at once and England 5 seconds later, so the two do not search at the same
        // moment.
        player.Wait(team == "India" ? 0 : 5);
        player.Click("Multiplayer", "Quick multiplayer");
        player.WaitForText("Loading ... ", within: 60);
        // Taken as soon as the cover appears, so the figure is the first one shown and not one
        // reached later.
        var loading = OnScreen.Texts().First(text => text.StartsWith("Loading ... ", StringComparison.Ordinal));
        player.WaitUntil(() => SceneNames.InGameplay && QV_NetworkController.Instance.isMultiplayerMatch);

        // The batting phone lets its first ball go by; the bowling phone bowls until the other has looked.
        var (match, cycle, other) = (
            new MatchPlayer(player, seed: 1),
            Controller.Instance,
            team == "India" ? "England" : "India"
        );
        // The bowling phone stops with the bowler at his mark. The batting phone runs on until the
        // ball has been released.
        match.GoOnUntil(() =>
            ScriptedBowler.IsAtHisMark
            || MatchController.Instance.UserBats && cycle.ballState == Controller.BallState.bs_Bowled
        );
        var seen = MatchController.Instance.UserBats
            ? $"{loading}, bats, ready {cycle.mp_OtherReady}"
            : $"{loading}, bowls";
        // The batting phone gets its ball only if this one goes on bowling, so it plays until the
        // other has written its note.
        if (!MatchController.Instance.UserBats)
            match.PlayUntil(() => phone.Notes.ContainsKey(other));
        phone.Notes[team] = "";
        player.WaitUntil(() => phone.Notes.ContainsKey(other), within: 60);
        return seen;
    }

    static string MoveAFielder(Phone phone, string team)
    {
        var player = phone.Player;
        player.StartAsNewPlayer(team);
        MatchScreensScript.SkipFirstTimeHelp();
        player.FindQuickOpponent(goesFirst: team == "India");
        var cover = FielderManager.Instance.fielders[2].Object;
        // The batting phone may also stop on the "moved" note, since the bowling phone may open
        // the field screen first.
        new MatchPlayer(player, seed: 1).GoOnUntil(() =>
            ScriptedBowler.IsAtHisMark || phone.Notes.ContainsKey("moved")
        );
        if (MatchController.Instance.UserBowls)
        {
            player.Click("Field");
            // The first click picks the fielder where he stands, the second sends him to (15, 0,
            // 5). Each world point goes through the field camera to the screen and then to canvas
            // coordinates.
            foreach (var spot in new[] { cover.Position, new(15, 0, 5) })
                player.ClickAt(
                    Canvas.FromScreen(
                        CustomFieldManager.Instance._CustomFieldCamera.WorldToScreenPoint(spot).AsVector2()
                    )
                );
            player.Click("OK");
            phone.Notes["moved"] = "";
        }
        player.Wait(1);
        var place = $"{cover.Position.X:0},{cover.Position.Z:0}";

        phone.Notes[team] = "seen";
        // The three notes are "moved", "India" and "England". Waiting for them keeps the link up
        // until both phones have read the fielder's place.
        player.WaitUntil(() => phone.Notes.Count == 3);
        QV_NetworkController.DisconnectRoomService();
        player.WaitForText("Disconnected");
        return $"{place} {Player_Stats.MultiplayerMatchesWon}-{Player_Stats.MultiplayerMatchesLost}";
    }

    static string PlayTwice(Phone phone, string team)
    {
        var player = phone.Player;
        player.StartAsNewPlayer(team);
        MatchScreensScript.SkipFirstTimeHelp();
        player.FindQuickOpponent(goesFirst: team == "India");
        TwoPhoneMatch.PlayOut(phone, seed: 5);

        // Neither phone moves on from the first match until the other has finished it, so no early
        // exit can be taken for a forfeit.
        phone.Notes[team] = "finished";
        phone.AwaitNote(team == "India" ? "England" : "India", within: 60);
        new MatchPlayer(player, seed: 5).PlayMatch();
        player.WaitForMenu();
        player.FindQuickOpponent(goesFirst: team == "India");
        return MatchController.Instance.enemyTeam.TeamName;
    }

    static string StartPlaying(Phone phone, string team)
    {
        phone.Player.StartAsNewPlayer(team);
        MatchScreensScript.SkipFirstTimeHelp();
        phone.Player.FindQuickOpponent(goesFirst: team == "India");
        // Returns after the first ball of an over, or at once when the link is lost, since that
        // ball might then never come.
        new MatchPlayer(phone.Player, seed: 1).PlayUntil(() =>
            MatchController.Instance.overBalls == 1 || QV_NetworkController.Instance.isInternetDisconnected
        );
        return "";
    }
}
