/*
 * One tile serves both chests and gold packs. SetChestInfo or SetCoinInfo must be called after
 * construction: each goes through Show, which stores the kind and id along with the common texts,
 * and then adjusts the parts that differ. A click reads the stored kind and id to choose the popup
 * to open.
 */
using static Matchkeep.MainUIManager;

namespace Matchkeep;

/// <summary>A chest or a pack of gold on the shop page.</summary>
public sealed class ShopList : Component
{
    readonly Button tile;
    readonly Label nameTxt;
    readonly Image thumImg;
    readonly Widget amounts;
    readonly Label countTxt;
    readonly Label bfTxt;
    readonly Image rateImg;
    readonly Label rateTxt;
    readonly Label priceTxt;

    /// <summary>
    /// The box id for a chest, or the pack's id counted from 1 for gold; myKindNum tells which.
    /// </summary>
    int myNum;
    RewardType myKindNum;

    public ShopList()
    {
        // A thin tilted bar that crosses out the earlier amount; as a child of bfTxt it is shown
        // and hidden with it.
        var strike = Kit.Rounded(Palette.Red).Floating().FillWidth().Tall(5).Margined(-4, 0).Turned(8);
        var body = Kit.Column(
            0,
            Kit.Label().Named("Name").Sized(280, 72).Margined(0, -8, 0, -8).Wrapping().As(out nameTxt),
            Kit.Stack(Kit.Picture("ui/glow").Sized(300).Faded(0.6f).Floating(), Kit.Picture(240, 240).As(out thumImg)),
            Kit.Row(
                    14,
                    Kit.Label("", 30).Named("Before").Holding(strike).As(out bfTxt),
                    Kit.Label("", TextSize.Large).Named("Count").Tinted(Palette.Gold).As(out countTxt)
                )
                .Sized(280, 66)
                .Margined(0, -12, 0, 0)
                .As(out amounts),
            OfferTile.Tag(out _, out priceTxt)
        );
        // Kept in a field as well as in the tile, because chests and packs without a bonus hide
        // it.
        rateImg = Kit.Disc(Hue.Red, 104, Kit.Label("", 32).Wide(88).Offset(0, 3).As(out rateTxt))
            .Named("Discount")
            .Floating()
            .At(Anchor.TopRight, -10, 72)
            .Turned(-12);
        Mount(
            OfferTile.Build("", Hue.Blue, OnBuyRelease, OfferTile.Shine(440), body.FillWidth(), rateImg).As(out tile)
        );
    }

    static MainUIManager Hub => MainUIManager.Instance!;

    public void SetChestInfo(int chestId, string name, int price)
    {
        Show(RewardType.Box, chestId, name, LoadThumSpriteStatic(SpriteKind.SpriteChestMiddle, chestId), $"{price}");
        tile.Named($"Chest{chestId}").Picture = Kit.PlatePicture(Hue.Blue);
        // Chests have no gold amount to show, so the whole row goes, struck-out label included.
        amounts.SetActive(false);
        rateImg.SetActive(false);
    }

    /// <param name="position">Counted from 0; the pack's id is one more.</param>
    public void SetCoinInfo(int position, int amount, int amountBefore, string name, int bonusRate, string price)
    {
        // Position 0 becomes id 1 but keeps picture 0. The price is already text here, whereas a
        // chest's is a number.
        Show(RewardType.Gold, position + 1, name, LoadThumSpriteStatic(SpriteKind.SpriteCoin, position), price);
        // Has to follow Show, which sets myNum: position 0 gives the name Pack1.
        tile.Named($"Pack{myNum}").Picture = Kit.PlatePicture(Hue.Purple);
        (countTxt.Text, bfTxt.Text, rateTxt.Text) = ($"{amount}", $"{amountBefore}", $"-{bonusRate}%");
        // The earlier amount and the disc appear together, for a rate above 0. A rate of 20 reads
        // "-20%"; a rate of 0 hides both, though their texts are still set.
        bfTxt.SetActive(bonusRate > 0);
        rateImg.SetActive(bonusRate > 0);
    }

    public void OnBuyRelease()
    {
        if (myKindNum == RewardType.Box)
            Hub.OpenPopupShopChest(myNum);
        else
            Hub.OpenPopupShopGold(myNum);
    }

    /// <summary>The answer to a purchase made straight from the row, with no popup to show it.</summary>
    public static void OnBuyGoldRes(int err, string? data)
    {
        // An err above 0 means failure; 0 or less counts as success.
        Hub.OpenPopupMessage(ErrorCode.TextOf(err > 0 ? ErrorCode.PurchaseFailed : ErrorCode.PurchaseSucceeded));
        if (err > 0)
            return;
        // Drops the pending rewards, so that a later reveal does not show them again.
        Reward.list.Clear();
        Hub.UpdateGemCoin();
    }

    /// <summary>
    /// Sets everything the two kinds share in one step, so a reused row keeps no id or kind from
    /// before.
    /// </summary>
    void Show(RewardType kind, int id, string name, Picture? picture, string price) =>
        (myKindNum, myNum, nameTxt.Text, thumImg.Picture, priceTxt.Text) = (kind, id, name, picture, price);
}
