/*
 * Lists one way of opening each mode, and walks on from there into the match. KillTrial picks an
 * entry of All by its seed, runs it, and then calls PressOnToMatch, which clicks whatever leads on
 * until gameplay has begun. Entries may stop at different screens, depending on whether a match is
 * saved.
 */
namespace Cricket.Tools;

/// <summary>The way from the main menu into a mode's match: a new one, or the saved one if there is one.</summary>
public static class ModeEntrance
{
    const int MostSteps = 40;

    /// <summary>
    /// In order of preference, as the first that can be clicked is taken: Continue comes before the
    /// choices for a new match.
    /// </summary>
    static readonly string[] waysOn = ["Continue", "5 overs", "Start", "Play", "Next", "250"];

    /// <summary>
    /// The order matters to KillTrial, where a seed stands for a position in this list.
    /// </summary>
    public static IReadOnlyList<Action<ScriptedPlayer>> All { get; } =
    [
        player => player.OpenQuick("T20 match"),
        player => player.OpenQuick("ODI match"),
        player => player.OpenQuick("Test match"),
        player => player.OpenLeague("Quick league match"),
        player => player.OpenLeague("Pakistan league", "Season 1"),
        player => player.EnterTour(Tour.World),
        player => player.EnterTour(Tour.Test),
        player => player.OpenCupWithTeam(WorldCup.T20),
        player => player.OpenCupWithTeam(WorldCup.ODI),
        player => player.OpenLadder(),
    ];

    extension(ScriptedPlayer player)
    {
        /// <summary>From any of a mode's screens, takes whatever leads on until the menu is left.</summary>
        public void PressOnToMatch()
        {
            // With half a second a step, it gives up after about 20 seconds. A step that finds
            // nothing to click just waits.
            for (var steps = 0; SceneNames.InMenu && !MatchLauncher.Instance.IsLaunching; steps++)
            {
                if (steps == MostSteps)
                    throw new ScriptException("Nothing here leads to a match.");
                player.Wait(0.5f);
                if (waysOn.FirstOrDefault(player.CanClick) is { } wayOn)
                    player.Click(wayOn);
            }
            player.WaitUntil(() => SceneNames.InGameplay);
            player.Step(2);
        }

        void OpenQuick(string tile)
        {
            player.ClickUnlessChosen("Modes");
            player.Click(tile);
        }

        void OpenLeague(params ReadOnlySpan<string> clicks)
        {
            player.EnterLeagues();
            // Where Continue is on offer the tiles are left alone, and PressOnToMatch clicks it.
            if (!player.CanClick("Continue"))
                player.Click(clicks);
        }

        void OpenCupWithTeam(WorldCup cup)
        {
            player.OpenCup(cup);
            if (GameMenuManager.Instance.CurrentMenuState == GameMenuManager.MenuState.DefaultTeamSelection)
                player.PickTeam(cup.Groups[0][0]);
        }
    }
}
