namespace Matchkeep;

/// <summary>Every match gives the heroes of one class a timed buff.</summary>
/// <param name="buff">The buff's pool.</param>
public abstract class ClassBuffSkill(ClassType heroes, string buff, string effect) : MatchSkill
{
    const float EffectDelay = 0.1f;

    public sealed override string fxObj1 => effect;

    protected sealed override void Cast(HeroMatch match)
    {
        if (match.Side.AddBuff(Buffs.Timed(buff, match.Weapon.para_4, match.Weapon.para_5 * 0.01)))
            Tweens.Delay(EffectDelay, () => Announce(match.Side));
    }

    void Announce(Player side)
    {
        foreach (var square in side.board.Cells.Where(square => square.Class == heroes))
            SkillFx.Show(effect, square.Node.Position)?.FitTo(side);
    }
}

/// <summary>More attack for Warriors.</summary>
public sealed class Weapon_2_AbilityAnger() : ClassBuffSkill(ClassType.Warrior, nameof(Weapon2AtkUp), "FX_Rally");

/// <summary>Quicker shots for Gunners.</summary>
public sealed class Weapon_33_Thunder() : ClassBuffSkill(ClassType.Gunner, "Thunder", "FX_SparkRepeater");
