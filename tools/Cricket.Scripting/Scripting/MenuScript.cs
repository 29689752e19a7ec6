namespace Cricket.Tools;

/// <summary>The ways through the menu that many scripts share, taken with the pointer as a player would.</summary>
public static class MenuScript
{
    extension(ScriptedPlayer player)
    {
        /// <summary>Starts the game and waits for the menu.</summary>
        public void LaunchGame()
        {
            CricketGame.Launch();
            player.WaitForMenu();
        }

        /// <summary>Waits for the menu, and leaves the daily bonus unclaimed if that comes up.</summary>
        public void WaitForMenu()
        {
            player.WaitForDailyCheck();
            if (DailyBonusManager.Instance.IsOpen)
                player.Click(OnScreen.Widgets.OfType<DailyBonusView>().Single().Close);
        }

        /// <summary>Waits for the menu, and until it is clear whether the daily bonus comes up.</summary>
        public void WaitForDailyCheck()
        {
            player.WaitUntil(() => SceneNames.InMenu);
            player.Step(2);
            var bonus = DailyBonusManager.Instance;
            if (DailyBonusManager.HasPlayedBefore)
                player.WaitUntil(() => !bonus.IsPending(bonus.CheckDailyBonus));
        }

        /// <summary>On the team grid: takes a team and commits its best eleven.</summary>
        public void PickTeam(string team)
        {
            player.Click(team, "Confirm", "Done");
            if (OnScreen.Shows("Your Graphic Quality"))
            {
                player.Click("Medium");
                player.WaitUntil(() => player.CanClick("My team"));
            }
        }

        /// <summary>From a first launch to the main menu, with a side.</summary>
        public void StartAsNewPlayer(string team = "India")
        {
            player.LaunchGame();
            player.PickTeam(team);
        }

        /// <summary>From the main menu into a quick ODI or T20 at the free ground.</summary>
        public void StartQuickMatch(
            MatchMode mode,
            int overs,
            MatchController.MatchDifficulty difficulty = MatchController.MatchDifficulty.Hard
        )
        {
            player.ClickUnlessChosen("Modes");
            player.Click($"{mode} match");
            player.ClickUnlessChosen($"{overs} overs");
            player.ClickUnlessChosen($"{difficulty}");
            player.Click("Next", "Next", "Play");
            player.WaitUntil(() => SceneNames.InGameplay);
        }

        /// <summary>Clicks one of a set of choices, in which the chosen one cannot be clicked.</summary>
        public void ClickUnlessChosen(string choice)
        {
            player.WaitUntil(() => OnScreen.ControlsCalled(choice).Any());
            if (OnScreen.ControlsCalled(choice).First().Interactable)
                player.Click(choice);
        }
    }
}
