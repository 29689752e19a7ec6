namespace Cricket.Game.FrontEnd;

/// <summary>Shows some objects a while after its own is shown.</summary>
public sealed class ActivateGOAfterInterval(float timer, params SceneObject[] GOs) : Component
{
    protected override void OnEnable() => After(timer, ActivateNow);

    void ActivateNow() => Array.ForEach(GOs, target => target.SetActive(true));
}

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

/// <summary>Shows and hides other objects as its own comes and goes. One that is in both lists ends hidden.</summary>
public sealed class ActiveDeactiveOnEnable : Component
{
    public SceneObject[] ActivateOnEnable { get; init; } = [];
    public SceneObject[] DeactivateOnEnable { get; init; } = [];
    public SceneObject[] ActivateOnDisable { get; init; } = [];
    public SceneObject[] DeactivateOnDisable { get; init; } = [];

    protected override void OnEnable() => Switch(ActivateOnEnable, DeactivateOnEnable);

    protected override void OnDisable() => Switch(ActivateOnDisable, DeactivateOnDisable);

    static void Switch(SceneObject[] on, SceneObject[] off)
    {
        Array.ForEach(on, target => target.SetActive(true));
        Array.ForEach(off, target => target.SetActive(false));
    }
}

/// <summary>Runs an action each time its object is shown.</summary>
public sealed class WhenShown(Action action) : Component
{
    protected override void OnEnable() => action();
}

/// <summary>Writes the days, hours, minutes and seconds left until a moment.</summary>
public sealed class CountDownShower(Label timerTxt) : Component
{
    long shownSecond = long.MinValue;

    public DateTime dateAndTime { get; init; } = new(2021, 8, 6, 0, 0, 1);

    protected override void Update()
    {
        var left = dateAndTime - WallClock.Now;
        if ((long)left.TotalSeconds == shownSecond)
            return;
        shownSecond = (long)left.TotalSeconds;
        timerTxt.Text = $"{left.Days:00}:{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }
}

/// <summary>Puts the player's team on a banner each time that is shown.</summary>
public sealed class CountryNameSetter(TeamBanner banner) : Component
{
    const float SecondLook = 0.3f;

    public static void Show(TeamBanner banner, string team)
    {
        banner.Team = team;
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

/// <summary>Copies one label's text into another, once, shortly after it is first shown.</summary>
public sealed class CopyTextOnEnable(Label CopyFrom, Label MyText) : Component
{
    const float Delay = 0.25f;

    protected override void OnStart() => After(Delay, () => MyText.Text = CopyFrom.Text);
}
