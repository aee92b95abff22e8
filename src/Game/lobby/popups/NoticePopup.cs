/*
 * Builds the window once with an empty banner and label, and fills both from NoticeInfo when the
 * popup is shown. A bannerId of 3, for example, loads UI_NEW/banner/banner_3, and desc becomes the
 * text as it stands.
 */
namespace Matchkeep;

/// <summary>The server's notice of the day, under its banner.</summary>
public sealed class NoticePopup : LobbyPopup
{
    readonly Image imgBanner;
    readonly Label txtDesc;

    public NoticePopup() =>
        MountWindow(
            Kit.Title("Popup_Lang", "NOTICE"),
            Kit.Framed(Kit.Picture(800, 440).As(out imgBanner)).Sized(816, 456),
            Kit.Well(Kit.Label("", 40).Named("Notice").Wrapping().As(out txtDesc)).FillWidth().Padded(36),
            Kit.Button("Ok", Hue.Gold, Close, "Common_Lang", "OK")
        );

    protected override void OnShown()
    {
        imgBanner.Picture = Picture.TryLoad($"UI_NEW/banner/banner_{NoticeInfo.bannerId}");
        txtDesc.Text = NoticeInfo.desc;
    }
}
