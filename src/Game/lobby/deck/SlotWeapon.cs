/*
 * Shows one weapon as an ItemSlot with a piece gauge below the card; its upgrade arrow needs
 * enough pieces as well as the price.
 */
namespace Matchkeep;

/// <summary>A weapon in the deck screen's list.</summary>
public sealed class SlotWeapon : ItemSlot
{
    readonly PieceGauge gauge;

    /// <summary>
    /// The base constructor mounts the gauge, so it is created in the base call and carried to the
    /// field by the out variable.
    /// </summary>
    public SlotWeapon()
        : base(190, 244, new PieceGauge().As(out var pieces)) => gauge = pieces;

    public void SetInfo(QM.Data.Weapon item, int curDeckId)
    {
        Node.Name = $"Weapon{item.itemId}";
        gauge.Show(item);
        Draw(item, item.owned, item.IsEquipped(curDeckId), item.HasPiecesForNextLevel && item.CanPayForNextLevel);
    }

    public override void UpdateInfo()
    {
        if (WeaponList.Get(myId) is { } weapon)
            SetInfo(weapon, Bag.deckId);
    }

    protected override void OpenPopup(MainUIManager hub) => hub.OpenPopupWeapon(myId, Bag.deckId, unlock);
}
