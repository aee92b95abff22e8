namespace Matchkeep;

/// <summary>Tells a screen when the time left until a moment has to be written again, so that other frames cost nothing.</summary>
public sealed class Countdown
{
    string? moment;
    DateTime end;
    long shownSeconds;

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
