namespace Cricket.Game.Fielding;

public partial class FielderManager
{
    /// <summary>What <see cref="GetClosestActiveFielderDistance"/> answers when nobody is after the ball.</summary>
    public const float NobodyNear = 999;

    const float LineOfShotRadius = 0.5f;
    const float LineOfShotLength = 80;
    const float MarkerHeight = 0.1f;
    const float CatchUpRunSpeed = 0.18f;

    static readonly Vector3 outOfSight = new(500, 0, 500);

    /// <summary>Kept as places in the field: the word comes while the bowler, who may be one of them, is still running in.</summary>
    readonly List<int> announcedChasers = [];

    bool mp_Catchable;

    /// <summary>How many chasers have seen the ball go past the point they ran to.</summary>
    int fieldersChasingBall;

    public required SceneObject ballDropMarker { get; init; }

    /// <summary>Those sent to cut off the last ball that nobody could catch; the man on the rope comes last.</summary>
    public List<FielderAI> activeFielders { get; } = [];

    /// <summary>The fielder who is taking the ball.</summary>
    public FielderAI? currentActiveFielder { get; set; }

    /// <summary>Those whom the batting phone has sent after this ball.</summary>
    IEnumerable<FielderAI> mp_ActivateFielder =>
        announcedChasers.Select(fielders.ElementAtOrDefault).OfType<FielderAI>();

    /// <summary>Decides who reacts to a stroke: a man in its line, or else a catcher, or else the chasers.</summary>
    public void FindAndActivateFieldersNew(
        IReadOnlyList<Vector3> path,
        int dropIndex,
        int boundaryIndex,
        float dropTime,
        SceneObject ballAfterHit,
        Ray shotRay,
        SceneObject ballAfterHitGhost
    )
    {
        if (dropIndex < 0 || dropIndex >= path.Count)
            return;

        fielders.RemoveAll(fielder => fielder.isBowler);
        fielders.Add(Controller.Instance.GetCurrentBowlerFieldComponent());

        var hit = new HitPrediction(path, dropIndex, boundaryIndex, dropTime);
        var ball = new HitBall(ballAfterHit.Get<RigidBody>(), ballAfterHitGhost.Get<RigidBody>());
        if (!ActivateFielderStay(hit, ball, shotRay) && !CanCatch_ThenActivate(hit, ball))
            SendChasers(hit, ball);
    }

    /// <summary>Marks where a lofted stroke will land.</summary>
    public void SetBallMarkerPosition(IReadOnlyList<Vector3> ball_path, int drop_index)
    {
        var isShown = MatchSettings.Instance.show_dropPointMarker && drop_index >= 0 && drop_index < ball_path.Count;
        ballDropMarker.SetActive(isShown);
        if (!isShown)
            return;
        var isLofted = BattingInputManager.Instance.shotInputType == BattingInputManager.ShotInputType.Loft;
        ballDropMarker.Position = isLofted ? ball_path[drop_index] with { Y = MarkerHeight } : outOfSight;
    }

    /// <summary>How near the nearest chaser is to the ball; the computer's batsmen judge a run by it.</summary>
    public float GetClosestActiveFielderDistance()
    {
        var closest = NobodyNear;
        foreach (var fielder in activeFielders)
        {
            if (fielder.targetBall is { } ball)
                closest = MathF.Min(closest, Vector3.Distance(fielder.Object.Position, ball.Position));
        }
        return closest;
    }

    public void DeActivateOtherFielders(FielderAI? fielderAI)
    {
        foreach (var fielder in fielders)
        {
            if (fielder != fielderAI)
                fielder.GoToIdle();
        }
    }

    public void WalkToStopFielder()
    {
        foreach (var fielder in activeFielders.Union(mp_ActivateFielder))
            fielder.GoToWalkAndStop();
    }

    public void mp_FindActiveFielderGoToChase(int fieldIndex, bool catchable)
    {
        if (!Verdicts.AreReceived || announcedChasers.Contains(fieldIndex))
            return;
        announcedChasers.Add(fieldIndex);
        mp_Catchable = catchable;
    }

    /// <summary>The other phone's fielder has the ball; this one's throw should not be far behind.</summary>
    public void HurryAnnouncedChasers()
    {
        foreach (var fielder in mp_ActivateFielder)
            fielder.runSpeed = CatchUpRunSpeed;
    }

    public void ForgetAnnouncedChasers() => announcedChasers.Clear();

    /// <summary>Once the ball has beaten a second or a third chaser, only the nearest to it goes on.</summary>
    internal void ChaserWasBeaten()
    {
        if (++fieldersChasingBall is not (2 or 3) || fieldersChasingBall > activeFielders.Count)
            return;

        // Someone who has already given up is no rival, or the ball could be left with nobody after it.
        var rivals = activeFielders.Take(fieldersChasingBall).Where(each => each.targetBall is not null).ToList();
        if (rivals.Count < 2)
            return;
        var nearest = rivals.Min(each => each.iDist);
        if (rivals.Count == 3 && rivals.Count(each => each.iDist == nearest) > 1)
            return;

        rivals.Remove(rivals.Last(each => each.iDist == nearest));
        rivals.ForEach(each => each.GoToWalkAndStop());
    }

    static bool ActivateFielderStay(HitPrediction hit, HitBall ball, Ray shotRay)
    {
        var met = Casts.Sphere(shotRay, LineOfShotRadius, LineOfShotLength, CollisionLayers.Fielders);
        if (met?.Collider.Object.Find<FielderAI>() is not { } fielder || !hit.CarriesTo(fielder.Object.Position))
            return false;
        fielder.GoToWaitForBall(ball);
        return true;
    }

    bool CanCatch_ThenActivate(HitPrediction hit, HitBall ball)
    {
        if (fielders.Find(fielder => hit.CanBeCaughtFrom(fielder.Object.Position)) is not { } catcher)
            return false;
        catcher = mp_ActivateFielder.FirstOrDefault(catcher);
        catcher.GoToChase(hit.DropPoint, hit.DropTime, ball, catchable: true);
        Verdicts.Link?.CallFielderGoToChase(catcher.MyFieldIndex, true);
        return true;
    }

    /// <summary>The man nearest the bat who is in time, or the two who come closest; and the man on the rope.</summary>
    void SendChasers(HitPrediction hit, HitBall ball)
    {
        var plans = fielders.ToDictionary(fielder => fielder, fielder => hit.InterceptFrom(fielder.Object.Position));
        var ranked = fielders.OrderBy(fielder => plans[fielder].Rank).ToList();
        var interceptor = ranked.Find(fielder => plans[fielder].IsInTime);

        fieldersChasingBall = 0;
        activeFielders.Clear();
        activeFielders.AddRange(mp_ActivateFielder);
        if (activeFielders.Count == 0)
            activeFielders.AddRange(interceptor is null ? ranked.Take(2) : [interceptor]);
        foreach (var fielder in activeFielders)
        {
            Send(fielder, catchable: announcedChasers.Count > 0 && mp_Catchable);
            Verdicts.Link?.CallFielderGoToChase(fielder.MyFieldIndex, false);
        }

        // Both phones send the same man, or a ball that he stops on one would be a four on the other.
        var sweeper = fielders.MinBy(fielder => Vector3.FlatDistance(fielder.Object.Position, hit.BoundaryPoint));
        if (sweeper is null || activeFielders.Contains(sweeper))
            return;
        activeFielders.Add(sweeper);
        Send(sweeper, catchable: false);

        void Send(FielderAI fielder, bool catchable) =>
            fielder.GoToChase(hit.InterceptFrom(fielder.Object.Position).Point, hit.DropTime, ball, catchable);
    }
}
