namespace Cricket.Game.Modes;

/// <summary>Keeps a row of the goal list true to its goal, and pays the reward when it is claimed.</summary>
public sealed class Achievements_UI_Manager(GoalRow row) : Component
{
    string Goal => row.AchievementName.Text;

    public void ClaimAchievementReward()
    {
        if (TourGoals.Claim(Goal))
            PopUpsManager.Current?.ShowRewardPopUp($"X {TourGoals.Reward}", ball: true, troph: false, D_Troph: false);
        Refresh();
    }

    protected override void OnCreate() => row.ClaimBtn.Clicked += ClaimAchievementReward;

    protected override void OnEnable() => Refresh();

    void Refresh()
    {
        var state = TourGoals.StateOf(Goal);
        row.ClaimBtn.SetActive(state == GoalState.Unlocked);
        row.ClaimedBtn.SetActive(state == GoalState.Claimed);
        row.LockedBtn.SetActive(!row.ClaimBtn.ActiveSelf && !row.ClaimedBtn.ActiveSelf);
        row.Badge.Tint = row.LockedBtn.ActiveSelf ? Theme.Muted : Theme.Gold;
    }
}
