using static Matchkeep.Fx;

namespace Matchkeep;

/// <summary>What abilities add to a hit. They come many times a second, so they are small.</summary>
sealed class RiderEffects : ObjectPoolTargets
{
    public override IEnumerable<PoolTemplate> templateList =>
        [
            Effect("FX_Ability_Rime", () => [Burst("fx/snowflake", Color.White, 2, 0.55f, 0.8f)]),
            Effect(
                Lightning.Crackle,
                () => [Glow(Tint.Lightning, 1.8f, 0.2f), Flash(Color.White, 1.1f, "fx/lightning_bolt")]
            ),
            Effect("FX_Ability_Pierce", () => [Slash(Tint.Gold, 3, 0), Sparks(Color.White, 6, 1.4f)]),
        ];
}
