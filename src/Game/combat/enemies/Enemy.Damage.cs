/*
 * Carries a hit or a heal through to the enemy's hit points and to what the player sees.
 * DecreaseHp is the spine: it adjusts the damage, credits it, subtracts it, settles death, then
 * refreshes the readouts and finally tells the missile's skills. Later steps read the hp and state
 * that earlier ones left, so their order matters. On the copy of a peer's enemy the same path runs
 * for show, but hp stays untouched.
 */
namespace Matchkeep;

public sealed partial class Enemy
{
    const float InvulnerableShare = 0.005f;
    const float LeastDamage = 1;
    const float HeadShotDelay = 1;

    /// <summary>A shake that the next hit takes up.</summary>
    public int damageShakeLevel;

    /// <summary>False for the copy of a peer's enemy, whose hit points and death are the peer's to tell.</summary>
    bool IsDecidedHere => player.IsMe || player.IsAI;

    /// <summary>The one way in which an enemy is hurt.</summary>
    /// <param name="missile">What hit it, if anything did. Its skills are told.</param>
    /// <param name="block">The hero whose skill it was, for the statistics.</param>
    public void DecreaseHp(
        float damage,
        DamageType damageType,
        Missile? missile = null,
        int shakeLevel = 0,
        Block? block = null
    )
    {
        // Tails, invisible enemies, dead ones and those still entering the field stop here, so
        // such a hit earns no statistics or score either.
        if (!IsLive())
            return;
        damage = DamageTaken(damage);
        // Credits the adjusted damage in full, even beyond the hit points left: a hit of 50 on 10
        // hp counts 50. The block's slot takes precedence over the missile's.
        Credit(damage, block?.slotInfo ?? missile?.slotInfo);
        if (IsDecidedHere && !GameInfo.Property.enemyInvincible)
            hp -= damage;
        // Comes before UpdateHp because AsDead sets hp to 0, which keeps a negative number off the
        // label.
        if (hp <= 0)
            AsDead();

        UpdateHp();
        ShowDamaged();
        // The stored level is spent on this hit and then cleared. A new shake replaces one in
        // progress, so a hit of level 0 also stills it.
        ShowShake(Math.Max(shakeLevel, damageShakeLevel));
        ResetShakeLevel();
        ShowHit(damageType, (int)damage);
        if (missile is not null)
            TellSkillsOf(missile);
    }

    public void IncreaseHp(float amount)
    {
        // IsWalking is wider than IsLive, so invisible enemies and tails can be healed though they
        // cannot be hurt.
        if (!IsWalking)
            return;
        // The inner Min caps the heal and the outer Max keeps it from lowering hp. With maxHp 100,
        // 90 + 20 gives 100, while an hp of 120 stays 120.
        hp = Math.Max(hp, Math.Min(hp + amount, maxHp));
        UpdateHp();
        var scatter = new Vector3(Rng.Range(-0.2f, 0.2f), Rng.Range(-0.2f, 0.2f), 0);
        UIGood.Instance?.ShowHealAmount((int)amount, Position + scatter);
    }

    /// <summary>Marks it, and a second later finishes it off. Bosses are immune.</summary>
    public void OnHeadShot()
    {
        if (IsBoss)
            return;
        // With 0 seconds nothing schedules its return; ShedEffects does that when the enemy leaves
        // the field.
        Fx.PlayOn("FX_Weapon_Gun_Death", fxGroupParent, seconds: 0);
        Later(
            HeadShotDelay,
            () =>
            {
                // Checked again because the enemy may have died or turned invisible during the
                // delay.
                if (!IsLive())
                    return;
                UIGood.Instance?.ShowText("HeadShot!", Position, 30, Tint.Blood, 0.5f);
                if (IsDecidedHere)
                    AsDead();
            }
        );
    }

    public void UpdateHp()
    {
        // Every hit and every heal of every enemy comes here, so the common numbers are written once.
        textHp.Text = Numerals.Of((int)MathF.Round(hp, MidpointRounding.AwayFromZero));
        if (IsBoss)
            bossGauge.Fill = hp / maxHp;
    }

    public void ShowDamaged()
    {
        if (!bInvulnerable)
            figure.Flash();
    }

    public void ShowShake(int shakeLevel) => figure.Shake(shakeLevel);

    /// <summary>
    /// Keeps the strongest request until the next hit: 1, 3, then 2 leaves 3.
    /// </summary>
    public void SetShakeLevel(int level) => damageShakeLevel = Math.Max(damageShakeLevel, level);

    public void ResetShakeLevel() => damageShakeLevel = 0;

    public void ShowDamage(int damage) => DamageNumber.Show(DamageNumber.Plain, groupDamage, damage);

    public void ShowBlockDamage(int damage) => DamageNumber.Show(DamageNumber.Block, groupCriticalDamage, damage);

    public void ShowCriticalDamage(int damage) => DamageNumber.Show(DamageNumber.Critical, groupCriticalDamage, damage);

    /// <summary>
    /// bleedPercent is a fraction. A hit of 40 with 0.5 becomes 60; invulnerability cuts that to
    /// 0.3, and the floor lifts it to 1. The floor comes last, so an accepted hit takes at least 1.
    /// </summary>
    float DamageTaken(float damage)
    {
        if (FindBleed() is { } bleed)
            damage = (float)(damage + bleed.bleedPercent * damage);
        if (bInvulnerable)
            damage *= InvulnerableShare;
        return Math.Max(damage, LeastDamage);
    }

    /// <summary>
    /// A hit without a slot still scores. Score counts whole points of damage, and the display
    /// shows a hundredth of it: 12345 appears as 123.
    /// </summary>
    void Credit(float damage, SlotInfo? slot)
    {
        slot?.IncreaseDamageStats(damage);
        if (!GameController.IsInfinity)
            return;
        player.info.Score += (int)damage;
        player.waveManager.waveScore += (int)damage;
        UIIngame.Instance?.UpdateInfinityScore((int)(player.info.Score * 0.01));
    }

    /// <summary>
    /// A head shot shows no number, only its mark and later its text. The half-damage hit borrows
    /// the critical number and adds its own effect.
    /// </summary>
    void ShowHit(DamageType damageType, int damage)
    {
        switch (damageType)
        {
            case DamageType.HeadShot:
                OnHeadShot();
                break;
            case DamageType.Critical:
                ShowCriticalDamage(damage);
                break;
            case DamageType.HalfDamage:
                ShowCriticalDamage(damage);
                Fx.Play("FX_Weapon_Sword_HPhalf", Position);
                break;
            case DamageType.Block or DamageType.Skill or DamageType.Trap:
                ShowBlockDamage(damage);
                break;
            default:
                ShowDamage(damage);
                break;
        }
    }

    /// <summary>
    /// Runs after hp and state are settled. State is read after each OnHit, so a skill whose OnHit
    /// kills the enemy gets its OnDead at once.
    /// </summary>
    void TellSkillsOf(Missile missile)
    {
        missile.hitCount++;
        foreach (var skill in missile.abilities)
        {
            skill.OnHit(player, this, missile);
            if (state == EnemyState.Dead)
                skill.OnDead(player, this, missile);
        }
    }
}
