/*
 * Buys weapon levels in the offline lobby, where a purchase returns the raised weapon and a
 * refusal returns null.
 */
namespace Matchkeep.Tests;

public sealed class WeaponManagerTests
{
    [Fact]
    public void The_offline_lobby_buys_levels_while_the_purse_and_the_table_last()
    {
        using var game = Driver.Launch();
        // Pays for exactly two purchases, from level 1 to 3, and leaves nothing for a third.
        GameInfo.Coin = 150;

        WeaponManager.LevelUpWeapon(1);
        var bought = WeaponManager.LevelUpWeapon(1)!;
        Assert.Equal((3, 14, 102, 150, 0), (bought.level, bought.atk, bought.block_atk, bought.cost, GameInfo.Coin));
        Assert.Null(WeaponManager.LevelUpWeapon(1));

        WeaponManager.SetWeaponLevel(1, WeaponManager.MaxLevel);
        Assert.Null(WeaponManager.LevelUpWeapon(1));
    }
}
