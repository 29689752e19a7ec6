/*
 * Builds sample screens and contact sheets of sprites and photographs them one at a time. The two
 * Gallery methods pass finished widgets to Take, which puts them on a canvas of their own, saves
 * the picture and clears them away. The builders below return fresh widgets with made-up names,
 * scores and states, so no match has to be running. The sprite sheets are filled from the file
 * names found in the content folders, so new files join them without a change here.
 */
namespace Cricket.Tools;

/// <summary>The kit of parts in made-up screens, and every sprite.</summary>
static class InterfaceGallery
{
    [Gallery("interface/kit")]
    static void ShowKit(Studio studio)
    {
        Take(studio, "controls", Controls());
        Take(studio, "tiles", ModeTiles());
        Take(studio, "table", Scorecard());
        Take(studio, "popup", ModeTiles(), Reward());
        Take(studio, "match", MatchControls());
    }

    [Gallery("interface/sprites")]
    static void ShowSprites(Studio studio)
    {
        foreach (var folder in (string[])["Icons", "Pictures", "Tiles", "EventLogos", "Brand"])
            Take(studio, folder, Sheet(FilesIn(folder).Select(name => Sprite.Load($"{folder}/{name}"))));

        var nations = FilesIn("Nations");
        // Names from both folders are kept where a team colour is found for them; the rest drop
        // out of the mark sheets. The list is made once because it is gone through again for each
        // mark.
        var teams = nations.Concat(FilesIn("Emblems")).Where(name => TeamColor_SO.Find(name) is not null).ToList();
        foreach (var mark in Enum.GetValues<TeamMark>())
            Take(studio, $"{mark}s", Sheet(teams.Select(team => TeamSprites.Of(team, mark))));
        // The region logos are looked up by nation, so these two folders must hold a file for each
        // name in Nations. The unfiltered list is used here, not the teams.
        foreach (var folder in (string[])["WorldTour_RegionsLogos", "TestTour_RegionsLogos"])
            Take(studio, folder, Sheet(nations.Select(host => Sprite.Load($"{folder}/{host}"))));
    }

    /// <summary>
    /// The half second before the picture gives the new widgets time to be laid out and drawn. The
    /// canvas is destroyed straight after it, or its widgets would still be there in the next
    /// picture.
    /// </summary>
    static void Take(Studio studio, string name, params ReadOnlySpan<Widget> widgets)
    {
        var canvas = new Canvas(UiLayer.Screens, widgets);
        studio.Run(0.5f);
        studio.Shot(name);
        canvas.DestroyNow();
    }

    /// <summary>
    /// The extension is cut off because the bare name serves twice: as the end of a sprite's path
    /// and as the team name that colours and marks are looked up by.
    /// </summary>
    static List<string> FilesIn(string folder) =>
        [.. Content.List($"Sprites/{folder}").Select(file => Path.GetFileNameWithoutExtension(file))];

    static Grid Sheet(IEnumerable<Sprite> sprites)
    {
        var cells = sprites
            .Select(sprite => new Column(
                2,
                new Image(sprite).Grow(),
                // The longest franchise names need a second line under their crests.
                Make.Small(Path.GetFileName(sprite.Path)).Centered().Wrapped()
            ))
            .ToList();
        // The number of columns is the root of one and a half times the count, rounded up, which
        // makes the sheet wider than it is tall. 24 sprites give the root of 36, so 6 columns and
        // 4 rows; 25 give 6.1, so 7 columns.
        return new Grid((int)MathF.Ceiling(MathF.Sqrt(cells.Count * 1.5f)), 12)
            .With(cells)
            .On(Theme.Royal)
            .Pad(Theme.Gap);
    }

    static ScreenFrame Controls()
    {
        // The field and the sold-out button come from methods, whose results cannot take an object
        // initialiser, so they are held in variables and set before they go into the tree below.
        var name = Make.Field("Your name");
        name.Text = "Asha Verma";
        var soldOut = Make.GoButton("Sold out").Compact();
        soldOut.Interactable = false;
        var screen = new ScreenFrame("Match set-up");
        screen.Subtitle.Text = "T20";
        screen.HeaderEnd.With(
            new CurrencyChip(Pictures.GoldBall, "5000"),
            new CurrencyChip(Pictures.Trophy, "20"),
            Make.IconButton("Settings", Icons.Settings)
        );
        // Parts are shown in different states on purpose: a switch on and one off, a choice moved
        // to its second entry (Selected counts from 0, so 1 is "5"), a button that cannot be
        // pressed and bars and stars partly filled.
        screen.Body.With(
            new Row(
                Theme.Gap,
                new Card(
                    "Rules",
                    Make.Option("Overs", new Choices("2", "5", "10", "20") { Selected = 1 }),
                    Make.Option("Difficulty", new Choices("Easy", "Medium", "Hard")),
                    Make.Option("Replays", new Switch(isOn: true)),
                    Make.Option("Tutorial", new Switch()),
                    Make.Option("Music", Make.Slider(value: 0.6f)),
                    Make.Option("Commentary", Make.Dropdown("English", "Hindi")),
                    Make.Option("Captain", name)
                ).Grow(1.2f),
                new Column(
                    Theme.Gap,
                    new Tabs("Batting", "Bowling", "Fielding"),
                    new TeamBanner("Real Challengers Bangalore"),
                    new TeamBanner("Australia", mark: TeamMark.RoundFlag) { Detail = { Text = "184/6" } },
                    new Card(
                        Make.CenteredRow(
                            48,
                            Make.Stat("Runs", Make.Title("1204")),
                            Make.Stat("Average", Make.Title("48.2")),
                            new Stars { Value = 3.5f }
                        ),
                        new Bar(Theme.Green) { Value = 0.7f },
                        Make.Paragraph(
                            "Time the stroke as the ball <color=yellow>reaches the bat</color>; loft it only when the field is up."
                        ),
                        Make.Field("Password"),
                        new Row(
                            Theme.SmallGap,
                            Make.GoButton("Watch", Icons.Video).Compact(),
                            soldOut,
                            new Spacer(),
                            Make.Badge("New"),
                            Make.Spinner(32)
                        )
                    ).Grow()
                ).Grow()
            )
        );
        screen.Footer.With(
            Make.DangerButton("Quit"),
            new Spacer(),
            Make.Button("Squad", Icons.Users),
            Make.MainButton("Play", Icons.Play)
        );
        return screen;
    }

    /// <summary>
    /// ShowKit calls this twice, for the tiles alone and for the screen behind the popup. It has to
    /// build a new frame at each call, since Take destroys the canvas that held the first.
    /// </summary>
    static ScreenFrame ModeTiles()
    {
        // Kept in a variable because the badge is added to its corner after it is made. It stands
        // for the selected state, beside plain tiles and a locked one.
        var league = new Tile(Tiles.League, "League") { Selected = true };
        league.Corners.Append(Make.Badge("New", Theme.RedPlate).At(Anchor.TopRight));
        var others = new Grid(
            3,
            Theme.Gap,
            new Tile(Tiles.T20, "T20", "2 to 20 overs"),
            new Tile(Tiles.Odi, "ODI"),
            new Tile(Tiles.Test, "Test match"),
            league,
            new Tile(Tiles.WorldTour, "World tour"),
            new Tile(Tiles.CupT20, "T20 World Cup") { IsLocked = true }
        );
        var screen = new ScreenFrame("Modes");
        screen.Body.With(
            new Row(
                Theme.Gap,
                new Tile(Tiles.Quick, "Quick match", "Straight to the toss", 36).Grow(),
                others.Grow(2.2f)
            )
        );
        return screen;
    }

    static ScreenFrame Scorecard()
    {
        var table = new Table<SampleRow>();
        // Runs the filler for places 0 to 10, one row for each of eleven batsmen. The icon, look
        // and fate of a row all follow from its place, so a change to one range may need the
        // others changed with it.
        table.Fill(
            Enumerable.Range(0, 11),
            (row, place) =>
            {
                // The arms are tried from the top, so each takes what the earlier ones left:
                // places 0 to 3 are batsmen, 4 the keeper, 5 and 6 all-rounders and 7 to 10
                // bowlers.
                row.Role.Sprite = place switch
                {
                    < 4 => Icons.Batsman,
                    4 => Icons.Keeper,
                    < 7 => Icons.AllRounder,
                    _ => Icons.Bowler,
                };
                // The first two rows are out, which agrees with the fate below and with the two
                // wickets of "212/2" in the banner. Places 2 and 3 show the other two special
                // looks.
                row.Look = place switch
                {
                    < 2 => RowLook.Out,
                    2 => RowLook.Own,
                    3 => RowLook.Chosen,
                    _ => RowLook.Plain,
                };
                row.Batsman.Text = $"Batsman {place + 1}";
                // The runs and balls set next use whole-number division, so they shrink down the
                // card: place 0 has 104 from 61, and place 3 has 26 from 15.
                row.Fate.Text = place < 2 ? "c Tallis b Orrin" : "not out";
                (row.Runs.Text, row.Balls.Text) = ($"{104 / (place + 1)}", $"{61 / (place + 1)}");
            }
        );
        var screen = new ScreenFrame("Scorecard", Backdrop.Glass, hasBack: false);
        screen.Body.With(new Column(Theme.SmallGap, new TeamBanner("India") { Detail = { Text = "212/2" } }, table));
        screen.Footer.With(Make.MainButton("Continue"));
        return screen;
    }

    static Popup Reward()
    {
        // Only built here and not opened: Take puts it on the same canvas as the mode tiles, and
        // it is passed after them.
        var popup = new Popup(
            "Daily bonus",
            "Come back tomorrow for <color=yellow>1000</color> more gold balls.",
            hasClose: true
        );
        popup.Body.With(new Panel(Make.Picture(Pictures.Burst, 200), Make.Picture(Pictures.BallChest, 128)));
        popup.Buttons.With(Make.GoButton("Double it", Icons.Video), Make.MainButton("Claim"));
        return popup;
    }

    /// <summary>The match's own batting controls, so that their names and keys are the ones that play shows.</summary>
    static Panel MatchControls()
    {
        var batting = new BattingControlsView();
        // The view is put into its state by hand: the stick is shown, and of the three choices
        // loft is on while advance and defence are off.
        batting.ShowStick(true);
        batting.ShowChoice(loft: true, advance: false, defence: false);
        return new Panel(
            new Image(EventLogos.Six).Sized(400, 200).At(Anchor.TopLeft, Theme.ScreenMargin, 120),
            Make.IconButton("Pause", Icons.Pause).At(Anchor.TopRight, HudView.Edge, HudView.Edge),
            batting
        ).On(Color.Hex(0x4C9A3C));
    }

    sealed class SampleRow : TableRow
    {
        /// <summary>
        /// C# evaluates the right-hand tuple from left to right, so the column calls are made in
        /// the order role, batsman, fate, runs, balls. Moving an entry changes that order, and both
        /// sides must be moved together. The properties have no setters, so they can be filled
        /// nowhere but here.
        /// </summary>
        public SampleRow() =>
            (Role, Batsman, Fate, Runs, Balls) = (
                IconColumn(),
                TextColumn("Batsman"),
                TextColumn(),
                NumberColumn("R", strong: true),
                NumberColumn("B")
            );

        public Image Role { get; }
        public Label Batsman { get; }
        public Label Fate { get; }
        public Label Runs { get; }
        public Label Balls { get; }
    }
}
