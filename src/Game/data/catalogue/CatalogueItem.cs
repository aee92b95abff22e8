namespace Matchkeep.QM.Data;

/// <summary>One kind of equipment: its numbers from the server's tables together with the player's state of it.</summary>
public abstract class CatalogueItem : IServerRecord
{
    public int itemId;
    public int grade;
    public int level;
    public int max_level;
    public int price_type;
    public int price;

    /// <summary>The gold that the next level costs.</summary>
    public int up_price;
    public bool equiped;
    public bool isAccountUnlocked;

    /// <summary>Granted, and not yet looked at.</summary>
    public bool newItem;

    public abstract string name { get; }

    public bool isMaxLevel => level >= max_level;

    /// <summary>There is a next level, and the account has the gold for it.</summary>
    public bool CanPayForNextLevel => !isMaxLevel && Account.coin >= (ulong)up_price;

    /// <summary>Fills the record from a positional row. Anything that is not a row leaves it as it is.</summary>
    public void SetData(Json row)
    {
        if (row.IsArray)
            ReadRow(row);
    }

    /// <summary>Takes the "itemInfo" of a level-up reply.</summary>
    public virtual void ApplyLevelUp(Json info) => (level, up_price) = (info["level"].AsInt, info["lvupGold"].AsInt);

    protected abstract void ReadRow(Json row);
}

/// <summary>What all lists of equipment can do.</summary>
static class CatalogueItems
{
    extension<T>(List<T> items)
        where T : CatalogueItem
    {
        public T? WithId(int itemId) => items.WithId(itemId, item => item.itemId);

        public int CountNew() => items.Count(item => item.newItem);

        public void MarkSeen() => items.ForEach(item => item.newItem = false);
    }
}
