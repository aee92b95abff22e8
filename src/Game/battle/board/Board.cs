namespace Matchkeep;

/// <summary>
/// The match-three field of one side. Everything that it deals comes from one seeded generator, so the same seed and
/// the same moves give the same board on every device.
/// </summary>
public partial class Board : Component
{
    /// <summary>With fewer classes a deal without a ready run hardly ever comes.</summary>
    const int FewestClasses = 3;

    static readonly SlotNumber[] WeaponSlots =
    [
        .. Enum.GetValues<SlotNumber>().Where(slot => slot != SlotNumber.Castle),
    ];

    /// <summary>Set by the side before <see cref="InitBoard"/>.</summary>
    public Player player = null!;
    public readonly int width;
    public readonly int height;
    public readonly Vector3 squareSize = new(1.9f);
    public readonly Color color1 = Color.Hex(0x251d4a);
    public readonly Color color2 = Color.Hex(0x1d163c);

    /// <summary>By row, then column. Row 0 is at the bottom of the local board and at the top of a mirrored one.</summary>
    public List<List<Square>> squares = [];

    /// <summary>Those who are told of every new block.</summary>
    public readonly List<CreatureBase> blockAddedCallbackList = [];
    public MersenneTwister randomBoard = new();

    /// <summary>A move or an item is being resolved.</summary>
    public bool isBlockMove;

    /// <summary>A reshuffle is running.</summary>
    public bool doShuffle;

    public bool IsBusy => isBlockMove || doShuffle;

    /// <summary>Every cell, row by row and from the left.</summary>
    public IEnumerable<Square> Cells => squares.SelectMany(row => row);

    /// <summary>+1 where rows count up the screen, -1 on a mirrored board.</summary>
    protected virtual int RowDirection => player.IsMe ? 1 : -1;

    protected static float Interval => GameInfo.Property.blockMatchingInterval;

    /// <summary>Whether a deck of these classes can be dealt at all.</summary>
    public static bool CanDeal(IEnumerable<ClassType> classes) => classes.Distinct().Count() >= FewestClasses;

    public void SetSeed(int seed) => randomBoard = new(seed);

    public int RandomRange(int max) => randomBoard.Range(0, max);

    /// <summary>Builds the grid and deals until there is a move but no ready run.</summary>
    public virtual void InitBoard()
    {
        if (!CanDeal(WeaponSlots.Select(slot => player.GetSlotInfo(slot).weaponInfo.Class)))
            throw new InvalidOperationException($"A deck needs {FewestClasses} classes to be dealt.");
        UpdatePowerStone();
        BuildGrid();
        do Deal();
        while (!IsPlayable());
    }

    public virtual Block? MakeBlock(BlockType type) => MakeBlock(DrawSlot(), type);

    /// <summary>A new block, not yet on a cell.</summary>
    public Block? MakeBlock(SlotInfo slotInfo, BlockType type)
    {
        if (Pooled.Take<Block>() is not { } block)
            return null;
        block.player = player;
        block.Init(slotInfo, type);
        block.Node.LocalScale = Vector3.One;

        foreach (var creature in blockAddedCallbackList)
            creature.OnNewBlockAdded(block);
        foreach (var ability in block.GetBlockAbilities())
            ability.OnNewBlockAdded(player, block);
        return block;
    }

    public List<Block> GetBlocks() => [.. Cells.Select(cell => cell.block).OfType<Block>()];

    public List<Block> GetNormalBlocks() => GetBlocks().FindAll(block => block.IsNormal());

    /// <summary>The cells that hold a block.</summary>
    public List<Square> GetSquares() => [.. Cells.Where(cell => cell.block is not null)];

    public Square? SelectBlockByIndex(int x, int y) => squares.ElementAtOrDefault(y)?.ElementAtOrDefault(x);

    public void UpdateBlockPower(SlotInfo slotInfo)
    {
        foreach (var block in GetBlocks().Where(block => block.slotInfo.slotNumber == slotInfo.slotNumber))
            block.UpdateLevel(true);
    }

    public EnemyProperty? GetEnemyProperty(EnemyType type) =>
        GameInfo.Property.enemyTable.table.FirstOrDefault(enemy => enemy.type == type);

    public EnemyProperty? GetEnemyProperty(int enemyId) =>
        GameInfo.Property.enemyTable.table.ElementAtOrDefault(enemyId - 1);

    public void OnGameStart()
    {
        if (PriceType == MovePriceType.MoveCount)
            UIIngame.Instance?.imgMoveGauge.SetActive(true);
    }

    public void OnDead()
    {
        CancelSelect();
        HideHintArrow();
    }

    protected override void OnStarted() => qxUtil.SetAllTextWithLang(Node);

    /// <summary>Lays out and links the empty cells.</summary>
    protected void BuildGrid()
    {
        squares = [];
        for (var row = 0; row < height; row++)
            squares.Add([.. Enumerable.Range(0, width).Select(column => MakeSquare(column, row))]);
        foreach (var cell in Cells)
        {
            (cell.left, cell.right) = (SelectBlockByIndex(cell.x - 1, cell.y), SelectBlockByIndex(cell.x + 1, cell.y));
            (cell.down, cell.up) = (SelectBlockByIndex(cell.x, cell.y - 1), SelectBlockByIndex(cell.x, cell.y + 1));
        }
    }

    /// <summary>Gives every cell a fresh block in place of the one it has.</summary>
    protected void Deal()
    {
        foreach (var cell in Cells)
        {
            Empty(cell);
            if (MakeBlock(BlockType.Normal) is { } block)
                cell.AttachObjectAndInit(block);
            else
                Log.Error("1");
        }
    }

    /// <summary>Returns the cell's block to its pool.</summary>
    protected static void Empty(Square cell)
    {
        if (cell.block is not { } block)
            return;
        cell.DetachObject();
        block.Retire();
    }

    SlotInfo DrawSlot() => player.GetSlotInfo(WeaponSlots.RandomPick(randomBoard));

    Square MakeSquare(int column, int row)
    {
        var cell = Pooled.Take<Square>()!;
        cell.Node.SetParent(mask);
        cell.Node.LocalScale = Vector3.One;
        cell.Node.LocalPosition =
            squareSize * new Vector3(column + 0.5f - width / 2f, RowDirection * (row + 0.5f - height / 2f), 0);
        cell.sprite.Size = squareSize.XY;
        cell.InitSquare(column, row, (row + column) % 2 == 0 ? color1 : color2);
        return cell;
    }
}
