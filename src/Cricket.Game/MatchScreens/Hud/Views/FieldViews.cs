/*
 * Presents the field from above in two forms: captions and buttons around the full view, and a
 * small round map that is itself a button. The setter only switches its controls and side captions
 * as its callers tell it. The map is fed through Follow, which copies the fielders' positions into
 * shown and asks for a repaint when they differ enough. Paint reads that copy alone, so the map
 * changes only through Follow.
 */
namespace Cricket.Game.MatchScreens;

/// <summary>The captions and controls around the view from above. The ground between them takes the pointer.</summary>
public sealed class FieldSetterView : Panel
{
    readonly Notice LeftBattingSide = new(Theme.Glass, 22);
    readonly Notice RightBattingSide = new(Theme.Glass, 22);

    public FieldSetterView() =>
        this.With(
            new Column(
                Theme.SmallGap,
                new Row(Theme.SmallGap, Previous, FieldTypeName.On(Theme.GoldPlate).Pad(20, 0).Sized(208, 52), Next),
                FieldAvailableAfter
            ).At(Anchor.TopLeft, HudView.Edge, HudView.Edge),
            LeftBattingSide.At(Anchor.Left, 80),
            RightBattingSide.At(Anchor.Right, 80),
            Ok.At(Anchor.BottomRight, HudView.Edge, 32)
        );

    public Label FieldTypeName { get; } = Make.Heading().Centered();

    public Notice FieldAvailableAfter { get; } = new(Theme.RedPlate, 16);

    public Button Previous { get; } = Make.IconButton("Previous field", Icons.Back).Keyed(Key.Left);

    public Button Next { get; } = Make.IconButton("Next field", Icons.Next).Keyed(Key.Right);

    public TextButton Ok { get; } = MatchParts.Continue("OK", Icons.Check);

    public void OfferControls(bool canStep, bool canClose)
    {
        Previous.SetActive(canStep);
        Next.SetActive(canStep);
        Ok.SetActive(canClose);
    }

    /// <summary>
    /// The captions swap with the striker's hand: the leg side is on the left for a left-hander and
    /// on the right for a right-hander.
    /// </summary>
    public void ShowSides(bool strikerIsLefty)
    {
        LeftBattingSide.Show(strikerIsLefty ? "LEG SIDE" : "OFF SIDE");
        RightBattingSide.Show(strikerIsLefty ? "OFF SIDE" : "LEG SIDE");
    }
}

/// <summary>A small map of the field, the same way up as the view from the bowler's end.</summary>
public sealed class FieldWindow : Button
{
    /// <summary>A fielder who has moved less than this, in metres, is not worth drawing again.</summary>
    const float NoticeableMove = 1.5f;

    static readonly Plate Outfield = new Plate(Color.Hex(0x1E7A45, 0.88f)) { FillEnd = Color.Hex(0x14572F, 0.88f) }
        .Rounded(Plate.Round)
        .Outlined(Color.White.WithAlpha(0.8f));

    /// <summary>
    /// Positions as last drawn, not as last seen, so slow movement adds up. A fielder drifting 0.6
    /// m between calls is redrawn on the third call, at 1.8 m.
    /// </summary>
    readonly List<Vector3> shown = [];

    public FieldWindow() => this.Named("Field map").On(Outfield).Sized(140);

    public void Follow(IReadOnlyList<FielderAI> fielders)
    {
        if (IsUpToDate(fielders))
            return;
        // One fielder's move refreshes the whole list, which keeps the indices in step with the
        // fielders for the next comparison.
        shown.Clear();
        for (var i = 0; i < fielders.Count; i++)
            shown.Add(fielders[i].Object.Position);
        Repaint();
    }

    protected override void Paint(Painter painter)
    {
        var (canvas, centre) = (painter.Canvas, Box.Center);
        // Turns world distances into map units, with the boundary 4 units inside the rim. At a
        // width of 140 it lies 66 from the centre.
        var scale = (Box.Width / 2 - 4) / World.BoundaryRadius;
        canvas.DrawCircle(
            centre.X,
            centre.Y,
            World.RingRadius * scale,
            painter.Stroke(Color.White.WithAlpha(0.35f), 1)
        );
        // The pitch runs from stumps to stumps in scale, but its width is a fixed 5 units.
        canvas.DrawRect(Rect.Around(centre, new(5, 2 * World.StumpsZ * scale)), painter.Fill(Color.Hex(0xE3CD98)));
        foreach (var place in shown)
        {
            // World x is mirrored, and z grows down the screen. At a scale of 1, a fielder at x
            // 10, z 20 is drawn 10 left of the centre and 20 below it.
            var dot = centre + new Vector2(-place.X, place.Z) * scale;
            canvas.DrawCircle(dot.X, dot.Y, 4.5f, painter.Fill(Theme.Navy));
            canvas.DrawCircle(dot.X, dot.Y, 3.2f, painter.Fill(Theme.Gold));
        }
    }

    bool IsUpToDate(IReadOnlyList<FielderAI> fielders)
    {
        // Also guards the indexing below, since shown must have an entry for each fielder. With no
        // fielders and nothing drawn, the map counts as up to date.
        if (fielders.Count != shown.Count)
            return false;
        for (var i = 0; i < fielders.Count; i++)
        {
            if (Vector3.Distance(fielders[i].Object.Position, shown[i]) > NoticeableMove)
                return false;
        }
        return true;
    }
}
