/*
 * Adds the targeting buff at once and swings the hammer 0.3 s later at whichever enemy is in front
 * by then. With no enemy on the field the swing is dropped, but the buff stays.
 */
namespace Matchkeep;

/// <summary>Turns every hero on the front enemy for a while, and hammers that enemy back.</summary>
public sealed class Weapon_9_PowerKnockBack : MatchSkill
{
    const float SwingDelay = 0.3f;
    /// <summary>
    /// Counted from the swing: the push comes after 0.15 s and the damage after 0.25 s.
    /// </summary>
    const float DamageDelay = KnockBack.Delay + 0.1f;

    public override string fxObj1 => "FX_QuakeHammer";

    protected override bool Fires(HeroMatch match) => match.Size >= HeroMatch.OfFour;

    protected override void Cast(HeroMatch match)
    {
        match.Side.AddBuff(Buffs.Timed<ChangeTarget>(match.Weapon.para_4));
        Tweens.Delay(SwingDelay, () => Swing(match));
    }

    void Swing(HeroMatch match)
    {
        if (match.Field.FindForwardEnemy() is not { } enemy)
            return;

        var damage = match.Hero.SkillDamage(match.Weapon.para_5);
        KnockBack.Push(enemy, fxObj1);
        enemy.Later(DamageDelay, () => enemy.DecreaseHp(damage, DamageType.Skill));
    }
}
