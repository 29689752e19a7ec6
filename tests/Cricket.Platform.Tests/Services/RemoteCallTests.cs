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
        view.Receive(FieldChange.Name, other, [true]);
        Assert.Equal(refused.Length, reported.Count);
        Assert.Equal([true], taken);
    }
}
