/*
 * Tests the way from a swipe to a struck ball. ShotAngles turns the movement into an angle,
 * ShotLibrary gives the pool of strokes for that eighth of the field, StrokeSearch picks the
 * stroke whose recorded bat meets the ball, and ShotDraw gives the launch. The helpers at the end
 * build the inputs: Path a delivery, Search one attempt at a given step of it, Recorded a made-up
 * stroke, and Variants the list of variants for sale. Moments are indexes into the ball's points,
 * and contact is reckoned at the first point past Z -5.7.
 */
using Cricket.Tools;
using static Cricket.Game.Delivery.BattingShotSelection;
using Band = Cricket.Game.Delivery.TimingWindows.Band;

namespace Cricket.Game.Tests;

public class StrokeTests
{
    static readonly BattingSkill topOrder = new(85, 40, 10, 62, 43, 0.7f);
    static readonly PropertyList noSpecialVariants = Variants("");

    /// <summary>
    /// Angles are measured from the batsman: straight down the screen is 90 and straight up 270.
    /// For (1, 0.5) the result is 180 plus the 26.565° whose tangent is 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 90)]
    [InlineData(-1, -1, 45)]
    [InlineData(1, -1, 135)]
    [InlineData(1, 0.5f, 206.565f)]
    [InlineData(0, 1, 270)]
    public void ASwipeSendsTheBallTheSameWayOnTheFieldForBothHands(float x, float y, float rightHandersAngle)
    {
        Vector2 swipe = new(x, y);
        Assert.Equal(rightHandersAngle, ShotAngles.CalculateAngle(swipe, leftHanded: false), 0.01f);

        // From behind the bowler, +x is to the left and +z is down the screen.
        foreach (var leftHanded in new[] { false, true })
        {
            // The angle differs between the hands and Velocity mirrors it back, so both must give
            // the same velocity. With no height and the swipe's length as speed, (1, -1) comes out
            // as (-1, 0, 1).
            var velocity = new ShotLaunch(ShotAngles.CalculateAngle(swipe, leftHanded), 0, swipe.Length()).Velocity(
                leftHanded
            );
            Assert.Equal(0, Vector3.Distance(new(-x, 0, -y), velocity), 0.001f);
        }
    }

    /// <summary>
    /// 360 and 0 point the same way but stand at opposite ends of the sectors: 360 belongs to the
    /// last one, 0 to the first. The choice therefore decides which strokes are offered.
    /// </summary>
    [Theory]
    [InlineData(-1, false, 360, 360)]
    [InlineData(1, true, 360, 0)]
    [InlineData(1, false, 180, 180)]
    [InlineData(-1, true, 180, 180)]
    public void ALevelMovementTowardsTheOffSideIsBehindSquareExceptALeftHandersStick(
        float x,
        bool leftHanded,
        float swiped,
        float pulled
    )
    {
        Vector2 level = new(x, 0);
        Assert.Equal(
            (swiped, pulled),
            (ShotAngles.CalculateAngle(level, leftHanded), ShotAngles.StickAngle(level, leftHanded))
        );
    }

    [GameFact]
    public void AWellTimedShotInAnyDirectionMeetsNearlyEveryBallTheComputerAimsAtTheBatsman()
    {
        var library = new ShotLibrary(_ => false, noSpecialVariants);
        // Sixteen pools, two for each eighth of the field: i / 2 picks the eighth, at 20, 65, and
        // so on to 335, and an odd i asks for the lofted strokes. The defensive strokes make the
        // seventeenth.
        var pools = Enumerable
            .Range(0, 16)
            .Select(i => library.Sector(i / 2 * 45 + 20, lofted: i % 2 == 1))
            .Append(library.defenceShots);
        var options = BowlerOptions.Load();
        // Crosses two bowlers with each length, side and swing, taking both edges of the area the
        // computer may aim at. The release X changes sign when the bowler comes from the other
        // side.
        var balls = (
            from bowler in new[] { (Steps: 40, Hand: 0.35f, Swing: 0.72f), (Steps: 90, Hand: 0.6f, Swing: 0.96f) }
            from length in Enum.GetValues<Controller.BallLength>()
            from side in new[] { Controller.BatsmanToBowlerCombination.RL, Controller.BatsmanToBowlerCombination.RR }
            from swing in Enum.GetValues<Controller.SwingTypes>()
            let area = options.ComputeX(length, side, swing)
            from line in new[] { area.x1, area.x2 }
            let hand = side == Controller.BatsmanToBowlerCombination.RL ? bowler.Hand : -bowler.Hand
            select Path(bowler.Steps, new(line, 0, area.z1), hand, -(int)swing * bowler.Swing)
        ).ToList();

        // A precondition of the counts below: a wide is out of reach by right and would hide a
        // stroke that fails on fair balls.
        Assert.DoesNotContain(
            balls,
            ball => WideMarks.LimitedOvers.IsWide(ball.Points[ball.FirstPast(-6)].X, World.Stance.X, leftHanded: false)
        );
        foreach (var pool in pools)
        {
            // Each stroke is asked for 24 steps before contact. No choice at all and a choice that
            // does not hit both count as a miss, and up to an eighth of the balls may be missed.
            var misses = balls.Count(ball => Search(ball, ball.FirstPast(-5.7f) - 24, pool)?.Hits != true);
            Assert.True(
                misses <= balls.Count / 8,
                $"The likes of {pool[0].shotName} miss {misses} of {balls.Count} balls"
            );
        }
    }

    [Fact]
    public void NoStrokeStraysFromTheEighthOfTheFieldThatWasSwipedAt()
    {
        // Only the strokes straight down the ground, either way, are shared by two.
        const float Overlap = 8;
        var library = new ShotLibrary(_ => true, noSpecialVariants);
        // One past the start lies inside the sector and not on the edge between two. For the
        // sector from 45 to 90 the strokes may then reach from 37 to 98.
        foreach (var start in Enumerable.Range(0, 8).Select(sector => sector * 45))
        {
            Assert.All(
                library.Sector(start + 1, lofted: false).Concat(library.Sector(start + 1, lofted: true)),
                shot =>
                    Assert.True(
                        shot.minAngle >= start - Overlap && shot.maxAngle <= start + 45 + Overlap,
                        $"{shot.shotName}"
                    )
            );
        }
    }

    [Fact]
    public void TimingRunsFromTooEarlyThroughPerfectToLateAndPowerNeverVanishes()
    {
        var drives = new ShotLibrary(_ => false, noSpecialVariants).Sector(80, lofted: false);
        var ball = Path(60, new(0.2f, 0, -2.3f));
        var contact = ball.FirstPast(-5.7f);
        // Tries each step from the start of the flight to two before contact. OfType drops the
        // moments without a choice, and what is left stays in order from the earliest press to the
        // latest.
        var hits = Enumerable
            .Range(0, contact - 1)
            .Select(now => Search(ball, now, drives))
            .OfType<StrokeChoice>()
            .Where(choice => choice.Hits)
            .ToList();
        var windows = TimingWindows.For(MatchController.MatchDifficulty.Easy);

        // The timing is judged by when the ball reaches the bat, so it only ever grows as the stroke comes later,
        // whichever variant's bat happens to pass nearest the ball.
        var bands = hits.Select(hit => windows.BandOf(hit.shotEarlyLate)).ToList();
        // Runs of the same band are folded into one entry. The presses begin with the earliest, so
        // Band.Late comes up here before the perfect ones: a band tells how far off the timing is,
        // not to which side.
        Assert.Equal(
            [Band.Outside, Band.Late, Band.Imperfect, Band.Perfect, Band.Imperfect],
            bands.Where((band, i) => i == 0 || band != bands[i - 1])
        );
        // Neighbouring presses may fall back by less than 1, which leaves room for a change of
        // variant from one step to the next.
        Assert.All(
            hits.Zip(hits.Skip(1)),
            pair => Assert.True(pair.Second.shotEarlyLate > pair.First.shotEarlyLate - 1)
        );
        Assert.All(hits, hit => Assert.InRange(hit.shotPowerPercentage, 5, 125));
        Assert.All(hits, hit => Assert.InRange(hit.Speed, 1, 2.5f));
        // The earliest press that still hits gets the lowest power, 5, and never zero.
        Assert.Equal(5, hits[0].shotPowerPercentage);
        // Once the ball is past the bat there is no choice at all, hence null. In the slower
        // flight below, a press at the very start does find a stroke, but one that does not hit.
        Assert.Null(Search(ball, contact + 4, drives));

        var spin = Path(95, new(0.2f, 0, -2.3f));
        Assert.False(Search(spin, 0, drives)?.Hits);
    }

    /// <summary>
    /// One stroke's bat meets the ball at its contact, the other's only two frames into its follow-through, further down
    /// the pitch and earlier on the ball's path. Asked for at the same moment, they are the same stroke to the player.
    /// </summary>
    [Fact]
    public void AStrokeIsJudgedByItsContactWhicheverOfItsFramesPassesTheBall()
    {
        var ball = Path(50, new(0.2f, 0, -2.3f));
        var arrival = ball.FirstPast(-5.7f);
        var atContact = Recorded(ball.Points[arrival], frame: 0);
        var followingThrough = Recorded(ball.Points[arrival - 3], frame: 2);

        var compared = 0;
        // Presses where only one of the two strokes hits are passed over, since there is nothing
        // to compare. The count at the end keeps the test from passing with hardly any comparisons
        // made.
        for (var now = arrival - 40; now < arrival - 5; now++)
        {
            if (
                (Search(ball, now, [atContact]), Search(ball, now, [followingThrough]))
                is not ({ Hits: true } met, { Hits: true } followed)
            )
                continue;
            compared++;
            Assert.Equal(met.shotPowerPercentage, followed.shotPowerPercentage, 0.01f);
            Assert.Equal(met.shotEarlyLate, followed.shotEarlyLate, 0.01f);
        }
        Assert.True(compared > 20, $"Only {compared} presses met the ball with both strokes");
    }

    [Fact]
    public void ASwipeIsTimedFromWhenTheFingerBeganToMoveAsAPressOfTheButtonIs()
    {
        const int SwipeSteps = 5;
        var drives = new ShotLibrary(_ => false, noSpecialVariants).Sector(80, lofted: false);
        var ball = Path(50, new(0.2f, 0, -2.3f));
        var contact = ball.FirstPast(-5.7f);
        for (var now = contact - 30; now < contact - 8; now++)
        {
            var pressed = Search(ball, now - SwipeSteps, drives);
            // heldFor is in seconds, so five steps are multiplied by the length of a step. A swipe
            // recognised now that began five steps ago must be judged like a press made five steps
            // ago.
            var swiped = Search(ball, now, drives, heldFor: SwipeSteps * Time.FixedStep);
            Assert.True(swiped is { Hits: true } && pressed is { Hits: true });
            Assert.Equal(pressed.Value.shotEarlyLate, swiped.Value.shotEarlyLate, 2f);
        }
    }

    [Fact]
    public void OnlyBoughtShotsAndVariantsCanBePlayed()
    {
        // cIndex and mIndex run side by side: variants 8 and 1 have 0, variant 2 has 5. Of these
        // three only 2 is among the strokes expected below.
        var lateCutsForSale = Variants(
            """
            <dict><key>pIndex</key><string>0</string>
            <key>cIndex</key><array><string>8</string><string>1</string><string>2</string></array>
            <key>mIndex</key><array><string>0</string><string>0</string><string>5</string></array></dict>
            """
        );
        // Only the scoop counts as bought, which is why the helicopter loft must be absent
        // although it exists.
        var library = new ShotLibrary(item => item == Shots.DilScoop, lateCutsForSale);
        var lofts = library.AllSectors(lofted: true).Select(shot => shot.shotName).ToList();

        Assert.Contains(BattingShotName.DilScoop, lofts);
        Assert.DoesNotContain(BattingShotName.HelicopterShotLoft, lofts);
        Assert.Equal(
            [0, 2, 3, 4, 5, 6, 7],
            library.GetBattingShot(BattingShotName.LateCut)?.shotVariety.Select(variant => variant.index)
        );
        // 360 must fall into the last sector and not open a ninth or return to the first;
        // Assert.Same shows that it is the very same pool.
        Assert.Same(library.Sector(350, lofted: true), library.Sector(360, lofted: true));
    }

    [GameFact]
    public void TheShippedRecordingsAreThoseOfThePresentClips()
    {
        var library = new ShotLibrary(_ => true, noSpecialVariants);
        var recorder = ShotRecorder.Create();
        foreach (var stroke in Strokes.All)
        {
            var name = Enum.Parse<BattingShotName>(stroke.Name);
            // A stroke that the library lacks becomes an empty list, so the comparison of names
            // below reports it. That comparison also makes it certain that version means the same
            // variant in both.
            var shipped = library.GetBattingShot(name)?.shotVariety ?? [];
            Assert.Equal(stroke.Variants.Select(variant => variant.Name), shipped.Select(variant => variant.Trigger));

            for (var version = 0; version < shipped.Count; version++)
            {
                var fresh = recorder.RecordFrames(name, version);
                Assert.Equal(StrokeChoice.ContactTime, fresh.TimeOf(0));
                // Zip stops at the end of the shorter list, so a differing number of frames is
                // added as a huge distance; otherwise missing frames would go unnoticed.
                var drift = fresh
                    .batPositions.Zip(shipped[version].batPositions, Vector3.Distance)
                    .Append(fresh.batPositions.Count == shipped[version].batPositions.Count ? 0 : float.MaxValue)
                    .Max();
                Assert.True(drift < 0.001f, $"{name} {version} has moved {drift} m: bake the shots again");
            }
        }

        // At 60 frames a second centre frame 30 lies half a second in, and six bat positions are
        // recorded.
        var finer = recorder.RecordFrames(BattingShotName.Pull, 0, fps: 60);
        Assert.Equal((30, 6), (finer.centerFrame, finer.batPositions.Count));
    }

    [GameFact]
    public void APerfectLoftCarriesTheRopeAndAMistimedOneDoesNot()
    {
        var batsman = new QV_PlayerBattingData { maxEarlyTiming = 0.85f };
        var loft = new BattingShot
        {
            loftSupported = true,
            minAngle = 85,
            maxAngle = 95,
            minLoftedHeight = 0.65f,
            maxLoftedHeight = 0.9f,
        };
        // Draws 300 launches since each one varies, and works out the carry on level ground:
        // 2·v·h/g in the air times the speed v, where the height h is the rise as a share of the
        // forward speed. The asserts take the worst perfect loft and the best mistimed one, so no
        // single draw may stray.
        IEnumerable<float> Carries(Band timing, float power) =>
            Enumerable
                .Range(0, 300)
                .Select(_ =>
                    new ShotDraw
                    {
                        Shot = loft,
                        Batsman = batsman,
                        Power = power,
                        Timing = timing,
                        Lofts = true,
                        BallPace = 0.8f,
                    }.Draw(QV_BackendData.Tuning)
                )
                .Select(launch => 2 * launch.Speed * launch.Speed * launch.Height / SphereMotion.Gravity);

        Assert.True(Carries(Band.Perfect, 100).Min() > 71);
        Assert.True(Carries(Band.Late, 50).Max() < 65);
    }

    /// <summary>A stroke of one variant whose bat passes a point of the world in one of its three frames and is far away in the others.</summary>
    static BattingShot Recorded(Vector3 point, int frame)
    {
        // Bat positions are kept relative to the stance, and Search moves them back by
        // World.Stance, so the given point is where the bat ends up in the world.
        var local = point - World.Stance;
        var far = local + new Vector3(0, 0, -20);
        return new()
        {
            shotName = BattingShotName.StraightDrive,
            shotVariety =
            [
                new()
                {
                    parentName = BattingShotName.StraightDrive,
                    centerFrame = 15,
                    fpsOverride = BattingShotInformation.UsualFps,
                    batPositions = [.. Enumerable.Range(0, 3).Select(i => i == frame ? local : far)],
                    batQuaternions = [Quaternion.Identity, Quaternion.Identity, Quaternion.Identity],
                },
            ],
        };
    }

    /// <summary>
    /// Wraps the entries in the smallest property list that has a specialShots array. Empty text
    /// gives an empty array, so nothing is for sale.
    /// </summary>
    static PropertyList Variants(string entries) =>
        PropertyList.Parse($"<plist><dict><key>specialShots</key><array>{entries}</array></dict></plist>", "test");

    /// <summary>
    /// Releases the ball 2.1 high at Z 5.8. The more steps to the flight, the slower the ball,
    /// which is how the tests tell pace from spin.
    /// </summary>
    static DeliveryPath Path(int steps, Vector3 pitch, float hand = 0.35f, float swing = 0) =>
        new(new(new(hand, 2.1f, 5.8f), pitch, new(swing, steps, 0.55f), 0, 0));

    /// <summary>
    /// Tries the given strokes against the ball at step now, with no charge and the same batsman
    /// each time, so results differ only by ball, moment and strokes. The result is null when no
    /// stroke can be chosen.
    /// </summary>
    static StrokeChoice? Search(DeliveryPath ball, int now, IEnumerable<BattingShot> shots, float heldFor = 0) =>
        new StrokeSearch(
            ball.Points,
            ball.StepsToStumps,
            now,
            ball.FirstPast(-5.7f),
            added: 0,
            charging: false,
            Matrix4x4.CreateTranslation(World.Stance),
            topOrder,
            heldFor
        ).Among(shots);
}
