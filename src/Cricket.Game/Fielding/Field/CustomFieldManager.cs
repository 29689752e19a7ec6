namespace Cricket.Game.Fielding;

public sealed class CustomFieldManager : Singleton<CustomFieldManager>
{
    public bool CustomFieldSet { get; set; }

    public void DeselectFielder()
    {
        // PENDING
    }

    public void CheckCustomFieldBlocker()
    {
        // PENDING
    }

    public void mp_FielderSelected(string _fieldername)
    {
        // PENDING
    }

    public void mp_FielderDeSelected()
    {
        // PENDING
    }

    public void mp_CustomFieldSet(Vector3 _fielderpos, int _clickPosition)
    {
        // PENDING
    }
}
