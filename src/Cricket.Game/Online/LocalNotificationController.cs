namespace Cricket.Game.Online;

/// <summary>At each start, lays out the next nine days' reminders: the daily reward at noon, and one in the afternoon.</summary>
public sealed class LocalNotificationController(INotificationService service) : Component
{
    const string Title = "WXM Cricket";
    const int DaysAhead = 9;
    const int Noon = 12;
    const int FirstAfternoonHour = 14;
    const int AfternoonHours = 7;

    static readonly NotificationChannel channel = new(
        "channel_id",
        "Default Channel",
        "Generic notifications",
        Importance: 4
    );

    static readonly string[] notificationTexts =
    [
        "Your Oppoenent is waiting to play match with you",
        "Beat your challenge in WXM Vodarud Vantor",
        "Show Your Our Rivals who you are",
        "Experience the world's best cricket stadium",
        "Enjoy The Blitz Tournament for Free",
        "Get Your Favourite Kits",
        "Play Your favourite Special Shots",
        "Compete And Top The Charts",
        "Play Around the World",
    ];

    protected override void OnEnable() => service.Received += receivedNotificationHandler;

    protected override void OnDisable() => service.Received -= receivedNotificationHandler;

    protected override void OnStart()
    {
        service.RegisterChannel(channel);

        // Each start lays the days out afresh; those of an earlier start would give some days two of each.
        service.CancelScheduled();
        for (var day = 1; day <= DaysAhead; day++)
        {
            var midnight = WallClock.Now.Date.AddDays(day);
            SendRandomNotification_Game(
                midnight.AddHours(FirstAfternoonHour + Rng.Range(0, AfternoonHours)).AddMinutes(Rng.Range(0, 60))
            );
            SendDailyBonusNotification(midnight.AddHours(Noon));
        }
    }

    static void receivedNotificationHandler(Notification notification) => CustomLogs.Log($"Received {notification}");

    void SendRandomNotification_Game(DateTime fireTime) => SendNotification(Rng.Pick(notificationTexts), fireTime);

    void SendDailyBonusNotification(DateTime fireTime) => SendNotification("Claim Your Daily Reward!", fireTime);

    void SendNotification(string text, DateTime fireTime) =>
        service.Schedule(new(Title, text, fireTime, channel.Id, "small_icon", "large_icon"));
}

/// <summary>A developer's switch that starts every run from a clean slate.</summary>
public sealed class QV_PushNotificationController : Component
{
    static bool resetStoredSettings => AppSettings.Flag("ResetStoredSettings");

    protected override void OnStart()
    {
        if (resetStoredSettings)
            Store.DeleteAll();
    }
}
