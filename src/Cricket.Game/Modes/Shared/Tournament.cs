using static Cricket.Game.FrontEnd.GameMenuManager;

namespace Cricket.Game.Modes;

/// <summary>
/// What the tours, the cups and the ladder share: the way in with an eleven of their own, pages of which one shows at
/// a time, the way out, and a prize that is paid once. Add it to an object that is always active.
/// </summary>
public abstract class Tournament : Component, ITournament
{
    readonly Canvas screens = MenuLayer.Panel(MenuLayer.Modes);
    readonly MenuState state;

    protected Tournament(GameMenuManager menu, MatchMode mode, MenuState state)
    {
        (Menu, Mode, this.state) = (menu, mode, state);
        screens.Named($"{mode}");
        menu.Tournaments.Add(mode, this);
    }

    public MatchMode Mode { get; }

    public SceneObject HomeScreen => screens;

    protected GameMenuManager Menu { get; }

    protected abstract bool IsRegistered { get; }

    /// <summary>Finished, with the prize not yet claimed.</summary>
    protected abstract bool IsPrizeWaiting { get; }

    /// <summary>Whether the menu is working on this tournament just now.</summary>
    protected bool IsEntered => MenuModesController.matchMode == Mode;

    /// <summary>Loads the tournament's eleven and opens its home or registration; without an eleven, the team choice.</summary>
    public virtual void Open()
    {
        MenuModesController.Set(GameMode.Tournament, Mode);
        Menu.WorkOnElevenOf(Mode);
        if (Menu.CurrentMenuState == MenuState.DefaultTeamSelection)
            Menu.PreviousState = state;
        else
            ReturnFromTeamScreen();
    }

    public virtual void ReturnFromMatch() => Open();

    public void ReturnFromTeamScreen()
    {
        if (IsRegistered)
            OpenHome();
        else
            OpenRegistration();
    }

    /// <summary>Back to the main menu and the quick modes' eleven.</summary>
    public virtual void Leave()
    {
        Close();
        MenuModesController.ResetToQuickMatch();
        Menu.PreviousState = MenuState.None;
        Menu.WorkOnElevenOf(MatchMode.None);
        Menu.UpdateRoomServiceStatus();
        Menu.StaticInterstitial_MenuSceneAnyBackClicked();
    }

    /// <summary>The video adds nothing to the prize, so with none ready the prize is paid at once.</summary>
    public void ClaimTournamentRewardsWithAd()
    {
        if (IsPrizeWaiting && AdsManagerWX.Current is { } ads && ads._GetRewardedAdLoaded())
            ads.ShowRewardedAd(AdRewardType.ClaimTournamentRewards);
        else
            ClaimReward();
    }

    /// <summary>A second press or a late video pays nothing.</summary>
    public void ClaimReward()
    {
        if (IsEntered && IsPrizeWaiting)
            PayPrize();
    }

    protected abstract void OpenHome();

    protected abstract void OpenRegistration();

    /// <summary>Must leave <see cref="IsPrizeWaiting"/> false.</summary>
    protected abstract void PayPrize();

    protected override void OnCreate() => AdRewards.Register(this, AdRewardType.ClaimTournamentRewards, ClaimReward);

    /// <summary>Takes in a page or a dialogue, hidden. One added later lies over those before it.</summary>
    protected T AddPage<T>(T page)
        where T : Widget => screens.Append(page.Hidden());

    /// <summary>Shows one page, and hides every other page and dialogue.</summary>
    protected void Show(Widget page)
    {
        Menu.CurrentMenuState = state;
        foreach (var child in screens.Children)
            child.SetActive(child == page);
        screens.SetActive(true);
    }

    protected void Close() => screens.SetActive(false);

    /// <summary>Binds the registration's back and team buttons, and its start.</summary>
    protected void Bind(RegistrationView registration, Action start)
    {
        registration.Back.Does(Leave);
        registration.EditTeam.Does(EditTeam);
        registration.ChangeTeam.Does(ChangeTeam);
        registration.Start.Does(start);
    }

    void EditTeam() => Menu.OpenTeamScreen(state);

    void ChangeTeam()
    {
        Menu.OpenTeamScreen(state);
        Menu.BackToAllTeams();
    }
}
