/*
 * Plays through the team menus by clicks and typed text, and checks how an eleven is picked,
 * renamed, stored and kept apart from those of other modes. Each test calls Start first, then
 * steers with Player and compares the screen, the lists of Menu and the strings in the store.
 * Quick matches, leagues and tours each keep an eleven of their own, so many checks read one key
 * after another was changed. An edit counts only once it is confirmed with Done; leaving by Back
 * drops it.
 */
using Cricket.Tools;

namespace Cricket.Game.Tests.FrontEnd;

public class ElevenTests : MenuTest
{
    /// <summary>
    /// Worked out anew at each read, so it changes as players are added or removed; a test that
    /// needs fixed names must take them beforehand.
    /// </summary>
    static List<QV_Player> Reserves => [.. Menu.allPlayerInTeamList.Except(Menu.myTopEleven)];

    [GameFact]
    public void The_rules_refuse_a_twelfth_man_and_too_few_bowlers_and_leaving_drops_the_changes()
    {
        Start();
        var committed = Eleven;
        var batsmen = Reserves.FindAll(player => !player.isBowler);

        // The eleven is full at this point, so the add is refused. Only after two removals, which
        // bring it to 9, is there room for the two batsmen.
        Player.Click("My team", batsmen[0].DisplayThisName, "Add");
        Player.WaitForText("Your team is complete");
        Player.Click("OK", committed[10], "Remove", committed[9], "Remove");
        Assert.True(OnScreen.Shows("Playing 9/11"));
        Assert.False(Player.CanClick("Done"));

        // Two non-bowlers take the last two places, so the number is right again but fewer than
        // five bowlers remain, and Done is refused for that reason instead.
        Player.Click(batsmen[0].DisplayThisName, "Add", batsmen[1].DisplayThisName, "Add", "Done");
        Player.WaitForText("You need atleast 5 bowlers");
        Player.Click("OK", "Back");

        Assert.Equal(committed, Eleven);
        Assert.True(Player.CanClick("My team"));
    }

    [Fact]
    public void A_swap_and_an_awkward_name_survive_a_restart_and_clearing_stores_nothing() =>
        Installation.AcrossRestarts(
            () =>
            {
                Start();
                Player.Click("My team", Eleven[10], "Remove");
                Assert.True(OnScreen.Shows("Playing 10/11"));
                Player.Click(Menu.allPlayerInTeamList[11].DisplayThisName, "Add");
                Assert.True(OnScreen.Shows("Playing 11/11"));
                Player.Click("Rename");

                // The name of a team-mate in capitals must be turned down with a message that OK
                // closes, so names are compared without regard to case.
                Rename(Eleven[1].ToUpperInvariant());
                Player.Click("OK");
                // The asterisk also occurs in the stored text of an eleven and the tag looks like
                // markup, so this name would break careless storing or drawing. It must appear
                // letter for letter.
                Rename("*<color=red>Star");
                Assert.Contains(OnScreen.Texts(), text => text == "*<color=red>Star");
                // The first two clicks on Done end the renaming and commit the eleven. The
                // clearing afterwards is never confirmed, so the next session must still find the
                // committed one.
                Player.Click("Done", "Done", "My team", "Clear", "Clear");
                Assert.True(OnScreen.Texts().Contains("0%") && !Player.CanClick("Done"));
            },
            () =>
            {
                Player.LaunchGame();
                // The new name has survived the restart, and the man swapped into the last place
                // has the reserves' batting order.
                Assert.Equal(
                    ("*<color=red>Star", QV_Player.ReserveOrder),
                    (Eleven[0], Menu.myTopEleven[10].battingOrder)
                );
                // The new name belongs to the player's own eleven and must not leak into the
                // nation's general line-up.
                Assert.DoesNotContain(Lineup.Of("India"), player => player.DisplayThisName.Contains("Star"));
            }
        );

    [GameFact]
    public void Every_nation_and_franchise_can_be_picked_and_its_best_eleven_is_accepted()
    {
        Start("Zimbabwe");
        PickEach(count: 15);
        Player.Click("Tournaments", "Leagues");
        Player.PickTeam("Hobart Heat");
        PickEach(count: 24);

        // Picks each team on offer in turn and reads the stored eleven back, which shows that the
        // suggested side was accepted. The strengths, cut to whole numbers, must take at least
        // five different values, so the teams are not all alike.
        void PickEach(int count)
        {
            var teams = Menu._availableTeams;
            Assert.Equal(count, teams.Count);
            Assert.InRange(
                teams.DistinctBy(team => (int)TeamStrength.GetTeamCombinedWithFullStrength(team)).Count(),
                5,
                count
            );
            foreach (var team in teams)
            {
                Player.Click("My team", "Change team");
                Player.PickTeam(team);
                Assert.Equal(team, StoredEleven.Read(QV_Constants.TOP_ELEVEN_DATA)?[0].teamName);
            }
        }
    }

    [GameFact]
    public void A_change_of_team_warns_every_time_until_the_losses_are_accepted()
    {
        Start();
        // A saved match and a changed name give the warning two losses to speak of. The file's
        // content hardly matters here, as only its presence is checked.
        DataFolder.WriteText(GameSaveLoadSystem.FileNameOf(MatchMode.T20), "{}");
        Player.Click("My team", "Rename");
        Rename("Skip");
        Player.Click("Done", "Change team", "England");

        // Asked twice, because a cancelled warning must neither count as consent nor keep the next
        // one from appearing.
        for (var tries = 0; tries < 2; tries++)
        {
            Player.Click("Confirm");
            Player.WaitForText("The names you gave your players will be lost. Your saved");
            Player.Click("Cancel");
        }
        Assert.Equal(
            ("India", "Skip", true),
            (Menu.SelectedTeamName, Eleven[0], GameSaveLoadSystem.HasSavedMatch(MatchMode.T20))
        );

        // Only Continue accepts the losses: the saved match goes, and the new team is stored as
        // the default.
        Player.Click("Confirm", "Continue", "Done");
        Assert.All(Menu.myTopEleven, player => Assert.Equal("England", player.teamName));
        Assert.False(GameSaveLoadSystem.HasSavedMatch(MatchMode.T20));
        Assert.Equal(("England", 1), (CheckedStore.GetString("DefaultModeTeamName"), CheckedStore.GetInt("MyEngland")));
    }

    [GameFact]
    public void The_league_keeps_an_eleven_of_its_own()
    {
        Start();
        // Looking into the leagues and going back without picking a team must leave the quick
        // match side and mode untouched.
        Player.Click("Tournaments", "Leagues", "Back");
        Assert.Equal(("India", false), (Menu.SelectedTeamName, Menu.isLeagueMatch));

        Player.Click("Tournaments", "Leagues", "Australia");
        Assert.False(Player.CanClick("Lahore Warriors"));
        Player.PickTeam("Hobart Heat");
        Assert.True(Player.CanClick("Quick league match"));

        Player.Click("Home");
        // Home brings back the quick side, and a return to the leagues brings back theirs. The
        // stored default name stays India throughout, as the league pick does not write to it.
        Assert.Equal(("India", MatchMode.ODI), (Menu.SelectedTeamName, MenuModesController.matchMode));
        Player.Click("Tournaments", "Leagues");
        Assert.Equal(("Hobart Heat", "India"), (Menu.SelectedTeamName, CheckedStore.GetString("DefaultModeTeamName")));
    }

    [GameFact]
    public void The_tours_and_the_ladder_are_given_the_quick_eleven_once_and_then_keep_their_own()
    {
        Start();
        var india = CheckedStore.GetString(StoredEleven.QuickKey);
        // Without a stored eleven of its own, the Test tour has to be given a copy of the quick
        // one, which is India at this time.
        CheckedStore.DeleteKey(StoredEleven.TestTourKey);

        Menu.isWorldTourMode = true;
        // The flag alone changes nothing on the menu; the teams and players have to be set up
        // again after each switch of mode.
        Menu.SetupTeamsAndPlayers();
        Player.Click("My team", "Change team");
        Player.PickTeam("England");
        Assert.Equal(
            ("England", india),
            (
                StoredEleven.Read(StoredEleven.WorldTourKey)?[0].teamName,
                CheckedStore.GetString(StoredEleven.TestTourKey)
            )
        );

        Menu.isWorldTourMode = false;
        Menu.SetupTeamsAndPlayers();
        Player.Click("My team", "Change team");
        Player.PickTeam("Australia");
        Assert.Equal("Australia", StoredEleven.Read(StoredEleven.QuickKey)?[0].teamName);
        // The quick eleven is Australia by now, yet both keys still hold India's exact text: the
        // copy was made once and does not follow later changes.
        Assert.All(
            [StoredEleven.TestTourKey, StoredEleven.DominationKey],
            key => Assert.Equal(india, CheckedStore.GetString(key))
        );
        Assert.Equal("England", StoredEleven.Read(StoredEleven.WorldTourKey)?[0].teamName);
    }

    [GameFact]
    public void A_stored_eleven_that_cannot_play_counts_as_none()
    {
        Start();
        var good = CheckedStore.GetString(StoredEleven.QuickKey);
        // The damage ranges from no text at all to a single unknown name: rubbish, an eleven cut
        // off right after its first asterisk, and a whole one whose fifth man matches no player.
        string[] damaged =
        [
            "",
            "rubbish*",
            good[..(good.IndexOf('*') + 1)],
            good.Replace(Menu.myTopEleven[4].playerName, "Nobody"),
        ];

        foreach (var stored in damaged)
        {
            CheckedStore.SetString(StoredEleven.QuickKey, stored);
            // The menu has to be loaded again for the stored text to be read. It then asks for a
            // team, as it would with nothing stored.
            ReloadMenu();
            Assert.Equal(GameMenuManager.MenuState.DefaultTeamSelection, Menu.CurrentMenuState);
        }
    }

    [GameFact]
    public void In_a_tour_a_side_that_holds_cards_is_not_committed_in_place_of_the_new_team()
    {
        Start();
        Menu.isWorldTourMode = true;
        Menu.SetupTeamsAndPlayers();
        // Slots count from zero, so 0 already means that this player holds a card. It is set after
        // the setup, on the list then in use.
        Menu.myTopEleven[0].playerAttributes.slotNumber = 0;

        Player.Click("My team", "Change team", "England", "Confirm");
        Player.Wait(1);

        // The old side is gone, but the new one is not filled in and committed by itself as it
        // would be otherwise; with no players, Done stays closed.
        Assert.Empty(Menu.myTopEleven);
        Assert.False(Player.CanClick("Done"));
    }

    [GameFact]
    public void A_card_follows_its_holder_s_new_name_and_he_leaves_only_after_a_question()
    {
        Start();
        // The link between player and card has two sides, the slot number on the player and the
        // holder on the card, and both are set here to agree.
        var (holder, card) = (Menu.myTopEleven[0], LockerRoomController.skills[3]);
        (holder.playerAttributes.slotNumber, holder.playerAttributes.playerLevel) = (3, 2);
        (card.equiped, card.player) = (true, holder);

        Player.Click("My team", "Rename");
        Rename("Ace");
        Player.Click("Done");
        // The key counts from one while the slot counts from zero, so slot 3 is stored under
        // Skill4.
        Assert.Equal("Ace", CheckedStore.GetString("selectedPlayerNameSkill4"));
        Assert.Equal(2, Assert.Single(OnScreen.Widgets.OfType<TopElevenPlayerDataSetter>()).Value);

        // Cancel keeps the holder in the eleven and the question is put again at the next try;
        // only Continue lets him go.
        Player.Click("Done", "My team", "Ace", "Remove", "Cancel");
        Assert.Contains(holder, Menu.myTopEleven);
        Player.Click("Remove", "Continue");
        Assert.DoesNotContain(holder, Menu.myTopEleven);
    }

    [GameFact]
    public void The_captain_s_name_reads_clearly_on_a_light_and_on_a_dark_row()
    {
        Start();
        var captain = Menu.myTopEleven.Single(player => player.isCaptain);
        var rows = new[] { new ElevenRow(), new ElevenRow() };
        // The column is built for its effect on the two rows, which get their backgrounds from
        // their place in it; the object itself is not needed.
        _ = new Column(0, rows);

        foreach (var row in rows)
        {
            row.Show(captain);
            var name = row.ShownWidgets().OfType<Label>().Single(label => label.PlainText == captain.NameWithCaptaincy);
            var plate = row.Background!;
            // A background may blend from one colour to another, so the name is checked against
            // both ends; a plain one has no second colour and is checked against the same fill
            // twice.
            foreach (var fill in new[] { plate.Fill, plate.FillEnd ?? plate.Fill })
                Assert.True(Contrast(name.Color!.Value, fill) >= 4.5f, $"{name.Color} on {fill}");
        }

        static float Contrast(Color a, Color b)
        {
            // Sorting by luminance makes the order of the arguments irrelevant. White on black
            // gives 1.05 / 0.05 = 21, and two equal colours give 1.
            var (lighter, darker) = (MathF.Max(a.Luminance, b.Luminance), MathF.Min(a.Luminance, b.Luminance));
            return (lighter + 0.05f) / (darker + 0.05f);
        }
    }

    /// <summary>
    /// Needs the renaming screen to be open with the player to be renamed selected. It ends with
    /// Save, so a refused name leaves its message for the caller to close.
    /// </summary>
    void Rename(string name)
    {
        Player.Click("Edit name");
        Player.Type("New name", name);
        Player.Click("Save");
    }
}
