/*
 * Plays the game through a scripted player and photographs the daily bonus, the video rewards, the
 * career records and the tuning panel. A method first brings the game to a known state, then makes
 * its visits in order: a visit starts from the screen the one before left open, so moving or
 * dropping one breaks those after it.
 */
namespace Cricket.Tools;

static class RecordsGallery
{
    [Gallery("records/daily-bonus")]
    static void DailyBonus(Studio studio)
    {
        var player = new ScriptedPlayer { Patience = 15 };
        player.StartAsNewPlayer();
        Store.SetInt(DailyStreak.ClaimKey, 1);
        // Claimed under yesterday's date, so that today follows on from a claim already made. It
        // has to come before the menu loads, because the daily check awaited there reads what is
        // stored by then.
        new DailyStreak(WallClock.Today.AddDays(-1)).Claim(withVideo: false);
        Stage.Load(SceneNames.Menu);
        player.WaitForDailyCheck();
        studio.Visit(player, "offer");
        studio.Visit(player, "claimed", "Claim");
        studio.Visit(player, "video", "OK");
        player.Click("Watch video");
        // The bonus closes some time after the click; without this wait the home picture could
        // still show it.
        player.WaitUntil(() => !DailyBonusManager.Instance.IsOpen);
        studio.Visit(player, "home");
        studio.Visit(player, "come-back", "Daily bonus");
    }

    [Gallery("records/video-rewards")]
    static void VideoRewards(Studio studio)
    {
        var player = new ScriptedPlayer();
        player.StartAsNewPlayer();
        studio.Visit(player, "fresh", "Rewards");
        studio.Visit(player, "loading", "Watch");
        studio.Visit(player, "missed", "Close advert");
        Watch(2);
        studio.Visit(player, "two-won");
        // Three on top of the two above: the count has moved five times by the last picture.
        Watch(3);
        studio.Visit(player, "complete");

        void Watch(int videos)
        {
            for (var i = 0; i < videos; i++)
            {
                // Read before the click, so that the wait ends only when this video has changed
                // the count, and the next click cannot come while it is still playing.
                var before = RewardLadder.Watched;
                player.Click("Watch");
                player.WaitUntil(() => RewardLadder.Watched != before);
            }
        }
    }

    [Gallery("records/career")]
    static void Career(Studio studio)
    {
        var player = new ScriptedPlayer();
        player.StartAsNewPlayer("Australia");
        MatchScreensScript.SkipFirstTimeHelp();
        player.StartQuickMatch(MatchMode.ODI, overs: 5);
        player.WinTossAndChoose(batsFirst: true);
        player.Score("4 6 0 2 4 1", times: 5);
        // Seven entries, but a wide is not a legal ball, so a round is still an over of six and
        // five rounds fill the innings. At 8 runs a round it makes 40 against the 85 scored above.
        player.Score("c 1 4 0 wd 2 0", times: 5);
        player.AnswerScreensUntil(() => !SceneNames.InGameplay);
        player.WaitForMenu();
        studio.Visit(player, "players", "Statistics");
        studio.Visit(player, "batting", "Career");
        studio.Visit(player, "fielding", "Fielding");
        studio.Visit(player, "team", "Team");
        studio.Visit(player, "results", "Results");
    }

    [Gallery("records/tuning")]
    static void Tuning(Studio studio)
    {
        var player = new ScriptedPlayer();
        // Set before the nets open, so that the setting is already in force when their screen is
        // built.
        AppSettings.Override(TesterUI.Setting, "true");
        new Nets().Open(player).GoOnUntil(() => MatchPlayer.HasBallToPlay);
        studio.Visit(player, "button");
        studio.Visit(player, "panel", "Tuning");
        studio.Visit(player, "picker", "Batting team");
    }
}
