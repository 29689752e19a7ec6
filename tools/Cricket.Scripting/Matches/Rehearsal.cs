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
        Controller.Instance.BatsmanCelebrating = match.Striker;
        if (IsDuringPlay(style))
            PlayFirstOvers(match, style);
        else if (
            style is CutSceneStyle.cs_DrinksBreak or (>= CutSceneStyle.cs_LunchBreak and <= CutSceneStyle.cs_DayEnd)
        )
            PlayToTheBreak(match);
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
            PlayToTheResult(match, byBowlingSide: style == CutSceneStyle.cs_MatchWonBowling);
        // Before the toss no innings has begun, and the big screens still welcome the two sides.
        if (
            style
            is CutSceneStyle.cs_Commentary
                or CutSceneStyle.cs_Toss
                or CutSceneStyle.cs_StartCamAnimation
                or CutSceneStyle.cs_WC_BattingShots
                or CutSceneStyle.cs_WC_TrophyHighlight
        )
            MatchSettings.Current?.Stadium_Inst.Screen.Show(null);
        beforehand?.Invoke(match);
        CutSceneManager.Instance.EnableCutScene(style);
    }

    /// <summary>A session's play before a break: in a Test an opening stand of 83 in 28 overs, else a brisker one.</summary>
    static void PlayToTheBreak(MatchController match)
    {
        var (striker, nonStriker) = MenuModesController.matchMode.IsTest ? ((52, 100), (31, 62)) : ((41, 27), (22, 15));
        InningsSoFar.BringUpTo(match.Striker, striker.Item1, striker.Item2);
        InningsSoFar.BringUpTo(match.NonStriker, nonStriker.Item1, nonStriker.Item2);
    }

    /// <summary>
    /// The side in chases the other's 164 and gets there without loss, or is all out 17 short; the result is settled and
    /// written up as the match's last ball would leave it, a Test's verdict included.
    /// </summary>
    static void PlayToTheResult(MatchController match, bool byBowlingSide)
    {
        var (chasing, defending) = (match.BattingTeam, match.BowlingTeam);
        (defending.RunsScored, defending.WicketsLost, defending.BallsFaced) = (
            164,
            7,
            20 * MatchController.ballsInOver
        );
        var isTest = MenuModesController.matchMode.IsTest;
        if (!isTest)
        {
            match.ResumeInnings(MatchController.InningType.Batting, isChase: true);
            match._targetScore = defending.RunsScored;
        }
        InningsSoFar.BringUpTo(match.Striker, byBowlingSide ? 86 : 92);
        InningsSoFar.BringUpTo(match.NonStriker, byBowlingSide ? 61 : 73);
        var board = MatchSurroundings.Current?.Scoreboard;
        if (byBowlingSide)
        {
            chasing.WicketsLost = CurrentMatchTeam.WicketsInAnInnings;
            board?.ShowScore();
        }

        var winners = byBowlingSide ? defending : chasing;
        match.DeclareResult(winners, byBowlingSide ? Winner.BowlingSide : Winner.BattingSide);
        var verdict = byBowlingSide
            ? TestVerdict.ByRuns(winners, defending.RunsScored - chasing.RunsScored)
            : TestVerdict.ByWickets(winners);
        if (isTest && verdict is not null)
            board?.ShowVerdict(verdict);
        MatchData.Instance.MatchCompleteUpdates();
    }

    /// <summary>The scenes that follow a ball, which a match only reaches with some runs on the board.</summary>
    static bool IsDuringPlay(CutSceneStyle style) =>
        style
            is CutSceneStyle.cs_BowlingCelebrate
                or CutSceneStyle.cs_Bowled
                or CutSceneStyle.cs_RunOut
                or CutSceneStyle.cs_Catchout
                or CutSceneStyle.cs_PlayerDance
                or CutSceneStyle.cs_BatsmanGoingOut
                or CutSceneStyle.cs_StumpOut
                or CutSceneStyle.cs_WicketKeeperAppeal
                or CutSceneStyle.cs_BowlerAppeal
                or (>= CutSceneStyle.cs_BatsmanCelebMilestoneT and <= CutSceneStyle.cs_BatsmanCelebMilestoneH);

    /// <summary>
    /// An opening stand whose figures agree on every card, the strip and the big screens; the scenes that follow a
    /// dismissal see its wicket already down, as the ground does.
    /// </summary>
    static void PlayFirstOvers(MatchController match, CutSceneStyle style)
    {
        var milestone = style - CutSceneStyle.cs_BatsmanCelebMilestoneT;
        var runs = milestone switch
        {
            0 => 30,
            1 or 2 => 50 * milestone,
            _ => 23,
        };
        InningsSoFar.BringUpTo(match.Striker, runs);
        InningsSoFar.BringUpTo(match.NonStriker, 11);
        if (milestone is >= 0 and <= 2)
            MatchData.Instance.Fill_PlayerMilestoneAchieved(match.Striker, $"{runs} RUNS");
        if (
            style is not (CutSceneStyle.cs_WicketKeeperAppeal or CutSceneStyle.cs_BowlerAppeal)
            && milestone is < 0 or > 2
        )
            InningsSoFar.FallOfWicket(
                style switch
                {
                    CutSceneStyle.cs_Bowled => MatchController.WicketType.Bowled,
                    CutSceneStyle.cs_RunOut => MatchController.WicketType.RunOut,
                    CutSceneStyle.cs_StumpOut => MatchController.WicketType.StumpOut,
                    _ => MatchController.WicketType.CatchOut,
                }
            );
    }
}
