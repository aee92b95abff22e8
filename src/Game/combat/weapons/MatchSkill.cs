namespace Matchkeep;

/// <summary>A weapon skill that goes off when a group of its heroes is matched.</summary>
public abstract class MatchSkill : AbilityBase
{
    public sealed override void OnBlockMatching(Player player, Block block, List<Square> squares)
    {
        var match = new HeroMatch(player, block, squares.Count);
        if (Fires(match))
            Cast(match);
    }

    /// <summary>The skill's gate. It is asked once for each group, so it may roll a chance.</summary>
    protected virtual bool Fires(HeroMatch match) => true;

    protected abstract void Cast(HeroMatch match);

    /// <summary>The hit is the hero's in the statistics, and sets off no hit ability.</summary>
    protected void Strike(HeroMatch match, float damage, params IEnumerable<Enemy> enemies)
    {
        foreach (var enemy in enemies)
            enemy.DecreaseHp(damage, DamageType.Skill, null, shakeLevel, match.Hero);
    }
}
