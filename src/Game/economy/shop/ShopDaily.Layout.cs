/*
 * Lays out the window for one daily special and keeps the parts that SetInfo fills and
 * AnimationGet animates. The texts start empty, so SetInfo has to run before the window tells the
 * player anything.
 */
namespace Matchkeep;

public sealed partial class ShopDaily
{
    readonly ItemCard card;
    readonly PieceGauge gauge;
    readonly Label countTxt;
    readonly Button btn;
    readonly Image gemIcon;
    readonly Label priceTxt;

    /// <param name="onBought">Runs after each purchase, so that the page behind can redraw.</param>
    public ShopDaily(Action onBought)
    {
        this.onBought = onBought;
        MountWindow(
            Kit.Title("Shop_Lang", "SECTION_SPECIALS"),
            Kit.Showcase(
                690,
                Kit.Column(12, new ItemCard(380, 470).As(out card), new PieceGauge(58).As(out gauge)).Wide(380)
            ),
            Kit.Row(
                22,
                Kit.Icon("piece", 76),
                Kit.Text("Shop_Lang", "PIECES_LEFT", TextSize.Large),
                Kit.Label("", TextSize.Title).Named("Left").Tinted(Palette.Gold).As(out countTxt)
            ),
            Kit.Button("Buy", Hue.Gold, OnReleaseBuy, Kit.Icon("gem", 88).As(out gemIcon), Kit.Label().As(out priceTxt))
                .Sized(440, 150)
                .As(out btn)
        );
    }

    /// <summary>
    /// Hidden at first because AnimationGet adds a new one to the count label for each purchase,
    /// reveals it after a short delay and destroys it at the end.
    /// </summary>
    static Label MinusLabel() =>
        Kit.Label("-1", TextSize.Large).Tinted(Palette.Red).Floating().At(Anchor.Right, -70).Hidden();
}
