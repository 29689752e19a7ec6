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

        /// <summary>Autoplays a tournament's match with loaded dice, and goes on to the menu's hand-back.</summary>
        /// <returns>Whether the player won.</returns>
        public bool AutoplayMatch(bool favoursPlayer)
        {
            var match = player.AutoplayToVerdict(favoursPlayer);
            player.AnswerScreensUntil(() => !SceneNames.InGameplay);
            var hasWon = match.WinningTeam == match.myTeam;
            player.WaitForHandBack();
            return hasWon;
        }

        /// <summary>
        /// Autoplays a limited-overs match from wherever it stands until it is decided. The dice are loaded: one side
        /// hits sixes and the other only singles.
        /// </summary>
        public MatchController AutoplayToVerdict(bool favoursPlayer)
        {
            player.WaitUntil(() => SceneNames.InGameplay);
            player.Step(2);
            var match = MatchController.Instance;

            do
            {
                player.GoOnToNextBall();
                var innings = match.BattingTeam;
                match.useTestRandomValue = true;
                match.testRandomValue = match.UserBats == favoursPlayer ? OutcomeNumber.Six : OutcomeNumber.Single;
                player.AutoplayUntil(() => match.IsDecided || match.BattingTeam != innings);
            } while (!match.IsDecided);
            match.useTestRandomValue = false;
            return match;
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
}
