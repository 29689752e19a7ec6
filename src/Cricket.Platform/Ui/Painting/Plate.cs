namespace Cricket.Platform.Ui;

/// <summary>The look of a box: a flat or graded fill in a rounded or slanted outline.</summary>
public sealed record Plate(Color Fill)
{
    /// <summary>A radius that makes pills and discs.</summary>
    public const float Round = 1000;

    /// <summary>The colour that the fill grades into.</summary>
    public Color? FillEnd { get; init; }

    public Orientation Grading { get; init; } = Orientation.Vertical;

    public float Radius { get; init; }

    /// <summary>How far the left side leans to the right, as a share of the height.</summary>
    public float SlantLeft { get; init; }

    public float SlantRight { get; init; }

    public Color Border { get; init; }

    public float BorderWidth { get; init; } = 1;

    /// <summary>The colour of a ledge under the bottom edge, which makes the plate stand out.</summary>
    public Color Shadow { get; init; }

    /// <summary>The colour of texts and icons on this plate that have none of their own.</summary>
    public Color? Ink { get; init; }

    public static implicit operator Plate(Color fill) => new(fill);

    public Plate Slanted(float lean = 0.2f) => this with { SlantLeft = lean, SlantRight = lean };

    public Plate Rounded(float radius) => this with { Radius = radius, SlantLeft = 0, SlantRight = 0 };

    public Plate Outlined(Color border, float width = 2) => this with { Border = border, BorderWidth = width };
}
