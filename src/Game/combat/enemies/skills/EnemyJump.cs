/*
 * Runs a leap as a chain of delayed steps: wind-up, flight, landing and recovery. The stop flag is
 * set when the wind-up starts and cleared after recovery, while the jump flag covers only the
 * flight.
 */
namespace Matchkeep;

/// <summary>Stops to wind up, then leaps ahead along the path.</summary>
public sealed class EnemyJump : TimedEnemySkill
{
    const float WindUpSeconds = 2;
    const float FlightSeconds = 0.5f;
    const float RecoverySeconds = 0.3f;
    const float Height = 2;

    static readonly Vector3 Underfoot = new(0, -0.5f, 0);

    protected override void Act(Enemy enemy)
    {
        Fx.PlayOn("FX_Boss_03", enemy.fxGroupParent, WindUpSeconds);
        enemy.bStopMove = true;
        enemy.Later(WindUpSeconds, () => Leap(enemy));
    }

    static void Leap(Enemy enemy)
    {
        // The enemy may have been killed during the wind-up.
        if (enemy.hp <= 0)
            return;
        var path = enemy.manager.path;
        var progress = path.Travel(enemy.follower.Progress, enemy.info.para_2);
        var landing = path.PointAt(progress);

        enemy.bJump = true;
        enemy.Node.JumpTo(landing, Height, FlightSeconds).Then(Land);
        Fx.Play("FX_Boss_Skill_04", enemy.Position + Underfoot);
        Fx.Play("FX_Boss_Skill_04", landing + Underfoot, delay: 0.2f);

        // The tween moves only the node, so the path progress must catch up here, or the enemy
        // would walk on from its take-off point.
        void Land()
        {
            (enemy.follower.Progress, enemy.bJump) = (progress, false);
            enemy.Later(RecoverySeconds, () => enemy.bStopMove = false);
        }
    }
}
