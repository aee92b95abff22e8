/*
 * Builds the pooled effects that the DeathBurst abilities play by name where an enemy died.
 */
using static Matchkeep.Fx;

namespace Matchkeep;

/// <summary>The bursting of a killed enemy.</summary>
sealed class BurstEffects : ObjectPoolTargets
{
    /// <summary>
    /// The names must match those passed to DeathBurst's constructor. Reach takes
    /// DeathBurst.Radius, so the ring drawn keeps in step with the area that is hurt.
    /// </summary>
    public override IEnumerable<PoolTemplate> templateList =>
        [
            Effect("FX_Ability_DeathBoom_Nomal", () => [Reach(Tint.Fire, DeathBurst.Radius), .. Explosion(3)]),
            Effect(
                "FX_Ability_DeathBoom_Ice",
                () =>
                    [
                        Glow(Tint.Ice, 4),
                        Reach(Tint.Ice, DeathBurst.Radius),
                        Flash(White, 2.2f),
                        Burst("fx/shard", Tint.Ice, 14, 0.9f, 2),
                    ]
            ),
            Effect(
                "FX_Ability_DeathBoom_Poison",
                () => [Reach(Tint.Poison, DeathBurst.Radius), Smoke(Tint.Poison, 3.4f, 9), Sign("fx/skull", 1.2f)]
            ),
        ];
}
