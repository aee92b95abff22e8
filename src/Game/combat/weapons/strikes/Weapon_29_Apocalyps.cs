namespace Matchkeep;

/// <summary>Calls down a comet, which strikes every enemy that is on the field when it lands.</summary>
public sealed class Weapon_29_Apocalyps : MatchSkill
{
    public const float StrikeDelay = 2.8f;

    public override string fxObj1 => "FX_Comet";

    public override string fxObj2 => "FX_Comet_Arrow";

    protected override bool Fires(HeroMatch match) => match.Size >= HeroMatch.OfFour;

    protected override void Cast(HeroMatch match)
    {
        var centre = match.Field.enemyCenter.Position;
        var damage = match.Hero.SkillDamage(match.Weapon.para_4);

        SkillFx.Lob(fxObj2, match, centre);
        SkillFx.Show(fxObj1, centre, SkillFx.AftermathSeconds, SkillFx.LobSeconds)?.FitTo(match.Side);
        Tweens.Delay(StrikeDelay, () => Strike(match, damage, match.Field.FindAllEnemy()));
    }
}
