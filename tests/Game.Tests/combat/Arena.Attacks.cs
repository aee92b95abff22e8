namespace Matchkeep.Tests;

// Each of these sets one thing off. Missiles take up to a second to land, so a Run follows.
public sealed partial class Arena
{
    /// <summary>The block in the middle of the board, made a hero of that class if it is none.</summary>
    public Block Hero(ClassType hero, BlockType type = BlockType.Normal)
    {
        var block = Board.squares[Board.height / 2][Board.width / 2].block!;
        if (block.slotInfo != Slot(hero) || block.blockType != type)
            block.Init(Slot(hero), type);
        return block;
    }

    /// <summary>Matches up to five heroes in the bottom row. The holes are refilled at once, and nothing cascades.</summary>
    /// <param name="heroesShoot">False leaves only the skills that the match itself sets off.</param>
    public List<Block> Match(ClassType hero, int size = 3, bool heroesShoot = true)
    {
        var group = Board.squares[0][..size];
        var blocks = group.ConvertAll(cell => cell.block!);
        blocks.ForEach(block => block.Init(Slot(hero), BlockType.Normal));

        (Board.matchingList, Side.info.matchingCombo) = ([.. group], 0);
        Board.MakeMatchingList();
        Board.MakeItem();
        if (heroesShoot)
            Board.SkillAttack(blocks);
        else
            blocks.ForEach(RemoveQuietly);
        foreach (var hole in group.Where(cell => cell.block is null))
            hole.AttachObjectAndInit(Board.MakeBlock(Slot(hero), BlockType.Normal)!);
        return blocks;
    }

    /// <summary>Sets off the skills of a Cross, without the match that it would make.</summary>
    public Block Cross(ClassType hero)
    {
        var cross = Hero(hero, BlockType.Cross);
        List<Square> area = [cross.square!, .. cross.square!.GetCrossArms()];
        cross.weaponProperty.itemAttackAbilities.ForEach(skill => skill.OnUseItem(Side, cross, BlockType.Cross, area));
        return cross;
    }

    /// <summary>One of a hero's own shots. For the castle's, call its AttackEnemy.</summary>
    public Block Shoot(ClassType hero, Enemy target)
    {
        var block = Hero(hero);
        block.AttackEnemy(target);
        return block;
    }

    /// <summary>A hero's missile that lands at once, carrying the side's abilities and then these skills.</summary>
    public void Hit(Enemy enemy, float damage, ClassType hero = ClassType.Warrior, params AbilityBase[] skills)
    {
        var block = Hero(hero);
        var missile = TargetMissile.TakeAt(enemy.Position)!;
        missile.InitMissile(null, block, enemy, block.classProperty, block.weaponProperty);
        (missile.player, missile.slotInfo, missile.damage) = (Side, block.slotInfo, damage);
        missile.damageType = DamageType.Normal;
        missile.abilities.Clear();
        missile.abilities.AddRange([.. Side.info.abilities, .. skills]);
        enemy.DecreaseHp(damage, missile.damageType, missile);
        missile.Retire();
    }

    void RemoveQuietly(Block block)
    {
        block.DetachFrom();
        block.AsMatching();
        Board.AddBlockToRemoveTarget(block);
    }
}
