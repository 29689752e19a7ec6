/*
 * Plays cut scenes frame by frame and judges what their staging puts before the camera: spacing,
 * framing, sunlight, clothing, bats, cast and the big screens. In most tests Rehearsal.Start puts
 * a scene on, the test reads actors and camera from the director of CutSceneManager's script, and
 * hands.Step() advances the game while Rehearsal.PlaysOn holds. That state belongs to shared
 * singletons, so a scene has to be started before its director is read. Sweeps over many scenes
 * gather their faults in a list and assert at the end, so that one run reports them together.
 */
using Cricket.Tools;
using static Cricket.Game.Fielding.CutSceneManager;

namespace Cricket.Game.Tests;

public class StagingTests
{
    /// <summary>
    /// Seconds of game time. The spacing test reports a scene that runs past this, while the
    /// sunlight test merely stops watching it.
    /// </summary>
    const float LongestScene = 9;

    /// <summary>Two bodies any closer than this would pass through each other.</summary>
    const float ElbowRoom = 0.55f;

    /// <summary>The camera stays within the first, or else above the second.</summary>
    const float StandsBegin = 68;
    /// <summary>
    /// A height, where StandsBegin is a flat distance from the middle of the ground: a lens 80 out
    /// passes at a height of 75 and fails at 60.
    /// </summary>
    const float OverTheRoofs = 70;

    /// <summary>An umpire filmed from further off is a figure in the distance, not a face.</summary>
    const float UmpireCloseUp = 12;

    /// <summary>
    /// Works in two passes, first the listed styles and then each fly-in path, because a path has
    /// to be picked by hand once the opening animation has begun.
    /// </summary>
    [GameFact]
    public void EverySceneEndsSoonAndKeepsItsActorsApartAndItsCameraClear()
    {
        var hands = new ScriptedPlayer();
        List<string> faults = [];
        foreach (var style in Rehearsal.AllScenes)
        {
            Rehearsal.Start(
                hands,
                style,
                new() { Mode = style == CutSceneStyle.cs_TeamsEntry ? MatchMode.TestMatch : MatchMode.T20 }
            );
            Watch(style, style.ToString());
        }
        for (var path = Screenplays.FirstFlyIn; path <= Screenplays.LastFlyIn; path++)
        {
            Rehearsal.Start(hands, CutSceneStyle.cs_StartCamAnimation);
            // Picked before the first Step, so that Watch times and judges this path from its
            // first frame.
            CutSceneManager.Instance.ContinueFlyOver(path);
            Watch(CutSceneStyle.cs_StartCamAnimation, $"Fly-in {path}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        // Steps one scene until it stops or shows its first fault. The time limit is itself a
        // fault, so a scene that would not stop by itself still ends the loop.
        void Watch(CutSceneStyle style, string name)
        {
            for (var began = Time.Now; Rehearsal.PlaysOn(style); hands.Step())
            {
                // The time is judged first, and the frame only while the scene is within it. A
                // null from FaultOfThisFrame means a good frame, and the loop goes on to
                // hands.Step().
                if ((Time.Now - began > LongestScene ? "it goes on too long" : FaultOfThisFrame()) is not { } fault)
                    continue;
                faults.Add($"{name} at {Time.Now - began:F1} s: {fault}");
                // Leaving at the first fault keeps a collision that lasts a second from being
                // listed once for each of its frames.
                return;
            }
        }
    }

    /// <summary>However it comes in over the ground, a fly-in always has the side or the umpires in its picture.</summary>
    [GameFact]
    public void EveryFlyInHasSomeoneInThePictureThroughout()
    {
        var hands = new ScriptedPlayer();
        List<string> empty = [];
        for (var path = Screenplays.FirstFlyIn; path <= Screenplays.LastFlyIn; path++)
        {
            Rehearsal.Start(hands, CutSceneStyle.cs_StartCamAnimation);
            CutSceneManager.Instance.ContinueFlyOver(path);
            var actors = CutSceneManager.Instance.script.Director.Actors;
            // The length of a flight is not judged here; the loop ends when the scene does or at
            // the first empty picture.
            for (var began = Time.Now; Rehearsal.PlaysOn(CutSceneStyle.cs_StartCamAnimation); hands.Step())
            {
                // One actor is enough, tested at a point 1 above his drawn position rather than at
                // his feet. With no actors at all, Any is false and the picture counts as empty.
                if (actors.Any(actor => IsInPicture(actor.Object.DrawPosition + Vector3.Up)))
                    continue;
                empty.Add($"Fly-in {path} at {Time.Now - began:F1} s");
                break;
            }
        }
        Assert.Empty(empty);
    }

    /// <summary>
    /// By day the sun is on the faces that a scene comes round to, its actors' and the umpires', wherever the match's sun stands, and it stays where it
    /// is through the scene's cuts, so that no shadow jumps.
    /// </summary>
    [GameFact]
    public void ByDayEachSceneHasOneSunAndItIsOnTheFacesItFilms()
    {
        var hands = new ScriptedPlayer();
        List<string> shaded = [];
        foreach (var style in Rehearsal.AllScenes)
        {
            Rehearsal.Start(hands, style);
            var director = CutSceneManager.Instance.script.Director;
            // Both count faces per frame, not people: a face that qualifies for 100 frames adds
            // 100 to seen.
            var (seen, lit) = (0, 0);
            // Vectors are compared exactly, so even a slight turn of the sun adds a second entry
            // and shows up as a second sun.
            HashSet<Vector3> suns = [];
            var clock = 0f;
            for (var began = Time.Now; Rehearsal.PlaysOn(style) && Time.Now - began < LongestScene; hands.Step())
            {
                // The opening goes on into a scene of its own.
                if (director.Clock < clock)
                    suns.Clear();
                // Kept for the next frame's comparison. A clock that has run backwards means that
                // a new scene has begun, which may have a sun of its own; seen and lit run on
                // across that change.
                clock = director.Clock;
                // A camera with lighting of its own overrides the ground's. Height is dropped,
                // since only the side from which the sun shines matters here.
                var toSun = (director.Camera.Lighting ?? Lighting.Current).ToSun.Flat;
                suns.Add(toSun);
                var lens = director.Camera.Object.Position;
                // The match's own umpires are filmed too, close up as they give a decision, or far off behind a scene.
                var umpires = UmpireManager.Instance;
                // The flag tells the scene's actors from the match's umpires, because the close-up
                // limit further down applies to the umpires alone.
                var actors = director.Actors.Select(actor => (actor.Object, IsActor: true));
                foreach (
                    var (figure, isActor) in actors
                        .Append((umpires.Umpire, false))
                        .Append((umpires.LegUmpire, false))
                        .Where(each => each.Item1.ActiveInHierarchy)
                )
                {
                    var feet = figure.Position;
                    // A point one step ahead of the figure less its position gives its direction.
                    // Normalising after flattening takes out scale and tilt, so the dot products
                    // below depend on the angle.
                    var facing = Vector3.Normalize((figure.TransformPoint(Vector3.Forward) - feet).Flat);
                    // Left at full length; the check below scales its limit instead of dividing.
                    // For a lens 10 away the dot product must reach 7, as 0.7 is about the cosine
                    // of 45°.
                    var toLens = (lens - feet).Flat;
                    // A face turned at most 45° from the camera.
                    if (!IsInPicture(feet + Vector3.Up * 1.6f) || Vector3.Dot(facing, toLens) < 0.7f * toLens.Length())
                        continue;
                    if (!isActor && toLens.Length() > UmpireCloseUp)
                        continue;
                    seen++;
                    // Only the sign counts: a sun less than 90° from the way the face points
                    // lights it.
                    lit += Vector3.Dot(facing, toSun) > 0 ? 1 : 0;
                }
            }
            // Four faces in five must be lit, so 50 seen need 40. A scene that shows no face
            // passes, as 0 is not less than 0.
            if (lit < seen * 0.8f)
                shaded.Add($"{style}: lit in {lit} of {seen}");
            if (suns.Count > 1)
                shaded.Add($"{style}: {suns.Count} suns");
        }
        Assert.True(shaded.Count == 0, string.Join("\n", shaded));
    }

    /// <summary>In a Test every cricketer is in whites, in the scenes too; only the umpires and the guests are not.</summary>
    [GameFact]
    public void EveryPlayerInEverySceneOfATestWearsWhites()
    {
        var hands = new ScriptedPlayer();
        List<string> coloured = [];
        var dressed = 0;
        // Relies on the order of the enum: styles declared with a value from
        // cs_WC_TrophyCelebrating upwards are left out, so where a new style is inserted decides
        // whether it is tested.
        foreach (var style in Rehearsal.AllScenes.Where(style => style < CutSceneStyle.cs_WC_TrophyCelebrating))
        {
            Rehearsal.Start(hands, style, new() { Mode = MatchMode.TestMatch });
            // The cast is judged once, after a single frame; an actor who becomes active later in
            // the scene is not looked at.
            hands.Step();
            var script = CutSceneManager.Instance.script;
            foreach (var actor in script.Director.Actors.Where(actor => actor.Object.ActiveInHierarchy))
            {
                // An actor who stands for no player, such as an umpire or a guest, has no whites
                // to wear and is passed over.
                if (script.PlayerOf(actor) is not { } player)
                    continue;
                dressed++;
                if (actor.Figure.Outfit.Kit != Kit.Whites(player.teamName))
                    coloured.Add($"{style}: {player.playerName}");
            }
        }
        Assert.Empty(coloured);
        // Guards against an empty success: if no actor were matched to a player, coloured would be
        // empty too. A player counts again in each scene he appears in.
        Assert.InRange(dressed, 60, 1000);
    }

    /// <summary>
    /// A batsman in a scene holds his bat the way he does at the crease, in the scenes written for a left-hander too, and
    /// an actor who last played a left-hander plays the next part as the scene has it.
    /// </summary>
    [GameFact]
    public void EveryBatsmanInEverySceneHoldsHisBatTheWayHeBats()
    {
        var hands = new ScriptedPlayer();
        List<string> faults = [];
        var (lefts, rights) = (0, 0);
        // The second round swaps left and right, so each place in the two sides is tried with both
        // hands.
        foreach (var leftFirst in (bool[])[true, false])
        {
            foreach (var style in Rehearsal.AllScenes)
            {
                // The hands are dealt through beforehand, not after Start, so that the scene is
                // cast with them already in place.
                Rehearsal.Start(hands, style, beforehand: match => Alternate(match, leftFirst));
                hands.Step();
                var script = CutSceneManager.Instance.script;
                foreach (var actor in script.Director.Actors.Where(actor => actor.Object.ActiveInHierarchy))
                {
                    if (!actor.Part.HasBat || script.PlayerOf(actor) is not { } player)
                        continue;
                    // A mirrored transform has a negative determinant, as a scale of (-1, 1, 1)
                    // gives -1. That is how a left-hander is recognised here: his figure is the
                    // right-hander's, reflected.
                    var (isLeft, mirrored) = (
                        player.playerBattingData.IsLeftHanded,
                        actor.Figure.Object.LocalToWorld.GetDeterminant() < 0
                    );
                    (lefts, rights) = isLeft ? (lefts + 1, rights) : (lefts, rights + 1);
                    if (mirrored != isLeft)
                        faults.Add($"{style}: {player.playerName} bats {(isLeft ? "left" : "right")}-handed");
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join("; ", faults));
        // Without enough batsmen of both kinds the check above could pass having tried only one
        // hand, or none.
        Assert.True(lefts > 10 && rights > 10, $"{lefts} left-handers, {rights} right-handers");

        // Numbers both sides in one run, batting side first. With leftFirst true, places 0, 2 and
        // 4 bat left and 1, 3 and 5 right; with false it is the reverse.
        static void Alternate(MatchController match, bool leftFirst)
        {
            var everyone = match.BattingTeam.Playing11.Concat(match.BowlingTeam.Playing11).ToList();
            for (var i = 0; i < everyone.Count; i++)
                everyone[i].playerBattingData.batsmanType =
                    (i % 2 == 0) == leftFirst
                        ? QV_PlayerBattingData.BatsmanType.LHB
                        : QV_PlayerBattingData.BatsmanType.RHB;
        }
    }

    /// <summary>
    /// Compares two sets, so it fails both when a live player is still visible to the scene's
    /// camera and when that camera misses one of the actors.
    /// </summary>
    [GameFact]
    public void TheLivePlayersAreNotSeenBesideTheirStandIns()
    {
        new Nets().Open(new());
        CutSceneManager.Instance.EnableCutScene(CutSceneStyle.cs_BowlingCelebrate);
        var director = CutSceneManager.Instance.script.Director;

        // Layers are bit masks: a figure is seen if its layer shares a bit with those the camera
        // draws.
        var seen = Stage
            .Roots.SelectMany(root => root.FindAll<Figure>())
            .Where(figure => figure.IsLive && (figure.Object.Layer & director.Camera.Sees) != 0);

        // Umpires are taken out of the seen figures only, so this scene's cast must not contain
        // one.
        Assert.Equal(
            director.Actors.Select(actor => actor.Figure).ToHashSet(),
            seen.Where(figure => figure.Role != FigureRole.Umpire).ToHashSet()
        );
    }

    [GameFact]
    public void ASideWithTwoKeepersOrNoneFieldsElevenAndAShortOneLeavesAGap()
    {
        var match = new ScriptedPlayer().EnterMatch(new());
        match.StartNewInnings(true);
        // This is the side's own list, not a copy: the flags set in Field and the removal below
        // change the match itself.
        var (eleven, script) = (match.BowlingTeam.Playing11, CutSceneManager.Instance.script);

        // Of two flagged keepers the later in the list is shown, and with none flagged the first
        // man takes the gloves. The count of different players shows that nobody is doubled or
        // dropped.
        Assert.Equal((eleven[7], 11), Field(keepers: [3, 7]));
        Assert.Equal((eleven[0], 11), Field(keepers: []));
        // Comes after the cases that need eleven men, since the removal is not undone.
        eleven.RemoveAt(10);
        Assert.Equal((eleven[3], 10), Field(keepers: [3]));

        (QV_Player? Keeper, int Players) Field(int[] keepers)
        {
            // Every flag is rewritten, so no keeper is left over from the call before.
            for (var i = 0; i < eleven.Count; i++)
                eleven[i].isWicketKeeper = keepers.Contains(i);
            CutSceneManager.Instance.EnableCutScene(CutSceneStyle.cs_TeamEnteringScene2);
            var shown = script.Director.Actors.Where(actor => actor.Object.ActiveSelf).ToList();
            // Single also checks that exactly one of the actors shown is a keeper; it throws
            // otherwise.
            return (
                script.PlayerOf(shown.Single(actor => actor.Figure.Role == FigureRole.Keeper)),
                shown.Select(script.PlayerOf).Distinct().Count()
            );
        }
    }

    /// <param name="from">Seconds into the scene at which the close-up of the keeper has begun.</param>
    [GameTheory]
    [InlineData(CutSceneStyle.cs_StumpOut, 1.6f, 3.1f)]
    [InlineData(CutSceneStyle.cs_RunOut, 1.6f, 3.1f)]
    [InlineData(CutSceneStyle.cs_WicketKeeperAppeal, 1.3f, 2)]
    public void TheKeepersCloseUpHoldsHimFromHisBootsToHisCap(CutSceneStyle style, float from, float until)
    {
        var hands = new ScriptedPlayer();
        Rehearsal.Start(hands, style);
        var keeper = CutSceneManager
            .Instance.script.Director.Actors.Single(actor => actor.Figure.Role == FigureRole.Keeper)
            .Object;
        List<string> cut = [];
        for (var began = Time.Now; Rehearsal.PlaysOn(style) && Time.Now - began < until; hands.Step())
        {
            // Frames before the close-up are played but not judged: for the stumping the window
            // runs from 1.6 s to just short of 3.1 s.
            if (Time.Now - began < from)
                continue;
            // Two heights above his position stand for the whole man; if both are in the picture,
            // so is the body between them.
            foreach (var (part, height) in (ReadOnlySpan<(string, float)>)[("boots", 0.05f), ("cap", 1.8f)])
            {
                if (!IsInPicture(keeper.DrawPosition + Vector3.Up * height))
                    cut.Add($"his {part} at {Time.Now - began:F1} s");
            }
        }
        Assert.Empty(cut);
    }

    /// <summary>
    /// Viewport coordinates run from 0 to 1 across the picture, and Z is the depth before the lens,
    /// so a point behind it fails even at X and Y of 0.5. With no front camera the pattern does not
    /// match and the answer is false. Whether something hides the point is not tested.
    /// </summary>
    internal static bool IsInPicture(Vector3 point) =>
        Camera.Front?.WorldToViewportPoint(point) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 };

    /// <summary>
    /// Gives the first fault found, or null for a good frame. The camera's place is checked first,
    /// then each body in turn.
    /// </summary>
    static string? FaultOfThisFrame()
    {
        var director = CutSceneManager.Instance.script.Director;
        var lens = director.Camera.Object.Position;
        var umpires = UmpireManager.Instance;
        // Actors come first and the active umpires after them, which gives the numbers in the
        // messages their meaning: with 11 actors, "actor 12" is the second umpire.
        Vector3[] bodies =
        [
            .. director.Actors.Select(actor => actor.Object.Position),
            .. new[] { umpires.Umpire, umpires.LegUmpire }
                .Where(umpire => umpire.ActiveSelf)
                .Select(umpire => umpire.Position),
        ];

        if (lens.Y < 0.2f || (lens.Flat.Length() > StandsBegin && lens.Y < OverTheRoofs))
            return $"the camera is at {lens:F0}";
        for (var i = 0; i < bodies.Length; i++)
        {
            // Measured in space to a point 1.2 above the body's position, so a lens 3 above it is
            // 1.8 away and passes.
            if (Vector3.Distance(lens, bodies[i] + Vector3.Up * 1.2f) < 1)
                return $"the camera runs into actor {i}";
            if (bodies[i].Flat.Length() > World.BoundaryRadius)
                return $"actor {i} is over the rope";
            // Absolute values fold both ends of the pitch onto one, so a single comparison covers
            // both sets of stumps. This relies on the two standing symmetrically about the origin.
            if (Vector3.FlatDistance(Vector3.Abs(bodies[i]), World.BowlerStumps) < 0.4f)
                return $"actor {i} walks through the stumps";
            // Searches only the bodies before this one, so each pair is tested once and no body
            // against itself. FindIndex gives -1 when there is none, which the pattern turns away.
            if (
                Array.FindIndex(bodies, 0, i, other => Vector3.FlatDistance(other, bodies[i]) < ElbowRoom)
                is var other
                    and >= 0
            )
                return $"actors {other} and {i} collide";
        }
        return null;
    }

    /// <param name="runs">The striker's, not out; his partner has none.</param>
    [GameTheory]
    [InlineData(0, "WalkWithBat")]
    [InlineData(34, "WalkRaisingBat")]
    public void AtTheCloseOnlyABatsmanWithAScoreRaisesHisBat(int runs, string strikersGait)
    {
        var hands = new ScriptedPlayer();
        Rehearsal.Start(
            hands,
            CutSceneStyle.cs_DayEnd,
            beforehand: match =>
            {
                // Runs, balls and flag are set together so that they agree, as after real play: 34
                // off 40 balls with the thirty flagged, or 0 off 6 without.
                var innings = match.striker!.currentMatchBattingStats;
                (innings.runScored, innings.BallsFaced, innings.hasScoredThirty) = (runs, 6 + runs, runs >= 30);
                var partners = match.nonStriker!.currentMatchBattingStats;
                (partners.runScored, partners.BallsFaced, partners.hasScoredThirty) = (0, 6, false);
            }
        );
        // The gait is read from the animator's present state, so the scene first gets 30 frames to
        // set the actors walking.
        hands.Step(30);

        // The first two actors are the striker and his partner, in that order; the expected list
        // below depends on it.
        var gaits = CutSceneManager
            .Instance.script.Director.Actors.Take(2)
            .Select(actor => actor.Figure.Animator.State);
        Assert.Equal([strikersGait, "WalkWithBat"], gaits);
    }

    /// <summary>
    /// A break or a result comes after play, and the big screens show its score as the strip does; before the toss they
    /// still welcome the two sides.
    /// </summary>
    [GameTheory]
    [InlineData(CutSceneStyle.cs_LunchBreak, MatchMode.TestMatch)]
    [InlineData(CutSceneStyle.cs_TeaBreak, MatchMode.TestMatch)]
    [InlineData(CutSceneStyle.cs_DayEnd, MatchMode.TestMatch)]
    [InlineData(CutSceneStyle.cs_DrinksBreak, MatchMode.T20)]
    [InlineData(CutSceneStyle.cs_MatchWonBatting, MatchMode.T20)]
    [InlineData(CutSceneStyle.cs_MatchWonBowling, MatchMode.T20)]
    [InlineData(CutSceneStyle.cs_MatchWonBatting, MatchMode.TestMatch)]
    [InlineData(CutSceneStyle.cs_Toss, MatchMode.T20)]
    [InlineData(CutSceneStyle.cs_WC_BattingShots, MatchMode.T20WorldCup)]
    public void TheBigScreensShowTheScoreOfThePlayBeforeAScene(CutSceneStyle style, MatchMode mode)
    {
        Rehearsal.Start(new(), style, new() { Mode = mode });

        var (board, side) = (MatchSettings.Current!.Stadium_Inst.Screen.Board, MatchController.Instance.BattingTeam);
        // These two scenes come before any play, so there must be no score on the board at all.
        if (style is CutSceneStyle.cs_Toss or CutSceneStyle.cs_WC_BattingShots)
        {
            Assert.Null(board);
            return;
        }
        Assert.NotNull(board);
        // Rules out a match of nothing with nothing: the comparison below would also hold for a
        // side on 0.
        Assert.True(board.Runs > 0, $"{board.Runs}/{board.Wickets} in {board.Overs}");
        Assert.Equal(
            (side.RunsScored, side.WicketsLost, $"{side.OversFaced}.{side.BallsIntoOver}"),
            (board.Runs, board.Wickets, board.Overs)
        );
    }

    /// <summary>A Test that is won has its result line filled, as the one-day result has its margin.</summary>
    [GameFact]
    public void AStagedTestWinIsWrittenUpWithItsMargin()
    {
        Rehearsal.Start(new(), CutSceneStyle.cs_MatchWonBatting, new() { Mode = MatchMode.TestMatch });

        // Only the ending is compared, which leaves the winner's name open. Ten wickets is the
        // margin of a side that lost none.
        Assert.EndsWith("won by 10 wickets", MatchData.Instance.TestMatchCompleteSummary);
    }
}
