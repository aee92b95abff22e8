namespace Matchkeep.QM.Data;

/// <summary>The shop's catalogue.</summary>
public static class Shop
{
    public const int dailySpecialCount = 3;

    public static List<GoldInfo> goldTable = [];
    public static List<ShopBoxInfo> shopBoxTable = [];
    public static List<PopupStoreInfo> popupStoreTable6 = [];

    /// <summary>What chest 1 costs while the free chest is not ready.</summary>
    public static int freeChestPrice;

    public static List<DailySpecialInfo> dailySpecialTable = [];
    public static string dailySpecialEndTime = "";
    public static bool newDailySpecial;

    /// <summary>0 while the specials can still be renewed for an advertisement.</summary>
    public static int dailyRefresh;

    public static void SetData(Json json)
    {
        SetDataDailySpecial(json["dailySpecial"]);
        shopBoxTable.Refill(json["chestInfo"]);
        goldTable.Refill(json["tableCoin"], GoldInfo.Read);
        popupStoreTable6.Refill(json["PopupStore6"]);
        if (json.Has("freeChestInfo", out var freeChest))
            freeChestPrice = freeChest["PRICE"].AsInt;
    }

    public static void SetDataDailySpecial(Json json)
    {
        if (!json.Exists)
            return;

        dailySpecialTable.Clear();
        for (var number = 1; number <= dailySpecialCount; number++)
            dailySpecialTable.Add(DailySpecialInfo.Read(json, number));
        dailySpecialEndTime = json["timeEnd"].AsLocalTime;
        newDailySpecial = json["newList"].AsBool;
        dailyRefresh = json["refresh"].AsInt;
    }

    /// <summary>Whether there are specials that the player has not seen.</summary>
    public static bool CheckNewDailySpecial() =>
        dailySpecialEndTime != "" && (newDailySpecial || qxUtil.GetElapseTime(dailySpecialEndTime) > 0);
}
