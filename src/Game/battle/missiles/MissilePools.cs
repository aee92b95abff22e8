/*
 * Pairs each pool name with the factory that builds its object, and registers the puff under
 * Particle, the same constant by which Missile.Explode plays it.
 */
namespace Matchkeep;

/// <summary>The shots, their puff, and the bomb.</summary>
sealed class MissilePools : ObjectPoolTargets
{
    public const string Particle = "MissileParticle";

    public override IEnumerable<PoolTemplate> templateList =>
        [
            new(nameof(TargetMissile), () => new TargetMissile()),
            new(nameof(ForwardMissile), () => new ForwardMissile()),
            new(nameof(Bomb), () => new Bomb()),
            Fx.Effect(Particle, () => [Fx.Flash(Color.White, 1.5f, seconds: 0.18f), Fx.Sparks(Tint.Gold, 7, 1.3f)]),
        ];
}
