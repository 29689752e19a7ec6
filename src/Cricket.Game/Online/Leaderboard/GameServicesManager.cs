/*
 * Opens the device's game service boards and posts the player's career figures to them. A request
 * to show the boards signs the player in first if needed; success opens the boards at once and
 * posts one score per ranked statistic a little later. The sign-in result is remembered, so later
 * requests go straight to the boards.
 */
namespace Cricket.Game.Online;

/// <summary>Signs the player in to the device's game service, posts his scores and opens its boards.</summary>
public sealed class GameServicesManager(IGameService service) : Singleton<GameServicesManager>
{
    const float ReportDelay = 5;

    bool loggedIn;

    public static LocalGameService LocalService { get; } = new();

    public static new GameServicesManager Instance =>
        Current ?? Stage.CreateKept(new GameServicesManager(LocalService));

    public void ShowLeaderboard()
    {
        if (loggedIn)
        {
            service.ShowLeaderboards();
            return;
        }
        // No second request is needed after this one: Login ends in OnSignIn, which opens the
        // boards itself once sign-in succeeds.
        CustomLogs.Log("Not Logged In");
        Login();
    }

    void Login()
    {
        if (service.IsSignedIn)
            OnSignIn(true);
        else
            service.SignIn(OnSignIn);
    }

    void OnSignIn(bool succeeded)
    {
        loggedIn = succeeded;
        CustomLogs.Log(succeeded ? "Login: Logged In" : "Login: Not Logged In");
        if (!succeeded)
            return;
        After(ReportDelay, ReportAll);
        service.ShowLeaderboards();
    }

    /// <summary>Posts the figures of the menu's current match mode.</summary>
    void ReportAll()
    {
        foreach (var statistic in RankedStatistic.All)
        {
            var board = statistic.GameServiceBoard;
            service.PostScore(
                Player_Stats.GetKeyValue<int>(statistic.CareerKey),
                board,
                posted => CustomLogs.Log(posted ? board : "unable to " + board)
            );
        }
    }
}
