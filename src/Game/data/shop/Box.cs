namespace Matchkeep.QM.Data;

/// <summary>One chest slot.</summary>
public sealed class BoxInfo
{
    public int slotId;

    /// <summary>The chest in the slot; 0 when it is empty.</summary>
    public int boxId;

    /// <summary>True until the unlocking starts.</summary>
    public bool isLock = true;

    /// <summary>The minutes that the unlocking takes.</summary>
    public int unlockTime;

    /// <summary>The moment at which an unlocking chest is ready.</summary>
    public string remainTime = "";

    /// <summary>The gems that open the chest at once.</summary>
    public int price;
    public int max_grade;

    public string name => ItemNames.OfChest(boxId);
}

/// <summary>The player's chest slots.</summary>
public static class Box
{
    public const int slotCount = 4;

    public static List<BoxInfo> list = [];

    /// <summary>The slot whose chest is being opened; 0 for none.</summary>
    public static int targetSlotId;

    public static BoxInfo? Get(int slotId) => list.WithId(slotId, slot => slot.slotId);

    public static void SetTargetSlot(int slotId)
    {
        targetSlotId = slotId;
        if (Get(slotId) is { } slot)
            Reward.chestId = slot.boxId;
    }

    public static void ClearTargetSlot()
    {
        if (Get(targetSlotId) is { } slot)
            (slot.boxId, slot.isLock) = (0, true);
    }

    public static void SetData(Json json)
    {
        list.Clear();
        for (var slotId = 1; slotId <= slotCount; slotId++)
            list.Add(ReadSlot(json, slotId));
    }

    /// <summary>Puts a chest won in battle into the slot that the server names, and returns that slot's id.</summary>
    public static int UpdateData(Json json)
    {
        var slotId = json["slotId"].AsInt;
        if (Get(slotId) is { } slot)
        {
            slot.boxId = json["CHEST"].AsInt;
            slot.isLock = true;
            slot.unlockTime = json["UNLOCK_TIME"].AsInt;
            slot.remainTime = "";
            slot.price = json["UNLOCK_PRICE"].AsInt;
        }
        return slotId;
    }

    static BoxInfo ReadSlot(Json json, int slotId) =>
        new()
        {
            slotId = slotId,
            boxId = json[$"slot{slotId}"].AsInt,
            isLock = !json.Has($"lock{slotId}", out var locked) || locked.IsOne,
            unlockTime = json[$"unlockTime{slotId}"].AsInt,
            remainTime = json[$"remainTime{slotId}"].AsLocalTime,
            price = json[$"price{slotId}"].AsInt,
            max_grade = json[$"max_grade{slotId}"].AsInt,
        };
}
