namespace Matchkeep;

/// <summary>
/// Takes buffs from their pools with everything set that their kind reads, ready for an AddBuff. Times are seconds, and
/// strengths are fractions.
/// </summary>
public static class Buffs
{
    public static Ice? Ice(float seconds, double slow, string fxName = "") =>
        Timed<Ice>(seconds, ice => (ice.slowPercentage, ice.fxName) = (slow, fxName));

    /// <summary>For a whole field.</summary>
    public static Slow? Slow(float seconds, double slow) => Timed<Slow>(seconds, buff => buff.slowPercentage = slow);

    public static Stop? Stop(float seconds) => Timed<Stop>(seconds, stop => stop.slowPercentage = 1);

    public static Stun? Stun(float seconds) => Timed<Stun>(seconds);

    public static Bleed? Bleed(float seconds, double extraDamage) =>
        Timed<Bleed>(seconds, bleed => bleed.bleedPercent = extraDamage);

    /// <param name="shareOfMaxHp">What burns away each second.</param>
    public static Fire? Fire(float seconds, float shareOfMaxHp) =>
        Timed<Fire>(seconds, fire => fire.damagePercentage = shareOfMaxHp);

    public static Poison? Poison(float seconds, float damage) => Timed<Poison>(seconds, buff => buff.damage = damage);

    /// <param name="neighbours">How many others each tick also hurts; 0 is no limit.</param>
    public static Infect? Infect(float seconds, float damage, int neighbours, string fxName = "") =>
        Timed<Infect>(seconds, buff => (buff.damage, buff.countOfEnemy, buff.fxName) = (damage, neighbours, fxName));

    /// <summary>A buff on heroes, by the name of its pool, that runs out by itself.</summary>
    public static BuffBase? Timed(string name, float seconds, double amount = 0) =>
        Timed<BuffBase>(seconds, buff => buff.buffAmount = amount, name);

    /// <summary>The same for one that stays until its giver removes it. Its pool says so.</summary>
    public static BuffBase? Lasting(string name, double amount)
    {
        var buff = Pooled.Take<BuffBase>(name);
        buff?.buffAmount = amount;
        return buff;
    }

    public static T? Timed<T>(float seconds, Action<T>? setUp = null, string? name = null)
        where T : BuffBase
    {
        if (Pooled.Take<T>(name) is not { } buff)
            return null;
        (buff.condition, buff.remainTime) = (BuffCondition.Time, seconds);
        setUp?.Invoke(buff);
        return buff;
    }
}
