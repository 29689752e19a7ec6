using static Cricket.Art.Figures.Acts;

namespace Cricket.Game.Fielding;

// Dismissals and their celebration. With replays off the ball is counted behind these scenes, up to five seconds after
// the dismissal, so each chain of them has to last that long; an appeal that fails has to be over before its ball is.
public partial class Screenplays
{
    /// <summary>When the keeper's gloves reach the bails, in the scenes in which he breaks the wicket.</summary>
    const float BailsOff = 0.4f;

    /// <summary>When they do in his own act.</summary>
    const float BailsOffInAct = 0.72f;

    const float RunOutSeconds = 3.2f;

    public Screenplay Bowled(bool leftHander)
    {
        const float SlowMotion = 0.75f;
        return new()
        {
            IsMirrored = leftHander,
            Parts =
            [
                Batsman().At(World.Stance).Do(Dismay, from: 0.1f),
                Fielder(0).At(Mark(0.9f, -11.2f)).Do("wk_StandWait", 0.2f).Do(Leap),
                Fielder(1).At(Mark(2.9f, -12.4f), -15).Do(Stand, 0.3f).Do(Appeal, 0.7f).Go(JogCheering),
            ],
            Props = [new(props.Ball)],
            Shots =
            [
                CameraShot
                    .Of(new(0, 0.85f, -7.1f), 1.2f)
                    .From(70, 4.1f, 0.45f, 33)
                    .To(58, 4.4f, 0.55f)
                    .PanningTo(new(0, 0.88f, -7.5f)),
                CameraShot.Of(new(0.1f, 1, -6.8f), 1.1f).From(14, 5.4f, 1.1f).To(8, 4.9f, 1.2f),
            ],
            Cues = [new(2.3f, keys.BowledSequenceComplete)],
            Motion = time =>
            {
                props.StrikersStumps.Pose(time * SlowMotion);
                props.Ball.LocalPosition = Ricochet(World.StrikerStumps, Mark(-1.3f, -2.6f), time * SlowMotion);
            },
        };
    }

    public Screenplay Stumping(bool leftHander) =>
        KeeperBreaksWicket(
            Batsman().At(Mark(-0.3f, -3.9f)).Do("BackToCrease", 1.9f).Do(Dismay, from: 1.1f),
            CameraShot.Of(new(0, 1, -5.7f), 1.5f).From(78, 6.2f, 0.7f).To(68, 5.6f, 0.8f)
        ) with
        {
            IsMirrored = leftHander,
        };

    public Screenplay RunOut() =>
        KeeperBreaksWicket(
            Runner(from: -2.6f).Do(Dismay),
            CameraShot
                .Of(new(0.4f, 0.95f, -4.9f), 1.5f)
                .From(-84, 7.2f, 0.8f)
                .To(-72, 6, 0.9f)
                .PanningTo(new(0.4f, 1.05f, -7.3f))
        );

    static readonly Vector3 KeepersAppealTo = new(-6, 0, 10);

    /// <summary>Written for the keeper's end. It ends on the match's own umpire, who gives the decision.</summary>
    public Screenplay DirectHit(bool atBowlersEnd, bool isOut)
    {
        const float Decision = 2.1f;
        var stumps = atBowlersEnd ? props.BowlersStumps : props.StrikersStumps;
        var umpire = atBowlersEnd ? -World.Umpire : World.SquareLegUmpire;
        var umpiresFacing = (World.StrikerStumps - umpire).Yaw;

        // The keeper turns to his side up the pitch rather than right round to square leg, where the umpire looks
        // straight back at him: one sun could not light them both.
        // The bowler appeals from beside the umpire, across to him, rather than from in front of him, face to face.
        var appealTo = atBowlersEnd ? umpire : KeepersAppealTo;
        var fielder = new Part(atBowlersEnd ? FigureRole.Bowler : FigureRole.Keeper, Bowling(0))
            .At(atBowlersEnd ? Mark(-3, -9.3f) : Mark(-1.25f, -7.4f), 30)
            .Do(Stand, 0.3f)
            .Face(appealTo)
            .Do(Appeal);
        var appealsTowards = fielder.YawAt(Decision);

        return new()
        {
            Yaw = atBowlersEnd ? 180 : 0,
            Parts = [isOut ? Runner(from: -3.9f).Do(Dismay) : Runner(from: -6.2f).Face(0).Do(LeanOnBat), fielder],
            Props = [new(props.Ball)],
            Onlookers = [new(umpire, umpiresFacing)],
            Shots =
            [
                CameraShot
                    .Of(new(0.4f, 0.9f, -5.6f), 1.1f)
                    .From(-40, 6.4f, 0.7f)
                    .To(-30, 5.8f, 0.8f)
                    .PanningTo(new(0, 1, -7.4f)),
                CameraShot
                    .Of(fielder, 1.15f, Decision - 1.1f)
                    .From(appealsTowards + 50, 6.2f, 1)
                    .To(appealsTowards + 42, 5.5f, 1.1f),
                CameraShot
                    .Of(umpire + Vector3.Up * 1.45f, 1.9f)
                    .From(umpiresFacing + 14, 3.1f, 1.25f, 34)
                    .To(umpiresFacing + 6, 2.6f, 1.3f),
            ],
            Cues =
            [
                new(0, keys.SetReplayBool),
                new(Decision, atBowlersEnd ? keys.DirectHit_StraightUmpireDecision : keys.DirectHit_LegUmpireDecision),
                new(4, keys.DirectHit_RunOutSequenceComplete),
            ],
            Motion = time =>
            {
                stumps.Pose(time);
                props.Ball.LocalPosition = Ricochet(World.StrikerStumps, Mark(2.4f, -2.2f), time);
            },
        };
    }

    /// <summary>He sets off towards the pitch with the ball held high, which also keeps the camera inside the rope.</summary>
    public Screenplay Catch(Vector3 place)
    {
        var catcher = new Part(FigureRole.Fielder, Bowling(0)) { HasBall = true }
            .Go(JogCheering, 0.9f)
            .Do(Leap);
        return new()
        {
            Origin = place,
            Yaw = (-place).Yaw,
            Parts = [catcher],
            Shots =
            [
                CameraShot
                    .Of(catcher, 1.3f, 2.8f)
                    .From(38, 4.4f, 0.7f, 36)
                    // Far enough back that his leap keeps its feet in the picture.
                    .To(6, 4.9f, 0.7f)
                    .PanningTo(Vector3.Up * 1.2f),
            ],
            Cues = [new(2.8f, keys.CatchOutSequenceComplete)],
        };
    }

    /// <param name="routine">Any number; he has three.</param>
    public Screenplay BowlersDance(Vector3 place, int routine)
    {
        var bowler = new Part(FigureRole.Bowler, Bowling(0))
            .Face(10)
            .Go(Aeroplane, 0.8f)
            .Do(Turn(routine, Dance, FistPump, DanceDisco));
        return new()
        {
            // Away from the stumps and the umpire, whichever side of the pitch he followed through on.
            Origin = place + Mark(1, 0),
            Yaw = 70,
            Parts = [bowler],
            Shots = [CameraShot.Of(bowler, 1.15f, 2.8f).From(-38, 5.2f, 0.7f, 34).To(8, 4.2f, 0.8f)],
            Cues = [new(2.8f, keys.PlayerDancingComplete)],
        };
    }

    /// <param name="hero">The place in the fielding eleven of the player whom the others run to.</param>
    public Screenplay Celebration(int hero)
    {
        const float First = 0.8f;
        const float Second = 2.1f;
        return new()
        {
            Origin = Mark(2, 0),
            Yaw = UsualYaw,
            Parts =
            [
                Fielder(hero)
                    .Do(Cheer, First)
                    .Face(90)
                    .Do(HighFive)
                    .Until(Second)
                    .Face(-90)
                    .Do(HighFive, 1.3f)
                    .Face(0)
                    .Do(FistPump),
                Greeter(1, bearing: 90, First),
                Greeter(2, bearing: -90, Second),
                .. Each(Eleven - 3, i => Converging((hero + 3 + i) % Eleven, i, Turn(i, Clap, Cheer, Clap, Bounce))),
            ],
            Shots =
            [
                CameraShot.Of(new(0, 1.15f, -0.6f), 2).From(26, 9, 3.2f).To(14, 6.4f, 1.7f),
                CameraShot.Of(new(0, 1.2f, 0), 2.6f).From(-14, 4.6f, 0.9f, 34).To(4, 5.2f, 1.2f),
            ],
            Cues = [new(2.6f, keys.BowlingCelebrateComplete)],
        };

        Part Greeter(int number, float bearing, float meets) =>
            Fielder((hero + number) % Eleven)
                .At(Out(bearing, GreetingDistance + JogSpeed * meets))
                .Go(Jog, Out(bearing, GreetingDistance))
                .Do(HighFive, 1.4f)
                .Face(Mark(0, 0.8f))
                .Do(Clap);
    }

    /// <summary>One of those who run in from all round to stand in two arcs behind a player at the origin.</summary>
    static Part Converging(int index, int spot, string act)
    {
        var bearing = 180 + (spot % 2 == 0 ? 1 : -1) * (9 + spot / 2 * 17);
        var isInFront = (spot + 1) / 2 % 2 == 0;
        return Fielder(index, PaceOf(index))
            .At(Out(bearing, (isInFront ? 4.2f : 6.2f) + 1.6f * Noise.Unit(spot, 3)))
            .Go(Turn(spot, Jog, JogCheering, Jog), Out(bearing, isInFront ? 1.65f : 2.45f))
            .Do(act);
    }

    /// <summary>A batsman racing for the keeper's end, who runs his bat in and pulls up beyond the stumps.</summary>
    static Part Runner(float from) =>
        Batsman().At(Mark(World.RunningX, from), 180).Go(RunWithBat, 0.1f).Go(RunBatIn, 1).Go(WalkWithBat, 0.9f);

    /// <summary>A ball that has struck the stumps and hops away.</summary>
    static Vector3 Ricochet(Vector3 stumps, Vector3 velocity, float time)
    {
        var hop = 0.5f * MathF.Exp(-1.8f * time) * MathF.Abs(MathF.Cos(time * 4.5f));
        return stumps + velocity * Scalar.Damp(0.8f, time) / 0.8f + Vector3.Up * (World.BallRadius + hop);
    }

    Screenplay KeeperBreaksWicket(Part batsman, CameraShot sideOn)
    {
        var keeper = new Part(FigureRole.Keeper, Bowling(0)) { HasBall = true }
            .At(World.RunOutPosition)
            .Do("wk_ReceiveThrow", BailsOff + 0.4f, from: BailsOffInAct - BailsOff)
            .Face(-85)
            .Do(Appeal, 1.1f)
            .Face(-65)
            .Do(FistPump);
        return new()
        {
            Parts = [batsman, keeper],
            Shots =
            [
                sideOn,
                CameraShot
                    // Far enough back to hold him from his boots to his raised gloves.
                    .Of(keeper, 1.05f, RunOutSeconds - sideOn.Seconds)
                    .From(-112, 5.6f, 0.95f, 32)
                    .To(-92, 4.9f, 1.05f),
            ],
            Cues = [new(RunOutSeconds, keys.RunOutSequenceComplete)],
            Motion = time =>
            {
                props.StrikersStumps.Object.Yaw = 0;
                props.StrikersStumps.PoseSwept(MathF.Max(time - BailsOff, 0));
            },
        };
    }
}
