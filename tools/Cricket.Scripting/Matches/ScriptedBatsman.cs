using static Cricket.Game.Delivery.BatsmanRunnerControl;
using BallState = Cricket.Game.Delivery.Controller.BallState;
using TutorialMenus = Cricket.Game.MatchScreens.GameplayTutorial.TutorialMenus;

namespace Cricket.Tools;

/// <summary>What a scripted batsman means to do with one ball.</summary>
/// <param name="Angle">The way he swipes, on a right-hander's shot chart.</param>
/// <param name="Late">Seconds after the best moment at which he plays; negative is early.</param>
public sealed record ShotPlan(
    float Angle,
    bool Lofts = false,
    bool Charges = false,
    bool Defends = false,
    float Late = 0
);

/// <summary>Bats with the mouse and the keys. He judges by what a person could see: the ball, the field and the score.</summary>
public sealed class ScriptedBatsman(ScriptedPlayer hands, Random chance)
{
    /// <summary>The middle of the perfect band, in seconds before the ball reaches the crease.</summary>
    const float BestMoment = 0.41f;
    const float BestMomentToCharge = 1.15f;
    const float SwipeLength = 120;
    const int GapsLookedAt = 3;
    const float ReactionTime = 0.3f;

    const float FirstRunTakes = 2.3f;
    const float FurtherRunTakes = 2.7f;

    const float JudgementError = 0.3f;
    const float FieldersSpeed = 6;
    const float GatherAndThrow = 1.3f;
    const float ThrowSpeed = 25;

    /// <summary>The standard deviation of his timing, in seconds.</summary>
    public float TimingError { get; init; } = 0.06f;

    static Controller Cycle => Controller.Instance;

    static HudView Hud => GUIManager.Instance.View;

    static BatsmanRunnerControl Striker => Cycle.battingShotSelection.brControl;

    static Vector2 Middle => Canvas.WindowSize / 2;

    /// <summary>The computer's ball is on its way and he has not yet played at it.</summary>
    public static bool IsFacing =>
        BattingInputManager.Instance.IsAiming && Cycle.inPlay && !BattingInputManager.Instance.PlayLeaveShot;

    /// <summary>Mostly along the ground and towards a gap; he takes more chances when he is behind the rate.</summary>
    public ShotPlan? ChooseShot()
    {
        var match = MatchController.Instance;
        var ballsLeft = match.totalOvers * MatchController.ballsInOver - match.BattingTeam.BallsFaced;
        var isBehind = match.lastInnings && match._targetScore - match.BattingTeam.RunsScored > 2 * ballsLeft;
        var angle = Enumerable.Range(0, GapsLookedAt).Select(_ => chance.NextSingle() * 360).MaxBy(GapAt);
        var shot = new ShotPlan(angle, Late: chance.NextNormal() * TimingError);
        return chance.Next(100) switch
        {
            < 5 when !GameplayTutorial.Instance.ShowBattingTutorial => null,
            < 15 => shot with { Defends = true },
            < 23 when Cycle.IsBowlerSpinner() => shot with { Charges = true, Lofts = true },
            var roll => shot with { Lofts = roll >= (isBehind ? 65 : 82) },
        };
    }

    /// <summary>Plays a shot at the coming ball, or with none lets it go by.</summary>
    public void Play(ShotPlan? shot)
    {
        hands.WaitUntil(() => IsFacing);
        if (shot is null)
        {
            hands.WaitUntil(() => !IsFacing);
            return;
        }

        Choose(hands, shot);
        hands.PressAt(Middle);

        // The swipe itself takes two frames.
        var moment = (shot.Charges ? BestMomentToCharge : BestMoment) - shot.Late + 2 * Time.RealDelta;

        // The tutorial stops the ball and tells him when.
        if (GameplayTutorial.Instance.ShowBattingTutorial)
            moment = 0;
        hands.WaitUntil(() =>
            !IsFacing
            || Time.Scale == 0
            || (Cycle.ballState == BallState.bs_Bowled && Cycle.ball.SecondsToBat <= moment)
        );

        var (down, left) = MathF.SinCos(shot.Angle * Scalar.DegToRad);
        var end = Middle + new Vector2(-left, down) * SwipeLength;
        hands.MoveTo(end);
        hands.ReleaseAt(end);
    }

    /// <summary>Takes the runs that he thinks are there, or gets back after a charge that missed.</summary>
    public void FollowUp()
    {
        hands.WaitUntil(() => Cycle.ballState != BallState.bs_Bowled || HasMissedOnTheCharge());
        if (Cycle.ballState == BallState.bs_Bowled)
        {
            hands.Wait(ReactionTime + chance.NextSingle() / 2);
            hands.Press(Key.B);
            return;
        }

        hands.Wait(ReactionTime);
        if (!CallsRun(FirstRunTakes))
        {
            if (Hud.BackToCrease.ActiveInHierarchy)
                hands.Press(Key.B);
            return;
        }

        hands.Wait(2 * ReactionTime);
        if (Striker.CanCancelRun() && SecondsUntilStumpsAreBroken() < FirstRunTakes - 2 * ReactionTime)
        {
            hands.Press(Key.T);
            return;
        }

        do hands.WaitUntil(() =>
            !Cycle.IsBallLive || Cycle.battingShotSelection.strinkerNonStriker.TrueForAll(IsTurning)
        );
        while (CallsRun(FurtherRunTakes));
    }

    /// <summary>Does what a step of the batting tutorial asks, if one is up before the ball.</summary>
    public void FollowTutorial()
    {
        var step = GameplayTutorial.Instance.TM_Current;
        if (step == TutorialMenus.tm_Batting_SetBatsmanPos)
            hands.ClickAt(Middle);
        else if (step == TutorialMenus.tm_Batting_SelectInput)
            hands.Click(Hud.Batting.Stroke);
    }

    /// <summary>Degrees from a line to the nearest fielder.</summary>
    static float GapAt(float angle) =>
        FielderManager.Instance.fielders.Min(fielder =>
            MathF.Abs(
                Scalar.DeltaAngle(
                    (fielder.Object.Position - World.Stance).Yaw,
                    ShotAngles.YawOf(angle, leftHanded: false)
                )
            )
        );

    static bool IsTurning(BatsmanRunnerControl runner) => runner.runnerState != RunnerState.rs_Running;

    static bool HasMissedOnTheCharge() =>
        Hud.BackToCrease.ActiveInHierarchy && Cycle.ball.ballObject.Position.Z < -World.CreaseZ;

    /// <summary>The soonest that anyone could reach the ball, pick it up and throw it in.</summary>
    static float SecondsUntilStumpsAreBroken()
    {
        if (Cycle.ballState != BallState.bs_InPlay || !Cycle.ballAfterHit.Object.ActiveSelf)
            return 0;

        var ball = Cycle.ballAfterHit.Object;
        var motion = new SphereMotion(ball.Position, ball.Get<RigidBody>().Velocity);
        for (var time = 0f; ; time += Time.FixedStep, motion = motion.Step(HitBalls.Surface))
        {
            var nearest = FielderManager.Instance.fielders.Min(fielder =>
                Vector3.FlatDistance(fielder.Object.Position, motion.Position)
            );
            if (nearest <= time * FieldersSpeed && motion.Position.Y < World.PlayerHeight)
                return time + GatherAndThrow + Vector3.Distance(motion.Position, World.StrikerStumps) / ThrowSpeed;
        }
    }

    bool CallsRun(float secondsNeeded)
    {
        var secondsLeft = SecondsUntilStumpsAreBroken() + chance.NextNormal() * JudgementError;
        if (!Cycle.IsBallLive || secondsLeft < secondsNeeded)
            return false;
        hands.Press(Key.R);
        hands.Wait(Time.FixedStep * 2);
        return Striker.runnerState == RunnerState.rs_Running;
    }

    /// <summary>Sets the toggles for a kind of shot.</summary>
    public static void Choose(ScriptedPlayer hands, ShotPlan shot)
    {
        var input = BattingInputManager.Instance;
        if (shot.Defends != input.defenceInput)
            hands.Press(Key.C);
        if (shot.Lofts != input.IsLofting)
            hands.Press(Key.Z);
        if (shot.Charges != input.advanceInput)
            hands.Press(Key.V);
    }
}

static class Chance
{
    /// <summary>A draw from the normal distribution with mean 0 and standard deviation 1.</summary>
    public static float NextNormal(this Random random) =>
        MathF.Sqrt(-2 * MathF.Log(1 - random.NextSingle())) * MathF.Cos(MathF.Tau * random.NextSingle());
}
