/*
 * Puts the reward ladder and the daily bonus on one canvas, both hidden at first, and adds their
 * buttons to the home screen's shortcuts.
 */
namespace Cricket.Game.Scenes;

public static partial class MenuScene
{
    static void BuildRewards(GameMenuManager menu)
    {
        var shortcuts = menu.homeScreen.Shortcuts;
        var canvas = new Canvas(MenuLayer.Rewards).Named("Rewards");
        var ladder = canvas.Add(new WatchVideoRewardsManager(canvas.Append(new RewardLadderView().Hidden())));
        shortcuts.With(Make.GoButton("Rewards", Icons.Video).Does(ladder.Open));
        canvas.Add(
            new DailyBonusManager(canvas.Append(new DailyBonusView().Hidden()))
            {
                // No click action is set here; the manager is handed both buttons instead.
                dailyRewardBtn = shortcuts.Append(Make.Button("Daily bonus", Icons.Gift)),
                shareBtn = shortcuts.Append(Make.Button("Share game", Icons.Share)),
            }
        );
    }
}
