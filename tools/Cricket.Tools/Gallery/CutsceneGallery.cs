/*
 * Films cutscenes as sheets of pictures. Film stages a scene twice through Rehearsal, first to
 * measure how long it plays and then for Strip to spread its pictures over that length. The
 * fly-ins skip the timing and give Strip a fixed length. The whole wicket and the lead into the
 * replay are taken from a running match instead, and step by the real clock while the match goes
 * on.
 */
using static Cricket.Game.Fielding.CutSceneManager;
using static Cricket.Game.Fielding.CutSceneManager.CutSceneStyle;

namespace Cricket.Tools;

/// <summary>A strip of every cutscene, from its first moment into its closing fade.</summary>
static class CutsceneGallery
{
    /// <summary>
    /// Pictures in a strip, laid out as two rows of four.
    /// </summary>
    const int Frames = 8;

    [Gallery("cutscenes/opening")]
    static void Opening(Studio studio)
    {
        Film(studio, cs_StartCamAnimation, cs_Commentary, cs_Toss);
        Film(
            studio,
            new MatchSetup { Mode = MatchMode.T20WorldCup, TimeOfDay = MatchController.DayTime.Night },
            cs_WC_BattingShots,
            cs_WC_TrophyHighlight
        );

        // Both ends are included, and the number of the path doubles as the number of the ground
        // it is flown over.
        for (var path = Screenplays.FirstFlyIn; path <= Screenplays.LastFlyIn; path++)
        {
            // The opening scene has to be running before it can be sent on to the chosen path, and
            // only then does Strip read which scene is current.
            Rehearsal.Start(new(), cs_StartCamAnimation, new() { Ground = (Stadium)path });
            CutSceneManager.Instance.ContinueFlyOver(path);
            Strip(studio, $"FlyIn{path}", seconds: 4);
        }
    }

    [Gallery("cutscenes/walks")]
    static void Walks(Studio studio) =>
        Film(
            studio,
            cs_TeamEnteringScene1,
            cs_TeamEnteringScene2,
            cs_TeamEnteringScene3,
            cs_BatsmanGoingOut,
            cs_BatsmanGoingIn
        );

    [Gallery("cutscenes/intervals")]
    static void Intervals(Studio studio)
    {
        Film(studio, cs_DrinksBreak);
        Film(
            studio,
            new MatchSetup { Mode = MatchMode.TestMatch, Overs = 30 },
            cs_DayEnd,
            cs_LunchBreak,
            cs_TeaBreak,
            cs_TeamsEntry
        );
    }

    /// <summary>The scenes of any match, as a Test plays them: everyone but the umpires and the guests in whites.</summary>
    [Gallery("cutscenes/test")]
    static void Test(Studio studio) =>
        Film(
            studio,
            new MatchSetup { Mode = MatchMode.TestMatch, Overs = 30 },
            cs_Toss,
            cs_BatsmanGoingIn,
            cs_BowlingCelebrate,
            cs_ManOfTheMatch,
            cs_MatchWonBatting
        );

    [Gallery("cutscenes/wickets")]
    static void Wickets(Studio studio) =>
        Film(
            studio,
            cs_Bowled,
            cs_StumpOut,
            cs_RunOut,
            cs_WicketKeeperAppeal,
            cs_BowlerAppeal,
            cs_Catchout,
            cs_PlayerDance,
            cs_BowlingCelebrate
        );

    /// <summary>A real dismissal with its logos, cards and replay, second by second up to the next ball.</summary>
    [Gallery("cutscenes/whole-wicket")]
    static void WholeWicket(Studio studio)
    {
        var hands = new ScriptedPlayer();
        var player = new Nets { Replays = Replays.Watched }.Open(hands);
        player.GoOnUntil(() => CutSceneManager.Instance.currentCutScene == cs_Bowled);
        studio.Sheet(
            "Bowled",
            count: 36,
            columns: 6,
            width: 320,
            height: 180,
            frame =>
            {
                // The first picture comes 0.1 seconds after the scene is found and the others a
                // second apart, so 36 of them cover about 35 seconds.
                var until = Time.RealNow + (frame == 0 ? 0.1 : 1);
                player.GoOnUntil(() => Time.RealNow >= until);
            },
            shrunk: true
        );
    }

    /// <summary>From the celebration's fade, a tenth of a second apart, through the replay's opening wipe.</summary>
    [Gallery("cutscenes/into-replay")]
    static void IntoReplay(Studio studio)
    {
        var hands = new ScriptedPlayer();
        var player = new Nets { Replays = Replays.Watched }.Open(hands);
        player.GoOnUntil(() => CutSceneManager.Instance.currentCutScene == cs_BowlingCelebrate);
        // Waits for the fade to cover more than 0.6, so the strip opens on a nearly hidden
        // celebration.
        player.GoOnUntil(() => ScreenFade.Coverage > 0.6f);
        studio.Sheet(
            "IntoReplay",
            count: 16,
            columns: 4,
            width: 480,
            height: 270,
            frame =>
            {
                // The first picture is taken at once and the other 15 a tenth of a second apart,
                // which covers about 1.5 seconds.
                var until = Time.RealNow + (frame == 0 ? 0 : 0.1);
                player.GoOnUntil(() => Time.RealNow >= until);
            }
        );
    }

    [Gallery("cutscenes/honours")]
    static void Honours(Studio studio)
    {
        Film(studio, cs_BatsmanCelebMilestoneT, cs_BatsmanCelebMilestoneF, cs_BatsmanCelebMilestoneH);
        Film(studio, cs_MatchWonBatting, cs_MatchWonBowling, cs_ManOfTheMatch);
        Film(
            studio,
            new MatchSetup { Mode = MatchMode.ODIWorldCup, TimeOfDay = MatchController.DayTime.Night },
            cs_WC_TrophyCelebrating
        );
    }

    /// <summary>
    /// For scenes that need no special match: a plain setup of 20 overs.
    /// </summary>
    static void Film(Studio studio, params CutSceneStyle[] styles) =>
        Film(studio, new MatchSetup { Overs = 20 }, styles);

    /// <summary>
    /// Takes scenes in the order given, and one setup serves them all. A scene that did not end by
    /// itself would hold up the timing run.
    /// </summary>
    static void Film(Studio studio, MatchSetup setup, params CutSceneStyle[] styles)
    {
        foreach (var style in styles)
        {
            // Once through to time it.
            Rehearsal.Start(new(), style, setup);
            var began = Time.Now;
            studio.RunUntil(() => !Rehearsal.PlaysOn(style));
            var seconds = (float)(Time.Now - began);

            // Staged again from the start with the same setup, so that the measured length fits
            // the run that is filmed.
            Rehearsal.Start(new(), style, setup);
            // Drops the prefix from the name, so cs_Toss is saved as Toss.
            Strip(studio, style.ToString()["cs_".Length..], seconds);
        }
    }

    /// <summary>
    /// Expects the scene to have just been started, since the pictures are timed from this call and
    /// not from the scene's own beginning.
    /// </summary>
    static void Strip(Studio studio, string name, float seconds)
    {
        // Kept for the whole strip: a change of scene can then be noticed, and each moment is
        // counted from one beginning, so delays do not add up.
        var (style, began) = (CutSceneManager.Instance.currentCutScene, Time.Now);
        // Picture n, from 0, waits for seconds * (n + 0.3) / 8.6. With 4 seconds the first falls
        // at 0.14 and the last at 3.40, so neither the very start nor the very end is used. If the
        // scene ends early, the wait ends too and the remaining pictures are taken without delay.
        studio.Sheet(
            name,
            Frames,
            columns: 4,
            width: 480,
            height: 270,
            frame =>
                studio.RunUntil(() =>
                    !Rehearsal.PlaysOn(style) || Time.Now - began >= seconds * (frame + 0.3f) / (Frames + 0.6f)
                ),
            shrunk: true
        );
    }
}
