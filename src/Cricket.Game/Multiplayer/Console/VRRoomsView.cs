/*
 * Lays out the pages on which a player finds a headset to bowl to, adding a list of waiting rooms,
 * a waiting line and a page of instructions to the shared room-code view. It holds no logic:
 * VRMultiplayerSettings fills the list, handles the clicks and switches the pages.
 */
namespace Cricket.Game.Multiplayer;

/// <summary>A headset's room in the list.</summary>
public sealed class RoomObjectInList : TableRow
{
    public RoomObjectInList()
    {
        IconColumn().Sprite = Icons.Headset;
        titleText = TextColumn();
    }

    /// <summary>The room's code.</summary>
    public Label titleText { get; }
}

public sealed class VRRoomsView : RoomCodeView
{
    public VRRoomsView()
        : base("Bowl to a headset", Tiles.VirtualReality, "The headset joins with your code", "Pick a waiting headset")
    {
        Rooms.Headings.SetActive(false);
        // The empty notice shares the card with the list; RefreshRoomList shows it when there are
        // no codes.
        roomJoinDetailsScreen.With(new Card("Waiting headsets", NoRooms, Rooms.Grow()).Sized(400, 420));
        StartArea.With(Make.Photo(Tiles.VirtualReality).Sized(560, 315), waitingForOppTextObj);
        Footer.With(Info, new Spacer());

        infoScreen = new Card(
            "How it works",
            Make.Paragraph("A friend bats in the virtual-reality application, and you bowl to him from here."),
            Make.Paragraph("1.  Create a match and give him its code, or join the one he has made."),
            Make.Paragraph("2.  Choose the overs, then a bowler and his side of the wicket for each over."),
            Make.Paragraph(
                "3.  Drag the marker to where the ball should pitch, pick its movement, and stop the power bar before the line."
            )
        )
            .Wide(760)
            .Aligned(y: Align.Center);
        // Registers the instructions as a page beside the inherited ones, for ShowInfoScreen to
        // pass to ShowOnly.
        AddPages(infoScreen);
    }

    public Widget infoScreen { get; }
    public TextButton Info { get; } = Make.Button("How it works", Icons.Info);
    public Table<RoomObjectInList> Rooms { get; } = new(rowHeight: 48, scrolls: true, clickable: true);
    public Label NoRooms { get; } = Make.Small("No headset is waiting yet.");
    /// <summary>
    /// Shown while the player is alone in the room and hidden once the headset is present.
    /// </summary>
    public Label waitingForOppTextObj { get; } = Make.Heading("Waiting for the headset...").Centered();
}
