/*
 * Checks where rows, columns, grids and anchors put their children, how labels fit their text, and
 * what the painter draws. A test puts widgets on a Canvas and reads their bounds or text measures,
 * or takes a snapshot and reads single pixels. Expected rectangles are in canvas units, on a
 * canvas 1280 wide whose height follows the window's shape. PixelBounds, PixelSize and the
 * snapshots are in window pixels, which equal units until a test resizes the display.
 */
using SkiaSharp;

namespace Cricket.Platform.Tests.Ui;

public class LayoutTests
{
    [GameFact]
    public void StacksShareRoomSkipHiddenChildrenAndGiveWayWhenItIsShort()
    {
        Panel rigid = new Panel().Sized(100, 20),
            one = new Panel().Grow(),
            three = new Panel().Grow(3);
        var row = new Row(10, rigid, one, three).Sized(520, 100).At(Anchor.TopLeft, 5, 5);
        Panel[] lines = [new Panel().Prefer(0, 100), new Panel().Tall(50), new Panel().Prefer(0, 100)];
        _ = new Canvas(0, row, new Column(0, lines).Sized(10, 150).At(Anchor.Top));

        Assert.Equal(new Rect(5, 45, 100, 20), rigid.Bounds);
        // Of 520, the two gaps take 20 and the rigid panel 100. The remaining 400 is shared 1 to
        // 3, so this one is 300 wide and starts at 5 + 100 + 10 + 100 + 10 = 225.
        Assert.Equal(new Rect(225, 5, 300, 100), three.Bounds);
        // The lines want 250 but have 150. The fixed one keeps its 50, and the two that only
        // prefer 100 shrink to 50 each.
        Assert.Equal([50, 50, 50], lines.Select(line => line.Bounds.Height));

        rigid.SetActive(false);
        three.SiblingIndex = 0;
        // A hidden child gives up its gap as well: 520 - 10 = 510, and three quarters of that is
        // 382.5.
        Assert.Equal(new Rect(5, 5, 382.5f, 100), three.Bounds);

        // What changed while it was hidden counts when it is shown again.
        rigid.Width = 300;
        rigid.SetActive(true);
        // 520 - 20 - 300 leaves 200, of which one part in four is 50.
        Assert.Equal(50, one.Bounds.Width);
    }

    [GameFact]
    public void GridsAndAnchorsFollowTheWindow()
    {
        Panel[] cells = [new(), new Panel().Hidden(), new(), new()];
        var corner = new Panel().Sized(100, 50).At(Anchor.BottomRight, 20, 10);
        _ = new Canvas(0, new Grid(2, 20, cells) { CentersLastRow = true }, corner);
        // The hidden cell takes no place, so the third panel is second in the grid. A cell is
        // (1280 - 20) / 2 = 630 wide and (720 - 20) / 2 = 350 high.
        Assert.Equal(new Rect(650, 0, 630, 350), cells[2].Bounds);
        // Alone in its row, the last cell is centred: (1280 - 630) / 2 = 325.
        Assert.Equal(new Rect(325, 370, 630, 350), cells[3].Bounds);

        Display.Resize(640, 480);
        // The window of 640 by 480 gives a canvas of 1280 by 960 at half a pixel per unit. The
        // corner lies at 1280 - 20 - 100 = 1160 and 960 - 10 - 50 = 900.
        Assert.Equal(new Rect(1160, 900, 100, 50), corner.Bounds);
        Assert.Equal(new Rect(580, 450, 50, 25), corner.PixelBounds);
    }

    [GameFact]
    public void LettersAreKernedAndCentredLinesAreEvenedOut()
    {
        // Both labels have the same letters, so only the spacing between neighbouring pairs can
        // make their widths differ.
        Label kerned = new("AVAVAV"),
            plain = new("AAAVVV");
        const string words = "Swipe the way you want the ball to go.";
        var ragged = new Label(words).Wrapped().Wide(330);
        var centred = new Label(words).Wrapped().Centered().Wide(330);
        _ = new Canvas(0, new Column(0, kerned, plain, ragged, centred));

        Assert.True(kerned.TextBounds.Width < plain.TextBounds.Width - 1);
        // Equal heights show that evening out the lines adds none. It only moves words down from
        // the long first lines, which makes the widest line shorter.
        Assert.Equal(ragged.TextBounds.Height, centred.TextBounds.Height);
        Assert.True(centred.TextBounds.Width < ragged.TextBounds.Width * 0.7f);
    }

    [GameFact]
    public void TextWrapsThenShrinksAndIsCutOnlyAsALastResort()
    {
        const string words = "Real Challengers Bangalore";
        Label roomy = new(words),
            tight = new Label(words).Wide(150),
            hopeless = new Label(words).Wide(60);
        var wrapped = new Label(words).Wrapped().Wide(150);
        _ = new Canvas(0, new Column(0, roomy, tight, hopeless, wrapped));

        Assert.Equal(
            [false, false, true, false],
            new[] { roomy, tight, hopeless, wrapped }.Select(label => label.IsCut)
        );
        // The shrunken text still fills nearly all of its 150 units, so it is made no smaller than
        // it must be.
        Assert.InRange(tight.TextBounds.Width, 140, 151);
        Assert.True(wrapped.Bounds.Height >= 2 * roomy.Bounds.Height);
    }

    [GameFact]
    public void NoTextIsDrawnUnderFourteenPixelsHighHoweverSmallTheWindow()
    {
        var caption = new Label("Potential", TextStyle.Default with { Size = 15 });
        var squeezed = new Label("Real Challengers Bangalore").Wide(160);
        _ = new Canvas(0, new Column(0, caption, squeezed));
        // At one pixel per unit the caption keeps its 15, while the squeezed label has shrunk to
        // the floor of 14.
        Assert.Equal([15, 14], new[] { caption.PixelSize, squeezed.PixelSize });

        // At 1024 pixels wide a canvas unit covers 0.8 of a pixel: the letters grow to make up for it, and narrow.
        var height = caption.Bounds.Height;
        Display.Resize(1024, 768);
        Assert.Equal(14, caption.PixelSize, 3);
        Assert.Equal(14, squeezed.PixelSize, 3);
        // Fourteen pixels at 0.8 per unit take 17.5 units, against 15 before, a growth of about
        // 1.17.
        Assert.True(caption.Bounds.Height > height * 1.15f);
        Assert.False(squeezed.IsCut);
        Assert.InRange(squeezed.TextBounds.Width, 150, 161);
    }

    [GameTheory]
    [InlineData("Super Rising Hyderabad", 120, 32, false)]
    [InlineData("Super Rising Hyderabad", 120, 29, false)]
    [InlineData("Super Rising Hyderabad", 120, 26, false)]
    [InlineData("Real Challengers Bangalore", 90, 32, false)]
    [InlineData("Real Challengers Bangalore", 60, 32, true)]
    public void WrappedLinesCloseUpAndNarrowBeforeOneIsLost(string text, float width, float height, bool isCut)
    {
        // The text starts at the floor of 14 pixels, so it can't shrink. Closer lines and narrower
        // letters are the only ways left to fit.
        var label = new Label(text, TextStyle.Default with { Size = 14 }).Wrapped();
        _ = new Canvas(0, label.Sized(width, height).At(Anchor.TopLeft));
        Assert.Equal(isCut, label.IsCut);
        Assert.Equal(14, label.PixelSize);
    }

    /// <summary>
    /// The third string has one mark per character, "+" where a colour applies. In the second case
    /// "c" falls back to the outer colour, which holds to the end though it is never closed. In the
    /// third, a stray closing tag and an unknown colour stay in the text as written.
    /// </summary>
    [Theory]
    [InlineData("Win <color=yellow>500</color>!", "Win 500!", "....+++.")]
    [InlineData("<color=#FF0000>a<color=green>b</color>c", "abc", "+++")]
    [InlineData("1<2</color><color=x>", "1<2</color><color=x>", "....................")]
    public void MarkupColoursWhatItEncloses(string source, string text, string coloured)
    {
        var markup = Markup.Parse(source);
        Assert.Equal(text, markup.Text);
        Assert.Equal(coloured, string.Concat(markup.Colors?.Select(color => color is null ? '.' : '+') ?? []));
    }

    [GameFact]
    public void PaintingFollowsLayersOpacityAndFillAndRestsWhenNothingChanges()
    {
        var red = Sprite.Painted(1, 1, canvas => canvas.Clear(SKColors.Red));
        var bar = new Image(red, ImageFit.Stretch) { FillAmount = 0.25f };
        var hidden = new Label().Hidden();
        // The popup layer is painted over the HUD although its canvas is made first.
        _ = new Canvas(UiLayer.Popups, new Panel(bar, new Image("No/Such")).Faded(0.5f), hidden);
        _ = new Canvas(UiLayer.Hud).On(Color.Hex(0x0000FF));

        using var picture = SKBitmap.FromImage(UiPainter.Snapshot(Color.Black));
        // A quarter of 1280 is 320, so x = 300 lies in the bar and 340 beyond it. Half opacity
        // makes red about 127, and the image that can't be found paints nothing.
        Assert.InRange(picture.GetPixel(300, 10).Red, 126, 129);
        Assert.Equal(SKColors.Blue, picture.GetPixel(340, 10));

        bar.FillAmount = 0.25f;
        hidden.Text = "unseen";
        // The snapshot left nothing to paint, and neither setting the same value nor changing a
        // hidden label asks for more.
        Assert.False(UiPainter.NeedsPaint);
        bar.FillAmount = 2;
        Assert.True(UiPainter.NeedsPaint);
        Assert.Equal(1, bar.FillAmount);
    }

    [GameFact]
    public void ADialogueOverAnotherHidesAllOfItButItsPlateOnceItHasArrived()
    {
        // The lower one's title hangs where the upper one has only its thin plate.
        var title = new Panel().On(Color.Hex(0xFF0000)).Sized(100, 40).At(Anchor.TopLeft);
        var lower = new Panel(title).On(Color.Hex(0x0000FF, 0.5f));
        var upper = new Panel().On(Color.Hex(0x00FF00, 0.5f)).Entering(Entrance.Fade).Hidden();
        (lower.IsDialogue, upper.IsDialogue) = (true, true);
        _ = new Canvas(UiLayer.Popups, lower, upper);

        SKColor At(int x, int y)
        {
            using var picture = SKBitmap.FromImage(UiPainter.Snapshot(Color.Black));
            return picture.GetPixel(x, y);
        }

        upper.SetActive(true);
        // The upper dialogue has only begun to fade in, so the lower one must still be whole.
        Assert.Equal(255, At(50, 20).Red);
        Engine.Tick(0.25f);
        Assert.Equal(0, At(50, 20).Red);
        // The same colour inside and outside the title's place shows that nothing but the lower
        // plate is left of it.
        Assert.Equal(At(500, 300), At(50, 20));
        // Blue at half opacity is about 128, and the upper plate at half opacity leaves about 64
        // of it.
        Assert.InRange(At(50, 20).Blue, 60, 68);

        // Opened again, the lower one lies uppermost and whole.
        lower.SiblingIndex = int.MaxValue;
        Assert.Equal(255, At(50, 20).Red);
        upper.SetActive(false);
        lower.SiblingIndex = 0;
        Assert.Equal(255, At(50, 20).Red);
    }

    [GameFact]
    public void ADialogueOpenedInsideAnotherStaysInSightOnceItHasArrived()
    {
        var inner = new Panel().On(Color.Hex(0x00FF00)).Sized(200, 100).Entering(Entrance.Fade).Hidden();
        var outer = new Panel(inner).On(Color.Hex(0x0000FF, 0.5f));
        (outer.IsDialogue, inner.IsDialogue) = (true, true);
        _ = new Canvas(UiLayer.Popups, outer);

        inner.SetActive(true);
        Engine.Tick(0.25f);
        using var picture = SKBitmap.FromImage(UiPainter.Snapshot(Color.Black));
        // The outer dialogue holds the inner one, so hiding all of it but its plate would take the
        // inner one away too.
        Assert.Equal(255, picture.GetPixel((int)inner.PixelBounds.Center.X, (int)inner.PixelBounds.Center.Y).Green);
    }
}
