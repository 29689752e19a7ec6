/*
 * Checks that RoomValues turns values into bytes and back without loss, and that damaged bytes
 * cause no exception.
 */
namespace Cricket.Platform.Tests.Services;

public class RoomValuesTests
{
    [Fact]
    public void ValuesKeepTheirKindAndEveryBit()
    {
        object[] values = [true, -7, 0.1f + 0.2f, "ü" + new string('x', 9000), new Vector3(1, -2.5f, 1e-9f)];
        // An enumeration comes back as its number, here High as 2.
        Assert.Equal([.. values, 2], RoomValues.Decode(RoomValues.Encode([.. values, QualityLevel.High]))!);
    }

    [Fact]
    public void GarbageAndNonFiniteNumbersAreRefusedWithoutAFault()
    {
        Assert.Null(RoomValues.Decode(RoomValues.Encode(1, float.NaN)));
        Assert.Null(RoomValues.Decode(RoomValues.Encode(new Vector3(0, float.PositiveInfinity, 0))));

        var random = new Random(1);
        var sound = RoomValues.Encode("call", 3, 1.5f, Vector3.One);
        for (var attempt = 0; attempt < 2000; attempt++)
        {
            // Each copy is cut short and has one byte overwritten. The result is ignored, as only
            // an exception counts, and the fixed seed repeats the same attempts.
            var garbled = sound[..random.Next(1, sound.Length)];
            garbled[random.Next(garbled.Length)] = (byte)random.Next(256);
            RoomValues.Decode(garbled);
        }
    }
}
