namespace Cricket.Platform.Services;

/// <summary>The desktop presents itself as a well-equipped phone; settings can make it a poorer one.</summary>
public static class Device
{
    const string IdFile = "device-id";

    public static string Model => AppSettings.Text("DeviceModel", "Desktop");

    public static string OperatingSystem => System.Runtime.InteropServices.RuntimeInformation.OSDescription;

    public static int MemoryMegabytes => AppSettings.Number("DeviceMemoryMegabytes", 8192);

    /// <summary>The game runs as on a phone unless the setting names a desktop, which has no advertising service.</summary>
    public static bool IsDesktop => AppSettings.Text("DevicePlatform", "Phone") == "Desktop";

    /// <summary>True without internet too, as the game's peers may all be on this machine.</summary>
    public static bool NetworkReachable => AppSettings.Flag("NetworkReachable", true);

    /// <summary>A random id of this installation; it says nothing about the machine.</summary>
    public static string UniqueId => field ??= DataFolder.ReadText(IdFile) is { Length: > 0 } stored ? stored : NewId();

    static string NewId()
    {
        var id = Guid.NewGuid().ToString("N");
        DataFolder.WriteText(IdFile, id);
        return id;
    }
}
