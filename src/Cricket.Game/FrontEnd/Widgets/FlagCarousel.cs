namespace Cricket.Game.FrontEnd;

/// <summary>A strip of teams that scrolls past a frame. Whichever is in the frame is the one chosen.</summary>
public sealed class FlagCarousel : Row
{
    const float CentredScale = 1.5f;

    /// <summary>How much of the room either side of the frame the fade takes.</summary>
    const float EdgeFade = 0.85f;

    readonly Row strip = new(0);
    readonly ScrollView scroll;
    readonly float flagSize;

    /// <param name="width">Of the strip, without its arrows.</param>
    public FlagCarousel(float width, float flagSize = 64)
        : base(Theme.SmallGap)
    {
        this.flagSize = flagSize;
        // The teams either side of the frame fade out towards the edges, so that none is seen cut off mid-word.
        scroll = new(strip.Pad((width - ItemWidth) / 2, 0), Orientation.Horizontal)
        {
            Snaps = true,
            ShowsBar = false,
            FadedEdge = (width - ItemWidth) / 2 * EdgeFade,
        };
        var frame = new Panel().On(Theme.ChosenCard).Wide(ItemWidth).Named("RectangleFlag");
        Selector = frame.Add(new TriggerArea { Size = new(2, 2) });
        Justify = Align.Center;
        this.With(
                Make.IconButton("Previous team", Icons.Back, 44).Does(() => scroll.Step(-1)),
                new Panel(frame, scroll).Wide(width),
                Make.IconButton("Next team", Icons.Next, 44).Does(() => scroll.Step(1))
            )
            .Tall(flagSize * 2.25f);
    }

    /// <summary>A team has come into the frame. This also happens each time the carousel is shown.</summary>
    public event Action<string>? Centred;

    TriggerArea Selector { get; }

    float ItemWidth => flagSize * 2.1f;

    /// <summary>Lists the teams, scrolled to <paramref name="current"/> if that is among them.</summary>
    public void Fill(IEnumerable<string> teams, string current)
    {
        strip.DestroyChildren();
        scroll.Distance = 0;
        foreach (var team in teams)
        {
            var item = strip.Append(BuildItem(team));
            if (team == current)
                scroll.CenterOn(item);
        }
    }

    Button BuildItem(string team)
    {
        var flag = new TeamImage(TeamMark.RoundFlag, flagSize, team);
        var name = Make.Strong(team).FontSize(15).Centered().Tall(24);
        var item = new Button(new Column(0, new Panel(flag).Grow(), name).Pad(6)) { IsSilent = true }
            .Named(team)
            .Wide(ItemWidth);
        item.Does(() => scroll.GlideTo(item));

        // A little narrower than the item, so that the frame is never in two at once.
        var area = item.Add(new TriggerArea { Size = new(ItemWidth - 2, flagSize) });
        area.Left += other => flag.Scale = other == Selector ? 1 : flag.Scale;
        area.Entered += other =>
        {
            if (other != Selector)
                return;
            flag.Scale = CentredScale;
            Centred?.Invoke(team);
            MainMenuAudioController.Current?.ScollerSound();
        };
        return item;
    }
}
