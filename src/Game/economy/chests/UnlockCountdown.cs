namespace Matchkeep;

/// <summary>The time that an unlocking chest still needs, and the gems that skip it.</summary>
public sealed class UnlockCountdown(BoxInfo chest)
{
    readonly DateTime openTime = qxUtil.ParseTime(chest.remainTime);
    (int Seconds, int Price)? shown;

    public bool IsDone => Time.Now >= openTime;

    /// <summary>The full price scaled by the share of the time still to run, rounded up.</summary>
    public int Price
    {
        get
        {
            if (chest.unlockTime <= 0)
                return chest.price;
            var gems = (int)MathF.Ceiling(chest.price * (float)Left.TotalMinutes / chest.unlockTime);
            return Math.Clamp(gems, 0, chest.price);
        }
    }

    TimeSpan Left => openTime - Time.Now;

    /// <summary>The whole wait of a chest that is still locked, in hours or else in minutes.</summary>
    public static string Duration(BoxInfo chest) =>
        chest.unlockTime >= TimeSpan.MinutesPerHour
            ? qxJsonTable.formatLocalData("Main_Lang", "TIMER_H", chest.unlockTime / TimeSpan.MinutesPerHour)
            : qxJsonTable.formatLocalData("Main_Lang", "TIMER_M", chest.unlockTime);

    /// <summary>Writes both labels if they have changed, and returns the price that they show.</summary>
    public int Show(Label time, Label gems)
    {
        var (left, price) = (Left, Price);
        if (shown != ((int)left.TotalSeconds, price))
            (time.Text, gems.Text) = (qxJsonTable.getLocalTimeFormat(left), $"{price}");
        shown = ((int)left.TotalSeconds, price);
        return price;
    }
}
