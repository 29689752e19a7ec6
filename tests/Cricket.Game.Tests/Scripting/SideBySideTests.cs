using System.Text.Json;
using Cricket.Tools;

namespace Cricket.Game.Tests.Scripting;

public class SideBySideTests
{
    /// <summary>
    /// Two runs of the game in one process, on two threads at once, each playing a whole match from the menu with the
    /// same seed. If any state leaked between them, or play read a clock or a random source of its own, the balls
    /// would part.
    /// </summary>
    [Fact]
    public void TwoRunsAtOnceShareNothingAndEqualSeedsPlayTheSameMatch()
    {
        var options = JsonSerializer.Serialize(
            new SoakOptions
            {
                Seed = 4,
                Overs = 1,
                Mode = SoakMode.T20,
            }
        );
        var reports = new string[2];
        Parallel.For(
            0,
            reports.Length,
            run =>
            {
                using var context = new RunContext();
                context.Call(SoakRun.PlaySitting, options, (Action<string>)(report => reports[run] = report));
            }
        );

        var (first, second) = (Read(reports[0]), Read(reports[1]));
        Assert.True(first.Finished, first.Failure);
        Assert.True(first.User.LegalBalls > 0 && first.Computer.LegalBalls > 0);
        Assert.Equal(Plain(first), Plain(second));
    }

    static MatchReport Read(string json) => JsonSerializer.Deserialize<MatchReport>(json)!;

    /// <summary>All that the match did, without how long it took on this machine.</summary>
    static string Plain(MatchReport report) => JsonSerializer.Serialize(report with { RealSeconds = 0 });
}
