/*
 * Holds the switches for the match's markers and trails, with the scene objects that go with them
 * and the confetti, for other code to reach through the singleton.
 */
namespace Cricket.Game.Match;

public sealed class MatchSettings : Singleton<MatchSettings>
{
    public bool show_ballMarker = true,
        show_shotLineArrow = true,
        show_bowlingTrail = true,
        show_shotTrail = true,
        show_throwTrail = true,
        show_dropPointMarker = true;
    /// <summary>
    /// These may be null, so check before use; the confetti objects below must be given at
    /// construction.
    /// </summary>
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
