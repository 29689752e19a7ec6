/*
 * Sorts the device by the memory that Device reports, matches its model against a configured list,
 * and on Android reads how much memory is still available. Nothing is cached, so each answer is
 * worked out anew when asked for.
 */
namespace Cricket.Game.FrontEnd;

/// <summary>How much the device can bear; advertising holds back on a weak one.</summary>
public static class DeviceData
{
    const int lowLevel_ram_threshold = 1200;
    const int midLevel_ram_threshold = 3072;
    const int memoryThreshHold = 500;
    const string MemoryFile = "/proc/meminfo";

    public enum DeviceCategory
    {
        lowLevel,
        midLevel,
        highLevel,
    }

    /// <summary>
    /// The bounds are inclusive and tested from the lowest up: 1200 is low, 1201 and 3072 are
    /// middle, 3073 is high.
    /// </summary>
    public static DeviceCategory deviceCategory =>
        Device.MemoryMegabytes switch
        {
            <= lowLevel_ram_threshold => DeviceCategory.lowLevel,
            <= midLevel_ram_threshold => DeviceCategory.midLevel,
            _ => DeviceCategory.highLevel,
        };

    static string[] excludedDevicesList =>
        AppSettings.Text("ExcludedDevices").Split(',', StringSplitOptions.RemoveEmptyEntries);

    public static bool IsBlackListDevice() => excludedDevicesList.Any(Device.Model.Contains);

    /// <summary>Only a phone is ever short of memory.</summary>
    public static bool IsAvailableMemoryLow(int megabytes = memoryThreshHold) =>
        OperatingSystem.IsAndroid()
        && File.Exists(MemoryFile)
        && AvailableKilobytes(File.ReadLines(MemoryFile)) / 1024 <= megabytes;

    /// <summary>
    /// Keeps only the digits of the line: "MemAvailable: 512000 kB" gives 512000, which the caller
    /// divides by 1024 to get 500, just low at the default limit.
    /// </summary>
    static long AvailableKilobytes(IEnumerable<string> memoryInfo) =>
        memoryInfo
            .Where(line => line.StartsWith("MemAvailable", StringComparison.OrdinalIgnoreCase))
            .Sum(line => long.Parse(string.Concat(line.Where(char.IsAsciiDigit))));
}
