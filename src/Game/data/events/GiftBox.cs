namespace Matchkeep.QM.Data;

/// <summary>One gift that waits to be claimed.</summary>
public sealed class GiftInfo : IServerRecord
{
    public int giftId;
    public string title = "";
    public RewardType type;
    public int num;
    public int param;
    public string time = "";

    public void SetData(Json json)
    {
        giftId = json["seq"].AsInt;
        title = json["title"].AsText;
        (type, num, param) = (json["type"].AsRewardType, json["num"].AsInt, json["param"].AsInt);
        time = json["time"].AsLocalTime;
    }
}

/// <summary>The player's inbox of gifts.</summary>
public static class GiftBox
{
    public static List<GiftInfo> list = [];

    /// <summary>The server's count, which arrives long before the list is fetched.</summary>
    public static int giftCount;

    public static int GetGiftCount() => Math.Max(giftCount, list.Count);

    public static void IncreaseCount() => giftCount++;

    public static void ClearCount() => giftCount = 0;

    /// <summary>Takes the count of a freshly loaded account. The list held may be another account's.</summary>
    public static void Reset(int count)
    {
        giftCount = count;
        list.Clear();
    }

    public static void SetData(Json json) => list.Refill(json["list"]);

    public static void Remove(int giftId) => list.RemoveAll(gift => gift.giftId == giftId);

    public static void UpdateGiftCount(Json json)
    {
        if (!json.Has("giftCount", out var count))
            return;

        giftCount = count.AsInt;
        IBadgeDisplay.Refresh();
    }
}
