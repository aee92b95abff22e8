namespace Matchkeep;

/// <summary>Slows the whole field, later arrivals included, if anybody is on it a moment after the match.</summary>
public class Weapon_32_SlowVideo : MatchSkill
{
    public override string fxObj1 => "FX_Syrup";

    public override string fxObj2 => "FX_Syrup_Field";

    protected sealed override bool Fires(HeroMatch match) => match.Size >= match.Weapon.para_6;

    protected sealed override void Cast(HeroMatch match)
    {
        var centre = match.Field.enemyCenter.Position;
        var (seconds, slow) = (match.Weapon.para_4, 1 - match.Weapon.para_5 / 100.0);

        SkillFx.Lob(fxObj1, match, centre);
        SkillFx.Show(fxObj2, centre, SkillFx.AftermathSeconds, SkillFx.LobSeconds)?.FitTo(match.Side);
        Tweens.Delay(SkillFx.LobSeconds, SlowField);

        void SlowField()
        {
            if (match.Field.enemyList.Count > 0)
                match.Field.AddBuff(Buffs.Slow(seconds, slow));
        }
    }
}

/// <summary>The same field in the hourglass's colours.</summary>
public sealed class Weapon_38_SuperSlow : Weapon_32_SlowVideo
{
    public override string fxObj1 => "FX_Hourglass";

    public override string fxObj2 => "FX_Hourglass_Field";
}
