/*
 * Builds the two pooled effects of castle work, a green or golden halo with signs rising from it.
 */
using static Matchkeep.Fx;

namespace Matchkeep;

/// <summary>The effects of work on a castle.</summary>
sealed class RepairEffects : ObjectPoolTargets
{
    /// <summary>
    /// The repair abilities return these names as fxObj1, so the pool and its users cannot drift
    /// apart.
    /// </summary>
    public const string Mended = "FX_Ability_CastleFix";
    public const string Enlarged = "FX_Ability_CastleExtend";

    public override IEnumerable<PoolTemplate> templateList =>
        [
            Effect(Mended, () => [.. Halo(Tint.Heal), Rising("fx/heal_cross")]),
            Effect(Enlarged, () => [.. Halo(Tint.Gold), Rising("fx/arrow_up"), Sign("fx/heart", 1.5f, lift: 1.4f)]),
        ];

    static Node[] Halo(Color color) => [Glow(color, 5, 0.7f), Ring(color, 4.6f, 0.6f)];

    /// <summary>
    /// Emits for just 0.3 seconds, so the signs rise as one short puff.
    /// </summary>
    static Emitter Rising(string picture) =>
        Aura(picture, Color.White, 0.8f, 28, width: 2.8f, lift: 2.4f).Lasting(0.3f);
}
