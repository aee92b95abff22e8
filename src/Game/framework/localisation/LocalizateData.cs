namespace Matchkeep;

/// <summary>The fixed texts of the older screens, which follow the system's language and not the player's choice.</summary>
public sealed class LocalizateData
{
    public string TapToContinue = "";
    public string TapToStart = "";
    public string Clear = "";
    public string EnoughtCoin = "";
    public string Hole = "";

    /// <param name="language">A system language such as "fr" or "zh-tw".</param>
    public static LocalizateData For(string language)
    {
        var code = language.ToUpperInvariant() switch
        {
            "KO" => "KR",
            "ZH" => "ZH-CN",
            var known and ("FR" or "DE" or "IT" or "JA" or "PT" or "RU" or "ES" or "ZH-CN" or "ZH-TW") => known,
            _ => "EN",
        };
        return Content.ReadTable<LocalizateData>($"text/LanguageData/{code}.yaml");
    }
}
