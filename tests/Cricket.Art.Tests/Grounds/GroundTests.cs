namespace Cricket.Art.Tests.Grounds;

public class GroundTests
{
    [GameFact]
    public void EveryGroundIsClosedAllRoundAndLeavesTheFieldClear()
    {
        for (var number = 0; number < GroundModel.Count; number++)
        {
            var ground = new GroundModel(number);
            var standing = Meshes(ground, material => material.Stage is DrawStage.Normal or DrawStage.Backdrop);
            var points = standing.SelectMany(mesh => mesh.Vertices).ToList();
            Assert.DoesNotContain(points, vertex => !float.IsFinite((vertex.Position + vertex.Normal).Length()));
            Assert.InRange(points.Min(vertex => vertex.Position.Flat.Length()), World.BoundaryRadius - 0.5f, 70);

            // A bay that the design forgot would be a hole to the horizon.
            var crowd = Meshes(ground, material => ground.CrowdCards.Any(card => card.Material == material));
            var seated = crowd
                .SelectMany(mesh => mesh.Vertices.Chunk(4))
                .Select(row => (row[0].Position + row[2].Position).Yaw);
            Assert.Equal(48, seated.Select(yaw => (int)(Scalar.Repeat(yaw, 360) / 7.5f)).Distinct().Count());
            ground.Object.DestroyNow();
        }
    }

    [Fact]
    public void TheNightSkyGlowsAboutAndBelowEachMastAndTheDaySkyDoesNot()
    {
        foreach (var design in GroundDesign.All.Select(make => make()))
        {
            var masts = Floodlights.HeadsOf(design).ToList();
            foreach (var night in (bool[])[true, false])
            {
                var (lit, plain) = (Sky.Of(night, 0, design.Air, masts), Sky.Of(night, 0, design.Air));
                foreach (var head in masts)
                {
                    var toward = Vector3.Normalize(head);
                    var halfway = Quaternion.Euler(0, 180f / masts.Count, 0).Rotate(toward);
                    foreach (var degreesBelow in (ReadOnlySpan<float>)[0, 5, 10])
                    {
                        var (rise, level) = MathF.SinCos(MathF.Asin(toward.Y) - degreesBelow * Scalar.DegToRad);
                        var below = Vector3.Normalize(toward with { Y = 0 }) * level + Vector3.Up * rise;
                        var glow = Brightness(lit.Toward(below)) - Brightness(plain.Toward(below));
                        Assert.True(night ? glow > 0.06f : glow == 0, $"{design.Name} {degreesBelow}° below: {glow}");
                    }
                    Assert.InRange(Brightness(lit.Toward(halfway)) - Brightness(plain.Toward(halfway)), 0, 0.01f);
                }
            }
        }

        static float Brightness(Color color) => (color.R + color.G + color.B) / 3;
    }

    /// <summary>Every night sky is a dark navy from the horizon to the zenith, never the purple of dusk.</summary>
    [Fact]
    public void EveryNightSkyIsDarkNavy()
    {
        for (var variant = 0; variant < GroundModel.SkyVariants; variant++)
        {
            var sky = Sky.Of(night: true, variant, Color.White);
            foreach (var degreesUp in (ReadOnlySpan<float>)[1, 10, 30, 80])
            {
                var (rise, level) = MathF.SinCos(degreesUp * Scalar.DegToRad);
                var seen = sky.Toward(new(level, rise, 0));
                Assert.True(
                    seen.B > seen.R * 1.5f && seen.B >= seen.G && seen.B < 0.4f,
                    $"night sky {variant} at {degreesUp}°: {seen}"
                );
            }
        }
    }

    /// <summary>Each ground is lit from its own masts, so the shadows at a ground fall away from the masts it has.</summary>
    [Fact]
    public void EveryFigureAtNightThrowsAShadowFromEachOfFourMastsOfItsGround()
    {
        foreach (var design in GroundDesign.All.Select(make => make()))
        {
            var heads = Floodlights.HeadsOf(design).ToList();
            var towers = Sky.Of(night: true, 0, design.Air, heads).Light.ToFloodlights;
            var masts = heads.Select(Vector3.Normalize).ToList();
            Assert.Equal(Lighting.MostFloodlights, towers.Count);
            if (masts.Count == 0)
                continue;
            Assert.All(towers, tower => Assert.Contains(masts, mast => Vector3.Dot(mast, tower) > 0.999f));
            Assert.Equal(towers.Count, towers.Distinct().Count());
        }
    }

    /// <summary>
    /// The four shadows under lights are short, none longer than the figure that throws it is tall, and each still falls
    /// straight away from its own mast, so that the four fan out round the feet. Where lamps all round the roof light the
    /// field, they are shorter still and gather about the feet.
    /// </summary>
    [Fact]
    public void UnderLightsEachShadowFallsShortAndStraightAwayFromItsMast()
    {
        foreach (var design in GroundDesign.All.Select(make => make()))
        {
            var night = Sky.Of(night: true, 0, design.Air, [.. Floodlights.HeadsOf(design)]).Light;
            for (var light = 0; light < night.ToFloodlights.Count; light++)
            {
                var (tower, shadow) = (night.ToFloodlights[light], night.ToFloodShadow(light));
                var length = shadow.Flat.Length() / shadow.Y;
                var fromRoofs = !Floodlights.HeadsOf(design).Any();
                Assert.InRange(length, fromRoofs ? 0.3f : 0.5f, fromRoofs ? 0.5f : 1);
                Assert.True(
                    Vector3.Dot(shadow.Flat.Normalized, tower.Flat.Normalized) > 0.9999f,
                    $"{design.Name}: a shadow along {shadow} from a tower towards {tower}"
                );
            }
        }
    }

    /// <summary>
    /// Under lights the towers together light the middle of every ground about as brightly as the sun does by day, in a
    /// white that is a shade cooler and never blue. They are aimed at the pitch, so the light is full over it, but it
    /// falls away only gently towards the rope, where the grass keeps well over half of it and is still plainly lit:
    /// a field lit from every side, not a stage lit by one lamp.
    /// </summary>
    [Fact]
    public void TheFloodlightsLightEveryMiddleAboutAsBrightlyAsTheSunAndFallAwayTowardsTheRope()
    {
        foreach (var design in GroundDesign.All.Select(make => make()))
        {
            var day = Sky.Of(night: false, 0, design.Air).Light;
            var night = Sky.Of(night: true, 0, design.Air, [.. Floodlights.HeadsOf(design)]).Light;
            var bySun = day.Sky + day.Sun * MathF.Max(day.ToSun.Y, 0);
            var byTowers = night.Sky + night.ToFloodlights.Sum(tower => MathF.Max(tower.Y, 0)) * night.Floodlight;
            Assert.InRange(Lightness(byTowers) / Lightness(bySun), 0.85f, 1.02f);
            Assert.True(
                byTowers.Z / byTowers.X > bySun.Z / bySun.X && byTowers.Z / byTowers.X < 1.25f,
                $"{design.Name}: {byTowers} under lights, {bySun} in the sun"
            );
            Assert.InRange(night.Pool.Full, Pitch.HalfLength, World.RingRadius);
            Assert.InRange(night.Pool.Faded, World.BoundaryRadius, Site.Front);
            Assert.InRange(night.Pool.Share, 0.6f, 0.85f);
        }

        static float Lightness(Vector3 light) => (light.X + light.Y + light.Z) / 3;
    }

    /// <summary>
    /// At night the lights of the bowl hang in the air above it, so the sky just over the rim of the stands is lighter
    /// than at the horizon and than higher up, all round and at grounds lit from their roofs too, and still a navy.
    /// </summary>
    [Fact]
    public void AtNightTheSkyGlowsAboveTheRimOfTheStands()
    {
        for (var variant = 0; variant < GroundModel.SkyVariants; variant++)
        {
            var sky = Sky.Of(night: true, variant, Color.White);
            foreach (var bearing in (ReadOnlySpan<float>)[0, 100, 200, 300])
            {
                var (horizon, overRim, high) = (Seen(0), Seen(15), Seen(45));
                Assert.True(
                    overRim > horizon + 0.02f && overRim > high + 0.04f,
                    $"sky {variant} towards {bearing}°: {horizon} at the horizon, {overRim} over the rim, {high} high up"
                );

                float Seen(float degreesUp)
                {
                    var (rise, level) = MathF.SinCos(degreesUp * Scalar.DegToRad);
                    var (x, z) = MathF.SinCos(bearing * Scalar.DegToRad);
                    var color = sky.Toward(new(x * level, rise, z * level));
                    return (color.R + color.G + color.B) / 3;
                }
            }
        }
    }

    /// <summary>
    /// At night the grass is a deeper green than by day, cooler and less yellow, but as rich a green, not a teal or a grey;
    /// the pitch keeps its warm tan, darker than in the sun and never brighter or paler.
    /// </summary>
    [GameFact]
    public void UnderLightsTheGrassIsDeeperAndCoolerAndThePitchKeepsItsWarmTan()
    {
        for (var number = 0; number < GroundModel.Count; number++)
        {
            var ground = new GroundModel(number);
            var (dayGrass, dayPitch) = (GrassOf(ground), PitchOf(ground));
            ground.SetSky(night: true, 0);
            var (nightGrass, nightPitch) = (GrassOf(ground), PitchOf(ground));
            var name = GroundModel.NameOf(number);

            Assert.InRange(nightGrass.Y, 0.7f * dayGrass.Y, 0.86f * dayGrass.Y);
            // As rich a colour as by day: lamplit turf that has gone grey reads as a car park.
            Assert.True(
                Saturation(nightGrass) is var saturation
                    && saturation > 0.85f * Saturation(dayGrass)
                    && saturation < 1.12f * Saturation(dayGrass),
                $"{name}: {nightGrass} against {dayGrass}"
            );
            // Cooler: the sun's yellow gone and a little more blue for its green than by day, but the green leading
            // red and blue by far, where a teal has nearly as much blue as green.
            Assert.True(
                Warmth(nightGrass) < Warmth(dayGrass) - 0.1f
                    && nightGrass.Z / nightGrass.Y > dayGrass.Z / dayGrass.Y
                    && nightGrass.Y > 1.8f * MathF.Max(nightGrass.X, nightGrass.Z),
                $"{name}: {nightGrass} against {dayGrass}"
            );
            Assert.InRange(Lightness(nightPitch), 0.8f * Lightness(dayPitch), 0.97f * Lightness(dayPitch));
            Assert.True(
                nightPitch.X / nightPitch.Z >= dayPitch.X / dayPitch.Z,
                $"{name}: {nightPitch} against {dayPitch}"
            );
            ground.Object.DestroyNow();
        }

        static Vector3 GrassOf(GroundModel ground) =>
            Mean(
                ground
                    .Object.FindAll<MeshRenderer>()
                    .Where(part => part.Material.Texture == Outfield.Blades)
                    .SelectMany(part =>
                        part.Mesh.Data.Vertices.Select(vertex => Channels(vertex.Color) * Tint(part.Material.Color))
                    )
            );

        static Vector3 PitchOf(GroundModel ground)
        {
            var strip = ground.Object.FindAll<MeshRenderer>().Single(part => part.Mesh == Pitch.Strip).Material;
            using var picture = strip.Texture!.Paint();
            return Mean(
                Enumerable
                    .Range(0, 400)
                    .Select(i => picture.GetPixel(picture.Width * (i % 20) / 20, picture.Height * (i / 20) / 20))
                    .Select(pixel => new Vector3(pixel.Red, pixel.Green, pixel.Blue) * Tint(strip.Color))
            );
        }

        static Vector3 Tint(Color color) => new(color.R, color.G, color.B);

        static Vector3 Channels(Byte4 color) => new(color.X, color.Y, color.Z);

        static Vector3 Mean(IEnumerable<Vector3> colors) =>
            colors.Aggregate((Sum: Vector3.Zero, Count: 0), (all, next) => (all.Sum + next, all.Count + 1))
                is var (sum, count)
                ? sum / count
                : default;

        static float Saturation(Vector3 c) =>
            1 - MathF.Min(c.X, MathF.Min(c.Y, c.Z)) / MathF.Max(c.X, MathF.Max(c.Y, c.Z));

        static float Lightness(Vector3 c) => (c.X + c.Y + c.Z) / 3;

        static float Warmth(Vector3 c) => (c.X - c.Z) / c.Y;
    }

    [GameFact]
    public void EveryMowingCoversTheWholeField()
    {
        var ground = new GroundModel(0);
        for (var mowing = 0; mowing < 2 * GroundModel.OutfieldsPerPack; mowing++)
        {
            ground.SetOutfield(1 + mowing / GroundModel.OutfieldsPerPack, mowing % GroundModel.OutfieldsPerPack);
            var triangles = Meshes(ground, material => material is { Stage: DrawStage.Ground, Blend: Blend.Opaque })
                .SelectMany(mesh => mesh.Indices.Select(i => mesh.Vertices[i].Position).Chunk(3))
                .ToList();
            for (var probe = 0; probe < 600; probe++)
            {
                var radius = probe % 2 == 0 ? 71.9f : 15 * Noise.Unit(probe);
                var point = Quaternion.Euler(0, probe * 137.5f, 0).Rotate(Vector3.Forward * radius);
                Assert.True(
                    triangles.Exists(triangle => Covers(triangle, point)),
                    $"Mowing {mowing} has a hole at {point}."
                );
            }
        }

        static bool Covers(Vector3[] t, Vector3 p) =>
            Vector3.Cross(t[1] - t[0], p - t[0]).Y >= 0
            && Vector3.Cross(t[2] - t[1], p - t[1]).Y >= 0
            && Vector3.Cross(t[0] - t[2], p - t[2]).Y >= 0
            && Vector3.Cross(t[1] - t[0], t[2] - t[0]).Y > 0;
    }

    /// <summary>
    /// The close-cut square gives way to the outfield at its ends over a few metres: where it ends, its grass is the
    /// outfield's beside it, to within the mowing's own stripes, so that no seam runs across the batting view.
    /// </summary>
    [Fact]
    public void TheSquareEndsInTheOutfieldsOwnGrass()
    {
        foreach (var design in GroundDesign.All.Select(make => make()))
        {
            var square = Outfield.Square(design.Grass).Data.Vertices;
            var outfield = Outfield.Mown(Mowing.Lengthways, design.Grass).Data.Vertices;
            var ends = square.Where(vertex => MathF.Abs(vertex.Position.Z) > 10).ToList();
            Assert.NotEmpty(ends);
            foreach (var end in ends)
            {
                var beside = outfield.MinBy(vertex => Vector3.Distance(vertex.Position, end.Position));
                var (seen, outside) = (Channels(end.Color), Channels(beside.Color));
                Assert.True(
                    Vector3.Distance(seen, outside) < 0.09f * outside.Length(),
                    $"{design.Name} at {end.Position}: {seen} against {outside}"
                );
            }
        }

        static Vector3 Channels(Byte4 color) => new(color.X, color.Y, color.Z);
    }

    /// <summary>
    /// Under lights the boards at the rope throw their colours onto the grass before them: patches that lie flat on the
    /// ground, so that they never flicker against it, between the boards and the middle of the outfield, and are gone by day.
    /// </summary>
    [GameFact]
    public void UnderLightsTheBoardsThrowTheirColoursOnTheGrassBeforeThem()
    {
        for (var number = 0; number < GroundModel.Count; number++)
        {
            var ground = new GroundModel(number);
            var spill = ground
                .Object.FindAll<MeshRenderer>()
                .Single(part => part.Material.Stage == DrawStage.Ground && part.Material.Blend == Blend.Additive);
            var points = spill.Mesh.Data.Vertices.Select(vertex => vertex.Position).ToList();
            Assert.All(points, point => Assert.Equal(0, point.Y));
            Assert.InRange(points.Min(point => point.Flat.Length()), World.RingRadius, World.BoundaryRadius);
            Assert.False(spill.Object.ActiveInHierarchy);
            ground.SetSky(night: true, 0);
            Assert.True(spill.Object.ActiveInHierarchy);
            ground.Object.DestroyNow();
        }
    }

    /// <summary>
    /// The screen behind a white ball is dark enough for the ball to stand out, yet a deep navy that reads as painted
    /// boards, not as a black hole in the stand.
    /// </summary>
    [GameFact]
    public void TheSightScreenForAWhiteBallIsANavyThatTheBallStandsOutAgainst()
    {
        var ground = new GroundModel(0);
        var board = ground
            .Object.FindAll<MeshRenderer>()
            .Single(part => part.Material.Color == GroundMaterials.Blackout)
            .Material.Color;
        Assert.InRange(board.B - board.R, 0.15f, 1);
        Assert.InRange((1 + 0.05f) / (board.Luminance + 0.05f), 7, 21);
        ground.Object.DestroyNow();
    }

    /// <summary>The guests in the boxes stand behind the glass in shirts and skins of their own, not as grey cut-outs.</summary>
    [Fact]
    public void TheGuestsBehindTheBoxesGlassWearTheirOwnColours()
    {
        using var picture = WindowPictures.Boxes(night: false).Paint();
        var warm = picture.Pixels.Count(pixel => pixel.Red > pixel.Blue + 24);
        Assert.InRange(warm, picture.Pixels.Length / 50, picture.Pixels.Length / 3);
    }

    /// <summary>From the far side of the ground a lamp bank shows a dark housing braced by pale girders, not a blank slab.</summary>
    [GameFact]
    public void EachLampBankIsADarkHousingBracedByAPaleFrame()
    {
        for (var number = 0; number < GroundModel.Count; number++)
        {
            var ground = new GroundModel(number);
            var heads = Floodlights.HeadsOf(GroundDesign.All[number]()).ToList();
            var steel = ground
                .Object.FindAll<MeshRenderer>()
                .Where(part => part.Material is { Stage: DrawStage.Backdrop, Texture: null })
                .SelectMany(part => part.Mesh.Data.Vertices);
            foreach (var head in heads)
            {
                var shades = steel
                    .Where(vertex => Vector3.Distance(vertex.Position, head) < 9)
                    .Select(vertex => (vertex.Color.X + vertex.Color.Y + vertex.Color.Z) / (3 * 255f))
                    .ToList();
                Assert.Contains(shades, shade => shade < 0.4f);
                Assert.Contains(shades, shade => shade > 0.7f);
            }
            ground.Object.DestroyNow();
        }
    }

    static IEnumerable<MeshData> Meshes(GroundModel ground, Func<Material, bool> wanted) =>
        ground.Object.FindAll<MeshRenderer>().Where(part => wanted(part.Material)).Select(part => part.Mesh.Data);
}
