using SkiaSharp;

namespace Cricket.Tools;

/// <summary>
/// Every stroke as a strip: the batsman at ten moments with the ball coming in from its length, met, and sent on the
/// game's own line for the stroke, then the stroke's chart from above. In play a player sees where the ball goes, and
/// a strip of the figure alone would hide half of what tells one stroke from another.
/// </summary>
static class StrokeGallery
{
    const int Width = 232;
    const int Height = 236;
    const int RowsInASheet = 6;

    /// <summary>
    /// From a little behind point, where a stride, a step back, a kneel or a skip down the pitch crosses the picture
    /// instead of coming at the lens.
    /// </summary>
    const float Yaw = 120;

    /// <summary>Looking down enough to see the ground before the batsman, over which a ball hit at the lens runs.</summary>
    const float Pitch = 13;

    /// <summary>From the bowler's end, a little above the batsman's head, as a camera over the bowler's arm sees him.</summary>
    const float FrontPitch = 11;

    /// <summary>The ball is drawn larger than life, as in play, or a small picture would lose it.</summary>
    const float BallScale = 1.6f;

    /// <summary>
    /// Metres from the bat of the ball in the first picture and in the last, unless the picture's edge is nearer: the
    /// ball is slowed to stay in view, the delivery and the hit each by its own share.
    /// </summary>
    const float InView = 1.3f;

    /// <summary>
    /// After the hit the ball is shown going until it leaves the picture, unless it comes this many metres at the lens
    /// or goes this many away from it. Shown going less far, a ball seems to stop beside the bat while the batsman
    /// swings on.
    /// </summary>
    const float AtTheLens = 3.5f;
    const float AwayFromTheLens = 9;

    /// <summary>A trail of this many pieces, each as long as the ball moves in this much of the strip's time.</summary>
    const int TrailPieces = 5;
    const float TrailPiece = 0.02f;

    /// <summary>Metres of trail at most behind the ball.</summary>
    const float TrailLength = 0.8f;

    /// <summary>Of the picture, kept clear at each edge.</summary>
    const float Margin = 0.05f;

    /// <summary>
    /// Seconds from the trigger: the first movement, the top of the backlift, two of the downswing, the contact, and
    /// the follow-through unfolding to where it ends. A picture more of the lift would show nothing new, and the
    /// downswing is where strokes part most; a picture of the finish held after it would only repeat the last.
    /// </summary>
    static readonly float[] moments = [0.15f, 0.3f, 0.4f, 0.46f, 0.5f, 0.54f, 0.6f, 0.67f, 0.76f, 0.9f];

    /// <summary>Slowings of the hit to try, as shares of the one that takes it out to the edge of the view.</summary>
    static readonly float[] slowings = [1, 0.8f, 1.2f, 0.65f, 1.45f, 0.5f, 1.75f, 0.4f, 2.1f, 0.3f, 0.22f, 0.16f];

    static readonly Color ballColor = Color.Hex(0xD22630);
    static readonly Color trailColor = Color.Hex(0xF2A0A4);
    static readonly SKColor background = new(0x0B, 0x17, 0x36);

    /// <summary>
    /// A sheet of six strokes each, named, for the team; and a picture of each stroke alone with no name anywhere,
    /// whose file alone names it, for a stranger to name.
    /// </summary>
    [Gallery("figures/strokes")]
    static void AllStrokes(Studio studio)
    {
        Sheets(studio, "strokes", leftHanded: false, blind: "unnamed");
        Sheets(studio, "left-handed", leftHanded: true, blind: null);
    }

    static void Sheets(Studio studio, string name, bool leftHanded, string? blind)
    {
        var set = new Set(leftHanded);
        var (windowWidth, windowHeight) = (Display.Width, Display.Height);
        Display.Resize(Width, Height);
        foreach (var (page, strokes) in Strokes.All.Chunk(RowsInASheet).Index())
        {
            using var sheet = new SKBitmap(Width * (moments.Length + 1), 2 * Height * strokes.Length);
            using var canvas = new SKCanvas(sheet);
            foreach (var (row, stroke) in strokes.Index())
            {
                using var strip = Strip(studio, set, StrokeBall.Of(stroke, leftHanded));
                Paste(canvas, strip, 0, row * strip.Height);
                Caption(canvas, stroke.Name, row * strip.Height);
                if (blind is not null)
                {
                    using var folded = Folded(strip);
                    studio.Save($"{blind}/{stroke.Name}", folded);
                }
            }
            studio.Save($"{name}-{page + 1}", sheet);
        }
        Display.Resize(windowWidth, windowHeight);
        set.Root.DestroyNow();
    }

    static void Paste(SKCanvas canvas, SKBitmap picture, float x, float y)
    {
        using var image = SKImage.FromBitmap(picture);
        canvas.DrawImage(
            image,
            SKRect.Create(x, y, picture.Width, picture.Height),
            new SKSamplingOptions(SKFilterMode.Nearest)
        );
    }

    static void Caption(SKCanvas canvas, string text, float top)
    {
        using var font = Fonts.Create(Typeface.Medium, 22);
        using var shadow = new SKPaint { IsAntialias = true, Color = SKColors.Black };
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawText(text, 7, top + 25, SKTextAlign.Left, font, shadow);
        canvas.DrawText(text, 6, top + 24, SKTextAlign.Left, font, paint);
    }

    /// <summary>
    /// One stroke's ten moments in two rows, from the side and from the bowler's end, each moment above the other with
    /// the ball where it is then, and its chart beside them.
    /// </summary>
    static SKBitmap Strip(Studio studio, Set set, StrokeBall ball)
    {
        var strip = new SKBitmap(Width * (moments.Length + 1), Height * 2);
        using var canvas = new SKCanvas(strip);
        canvas.Clear(background);

        var (figure, state) = (set.Figure, ball.Stroke.Variants[0].Name);
        figure.Animator.Play(state);
        // The ball is slowed for the side view, where the stroke crosses the picture; the view from the bowler's end
        // shows it at the same moments, so that each picture of one row stands over its fellow.
        var side = Aim(studio, set.Mirror, View.Side);
        var (comeIn, goOut) = (ComeIn(ball, side), GoOut(set, ball, side));
        foreach (var (row, view) in new[] { View.Side, View.Front }.Index())
        {
            foreach (var (frame, moment) in moments.Index())
            {
                var seconds = BallTime(moment, comeIn, goOut);
                figure.Animator.Play(state, moment);
                set.Show(ball, seconds, moment < StrokeVariant.ContactTime ? comeIn : goOut);
                Aim(studio, set.Mirror, view);
                using var picture = studio.Capture();
                Paste(canvas, picture, frame * Width, row * Height);
            }
        }
        // A seam between the rows, so that the pitch of one is not read as running on into the turf of the next.
        using var seam = new SKPaint { Color = background };
        canvas.DrawRect(SKRect.Create(0, Height - 2, moments.Length * Width, 4), seam);
        StrokeChart.Draw(canvas, SKRect.Create(moments.Length * Width, Height / 2, Width, Height), ball);
        return strip;
    }

    /// <summary>
    /// A stroke's strip folded in two, the first five moments over the last five, each pair of views kept together:
    /// half as wide, a stroke alone can be looked at whole at the size it was drawn.
    /// </summary>
    static SKBitmap Folded(SKBitmap strip)
    {
        const int gap = 10;
        var half = moments.Length / 2;
        var folded = new SKBitmap(Width * (half + 1), strip.Height * 2 + gap);
        using var canvas = new SKCanvas(folded);
        canvas.Clear(background);
        using var image = SKImage.FromBitmap(strip);
        var sampling = new SKSamplingOptions(SKFilterMode.Nearest);
        var views = SKRect.Create(0, 0, Width * half, strip.Height);
        canvas.DrawImage(image, views, views, sampling);
        canvas.DrawImage(
            image,
            SKRect.Create(Width * half, 0, Width * half, strip.Height),
            views with
            {
                Top = strip.Height + gap,
                Bottom = 2 * strip.Height + gap,
            },
            sampling
        );
        var chart = SKRect.Create(Width * moments.Length, 0, Width, strip.Height);
        canvas.DrawImage(
            image,
            chart,
            SKRect.Create(Width * half, (folded.Height - strip.Height) / 2f, Width, strip.Height),
            sampling
        );
        return folded;
    }

    static float BallTime(float moment, float comeIn, float goOut)
    {
        var fromContact = moment - StrokeVariant.ContactTime;
        return fromContact * (fromContact < 0 ? comeIn : goOut);
    }

    /// <summary>From a little behind point, or from the bowler's end as the broadcast sees a stroke.</summary>
    enum View
    {
        Side,
        Front,
    }

    static Camera Aim(Studio studio, float mirror, View view)
    {
        const float fieldOfView = 16;
        const float height = 2.6f;
        // The batsman a little off the middle, away from the bowler, leaves room for the ball coming in; seen from
        // the bowler's end he stands in the middle, with room on either side for a step across or to leg.
        var at = World.Stance + (view == View.Side ? new Vector3(0.15f, 0.95f, 0.35f) : new Vector3(0, 0.95f, 0));
        at.X *= mirror;
        var (yaw, pitch) = view == View.Side ? (Yaw * mirror, Pitch) : (0f, FrontPitch);
        var distance = height / 2 / MathF.Tan(fieldOfView / 2 * Scalar.DegToRad);
        var camera = studio.Look(
            at + Quaternion.Euler(-pitch, yaw, 0).Rotate(Vector3.Forward * distance),
            at,
            fieldOfView
        );
        studio.Run(0);
        return camera;
    }

    /// <summary>The delivery's slowing: the ball enters the first picture at the edge of the view or nearer.</summary>
    static float ComeIn(StrokeBall ball, Camera camera)
    {
        var before = StrokeVariant.ContactTime - moments[0];
        var seconds = 0f;
        for (var i = ball.Delivery.Count - 1; i > 0; i--)
        {
            var point = ball.Delivery[i - 1];
            if (Vector3.Distance(point, ball.Contact) > InView || !InPicture(camera, point))
                break;
            seconds += Time.FixedStep;
        }
        return seconds / before;
    }

    /// <summary>
    /// The hit's slowing: the ball reaches the edge of the view by the last picture but one, so that it is seen to go
    /// while the finish is still unfolding and has gone by the time it is held, clear of the batsman in every picture
    /// and not in front of him or behind him; else the nearest slowing that keeps it out of his body and in the
    /// picture until then, and clear of him in as many pictures as can be.
    /// </summary>
    static float GoOut(Set set, StrokeBall ball, Camera camera)
    {
        var after = moments[^2] - StrokeVariant.ContactTime;
        var seconds = 0f;
        for (var i = 1; i < ball.Flight.Count && !OutOfView(camera, ball.Contact, ball.Flight[i]); i++)
            seconds += Time.FixedStep;
        var fullView = seconds / after;

        var (best, leastCost) = (fullView, float.MaxValue);
        foreach (var share in slowings)
        {
            // Slowed further than it need be, a ball seems to stop at the bat.
            var cost = 1.5f * MathF.Abs(MathF.Log(share));
            foreach (var moment in moments.Where(moment => moment > StrokeVariant.ContactTime))
            {
                set.Figure.Animator.Play(ball.Stroke.Variants[0].Name, moment);
                var point = ball.At(BallTime(moment, 0, fullView * share));
                if (set.Figure.Touches(point, Set.BallRadius))
                    cost += 100;
                else if (!InPicture(camera, point))
                    cost += moment < moments[^2] ? 10 : 0;
                else if (Overlaps(set.Figure, camera, point))
                    cost++;
            }
            if (cost < leastCost)
                (best, leastCost) = (fullView * share, cost);
        }
        return best;
    }

    /// <summary>Whether a ball has gone far enough from the bat to be seen to go: out of the picture, or far at or from the lens.</summary>
    static bool OutOfView(Camera camera, Vector3 contact, Vector3 point)
    {
        var lens = camera.Object.Position;
        var away = Vector3.Distance(lens, point) > Vector3.Distance(lens, contact);
        var distance = Vector3.Distance(contact, point);
        return distance > InView && (!InPicture(camera, point) || distance > (away ? AwayFromTheLens : AtTheLens));
    }

    static bool InPicture(Camera camera, Vector3 point) =>
        camera.WorldToViewportPoint(point) is { X: > Margin and < 1 - Margin, Y: > Margin and < 1 - Margin };

    /// <summary>Whether the ball is seen against the batsman, in front of him or behind him.</summary>
    static bool Overlaps(Figure figure, Camera camera, Vector3 point)
    {
        var toCamera = (camera.Object.Position - point).Normalized;
        for (var along = -1.5f; along < 1.5f; along += 0.04f)
        {
            if (figure.Touches(point + toCamera * along, Set.BallRadius / 2))
                return true;
        }
        return false;
    }

    static float Length(List<Vector3> points)
    {
        var length = 0f;
        for (var i = 1; i < points.Count; i++)
            length += Vector3.Distance(points[i - 1], points[i]);
        return length;
    }

    /// <summary>The turf, the pitch, the striker's stumps, the batsman and the ball with its trail.</summary>
    sealed class Set
    {
        public const float BallRadius = World.BallRadius * BallScale;

        readonly SceneObject ball;
        readonly SceneObject shadow;
        SceneObject? trail;

        public Set(bool leftHanded)
        {
            Mirror = leftHanded ? -1 : 1;
            Root = FigureGallery.LayTurf();
            var pitch = new Material { Color = Color.Hex(0xC8B27E), Shading = Shading.Matte };
            new SceneObject("Pitch", Root).Add(
                new MeshRenderer(new(mesh => mesh.Box(new(0, 0.004f, 0), new(3, 0.008f, 24))), pitch)
            );
            // The batsman's popping and return creases, by which a step out, a step back or across can be measured.
            const float ReturnX = 1.32f;
            var paint = new Material { Color = Color.Hex(0xFAFAF6), Shading = Shading.Matte };
            new SceneObject("Creases", Root).Add(
                new MeshRenderer(
                    new(mesh =>
                    {
                        mesh.Box(new(0, 0.01f, -World.CreaseZ), new(3, 0.006f, 0.07f));
                        mesh.Box(new(0, 0.01f, -World.StumpsZ), new(2 * ReturnX, 0.006f, 0.05f));
                        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                            mesh.Box(
                                new(side * ReturnX, 0.01f, -(World.CreaseZ + World.StumpsZ + 1.2f) / 2),
                                new(0.05f, 0.006f, World.StumpsZ + 1.2f - World.CreaseZ)
                            );
                    }),
                    paint
                )
            );
            new Stumps("Stumps", Root).Object.LocalPosition = World.StrikerStumps;

            Figure = Figure.CreateActor(FigureRole.Batsman, Root);
            Figure.Outfit = FigureGallery.Sample;
            Figure.Animator.Speed = 0;
            Figure.Object.LocalPosition = World.Stance with { X = World.Stance.X * Mirror };
            Figure.Object.LocalScale = new(Mirror, 1, 1);

            ball = new SceneObject("Ball", Root);
            ball.Add(new MeshRenderer(new(mesh => mesh.Sphere(Vector3.Zero, BallRadius)), new() { Color = ballColor }));

            // Straight below the ball, so that its height and where it is over the ground can be read.
            shadow = new SceneObject("Shadow", Root);
            var shade = new Material
            {
                Color = Color.Hex(0x2C4F25),
                Shading = Shading.Matte,
                Stage = DrawStage.Ground,
            };
            shadow.Add(new MeshRenderer(new(mesh => mesh.Disc(Vector3.Up * 0.012f, BallRadius * 0.9f)), shade));
        }

        public SceneObject Root { get; }

        public Figure Figure { get; }

        public float Mirror { get; }

        /// <summary>The ball so many seconds from the contact, with the trail of where it has just been.</summary>
        public void Show(StrokeBall stroke, float seconds, float slowing)
        {
            var point = stroke.At(seconds);
            // On the bat the ball is always shown, though the bat may meet it beside the pad.
            var shown = seconds == 0 || !Figure.Touches(point, BallRadius);
            ball.SetActive(shown);
            shadow.SetActive(shown);
            // Drawn larger than life, the ball is lifted by as much, so that it sits on the pitch at the bounce.
            ball.LocalPosition = point with
            {
                Y = MathF.Max(point.Y, BallRadius),
            };
            shadow.LocalPosition = point with { Y = 0 };

            trail?.DestroyNow();
            trail = null;
            if (!shown)
                return;
            List<Vector3> points = [point];
            for (var piece = 1; piece <= TrailPieces; piece++)
            {
                var earlier = seconds - piece * TrailPiece * slowing;
                if (seconds > 0 && earlier < 0)
                    break;
                var next = stroke.At(earlier);
                if (Figure.Touches(next, BallRadius / 2))
                    break;
                // A hard-hit ball's trail is cut short, or seen end on it would lie across the picture like a bat.
                var left = TrailLength - Vector3.Distance(points[^1], next) - Length(points);
                if (left < 0)
                {
                    points.Add(
                        Vector3.Lerp(points[^1], next, MathF.Max(0, 1 + left / Vector3.Distance(points[^1], next)))
                    );
                    break;
                }
                points.Add(next);
            }
            if (points.Count < 2)
                return;
            trail = new SceneObject("Trail", Root);
            trail.Add(
                new MeshRenderer(
                    new(mesh =>
                    {
                        for (var i = 1; i < points.Count; i++)
                        {
                            var (from, to) = (1 - (i - 1f) / TrailPieces, 1 - (float)i / TrailPieces);
                            mesh.Tube(points[i - 1], points[i], BallRadius * 0.8f * from, BallRadius * 0.8f * to);
                        }
                    }),
                    new() { Color = trailColor }
                )
            );
        }
    }
}
