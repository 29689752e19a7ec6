using static Cricket.Game.Delivery.LiveMatch;

namespace Cricket.Game.Delivery;

/// <summary>
/// Turns a batsman's wish (a direction, along the ground or in the air, from the crease or on the charge) into a
/// recorded stroke that is timed against the delivery, and starts it.
/// </summary>
public sealed partial class BattingShotSelection : Component
{
    const int ComputerIsBeatenInAHundred = 6;
    const float StrokeSeconds = 1;

    /// <summary>After a replay in which the striker ran or charged, his running has this long to die away.</summary>
    const float RunnersSettleSeconds = 0.5f;

    ShotLibrary library = ShotLibrary.Load(enableAllSpecialShots: false);

    internal IReadOnlyList<BattingShot> DefenceShots => library.defenceShots;

    /// <summary>A variant has been chosen for the coming ball.</summary>
    public event Action<BattingShotInformation>? StrokeChosen;

    /// <summary>The stroke under way meets the ball, or has met it.</summary>
    public bool hitSuccess { get; set; }

    /// <summary>The direction of the latest shot on the shot chart, for the cameras.</summary>
    public float currentShotAngle { get; set; }

    /// <summary>The striker's stroke.</summary>
    public BattingAnimationKeys Stroke => brControl.battingAnimationKeys;

    static Ball ball => Controller.Instance.ball;

    static BattingInputManager Input => BattingInputManager.Instance;

    protected override void OnCreate()
    {
        BallLife.OnAbandon(this, BallLife.Stage.Places, _ => ResetBattingPositions());
        BallLife.OnReplayOver(this, BallLife.Stage.Places, _ => TakePlacesAfterReplay());
    }

    /// <summary>Loads the shots for an innings: all of them for the other side, those he owns for the player.</summary>
    public void LoadAllTheShots_Conditional(bool enableAllSpecialShots) =>
        library = ShotLibrary.Load(enableAllSpecialShots);

    /// <summary>Plays the player's shot.</summary>
    /// <param name="heldFor">Seconds that the input took, from which its timing is judged: a swipe's movement.</param>
    public void GetValidShotsForRange3(float shotAngle, bool advance, float heldFor = 0) =>
        AdjustAndSelectBestVersionFromValidShots(library.Sector(shotAngle, Input.IsLofting), advance, heldFor);

    /// <summary>Plays the computer's shot, in whichever direction suits the ball.</summary>
    public void GetValidShotsForAI(bool advance) =>
        AdjustAndSelectBestVersionFromValidShots(library.AllSectors(Input.IsLofting), advance);

    /// <summary>Starts a variant's animation.</summary>
    public void PlayShot(BattingShotInformation variant, float animSpeed, float secondsLate = 0)
    {
        brControl.shotAnimator.Speed = animSpeed;
        brControl.shotAnimator.SetTrigger(variant.Trigger, secondsLate);
        After(StrokeSeconds, GoToIdleAfterShotPlayed);
        if (Hud.is_mpGetBackInCrease && !hitSuccess)
            Hud.GetBackinCrease();
    }

    static List<BattingShot> Randomize(IEnumerable<BattingShot> shots)
    {
        List<BattingShot> shuffled = [];
        foreach (var shot in shots)
            shuffled.Insert(Rng.Range(0, shuffled.Count + 1), shot);
        return shuffled;
    }

    static bool AIBowledScenario() => ComputerBats && Rng.Range(0, 100) < ComputerIsBeatenInAHundred;

    /// <summary>A swing at a ball that has already gone by.</summary>
    static StrokeChoice? AnyOf(List<BattingShot> validShots)
    {
        if (validShots.Count == 0 || Rng.Pick(validShots).shotVariety is not [_, ..] variants)
            return null;
        QV_SoundManager.Instance.PlayCommentarySequence(QV_SoundManager.CommentarySequenceTypes.c_MissBall);
        return new(Rng.Pick(variants), Hits: false, Delay: 0, Speed: 1, shotPowerPercentage: 0, shotEarlyLate: 0);
    }

    void AdjustAndSelectBestVersionFromValidShots(
        IEnumerable<BattingShot> attackingShots,
        bool advance,
        float heldFor = 0
    )
    {
        ball.MeetBatsman(advance);

        // Of two shots that meet the ball equally well the first is played, so their order is left to chance.
        var validShots = Randomize(Input.defenceInput ? library.defenceShots : attackingShots);
        if ((Search(validShots, advance, heldFor) ?? AnyOf(validShots)) is not { } choice)
            return;
        if (library.GetBattingShot(choice.bestShotVersion.parentName) is not { } shot)
            return;

        if (choice.Hits)
            choice = choice.Meeting(ball.SecondsToBat, advance);
        if (choice.SecondsToContact(advance) > ball.SecondsInReach || AIBowledScenario())
            choice = choice with { Hits = false };
        if (ComputerBats)
            choice = choice with { shotPowerPercentage = Input.aiShotPowerPercentage };

        var launch = Stroke.CreateShotParams(shot, choice);
        Record(choice, shot, advance);
        SendStroke(launch);
        Play(choice, advance);
    }

    StrokeChoice? Search(List<BattingShot> validShots, bool advance, float heldFor)
    {
        var batToWorld = brControl.immediateParent.LocalToWorld;
        if (advance)
            batToWorld.Translation += Stroke.advancePosition - brControl.Object.Position;
        var added = advance ? Controller.Instance.GetAddedTime() : 0;
        var skill = brControl.batsmanCharacteristics.Skill;
        return new StrokeSearch(
            ball.ballPath,
            ball.maxPointsOnPath,
            ball.ballMovePoints,
            ball.HitIndex,
            added,
            advance,
            batToWorld,
            skill,
            heldFor
        ).Among(validShots);
    }

    void Play(StrokeChoice choice, bool advance)
    {
        hitSuccess = choice.Hits;
        Stroke.Prepare(choice, advance);
        StrokeChosen?.Invoke(choice.bestShotVersion);
        Run(PlayBestShotAfter(choice, advance));
    }

    IEnumerator<Wait> PlayBestShotAfter(StrokeChoice choice, bool advance)
    {
        var due = Time.Now + choice.Delay;
        if (choice.Delay > 0)
            yield return Wait.Seconds(choice.Delay);

        // The wait ends with a frame; the clip makes up for what it overran.
        var secondsLate = (float)(Time.Now - due);
        if (advance)
            PlayAdvance(choice.Speed, secondsLate);
        else
            PlayShot(choice.bestShotVersion, choice.Speed, secondsLate);
    }

    void PlayAdvance(float animSpeed, float secondsLate)
    {
        if (ReplaySkipped)
            return;
        if (Rules.UserBats && !IsReplaying)
        {
            // A stroke that is going to hit is played out first.
            Hud.ShowBackToCrease(true);
            Hud.SetBackToCreaseUsable(!hitSuccess);
            Hud.batsmanUIPanel.SetActive(false);
        }
        brControl.shotAnimator.Speed = animSpeed;
        brControl.shotAnimator.SetTrigger(BatsmanAnimator.Advance, secondsLate);
    }

    void GoToIdleAfterShotPlayed()
    {
        // By now he may be running, or scrambling back.
        if (brControl.runnerState == BatsmanRunnerControl.RunnerState.rs_BatsmanIdle)
            brControl.shotAnimator.SetTrigger(BatsmanAnimator.IdleAfterShotPlay);
    }

    void AbandonStroke()
    {
        hitSuccess = false;
        StopRoutines();
        Cancel(GoToIdleAfterShotPlayed);
        foreach (var batsman in strinkerNonStriker)
            batsman.battingAnimationKeys.Abandon();
    }
}
