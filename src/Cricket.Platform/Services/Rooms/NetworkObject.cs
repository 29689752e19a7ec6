using Cricket.Protocol;

namespace Cricket.Platform.Services;

/// <summary>
/// One phone's copy of an object that the whole room shares. It takes only the calls that were declared with
/// <c>On</c>, and only with exactly the declared kinds of value; everything else is dropped.
/// </summary>
/// <param name="id">For an object that every phone builds with its scene: an id below 1000.</param>
public sealed class NetworkObject(int id = 0) : Component
{
    readonly Dictionary<string, Action<object[]>> receivers = [];

    public int Id { get; internal set; } = id;

    /// <summary>Who sent the call that is being received.</summary>
    public RoomPlayer? Sender { get; private set; }

    internal RoomPlayer? Owner { get; set; }

    /// <summary>Outside a room the call is dropped quietly.</summary>
    public void Call(string name, RelayTarget target, params object[] values) =>
        RoomService.Call(Id, name, target, values);

    /// <summary>For a call with many values: the receiver matches them itself.</summary>
    public void OnValues(string name, Action<object[]> receiver) => receivers[name] = receiver;

    public void On(string name, Action receiver) =>
        OnValues(
            name,
            values =>
            {
                if (values is [])
                    receiver();
            }
        );

    public void On<T>(string name, Action<T> receiver) =>
        OnValues(
            name,
            values =>
            {
                if (values is [T a])
                    receiver(a);
            }
        );

    public void On<T1, T2>(string name, Action<T1, T2> receiver) =>
        OnValues(
            name,
            values =>
            {
                if (values is [T1 a, T2 b])
                    receiver(a, b);
            }
        );

    public void On<T1, T2, T3>(string name, Action<T1, T2, T3> receiver) =>
        OnValues(
            name,
            values =>
            {
                if (values is [T1 a, T2 b, T3 c])
                    receiver(a, b, c);
            }
        );

    public void On<T1, T2, T3, T4>(string name, Action<T1, T2, T3, T4> receiver) =>
        OnValues(
            name,
            values =>
            {
                if (values is [T1 a, T2 b, T3 c, T4 d])
                    receiver(a, b, c, d);
            }
        );

    protected override void OnCreate() => RoomService.Attach(this);

    internal void Receive(string name, RoomPlayer sender, object[] values)
    {
        Sender = sender;
        receivers.GetValueOrDefault(name)?.Invoke(values);
    }
}
