/*
 * Takes the player from the menu into a quick match and checks that the choices made on the way,
 * and the fees for them, arrive in MatchController. Most tests call Start, click through overs and
 * ground, and wait for the gameplay scene, which MenuTest leaves empty. The wallet starts at 5000
 * and is drained with BuyFromBalls where a test needs a poor player. AdRewards.Grant gives the
 * reward of a watched video without showing one. The last tests cover the prompt for a saved
 * match.
 */
using Cricket.Tools;
using static Cricket.Game.Match.MatchController;

namespace Cricket.Game.Tests.FrontEnd;

public class QuickMatchTests : MenuTest
{
    static MatchController Match => MatchController.Instance;

    [GameFact]
    public void What_was_chosen_reaches_the_match_and_is_paid_for_once()
    {
        Start();
        // A leftover from a league match, which the launch must reset to None; the last comparison
        // of this test's match state checks it.
        Match.isLeagueSeasonMatch = LeagueMatchesType.LeagueSeasonMatch;

        Player.Click("ODI match", "Next team");
        Player.Wait(1);
        Player.Click("20 overs", "Easy", "Next", "Oval");
        // Neither choice is clicked if it already stands, so the test does not depend on what is
        // preset.
        Player.ClickUnlessChosen("Green");
        Player.ClickUnlessChosen("Day");
        Assert.Equal(GroundsAt(DayTime.Day), GroundTiles());
        Player.Click("Night");
        Assert.Equal(GroundsAt(DayTime.Night), GroundTiles());
        Player.Click("Next", "Play");
        PopUpsManager.Instance.matchInfoPopUpPanel.Play.Click();
        Player.WaitUntil(() => LoadingSceneManager.Current is not null, within: 2);
        var loading = Stage.Roots.SelectMany(root => root.SelfAndDescendants()).OfType<LoadingView>().Single();
        Assert.Same(Stadium.Oval.PictureAt(DayTime.Night), loading.Picture.Sprite);
        // Without this the check above would prove nothing, as a ground whose night picture equals
        // its default one would pass either way.
        Assert.NotSame(Stadium.Oval.Picture, loading.Picture.Sprite);
        Player.WaitUntil(() => SceneNames.InGameplay, within: 2);

        // The overs cost 1000 and the ground 500, which leaves 3500. The menu must show the same
        // figure after the match, so nothing is charged a second time.
        Assert.Equal(5000 - 1000 - 500, Balls);
        Assert.Equal(("India", "Bangladesh", 20), (Match.myTeam.TeamName, Match.enemyTeam.TeamName, Match.totalOvers));
        Assert.Equal(
            (MatchDifficulty.Easy, Stadium.Oval, PitchCondition.Green, DayTime.Night),
            (Match.matchDifficulty, Match.matchStadium, Match.matchPitchCondition, Match.matchDayTime)
        );
        Assert.Equal(
            (MatchMode.ODI, LeagueMatchesType.None),
            (MenuModesController.matchMode, Match.isLeagueSeasonMatch)
        );

        UtilityMethods.LoadingSceneWithIntermediateLoadingScene(SceneNames.Menu);
        Player.WaitForMenu();
        Assert.True(OnScreen.Shows("3500") && Player.CanClick("Quick match"));
    }

    [GameFact]
    public void An_empty_wallet_plays_the_short_match_and_videos_waive_one_format_s_fees()
    {
        Start();
        // This leaves 100, less than the 500 asked for ten overs.
        CurrencyManager.Wallet.BuyFromBalls(4900);

        Player.Click("Quick match", "10 overs", "Next");
        Player.WaitForText("You have 100 gold balls.\nNeed 500 gold balls.");
        Player.Click("Cancel");
        AdRewards.Grant(AdRewardType.SingleUsePassForOvers);
        // The pass was granted in the quick match format, so the ODI screen must still offer its
        // own overs for a video.
        Player.Click("Back", "Back", "ODI match", "10 overs");
        Assert.True(Player.CanClick("Play free"));

        Player.Click("Back", "Quick match", "20 overs", "Next", "Oval");
        AdRewards.Grant(AdRewardType.SingleUsePassForStadiums);
        Player.Click("Play");

        var fees = Match.matchFeeDetails;
        // The passes bring the fee to be paid down to 0 while the actual fees keep their full
        // prices of 1000 and 500. The balance therefore stays at 100.
        Assert.Equal((100, 0, 1000, 500), (Balls, fees.matchFee, fees.actualOverFee, fees.actualStadiumFee));
    }

    [GameFact]
    public void A_ground_opened_by_a_video_leaves_only_the_overs_to_pay_however_often_play_is_pressed()
    {
        Start();
        var oversFee = QV_BackendData.Economy.GetMatchFee(GameMode.QuickMatch, MatchMode.ODI, 10);

        Player.Click("ODI match", "Next team", "Next team");
        Player.Wait(1);
        Player.Click("10 overs", "Next", "Oval", "Play free");
        Player.WaitUntil(() => Player.CanClick("Play"));
        // Play is pressed here and again on the match information panel, yet the overs may be
        // charged only once.
        Player.Click("Play");
        PopUpsManager.Instance.matchInfoPopUpPanel.Play.Click();
        Player.WaitUntil(() => SceneNames.InGameplay, within: 2);

        var fees = Match.matchFeeDetails;
        // A fee of 0 would let the balance check pass without any payment having been made.
        Assert.True(oversFee > 0);
        Assert.Equal(5000 - oversFee, Balls);
        Assert.Equal((oversFee, 0, true), (fees.matchFee, fees.stadiumFee, fees.watchVideoForStadium));
        Assert.Equal(("Canada", 10, Stadium.Oval), (Match.enemyTeam.TeamName, Match.totalOvers, Match.matchStadium));
    }

    [GameFact]
    public void A_match_that_cannot_be_paid_for_at_the_last_step_starts_only_for_a_video()
    {
        Start();
        Player.Click("Quick match", "10 overs", "Next", "Next");
        // The wallet is emptied only after both Next clicks, so the shortage first shows when Play
        // is pressed.
        CurrencyManager.Wallet.BuyFromBalls(4900);

        Player.Click("Play");
        Assert.True(OnScreen.Shows("Not enough gold balls") && !MatchLauncher.Instance.IsLaunching);

        AdRewards.Grant(AdRewardType.continueToPlay);
        Player.WaitUntil(() => SceneNames.InGameplay);
        // The balance is still 100, so the video replaces the whole fee instead of part of it.
        Assert.Equal((100, 10), (Balls, Match.totalOvers));
    }

    [GameFact]
    public void A_change_of_team_returns_to_the_same_format_without_that_team_as_an_opponent()
    {
        Start();
        Player.Click("Quick match", "Change team", "Stats", "Back", "Change team");
        Player.PickTeam("Australia");
        Player.Click("Next", "Next", "Play");

        // The wallet stays at 5000 because the preset overs and ground are free.
        Assert.Equal((MatchMode.T20, "Australia", 5000), (MenuModesController.matchMode, Match.myTeam.TeamName, Balls));
        Assert.NotEqual("Australia", Match.enemyTeam.TeamName);
    }

    [GameFact]
    public void A_saved_match_can_be_left_or_continued()
    {
        new MatchSetup { Mode = MatchMode.T20, Overs = 10 }.Begin();
        var saves = Stage.CreateKept(new GameSaveLoadSystem());
        saves.SaveGame();
        // The running match is destroyed after saving, so what Continue brings back has to come
        // from the save.
        Match.Object.DestroyNow();
        Start();

        // "Not now" must keep the save, or the second "Quick match" would have no "Continue" to
        // click.
        Player.Click("Quick match", "Not now", "Quick match", "Continue");
        Player.WaitUntil(() => SceneNames.InGameplay);

        Assert.Equal((true, MatchMode.T20, 5000), (Match.savedMatchLoaded, MenuModesController.matchMode, Balls));
    }

    [GameFact]
    public void A_damaged_match_is_refused_and_a_discarded_one_deleted()
    {
        Start();
        DataFolder.WriteText(GameSaveLoadSystem.FileNameOf(MatchMode.T20), "{ broken");
        DataFolder.WriteText(GameSaveLoadSystem.FileNameOf(MatchMode.ODI), "{ broken");

        Player.Click("Quick match", "Continue");
        Player.Wait(3);
        Assert.True(OnScreen.Shows("SORRY!") && SceneNames.InMenu && !Match.savedMatchLoaded);

        // The ODI file is just as damaged, but discarding must work without reading a valid match
        // from it.
        Player.Click("OK", "Back", "ODI match", "Discard");
        Assert.False(GameSaveLoadSystem.HasSavedMatch(MatchMode.ODI));
    }
}
