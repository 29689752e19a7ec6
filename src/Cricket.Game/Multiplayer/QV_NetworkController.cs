namespace Cricket.Game.Multiplayer;

public sealed partial class QV_NetworkController : Singleton<QV_NetworkController>
{
    public static new QV_NetworkController Instance => Current ?? Stage.CreateKept(new QV_NetworkController());
    public bool isMultiplayerMatch;
    public bool isInternetDisconnected;
    public static bool IsConnected => false;

    public bool IsMaster()
    {
        // PENDING
        return default;
    }

    public bool IsMultiplayerAndBatting()
    {
        // PENDING
        return default;
    }

    public bool IsMultiplayerAndBowling()
    {
        // PENDING
        return default;
    }

    public static void Connect()
    {
        // PENDING
    }

    public static void LeaveRoom()
    {
        // PENDING
    }

    public static void ResumeMessages()
    {
        // PENDING
    }

    public void FillTeamData(IEnumerable<QV_Player> myTopEleven)
    {
        // PENDING
    }
}
