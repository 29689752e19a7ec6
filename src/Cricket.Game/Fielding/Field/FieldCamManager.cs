namespace Cricket.Game.Fielding;

/// <summary>On the overhead camera: readies the editor as the view opens, and tidies it as the view closes.</summary>
public sealed class FieldCamManager : Component
{
    // A resumed match never passes the openers' screen, where the blocker is otherwise set.
    protected override void OnEnable() => CustomFieldManager.Instance.CheckCustomFieldBlocker();

    protected override void OnDisable()
    {
        CustomFieldManager.Current?.DeselectFielder();
        CustomFieldManager.Current?.HideCustomFieldInfo();
    }
}
