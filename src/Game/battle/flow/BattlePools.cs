/*
 * Lists, by name, how to make the objects that a battle takes from pools.
 */
namespace Matchkeep;

/// <summary>The pools of the slots, the castles and what a cleared wave gives.</summary>
sealed class BattlePools : ObjectPoolTargets
{
    /// <summary>
    /// Takers ask by these same names, as CastleManager.MakeCastle does with nameof(Castle), so a
    /// name changed on one side alone would no longer be found.
    /// </summary>
    public override IEnumerable<PoolTemplate> templateList =>
        [
            new(nameof(SlotInfo), () => new SlotInfo()),
            new(nameof(Castle), () => new Castle()),
            new(nameof(ChestReward), () => new ChestReward()),
            new(ExpOrbs.Pool, ExpOrbs.Layout),
            Fx.Effect(
                "FX_UpgradeUI",
                () =>
                    [
                        Fx.Ring(Tint.Gold, 2.6f),
                        Fx.Burst("fx/spark", Tint.Gold, 10, 0.45f, 1.2f),
                        Fx.Sign("fx/arrow_up", 0.9f),
                    ]
            ),
        ];
}
