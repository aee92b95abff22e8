/*
 * Draws one daily special as a shop tile with an item card, a piece gauge and a price tag. Show
 * can be called again whenever the special changes, because it sets the visibility of each
 * changing part both ways.
 */
namespace Matchkeep;

/// <summary>One of the daily specials on the shop page.</summary>
public sealed class DailySlot : Component
{
    readonly ItemCard card;
    readonly PieceGauge gauge;
    readonly Image black;
    readonly Image gemIcon;
    readonly Label priceTxt;

    public DailySlot(string name, Action onClick) =>
        Mount(
            OfferTile.Build(
                name,
                Hue.Indigo,
                onClick,
                Kit.Column(
                        8,
                        new ItemCard(280, 330)
                            .Holding(
                                Kit.Rounded(Palette.Night.WithAlpha(0.5f)).Named("Cover").FillParent().As(out black)
                            )
                            .As(out card),
                        Kit.Stack(new PieceGauge().As(out gauge)).Sized(280, 46),
                        OfferTile.Tag(out gemIcon, out priceTxt)
                    )
                    .FillWidth()
            )
        );

    public void Show(DailySpecialInfo special)
    {
        // Without a weapon the card and the gauge keep their content, but the states below are
        // still updated.
        if (special.Weapon is { } weapon)
        {
            card.Show(weapon);
            gauge.Show(weapon);
        }
        // A sold-out special loses its gauge and gem icon, and PriceText stands alone in size 40
        // instead of 55.
        gauge.SetActive(!special.IsSoldOut);
        gemIcon.SetActive(!special.IsSoldOut);
        (priceTxt.Text, priceTxt.FontSize) = (special.PriceText, special.IsSoldOut ? 40 : 55);
        // The dark cover and the blocked click follow CanBeBought, not IsSoldOut, so they always
        // change together.
        black.SetActive(!special.CanBeBought);
        Node.Interactable = special.CanBeBought;
    }
}
