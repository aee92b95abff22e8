/*
 * Picking the ability walks the player's weapon slots, raises one number on those whose weapon has
 * the given class, then plays an effect at each board block of that class. The one-line subclasses
 * only supply the class, while the Thief one also overrides Raise to change which number grows.
 */
namespace Matchkeep;

/// <summary>Makes the hit ability of one hero class join its shots more often.</summary>
public abstract class ClassDrill(ClassType heroClass) : PlayerAbility
{
    public override string fxObj1 => $"FX_Ability_Enhanced{heroClass}";

    protected virtual void Raise(SlotInfo slot, double fraction) => slot.classAbilityPercentage += (float)fraction;

    protected override void OnPicked(Player player)
    {
        // A slot whose WeaponProp is null compares unequal to the class and is skipped. A para_1
        // of 15 passes 0.15 to Raise.
        foreach (var slot in WeaponSlots(player).Where(slot => slot.WeaponProp?.classType == heroClass))
            Raise(slot, abilityInfo.para_1 * 0.01);
        foreach (var block in player.board.GetBlocks().Where(block => block.classProperty.type == heroClass))
            Fx.Play(fxObj1, block.Node.Position);
    }
}

public sealed class PlayerAbilityEnhancedWarrior() : ClassDrill(ClassType.Warrior);

public sealed class PlayerAbilityEnhancedMagician() : ClassDrill(ClassType.Magician);

public sealed class PlayerAbilityEnhancedArcher() : ClassDrill(ClassType.Archer);

public sealed class PlayerAbilityEnhancedGunner() : ClassDrill(ClassType.Gunner);

/// <summary>Thieves drill their critical hits instead.</summary>
public sealed class PlayerAbilityEnhancedThief() : ClassDrill(ClassType.Thief)
{
    protected override void Raise(SlotInfo slot, double fraction) => slot.criticalStack += fraction;
}
