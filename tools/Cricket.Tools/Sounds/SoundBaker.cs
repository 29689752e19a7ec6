/*
 * Bakes the game's sounds into a content folder as Ogg files. Bake first runs through the table
 * that pairs each path with a function making its sound, then through the commentary, for which
 * Script turns a text table into paths, languages and lines that Speech says. Nothing is caught
 * here, so a failing program or a bad row ends the bake and leaves the files written so far.
 */
using static Cricket.Game.Fielding.QV_SoundManager;

namespace Cricket.Tools.Sounds;

/// <summary>Makes every file of <c>content/Sounds</c>.</summary>
static class SoundBaker
{
    /// <summary>
    /// Half of Sound.Rate, which still keeps frequencies up to 8000 Hz.
    /// </summary>
    const int SpeechRate = 16000;
    const string TeamRow = "Team:";

    /// <summary>
    /// The values are functions, so a sound is made only when Bake reaches it. If a path were given
    /// twice, the later recipe would silently win.
    /// </summary>
    static readonly Dictionary<string, Func<Sound>> recipes = new()
    {
        [SoundFiles.PathOf(SoundClips.k_SixAudience)] = () => new Crowd(1).Cheer(4.5f, pitch: 250, applause: 0.5f),
        [SoundFiles.PathOf(SoundClips.k_BallHitGround)] = Effects.Bounce,
        [SoundFiles.PathOf(SoundClips.k_BallHitBatFast)] = () => Effects.Bat(1),
        [SoundFiles.PathOf(SoundClips.k_BallHitBatMedium)] = () => Effects.Bat(0.7f),
        [SoundFiles.PathOf(SoundClips.k_BallHitSlow)] = Effects.Gloves,
        [SoundFiles.PathOf(SoundClips.k_BowlerBowlingForce)] = Effects.Release,
        [SoundFiles.PathOf(SoundClips.k_WicketsBold)] = Effects.Stumps,
        [SoundFiles.PathOf(SoundClips.k_CrowdClap)] = () => new Crowd(2).SlowClap(),
        [SoundFiles.PathOf(SoundClips.k_ButtonClickNormal)] = () => Effects.Tick(1100, 0.3f),
        [SoundFiles.PathOf(SoundClips.k_ButtonClickSpecial)] = () => Effects.Chime(0.05f, 81, 86),
        [SoundFiles.PathOf(SoundClips.k_howzatt)] = Speech.Appeal,
        [SoundFiles.PathOf(SoundClips.k_yayyyyy)] = () => new Crowd(3).Cheer(2.4f, pitch: 320, applause: 0.2f),
        [SoundFiles.PathOf(SoundClips.k_clapAndNoise)] = () => new Crowd(4).Applause(5),
        [SoundFiles.PathOf(MusicClips.k_BowlerRunningAudience)] = () => new Crowd(5).Bed(0.75f),
        [SoundFiles.PathOf(MusicClips.k_CrowdLow)] = () => new Crowd(6).Bed(0.1f),
        [SoundFiles.PathOf(MusicClips.k_CrowdMedium)] = () => new Crowd(7).Bed(0.45f),
        [SoundFiles.PathOf(MusicClips.k_CrowdHigh)] = () => new Crowd(8).Bed(1),
        [SoundFiles.PathOf(MenuClip.Click)] = () => Effects.Tick(1100, 0.3f),
        [SoundFiles.PathOf(MenuClip.Success)] = () => Effects.Chime(0.07f, 74, 78, 81, 86),
        [SoundFiles.PathOf(MenuClip.Scroller)] = () => Effects.Tick(1900, 0.16f),
        [SoundFiles.PathOf(MenuClip.BestEleven)] = () => Effects.Chime(0.06f, 69, 74, 81),
        [SoundFiles.PathOf(MenuClip.ResetEleven)] = () => Effects.Chime(0.06f, 81, 74, 69),
        [SoundFiles.PathOf(MenuClip.Failure)] = Effects.Refusal,
        [SoundFiles.MenuMusic] = Band.MenuLoop,
        [SoundFiles.CupOpening] = Band.CupOpening,
        [SoundFiles.CupVictory] = Band.CupVictory,
        [SoundFiles.SplashMoving] = () => Effects.Whoosh(0.7f),
        [SoundFiles.SplashScaling] = Effects.Flourish,
    };

    public static void Bake(string contentFolder)
    {
        foreach (var (path, make) in recipes)
            AudioTools.WriteOgg(make(), Path.Combine(contentFolder, path), Sound.Rate, quality: 3);
        foreach (var (path, language, line) in Script())
            AudioTools.WriteOgg(Speech.Say(language, line), Path.Combine(contentFolder, path), SpeechRate, quality: 1);
    }

    /// <summary>
    /// Rows with the same subject are its variants, numbered from 1 in file order. After the
    /// subject comes one cell for each language, placed by the enum's value: in a subject's second
    /// row, the language with value 1 gives variant 2 and cells[2]. A row that does not start with
    /// # needs all its cells, so blank rows are not allowed.
    /// </summary>
    static IEnumerable<(string Path, CommentaryLanguage Language, string Line)> Script() =>
        from row in File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Sounds", "Commentary.txt"))
        where !row.StartsWith('#')
        let cells = row.Split('|', StringSplitOptions.TrimEntries)
        group cells[1..] by cells[0] into subject
        from variant in subject.Index()
        from language in Enum.GetValues<CommentaryLanguage>()
        select (PathOf(subject.Key, language, variant.Index + 1), language, variant.Item[(int)language]);

    /// <summary>
    /// Team names have no variants, so a second row for a team would land on the same path. Any
    /// other subject must match an enum name after "c_", case included, or Enum.Parse throws.
    /// </summary>
    static string PathOf(string subject, CommentaryLanguage language, int variant) =>
        subject.StartsWith(TeamRow)
            ? SoundFiles.TeamName(language, subject[TeamRow.Length..])
            : SoundFiles.PathOf(language, Enum.Parse<CommentarySequenceTypes>($"c_{subject}"), variant);
}
