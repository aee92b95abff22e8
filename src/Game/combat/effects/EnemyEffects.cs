/*
 * Supplies the pooled effects of enemy skills, rewards and deaths, each a name with a factory that
 * stacks layers from Fx. The larger or unusual layers are split off into helpers: BossDeath builds
 * a whole effect, WindUp and Crosshair a single layer each.
 */
using static Matchkeep.Fx;

namespace Matchkeep;

/// <summary>The effects of the enemies' tricks and deaths.</summary>
sealed class EnemyEffects : ObjectPoolTargets
{
    /// <summary>
    /// FX_Boss_03 and FX_Money_IDLE stream without Lasting, whereas FX_Shield_Heal stops its
    /// crosses after 0.3 seconds so that they fade before the effect is over.
    /// </summary>
    public override IEnumerable<PoolTemplate> templateList =>
        [
            Effect(
                "FX_Enemy_Pop",
                () => [Smoke(White, 1.6f), Ring(White, 2), Burst("fx/star", Tint.Gold, 6, 0.4f, 1.2f)]
            ),
            Effect("FX_Boss_Death", BossDeath),
            Effect("FX_Boss_03", () => [WindUp(), Aura("fx/arrow_up", White, 0.5f, 4).Offset(0, 0.7f)]),
            Effect("FX_Boss_Skill_04", () => [Smoke(Tint.Dust, 2), Flat(Ring(Tint.Dust, 2.8f))]),
            Effect(
                "FX_Boss_Skill_05",
                () => [Flat(Ring(Tint.Magic, 2.8f, 0.7f, "fx/rune")), Beam(Tint.Magic, 1.2f, 2.4f)]
            ),
            Effect(
                "FX_Shield_Heal",
                () => [Glow(Tint.Heal, 2.4f, 0.7f), Aura("fx/heal_cross", White, 0.5f, 12).Lasting(0.3f)]
            ),
            Effect("FX_Money_IDLE", () => [Aura("fx/spark", Tint.Gold, 0.5f, 9, 1.7f, 0.5f).Offset(0, 0.3f)]),
            Effect("FX_Money", () => [Glow(Tint.Gold, 4), Burst("fx/power_stone", White, 14, 0.65f, 2.2f)]),
            Effect(
                "FX_Weapon_Gun_Death",
                () => [Crosshair(), Sign("fx/skull", 0.9f, lift: 0.4f, seconds: 1).Offset(0, 0.8f)]
            ),
            Effect(
                "FX_Weapon_Sword_HPhalf",
                () => [Slash(Tint.Blood, 3.6f), Slash(White, 2.8f), Sparks(Tint.Blood, 10, 1.6f)]
            ),
        ];

    /// <summary>
    /// The soot starts 0.1 seconds late, which lets the flash show first. It lives up to 0.65
    /// seconds, so it ends by 0.75, inside the glow's 0.8; a longer delay would make the smoke
    /// outlast the other layers.
    /// </summary>
    static Node[] BossDeath() =>
        [
            Glow(Tint.Gold, 7, 0.8f),
            Smoke(Tint.Soot, 4, 9).After(0.1f),
            Flash(White, 4.4f, "fx/explosion", 0.5f),
            Ring(White, 7, 0.6f),
            Burst("fx/star", Tint.Gold, 18, 0.7f, 3),
        ];

    /// <summary>Streaks that rush inwards.</summary>
    static Emitter WindUp() =>
        new("fx/streak")
        {
            Color = Tint.Gold,
            Rate = 26,
            Radius = 1.3f,
            Speed = -3,
            Life = 0.3f,
            Size = 0.6f,
            FacesMotion = true,
            FadeIn = 0.3f,
        };

    /// <summary>
    /// Configured replaces the growth that Ring has set, so the mark closes in instead of
    /// spreading: from 2.8 across down to 1.4 within one second, the same time that the skull
    /// beside it stays.
    /// </summary>
    static Emitter Crosshair() =>
        Ring(White, 1.4f, 1, "fx/target").Configured(mark => (mark.Growth, mark.FadeOut) = ((2, 1), 0.1f));
}
