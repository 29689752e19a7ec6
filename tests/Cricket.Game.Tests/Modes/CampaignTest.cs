/*
 * Runs a campaign as a series of sittings that share nothing but a data folder and a campaign
 * name. For each sitting the engine is started, the sitting called and the engine stopped inside a
 * fresh run context, so whatever a later sitting needs must have been saved to disk.
 */
using Cricket.Tools;

namespace Cricket.Game.Tests.Modes;

/// <summary>A campaign through real matches and restarts: each sitting is a run of its own on one data folder.</summary>
public abstract class CampaignTest
{
    const int PocketMoney = 1_000_000;

    protected static ScriptedPlayer Player { get; } = new(() => Engine.Tick(1 / 30f));

    protected static MatchController Match => MatchController.Instance;

    protected static Currency Wallet => CurrencyManager.Wallet;

    protected static void BeginAsNewPlayer()
    {
        Player.StartAsNewPlayer("India");
        MatchScreensScript.SkipFirstTimeHelp();
        Wallet.SetBalls(PocketMoney);
    }

    protected static void EnterMatch()
    {
        Player.WaitUntil(() => SceneNames.InGameplay);
        Player.Step(2);
    }

    protected static void InSittings(string campaign, params Action<string>[] sittings)
    {
        using var folder = new TemporaryFolder();
        foreach (var sitting in sittings)
        {
            using var run = new RunContext();
            run.Call(StartEngine, folder.Path);
            run.Call(sitting, campaign);
            run.Call(Engine.Stop);
        }
    }

    /// <summary>
    /// Every sitting starts with the same seed and clock time, which keeps the simulated results
    /// repeatable.
    /// </summary>
    static void StartEngine(string folder) =>
        Engine.Start(
            new()
            {
                DataFolder = folder,
                Seed = 1,
                Clock = new ManualClock(new DateTime(2026, 6, 1, 12, 0, 0)),
            }
        );
}
