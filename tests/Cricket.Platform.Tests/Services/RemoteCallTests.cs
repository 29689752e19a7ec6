/*
 * Checks that remote calls are matched by name and by the kinds of their values before a handler
 * runs. A NetworkObject takes handlers through On and passes them what Receive brings in; a
 * PeerLink sends only calls from its PeerCalls. A refused call throws while no Faults.Handler is
 * set and is otherwise reported to it, so the first test runs the same calls both ways.
 */
using Cricket.Platform.Services;
using Cricket.Protocol;

namespace Cricket.Platform.Tests.Services;

public class RemoteCallTests
{
    static readonly RemoteCall<bool> FieldChange = new("RPC_FieldChange");

    [GameFact]
    public void AMisspeltOrMistypedCallIsRefusedByTheSenderAndByTheReceiver()
    {
        List<bool> taken = [];
        var view = new SceneObject("Synchroniser").Add(new NetworkObject());
        view.On(FieldChange, taken.Add);
        var other = new RoomPlayer();

        // A misspelt name and a wrong kind on sending, then the same two on receiving, and last
        // one value too many.
        Action[] refused =
        [
            () => view.Call(new RemoteCall<bool>("RPC_FeildChange"), RelayTarget.Others, true),
            () => view.CallWithValues(FieldChange, RelayTarget.Others, 1),
            () => view.Receive("RPC_FeildChange", other, [true]),
            () => view.Receive(FieldChange.Name, other, [1]),
            () => view.Receive(FieldChange.Name, other, [true, false]),
        ];
        Assert.All(refused, call => Assert.Throws<InvalidOperationException>(call));

        List<Exception> reported = [];
        Faults.Handler = reported.Add;
        try
        {
            foreach (var call in refused)
                call();
        }
        finally
        {
            Faults.Handler = null;
        }
        // A good call still arrives after the refusals, and taken holds its value alone, so no
        // refused call reached the handler.
        view.Receive(FieldChange.Name, other, [true]);
        Assert.Equal(refused.Length, reported.Count);
        Assert.Equal([true], taken);
    }

    [GameFact]
    public void AnEnumerationTravelsAsItsNumberAndArrivesAsItsKind()
    {
        var handed = new RemoteCall<DayOfWeek, int>("ReceiveDay");
        List<(DayOfWeek, int)> taken = [];
        var view = new SceneObject("Link").Add(new NetworkObject());
        view.On(handed, (day, count) => taken.Add((day, count)));

        view.Receive(handed.Name, new RoomPlayer(), [5, 2]);
        view.Receive(handed.Name, new RoomPlayer(), [DayOfWeek.Monday, 3]);
        // A float is refused even when it is whole, although the int 5 arrives as Friday.
        Assert.Throws<InvalidOperationException>(() => view.Receive(handed.Name, new RoomPlayer(), [5f, 2]));
        Assert.Equal([(DayOfWeek.Friday, 2), (DayOfWeek.Monday, 3)], taken);
    }

    [Fact]
    public void APeerLinkSendsOnlyTheNamesItWasGiven()
    {
        var ready = new RemoteCall("Ready");
        var link = new PeerLink(new PeerCalls([ready], []), () => { }, _ => { }, () => { });

        link.Call(ready);
        // An equal name is not enough: it has to be the RemoteCall object that was listed.
        Assert.Throws<InvalidOperationException>(() => link.Call(new RemoteCall("Ready")));
        Assert.Throws<ArgumentException>(() => new PeerCalls([new RemoteCall<int>("Ready")], []));
    }
}
