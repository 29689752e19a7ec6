/*
 * Drives the menus and matches with scripted clicks and saves pictures of the screens they lead
 * to. An entry marked with Gallery has a run of its own, so it launches the game or starts a new
 * player before anything else. Within an entry the steps form one path: Visit clicks on from
 * wherever the step before left the game, so moving or dropping a step changes the screen that
 * later labels are looked for on. Screens that are brief or open without a click are reached by
 * direct calls, then a timed Run and a Shot.
 */
using static Cricket.Game.MatchScreens.GUIMenuBlockers;

namespace Cricket.Tools;

static class FrontEndGallery
{
    [Gallery("menu/start")]
    static void StartUp(Studio studio)
    {
        // Launches directly, because the pictures wanted come before the menu is ready: one 2
        // seconds in and one at 4.5 seconds, as the runs add up.
        CricketGame.Launch();
        studio.Run(2);
        studio.Shot("splash");
        studio.Run(2.5f);
        studio.Shot("loading");
        new ScriptedPlayer().WaitForMenu();
        // With no clicks given, this takes the screen as WaitForMenu leaves it, before a team is
        // chosen.
        Visit(studio, "teams-none");
        Visit(studio, "teams", "Australia");
        Visit(studio, "teams-carousel", "Carousel");
        Visit(studio, "eleven", "Confirm");
        Visit(studio, "graphics", "Done");
    }

    [Gallery("menu/home")]
    static void Home(Studio studio)
    {
        new ScriptedPlayer().StartAsNewPlayer();
        Visit(studio, "home");
        Visit(studio, "multiplayer", "Multiplayer");
        Visit(studio, "modes", "Back", "Modes");
        Visit(studio, "story", "Story");
        Visit(studio, "tournaments", "Tournaments");
        Visit(studio, "league-teams", "Leagues", "Mumbai Idols");
        Visit(studio, "league-teams-india", "India");
        Visit(studio, "league", "Confirm", "Done");
        Visit(studio, "settings-sound", "Home", "Settings");
        Visit(studio, "settings-game", "Game", "High");
        // These clicks take no picture of their own; the screen gets 2 more seconds before the
        // Visit without clicks records it.
        new ScriptedPlayer().Click("Back", "Information");
        studio.Run(2);
        Visit(studio, "information");
        Visit(studio, "shared", "Share", "Close");
        // The quit screen is reached by key and not by a label, so the Visit after it has nothing
        // to click.
        new ScriptedPlayer().Press(Key.Escape);
        Visit(studio, "quit");
    }

    [Gallery("menu/side")]
    static void Side(Studio studio)
    {
        new ScriptedPlayer().StartAsNewPlayer("West Indies");
        var squad = GameMenuManager.Instance.allPlayerInTeamList;
        // The first player's slot and level are changed in the data itself, so RedrawEleven must
        // follow before the team screen is pictured.
        squad[0].playerAttributes.slotNumber = 0;
        squad[0].playerAttributes.playerLevel = 2;
        GameMenuManager.Instance.RedrawEleven();
        // Players are clicked by the name on display, read from the squad, so the script doesn't
        // depend on who is in it.
        Visit(studio, "swap", "My team", squad[3].DisplayThisName);
        Visit(studio, "rename", "Rename");
        Visit(studio, "name", "Edit name");
        Visit(studio, "statistics", "Cancel", "Done", "Stats");
        Visit(studio, "statistics-teams", "All teams");
        Visit(studio, "statistics-team", "West Indies");
        Visit(studio, "statistics-player", squad[1].DisplayThisName);
    }

    [Gallery("menu/quick-match")]
    static void QuickMatch(Studio studio)
    {
        new ScriptedPlayer().StartAsNewPlayer("England");
        Visit(studio, "sides", "ODI match", "10 overs");
        Visit(studio, "ground", "Next", "Sydney");
        var hands = new ScriptedPlayer();
        // Day may already be the choice, so it is clicked only if it isn't, and the picture is
        // then taken without clicks.
        hands.ClickUnlessChosen("Day");
        Visit(studio, "ground by day");
        Visit(studio, "ground at night", "Night");
        Visit(studio, "card", "Next");
        // Clicked apart from Visit so that the picture comes just 0.3 seconds after Play, while
        // loading is still on screen.
        new ScriptedPlayer().Click("Play");
        studio.Run(0.3f);
        studio.Shot("loading");
    }

    [Gallery("menu/video")]
    static void Video(Studio studio)
    {
        new ScriptedPlayer().StartAsNewPlayer();
        foreach (var video in QVVideoLoader.videoAssetNames)
        {
            // Each video is played by a direct call, and its asset name also names its picture.
            GameMenuManager.Instance.PlayVideo(video);
            studio.Run(2);
            studio.Shot(video);
        }
    }

    [Gallery("menu/in-match")]
    static void InMatch(Studio studio)
    {
        new ScriptedPlayer().EnterMatch(new MatchSetup());
        SettingController.Instance.OpenSettingScreen();
        Visit(studio, "settings", "Indicators");
    }

    [Gallery("menu/update")]
    static void Update(Studio studio)
    {
        // The override has to be in place before Launch, so that the game starts up with -1 as its
        // version code.
        AppSettings.Override("VersionCode", "-1");
        CricketGame.Launch();
        studio.Run(3.5f);
        studio.Shot("prompt");
    }

    [Gallery("menu/pop-ups")]
    static void PopUps(Studio studio)
    {
        new ScriptedPlayer().StartAsNewPlayer();
        var popUps = PopUpsManager.Instance;
        var match = FiveOversAgainstCanada(fee: 500);
        // Stands in for the callbacks of the pop-ups, which are pictured but not answered here.
        Action nothing = () => { };
        Action[] openers =
        [
            () => popUps.OpenErrorPop(PopUpsManager.Sorry, "You need atleast 5 bowlers to complete the team."),
            popUps.OpenInternetNotConnectedPanel,
            popUps.OpenAdUnavailabelPopUp,
            popUps.OpenUnderConstructionPanel,
            popUps.OpenSavedGamePopUpMenu,
            popUps.OpenNotEnoughTrophyPopUp,
            popUps.OpenNotEnoughBallToPlayPopUp,
            () => popUps.OpenNotEnoughCoins(7500, nothing),
            () => popUps.OpenPopUpManager("Spend 25 trophies on Hell Fire?", Icons.Cart, nothing),
            () => popUps.OpenLogoutPanel(nothing),
            () => popUps.OpenteamChangingConfirmationPanel(nothing),
            () => popUps.OpenCustomPlayerLostAndSavedGamesLostPopupMenu(nothing),
            () => popUps.OpenSaveQuitPopUpGameplay(nothing, nothing),
            () => popUps.ShowRewardPopUp("2000,20", ball: true, troph: true, D_Troph: false),
            () => popUps.ShowRewardPopUpForSkill("Skill 1", 2),
            () => popUps.OpenEmptyPopUpManager(LockerRoomController.kits[1]),
            () => popUps.OpenNEWMatchInfoPopPanel(match, nothing, nothing),
            () => popUps.OpenMatchInfoPopPanel(match with { EnemyTeam = null }, nothing),
            () => CurrencyManager.Wallet.IncreaseBalls(500),
            popUps.OpenWaitForRewardedADPanel,
        ];
        // The 20 openers fill five rows of four; adding one to the array lengthens the sheet by
        // itself, since the count is read from it.
        studio.Sheet(
            "all",
            openers.Length,
            columns: 4,
            width: 512,
            height: 288,
            index =>
            {
                // Closes what the previous index opened, so that pop-ups don't pile up from cell
                // to cell; the 0.9 seconds afterwards let the new one appear.
                popUps.ClosePopUpManagerInGameplay();
                openers[index]();
                studio.Run(0.9f);
            },
            shrunk: true
        );
    }

    /// <summary>Two players given the longest names that renaming allows, on each screen that names them.</summary>
    [Gallery("menu/long-names")]
    static void LongNames(Studio studio)
    {
        // Kept for the whole entry, as the match steps use it directly, while Visit makes a player
        // of its own for each call.
        var player = new ScriptedPlayer();
        player.StartAsNewPlayer("England");
        MatchScreensScript.SkipFirstTimeHelp();
        var menu = GameMenuManager.Instance;
        // Both names have 20 characters. They go to the first and last of the eleven, and are
        // saved before PlayerCustomizationDone and before any screen that shows them is visited.
        menu.SaveCustomizedPlayerDetails(menu.myTopEleven[0], "Christopher Hartwell");
        menu.SaveCustomizedPlayerDetails(menu.myTopEleven[10], "Alexander Fitzgerald");
        menu.PlayerCustomizationDone();
        Visit(studio, "team", "My team");
        Visit(studio, "rename", "Rename");
        Visit(studio, "statistics", "Done", "Stats");
        // Finds the row by the new name, so it also depends on the renaming above having taken
        // effect.
        Visit(studio, "statistics-player", "Christopher Hartwell");
        player.Click("Back", "Done");
        // The trophies are added before the clicks that upgrade and use Skill 1.
        CurrencyManager.Wallet.IncreaseTrophies(100);
        Visit(studio, "card-holders", "Locker room", "Upgrade Skill 1", "Continue", "OK", "Use Skill 1");
        Visit(studio, "card-held", "Apply", "Back");
        player.Click("Back");
        player.ClickUnlessChosen("Modes");
        Visit(studio, "sides", "ODI match");
        player.Click("Next", "Next", "Play");
        // The blocker screens belong to the match, so the script waits for the gameplay scene
        // before going on to the first of them.
        player.WaitUntil(() => SceneNames.InGameplay);
        player.GoOnTo(BlockerMenus.bm_MatchStart_TeamsLineUp);
        studio.Run(0.3f);
        studio.Shot("line-ups");
        // Batting first puts the renamed side on the batting card, where the next picture looks
        // for its openers.
        player.WinTossAndChoose(batsFirst: true);
        // Clicks the row object itself, so the choice doesn't rest on a label.
        player.Click(GUIMenuBlockers.Instance.View.BattingCard.Rows[0]);
        studio.Run(0.3f);
        studio.Shot("openers");
        player.GoOnTo(BlockerMenus.bm_BattingTeamStrikerNonStrikerData);
        studio.Run(0.3f);
        studio.Shot("openers-card");
        player.GoOnToNextBall();
        studio.Run(1);
        studio.Shot("strip");
        player.Click("Tap to continue", "Pause", "Batting");
        studio.Run(0.3f);
        studio.Shot("batting-scorecard");
        // Leaves the pause menu again; the scores below need play to be running.
        player.Click("Back", "Resume");

        // This ball takes a wicket, which brings up the two WicketDown screens in turn.
        player.Score("c");
        MatchScreensGallery.Visit(studio, player, "dismissal", BlockerMenus.bm_WicketDown_BatsmanMatchStats);
        MatchScreensGallery.Visit(studio, player, "next-batsman", BlockerMenus.bm_WicketDown_BatsmanSelect);
        // With the wicket ball these five make up an over of six, before autoplay completes the
        // innings.
        player.Score("0 1 0 0 1");
        player.Autoplay("Complete Innings");
        MatchScreensGallery.Visit(studio, player, "innings-complete", BlockerMenus.bm_InningComplete_MatchStats);
        // Six scores fill the over, and only then does the screen for choosing the next bowler
        // come up.
        player.Score("0 1 4 0 0 2");
        MatchScreensGallery.Visit(studio, player, "next-bowler", BlockerMenus.bm_OverComplete_BowlerSelect);
        // The match may stop at either of two closing screens, so autoplay ends at whichever opens
        // first.
        player.AutoplayUntil(() =>
            MatchScreensScript.OpenScreen
                is BlockerMenus.bm_WinningTeam_Stats
                    or BlockerMenus.bm_MatchComplete_MatchStats
        );
        MatchScreensGallery.Result(studio, player);
        player.Click("Bowling");
        MatchScreensGallery.Shot(studio, "bowling-scorecard");
    }

    /// <summary>
    /// Callers vary only the fee: 500 for the sheet of pop-ups, and 7500 for the stacked ones,
    /// where it equals the sum in the refusal.
    /// </summary>
    static MatchSummary FiveOversAgainstCanada(int fee) =>
        new("India", "Canada", 5, default, Stadium.Oval, default, MatchController.DayTime.DaynNight, fee);

    /// <summary>A refusal over the match card that it answers: the upper one hides all of the lower.</summary>
    [Gallery("menu/stacked-pop-ups")]
    static void StackedPopUps(Studio studio)
    {
        new ScriptedPlayer().StartAsNewPlayer();
        var popUps = PopUpsManager.Instance;
        var match = FiveOversAgainstCanada(fee: 7500);
        // The card must be opened first and given time to settle, since the refusal has to come up
        // over it.
        popUps.OpenMatchInfoPopPanel(match, () => { });
        studio.Run(0.9f);
        popUps.OpenNotEnoughCoins(7500, () => { });
        studio.Run(0.9f);
        studio.Shot("refusal-over-match-card");
        popUps.ClosePopUpManagerInGameplay();
        popUps.OpenNEWMatchInfoPopPanel(match, () => { }, () => { });
        studio.Run(0.9f);
        popUps.OpenErrorPop(PopUpsManager.Sorry, "You need atleast 5 bowlers to complete the team.");
        studio.Run(0.9f);
        studio.Shot("refusal-over-next-opponent");
    }

    /// <summary>
    /// A fresh player for each call is enough, because the place reached is held by the game and
    /// not by the player.
    /// </summary>
    static void Visit(Studio studio, string shot, params ReadOnlySpan<string> clicks) =>
        studio.Visit(new ScriptedPlayer(), shot, clicks);
}
