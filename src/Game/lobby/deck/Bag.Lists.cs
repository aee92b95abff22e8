/*
 * Fills and redraws the lists of weapon and castle cards below the deck. OpenTab selects a tab,
 * throws away the weapon cards and draws the new tab's list; the Update methods keep the cards and
 * have them refresh themselves. weaponList is therefore empty while the castle tab is open,
 * whereas castle cards are made once and reused.
 */
namespace Matchkeep;

public sealed partial class Bag
{
    readonly List<SlotWeapon> weaponList = [];
    readonly List<SlotCastle> castleList = [];

    /// <summary>Redraws the deck and the cards of one tab in place.</summary>
    public void UpdateSelectTab(BagTab menuNum)
    {
        SetMySlots();
        Refill(menuNum == BagTab.Weapons ? weaponList : castleList);
    }

    /// <summary>Redraws the deck and every card in place.</summary>
    public void UpdateList()
    {
        SetMySlots();
        Refill([.. weaponList, .. castleList]);
    }

    /// <summary>Brings a weapon's card to the middle of the list.</summary>
    public void SetScrollPos(int weaponId)
    {
        // A card that is missing, or lies in an inactive list, ends the call without scrolling.
        if (weaponList.Find(card => card.myId == weaponId) is not { Node.IsActiveInScene: true } card)
            return;
        // CentreOn moves the list itself, so it serves to find the target: from 0 it may land on
        // 640. The tween is given both values, and the distance then goes back to 0 so that the
        // list does not jump ahead.
        var from = scrollView.Distance;
        scrollView.CentreOn(card.Frame);
        Tweens.Value(scrollView, from, scrollView.Distance, 0.1f, distance => scrollView.Distance = distance);
        scrollView.Distance = from;
    }

    static void Refill(IEnumerable<ItemSlot> cards)
    {
        foreach (var card in cards)
            card.UpdateInfo();
    }

    void OpenTab(BagTab tab)
    {
        SelectTab(tab);
        DestoryList();
        DrawList(tab);
    }

    void SelectTab(BagTab tab)
    {
        curTap = tab;
        ResetScroll();
        toggleBtnArr[(int)tab].IsOn = true;
        foreach (var (index, strip) in topSlotArr.Index())
        {
            strip.SetActive(index == (int)tab);
            scrollViewArr[index].SetActive(index == (int)tab);
        }
    }

    void ResetScroll() => scrollView.Distance = 0;

    void DestoryList()
    {
        weaponList.ForEach(card => card.DestroyAll());
        weaponList.Clear();
    }

    /// <summary>
    /// Weapon cards are added without a look at those already there, so DestoryList must run first
    /// or they would appear twice.
    /// </summary>
    void DrawList(BagTab tab)
    {
        barTxt.Text = qxJsonTable.getLocalData("Main_Lang", tab == BagTab.Weapons ? "WEAPON_MAIN_2" : "CASTLE_002");
        if (tab == BagTab.Weapons)
            foreach (var weapon in WeaponList.list.Where(weapon => weapon.HasHeroClass))
                AddCard(weaponList, weaponPanels[weapon.Class]).SetInfo(weapon, deckId);
        else if (castleList.Count > 0)
            Refill(castleList);
        else
            foreach (var castle in CastleList.list)
                AddCard(castleList, castlePanel1).SetInfo(castle, deckId);
    }

    static T AddCard<T>(List<T> cards, Widget panel)
        where T : ItemSlot, new()
    {
        var card = new T();
        cards.Add(card);
        panel.AddChild(card.Node);
        return card;
    }
}
