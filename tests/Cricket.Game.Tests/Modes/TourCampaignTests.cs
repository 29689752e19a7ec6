/*
 * Plays whole tours and a league season in several sittings, each stage picking up what the one
 * before it saved. InSittings is given the title and the stages in order; the later stages launch
 * the game again and depend on the saved match and stored results, so they cannot run alone or in
 * another order. FinishMatch plays a match to its end for all of them, while PlayRegion and
 * StartNextFixture carry the loops that finish a tour and a season.
 */
using Cricket.Tools;

namespace Cricket.Game.Tests.Modes;

/// <summary>The middle of each tour and season is made up, unless CRICKET_FULL_CAMPAIGNS is set.</summary>
public class TourCampaignTests : CampaignTest
{
    /// <summary>
    /// Only the presence of the variable counts, so a value such as 0 also turns on the full
    /// campaigns.
    /// </summary>
    static readonly bool playsEveryMatch = Environment.GetEnvironmentVariable("CRICKET_FULL_CAMPAIGNS") is not null;

    [Theory]
    [InlineData("World Tour")]
    [InlineData("Test Tour")]
    public void A_tour_is_played_from_registration_to_its_prize(string title) =>
        InSittings(title, BeginTour, ResumeTour, FinishTour);

    [Fact]
    public void A_season_is_played_from_its_first_fixture_to_the_final() =>
        InSittings("Pakistan league", BeginSeason, FinishSeason);

    static void BeginTour(string title)
    {
        BeginAsNewPlayer();
        Player.EnterTour(TourCalled(title));
        Player.Click("Start", "Play", "Play");
        EnterMatch();
        Player.GoOnToNextBall();

        // Whoever won the toss, this over reaches a goal.
        var goal = Match.UserBats ? TourGoals.MasterClass : TourGoals.ChokeTheBatsman;
        // When the player bats, five balls bring three fours in a row; when he bowls, the over is
        // six dot balls. Either way the match is saved with the first over at or near its end.
        Player.Score(Match.UserBats ? "0 0 4 4 4" : "0 0 0 0 0 0");
        Player.WaitForText($"'{goal}'");
        Player.GoOnToNextBall();
        Player.Click("Pause", "Home", "Save & quit");
        Player.WaitForHandBack();
        Assert.True(OnScreen.Shows("INDIA TOURING"));
    }

    static void ResumeTour(string title)
    {
        Player.LaunchGame();
        Player.EnterTour(TourCalled(title));
        Assert.True(OnScreen.Shows("1/14"));
        Player.Click("Play", "Play", "Continue");
        EnterMatch();
        // Five balls if the player batted and six if he bowled, which shows that the saved innings
        // was resumed and not begun again.
        Assert.InRange(Match.BattingTeam.BallsFaced, 5, 6);
        // A match without a winner is worded by the tour: a draw in the Test Tour, a tie in the
        // World Tour.
        var verdict = FinishMatch() switch
        {
            null => title == "Test Tour" ? "MATCH DRAWN" : "MATCH TIED",
            true => "IND WON",
            false => "IND LOST",
        };
        Player.WaitForHandBack();
        Assert.True(OnScreen.Shows(verdict), OnScreen.Describe());

        Player.Click("Play");
        EnterMatch();
        Player.GoOnToNextBall();
        // The second match is skipped, so that a skipped match is among the results counted in the
        // last sitting.
        Player.Click("Pause", "Skip match", "Continue");
        Player.WaitForHandBack();
        Assert.True(OnScreen.Shows("MATCH SKIPPED"));
    }

    static void FinishTour(string title)
    {
        Player.LaunchGame();
        Player.EnterTour(TourCalled(title));
        var progress = TourScript.ProgressOf(TourCalled(title));
        var tour = progress.Details;
        // One match was played out and one skipped, and both count as completed.
        Assert.Equal(2, progress.CompletedMatches);
        // The second condition is needed because a total of zero would also be found on the
        // screen.
        Assert.True(OnScreen.Shows($"{tour.Points}") && tour.Points != 0);
        if (!playsEveryMatch)
        {
            // Moves the tour to the last fixture of its last region, which leaves one match to
            // play. Opening and leaving a page afterwards brings the home screen up again with the
            // new progress.
            TourScript.Seed(progress, progress.Regions.Count - 1, progress.Regions[^1].Fixtures.Count - 1);
            Player.Click("Points", "Back");
        }

        // Ends only when no region is current, which relies on each round claiming its region's
        // reward.
        while (progress.CurrentRegion is not null)
            PlayRegion(progress);

        var balls = Wallet.GetBalls();
        Player.ClaimTourPrize();
        Assert.True(OnScreen.Shows("TOUR COMPLETED") && OnScreen.Shows("100%"));
        Assert.Equal(balls + 20000, Wallet.GetBalls());
        // Wins, losses and draws must add up to the whole tour, so no match may be missing from
        // the tally or be counted twice.
        Assert.Equal(progress.TotalMatchesInSeason, tour.MatchesWon + tour.MatchesLost + tour.MatchesDrawn);
    }

    /// <summary>
    /// Plays what is left of the current region and then claims its 10 diamonds. The inner loop
    /// stops when the region has no fixture left, before the reward is claimed.
    /// </summary>
    static void PlayRegion(TourProgress progress)
    {
        Player.Click("Play");
        while (progress.CurrentFixture is not null)
        {
            Player.Click("Play");
            EnterMatch();
            FinishMatch();
            Player.WaitForHandBack();
        }
        var diamonds = CheckedStore.GetInt("currency_diamonds");
        Player.Click("Claim reward", "OK");
        Assert.Equal(diamonds + 10, CheckedStore.GetInt("currency_diamonds"));
    }

    static void BeginSeason(string league)
    {
        BeginAsNewPlayer();
        StartNextFixture(league);
        Player.GoOnToNextBall();
        Player.Score("1 2");
        Player.Click("Pause", "Home", "Save & quit");
        Player.WaitForMenu();
    }

    static void FinishSeason(string league)
    {
        Player.LaunchGame();
        var season = LeagueSeason.GetSeasons(QV_BackendData.Leagues.PSL)[0];
        Player.EnterLeagues();
        // Takes up the match that BeginSeason saved two scoring balls in, so finishing it
        // completes the first fixture.
        Player.Click("Continue");
        EnterMatch();
        FinishMatch();
        Player.WaitForMenu();
        Assert.Equal(1, season.Progress);

        // Progress is the number of completed fixtures, so storing one less than the count leaves
        // just the final.
        if (!playsEveryMatch)
            CheckedStore.SetInt(season.Key, season.Fixtures.Count - 1);
        while (season.Progress < season.Fixtures.Count)
        {
            StartNextFixture(league);
            FinishMatch();
            Player.WaitForMenu();
        }

        OpenSeason(league);
        // With all fixtures completed, none may offer Play any more.
        Assert.False(Player.CanClick("Play"));
        Assert.Matches("(WON|LOST) BY|DRAWN", season.Fixtures[^1].Result);
        Assert.True(OnScreen.Shows(season.Fixtures[^1].Result));
    }

    static void StartNextFixture(string league)
    {
        OpenSeason(league);
        Player.Click("Play", "Next", "Play");
        EnterMatch();
    }

    static void OpenSeason(string league)
    {
        Player.EnterLeagues();
        Player.Click(league, "Season 1");
        Player.Wait(0.3f);
    }

    /// <summary>
    /// Any title other than the World Tour's gives the Test Tour.
    /// </summary>
    static Tour TourCalled(string title) => title == Tour.World.Title ? Tour.World : Tour.Test;

    /// <summary>Answers whether the player won; null for a draw.</summary>
    static bool? FinishMatch()
    {
        Player.GoOnToNextBall();
        // The match is kept in a local because its winner is read after the gameplay scene has
        // been left.
        var match = Match;
        Player.AutoplayUntil(() => match.IsDecided);
        Player.AnswerScreensUntil(() => !SceneNames.InGameplay);
        return match.WinningTeam is null ? null : match.WinningTeam == match.myTeam;
    }
}
