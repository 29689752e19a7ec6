namespace Cricket.Art.Props;

/// <summary>
/// What a delivered ball shows on the pitch. From behind the bowler a ball's height and its distance look alike; its
/// shadow tells how far down the pitch it is, and the mark where it lands tells its length.
/// </summary>
public static class BallMarks
{
    const int Sides = 16;

    /// <summary>Above the painted markers on the pitch.</summary>
    const int OverMarkers = 24;

    static readonly Mesh ShadowPool = Pool(new(0.12f, 0.3f), centre: 0.75f, rim: 0);

    /// <summary>A pale ring of dust about a darker scuff, stretched along the pitch since it is seen from low.</summary>
    static readonly Mesh MarkPool = new(mesh =>
    {
        AddPool(mesh, new(0.2f, 0.5f), centre: Color.Hex(0xFFF6DF, 0.9f), rim: Color.Hex(0xFFF6DF, 0));
        AddPool(mesh, new(0.09f, 0.22f), centre: Color.Hex(0x5A3A1E, 0.8f), rim: Color.Hex(0x5A3A1E, 0));
    });

    static Material Ground =>
        new()
        {
            Shading = Shading.Unlit,
            Blend = Blend.Alpha,
            Stage = DrawStage.Ground,
            DoubleSided = true,
        };

    /// <summary>A soft dark pool on the ground under the ball, which follows it while it is shown.</summary>
    /// <param name="byDay">
    /// Whether it shows in sunlight too, beside the ball's own shadow. Under floodlights it is the ball's only shadow.
    /// </param>
    public static SceneObject Shadow(SceneObject ball, SceneObject parent, bool byDay = true)
    {
        var shadow = new SceneObject($"Shadow of the {ball.Name.ToLowerInvariant()}", parent);
        var pool = shadow.Add(
            new MeshRenderer(ShadowPool, Ground with { Color = Color.Hex(0x0B1208) }) { Order = OverMarkers }
        );
        shadow.Add(new Beneath(ball, pool, byDay));
        return shadow;
    }

    /// <summary>The mark of a landing, which shows where it is told and then fades.</summary>
    public static BounceMark Bounce(SceneObject parent)
    {
        var mark = new SceneObject("Bounce mark", parent);
        var pool = mark.Add(new MeshRenderer(MarkPool, Ground) { Order = OverMarkers - 1, Enabled = false });
        return mark.Add(new BounceMark(pool));
    }

    static Mesh Pool(Vector2 reach, float centre, float rim) =>
        new(mesh => AddPool(mesh, reach, Color.White.WithAlpha(centre), Color.White.WithAlpha(rim)));

    static void AddPool(MeshBuilder mesh, Vector2 reach, Color centre, Color rim)
    {
        mesh.Color = centre;
        var middle = mesh.Add(Vector3.Zero, Vector3.Up);
        mesh.Color = rim;
        for (var side = 0; side < Sides; side++)
        {
            var (sin, cos) = MathF.SinCos(side * MathF.Tau / Sides);
            mesh.Add(new(sin * reach.X, 0, cos * reach.Y), Vector3.Up);
            mesh.Triangle(middle, middle + 1 + side, middle + 1 + (side + 1) % Sides);
        }
    }

    /// <summary>
    /// Keeps its object on the ground under a ball, and shown only while the ball is. Under floodlights, which light the
    /// ball from every side, it is a wider and much fainter pool than the sun's.
    /// </summary>
    sealed class Beneath(SceneObject ball, Renderer pool, bool byDay) : Component
    {
        readonly Color shade = pool.Material.Color;

        protected override void LateUpdate()
        {
            var floodlit = Lighting.Current.IsFloodlit;
            pool.Enabled = ball.ActiveInHierarchy && (byDay || floodlit);
            var at = ball.DrawPosition;
            Object.Position = new(at.X, 0, at.Z);
            Object.LocalScale = Vector3.One * (floodlit ? 1.8f : 1);
            pool.Material.Color = shade.WithAlpha(floodlit ? 0.4f : shade.A);
        }
    }
}

/// <summary>Where the ball landed: it shows at once, spreads a little and fades.</summary>
public sealed class BounceMark(Renderer pool) : Component
{
    const float Seconds = 1.6f;
    const float Spread = 0.35f;

    float age = Seconds;

    public void Show(Vector3 at)
    {
        Object.Position = at with { Y = 0 };
        age = 0;
        pool.Enabled = true;
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        if (!pool.Enabled)
            return;
        age += Time.Delta;
        var share = Math.Clamp(age / Seconds, 0, 1);
        pool.Material.Color = Color.White.WithAlpha(1 - share * share);
        Object.LocalScale = Vector3.One * (1 + Spread * MathF.Sqrt(share));
        if (share >= 1)
            pool.Enabled = false;
    }
}
