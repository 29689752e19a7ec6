namespace Cricket.Game.Fielding;

/// <summary>
/// Turns over one crowd card's pictures. A card of frames and rotation also starts to sway a moment later, so that
/// the stands never move as one; a card of rotation only sways, from the start.
/// </summary>
public sealed class QV_CrowdAnimator(CrowdCard card) : Component
{
    const float MostSwayDelay = 2;

    public enum AnimationType
    {
        k_Frames,
        k_Rotation,
        k_Frames_Rotation,
    }

    public AnimationType type { get; init; }

    /// <summary>Seconds before the first new picture.</summary>
    public float startDelay { get; init; }

    public float frameDelay { get; init; } = 0.2f;

    /// <summary>Otherwise the card stops on its last picture.</summary>
    public bool repeat { get; init; } = true;

    public int currentPart { get; private set; }

    /// <summary>
    /// By the ambient clock, so that the stands go on moving behind a screen that holds the match. Null once a card that
    /// does not repeat has stopped, and for a card of rotation only.
    /// </summary>
    double? nextPicture;
    double? startsSwaying;

    protected override void OnCreate()
    {
        if (type == AnimationType.k_Rotation)
            card.StartSwaying();
    }

    protected override void OnEnable()
    {
        if (type == AnimationType.k_Rotation)
            return;
        nextPicture = Time.AmbientNow + startDelay;
        if (type != AnimationType.k_Frames_Rotation || card.Sways)
            return;
        using (Rng.ForLooks())
            startsSwaying = Time.AmbientNow + Rng.Range(0f, MostSwayDelay);
    }

    protected override void Update()
    {
        while (nextPicture is { } due && Time.AmbientNow >= due)
        {
            nextPicture = due + frameDelay;
            TurnOver();
        }
        if (startsSwaying is { } swaying && Time.AmbientNow >= swaying)
        {
            card.StartSwaying();
            startsSwaying = null;
        }
    }

    /// <summary>The next picture; the engine's own Animate step is for animators.</summary>
    void TurnOver()
    {
        currentPart = (currentPart + 1) % GroundModel.CrowdFrames;
        card.ShowFrame(currentPart);
        if (!repeat && currentPart == GroundModel.CrowdFrames - 1)
            nextPicture = null;
    }
}
