namespace Cricket.Game.Match;

/// <summary>The players, umpires, cameras and sound of a match that is being watched.</summary>
public interface IMatchField
{
    /// <summary>The runs completed on this ball, or null where the other phone has already reported them.</summary>
    int? RunsCompleted { get; }

    RunAttempt RunAttempt { get; }

    /// <summary>How far the last shot carried, in metres.</summary>
    float ShotDistance { get; }

    void BeginInnings();

    void ShowWholeGround();

    void Boundary(bool isSix);

    /// <summary>The batsman would have been out, but for a no-ball or a free hit.</summary>
    void Reprieve(bool offNoBall);

    /// <summary>A dismissal in live play: commentary, crowd and cut scene.</summary>
    void Dismissal(MatchController.WicketType how, QV_Player batsman);

    void Milestone(QV_Player batsman);

    void SignalBall(PerBallData ball);

    void ChangeEnds();

    /// <summary>The ball has been counted and the runners can forget it.</summary>
    void ClearBall(PerBallData ball);

    void SixthBallBowled();

    void BeginOver();
}

/// <summary>What the batsmen were doing when one of them was run out.</summary>
public enum RunAttempt
{
    None,
    Running,
    CalledOff,
}
