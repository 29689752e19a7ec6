/*
 * Builds the scenes in which players and umpires come on, go off or pause for a break, each as a
 * new Screenplay of parts, shots and timed cues. Entrances go through FromTheGate and departures
 * in company through ToTheDugouts; these place the set and the cast but leave Cues unset, so each
 * caller adds its own in a with expression. Places are local to the set, whose +z is the way the
 * party walks. Cue times count from the start of the scene, not of a shot. The shots together last
 * at least two seconds beyond the last cue, and a retimed scene must keep that margin.
 */
using static Cricket.Art.Figures.Acts;

namespace Cricket.Game.Fielding;

// Players coming on and going off, and the intervals between.
public partial class Screenplays
{
    /// <summary>
    /// FromTheGate puts the origin 52 out from the middle at bearing 208 and turns the set to 28,
    /// so +z leads back to the middle. The 4-second shot outlasts the cue at 2 by the two seconds
    /// that the fade needs.
    /// </summary>
    public Screenplay UmpiresWalkOut() =>
        FromTheGate(
            [Umpire(0).At(Mark(-0.6f, 0)).Go(Stroll), Umpire(1).At(Mark(0.6f, -0.2f)).Go(Stroll)],
            CameraShot.Of(new(0, 1.2f, 1), 4).From(20, 7, 1).To(-5, 5.5f, 1.3f).PanningTo(new(0, 1.2f, 4))
        ) with
        {
            Cues = [new(2, keys.TeamEnteringScene1Complete)],
        };

    /// <summary>
    /// FromTheGate already sets the confetti among the props; the Fire cue is what switches it on,
    /// at once here and after a second for the openers.
    /// </summary>
    public Screenplay FieldersWalkOut()
    {
        // FieldingSide is lazy and makes new parts whenever it is enumerated, so the side is fixed
        // in an array first: the opening shot then follows the same keeper, side[0], who walks in
        // the scene. The five gaits repeat by index, so fielders 1 and 6 clap, 3 and 8 wave and
        // the other seven stroll.
        Part[] side = [.. FieldingSide(Mark(0, 1), Stroll, WalkClapping, Stroll, WalkWaving, Stroll)];
        return FromTheGate(
            side,
            CameraShot.Of(side[0], 1.15f, 2.4f).From(-24, 4.2f, 1.5f, 34).To(8, 4.8f, 2),
            CameraShot
                .Of(new(0, 1.1f, 1.6f), 3)
                .From(38, 7.5f, 1.6f, 34)
                .To(16, 8.5f, 3.6f)
                .PanningTo(new(0, 0.9f, 4.6f))
        ) with
        {
            Cues =
            [
                new(0, keys.PlayAudioOnCutscene),
                Fire(props.EntranceConfetti, 0),
                new(0.3f, keys.PlayCommentaryOnCutscene),
                new(3.4f, keys.TeamEnteringScene2Complete),
            ],
        };
    }

    /// <summary>
    /// The first shot films from behind, at bearings near 180, and its target moves from z -0.6 to
    /// 1.2 in 1.8 seconds to keep up with the walkers. The second takes over at 1.4, just as the
    /// cue at 1.8 shows the batsmen's data, so a new length for the first shot means moving all
    /// three.
    /// </summary>
    public Screenplay OpenersWalkOut() =>
        FromTheGate(
            [Batsman(0).At(Mark(0.8f, -1)).Go(WalkLoosening), Batsman(1).At(Mark(-0.8f, -1.2f)).Go(WalkWithBat)],
            CameraShot
                .Of(new(0, 1.35f, -0.6f), 1.8f)
                .From(188, 3.8f, 0.9f, 38)
                .To(178, 4.4f, 1.2f)
                .PanningTo(new(0, 1.4f, 1.2f)),
            CameraShot.Of(new(0, 1, 1.4f), 4).From(-20, 5.2f, 2.3f).To(8, 5.2f, 2).PanningTo(new(0, 1.05f, 5.2f))
        ) with
        {
            Cues =
            [
                new(0.3f, keys.PlayCommentaryOnCutscene),
                new(1.8f, keys.ShowStriker_NonStrikerData),
                Fire(props.EntranceConfetti, 1),
                new(2, keys.PlayAudioOnCutscene),
                new(3.5f, keys.TeamsEntryComplete),
            ],
        };

    /// <summary>
    /// The batsmen start about 2.5 ahead of the keeper, who heads the fielders at z 0.8. With three
    /// gaits in turn, fielders 2, 5 and 8 clap.
    /// </summary>
    public Screenplay NewDay() =>
        FromTheGate(
            [
                Batsman(0).At(Mark(0.8f, 3.4f)).Go(WalkWithBat),
                Batsman(1).At(Mark(-0.7f, 3.2f)).Go(WalkLoosening),
                .. FieldingSide(Mark(0, 0.8f), Stroll, Stroll, WalkClapping),
            ],
            CameraShot.Of(new(0, 1, 1), 5.4f).From(34, 12, 4.5f, 32).To(-8, 8, 2.1f).PanningTo(new(0, 1.2f, 7))
        ) with
        {
            Cues = [new(2.9f, keys.TeamsEntryDayStartComplete)],
        };

    /// <summary>
    /// The shots last 1.7 and 2.9 seconds, so the closing cue at 2.6 comes 0.9 into the second,
    /// with two seconds left to run.
    /// </summary>
    public Screenplay WalkIn()
    {
        // Kept in a variable because both shots are aimed at the same part that walks in the
        // scene.
        var batsman = Batsman().At(Mark(0, -1)).Go(WalkLoosening);
        return FromTheGate(
            [batsman],
            CameraShot.Of(batsman, 1.35f, 1.7f).From(196, 2.9f, 1, 36).To(178, 3.3f, 1.15f),
            CameraShot.Of(batsman, 1.2f, 2.9f).From(-28, 4.4f, 2.2f).To(6, 3.7f, 1.9f)
        ) with
        {
            Cues = [new(0.2f, keys.PlayCommentaryOnCutscene), new(2.6f, keys.BatsmanInComplete)],
        };
    }

    /// <summary>He trudges away from the fielders, who are still gathered on the pitch.</summary>
    public Screenplay WalkOff()
    {
        var batsman = Batsman().Go(TrudgeWithBat);
        // Local to the set like any mark, so it lies 8.5 behind the batsman as he leaves. Seven
        // fielders ring it at a radius of 1.35, about 51 degrees apart, each facing its centre;
        // number 0 among them is the keeper.
        var huddle = Mark(2.2f, -8.5f);
        return new()
        {
            Origin = Mark(9, 0),
            Yaw = DugoutBearing,
            Parts =
            [
                batsman,
                .. Each(
                    7,
                    i =>
                        Fielder(i)
                            .At(huddle + Out(i * 360f / 7, 1.35f))
                            .Face(huddle)
                            .Do(Turn(i, Clap, Talk, HandsOnHips, Cheer))
                ),
            ],
            Shots =
            [
                CameraShot
                    .Of(batsman, 1.05f, 4.8f)
                    .From(-32, 5.6f, 0.9f)
                    .To(4, 3.9f, 1.25f)
                    .PanningTo(Vector3.Up * 1.2f),
            ],
            Cues = [new(0.3f, keys.PlayCommentaryOnCutscene), new(2.8f, keys.BatsmanOutComplete)],
        };
    }

    /// <summary>
    /// The third man is built by hand because Fielder(0) would give the first of the bowling side
    /// the keeper's role. The shots last 1.8 and 3.2 seconds, so the cue at 3 leaves two for the
    /// fade.
    /// </summary>
    public Screenplay Drinks() =>
        new()
        {
            Origin = Mark(6, -2),
            Yaw = UsualYaw,
            Parts =
            [
                Drinker(0).At(Mark(-0.25f, 0), 15).Do(Drink),
                Drinker(1).At(Mark(-1.35f, 0.25f), 50).Do(Drink),
                new Part(FigureRole.Fielder, Bowling(0)).At(Mark(1, 0.1f), -60).Do(Talk),
            ],
            Props = [new(props.Trolley, Mark(1.5f, 1.3f), -20)],
            Shots =
            [
                CameraShot
                    .Of(new(1.2f, 1.2f, 1.2f), 1.8f)
                    .From(24, 2.1f, 1.05f, 36)
                    .To(34, 2.9f, 1.2f)
                    .PanningTo(new(0.7f, 1.2f, 0.8f)),
                CameraShot
                    .Of(new(0, 1.05f, 0.3f), 3.2f)
                    .From(-20, 5.4f, 1.5f)
                    .To(-4, 4.4f, 1.4f)
                    .PanningTo(new(-0.1f, 1.2f, 0.3f)),
            ],
            Cues = [new(3, keys.DrinksBreak_Complete)],
        };

    /// <summary>
    /// The leader's and the partner's gaits are both plain strings on either side of the fielders'
    /// array, so swapping them would still compile. One entry in that array serves all eleven,
    /// since Turn wraps round its length; an empty one would divide by zero.
    /// </summary>
    public Screenplay Lunch() =>
        ToTheDugouts(
            from: 16,
            WalkWithBat,
            [Stroll],
            WalkWithBat,
            CameraShot.Of(new(0, 0.8f, -3), 4.8f).From(40, 14, 5, 32).To(14, 9, 1.8f).PanningTo(new(0, 1.1f, 2))
        ) with
        {
            Cues = [new(0.3f, keys.PlayCommentaryOnCutscene), new(2.8f, keys.LunchOrTeaBreakSceneComplete)],
        };

    /// <summary>
    /// Ends on the same cue as Lunch, but starts 44 from the middle instead of 16, and its camera
    /// swings from the side round towards the back, so that the party walks away from it.
    /// </summary>
    public Screenplay Tea() =>
        ToTheDugouts(
            from: 44,
            WalkWithBat,
            [Stroll],
            WalkWithBat,
            CameraShot.Of(new(0, 1.2f, -3), 4.8f).From(-100, 11, 1.2f, 34).To(-150, 13, 3.4f).PanningTo(new(0, 1.6f, 2))
        ) with
        {
            Cues = [new(0.3f, keys.PlayCommentaryOnCutscene), new(2.8f, keys.LunchOrTeaBreakSceneComplete)],
        };

    /// <summary>
    /// The end of a day or of an innings: the fielders clap the batsmen off, and a batsman who has made a score raises
    /// his bat to them.
    /// </summary>
    public Screenplay CloseOfPlay(bool leaderHasAScore, bool partnerHasAScore) =>
        ToTheDugouts(
            from: 36,
            leaderHasAScore ? WalkRaisingBat : WalkWithBat,
            [WalkClapping, WalkClapping, Stroll],
            partnerHasAScore ? WalkRaisingBat : WalkWithBat,
            CameraShot.Of(new(0, 1.3f, 0), 2.4f).From(-18, 5.2f, 0.8f, 34).To(6, 5, 1.1f).PanningTo(new(0, 1.3f, 2.4f)),
            CameraShot.Of(new(0, 1.1f, 0), 2.8f).From(48, 9, 1.8f, 34).To(28, 12, 4).PanningTo(new(0, 1.4f, 2.5f))
        ) with
        {
            Cues = [new(0.3f, keys.PlayCommentaryOnCutscene), new(3.2f, keys.DayEndCutSceneComplete)],
        };

    /// <param name="from">How far from the middle the batsmen, who lead, have come.</param>
    static Screenplay ToTheDugouts(
        float from,
        string leadersGait,
        string[] fieldersGaits,
        string partnersGait,
        params CameraShot[] shots
    ) =>
        new()
        {
            Origin = Out(DugoutBearing, from),
            Yaw = DugoutBearing,
            Parts =
            [
                Batsman(0).At(Mark(-0.7f, 0)).Go(leadersGait),
                Batsman(1).At(Mark(0.8f, -0.4f)).Go(partnersGait),
                .. FieldingSide(Mark(0, -2.8f), fieldersGaits),
                Umpire(0).At(Mark(-0.6f, -11)).Go(Stroll),
                Umpire(1).At(Mark(0.6f, -11.2f)).Go(Stroll),
            ],
            Shots = shots,
        };

    /// <summary>The way in from the rope, between the flags of both sides.</summary>
    Screenplay FromTheGate(Part[] parts, params CameraShot[] shots) =>
        new()
        {
            Origin = Out(GateBearing, 52),
            Yaw = GateBearing - 180,
            Parts = parts,
            Props =
            [
                .. props.Flags.Select(
                    (flag, i) => new Prop(flag, Mark(i % 2 == 0 ? 4.4f : -3.2f, 0.5f - i / 2 * 2.8f))
                ),
                new(props.EntranceConfetti),
            ],
            Shots = shots,
        };

    /// <summary>
    /// The index picks both the batsman and his bottle, so props.Bottles needs an entry for each
    /// drinker; Drinks asks for 0 and 1. It can't be static like Batsman, because the bottles
    /// belong to this instance's props.
    /// </summary>
    Part Drinker(int index) =>
        new(FigureRole.Batsman, Batting(index))
        {
            IsBareheaded = true,
            HasBat = false,
            InRightHand = props.Bottles[index],
        };
}
