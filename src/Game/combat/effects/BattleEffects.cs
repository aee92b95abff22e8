/*
 * Supplies the pooled effects of heroes, castles and the field by combining the layer builders of
 * Fx under a name. Small local helpers hold the layers that need several settings or serve more
 * than one effect.
 */
using static Matchkeep.Fx;

namespace Matchkeep;

/// <summary>The effects of heroes, castles and the field, and those that several skills share.</summary>
sealed class BattleEffects : ObjectPoolTargets
{
    /// <summary>
    /// FX_New_Target_GUI and FX_Catle_Sword have no Lasting or lifetime of their own, so they suit
    /// a state that goes on rather than a single hit.
    /// </summary>
    public override IEnumerable<PoolTemplate> templateList =>
        [
            Effect("FX_NEW_Critical", () => [Sign("fx/icon_critical", 0.9f).Offset(0, 0.5f)]),
            Effect("FX_NEW_DoubleShot", TwinArrows),
            Effect("FX_NEW_CRI_DOU", () => [.. TwinArrows(), Sign("fx/icon_critical", 0.8f).Offset(0, 0.3f)]),
            Effect("FX_Weapon_Gun_LevelUP", () => [Sign("fx/arrow_up", 0.9f), Twinkles(1.5f)]),
            Effect("FX_Ability_MoveAdd", () => [Ring(Tint.Heal, 2.8f), Burst("fx/spark", Tint.Heal, 10, 0.5f, 1.3f)]),
            Effect("FX_New_Target_GUI", () => [Still("fx/target", 1.7f, spin: -90)]),
            Effect("FX_Clash_Dust", () => [Smoke(Tint.Dust, 3.4f, 10), Flat(Ring(White, 5))]),
            Effect("FX_Castle_Hit", () => [Smoke(Tint.Dust, 2.2f), Flash(White, 2.4f), Rubble(6, 1.5f)]),
            Effect("FX_Castle_Bomb", () => [Smoke(Tint.Soot, 5, 12), .. Explosion(5), Rubble(16, 3)]),
            Effect("FX_Catle_Sword", () => [Aura("fx/icon_attack_up", White, 0.7f, rate: 4, width: 2.2f)]),
            Effect("FX_Ability_FireBall_Hit", () => Explosion(2.6f)),
        ];

    /// <summary>
    /// Builds new nodes on each call, so the two effects that use it share none.
    /// </summary>
    static Node[] TwinArrows() =>
        [Sign("fx/arrow", 0.95f).Offset(-0.25f, 0.6f), Sign("fx/arrow", 0.95f).Offset(0.25f, 0.6f)];

    /// <summary>
    /// Streams for 0.3 seconds; with particles living up to 0.7, it is empty after about one
    /// second.
    /// </summary>
    static Emitter Twinkles(float width) => Aura("fx/spark", Tint.Gold, 0.45f, 25, width, lift: 2).Lasting(0.3f);

    /// <summary>
    /// Stones scale with the reach: 3 makes them at most 0.9 in size, 1.5 at most 0.45.
    /// </summary>
    static Emitter Rubble(int count, float reach) => Burst("fx/stone", White, count, 0.3f * reach, reach);
}
