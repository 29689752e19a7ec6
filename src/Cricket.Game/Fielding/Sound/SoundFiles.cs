/*
 * Turns the sound enums into paths, and for effects and crowd sounds into clips as well. File
 * names are built from the enum members' names, so renaming a member without its file breaks the
 * link between them.
 */
using static Cricket.Game.Fielding.QV_SoundManager;

namespace Cricket.Game.Fielding;

/// <summary>Where each sound lies in <c>content/</c>. A clip's file has the clip's name without its prefix.</summary>
public static class SoundFiles
{
    public const string CupOpening = "Sounds/Music/CupOpening.ogg";
    public const string CupVictory = "Sounds/Music/CupVictory.ogg";
    public const string MenuMusic = "Sounds/Music/Menu.ogg";
    public const string SplashMoving = "Sounds/Splash/Moving.ogg";
    public const string SplashScaling = "Sounds/Splash/Scaling.ogg";

    public static string PathOf(SoundClips clip) => $"Sounds/Effects/{Bare(clip)}.ogg";

    public static string PathOf(MusicClips clip) => $"Sounds/Crowd/{Bare(clip)}.ogg";

    public static string PathOf(MenuClip clip) => $"Sounds/Menu/{clip}.ogg";

    /// <summary>
    /// For English, c_Toss_ElectedBat and variant 2 this gives
    /// Sounds/Commentary/English/Toss_ElectedBat.2.ogg. Number the variants without a gap:
    /// Commentary stops at the first missing file, so with 1, 2 and 4 present it finds only 1 and
    /// 2.
    /// </summary>
    public static string PathOf(CommentaryLanguage language, CommentarySequenceTypes kind, int variant) =>
        $"Sounds/Commentary/{language}/{Bare(kind)}.{variant}.ogg";

    public static string TeamName(CommentaryLanguage language, string teamName) =>
        $"Sounds/Commentary/{language}/TeamNameVoices/{teamName}.ogg";

    public static AudioClip? Of(SoundClips clip) => AudioClip.Find(PathOf(clip));

    public static AudioClip? Of(MusicClips clip) => AudioClip.Find(PathOf(clip));

    /// <summary>The paths of an event's lines, which are numbered from 1.</summary>
    public static IEnumerable<string> Commentary(CommentaryLanguage language, CommentarySequenceTypes kind) =>
        Enumerable.Range(1, int.MaxValue).Select(variant => PathOf(language, kind, variant)).TakeWhile(Content.Exists);

    /// <summary>
    /// Cuts exactly two characters, so k_CrowdMedium becomes CrowdMedium. MenuClip has no such
    /// prefix and must not pass through here.
    /// </summary>
    static string Bare(Enum name) => name.ToString()[2..];
}
