namespace Matchkeep.QM.Data;

/// <summary>What was played today, counted on the device and in memory only.</summary>
public static class LoginStat
{
    const string DatePreference = "LOGINSTAT_DATE";

    public static int playCount;
    public static int winPVP;
    public static int losePVP;

    public static void CountMatch(bool won) => (won ? ref winPVP : ref losePVP)++;

    /// <summary>Starts the counters again when the day has changed.</summary>
    public static void UpdateLoginStat()
    {
        var today = qxUtil.GetDate();
        if (Preferences.GetString(DatePreference, "") == today)
            return;

        playCount = winPVP = losePVP = 0;
        Preferences.SetString(DatePreference, today);
    }
}
