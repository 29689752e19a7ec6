/*
 * Holds the names of the two teams, which serve as keys both to their colours and to their flag
 * pictures.
 */
using SkiaSharp;

namespace Cricket.Art.Grounds;

/// <summary>The two teams that the crowd has come to see.</summary>
sealed record Supporters(string Home, string Away)
{
    public Color HomeColor => TeamColor_SO.GetTeamColor(Home);

    public Color AwayColor => TeamColor_SO.GetTeamColor(Away);

    public void PaintFlag(SKCanvas canvas, bool home, SKRect box)
    {
        // The team's colour goes down first and shows wherever the flag picture is transparent.
        canvas.Fill(box.Left, box.Top, box.Width, box.Height, home ? HomeColor : AwayColor);
        Sprite
            .Load("RectangularFlags/" + (home ? Home : Away))
            .Draw(canvas, new Rect(box.Left, box.Top, box.Width, box.Height), ImageFit.Stretch);
    }
}
