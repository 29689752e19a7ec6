/*
 * Builds the screenplays for batting milestones, won matches, the match award and the cup. A scene
 * method only describes: it lists parts with marks and timed acts, and passes them with the shots
 * to InTheMiddle or OnTheStage, which add the place, heading and confetti. Those two set no cues,
 * so each scene adds its own through a with expression, ending on a completion method of keys.
 * That last cue falls two seconds before the shots run out, so the camera is still moving when
 * control passes. CutSceneScript.Stage plays the result and dresses the actors from cast lists
 * that must be filled beforehand.
 */
using static Cricket.Art.Figures.Acts;

namespace Cricket.Game.Fielding;

// Milestones, victories and prizes.
public partial class Screenplays
{
    /// <summary>
    /// Added to the marks of those on the stage to lift them from the ground to its floor; a mark
    /// without it would put the figure down inside the stage.
    /// </summary>
    static readonly Vector3 onStage = Vector3.Up * Trophies.StageFloor;

    /// <summary>
    /// The two face each other across GreetingDistance, at 90 and -90 degrees, so that their gloves
    /// meet. One breaks off after 1.3 seconds and the other after 1.5, so they don't turn away in
    /// step.
    /// </summary>
    public Screenplay Thirty() =>
        InTheMiddle(
            [
                Batsman(0).Face(90).Do(GloveBump, 1.3f).Face(-15).Do(RaiseBat),
                Batsman(1).At(Mark(GreetingDistance, 0), -90).Do(GloveBump, 1.5f).Face(-35).Do(LeanOnBat),
            ],
            CameraShot
                .Of(new(0.45f, 1.15f, 0), 4.4f)
                .From(14, 4.2f, 1.6f, 32)
                .To(-18, 5.4f, 1.7f)
                .PanningTo(new(0.2f, 1.35f, 0))
        ) with
        {
            Cues = [new(0, keys.PlayCommentaryOnCutscene), new(2.4f, keys.BatsmanCelebMilestoneComplete)],
        };

    /// <summary>
    /// The partner's walk is given no length: it takes as long as the way between its two marks,
    /// and LeanOnBat follows on arrival. Moving either mark shifts his timing against the cues.
    /// </summary>
    public Screenplay Fifty() =>
        InTheMiddle(
            [Batsman(0).Do(RaiseBat), Batsman(1).At(Mark(3.4f, -3.6f)).Go(WalkWithBat, Mark(1.3f, -1)).Do(LeanOnBat)],
            CameraShot.Of(new(0, 1.45f, 0), 4.8f).From(-42, 4.6f, 0.45f, 36).To(22, 4.3f, 0.55f)
        ) with
        {
            Cues = [new(0, keys.PlayCommentaryOnCutscene), new(2.8f, keys.BatsmanCelebMilestoneComplete)],
        };

    public Screenplay Hundred()
    {
        // Kept in a local because the same part is both a member of the cast and the subject that
        // the first shot is aimed at.
        var centurion = new Part(FigureRole.Batsman, Batting(0)) { IsBareheaded = true }
            .At(Mark(0, -1.8f))
            .Go(WalkRaisingBat, Mark(0, 0))
            .Do(RaiseBoth);
        // The clapping fielders stand 2.4, 4.1 and 5.8 across, the middle one 2.5 further back.
        // The confetti goes off at 1.3, just ahead of the cut to the wide shot at 1.5.
        return InTheMiddle(
            [
                centurion,
                Batsman(1).At(Mark(-3.6f, -4.4f)).Go(WalkWithBat, Mark(-1.5f, -1.4f)).Do(LeanOnBat),
                .. Each(3, i => Fielder(i).At(Mark(2.4f + i * 1.7f, -4 - i % 2 * 2.5f)).Face(Vector3.Zero).Do(Clap)),
            ],
            CameraShot.Of(centurion, 1.4f, 1.5f).From(32, 4.2f, 1.2f).To(20, 3.8f, 1.3f),
            CameraShot.Of(new(0, 1.4f, 0), 4).From(-30, 4.1f, 0.4f, 40).To(14, 4.8f, 0.6f)
        ) with
        {
            // The logo that comes with a hundred has a line of its own, which is left to finish.
            Cues =
            [
                Fire(props.Confetti, 1.3f),
                new(3, keys.PlayCommentaryOnCutscene),
                new(3.5f, keys.BatsmanCelebMilestoneComplete),
            ],
        };
    }

    public Screenplay ChaseWon()
    {
        // Seconds until the batsmen meet. Batsman(1) sets off WalkSpeed * Meet short of his mark,
        // so he arrives as Batsman(0) ends his first act and turns to him, and the GloveBump
        // starts for both together.
        const float Meet = 2.3f;
        // The beaten side is scattered by arithmetic, not chance, so it looks the same on each
        // run: bearings go from 110 to 250 in steps of 14, and i * 7 % 5 gives 0, 2, 4, 1, 3 in
        // turn, for distances of 7, 12.2, 17.4, 9.6 and 14.8.
        return InTheMiddle(
            [
                Batsman(0)
                    .At(Mark(0.45f, 0))
                    .Do(RaiseBoth, Meet)
                    .Face(-90)
                    .Do(GloveBump, 1.2f)
                    .Go(WalkRaisingBat, Mark(1, 0.9f))
                    .Face(10)
                    .Do(RaiseBoth),
                Batsman(1)
                    .At(Mark(-0.45f - WalkSpeed * Meet, 0))
                    .Go(WalkRaisingBat, Mark(-0.45f, 0))
                    .Do(GloveBump, 1.2f)
                    .Go(WalkRaisingBat, Mark(-1, 0.8f))
                    .Face(-10)
                    .Do(RaiseBat),
                .. Each(
                    Eleven,
                    i =>
                        Fielder(i)
                            .At(Out(110 + i * 14, 7 + i * 7 % 5 * 2.6f), i * 67)
                            .Do(Turn(i, HandsOnHips, HandsOnHead, HandsOnKnees))
                ),
            ],
            CameraShot.Of(new(0.45f, 1.4f, 0), 2.1f).From(28, 4.2f, 0.5f, 38).To(8, 4.8f, 0.7f),
            CameraShot
                .Of(new(0, 1.25f, 0), 4.2f)
                .From(-20, 4.6f, 1.4f, 34)
                .To(10, 5.6f, 0.8f)
                .PanningTo(new(0, 1.35f, 0.8f))
        ) with
        {
            Cues = [Fire(props.Confetti, 0.2f), new(4.3f, keys.MatchWinSequenceComplete)],
        };
    }

    /// <param name="hero">The place in the fielding eleven of the bowler of the last ball.</param>
    public Screenplay TotalDefended(int hero) =>
        InTheMiddle(
            [
                Fielder(hero).At(Mark(0, -3.4f)).Go(Aeroplane, Mark(0, 0)).Do(Leap, 2.2f).Do(Bounce),
                .. Each(Eleven - 1, i => Converging((hero + 1 + i) % Eleven, i, Turn(i, Bounce, Cheer, Bounce, Dance))),
                Batsman(0).At(Mark(3.6f, 1.2f), 80).Go(TrudgeWithBat),
                Batsman(1).At(Mark(5, 0.3f), 85).Go(TrudgeWithBat),
            ],
            CameraShot
                .Of(new(0, 1.3f, -1), 2.3f)
                .From(-16, 6.2f, 0.6f, 36)
                .To(4, 5.4f, 0.8f)
                .PanningTo(new(0, 1.4f, 0)),
            CameraShot.Of(new(0, 1.05f, -0.8f), 4).From(-34, 7, 1.4f, 32).To(16, 9, 3.2f)
        ) with
        {
            Cues = [Fire(props.Confetti, 0.6f), new(4.3f, keys.BowlingCelebrateComplete)],
        };

    /// <summary>
    /// The winner is billed as Batting(0) although his figure is a fielder's, so he has to be first
    /// in the batting cast whatever he did in the match.
    /// </summary>
    public Screenplay ManOfTheMatch() =>
        OnTheStage(
            [
                new Part(FigureRole.Fielder, Batting(0)) { InBothHands = props.Award }
                    .At(onStage + Mark(0, 0.4f))
                    .Do(HoldTrophy, 1.7f)
                    .Do(LiftTrophy),
                Guest().At(onStage + Mark(1.35f, 0.1f), -35).Do(Clap),
                Presenter().At(onStage + Mark(-1.4f, 0.2f), 35).Do(Interview),
            ],
            CameraShot.Of(new(0, 1.55f, 0.4f), 1.9f).From(22, 3.6f, 1.7f).To(8, 3, 1.7f),
            CameraShot.Of(new(0, 1.6f, 0), 3.6f).From(-14, 5, 1.2f, 38).To(4, 6.4f, 1.5f).PanningTo(new(0, 1.75f, 0))
        ) with
        {
            Cues = [new(3.5f, keys.ManOfTheMatch_Complete)],
        };

    /// <param name="captain">His place in the side.</param>
    public Screenplay CupPresentation(int captain)
    {
        // When the captain starts to raise the cup. The first shot runs 0.6 longer, so that the
        // cut comes with the cup already on its way up.
        const float Lift = 1.5f;
        // At 2.5 seconds the cup counts as up. The confetti is fired 0.3 before that, and the
        // side's clapping gives way to cheers from about the same moment.
        const float Aloft = Lift + 1;
        return OnTheStage(
            [
                new Part(FigureRole.Fielder, new(CastList.Team, captain)) { InBothHands = props.Cup }
                    .At(onStage + Mark(0, 0.85f))
                    .Do(HoldTrophy, Lift)
                    .Do(LiftTrophy),
                .. Each(Eleven - 1, TeamMate),
            ],
            CameraShot.Of(new(0, 1.55f, 1), Lift + 0.6f).From(-24, 2.9f, 1.5f).To(-4, 3.3f, 1.5f),
            CameraShot.Of(new(0, 1.9f, 0.8f), 2).From(18, 4.2f, 0.7f, 40).To(6, 4.8f, 0.9f),
            CameraShot.Of(new(0, 1.7f, 0), 3.4f).From(-12, 6.8f, 1.3f, 36).To(6, 8.4f, 2.4f)
        ) with
        {
            Cues =
            [
                new(0, keys.ActivateTournamentTrophy),
                Fire(props.Confetti, Aloft - 0.3f),
                new(5.5f, keys.WC_TrophyCelebrationComplete),
            ],
        };

        Part TeamMate(int i)
        {
            // Even numbers go to one side of the captain and odd ones to the other, in ranks 0 to
            // 4. For i = 5 that is side -1, rank 2: 1.84 out, in the back row, turned 10 degrees
            // inwards.
            var (side, rank) = (i % 2 == 0 ? 1 : -1, i / 2);
            // Counting on from the captain and wrapping round bills the other ten once each and
            // leaves him out: with captain 3, i = 0 gives 4 and i = 9 gives 2.
            return new Part(FigureRole.Fielder, new(CastList.Team, (captain + 1 + i) % Eleven)) { Pace = PaceOf(i) }
                .At(onStage + Mark(side * (0.6f + rank * 0.62f), rank % 2 == 0 ? -0.55f : 0.55f), -side * rank * 5)
                .Do(Clap, Aloft - 0.3f + 0.2f * Noise.Unit(i))
                .Do(Turn(i, Bounce, Cheer, Cheer));
        }
    }

    /// <summary>Beside the pitch, clear of the stumps and the umpires.</summary>
    Screenplay InTheMiddle(Part[] parts, params CameraShot[] shots) =>
        new()
        {
            Origin = Mark(3, -1),
            Yaw = UsualYaw + 15,
            Parts = parts,
            Props = [new(props.Confetti, Mark(0, -1))],
            Shots = shots,
        };

    /// <summary>
    /// Stands 40 out on the gate's bearing and looks back at the middle. Marks are relative to this
    /// origin, so a change here moves cast, stage, confetti and camera together.
    /// </summary>
    Screenplay OnTheStage(Part[] parts, params CameraShot[] shots) =>
        new()
        {
            Origin = Out(GateBearing, 40),
            Yaw = GateBearing - 180,
            Parts = parts,
            Props = [new(props.Stand.Object), new(props.Confetti, Mark(0, 1.9f))],
            Shots = shots,
        };
}
