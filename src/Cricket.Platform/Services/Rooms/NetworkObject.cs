using Cricket.Protocol;

namespace Cricket.Platform.Services;

/// <summary>
/// One phone's copy of an object that the whole room shares. It takes only the calls that were declared with
/// <c>On</c>, and only with exactly the declared kinds of value. Anything else is refused: it stops a headless run, and
/// in the window it is reported and dropped.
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
    public void Call(RemoteCall call, RelayTarget target) => Send(call, target, []);

    public void Call<T>(RemoteCall<T> call, RelayTarget target, T a) => Send(call, target, [a!]);

    public void Call<T1, T2>(RemoteCall<T1, T2> call, RelayTarget target, T1 a, T2 b) => Send(call, target, [a!, b!]);

    public void Call<T1, T2, T3>(RemoteCall<T1, T2, T3> call, RelayTarget target, T1 a, T2 b, T3 c) =>
        Send(call, target, [a!, b!, c!]);

    public void Call<T1, T2, T3, T4>(RemoteCall<T1, T2, T3, T4> call, RelayTarget target, T1 a, T2 b, T3 c, T4 d) =>
        Send(call, target, [a!, b!, c!, d!]);

    public void Call<T1, T2, T3, T4, T5>(
        RemoteCall<T1, T2, T3, T4, T5> call,
        RelayTarget target,
        T1 a,
        T2 b,
        T3 c,
        T4 d,
        T5 e
    ) => Send(call, target, [a!, b!, c!, d!, e!]);

    /// <summary>For a call with many values, whose kinds are checked as it is sent.</summary>
    public void CallWithValues(RemoteCall call, RelayTarget target, params object[] values) =>
        Send(call, target, values);

    public void On(RemoteCall call, Action receiver) => Declare(call, _ => receiver());

    public void On<T>(RemoteCall<T> call, Action<T> receiver) => Declare(call, values => receiver((T)values[0]));

    public void On<T1, T2>(RemoteCall<T1, T2> call, Action<T1, T2> receiver) =>
        Declare(call, values => receiver((T1)values[0], (T2)values[1]));

    public void On<T1, T2, T3>(RemoteCall<T1, T2, T3> call, Action<T1, T2, T3> receiver) =>
        Declare(call, values => receiver((T1)values[0], (T2)values[1], (T3)values[2]));

    public void On<T1, T2, T3, T4>(RemoteCall<T1, T2, T3, T4> call, Action<T1, T2, T3, T4> receiver) =>
        Declare(call, values => receiver((T1)values[0], (T2)values[1], (T3)values[2], (T4)values[3]));

    public void On<T1, T2, T3, T4, T5>(RemoteCall<T1, T2, T3, T4, T5> call, Action<T1, T2, T3, T4, T5> receiver) =>
        Declare(call, values => receiver((T1)values[0], (T2)values[1], (T3)values[2], (T4)values[3], (T5)values[4]));

    /// <summary>For a call with many values, whose kinds are checked before the receiver sees them.</summary>
    public void OnValues(RemoteCall call, Action<object[]> receiver) => Declare(call, receiver);

    protected override void OnCreate() => RoomService.Attach(this);

    internal void Receive(string name, RoomPlayer sender, object[] values)
    {
        Sender = sender;
        if (receivers.GetValueOrDefault(name) is { } receiver)
            receiver(values);
        else
            Faults.Refuse($"{Object.Name} takes no call \"{name}\".");
    }

    void Declare(RemoteCall call, Action<object[]> receiver) =>
        receivers[call.Name] = values =>
        {
            if (call.Fits(values))
                receiver(call.AsDeclared(values));
            else
                Faults.Refuse($"{Object.Name} takes {call}, not {Describe(call.Name, values)}.");
        };

    void Send(RemoteCall call, RelayTarget target, object[] values)
    {
        if (!receivers.ContainsKey(call.Name))
            Faults.Refuse($"{Object.Name} sends {call}, which no copy of it takes.");
        else if (!call.Fits(values))
            Faults.Refuse($"{Object.Name} sends {Describe(call.Name, values)} as {call}.");
        else
            RoomService.Call(Id, call.Name, target, values);
    }

    static string Describe(string name, object[] values) =>
        $"{name}({string.Join(", ", values.Select(value => value?.GetType().Name ?? "null"))})";
}
