namespace Matchkeep.QM.Data;

/// <summary>One of the day's weapon offers.</summary>
public sealed class DailySpecialInfo
{
    public RewardType type;

    /// <summary>The weapon's id.</summary>
    public int num;

    /// <summary>How often it was bought.</summary>
    public int count;
    public int maxCount = 5;
    public int price;

    public Weapon? Weapon => type == RewardType.Weapon ? WeaponList.Get(num) : null;

    public bool IsSoldOut => count >= maxCount;

    /// <summary>Some are left, and the weapon still has a use for pieces.</summary>
    public bool CanBeBought => !IsSoldOut && Weapon is not ({ isMaxLevel: true } or { isMaxPiece: true });

    public string PriceText => IsSoldOut ? qxJsonTable.getLocalData("Shop_Lang", "SOLDOUT") : $"{price}";

    public static DailySpecialInfo Read(Json specials, int number) =>
        new()
        {
            type = specials[$"TYPE_{number}"].AsRewardType,
            num = specials[$"NUM_{number}"].AsInt,
            count = specials[$"COUNT_{number}"].AsInt,
            price = specials[$"PRICE_{number}"].AsInt,
        };
}

/// <summary>A chest on sale for gems.</summary>
public sealed class ShopBoxInfo : IServerRecord
{
    public int boxId;
    public int price;
    public int max_grade;

    public string name => ItemNames.OfChest(boxId);

    public void SetData(Json json) =>
        (boxId, price, max_grade) = (json["ID"].AsInt, json["PRICE"].AsInt, json["MAX_GRADE"].AsInt);
}

/// <summary>A pack of gold on sale for gems.</summary>
public sealed class GoldInfo
{
    public int itemId;
    public int num;

    /// <summary>The amount without the bonus.</summary>
    public int num_before;
    public int bonus_rate;
    public string price = "";

    public string name => qxJsonTable.getLocalData("Shop_Lang", $"COIN_{itemId}", "");

    public static GoldInfo Read(Json row, int position) =>
        new()
        {
            itemId = position,
            num = row["NUM"].AsInt,
            num_before = row["NUM_BEFORE"].AsInt,
            bonus_rate = row["BONUS_RATE"].AsInt,
            price = row["PRICE"].AsText,
        };
}

/// <summary>One part of the free gift of gems and gold.</summary>
public sealed class PopupStoreInfo : RewardRow;
