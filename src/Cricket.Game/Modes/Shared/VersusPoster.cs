using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.Modes;

/// <summary>Two sides over the picture of the ground where they meet, by day or under lights as the match is.</summary>
public sealed class VersusPoster : Panel
{
    static readonly Plate Shade = new(Theme.Navy.WithAlpha(0.2f))
    {
        FillEnd = Theme.Midnight.WithAlpha(0.85f),
        Radius = 10,
        Ink = Color.White,
    };

    readonly Label groundName = Make.Badge();
    readonly TeamPoster left;
    readonly TeamPoster right;
    Stadium stadium;

    public VersusPoster(float flagSize = 112, TeamMark mark = TeamMark.RoundFlag)
    {
        (left, right) = (new(mark, flagSize), new(mark, flagSize));
        var sides = new Row(0, left.Grow(), Make.Picture(Pictures.Versus, flagSize * 0.85f), right.Grow());
        this.With(Ground, sides.On(Shade).Pad(16, 8, 16, 24), groundName.At(Anchor.Bottom, y: 12));
    }

    public Image Ground { get; } = Make.Photo();

    public void Show(string myTeam, string opponent, Stadium stadium, DayTime time)
    {
        (left.Team, right.Team) = (myTeam, opponent);
        (this.stadium, groundName.Text) = (stadium, UtilityMethods.GetStadiumName(stadium));
        ShowTime(time);
    }

    /// <summary>Lights the ground for another time of day, as the player changes his mind.</summary>
    public void ShowTime(DayTime time) => Ground.Sprite = stadium.PictureAt(time);
}
