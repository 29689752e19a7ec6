namespace Cricket.Game.Match;

public sealed class UmpireManager : Singleton<UmpireManager>
{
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

    /// <summary>The model of the umpire at the bowler's end.</summary>
    public required SceneObject Umpire { get; init; }
    public required SceneObject LegUmpire { get; init; }

    public float GetTimeForSignal(UmpireSignal signal) => 0; // PENDING

    public void PlaySignalAnimAutoDelay(UmpireSignal signal) { } // PENDING

    public void ResetUmpireDelay() { } // PENDING

    public void PlaySignalAnim(UmpireSignal signal) { } // PENDING

    public void PlaySignalAnim(UmpireSignal signal, float delay) { } // PENDING

    public void PlaySignalAnim_LegUmpire(UmpireSignal signal) { } // PENDING

    public void DisableUmpire() { } // PENDING

    public void EnableUmpire() { } // PENDING
}

public sealed class WicketsManager : Singleton<WicketsManager>
{
    /// <summary>The root of the set at the keeper's end.</summary>
    public required SceneObject newWickets1 { get; init; }
    public required SceneObject newWickets2 { get; init; }

    public void ResetWickets() { } // PENDING

    public void HitWicketKeeperComplete() { } // PENDING

    public void PlayWicketsBreakAnim_BowlerSide() { } // PENDING
}

public sealed class MatchSettings : Singleton<MatchSettings>
{
    public bool show_ballMarker = true,
        show_shotLineArrow = true,
        show_bowlingTrail = true,
        show_shotTrail = true,
        show_throwTrail = true,
        show_dropPointMarker = true;
    public SceneObject? ballMarker,
        shotLineArrow,
        bowlingTrail,
        shotTrail,
        throwTrail;
    public required SceneObject EntranceConfettiGO { get; init; }
    public required SceneObject UmpireConfettiGO { get; init; }
    public required SceneObject BowlerCelebConfettiGO { get; init; }

    public void ApplySkybox() { } // PENDING

    public void ActivateConfetti(SceneObject confetti, float timer) { } // PENDING

    public void DeactivateConfetti() { } // PENDING

    public void SetTrails() { } // PENDING
}

public sealed class MatchStateManager : Singleton<MatchStateManager>
{
    public enum MatchState
    {
        none = -1,
        InitialCamAndBlockers,
        TossCamAndBlockers,
        MatchFirstBall,
        SecondInningFirstBall,
    }

    public MatchState matchState { get; private set; } = MatchState.none;

    public void ChangeMatchState(MatchState state) => matchState = state; // PENDING
}
