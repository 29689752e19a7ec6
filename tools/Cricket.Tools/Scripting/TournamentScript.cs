using static Cricket.Game.MatchScreens.GUIMenuBlockers;

namespace Cricket.Tools;

/// <summary>The ways through the tournaments that scripts share.</summary>
public static class TournamentScript
{
    extension(ScriptedPlayer player)
    {
        /// <summary>From the main menu to a cup's registration, with a team that has no eleven for it yet.</summary>
        public void OpenCupRegistration(WorldCup cup, string team)
        {
            player.OpenCup(cup);
            if (!cup.Groups[0].Contains(team))
                player.Click("Group 2");
            player.PickTeam(team);
        }

        public void OpenCup(WorldCup cup)
        {
            player.ClickUnlessChosen("Tournaments");
            player.Click(cup.Rules.Title);
            player.SitThroughFilm();
        }

        public void OpenLadder()
        {
            player.ClickUnlessChosen("Story");
            player.Click("T20 Domination");
        }

        /// <summary>Waits for the end of a cup's video, if one is playing.</summary>
        public void SitThroughFilm() => player.WaitUntil(() => !IntroVideo.Instance.IsPlaying);

        /// <summary>
        /// Plays the first over of each innings of a limited-overs match, buys autoplay for the rest, and waits
        /// until the menu has handed back to the tournament.
        /// </summary>
        public void AutoplayMatch(int seed = 1)
        {
            var cricketer = new MatchPlayer(player, seed) { Replays = Replays.Off };
            player.WaitUntil(() => SceneNames.InGameplay);
            player.Step(2);
            while (true)
            {
                cricketer.PlayUntil(() => !SceneNames.InGameplay || OffersAutoplay(player));
                if (!SceneNames.InGameplay)
                    break;
                player.Autoplay("Complete Innings");
            }
            player.WaitForHandBack();
        }

        public void WaitForHandBack()
        {
            player.WaitForMenu();
            player.WaitUntil(() =>
                GameMenuManager.Instance.Tournaments.Values.Any(tournament => tournament.HomeScreen.ActiveSelf)
            );
            player.Step();
        }
    }

    static bool OffersAutoplay(ScriptedPlayer player) =>
        MatchScreensScript.OpenScreen != BlockerMenus.bm_None
        && GUIMenuBlockers.Instance.View.OverSummary.Autoplay is { ActiveInHierarchy: true } button
        && (player.CanClick(button) || AutoplayManager.Instance.View.Offer.ActiveSelf);
}
