namespace Cricket.Game.FrontEnd;

// The sound players read these each time they play. The "on/off" getters answer whether the channel is muted.
public sealed partial class SettingController
{
    /// <summary>A name is the key of the channel's switch; followed by "Slider", that of its volume.</summary>
    public enum SoundConfigurations
    {
        BGSound,
        INGameFX,
        Crowd,
        Commentary,
    }

    public static bool GetBGOnOffStatus() => IsMuted(SoundConfigurations.BGSound);

    public static bool GetInGameOnOffStatus() => IsMuted(SoundConfigurations.INGameFX);

    public static bool GetCrowdOnOffStatus() => IsMuted(SoundConfigurations.Crowd);

    public static bool GetCommentaryOnOffStatus() => IsMuted(SoundConfigurations.Commentary);

    public static float GetInGameSoundSliderValue() => VolumeOf(SoundConfigurations.INGameFX);

    public static float GetCrowdSoundSliderValue() => VolumeOf(SoundConfigurations.Crowd);

    public static float GetCommentarySliderValue() => VolumeOf(SoundConfigurations.Commentary);

    static bool IsMuted(SoundConfigurations channel) => CheckedStore.GetInt(channel.ToString(), 1) != 1;

    static float VolumeOf(SoundConfigurations channel) =>
        CheckedStore.GetFloat(VolumeKey(channel), channel == SoundConfigurations.BGSound ? 0.5f : 1);

    static string VolumeKey(SoundConfigurations channel) => channel + "Slider";
}
