namespace Cricket.Platform.Services;

/// <summary>
/// A call that one phone's copy of an object makes on the others': its name and the kinds of its values, declared once
/// and used by both the sender and the receiver, so that the compiler holds the two to one another.
/// </summary>
public class RemoteCall(string name, params Type[] kinds)
{
    public string Name { get; } = name;

    public IReadOnlyList<Type> Kinds { get; } = kinds;

    /// <summary>An enumeration travels as its whole number, so either is taken for one.</summary>
    public bool Fits(object[] values)
    {
        if (values.Length != Kinds.Count)
            return false;
        for (var i = 0; i < values.Length; i++)
        {
            if (!Kinds[i].IsInstanceOfType(values[i]) && !(Kinds[i].IsEnum && values[i] is int))
                return false;
        }
        return true;
    }

    /// <summary>Values that fit, each as the kind declared for it.</summary>
    internal object[] AsDeclared(object[] values)
    {
        var declared = (object[])values.Clone();
        for (var i = 0; i < declared.Length; i++)
        {
            if (Kinds[i].IsEnum && declared[i] is int whole)
                declared[i] = Enum.ToObject(Kinds[i], whole);
        }
        return declared;
    }

    public override string ToString() => $"{Name}({string.Join(", ", Kinds.Select(kind => kind.Name))})";
}

public sealed class RemoteCall<T>(string name) : RemoteCall(name, typeof(T));

public sealed class RemoteCall<T1, T2>(string name) : RemoteCall(name, typeof(T1), typeof(T2));

public sealed class RemoteCall<T1, T2, T3>(string name) : RemoteCall(name, typeof(T1), typeof(T2), typeof(T3));

public sealed class RemoteCall<T1, T2, T3, T4>(string name)
    : RemoteCall(name, typeof(T1), typeof(T2), typeof(T3), typeof(T4));

public sealed class RemoteCall<T1, T2, T3, T4, T5>(string name)
    : RemoteCall(name, typeof(T1), typeof(T2), typeof(T3), typeof(T4), typeof(T5));
