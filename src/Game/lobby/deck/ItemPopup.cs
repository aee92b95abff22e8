/*
 * Takes an item popup from opening to the server's reply. SetInfo looks the item up and fills the
 * shared widgets, then Draw adds what the subclass knows. The two buttons send requests: a
 * successful level-up redraws the popup in place, while the reply to an equip closes it.
 * selectedItem and deckId carry the item on show between these steps, and neither button sends
 * anything until SetInfo has found an item.
 */
namespace Matchkeep;

/// <summary>What the popups of a weapon and of a castle share: the card, upgrading and equipping.</summary>
public abstract partial class ItemPopup<T> : LobbyPopup
    where T : CatalogueItem
{
    protected T? selectedItem;
    int deckId;

    protected abstract RewardType Kind { get; }

    BagTab Tab => Kind == RewardType.Weapon ? BagTab.Weapons : BagTab.Castles;

    public void SetInfo(int id, int deck)
    {
        deckId = deck;
        // An id that yields no item of type T ends here, before any text or picture is touched.
        if (RewardPictures.ItemOf(Kind, id) is not T item)
            return;

        selectedItem = item;
        nameTxt.Text = item.name;
        card.Show(item);
        card.levelTxt.Text = Kind == RewardType.Weapon ? $"LV {item.level}" : ItemCard.LevelText(item.level);
        price.Text = item.isMaxLevel ? "-" : $"{item.up_price}";
        // Red means the next level costs more than the player has; at the top level the dash stays
        // white.
        price.Color = item.isMaxLevel || item.CanPayForNextLevel ? Color.White : Palette.Red;
        Draw(item, deck);
    }

    public void OnLevelUp()
    {
        if (selectedItem is null)
            return;
        if (selectedItem.CanPayForNextLevel)
        {
            SendLevelUp(selectedItem.itemId, OnLevelUpRes);
            return;
        }
        // Too little gold leads to the shop instead of a request, and this popup closes first to
        // make way for it.
        Close();
        Hub.OpenPopupGoToShopPopup(RewardType.Gold);
    }

    public void OnEquipRelease()
    {
        GameSoundController.Play("btn_normal");
        if (selectedItem is not null)
            QM.Http.Deck.setDeckItem(deckId, Kind, selectedItem.itemId, OnEquipRes);
    }

    public void ShowLevelUpFx()
    {
        Hub.ShowFxUpgrade(over: card);
        // Two timelines run side by side for 0.4 seconds, so the card is largest just as the flash
        // is brightest.
        new Timeline(this).Add(card.ScaleTo(1.3f, 0.2f)).Add(card.ScaleTo(CardRestScale, 0.2f));
        new Timeline(this).Add(whiteImg.FadeTo(1, 0.2f)).Add(whiteImg.FadeTo(0, 0.2f));
    }

    /// <summary>Fills in what only this kind of item has.</summary>
    protected abstract void Draw(T item, int deck);

    protected abstract void SendLevelUp(int itemId, HttpResponseCallback callback);

    protected void ShowUpgradeArrow(bool show) => MainUIManager.ArrowAnimation2(upGradeArrow, show);

    /// <summary>Shows a change of the item here, on the deck screen and in the top bar.</summary>
    protected void Redraw()
    {
        Bag.currentBag?.UpdateSelectTab(Tab);
        // Looks the item up again by its id, so the texts come from its current record.
        SetInfo(selectedItem!.itemId, deckId);
        Hub.TopUIFirstSetting();
    }

    void OnLevelUpRes(int err, string? data)
    {
        if (err > 0)
            return;
        GameSoundController.Play("show_levelup");
        ShowLevelUpFx();
        Redraw();
    }

    void OnEquipRes(int err, string? data)
    {
        Bag.currentBag?.UpdateSelectTab(Tab);
        Close();
    }
}
