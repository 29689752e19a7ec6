using Cricket.Tools;
using static Cricket.Game.Multiplayer.CricketCommunicationsManager;

namespace Cricket.Game.Tests.Multiplayer;

public class ConsoleTests
{
    [GameFact]
    public void ThePlayerBowlsToAHeadsetAndSeesWhatItReports()
    {
        using var server = new TestServer();
        var heard = Phone.PlayTogether(server.Address, [], new PhoneSetup(Headset), new PhoneSetup(Bowler))[0];
        Assert.Matches(
            @"^ready overs5 request \w+Handed \w+ AroundTheWicket ball\(0\.5,0\.[5-8]\d*\) no-ball ball\(",
            heard
        );
    }

    static string Bowler(Phone phone)
    {
        var player = phone.Player;
        player.StartAsNewPlayer();
        player.Click("Multiplayer", "VR match", "Join match", "1234567", "Join now");
        player.WaitForText("How many overs?");
        player.Click("5", "Confirm", "Around", "Start the over");
        player.Drag(new(400, 300), new(400, 450));
        player.Click("Quicker", "Bowl");
        player.WaitForText("Run Rate: 24");

        player.Click("Slower");
        player.Wait(0.6f);
        player.Click("Bowl");
        player.WaitForText("1.0(5)");
        player.Wait(0.5f);
        Assert.True(player.CanClick("Start the over") && OnScreen.Shows("4/1"));
        phone.Notes["over"] = "";

        player.WaitForText("Match complete");
        player.Wait(2);
        Assert.Equal(VR_GamePlayManager.AllUIPanels.matchComplete_Panel, VR_GamePlayManager.Instance.activePanel);
        player.Click("Main menu");
        player.WaitForMenu();
        player.Click("Multiplayer", "VR match", "Create match");
        return "";
    }

    /// <summary>The other application's side of the link.</summary>
    static string Headset(Phone phone)
    {
        List<string> heard = [];
        OnReadyToExchangeData += () => heard.Add("ready");
        OnOversSettingReceived += overs => heard.Add("overs" + overs);
        OnSendingDataOnRequest += () => heard.Add("request");
        OnBowlingStanceReceived += stance => heard.Add($"{stance}");
        OnBowlerTypeReceived += type => heard.Add($"{type}");
        OnBowlingSideReceived += side => heard.Add($"{side}");
        OnNoBall += () => heard.Add("no-ball");
        OnBowlingDataReceived += (x, z, _, _, _) => heard.Add($"ball({x},{z})");
        void Await(int balls) => phone.Player.WaitUntil(() => heard.Count(line => line.StartsWith("ball")) == balls);

        var network = QV_NetworkController.Instance;
        RoomService.Connect(ServiceAddresses.Rooms, "1.1");
        RoomService.JoinLobby("Vav I VU");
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
        link.SendRunsData(4, 4);
        link.SendOversData(0, 1);
        link.TriggerNextBall();
        Await(balls: 2);
        link.SendOutData(OutType.Bowled, 1);
        link.SendOversData(1, 0);
        link.TriggerNextBall();
        phone.AwaitNote("over");
        link.TriggerMatchEnd(MatchOverType.Cancelled);
        link.SendOversData(-1, 6);
        link.TriggerNextBall();
        return string.Join(' ', heard);
    }
}
