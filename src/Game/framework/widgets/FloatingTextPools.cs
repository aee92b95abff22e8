namespace Matchkeep;

/// <summary>The two looks of the floating text.</summary>
public sealed class FloatingTextPools : ObjectPoolTargets
{
    public override IEnumerable<PoolTemplate> templateList =>
        [new("AniDownToUp", () => new AniDownToUp()), new("GainStripe", () => new AniDownToUp(onStripe: true))];
}
