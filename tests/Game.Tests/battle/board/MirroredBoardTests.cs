/*
 * Sets up an opponent's board next to the player's and replays moves on it as the network would.
 * Mirror plays a move locally, pauses the event queue, replays the move on the peer and waits
 * until the queue is released; then both boards must read the same. That works only if both start
 * from the same layout and seed and draw the same random numbers in the same order. A refused
 * replay must release the queue as well, or no later event would get through.
 */
using System.Runtime.CompilerServices;

namespace Matchkeep.Tests;

/// <summary>A peer's side beside the local one. It has no enemy, as may happen for a moment on either device.</summary>
public class MirroredBoardTests : BoardTest
{
    readonly NetworkManager network;
    readonly ZRV.Player peer;

    public MirroredBoardTests()
    {
        network = NetworkManager.Instance!;

        // Five warriors could never be dealt without a run, so the peer gets the starting deck.
        var deck = MatchDescription.Slots.Select(slot => $"\"WeaponId{slot}\": {slot}, \"WeaponLevel{slot}\": 1");
        network.pvpManager.SetPvPRivalData(
            Json.Parse($$$"""{"opponentData": {"CastleId": 1, "CastleLevel": 1, {{{string.Join(',', deck)}}}}}""")
        );
        GameController.gameType = GameController.GameType.PVP;

        // The peer's board gets a counter and a gauge of its own, so the local display is left
        // alone.
        var board = new Board { textMoveCount = new(), imgMoveCountGauge = new() };
        board.Node.Offset(30, 0).Scaled(0.7f);
        peer = new(ZRV.PlayerType.Opponent, board, BattleScene.EnemiesOn(new([new(20, 9, 0), new(40, 9, 0)]), default));
        peer.Node.SetParent(null);
        peer.Init();
        game.Step();
    }

    [Fact]
    public void Replayed_swaps_and_taps_keep_the_two_copies_of_a_board_alike()
    {
        const string start = "WWAWT AGWMA TMG*AT GTWMW M+AGT+A";
        foreach (var board in (Board[])[Board, peer.board])
        {
            Lay(start, board);
            board.SetSeed(11);
            board.move = 99;
        }
        // The peer's board stands upside down on the screen, with row 0 on top. The copies are
        // therefore compared by cell and not by position.
        Assert.True(peer.board.squares[0][0].Node.Position.Y > peer.board.squares[1][0].Node.Position.Y);

        // Starts by swapping a Cross where no run arises, a case that the loop might not reach.
        Mirror(new(At(0, 0), At(0, 1)));
        // False sorts before true, so a move without a target, which is a tap on an item, is
        // played before any swap.
        for (var turn = 0; turn < 30; turn++)
            Mirror(Board.MakeMoveList().MinBy(move => move.To is not null));
    }

    [Fact]
    public void Every_refused_replay_lets_the_next_event_through()
    {
        Lay(Calm, peer.board);
        GameInfo.Property.movePriceType = MovePriceType.MoveCount;
        peer.board.move = 0;
        // In order: a target off the board, one that is no neighbour, a good swap without a move
        // to pay for it, a tap on a plain block and a tap off the board.
        Action[] refused =
        [
            () => peer.BlockMove(0, 0, 0, -1),
            () => peer.BlockMove(0, 0, 2, 2),
            () => peer.BlockMove(2, 3, 2, 4),
            () => peer.UseItem(0, 0),
            () => peer.UseItem(9, 9),
        ];

        foreach (var replay in refused)
        {
            network.PausePop();
            replay();
            Assert.False(IsPaused(network));
        }
        Assert.Equal(Calm, Read(peer.board));
    }

    /// <summary>
    /// Reads a private field by its name, so renaming the field breaks the tests when they run and
    /// not when they are built.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_bPausePop")]
    static extern ref bool IsPaused(NetworkManager network);

    void Mirror(BoardMove move)
    {
        var before = Read();
        player.Play(move).WaitForBoard();
        network.PausePop();
        if (move.To is { } to)
            peer.BlockMove(move.From.x, move.From.y, to.x, to.y);
        else
            peer.UseItem(move.From.x, move.From.y);
        game.WaitUntil(() => !IsPaused(network));

        // Without this, a turn in which neither board changed would pass as a match.
        Assert.NotEqual(before, Read());
        Assert.Equal(Read(), Read(peer.board));
    }
}
