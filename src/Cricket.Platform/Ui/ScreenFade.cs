namespace Cricket.Platform.Ui;

/// <summary>
/// Covers the scene and the match display with a colour in scaled time, calls back, and is gone, so that the next
/// view shows at once. It lets the pointer through, and ends unfinished if the scene is unloaded.
/// </summary>
public sealed class ScreenFade : Component
{
    static readonly List<ScreenFade> running = [];

    readonly Widget cover;
    readonly float seconds;
    readonly Action? then;
    float elapsed;

    ScreenFade(Widget cover, float seconds, float delay, Action? then) =>
        (this.cover, this.seconds, elapsed, this.then) = (cover, seconds, -delay, then);

    public static ScreenFade ToBlack(float seconds, float delay = 0, Action? then = null) =>
        To(Color.Black, seconds, delay, then);

    public static ScreenFade To(Color color, float seconds, float delay = 0, Action? then = null)
    {
        var cover = new Canvas(UiLayer.Fade).Named("Fade").On(color).Faded(0).PassThrough();
        return cover.Add(new ScreenFade(cover, seconds, delay, then));
    }

    /// <summary>
    /// How far the fades now running have covered the picture, from 0 to 1. What is drawn above them, such as a
    /// caption over a scene, can follow it out.
    /// </summary>
    public static float Coverage => running.Count == 0 ? 0 : running.Max(fade => fade.cover.Opacity);

    /// <summary>Removes the fade without calling back.</summary>
    public void Stop() => cover.DestroyNow();

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);

    protected internal override void Update()
    {
        elapsed += Time.Delta;
        cover.Opacity = Scalar.InverseLerp(0, seconds, elapsed);
        if (elapsed < seconds)
            return;
        Stop();
        then?.Invoke();
    }
}
