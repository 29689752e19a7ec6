namespace Cricket.Art.Interface;

public enum TeamMark
{
    /// <summary>A disc.</summary>
    RoundFlag,

    /// <summary>3 : 2.</summary>
    RectangularFlag,

    /// <summary>Flying from a pole.</summary>
    StickFlag,

    /// <summary>The crest.</summary>
    Logo,
}

/// <summary>A team's flag or crest, by the team's name.</summary>
public class TeamImage : Image
{
    readonly TeamMark mark;

    public TeamImage(TeamMark mark, float height = 64, string team = "")
    {
        this.mark = mark;
        Team = team;
        this.Sized(mark == TeamMark.RectangularFlag ? height * 1.5f : height, height);
    }

    public string Team
    {
        get;
        set => (field, Sprite) = (value, TeamSprites.Of(value, mark));
    }
}

/// <summary>A team's crest and name on a plate of its colour, with room at the right end for a score.</summary>
public class TeamBanner : Row
{
    readonly TeamImage crest;

    public TeamBanner(string team = "", float height = 56, TeamMark mark = TeamMark.Logo)
        : base(height * 0.2f)
    {
        crest = new(mark, height * (mark == TeamMark.Logo ? 0.9f : 0.7f));
        Title = Make.Heading().FontSize(height * 0.46f).Verbatim();
        Detail = Make.Heading().FontSize(height * 0.46f).RightAligned();
        Team = team;
        this.With(crest, Title.Grow(), Make.CenteredColumn(-4, Detail, DetailCaption))
            .Pad(height * 0.34f, 0)
            .Tall(height);
    }

    /// <summary>Setting the team writes its name here; write something else afterwards if need be.</summary>
    public Label Title { get; }

    public Label Detail { get; }

    /// <summary>Says under the detail what it is; hidden at first.</summary>
    public Label DetailCaption { get; } = Make.Caption().FontSize(14).RightAligned().Hidden();

    public string Team
    {
        get => crest.Team;
        set => (crest.Team, Title.Text, Background) = (value, value, Theme.TeamPlate(value));
    }
}
