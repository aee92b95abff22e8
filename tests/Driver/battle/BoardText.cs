using System.Text.RegularExpressions;

namespace Matchkeep.Tests;

/// <summary>A board as text: rows from the last, a class's initial for each block, and + or * after an item.</summary>
public static class BoardText
{
    /// <summary>The initials of the classes, in the order of the starting deck's slots.</summary>
    public const string Initials = "WMAGT";

    public static string Of(Board board) =>
        string.Join(' ', Enumerable.Reverse(board.squares).Select(row => string.Concat(row.Select(Letters))));

    public static void Lay(Board board, string text)
    {
        foreach (var (line, row) in text.Split(' ').Index())
        foreach (var (x, token) in Regex.Matches(row, @"\w[+*]?").Index())
        {
            var type = token.Value[1..] switch
            {
                "+" => BlockType.Cross,
                "*" => BlockType.Diamond,
                _ => BlockType.Normal,
            };
            board.squares[^(line + 1)][x].block!.Init(board.player.slotInfos[Initials.IndexOf(token.Value[0])], type);
        }
    }

    static string Letters(Square cell) =>
        cell.block is not { } block
            ? "."
            : $"{block.classProperty.type}"[..1] + ((string[])["", "+", "*"])[(int)block.blockType];
}
