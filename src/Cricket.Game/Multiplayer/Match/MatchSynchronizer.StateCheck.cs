namespace Cricket.Game.Multiplayer;

// After every dead ball each phone sends a hash of its book, and compares the other's with its own for that ball.
// A phone that has drifted is told at the ball where it happened, through the fault path: in the window it is kept
// with the run that led to it, and a headless run stops on it.
public sealed partial class MatchSynchronizer
{
    /// <summary>How the report of a parting begins.</summary>
    public const string PartedNotice = "The two phones' matches parted";

    readonly Dictionary<int, (string Hash, string Described)> ownStates = [];
    readonly Dictionary<int, string> otherStates = [];
    int deadBalls;
    bool hasParted;

    void ReceiveStateChecks() => view.On(MatchCalls.StateAtDeadBall, (int ball, string hash) => Compare(ball, hash));

    MatchController? watched;

    void WatchDeadBalls()
    {
        watched = MatchController.Current;
        watched?.BallEntered += SendState;
    }

    void StopWatching() => watched?.BallEntered -= SendState;

    void SendState()
    {
        var match = MatchController.Instance;
        var described = MatchStateHash.Describe(
            match.myTeam,
            match.enemyTeam,
            match.striker,
            match.nonStriker,
            match.bowler
        );
        var ball = ++deadBalls;
        var hash = MatchStateHash.Of(described);
        ownStates[ball] = (hash, described);
        Send(MatchCalls.StateAtDeadBall, ball, hash);
        if (otherStates.Remove(ball, out var other))
            Check(ball, other);
    }

    void Compare(int ball, string hash)
    {
        if (ownStates.ContainsKey(ball))
            Check(ball, hash);
        else
            otherStates[ball] = hash;
    }

    void Check(int ball, string otherHash)
    {
        ownStates.Remove(ball, out var own);
        if (own.Hash == otherHash || hasParted)
            return;

        // Once apart they stay apart: the first ball is the one worth telling.
        hasParted = true;
        Faults.Refuse($"{PartedNotice} at dead ball {ball}. This phone has {own.Described}.");
    }
}
