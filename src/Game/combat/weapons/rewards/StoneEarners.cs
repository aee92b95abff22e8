namespace Matchkeep;

/// <summary>Every attack earns power stones.</summary>
public class Weapon_15_Merchant : ShotSkill
{
    protected sealed override void Prepare(Block hero, Weapon weapon, List<Enemy> targets)
    {
        var side = hero.player;
        GemFlights.OneByOne(
            (int)weapon.para_4,
            () => GemFlights.Fly(side, hero.Node.Position, () => GemFlights.Pay(side, 1))
        );
    }
}

/// <summary>The same trade in an Archer's hands.</summary>
public sealed class Weapon_26_MoreMoney : Weapon_15_Merchant;

/// <summary>Making a Cross earns power stones, and making a Diamond earns more.</summary>
public sealed class Weapon_25_TreasureHunter : AbilityBase
{
    public override void OnMakeItem(Player player, Block block, int matchingCount)
    {
        if (matchingCount < HeroMatch.OfFour)
            return;

        var weapon = block.slotInfo.weaponInfo;
        var total = (int)(matchingCount == HeroMatch.OfFour ? weapon.para_4 : weapon.para_5);
        GemFlights.InInstalments(total, player, block.Node.Position, stones => GemFlights.Pay(player, stones));
    }
}
