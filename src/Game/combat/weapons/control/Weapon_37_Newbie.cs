/*
 * Rolls a chance on each match and then runs a chain of delayed steps: Shoot, Vanish, Reappear and
 * the final release. With the delays below they come 0.3, 0.8, 1.1 and 1.6 s after the match, so
 * the enemy is halted and hidden for 0.8 s.
 */
namespace Matchkeep;

/// <summary>May send the enemy that its hero aims at back to the start of the path. Bosses are immune.</summary>
public sealed class Weapon_37_Newbie : MatchSkill
{
    const float AimDelay = 0.3f;
    const float RaySeconds = 0.5f;
    const float RayHeight = 5;
    const float FadeOutSeconds = 0.3f;
    const float FadeInSeconds = 0.5f;
    const float EffectDelay = 0.1f;
    const double StartOfPath = 0.01;

    public override string fxObj1 => "FX_Rewind_Out";

    public override string fxObj2 => "FX_Rewind_In";

    protected override bool Fires(HeroMatch match) => match.Roll(match.Weapon.para_4);

    protected override void Cast(HeroMatch match) => Tweens.Delay(AimDelay, () => Shoot(match));

    void Shoot(HeroMatch match)
    {
        // The target is looked up only now, after the aim delay. If there is none, or it is a boss
        // or no longer live, the skill ends here without a ray.
        if (match.Field.FindEnemy(match.Hero.GetAttackTarget()) is not { IsBoss: false } enemy || !enemy.IsLive())
            return;

        if (SkillFx.Show("FX_Skill_Lazer_00", match.Origin, RaySeconds)?.FitTo(match.Side) is { } ray)
        {
            ray.JumpTo(enemy.Position, RayHeight, RaySeconds).Eased(Ease.Linear);
            ray.TurnTo(Angle.UpTowards(enemy.Position - ray.Position), RaySeconds);
        }
        Fx.Play("FX_Skill_Lazer_03", match.Origin, SkillFx.AftermathSeconds);
        enemy.Later(RaySeconds, () => Vanish(enemy));
    }

    void Vanish(Enemy enemy)
    {
        // Checked again because the enemy may have died while the ray was in flight.
        if (!enemy.IsLive())
            return;

        Suspend(enemy, true);
        Fx.Play(fxObj1, enemy.Position, delay: EffectDelay);
        enemy.Later(FadeOutSeconds, () => Reappear(enemy));
    }

    void Reappear(Enemy enemy)
    {
        // A leap that is under way is finished first, or its landing would carry the enemy forward again.
        Tweens.Kill(enemy.Node, complete: true);
        enemy.follower.Progress = StartOfPath;
        Fx.Play(fxObj2, enemy.Position, delay: EffectDelay);
        enemy.Later(FadeInSeconds, () => Suspend(enemy, false));
    }

    /// <summary>
    /// Sets both flags together. Vanish turns them on and the last step of Reappear turns them off,
    /// so a new way out between the two must release the enemy as well.
    /// </summary>
    static void Suspend(Enemy enemy, bool isSuspended)
    {
        enemy.bStopMove = isSuspended;
        enemy.SetInvisible(isSuspended);
    }
}
