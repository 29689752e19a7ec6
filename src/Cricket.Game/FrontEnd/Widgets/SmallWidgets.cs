namespace Cricket.Game.FrontEnd;

/// <summary>Hides its object a while after it is shown, whatever the time scale.</summary>
public sealed class SetMeFalseAfterInterval(float falseAfterTime) : Component
{
    double shownAt;

    protected override void OnEnable() => shownAt = Time.RealNow;

    protected override void Update()
    {
        if (Time.RealNow - shownAt >= falseAfterTime)
            Object.SetActive(false);
    }
}

/// <summary>Runs an action each time its object is shown.</summary>
public sealed class WhenShown(Action action) : Component
{
    protected override void OnEnable() => action();
}

/// <summary>Puts the player's team on a banner each time that is shown.</summary>
public sealed class CountryNameSetter(TeamBanner banner) : Component
{
    const float SecondLook = 0.3f;

    public static void Show(TeamBanner banner, string team)
    {
        banner.Team = team;
        banner.DetailCaption.Text = "Potential";
        banner.DetailCaption.SetActive(team.Length > 0);
        banner.Detail.Text = team.Length == 0 ? "" : $"{(int)TeamStrength.GetTeamCombinedWithFullStrength(team)} %";
    }

    // A mode may load its own eleven just after showing its screen.
    protected override void OnEnable()
    {
        ShowSelectedTeam();
        After(SecondLook, ShowSelectedTeam);
    }

    void ShowSelectedTeam() => Show(banner, GameMenuManager.Instance.SelectedTeamName);
}
