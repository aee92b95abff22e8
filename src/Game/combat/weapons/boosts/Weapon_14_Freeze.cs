namespace Matchkeep;

/// <summary>Turns every hero on the front enemy for a while. The side marks that enemy by itself.</summary>
public sealed class Weapon_14_Freeze : MatchSkill
{
    protected override bool Fires(HeroMatch match) => match.Size >= HeroMatch.OfFour;

    protected override void Cast(HeroMatch match) => match.Side.AddBuff(Buffs.Timed<ChangeTarget>(match.Weapon.para_4));
}
