namespace Cricket.Game.MatchScreens;

/// <summary>
/// Walks a new player through his first deliveries, one overlay at a time. The ball cycle and the controls say when a
/// step is due and when it is done. Each tutorial switches itself off the first time it is finished.
/// </summary>
public sealed class GameplayTutorial : MatchScreen<GameplayTutorial>
{
    const float TimingHelpSeconds = 3.5f;

    /// <summary>The timing step shows once a run of the game, and once more when the tutorial is switched back on.</summary>
    static bool ShowTimingHelp = true;

    public enum TutorialMenus
    {
        tm_None = -1,
        tm_Bowling_PlaceBall,
        tm_Bowling_SelectSwing,
        tm_Bowling_SelectSpeed,
        tm_Batting_SetBatsmanPos,
        tm_Batting_SelectInput,
        tm_Batting_DoSwipe,
        tm_Batting_TimingVal,
        tm_Bowling_SetFielding,
        tm_Batting_PressPlayShot,
        tm_Batting_SetJoystickDirection,
        tm_Batting_SelectJCBattingInputHandAnim,
    }

    public required TutorialView View { get; init; }

    public TutorialProgress Batting { get; } = new(TutorialProgress.BattingRole);

    public TutorialProgress Bowling { get; } = new(TutorialProgress.BowlingRole);

    public TutorialMenus TM_Current { get; private set; } = TutorialMenus.tm_None;

    public bool ShowBattingTutorial => Batting.IsOn && !IsTwoPhone;

    public bool ShowBowlingTutorial => Bowling.IsOn && !IsTwoPhone;

    public TutorialProgress ForUsersRole => TheMatch.UserBats ? Batting : Bowling;

    public void StartBattingTutorial(TutorialMenus TM_UI, float timeScaleval)
    {
        if (ShowBattingTutorial && TheMatch.UserBats)
            StartStep(TM_UI, timeScaleval);
    }

    public void StartBowlingTutorial(TutorialMenus TM_UI, float timeScaleval)
    {
        if (ShowBowlingTutorial && TheMatch.UserBowls)
            StartStep(TM_UI, timeScaleval);
    }

    public void HideTutorial()
    {
        if (TM_Current == TutorialMenus.tm_None)
            return;
        var finished = TM_Current switch
        {
            TutorialMenus.tm_Batting_TimingVal => Batting,
            TutorialMenus.tm_Bowling_SelectSpeed => Bowling,
            _ => null,
        };
        if (finished is { WasCompleted: false })
        {
            finished.Complete();
            Hud.FieldWindowSmall.SetActive(true);
        }
        AbandonStep();

        // The timing step closes by the clock, and by then a break screen may be holding the match.
        if (Breaks.currentBlocker == GUIMenuBlockers.BlockerMenus.bm_None)
            Time.Scale = 1;
    }

    public void AbandonStep() => Show(TutorialMenus.tm_None);

    public void ToggleForUsersRole()
    {
        var tutorial = ForUsersRole;
        tutorial.Switch(!tutorial.IsOn);
        if (!tutorial.IsOn)
            Hud.FieldWindowSmall.SetActive(true);
        else if (tutorial == Batting)
            ShowTimingHelp = true;
    }

    /// <summary>The card's copy of the meter, with the match's bands, so that it names a stroke as the display does.</summary>
    public void SetTimingSlider(float val, TimingBands bands) => View.ShowTiming(val, bands);

    public void ShowTimingSliderTutorial()
    {
        if (!ShowTimingHelp || !TheMatch.UserBats || IsTwoPhone || InReplay)
            return;
        ShowTimingHelp = false;
        StartBattingTutorial(TutorialMenus.tm_Batting_TimingVal, 1);
        Run(CloseTimingHelp());
    }

    IEnumerator<Wait> CloseTimingHelp()
    {
        yield return Wait.RealSeconds(TimingHelpSeconds);
        if (TM_Current == TutorialMenus.tm_Batting_TimingVal)
            HideTutorial();
    }

    void StartStep(TutorialMenus step, float timeScale)
    {
        if (InReplay)
            return;
        Time.Scale = timeScale;
        Show(step);
    }

    void Show(TutorialMenus step)
    {
        TM_Current = step;
        View.Show(step);
        Hud.View.Pause.SetActive(step == TutorialMenus.tm_None);
    }
}
