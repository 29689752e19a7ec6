namespace Cricket.Tools;

/// <summary>The ways through the tours and the leagues that scripts share.</summary>
public static class TourScript
{
    public static TourProgress ProgressOf(Tour tour) =>
        ((TourManager)GameMenuManager.Instance.Tournaments[tour.Mode]).Progress;

    /// <summary>Makes up results for a registered tour, up to a fixture of a region.</summary>
    public static void Seed(TourProgress progress, int region, int match)
    {
        var tour = progress.Details;
        (tour.CurrentRegionIndex, tour.CurrentMatchIndex) = (region, match);
        var fixtures = progress.Regions.SelectMany(stop => stop.Fixtures).Take(progress.CompletedMatches);
        foreach (var (index, fixture) in fixtures.Index().Where(entry => entry.Item.Outcome == TourOutcome.NotPlayed))
        {
            (TourOutcome Outcome, string Margin, Action Count) result = (index % 7) switch
            {
                2 or 5 => (TourOutcome.Lost, "by 14 RUNS", tour.MatchLost),
                3 => (TourOutcome.Drawn, "", tour.MatchDrawn),
                _ => (TourOutcome.Won, "by 6 WICKETS", tour.MatchWon),
            };
            CheckedStore.SetInt(fixture.Keys.Winner, (int)result.Outcome);
            CheckedStore.SetString(fixture.Keys.Result, result.Margin);
            result.Count();
        }
    }

    extension(ScriptedPlayer player)
    {
        /// <summary>From the main menu to the league's home, taking a franchise if he has none.</summary>
        public void EnterLeagues(string franchise = "Mumbai Idols")
        {
            player.ClickUnlessChosen("Tournaments");
            player.Click("Leagues");
            if (GameMenuManager.Instance.CurrentMenuState == GameMenuManager.MenuState.DefaultTeamSelection)
                player.PickTeam(franchise);
        }

        /// <summary>From the main menu to a tour's registration or home.</summary>
        public void EnterTour(Tour tour)
        {
            player.ClickUnlessChosen("Story");
            player.Click(tour.Title);
        }

        /// <summary>On a finished tour's rewards: claims, sits through the video if there is one, and closes the receipt.</summary>
        public void ClaimTourPrize()
        {
            player.Click("Claim");
            player.WaitForText($"X {TourProgress.TourPrizeGoldBalls}");
            player.Click("OK");
        }
    }
}
