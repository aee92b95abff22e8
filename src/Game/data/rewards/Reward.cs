namespace Matchkeep.QM.Data;

/// <summary>The granted items that wait for the reveal overlay, and the bundles queued behind them.</summary>
public static class Reward
{
    /// <summary>The chest that the overlay shows for <see cref="list"/>; 0 for none.</summary>
    public static int chestId = 1;
    public static List<RewardInfo> list = [];
    public static List<(List<RewardInfo> items, int chestId)> lists = [];

    public static RewardInfo? Get(RewardType type, int param) =>
        list.Find(item => item.type == type && item.param == param);

    /// <summary>Adds a reply's grant behind what is waiting, and applies the balances and rows that come with it.</summary>
    public static void SetData(Json json)
    {
        var grant =
            json.Has("result", out var result) ? result
            : json.Has("reward", out var reward) ? reward
            : json;

        list.AddRange(Grant.Receive(grant));
        chestId = grant["chestId"].AsInt;
        Account.UpdateBalances(json["asset"]);
    }

    /// <summary>As <see cref="SetData"/>, but the grant takes the place of what is waiting.</summary>
    public static void Replace(Json json)
    {
        list.Clear();
        SetData(json);
    }

    /// <summary>Queues the bundles of a battle end and brings the first one up.</summary>
    public static void SetDataRewardList(Json array)
    {
        lists.Clear();
        lists.Refill(array, bundle => (Grant.ReceiveBundle(bundle), bundle["chestId"].AsInt));
        SetNextRewardList();
    }

    /// <summary>Moves on to the next queued bundle, and tells whether there is anything to show.</summary>
    public static bool SetNextRewardList()
    {
        list.Clear();
        if (lists is [var next, ..])
        {
            list.AddRange(next.items);
            chestId = next.chestId;
            lists.RemoveAt(0);
        }
        return list.Count > 0;
    }
}
