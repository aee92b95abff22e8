/*
 * Holds the window parts and the purchase step that gem offers share. A subclass mounts its
 * details with MountOffer, fills the window through Offer and sends the request in Buy.
 */
namespace Matchkeep;

/// <summary>Shows one offer of the shop and sells it for gems.</summary>
public abstract class PurchasePopup : LobbyPopup
{
    readonly Label nameTxt = Kit.Label("", TextSize.Title).Named("Title");
    readonly Image thumImg = Kit.Picture(420, 420);
    readonly Button buy;
    readonly Label priceTxt;
    int myId;
    int myPrice;

    protected PurchasePopup() => buy = Kit.PriceButton("Buy", "gem", OnBuy, out priceTxt).Sized(440, 140);

    public void OnBuy()
    {
        // Buy runs only if CheckPrice accepts the price that Offer stored along with the id and
        // the label.
        if (Hub.CheckPrice(RewardType.Gem, myPrice))
            Buy(myId);
    }

    protected abstract void Buy(int id);

    protected void MountOffer(Node details) => MountWindow(nameTxt, Kit.Showcase(thumImg), details, buy);

    protected void Offer(int id, string name, Picture? picture, int price) =>
        (myId, nameTxt.Text, thumImg.Picture, myPrice, priceTxt.Text) = (id, name, picture, price, $"{price}");
}
