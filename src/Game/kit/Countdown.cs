namespace Matchkeep;

/// <summary>Tells a screen when the time left until a moment has to be written again, so that other frames cost nothing.</summary>
public sealed class Countdown
{
    string? moment;
    DateTime end;
    long shownSeconds;

    /// <summary>A wait with its caption, as in "Time left : 2h 5m".</summary>
    public static string Captioned(string wait) => $"{qxJsonTable.getLocalData("Common_Lang", "REMAIN_TIME")} : {wait}";

    /// <summary>Keeps a label at the wait until that moment, and tells whether any is left.</summary>
    public bool Show(Label label, string until, bool captioned = false)
    {
        if (Ticks(until, out var left))
        {
            var wait = qxJsonTable.getLocalTimeFormat(left);
            label.Text = captioned ? Captioned(wait) : wait;
        }
        return left > TimeSpan.Zero;
    }

    /// <param name="until">A time of the device's clock. One that cannot be read is long past.</param>
    public bool Ticks(string until, out TimeSpan left)
    {
        var isNew = until != moment;
        if (isNew)
            (moment, end) = (until, qxUtil.ParseTime(until));

        left = end - Time.Now;
        var before = shownSeconds;
        shownSeconds = left > TimeSpan.Zero ? (long)left.TotalSeconds : -1;
        return isNew || shownSeconds != before;
    }
}
