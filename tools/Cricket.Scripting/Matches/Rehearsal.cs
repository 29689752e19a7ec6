using static Cricket.Game.Fielding.CutSceneManager;

namespace Cricket.Tools;

/// <summary>A cutscene played by itself, in a match scene in which no ball is ever bowled.</summary>
public static class Rehearsal
{
    public static IEnumerable<CutSceneStyle> AllScenes =>
        Enum.GetValues<CutSceneStyle>().Where(style => style is > CutSceneStyle.cs_None and < CutSceneStyle.COUNT);

    /// <summary>Whether the scene has yet to end or to stop at a screen. Makes the call that the toss waits for.</summary>
    public static bool PlaysOn(CutSceneStyle style)
    {
        var screen = MatchScreensScript.OpenScreen;
        if (screen == GUIMenuBlockers.BlockerMenus.bm_Toss_HeadTailSelect)
            GUIMenuBlockers.Instance.View.TossCall.First.Click();
        return CutSceneManager.Instance.currentCutScene == style
            && Time.Scale > 0
            && screen != GUIMenuBlockers.BlockerMenus.bm_AiWonTheToss;
    }

    /// <summary>Loads the match scene afresh, gives out the roles that the scenes call for, and starts one.</summary>
    /// <param name="beforehand">What else the match should hold when the scene starts.</param>
    public static void Start(
        ScriptedPlayer hands,
        CutSceneStyle style,
        MatchSetup? setup = null,
        Action<MatchController>? beforehand = null
    )
    {
        // Whatever the last rehearsal handed over to has to settle while its match is still there.
        hands.Step(2);
        MatchScreensScript.SkipFirstTimeHelp();
        var match = hands.EnterMatch(setup ?? new());
        match.ResetCurrentMatchStats();
        match.StartNewInnings(true);

        var (batting, bowling) = (match.BattingTeam.Playing11, match.BowlingTeam.Playing11);
        match.SendIn(batting[0], batting[1]);
        match.GiveBallTo(bowling[^1]);
        Controller.Instance.BatsmanCelebrating = match.striker;
        if (style - CutSceneStyle.cs_BatsmanCelebMilestoneT is var milestone and >= 0 and <= 2)
            ShowMilestone(batting[0], runs: milestone == 0 ? 30 : 50 * milestone);
        CutSceneManager.Instance.PlaceCatchScene(new SceneObject("Catcher") { Position = new(-40, 0, -35) });
        FielderManager.Instance.direct_hit = FielderManager.Instance.out_on_direct_hit = true;
        if (
            style
            is not (
                <= CutSceneStyle.cs_Toss
                or CutSceneStyle.cs_StartCamAnimation
                or >= CutSceneStyle.cs_WC_TrophyCelebrating
            )
        )
            UmpireManager.Instance.EnableUmpire();
        if (
            style
            is CutSceneStyle.cs_MatchWonBatting
                or CutSceneStyle.cs_MatchWonBowling
                or CutSceneStyle.cs_ManOfTheMatch
                or CutSceneStyle.cs_WC_TrophyCelebrating
        )
        {
            var (winners, winnerIs) =
                style == CutSceneStyle.cs_MatchWonBowling
                    ? (match.BowlingTeam, Winner.BowlingSide)
                    : (match.BattingTeam, Winner.BattingSide);
            match.DeclareResult(winners, winnerIs);
            winners.RunsScored = 12;
            MatchData.Instance.MatchCompleteUpdates();
        }
        beforehand?.Invoke(match);
        CutSceneManager.Instance.EnableCutScene(style);
    }

    static void ShowMilestone(QV_Player batsman, int runs)
    {
        var innings = batsman.currentMatchBattingStats;
        (innings.runScored, innings.BallsFaced) = (runs, runs * 2 / 3);
        MatchData.Instance.Fill_PlayerMilestoneAchieved(batsman, $"{runs} RUNS");
    }
}
