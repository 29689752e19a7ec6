namespace Cricket.Art.Props;

/// <summary>The streaks behind the ball. Each is a child of its ball, and is wiped whenever it is hidden.</summary>
public static class Trails
{
    /// <summary>However far off, a trail is drawn as wide as in a picture eight metres high: no wider than the ball.</summary>
    const float ScreenShareOfAMetre = 1 / 8f;

    /// <summary>A bright core between dark edges, so that it shows against sky, grass and crowd alike.</summary>
    static readonly Material Streak = EffectRenderer.Plain with
    {
        Texture = new(
            4,
            32,
            canvas =>
                canvas.Shade(
                    0,
                    0,
                    4,
                    32,
                    Edge.WithAlpha(0),
                    Edge,
                    Color.White,
                    Color.White,
                    Color.White,
                    Edge,
                    Edge.WithAlpha(0)
                )
        ),
    };

    static Color Edge => Color.Hex(0x402818, 0.7f);

    /// <summary>Slim, since the batting view looks along it at the ball, and long enough to show the dip to the pitch.</summary>
    public static TrailRenderer Bowling(SceneObject ball) => Add(ball, Color.Hex(0x2F8CFF), Theme.Sky, 0.34f, 0.12f);

    public static TrailRenderer Shot(SceneObject ball) =>
        Add(ball, Color.Hex(0xFFF3A0), Color.Hex(0xFF5A14), 0.4f, 0.12f);

    public static TrailRenderer Throw(SceneObject ball) => Add(ball, Color.White, Color.Hex(0xBFF5DC), 0.25f, 0.08f);

    static TrailRenderer Add(SceneObject ball, Color head, Color tail, float seconds, float width) =>
        new SceneObject("Trail", ball).Add(
            new TrailRenderer(Streak)
            {
                Lifetime = seconds,
                StartWidth = width,
                EndWidth = width / 4,
                MinScreenWidth = width * ScreenShareOfAMetre,
                StartColor = head,
                EndColor = tail.WithAlpha(0),
            }
        );
}
