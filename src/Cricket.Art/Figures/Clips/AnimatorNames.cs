namespace Cricket.Art.Figures;

// The names that the game may ask of a figure's animator. The clips are built from these, and an animator refuses any
// other, so a misspelt one stops a test instead of leaving a player standing still.

/// <summary>A batsman's states, which are also his triggers, and his parameters.</summary>
public static class BatsmanAnimator
{
    public const string Idle = "Idle";
    public const string Shuffle = "Shuffle";
    public const string OnCrease = "OnCrease";
    public const string RunnerIdle = "RunnerIdle";
    public const string WalkIn = "WalkIn";
    public const string TakeRun = "TakeRun";
    public const string ReachCrease = "ReachCrease";
    public const string WalkBack = "WalkBack";
    public const string BackToCrease = "BackToCrease";
    public const string LeaveBall = "LeaveBall";
    public const string Advance = "Advance";
    public const string IdleAfterShotPlay = "IdleAfterShotPlay";

    /// <summary>A boolean: he shuffles across his crease while it is set.</summary>
    public const string IdleToMove = "IdleToMove";

    /// <summary>A boolean of the figure on the menu: he shows off while it is set.</summary>
    public const string FancyIdle = "Fancy_Idle";
}

/// <summary>A fielder's states and parameters. A bowler has them too, for when the ball is hit his way.</summary>
public static class FielderAnimator
{
    public const string Idle = "Idle";
    public const string WalkIn = "WalkIn";
    public const string Ready = "Ready";
    public const string WalkOut = "WalkOut";
    public const string Wait = "Wait";
    public const string Run = "Run";
    public const string Walk = "Walk";
    public const string Throw = "Throw";
    public const string Celebrate = "Celebrate";

    /// <summary>A boolean: inside the ring he walks in with the bowler while it is set.</summary>
    public const string ReadyToCatch = "FielderReadyToCatch";

    /// <summary>An integer from 1: which of the low takes he makes.</summary>
    public const string CollectLowVariant = "CollectBallLowAnimNum";
}

/// <summary>The wicketkeeper's states away from his takes, whose names come with each take.</summary>
public static class KeeperAnimator
{
    public const string SitIdle = "wk_SitIdle";
    public const string MoveLeft = "wk_MoveLeft";
    public const string MoveRight = "wk_MoveRight";
    public const string StandWait = "wk_StandWait";
    public const string Walk = "wk_Walk";
    public const string Run = "wk_Run";
}
