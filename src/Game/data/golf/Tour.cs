/*
 * Holds the tours and the player's pick among them. Tour.SetData fills the list from the server's
 * array and then resets the pick to the last unlocked tour. TourResult reads the player's former
 * records through currentTour, so replacing the pick also changes what it reports.
 */
namespace Matchkeep.QM.Data;

/// <summary>One tour, a fixed course of holes, and the player's results on it.</summary>
public sealed class TourInfo : IServerRecord
{
    /// <summary>
    /// The number of ADD_REWARD_n and BOX_n keys that are read from a row.
    /// </summary>
    const int ExtraRewards = 4;

    public int chapter;
    public int stamina;
    public int hole;
    public int power;
    public int accuracy;
    public int wind_lv;

    public int reward;
    public int win_exp;
    public int holein;
    public int ingame_coin;
    public int hole_reward_1;
    public int hole_reward_2;

    public bool isUnlocked;
    public int bestHole;
    public int bestBall;
    public int rewardChestCount;
    public int clearCount;
    public int playCount;

    /// <summary>The amount of each extra reward.</summary>
    public List<int> Add_reward { get; private set; } = [];

    /// <summary>The chest of each extra reward. The first 0 ends the row.</summary>
    public List<int> Boxes { get; private set; } = [];

    /// <summary>
    /// Counts only up to the first 0, whatever follows it: chests 5, 7, 0, 9 give 2.
    /// </summary>
    public int AddRewardTotalCount => Boxes.TakeWhile(boxId => boxId != 0).Count();

    public string name => ItemNames.Of("CHAPTER", chapter);

    public void SetData(Json json)
    {
        chapter = json["CHAPTER"].AsInt;
        stamina = json["STAMINA"].AsInt;
        hole = json["HOLE"].AsInt;
        power = json["POWER"].AsInt;
        accuracy = json["ACCURANCY"].AsInt;
        wind_lv = json["WIND_LV"].AsInt;

        reward = json["REWARD"].AsInt;
        win_exp = json["WIN_EXP"].AsInt;
        holein = json["HOLEIN"].AsInt;
        ingame_coin = json["INGAME_COIN"].AsInt;
        hole_reward_1 = json["HOLE_REWARD_1"].AsInt;
        hole_reward_2 = json["HOLE_REWARD_2"].AsInt;
        // Both lists are read with the same numbering, so index i in Add_reward and in Boxes
        // belongs to the same extra reward.
        Add_reward = ReadExtras(json, "ADD_REWARD");
        Boxes = ReadExtras(json, "BOX");

        isUnlocked = json["isUnlocked"].AsBool;
        bestHole = json["bestHole"].AsInt;
        bestBall = json["bestBall"].AsInt;
        rewardChestCount = json["rewardCount"].AsInt;
        clearCount = json["clearCount"].AsInt;
        playCount = json["playCount"].AsInt;
    }

    /// <summary>
    /// The keys count from 1 and the list from 0, so BOX_1 lands at index 0 and BOX_4 at index 3.
    /// The list has four entries, zeros included; AddRewardTotalCount relies on those zeros to find
    /// the end.
    /// </summary>
    static List<int> ReadExtras(Json json, string prefix) =>
        [.. Enumerable.Range(1, ExtraRewards).Select(n => json[$"{prefix}_{n}"].AsInt)];
}

/// <summary>The tours, and the one that the player has picked.</summary>
public static class Tour
{
    public static List<TourInfo> list = [];
    public static TourInfo? currentTour;

    public static void SetData(Json array)
    {
        list.Refill(array);
        // This must follow the refill, as it searches the new rows. A tour picked earlier is
        // dropped even if it is still in the list.
        currentTour = GetLastAvailable();
    }

    /// <summary>
    /// Goes by the order of the list, not by chapter number, and gives null when no tour is
    /// unlocked.
    /// </summary>
    public static TourInfo? GetLastAvailable() => list.FindLast(tour => tour.isUnlocked);
}
