namespace Cricket.Game.FrontEnd;

/// <summary>One team at a time between two arrows, which wrap round at either end.</summary>
public sealed class TeamStepper : Row
{
    readonly TeamPoster poster;
    string[] teams = [];

    public TeamStepper(TeamMark mark, float height)
        : base(Theme.SmallGap)
    {
        poster = new(mark, height);
        this.With(
            Make.IconButton("Previous team", Icons.Back, 44).Does(() => Step(-1)),
            poster.Grow(),
            Make.IconButton("Next team", Icons.Next, 44).Does(() => Step(1))
        );
    }

    /// <summary>A team has come into view, by an arrow or by <see cref="Offer"/>.</summary>
    public event Action<string>? Changed;

    public string Team => poster.Team;

    /// <summary>Shows <paramref name="current"/> if that is among the teams, else the first.</summary>
    public void Offer(IEnumerable<string> offered, string current = "")
    {
        teams = [.. offered];
        Show(teams.Contains(current) ? current : teams[0]);
    }

    void Step(int direction) => Show(teams[(teams.IndexOf(Team) + direction + teams.Length) % teams.Length]);

    void Show(string team)
    {
        poster.Team = team;
        Changed?.Invoke(team);
    }
}
