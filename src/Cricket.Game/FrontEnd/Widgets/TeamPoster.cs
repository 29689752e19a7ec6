/*
 * Stacks a team's picture over its caption, which stays empty until Team is first set.
 */
namespace Cricket.Game.FrontEnd;

/// <summary>A team's flag or crest, large, over its name.</summary>
public sealed class TeamPoster : Column
{
    readonly TeamImage image;
    readonly Label name = new("", Theme.Heading with { Shadowed = true, Align = Align.Center });

    public TeamPoster(TeamMark mark, float height = 112)
        : base(Theme.SmallGap)
    {
        Justify = Align.Center;
        this.With(image = new(mark, height), name);
    }

    public string Team
    {
        get => image.Team;
        // Sets both in one go, so that the caption always matches the picture.
        set => image.Team = name.Text = value;
    }
}
