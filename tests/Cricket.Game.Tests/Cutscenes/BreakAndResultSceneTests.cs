/*
 * Plays scripted matches up to an interval, a last wicket or a winning hit, then checks which
 * scenes ran, which screen opened and what the result is. Hands drives the game and passes each
 * frame to the current viewer, which records the scenes and their casts. Tests call Start first,
 * put earlier innings in the book with AllOutFor, and let LoseLastWicket play the dismissal that
 * is watched. The viewer is replaced or told to forget just before the part under test, so that
 * earlier scenes stay out of the comparison.
 */
using Cricket.Tools;
using static Cricket.Game.Match.MatchController;
using static Cricket.Game.MatchScreens.GUIMenuBlockers;
using static Cricket.Game.MatchScreens.GUIMenuBlockers.BlockerMenus;
using static Cricket.Tools.MatchScreensScript;

namespace Cricket.Game.Tests;

public class BreakAndResultSceneTests
{
    const string LastWicket = "Bowled PlayerDance BowlingCelebrate";

    Viewer viewer = new(skips: false);

    public BreakAndResultSceneTests()
    {
        Frames.PerSecond = 30;
        SkipFirstTimeHelp();
        // The lambda reads the field anew on each frame, so a viewer assigned later gets the
        // frames; passing viewer.PlayFrame itself would bind Hands to the first one for good.
        Hands = new(() => viewer.PlayFrame());
    }

    ScriptedPlayer Hands { get; }

    static MatchController Rules => MatchController.Instance;

    [GameTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachIntervalOfATestDayEndsAtItsScreenWithTheUmpiresBack(bool skips)
    {
        Start(new() { Mode = MatchMode.TestMatch, Overs = 30 }, userBatsFirst: true);
        // Replaced only after Start, so the opening isn't among the recorded scenes and is not
        // skipped in either case.
        viewer = new(skips);

        // The spells add up to the 30 overs of the setup, with sessions closing after 10, 20 and
        // 30. The first session is split at its drinks break; the later two run through theirs, so
        // two scenes are expected from one call.
        Bat(overs: 5, "DrinksBreak", bm_OverComplete_MatchStats);
        Bat(overs: 5, "LunchBreak", bm_TestMatchSessionEnd_Stats);
        Bat(overs: 10, "DrinksBreak TeaBreak", bm_TestMatchSessionEnd_Stats);
        Bat(overs: 10, "DrinksBreak DayEnd", bm_TestMatchDayEnd_Stats);
        var firstDay = Rules.currentDay;
        // No ball is asked for here: going on from the day's closing screen must by itself bring
        // the teams out and put a new day object in place.
        Bat(overs: 0, "TeamsEntry", bm_OverComplete_BowlerSelect);
        Assert.NotSame(firstDay, Rules.currentDay);

        void Bat(int overs, string scenes, BlockerMenus screen)
        {
            viewer.Forget();
            Hands.Score("0", overs * ballsInOver);
            Hands.GoOnTo(screen);
            // A time scale of 0 shows that the screen holds the game still.
            Assert.Equal((scenes, 0), (viewer.Scenes, Time.Scale));
            Assert.True(UmpireManager.Instance is { Umpire.ActiveSelf: true, LegUmpire.ActiveSelf: true });
            Assert.Equal(CameraPriority.Match, Camera.Front?.Priority);
        }
    }

    /// <param name="runs">What the chase has made, against 6, when its last wicket falls.</param>
    [GameTheory]
    [InlineData(6, Replays.Off, LastWicket, Winner.Draw)]
    [InlineData(6, Replays.Watched, LastWicket + " replay", Winner.Draw)]
    [InlineData(6, Replays.Skipped, LastWicket + " replay", Winner.Draw)]
    [InlineData(4, Replays.Off, "Bowled PlayerDance MatchWonBowling", Winner.BowlingSide)]
    [InlineData(4, Replays.Watched, LastWicket + " replay MatchWonBowling", Winner.BowlingSide)]
    [InlineData(4, Replays.Skipped, LastWicket + " replay MatchWonBowling", Winner.BowlingSide)]
    public void AChaseThatIsBowledOutReachesTheResult(int runs, Replays replays, string scenes, string winner)
    {
        // The other side bats first and makes 6, so the user's side is chasing when its last
        // wicket falls: 6 leaves the scores level, 4 leaves it beaten.
        Start(new() { Overs = 5 }, userBatsFirst: false);
        AllOutFor(6);
        Hands.Score($"{runs}");

        LoseLastWicket(replays);

        Assert.Equal((bm_MatchComplete_MatchStats, scenes, winner), (OpenScreen, viewer.Scenes, Rules.WinnerIs));
        // One scoring ball, nine wickets from the book and the tenth make 11 balls, so a replayed
        // wicket must not be counted twice.
        Assert.Equal((10, 11), (Rules.BattingTeam.WicketsLost, Rules.BattingTeam.BallsFaced));
    }

    [GameFact]
    public void TheLastWicketOfAFirstInningsLeadsToTheInningsScreen()
    {
        Start(new() { Overs = 5 }, userBatsFirst: true);

        LoseLastWicket(Replays.Watched);

        Assert.Equal((bm_InningComplete_MatchStats, LastWicket + " replay DayEnd"), (OpenScreen, viewer.Scenes));
    }

    /// <param name="totals">Of the innings before the one whose last wicket is watched, in which no run is made.</param>
    [GameTheory]
    [InlineData(new[] { 4, 4 }, bm_TestMatchInningComplete_MatchStats, Winner.Undecided)]
    [InlineData(new[] { 2, 4 }, bm_MatchComplete_MatchStats, Winner.BowlingSide)]
    [InlineData(new[] { 2, 4, 2 }, bm_MatchComplete_MatchStats, Winner.Draw)]
    [InlineData(new[] { 2, 4, 6 }, bm_MatchComplete_MatchStats, Winner.BowlingSide)]
    public void ATestSideAllOutClosesItsInningsOrEndsTheMatch(int[] totals, BlockerMenus screen, string winner)
    {
        // Innings alternate, so this puts the user's side in for the watched innings: the third
        // after two totals, the fourth after three. That innings adds 0. After 2 and 4 the side
        // has 2 + 0 against 4 and loses at once; after 4 and 4 it is level with an innings to
        // come; after 2, 4 and 2 both sides end on 4.
        Start(new() { Mode = MatchMode.TestMatch, Overs = 90 }, userBatsFirst: totals.Length % 2 == 0);
        foreach (var total in totals)
            AllOutFor(total);

        LoseLastWicket(Replays.Watched);

        Assert.Equal((screen, winner), (OpenScreen, Rules.WinnerIs));
    }

    [GameTheory]
    [InlineData(MatchMode.T20WorldCup, WorldCupStage.SemiFinalStage, null)]
    [InlineData(MatchMode.T20WorldCup, WorldCupStage.FinalStage, "T20 trophy")]
    [InlineData(MatchMode.ODIWorldCup, WorldCupStage.FinalStage, "ODI trophy")]
    public void AWonChaseLeadsThroughThePresentationsBackToTheResult(
        MatchMode mode,
        WorldCupStage stage,
        string? trophy
    )
    {
        // Both cups get the stage, so a row needs to name only its mode.
        WorldCup.T20.Stage = WorldCup.ODI.Stage = stage;
        Start(new() { Mode = mode, Overs = 2 }, userBatsFirst: false);
        // Two overs without a run leave the chase needing 1, so the single four below wins it.
        Hands.Score("0", 2 * ballsInOver);
        Hands.GoOnToNextBall();
        viewer.Forget();
        HashSet<string> trophies = [];
        var view = GUIMenuBlockers.Instance.View;
        LowerThird[] captions = [view.WinningTeam, view.ManOfTheMatch, view.CupWinner];
        var (captionsInTheDark, brightestInTheDark) = (0, 0f);

        Hands.Score("4");
        // The condition doubles as a probe: on each call it notes the trophies and captions on
        // show before it answers whether the result's background is up.
        Hands.AnswerScreensUntil(() =>
        {
            var shown = CutSceneManager.Instance.Object.SelfAndDescendants().Where(each => each.ActiveInHierarchy);
            trophies.UnionWith(shown.Select(each => each.Name).Where(name => name.EndsWith("trophy")));

            // A caption lies above the fade that closes its scene, and must go out with the picture.
            var dark = Canvas.Shown.Any(canvas => canvas.Name == "Fade" && canvas.Opacity > 0.9f);
            foreach (var caption in captions.Where(caption => dark && caption.ActiveInHierarchy))
                (captionsInTheDark, brightestInTheDark) = (
                    captionsInTheDark + 1,
                    MathF.Max(brightestInTheDark, caption.Opacity)
                );
            return MatchData.Instance.MatchCompleteBG_SingleDay.ActiveInHierarchy;
        });
        // Without a caption seen in the dark, the brightness would still be its initial 0 and the
        // next check would prove nothing.
        Assert.True(captionsInTheDark > 0);
        Assert.True(brightestInTheDark < 0.1f, $"A caption was drawn at {brightestInTheDark:P0} on a black picture.");

        Assert.Equal("MatchWonBatting ManOfTheMatch" + (trophy is null ? "" : " WC_TrophyCelebrating"), viewer.Scenes);
        // SingleOrDefault gives null when no trophy was seen, as the semi-final expects, and
        // throws if two different ones were.
        Assert.Equal(trophy, trophies.SingleOrDefault());
        Assert.Equal(MatchData.Instance.ManofTheMatch_player, viewer.CastOf("ManOfTheMatch")[0]);
        if (trophy is not null)
            Assert.Equal(Rules.myTeam.TeamCaptain, viewer.CastOf("WC_TrophyCelebrating")[0]);
    }

    [GameFact]
    public void OutsideTheCupsNoTrophyIsBroughtOut()
    {
        Start(new() { Mode = MatchMode.T20, Overs = 2 }, userBatsFirst: true);
        var props = CutSceneManager.Instance.Object.SelfAndDescendants().Where(each => each.Name.Contains("trophy"));
        // The query is lazy and runs again below, so the states from before the call must be
        // copied into a list now.
        var before = props.Select(each => each.ActiveSelf).ToList();

        CutSceneManager.Instance.cutSceneAK.ActivateTournamentTrophy();
        Assert.Equal(before, props.Select(each => each.ActiveSelf));
        Assert.NotEmpty(before);
    }

    void Start(MatchSetup setup, bool userBatsFirst)
    {
        new Nets { Match = setup, UserBats = userBatsFirst }.Open(Hands);
        Hands.GoOnToNextBall();
    }

    /// <summary>
    /// The total is made with a single scoring ball, then ten wickets close the innings and play
    /// goes on to the next one. Callers pass only 2, 4 or 6.
    /// </summary>
    void AllOutFor(int runs)
    {
        Hands.Score($"{runs}");
        Hands.Score("b", 10);
        Hands.GoOnToNextBall();
    }

    /// <summary>Nine wickets go into the book. The tenth falls to a real ball, and the scenes play until a screen opens.</summary>
    void LoseLastWicket(Replays replays)
    {
        Hands.Score("b", 9);
        Hands.GoOnToNextBall();
        // Set before the last ball is started, so that the choice is in force when the wicket
        // falls.
        ActionReplayManager.Instance.isReplaysEnabled = replays != Replays.Off;
        Controller.Instance.NextBall();
        Hands.AnswerScreensUntil(() => Controller.Instance.ballState == Controller.BallState.bs_Bowled);

        // A fresh viewer starts its record at this dismissal, and skipping begins only here.
        viewer = new(skips: replays == Replays.Skipped);
        Rules.CurrentBallDataStats.ball = BallType.legit;
        // The wicket is given directly to the rules, so the outcome doesn't hang on where the
        // delivery goes.
        Rules.Out(WicketType.Bowled, Rules.Striker);
        // bm_WinningTeam_Stats opens on the way to the result, so it doesn't count as the final
        // screen.
        Hands.WaitUntil(() => OpenScreen is not (bm_None or bm_WinningTeam_Stats), within: 60);

        // Nothing that was still on its way may replace the screen.
        var screen = OpenScreen;
        Hands.Wait(8);
        Assert.Equal(screen, OpenScreen);
    }
}
