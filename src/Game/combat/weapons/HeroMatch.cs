namespace Matchkeep;

/// <summary>One matched group, as the skill that it sets off sees it.</summary>
/// <param name="Hero">The block that stands for the group.</param>
public readonly record struct HeroMatch(Player Side, Block Hero, int Size)
{
    /// <summary>The smallest group that leaves a Cross behind.</summary>
    public const int OfFour = 4;

    /// <summary>The smallest group that leaves a Diamond behind.</summary>
    public const int OfFive = 5;

    /// <summary>The record that holds the skill's numbers. It is kept, as the block may be another hero by the strike.</summary>
    public Weapon Weapon { get; } = Hero.slotInfo.weaponInfo;

    public EnemyManager Field => Side.enemyManager;

    public Vector3 Origin => Hero.Node.Position;

    /// <summary>Always takes one draw from the side's seeded generator.</summary>
    public bool Roll(float percent) => qxUtil.RandomResult_0_1(percent * 0.01, Side.randomGenerator);
}
