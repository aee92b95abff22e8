/*
 * Plays short scenes on the board and takes a named picture at telling moments. The constructor
 * first lets enemies walk in and then stops them, so that the scenes have targets. Each scene lays
 * a known board, acts on it and runs for a fraction of a second to catch an effect midway, so the
 * run times decide what the pictures show.
 */
namespace Matchkeep.Tests;

public class BoardTour : BoardTest
{
    /// <summary>Lets the banners pass and a few enemies come onto the road.</summary>
    public BoardTour()
    {
        EnemyManager.enemySpeedRate = 1;
        game.Run(7);
        EnemyManager.enemySpeedRate = 0;
        // Seven idle seconds are enough to bring up the hint, which would otherwise stand in the
        // pictures.
        Board.ResetHintArrow();
    }

    [Fact]
    public void Swaps_and_combos()
    {
        Lay(CascadeAhead);
        player.Drag(At(0, 0), At(1, 0));
        game.Run(0.36f).Snap("board/bad-swap");
        player.WaitForBoard().Drag(At(2, 3), At(2, 4));
        game.Snap("board/swap");
        // The swap is already made, so the empty input just waits for its blocks to leave.
        WaitForMatch(() => { });
        game.Run(0.1f).Snap("board/match");
        game.WaitUntil(() => game.TextsOf().Contains("Combo 1")).Run(0.1f).Snap("board/combo");
    }

    [Fact]
    public void Items()
    {
        const string board = "WWAGT AGWMA TMG+AT GTWM*W MAGTA";
        Lay(board);
        player.BuyPowerUp(SlotNumber.Slot1);
        game.Run(1.2f).Snap("board/items");
        player.Tap(At(2, 2));
        game.Run(0.04f).Snap("board/cross");
        // The Cross must finish first, or its refill would disturb the board laid next.
        player.WaitForBoard();
        Lay(board);
        game.Run(1.5f);
        player.Tap(At(3, 1));
        game.Run(0.04f).Snap("board/diamond");
        Assert.True(Board.isBlockMove);
    }

    [Fact]
    public void Waiting()
    {
        game.WaitFor("HintArrow").Run(0.6f).Snap("board/hint");
        Board.move = 0;
        game.Run(3);
        player.Tap(At(0, 0));
        game.Run(0.1f).Snap("board/move-gauge");
        game.Run(0.6f).Click("BtnShuffle").Run(0.2f).Snap("board/shuffle");
        Assert.True(Board.doShuffle);
    }
}
