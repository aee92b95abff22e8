namespace Matchkeep;

public sealed partial class Bag
{
    public void OnAutoDeck() =>
        Hub.OpenPopupMessageYesNo(qxJsonTable.getLocalData("Bag_Lang", "AUTO_SETTING_2"), SetAutoDeck);

    /// <summary>The strongest owned weapon of each class, then the strongest owned castle. A tie goes to the first.</summary>
    static IEnumerable<(RewardType Kind, int ItemId)> StrongestItems()
    {
        foreach (var type in HeroClasses)
            if (WeaponList.list.Where(item => item.owned && item.Class == type).MaxBy(item => item.Atk) is { } weapon)
                yield return (RewardType.Weapon, weapon.itemId);
        if (CastleList.list.Where(item => item.owned).MaxBy(item => item.Atk) is { } castle)
            yield return (RewardType.Castle, castle.itemId);
    }

    void SetAutoDeck()
    {
        Hub.ShowLoading();
        EquipInTurn(new(StrongestItems()));
    }

    // A refused step has shown its own error, and does not keep the other slots from being filled. The page follows
    // each step, because a request that gets no answer ends the chain unless the player tries it again.
    void EquipInTurn(Queue<(RewardType Kind, int ItemId)> picks)
    {
        UpdateList();
        if (picks.TryDequeue(out var pick))
            QM.Http.Deck.setDeckItem(deckId, pick.Kind, pick.ItemId, (_, _) => this.OrNull()?.EquipInTurn(picks));
        else
            Hub.HideLoading();
    }
}
