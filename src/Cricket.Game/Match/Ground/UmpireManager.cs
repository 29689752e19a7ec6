namespace Cricket.Game.Match;

/// <summary>Has the two umpires signal, one signal after another, with the logo and commentary that go with each.</summary>
public sealed class UmpireManager : Singleton<UmpireManager>
{
    /// <summary>The names are those of the umpire's animation states.</summary>
    public enum UmpireSignal
    {
        us_Idle,
        us_Six,
        us_Four,
        us_Out,
        us_NotOut,
        us_LegByeScore,
        us_ByeScore,
        us_NoBall,
        us_WideBall,
        us_FreeHit,
        us_DeadBall,
        us_PowerPlay,
        us_UmpireReview,
    }

    // A wicket's logo waits for the start of its cut scene, which is longest for a bowled batsman.
    const float BowledLogoDelay = 3;
    const float WicketLogoDelay = 1;
    const float WicketLogoTime = 3;

    /// <summary>Seconds, by signal.</summary>
    static readonly float[] signalTimes =
    [
        0,
        3.25f,
        2.75f,
        2.75f,
        2.25f,
        4.33f,
        2.75f,
        1.4f,
        2.2f,
        4.66f,
        2.3f,
        0,
        4.85f,
    ];

    UmpireSignal umpireSignal;

    /// <summary>The scaled time at which the signal queued last makes way for another.</summary>
    double freeAt;

    /// <summary>The umpire at the bowler's end.</summary>
    public required Animator UmpireAnimator { get; init; }

    public required Animator LegUmpireAnimator { get; init; }

    public SceneObject Umpire => UmpireAnimator.Object;

    public SceneObject LegUmpire => LegUmpireAnimator.Object;

    public float GetTimeForSignal(UmpireSignal signal) => signalTimes[(int)signal];

    public void ResetUmpireDelay() => freeAt = 0;

    /// <summary>Queues a signal behind the last one. The wait is for that one alone, not for all that are queued.</summary>
    public void PlaySignalAnimAutoDelay(UmpireSignal signal)
    {
        umpireSignal = signal;
        PlaySignalAnim(signal, delay: (float)(freeAt - Time.Now));
        freeAt = Time.Now + GetTimeForSignal(signal);

        var ball = MatchController.Instance.CurrentBallDataStats;
        if (ball.IsWicket)
            After(ball.wicket == MatchController.WicketType.Bowled ? BowledLogoDelay : WicketLogoDelay, ActivateLogo);
        else
            InfoCanvasManager.Current?.AssignAndActiveInfoLogo(signal, GetTimeForSignal(signal));

        if (signal == UmpireSignal.us_WideBall)
            QV_SoundManager.Instance.PlayCommentarySequence(QV_SoundManager.CommentarySequenceTypes.c_WideBall);
        else if (signal == UmpireSignal.us_NoBall && !ball.IsBowlersWicket)
            QV_SoundManager.Instance.PlayCommentarySequence(QV_SoundManager.CommentarySequenceTypes.c_NoBall);
    }

    public void PlaySignalAnim(UmpireSignal signal) => UmpireAnimator.SetTrigger(signal.ToString());

    public void PlaySignalAnim(UmpireSignal signal, float delay) => Run(WaitForDelay(signal, delay));

    public void PlaySignalAnim_LegUmpire(UmpireSignal signal) => LegUmpireAnimator.SetTrigger(signal.ToString());

    public void DisableUmpire() => Show(false);

    public void EnableUmpire() => Show(true);

    void Show(bool shown)
    {
        Umpire.SetActive(shown);
        LegUmpire.SetActive(shown);
    }

    IEnumerator<Wait> WaitForDelay(UmpireSignal signal, float delay)
    {
        yield return Wait.Seconds(delay);
        PlaySignalAnim(signal);
    }

    // Each signal of a wicket ball asks for this, but only the last one has its logo shown.
    void ActivateLogo()
    {
        if (umpireSignal != UmpireSignal.us_Idle)
            InfoCanvasManager.Current?.AssignAndActiveInfoLogo(umpireSignal, WicketLogoTime);
        umpireSignal = UmpireSignal.us_Idle;
    }
}
