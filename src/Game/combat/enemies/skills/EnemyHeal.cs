/*
 * Raises the hit points of walking neighbours nearer than the range each time the skill's pause
 * runs out.
 */
namespace Matchkeep;

/// <summary>Heals the living enemies around it, but never itself.</summary>
public sealed class EnemyHeal : TimedEnemySkill
{
    public float healRange = 1.75f;

    protected override void Act(Enemy healer)
    {
        foreach (var other in healer.manager.enemyList)
        {
            if (other == healer || !other.IsWalking || Vector3.Distance(other.Position, healer.Position) >= healRange)
                continue;
            Fx.Play("FX_Shield_Heal", other.Position);
            // The amount depends on the receiver's level, not the healer's.
            other.IncreaseHp(healer.info.GetValue(other.level, healer.info.para_2));
        }
    }
}
