namespace Matchkeep;

/// <summary>Shows one offer of the shop and sells it for gems.</summary>
public abstract class PurchasePopup : Popup
{
    readonly Label nameTxt = Kit.Label("", TextSize.Title).Named("Title");
    readonly Image thumImg = Kit.Picture(420, 420).With(new Bob(height: 8));
    readonly Button buy;
    readonly Label priceTxt;
    int myId;
    int myPrice;

    protected PurchasePopup() => buy = Kit.PriceButton("Buy", "gem", OnBuy, out priceTxt).Sized(440, 140);

    protected static MainUIManager Hub => MainUIManager.Instance!;

    public void OnBuy()
    {
        if (Hub.CheckPrice(RewardType.Gem, myPrice))
            Buy(myId);
    }

    protected abstract void Buy(int id);

    protected void MountWindow(Node details) =>
        MountPopup(Kit.Popup(nameTxt, Close, Kit.Showcase(480, thumImg), details, buy));

    protected void Offer(int id, string name, Picture? picture, int price) =>
        (myId, nameTxt.Text, thumImg.Picture, myPrice, priceTxt.Text) = (id, name, picture, price, $"{price}");
}
