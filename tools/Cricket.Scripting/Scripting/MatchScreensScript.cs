using static Cricket.Game.MatchScreens.GUIMenuBlockers;

namespace Cricket.Tools;

/// <summary>The ways through a match's screens that scripts share. Balls are left to whoever calls these.</summary>
public static class MatchScreensScript
{
    const int WinningTossSeed = 1;

    public static BlockerMenus OpenScreen => GUIMenuBlockers.Current?.currentBlocker ?? BlockerMenus.bm_None;

    /// <summary>Marks both tutorials as done and the batting controls as chosen, as for a player who has played before.</summary>
    public static void SkipFirstTimeHelp()
    {
        new TutorialProgress("Batting").Complete();
        new TutorialProgress("Bowling").Complete();
        CheckedStore.SetInt(GUIManager.SkipControlChoiceKey, 1);
    }

    extension(ScriptedPlayer player)
    {
        public bool IsOfferedAutoplay =>
            OpenScreen != BlockerMenus.bm_None
            && GUIMenuBlockers.Instance.View.OverSummary.Autoplay is { ActiveInHierarchy: true } button
            && (player.CanClick(button) || AutoplayManager.Instance.View.Offer.ActiveSelf);

        /// <summary>Loads the match scene for a set-up, without going through the menu.</summary>
        public MatchController EnterMatch(MatchSetup setup, Action<MatchController>? prepare = null)
        {
            CricketGame.RegisterScenes();
            var match = setup.Apply();
            prepare?.Invoke(match);
            player.LoadMatchScene();
            return match;
        }

        /// <summary>Reopens a mode's saved match, as the menu's offer to resume does.</summary>
        public MatchController ResumeMatch(MatchMode mode)
        {
            var match = new MatchSetup { Mode = mode }.Apply();
            if (GameSaveLoadSystem.Instance.LoadMenuRelatedData())
                match.BeginResuming();
            player.LoadMatchScene();
            return match;
        }

        /// <summary>
        /// If the match is waiting for a click on one of its screens, gives the plainest answer: heads, the players
        /// proposed, continue. Answers whether it clicked.
        /// </summary>
        /// <param name="batsFirst">What to choose on winning the toss.</param>
        public bool AnswerScreen(bool batsFirst = true)
        {
            if (GUIMenuBlockers.Current is null || player.PlainAnswer(batsFirst) is not { } control)
                return false;
            player.Click(control);
            return true;
        }

        /// <summary>Answers the screens, and waits through whatever plays between them, until a condition holds.</summary>
        public void AnswerScreensUntil(Func<bool> condition, bool batsFirst = true, float within = 240)
        {
            var deadline = Time.RealNow + within;
            while (!condition())
            {
                if (Time.RealNow > deadline)
                    throw new ScriptException($"Still waiting after {within} s, at {OpenScreen}.");
                if (!player.AnswerScreen(batsFirst))
                    player.Step();
            }
        }

        public void GoOnTo(BlockerMenus screen, bool batsFirst = true) =>
            player.AnswerScreensUntil(() => OpenScreen == screen, batsFirst);

        /// <summary>Goes to the toss and calls it with a coin that the player is sure to win, then chooses.</summary>
        public void WinTossAndChoose(bool batsFirst, Action? atChoice = null)
        {
            player.GoOnTo(BlockerMenus.bm_Toss_HeadTailSelect);
            using (Rng.WithSeed(WinningTossSeed))
                player.Click("Heads");
            player.GoOnTo(BlockerMenus.bm_Toss_BatBowlSelect);
            atChoice?.Invoke();
            player.Click(batsFirst ? "Bat" : "Bowl");
        }

        /// <summary>On an over's summary: buys one of the autoplay offer's stretches and waits until it has been played.</summary>
        public void Autoplay(string stretch)
        {
            var offer = AutoplayManager.Instance.View;
            if (!offer.Offer.ActiveSelf)
                player.Click("Autoplay");
            player.Click(stretch);
            player.WaitUntil(() => !offer.Loading.ActiveSelf);
        }

        void LoadMatchScene()
        {
            Time.Scale = 1;
            Stage.Load(GameplayScene.Name);
            player.Step(2);
        }

        Control? PlainAnswer(bool batsFirst)
        {
            var (hud, screens) = (GUIManager.Instance.View, GUIMenuBlockers.Instance.View);
            if (!screens.ActiveSelf)
                return player.FirstUsable(hud.ControlChoice.Touch, hud.TapToContinue);

            if (MatchData.Instance.RateUsPanelGO.ActiveSelf)
                return player.FirstUsable([.. OnScreen.ControlsCalled("Later")]);

            // Openers are the one choice that nothing is proposed for.
            var card = screens.BattingCard;
            if (MatchController.Instance.UserBats && !card.Confirm.ActiveSelf)
            {
                if (player.FirstUsable(card.Rows[MatchController.Instance.striker is null ? 0 : 1]) is { } opener)
                    return opener;
            }
            return player.FirstUsable([
                screens.TossCall.First,
                batsFirst ? screens.TossChoice.First : screens.TossChoice.Second,
                card.Confirm,
                screens.BowlingCard.Confirm,
                screens.MatchComplete.Summary.Claim,
                MatchData.Instance.rewardPopUpPanel.Continue,
                AutoplayManager.Instance.View.Close,
                .. screens.ContinueButtons,
            ]);
        }

        Control? FirstUsable(params ReadOnlySpan<Control> controls)
        {
            foreach (var control in controls)
            {
                if (player.CanClick(control))
                    return control;
            }
            return null;
        }
    }
}
