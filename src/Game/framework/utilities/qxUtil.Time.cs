using System.Globalization;

namespace Matchkeep;

public sealed partial class qxUtil
{
    public const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>Stands for "never" and for a time that cannot be read: long past, yet safe to count seconds from.</summary>
    static readonly DateTime LongAgo = new(2000, 1, 1);

    /// <summary>Seconds from the server's clock to the device's, whether a wrong clock or a time zone is the cause.</summary>
    public static double timeOffset;
    public static double serverTMOffset;
    public static double localTMOffset;

    public static void InitServerTime(string? serverTime)
    {
        if (TryParseTime(serverTime, out var time))
            timeOffset = GetElapseTime(time);
    }

    public static void InitTMOffset(double sOffset) =>
        (serverTMOffset, localTMOffset) = (sOffset, Time.Clock.GetLocalNow().Offset.Hours);

    /// <summary>The same moment as a text on the device's clock; empty for what is no time.</summary>
    public static string ConvertServerTimeToLocalTime(string? servertime)
    {
        if (!TryParseTime(servertime, out var time))
            return "";
        var ticks = (time == DateTime.MinValue ? LongAgo : time).Ticks + (long)(timeOffset * TimeSpan.TicksPerSecond);
        return FormatTime(new DateTime(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks)));
    }

    /// <summary>Seconds since a device-clock text, negative while it lies ahead. An unreadable time is long past.</summary>
    public static double GetElapseTime(string? time) => GetElapseTime(ParseTime(time));

    public static double GetElapseTime(DateTime time) => (Time.Now - time).TotalSeconds;

    /// <summary>Today's stamp, which marks what happens once a day.</summary>
    public static string GetDate() => Time.Now.ToString("yyMMdd", CultureInfo.InvariantCulture);

    public static string FormatTime(DateTime time) => time.ToString(TimeFormat, CultureInfo.InvariantCulture);

    public static DateTime ParseTime(string? text) => TryParseTime(text, out var time) ? time : LongAgo;

    public static bool TryParseTime(string? text, out DateTime time) =>
        DateTime.TryParseExact(text, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out time)
        || DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out time);
}
