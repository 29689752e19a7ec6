namespace Cricket.Art.Props;

/// <summary>The streaks behind the ball. Each is a child of its ball, and is wiped whenever it is hidden.</summary>
public static class Trails
{
    static readonly Material Streak = EffectRenderer.Plain with
    {
        Texture = new(4, 32, canvas => canvas.Shade(0, 0, 4, 32, Faint, Color.White, Color.White, Faint)),
    };

    static Color Faint => Color.White.WithAlpha(0);

    public static TrailRenderer Bowling(SceneObject ball) => Add(ball, Color.Hex(0x1E7BFF), Theme.Sky, 0.22f, 0.085f);

    public static TrailRenderer Shot(SceneObject ball) =>
        Add(ball, Color.Hex(0xFFF3C4), Color.Hex(0xFF8A1E), 0.55f, 0.11f);

    public static TrailRenderer Throw(SceneObject ball) => Add(ball, Color.White, Color.Hex(0xBFF5DC), 0.25f, 0.08f);

    static TrailRenderer Add(SceneObject ball, Color head, Color tail, float seconds, float width) =>
        new SceneObject("Trail", ball).Add(
            new TrailRenderer(Streak)
            {
                Lifetime = seconds,
                StartWidth = width,
                EndWidth = width / 4,
                MinScreenWidth = 0.009f,
                StartColor = head.WithAlpha(0.8f),
                EndColor = tail.WithAlpha(0),
            }
        );
}
