using BallState = Cricket.Game.Delivery.Controller.BallState;
using Band = Cricket.Game.Delivery.TimingWindows.Band;

namespace Cricket.Tools;

/// <summary>
/// Bats as a person does who can only watch the picture. He follows the ball on the screen, judges from its track when
/// it will reach his bat, and once that is near enough his hands move, a reaction time later.
/// </summary>
sealed class EyeBatsman(ScriptedPlayer hands, IBallSight sight, Random chance)
{
    /// <summary>A person's reaction time and its spread, in seconds.</summary>
    public const float ReactionTime = 0.2f;
    public const float ReactionSpread = 0.06f;

    /// <summary>A quick flick of the finger, from touch to lift.</summary>
    const int SwipeFrames = 6;
    const float SwipeLength = 120;
    const float StickPull = 60;

    /// <summary>Frames over which he judges the ball's speed across the screen.</summary>
    const int TrackFrames = 4;

    static Controller Cycle => Controller.Instance;

    static Vector2 Middle => Canvas.WindowSize / 2;

    /// <summary>He aims with the stick and plays with the button, instead of swiping.</summary>
    public bool UsesKeys { get; init; }

    /// <summary>The way he plays, on a right-hander's shot chart.</summary>
    public float Angle { get; set; } = 80;

    /// <summary>For measuring the game rather than the batsman: plays so many seconds before the ball reaches the bat, by the game's own clock.</summary>
    public Faced? PlayAt(float lead)
    {
        hands.WaitUntil(() => ScriptedBatsman.IsFacing);
        Aim();
        hands.WaitUntil(() => !ScriptedBatsman.IsFacing || (IsInFlight && Cycle.ball.SecondsToBat <= lead));
        return ScriptedBatsman.IsFacing ? Strike() : null;
    }

    /// <summary>Plays a shot at the coming ball by what he sees of it, or with none lets it go by. He never charges.</summary>
    public Faced? Play(ShotPlan? shot)
    {
        hands.WaitUntil(() => ScriptedBatsman.IsFacing);
        if (shot is null)
        {
            hands.WaitUntil(() => !ScriptedBatsman.IsFacing);
            return null;
        }
        ScriptedBatsman.Choose(hands, shot with { Charges = false });
        Angle = shot.Angle;
        return Play();
    }

    /// <summary>Plays at the coming ball by what he sees of it.</summary>
    public Faced? Play()
    {
        hands.WaitUntil(() => ScriptedBatsman.IsFacing);
        Aim();
        if (sight is PictureSight picture)
        {
            hands.WaitUntil(() => !ScriptedBatsman.IsFacing || BowlerIsAboutToRelease);
            picture.LearnScene();
        }
        List<(double At, float Depth)> track = [];
        hands.WaitUntil(() => !ScriptedBatsman.IsFacing || Time.Scale == 0 || Watch(track) <= Anticipation);
        // He never made it out in time, and the ball went by.
        if (!ScriptedBatsman.IsFacing)
            return new(0, float.NaN, float.NaN, Refused: false, Hit: false, 0, Band.Outside) { Unseen = true };

        // The tutorial holds the ball where he should play, and waits for him.
        if (Time.Scale > 0)
            hands.Wait(Math.Clamp(ReactionTime + chance.NextNormal() * ReactionSpread, 0.05f, 0.5f));
        return ScriptedBatsman.IsFacing ? Strike() : null;
    }

    /// <summary>
    /// How long before the ball reaches his bat he makes up his mind to play; his hands follow a reaction time later.
    /// He has learnt it from the meter, and it is the same for every bowler.
    /// </summary>
    public float Anticipation { get; init; } = 0.68f;

    /// <summary>
    /// Takes in this frame's picture and judges how many seconds the ball has left to his bat: by how far down the pitch
    /// its shadow lies, and how fast that has been shrinking.
    /// </summary>
    float? Watch(List<(double At, float Depth)> track)
    {
        if (sight.Look() is not { } seen || Screen.OnGround(seen.Shadow) is not { } ground)
            return null;
        track.Add((Time.RealNow, ground.Z - World.ContactZ));
        if (track.Count < TrackFrames)
            return null;
        var (then, now) = (track[^TrackFrames], track[^1]);
        var closing = (then.Depth - now.Depth) / (float)(now.At - then.At);
        return closing > 0 ? now.Depth / closing : null;
    }

    /// <summary>The bowler is in his delivery stride, with the ball still in his hand or just out of it.</summary>
    static bool BowlerIsAboutToRelease => Cycle.ballState == BallState.bs_Bowled;

    static bool IsInFlight => Cycle.ballState == BallState.bs_Bowled && Cycle.ball.ballObject.ActiveSelf;

    void Aim()
    {
        if (!UsesKeys)
            return;
        var stick = GUIManager.Instance.View.Batting.Stick;
        var centre = hands.PointOn(stick.Control);
        var (down, left) = MathF.SinCos(Angle * Scalar.DegToRad);
        hands.Drag(centre, centre + new Vector2(-left, down) * StickPull);
    }

    /// <summary>Asks for the stroke now, and notes where the ball was and how the meter judged it.</summary>
    Faced Strike()
    {
        var (lead, ball, shadow) = (Cycle.ball.SecondsToBat, BallShortOfCrease(), ShadowShortOfCrease());
        if (UsesKeys)
            hands.Press(Key.A);
        else
        {
            var (down, left) = MathF.SinCos(Angle * Scalar.DegToRad);
            var end = Middle + new Vector2(-left, down) * SwipeLength;
            hands.PressAt(Middle);
            for (var frame = 1; frame < SwipeFrames; frame++)
                hands.MoveTo(Vector2.Lerp(Middle, end, (float)frame / SwipeFrames));
            hands.ReleaseAt(end);
        }
        var stroke = ActionReplayManager.Instance.bat_anim_parameters;
        if (!BattingInputManager.Instance.shotInputGiven)
            return new(lead, ball, shadow, Refused: true, Hit: false, 0, Band.Outside);
        var band = TimingWindows.For(MatchController.Instance.matchDifficulty).BandOf(stroke.timing);
        return new(lead, ball, shadow, Refused: false, stroke.hitSuccess, stroke.timing, band);
    }

    /// <summary>Pixels on the screen from the ball up to the batsman's crease; negative once it is drawn above the line.</summary>
    static float BallShortOfCrease()
    {
        var ball = Cycle.ball.ballObject.DrawPosition;
        return Screen.Of(ball) is { } seen && Screen.Of(new(ball.X, 0, -World.CreaseZ)) is { } crease
            ? seen.Y - crease.Y
            : float.NaN;
    }

    /// <summary>Pixels on the screen from the ball's shadow to the batsman's crease, up the pitch.</summary>
    static float ShadowShortOfCrease()
    {
        var ball = Cycle.ball.ballObject.DrawPosition;
        return Screen.Of(ball with { Y = 0 }) is { } shadow && Screen.Of(new(ball.X, 0, -World.CreaseZ)) is { } crease
            ? shadow.Y - crease.Y
            : float.NaN;
    }
}
