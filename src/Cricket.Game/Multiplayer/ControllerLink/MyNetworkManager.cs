/*
 * Connects to the controller application through a PeerLink and shows how the link stands.
 * ConnectGameToController opens it, and the link's callbacks do the rest: OnClientConnect
 * announces the phone and creates a PlayerController, which then sends and receives the calls, and
 * OnClientDisconnect clears both. The two fields link and Player together are the state from which
 * ShowState chooses the visible controls.
 */
namespace Cricket.Game.Multiplayer;

/// <summary>A panel for trying out a link to a separate controller application. It takes no part in a match.</summary>
public sealed class MyNetworkManager(int port) : Component
{
    const string Invitation = "Enter Controller ID to Connect Controller App to Game";

    readonly Label controllerStatusTextField = Make.Paragraph().Centered();
    readonly InputField idInputField = Make.Field("Controller ID").Named("Controller ID");
    readonly TextButton connectBtn = Make.MainButton("Connect");
    readonly TextButton disconnectBtn = Make.DangerButton("Disconnect");
    PeerLink? link;

    public PlayerController? Player { get; private set; }

    protected override void OnCreate()
    {
        var card = new Card("Controller", controllerStatusTextField, idInputField, connectBtn, disconnectBtn);
        new Canvas(UiLayer.Overlays, card.Wide(560).Aligned(y: Align.Center)).In(Object);
        idInputField.Changed += address => connectBtn.Interactable = address.Length > 0;
        idInputField.Text = "localhost";
        connectBtn.Clicked += ConnectGameToController;
        disconnectBtn.Clicked += DisconnectController;
        ShowState(Invitation);
    }

    protected override void OnDestroy() => DisconnectController();

    void ConnectGameToController()
    {
        link = new PeerLink(ControllerCalls.Link, OnClientConnect, call => Player?.Receive(call), OnClientDisconnect);
        link.Connect(idInputField.Text, port);
        ShowState("Connecting to Controller...");
    }

    /// <summary>
    /// Only closes the link; the fields are cleared in OnClientDisconnect. Without a link it does
    /// nothing, so OnDestroy can call it at any time.
    /// </summary>
    void DisconnectController() => link?.Close();

    void OnClientConnect()
    {
        // The connection can complete after the link was dropped or this component destroyed, and
        // then no player may be created.
        if (link is null || IsDestroyed)
            return;
        link.Call(ControllerCalls.Ready);
        link.Call(ControllerCalls.AddPlayer);
        Player = new SceneObject(nameof(PlayerController), Object).Add(new PlayerController(link));
        ShowState("Controller Connected Successfully!");
    }

    void OnClientDisconnect()
    {
        // The player and both fields go before ShowState, which reads them to bring back the
        // address field and the connect button.
        Player?.Object.Destroy();
        (link, Player) = (null, null);
        ShowState(Invitation);
    }

    /// <summary>
    /// Without a link the address and Connect show; with a link but no player yet, neither button
    /// does; with a player, only Disconnect. Callers must therefore set the fields first.
    /// </summary>
    void ShowState(string status)
    {
        controllerStatusTextField.Text = status;
        idInputField.SetActive(link is null);
        connectBtn.SetActive(link is null);
        disconnectBtn.SetActive(Player is not null);
    }
}

/// <summary>This phone's player on the controller application: it sends a test command, and logs what comes back.</summary>
public sealed class PlayerController(PeerLink link) : Component
{
    public int CallsReceived { get; private set; }

    public void Receive(RemoteCall call)
    {
        if (call == ControllerCalls.ClientRpc1)
            CustomLogs.Log($"{call.Name} #{++CallsReceived}");
    }

    protected override void OnCreate() =>
        new Canvas(
            UiLayer.Overlays,
            Make.Button("Send Com To Ser").Compact().Does(GetTouchInput).Sized(160, 40).At(Anchor.BottomLeft, 20, 32)
        ).In(Object);

    protected override void Update()
    {
        // Sends one call per frame for as long as the key is down, not one per press.
        if (Keyboard.IsHeld(Key.J))
            GetTouchInput();
    }

    void GetTouchInput() => link.Call(ControllerCalls.GetTouchInput);
}
