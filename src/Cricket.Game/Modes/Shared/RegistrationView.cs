namespace Cricket.Game.Modes;

/// <summary>Signing up for a tournament: the player's side, the field he will meet and the rules of its matches.</summary>
public class RegistrationView : ScreenFrame
{
    public RegistrationView(string title, Sprite poster)
        : base(title)
    {
        Subtitle.Text = "Registration";
        var field = new Row(12, Field.Grow(), Make.Photo(poster).Wide(200));
        Body.With(new Row(Theme.Gap, MySide, new Column(12, field.Grow(), Options).Grow()));
        Footer.With(ChangeTeam, EditTeam, new Spacer(), OtherStarts, Start);
    }

    public SideCard MySide { get; } = new();

    /// <summary>For the opponents; about 700 × 380.</summary>
    public Panel Field { get; } = new();

    /// <summary>Rows of cards with pickers in them.</summary>
    public Column Options { get; } = new(12);

    public TextButton ChangeTeam { get; } = Make.Button("Change team", Icons.Swap);

    public TextButton EditTeam { get; } = Make.Button("Edit team", Icons.Users);

    /// <summary>Beside <see cref="Start"/>.</summary>
    public Row OtherStarts { get; } = new(12);

    public TextButton Start { get; } = Make.MainButton("Start", Icons.Play);

    /// <summary>A picker of plain buttons, with the first value chosen.</summary>
    public static Picker<T> Choice<T>(params T[] values)
        where T : struct
    {
        var picker = new Picker<T>().Offer(values, value => Make.Choice($"{value}"));
        picker.Value = values[0];
        return picker;
    }

    /// <summary>Fills <see cref="Field"/> with the opponents' flags.</summary>
    public void ShowOpponents(string heading, IEnumerable<string> teams)
    {
        var flags = new Grid(5, Theme.SmallGap) { CentersLastRow = true }.With(teams.Select(Flag));
        Field.DestroyChildren();
        Field.With(new Card(heading, flags.Grow()));
    }

    static Column Flag(string team) =>
        new Column(
            4,
            new Image(TeamSprites.Of(team, TeamMark.RoundFlag)).Grow(),
            Make.Strong(team).FontSize(15).Centered()
        )
            .On(Theme.Well)
            .Pad(4, Theme.SmallGap, 4, 4);
}
