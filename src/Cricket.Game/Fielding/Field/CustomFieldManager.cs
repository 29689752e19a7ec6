namespace Cricket.Game.Fielding;

/// <summary>
/// Lets the bowling side move single fielders on the overhead view: one tap picks a man, the next places him.
/// The batting phone of a linked match repeats each step.
/// </summary>
public sealed class CustomFieldManager : Singleton<CustomFieldManager>
{
    public const string IconCollider = "FielderMiniMap";
    public const string RingCollider = "30YardCircle_Collider";
    public const string OutfieldCollider = "FullGroundCollider";
    public const string ForbiddenCollider = "BehindBowler&BehindKeeperCollider";

    const float raycastDist = 1000;
    const float InfoSeconds = 2;

    /// <summary>The numbers are sent to the other phone.</summary>
    enum Area
    {
        Ring = 1,
        Outfield = 2,
    }

    public required Camera _CustomFieldCamera { get; init; }

    public required FieldInfoBanner Banner { get; init; }

    /// <summary>Lies over the whole ground while the user bats, so that he can look but not touch.</summary>
    public required SceneObject CustomFieldBlocker { get; init; }

    /// <summary>Somebody has been moved, so the preset is no longer placed before each ball.</summary>
    public bool CustomFieldSet { get; set; }

    /// <summary>The fielder who has been picked.</summary>
    public FielderAI? _fielderForUpdatePosition
    {
        get;
        private set
        {
            field?.mapIcon?.IsSelected = false;
            field = value;
            field?.mapIcon?.IsSelected = true;
        }
    }

    static MatchSynchronizer? Link =>
        QV_NetworkController.Instance.IsMultiplayerAndBowling() ? MatchSynchronizer.Current : null;

    public void DeselectFielder() => _fielderForUpdatePosition = null;

    public void CheckCustomFieldBlocker() => CustomFieldBlocker.SetActive(MatchController.Instance.UserBats);

    public void ShowCustomFieldInfo(string _message)
    {
        Banner.Show(_message);
        Cancel(HideCustomFieldInfo);
        After(InfoSeconds, HideCustomFieldInfo);
    }

    public void HideCustomFieldInfo() => Banner.Hide();

    public void mp_FielderSelected(string _fieldername) =>
        _fielderForUpdatePosition =
            FielderManager.Instance.fielders.Find(each => !each.isBowler && each.Object.Name == _fieldername)
            ?? _fielderForUpdatePosition;

    public void mp_FielderDeSelected() => DeselectFielder();

    public void mp_CustomFieldSet(Vector3 _fielderpos, int _clickPosition)
    {
        // A position that is not a number fails this test too.
        var isOnGround = _fielderpos.Length() <= World.BoundaryRadius;
        if (isOnGround && Enum.IsDefined((Area)_clickPosition) && _fielderForUpdatePosition is { } fielder)
            Place(fielder, _fielderpos, (Area)_clickPosition);
    }

    protected override void Update()
    {
        // Without its OK button the field setter is closed, shows a locked preset or belongs to the other phone.
        if (!Pointer.WasReleased || Pointer.IsOverInterface || !_CustomFieldCamera.IsLive)
            return;
        if (!GUIManager.Instance.FieldSetterOKBtn.ActiveInHierarchy)
            return;
        var ray = _CustomFieldCamera.ScreenPointToRay(Pointer.Position);
        if (Casts.Ray(ray, raycastDist, CollisionLayers.FieldEditor) is { } hit)
            Tap(hit);
    }

    static bool IsOutfieldFull(FielderManager side) =>
        FielderManager.IsRestricted && side.NumOfFieldersOutsideRing >= side.NumOfFieldersAllowedOutsideRing;

    void Tap(CastHit hit)
    {
        var side = FielderManager.Instance;
        switch (hit.Collider.Name, _fielderForUpdatePosition)
        {
            case (IconCollider, _) when hit.Collider.Object.FindInParents<FielderAI>() is { } tapped:
                _fielderForUpdatePosition = tapped;
                ShowCustomFieldInfo("TAP WHERE YOU WANT TO PLACE THIS FIELDER");
                Link?.CallCustomFielderSelected(tapped.Object.Name);
                break;
            case (RingCollider, { } fielder):
                Place(fielder, hit.Point, Area.Ring);
                break;
            case (OutfieldCollider, { isInsideRing: true }) when IsOutfieldFull(side):
                Refuse($"CANNOT HAVE MORE THAN {side.NumOfFieldersAllowedOutsideRing} FIELDERS OUTSIDE THE RING.");
                break;
            case (OutfieldCollider, { } fielder):
                Place(fielder, hit.Point, Area.Outfield);
                break;
            case (ForbiddenCollider, not null):
                Refuse("CRICKET RULES DON'T ALLOW THIS FIELD PLACEMENT");
                break;
        }
    }

    void Place(FielderAI fielder, Vector3 point, Area area)
    {
        fielder.PlaceAt(point.Flat);

        // In a Test too, where no limit is counted: a man sent to the deep no longer crouches as the close field does.
        fielder.isInsideRing = area == Area.Ring;
        CustomFieldSet = true;
        DeselectFielder();
        Link?.CallCustomFieldSet(point, (int)area);
    }

    void Refuse(string reason)
    {
        DeselectFielder();
        ShowCustomFieldInfo(reason);
        Link?.CallCustomFielderDeSelected();
    }
}
