namespace Matchkeep.QM.Data;

/// <summary>The account-wide bonus that a weapon gives once it reaches its unlock level.</summary>
public enum AccountUnlockType
{
    NONE,
    WEAPON_ATK,
    WEAPON_BLOCKATK,
}

// The bonuses that well-trained weapons lend to the others.
public static partial class Account
{
    static Dictionary<int, int> attackBonusByClass = [];

    public static int weaponUnlockBlockAtk;

    /// <summary>The attack that every weapon of a hero class gains; 0 for anything but the five hero classes.</summary>
    public static int WeaponUnlockAtk(int classType) => attackBonusByClass.GetValueOrDefault(classType);

    public static int WeaponUnlockAtk(ClassType classType) => WeaponUnlockAtk((int)classType);

    public static void UpdateAccountUnlock()
    {
        attackBonusByClass.Clear();
        weaponUnlockBlockAtk = 0;

        foreach (var weapon in WeaponList.list)
            switch (weapon.GetAccountUnlockType())
            {
                case (AccountUnlockType.WEAPON_ATK, _, var amount, true) when weapon.HasHeroClass:
                    attackBonusByClass[weapon.itemClass] = WeaponUnlockAtk(weapon.itemClass) + amount;
                    break;
                case (AccountUnlockType.WEAPON_BLOCKATK, _, var amount, true):
                    weaponUnlockBlockAtk += amount;
                    break;
            }
    }
}
