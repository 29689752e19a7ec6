namespace Cricket.Tools;

/// <summary>What a scripted player does about replays.</summary>
public enum Replays
{
    Off,
    Watched,

    /// <summary>He skips each at some moment, and the cutscenes too.</summary>
    Skipped,
}

/// <summary>Plays a whole match as a person would: he bats, runs, bowls and answers the screens in between.</summary>
public sealed class MatchPlayer(ScriptedPlayer hands, int seed)
{
    /// <summary>Seconds between his looks at the screen while there is no ball to play.</summary>
    const float Glance = 0.2f;

    // His own chance, so that what he decides does not disturb the game's.
    readonly Random chance = new(seed);

    public Replays Replays { get; init; }

    /// <summary>In a Test he now and then declares at the end of an over.</summary>
    public bool Declares { get; init; } = true;

    /// <summary>In overs. In a longer match he buys autoplay at most of the overs' summaries.</summary>
    public int LongestLiveInnings { get; init; } = int.MaxValue;

    public ScriptedBatsman Batsman => field ??= new(hands, chance);

    public ScriptedBowler Bowler => field ??= new(hands, chance);

    /// <summary>He times his strokes by watching the picture, and not by the game's clock.</summary>
    public bool WatchesThePicture { get; init; }

    EyeBatsman Eye => field ??= new(hands, new ProjectedSight(), chance);

    /// <summary>The user has a ball to face or to bowl.</summary>
    public static bool HasBallToPlay => ScriptedBatsman.IsFacing || ScriptedBowler.IsAtHisMark;

    /// <summary>From wherever the match stands until he has left its scene.</summary>
    public void PlayMatch() => PlayUntil(() => !SceneNames.InGameplay);

    public void PlayUntil(Func<bool> done)
    {
        GoOnUntil(() => done() || HasBallToPlay);
        while (!done())
        {
            PlayBall();
            GoOnUntil(() => done() || HasBallToPlay);
        }
    }

    /// <summary>Answers screens and sits through scenes, but plays no ball.</summary>
    public void GoOnUntil(Func<bool> done)
    {
        for (var nextGlance = 0.0; !done(); hands.Step())
        {
            if (Time.RealNow < nextGlance || !SceneNames.InGameplay)
                continue;
            Look();
            nextGlance = Time.RealNow + Glance;
        }
    }

    /// <summary>Waits for the computer's next run-up, and makes it a fair ball without swing that pitches at a point.</summary>
    public void Receive(float x = 0.2f, float z = -3)
    {
        var cycle = Controller.Instance;
        GoOnUntil(() =>
            cycle.ballState == Controller.BallState.bs_Runup
            && cycle.CurrentBowler.bowlerState == BowlerMovement.BowlerState.bs_Runup
        );
        MatchController.Instance.CurrentBallDataStats.ball = MatchController.BallType.legit;
        cycle.SetBallDirection(0);
        cycle.ballOnPitchPosition.Position = new(x, 0, z);
    }

    void PlayBall()
    {
        if (ScriptedBowler.IsAtHisMark)
        {
            Bowler.Bowl(Bowler.ChooseBall());
            return;
        }
        if (WatchesThePicture)
            Eye.Play(Batsman.ChooseShot());
        else
            Batsman.Play(Batsman.ChooseShot());
        Batsman.FollowUp();
    }

    void Look()
    {
        if (ActionReplayManager.Instance is { isInReplayMode: false } replay)
            replay.isReplaysEnabled = Replays != Replays.Off;
        if (PressesForAResult() || BuysAutoplay() || hands.AnswerScreen(batsFirst: chance.Next(2) == 0))
            return;
        Batsman.FollowTutorial();

        var isWalkingBack = GUIManager.Instance.View.SkipWalk.ActiveInHierarchy;
        if ((isWalkingBack || Replays == Replays.Skipped) && chance.Next(10) == 0 && hands.CanClick("Skip"))
            hands.Press(Key.Enter);
    }

    /// <summary>In a Test he enforces any follow-on, and may declare.</summary>
    bool PressesForAResult()
    {
        var screens = GUIMenuBlockers.Instance.View;
        if (hands.CanClick(screens.TestBreak.FollowOn))
            hands.Click(screens.TestBreak.FollowOn);
        else if (Declares && hands.CanClick(screens.OverSummary.Declare) && chance.Next(8) == 0)
            hands.Click(screens.OverSummary.Declare);
        else
            return false;
        return true;
    }

    bool BuysAutoplay()
    {
        var offer = AutoplayManager.Instance.View;
        if (hands.CanClick(offer.DayContinue.Accept))
        {
            hands.Click(chance.Next(4) == 0 ? offer.DayContinue.Decline : offer.DayContinue.Accept);
            return true;
        }

        var button = GUIMenuBlockers.Instance.View.OverSummary.Autoplay;
        if (MatchController.Instance.totalOvers <= LongestLiveInnings || !hands.CanClick(button) || chance.Next(4) == 0)
            return false;
        hands.Click(button);
        hands.Autoplay((chance.Next(2) == 0 ? offer.LeftChoice : offer.RightChoice).Heading.Text);
        return true;
    }
}
