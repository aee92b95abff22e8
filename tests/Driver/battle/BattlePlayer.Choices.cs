/*
 * Decides what a battle player does on its turn, for each prowess but Idle. Act comes here once
 * the rest is over; the turn is then played through the pointer and closed by Rest, which sets
 * restsUntil and so delays the next one. Random choices come from the seeded whim, so adding,
 * dropping or reordering a draw changes what a given seed plays from there on.
 */
namespace Matchkeep.Tests;

public sealed partial class BattlePlayer
{
    /// <summary>
    /// On the scale of Worth, a tap beats a swap that matches three blocks and loses to one that
    /// matches five.
    /// </summary>
    const int WorthOfAnItem = 4;

    /// <summary>The moves that the board would accept now.</summary>
    public static List<BoardMove> OpenMoves() =>
        Board
            .MakeMoveList()
            .FindAll(move =>
                move.From.block is { bPossibleMove: true } block
                && move.To is null or { block.bPossibleMove: true }
                && (Board.MoveCount > 0 || block.IsItem)
            );

    void ActSensibly()
    {
        // No rest is set here, so the player looks again on its very next turn.
        if (!Side.IsPlaying || Board.IsBusy || Board.bBlockingTouch || !HasEnemy)
        {
            game.Step();
            return;
        }

        if (
            prowess != Prowess.Slow
            && Side
                .slotInfos.Where(slot => slot is { IsCastle: false, IsPossiblePowerUp: true })
                .MinBy(slot => slot.powerUpPrice)
                is { } cheapest
        )
            BuyPowerUp(cheapest.slotNumber);
        var moves = OpenMoves();
        // OfType drops the nulls that SwappedInstead gives for an item without a movable
        // neighbour.
        if (prowess == Prowess.Slow)
            moves = [.. moves.Select(SwappedInstead).OfType<BoardMove>()];
        if (moves.Count > 0)
            Play(prowess == Prowess.Good ? moves.MaxBy(Worth) : AnyOf(moves));
        Rest(prowess == Prowess.Good ? 1 : 3);
    }

    void ActAtRandom()
    {
        var cells = Board.Cells.ToList();
        var cell = AnyOf(cells);
        switch (whim.Next(20))
        {
            case 0:
                TryClick(Scenes.Find<BtnShuffle>()?.Node);
                break;
            case 1:
                BuyPowerUp(AnyOf(Enum.GetValues<SlotNumber>()));
                break;
            case < 4:
                Tap(cell);
                break;
            case < 6:
                Drag(cell, AnyOf(cells));
                break;
            case < 9:
                Drag(cell, AnyOf(cell.GetAround()));
                break;
            // Rolls from 9 to 19 come here, eleven in twenty. If no move is open, no case matches
            // and only the rest follows.
            case var _ when OpenMoves() is { Count: > 0 } moves:
                Play(AnyOf(moves));
                break;
        }
        Rest(0.4f * whim.NextSingle());
    }

    void Rest(float seconds)
    {
        restsUntil = Time.RealElapsed + seconds;
        game.Step();
    }

    T AnyOf<T>(IReadOnlyList<T> options) => options[whim.Next(options.Count)];

    /// <summary>
    /// An item's tap as a swap with one of its neighbours, which fires it too. Without these a board whose only moves
    /// are items would hold a player who only swaps for the rest of the battle, since the board deals anew only when
    /// no move at all is left.
    /// </summary>
    BoardMove? SwappedInstead(BoardMove move)
    {
        if (move.To is not null)
            return move;
        var neighbours = move.From.GetAround().FindAll(cell => cell.block is { bPossibleMove: true });
        return neighbours.Count > 0 ? new BoardMove(move.From, AnyOf(neighbours)) : null;
    }

    /// <summary>How many blocks the move takes at once.</summary>
    static int Worth(BoardMove move)
    {
        if (move.To is not { } to)
            return WorthOfAnItem;
        return Matched(to) + Matched(move.From);

        int Matched(Square cell)
        {
            // Two alike neighbours on a line make a match. Two across and one along give 2 + 1 =
            // 3; two on both lines give 4 + 1 = 5, with the cell itself counted once.
            var across = Alike(cell, -1, 0) + Alike(cell, 1, 0);
            var along = Alike(cell, 0, -1) + Alike(cell, 0, 1);
            var others = (across >= 2 ? across : 0) + (along >= 2 ? along : 0);
            return others > 0 ? others + 1 : 0;
        }

        int Alike(Square cell, int dx, int dy) =>
            Board.SelectBlockByIndex(cell.x + dx, cell.y + dy) is { } next && ClassAfter(next) == ClassAfter(cell)
                ? 1 + Alike(next, dx, dy)
                : 0;

        // Reads the board as if the swap were done, by letting the two squares trade classes, so
        // nothing on the board has to change.
        ClassType? ClassAfter(Square cell) =>
            (
                cell == to ? move.From
                : cell == move.From ? to
                : cell
            ).Class;
    }
}
