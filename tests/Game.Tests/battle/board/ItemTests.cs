/*
 * Tests Cross and Diamond items, vines and the reuse of blocks. Most tests lay a board, tap or
 * drag through the player and stop in the moment when the matched blocks have left but none has
 * moved up, so that the gaps, written as dots, show exactly which cells were hit. Waiting for the
 * board afterwards lets the refill finish before the settled state is checked.
 */
namespace Matchkeep.Tests;

public class ItemTests : BoardTest
{
    /// <summary>
    /// A Cross clears its own cell and the four beside it; a Diamond clears its whole class, here
    /// all five G. In the third board the Cross at (3, 2) lies in reach of the first and adds its
    /// own four neighbours. In the fourth a Diamond of class M is hit, and the other three M go
    /// too.
    /// </summary>
    [Theory]
    [InlineData("WWAGT AGWMA TMG+AT GTWMW MAGTA", "WWAGT AG.MA T...T GT.MW MAGTA")]
    [InlineData("WWAGT AGWMA TMG*AT GTWMW MAGTA", "WWA.T A.WMA TM.AT .TWMW MA.TA")]
    [InlineData("WWAGT AGWMA TMG+A+T GTWMW MAGTA", "WWAGT AG..A T.... GT..W MAGTA")]
    [InlineData("WWAGT AGWMA TM*G+AT GTWMW MAGTA", "WWAGT AG..A T...T GT..W .AGTA")]
    public void A_tapped_item_clears_its_area_sets_off_the_items_there_and_is_free(string before, string after)
    {
        Lay(before);
        var moves = Board.MoveCount;

        WaitForMatch(() => player.Tap(At(2, 2)));

        Assert.Equal(after, Read());
        player.WaitForBoard();
        Assert.Equal(moves, Board.MoveCount);
        AssertSettled();
    }

    // A Cross bursts when it is tapped and again in every pass of its chain, but its skills hear of it once. A Diamond
    // neither bursts nor tells its skills. Bursts are coloured by class: the Gunner's purple, the Archer's green and
    // the Thief's yellow. The Thief's Cross lies beyond the tapped one's reach, so it waits for a second pass.
    [Theory]
    [InlineData("WWAGT AGWMA TMG+AT GTWMW MAGTA", "P P", 1)]
    [InlineData("WWAGT AGWMA TMG+A+T+ GTWMW MAGTA", "G G P P P Y", 3)]
    [InlineData("WWAGT AGWMA TM*G+AT GTWMW MAGTA", "P P", 1)]
    [InlineData("WWAGT AGWMA TMG*AT GTWMW MAGTA", "", 0)]
    public void A_tapped_item_bursts_in_each_pass_and_tells_its_skills_once(string board, string bursts, int told)
    {
        Lay(board);
        var heard = new Heard();
        // The listener joins the skills of each item, so the count covers the whole chain and not
        // just the tapped item.
        foreach (var item in Board.GetBlocks().Where(block => block.IsItem))
            item.weaponProperty.itemAttackAbilities.Add(heard);

        WaitForMatch(() => player.Tap(At(2, 2)));

        // Read while the effects are still lent out. In the second board the tapped G bursts on
        // the tap and in two passes, A in both passes and T in the last: P three times, G twice, Y
        // once.
        var shown = ObjectManager
            .Instance!.Lent.Select(effect => effect.Name)
            .Where(name => name.StartsWith("FX_Block_") && name is not ("FX_Block_Match" or "FX_Block_ItemBirth"))
            .Select(name => name[^1..])
            .Order();
        Assert.Equal((bursts, told), (string.Join(' ', shown), heard.Count));
    }

    [Fact]
    public void An_item_swapped_without_a_run_fires_where_it_lands()
    {
        Lay("WWAGT AGWMA TMGAT GTWMW M+AGTA");

        WaitForMatch(() => player.Drag(At(0, 0), At(1, 0)));

        // The Cross lands on (1, 0) and clears from there: three cells of the bottom row and the
        // one above it.
        Assert.EndsWith("G.WMW ...TA", Read());
    }

    [Fact]
    public void Without_an_enemy_an_item_neither_fires_on_a_tap_nor_stays_swapped()
    {
        const string board = "WWAGT AGWMA TMGAT GTWMW M+AGTA";
        Lay(board);
        RemoveEnemies();

        player.Tap(At(0, 0));
        Assert.Equal("No enemy to attack!", Board.textNotice.Text);
        player.Drag(At(0, 0), At(1, 0)).WaitForBoard();

        Assert.Equal(board, Read());
    }

    [Fact]
    public void A_vined_block_cannot_be_dragged_and_sits_out_the_match_that_frees_it()
    {
        Lay(ThreeAhead);
        var (matched, beside, afar) = (Root(At(0, 4)), Root(At(3, 4)), Root(At(4, 0)));

        player.Drag(At(3, 4), At(4, 4));
        Assert.Equal(ThreeAhead, Read());
        MatchTopRow();
        game.Step(2);

        // The run is WWW, yet the vined W at x = 0 stays while the other two leave. Its vine is
        // gone, as is that of the block beside the run; the far one keeps its own.
        Assert.StartsWith("W..GT", Read());
        Assert.Equal((true, true, false), (matched.bPossibleMove, beside.bPossibleMove, afar.bPossibleMove));
    }

    [Fact]
    public void A_vined_block_whose_cell_goes_to_a_new_item_leaves_the_board()
    {
        Lay(FourAhead);
        var displaced = At(2, 3).block!;

        WaitForMatch(() =>
        {
            // The drag comes first because a vined block refuses it. Afterwards the dragged W is
            // the block in (2, 4), the very cell where a run of four puts its item.
            player.Drag(At(2, 3), At(2, 4));
            Root(At(2, 4));
        });

        Assert.Contains(displaced, Board.removeTargetBlocks);
        Assert.False(displaced.IsNormal());
    }

    [Fact]
    public void A_block_starts_its_next_life_without_the_effects_of_its_last()
    {
        var block = At(0, 0).block!;
        var mark = Fx.PlayOn("FX_NEW_Critical", block.fxLayer, seconds: 0)!;
        // Init must clear both kinds of child: the pooled effect, which goes back to its pool, and
        // a plain node that has none.
        block.fxLayer.AddChild(new Node("From no pool"));

        block.Init(block.slotInfo, BlockType.Normal);

        Assert.Empty(block.fxLayer.Children);
        Assert.DoesNotContain(mark, ObjectManager.Instance!.Lent);
    }

    static Block Root(Square cell)
    {
        // Sixty seconds outlast the test, so a block that can move again was freed by the match
        // and not by time.
        Vine.Throw(Vector3.Zero, cell.block!, seconds: 60);
        return cell.block!;
    }

    sealed class Heard : AbilityBase
    {
        public int Count;

        public override void OnUseItem(ZRV.Player player, Block block, BlockType blockType, List<Square> squares) =>
            Count++;
    }
}
