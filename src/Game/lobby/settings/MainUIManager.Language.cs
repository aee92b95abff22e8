/*
 * Creates the language popup on first use and reuses it afterwards.
 */
namespace Matchkeep;

public sealed partial class MainUIManager
{
    LanguagePopup languagePopup => field ??= AddPopup(new LanguagePopup());

    public void OpenPopupLanguage() => OpenPopup(languagePopup);
}
