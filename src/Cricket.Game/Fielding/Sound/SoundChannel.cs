/*
 * Ties a switch and a slider in the settings to whichever audio source is played through them.
 * Both functions are called again on each Tune, so a changed setting reaches a source the next
 * time it is tuned.
 */
namespace Cricket.Game.Fielding;

/// <summary>One of the player's three pairs of a switch and a slider.</summary>
public sealed record SoundChannel(Func<bool> IsOff, Func<float> Volume)
{
    public static readonly SoundChannel Effects = new(
        SettingController.GetInGameOnOffStatus,
        SettingController.GetInGameSoundSliderValue
    );
    public static readonly SoundChannel Crowd = new(
        SettingController.GetCrowdOnOffStatus,
        SettingController.GetCrowdSoundSliderValue
    );
    public static readonly SoundChannel Commentary = new(
        SettingController.GetCommentaryOnOffStatus,
        SettingController.GetCommentarySliderValue
    );

    /// <summary>
    /// IsOff goes straight into Mute, so a status function handed to a channel must return true for
    /// silence.
    /// </summary>
    public void Tune(AudioSource source) => (source.Mute, source.Volume) = (IsOff(), Volume());

    public void Play(AudioSource source, AudioClip? clip)
    {
        Tune(source);
        source.Play(clip);
    }
}
