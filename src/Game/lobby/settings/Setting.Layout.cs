/*
 * Lays out the settings page: sound, music and vibration switches, the language button, the
 * account tiles with logout, and links to the legal pages. The constructor builds everything once
 * and keeps the changing parts in fields, among them the language's flag and name, the logout
 * button and the contact line, which all start blank or unset. Each account tile receives Redraw
 * as its callback, so linking one service refreshes the whole page.
 */
namespace Matchkeep;

public sealed partial class Setting
{
    /// <summary>
    /// The handlers have to be static, because a field initialiser cannot refer to the instance
    /// being built.
    /// </summary>
    readonly SettingSwitch music = new("Music", "music", "MUSIC", OnMusicOn, OnMusicOff);
    readonly SettingSwitch sound = new("Sound", "sound", "SOUND", OnSoundOn, OnSoundOff);
    readonly SettingSwitch vibration = new("Vibration", "vibration", "VIBRATION", OnVibrationOn, OnVibrationOff);
    readonly AccountLink[] links;
    readonly Image imgCurLanguage;
    readonly Label textCurLanguage;
    readonly Button btnLogout;
    readonly Label CSCodeContact;

    public Setting()
    {
        var facebook = new AccountLink(SocialService.Facebook, Redraw);
        var apple = new AccountLink(SocialService.Apple, Redraw);
        var google = new AccountLink(SocialService.Google, Redraw);
        // Holds all three tiles, including the Apple one that starts hidden, so code that walks
        // the array reaches it too.
        links = [facebook, apple, google];

        var language = Kit.Row(
            24,
            Kit.Icon("language", 100),
            Kit.Text(Texts, "LANGUAGE", TextSize.Large).Aligned(TextAlign.Left).FillWidth(),
            Kit.Button(
                    "Language",
                    Hue.Blue,
                    OnLanguage,
                    Kit.Picture(84, 58).As(out imgCurLanguage),
                    Kit.Label("", TextSize.Large).As(out textCurLanguage)
                )
                .Sized(440, 116)
        );
        // The Apple tile is laid out but hidden, so it has to be switched on before it can be
        // seen. The description has a fixed height of 84, so its wrapped text does not move the
        // tiles below it.
        var account = Kit.Column(
            18,
            Kit.Heading(Kit.Text(Texts, "ACCOUNT", TextSize.Large)),
            Kit.Text(Texts, "ACCOUNT_DESC", 32).Wrapping().FillWidth().Tall(84),
            Kit.Row(16, facebook, apple.Node.Hidden(), google).FillWidth(),
            Kit.Button("Logout", Hue.Red, OnLogout, Kit.Icon("logout", 60), Kit.Text(Texts, "LOGOUT", TextSize.Large))
                .Sized(480, 112)
                .As(out btnLogout)
        );
        // The ribbon's bottom margin of -20 cancels the column's gap of 20, so the switches sit
        // right beneath it.
        Mount(
            Kit.Column(
                    20,
                    Kit.Ribbon(Kit.Title(Texts, "TITLE")).Margined(0, 0, 0, -20),
                    Kit.Row(18, music, sound, vibration).FillWidth(),
                    Kit.Panel(language.FillWidth()).FillWidth().Padded(28, 20),
                    Kit.Panel(account.FillWidth()).FillWidth(),
                    Kit.Row(
                            18,
                            PageButton("Privacy", "shield", "PRIVACY_POLICY", Links.OpenPrivacyPolicy),
                            PageButton("Terms", "missions", "TERMS", Links.OpenTerms)
                        )
                        .FillWidth(),
                    Kit.Label("", TextSize.Small)
                        .Named("Contact")
                        .FillWidth()
                        .Tinted(Palette.Dusk)
                        .As(out CSCodeContact)
                )
                .FillParent()
                .Padded(32, 10, 32, 24)
        );
    }

    /// <summary>
    /// Fills the width it is given, so the two buttons in the row share it. The text is looked up
    /// in the same table as the rest of the page.
    /// </summary>
    static Button PageButton(string name, string icon, string key, Action open) =>
        Kit.Button(name, Hue.Purple, open, Kit.Icon(icon, 56), Kit.Text(Texts, key)).FillWidth().Tall(108);
}
