namespace Cricket.Game.Fielding;

public partial class FielderManager
{
    /// <summary>A field for a right-hander: one position for each of the nine, in their order.</summary>
    public sealed record FieldData(
        int id,
        string stadiumName,
        FieldType fieldType,
        IReadOnlyList<Vector3> fieldPositions
    );

    public List<FieldData> powerPlayFieldsForStadium { get; private set; } = [];
    public List<FieldData> moderateFieldsForStadium { get; private set; } = [];
    public List<FieldData> normalFieldsForStadium { get; private set; } = [];
    public List<FieldData> testMatchFieldsForStadium { get; private set; } = [];

    /// <summary>What the field setter leafs through.</summary>
    public List<FieldData> availablFields { get; private set; } = [];

    /// <summary>The preset that the field setter shows.</summary>
    public int fieldIndex { get; set; }

    /// <summary>The preset that is placed again before each ball.</summary>
    public int FieldUnderUse { get; set; }

    public int NumOfFieldersOutsideRing => Placed.Count(fielder => !fielder.isInsideRing);

    public int NumOfFieldersAllowedOutsideRing { get; private set; }

    /// <summary>A Test match has no restrictions.</summary>
    internal static bool IsRestricted =>
        MenuModesController.matchMode is not (MatchMode.TestMatch or MatchMode.TestTourMatch);

    static FieldRules Rules =>
        new(MatchController.Instance.totalOvers, MatchData.Current?.PercentageOversCompleted() ?? 0);

    public void SetField() => SetField(fieldIndex);

    /// <summary>Places a preset and names it on the field setter. The index may come from a peer or a saved match.</summary>
    public void SetField(int index)
    {
        if (index < 0 || index >= availablFields.Count)
            return;
        Place(availablFields[index]);
        if (GUIManager.Current is { } display)
            Describe(availablFields[index], display);
    }

    /// <summary>The computer's choice, which is neither named nor checked against the restrictions.</summary>
    public void SetFieldFOrAI(FieldData fieldData)
    {
        Place(fieldData);
        fieldIndex = fieldData.id;
    }

    public void NextFieldSetting() => Browse(fieldIndex + 1);

    public void PreviousFieldSetting() => Browse(fieldIndex - 1);

    public void ResetFieldPreset() => Browse(0);

    /// <summary>Places the field again, which mirrors it if the other hand is now on strike.</summary>
    public void AdjustField()
    {
        if (!QV_NetworkController.Instance.isMultiplayerMatch && !ActionReplayManager.Instance.isInReplayMode)
            SetField(FieldUnderUse);
    }

    public void GetFieldersAllowedOutsideRing() => NumOfFieldersAllowedOutsideRing = Rules.AllowedOutsideRing;

    static void Describe(FieldData field, GUIManager display)
    {
        display.SetFieldTypeName(
            field.fieldType switch
            {
                FieldType.PowerPlay => "POWERPLAY",
                FieldType.Defensive => "DEFENSIVE",
                FieldType.Normal => "NORMAL",
                _ => $"FIELD SET {field.id + 1}",
            }
        );
        if (!IsRestricted)
            return;

        var notice = Rules.LockNotice(field.fieldType);
        display.ShowFieldAvailableAfter(notice);
        if (notice is not null)
            display.FieldSetterOKBtn.SetActive(false);
        else if (!QV_NetworkController.Instance.IsMultiplayerAndBatting())
            display.FieldSetterOKBtn.SetActive(true);
    }

    void GetFieldsFromJson()
    {
        powerPlayFieldsForStadium = FieldPresets.LimitedOvers("powerplay", 0, 4);
        moderateFieldsForStadium = FieldPresets.LimitedOvers("moderate", 5, 8);
        normalFieldsForStadium = FieldPresets.LimitedOvers("normal", 9, 14);
        if (IsRestricted)
            availablFields = [.. powerPlayFieldsForStadium, .. moderateFieldsForStadium, .. normalFieldsForStadium];
        else
            availablFields = testMatchFieldsForStadium = FieldPresets.TestMatch();
    }

    void Browse(int index)
    {
        fieldIndex = (index + availablFields.Count) % availablFields.Count;
        SetField();
    }

    void Place(FieldData field)
    {
        var mirrored = Controller.Instance.battingShotSelection.StrikerIsLefty();
        foreach (var (fielder, position) in Placed.Zip(field.fieldPositions))
        {
            fielder.PlaceAt(mirrored ? World.Mirrored(position) : position);
            fielder.isInsideRing = FieldRules.IsInsideRing(position, World.Center);
        }
        FieldUnderUse = field.id;
    }
}
