/*
 * Plays scripted matches and photographs their screens on the way. Most methods call Enter for a
 * prepared ScriptedPlayer and a running match, then use score strings, clicks and autoplay to
 * reach a screen, and save it with Visit or Shot. Score strings give one entry to a ball, so their
 * lengths and totals decide which screen follows. Since a match moves forward, the visits must
 * keep the order in which its screens open. Screens that the played match would not bring up are
 * filled and opened by hand.
 */
using static Cricket.Game.MatchScreens.GameplayTutorial;
using static Cricket.Game.MatchScreens.GUIMenuBlockers.BlockerMenus;

namespace Cricket.Tools;

/// <summary>Every screen of a match, each reached by playing that match through its screens.</summary>
static class MatchScreensGallery
{
    /// <summary>
    /// Fetched at each use and not kept, so that it follows the current instance when a method goes
    /// on to a second match.
    /// </summary>
    static HudView Hud => GUIManager.Instance.View;

    static BreakScreensView Breaks => GUIMenuBlockers.Instance.View;

    [Gallery("screens/opening")]
    static void Opening(Studio studio)
    {
        var player = Enter(new() { Overs = 20 });
        Visit(studio, player, "line-ups", bm_MatchStart_TeamsLineUp);
        Visit(studio, player, "toss-call", bm_Toss_HeadTailSelect);
        // The picture is taken from inside the call, because the choice screen is answered before
        // WinTossAndChoose returns.
        player.WinTossAndChoose(batsFirst: true, atChoice: () => Shot(studio, "toss-choice"));
        player.Click(GUIMenuBlockers.Instance.View.BattingCard.Rows[0]);
        Shot(studio, "openers");
        // These four screens follow one another in the match, and each visit plays on from where
        // the last one stopped, so they cannot be reordered.
        Visit(studio, player, "opening-bowler", bm_Inning_BowlerSelect);
        Visit(studio, player, "openers-card", bm_BattingTeamStrikerNonStrikerData);
        Visit(studio, player, "new-batsman", bm_NewBatsman_BatsmanStats);
        Visit(studio, player, "new-bowler", bm_NewBowler_BowlerStats);

        // The user won this toss, so the match cannot reach the screen for losing it. It is filled
        // and opened by hand, and comes last because it leaves the screens out of step with the
        // match.
        GUIMenuBlockers.Instance.View.ComputerToss.Show(MatchController.Instance.enemyTeam, batsFirst: false);
        GUIMenuBlockers.Instance.View.ShowOnly(bm_AiWonTheToss);
        Shot(studio, "toss-lost");
    }

    [Gallery("screens/batting")]
    static void Batting(Studio studio)
    {
        var player = Enter(new() { Overs = 20 });
        // Zero means the choice of controls is not skipped, and the wait for ControlChoice below
        // depends on that. It is set after Enter, which runs SkipFirstTimeHelp.
        CheckedStore.SetInt(GUIManager.SkipControlChoiceKey, 0);
        player.WinTossAndChoose(batsFirst: true);
        player.AnswerScreensUntil(() => Hud.TapToContinue.ActiveInHierarchy);
        Shot(studio, "tap-to-continue");
        player.WaitUntil(() => Hud.ControlChoice.ActiveSelf);
        Shot(studio, "control-choice");
        player.Click("Joystick", "Tap to continue");
        player.Score("1 4 0 2 6");
        // Starts the bowler with no delay. The wait after it needs both the run-up and a Fill
        // above zero, so that the delivery meter is already moving in the picture.
        Controller.Instance.InvokeDelayedBowlStart(0);
        player.WaitUntil(() => Controller.Instance.ballState == Controller.BallState.bs_Runup && Hud.Delivery.Fill > 0);
        player.Press(Key.Down);
        player.Wait(1.5f);
        Shot(studio, "controls");
    }

    [Gallery("screens/stroke")]
    static void Stroke(Studio studio)
    {
        // The hands are made apart from the player because both are needed: the player's batsman
        // is given the stroke, while the hands press the buttons on the screen.
        var hands = new ScriptedPlayer();
        var player = new Nets().Open(hands);
        player.GoOnUntil(() => ScriptedBatsman.IsFacing);
        player.Batsman.Play(new ShotPlan(90, Lofts: true));
        // One stroke gives both pictures: the run is called while the ball is still live, and the
        // six is shown later, when its banner appears.
        hands.Click("Run");
        hands.Wait(0.6f);
        Shot(studio, "running");
        hands.WaitUntil(() => Hud.SixBanner.ActiveSelf);
        Shot(studio, "six");
    }

    [Gallery("screens/bowling")]
    static void Bowling(Studio studio)
    {
        var player = Enter(
            new()
            {
                Overs = 20,
                UserTeam = "England",
                Opponents = "Pakistan",
            }
        );
        player.WinTossAndChoose(batsFirst: false);
        // The first six balls make a full over for 7 runs. The five entries after it leave the
        // second over unfinished, so the next ball is bowled without an end-of-over screen in
        // between.
        player.Score("0 1 4 0 0 2 0 c 1 nb 6");
        Controller.Instance.NextBall();
        // The direction buttons stand for the start of the user's turn to bowl; from there,
        // choosing a direction leads to the power picture and "Bowl" releases the ball.
        player.AnswerScreensUntil(() => player.CanClick("Straight"));
        Shot(studio, "directions");
        player.Click("Field", "Next field");
        Shot(studio, "field");
        player.Click("OK", "Left");
        player.Wait(1);
        Shot(studio, "power");
        player.Click("Bowl");
        player.WaitUntil(() => Hud.Strip.Mph.ActiveInHierarchy);
        // The wide logo and the goal notice are raised by hand while the speed is still showing,
        // so that one picture holds all three. The order matters, because the speed is what has to
        // be waited for.
        InfoCanvasManager.Instance.AssignAndActiveInfoLogo(UmpireManager.UmpireSignal.us_WideBall, 2);
        MatchData.Instance.ShowAchievement(TourGoals.MasterClass);
        Shot(studio, "speed-logo-goal");
    }

    [Gallery("screens/innings")]
    static void WholeMatch(Studio studio)
    {
        var player = Enter(new() { Overs = 20 });
        player.WinTossAndChoose(batsFirst: true);
        // Two whole overs for 35 runs: 17 from the first six balls, then a wide and six more balls
        // for 18. The wide does not count as a ball, so the second over needs seven entries to end
        // and bring up the summary.
        player.Score("4 0 6 2 4 1 wd 4 6 0 4 1 2");
        Shot(studio, "over-summary");
        player.Click("Autoplay");
        Shot(studio, "autoplay");
        player.Autoplay("5 Overs");
        // With an empty wallet the five overs cannot be paid for, which brings up the offer of a
        // video. The 5000 is put back below because the rest of the match is autoplayed too.
        CurrencyManager.Wallet.SetBalls(0);
        player.Click("5 Overs");
        Shot(studio, "autoplay-short");
        player.Click("Watch a video");
        Shot(studio, "autoplay-consent");
        player.Click("No thanks", "Not now", "Close");
        CurrencyManager.Wallet.SetBalls(5000);

        player.Score("1 c");
        Visit(studio, player, "dismissal", bm_WicketDown_BatsmanMatchStats);
        Visit(studio, player, "next-batsman", bm_WicketDown_BatsmanSelect);
        player.GoOnToNextBall();
        player.Click("Pause");
        Shot(studio, "pause");
        player.Click("Batting");
        Shot(studio, "batting-scorecard");
        player.Click("Back", "Resume");
        // The milestone is filled in and opened by hand, so the batsman need not have scored
        // thirty. Opening it hides the game's interface, so the menu is hidden and the gameplay
        // panel forced back on before play goes on.
        MatchData.Instance.Fill_PlayerMilestoneAchieved(
            MatchController.Instance.BattingTeam.PlayersBattingOrder[0],
            "THIRTY"
        );
        GUIMenuBlockers.Instance.EnableBlockerMenu(bm_BatsmanMilestoneStats, hideGameUI: true, timescale: 1);
        Shot(studio, "milestone");
        GUIMenuBlockers.Instance.HideBlockerMenu();
        GUIMenuBlockers.Instance.EnableGameplayPanel(forceOn: true);

        // These four balls finish the over that "1 c" began, so autoplay starts from a new over.
        player.Score("0 0 1 0");
        player.Autoplay("Complete Innings");
        Visit(studio, player, "innings-complete", bm_InningComplete_MatchStats);
        // A full over at the start of the second innings. The five overs after it end at the
        // choice of the next bowler, which is open since the user is now in the field.
        player.Score("0 1 4 0 0 2");
        player.Autoplay("5 Overs");
        Visit(studio, player, "next-bowler", bm_OverComplete_BowlerSelect);
        player.Score("0 1 0 0 1 0");
        player.Autoplay("Complete Innings");
        Result(studio, player);

        player.Click("Bowling");
        Shot(studio, "bowling-scorecard");
        player.Click("Back");
        // The match is over, so both rematch popups are opened directly. The first is switched off
        // before the second, or the two would lie on top of one another.
        GUIManager.Instance.RematchPopupPanel.Show("MATCH FEE: 400 GOLD BALLS", CurrencyManager.Wallet.GetBalls());
        Shot(studio, "rematch");
        GUIManager.Instance.RematchPopupPanel.SetActive(false);
        GUIManager.Instance.InsuffecientCoinsForRematchPanel.Show("NEED 400 GOLD BALLS", 120);
        Shot(studio, "rematch-short");
    }

    [Gallery("screens/tour")]
    static void Tour(Studio studio)
    {
        var player = Enter(new() { Mode = MatchMode.WorldTourMatch, Overs = 5 });
        player.WinTossAndChoose(batsFirst: true);
        player.GoOnToNextBall();
        player.Click("Pause");
        Shot(studio, "pause");
        player.Click("Skip match");
        Shot(studio, "skip-match");
    }

    [Gallery("screens/test")]
    static void Test(Studio studio)
    {
        var player = Enter(
            new()
            {
                Mode = MatchMode.TestMatch,
                Overs = 90,
                UserTeam = "South Africa",
                Opponents = "Sri Lanka",
            }
        );
        // Autoplaying a whole Test costs far more than the 5000 that Enter puts in the wallet.
        // This must come after Enter, which would overwrite it.
        CurrencyManager.Wallet.SetBalls(100_000);
        player.WinTossAndChoose(batsFirst: true);
        player.Score("0 1 4 0 0 2");
        player.Click("Autoplay");
        Shot(studio, "autoplay");
        player.Autoplay("Complete Day");
        Shot(studio, "day-continue");
        player.Click("Stop");
        Shot(studio, "over-summary");
        Visit(studio, player, "lunch", bm_TestMatchSessionEnd_Stats);
        player.GoOnToNextBall();
        Shot(studio, "display");
        player.AutoplayUntil(() => MatchScreensScript.OpenScreen == bm_TestMatchInningComplete_MatchStats);
        Shot(studio, "innings-complete");
        // Result waits for the screens that end a match, so play has to run until the match is
        // decided before it is called.
        player.AutoplayUntil(() => MatchController.Instance.IsDecided);
        Result(studio, player);
    }

    /// <summary>Days of three overs, which have a session for each over.</summary>
    [Gallery("screens/test-breaks")]
    static void TestBreaks(Studio studio)
    {
        var player = Enter(
            new()
            {
                Mode = MatchMode.TestMatch,
                Overs = 3,
                UserTeam = "England",
                Opponents = "New Zealand",
            }
        );
        player.WinTossAndChoose(batsFirst: true);
        // Each pass plays one over for 7 runs. With three overs to a day, the first over ends at
        // lunch, the second at tea and the third at stumps, so the names must stay in this order.
        foreach (var name in new[] { "lunch", "tea", "stumps" })
        {
            player.Score("1 4 0 2 0 0");
            player.AnswerScreensUntil(() => Breaks.TestBreak.ActiveInHierarchy);
            Shot(studio, name);
        }
        // Brings the total to 32, from 21 in the loop and 11 here, before the declaration. The
        // replies of 1 and 2 all out make 3, so the match is won by an innings and 29 runs.
        player.Score("6 4 0 0 1 0");
        player.Click("Declare");
        Shot(studio, "declared");
        player.Score("1 b b b b b b b b b b");
        player.GoOnTo(bm_TestMatchInningComplete_MatchStats);
        Shot(studio, "follow-on-offered");

        player.Click("Enforce the follow-on");
        player.Score("2 b b b b b b b b b b");
        Visit(studio, player, "innings-win", bm_MatchComplete_MatchStats);
        ShowResult(studio, player, "innings-win-result");
    }

    [Gallery("screens/test-follow-on")]
    static void TestFollowOn(Studio studio)
    {
        var player = Enter(new() { Mode = MatchMode.TestMatch, Overs = 3 });
        player.WinTossAndChoose(batsFirst: false);
        // The user fields first here, so the computer makes 16 and the user's 1 all out leaves him
        // 15 behind. That puts the decision on the follow-on with the computer.
        player.Score("6 6 4 b b b b b b b b b b");
        player.Score("1 b b b b b b b b b b");
        player.GoOnTo(bm_TestMatchInningComplete_MatchStats);

        // The computer enforces the follow-on one time in two; the picture shows the notice either way.
        if (!MatchController.Instance.isFollowOn)
            Breaks.TestBreak.ShowFollowOn(offered: false, enforcedBy: MatchController.Instance.BowlingTeam);
        Shot(studio, "follow-on-enforced");
    }

    /// <summary>A one-day match that ends level is tied, on the summary and on the whole result.</summary>
    [Gallery("screens/tie")]
    static void Tie(Studio studio)
    {
        var player = Enter(new() { Overs = 1 });
        player.WinTossAndChoose(batsFirst: true);
        // Six balls to each side in a match of one over: 4, 4 and 2 make 10 both times, so the
        // scores are level.
        player.Score("4 4 2 0 0 0 4 4 2 0 0 0");
        player.GoOnTo(bm_MatchComplete_MatchStats);
        Shot(studio, "tied");
        ShowResult(studio, player, "tied-result");
    }

    [Gallery("screens/world-cup")]
    static void Cup(Studio studio)
    {
        // The stage is set before the match is entered, here and again for the final, so that the
        // match is played as that round.
        WorldCup.T20.Stage = WorldCupStage.SemiFinalStage;
        var player = Enter(new() { Mode = MatchMode.T20WorldCup, Overs = 1 });
        player.WinTossAndChoose(batsFirst: true);
        // Level at 10 each: 4, 4 and 2, then a six and four singles.
        player.Score("4 4 2 0 0 0 6 1 1 1 1 0");
        player.GoOnTo(bm_MatchComplete_MatchStats);
        Shot(studio, "tied-semi-final");
        ShowResult(studio, player, "tied-semi-final-result");
        player.Click("Continue");
        player.WaitForMenu();

        WorldCup.T20.Stage = WorldCupStage.FinalStage;
        // Calls EnterMatch and not Enter, because the same player is back at the menu with his
        // preparation already done.
        player.EnterMatch(new() { Mode = MatchMode.T20WorldCup, Overs = 1 });
        player.WinTossAndChoose(batsFirst: true);
        // Ten against one, so the user's side wins the final and the cup winners' screen follows.
        player.Score("4 4 2 0 0 0 1 0 0 0 0 0");
        Visit(studio, player, "cup-winners", bm_WorldCupWinningTeam);
    }

    [Gallery("screens/tutorial")]
    static void Tutorial(Studio studio)
    {
        var player = Enter(new());
        player.WinTossAndChoose(batsFirst: true);
        player.GoOnToNextBall();
        // Drops the controller's pending delayed calls, so that the match does not move on while
        // the steps are posed over it.
        Controller.Instance.CancelAllInvokes();
        Hud.SkipWalk.SetActive(false);
        GameplayTutorial.Instance.SetTimingSlider(0.47f, Hud.Timing.Bands);
        // The steps are picked by their order in the enum: all from tm_Batting_SetBatsmanPos on,
        // except tm_Bowling_SetFielding. A member added or moved there changes which pictures are
        // taken. The stick is shown from tm_Batting_PressPlayShot on, by the same kind of
        // comparison.
        foreach (
            var step in Enum.GetValues<TutorialMenus>()
                .Where(step =>
                    step >= TutorialMenus.tm_Batting_SetBatsmanPos && step != TutorialMenus.tm_Bowling_SetFielding
                )
        )
        {
            Hud.Batting.ShowStick(step >= TutorialMenus.tm_Batting_PressPlayShot);
            GameplayTutorial.Instance.View.Show(step);
            Shot(studio, $"{step}");
        }
        BowlingTutorial(studio);
    }

    /// <summary>The bowling help of a first match in which the user bowls first, each step as his answer brings it.</summary>
    static void BowlingTutorial(Studio studio)
    {
        var player = Enter(new());
        player.WinTossAndChoose(batsFirst: false);
        // Switched on by hand because Enter has called SkipFirstTimeHelp. It is done before the
        // screens are answered, as the wait that follows looks for the first bowling step.
        GameplayTutorial.Instance.Bowling.Switch(on: true);
        player.AnswerScreensUntil(() => GameplayTutorial.Instance.TM_Current == TutorialMenus.tm_Bowling_PlaceBall);
        Shot(studio, $"{TutorialMenus.tm_Bowling_PlaceBall}");

        player.Press(Key.Up);
        // Waits on the tutorial's own current step, so the picture is taken once the key press has
        // been accepted. Up answers the placing of the ball, and Digit1 below answers the swing.
        player.WaitUntil(() => GameplayTutorial.Instance.TM_Current == TutorialMenus.tm_Bowling_SelectSwing);
        Shot(studio, $"{TutorialMenus.tm_Bowling_SelectSwing}");

        player.Press(Key.Digit1);
        player.WaitUntil(() => GameplayTutorial.Instance.TM_Current == TutorialMenus.tm_Bowling_SelectSpeed);
        Shot(studio, $"{TutorialMenus.tm_Bowling_SelectSpeed}");
    }

    [Gallery("screens/two-phones")]
    static void TwoPhones(Studio studio)
    {
        var player = Enter(new());
        player.GoOnTo(bm_MatchStart_TeamsLineUp);
        // There is no second phone: the states of the connection are set one after another by
        // hand, on a match of one player stopped at its line-ups.
        GUIMenuBlockers.Instance.SwitchMultiplayerWait(true);
        Shot(studio, "waiting");
        MatchData.Instance.MP_OtherPlayerLeftMatch();
        Shot(studio, "forfeit");
        // The forfeit screen is put away before the next notice, so that it does not show in that
        // picture.
        MatchData.Instance.ForfeitScreen_GO.SetActive(false);
        MatchData.Instance.MyInternetDisconnected_GO.Show(MatchController.Instance.myTeam, MatchData.DisconnectedText);
        Shot(studio, "disconnected");
        GUIManager.Instance.LoadingScreen.SetActive(true);
        Shot(studio, "loading");
    }

    internal static void Result(Studio studio, ScriptedPlayer player)
    {
        // Stops at whichever of the two closing screens opens first, so the same steps serve
        // matches with and without a screen for the winning team.
        player.AnswerScreensUntil(() =>
            MatchScreensScript.OpenScreen is bm_WinningTeam_Stats or bm_MatchComplete_MatchStats
        );
        Shot(studio, "winners");
        Visit(studio, player, "result-summary", bm_MatchComplete_MatchStats);
        player.Click("Claim");
        Shot(studio, "reward");
        Visit(studio, player, "man-of-the-match", bm_ManOfTheMatch_Stats);
        // The same screen is visited twice: first as the summary with the reward to claim, and
        // again after the man of the match, when it holds the whole result. The four seconds let
        // that result finish appearing.
        player.GoOnTo(bm_MatchComplete_MatchStats);
        player.Wait(4);
        Shot(studio, "result");
    }

    /// <summary>Claims the reward and waits for the whole result, past the man of the match.</summary>
    static void ShowResult(Studio studio, ScriptedPlayer player, string name)
    {
        // The summary with its "Claim" button must already be open, as the callers see to. Either
        // of two backgrounds ends the wait, so this serves both one-day and Test matches.
        player.Click("Claim");
        player.AnswerScreensUntil(() =>
            MatchData.Instance.MatchCompleteBG_SingleDay.ActiveInHierarchy
            || MatchData.Instance.MatchCompleteBG_TestMatch.ActiveInHierarchy
        );
        player.Wait(4);
        Shot(studio, name);
    }

    /// <summary>
    /// Help, wallet and adverts are made ready before the match is entered. A method that needs
    /// another balance or setting must change it after this returns.
    /// </summary>
    static ScriptedPlayer Enter(MatchSetup setup)
    {
        var player = new ScriptedPlayer();
        MatchScreensScript.SkipFirstTimeHelp();
        CurrencyManager.Wallet.SetBalls(5000);
        AdsManagerWX.Activate();
        player.Wait(3);
        player.EnterMatch(setup);
        return player;
    }

    internal static void Visit(Studio studio, ScriptedPlayer player, string name, GUIMenuBlockers.BlockerMenus screen)
    {
        player.GoOnTo(screen);
        Shot(studio, name);
    }

    /// <summary>
    /// The short run lets a screen that has just opened settle before it is photographed.
    /// </summary>
    internal static void Shot(Studio studio, string name)
    {
        studio.Run(0.3f);
        studio.Shot(name);
    }
}
