/*
 * Builds the four shared pages of the room screens as children of Body, each hidden until ShowOnly
 * picks it. RoomCodeScreen listens to the buttons and fills the labels, while the view only
 * arranges them. A derived view supplies the title, picture and captions, fills StartArea, and can
 * add pages of its own with AddPages.
 */
namespace Cricket.Game.Multiplayer;

/// <summary>The pages on which two players meet by a room's code: create or join, type the code, wait, start.</summary>
public abstract class RoomCodeView : ScreenFrame
{
    protected RoomCodeView(string title, Sprite createPicture, string createCaption, string joinCaption)
        : base(title)
    {
        // Create and Join have no initializers, so they must be set before the page that holds
        // them is built; widgets with initializers are ready before the constructor body starts.
        Create = new(createPicture, "Create match", createCaption, titleSize: 36);
        Join = new(Tiles.Multiplayer, "Join match", joinCaption, titleSize: 36);
        roomSelectScreen = new Column(
            Theme.Gap,
            new Row(32, Create.Grow(), Join.Grow()).Pad(80, 40).Grow(),
            roomCreateFailedTextObj
        );

        // Must not fall below QV_NetworkController.CodeLength, or SetRoomID could never enable the
        // join button.
        roomIdInputField.MaxLength = 16;
        var form = new Card("Enter the match code", roomIdInputField, idStatusText.Tall(28), joinNowButton)
            .Wide(520)
            .Aligned(y: Align.Center);
        roomJoinDetailsScreen = Make.CenteredRow(32, form);
        roomLoadingScreen = Make.CenteredColumn(24, Make.Spinner(72), loadingStatusText);

        matchID_Obj = Make.CenteredRow(24, Make.Caption("Match code"), mID_Text, Share)
            .On(Theme.CardPlate)
            .Pad(32, 12)
            .Aligned(Align.Center);
        // Left empty, and Sides is placed nowhere in this constructor, so laying out the two teams
        // is up to the derived view.
        StartArea = new Column(Theme.Gap).Grow();
        var next = Make.CenteredColumn(
            Theme.SmallGap,
            opponentLeftText,
            matchID_Obj,
            waitTextObj,
            startMatchButton.Aligned(Align.Center)
        );
        startMatchScreen = new Column(Theme.Gap, StartArea, next.Tall(136));

        AddPages(roomSelectScreen, roomJoinDetailsScreen, roomLoadingScreen, startMatchScreen);
        // Goes on the frame and not into Body, so ShowOnly neither hides nor shows it.
        Append(loadingScreen);
    }

    public Widget roomSelectScreen { get; }
    public Tile Create { get; }
    public Tile Join { get; }
    public Label roomCreateFailedTextObj { get; } =
        Make.Strong("The match could not be set up. Please try again.").Colored(Theme.Red).Centered();

    public Row roomJoinDetailsScreen { get; }
    public InputField roomIdInputField { get; } = Make.Field("7-digit code").Named("Match code");
    public Label idStatusText { get; } = Make.Text().Verbatim().Colored(Theme.Gold);
    public TextButton joinNowButton { get; } = Make.MainButton("Join now", Icons.Play);

    public Widget roomLoadingScreen { get; }
    public Label loadingStatusText { get; } = Make.Heading().Centered();

    public Widget startMatchScreen { get; }
    public Widget matchID_Obj { get; }
    public Label mID_Text { get; } = Make.Score().Colored(Theme.Gold).Verbatim().Named("Room code");
    public TextButton Share { get; } = Make.GoButton("Share", Icons.Share);
    public Label waitTextObj { get; } = Make.Heading("Waiting for the host to start the match...").Centered();
    public Label opponentLeftText { get; } = Make.Heading().Colored(Theme.Gold).Centered();
    public TextButton startMatchButton { get; } = Make.MainButton("Start match", Icons.Play);
    public FaceOff Sides { get; } = new();

    public SceneLoadCover loadingScreen { get; } = new();

    /// <summary>The upper part of the start page.</summary>
    protected Column StartArea { get; }

    public void ShowOnly(Widget page)
    {
        // Body.Children should hold nothing but pages, since each child other than the one asked
        // for is switched off; asking for a page that was not added there would leave them all
        // hidden.
        foreach (var other in Body.Children)
            other.SetActive(other == page);
    }

    protected void AddPages(params IEnumerable<Widget> pages) =>
        Body.With(pages.Select(page => page.Entering(Entrance.Fade).Hidden()));
}
