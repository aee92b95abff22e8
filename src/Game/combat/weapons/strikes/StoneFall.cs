namespace Matchkeep;

/// <summary>Drops stones on target points of the path, one after another.</summary>
public abstract class StoneFall(string stone, string impact, float gap) : MatchSkill
{
    const float Height = 15;
    const float FallSeconds = 0.5f;
    const float RestSeconds = 0.1f;
    const float Radius = 2;

    public sealed override string fxObj1 => stone;

    public sealed override string fxObj2 => impact;

    protected void Rain(HeroMatch match, List<int> points, float damage)
    {
        foreach (var (i, point) in points.Index())
            Tweens.Delay(i * gap, () => Drop(match, match.Field.GetTargetPos(point), damage));
    }

    void Drop(HeroMatch match, Vector3 spot, float damage)
    {
        if (SkillFx.Show(stone, spot + Height * Vector3.UnitY, FallSeconds + RestSeconds) is not { } falling)
            return;

        falling.FitTo(match.Side).MoveTo(spot, FallSeconds).Eased(Ease.Linear);
        SkillFx.Show(impact, spot, delay: FallSeconds)?.FitTo(match.Side);
        Tweens.Delay(FallSeconds, () => Strike(match, damage, match.Field.FindPosAround(spot, Radius)));
    }
}

/// <summary>Two stones on random points, each with the hero's plain match damage.</summary>
public sealed class Weapon_21_FallStone() : StoneFall("FX_Pebble", "FX_Pebble_Hit", gap: 0.3f)
{
    const int Stones = 2;

    protected override void Cast(HeroMatch match)
    {
        var points = EnemyManager.AllTargetNumbers();
        while (points.Count > Stones)
            points.RandomSlice(match.Side.randomGenerator);
        Rain(match, points, match.Hero.BlockAtk);
    }
}

/// <summary>A boulder on every point, from the start of the path to the castle.</summary>
public sealed class Weapon_27_FallStones() : StoneFall("FX_Landslide", "FX_Landslide_Hit", gap: 0.2f)
{
    protected override void Cast(HeroMatch match) =>
        Rain(match, EnemyManager.AllTargetNumbers(), match.Hero.SkillDamage(match.Weapon.para_4));
}
