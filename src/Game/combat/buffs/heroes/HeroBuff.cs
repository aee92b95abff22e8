namespace Matchkeep;

/// <summary>Changes how heroes shoot, and marks each of their shots with a sign.</summary>
/// <param name="shotEffects">The pools of the effects that play on the shooter.</param>
public abstract class HeroBuff(params string[] shotEffects) : BuffBase
{
    protected static readonly string[] AttackUp = ["FX_NEW_ATK", "FX_Icon_AtkUp"];
    protected static readonly string[] SpeedUp = ["FX_Icon_Speed"];

    /// <summary>Whether a second, stronger offer to a hero raises the amount as well as the time.</summary>
    protected virtual bool KeepsStronger => false;

    public override void OnBeforeShot(CreatureBase creature)
    {
        foreach (var effect in shotEffects)
            Fx.PlayOn(effect, creature.Node);
    }

    public sealed override void OnExistPrevBuff(CreatureBase creature, BuffBase prevBuff)
    {
        if (KeepsStronger)
            prevBuff.buffAmount = Math.Max(prevBuff.buffAmount, buffAmount);
    }

    protected static bool IsHeroOf(ClassType heroClass, CreatureBase creature) =>
        creature is Block block && block.slotInfo.weaponInfo.Class == heroClass;
}
