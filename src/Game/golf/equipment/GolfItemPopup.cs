/*
 * Compares one item with the item of the same kind in the edited slot, and sends requests to equip
 * or level it up. SetInfo picks both from Items and rebuilds the cards; the buttons then act on
 * the selectedItem and deckId it stored. Subclasses supply the list, the reward kind, the card and
 * the level-up request.
 */
namespace Matchkeep;

/// <summary>A golf item beside the one in the slot being edited, to be equipped there or levelled up.</summary>
public abstract partial class GolfItemPopup<T> : LobbyPopup
    where T : GolfItem
{
    readonly List<GolfDetailInfo<T>> detailList = [];
    GolfDetailInfo<T>? selectedItemInfo;
    int deckId;

    protected T? selectedItem { get; private set; }

    protected abstract RewardType Kind { get; }
    protected abstract List<T> Items { get; }

    public void SetInfo(int id, int deck)
    {
        // Must be set before any card is added, because AddCard compares each item's DeckId with
        // it to mark the equipped one.
        deckId = deck;
        DestroyList();
        if (Items.WithId(id) is not { } item)
            return;

        var inSlot = Items.Find(other => other.DeckId == deck);
        selectedItem = item;
        // With an empty slot, the item stands at 270 and emptySlot at -270. With another item in
        // the slot, that one takes -270 instead. If the item itself is in the slot, a single card
        // stands at 0, without the arrow.
        selectedItemInfo = AddCard(item, item == inSlot ? 0 : CardShift);
        if (inSlot is not null && inSlot != item)
            AddCard(inSlot, -CardShift);
        emptySlot.SetActive(inSlot is null);
        swapArrow.SetActive(item != inSlot);

        nameTxt.Text = item.name;
        price.Text = item.isMaxLevel ? "-" : $"{item.up_price}";
        MainUIManager.SetButtonVisible(equipeBtn, item != inSlot);
        MainUIManager.SetButtonVisible(upgradeBtn, item.HasPiecesForNextLevel);
        MainUIManager.ArrowAnimation2(upGradeArrow, item.HasPiecesForNextLevel);
    }

    public void DestroyList()
    {
        detailList.ForEach(card => card.OrNull()?.Node.Hidden().Destroy());
        detailList.Clear();
    }

    public virtual void OnAbilityRelease() => Hub.abilityPopup.Open();

    public void OnEquipRelease()
    {
        Hub.OnPlayButtonClick();
        if (selectedItem is not null)
            QM.Http.Deck.setDeckItem(Deck.currentDeckType, Kind, selectedItem.itemId, deckId, OnEquipRes);
    }

    public void OnLevelUp()
    {
        // Checks payment alone; the pieces were checked when SetInfo decided whether to show the
        // button. If payment falls short, the popup gives way to the one that leads to the gold
        // shop.
        if (selectedItem is { CanPayForNextLevel: true })
            SendLevelUp(selectedItem.itemId, OnLevelUpRes);
        else if (selectedItem is not null)
        {
            Close();
            Hub.OpenPopupGoToShopPopup(RewardType.Gold);
        }
    }

    /// <summary>Shows a change of the item here and in the bag.</summary>
    public void Redraw()
    {
        GolfBag.currentBag?.UpdateList();
        if (selectedItem is not null)
            SetInfo(selectedItem.itemId, deckId);
    }

    protected abstract GolfDetailInfo<T> NewCard();

    protected abstract void SendLevelUp(int itemId, HttpResponseCallback callback);

    GolfDetailInfo<T> AddCard(T item, float x)
    {
        var card = NewCard();
        // Kept in detailList so that DestroyList can remove the card before the next comparison is
        // drawn.
        detailList.Add(card);
        infoPanel.AddChild(card.Node.Offset(x, 0));
        card.SetInfo(item, bEquiped: item.DeckId == deckId);
        return card;
    }

    void OnEquipRes(int err, string? data)
    {
        GolfBag.currentBag?.UpdateList();
        Close();
    }

    void OnLevelUpRes(int err, string? data)
    {
        if (err > 0)
            return;

        GameSoundController.Play("show_levelup");
        // Redraw replaces the cards and points selectedItemInfo at the new one. The effect below
        // has to come after it, or it would play on a card about to be destroyed.
        Redraw();
        Hub.TopUIFirstSetting();
        Hub.ShowFxUpgrade();
        selectedItemInfo?.ShowLevelUpFx();
    }
}
