/*
 * Holds the selections, flags, over allotments and reward counts of a match on one shared
 * instance, which MatchScreen hands to the other screens as Cards. The settable properties are
 * plain storage: no setter checks its value, raises an event or updates another property. Until
 * something is written, players are null, flags false, numbers 0 and summaries empty. The scene
 * objects are created with the instance and start inactive.
 */
namespace Cricket.Game.MatchScreens;

public sealed partial class MatchData : Singleton<MatchData>
{
    /// <summary>
    /// Null until assigned, so readers have to allow for no player. The selections are independent:
    /// setting NextBatsmanSelected does not move the old value to LastBatsmanSelected.
    /// </summary>
    public QV_Player? LastWicketPlayer { get; set; }
    public QV_Player? LastBatsmanSelected { get; set; }
    public QV_Player? LastBowlerSelected { get; set; }
    public QV_Player? NextBatsmanSelected { get; set; }
    public QV_Player? NextBowlerSelected { get; set; }
    public QV_Player? BowlerUsed { get; set; }
    public QV_Player? ManofTheMatch_player { get; set; }
    /// <summary>
    /// Not derived from the player properties, so true does not prove that a batsman is set. Code
    /// that changes a selection must keep flag and player in step.
    /// </summary>
    public bool isBatsmanSelected { get; set; }
    public bool isBowlerSelected { get; set; }
    /// <summary>
    /// The innings and session flags are separate too; raising one neither raises nor clears
    /// another, and each stays as it is until it is written again.
    /// </summary>
    public bool isInningsCompleteForSave { get; set; }
    public bool isInningsCompleteTickClicked { get; set; }
    public bool isSessionCompleteTickClicked { get; set; }
    public bool isInningsDeclared { get; set; }
    /// <summary>
    /// The numbers below start at 0, which cannot be told apart from a 0 that was written on
    /// purpose.
    /// </summary>
    public int BattingCardEntryPos { get; set; }
    public int bowlerlistcount { get; set; }
    /// <summary>
    /// Only stores the allotment; the property does not stop a bowler who has reached it.
    /// </summary>
    public int OversPerBowler { get; set; }
    public int BowlerIndex { get; set; }
    public int currentBowlerTestMatch { get; set; }
    /// <summary>
    /// The percentages and the overs of the three patches are stored side by side as whole numbers,
    /// and neither is worked out from the other. For 30 percent of 20 overs, the writer has to
    /// store both 30 and 6. Nor is there a check that the three patches add up to the innings.
    /// </summary>
    public int PercentageOversOfFirstPatch { get; set; }
    public int PercentageOversOfSecondPatch { get; set; }
    public int PercentageOversofThirdPatch { get; set; }
    public int OversOfFirstPatch { get; set; }
    public int OversOfSecondPatch { get; set; }
    public int OversofThirdPatch { get; set; }
    /// <summary>
    /// Setting these counts does not change the player's wallet.
    /// </summary>
    public int rewardGoldBalls { get; set; }
    public int rewardGoldTrophies { get; set; }
    /// <summary>
    /// Both summaries start as empty text and are not nullable, so they can be read before a match
    /// has filled them.
    /// </summary>
    public string TestMatchCompleteSummary { get; set; } = "";
    public string TestTourSummary { get; set; } = "";
    /// <summary>
    /// These objects have no setter, so callers switch them on and off but cannot replace them, and
    /// a reference once taken stays good for the life of this instance.
    /// </summary>
    public SceneObject OverDetailsGO { get; } = new("OverDetailsGO", active: false);
    public SceneObject DeclareBtnGO { get; } = new("DeclareBtnGO", active: false);
    public SceneObject AutoplayBtnGO { get; } = new("AutoplayBtnGO", active: false);
    /// <summary>
    /// GUIManager.TogglePause switches its own PauseView, not this object, so the state of this one
    /// does not tell whether the match is paused; isPause does.
    /// </summary>
    public SceneObject PauseScreenGO { get; } = new("PauseScreenGO", active: false);
    public SceneObject MatchCompleteSummaryGO { get; } = new("MatchCompleteSummaryGO", active: false);
    /// <summary>
    /// The single-day and Test backgrounds are separate objects; activating one does not by itself
    /// hide the other.
    /// </summary>
    public SceneObject MatchCompleteBG_SingleDay { get; } = new("MatchCompleteBG_SingleDay", active: false);
    public SceneObject MatchCompleteBG_TestMatch { get; } = new("MatchCompleteBG_TestMatch", active: false);

    public void FillPlayerBattingTeam(CurrentMatchTeam team)
    {
        // PENDING
    }

    public void RemovebOthOpeners()
    {
        // PENDING
    }

    public void BatsmanSelection()
    {
        // PENDING
    }

    public void BatsmanSelected()
    {
        // PENDING
    }

    public void BatsmanSelected(QV_Player striker, QV_Player? nonStriker)
    {
        // PENDING
    }

    public void FindBatsmanGOFromText(string name)
    {
        // PENDING
    }

    public void PlayerGotOut(QV_Player player)
    {
        // PENDING
    }

    public void FillPlayerBowlingTeam(CurrentMatchTeam team)
    {
        // PENDING
    }

    public void BowlerSelection()
    {
        // PENDING
    }

    public void BowlerSelected()
    {
        // PENDING
    }

    public void BowlerSelected(QV_Player? player)
    {
        // PENDING
    }

    public void FindBowlerGOFromText(string name)
    {
        // PENDING
    }

    public void GetFieldForAI()
    {
        // PENDING
    }

    public float PercentageOversCompleted()
    {
        // PENDING
        return 0;
    }

    /// <summary>Shows or hides the bowling card's confirm control.</summary>
    public void ShowBowlingConfirm(bool shown)
    {
        // PENDING
    }

    public void BattingScoreCard_WicketUpdates(QV_Player entry, MatchController.WicketType type)
    {
        // PENDING
    }

    public void BattingScorecardUpdateEveryBall()
    {
        // PENDING
    }

    public void BowlingScorecardUpdateEveryBall()
    {
        // PENDING
    }

    public void UpdatePerBallScores()
    {
        // PENDING
    }

    public void AssignBallDetails(SceneObject strip, PerBallData ball)
    {
        // PENDING
    }

    public void ResetBallDetails(SceneObject strip)
    {
        // PENDING
    }

    public void BatsmandStatsCard(QV_Player player)
    {
        // PENDING
    }

    public void BowlerStatsCard(QV_Player player)
    {
        // PENDING
    }

    public void WicketBatsmandStatsCard(QV_Player player)
    {
        // PENDING
    }

    public void Fill_PlayerMilestoneAchieved(QV_Player player, string milestoneName)
    {
        // PENDING
    }

    public void FillStriker_NonStrikerData_TeamEntrance()
    {
        // PENDING
    }

    public void InningsCompleteUpdates()
    {
        // PENDING
    }

    public void TestMatchInningsComplete()
    {
        // PENDING
    }

    public void TestMatchInningsCompleteDetailsUpdate()
    {
        // PENDING
    }

    public void MatchCompleteSummaryUpdates()
    {
        // PENDING
    }

    public void MatchCompleteUpdates()
    {
        // PENDING
    }

    public void UpdateCoinsNeeded()
    {
        // PENDING
    }

    public void ShowRatePanelOnMatchComplete()
    {
        // PENDING
    }

    public void ActivateManOfTheMatchCutscene()
    {
        // PENDING
    }

    public void MP_OtherPlayerLeftMatch()
    {
        // PENDING
    }

    public void MP_MyInternetDisconnected()
    {
        // PENDING
    }

    public void DoubleTheReward()
    {
        // PENDING
    }

    public void DoubleTheRewardOtherplayerLeft()
    {
        // PENDING
    }

    public void RewardPanelBackClicked()
    {
        // PENDING
    }

    public void _ButtonClick(bool isSpecialClick)
    {
        // PENDING
    }

    /// <summary>Opens the reward pop-up with the match's gold balls and trophies.</summary>
    public void ShowRewardPopUp()
    {
        // PENDING
    }

    /// <summary>Opens the goal-unlocked panel; the name is shown in single quotes.</summary>
    public void ShowAchievement(string name)
    {
        // PENDING
    }
}
