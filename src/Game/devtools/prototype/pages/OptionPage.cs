/*
 * Lays out the settings page of the prototype lobby as a column of rows, each with an icon, a
 * caption and a control. The music and sound rows share one path: a click flips a bool through its
 * setter, which stores the state and rewrites the button's label. The bools live only in this
 * object, so both switches read as on again whenever a new page starts. The remaining rows pass
 * their clicks to the popup controller or the privacy link, or hold the older button bar handed in
 * by the caller.
 */
namespace Matchkeep.Parapelle;

/// <summary>The prototype's options. Its two switches change only their own captions.</summary>
public sealed class OptionPage : Component
{
    readonly Label bgmText = Kit.Label("", TextSize.Large);
    readonly Label sfxText = Kit.Label("", TextSize.Large);
    bool bgmOnB;
    bool sfxOnB;

    public OptionPage(PopupController popup, MainUIController olderBar) =>
        Mount(
            MainUIManager.Page(
                Kit.Ribbon(ProtoText.Label("TAB_OPTIONS", TextSize.Title)),
                Option(
                    "music",
                    ProtoText.Label("BGM", TextSize.Large),
                    Kit.Button("Music", Hue.Green, OnBGMRelease, bgmText)
                ),
                Option(
                    "sound",
                    Kit.Text("Setting_Lang", "SOUND", TextSize.Large),
                    Kit.Button("Sound", Hue.Green, OnSFXRelease, sfxText)
                ),
                Option(
                    "user",
                    Kit.Text("Main_Lang", "CHANGE_NICK", TextSize.Large),
                    Kit.Button("Rename", Hue.Blue, popup.OpenPopupOption, ProtoText.Label("CHANGE", TextSize.Large))
                ),
                Option(
                    "shield",
                    Kit.Text("Setting_Lang", "PRIVACY_POLICY", TextSize.Large),
                    Kit.Button("Privacy", Hue.Blue, OnPrivacyRelease, ProtoText.Label("VIEW", TextSize.Large))
                ),
                Option("link", ProtoText.Label("SHORTCUTS", TextSize.Large), olderBar),
                Kit.Spring()
            )
        );

    /// <summary>
    /// The assignment inside the call both stores the state and passes it on, so the field and the
    /// caption change together: false stores false and shows the OFF text.
    /// </summary>
    public void SetBgmBtn(bool b) => bgmText.Text = Caption(bgmOnB = b);

    public void SetSfxBtn(bool b) => sfxText.Text = Caption(sfxOnB = b);

    public void OnBGMRelease() => SetBgmBtn(!bgmOnB);

    public void OnSFXRelease() => SetSfxBtn(!sfxOnB);

    public void OnPrivacyRelease() => Links.OpenPrivacyPolicy();

    protected override void OnStarted()
    {
        // The labels are built empty and the bools begin as false, so without these two calls the
        // buttons would have no text.
        SetBgmBtn(true);
        SetSfxBtn(true);
    }

    static string Caption(bool on) => ProtoText.Of(on ? "ON" : "OFF");

    static Image Option(string icon, Label caption, Node control) =>
        Kit.Panel(Kit.Row(24, Kit.Icon(icon, 96), caption.FillWidth().Aligned(TextAlign.Left), control).FillWidth())
            .FillWidth();
}
