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
                Kit.Ribbon(Kit.Label("옵션", TextSize.Title)),
                Option("music", "배경음", Kit.Button("Music", Hue.Green, OnBGMRelease, bgmText)),
                Option("sound", "효과음", Kit.Button("Sound", Hue.Green, OnSFXRelease, sfxText)),
                Option(
                    "user",
                    "닉네임",
                    Kit.Button("Rename", Hue.Blue, popup.OpenPopupOption, Kit.Label("변경", TextSize.Large))
                ),
                Option(
                    "shield",
                    "개인정보 처리방침",
                    Kit.Button("Privacy", Hue.Blue, OnPrivacyRelease, Kit.Label("보기", TextSize.Large))
                ),
                Option("link", "바로 가기", olderBar),
                Kit.Spring()
            )
        );

    public void SetBgmBtn(bool b) => bgmText.Text = Caption(bgmOnB = b);

    public void SetSfxBtn(bool b) => sfxText.Text = Caption(sfxOnB = b);

    public void OnBGMRelease() => SetBgmBtn(!bgmOnB);

    public void OnSFXRelease() => SetSfxBtn(!sfxOnB);

    public void OnPrivacyRelease() => Links.OpenPrivacyPolicy();

    protected override void OnStarted()
    {
        SetBgmBtn(true);
        SetSfxBtn(true);
    }

    static string Caption(bool on) => on ? "켜짐" : "꺼짐";

    static Image Option(string icon, string caption, Node control) =>
        Kit.Panel(
                Kit.Row(
                        24,
                        Kit.Icon(icon, 96),
                        Kit.Label(caption, TextSize.Large).FillWidth().Aligned(TextAlign.Left),
                        control
                    )
                    .FillWidth()
            )
            .FillWidth();
}
