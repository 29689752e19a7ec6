using Cricket.Tools;
using static Cricket.Game.Match.MatchController;
using static Cricket.Game.Match.UmpireManager;
using static Cricket.Game.Match.WicketsManager;

namespace Cricket.Game.Tests;

public class GroundTests
{
    [GameFact]
    public void EveryStadiumIsBuiltFromItsOwnDesignInTheSameOrder()
    {
        var stadiums = Enum.GetValues<Stadium>();
        Assert.Equal(stadiums.Length, GroundModel.Count);
        Assert.All(
            stadiums,
            stadium =>
                Assert.Equal(
                    UtilityMethods.GetStadiumName(stadium).ToUpperInvariant(),
                    GroundModel.NameOf((int)stadium)
                )
        );
    }

    /// <summary>
    /// The wide view between overs sees the whole face of a big screen of every ground, clear of the picture's edges and
    /// of all that the controls cover, and with nothing of the stands in front of it.
    /// </summary>
    [GameFact]
    public void EveryGroundShowsABigScreenInTheWideView()
    {
        var hands = new ScriptedPlayer();
        List<string> unseen = [];
        foreach (var stadium in Enum.GetValues<Stadium>())
        {
            hands.EnterMatch(new() { Ground = stadium });
            var wide = CameraManager.Instance.cameras[(int)CameraManager.CameraStyle.c_MatchStart];
            var ground = MatchSettings.Instance.Stadium_Inst;
            var triangles = ground
                .Object.FindAll<MeshRenderer>()
                .Where(part => part.Material is { Stage: DrawStage.Normal or DrawStage.Backdrop, Blend: Blend.Opaque })
                .SelectMany(part =>
                    part.Mesh.Data.Indices.Select(i =>
                        Vector3.Transform(part.Mesh.Data.Vertices[i].Position, part.Object.LocalToWorld)
                    )
                )
                .Chunk(3)
                .ToList();
            // Its face is twenty metres across and ten high, and faces the middle: all of it has to be in the picture,
            // with nothing in front, not even a flag over one corner of the score.
            var faces = ground.ScreenPlaces.Select(place =>
            {
                var across = Vector3.Normalize(new(-place.Z, 0, place.X));
                return (
                    Top: place + Vector3.Up * 4.5f,
                    Foot: place - Vector3.Up * 4.5f,
                    Points: new[] { -9, -4.5f, 0, 4.5f, 9 }
                        .SelectMany(x => new[] { -4.5f, 0, 4.5f }.Select(y => place + across * x + Vector3.Up * y))
                        .ToList()
                );
            });
            if (
                !faces.Any(face =>
                    face.Points.TrueForAll(point =>
                        IsClear(wide.WorldToViewportPoint(point)) && !IsHidden(wide.Object.Position, point)
                    )
                )
            )
                unseen.Add(
                    $"{stadium} at {string.Join(", ", faces.Select(face => wide.WorldToViewportPoint(face.Top)))}"
                );

            bool IsHidden(Vector3 eye, Vector3 face)
            {
                // Short of the face, so that the screen's own frame does not count.
                var (along, length) = ((face - eye).Normalized, Vector3.Distance(eye, face) - 1);
                return triangles.Exists(triangle => Hits(eye, along, triangle) is > 0 and var at && at < length);
            }
        }
        Assert.True(unseen.Count == 0, string.Join("; ", unseen));

        // The minimap and the delivery panel under it take the left of the picture's upper half, the buttons its right,
        // the score strip its foot and the timing meter the middle of its top.
        static bool IsClear(Vector3 seen) =>
            seen is { Z: > 0, X: > 0.14f and < 0.86f, Y: > 0.16f and < 0.97f }
            && (seen.Y < 0.91f || seen.X is < 0.35f or > 0.65f);
    }

    /// <summary>
    /// Where the wide view between overs sees a big screen, no flagpole, parasol, flag held up in the crowd or tree stands
    /// in front of its face, where even a pole a pixel wide shows as a dark speck.
    /// </summary>
    [GameFact]
    public void NothingThinOrCutOutStandsBeforeABigScreenInTheWideView()
    {
        var hands = new ScriptedPlayer();
        List<string> crossed = [];
        foreach (var stadium in Enum.GetValues<Stadium>())
        {
            hands.EnterMatch(new() { Ground = stadium });
            var wide = CameraManager.Instance.cameras[(int)CameraManager.CameraStyle.c_MatchStart];
            var ground = MatchSettings.Instance.Stadium_Inst;
            var eye = wide.Object.Position;

            // Up each pole and over the flag that flies from its top; over each cut-out.
            var things = ground
                .UprightPlaces.Select(pole =>
                    (
                        Name: $"the pole at {pole.Foot:F0}",
                        Marks: Enumerable
                            .Range(0, 25)
                            .Select(i => Vector3.Lerp(pole.Foot, pole.Top, i / 24f))
                            .Concat(
                                Enumerable
                                    .Range(0, 16)
                                    .Select(i =>
                                        pole.Top
                                        + pole.Flag * (i % 4 + 1) / 4
                                        - Vector3.Up * pole.Flag.Length() * (i / 4) * 0.2f
                                    )
                            )
                    )
                )
                .Concat(
                    ground.CutoutPlaces.Select(cutout =>
                        (
                            Name: $"the cut-out at {cutout[0]:F0}",
                            Marks: Enumerable
                                .Range(0, 36)
                                .Select(i =>
                                    Vector3.Lerp(
                                        Vector3.Lerp(cutout[0], cutout[1], i % 6 / 5f),
                                        Vector3.Lerp(cutout[3], cutout[2], i % 6 / 5f),
                                        i / 6 / 5f
                                    )
                                )
                        )
                    )
                )
                .ToList();
            foreach (var place in ground.ScreenPlaces)
            {
                // The face is twenty metres across and ten high, and faces the middle.
                var across = Vector3.Normalize(new(-place.Z, 0, place.X));
                var corners = new[] { (-10, -5), (10, -5), (10, 5), (-10, 5) }
                    .Select(corner => Seen(place + across * corner.Item1 + Vector3.Up * corner.Item2))
                    .ToArray();
                if (corners.Any(corner => corner.Z <= 0))
                    continue;
                var behind = Vector3.Distance(eye, place) - 1;
                foreach (var (name, marks) in things)
                {
                    if (
                        marks.Any(mark =>
                            Vector3.Distance(eye, mark) < behind
                            && Seen(mark) is { Z: > 0 } seen
                            && Within(corners, seen)
                        )
                    )
                        crossed.Add($"{stadium}: {name} before the screen at {place:F0}");
                }
            }

            Vector3 Seen(Vector3 point) => wide.WorldToViewportPoint(point);
        }
        Assert.True(crossed.Count == 0, string.Join("; ", crossed));

        static bool Within(Vector3[] quad, Vector3 point)
        {
            var sides = quad.Select(
                (corner, i) =>
                {
                    var next = quad[(i + 1) % quad.Length];
                    return (next.X - corner.X) * (point.Y - corner.Y) - (next.Y - corner.Y) * (point.X - corner.X);
                }
            );
            return sides.All(side => side > 0) || sides.All(side => side < 0);
        }
    }

    /// <summary>
    /// Where the wide view between overs sees a big screen, no floodlight mast stands in front of any part of its face.
    /// </summary>
    [GameFact]
    public void NoMastCrossesABigScreenInTheWideView()
    {
        var hands = new ScriptedPlayer();
        List<string> crossed = [];
        foreach (var stadium in Enum.GetValues<Stadium>())
        {
            hands.EnterMatch(new() { Ground = stadium });
            var wide = CameraManager.Instance.cameras[(int)CameraManager.CameraStyle.c_MatchStart];
            var ground = MatchSettings.Instance.Stadium_Inst;
            // A mast is what lies wholly within reach of the line from its foot to its lamps, lamp bank and all.
            var masts = OpaqueTriangles(ground)
                .Where(triangle =>
                    ground.MastPlaces.Any(mast =>
                        triangle.All(corner => FromSegment(corner, mast.Foot, mast.Head) < 8.5f)
                    )
                )
                .ToList();
            Assert.True(masts.Count > 0 || ground.MastPlaces.Count == 0, $"{stadium}'s masts are not found");
            var eye = wide.Object.Position;
            var seen = ground.ScreenPlaces.Where(place =>
                wide.WorldToViewportPoint(place) is { Z: > 0, X: > 0 and < 1, Y: > 0 and < 1 }
            );
            foreach (var place in seen)
            {
                // The face is twenty metres across and ten high, and faces the middle.
                var across = Vector3.Normalize(new(-place.Z, 0, place.X));
                for (var x = -9f; x <= 9; x += 3)
                for (var y = -4f; y <= 4; y += 2)
                {
                    var point = place + across * x + Vector3.Up * y;
                    var (along, length) = ((point - eye).Normalized, Vector3.Distance(eye, point) - 0.05f);
                    if (masts.Exists(triangle => Hits(eye, along, triangle) is > 0 and var at && at < length))
                        crossed.Add($"{stadium} at ({x}, {y}) on the screen at {place}");
                }
            }
        }
        Assert.True(crossed.Count == 0, string.Join("; ", crossed));

        static float FromSegment(Vector3 point, Vector3 from, Vector3 to)
        {
            var t = Scalar.Clamp01(Vector3.Dot(point - from, to - from) / (to - from).LengthSquared());
            return Vector3.Distance(point, Vector3.Lerp(from, to, t));
        }
    }

    /// <summary>
    /// Under lights the wide view between overs sees some of the lamps that light every ground, on its roofs or its
    /// stands (the heads of the masts stand above the picture), below the top of the picture and clear of the controls,
    /// with nothing of the stands in front of them.
    /// </summary>
    [GameFact]
    public void EveryGroundShowsItsLampsInTheWideViewAtNight()
    {
        var hands = new ScriptedPlayer();
        List<string> unseen = [];
        foreach (var stadium in Enum.GetValues<Stadium>())
        {
            hands.EnterMatch(new() { Ground = stadium, TimeOfDay = DayTime.Night });
            var wide = CameraManager.Instance.cameras[(int)CameraManager.CameraStyle.c_MatchStart];
            var ground = MatchSettings.Instance.Stadium_Inst;
            var triangles = OpaqueTriangles(ground);
            var eye = wide.Object.Position;
            if (
                !ground.LampPlaces.Any(lamp =>
                    IsClear(wide.WorldToViewportPoint(lamp))
                    && !triangles.Exists(triangle =>
                        Hits(eye, (lamp - eye).Normalized, triangle) is > 0 and var at
                        && at < Vector3.Distance(eye, lamp) - 2
                    )
                )
            )
                unseen.Add(
                    $"{stadium} at {string.Join(", ", ground.LampPlaces.Select(lamp => wide.WorldToViewportPoint(lamp)))}"
                );
        }
        Assert.True(unseen.Count == 0, string.Join("; ", unseen));

        // Clear of the minimap and the buttons at the sides and of the timing meter in the middle of the top.
        static bool IsClear(Vector3 seen) =>
            seen is { Z: > 0, X: > 0.1f and < 0.9f, Y: > 0.3f and < 0.97f }
            && (seen.Y < 0.88f || seen.X is < 0.28f or > 0.72f);
    }

    /// <summary>
    /// Under lights, wherever the wide view between overs sees a floodlight mast, it sees it glow: the haze that its lamps
    /// light hangs down from the head, which stands above the picture, into it, clear of the controls and of the stands.
    /// </summary>
    [GameFact]
    public void EveryMastSeenInTheWideViewAtNightGlows()
    {
        var hands = new ScriptedPlayer();
        List<string> dark = [];
        List<string> seenMasts = [];
        foreach (var stadium in Enum.GetValues<Stadium>())
        {
            hands.EnterMatch(new() { Ground = stadium, TimeOfDay = DayTime.Night });
            var wide = CameraManager.Instance.cameras[(int)CameraManager.CameraStyle.c_MatchStart];
            var ground = MatchSettings.Instance.Stadium_Inst;
            var triangles = OpaqueTriangles(ground);
            var eye = wide.Object.Position;
            var glare = ground
                .PoleLights.FindAll<MeshRenderer>()
                .SelectMany(part => part.Mesh.Data.Vertices.Chunk(4))
                .Select(quad => (Middle: (quad[0].Position + quad[2].Position) / 2, Top: quad[0].Position))
                .ToList();
            foreach (var (foot, head) in ground.MastPlaces)
            {
                // A mast counts as seen when a good length of it shows, not a sliver between a roof and the meter.
                if (Enumerable.Range(10, 10).Count(step => IsSeen(Vector3.Lerp(foot, head, step / 20f))) < 3)
                    continue;
                seenMasts.Add(stadium.ToString());
                // What hangs below the head: the brighter half of each patch, about its middle.
                var glows = glare.Where(patch =>
                    Vector3.Distance(patch.Middle.Flat, head.Flat) < 8 && patch.Middle.Y < head.Y - 10
                );
                if (
                    !glows.Any(patch =>
                        Enumerable
                            .Range(-4, 9)
                            .Any(step => IsSeen(patch.Middle + Vector3.Up * (patch.Top.Y - patch.Middle.Y) * step / 8))
                    )
                )
                    dark.Add($"{stadium}'s mast at {wide.WorldToViewportPoint(head)}");
            }

            bool IsSeen(Vector3 point) =>
                wide.WorldToViewportPoint(point) is { Z: > 0, X: > 0.1f and < 0.9f, Y: > 0.3f and < 0.97f } seen
                && (seen.Y < 0.88f || seen.X is < 0.28f or > 0.72f)
                && !triangles.Exists(triangle =>
                    Hits(eye, (point - eye).Normalized, triangle) is > 0 and var at
                    && at < Vector3.Distance(eye, point) - 2
                );
        }
        Assert.True(seenMasts.Count > 0, "the wide view sees no mast at any ground");
        Assert.True(dark.Count == 0, string.Join("; ", dark) + " of " + string.Join(", ", seenMasts));
    }

    /// <summary>
    /// Under lights a mast's lamps bloom in the lens, over whatever stands in front of them. Where they stand just above
    /// the wide view between overs, behind the timing meter, the bloom still floods the top of the picture on both sides
    /// of the meter and below it.
    /// </summary>
    [GameFact]
    public void EveryMastJustAboveTheWideViewFloodsTheTopOfThePictureAtNight()
    {
        var hands = new ScriptedPlayer();
        List<string> dark = [];
        var above = 0;
        foreach (var stadium in Enum.GetValues<Stadium>())
        {
            hands.EnterMatch(new() { Ground = stadium, TimeOfDay = DayTime.Night });
            var wide = CameraManager.Instance.cameras[(int)CameraManager.CameraStyle.c_MatchStart];
            var ground = MatchSettings.Instance.Stadium_Inst;
            var bloom = new MeshBuilder();
            foreach (var lens in ground.PoleLights.FindAll<EffectRenderer>())
            {
                if (lens.Material.Stage == DrawStage.Overlay)
                    lens.Build(bloom, wide);
            }
            var patches = bloom
                .Vertices.ToArray()
                .Chunk(4)
                .Where(quad => quad[0].Color.W >= 100)
                .Select(quad => quad.Select(corner => wide.WorldToViewportPoint(corner.Position)).ToArray())
                .ToList();
            foreach (var (_, head) in ground.MastPlaces)
            {
                var seen = wide.WorldToViewportPoint(head);
                if (seen is not { Z: > 0, X: > 0.1f and < 0.9f, Y: > 1 and < 1.3f })
                    continue;
                above++;
                if (
                    !patches.Exists(patch =>
                        Vector2.Distance(
                            new((patch[0].X + patch[2].X) / 2, (patch[0].Y + patch[2].Y) / 2),
                            new(seen.X, seen.Y)
                        ) < 0.02f
                        && patch.Min(corner => corner.Y) < 0.8f
                        && patch.Min(corner => corner.X) < 0.3f
                        && patch.Max(corner => corner.X) > 0.7f
                    )
                )
                    dark.Add($"{stadium}'s mast at {seen}");
            }
        }
        Assert.True(above > 0, "no mast stands just above the wide view at any ground");
        Assert.True(dark.Count == 0, string.Join("; ", dark));
    }

    /// <summary>
    /// By day the sun stands well to one side of the view from behind the bowler, so that the figures seen down the pitch
    /// have a lit side and a shaded one rather than being lit flat from the front, and yet behind the wide view between
    /// overs, so that the stands across from it are in the sun.
    /// </summary>
    [GameFact]
    public void TheSunLightsTheBattingViewFromTheSideAndTheWideViewFromBehind()
    {
        new ScriptedPlayer().EnterMatch(new() { Ground = Stadium.Sydney });
        var toSun = Lighting.Current.ToSun.Flat.Normalized;
        var downThePitch = (World.StrikerStumps - World.BowlerStumps).Flat.Normalized;
        var wide = CameraManager.Instance.cameras[(int)CameraManager.CameraStyle.c_MatchStart].Object.Forward;
        Assert.InRange(Degrees(-downThePitch, toSun), 60, 120);
        Assert.InRange(Degrees(-wide.Flat.Normalized, toSun), 0, 60);

        static float Degrees(Vector3 a, Vector3 b) =>
            MathF.Acos(Math.Clamp(Vector3.Dot(a, b), -1, 1)) / Scalar.DegToRad;
    }

    static List<Vector3[]> OpaqueTriangles(GroundModel ground) =>
        ground
            .Object.FindAll<MeshRenderer>()
            .Where(part => part.Material is { Stage: DrawStage.Normal or DrawStage.Backdrop, Blend: Blend.Opaque })
            .SelectMany(part =>
                part.Mesh.Data.Indices.Select(i =>
                    Vector3.Transform(part.Mesh.Data.Vertices[i].Position, part.Object.LocalToWorld)
                )
            )
            .Chunk(3)
            .ToList();

    /// <summary>How far along the ray it meets the triangle, or -1.</summary>
    static float Hits(Vector3 from, Vector3 along, Vector3[] triangle)
    {
        var (edge1, edge2) = (triangle[1] - triangle[0], triangle[2] - triangle[0]);
        var side = Vector3.Cross(along, edge2);
        var determinant = Vector3.Dot(edge1, side);
        if (MathF.Abs(determinant) < 1e-7f)
            return -1;
        var offset = from - triangle[0];
        var u = Vector3.Dot(offset, side) / determinant;
        var up = Vector3.Cross(offset, edge1);
        var v = Vector3.Dot(along, up) / determinant;
        return u < 0 || v < 0 || u + v > 1 ? -1 : Vector3.Dot(edge2, up) / determinant;
    }

    [GameFact]
    public void TheUmpireGivesQueuedSignalsInTurnAndNoneOutlastsItsTime()
    {
        var umpires = new SceneObject().Add(
            new UmpireManager
            {
                UmpireAnimator = Figure.Create(FigureRole.Umpire, null).Animator,
                LegUmpireAnimator = Figure.Create(FigureRole.Umpire, null).Animator,
            }
        );
        var umpire = umpires.UmpireAnimator;

        umpires.PlaySignalAnimAutoDelay(UmpireSignal.us_FreeHit);
        umpires.PlaySignalAnimAutoDelay(UmpireSignal.us_ByeScore);
        Frames.Run(4.5f);
        Assert.Equal("us_FreeHit", umpire.State);
        Frames.Run(0.3f);
        Assert.Equal("us_ByeScore", umpire.State);

        foreach (var signal in Enum.GetValues<UmpireSignal>().Where(signal => umpires.GetTimeForSignal(signal) > 0))
        {
            umpires.PlaySignalAnim(signal);
            Frames.Step();
            Assert.Equal(signal.ToString(), umpire.State);
            Frames.Run(umpires.GetTimeForSignal(signal) + 0.05f);
            Assert.NotEqual(signal.ToString(), umpire.State);
        }
    }

    [GameFact]
    public void BrokenStumpsStayDownUntilTheyAreSetUp()
    {
        var (keeperEnd, bowlerEnd) = (new Stumps("Near"), new Stumps("Far"));
        var stumps = new SceneObject().Add(new WicketsManager(keeperEnd, bowlerEnd));
        static bool Holds(Stumps set, WicketsOrder bail) => set.Parts[(int)bail].Position.Y > World.StumpsHeight;

        stumps.PlayWicketsBreakAnim_BowlerSide();
        stumps.ResetWickets();
        Frames.Run(5);
        Assert.Equal(
            (true, false),
            (Holds(keeperEnd, WicketsOrder.wo_BailLeft), Holds(bowlerEnd, WicketsOrder.wo_BailLeft))
        );

        stumps.ResetWickets();
        stumps.HitWicket(WicketsTarget.wt_KeeperEnd, WicketsOrder.wo_Right, direction: 1);
        Frames.Run(2);
        Assert.True(Holds(bowlerEnd, WicketsOrder.wo_BailLeft));
        Assert.Equal(
            (true, false),
            (Holds(keeperEnd, WicketsOrder.wo_BailLeft), Holds(keeperEnd, WicketsOrder.wo_BailRight))
        );

        stumps.ResetPositions(WicketsTarget.wt_None);
        Frames.Run(1);
        Assert.True(Holds(keeperEnd, WicketsOrder.wo_BailRight));
    }

    [GameFact]
    public void NightFallsOnTheChaseAndAResumedMatchKeepsItsSkyAndOutfield()
    {
        var match = new MatchSetup { TimeOfDay = DayTime.DaynNight }.Begin();
        var ground = DressGround();
        Assert.False(ground.IsFloodlit || BallModel.IsRed);

        match.Bowl("1", 13);
        ground.ApplySkybox();
        Assert.True(ground.IsFloodlit);
        GameSaveLoadSystem.Instance.SaveGame();
        var outfield = (ground.GroundTexturePack, ground.GroundAppliedTexture);

        for (var resume = 0; resume < 4; resume++)
        {
            ground.Object.DestroyNow();
            MatchController.Instance.Object.DestroyNow();
            GameSaveLoadSystem.Instance.LoadMenuRelatedData();
            ground = DressGround();
            GameSaveLoadSystem.Instance.LoadGame();

            Assert.True(ground.IsFloodlit);
            Assert.Equal(outfield, (ground.GroundTexturePack, ground.GroundAppliedTexture));
        }

        ground.Object.DestroyNow();
        new MatchSetup { Mode = MatchMode.TestMatch }.Apply();
        DressGround();
        Assert.True(BallModel.IsRed);
    }

    [GameFact]
    public void TheBigScreensShowNewsForAWhileAndRepaintOnlyForAChange()
    {
        new MatchSetup().Begin();
        var ground = DressGround();
        var screen = ground.Stadium_Inst.Screen;
        ScreenBoard score = new(HomeBats: true, "IND", "AUS", 40, 1, "5.2", "Run Rate: 7.50");
        var repaints = screen.Picture.Version;

        ground.ShowOnScreens(score);
        ground.ShowOnScreens(score with { });
        Assert.Equal((score, repaints + 1), (screen.Board, screen.Picture.Version));

        // The runs of a four may be counted after the news came in; the news stays with the new score.
        ground.ShowOnScreens(score, ScreenEvent.Four);
        Frames.Run(MatchSettings.ScreenNewsSeconds - 1);
        var later = score with { Runs = 44, Overs = "5.3" };
        ground.ShowOnScreens(later);
        Assert.Equal(later with { Event = ScreenEvent.Four }, screen.Board);
        Frames.Run(1.1f);
        Assert.Equal(later, screen.Board);

        // Fresh news starts its own time, and the old news does not cut it short.
        ground.ShowOnScreens(later, ScreenEvent.Six);
        Frames.Run(MatchSettings.ScreenNewsSeconds / 2);
        ground.ShowOnScreens(later, ScreenEvent.Wicket);
        Frames.Run(MatchSettings.ScreenNewsSeconds * 0.75f);
        Assert.Equal(ScreenEvent.Wicket, screen.Board?.Event);
        Frames.Run(MatchSettings.ScreenNewsSeconds * 0.3f);
        Assert.Equal(later, screen.Board);

        // A new ball that made no news ends the news of the ball before it at once.
        ground.ShowOnScreens(later, ScreenEvent.Wicket);
        var next = later with { Overs = "5.4" };
        ground.ShowOnScreens(next, ScreenEvent.None);
        Assert.Equal(next, screen.Board);
        ground.Object.DestroyNow();
    }

    static MatchSettings DressGround()
    {
        var root = new SceneObject();
        var confetti = new SceneObject("Confetti", root, active: false);
        var settings = root.Add(
            new MatchSettings
            {
                Stadium_Inst = new GroundModel(0, root),
                EntranceConfettiGO = confetti,
                UmpireConfettiGO = confetti,
                BowlerCelebConfettiGO = confetti,
            }
        );
        root.Add(new MatchSurroundings { SnapshotParts = [settings] });
        return settings;
    }
}
