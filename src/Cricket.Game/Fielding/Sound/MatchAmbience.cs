namespace Cricket.Game.Fielding;

/// <summary>Keeps the crowd murmuring for as long as the match scene lasts.</summary>
public sealed class MatchAmbience : Component
{
    protected override void OnStart()
    {
        // The language may have been changed in the menu since the last match.
        QV_SoundManager.Instance.CommentrySelection();
        QV_SoundManager.Instance.PlayMusicEffect(QV_SoundManager.MusicClips.k_CrowdMedium);
    }

    protected override void OnDestroy() => QV_SoundManager.Current?.LeaveMatch();
}
