namespace Matchkeep;

/// <summary>A board for trying one weapon: every block is the first slot's, and a deal is taken as it comes.</summary>
public sealed class DevBoard : Board
{
    protected override int RowDirection => 1;

    /// <summary>The scene "DevBoard": the first chapter, fought on this board.</summary>
    public static IEnumerable<Node> Scene() => [new Node().With(new Gate())];

    public override void InitBoard()
    {
        BuildGrid();
        foreach (var cell in Cells)
            cell.Node.LocalMoveZ(squareSize.Z / 2);
        Deal();
    }

    public override Block? MakeBlock(BlockType type) => MakeBlock(player.GetSlotInfo(SlotNumber.Slot1), type);

    public override void ResetBoard()
    {
        foreach (var cell in Cells)
            Empty(cell);
        new Timeline(this).Wait(Interval).Call(Deal);
    }

    /// <summary>
    /// Gives each empty cell a block. With one class on the board a match search would find it all in a row, clear it
    /// and leave items of other classes behind, again and again, so the refill, like the deal, is taken as it comes.
    /// </summary>
    public override void FillEmptySpace()
    {
        foreach (var cell in Cells)
            if (cell.block is null && MakeBlock(BlockType.Normal) is { } block)
                cell.AttachObjectAndInit(block);
    }

    /// <summary>Sets the battle up once the server has sent its waves.</summary>
    sealed class Gate : Component, IRequestDisplay
    {
        // Without its waves the scene would stay empty, with nothing to click.
        void IRequestDisplay.ShowRequestError(int code, Action? onOk) => Scenes.Load(SceneNames.LoadingData);

        protected override void OnStarted() => DevBattle.Begin(1, MakeWay);

        void MakeWay()
        {
            Node.SetActive(false);
            Scenes.Active.AddChild(new Node().Holding(Battle()));
        }

        static IEnumerable<Node> Battle() =>
            BattleScene.Build(hud => new DevBoard
            {
                textMoveCount = hud.textMoveCount,
                imgMoveCountGauge = hud.imgMoveGauge,
            });
    }
}
