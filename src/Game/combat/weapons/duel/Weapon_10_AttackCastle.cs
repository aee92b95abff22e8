/*
 * Lobs a missile at the rival's castle and takes the damage off when it lands, one second after
 * the match.
 */
namespace Matchkeep;

/// <summary>Batters the rival's castle.</summary>
public sealed class Weapon_10_AttackCastle : DuelSkill
{
    public override string fxObj1 => "FX_Gatebreaker";

    public override string fxObj2 => "FX_Gatebreaker_Hit";

    protected override void Raid(HeroMatch match, Player rival)
    {
        // Worked out before the flight, as the block may be another hero by the landing.
        var damage = match.Hero.SkillDamage(match.Weapon.para_4);
        Lob(match, rival, rival.castle.Node.Position, fxObj1, fxObj2);
        Tweens.Delay(SkillFx.LobSeconds, () => rival.castle.OrNull()?.DecreaseHp(damage));
    }
}
