namespace Matchkeep;

/// <summary>Makes all of a side's heroes aim at the enemy in front.</summary>
public sealed class ChangeTarget : BuffBase
{
    public override void OnAdd(CreatureBase? creature, Player player) => player.attackTarget = AttackTarget.Forward;

    public override void OnRemove(CreatureBase? creature, Player player) => player.attackTarget = AttackTarget.None;
}
