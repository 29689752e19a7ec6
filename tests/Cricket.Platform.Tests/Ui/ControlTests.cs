/*
 * Drives widgets through queued pointer, key, wheel and text input, and checks what they report,
 * where they scroll to and what is painted. A test places widgets on a Canvas, uses Tap, Drag or
 * Press to queue input and run the frames that handle it, then reads the widgets' state or the
 * log. Logged makes buttons that write their name to that log, and TakeLog empties it, so each
 * comparison sees only what happened since the last one. Canvas coordinates are 1280 by 720 here,
 * with the centre at (640, 360).
 */
using SkiaSharp;

namespace Cricket.Platform.Tests.Ui;

public class ControlTests
{
    readonly List<string> log = [];

    [GameFact]
    public void OnlyAnUncoveredUsableButtonTakesClicksAndKeysEvenWhilePaused()
    {
        Time.Scale = 0;
        var button = Logged("a").Keyed(Key.Space).Sized(100);
        var cover = new Canvas(UiLayer.Popups, new Blocker()).Hidden();
        // The black panel lies over the button but lets the pointer through, so it must not count
        // as a cover. The hidden Blocker on the popup layer does once it is shown.
        _ = new Canvas(UiLayer.Screens, button, new Panel().On(Color.Black).PassThrough());
        Button.ClickSound = _ => log.Add("♪");

        // Try clicks twice, by pointer and by key, and each time the sound comes before the
        // action.
        Assert.Equal("♪ a ♪ a", Try());
        // Released at the corner, away from the button, the press is no click.
        Drag(button.Bounds.Center, Vector2.Zero);
        Assert.Empty(log);

        cover.SetActive(true);
        Assert.Equal("", Try());
        cover.SetActive(false);
        button.Interactable = false;
        Assert.Equal("", Try());
        // A button that can't be used still lies under the pointer, so the interface keeps hold of
        // it.
        Assert.True(Pointer.IsOverInterface);

        // Click called from code runs the action even on a hidden button, and without the sound.
        button.Hidden().Click();
        Assert.Equal("a", TakeLog());
        Assert.False(Pointer.IsOverInterface);

        string Try()
        {
            Tap(button);
            Press(Key.Space);
            return TakeLog();
        }
    }

    [GameFact]
    public void AKeyDoesNotAlsoPressTheButtonThatItsFirstButtonOpened()
    {
        var second = Logged("second").Keyed(Key.Enter).Hidden();
        var first = Logged("first").Keyed(Key.Enter).Does(() => second.SetActive(true));
        // The first button acts as the key goes down, so the second is already shown while the
        // same press is still being handled.
        first.ClicksOnPress = true;
        _ = new Canvas(0, first, second);

        Press(Key.Enter);
        Assert.Equal("first", TakeLog());
    }

    [GameFact]
    public void DraggingAListScrollsItWithoutClickingAndPositionsSetWhileHiddenHold()
    {
        Button[] rows = [.. Enumerable.Range(0, 20).Select(i => Logged($"row{i}").Tall(50))];
        var view = new ScrollView(new Column(0, rows)).Sized(200).At(Anchor.TopLeft).Hidden();
        _ = new Canvas(0, view);
        view.NormalizedPosition = 0;
        view.SetActive(true);
        // Twenty rows of 50 are 1000 tall in a view of 200, which leaves 800 to scroll. Normalized
        // position 0 is the far end and 1 the start, so the 0 set while hidden becomes a distance
        // of 800.
        Assert.Equal(800, view.Distance);
        // The first row is scrolled out of sight, so it has no point left to press.
        Assert.Null(rows[0].FindOpenPoint());

        Drag(new(50, 20), new(50, 120));
        // Dragging down by 100 pulls earlier rows into view, from 800 to 700. The tolerance of 5
        // leaves room for movement after the drag.
        Assert.Equal(700, view.Distance, 5.0);
        Assert.Empty(log);

        InputQueue.Wheel(new(0, 50));
        Frames.Run(1);
        Assert.Equal(1, view.NormalizedPosition);
        Tap(rows[1]);
        Assert.Equal("row1", TakeLog());
    }

    [GameFact]
    public void ACarouselSnapsAndItsFrameIsLeftBeforeItIsEnteredAndEnteredAtEveryShowing()
    {
        Panel[] items = [.. "abc".Select(name => new Panel().Named($"{name}").Wide(100))];
        // The padding lets the end items reach the middle: the content is 500 wide in a view of
        // 300, and distances 0, 100 and 200 centre a, b and c.
        var view = new ScrollView(new Row(0, items).Pad(100, 0), Orientation.Horizontal) { Snaps = true };
        var frame = new Panel().Sized(2);
        var canvas = new Canvas(0, view.Sized(300, 100), frame);
        frame.Add(new TriggerArea());
        // The areas are added from c to a, so reporting them simply in that order would give "+c"
        // before "-a".
        foreach (var item in items.Reverse())
        {
            var area = item.Add(new TriggerArea { Size = new(90) });
            area.Entered += _ => log.Add($"+{item.Name}");
            area.Left += _ => log.Add($"-{item.Name}");
        }

        Frames.Step();
        view.CenterOn(items[2]);
        Frames.Step();
        canvas.Hidden().SetActive(true);
        Frames.Step();
        // Hiding and showing the canvas enters c a second time, with no leaving reported in
        // between.
        Assert.Equal("+a -a +c +c", TakeLog());

        // Dragging right by 70 takes the distance from 200 to 130, and the nearest item to snap to
        // is b at 100.
        Drag(new(600, 360), new(670, 360));
        Frames.Run(1);
        Assert.Equal((100, "-c +b"), (view.Distance, TakeLog()));
    }

    /// <summary>
    /// What a strip cuts off at an edge fades there, but only at an edge with more beyond it, and stays faint over the outer
    /// half of the fade, where a word cut in two would otherwise still be read.
    /// </summary>
    [GameFact]
    public void AStripFadesAtAnEdgeOnlyWhereThereIsMoreToScrollTo()
    {
        var white = Sprite.Painted(1, 1, canvas => canvas.Clear(SKColors.White));
        var strip = new Image(white, ImageFit.Stretch).Sized(900, 100);
        var view = new ScrollView(strip, Orientation.Horizontal) { FadedEdge = 60 };
        _ = new Canvas(0, view.Sized(300, 100).At(Anchor.TopLeft));
        Frames.Step();

        // The strip is 900 wide in a view of 300, so 0, 300 and 600 are the start, the middle and
        // the end of its travel.
        foreach (
            var (distance, start, end) in (ReadOnlySpan<(float, bool, bool)>)
                [(0, false, true), (300, true, true), (600, true, false)]
        )
        {
            view.Distance = distance;
            Frames.Step();
            using var picture = SKBitmap.FromImage(UiPainter.Snapshot(Color.Black));
            // White over black makes the red value a direct measure of opacity: 255 is not faded
            // at all, 0 is gone.
            Assert.Equal(255, Red(150));
            Assert.InRange(Red(1), start ? 0 : 255, start ? 16 : 255);
            Assert.InRange(Red(299), end ? 0 : 255, end ? 16 : 255);
            // The fade is 60 wide. At its middle, 30, the strip is still faint, and it gains most
            // of its strength in the inner half, as at 45.
            Assert.InRange(Red(30), start ? 10 : 255, start ? 60 : 255);
            Assert.InRange(Red(45), start ? 100 : 255, start ? 180 : 255);

            int Red(float x) => picture.GetPixel((int)(x * Canvas.PixelsPerUnit), (int)(50 * Canvas.PixelsPerUnit)).Red;
        }
    }

    [GameFact]
    public void AFieldEditsAtTheCaretAndKeepsItsKeysFromTheGame()
    {
        var field = new InputField
        {
            MaxLength = 6,
            IsMasked = true,
            Text = "ad",
        }.Sized(300, 50);
        field.Submitted += log.Add;
        _ = new Canvas(0, Logged("shortcut").Keyed(Key.Enter), field);
        Clipboard.Text = "c\n12345";

        // Typing goes in before the "d": "ad" becomes "abxd", then "abd" after Backspace. The
        // paste loses its line break and is cut to the three places left, giving "abc12d". Ctrl+C
        // in the masked field leaves the clipboard as it was, or the paste would differ.
        Tap(field);
        Press(Key.Left);
        InputQueue.Text("bx");
        Press(Key.Backspace);
        InputQueue.KeyDown(Key.Control);
        Press(Key.C);
        Press(Key.V);
        InputQueue.KeyUp(Key.Control);
        Press(Key.Enter);

        // The log holds only the submitted text: the button keyed to Enter stayed silent while the
        // field had the keyboard.
        Assert.Equal(("abc12d", "••••••"), (TakeLog(), field.ShownText));
        Assert.False(Keyboard.IsTyping);

        field.Focus();
        // Hiding a focused field must give the keyboard back, or the game would go on without its
        // keys.
        field.SetActive(false);
        Frames.Step();
        Assert.False(Keyboard.IsTyping);
    }

    [GameFact]
    public void ValuesSetFromCodeOrByHandAreReportedOnlyOnAChange()
    {
        Toggle a = new(),
            b = new();
        var slider = new Slider(0, 10) { WholeNumbers = true };
        var dropdown = new Dropdown { Options = ["x", "y"] };
        _ = new ToggleGroup(a, b);
        _ = new Canvas(0, new Column(0, a.Tall(40), b.Tall(40), slider, dropdown.Tall(40)));
        a.Changed += on => log.Add($"a={on}");
        b.Changed += on => log.Add($"b={on}");
        slider.Changed += value => log.Add($"{value}");
        dropdown.Changed += _ => log.Add(dropdown.Text);

        a.IsOn = true;
        a.IsOn = true;
        Tap(b);
        // Tapping the toggle that is already on changes nothing, as the group keeps one on.
        Tap(b);
        // 99 is held to the maximum of 10 and reported as 10, so setting 10 next is no change.
        slider.Value = 99;
        slider.Value = 10;
        // The drag ends 9 units beside the point for 3 and 300 below it. The value is rounded to a
        // whole number, and the slider follows the pointer off its track.
        Drag(slider.PointOf(10), slider.PointOf(3) + new Vector2(9, 300));
        Tap(dropdown);
        // The open list is the topmost canvas and its last button is "y". Choosing it closes the
        // list, which leaves one canvas shown.
        Tap(Canvas.Shown[^1].ShownWidgets().OfType<Button>().Last());

        Assert.Equal("a=True a=False b=True 10 3 y", TakeLog());
        Assert.Single(Canvas.Shown);
    }

    [GameFact]
    public void TheStickFollowsAFingerOrTheArrowsAndCentresWhenHidden()
    {
        var stick = new Joystick(new Panel()) { Reach = 50 }.Sized(200);
        _ = new Canvas(0, stick);

        InputQueue.PointerDown(new(640, 360));
        // The finger moves 360 up with a reach of 50, so the direction is held to length 1. Up is
        // positive there, although pointer positions grow downwards.
        InputQueue.PointerMove(new(640, 0));
        Frames.Step(2);
        Assert.Equal(Vector2.UnitY, stick.Direction);
        InputQueue.PointerUp(new(640, 0));
        Frames.Step();
        Assert.Equal(Vector2.Zero, stick.Direction);

        InputQueue.KeyDown(Key.Left);
        Frames.Step();
        Assert.Equal(-Vector2.UnitX, stick.Direction);
        stick.SetActive(false);
        Assert.Equal((false, Vector2.Zero), (stick.IsHeld, stick.Direction));
    }

    [GameFact]
    public void TheFadeWaitsInScaledTimeAndIsGoneWhenItCallsBack()
    {
        ScreenFade.ToBlack(1, delay: 0.5f, () => log.Add($"{Canvas.Shown.Count}"));
        Frames.Run(1);
        Time.Scale = 0;
        Frames.Run(5);
        // After 1 s the delay of 0.5 s is over and half of the 1 s fade is done. Five more seconds
        // at scale 0 add nothing.
        Assert.Equal(0.5, Canvas.Shown[0].Opacity, 0.02);

        Time.Scale = 1;
        Frames.Run(1);
        // The callback logs how many canvases are shown: 0 means that the fade had removed its own
        // first.
        Assert.Equal("0", TakeLog());
    }

    static void Tap(Widget widget) => Drag(widget.Bounds.Center, widget.Bounds.Center);

    /// <summary>
    /// Holds the pointer at the end point for half a second before letting go, and runs two more
    /// frames so that the release is handled. Tap is a drag that stays in one place.
    /// </summary>
    static void Drag(Vector2 from, Vector2 to)
    {
        InputQueue.PointerDown(from);
        InputQueue.PointerMove(to);
        Frames.Run(0.5f);
        InputQueue.PointerUp(to);
        Frames.Step(2);
    }

    /// <summary>
    /// Down and up are queued together, so a widget must notice a key that is pressed and released
    /// before the next frame runs.
    /// </summary>
    static void Press(Key key)
    {
        InputQueue.KeyDown(key);
        InputQueue.KeyUp(key);
        Frames.Step(3);
    }

    Button Logged(string name) => new Button().Does(() => log.Add(name));

    string TakeLog()
    {
        var text = string.Join(' ', log);
        log.Clear();
        return text;
    }
}
