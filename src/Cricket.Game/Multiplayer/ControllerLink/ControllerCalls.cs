namespace Cricket.Game.Multiplayer;

/// <summary>
/// The calls between this phone and the controller application, spelt as that application spells them. None carries
/// a value, and the link refuses any other.
/// </summary>
public static class ControllerCalls
{
    /// <summary>The phone is ready to play; sent once it is connected.</summary>
    public static readonly RemoteCall Ready = new("Ready");

    /// <summary>Asks the controller application for this phone's player.</summary>
    public static readonly RemoteCall AddPlayer = new("AddPlayer");

    /// <summary>The test command, sent while J is held or the test button is pressed.</summary>
    public static readonly RemoteCall GetTouchInput = new("GetTouchInput");

    /// <summary>The controller application's own command; declared so that both sides name it alike.</summary>
    public static readonly RemoteCall GetTouchInputFromMobileController = new("GetTouchInputFromMobileController");

    /// <summary>The controller application's test call to its clients, which the phone logs.</summary>
    public static readonly RemoteCall ClientRpc1 = new("ClientRpc1");

    public static readonly PeerCalls Link = new(
        sent: [Ready, AddPlayer, GetTouchInput, GetTouchInputFromMobileController],
        taken: [ClientRpc1]
    );
}
