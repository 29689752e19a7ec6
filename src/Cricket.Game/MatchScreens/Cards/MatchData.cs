using static Cricket.Game.Fielding.QV_SoundManager;

namespace Cricket.Game.MatchScreens;

/// <summary>
/// Fills the match's cards and summaries, takes the selections made on them, plans the computer's bowling and settles
/// the result. The cards are drawn from the match state and keep no figures of their own.
/// </summary>
public sealed partial class MatchData : MatchScreen<MatchData>
{
    public required BreakScreensView Screens { get; init; }

    public required GoalBanner AchievementPanelGO { get; init; }

    /// <summary>A Test innings' summary is open, so a resumed match returns to it.</summary>
    public bool isInningsCompleteForSave { get; set; }

    public bool isInningsCompleteTickClicked { get; set; }

    public bool isSessionCompleteTickClicked { get; set; }

    public bool isInningsDeclared { get; set; }

    public OverStrip OverDetailsGO => Screens.OverSummary.Chips;

    public SceneObject DeclareBtnGO => Screens.OverSummary.Declare;

    public SceneObject AutoplayBtnGO => Screens.OverSummary.Autoplay;

    public SceneObject PauseScreenGO => Hud.PauseView;

    public void _ButtonClick(bool isSpecialClick) =>
        QV_SoundManager.Instance.PlaySoundEffect(
            isSpecialClick ? SoundClips.k_ButtonClickSpecial : SoundClips.k_ButtonClickNormal
        );

    public void ShowAchievement(string name) => AchievementPanelGO.Announce($"'{name}'");

    public void AssignBallDetails(OverStrip strip, PerBallData ball) => strip.AddChip(ball);

    public void ResetBallDetails(OverStrip strip) => strip.Clear();

    public void UpdatePerBallScores()
    {
        Screens.OverSummary.Show(TheMatch, Mode.IsTest ? TestOutlook() : LimitedOversOutlook());
        if (Hud.isPause)
            Hud.PauseView.ShowScores(TheMatch);
    }

    protected override void OnCreate()
    {
        Button.ClickSound = _ => _ButtonClick(isSpecialClick: false);
        Screens.BattingCard.RowTapped += SelectBatsman;
        Screens.BowlingCard.RowTapped += SelectBowler;
        BindScorecards();
        BindRewards();
    }

    protected override void OnStart()
    {
        Screens.LineUps.Show(TheMatch, IsTwoPhone ? ModeHeadings.TwoPhoneIntro : ModeHeadings.Intro(Mode), Mode.IsTest);
        AutoplayBtnGO.SetActive(!IsTwoPhone);
    }

    protected override void OnDestroy() => Button.ClickSound = null;

    static OverOutlook TestOutlook() =>
        new(
            MatchSituation.TestStanding(TheMatch),
            $"{TheMatch.currentDay.PerdayOvers - TheMatch.currentDay.OversCompleted - 1}.0"
        );

    static OverOutlook LimitedOversOutlook()
    {
        var side = TheMatch.BattingTeam;
        var ballsLeft = TheMatch.BallsInInnings - side.BallsFaced;
        var line =
            TheMatch.lastInnings ? $"TARGET: {TheMatch.BowlingTeam.RunsScored + 1}"
            : ballsLeft == 0 ? ""
            : side.BallsFaced == 0 ? $"PROJECTED SCORE: {ScoreText.Dash}"
            : $"PROJECTED SCORE: {side.RunsScored * TheMatch.BallsInInnings / side.BallsFaced}";
        return new(line, ScoreText.Overs(ballsLeft));
    }

    /// <summary>Which of its two innings a side is playing in a Test; empty in any other match.</summary>
    static string TestInningsLabel(bool isFirst) =>
        !Mode.IsTest ? ""
        : isFirst ? "[1st INNINGS]"
        : "[2nd INNINGS]";
}
