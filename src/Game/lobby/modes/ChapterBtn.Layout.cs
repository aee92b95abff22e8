/*
 * Builds one chapter's row as a large button holding the picture with its lock, the title, the
 * best wave and the progress, and a chest that is a button of its own. Only the structure and the
 * click handlers are settled here. Texts, pictures and the locked look come from UpdateInfo, so
 * whoever creates a row must call that too, as the chapter list does.
 */
namespace Matchkeep;

public sealed partial class ChapterBtn
{
    readonly Button btnChapter;
    readonly Image imgBg;
    /// <summary>
    /// Darkens the picture of a locked chapter; it is switched together with imgLock.
    /// </summary>
    readonly Image imgBlack;
    readonly Image imgLock;
    readonly Label title;
    readonly Label bestRound;
    readonly Image progress;
    readonly Button btnClearReward;
    readonly Image rewardGlow;
    readonly Image imgClearReward;
    /// <summary>
    /// Marks a chest that has been claimed, whose picture is then also drawn at half strength.
    /// </summary>
    readonly Image imgCheckClearReward;
    /// <summary>
    /// Points at the chest only while it can be claimed, as rewardGlow shines only then.
    /// </summary>
    readonly Image rewardArrow;

    public ChapterBtn(QM.Data.ChapterInfo info)
    {
        chapterInfo = info;
        Mount(
            Kit.Button(
                    $"Chapter{info.chapter}",
                    Hue.Indigo,
                    OnSelect,
                    Kit.Framed(
                            Kit.Picture(294, 269).As(out imgBg),
                            Kit.Wash(Palette.Night.WithAlpha(0.62f)).As(out imgBlack),
                            Kit.Icon("lock", 120).Named("Lock").As(out imgLock)
                        )
                        .Sized(308, 270),
                    Kit.Column(
                            12,
                            Kit.Label("", 50).Named("Title").Aligned(TextAlign.Left).FillWidth().As(out title),
                            Kit.Label().Tinted(Palette.Gold).Aligned(TextAlign.Left).FillWidth().As(out bestRound),
                            Kit.Gauge(Hue.Green, out progress)
                        )
                        .FillWidth()
                        .Margined(10, 0),
                    Kit.Clickable(
                            "ClearReward",
                            OnGetClearReward,
                            Kit.Rays(300, Palette.Gold).As(out rewardGlow),
                            Kit.Column(
                                -8,
                                Kit.Picture(170, 170).As(out imgClearReward),
                                Kit.Text("Main_Lang", "CLEAR_REWARD_001", TextSize.Small).Sized(190, 40)
                            ),
                            Kit.Icon("check", 110).Named("Claimed").As(out imgCheckClearReward),
                            Kit.Icon("arrow_down", 72)
                                .Floating()
                                .At(Anchor.Top, 0, -40)
                                .With(new Bob(height: 10, seconds: 0.8f))
                                .As(out rewardArrow)
                        )
                        .As(out btnClearReward)
                )
                .FillWidth()
                .Tall(320)
                .As(out btnChapter)
        );
        // UpdateInfo draws the chest's state with alpha, check, arrow and glow, so the button adds
        // no look of its own when it is not interactable.
        btnClearReward.ShowsState = false;
    }
}
