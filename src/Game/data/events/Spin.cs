namespace Matchkeep.QM.Data;

/// <summary>One prize of a reward wheel.</summary>
public sealed class SpinInfo : RewardRow;

/// <summary>The free wheel and the gem wheel, each with the place where the server has decided it will stop.</summary>
public static class Spin
{
    public static List<SpinInfo> freeSpinList = [];
    public static List<SpinInfo> gemSpinList = [];
    public static int freeSpinIndex;
    public static int gemSpinIndex;
    public static int gemPrice;

    /// <summary>A wheel has arrived, and its reward has not been taken.</summary>
    public static bool isAvailable;

    public static void Reset() => isAvailable = false;

    public static void SetData(Json json)
    {
        freeSpinList.Refill(json["freeTable"]);
        gemSpinList.Refill(json["gemTable"]);
        freeSpinIndex = json["freeIndex"].AsInt;
        gemSpinIndex = json["gemIndex"].AsInt;
        gemPrice = json["gemPrice"].AsInt;
        isAvailable = true;
    }
}
