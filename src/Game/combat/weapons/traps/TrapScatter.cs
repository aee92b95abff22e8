namespace Matchkeep;

/// <summary>Throws traps to the target points in turn. All who hold the weapon share the turn.</summary>
public abstract class TrapScatter(float gap) : MatchSkill
{
    readonly TrapRound round = new();

    /// <summary>Lays one trap, which sets out after the delay.</summary>
    public abstract void MakeTrap(Player player, Block block, float delay);

    protected sealed override void Cast(HeroMatch match)
    {
        for (var i = 0; i < (int)match.Weapon.para_4; i++)
            MakeTrap(match.Side, match.Hero, i * gap);
    }

    protected static float DamageOf(Block hero) => hero.SkillDamage(hero.slotInfo.weaponInfo.para_5);

    protected Vector3 NextSpot(Player side) => round.NextSpot(side);
}

/// <summary>Lays thorns, whose victims bleed for the skill's own number of seconds.</summary>
public class Weapon_41_Thorn() : TrapScatter(gap: 0.2f)
{
    public sealed override void MakeTrap(Player player, Block block, float delay)
    {
        if (Pooled.Take<ThornTrap>() is not { } thorn)
            return;

        thorn.Toss(player, block.Node.Position, NextSpot(player), delay);
        (thorn.damage, thorn.bleedDuration) = (DamageOf(block), para_4);
    }
}

/// <summary>More thorns, with a turn of their own.</summary>
public sealed class Weapon_46_ThornRoad : Weapon_41_Thorn;

/// <summary>Lays mines.</summary>
public class Weapon_44_LandMine() : TrapScatter(gap: 0.1f)
{
    public sealed override void MakeTrap(Player player, Block block, float delay)
    {
        var (origin, damage, spot) = (block.Node.Position, DamageOf(block), NextSpot(player));
        Tweens.Delay(delay, Lay);

        void Lay()
        {
            if (Pooled.Take<LandMine>() is not { } mine)
                return;

            mine.Toss(player, origin, spot);
            (mine.damage, mine.shakeLevel) = (damage, shakeLevel);
        }
    }
}

/// <summary>More mines, with a turn of their own.</summary>
public sealed class Weapon_47_Landmine2 : Weapon_44_LandMine;
