/*
 * Builds the advertisement card's widgets and keeps the four that the countdown changes later. The
 * constructor mounts the whole tree at once, with the waiting row visible and the Continue button
 * hidden. When the time is up, Finish swaps those two.
 */
namespace Matchkeep;

public sealed partial class AdCard
{
    const int AboveEverything = 1000;

    readonly Widget waiting;
    readonly Label countdown;
    readonly Image progress;
    readonly Button continueButton;

    public AdCard(AdKind kind, Action<AdNotice> notify)
    {
        (this.kind, this.notify) = (kind, notify);
        // Both the popup and the Continue button get Close, so closing does not depend on the
        // countdown having ended. The hint about waiting for the reward shows only for a rewarded
        // advertisement.
        Mount(
            Canvas.OnScreen(
                AboveEverything,
                Kit.Background().Blocking(),
                Kit.Rays(1900, Palette.Purple.WithAlpha(0.25f)),
                Kit.Popup(
                    Kit.Title("Common_Lang", "AD_TITLE"),
                    Close,
                    Kit.Framed(Kit.Background("UI_NEW/banner/banner_1")).Sized(816, 456),
                    Kit.Text("Common_Lang", "AD_STAND_IN").Wrapping().FillWidth().Tinted(Palette.Dusk),
                    Kit.Text("Common_Lang", "AD_WAIT_FOR_REWARD")
                        .Wrapping()
                        .FillWidth()
                        .Configured(hint => hint.SetActive(kind == AdKind.Rewarded)),
                    Kit.Row(
                            24,
                            Kit.Disc(Hue.Blue, 120, Kit.Label("", TextSize.Title).Offset(0, 4).As(out countdown)),
                            Kit.Gauge(Hue.Green, out progress)
                        )
                        .FillWidth()
                        .Tall(Kit.ButtonHeight)
                        .As(out waiting),
                    Kit.Button("Continue", Hue.Gold, Close, "Common_Lang", "AD_CONTINUE")
                        .Wide(460)
                        .Hidden()
                        .As(out continueButton)
                )
            )
        );
        // Starts the gauge empty; OnFrame then fills it as the time runs down.
        progress.Fill = 0;
    }
}
