using SkiaSharp;

namespace Cricket.Art.Grounds;

/// <summary>What happened on the last ball, which the big screens show for a while in place of the score.</summary>
public enum ScreenEvent
{
    None,
    Four,
    Six,
    Wicket,
}

/// <summary>One face of the big screens.</summary>
/// <param name="HomeBats">Whose flag the score goes under: the home side's or the visitors'.</param>
/// <param name="Overs">As the score strip writes them, such as "12.3".</param>
/// <param name="Line">The run rate, the chase or the lead.</param>
public sealed record ScreenBoard(
    bool HomeBats,
    string Batting,
    string Bowling,
    int Runs,
    int Wickets,
    string Overs,
    string Line,
    ScreenEvent Event = ScreenEvent.None
);

/// <summary>
/// The big screens of a ground. Until the first ball they welcome the two sides; then they keep the score. Their picture is
/// painted again only when what they show has changed.
/// </summary>
public sealed class BigScreen
{
    public const int Width = 512;
    public const int Height = 256;

    readonly string groundName;
    readonly Func<Supporters> supporters;

    internal BigScreen(string groundName, Func<Supporters> supporters)
    {
        (this.groundName, this.supporters) = (groundName, supporters);
        Picture = new(Width, Height, Paint) { Sharpening = 0.5f };
        Material = new() { Shading = Shading.Matte, Texture = Picture };
    }

    public Texture Picture { get; }

    public Material Material { get; }

    /// <summary>What the screens show; none before the first ball.</summary>
    public ScreenBoard? Board { get; private set; }

    public void Show(ScreenBoard? board)
    {
        if (board == Board)
            return;
        Board = board;
        Picture.Repaint();
    }

    void Paint(SKCanvas canvas)
    {
        if (Board is null)
            PaintWelcome(canvas);
        else if (Board.Event == ScreenEvent.None)
            PaintScore(canvas, Board);
        else
            PaintEvent(canvas, Board);
    }

    void PaintWelcome(SKCanvas canvas)
    {
        canvas.Shade(0, 0, Width, Height, Theme.Blue, Theme.Navy);
        canvas.Fill(0, 196, Width, 60, Theme.Gold);
        canvas.Write(groundName, Width / 2f, 226, 44, Theme.Navy, maxWidth: 470);
        canvas.Write("V", Width / 2f, 100, 72, Color.White);
        supporters().PaintFlag(canvas, home: true, SKRect.Create(28, 40, 184, 120));
        supporters().PaintFlag(canvas, home: false, SKRect.Create(300, 40, 184, 120));
    }

    /// <summary>Large enough to read from across the ground: the batting side's flag and score, then the overs and the chase.</summary>
    void PaintScore(SKCanvas canvas, ScreenBoard board)
    {
        canvas.Shade(0, 0, Width, Height, Theme.Royal, Theme.Midnight);
        supporters().PaintFlag(canvas, board.HomeBats, SKRect.Create(20, 22, 132, 88));
        canvas.Write(board.Batting, 86, 140, 38, Color.White, maxWidth: 132);
        canvas.Write($"{board.Runs}/{board.Wickets}", 340, 84, 112, Theme.Gold, maxWidth: 320);
        canvas.Write(board.Line.ToUpperInvariant(), 340, 160, 28, Color.White, Typeface.Black, maxWidth: 320);
        canvas.Fill(0, 196, Width, 60, Theme.Gold);
        canvas.Write($"OVERS {board.Overs}   V {board.Bowling}", Width / 2f, 226, 40, Theme.Navy, maxWidth: 480);
    }

    void PaintEvent(SKCanvas canvas, ScreenBoard board)
    {
        var (word, plate) = board.Event switch
        {
            ScreenEvent.Four => ("FOUR!", Theme.Blue),
            ScreenEvent.Six => ("SIX!", Theme.Gold),
            _ => ("WICKET!", Theme.Red),
        };
        canvas.Shade(0, 0, Width, Height, plate, plate.Times(0.62f));
        canvas.Write(word, Width / 2f, 100, 150, Theme.InkOn(plate), maxWidth: 470);
        canvas.Fill(0, 196, Width, 60, Theme.Navy);
        canvas.Write($"{board.Batting} {board.Runs}/{board.Wickets}", Width / 2f, 226, 40, Color.White, maxWidth: 480);
    }
}
