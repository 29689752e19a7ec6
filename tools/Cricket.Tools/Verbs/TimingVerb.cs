/*
 * Bats at the nets against each chosen pair of bowling and input and reports how the strokes were
 * timed. Create's action runs Face once for each pair in a RunContext of its own. Face sends the
 * balls back as JSON through a callback, and Report prints totals, groups and single balls once
 * the pair is done. The optional hidden window is opened before the first pair and outlives them
 * all; Face is only told whether there is one.
 */
using System.CommandLine;
using System.Text.Json;
using static Cricket.Game.Data.QV_PlayerBowlingData;
using Band = Cricket.Game.Delivery.TimingWindows.Band;

namespace Cricket.Tools;

/// <summary>Faces each kind of bowling with each kind of input and reports how the strokes were timed.</summary>
static class TimingVerb
{
    public static Command Create()
    {
        var balls = Options.Of("--balls", "Balls faced for each kind of bowling and input.", 30);
        var sweep = new Option<bool>("--sweep")
        {
            Description = "Play at moments spread evenly by the game's clock, to map the meter against the picture.",
        };
        var pace = new Option<Pace?>("--pace") { Description = "By default each kind in turn." };
        var input = new Option<StrokeInput?>("--input") { Description = "By default each in turn." };
        var difficulty = Options.Of("--difficulty", "The match's difficulty.", MatchController.MatchDifficulty.Easy);
        var pictures = new Option<bool>("--pictures")
        {
            Description =
                "Find the ball in the rendered picture of each frame, in a hidden window, instead of by the camera's projection.",
        };
        var command = new Command("timing", "Faces fast, medium and spin bowling at the nets and reports the timing.")
        {
            balls,
            sweep,
            pace,
            input,
            difficulty,
            pictures,
        };
        command.SetAction(given =>
        {
            var paces = given.GetValue(pace) is { } onePace ? [onePace] : Enum.GetValues<Pace>();
            var inputs = given.GetValue(input) is { } oneInput ? [oneInput] : Enum.GetValues<StrokeInput>();
            using var window = given.GetValue(pictures) ? new Cricket.Desktop.GameWindow("Timing", hidden: true) : null;
            foreach (var kind in paces)
            foreach (var way in inputs)
            {
                List<Faced> faced = [];
                using var run = new RunContext();
                // Enums cross as names or an int, which Face turns back. The arguments are
                // positional, so their order must match Face's parameters.
                run.Call(
                    Face,
                    kind.ToString(),
                    way.ToString(),
                    given.GetValue(balls),
                    given.GetValue(sweep),
                    (int)given.GetValue(difficulty),
                    window is not null,
                    (Action<string>)(json => faced.Add(JsonSerializer.Deserialize<Faced>(json)!))
                );
                Report(kind, way, faced);
            }
        });
        return command;
    }

    static void Report(Pace pace, StrokeInput input, List<Faced> faced)
    {
        // Band counts only together with Hit, so a well-timed miss is not good. The percentage is
        // of all balls, including those unseen or let go, and Math.Max makes it 0 for an empty
        // list.
        var good = faced.Count(ball => ball is { Hit: true, Band: Band.Perfect or Band.Imperfect });
        Console.WriteLine(
            $"{pace} {input}: {faced.Count} balls, perfect {faced.Count(ball => ball is { Hit: true, Band: Band.Perfect })}, "
                + $"perfect or near {good} ({100.0 * good / Math.Max(faced.Count, 1):0} %)"
        );
        // The first matching test names the group, so an unseen ball is not also counted as let go
        // or missed. Sorting by the smallest negated lead puts the group with the longest lead
        // first: leads of 0.2 and 0.5 sort as -0.5.
        foreach (
            var group in faced
                .GroupBy(ball =>
                    ball.Unseen ? "Unseen"
                    : ball.Refused ? "Let go"
                    : ball.Hit ? ball.Band.ToString()
                    : "Missed"
                )
                .OrderBy(g => g.Min(ball => -ball.Lead))
        )
        {
            Console.WriteLine(
                $"  {group.Key, -9} {group.Count(), 3}  lead {Range(group.Select(ball => ball.Lead), "0.00")} s"
                    + $"  ball {Range(group.Select(ball => ball.PixelsShort), "0")} px short"
                    + $"  shadow {Range(group.Select(ball => ball.ShadowPixelsShort), "0")} px short"
            );
        }
        foreach (var ball in faced.OrderBy(ball => ball.Lead))
            Console.Error.WriteLine($"{pace} {input} {JsonSerializer.Serialize(ball)}");
    }

    /// <summary>
    /// Min and Max throw on an empty sequence; a group from GroupBy holds at least one ball.
    /// </summary>
    static string Range(IEnumerable<float> values, string format) =>
        $"{values.Min().ToString(format)} to {values.Max().ToString(format)}";

    static void Face(
        string pace,
        string input,
        int balls,
        bool sweep,
        int difficulty,
        bool pictures,
        Action<string> onBall
    )
    {
        using var run = new ToolRun();
        var kind = Enum.Parse<Pace>(pace);
        var keys = Enum.Parse<StrokeInput>(input) == StrokeInput.Keys;
        using var studio = pictures ? new Studio(Path.GetTempPath()) : null;
        using var picture = studio is null ? null : new PictureSight(studio.Capture);
        var hands = new ScriptedPlayer();
        var nets = new Nets
        {
            Bowling = kind switch
            {
                Pace.Fast => BowlerType.RAF,
                Pace.Medium => BowlerType.RAMF,
                _ => BowlerType.RAOS,
            },
            Match = new() { Overs = 20, Difficulty = (MatchController.MatchDifficulty)difficulty },
        };
        var player = nets.Open(hands);
        if (keys)
        {
            // The game's controls are switched here and UsesKeys tells the batsman below, so the
            // two must change together.
            CheckedStore.SetInt(SettingController.ControlsKey, 1);
            GUIManager.Instance.SetBattingControls();
        }
        // The fixed seed starts each pair from the same random sequence. The batsman and the sweep
        // share this generator, so an extra draw in either shifts the later ones.
        var chance = new Random(7);
        var eye = new EyeBatsman(hands, picture ?? (IBallSight)new ProjectedSight(), chance) { UsesKeys = keys };
        for (var ball = 0; ball < balls; ball++)
        {
            player.GoOnUntil(() => ScriptedBatsman.IsFacing || ScriptedBowler.IsAtHisMark);
            // If the wait ended with the bowler at his mark and nobody facing, the session stops,
            // and Report gets fewer balls than were asked for.
            if (!ScriptedBatsman.IsFacing)
                break;
            // NextSingle is at least 0 and below 1, so leads run from -0.05 to about 0.80; a draw
            // of 0.5 gives 0.375.
            var faced = sweep ? eye.PlayAt(lead: chance.NextSingle() * 0.85f - 0.05f) : eye.Play();
            // A null result is not reported but still uses up one of the balls.
            if (faced is not null)
                onBall(JsonSerializer.Serialize(faced));
            player.Batsman.FollowUp();
        }
    }
}
