namespace Cricket.Game.Fielding;

public sealed partial class QV_SoundManager : Singleton<QV_SoundManager>
{
    public static new QV_SoundManager Instance => Current ?? Stage.CreateKept(new QV_SoundManager());

    public void PlaySoundEffect(SoundClips soundClip, float tempVal = 1)
    {
        // PENDING
    }

    public void PlaySoundEffect2(SoundClips soundClip)
    {
        // PENDING
    }

    public void PlayOneShotIndependant(SoundClips soundClip)
    {
        // PENDING
    }

    public void PlayMusicEffect(MusicClips musicClip)
    {
        // PENDING
    }

    public void PlayCommentarySequence(CommentarySequenceTypes _type)
    {
        // PENDING
    }

    public void StopCommentarySequence()
    {
        // PENDING
    }

    public void CommentrySelection()
    {
        // PENDING
    }

    public void ToggleWC_StartingGameMusic(bool _play)
    {
        // PENDING
    }

    public void ToggleWC_CompletingGameMusic(bool _play)
    {
        // PENDING
    }
}
