using static Cricket.Game.MatchScreens.GUIMenuBlockers;

namespace Cricket.Game.MatchScreens;

/// <summary>
/// The heads-up display and its controls. The rules and the ball cycle push values into it; only the three player
/// lines and the runners are read each frame. This file holds the score strip.
/// </summary>
public sealed partial class GUIManager : MatchScreen<GUIManager>
{
    const float SpeedDelay = 1.5f;
    const float SpeedSeconds = 2.5f;

    /// <summary>The speed panel's first figures, before any ball: 100 MPH.</summary>
    const int FirstSpeedPoints = 25;
    const float SixBannerSeconds = 2.5f;
    const float KilometresInAMile = 1.60934f;

    public required HudView View { get; init; }

    public OverStrip OverBallsDetailGO => Strip.Chips;

    public SceneObject FieldWindowSmall => View.FieldWindow;

    /// <summary>What the button of the tuning panel does; the button is hidden while there is nothing.</summary>
    public Action? OpenTuningPanel
    {
        get => View.Tuning.OnClick;
        set
        {
            View.Tuning.OnClick = value;
            View.Tuning.SetActive(value is not null);
        }
    }

    ScoreStripView Strip => View.Strip;

    public void SetScore(int score, int wickets) => Strip.Score.Text = $"{score}/{wickets}";

    public void SetOvers(int overs, int balls) =>
        Strip.Overs.Text = Mode.IsTest ? $"{overs}.{balls} Overs" : $"{overs}.{balls} ({TheMatch.totalOvers})";

    public void SetOversStats(IReadOnlyList<string> stats) => Strip.Chips.Foretell(stats);

    /// <summary>Rewrites the chase or lead line, and answers how a Test stands for the screens that repeat it.</summary>
    public string UpdateTargetScore()
    {
        var standing = Mode.IsTest ? MatchSituation.TestStanding(TheMatch) : "";
        if (Mode.IsTest && TheMatch.CurrentInning == MatchController.InningNumber.FourthInning)
        {
            using var looks = Rng.ForLooks();
            Strip.Target.Text = MatchSituation.TestChaseLine(TheMatch, fromTheBattingSide: Rng.Range(0, 10) < 6);
        }
        else if (standing.Length > 0)
            Strip.Target.Text = standing;
        else
            Strip.Target.Text = TheMatch.lastInnings
                ? MatchSituation.ChaseLine(TheMatch)
                : MatchSituation.RunRateLine(TheMatch);
        return standing;
    }

    public void UpdateScorecardFlags(CurrentMatchTeam batting, CurrentMatchTeam bowling)
    {
        Strip.ShowSides(batting, bowling);
        RefreshTimingMeter();
    }

    public void UpdateInningBasicDetailEverywhere()
    {
        if (!Mode.IsTest)
            return;
        var caption = MatchSituation.InningsBasicDetailString(TheMatch);
        View.Stage.Show(caption);
        PauseView.Stage.Show(caption);
        Breaks.View.OverSummary.Stage.Show(caption);
        AutoplayManager.Instance.View.Stage.Show(caption);
    }

    /// <summary>A slower ball has more points on its path. The speed takes the over strip's place for a moment.</summary>
    public void ShowBallSpeed(float ballFrames)
    {
        var mph = ballFrames * -0.662f + 116.75f;
        Strip.Mph.Text = $"{(int)mph} MPH";
        Strip.Kph.Text = $"{(int)(mph * KilometresInAMile)} KPH";
        After(SpeedDelay, Strip.ShowSpeed);
        After(SpeedDelay + SpeedSeconds, Strip.ShowChips);
    }

    /// <summary>The figure that the six banner shows next.</summary>
    public void SetSixDistance(int metres) => View.SixDistText.Text = $"{metres}m";

    public void SixShow()
    {
        View.SixBanner.SetActive(true);
        After(SixBannerSeconds, () => View.SixBanner.SetActive(false));
        DisableRunnerUI();
    }

    public void ShowNewInnings()
    {
        SetScore(0, 0);
        SetOvers(0, 0);
        UpdateTargetScore();
        UpdateScorecardFlags(TheMatch.BattingTeam, TheMatch.BowlingTeam);
    }

    protected override void OnCreate()
    {
        BindBatting();
        BindRunning();
        BindBowling();
        BindFieldSetter();
        BindPause();
        BindRematch();
        BindTestButtons();
    }

    protected override void OnStart()
    {
        AnalyticsController.MatchLoaded();
        View.BowlerKind.Show(isSpinner: Store.GetInt(SpinKey) == 1);
        SetScore(0, 0);
        SetOvers(0, 0);
        UpdateTargetScore();
        ShowBallSpeed(FirstSpeedPoints);
        SetBattingControls();
        AdsManagerWX.Current?.HideBannerAd();
        AdsManagerWX.Current?.ShowBannerE2EAd();
    }

    protected override void Update()
    {
        if (View.ActiveSelf && Breaks.currentBlocker == BlockerMenus.bm_None)
        {
            Strip.ShowPlayers(TheMatch.striker, TheMatch.nonStriker, TheMatch.bowler);
            View.FieldWindow.Follow(FielderManager.Instance.fielders);
        }
        if (View.Running.ActiveSelf)
            UpdateRunning();
        if (Keyboard.WasReleased(Key.S))
            CallToSaveTheGame();
    }
}
