/*
 * Turns ids into rows of the game's tables, and a weapon's row plus a level into the offline
 * lobby's numbers. Levels are kept in Preferences, one key per weapon, and costs come from one
 * table shared by all weapons. Each WeaponInfo is computed on request, so one held across a
 * level-up still shows the old numbers.
 */
namespace Matchkeep;

/// <summary>Looks up weapons and hero classes, and keeps the offline lobby's weapon levels on this device.</summary>
public static class WeaponManager
{
    const float GrowthPerLevel = 0.1f;

    public static int MaxLevel => Costs.Count;

    static List<int> Costs => GameInfo.Property.weaponLevelupCost.costTable;

    /// <summary>
    /// Ids count from 1 and must follow the order of the list without gaps; id 0 throws.
    /// </summary>
    public static WeaponProperty GetWeaponProperty(int id) => GameInfo.Property.weaponProperties[id - 1];

    public static ClassProperty GetClassProperty(int type) => GameInfo.Property.classProperties[type - 1];

    public static ClassProperty GetClassProperty(ClassType type) => GetClassProperty((int)type);

    public static int GetWeaponLevel(int id) => Preferences.GetInt(LevelKey(id), 1);

    public static void SetWeaponLevel(int id, int level) => Preferences.SetInt(LevelKey(id), level);

    /// <summary>
    /// Read for the highest level as well, so the table needs an entry there although LevelUpWeapon
    /// never charges it.
    /// </summary>
    public static int LevelUpCost(int level) => Costs[level - 1];

    public static WeaponInfo GetWeaponLevelInfo(int id, int level)
    {
        var prop = GetWeaponProperty(id);
        return new(prop, level, LevelUpCost(level), Grown(prop.atk), Grown(prop.block_atk));

        // Growth is linear on the level 1 value, not compounded, and the fraction is cut off: 50
        // at level 3 gives 50 + 50 * 0.1 * 2 = 60.
        int Grown(float value) => (int)(value + value * GrowthPerLevel * (level - 1));
    }

    public static WeaponInfo GetWeaponInfo(int id) => GetWeaponLevelInfo(id, GetWeaponLevel(id));

    public static List<WeaponInfo> GetWeaponInfos() =>
        GameInfo.Property.weaponProperties.ConvertAll(prop => GetWeaponInfo(prop.id));

    /// <summary>The weapon at its new level; null if it is at the highest or the purse is too light.</summary>
    public static WeaponInfo? LevelUpWeapon(int weaponId)
    {
        var info = GetWeaponInfo(weaponId);
        if (info.level == MaxLevel || GameInfo.Coin < info.cost)
            return null;
        GameInfo.Coin -= info.cost;
        SetWeaponLevel(weaponId, info.level + 1);
        return GetWeaponInfo(weaponId);
    }

    static string LevelKey(int id) => $"WeaponLevel{id}";
}
