namespace Matchkeep;

/// <summary>Things that happen at most once on each day of the device's calendar.</summary>
public static class OncePerDay
{
    /// <summary>True the first time that it is asked today. The preference keeps the day.</summary>
    public static bool Claim(string preference)
    {
        var today = qxUtil.GetDate();
        if (Preferences.GetString(preference, "") == today)
            return false;
        Preferences.SetString(preference, today);
        return true;
    }
}
