using Cricket.Tools;

namespace Cricket.Tools.Tests;

/// <summary>Short seeded runs of what the monkey, kills, damage and pester verbs do at length.</summary>
public sealed class AbuseTests
{
    [GameTheory]
    [InlineData(4, Hazard.Files)]
    [InlineData(1, Hazard.Replies)]
    public void RandomInputBreaksNothing(int seed, Hazard hazard)
    {
        var life = MonkeyLife.Play(seed, inputs: 800, inputsPerSitting: 400, hazard);

        Assert.Null(life.Failure);
        Assert.Empty(life.TextProblems);
        Assert.Contains(nameof(GameMenuManager.MenuState.OnMainMenuScreen), life.Places);
    }

    [Fact]
    public void AKillCostsNeitherGoldNorTheMatch() =>
        Assert.Equal([null, null, null], KillTrial.Play(seed: 0, moments: 3));

    [Theory]
    [InlineData(1, 2)]
    // Its look round walks into a match and leaves it just as the computer is about to bowl.
    [InlineData(47, 1)]
    public void DamagedSavesAndSettingsDoNotStopPlay(int firstSeed, int trials) =>
        Assert.Equal(Enumerable.Repeat<string?>(null, trials), DamageTrial.Play(firstSeed, trials));

    [GameFact]
    public void AHostilePhoneCannotBreakTheOther()
    {
        using var server = new TestServer();
        var (sent, faults) = HostilePeer.Play(server.Address, seed: 3);

        Assert.True(sent > 100);
        Assert.Equal("", faults);
    }
}
