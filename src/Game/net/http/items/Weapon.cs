using static Matchkeep.QM.Http.Endpoint;

namespace Matchkeep.QM.Http;

/// <summary>Requests about weapons.</summary>
public static class Weapon
{
    public static void getList(HttpResponseCallback? callback = null) =>
        Post("/weapon/list", WeaponRes.getList, callback);

    public static void levelUp(int itemId, HttpResponseCallback? callback = null) =>
        Post("/weapon/upgrade", WeaponRes.levelUp, callback, ("itemId", itemId));
}

/// <summary>What the replies about weapons change in the data model.</summary>
public static class WeaponRes
{
    public static HttpResponseCallback getList => OnSuccess(WeaponList.SetData);

    public static HttpResponseCallback levelUp => LevelUp.Of(WeaponList.Get, MissionOf);

    static DailyMissionType? MissionOf(Data.Weapon? weapon) =>
        weapon is { HasHeroClass: true } ? DailyMissionType.UpgradeWarrior + (weapon.Class - ClassType.Warrior) : null;
}
