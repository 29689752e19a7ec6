namespace Cricket.Game.Online;

/// <summary>Where the game's peers are. The partner and the rooms live with the server unless set apart.</summary>
public static class ServiceAddresses
{
    public const string ServerSetting = "ServerAddress";

    public static string Backend => Setting(ServerSetting) ?? "";

    public static string Partner => Setting("PartnerAddress") ?? Backend + "ws/";

    public static string Rooms => Setting("RoomServiceAddress") ?? Backend;

    static string? Setting(string name) =>
        AppSettings.Text(name) is { Length: > 0 } address ? address.TrimEnd('/') + "/" : null;
}
