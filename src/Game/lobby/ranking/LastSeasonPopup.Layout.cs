/*
 * Builds the window for a season's result and keeps the widgets that the logic changes later. Two
 * bodies are mounted together, the result in panelInfo and a note in txtNoLastResult, and
 * OnStarted leaves one of them active. The claim button and the X are swapped in the same way by
 * SetGetButtonVisible.
 */
namespace Matchkeep;

public abstract partial class LastSeasonPopup
{
    /// <summary>
    /// The table of this window's own texts. The mode's name comes from Main_Lang instead.
    /// </summary>
    const string Texts = "Mission_Gift_Rank_Lang";

    /// <summary>
    /// Active only when the player had a place, in turn with txtNoLastResult.
    /// </summary>
    readonly Widget panelInfo;
    readonly Image thum;
    readonly Image medalImg;
    readonly Label rankTxt;
    readonly Image typeImg;
    readonly Label prizeTxt;
    readonly Widget txtNoLastResult;
    readonly Button getButton;
    readonly Button xButton;

    /// <param name="modeKey">The key of the mode's name.</param>
    protected LastSeasonPopup(string icon, string modeKey)
    {
        // The medal is offset to the upper right of the avatar, and gets a picture only for the
        // places that earn one.
        var podium = Kit.Stack(
            Kit.Rays(520, Palette.Gold.WithAlpha(0.6f)),
            Kit.Picture(260, 260).As(out thum),
            Kit.Picture(150, 150).Offset(125, -100).As(out medalImg)
        );
        // The rank and the prize start empty, and OnStarted fills them.
        var result = Kit.Row(
            20,
            Figure(
                "LAST_SEASON_RANK",
                Kit.Icon("ranking", 96),
                Kit.Label("", TextSize.Huge).Named("Rank").As(out rankTxt)
            ),
            Figure(
                "LAST_SEASON_PRIZE",
                Kit.Picture(96, 96).As(out typeImg),
                Kit.Label("", TextSize.Huge).Named("Prize").Tinted(Palette.Gold).As(out prizeTxt)
            )
        );
        // The window gets no onClose, as its way out is the separate X held on the corner. That
        // one starts hidden, so a prize waiting to be claimed is not passed over.
        MountPopup(
            Kit.Popup(
                    Kit.Title(Texts, "LAST_SEASON"),
                    onClose: null,
                    Kit.Pill(Kit.Row(16, Kit.Icon(icon, 72), Kit.Text("Main_Lang", modeKey, TextSize.Large)))
                        .Padded(36, 10),
                    Kit.Column(16, podium.Tall(380), result.FillWidth()).FillWidth().As(out panelInfo),
                    Kit.Column(
                            28,
                            Kit.Framed(Kit.Background("UI_NEW/banner/banner_3")).Sized(816, 456),
                            Kit.Text(Texts, "LAST_SEASON_NONE").Wrapping().FillWidth()
                        )
                        .Named("NoResult")
                        .FillWidth()
                        .As(out txtNoLastResult),
                    Kit.Button("Claim", Hue.Gold, OnGet, Texts, "LAST_SEASON_CLAIM").Wide(460).As(out getButton)
                )
                .Holding(Kit.CloseButton(Close).Floating().At(Anchor.TopRight, -22, -22).Hidden().As(out xButton))
        );
    }

    /// <summary>
    /// Takes icon and value ready made, so that the caller can keep the ones it must change.
    /// </summary>
    static Widget Figure(string captionKey, Image icon, Label value) =>
        Kit.Well(Kit.Column(4, Kit.Text(Texts, captionKey).Tinted(Palette.Dusk), Kit.Row(14, icon, value)).FillWidth())
            .FillWidth();
}
