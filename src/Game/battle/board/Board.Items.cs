namespace Matchkeep;

public partial class Board
{
    /// <summary>A tap on a cell, by the player, the AI rival or the peer. It fires an item and nothing else.</summary>
    public void UseItem(Square? square)
    {
        if (square is not { HoldsItem: true })
            ReleasePeerQueue();
        // The peer's tap has fired on its own device, whatever this one knows of its enemies.
        else if (!HasEnemy && !player.IsOpponent)
            RefuseForWantOfEnemy();
        else
        {
            Peer?.UseItem(square.x, square.y);
            FireItem(square);
        }
    }

    public void CrossAttack(Square square)
    {
        player.info.matchingCombo = 0;
        if (square.block is not { blockType: BlockType.Cross } cross)
            return;
        AddToMatch([square, .. square.GetCrossArms()]);
        TellItemSkills(cross, [.. matchingList]);
        // Its own pass bursts once more, as it does in every pass of the chain.
        ShowFXCrossAttaack(square);
        StartChain(cross);
    }

    public void DiamondAttack(Square square)
    {
        player.info.matchingCombo = 0;
        if (square.block is not { blockType: BlockType.Diamond } diamond)
            return;
        GatherClassOf(square);
        StartChain(diamond);
    }

    /// <summary>Waits for one more generation of items, or removes the match when all in it have fired.</summary>
    public void FindAvailableItem()
    {
        if (matchingList.Exists(cell => cell.block is { IsItem: true, bItemActivate: false }))
            After(Interval, UseAvailableItems);
        else
            RemoveMatching(matchingList);
    }

    /// <summary>Fires the items of the match. Those that they reach fire in the next pass.</summary>
    public void UseAvailableItems()
    {
        foreach (var cell in matchingList.ToArray())
        {
            if (cell.block is not { IsItem: true } item)
                continue;
            if (item.blockType == BlockType.Diamond)
                GatherClassOf(cell);
            else
            {
                if (!item.bItemActivate)
                    TellItemSkills(item, cell.GetCrossArms());
                ShowFXCrossAttaack(cell);
                AddToMatch(cell.GetCrossArms());
            }
            item.bItemActivate = true;
        }
        AdvanceMatch();
    }

    public void ShowFXCrossAttaack(Square square)
    {
        if (square.block is { } block)
            BoardEffects.ShowCross(block);
    }

    void FireItem(Square square)
    {
        if (square.block?.blockType == BlockType.Cross)
            CrossAttack(square);
        else
            DiamondAttack(square);
    }

    void StartChain(Block item)
    {
        (item.bItemActivate, isBlockMove) = (true, true);
        UseAvailableItems();
    }

    /// <summary>A Diamond takes every hero of its class, and shows nothing beyond their matching.</summary>
    void GatherClassOf(Square cell) => AddToMatch(GetSquares().FindAll(other => other.Class == cell.Class));

    void TellItemSkills(Block cross, List<Square> area)
    {
        foreach (var ability in cross.weaponProperty.itemAttackAbilities)
            ability.OnUseItem(player, cross, BlockType.Cross, area);
    }
}
