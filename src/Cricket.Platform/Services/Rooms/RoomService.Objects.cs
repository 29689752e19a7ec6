using Cricket.Protocol;

namespace Cricket.Platform.Services;

// Objects that exist on every phone of a room under one id, and the calls between their copies.
public static partial class RoomService
{
    /// <summary>A player's objects are numbered from his own number times this; lower ids are fixed by the game.</summary>
    const int IdsPerPlayer = 1000;
    const int MostObjects = 32;

    static readonly Dictionary<string, Func<NetworkObject>> templates = [];
    static readonly Dictionary<int, NetworkObject> objects = [];
    static int createdSoFar;

    enum Topic
    {
        Create,
        Call,
    }

    /// <param name="create">Makes a new scene object and answers the networked component on it.</param>
    public static void RegisterTemplate(string name, Func<NetworkObject> create) => templates[name] = create;

    /// <summary>
    /// Creates an object here at once and on the other phones through their queues, later joiners included. One
    /// that the room owns (only the first player can make it) outlives its maker.
    /// </summary>
    public static NetworkObject Instantiate(string template, bool ownedByRoom)
    {
        var id = LocalPlayer.Number * IdsPerPlayer + createdSoFar++ % IdsPerPlayer;
        Relay(
            ownedByRoom ? RelayTarget.OthersBuffered : RelayTarget.OthersWhileSenderStays,
            [Topic.Create, id, template, ownedByRoom]
        );
        return Create(template, id, ownedByRoom ? null : LocalPlayer);
    }

    internal static void Call(int id, string name, RelayTarget target, object[] values) =>
        Relay(target, [Topic.Call, id, name, .. values]);

    internal static void Attach(NetworkObject target) => objects[target.Id] = target;

    static void Relay(RelayTarget target, ReadOnlySpan<object> values) =>
        SendInRoom(
            new()
            {
                Kind = RoomRequestKind.Relay,
                Number = (int)target,
                Payload = RoomValues.Encode(values),
            }
        );

    static void Receive(RoomPlayer sender, byte[] payload)
    {
        switch (RoomValues.Decode(payload))
        {
            case [(int)Topic.Create, int id, string template, bool ownedByRoom]:
                if (MayCreate(sender, id, ownedByRoom) && templates.ContainsKey(template))
                    Create(template, id, ownedByRoom ? null : sender);
                break;
            case [(int)Topic.Call, int id, string name, .. var values]:
                if (objects.GetValueOrDefault(id) is { IsDestroyed: false } target)
                    target.Receive(name, sender, values);
                break;
        }
    }

    static bool MayCreate(RoomPlayer sender, int id, bool ownedByRoom) =>
        id / IdsPerPlayer == sender.Number
        && (!ownedByRoom || sender == FirstPlayer)
        && objects.Values.Count(known => !known.IsDestroyed) < MostObjects;

    static NetworkObject Create(string template, int id, RoomPlayer? owner) =>
        Stage.Assemble(() =>
        {
            foreach (var gone in objects.Values.Where(known => known.IsDestroyed).ToArray())
                objects.Remove(gone.Id);
            var created = templates[template]();
            (created.Id, created.Owner) = (id, owner);
            return created;
        });

    static void DestroyObjectsOf(RoomPlayer leaver)
    {
        foreach (var owned in objects.Values.Where(known => known.Owner == leaver).ToArray())
            owned.Object.DestroyNow();
    }
}
