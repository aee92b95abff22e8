namespace Matchkeep;

/// <summary>A group of notifications that the player can switch off together.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>A message for a moment on the device's clock.</summary>
public sealed record Notification(string ChannelId, string Title, string Text, DateTime FireTime);

/// <summary>The platform's local notifications.</summary>
public interface INotifications
{
    void Register(NotificationChannel channel);

    void Schedule(Notification notification);

    void CancelAll();
}

/// <summary>The desktop's notifications: a timer on the wall clock that flashes the window and logs the text.</summary>
public sealed class DesktopNotifications : INotifications
{
    readonly List<ITimer> timers = [];

    public void Register(NotificationChannel channel) => Log.Info($"Notification channel: {channel.Id}");

    public void Schedule(Notification notification)
    {
        var wait = TimeSpan.FromTicks(Math.Max(0, (notification.FireTime - Time.Now).Ticks));
        timers.Add(Time.Clock.CreateTimer(_ => Show(notification), null, wait, Timeout.InfiniteTimeSpan));
    }

    public void CancelAll()
    {
        timers.ForEach(timer => timer.Dispose());
        timers.Clear();
    }

    static void Show(Notification notification)
    {
        Log.Info($"{notification.Title}: {notification.Text}");
        Device.RequestAttention();
    }
}
