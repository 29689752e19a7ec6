using static Cricket.Game.Delivery.BatsmanRunnerControl;

namespace Cricket.Game.Fielding;

public partial class FielderManager
{
    ThrowAt throw_at_forReplay;

    /// <summary>This ball has been thrown in or claimed as a catch.</summary>
    bool isBallDealtWith;

    public bool isBallInHandOfFielder { get; set; }

    /// <summary>The throw is going to hit the stumps at <see cref="throw_at"/>.</summary>
    public bool direct_hit { get; set; }

    public ThrowAt throw_at { get; set; }

    public bool out_on_direct_hit { get; set; }

    /// <summary>Where the throw is going.</summary>
    internal Vector3 ThrowTarget =>
        (direct_hit ? throw_at : ThrowAt.none) switch
        {
            ThrowAt.keeperEnd => World.StrikerStumps with { Y = World.StumpsHeight / 2 },
            ThrowAt.bowlerEnd => World.BowlerStumps with { Y = World.StumpsHeight / 2 },
            _ => World.BallReceiver,
        };

    /// <summary>Whether a direct hit could still run somebody out.</summary>
    public bool WereBatsmanRunning()
    {
        var runners = Controller.Instance.battingShotSelection.strinkerNonStriker;
        return (runners[0].runnerState, runners[1].runnerState)
            is
                (RunnerState.rs_Running, _)
                or
                (RunnerState.rs_RunFollowThrough, RunnerState.rs_Running)
                or
                (_, RunnerState.rs_RunFollowThrough);
    }

    /// <summary>True once for each ball, live or replayed, so that it is never thrown or given out twice.</summary>
    internal bool ClaimBall(FielderAI fielder)
    {
        if (isBallDealtWith)
            return false;
        isBallDealtWith = true;
        currentActiveFielder = fielder;
        return true;
    }

    internal void DecideThrow(Vector3 thrower)
    {
        if (Verdicts.AreReceived)
            return;

        if (!ActionReplayManager.Instance.isInReplayMode)
        {
            var odds = DirectHitOdds.From(thrower);
            throw_at_forReplay = Rng.Value <= odds.Chance && WereBatsmanRunning() ? odds.End : ThrowAt.none;
        }
        throw_at = throw_at_forReplay;
        direct_hit = throw_at != ThrowAt.none;
        out_on_direct_hit = false;
        Verdicts.Link?.CallDirectHitOrNotRPC(direct_hit, (int)throw_at);
    }
}
