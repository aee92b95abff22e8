/*
 * Shows a castle's stats now and at its next level, and offers the buttons that fit its state. The
 * constructor hands the rows and the buy button to the base popup's layout, and Draw fills them
 * for a given castle and deck. A purchase goes to the server, and its answer either opens an error
 * popup or redraws.
 */
namespace Matchkeep;

/// <summary>One castle in detail, to buy, to upgrade or to equip.</summary>
public sealed class CastlePopup : ItemPopup<QM.Data.Castle>
{
    readonly StatRow atk = StatRow.Attack(tall: true);
    readonly StatRow atkSpeed = StatRow.Interval(tall: true);
    readonly StatRow hp = StatRow.Health(tall: true);
    readonly Label atkAbilityDescTxt;
    readonly Button buyByGem;
    readonly Label gemPrice;

    public CastlePopup() =>
        MountDetails(
            belowCard: [],
            stats: [atk, atkSpeed, hp],
            notes: [Note("Skill", Kit.Icon("shield"), Kit.Text("Bag_Lang", "CASTLE_SKILL"), out atkAbilityDescTxt)],
            PaidButton("Buy", "BUY", "gem", OnBuyByGem, out gemPrice).As(out buyByGem)
        );

    protected override RewardType Kind => RewardType.Castle;

    public void OnBuyByGem()
    {
        if (selectedItem is not null)
            QM.Http.Castle.buy(selectedItem.itemId, OnBuyByGemRes);
    }

    protected override void Draw(QM.Data.Castle item, int deck)
    {
        var grows = !item.isMaxLevel;
        // A castle at level 4 shows its attack beside that of level 5; at the top level the second
        // value is null. The interval does not depend on the level, so both of its values are the
        // same.
        atk.Show($"{item.Atk}", grows ? $"{item.GetAtk(item.level + 1)}" : null);
        atkSpeed.Show($"{item.a_speed}", grows ? $"{item.a_speed}" : null);
        hp.Show($"{item.Hp}", grows ? $"{item.GetHp(item.level + 1)}" : null);
        atkAbilityDescTxt.Text = item.desc;

        MainUIManager.SetButtonVisible(equipeBtn, !item.IsEquipped(deck));
        // An unowned castle can be neither equipped nor upgraded. It gets the buy button instead,
        // but only if it is sold for gems.
        equipeBtn.SetActive(item.owned);
        upgradeBtn.SetActive(item.owned && grows);
        ShowUpgradeArrow(item.CanPayForNextLevel);
        buyByGem.SetActive(!item.owned && item.price_type == QM.Data.Castle.SoldForGems);
        gemPrice.Text = $"{item.price}";
    }

    protected override void SendLevelUp(int itemId, HttpResponseCallback callback) =>
        QM.Http.Castle.levelUp(itemId, callback);

    /// <summary>
    /// An error code above 0 means the purchase failed, and the popup's contents are then left as
    /// they were.
    /// </summary>
    void OnBuyByGemRes(int err, string? data)
    {
        if (err > 0)
        {
            Hub.OpenPopupError(err);
            return;
        }
        // The castle is shown here, and must not turn up again in the next reveal.
        Reward.list.Clear();
        Redraw();
    }
}
