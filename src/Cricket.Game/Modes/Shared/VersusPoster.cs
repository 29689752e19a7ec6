namespace Cricket.Game.Modes;

/// <summary>Two sides over the picture of the ground where they meet.</summary>
public sealed class VersusPoster : Panel
{
    static readonly Plate Shade = new(Theme.Navy.WithAlpha(0.2f))
    {
        FillEnd = Theme.Midnight.WithAlpha(0.85f),
        Radius = 10,
        Ink = Color.White,
    };

    readonly Image ground = Make.Photo();
    readonly Label groundName = Make.Badge();
    readonly TeamPoster left;
    readonly TeamPoster right;

    public VersusPoster(float flagSize = 112, TeamMark mark = TeamMark.RoundFlag)
    {
        (left, right) = (new(mark, flagSize), new(mark, flagSize));
        var sides = new Row(0, left.Grow(), Make.Picture(Pictures.Versus, flagSize * 0.85f), right.Grow());
        this.With(ground, sides.On(Shade).Pad(16, 8, 16, 24), groundName.At(Anchor.Bottom, y: 12));
    }

    public void Show(string myTeam, string opponent, Stadium stadium)
    {
        (left.Team, right.Team) = (myTeam, opponent);
        (ground.Sprite, groundName.Text) = (stadium.Picture, UtilityMethods.GetStadiumName(stadium));
    }
}
