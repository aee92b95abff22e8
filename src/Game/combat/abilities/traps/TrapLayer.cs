namespace Matchkeep;

/// <summary>Sends traps from the castle to the path once in each period. The first go out at once.</summary>
public abstract class TrapLayer : PlayerAbility
{
    const float VolleyGap = 0.1f;

    protected float cooltimeMakeTrap;

    /// <summary>Lays one trap, or one row of them.</summary>
    public abstract void MakeTrap(Player player);

    public sealed override void OnUpdate(Player player, CreatureBase? creature)
    {
        if (!Cooldown.IsOver(ref cooltimeMakeTrap))
            return;
        cooltimeMakeTrap = abilityInfo.para_1;
        Lay(player);
    }

    protected virtual void Lay(Player player)
    {
        for (var i = 0; i < para_2; i++)
            Tweens.Delay(i * VolleyGap, () => MakeTrap(player));
    }
}
