/*
 * Applies and shows the player's settings. OnShown runs Redraw, which reads the stored state into
 * the switches, the links and the language tile. A switch calls its on or off handler both on a
 * click and on Set, so Redraw also puts each value into effect again, and a vibration preference
 * that was not there yet is saved as its default of 1.
 */
namespace Matchkeep;

/// <summary>The settings page: sound, language, the account's links, and whom to ask for help.</summary>
public sealed partial class Setting : Component
{
    const string Texts = "Setting_Lang";
    const string VibrationKey = "Vibration";

    static MainUIManager Hub => MainUIManager.Instance!;

    protected override void OnShown() => Redraw();

    static void OnMusicOn()
    {
        GameSoundController.MuteMusic = false;
        GameSoundController.Instance?.PlayBGM();
    }

    static void OnMusicOff()
    {
        GameSoundController.MuteMusic = true;
        GameSoundController.Instance?.StopBGM();
    }

    static void OnSoundOn() => GameSoundController.MuteSound = false;

    static void OnSoundOff() => GameSoundController.MuteSound = true;

    static void OnVibrationOn() => Preferences.SetInt(VibrationKey, 1);

    static void OnVibrationOff() => Preferences.SetInt(VibrationKey, 0);

    static void OnLanguage() => Hub.OpenPopupLanguage();

    void Redraw()
    {
        music.Set(!GameSoundController.MuteMusic);
        sound.Set(!GameSoundController.MuteSound);
        vibration.Set(Preferences.GetInt(VibrationKey, 1) != 0);

        foreach (var link in links)
            link.Redraw();
        // One linked service is enough to allow a logout. With none the button stays disabled, so
        // an account without a link cannot be signed out from here.
        btnLogout.Interactable = links.Any(link => link.IsLinked);

        textCurLanguage.Text = LanguagePopup.NameOf(qxJsonTable.getLocalCode());
        imgCurLanguage.Picture = LanguagePopup.FlagOf(qxJsonTable.getLocalCode());
        CSCodeContact.Text = string.Join(
            '\n',
            qxJsonTable.formatLocalData(Texts, "ID_WHAT", Account.CSCode),
            qxJsonTable.formatLocalData(Texts, "VERSION_WHAT", NetworkManager.Instance!._version),
            qxJsonTable.getLocalData(Texts, "CS_EMAIL")
        );
    }

    void OnLogout() => Hub.OpenPopupMessageYesNo(qxJsonTable.getLocalData(Texts, "LOGOUT_DESC"), SignOut);

    /// <summary>
    /// Clearing the credentials leaves no user key, which is what makes LoadingData offer the
    /// sign-in after the restart. DeleteAll also removes the mark that the story was watched, so
    /// Title plays it again.
    /// </summary>
    void SignOut()
    {
        foreach (var link in links)
            link.SignOut();
        Preferences.DeleteAll();
        CredentialStore.Clear();
        // The first scene is laid out before it starts, and would otherwise be in English.
        qxJsonTable.InitLocalCode();
        NetworkManager.Instance!.RestartClient();
    }
}
