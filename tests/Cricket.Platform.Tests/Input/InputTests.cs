/*
 * Checks how queued raw input turns into what a frame sees. Events enter InputQueue in window
 * coordinates with y down; Frames.Step takes them in, and Pointer and Keyboard then show that
 * frame's state with y up. Each test therefore queues, steps and only then reads.
 */
namespace Cricket.Platform.Tests.Input;

public class InputTests
{
    [GameFact]
    public void TapsShorterThanAFrameAreAllSeenInOrderWithYUp()
    {
        foreach (var x in (float[])[10, 20])
        {
            InputQueue.PointerDown(new(x, 100));
            InputQueue.PointerUp(new(x, 100));
        }

        List<string> seen = [];
        for (var frame = 0; frame < 5; frame++)
        {
            // Both taps are queued before the first step, yet each phase gets a frame of its own.
            // A y of 100 from the top reads as 720 - 100 = 620.
            Frames.Step();
            seen.AddRange(Pointer.Touches.Select(touch => $"{touch.Phase} {touch.Position.X},{touch.Position.Y}"));
        }

        Assert.Equal(["Began 10,620", "Ended 10,620", "Began 20,620", "Ended 20,620"], seen);
    }

    [GameFact]
    public void FingersMoveApartAndLosingTheFocusLetsGoOfEverything()
    {
        InputQueue.PointerDown(new(10, 10));
        InputQueue.PointerDown(new(500, 10), finger: 7);
        InputQueue.KeyDown(Key.Left);
        Frames.Step();
        InputQueue.PointerMove(new(510, 10), finger: 7);
        InputQueue.PointerMove(new(530, 20), finger: 7);
        InputQueue.KeyDown(Key.Left);
        Frames.Step();

        Assert.Equal([TouchPhase.Stationary, TouchPhase.Moved], Pointer.Touches.Select(touch => touch.Phase));
        // The two moves add up: 500 to 530 gives 30, and 10 to 20 downwards gives -10.
        Assert.Equal((Vector2.Zero, new Vector2(30, -10)), (Pointer.Delta, Pointer.Touches[1].Delta));
        Assert.False(Keyboard.WasPressed(Key.Left), "a repeat is not a press");
        Assert.Equal(-Vector2.UnitX, Keyboard.Arrows);

        InputQueue.ReleaseAll();
        Frames.Step();
        Assert.All(Pointer.Touches, touch => Assert.Equal(TouchPhase.Canceled, touch.Phase));
        Assert.Equal(Vector2.Zero, Keyboard.Arrows);
    }
}
