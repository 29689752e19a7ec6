/*
 * Tests the console with which a phone bowls to a headset, both as a whole and in its
 * calculations. In the first test two phones meet through a local server: Headset plays the other
 * application, creates the room and reports runs, overs and wickets, while Bowler works the
 * console's screens. The two run side by side and keep step by waiting for each other's messages
 * and by one note, and each returns a text that the test compares. The remaining tests check
 * deliveries, pictures, pace and the bowler's description without a connection.
 */
using Cricket.Protocol;
using Cricket.Tools;
using static Cricket.Game.Multiplayer.CricketCommunicationsManager;
using BowlerKind = Cricket.Game.Data.QV_PlayerBowlingData.BowlerType;

namespace Cricket.Game.Tests.Multiplayer;

public class ConsoleTests
{
    [GameFact]
    public void ThePlayerBowlsToAHeadsetAndSeesWhatItReports()
    {
        using var server = new TestServer();
        // The list pattern takes the two results in the order of the set-ups, the headset's first,
        // and fails loudly on any other number.
        var (heard, refused) = Phone.PlayTogether(
            server.Address,
            [],
            new PhoneSetup(Headset),
            new PhoneSetup(Bowler)
        ) switch
        {
            [var headset, var bowler] => (headset, bowler),
            _ => throw new InvalidOperationException(),
        };
        // The order of the messages is part of the check: the bowler's arm, kind and side arrive
        // before the first ball. The pattern is open at its end, so the place of the second ball
        // is not fixed.
        Assert.Matches(
            @"^ready overs5 request \w+Handed \w+ AroundTheWicket ball\(0\.5,0\.[5-8]\d*\) no-ball ball\(",
            heard
        );
        // A headset that misspells a message, or sends a text where a number belongs, is told no; the rest plays on.
        Assert.Equal(
            "CricketCommunications takes no call \"RecieveRunsData\". | "
                + "CricketCommunications takes ReceiveOversData(Int32, Int32), not ReceiveOversData(String, Int32).",
            refused
        );
    }

    /// <summary>What the headset is told of a ball, by the bowler's kind and the direction pressed.</summary>
    [GameTheory]
    [InlineData(BowlerKind.RAF, BallDirection.Up, 140, 140, 0, 0, 0, 0)]
    [InlineData(BowlerKind.UNDEFINED, BallDirection.Down, 120, 120, 0, 0, 0, 0)]
    [InlineData(BowlerKind.LAF, BallDirection.Right, 120, 140, 0.2, 0.4, 0, 0)]
    [InlineData(BowlerKind.LAMF, BallDirection.Left, 120, 140, -0.4, -0.2, 0, 0)]
    [InlineData(BowlerKind.RALS, BallDirection.Up, 140, 140, 0, 0, 0, 0.05)]
    [InlineData(BowlerKind.LALS, BallDirection.Left, 120, 140, 0, 0, -0.4, -0.2)]
    [InlineData(BowlerKind.RAOS, BallDirection.Down, 120, 120, 0, 0, -0.05, 0)]
    [InlineData(BowlerKind.LAOS, BallDirection.Right, 120, 140, 0, 0, 0.2, 0.4)]
    public void ADirectionGivesPaceSwingAndSpinByTheBowlersKind(
        BowlerKind kind,
        BallDirection direction,
        float leastSpeed,
        float mostSpeed,
        float leastSwing,
        float mostSwing,
        float leastSpin,
        float mostSpin
    )
    {
        var bowler = new QV_PlayerBowlingData
        {
            bowlerType = kind,
            minSpeed = 120,
            maxSpeed = 140,
            minSwing = 0.2f,
            maxSwing = 0.4f,
        };
        // The values are drawn at random within their range, so each case is tried 20 times.
        for (var ball = 0; ball < 20; ball++)
        {
            var (speed, swing, spin) = ConsoleDelivery.Choose(bowler, direction);
            Assert.InRange(speed, leastSpeed, mostSpeed);
            Assert.InRange(swing, leastSwing, mostSwing);
            Assert.InRange(spin, leastSpin, mostSpin);
        }
    }

    /// <summary>Fast, medium-fast, leg and off spin each draw their four deliveries their own way, and the chosen one in gold.</summary>
    [GameFact]
    public void EachKindOfBowlerHasItsOwnPicturesOfItsDeliveries()
    {
        BowlerType[] kinds = [BowlerType.Fast, BowlerType.MediumFast, BowlerType.LegSpin, BowlerType.OffSpin];
        // The drawings are compared by their encoded pixels, so two deliveries that merely look
        // alike count as one.
        var pictures =
            from kind in kinds
            from set in new[] { ConsoleDeliveryArt.NormalOf(kind), ConsoleDeliveryArt.SelectedOf(kind) }
            from direction in Enum.GetValues<BallDirection>()
            select Convert.ToBase64String(set[direction].Rasterize(48, 48).Encode().ToArray());

        // Four kinds, each with a normal and a selected set of four directions, make 4 * 2 * 4 =
        // 32 pictures, and a single repeat lowers the count.
        Assert.Equal(kinds.Length * 2 * 4, pictures.Distinct().Count());
    }

    [GameFact]
    public void ThePowerBarScalesThePaceUpToTheNoBallLine()
    {
        float[] fills = [0, 0.36f, ConsoleDelivery.NoBallLine, 0.9f];
        // An empty bar still gives half the pace and a fill of 0.36 gives 0.75. From the no-ball
        // line on the multiplier stays at 1, so overfilling gains no pace. Rounding to four places
        // keeps float error out of the comparison.
        Assert.Equal([0.5f, 0.75f, 1, 1], fills.Select(fill => MathF.Round(ConsoleDelivery.SpeedMultiplier(fill), 4)));
    }

    /// <summary>
    /// An undefined kind falls back to a right-handed medium-fast bowler.
    /// </summary>
    [GameTheory]
    [InlineData(BowlerKind.LAOS, BowlerStance.LeftHanded, BowlerType.OffSpin)]
    [InlineData(BowlerKind.RALS, BowlerStance.RightHanded, BowlerType.LegSpin)]
    [InlineData(BowlerKind.LAMF, BowlerStance.LeftHanded, BowlerType.MediumFast)]
    [InlineData(BowlerKind.UNDEFINED, BowlerStance.RightHanded, BowlerType.MediumFast)]
    public void TheHeadsetHearsTheBowlersArmAndKind(BowlerKind kind, BowlerStance stance, BowlerType type)
    {
        var bowler = new QV_PlayerBowlingData { bowlerType = kind };
        Assert.Equal((stance, type), (ConsoleDelivery.StanceOf(bowler), ConsoleDelivery.KindOf(bowler)));
    }

    /// <summary>
    /// Plays the console's side: joins the room, bowls two balls, checks the score after each, and
    /// sees the match end. It returns the faults raised on this phone, which are the refused
    /// messages.
    /// </summary>
    static string Bowler(Phone phone)
    {
        var player = phone.Player;
        List<string> refused = [];
        // Set before the phone joins, so that no refused message is missed.
        Faults.Handler = fault => refused.Add(fault.Message);
        player.StartAsNewPlayer();
        player.Click("Multiplayer", "VR match", "Join match", "1234567", "Join now");
        player.WaitForText("How many overs?");
        player.Click("5", "Confirm", "Around", "Start the over");
        // Moves the aim along one axis only: the headset hears a first coordinate of 0.5 while the
        // second changes.
        player.Drag(new(400, 300), new(400, 450));
        player.Click("Quicker", "Bowl");
        // The headset reports four runs from one ball, a rate of 4 * 6 = 24 an over.
        player.WaitForText("Run Rate: 24");

        player.Click("Slower");
        // The bar goes on filling during this wait, and it is before this second ball that the
        // headset hears of a no-ball.
        player.Wait(0.6f);
        player.Click("Bowl");
        player.WaitForText("1.0(5)");
        player.Wait(0.5f);
        Assert.True(player.CanClick("Start the over") && OnScreen.Shows("4/1"));
        // Tells the headset that the checks after the over are done. It waits for this note before
        // ending the match; otherwise the end could replace the screen being checked.
        phone.Notes["over"] = "";

        player.WaitForText("Match complete");
        // Gives the late over and next-ball messages, sent after the match end, time to arrive.
        // They must not take the console off its final panel.
        player.Wait(2);
        Assert.Equal(VR_GamePlayManager.AllUIPanels.matchComplete_Panel, VR_GamePlayManager.Instance.activePanel);
        player.Click("Main menu");
        player.WaitForMenu();
        player.Click("Multiplayer", "VR match", "Create match");
        return string.Join(" | ", refused);
    }

    /// <summary>The other application's side of the link.</summary>
    static string Headset(Phone phone)
    {
        List<string> heard = [];
        // The handlers are attached before the room exists, so the record holds each message from
        // the first on.
        OnReadyToExchangeData += () => heard.Add("ready");
        OnOversSettingReceived += overs => heard.Add("overs" + overs);
        OnSendingDataOnRequest += () => heard.Add("request");
        OnBowlingStanceReceived += stance => heard.Add($"{stance}");
        OnBowlerTypeReceived += type => heard.Add($"{type}");
        OnBowlingSideReceived += side => heard.Add($"{side}");
        OnNoBall += () => heard.Add("no-ball");
        OnBowlingDataReceived += (x, z, _, _, _) => heard.Add($"ball({x},{z})");
        // Waits for the total number of balls so far, not for further ones. A "no-ball" line does
        // not start with "ball" and is left out of the count.
        void Await(int balls) => phone.Player.WaitUntil(() => heard.Count(line => line.StartsWith("ball")) == balls);

        var network = QV_NetworkController.Instance;
        RoomService.Connect(ServiceAddresses.Rooms, "1.1");
        RoomService.JoinLobby("Vav I VU");
        // The room carries a V after the code, while the player on the other phone types the
        // digits alone.
        RoomService.CreateRoom("1234567V", 2);
        phone.Player.WaitUntil(() => RoomService.Players.Count == 2, within: 60);
        network.InstantiateCommunicationPrefab();
        phone.Player.Wait(1);
        network.GetCricketCommScript()!.TriggerMatchStarted();

        // Each side's object goes with its scene, so the headset makes another for the console.
        phone.Player.WaitUntil(() => heard.Contains("ready"));
        network.InstantiateCommunicationPrefab();
        var link = network.GetCricketCommScript()!;
        Await(balls: 1);
        var view = link.Object.Get<NetworkObject>();
        // One call has a name the console does not know; the other has a known name but a text as
        // its first argument. They go out before the genuine score, whose arrival shows that the
        // link survived them.
        var misspelt = new RemoteCall<int, int>("RecieveRunsData");
        var mistyped = new RemoteCall<string, int>(ConsoleCalls.ReceiveOversData.Name);
        view.On(misspelt, (_, _) => { });
        view.On(mistyped, (_, _) => { });
        view.Call(misspelt, RelayTarget.Others, 9, 9);
        view.Call(mistyped, RelayTarget.Others, "nine", 9);
        link.SendRunsData(4, 4);
        link.SendOversData(0, 1);
        link.TriggerNextBall();
        Await(balls: 2);
        // The wicket and the completed over give the 4/1 and 1.0(5) that the bowler waits for.
        link.SendOutData(OutType.Bowled, 1);
        link.SendOversData(1, 0);
        link.TriggerNextBall();
        phone.AwaitNote("over");
        link.TriggerMatchEnd(MatchOverType.Cancelled);
        // Sent on purpose after the match has ended, with an over of -1, to see that the console
        // stays on its final panel.
        link.SendOversData(-1, 6);
        link.TriggerNextBall();
        return string.Join(' ', heard);
    }
}
