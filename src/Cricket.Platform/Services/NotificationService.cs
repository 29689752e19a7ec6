/*
 * Holds pending notifications in a list read from the data folder, and raises Received for those
 * whose time has come. Scheduling, cancelling and firing change the list in memory and mark it
 * unsaved; LateUpdate then writes it out. A repeating check started in OnStart does the firing.
 */
using System.Text.Json;

namespace Cricket.Platform.Services;

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <param name="FireTime">Local time.</param>
public sealed record Notification(
    string Title,
    string Text,
    DateTime FireTime,
    string Channel,
    string SmallIcon,
    string LargeIcon
);

public interface INotificationService
{
    /// <summary>A notification fell due while the game was running.</summary>
    event Action<Notification>? Received;

    void RegisterChannel(NotificationChannel channel);

    /// <summary>One on a channel that was not registered is dropped.</summary>
    void Schedule(Notification notification);

    void CancelScheduled();
}

/// <summary>A notification schedule kept in the data folder. A desktop shows nothing while the game is closed.</summary>
public sealed class LocalNotificationService : Component, INotificationService
{
    const string FileName = "notifications.json";
    const float CheckInterval = 30;

    /// <summary>
    /// Not stored with the schedule, so each run must register its channels before it calls
    /// Schedule.
    /// </summary>
    readonly HashSet<string> channels = [];
    readonly List<Notification> scheduled = Read();
    bool isUnsaved;

    public event Action<Notification>? Received;

    public IReadOnlyList<Notification> Scheduled => scheduled;

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public void Schedule(Notification notification)
    {
        if (channels.Contains(notification.Channel))
            scheduled.Add(notification);
        isUnsaved = true;
    }

    public void CancelScheduled()
    {
        scheduled.Clear();
        isUnsaved = true;
    }

    /// <summary>
    /// The first check also waits one interval, so a stored notification that is already overdue is
    /// not raised at the start.
    /// </summary>
    protected override void OnStart() => Every(CheckInterval, FireDue, firstAfter: CheckInterval);

    protected internal override void LateUpdate()
    {
        // Several changes before this point cost one write of the whole list.
        if (isUnsaved)
            DataFolder.WriteText(FileName, JsonSerializer.Serialize(scheduled));
        isUnsaved = false;
    }

    static List<Notification> Read()
    {
        try
        {
            var stored = DataFolder.ReadText(FileName) is { } text
                ? JsonSerializer.Deserialize<List<Notification?>>(text)
                : null;
            // A missing file gives an empty list, and OfType drops null entries from the JSON.
            return [.. (stored ?? []).OfType<Notification>()];
        }
        catch (JsonException)
        {
            DataFolder.SetAside(FileName);
            return [];
        }
    }

    void FireDue()
    {
        // FindAll returns a new list, so removing entries here, or scheduling from a Received
        // handler, does not break the loop.
        foreach (var due in scheduled.FindAll(notification => notification.FireTime <= WallClock.Now))
        {
            isUnsaved = scheduled.Remove(due);
            Received?.Invoke(due);
        }
    }
}
