/*
 * Shows one castle as an ItemSlot, with the upgrade arrow depending on ownership and on whether
 * the next level can be paid for.
 */
namespace Matchkeep;

/// <summary>A castle in the deck screen's list.</summary>
public sealed class SlotCastle() : ItemSlot(318, 410)
{
    public void SetInfo(QM.Data.Castle item, int curDeckId)
    {
        Node.Name = $"Castle{item.itemId}";
        Draw(item, item.owned, item.IsEquipped(curDeckId), item.CanPayForNextLevel);
    }

    public override void UpdateInfo()
    {
        // An id missing from the list leaves the card as it was.
        if (CastleList.Get(myId) is { } castle)
            SetInfo(castle, Bag.deckId);
    }

    protected override void OpenPopup(MainUIManager hub) => hub.OpenPopupCastle(myId, Bag.deckId);
}
