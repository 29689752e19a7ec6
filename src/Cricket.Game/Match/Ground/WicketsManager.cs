namespace Cricket.Game.Match;

/// <summary>The two sets of stumps, which the match breaks and sets up again.</summary>
public sealed class WicketsManager(Stumps keeperEnd, Stumps bowlerEnd) : Singleton<WicketsManager>
{
    public enum WicketsTarget
    {
        wt_None,
        wt_KeeperEnd,
        wt_BowlerEnd,
    }

    public enum WicketsOrder
    {
        wo_Left,
        wo_Center,
        wo_Right,
        wo_BailLeft,
        wo_BailRight,
    }

    const float BailLift = 0.5f;

    static readonly SphereSurface BailOnTurf = new(
        Stumps.BailRadius,
        Restitution: 0.3f,
        BounceGrip: 0.6f,
        RollsBelow: 0.5f,
        RollingDrag: 4
    );

    /// <summary>The set at the keeper's end.</summary>
    public SceneObject newWickets1 => keeperEnd.Object;

    /// <summary>The parts of the keeper's set, in <see cref="WicketsOrder"/>.</summary>
    public IReadOnlyList<SceneObject> wickets1 => keeperEnd.Parts;

    public void ResetWickets()
    {
        SetUp(keeperEnd.Animator);
        SetUp(bowlerEnd.Animator);
    }

    public void HitWicketKeeperComplete() => keeperEnd.Animator.SetTrigger(Stumps.Broken);

    public void PlayWicketsBreakAnim_BowlerSide() => bowlerEnd.Animator.SetTrigger(Stumps.Broken);

    /// <summary>
    /// Knocks back a single stump at the keeper's end and lets the bails it carried fall, in place of the animated
    /// break. The set stays so until <see cref="ResetPositions"/>.
    /// </summary>
    public void HitWicket(WicketsTarget wicketsTarget, WicketsOrder wicketsOrder, float direction)
    {
        if (wicketsTarget != WicketsTarget.wt_KeeperEnd || wicketsOrder > WicketsOrder.wo_Right)
            return;

        keeperEnd.Animator.Enabled = false;
        using (Rng.ForLooks())
            wickets1[(int)wicketsOrder].LocalRotation *= Quaternion.Euler(Rng.Range(10, 25) * direction, 0, 0);
        if (wicketsOrder != WicketsOrder.wo_Right)
            Dislodge(WicketsOrder.wo_BailLeft);
        if (wicketsOrder != WicketsOrder.wo_Left)
            Dislodge(WicketsOrder.wo_BailRight);
    }

    /// <summary>Stands one set up at once, or both for <see cref="WicketsTarget.wt_None"/>.</summary>
    public void ResetPositions(WicketsTarget wicketsTarget)
    {
        if (wicketsTarget != WicketsTarget.wt_BowlerEnd)
            Rebuild(keeperEnd);
        if (wicketsTarget != WicketsTarget.wt_KeeperEnd)
            Rebuild(bowlerEnd);
    }

    // A trigger left set on stumps that stand would undo the next break.
    static void SetUp(Animator stumps)
    {
        if (!stumps.IsIn(Stumps.Standing))
            stumps.SetTrigger(Stumps.Standing);
    }

    static void Rebuild(Stumps set)
    {
        foreach (var part in set.Parts)
            part.Find<RigidBody>()?.Remove();
        set.Animator.Enabled = true;
        set.Animator.Play(Stumps.Standing);
        set.Pose(0);
    }

    void Dislodge(WicketsOrder which)
    {
        var bail = wickets1[(int)which];
        if (bail.Find<RigidBody>() is null)
            bail.Add(new RigidBody(BailOnTurf)).AddImpulse(Vector3.Up * BailLift);
    }
}
