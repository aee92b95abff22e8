/*
 * Shows a maintenance message with a countdown, and loads the first scene once the time has
 * passed. SetInfo sets the end time and draws at once, and OnFixedStep then repeats the check.
 * SetInfo should follow a reply that has set the service state, since that picks the message.
 */
namespace Matchkeep;

/// <summary>Counts down to the end of a maintenance, and then starts the game over.</summary>
public sealed class MaintenancePopup : Popup
{
    const int UrgentMaintenance = 2;

    readonly Label messageTxt;
    readonly Label remainTimeTxt;
    DateTime timeTo;
    /// <summary>
    /// Holds the second last drawn, so the text is rebuilt once per second and not on each step.
    /// The start value of -1 matches no remaining time, so the first update draws.
    /// </summary>
    long shownSeconds = -1;

    public MaintenancePopup() =>
        MountPopup(
            Kit.Popup(
                Kit.Title("Error_Lang", "MAINTENANCE"),
                onClose: null,
                Kit.Stack(Kit.Rays(420, Palette.Dusk), Kit.Icon("wrench", 240).With(new Bob(height: 10))),
                Kit.Label("", 42).Named("Message").Wrapping().As(out messageTxt),
                Kit.Pill(Kit.Amount("clock", out remainTimeTxt, TextSize.Title)).Named("Countdown").Padded(48, 12)
            )
        );

    public void SetInfo(string time)
    {
        var key = HttpRequest._serviceState == UrgentMaintenance ? "DSC_MAINTENANCE_2" : "DSC_MAINTENANCE_1";
        messageTxt.Text = qxJsonTable.getLocalData("Error_Lang", key);
        // Converted to local time because it is compared with the local clock.
        timeTo = qxUtil.ParseTime(qxUtil.ConvertServerTimeToLocalTime(time));
        UpdateRemainTime();
    }

    public void UpdateRemainTime()
    {
        var remaining = timeTo - Time.Now;
        if (remaining < TimeSpan.Zero)
            Scenes.Load(0);
        else if ((long)remaining.TotalSeconds != shownSeconds)
        {
            shownSeconds = (long)remaining.TotalSeconds;
            remainTimeTxt.Text = qxJsonTable.getLocalTimeFormat(remaining - TimeSpan.FromDays(remaining.Days)) + " ";
        }
    }

    protected override void OnFixedStep() => UpdateRemainTime();
}
