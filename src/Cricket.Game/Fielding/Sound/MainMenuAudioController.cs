/*
 * Plays the short sounds of the menus through two audio sources that OnCreate attaches. Each
 * public method picks a clip, SoundFiles turns it into a path, and the Effects channel applies the
 * player's switch and volume as it starts.
 */
namespace Cricket.Game.Fielding;

/// <summary>The sounds of the menus. Clicks have a source of their own, so that they cut nothing else off.</summary>
public sealed class MainMenuAudioController : Singleton<MainMenuAudioController>
{
    readonly AudioSource clicks = new();
    readonly AudioSource cues = new();

    public void BtnClick() => Play(clicks, MenuClip.Click);

    public void SuccessSound() => Play(cues, MenuClip.Success);

    /// <summary>
    /// Shares the cues source with the four sounds below and above it, unlike a click.
    /// </summary>
    public void ScollerSound() => Play(cues, MenuClip.Scroller);

    public void BestElevenTeamSound() => Play(cues, MenuClip.BestEleven);

    public void ResetBestElevenTeamSound() => Play(cues, MenuClip.ResetEleven);

    public void FailPanelSound() => Play(cues, MenuClip.Failure);

    protected override void OnCreate()
    {
        Object.Add(clicks);
        Object.Add(cues);
    }

    static void Play(AudioSource source, MenuClip clip) =>
        SoundChannel.Effects.Play(source, AudioClip.Find(SoundFiles.PathOf(clip)));
}

/// <summary>
/// A member's name is also its file name under Sounds/Menu, so the two must be renamed together.
/// </summary>
public enum MenuClip
{
    Click,
    Success,
    Scroller,
    BestEleven,
    ResetEleven,
    Failure,
}
