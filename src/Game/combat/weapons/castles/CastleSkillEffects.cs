/*
 * Registers the two pooled effects that Castle_2_AtkUp and Castle_4_ArrowAttack name in their
 * fxObj1.
 */
using static Matchkeep.Fx;

namespace Matchkeep;

/// <summary>The castles' banner and rain of arrows.</summary>
sealed class CastleSkillEffects : ObjectPoolTargets
{
    /// <summary>
    /// Shared with the skill, which deals its damage this long after the effect starts. For the
    /// first enemy the arrows start at 0.1 s, and flash, sparks and damage all come at 0.3 s.
    /// </summary>
    const float Fall = Castle_4_ArrowAttack.FallSeconds;

    public override IEnumerable<PoolTemplate> templateList =>
        [
            Effect(
                "FX_Castle_Banner",
                () =>
                    [
                        Ring(Tint.Blood.WithAlpha(0.55f), 12, 0.5f),
                        Aura("fx/icon_attack_up", Color.White, 0.8f, rate: 35, width: 9, lift: 3).Lasting(0.3f),
                    ]
            ),
            Effect(
                "FX_Castle_Arrows",
                () => [Volley(), Flash(Color.White, 1.4f).After(Fall), Sparks(Tint.Heal, 6, 1).After(Fall)]
            ),
        ];

    static Emitter Volley() =>
        Falling("fx/arrow", 1.4f, height: 3.5f, Fall)
            .Configured(arrows => (arrows.Burst, arrows.Box, arrows.Angle) = (3, new(1.3f, 1), 180));
}
