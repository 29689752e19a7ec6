namespace Cricket.Platform.Services;

/// <summary>
/// A call that one phone's copy of an object makes on the others': its name and the kinds of its values, declared once
/// and used by both the sender and the receiver, so that the compiler holds the two to one another.
/// </summary>
public class RemoteCall(string name, params Type[] kinds)
{
    public string Name { get; } = name;

    public IReadOnlyList<Type> Kinds { get; } = kinds;

    public bool Fits(object[] values)
    {
        if (values.Length != Kinds.Count)
            return false;
        for (var i = 0; i < values.Length; i++)
        {
            if (!Kinds[i].IsInstanceOfType(values[i]))
                return false;
        }
        return true;
    }

    public override string ToString() => $"{Name}({string.Join(", ", Kinds.Select(kind => kind.Name))})";
}

public sealed class RemoteCall<T>(string name) : RemoteCall(name, typeof(T));

public sealed class RemoteCall<T1, T2>(string name) : RemoteCall(name, typeof(T1), typeof(T2));

public sealed class RemoteCall<T1, T2, T3>(string name) : RemoteCall(name, typeof(T1), typeof(T2), typeof(T3));

public sealed class RemoteCall<T1, T2, T3, T4>(string name)
    : RemoteCall(name, typeof(T1), typeof(T2), typeof(T3), typeof(T4));
