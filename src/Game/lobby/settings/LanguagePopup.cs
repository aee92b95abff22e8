/*
 * Offers one button per language code that the text table knows, with its flag and name, and
 * paints the current one gold. Each button carries a LanguageList, which handles the click.
 */
namespace Matchkeep;

/// <summary>The game's languages, each under its own name.</summary>
public sealed class LanguagePopup : LobbyPopup
{
    public LanguagePopup() =>
        MountWindow(
            Kit.Title("Setting_Lang", "LANGUAGE"),
            Kit.Grid(2, 18, qxJsonTable.LocalCodes.Select(Choice)).Configured(grid => grid.CentresLastRow = true)
        );

    public static string NameOf(string localCode) => qxJsonTable.getLocalData("Setting_Lang", $"LANGUAGE_{localCode}");

    /// <summary>
    /// Flags are filed by country, so EN and PT need a country chosen for them. Other codes are
    /// used unchanged as the flag's name.
    /// </summary>
    public static Picture? FlagOf(string localCode) =>
        MainUIManager.LoadThumSpriteStatic(
            MainUIManager.SpriteKind.SpriteFlag,
            localCode switch
            {
                "EN" => "US",
                "PT" => "BR",
                _ => localCode,
            }
        );

    static Button Choice(string localCode)
    {
        var language = new LanguageList(localCode, Kit.Label(NameOf(localCode), TextSize.Large).FillWidth());
        // Compared once, while the popup is being built.
        var hue = localCode == qxJsonTable.getLocalCode() ? Hue.Gold : Hue.Blue;
        return Kit.Button(localCode, hue, language.OnClick, new Image(FlagOf(localCode)), language.text)
            .Sized(404, 140)
            .With(language);
    }
}
