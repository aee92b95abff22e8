/*
 * Schedules a reminder when the game is paused and cancels it when the player returns.
 * FirstReadyTime picks the moment from the chest slots; when it finds none, nothing is scheduled.
 */
namespace Matchkeep;

/// <summary>Reminds a player who has put the game away that a chest has finished unlocking.</summary>
public sealed class QuillmereNotificationManager(INotifications notifications)
    : MonoSingleton<QuillmereNotificationManager>
{
    const string pushid = "wimble_box";
    const string ProductName = "Matchkeep";
    const int DefaultImportance = 3;
    const int LeastChestWorthAReminder = 2;

    public void AndroidNotification(DateTime fireTime) =>
        notifications.Schedule(new(pushid, ProductName, qxJsonTable.getLocalData("Main_Lang", "BOX_OPEN"), fireTime));

    public void AndroidNotifiCationCancel() => notifications.CancelAll();

    protected override void OnCreated() => LiveForWholeRun();

    protected override void OnStarted()
    {
        // Uses the same id as the reminders scheduled later, so the channel is there before the
        // first of them.
        notifications.Register(new(pushid, "Default Channel", "Generic notifications", DefaultImportance));
        // Clears reminders that an earlier run scheduled and that no return from a pause has
        // cancelled.
        AndroidNotifiCationCancel();
    }

    protected override void OnPauseChanged(bool paused)
    {
        if (!paused)
            AndroidNotifiCationCancel();
        else if (FirstReadyTime() is { } readyTime)
            AndroidNotification(readyTime);
    }

    /// <summary>
    /// Takes the first time still ahead in list order, not the earliest. At 11:00, slots ready at
    /// 10:00 and 12:00 give 12:00. A time that cannot be parsed ends the search with null.
    /// </summary>
    static DateTime? FirstReadyTime()
    {
        foreach (var slot in Box.list.Where(slot => slot is { isLock: false, boxId: >= LeastChestWorthAReminder }))
        {
            if (!qxUtil.TryParseTime(slot.remainTime, out var readyTime))
                break;
            if (Time.Now < readyTime)
                return readyTime;
        }
        return null;
    }
}
