/*
 * Checks the sound files themselves and the way the game plays them. One test decodes each file
 * through Decode and inspects its samples, and another builds the paths the game can ask for and
 * looks them up. The rest drive the shared QV_SoundManager and read back the clip, volume and mute
 * of its players. Switches, sliders and the language live in the store, so they are written before
 * the call that has to obey them.
 */
using NVorbis;
using static Cricket.Game.Fielding.QV_SoundManager;
using static Cricket.Game.Fielding.QV_SoundManager.CommentarySequenceTypes;

namespace Cricket.Game.Tests;

public class SoundTests
{
    static QV_SoundManager Sound => QV_SoundManager.Instance;

    [Fact]
    public void EverySoundIsHeardAndNoneClipsOrClicks()
    {
        Assert.All(
            Content.List("Sounds"),
            path =>
            {
                var samples = Decode(path);
                // The peak, with full scale at 1, must be loud enough to hear and leave some room
                // below clipping.
                Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.95f);
                // The menu music and the crowd sounds are loops, judged by their seam further
                // down. Any other sound must end close to zero, since breaking off at a high
                // sample would click.
                if (path != SoundFiles.MenuMusic && !path.StartsWith("Sounds/Crowd/"))
                {
                    Assert.InRange(samples[^1], -0.01f, 0.01f);
                    return;
                }

                // The step from a loop's end to its start must be like the other steps around it.
                float[] seam = [.. samples[^200..], .. samples[..200]];
                // The 400 samples give 399 steps. Step 199 runs from sample 199, the last of the
                // file, to sample 200, its first, so it is the jump heard when the loop restarts.
                var steps = seam.Zip(seam.Skip(1), (a, b) => MathF.Abs(b - a)).ToList();
                Assert.True(steps[199] < steps.Max(), $"The seam is the largest step: {steps[199]}");
            }
        );
    }

    [GameFact]
    public void EverythingThatIsAskedForHasItsFile()
    {
        // These kinds are left out of the paths below, so a missing file for one of them does not
        // fail the test. A kind that the game begins to use must be taken off this list.
        CommentarySequenceTypes[] neverAskedFor =
        [
            c_None,
            c_ShotType_DriveShot,
            c_BatsmanOpenInningsWithBoundary,
            c_Out_Catch_Blinder,
            c_Win_BattingTeam_HighestRunChaseOnGround,
            c_OverComplete_GoodForBattingTeam,
            c_OverComplete_GoodForBowlingTeam,
            c_FreeHit,
            c_BowleratRunupMark,
        ];
        // Commentary is checked for each pairing of language and kind, but only with the number 1;
        // team names are checked for each pairing of language and team.
        string[] paths =
        [
            .. Enum.GetValues<SoundClips>().Except([SoundClips.k_None]).Select(SoundFiles.PathOf),
            .. Enum.GetValues<MusicClips>().Except([MusicClips.k_None]).Select(SoundFiles.PathOf),
            .. Enum.GetValues<MenuClip>().Select(SoundFiles.PathOf),
            .. from language in Enum.GetValues<CommentaryLanguage>()
            from kind in Enum.GetValues<CommentarySequenceTypes>().Except(neverAskedFor)
            select SoundFiles.PathOf(language, kind, 1),
            .. from language in Enum.GetValues<CommentaryLanguage>()
            from team in QV_BackendData.Instance.GetAllTeamNames()
            select SoundFiles.TeamName(language, team),
        ];

        Assert.All(paths, path => Assert.True(Content.Exists(path)));
    }

    [GameFact]
    public void SoundsObeyTheirSwitchesAndSliders()
    {
        CheckedStore.SetFloat("INGameFXSlider", 0.2f);
        CheckedStore.SetInt("Crowd", 0);

        // Without a volume of its own the effect takes the slider's 0.2; the explicit 0.5 further
        // down overrides it. The crowd switch mutes neither this player nor the commentary, only
        // the second effects player.
        Sound.PlaySoundEffect(SoundClips.k_SixAudience);
        Assert.Equal((0.2f, false), (Sound.sfxPlayer.Volume, Sound.sfxPlayer.Mute));
        Sound.PlaySoundEffect(SoundClips.k_SixAudience, 0.5f);
        Assert.Equal(0.5f, Sound.sfxPlayer.Volume);

        Sound.PlaySoundEffect2(SoundClips.k_CrowdClap);
        Sound.PlayCommentarySequence(c_DotBall);
        Assert.Equal((true, false), (Sound.sfxPlayer2.Mute, Sound.commentaryPlayer.Mute));
    }

    /// <summary>The skip button is one way to skip; the other phone's toss call is another, and it clicks as well.</summary>
    [GameFact]
    public void EverySkipOfACutsceneClicksOnce()
    {
        new Cricket.Tools.Nets().Open(new());
        CutSceneManager.Instance.SkipCutScene();
        Assert.Equal(SoundFiles.Of(SoundClips.k_ButtonClickNormal)?.Name, Sound.sfxPlayer.Clip?.Name);
        // SkipCutScene has already played the click by itself, so the button must stay silent or a
        // tap on it would sound twice.
        Assert.True(CutSceneManager.Instance.cutsceneCanvas.Skip.IsSilent);
    }

    /// <summary>The ball cycle skips the bowler's walk back by itself at times, and that clicks as the button would.</summary>
    [GameFact]
    public void EverySkipOfTheBowlersWalkClicksOnce()
    {
        new Cricket.Tools.Nets().Open(new());
        var hud = GUIManager.Instance;
        hud.EnableSkip();
        // Emptied so that a click left over from opening the nets cannot pass for the one that
        // Skip has to play.
        Sound.sfxPlayer.Clip = null;
        hud.Skip();
        Assert.Equal(SoundFiles.Of(SoundClips.k_ButtonClickNormal)?.Name, Sound.sfxPlayer.Clip?.Name);
        Assert.True(hud.View.SkipWalk is { IsSilent: true, ActiveSelf: false });
    }

    [GameFact]
    public void CommentaryFollowsTheLanguageAndGivesWayToNewerEvents()
    {
        Store.SetString(SettingController.LanguageKey, "Klingon");
        // A stored language that the game does not know falls back to English.
        Sound.PlayCommentarySequence(c_Runs_Four);
        Assert.Contains("English/Runs_Four", Sound.commentaryPlayer.Clip?.Name);

        Store.SetString(SettingController.LanguageKey, "Hindi");
        Sound.CommentrySelection();
        Sound.PlayCommentarySequence(c_Runs_Six);
        Assert.Contains("Hindi/Runs_Six", Sound.commentaryPlayer.Clip?.Name);

        // Neither a kind without a file nor a call during autoplay may replace the current
        // commentary, so the six remains the current type after both.
        Sound.PlayCommentarySequence(c_FreeHit);
        MatchController.Instance.StartAutoplay();
        Sound.PlayCommentarySequence(c_DotBall);
        Assert.Equal(c_Runs_Six, Sound.currentCommentarySequenceType);
    }

    [GameFact]
    public void TheTossWinnerIsNamedAndTheSentenceEndsBehindAFrozenScreen()
    {
        // With the scale at zero, scaled time stands still, so the step from the team's name to
        // the rest of the sentence has to run on unscaled time. The winner is set before the
        // sequence starts because the name is its first clip.
        Time.Scale = 0;
        Sound.SetTossWinner("Sri Lanka");
        Sound.PlayCommentarySequence(c_Toss_ElectedBowl);
        Assert.Contains("Sri Lanka", Sound.commentaryPlayer.Clip?.Name);

        // The type returns to c_None when the sentence is over, while the player still holds the
        // last clip, which shows that the second half was reached.
        Frames.Until(() => Sound.currentCommentarySequenceType == c_None, within: 6);
        Assert.Contains("Toss_ElectedBowl", Sound.commentaryPlayer.Clip?.Name);
    }

    static float[] Decode(string path)
    {
        // The reader owns the stream and closes it when disposed. The slice keeps only the samples
        // actually read, so unfilled zeros at the end of the buffer cannot pass for a quiet
        // ending.
        using var reader = new VorbisReader(Content.Open(path), closeOnDispose: true);
        var samples = new float[reader.TotalSamples];
        return samples[..reader.ReadSamples(samples, 0, samples.Length)];
    }
}
