namespace Cricket.Game.Fielding;

public sealed partial class FielderManager : Singleton<FielderManager>
{
    public sealed record FieldData(int id, string stadiumName, int fieldType, IReadOnlyList<Vector3> fieldPositions);

    public bool direct_hit { get; set; }
    public bool out_on_direct_hit { get; set; }
    public bool out_on_direct_hit_forReplay { get; set; }
    public ThrowAt throw_at { get; set; }
    public bool isBallInHandOfFielder { get; set; }
    public List<FieldData> normalFieldsForStadium { get; } = [];
    public List<FieldData> powerPlayFieldsForStadium { get; } = [];
    public List<FieldData> moderateFieldsForStadium { get; } = [];
    public List<FieldData> testMatchFieldsForStadium { get; } = [];
    public List<FieldData> availablFields { get; } = [];
    public int fieldIndex { get; set; }
    public int FieldUnderUse { get; set; }
    public required SceneObject topFieldCamera { get; init; }
    public required SceneObject ballDropMarker { get; init; }
    public List<FielderAI> fielders { get; } = [];
    public FielderAI? currentActiveFielder { get; set; }
    public int mp_FielderIndex { get; set; }
    public bool mp_Catchable { get; set; }
    public List<FielderAI> mp_ActivateFielder { get; } = [];

    public void SetField(int index, bool identifyRing = true)
    {
        // PENDING
    }

    public void SetFieldFOrAI(FieldData fieldData)
    {
        // PENDING
    }

    public void NextFieldSetting()
    {
        // PENDING
    }

    public void PreviousFieldSetting()
    {
        // PENDING
    }

    public void ResetFieldPreset()
    {
        // PENDING
    }

    public void AdjustField()
    {
        // PENDING
    }

    public void GetFieldersAllowedOutsideRing()
    {
        // PENDING
    }

    public void SetFieldersPlayerCharacterstics(IReadOnlyList<QV_Player> players)
    {
        // PENDING
    }

    public SceneObject? GetFielderTransform(QV_Player fielder)
    {
        // PENDING
        return null;
    }

    public void ResetFielders()
    {
        // PENDING
    }

    public void SetIdleAnimationStateOfAllFielders()
    {
        // PENDING
    }

    public void SetStraightIdleAnimationStateOfAllFielders()
    {
        // PENDING
    }

    public void DisableAllFielders(bool exceptBowler)
    {
        // PENDING
    }

    public void EnableAllFielders()
    {
        // PENDING
    }

    public void FindAndActivateFieldersNew(
        IReadOnlyList<Vector3> path,
        int dropIndex,
        int boundaryIndex,
        float dropTime,
        SceneObject ballAfterHit,
        Ray shotRay,
        SceneObject ballAfterHitGhost,
        float ghostTimeDiff
    )
    {
        // PENDING
    }

    public void SetBallMarkerPosition(IReadOnlyList<Vector3> ball_path, int drop_index)
    {
        // PENDING
    }

    public float GetClosestActiveFielderDistance()
    {
        // PENDING
        return 999;
    }

    public void DeActivateOtherFielders(FielderAI? fielderAI)
    {
        // PENDING
    }

    public void WalkToStopFielder()
    {
        // PENDING
    }

    public bool WereBatsmanRunning()
    {
        // PENDING
        return false;
    }

    public void mp_FindActiveFielderGoToChase()
    {
        // PENDING
    }
}
