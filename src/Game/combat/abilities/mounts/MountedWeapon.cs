namespace Matchkeep;

/// <summary>A weapon on the castle's walls that fires a volley at some of its possible targets, once in each period.</summary>
/// <param name="picture">What stands on the castle.</param>
public abstract class MountedWeapon<TTarget>(string picture) : PlayerAbility
{
    const float ShotGap = 0.2f;
    const float MountScale = 0.95f;

    float cooltime;
    Node? mount;

    public sealed override void OnCastleUpdate(Player player, CreatureBase creature)
    {
        if (!Cooldown.IsOver(ref cooltime) || HoldsFire(player.enemyManager))
            return;
        cooltime = abilityInfo.para_1;

        var targets = Targets(player.enemyManager);
        while (targets.Count > Math.Max(abilityInfo.para_4, 0))
            targets.RandomSlice(player.randomGenerator);
        if (targets.Count > 0)
            Recoil();

        var delay = 0f;
        foreach (var target in targets)
            if (Launch(player, target, delay))
                delay += ShotGap;
    }

    protected sealed override void OnPicked(Player player)
    {
        cooltime = abilityInfo.para_1;
        mount = player.castle.Emplace(picture);
        Recoil();
    }

    /// <summary>Keeps a volley that is due for a later frame.</summary>
    protected virtual bool HoldsFire(EnemyManager field) => false;

    /// <summary>A new list of everything that it could aim at.</summary>
    protected abstract List<TTarget> Targets(EnemyManager field);

    /// <summary>Sends one shot on its way after the delay. False if there was no projectile to be had.</summary>
    protected abstract bool Launch(Player side, TTarget target, float delay);

    /// <summary>The status that its area hits leave.</summary>
    protected virtual BuffBase? Status() => null;

    protected BuffBase? Burn() => Buffs.Fire(abilityInfo.para_3, abilityInfo.para_2 * 0.01f);

    protected BuffBase? Chill() => Buffs.Ice(abilityInfo.para_3, abilityInfo.para_2 * 0.01);

    /// <summary>Shows an impact, and hits everyone who is near it by then.</summary>
    protected void Blast(Player side, Vector3 spot, float radius, float delay, string effect, float effectSeconds = 1)
    {
        SkillFx.Show(effect, spot, effectSeconds, delay)?.FitTo(side);
        Tweens.Delay(delay, () => side.enemyManager.FindPosAround(spot, radius).ForEach(enemy => Strike(side, enemy)));
    }

    protected virtual void Strike(Player side, Enemy enemy)
    {
        enemy.DecreaseHp(GetAtk(side), DamageType.Skill, null, shakeLevel);
        enemy.AddBuff(Status());
    }

    void Recoil()
    {
        if (mount.Exists())
            qxUtil.DOBigToSmallFixed(mount, 1.4f * MountScale, MountScale, 0.3f);
    }
}
