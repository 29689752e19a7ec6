/*
 * Lets the player enter a cup: the draw by groups, the choice of overs and difficulty, and
 * starting by video or pass. Show fills in the player's eleven and the draw and resets the
 * choices, while ShowCounters writes the texts of the video and pass buttons, which are empty
 * until then, so both are needed before the view is complete. ZeroPassDialog is the answer for a
 * player who has no pass to use.
 */
using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.Modes;

/// <summary>A cup's registration, with the draw in the middle.</summary>
public sealed class CupRegistrationView : RegistrationView
{
    // The player's own side is the chosen one of the draw, so it wears the kit's gold; its name keeps the cup's green.
    static readonly Plate OwnTeam = Theme.GoldPlate.Rounded(6) with { Ink = Color.Hex(0x2D6006) };
    static readonly Plate OtherTeam = new Plate(Color.Hex(0x0B2B6F)) { Radius = 6, Ink = Color.White }.Outlined(
        Theme.Muted.WithAlpha(0.2f),
        1
    );

    readonly CupRules rules;
    readonly Label passesHeld = Make.Heading().FontSize(20);

    public CupRegistrationView(CupRules rules)
        : base(rules.Title, rules.Poster)
    {
        this.rules = rules;
        (Overs, Difficulty) = (Choice(rules.Overs), Choice(rules.Difficulties));
        var passes = new Card("Passes", new Row(Theme.SmallGap, Make.Picture(Pictures.Pass, 48), passesHeld.Grow()));
        Options.With(
            new Row(12, new Card("Overs", Overs).Grow(3), new Card("Difficulty", Difficulty).Grow(4), passes.Wide(200))
        );
        OtherStarts.With(WatchVideo.Pad(20, 0), Pass.Pad(20, 0));
    }

    public Picker<int> Overs { get; }

    public Picker<MatchDifficulty> Difficulty { get; }

    public TextButton WatchVideo { get; } = Make.GoButton("", Icons.Video).Named("Watch video");

    public TextButton Pass { get; } = Make.GoButton("");

    /// <summary>Shows the draw, with the default overs and difficulty chosen.</summary>
    public void Show(IReadOnlyList<IReadOnlyList<string>> groups, List<QV_Player> eleven)
    {
        // The list must not be empty when there are teams to show: the first player's teamName
        // tells which entrant of the draw is the player's own.
        MySide.Show(eleven);
        (Overs.Value, Difficulty.Value) = (rules.Overs[0], rules.Difficulties[0]);

        // A cup with a single group needs no number on its card, and its longer list of teams gets
        // a grid of 2 instead of 1.
        var isOneTable = groups.Count == 1;
        var cards = groups.Select(
            (teams, index) =>
                new Card(
                    isOneTable ? "The teams" : $"Group {index + 1}",
                    new Grid(isOneTable ? 2 : 1, 6)
                        .With(teams.Select(team => Entrant(team, team == eleven[0].teamName)))
                        .Grow()
                ).Grow()
        );
        // The old draw goes first, so that showing the view again does not stack a second one
        // beside it.
        Field.DestroyChildren();
        Field.With(new Row(12).With(cards));
    }

    /// <summary>
    /// Three videos watched for the T20 cup read "WATCH VIDEO: 3/5". The pass button has two roles,
    /// using one or getting one, and its handler must decide by the same count as its text.
    /// </summary>
    public void ShowCounters(int videos, int passes)
    {
        WatchVideo.Text = $"WATCH VIDEO: {videos}/{rules.NeedToWatchVideos}";
        Pass.Text = passes > 0 ? "USE PASS" : "GET PASS";
        passesHeld.Text = $"YOU HAVE: {passes}";
    }

    static Row Entrant(string team, bool isOwn) =>
        new Row(12, new TeamImage(TeamMark.Logo, 46, team), Make.Heading(team).FontSize(21).Grow())
            .On(isOwn ? OwnTeam : OtherTeam)
            .Pad(10, 0);
}

/// <summary>Tells a player without a pass where to earn one.</summary>
public sealed class ZeroPassDialog : Dialog
{
    /// <summary>
    /// Close hides the dialog by itself; LockerRoom and Ladder get no action here, so whoever uses
    /// the dialog attaches theirs.
    /// </summary>
    public ZeroPassDialog()
        : base(
            "No passes",
            "Beat all fourteen nations in T20 Domination to earn a World Cup pass.",
            Pictures.Pass,
            hasClose: true,
            width: 680
        )
    {
        Buttons.With(LockerRoom, Ladder);
        Close.Does(Hide);
    }

    public TextButton LockerRoom { get; } = Make.Button("Locker room", Icons.Shirt);

    public TextButton Ladder { get; } = Make.MainButton("T20 Domination", Icons.Play);
}
