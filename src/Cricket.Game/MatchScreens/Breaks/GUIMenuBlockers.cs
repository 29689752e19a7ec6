using static Cricket.Game.Fielding.CutSceneManager;
using static Cricket.Game.Fielding.QV_SoundManager;
using static Cricket.Game.MatchScreens.GUIMenuBlockers.BlockerMenus;

namespace Cricket.Game.MatchScreens;

/// <summary>
/// The screens between deliveries. One is open at a time; opening it sets the time scale, and closing it carries the
/// match on from there. Both are re-entrant: a close often opens the next screen, and an opening can be overtaken.
/// </summary>
public sealed partial class GUIMenuBlockers : MatchScreen<GUIMenuBlockers>
{
    /// <summary>How long after a replay the end of a Test innings takes the picture away from the bowler.</summary>
    const float TestInningsEndAfter = 0.25f;

    public required BreakScreensView View { get; init; }

    /// <summary>The root of the heads-up display.</summary>
    public required SceneObject gameplayMenuParent { get; init; }

    public BlockerMenus currentBlocker { get; private set; } = bm_None;

    public OverEndFlow overEndFlow { get; set; }

    public void EnableBlockerMenu(BlockerMenus blocker, bool hideGameUI, float timescale)
    {
        var nobodyLeftToBat =
            blocker is bm_WicketDown_BatsmanSelect or bm_WicketDown_MatchStats
            && TheMatch.matchWickets >= CurrentMatchTeam.WicketsInAnInnings;
        if (nobodyLeftToBat || (IsTwoPhone && QV_NetworkController.Instance.isInternetDisconnected))
            return;

        View.ShowOnly(blocker);
        currentBlocker = blocker;
        if (hideGameUI)
            DisableGameplayPanel();
        Time.Scale = timescale;

        Prepare(blocker);
        if (IsTwoPhone)
            MeetOtherPhone(blocker);
        Hud.CallToSaveTheGame();
    }

    public void HideBlockerMenu()
    {
        var closed = currentBlocker;
        if (View.ActiveSelf)
        {
            View.HideAll();
            if (!TheMatch.Autoplay)
                Time.Scale = 1;
            ContinueAfter(closed);
        }
        if (currentBlocker == closed)
            currentBlocker = bm_None;
        Hud.CallToSaveTheGame();
    }

    /// <summary>Takes one screen's panel off view without closing the screen, as autoplay does with the selection cards.</summary>
    public void HidePanel(BlockerMenus blocker)
    {
        if (blocker == currentBlocker)
            View.PanelOf(blocker)?.SetActive(false);
    }

    public void EnableBlockerOverEnd(bool isOut, bool hideGameUI, float timescale)
    {
        if (currentBlocker == bm_OverComplete_MatchStats)
            return;

        RecordOverEnd(isOut);
        if (!TheMatch.Autoplay && UtilityMethods.ShowDrinksBreak())
            Cutscenes.EnableCutScene(CutSceneStyle.cs_DrinksBreak);
        else
            EnableBlockerMenu(bm_OverComplete_MatchStats, hideGameUI, timescale);
    }

    public void EnableGameplayPanel(bool forceOn)
    {
        if (InReplay || (!forceOn && Cutscenes.currentCutScene != CutSceneStyle.cs_None))
            return;
        overEndFlow = OverEndFlow.none;
        gameplayMenuParent.SetActive(true);
    }

    public void DisableGameplayPanel() => gameplayMenuParent.SetActive(false);

    protected override void OnCreate()
    {
        BindToss();
        View.BattingCard.Confirm.Clicked += () => Cards.BatsmanSelected();
        View.BowlingCard.Confirm.Clicked += SelectBowler;
        foreach (var button in View.ContinueButtons)
            button.Clicked += HideBlockerMenu;
        if (IsTwoPhone)
            AwaitOtherPhone();
        BallLife.OnReplayOver(this, BallLife.Stage.Screens, _ => EnableGameplayPanel(forceOn: false));
        BallLife.OnReplayOver(
            this,
            BallLife.Stage.Screens,
            _ => ShowTheEndOfATestInnings(),
            after: TestInningsEndAfter
        );
    }

    /// <summary>A Test innings that ended on the replayed ball has no cutscene to take the picture from the bowler.</summary>
    void ShowTheEndOfATestInnings()
    {
        if (FielderManager.IsRestricted || !TheMatch.BattingTeam.IsAllOut)
            return;
        DisableGameplayPanel();
        CameraManager.Instance.SelectCamera(CameraManager.CameraStyle.c_MatchStart);
    }

    protected override void OnStart()
    {
        // The match state outlives a match, and the last one's result would be settled and paid as this one's.
        TheMatch.ResetResult();
        if (!TheMatch.savedMatchLoaded || IsOnline)
            StartNewMatch();
        else if (GameSaveLoadSystem.Instance.LoadGame())
            Resume();
        else
            Hud.EndMatchAndLeave();
    }

    void StartNewMatch()
    {
        Hud.ShouldSaveTheMatch = false;
        TheMatch.FinishResuming();
        Cards.FindNumberOfOversPatch();
        Cutscenes.EnableCutScene(CutSceneStyle.cs_StartCamAnimation);
    }

    /// <summary>Opens a screen that holds the match still until it is closed.</summary>
    void Open(BlockerMenus blocker) => EnableBlockerMenu(blocker, hideGameUI: true, timescale: 0);

    void RecordOverEnd(bool isOut)
    {
        if (TheMatch.UserBowls)
            overEndFlow = isOut ? OverEndFlow.isBowling__Out : OverEndFlow.isBowling_Normal;
        else if (TheMatch.UserBats)
            overEndFlow = isOut ? OverEndFlow.isBatting__Out : OverEndFlow.isBatting_Normal;
    }

    void Prepare(BlockerMenus blocker)
    {
        switch (blocker)
        {
            case bm_MatchStart_TeamsLineUp:
                TheMatch.ResetCurrentMatchStats();
                Hud.ShouldSaveTheMatch = true;
                break;
            case bm_Inning_OpenerSelect:
                WicketsManager.Instance.ResetWickets();
                CustomFieldManager.Instance.CheckCustomFieldBlocker();
                break;
            case bm_OverComplete_MatchStats:
                PrepareOverSummary();
                break;
            case bm_InningComplete_MatchStats:
                Commentate(CommentarySequenceTypes.c_FirstInningsComplete);
                CloseInnings();
                break;
            case bm_MatchComplete_MatchStats:
                // The ground goes on living behind the result, and the man of the match's scene starts from here.
                Time.Scale = 1;
                CloseInnings();
                AnalyticsController.CustomAnalytics("ClaimScreen_Viewed");
                break;
            case bm_TestMatchInningComplete_MatchStats:
                PrepareTestInningsSummary();
                break;
            case bm_TestMatchDayEnd_Stats or bm_TestMatchSessionEnd_Stats:
                Cards.isSessionCompleteTickClicked = false;
                View.TestBreak.ShowFollowOn(offered: false, enforcedBy: null);
                break;
        }
    }

    void PrepareOverSummary()
    {
        InfoCanvasManager.Instance.SetitOffNow();
        Achievements_Goals.PerOver_Achievement();
        TheMatch.ForgetMilestone();
        Cards.isBowlerSelected = false;

        if (Mode.IsTest)
        {
            OfferDeclaration();
            return;
        }
        var oversUsedUp = TheMatch.BattingTeam.OversFaced == TheMatch.totalOvers;
        Cards.AutoplayBtnGO.SetActive(!oversUsedUp && !IsTwoPhone);
        if (oversUsedUp)
            Cards.InningsCompleteUpdates();
    }

    static void CloseInnings()
    {
        InfoCanvasManager.Instance.SetitOffNow();
        Achievements_Goals.InningsEnd_Achievements(TheMatch.BattingTeam);
    }
}
