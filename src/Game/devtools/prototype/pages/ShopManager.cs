/*
 * Lays out the shop page: a starter pack banner above a grid of six gold packs. Both kinds of
 * offer lead to the same buy popup, which is not told which offer was clicked.
 */
namespace Matchkeep.Parapelle;

/// <summary>The prototype's shop window. Its offers open the buy popup and sell nothing.</summary>
public sealed class ShopManager : Component
{
    readonly PopupController popup;

    public ShopManager(PopupController popup)
    {
        this.popup = popup;
        Mount(
            MainUIManager.Page(
                Kit.Clickable(
                    "StarterPack",
                    onStarterPackRelease,
                    Kit.Framed(Kit.Background("UI_NEW/banner/banner_2")).Sized(1000, 550),
                    Kit.Ribbon(ProtoText.Label("STARTER_PACK", TextSize.Title), "ribbon_red").At(Anchor.Top, 0, -24)
                ),
                Kit.Heading(Kit.Text("Ingame_Lang", "RESULT_GOLD", TextSize.Large)),
                Kit.Grid(3, 16, Enumerable.Range(0, 6).Select(GoldPack))
            )
        );
    }

    public void onStarterPackRelease() => popup.OpenPopupBuy();

    public void onGoldBuyRelease() => popup.OpenPopupBuy();

    /// <summary>
    /// The size runs from 0 to 5 and picks the node name, the picture and the amount shown.
    /// Shifting left doubles the amount at each step: 1000, 2000, 4000, 8000, 16000, 32000.
    /// </summary>
    Button GoldPack(int size) =>
        Kit.Button(
                $"Gold{size}",
                Hue.Purple,
                onGoldBuyRelease,
                Kit.Column(
                    0,
                    Kit.Picture($"UI_NEW/shop/shop_img_gold_{size}"),
                    Kit.Label($"{1000 << size}", TextSize.Large)
                )
            )
            .FillWidth()
            .Tall(380);
}
