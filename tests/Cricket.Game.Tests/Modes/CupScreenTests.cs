/*
 * Drives the cup screens from registration through fixtures, prizes, passes and restarts, and
 * checks what they show, charge and store. The menu starts with West Indies chosen while the cups
 * are entered with another team, so a mix-up between the menu's team and the cup's becomes
 * visible. Tests of later stages settle fixtures on paper and then reopen the menu or the cup,
 * instead of playing matches. Most also check, once a screen has settled, that its texts have no
 * layout problems.
 */
using Cricket.Game.Tests.FrontEnd;
using Cricket.Tools;
using static Cricket.Game.Match.MatchController;
using CutSceneStyle = Cricket.Game.Fielding.CutSceneManager.CutSceneStyle;

namespace Cricket.Game.Tests.Modes;

public class CupScreenTests : MenuTest
{
    const string Team = "Pakistan";

    public CupScreenTests() => Start("West Indies");

    static WorldCup T20 => WorldCup.T20;

    static MatchController Match => MatchController.Instance;

    [GameFact]
    public void A_player_who_never_entered_has_each_cups_own_difficulty_and_no_passes_in_his_progress()
    {
        // The difficulty keys are spelled out here rather than taken from the cups, which pins the
        // stored names. Both cups must have their values although neither has been registered.
        var (odi, keys) = (WorldCup.ODI, new[] { "DifficultyForT20WorldCup", "DifficultyForODIWorldCup" });
        Assert.Equal(
            ((int)MatchDifficulty.Hard, (int)MatchDifficulty.Medium, true, true),
            (
                CheckedStore.GetInt(keys[0]),
                CheckedStore.GetInt(keys[1]),
                CheckedStore.HasKey(T20.PassKey),
                CheckedStore.HasKey(odi.PassKey)
            )
        );
    }

    [GameFact]
    public void A_fixture_is_played_on_the_registered_terms_and_each_fee_is_taken_once()
    {
        Player.OpenCupRegistration(T20, Team);
        Player.Click("10", "Expert");
        StartCup();
        // Taken while the fixture is still the current one, to supply its index and the expected
        // opponent later.
        var fixture = T20.GetMatchDetails(T20.currentMatchIndex);

        // The other boxes hide their buttons; even so, those start nothing.
        Boxes[fixture.Index + 1].Play.Click();
        Assert.False(OnScreen.Shows("Choose a ground"));
        // The Oval is paid for and then left for Sydney. The 500 is spent all the same, while the
        // match must take place at the ground chosen last.
        Player.Click("Play", "Oval", "Pay 500", "Back", "Sydney", "Next");
        Player.ClickUnlessChosen("Dusty");
        Player.ClickUnlessChosen("Night");
        AssertReadable();
        // The button is kept so that it can be clicked again directly after the first click has
        // been handled. The second click must not take the fee again: 5000 - 500 for the ground -
        // 750 for the match leaves 3750.
        var play = (Button)Player.Find("Play");
        Player.Click(play);
        play.Click();
        Player.WaitUntil(() => SceneNames.InGameplay);

        Assert.Equal(5000 - 500 - 750, Balls);
        Assert.Equal(
            (Team, fixture.OpponentOf(Team), 2),
            (Match.myTeam.TeamName, Match.enemyTeam.TeamName, Match._T20WcGroupNo)
        );
        Assert.Equal(
            (10, MatchDifficulty.Expert, Stadium.Sydney, PitchCondition.Dusty, DayTime.Night),
            (Match.totalOvers, Match.matchDifficulty, Match.matchStadium, Match.matchPitchCondition, Match.matchDayTime)
        );
    }

    [GameFact]
    public void The_fixtures_picture_of_the_ground_follows_the_time_of_day_chosen()
    {
        Register(T20);
        Player.Click("Play");
        var ground = OnScreen.Widgets.OfType<StadiumPicker>().Single().Value;
        Player.Click("Next");
        var poster = OnScreen.Widgets.OfType<VersusPoster>().Single();
        // Night comes both first and last, so the picture has to change to it from the initial
        // choice and again from another time. Ending on Night also lets the last check tell it
        // from the ground's default picture.
        foreach (var time in (DayTime[])[DayTime.Night, DayTime.Day, DayTime.DaynNight, DayTime.Night])
        {
            Player.ClickUnlessChosen(time.Caption);
            Assert.Same(ground.PictureAt(time), poster.Ground.Sprite);
        }
        Assert.NotSame(ground.Picture, poster.Ground.Sprite);
    }

    /// <summary>
    /// The fixture's time of day goes with it into the real match scene, and every picture of the opening, from the
    /// fly-over through the cup's own scenes, is lit by the ground's floodlights rather than by a sun of its own.
    /// </summary>
    [GameFact]
    public void A_fixture_chosen_for_the_night_opens_under_the_floodlights()
    {
        Stage.Register(SceneNames.Gameplay, GameplayScene.Build);
        Register(T20);
        Player.Click("Play", "Next");
        Player.ClickUnlessChosen("Night");
        Player.Click("Play");
        Player.WaitUntil(() => SceneNames.InGameplay);

        var scenes = CutSceneManager.Instance;
        HashSet<CutSceneStyle> filmed = [];
        // Checks every one of 2,400 frames, so even a single daylight frame at a cut between
        // scenes fails, and the message names the frame and scene.
        for (var frame = 0; frame < 40 * 60; frame++)
        {
            Player.Step();
            filmed.Add(scenes.currentCutScene);
            var camera = Camera.Front!;
            Assert.True(
                (camera.Lighting ?? Lighting.Current).IsFloodlit,
                $"Daylight {frame} frames in, in {scenes.currentCutScene}"
            );
        }
        Assert.True(MatchSettings.Instance.IsFloodlit);
        // The first argument is the superset: these three scenes must have been seen, and others
        // may have been. Without this the lighting check could pass on an opening that skipped the
        // cup's own scenes.
        Assert.Subset(
            filmed,
            new HashSet<CutSceneStyle>
            {
                CutSceneStyle.cs_StartCamAnimation,
                CutSceneStyle.cs_WC_BattingShots,
                CutSceneStyle.cs_WC_TrophyHighlight,
            }
        );
    }

    [GameFact]
    public void An_empty_wallet_is_refused_but_videos_open_the_ground_and_pay_for_the_match()
    {
        Register(WorldCup.ODI);
        CurrencyManager.Wallet.SetBalls(0);
        // With nothing in the wallet the ground cannot be bought. One video opens it; turning down
        // the payment for the match then brings the offer to play free, so the balance is still 0
        // at the end.
        Player.Click("Play", "Oval", "Pay");
        Assert.True(OnScreen.Shows("Not enough gold balls"));

        Player.Click("Watch video");
        Player.WaitUntil(() => Player.CanClick("Play"));
        Player.Wait(3);
        Player.Click("Play", "Cancel");
        Player.WaitUntil(() => Player.CanClick("Play free"));
        Player.Click("Play free");
        Player.WaitUntil(() => SceneNames.InGameplay);

        Assert.Equal(
            (0, 20, Stadium.Oval, true),
            (Balls, Match.totalOvers, Match.matchStadium, Match.matchFeeDetails.watchVideoForOvers)
        );
    }

    /// <summary>
    /// The second value is the fixture index from which the player loses. In the T20 cup 32 is the
    /// final and 33 is past it, so he wins; in the ODI cup 0 loses from the start and 45 is the
    /// first semi-final.
    /// </summary>
    [GameTheory]
    [InlineData(MatchMode.T20WorldCup, 32, 7500, "Runners-up")]
    [InlineData(MatchMode.T20WorldCup, 33, 10000, "Oval stadium")]
    [InlineData(MatchMode.ODIWorldCup, 0, 5000, "Group stage")]
    [InlineData(MatchMode.ODIWorldCup, 45, 15000, "Semi-finalists")]
    public void A_prize_is_paid_once_and_a_restart_returns_to_the_team_choice(
        MatchMode mode,
        int losesFrom,
        int gold,
        string words
    )
    {
        var cup = WorldCup.Of(mode)!;
        Register(cup);
        while (cup.State == PrizeState.Running)
            PaperResults.Play(cup, Team, wins: cup.currentMatchIndex < losesFrom);
        ReloadMenu();
        Player.WaitForHandBack();
        AssertReadable();
        // The line on display offers the winner's prize, the last in the list, whatever position
        // the player reached.
        Assert.Contains($"{cup.Rules.Prizes[^1]} GOLD BALLS \nOval STADIUM", OnScreen.Texts());

        // The button is held so that it can be clicked a second time after the claim. With the
        // video reward granted as well, the total must still be the opening 5000 plus one prize.
        var claim = (Button)Player.Find("Claim");
        Player.Click(claim);
        claim.Click();
        AdRewards.Grant(AdRewardType.ClaimTournamentRewards);
        // The two best positions bring a further prize, a kit or the Oval, with a notice to
        // dismiss; the lower ones do not.
        if (cup.Position >= WorldCupPosition.RunnersUp)
            Player.Click("OK");
        Player.WaitForText(words);

        Assert.Equal(5000 + gold, Balls);
        // A runner-up gets the first kit and a winner gets the Oval. The kit becomes owned but is
        // not put on, so the current kit is still none.
        Assert.Equal(cup.Position == WorldCupPosition.RunnersUp, LockerRoomController.kits[0].bought);
        Assert.Equal(LockerRoomController.NoKit, LockerRoomController.GetCurrentKit());
        Assert.Equal(cup.Position == WorldCupPosition.Winner, LockerRoomController.stadiums[(int)Stadium.Oval].bought);

        Player.Click("Continue", "Back");
        foreach (var page in (string[])["Points table", "Knock-outs"])
        {
            Player.Click(page);
            AssertReadable();
        }
        Player.Click("Back", "Restart", "Yes");
        Player.WaitForText("Select your team");
        // Both must be false: the registration is gone, and so is the eleven saved for the cup.
        Assert.False(cup.IsRegistered || CheckedStore.HasKey(cup.Rules.ElevenKey));
        Player.Click("Back");
        // Leaving the team choice brings back the team and mode the menu had before the cup was
        // opened.
        Assert.Equal(("West Indies", MatchMode.ODI), (Menu.SelectedTeamName, MenuModesController.matchMode));
    }

    [GameFact]
    public void The_fifth_video_or_a_pass_starts_a_cup_and_quitting_keeps_the_passes()
    {
        CheckedStore.SetInt(T20.PassKey, 2);
        Player.OpenCupRegistration(T20, Team);
        // Starting the counter at 3 saves watching the first videos: one click makes it 4, which
        // is not enough, and the granted reward is the fifth that registers the cup.
        CheckedStore.SetInt(T20.VideoCounterKey, 3);
        Player.Click("Watch video");
        Player.WaitForText("WATCH VIDEO: 4/5");
        Assert.False(T20.IsRegistered);
        AdRewards.Grant(AdRewardType.WatchAdToOpenT20WC);
        Assert.True(T20.IsRegistered);

        Player.SitThroughFilm();
        // The first Quit is declined and must leave the cup open, or the second could not be
        // clicked. Confirming it gives the menu its own team back.
        Player.Click("Quit", "No", "Quit", "Yes");
        Assert.Equal("West Indies", Menu.SelectedTeamName);
        Player.OpenCupRegistration(T20, "England");
        // Quitting sets the video count back to zero but keeps both passes, and using one then
        // leaves 1. The literal key in the last check pins the name under which passes are stored.
        Assert.True(OnScreen.Shows("WATCH VIDEO: 0/5") && OnScreen.Shows("YOU HAVE: 2"));
        AssertReadable();
        Player.Click("Use pass");
        Assert.Equal((true, 1), (T20.IsRegistered, CheckedStore.GetInt("T20WC_Pass")));
    }

    [GameFact]
    public void Without_a_pass_one_cup_leads_to_the_ladder_and_back_and_the_other_to_the_locker_room()
    {
        Player.OpenCupRegistration(T20, Team);
        Player.Click("Get pass", "T20 Domination");
        // The ladder opens with the menu's own team, not the cup's, and going back must restore
        // both the cup's team and its mode.
        Assert.Equal(
            ("West Indies", MatchMode.T20WorldDomination),
            (Menu.SelectedTeamName, MenuModesController.matchMode)
        );
        Player.Click("Back");
        Assert.Equal((Team, MatchMode.T20WorldCup), (Menu.SelectedTeamName, MenuModesController.matchMode));

        Player.Click("Back");
        Player.OpenCupRegistration(WorldCup.ODI, Team);
        Player.Click("Get pass");
        Player.WaitForText("ODI World Cup passes");
    }

    [GameFact]
    public void Damaged_records_show_blank_and_the_cup_still_ends()
    {
        Register(T20);
        // Settles the 30 group fixtures, indexes 0 to 29, and stops before the semi-finals.
        while (T20.currentMatchIndex < 30)
            PaperResults.Play(T20, Team, wins: true);
        // Spoils three records in different ways: one written through the plain store, one stored
        // properly but unreadable as a record, and one missing. Each match counts for two teams,
        // so the 27 left give 2 x 27 = 54 matches played.
        Store.SetString("T20WC0", "tampered");
        CheckedStore.SetString("T20WC1", "{ not a record");
        CheckedStore.DeleteKey("T20WC2");
        Assert.Equal(2 * 27, T20.Standings.Tables.Sum(table => table.Sum(row => row.matchesPlayed)));

        // Moves the cup on to the final with no record of either semi-final, so its sides cannot
        // be looked up. After the menu reloads, the cup must still reach the state where a prize
        // is waiting.
        CheckedStore.SetInt(T20.FixtureKey, 32);
        CheckedStore.DeleteKey("T20WC30");
        CheckedStore.DeleteKey("T20WC31");
        ReloadMenu();
        Player.WaitForHandBack();
        Player.Click("Back", "Points table", "Knock-outs", "Back");

        Assert.Equal(("", PrizeState.Waiting), (Boxes[0].Result.Text, T20.State));
    }

    [GameTheory]
    [InlineData(MatchMode.T20WorldCup)]
    [InlineData(MatchMode.ODIWorldCup)]
    public void Both_strips_come_to_rest_on_each_of_the_player_s_fixtures(MatchMode mode)
    {
        var cup = WorldCup.Of(mode)!;
        Register(cup);
        // The fixture is settled only after its screen has been checked. Winning throughout takes
        // the loop through the semi-final and the final as well as the group matches.
        for (; cup.State == PrizeState.Running; PaperResults.Play(cup, Team, wins: true))
        {
            Menu.Tournaments[mode].Open();
            // Gives the moving strips time to stop, since Play and the texts are checked in their
            // resting place.
            Player.Wait(5);
            Assert.True(Player.CanClick("Play"));
            Assert.Contains("match", OnScreen.Texts(), StringComparer.OrdinalIgnoreCase);
            Assert.Empty(OnScreen.TextProblems());
        }
    }

    [GameFact]
    public void The_squads_open_on_the_player_s_own_team()
    {
        Register(WorldCup.ODI);
        Player.Click("Squads");
        // Pakistan is the cup's team, not the menu's West Indies, so this shows which of the two
        // the page follows.
        Player.WaitForText("ODI WC 2023 SQUAD LIST - PAKISTAN");
        Player.Click("England");
        AssertReadable();

        var squad = QV_BackendData.Instance.GetTeamData("England")!.allPlayersList;
        Assert.All(squad, player => Assert.True(OnScreen.Shows(player.playerDisplayName)));
    }

    /// <summary>
    /// Reads the boxes from the screen at each use, so it must be called while the fixtures are
    /// showing.
    /// </summary>
    static List<CupFixtureBox> Boxes => [.. OnScreen.Widgets.OfType<CupFixtureBox>()];

    /// <summary>
    /// Enters a cup on the terms the screen offers. A test that wants its own overs or difficulty
    /// opens the registration itself and calls StartCup after choosing.
    /// </summary>
    void Register(WorldCup cup)
    {
        Player.OpenCupRegistration(cup, Team);
        StartCup();
    }

    void StartCup()
    {
        Player.Click("Start");
        Player.SitThroughFilm();
        AssertReadable();
    }

    /// <summary>
    /// Waits briefly first, so that texts are judged once the screen has settled and not halfway
    /// through a change.
    /// </summary>
    void AssertReadable()
    {
        Player.Wait(0.5f);
        Assert.Empty(OnScreen.TextProblems());
    }
}
