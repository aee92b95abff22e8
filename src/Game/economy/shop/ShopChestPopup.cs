using static Matchkeep.MainUIManager;

namespace Matchkeep;

/// <summary>Sells a chest, which is then opened at once.</summary>
public sealed class ShopChestPopup : PurchasePopup
{
    const int GoldenChest = 3;

    readonly Label txt;
    readonly Label gradeTxt;

    public ShopChestPopup() =>
        MountWindow(Kit.Row(18, Fact("CONTENTS", "deck", out txt), Fact("GRADES", "star", out gradeTxt)).FillWidth());

    public void SetInfo(int id)
    {
        if (QM.Data.Shop.shopBoxTable.Find(offer => offer.boxId == id) is not { } chest)
            return;
        Offer(id, chest.name, LoadThumSpriteStatic(SpriteKind.SpriteChestMiddle, id), chest.price);
        txt.Text = qxJsonTable.formatLocalData("Shop_Lang", "5_ITEMS", id == GoldenChest ? 5 : 6);
        gradeTxt.Text = $"1 ~ {chest.max_grade}";
    }

    protected override void Buy(int id) => QM.Http.Shop.BuyTreasureChest(id, OnBuyRes);

    static Image Fact(string key, string icon, out Label value) =>
        Kit.Well(
                Kit.Column(
                    4,
                    Kit.Text("Shop_Lang", key, 32).Tinted(Palette.Dusk),
                    Kit.Amount(icon, out value, TextSize.Large)
                )
            )
            .FillWidth();

    void OnBuyRes(int err, string? data)
    {
        Close();
        Hub.OpenRewardOpen();
    }
}
