namespace Cricket.Game.Fielding;

/// <summary>Everything heard in a match: effects, the crowd and the commentary. Settings are read as each sound starts.</summary>
public sealed partial class QV_SoundManager : Singleton<QV_SoundManager>
{
    readonly AudioSource WC_Starting_GameMusic = new();
    readonly AudioSource WC_Complete_GameMusic = new();

    public static new QV_SoundManager Instance => Current ?? Stage.CreateKept(new QV_SoundManager());

    public AudioSource sfxPlayer { get; } = new();

    /// <summary>The crowd's clapping, which an effect must not cut off.</summary>
    public AudioSource sfxPlayer2 { get; } = new();

    /// <summary>The murmur of the crowd.</summary>
    public AudioSource musicPlayer { get; } = new() { Loop = true };

    public AudioSource commentaryPlayer { get; } = new();

    /// <summary>Plays an effect in place of the one before.</summary>
    /// <param name="tempVal">The volume; exactly 1 stands for the player's setting.</param>
    public void PlaySoundEffect(SoundClips soundClip, float tempVal = 1)
    {
        SoundChannel.Effects.Tune(sfxPlayer);
        if (tempVal != 1)
            sfxPlayer.Volume = tempVal;
        sfxPlayer.Play(SoundFiles.Of(soundClip));
    }

    public void PlaySoundEffect2(SoundClips soundClip) => SoundChannel.Crowd.Play(sfxPlayer2, SoundFiles.Of(soundClip));

    /// <summary>Plays an effect over whichever is playing, and as loud.</summary>
    public void PlayOneShotIndependant(SoundClips soundClip)
    {
        if (!sfxPlayer.IsPlaying)
            SoundChannel.Effects.Tune(sfxPlayer);
        sfxPlayer.PlayOneShot(SoundFiles.Of(soundClip));
    }

    public void PlayMusicEffect(MusicClips musicClip) => SoundChannel.Crowd.Play(musicPlayer, SoundFiles.Of(musicClip));

    public void ToggleWC_StartingGameMusic(bool _play) =>
        Toggle(WC_Starting_GameMusic, SoundChannel.Crowd, SoundFiles.CupOpening, _play);

    public void ToggleWC_CompletingGameMusic(bool _play) =>
        Toggle(WC_Complete_GameMusic, SoundChannel.Effects, SoundFiles.CupVictory, _play);

    /// <summary>The players have left the ground. The click that led away from it may ring out.</summary>
    public void LeaveMatch()
    {
        StopCommentarySequence();
        foreach (var source in (AudioSource[])[musicPlayer, sfxPlayer2, WC_Starting_GameMusic, WC_Complete_GameMusic])
            source.Stop();
    }

    protected override void OnCreate()
    {
        foreach (
            var source in (AudioSource[])
                [sfxPlayer, sfxPlayer2, musicPlayer, commentaryPlayer, WC_Starting_GameMusic, WC_Complete_GameMusic]
        )
            Object.Add(source);
        CommentrySelection();
    }

    static void Toggle(AudioSource source, SoundChannel channel, string tune, bool play)
    {
        if (!play || channel.IsOff())
            source.Stop();
        else if (!source.IsPlaying)
            channel.Play(source, AudioClip.Find(tune));
    }
}
