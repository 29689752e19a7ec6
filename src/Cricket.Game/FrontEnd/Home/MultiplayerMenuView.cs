/*
 * Builds the menu of multiplayer modes and the covered tile that it shares with the league's home.
 * The view only exposes its tiles and the back button; their actions are attached from outside.
 */
namespace Cricket.Game.FrontEnd;

/// <summary>The three ways of playing someone else.</summary>
public sealed class MultiplayerMenuView : Canvas
{
    public MultiplayerMenuView()
        : base(MenuLayer.Core)
    {
        var frame = Append(new ScreenFrame("Multiplayer"));
        frame.Body.With(new Row(24, QuickMatch.Grow(), Challenge.Grow(), VirtualReality.Grow()).Pad(0, 48));
        Back = frame.Back;
    }

    public Button Back { get; }
    public MultiplayerTile QuickMatch { get; } =
        new(Tiles.Multiplayer, "Quick multiplayer", "Two overs against anyone");
    public MultiplayerTile Challenge { get; } = new(Tiles.Friend, "Challenge a friend", "By room code or link");
    public MultiplayerTile VirtualReality { get; } =
        new(Tiles.VirtualReality, "VR match", "Bowl to a batsman in a headset");
}

/// <summary>A tile with a cover that blocks it until the room service is connected.</summary>
public sealed class MultiplayerTile : Panel
{
    public MultiplayerTile(Sprite picture, string title, string? caption = null)
    {
        // A tile without a caption gets the smaller title, 22 instead of 30, the size of the other
        // captionless tiles on the home screen.
        Button = new Tile(picture, title, caption, caption is null ? 22 : 30);
        Cover = new Blocker(
            new Row(Theme.SmallGap, Make.Icon(Icons.Offline, 22), Make.Strong("Not connected").FontSize(17))
                .On(Theme.RedPlate.Rounded(Plate.Round))
                .Pad(Theme.Gap, 6)
                .At(Anchor.Top, y: 12)
        ).On(Theme.Scrim with { Fill = Theme.Midnight.WithAlpha(0.5f), Radius = 12 });
        // The cover comes after the button so that it lies over it.
        this.With(Button, Cover);
    }

    public Tile Button { get; }

    /// <summary>
    /// Active from the start. This class does not watch the connection, so the code that does must
    /// hide the cover, and show it again when the connection is lost.
    /// </summary>
    public Blocker Cover { get; }
}
