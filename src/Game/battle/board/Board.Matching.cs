namespace Matchkeep;

public partial class Board
{
    const int CrossGroup = 4;
    const float ComboTextDelay = 0.3f;

    /// <summary>The blocks of the match being resolved, kept until the next one.</summary>
    public readonly List<Block> matchingBlockList = [];

    /// <summary>Removed blocks stay in the scene until the next wave, because their missiles still refer to them.</summary>
    public readonly List<Block> removeTargetBlocks = [];

    /// <summary>The check that follows every swap and every refill.</summary>
    /// <param name="bInitializeMode">Breaks runs up in place of matching them, for the development re-deal.</param>
    public void FindMatching(bool bInitializeMode)
    {
        FindMatchingBlock();
        if (bInitializeMode)
        {
            SettleRedeal();
            return;
        }

        if (matchingList.Count > 0)
            AdvanceMatch();
        else if (FindNoMoreMove())
            ShuffleBoard();
        else if (prevSwappedSquares is [var from, var to, ..])
            ResolveSwapWithoutRun(from, to);
        else
            BlockMoveDone();
        // Last, so that a removal made just now has still seen the swap.
        prevSwappedSquares.Clear();
    }

    public void RemoveMatching(List<Square> set)
    {
        if (set.Count == 0)
            return;
        MakeMatchingList();
        MakeItem();
        SkillAttack(matchingBlockList);
        foreach (var neighbour in set.SelectMany(cell => cell.GetAround()).Except(set))
            neighbour.block?.RemoveDebuff();
        After(Interval, FillEmptySpace);
    }

    public void MakeMatchingList()
    {
        matchingBlockList.Clear();
        matchingBlockList.AddRange(matchingList.Select(cell => cell.block).OfType<Block>());
        if (++player.info.matchingCombo >= 2)
            After(ComboTextDelay, ShowCombo);
    }

    /// <summary>
    /// The local side's combo shows in the middle of the screen. A mirrored board's stands on the board's edge toward
    /// its field, as small as the board is drawn, clear of the notice in its middle and of the display beside it.
    /// </summary>
    void ShowCombo()
    {
        var count = player.info.matchingCombo - 1;
        if (player.IsMe)
            UIGood.Instance?.ShowCombo(count);
        else
            UIGood.Instance?.ShowCombo(count, FieldEdge, Node.Scale.X);
    }

    public int CountOfMathcingList() => matchingBlockList.Count;

    /// <summary>Tells the skills of each matched group, and leaves an item behind a group of four or more.</summary>
    public void MakeItem()
    {
        List<List<Square>> groups = [];
        ClassifyList(matchingList, groups);
        foreach (var group in groups.Where(group => group.Count >= ShortestRun))
        {
            foreach (var cell in group)
                cell.block?.matchingCount = group.Count;
            if (ChooseHookSquare(group).block is { } hook)
                hook.GetBlockAbilities().ForEach(ability => ability.OnBlockMatching(player, hook, group));
            if (group.Count >= CrossGroup)
                LeaveItem(group);
        }
    }

    public Square? FindContainsSquare(List<Square> list, List<Square> targets) => targets.Find(list.Contains);

    /// <summary>Lets the blocks attack and takes them off the board. A vine keeps its block from both.</summary>
    public void SkillAttack(List<Block> list)
    {
        foreach (var block in list)
        {
            // A vined block whose cell a new item has taken has nowhere to stay.
            if (block is { bPossibleMove: false, square: not null })
            {
                block.AsNormal();
                continue;
            }
            block.DetachFrom();
            if (block.bPossibleMove && SettleMovePrice())
                block.PowerAttack();
            block.AsMatching();
            AddBlockToRemoveTarget(block);
            GameSoundController.Play("block_broken");
        }
    }

    public void AddBlockToRemoveTarget(Block block)
    {
        removeTargetBlocks.Add(block);
        Loan.Of(block.Node)
            .Delay(
                0.75f * Interval,
                () =>
                {
                    block.Node.SetParent(Node, keepWorldPose: true);
                    block.Vanish();
                }
            );
    }

    public void ClearRemoveTargetBlocks()
    {
        removeTargetBlocks.ForEach(block => block.Retire());
        removeTargetBlocks.Clear();
    }

    void AdvanceMatch()
    {
        foreach (var cell in matchingList)
            cell.block?.AsMatching();
        FindAvailableItem();
    }

    void ResolveSwapWithoutRun(Square from, Square to)
    {
        if (prevSwappedSquares.Find(cell => cell.HoldsItem) is { } item)
        {
            // Two devices may disagree on whether an enemy is there, and their boards must not.
            if (HasEnemy || GameController.IsPVP)
            {
                FireItem(item);
                return;
            }
            Show(Notice.NoEnemy);
        }
        from.SwapObject(to, Square.SwapSeconds);
        After(Square.SwapSeconds, BlockMoveDone);
    }

    Square ChooseHookSquare(List<Square> group)
    {
        // Drawn even when the swapped cell wins, so that both players' generators stay in step.
        var drawn = group.RandomPick(randomBoard);
        var followsSwap = player.info.matchingCombo <= 1 && prevSwappedSquares is [_, { block: not null }, ..];
        return (followsSwap ? FindContainsSquare(group, prevSwappedSquares) : null) ?? drawn;
    }

    void LeaveItem(List<Square> group)
    {
        if (group[0].block is { } first)
            first.GetBlockAbilities().ForEach(ability => ability.OnMakeItem(player, first, group.Count));
        var slot = DrawSlot();
        var cell = FindContainsSquare(group, prevSwappedSquares) ?? group.RandomPick(randomBoard);
        if (MakeBlock(slot, group.Count == CrossGroup ? BlockType.Cross : BlockType.Diamond) is not { } item)
            return;
        cell.AttachObjectAndInit(item);
        item.PopIn();
    }

    /// <summary>Charges a swap that is still unpaid. False if it could not be, which costs one block its attack.</summary>
    bool SettleMovePrice()
    {
        if (!bNeedCountCheck)
            return true;
        bNeedCountCheck = false;
        if (MoveCount <= 0 || !HasEnemy)
            return false;
        UseMoveCount();
        return true;
    }
}
