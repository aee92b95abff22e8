/*
 * Keeps the prototype player's level, experience, stamina and chapter progress in the preferences,
 * and works out stamina regained over time and level-ups. NextExp and MaxStamina live only in
 * memory and are 0 until InitPlayerInfo copies them from the account table, so it must run before
 * UpdateStamina or IncreaseExp. Stamina recovery is measured from LastStaminaTime, which both
 * spending and recovering move forward.
 */
using System.Globalization;

namespace Matchkeep;

/// <summary>A chapter of the prototype, with the best wave reached in it.</summary>
public sealed record ChapterEntry(ChapterInfo Info, int BestWave, bool IsLocked);

/// <summary>The prototype lobby's player, who lives in this device's preferences.</summary>
public static class PlayerInfo
{
    public static string PlayerName
    {
        get => Preferences.GetString("PlayerName");
        set => Preferences.SetString("PlayerName", value);
    }

    public static int Level
    {
        get => Preferences.GetInt("PlayerLevel", 1);
        set => Preferences.SetInt("PlayerLevel", value);
    }

    public static int Exp
    {
        get => Preferences.GetInt("PlayerExp");
        set => Preferences.SetInt("PlayerExp", value);
    }

    public static int Stamina
    {
        get => Preferences.GetInt("PlayerStamina", Tuning.defaultStamina);
        set => Preferences.SetInt("PlayerStamina", value);
    }

    /// <summary>What the last <see cref="UseStamina"/> left.</summary>
    public static int LastStamina
    {
        get => Preferences.GetInt("LastStamina", Tuning.defaultStamina);
        set => Preferences.SetInt("LastStamina", value);
    }

    /// <summary>The moment from which the next point is counted. One that cannot be read is replaced by now.</summary>
    public static DateTime LastStaminaTime
    {
        // The fallback also stores the current time, so a first read starts the recovery clock.
        get =>
            DateTime.TryParse(Preferences.GetString("LastStaminaTime"), CultureInfo.InvariantCulture, out var time)
                ? time
                : LastStaminaTime = Time.Now;
        set => Preferences.SetString("LastStaminaTime", value.ToString(CultureInfo.InvariantCulture));
    }

    public static int CurrentChapter
    {
        get => Preferences.GetInt("CurrentChapter", 1);
        set => Preferences.SetInt("CurrentChapter", value);
    }

    public static int NextExp { get; private set; }

    public static int MaxStamina { get; private set; }

    public static int Coin => GameInfo.Coin;

    static GameProperty Tuning => GameInfo.Property;

    public static void InitPlayerInfo()
    {
        // A level without a row leaves both values as they were.
        if (GetAccountInfo(Level) is { } row)
            (NextExp, MaxStamina) = (row.exp, row.stamina);
        UpdateStamina();
    }

    /// <summary>
    /// Levels count from 1 and rows from 0; a level outside the table gives null.
    /// </summary>
    public static AccountInfo? GetAccountInfo(int level) => Tuning.accountTable.table.ElementAtOrDefault(level - 1);

    /// <summary>Adds the points that time has brought; false if no whole period has passed.</summary>
    public static bool UpdateStamina()
    {
        var period = TimeSpan.FromSeconds(Tuning.staminaRecoverTime);
        // Counts whole periods only: with a period of 300 seconds, 700 seconds make 2. A clock set
        // back gives a negative count, which adds nothing.
        var periods = Math.Floor((Time.Now - LastStaminaTime) / period);
        if (periods <= 0)
            return false;
        Stamina = (int)Math.Clamp(Stamina + periods, 0, MaxStamina);
        // Below the maximum, the time moves on by whole periods only, so the 100 seconds left over
        // in that case still count. At the maximum there is nothing to save up, and counting
        // restarts from now.
        LastStaminaTime = Stamina == MaxStamina ? Time.Now : LastStaminaTime + periods * period;
        return true;
    }

    /// <summary>Rises one level at most, and says whether it did.</summary>
    public static bool IncreaseExp(int exp)
    {
        Exp += exp;
        // With NextExp at 100, going from 90 to 120 raises the level and carries 20 over.
        if (Exp < NextExp)
            return false;
        if (GetAccountInfo(Level + 1) is not { } next)
        {
            // At the top level, experience stops at the full bar.
            Exp = NextExp;
            return false;
        }
        Exp -= NextExp;
        Level++;
        // Adds the growth of the maximum, so it must run before MaxStamina is replaced: when the
        // maximum goes from 20 to 25, 12 becomes 17.
        Stamina += next.stamina - MaxStamina;
        (NextExp, MaxStamina) = (next.exp, next.stamina);
        return true;
    }

    public static void UseStamina(int amount)
    {
        // With too little stamina, nothing is spent and the clock stays untouched.
        if (Stamina < amount)
            return;
        LastStamina = Stamina -= amount;
        LastStaminaTime = Time.Now;
    }

    public static int GetLastRoundInChapter(int chapter) => Preferences.GetInt($"LastRoundInChapter{chapter}");

    public static void SetLastRoundInChapter(int chapter, int round) =>
        Preferences.SetInt($"LastRoundInChapter{chapter}", round);

    /// <summary>
    /// Chapter 1 is always open; a later one opens when the last round saved for the chapter before
    /// equals its RoundCount. Chapter 3 therefore looks at list index 1, which is chapter 2.
    /// </summary>
    public static bool GetChapterLocked(int chapter) =>
        chapter > 1 && GetLastRoundInChapter(chapter - 1) != Tuning.chapterList[chapter - 2].RoundCount;

    public static ChapterEntry GetChapterInfo(int chapterId) =>
        new(Tuning.chapterList[chapterId - 1], GetLastRoundInChapter(chapterId), GetChapterLocked(chapterId));

    public static List<ChapterEntry> GetChapterTable() =>
        [.. Enumerable.Range(1, Tuning.chapterList.Count).Select(GetChapterInfo)];

    public static void PrintInfo()
    {
        InitPlayerInfo();
        Log.Info($"{LastStaminaTime}");
        UpdateStamina();
    }
}
