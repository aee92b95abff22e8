namespace Matchkeep;

/// <summary>Dragging the block on one cell to the other makes a run. Without a second cell it is an item to tap.</summary>
public readonly record struct BoardMove(Square From, Square? To);

public partial class Board
{
    const int ShortestRun = 3;

    /// <summary>The cells being matched, each once, in the order in which they were found.</summary>
    public List<Square> matchingList = [];

    delegate Square? Step(Square cell);

    static Step Left => cell => cell.left;
    static Step Right => cell => cell.right;
    static Step Up => cell => cell.up;
    static Step Down => cell => cell.down;

    /// <summary>Starts a new match set with every cell that lies in a run.</summary>
    public void FindMatchingBlock()
    {
        matchingList = [];
        foreach (var cell in GetSquares())
        {
            MatchRunFrom(cell, Right);
            MatchRunFrom(cell, Up);
        }
    }

    /// <summary>Whether no move is left. It runs after every cascade, so it asks the same as the move list without making it.</summary>
    public bool FindNoMoreMove()
    {
        foreach (var row in squares)
        foreach (var cell in row)
            if (
                cell.block is not null
                && (
                    cell.HoldsItem
                    || CanComplete(cell, Right, Left, Up, Down)
                    || CanComplete(cell, Up, Down, Left, Right)
                )
            )
                return false;
        return true;
    }

    /// <summary>Every possible move, some more than once. Vines are not looked at.</summary>
    public List<BoardMove> MakeMoveList() => [.. PossibleMoves()];

    /// <summary>Splits cells into connected groups of one class, each grown from the earliest cell that is left.</summary>
    public void ClassifyList(IEnumerable<Square> set, List<List<Square>> groups)
    {
        var rest = set.ToList();
        while (rest.Count > 0)
        {
            List<Square> group = [];
            for (var next = 0; next >= 0; next = rest.FindIndex(cell => Joins(cell, group)))
            {
                group.Add(rest[next]);
                rest.RemoveAt(next);
            }
            groups.Add(group);
        }

        static bool Joins(Square cell, List<Square> group) =>
            group.Exists(member => member.Class == cell.Class && member.IsAround(cell));
    }

    bool IsPlayable()
    {
        FindMatchingBlock();
        return matchingList.Count == 0 && !FindNoMoreMove();
    }

    void AddToMatch(IEnumerable<Square> cells)
    {
        foreach (var cell in cells)
            if (!matchingList.Contains(cell))
                matchingList.Add(cell);
    }

    void MatchRunFrom(Square start, Step step)
    {
        var length = 0;
        for (var cell = start; cell is not null && cell.Class == start.Class; cell = step(cell))
            length++;
        if (length < ShortestRun)
            return;
        for (var cell = start; length-- > 0; cell = step(cell)!)
            if (!matchingList.Contains(cell))
                matchingList.Add(cell);
    }

    IEnumerable<BoardMove> PossibleMoves()
    {
        foreach (var cell in GetSquares().OrderBy(cell => cell.x))
        {
            if (cell.HoldsItem)
                yield return new(cell, null);
            var completions = Completions(cell, Right, Left, Up, Down).Concat(Completions(cell, Up, Down, Left, Right));
            foreach (var (from, to) in completions)
                if (from is not null && from.Class == cell.Class)
                    yield return new(from, to);
        }
    }

    /// <summary>The gaps that would complete a line starting at a cell, each with the cells that could fill it.</summary>
    static IEnumerable<(Square? From, Square To)> Completions(
        Square start,
        Step ahead,
        Step back,
        Step side,
        Step otherSide
    )
    {
        if (ahead(start) is not { } second)
            return [];
        var third = ahead(second);
        var ofPair =
            second.Class == start.Class
                ? Into(third, side, otherSide, ahead).Concat(Into(back(start), side, otherSide, back))
                : [];
        return third?.Class == start.Class ? ofPair.Concat(Into(second, side, otherSide)) : ofPair;

        static IEnumerable<(Square?, Square)> Into(Square? gap, params Step[] sources) =>
            gap is null ? [] : sources.Select(source => (source(gap), gap));
    }

    /// <summary>Whether one of the <see cref="Completions"/> of a line from a cell comes from a cell of its class.</summary>
    static bool CanComplete(Square start, Step ahead, Step back, Step side, Step otherSide)
    {
        if (ahead(start) is not { } second)
            return false;
        var third = ahead(second);
        if (
            second.Class == start.Class
            && (Fills(third, side, otherSide, ahead) || Fills(back(start), side, otherSide, back))
        )
            return true;
        return third?.Class == start.Class && Fills(second, side, otherSide, null);

        bool Fills(Square? gap, Step one, Step other, Step? third) =>
            gap is not null && (Matches(one(gap)) || Matches(other(gap)) || (third is not null && Matches(third(gap))));

        bool Matches(Square? from) => from is not null && from.Class == start.Class;
    }
}
