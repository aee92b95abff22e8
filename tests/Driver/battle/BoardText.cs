namespace Matchkeep.Tests;

/// <summary>A board as text: rows from the last, a class's initial for each block, and + or * after an item.</summary>
public static class BoardText
{
    public static string Of(Board board) =>
        string.Join(' ', Enumerable.Reverse(board.squares).Select(row => string.Concat(row.Select(Letters))));

    static string Letters(Square cell) =>
        cell.block is not { } block
            ? "."
            : $"{block.classProperty.type}"[..1] + ((string[])["", "+", "*"])[(int)block.blockType];
}
