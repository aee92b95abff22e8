namespace Matchkeep;

/// <summary>What a board borrows: its cells, its blocks, the hint and the icons of running abilities.</summary>
sealed class BoardPools : ObjectPoolTargets
{
    public const string BuffIcon = "ImageBuff";

    public override IEnumerable<PoolTemplate> templateList =>
        [
            new(nameof(Square), () => new Square()),
            new(nameof(Block), () => new Block()),
            new(nameof(HintArrow), () => new HintArrow()),
            new(BuffIcon, () => Kit.Picture(110, 110)),
        ];
}
