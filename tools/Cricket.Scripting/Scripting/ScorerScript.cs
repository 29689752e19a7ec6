using static Cricket.Game.Match.MatchController;

namespace Cricket.Tools;

/// <summary>
/// Takes a match in its scene to a wanted score without bowling: each ball goes straight into the book, and the screens
/// in between are answered with the pointer.
/// </summary>
public static class ScorerScript
{
    /// <summary>Longer than the fade into a bowler's introduction, shorter than the wait before he runs in.</summary>
    const float SettleSeconds = 1.5f;

    public static bool IsInPlay =>
        GUIManager.Current is { View.ActiveSelf: true }
        && MatchScreensScript.OpenScreen == GUIMenuBlockers.BlockerMenus.bm_None
        && CutSceneManager.Instance.currentCutScene == CutSceneManager.CutSceneStyle.cs_None;

    extension(ScriptedPlayer player)
    {
        /// <summary>Answers the screens until the next ball is about to be bowled.</summary>
        public void GoOnToNextBall(bool batsFirst = true)
        {
            var inPlaySince = Time.RealNow;
            player.AnswerScreensUntil(
                () =>
                {
                    if (!IsInPlay)
                        inPlaySince = Time.RealNow;
                    return Time.RealNow - inPlaySince > SettleSeconds;
                },
                batsFirst
            );
        }

        /// <summary>Enters balls, separated by blanks: a digit for runs, "wd", "nb", "b" for bowled or "c" for caught.</summary>
        public void Score(string balls, int times = 1)
        {
            foreach (var ball in Enumerable.Repeat(balls.Split(' '), times).SelectMany(over => over))
            {
                if (!IsInPlay)
                    player.GoOnToNextBall();
                Controller.Instance.CancelAllInvokes();
                Enter(MatchController.Instance, ball);
                GUIManager.Instance.CallToSaveTheGame();
            }
        }

        /// <summary>Buys the longest stretch of autoplay at each over's summary; a first over, which has none before it, is a maiden.</summary>
        public void AutoplayUntil(Func<bool> condition)
        {
            var autoplay = GUIMenuBlockers.Instance.View.OverSummary.Autoplay;
            var offer = AutoplayManager.Instance.View;
            while (true)
            {
                player.AnswerScreensUntil(() => condition() || IsInPlay || player.CanClick(autoplay));
                if (condition())
                    return;
                if (IsInPlay)
                {
                    player.GoOnToNextBall();
                    player.Score("0", MatchController.ballsInOver - MatchController.Instance.overBalls);
                    continue;
                }
                player.Click(autoplay);
                player.Autoplay(offer.RightChoice.Heading.Text);
            }
        }
    }

    static void Enter(MatchController match, string ball)
    {
        if (ball is "b" or "c")
        {
            Dismiss(match, ball == "b" ? WicketType.Bowled : WicketType.CatchOut);
            return;
        }
        var record = match.CurrentBallDataStats;
        record.ball = ball switch
        {
            "wd" => BallType.WideBall,
            "nb" => BallType.noBall,
            _ => BallType.legit,
        };
        record.runsScored = record.IsLegal ? int.Parse(ball) : 0;
        (record.isFour, record.isSix) = (ball == "4", ball == "6");
        match.BallIncrement();
    }

    /// <summary>Entered as autoplay would, without its scenes or its replay, and taken up again after the celebration.</summary>
    static void Dismiss(MatchController match, WicketType how)
    {
        match.StartAutoplay();
        match.Out(
            how,
            match.Striker,
            how == WicketType.CatchOut ? match.BowlingTeam.Playing11[match.BattingTeam.WicketsLost] : null
        );
        match.BallIncrement();
        match.StopAutoplay();
        if (match.WinningTeam is null)
            CutSceneManager.Instance.cutSceneAK.DirectHit_BowlingCelebrateComplete_Continue_AfterBlackScreen();
    }
}
