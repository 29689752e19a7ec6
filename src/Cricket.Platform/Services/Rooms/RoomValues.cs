/*
 * Writes each value as a one-byte tag followed by its data, with no count in front, so a payload
 * is read until its bytes run out. Encode passes each value to Write and Decode loops over Read;
 * the two agree only through the Kind tags, so a kind added to one needs its case in the other.
 * RoomService sends relayed calls and player properties in this form.
 */
namespace Cricket.Platform.Services;

/// <summary>The wire form of what phones tell each other. Values keep their kind, and floats every bit.</summary>
public static class RoomValues
{
    /// <summary>
    /// The tag is the member's position, counted from 0. Inserting or reordering members would make
    /// phones with different builds misread each other.
    /// </summary>
    enum Kind : byte
    {
        Flag,
        Whole,
        Real,
        Text,
        Point,
    }

    /// <summary>Takes truth values, integers, enumerations (as integers), floats, texts and points.</summary>
    public static byte[] Encode(params ReadOnlySpan<object> values)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        // Encode(true, 7) gives seven bytes: tag 0 and one byte, then tag 1 and four bytes.
        foreach (var value in values)
            Write(writer, value is Enum ? Convert.ToInt32(value) : value);
        return bytes.ToArray();
    }

    /// <summary>The values, or null if the bytes are garbled or hold a float that is not finite.</summary>
    public static object[]? Decode(byte[] payload)
    {
        using var reader = new BinaryReader(new MemoryStream(payload));
        List<object> values = [];
        try
        {
            // An empty payload gives an empty array, not null. A value cut short throws
            // EndOfStreamException, an IOException, so the values read before it are dropped too.
            while (reader.BaseStream.Position < payload.Length)
                values.Add(Read(reader));
            return [.. values];
        }
        catch (Exception fault) when (fault is IOException or FormatException)
        {
            return null;
        }
    }

    static void Write(BinaryWriter writer, object value)
    {
        switch (value)
        {
            case bool flag:
                writer.Write((byte)Kind.Flag);
                writer.Write(flag);
                break;
            case int whole:
                writer.Write((byte)Kind.Whole);
                writer.Write(whole);
                break;
            case float real:
                writer.Write((byte)Kind.Real);
                writer.Write(real);
                break;
            case string text:
                writer.Write((byte)Kind.Text);
                writer.Write(text);
                break;
            case Vector3 point:
                writer.Write((byte)Kind.Point);
                writer.Write(point.X);
                writer.Write(point.Y);
                writer.Write(point.Z);
                break;
            // Kinds must match exactly: a long or a double is refused, not narrowed.
            default:
                throw new ArgumentException(
                    $"A {value.GetType().Name} cannot be sent to another phone.",
                    nameof(value)
                );
        }
    }

    static object Read(BinaryReader reader) =>
        (Kind)reader.ReadByte() switch
        {
            Kind.Flag => reader.ReadBoolean(),
            Kind.Whole => reader.ReadInt32(),
            Kind.Real => ReadFinite(reader),
            Kind.Text => reader.ReadString(),
            Kind.Point => new Vector3(ReadFinite(reader), ReadFinite(reader), ReadFinite(reader)),
            _ => throw new FormatException("Unknown kind of value."),
        };

    static float ReadFinite(BinaryReader reader) =>
        reader.ReadSingle() is var real && float.IsFinite(real)
            ? real
            : throw new FormatException("Not a finite number.");
}
