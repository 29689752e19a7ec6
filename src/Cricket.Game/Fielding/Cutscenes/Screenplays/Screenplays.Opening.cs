/*
 * Builds the scenes that come before play: the flight over the ground, the cup, the pitch report
 * and the toss. Each is a timeline in seconds on which shots follow one another, parts act and
 * cues call methods of keys; for a ball or coin in flight, Motion works out its place afresh from
 * the scene's time. FlyOver leads into FlyIn, which CutSceneManager.ContinueFlyOver stages without
 * changing the current scene. Times shared by acts, shots, cues and motion come from constants at
 * the head of a method, so change the constant and not one of its uses.
 */
using static Cricket.Art.Figures.Acts;

namespace Cricket.Game.Fielding;

// The ground, the cup, the pitch and the toss.
public partial class Screenplays
{
    /// <summary>
    /// FlyIn subtracts this from its path, so 2 to 5 become cases 0 to 3 of its switch. The last
    /// case is the default arm, which would also catch a number out of range.
    /// </summary>
    public const int FirstFlyIn = 2;
    public const int LastFlyIn = 5;

    const float Gravity = 9.81f;

    public Screenplay FlyOver()
    {
        // The moment of the cut to the next scene. The dip lasts 0.7 and is blackest halfway, so
        // its cue comes 0.35 earlier, at 3.65, to have the picture black at 4. The shot runs two
        // seconds over, which leaves a moving picture should the cut come late.
        const float Seconds = 4;
        return new()
        {
            Shots = [CameraShot.Of(Vector3.Up * 6, Seconds + 2).From(0, 235, 92, 40).To(48, 128, 104, 44)],
            Cues =
            [
                new(Seconds - DipToBlack.Seconds / 2, keys.BlackFadeInOutStart),
                new(Seconds, keys.StartCamAnimComplete),
            ],
        };
    }

    /// <summary>Inside the ground, where a side is warming up and the umpires are looking at the pitch.</summary>
    public Screenplay FlyIn(int path)
    {
        // Shot, jog and final cue share this length, so the path ends just as the scene does. The
        // first cue, at 0.35, falls where the dip begun in FlyOver has run its second half.
        const float Seconds = 4.2f;

        // Where the middle of the jogging side sets off from, and has got to by the end.
        var sideAtTheStart = Mark(-13.9f, -8.7f);
        // Uses the joggers' own heading of 15 degrees and their speed, so that the camera ends on
        // the side and not where it was. The start is the centre of the formation below, worked
        // out by hand: -12 - 0.65 - 1.25 = -13.9 across. Change both together.
        var sideAtTheEnd = sideAtTheStart + Framing.Heading(15) * (JogSpeed * Seconds);
        // Two files, picked by i % 2, with i / 2 as the rank. For i = 5 that is the second file,
        // rank 2: -14.3 across and -7.8 along.
        var joggers = Each(
            Eleven,
            i =>
                new Part(FigureRole.Fielder, new(CastList.Team, i)) { Pace = PaceOf(i) }
                    .At(Mark(-12 - i % 2 * 1.3f - i / 2 * 0.5f, -4 - i / 2 * 1.9f), 15)
                    .Go(Jog)
        );
        return new()
        {
            Parts =
            [
                .. joggers,
                Umpire(0).At(Mark(1.3f, -4.2f), 55).Do(Talk),
                Umpire(1).At(Mark(2.4f, -3.9f), -70).Do(Listen),
            ],
            Shots =
            [
                (path - FirstFlyIn) switch
                {
                    0 => CameraShot
                        .Of(new(0, 0, 0), Seconds)
                        .From(70, 50, 48, 42)
                        .To(35, 24, 4.5f)
                        .PanningTo(new(-3, 3, -2)),
                    // Over the side's heads at the stand behind it, then down and round onto the side as it jogs out in
                    // front of the stand, which slides along behind it.
                    1 => CameraShot
                        .Of(sideAtTheStart + Vector3.Up * 4, Seconds)
                        .From(40, 44, 12, 40)
                        .To(90, 16, 3.5f, 34)
                        .PanningTo(sideAtTheEnd + Vector3.Up * 1.2f),
                    2 => CameraShot
                        .Of(new(0, 0.6f, -7), Seconds)
                        .From(8, 46, 7, 40)
                        .To(-14, 8.5f, 0.9f)
                        .PanningTo(new(0, 1.5f, -7)),
                    _ => CameraShot.Of(new(-3, 5, 0), Seconds).From(115, 54, 24, 45).To(40, 40, 9),
                },
            ],
            Cues = [new(DipToBlack.Seconds / 2, keys.BlackFadeInOutEnd), new(Seconds, keys.StartCamAnimationEnd)],
        };
    }

    /// <summary>Four of the side each launch a ball, and then all eleven salute the crowd.</summary>
    public Screenplay BattingShots()
    {
        // Seconds given to each stroke, and the length of its shot; stroke i owns the time from i
        // * Cut to (i + 1) * Cut.
        const float Cut = 1.25f;
        // When bat meets ball within a stroke's slot. The sound cue, the start of the stroke and
        // the ball's path are all reckoned from it, which keeps them in step.
        const float Contact = 0.1f + StrokeVariant.ContactTime;
        (string Name, float Heading, float Bearing)[] strokes =
        [
            ("CoverDriveLoft", 45, 62),
            ("CutLoft", 100, 48),
            ("OneKneeOffSideLoft", 60, 76),
            ("HelicopterShotLoft", 5, 42),
        ];
        // With four strokes the finale starts at 5 seconds, when the wide shot and the confetti
        // begin.
        var finale = strokes.Length * Cut;
        var played = strokes.Select(stroke => Strokes.Named(stroke.Name).Variants[0]).ToArray();

        // Built once as an array, since the cast, the shots and Motion must all refer to the same
        // parts.
        Part[] side = [.. Each(Eleven, Player)];
        return new()
        {
            Origin = Mark(22, 6),
            Parts = side,
            Props = [new(props.Ball), new(props.Confetti, Mark(0, -1))],
            Shots =
            [
                .. strokes.Select(
                    (stroke, i) =>
                        CameraShot
                            .Of(side[i], 1.1f, Cut)
                            .From(stroke.Bearing + 10, 4.6f, 0.5f, 34)
                            .To(stroke.Bearing - 8, 3.9f, 0.7f)
                ),
                CameraShot.Of(new(0, 1.3f, -2), 3.6f).From(10, 6.2f, 0.7f, 36).To(-3, 9.5f, 2.2f),
            ],
            Cues =
            [
                .. Each(strokes.Length, i => new Cue(i * Cut + Contact, keys.BallHitBatSoundPlay)),
                Fire(props.Confetti, finale),
                new(finale + 1.1f, keys.WC_BattingShotsSceneComplete),
            ],
            Motion = time =>
            {
                // Past the fourth slot the index stays at 3, so the last ball flies on through the
                // finale instead of reading beyond the strokes.
                var i = Math.Min((int)(time / Cut), strokes.Length - 1);
                // Negative until the bat meets the ball, then the seconds since.
                var since = time - i * Cut - Contact;
                // Before contact the ball comes straight in: 0.1 seconds early it is 16 * 0.1 =
                // 1.6 in front. Afterwards it leaves along the stroke's heading, climbing in a
                // straight line. Both branches give the contact point at zero, so the ball doesn't
                // jump as they change over.
                var velocity = since < 0 ? new(0, 0, -16) : Out(strokes[i].Heading, 13) + Vector3.Up * 8;
                props.Ball.LocalPosition = side[i].PlaceAt(0) + played[i].Contact + velocity * since;
            },
        };

        // An arrowhead. Those who play stand along its off side, where nobody comes between them and the camera.
        Part Player(int i)
        {
            // Player 0 is the tip, 1 to 5 form one arm and 6 to 10 the other: i = 7 gives arm -1,
            // rank 2, and so the mark (-3, -4.2).
            var (arm, rank) = i <= Eleven / 2 ? (1, i) : (-1, i - Eleven / 2);
            var place = Mark(arm * rank * 1.5f, -rank * 2.1f);
            var part = new Part(FigureRole.Batsman, new(CastList.Team, i)).At(place);
            // The results of these calls are dropped, so this relies on a part being changed in
            // place. Stroke i begins 0.1 into its slot, for i = 2 at 2.6 seconds, which brings the
            // bat to the ball at Contact.
            if (i < strokes.Length)
                part.Do("Idle").Until(i * Cut + Contact - StrokeVariant.ContactTime).Do(played[i].Name);
            else
                part.Do(LeanOnBat);
            // The salute spreads from the tip to the ends of the arms, from 5 seconds to 5.5.
            return part.Until(finale + rank * 0.1f).Do(i == 0 ? RaiseBoth : RaiseBat);
        }
    }

    /// <summary>
    /// Needs no cast. PropRoom alternates the two teams' flags, so sending even ones right, at 3.4,
    /// 5.4 and 7.4, and odd ones left, at -2.2, -4.2 and -6.2, gathers each team's flags on its own
    /// side.
    /// </summary>
    public Screenplay TrophyHighlight() =>
        new()
        {
            Origin = Mark(14, 16),
            Yaw = UsualYaw,
            Props =
            [
                new(props.Plinth),
                new(props.Cup, Vector3.Up * CeremonyProps.PlinthHeight),
                .. props.Flags.Select((flag, i) => new Prop(flag, Mark((i % 2 == 0 ? 3.4f + i : -1.2f - i), -6))),
            ],
            Shots =
            [
                CameraShot
                    .Of(new(0, 1.27f, 0), 2)
                    .From(-55, 1.4f, 1.1f)
                    .To(-10, 1.5f, 1.15f)
                    .PanningTo(new(0, 1.33f, 0)),
                CameraShot.Of(new(0, 1.15f, 0), 2.8f).From(30, 2, 0.8f, 38).To(0, 3, 0.8f),
            ],
            Cues = [new(0, keys.ActivateTournamentTrophy), new(4.8f, keys.WC_TrophyHighlightComplete)],
        };

    /// <summary>
    /// The guest is still bent over the pitch when the shot changes at 2.5, and straightens to talk
    /// at 2.7. The cue at 3.6 comes well before the shots end at 6.1, so the two talk on meanwhile.
    /// </summary>
    public Screenplay PitchReport() =>
        new()
        {
            Origin = Mark(0, -2.5f),
            Yaw = 20,
            Parts =
            [
                Guest().At(Mark(0.45f, 0), -15).Do(InspectPitch, 2.7f).Face(-40).Do(Talk),
                Presenter()
                    .At(Mark(-2.9f, -0.2f), 90)
                    .Do(Stand, 1.3f)
                    .Go(Stroll, Mark(-0.85f, -0.2f))
                    .Face(35)
                    .Do(Interview),
            ],
            Shots =
            [
                CameraShot
                    .Of(new(0.4f, 0.35f, 0.5f), 2.5f)
                    .From(-24, 3.6f, 0.5f)
                    .To(-4, 2.5f, 0.6f)
                    .PanningTo(new(0.5f, 0.62f, 0.2f)),
                CameraShot
                    .Of(new(-0.2f, 1.15f, 0), 3.6f)
                    .From(14, 5.2f, 1.4f)
                    .To(-4, 3.7f, 1.5f)
                    .PanningTo(new(-0.2f, 1.3f, 0)),
            ],
            Cues = [new(3.6f, keys.CommentaryComplete)],
        };

    /// <summary>
    /// It stops for the call with the coin on the captain's thumb, everyone breathing as they wait, and idles on behind
    /// the screens that follow.
    /// </summary>
    public Screenplay Toss(Func<bool> showsHeads)
    {
        const float Lift = 2.6f;
        // When the coin lies ready on the thumb. The CoinToss act is played up to CoinReadyAt,
        // replaced by CoinOnThumb until Flick, and then resumed from that same point, so the hand
        // doesn't jump.
        const float Ready = Lift + CoinReadyAt;

        // The call is asked for once he has settled into holding the coin, and the flick goes on from where he holds it.
        const float Call = Ready + 0.35f;
        const float Flick = Ready + 0.6f;
        // Only the part of the act between ready and release is still to come after Flick, hence
        // the difference.
        const float Released = Flick + CoinLeavesAt - CoinReadyAt;
        const float Flight = 1.35f;
        const float Lands = Released + Flight;
        const float CloseUp = 1.3f;
        const float Watched = 3.4f - CoinReadyAt;
        Vector3 thumb = new(-0.27f, 1.42f, 0.42f),
            rest = new(0, 0.008f, 1.2f);
        // The upward speed that brings the coin from thumb to ground in exactly Flight seconds,
        // from height = start + speed * t - g * t * t / 2. Here it is about -1.05 + 6.62 = 5.58,
        // for a peak near 3.0.
        var climb = (rest.Y - thumb.Y) / Flight + Gravity * Flight / 2;

        // The shots' lengths add up to the time of the last cue. The second is cut to end at
        // Released, so the low shot starts as the coin leaves the thumb.
        return new()
        {
            Yaw = UsualYaw,
            Parts =
            [
                Captain(new(FigureRole.Fielder, Batting(0)) { InRightHand = props.tempCoin }, side: -1)
                    .Do(Acts.CoinToss, CoinReadyAt)
                    .Do(CoinOnThumb)
                    .Until(Flick)
                    .Do(Acts.CoinToss, Watched, from: CoinReadyAt)
                    .Do(HandsOnHips),
                Captain(new(FigureRole.Fielder, Bowling(0)), side: 1)
                    .Until(Flick)
                    .Do(WatchCoin, Watched, from: CoinReadyAt)
                    .Do(ArmsFolded),
                Guest()
                    .At(Mark(-1.55f, -0.2f), 35)
                    .Do(LineUp, Flick)
                    .Do(WatchCoin, Watched, from: CoinReadyAt)
                    .Do(LineUp),
                Presenter().At(Mark(1.6f, -0.1f), -35).Do(Interview),
            ],
            Props = [new(props.coin)],
            Shots =
            [
                CameraShot.Of(new(0, 1.2f, 0), 2.3f).From(-24, 6.6f, 1.6f).To(-6, 4.4f, 1.45f),
                CameraShot.Of(new(0, 1.05f, 0.2f), Released - 2.3f).From(14, 4.6f, 1.2f, 32).To(8, 4.2f, 1.15f),
                CameraShot.Of(new(0, 1.6f, 0.6f), Flight).From(8, 4.4f, 0.5f, 48).To(2, 4, 0.5f),
                CameraShot.Of(rest, CloseUp).From(-20, 0.32f, 0.55f, 26).To(0, 0.16f, 0.36f),
                CameraShot.Of(new(0, 0.95f, 0), 0.7f).From(-10, 5.2f, 1.4f).To(-7, 5.5f, 1.4f),
            ],
            Cues =
            [
                new(Lift, keys.TempCoin),
                new(Call, keys.TossMidway),
                new(Released, keys.CoinToss),
                new(Lands + 0.15f, keys.TossResult),
                new(Lands + CloseUp, keys.CoinOff),
                new(Lands + CloseUp + 0.7f, keys.TossComplete),
            ],
            Motion = time =>
            {
                // Clamping keeps the coin at the thumb before release and at rest after landing.
                var flown = Math.Clamp(time - Released, 0, Flight);
                var settling = MathF.Max(time - Lands, 0);
                // A rocking in degrees that dies away. It is zero up to the landing, so it starts
                // without a jump; 0.05 seconds later it is about 18.5, and after half a second
                // under 1.3.
                var wobble = 25 * MathF.Exp(-6 * settling) * MathF.Sin(30 * settling);
                // The last term raises a tilted coin a little, 0.013 at 18.5 degrees, to keep its
                // edge out of the ground.
                var height = thumb.Y + climb * flown - Gravity * flown * flown / 2 + MathF.Abs(wobble) * 0.0007f;
                // Lerp moves it evenly over the ground, and the height replaces the straight
                // line's own.
                props.coin.LocalPosition = Vector3.Lerp(thumb, rest, flown / Flight) with { Y = height };
                // 1800 degrees is five whole turns, so the spin leaves the coin as it began and
                // the roll of 0 or 180 alone decides the face. Half a turn more would show the
                // wrong one. showsHeads is asked on each call, so the outcome may be settled after
                // staging.
                props.coin.LocalRotation = Quaternion.Euler(1800 * flown / Flight + wobble, 0, showsHeads() ? 0 : 180);
            },
        };

        // Mirrors the captains about the middle, facing each other to shake hands and then turned
        // almost to the front. Standing until Lift takes up the remaining time, so that both start
        // their next act together.
        static Part Captain(Part part, float side) =>
            part.At(Mark(side * GreetingDistance / 2, 0), -side * 90)
                .Do(Handshake, 2.1f)
                .Face(-side * 8)
                .Do(Stand)
                .Until(Lift);
    }
}
