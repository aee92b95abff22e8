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
            Fx.Effect(Particle, () => [Fx.Flash(Color.White, 1), Fx.Sparks(Color.White, 8, 1)]),
        ];
}
