using WeaponList = Matchkeep.QM.Data.WeaponList;

namespace Matchkeep.Tests;

/// <summary>A battle that stands still around its board: one enemy that neither walks nor dies, and no ability.</summary>
public abstract class BoardTest : IDisposable
{
    protected const string Initials = BoardText.Initials;

    // Boards are written as they are seen, top row first. A "+" after a letter is a Cross, a "*" a Diamond.
    protected const string Calm = "WWAGT AGWMA TMGAT GTWMW MAGTA";
    protected const string ThreeAhead = Calm;
    protected const string FourAhead = "WWAWT AGWMA TMGAT GTWMW MAGTA";
    protected const string FiveAhead = "WWAWW AGWMA TMGAT GTWMW MAGTA";
    protected const string CascadeAhead = "WWAAT GAWMG TMGAT GTWMW MAGTA";
    protected const string Stuck = "WMAGT AGTWM TWMAG MAGTW GTWMA";

    protected readonly Driver game = Driver.InBattle();
    protected readonly BattlePlayer player;

    protected BoardTest()
    {
        player = game.PlayAs();
        GameInfo.Property.enemyInvincible = true;
        game.SkipPick();
        FreezeFirstEnemy();
    }

    protected static ZRV.Player Side => BattlePlayer.Side;

    protected static Board Board => BattlePlayer.Board;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Fails unless the board is full, tidy, without a run and with a move.</summary>
    public static void AssertSettled()
    {
        var text = Read().Replace("+", "").Replace("*", "").Split(' ');
        var lines = text.Concat(
            Enumerable.Range(0, Board.width).Select(x => string.Concat(text.Select(row => row[x])))
        );
        Assert.DoesNotMatch(@"\.|(\w)\1\1", string.Join(' ', lines));
        Assert.NotEmpty(Board.MakeMoveList());
        foreach (var cell in Board.Cells)
        {
            Assert.Same(cell, cell.block!.square);
            Assert.True(cell.block.IsNormal() && cell.block.sprBg.IsActiveInScene && cell.block.Node.Alpha == 1);
            Assert.InRange(cell.block.Node.LocalPosition.Length(), 0, 0.01f);
        }
    }

    protected static Square At(int x, int y) => Board.squares[y][x];

    protected static string Read(Board? board = null) => BoardText.Of(board ?? Board);

    protected static void Lay(string text, Board? board = null) => BoardText.Lay(board ?? Board, text);

    protected void FreezeFirstEnemy()
    {
        // A head shot kills even the invincible, and without an enemy no item can be tapped.
        WeaponList.list.ForEach(weapon => weapon.para_1 = 0);
        player.AwaitEnemy();
        EnemyManager.enemySpeedRate = 0;
    }

    protected static void RemoveEnemies() => Side.enemyManager.enemyList.ForEach(enemy => enemy.DeadAsCollide());

    /// <summary>Makes the one good swap of the boards named "ahead", and waits for its match.</summary>
    protected void MatchTopRow() => WaitForMatch(() => player.Drag(At(2, 3), At(2, 4)));

    /// <summary>Runs until the blocks of the next match have just left the board.</summary>
    protected void WaitForMatch(Action input)
    {
        var removed = Board.removeTargetBlocks.Count;
        input();
        game.WaitUntil(() => Board.removeTargetBlocks.Count > removed, seconds: 3);
    }
}
