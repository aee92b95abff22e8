/*
 * Builds the pool templates for the looks of enemy statuses and hero buffs, stacking layers made
 * by the static helpers of Fx. The names are the only link to the code that plays them:
 * Enemy.TurnOnBleed asks for "FX_Blood" and TurnOnPoisoned for "FX_Poision_DeathBoom", so a name
 * and its callers have to change together, spelling included.
 */
using static Matchkeep.Fx;

namespace Matchkeep;

/// <summary>The effects of the statuses on enemies and of the buffs on heroes.</summary>
sealed class StatusEffects : ObjectPoolTargets
{
    /// <summary>
    /// The layers sit in lambdas, so nodes are built when a pool makes an object and not when this
    /// list is read. Offsets here belong to a layer and add to the root's own: the stun stars' 0.15
    /// comes on top of the 0.5 that TurnOnStun gives the root.
    /// </summary>
    public override IEnumerable<PoolTemplate> templateList =>
        [
            Effect("FX_NEW_SnowFlake_Idle", () => [Aura("fx/snowflake", White, 0.7f, 4, 1.3f, -0.7f).Offset(0, 0.6f)]),
            Effect("FX_Fire_Ability", () => [Glow(Tint.Fire, 2.6f), Burst("fx/flame", White, 6, 0.7f, 1)]),
            Effect(
                "FX_Poision_DeathBoom",
                () => [Smoke(Tint.Poison, 1.9f), Burst("fx/poison_drop", White, 6, 0.45f, 1)]
            ),
            Effect("FX_Weapon_Poison2_Idle", () => [Spores(), Aura("fx/skull", White, 0.55f, 2).Offset(0, 0.6f)]),
            Effect("FX_Blood", () => [Aura("fx/blood_drop", White, 0.48f, 6, 1.1f, -1.3f).Offset(0, 0.2f)]),
            Effect("FX_Stun", () => [new Node("Stars", Still("fx/stun_stars", 1.3f).With(Wobble())).Offset(0, 0.15f)]),
            Effect("FX_Weapon_SLOW", () => [Still("fx/icon_slow", 0.65f).With(Wobble()).Offset(-0.5f, 0.6f)]),
            Effect("FX_NEW_ATK", () => [Ring(Tint.Fire, 2.3f), Sparks(Tint.Gold, 6, 1.1f)]),
            Effect("FX_Icon_AtkUp", () => [Sign("fx/icon_attack_up", 0.75f).Offset(-0.5f, 0.2f)]),
            Effect("FX_Icon_AtkDown", () => [Sign("fx/icon_attack_down", 0.75f, lift: -0.8f).Offset(0, 0.6f)]),
            Effect("FX_Icon_Speed", () => [Sign("fx/icon_speed", 0.75f).Offset(0.5f, 0.2f)]),
        ];

    static Emitter Spores() => Aura("fx/smoke", Tint.Magic.WithAlpha(0.6f), 1.1f, rate: 7, width: 1.4f, lift: 0.4f);

    /// <summary>
    /// Returns a new Bob at every call, so the effects that use it do not share one.
    /// </summary>
    static Bob Wobble() => new(swell: 0.12f, seconds: 0.5f);
}
