/*
 * Keeps two kinds of static values. Those that read and write Preferences survive a restart of the
 * game, while the plain properties, such as PrevGameResult, last only as long as the process. Each
 * stored value uses its property's name as its key, so renaming a property loses what players have
 * saved under it.
 */
namespace Matchkeep;

public enum GameResult
{
    Win,
    Lose,
    None,
}

// What outlives a battle: the preferences of this device, and the last result as the prototype lobby shows it.
public sealed partial class GameInfo
{
    const int WinsToFinal = 4;

    public static GameResult PrevGameResult { get; set; } = GameResult.None;
    public static int RewardCoin { get; set; }
    public static int RewardExp { get; set; }
    public static int LastRound { get; set; }
    public static int LastChapter { get; set; }
    public static bool BestRound { get; set; }

    public static int StageNumber
    {
        // Starts at 1, the number for which Init turns the tutorial on.
        get => Preferences.GetInt(nameof(StageNumber), 1);
        set => Preferences.SetInt(nameof(StageNumber), value);
    }

    /// <summary>The purse of the offline prototype.</summary>
    public static int Coin
    {
        get => Preferences.GetInt(nameof(Coin));
        set => Preferences.SetInt(nameof(Coin), value);
    }

    /// <summary>
    /// Stored, so it carries over from a won battle to the next; OnDead sets it to 0, after
    /// UpdateBestScore has read it.
    /// </summary>
    public static int Score
    {
        get => Preferences.GetInt(nameof(Score));
        set => Preferences.SetInt(nameof(Score), value);
    }

    public static int BestScore
    {
        get => Preferences.GetInt(nameof(BestScore));
        set => Preferences.SetInt(nameof(BestScore), value);
    }

    public static int Trophy
    {
        get => Preferences.GetInt(nameof(Trophy));
        set => Preferences.SetInt(nameof(Trophy), value);
    }

    public static int WinCount
    {
        get => Preferences.GetInt(nameof(WinCount));
        set => Preferences.SetInt(nameof(WinCount), value);
    }

    public static int AcquiredAbilityCount
    {
        get => Preferences.GetInt(nameof(AcquiredAbilityCount));
        set => Preferences.SetInt(nameof(AcquiredAbilityCount), value);
    }

    /// <summary>
    /// True at exactly 4 wins; a fifth makes it false again.
    /// </summary>
    public static bool IsFinal() => WinCount == WinsToFinal;

    public static void IncreaseScore(int score) => Score += score;

    /// <summary>The type of the n-th stored pick, counted from 1; -1 when there is none.</summary>
    public static int GetAcquiredAbility(int n) => Preferences.GetInt($"AcquiredAbility{n}", -1);

    /// <summary>
    /// Raises the stored count first and uses the new value in the key: with 2 picks stored, the
    /// next goes to AcquiredAbility3. Setting the count to 0 makes later picks overwrite from 1.
    /// </summary>
    public static void SetAcquiredAbility(int type) =>
        Preferences.SetInt($"AcquiredAbility{++AcquiredAbilityCount}", type);
}
