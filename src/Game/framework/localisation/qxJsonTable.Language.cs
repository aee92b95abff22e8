/*
 * Keeps the player's language code in the preferences, where the text lookups read it as their
 * column name. InitLocalCode fills it only while it is empty.
 */
namespace Matchkeep;

public static partial class qxJsonTable
{
    const string LanguageKey = "LOCAL_CODE";

    public static readonly IReadOnlyList<string> LocalCodes = ["EN", "FR", "DE", "PT", "RU", "ES", "KR"];

    public static string getLocalCode() => Preferences.GetString(LanguageKey, "") is { Length: > 0 } code ? code : "EN";

    public static void setLocalCode(string code) => Preferences.SetString(LanguageKey, code);

    public static string getLocalCodeName() => getLocalData("Setting_Lang", getLocalCode());

    public static string getLocalFontName() => "GUI_resource/fonts/NotoSansCJKkr-Bold.otf";

    /// <summary>Chooses the language on the first run. A language that the game lacks gets Korean.</summary>
    public static void InitLocalCode()
    {
        if (Preferences.GetString(LanguageKey, "").Length > 0)
            return;
        // The device's "fr" becomes "FR" and is kept, while "ko" becomes "KO", which is not
        // listed, and so ends as "KR".
        var language = Device.Language.ToUpperInvariant();
        setLocalCode(LocalCodes.Contains(language) ? language : "KR");
    }
}
