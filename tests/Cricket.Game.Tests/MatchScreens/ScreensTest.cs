using Cricket.Tools;
using static Cricket.Game.MatchScreens.GUIMenuBlockers;

namespace Cricket.Game.Tests;

/// <summary>A player with a full wallet, who has been through the tutorials, about to enter a match.</summary>
public abstract class ScreensTest
{
    protected const int Purse = 100_000;
    protected const string Maiden = "0 0 0 0 0 0";

    protected ScriptedPlayer Player { get; } = new(() => Engine.Tick(1 / 30f));

    protected static MatchController TheMatch => MatchController.Instance;

    protected static BlockerMenus Screen => MatchScreensScript.OpenScreen;

    protected static BreakScreensView Screens => GUIMenuBlockers.Instance.View;

    protected static HudView Hud => GUIManager.Instance.View;

    protected static int Balance => CurrencyManager.Wallet.GetBalls();

    protected MatchController Start(MatchSetup setup, bool batsFirst = true)
    {
        MatchScreensScript.SkipFirstTimeHelp();
        CheckedStore.SetInt("FirstTimeCurrency", 1);
        CurrencyManager.Wallet.SetBalls(Purse);
        var match = Player.EnterMatch(setup);
        Player.WinTossAndChoose(batsFirst);
        return match;
    }

    /// <summary>The screens that stop the match from here to the next ball, each checked for text that does not fit.</summary>
    protected List<BlockerMenus> ScreensUntil(Func<bool> done)
    {
        List<BlockerMenus> seen = [];
        Player.AnswerScreensUntil(() =>
        {
            if (Screen != BlockerMenus.bm_None && Screen != seen.LastOrDefault(BlockerMenus.bm_None))
            {
                seen.Add(Screen);
                Assert.Empty(OnScreen.TextProblems());
            }
            return done();
        });
        return seen;
    }

    protected static void AssertShows(params string[] texts)
    {
        foreach (var text in texts)
            Assert.True(OnScreen.Shows(text), $"\"{text}\" is not on the screen.\n{OnScreen.Describe()}");
    }
}
